/*
 * Checks which graphic, and which clickable node, UiInput finds under a screen point. The tests
 * lay out overlapping images, tick once so that their rectangles are in place, and then ask for
 * the topmost hit at points chosen to fall inside one shape and outside another. They also switch
 * off targets, groups, canvases and buttons in turn to see what the pointer reaches next.
 */
using Harrowdeep.Engine;

namespace Harrowdeep.Engine.Tests.Ui;

public class HitTestTests
{
    /// <summary>
    /// Refuses hits inside one rectangle, given in canvas units, which is why the screen point is
    /// converted before the test.
    /// </summary>
    private sealed class NoHitsInside(RectF hole) : Component, IHitFilter
    {
        public bool IsHitValid(Vector2 screenPoint, Canvas canvas) =>
            !hole.Contains(canvas.ScreenToCanvas(screenPoint));
    }

    [Fact]
    public void The_topmost_raycast_target_takes_the_pointer_unless_something_lets_it_through() =>
        Isolated.Run(static () =>
        {
            Canvas canvas = UiKit.NewCanvas();
            var under = UiKit.Add<Image>(canvas.Node, "under", 0, 0, 400, 400);
            var over = UiKit.Add<Image>(canvas.Node, "over", 0, 0, 200, 200);
            var centre = new Vector2(960, 540);
            World.Tick(0.033f);

            Assert.Same(over, UiInput.Raycast(centre));
            // From the centre, over reaches 100 units sideways and under 200, so an offset of 150
            // meets only under and 250 meets neither.
            Assert.Same(under, UiInput.Raycast(centre + new Vector2(150, 0)));
            Assert.Null(UiInput.Raycast(centre + new Vector2(250, 0)));

            over.RaycastTarget = false;
            Assert.Same(under, UiInput.Raycast(centre));
            over.RaycastTarget = true;

            var group = over.Node.AddComponent<CanvasGroup>();
            group.BlocksRaycasts = false;
            Assert.Same(under, UiInput.Raycast(centre));
            group.BlocksRaycasts = true;

            // A filter on a parent lets the pointer through its hole to whatever lies beneath.
            var holder = UiKit.Box(canvas.Node, "holder", 0, 0, 1920, 1080);
            var dim = UiKit.Add<Image>(holder, "dim", 0, 0, 1920, 1080);
            // The hole covers 940 to 980 across and 520 to 560 up. The centre falls through it to
            // over, while 50 units to the right dim takes the hit. The filter sits on the parent,
            // yet it governs the child.
            holder.AddComponent(new NoHitsInside(new RectF(940, 520, 40, 40)));
            Assert.Same(over, UiInput.Raycast(centre));
            Assert.Same(dim, UiInput.Raycast(centre + new Vector2(50, 0)));

            // A rect mask cuts its children off outside its rectangle.
            holder.SetActive(false);
            over.Node.AddComponent<RectMask>();
            // Spill reaches from 50 to 250 right of the centre, but the mask ends at 100. At 90 it
            // wins over its parent, and at 150 it is cut off and under takes the hit.
            var spill = UiKit.Add<Image>(over.Node, "spill", 150, 0, 200, 50);
            Assert.Same(spill, UiInput.Raycast(centre + new Vector2(90, 0)));
            Assert.Same(under, UiInput.Raycast(centre + new Vector2(150, 0)));
        });

    [Fact]
    public void Canvases_are_tried_front_to_back_and_inactive_or_disabled_ones_skipped() =>
        Isolated.Run(static () =>
        {
            Canvas back = UiKit.NewCanvas();
            var b = UiKit.Add<Image>(back.Node, "b", 0, 0, 100, 100);
            Canvas front = UiKit.NewCanvas(sortOrder: 1);
            var f = UiKit.Add<Image>(front.Node, "f", 0, 0, 100, 100);
            Canvas farPage = UiKit.NewCanvas(sortOrder: 1);
            // Both canvases share sort order 1, so the greater distance puts this one behind front
            // although it was created later.
            farPage.PlaneDistance = 3000;
            UiKit.Add<Image>(farPage.Node, "far", 0, 0, 100, 100);
            World.Tick(0.033f);
            var centre = new Vector2(960, 540);
            Assert.Same(f, UiInput.Raycast(centre, out Canvas? hitCanvas));
            Assert.Same(front, hitCanvas);
            front.Enabled = false;
            Assert.Equal("far", UiInput.Raycast(centre)!.Name);
            farPage.Node.SetActive(false);
            Assert.Same(b, UiInput.Raycast(centre));
        });

    [Fact]
    public void Tools_list_what_a_click_would_reach_and_leave_out_covered_and_disabled_buttons() =>
        Isolated.Run(static () =>
        {
            Canvas canvas = UiKit.NewCanvas();
            var ok = UiKit.Add<Image>(canvas.Node, "ok", -300, 0, 200, 80).Node.AddComponent<Button>();
            UiKit.Add<Text>(ok.Node, "label", 0, 0, 200, 80).Value = "OK";
            UiKit.Add<Image>(canvas.Node, "covered", 300, 0, 200, 80).Node.AddComponent<Button>();
            // The cover isn't a button, but as a graphic on top it takes the pointer and so hides
            // the button beneath from the list.
            UiKit.Add<Image>(canvas.Node, "cover", 300, 0, 400, 400);
            var off = UiKit.Add<Image>(canvas.Node, "off", 0, 300, 200, 80).Node.AddComponent<Button>();
            off.Interactable = false;
            World.Tick(0.033f);

            var found = new List<Clickable>();
            UiInput.CollectClickables(found);
            Clickable only = Assert.Single(found);
            Assert.Same(ok.Node, only.Target);
            // The reported point must lead back to the same node, so a tool can click there and
            // reach the button and not the label drawn over it.
            Assert.Same(ok.Node, UiInput.ClickTargetAt(only.ScreenPoint));
            Assert.Null(UiInput.ClickTargetAt(new Vector2(960 + 300, 540)));
        });
}
