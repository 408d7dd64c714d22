/*
 * Checks the hole masks that decide which pointer positions pass through an overlay, the
 * conversion from window to canvas positions they are tested with, and the click cooldown shared
 * by buttons. Masks builds a canvas of 1920 by 1080 units with its origin in the centre, and
 * Screen_ turns such canvas positions into window pixels.
 */
namespace Harrowdeep.Game.Tests.Framework.Helpers;

public class HelperTests
{
    /// <summary>A full-window canvas whose units are the window's pixels, with a hole mask on a child.</summary>
    private static (Canvas Canvas, RectHoleMask Rect, CircleHoleMask Circle) Masks()
    {
        Screen.Width = 1920;
        Screen.Height = 1080;
        var root = new Node("canvas");
        Canvas canvas = root.AddComponent<Canvas>();
        RectHoleMask rect = new Node("rect", root).AddComponent<RectHoleMask>();
        CircleHoleMask circle = new Node("circle", root).AddComponent<CircleHoleMask>();
        World.Tick(1 / 30f);
        return (canvas, rect, circle);
    }

    /// <summary>
    /// Adds half the window size, so the canvas position (50, 0) becomes the pixel (1010, 540).
    /// </summary>
    private static Vector2 Screen_(float x, float y) => new(x + 960, y + 540);

    [Fact]
    public void Holes_let_the_pointer_through_strictly_inside_and_full_screen_clicks_pass_everywhere() =>
        Isolated.Run(static () =>
        {
            (Canvas canvas, RectHoleMask rect, CircleHoleMask circle) = Masks();
            Assert.Equal(Vector2.Zero, Utils.ScreenToCanvasPos(canvas, new Vector2(960, 540)));
            Assert.Equal(new Vector2(960, 540), Utils.ScreenToCanvasPos(canvas, new Vector2(1920, 1080)));

            // The rectangle reaches 50 units to either side of its centre and 30 up and down; the
            // circle has a radius of 20 around (100, 0).
            rect.Init([Vector2.Zero], [new Vector4(50, 30, 0, 0)], canvas, false);
            circle.Init([new Vector2(100, 0)], [20], canvas, false);
            (Vector2 At, bool RectCatches, bool CircleCatches)[] cases =
            [
                (Screen_(49, 29), false, true),
                (Screen_(50, 0), true, true),
                (Screen_(115, 0), true, false),
                (Screen_(120, 0), true, true),
            ];
            // True means the mask catches the pointer. The edge belongs to the mask: x = 50 is
            // caught by the rectangle, and x = 120, exactly 20 from the circle's centre, by the
            // circle, while x = 115 is only 15 away and passes.
            foreach (var (at, r, c) in cases)
            {
                Assert.Equal(r, rect.IsHitValid(at, canvas));
                Assert.Equal(c, circle.IsHitValid(at, canvas));
            }

            // The last argument makes the whole screen clickable, so a point far outside the hole
            // passes too.
            rect.Init([Vector2.Zero], [new Vector4(50, 30, 0, 0)], canvas, true);
            Assert.False(rect.IsHitValid(Screen_(400, 400), canvas));

            // A step whose data names more centres than hole sizes: the extra centres open nothing.
            rect.Init([Vector2.Zero, new Vector2(300, 0)], [new Vector4(50, 30, 0, 0)], canvas, false);
            circle.Init([new Vector2(100, 0), new Vector2(300, 0)], [20], canvas, false);
            Assert.True(rect.IsHitValid(Screen_(300, 0), canvas));
            Assert.True(circle.IsHitValid(Screen_(300, 0), canvas));
            Assert.False(rect.IsHitValid(Screen_(0, 0), canvas));
        });

    [Fact]
    public void One_click_cooldown_guards_every_bound_button() =>
        Isolated.Run(static () =>
        {
            var runs = new List<string>();
            Button a = new Node("a").AddComponent<Button>();
            Button b = new Node("b").AddComponent<Button>();
            BtnEvent.BindEvent(a, () => runs.Add("a"));
            BtnEvent.BindEvent(b, () => runs.Add("b"));
            World.Tick(0.1f);
            a.OnClick.Invoke();
            // After 0.4 s the click on b is still swallowed by the click on a; after 0.5 s it
            // runs. The cooldown therefore belongs to no single button.
            for (int i = 0; i < 4; i++)
                World.Tick(0.1f);
            b.OnClick.Invoke();
            World.Tick(0.1f);
            b.OnClick.Invoke();
            Assert.Equal(["a", "b"], runs);
        });
}
