/*
 * Lays touch zones out on a 1920 by 1080 canvas and asks Physics2D.OverlapPoint which one lies
 * under a point. Anchored positions count from the canvas centre, while the points asked about are
 * in world units with the canvas's lower left corner at the origin.
 */
using Harrowdeep.Engine;

namespace Harrowdeep.Engine.Tests.Physics;

public class Physics2DTests
{
    [Fact]
    public void The_topmost_touch_zone_under_a_point_wins() =>
        Isolated.Run(static () =>
        {
            var canvas = new Node("canvas");
            canvas.MakeRect().SizeDelta = new Vector2(1920, 1080);
            canvas.LocalPosition = new Vector3(960, 540, 0);

            var left = new Node("left", canvas) { Tag = "Respawn" };
            RectTransform lr = left.MakeRect();
            lr.SizeDelta = new Vector2(800, 1080);
            // The centre lands at 960 - 560 = 400, so the zone covers x from 0 to 800 over the
            // full height. The box collider is given no size and takes the rect's.
            lr.AnchoredPosition = new Vector2(-560, 0);
            left.AddComponent<BoxCollider2D>();

            // A button drawn later, over the zone, turned 45 degrees and scaled.
            var button = new Node("button", canvas) { LocalEuler = new Vector3(0, 0, 45), LocalScale = new Vector3(2) };
            RectTransform br = button.MakeRect();
            br.SizeDelta = new Vector2(100, 100);
            br.AnchoredPosition = new Vector2(-560, 0);
            button.AddComponent<BoxCollider2D>();

            var knob = new Node("knob", canvas);
            knob.MakeRect().AnchoredPosition = new Vector2(700, -300);
            knob.AddComponent<CircleCollider2D>().Radius = 60;

            Assert.Same(button, Physics2D.OverlapPoint(new Vector2(400, 540))?.Node);
            // The corner of the unturned square is outside the turned one.
            Assert.Same(left, Physics2D.OverlapPoint(new Vector2(400 + 95, 540 + 95))?.Node);
            // The tag filter looks past the button on top, which lacks the tag, to the zone
            // beneath.
            Assert.Same(left, Physics2D.OverlapPoint(new Vector2(400, 540), "Respawn")?.Node);
            Assert.Null(Physics2D.OverlapPoint(new Vector2(1000, 540)));
            // The knob's centre is at (1660, 240). An offset of (40, 40) is 56.6 away, inside the
            // radius of 60, and (50, 50) is 70.7 away, outside it.
            Assert.Same(knob, Physics2D.OverlapPoint(new Vector2(1660 + 40, 240 + 40))?.Node);
            Assert.Null(Physics2D.OverlapPoint(new Vector2(1660 + 50, 240 + 50)));

            button.SetActive(false);
            Assert.Same(left, Physics2D.OverlapPoint(new Vector2(400, 540))?.Node);
        });
}
