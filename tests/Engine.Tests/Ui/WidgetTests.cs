/*
 * Drives the interface widgets with simulated input: each test builds a small tree with UiKit on a
 * 1920 by 1080 canvas, ticks the world, feeds pointer, key, text or wheel input, and checks the
 * widget's state and the events it raised. Boxes are placed by their offset from the parent's
 * centre, while the pointer works in screen positions from the bottom left, so expected values
 * come from converting between the two. Screen and Input are static state shared by the widgets,
 * which is why every body runs inside Isolated.Run. Input set directly through Input takes effect
 * at the next World.Tick, so set-up, input, tick and assertion must keep their order.
 */
using Harrowdeep.Engine;

namespace Harrowdeep.Engine.Tests.Ui;

public class WidgetTests
{
    /// <summary>
    /// Half of NewCanvas's default 1920 by 1080, so a box at offset (0, 0) lies under this point
    /// and one at (300, 0) lies under it plus (300, 0). Changing the default canvas size would
    /// break these positions.
    /// </summary>
    private static readonly Vector2 Centre = new(960, 540);

    /// <summary>
    /// Puts the button on the same node as an image. The tests count on the button taking that
    /// image as its TargetGraphic, since nothing assigns it here.
    /// </summary>
    private static Button NewButton(Node parent, string name, float x, float y)
    {
        var image = UiKit.Add<Image>(parent, name, x, y, 200, 80);
        return image.Node.AddComponent<Button>();
    }

    [Fact]
    public void A_button_clicks_on_press_and_release_over_it_but_not_after_a_drag_or_when_locked() =>
        Isolated.Run(static () =>
        {
            Canvas canvas = UiKit.NewCanvas();
            Button button = NewButton(canvas.Node, "b", 0, 0);
            // The label covers the whole button, so the clicks below must work with a child lying
            // on top of it.
            UiKit.Add<Text>(button.Node, "label", 0, 0, 200, 80).Value = "Go";
            int clicks = 0;
            button.OnClick.AddListener(() => clicks++);
            World.Tick(0.033f);

            Pointer.Down(Centre);
            var image = (Image)button.TargetGraphic!;
            Assert.Equal(button.PressedTint, image.Tint);
            Pointer.Up(Centre);
            Assert.Equal(1, clicks);
            // The pointer still rests on the button after the release, so the tint goes to
            // highlighted rather than back to normal.
            Assert.Equal(button.HighlightedTint, image.Tint);

            // Released elsewhere: no click.
            Pointer.Down(Centre);
            // The button spans x 860 to 1060, so a release at 1460 is well outside it.
            Pointer.Up(Centre + new Vector2(500, 0));
            Assert.Equal(1, clicks);

            // Pressed and released within one frame still clicks.
            Input.SetPointerPosition(Centre);
            // Both edges arrive before the tick, when the button is already up again. Sampling
            // only the held state once a frame would lose this click.
            Input.SetButton(PointerButton.Left, true);
            Input.SetButton(PointerButton.Left, false);
            World.Tick(0.033f);
            Assert.Equal(2, clicks);

            // The lock comes from a CanvasGroup on the button's node, not from the button itself.
            // The click is refused at once, while the disabled tint is checked only after another
            // tick.
            button.Node.AddComponent<CanvasGroup>().Interactable = false;
            Pointer.Click(Centre);
            Assert.Equal(2, clicks);
            World.Tick(0.033f);
            Assert.Equal(button.DisabledTint, image.Tint);
        });

    [Fact]
    public void A_copied_button_starts_without_the_original_listeners() =>
        Isolated.Run(static () =>
        {
            Canvas canvas = UiKit.NewCanvas();
            Button button = NewButton(canvas.Node, "b", -300, 0);
            int clicks = 0;
            button.OnClick.AddListener(() => clicks++);
            Node copy = button.Node.Clone(canvas.Node);
            copy.Rect!.AnchoredPosition = new Vector2(300, 0);
            var copied = copy.GetComponent<Button>()!;
            Assert.Equal(0, copied.OnClick.ListenerCount);
            // The reference must be remapped to the copy's own image; if it still pointed at the
            // source, pressing the copy would tint the wrong button.
            Assert.Same(copy.GetComponent<Image>(), copied.TargetGraphic);
            World.Tick(0.033f);
            // This lands on the copy at x 1260; the source button spans 560 to 760. A count of
            // zero therefore shows that the copy did not bring the listener along.
            Pointer.Click(Centre + new Vector2(300, 0));
            Assert.Equal(0, clicks);
        });

    [Fact]
    public void Toggles_in_a_group_keep_one_on_unless_switching_off_is_allowed() =>
        Isolated.Run(static () =>
        {
            Canvas canvas = UiKit.NewCanvas();
            var group = canvas.Node.AddComponent<ToggleGroup>();
            var a = UiKit.Add<Image>(canvas.Node, "a", -300, 0, 100, 100).Node.AddComponent<Toggle>();
            var b = UiKit.Add<Image>(canvas.Node, "b", 300, 0, 100, 100).Node.AddComponent<Toggle>();
            var check = UiKit.Add<Image>(b.Node, "check", 0, 0, 50, 50);
            b.Graphic = check;
            a.Group = b.Group = group;
            // Switched on before the listeners are added, so this first change does not show up in
            // the recorded list.
            a.IsOn = true;
            var changes = new List<string>();
            a.OnValueChanged.AddListener(v => changes.Add("a" + v));
            b.OnValueChanged.AddListener(v => changes.Add("b" + v));
            World.Tick(0.033f);
            // The check mark is b's Graphic, and it is disabled because b is off.
            Assert.False(check.Enabled);

            Pointer.Click(Centre + new Vector2(300, 0));
            // The order matters: the group switches the old toggle off, and that is reported
            // before the new one reports being on.
            Assert.Equal(["aFalse", "bTrue"], changes);
            Assert.True(check.Enabled);
            Assert.Same(b, group.ActiveToggle);
            // A second click on the toggle that is on would switch it off, but the group refuses
            // to be left with none. The same click succeeds once AllowSwitchOff is set, leaving
            // ActiveToggle null.
            Pointer.Click(Centre + new Vector2(300, 0));
            Assert.True(b.IsOn);
            group.AllowSwitchOff = true;
            Pointer.Click(Centre + new Vector2(300, 0));
            Assert.Null(group.ActiveToggle);
        });

    [Fact]
    public void A_slider_follows_press_and_drag_and_moves_its_fill_and_handle() =>
        Isolated.Run(static () =>
        {
            Canvas canvas = UiKit.NewCanvas();
            var slider = UiKit.Box(canvas.Node, "slider", 0, 0, 400, 40).AddComponent<Slider>();
            var area = new Node("area", slider.Node);
            area.MakeRect().Stretch();
            UiKit.Add<Image>(area, "bg", 0, 0, 400, 40);
            var fill = new Node("fill", area);
            fill.MakeRect().Stretch();
            var handle = UiKit.Box(area, "handle", 0, 0, 20, 0);
            handle.AddComponent<Image>();
            slider.FillRect = fill.Rect;
            slider.HandleRect = handle.Rect;
            slider.MinValue = 0;
            slider.MaxValue = 10;
            slider.WholeNumbers = true;
            var values = new List<float>();
            slider.OnValueChanged.AddListener(values.Add);
            World.Tick(0.033f);

            // The slider spans x 760 to 1160, so a press 120 along gives 120 / 400 * 10 = 3, and
            // the fill's right anchor becomes 3 / 10.
            Pointer.Down(new Vector2(760 + 120, 540));
            Assert.Equal(3, slider.Value);
            Assert.Equal(new Vector2(0.3f, 1), fill.Rect!.AnchorMax);
            // 300 / 400 * 10 = 7.5 is rounded to 8 by WholeNumbers. The next move lies past the
            // right end and is clamped to 10; releasing at that same point raises no further
            // event.
            Pointer.MoveTo(new Vector2(760 + 300, 540));
            Pointer.MoveTo(new Vector2(760 + 900, 540));
            Pointer.Up(new Vector2(760 + 900, 540));
            Assert.Equal(10, slider.Value);
            Assert.Equal([3f, 8f, 10f], values);
            Assert.Equal(1160, UiKit.At(handle).X, 3);
        });

    [Fact]
    public void A_scroll_view_drags_glides_springs_back_and_takes_the_wheel() =>
        Isolated.Run(static () =>
        {
            Canvas canvas = UiKit.NewCanvas();
            var view = UiKit.Add<Image>(canvas.Node, "view", 0, 0, 400, 400).Node.AddComponent<ScrollRect>();
            view.Node.AddComponent<RectMask>();
            view.Horizontal = false;
            var content = UiKit.Box(view.Node, "content", 0, 0, 400, 1200);
            // With the anchors and the pivot at the top edge, AnchoredPosition.Y is 0 at the top
            // and grows as the view scrolls down, up to 1200 - 400 = 800.
            content.Rect!.AnchorMin = new Vector2(0.5f, 1);
            content.Rect.AnchorMax = new Vector2(0.5f, 1);
            content.Rect.Pivot = new Vector2(0.5f, 1);
            content.Rect.AnchoredPosition = Vector2.Zero;
            view.Content = content.Rect;
            var item = UiKit.Add<Image>(content, "item", 0, 0, 400, 100).Node.AddComponent<Button>();
            int clicks = 0;
            item.OnClick.AddListener(() => clicks++);
            World.Tick(0.033f);
            // The normalized position runs the other way: 1 is the top and 0 the bottom.
            Assert.Equal(1, view.VerticalNormalizedPosition, 3);

            // A drag that starts on a button scrolls the view instead of clicking it.
            Pointer.Drag(Centre, Centre + new Vector2(0, 200));
            Assert.Equal(0, clicks);
            float released = content.Rect.AnchoredPosition.Y;
            Assert.True(released >= 190, "moved with the pointer: " + released);
            World.Tick(0.033f);
            Assert.True(content.Rect.AnchoredPosition.Y > released, "glides on after the release");
            // About four seconds of frames, enough for the glide to die down. The resting place is
            // kept because the content moves again before the last assertion checks that it passed
            // 200.
            for (int i = 0; i < 120; i++)
                World.Tick(0.033f);
            float rest = content.Rect.AnchoredPosition.Y;

            // Pulled past the top edge, the content springs back to it.
            Pointer.Drag(Centre + new Vector2(0, 150), Centre + new Vector2(0, -500));
            // The drag goes down by 650, which has to exceed the distance the glide left behind,
            // or the content would never pass its top edge.
            Assert.True(content.Rect.AnchoredPosition.Y < 0, "stretched past the edge");
            for (int i = 0; i < 60; i++)
                World.Tick(0.033f);
            Assert.Equal(0, content.Rect.AnchoredPosition.Y, 1);
            Assert.Equal(1, view.VerticalNormalizedPosition, 3);

            // The last drag ended at y 40, below the view's lower edge at 340, so the pointer is
            // brought back over the view before the wheel turns.
            Input.SetPointerPosition(Centre);
            Input.AddWheel(-2);
            World.Tick(0.033f);
            Assert.Equal(2 * view.ScrollSensitivity, content.Rect.AnchoredPosition.Y, 1);
            view.VerticalNormalizedPosition = 0;
            Assert.Equal(800, content.Rect.AnchoredPosition.Y, 1);
            Assert.True(rest > 200);
        });

    [Fact]
    public void An_input_field_takes_typed_text_at_the_caret_once_clicked_and_ends_on_enter() =>
        Isolated.Run(static () =>
        {
            Canvas canvas = UiKit.NewCanvas();
            var field = UiKit.Add<Image>(canvas.Node, "field", 0, 0, 400, 60).Node.AddComponent<InputField>();
            var label = UiKit.Add<Text>(field.Node, "text", 0, 0, 380, 60);
            var hint = UiKit.Add<Text>(field.Node, "hint", 0, 0, 380, 60);
            hint.Value = "Name";
            field.TextComponent = label;
            field.Placeholder = hint;
            field.CharacterLimit = 5;
            var ended = new List<string>();
            field.OnEndEdit.AddListener(ended.Add);
            World.Tick(0.033f);

            // Typed before the field has focus, so the text is dropped and the placeholder stays
            // visible.
            Input.AddText("ignored");
            World.Tick(0.033f);
            Assert.Equal("", field.Value);
            Assert.True(hint.Enabled);

            Pointer.Click(Centre);
            Assert.True(field.IsFocused);
            // Seven letters against a limit of five: the first five are kept, and the caret ends
            // up behind the e.
            Input.AddText("abcdefg");
            World.Tick(0.033f);
            Assert.Equal("abcde", field.Value);
            Assert.Equal("abcde", label.Value);
            Assert.False(hint.Enabled);
            Assert.NotNull(label.Node.Find("caret"));

            // Left moves the caret from 5 to 4, Backspace removes the d to leave "abce" with the
            // caret at 3, and X goes in there. Each key is released before the following tick so
            // that it acts for one frame only.
            Input.SetKey(Key.Left, true);
            World.Tick(0.033f);
            Input.SetKey(Key.Left, false);
            Input.SetKey(Key.Backspace, true);
            World.Tick(0.033f);
            Input.SetKey(Key.Backspace, false);
            Input.AddText("X");
            World.Tick(0.033f);
            Assert.Equal("abcXe", field.Value);

            Input.SetKey(Key.Enter, true);
            World.Tick(0.033f);
            Input.SetKey(Key.Enter, false);
            Assert.False(field.IsFocused);
            Assert.Equal(["abcXe"], ended);

            // Clicking elsewhere also ends an edit.
            Pointer.Click(Centre);
            // The field is 60 high, so 400 above its centre is outside. Ending the edit raises the
            // event again even though the text did not change.
            Pointer.Click(Centre + new Vector2(0, 400));
            Assert.Equal(["abcXe", "abcXe"], ended);
        });
}
