/*
 * Checks how a canvas scales to its window, how canvases are ordered, and which quads Fill emits
 * for a tree of nodes. A test builds a small tree with UiKit and ticks the world so that layout
 * and transforms settle before it reads sizes or draws. Expected positions are in canvas units
 * with y pointing up, and a default canvas has its centre at (960, 540). The last test keeps one
 * draw list over many frames to show that a settled UI allocates nothing.
 */
using Harrowdeep.Engine;

namespace Harrowdeep.Engine.Tests.Ui;

[Collection(AllocationCounts.Name)]
public class CanvasTests
{
    [Fact]
    public void The_reference_area_fits_every_window_from_4_3_to_21_9() =>
        Isolated.Run(static () =>
        {
            (int W, int H, float Scale, float CanvasW, float CanvasH)[] cases =
            [
                (1440, 1080, 0.75f, 1920, 1440),
                (1280, 720, 2 / 3f, 1920, 1080),
                (3840, 2160, 2, 1920, 1080),
                (2520, 1080, 1, 2520, 1080),
            ];
            // The scale is the smaller of width / 1920 and height / 1080, so the whole reference
            // area fits and the other axis gains room. For 1440 x 1080 that is min(0.75, 1) =
            // 0.75, and the canvas becomes 1440 / 0.75 = 1920 by 1080 / 0.75 = 1440.
            foreach (var c in cases)
            {
                Canvas canvas = UiKit.NewCanvas(c.W, c.H);
                var corner = UiKit.Box(canvas.Node, "corner", 0, 0, 100, 100);
                corner.Rect!.AnchorMin = corner.Rect.AnchorMax = Vector2.One;
                corner.Rect.Pivot = Vector2.One;
                World.Tick(0.033f);
                Assert.Equal(c.Scale, canvas.ScaleFactor, 4);
                Assert.Equal(c.CanvasW, canvas.Size.X, 2);
                Assert.Equal(c.CanvasH, canvas.Size.Y, 2);
                // A box pinned to the top right corner ends at the window's corner in pixels.
                Vector2 px = canvas.LocalToScreen(corner, Vector2.Zero);
                Assert.Equal(c.W, px.X, 1);
                Assert.Equal(c.H, px.Y, 1);
                canvas.Node.Destroy();
                // This tick lets the destroyed canvas go before the next case builds its own.
                World.Tick(0.033f);
            }
        });

    [Fact]
    public void Canvases_draw_by_sort_order_then_farther_plane_first() =>
        Isolated.Run(static () =>
        {
            Canvas front = UiKit.NewCanvas(sortOrder: 5);
            Canvas nearPage = UiKit.NewCanvas();
            Canvas farPage = UiKit.NewCanvas();
            farPage.PlaneDistance = 3000;
            Canvas back = UiKit.NewCanvas(sortOrder: -1);
            // The list runs from back to front: lower sort orders first and, within one order, the
            // larger plane distance first.
            Assert.Equal([back, farPage, nearPage, front], Canvas.Sorted);
            farPage.PlaneDistance = 100;
            nearPage.PlaneDistance = 3000;
            // Swapping the distances after the first read shows that the order follows later
            // changes and isn't fixed at creation.
            Assert.Equal([back, nearPage, farPage, front], Canvas.Sorted);
            front.Enabled = false;
            Assert.DoesNotContain(front, Canvas.Sorted);
        });

    [Fact]
    public void Fill_emits_in_sibling_order_with_group_alpha_masks_and_skips_inactive_nodes() =>
        Isolated.Run(static () =>
        {
            Canvas canvas = UiKit.NewCanvas();
            var panel = UiKit.Box(canvas.Node, "panel", 0, 0, 400, 200);
            panel.AddComponent<CanvasGroup>().Alpha = 0.5f;
            panel.AddComponent<RectMask>();
            var back = UiKit.Add<Image>(panel, "back", 0, 0, 600, 100);
            back.Color = new Color(1, 0, 0, 0.8f);
            var hidden = UiKit.Add<Image>(panel, "hidden", 0, 0, 10, 10);
            hidden.Node.SetActive(false);
            var label = UiKit.Add<Text>(panel, "label", 0, 0, 400, 100);
            label.Value = "Hi";
            var sprite = new Sprite("icon", 64, 64);
            UiKit.Add<Image>(canvas.Node, "icon", 500, 0, 64, 64).Sprite = sprite;
            World.Tick(0.033f);

            List<UiQuad> q = UiKit.Draw(canvas);
            // The hidden image is left out, which leaves back, label and icon in that order.
            Assert.Equal(3, q.Count);
            Assert.Null(q[0].Texture);
            // The image's own 0.8 times the group's 0.5.
            Assert.Equal(0.4f, q[0].Color.A, 4);
            // The image is 600 wide about x = 960, so it starts at 660, outside the panel's left
            // edge at 760. The quad keeps its full size and the mask travels with it as a clip
            // rectangle.
            Assert.Equal(new Vector2(660, 490), q[0].P0);
            Assert.Equal(new RectF(760, 440, 400, 200), q[0].Clip);
            var line = Assert.IsType<TextLine>(q[1].Texture);
            Assert.Equal("Hi", line.Text);
            Assert.Equal(0.5f, q[1].Color.A, 4);
            Assert.Same(sprite, q[2].Texture);
            // The icon hangs on the canvas itself, outside the panel, so neither the mask nor the
            // group reaches it.
            Assert.Null(q[2].Clip);
            // P0 and P2 are opposite corners: the centre is 960 + 500 = 1460, and half of 64 to
            // either side gives 1428 and 1492.
            Assert.Equal(new Vector2(1428, 508), q[2].P0);
            Assert.Equal(new Vector2(1492, 572), q[2].P2);
        });

    [Fact]
    public void A_sliced_image_gives_every_piece_the_whole_sprite_at_its_corners_scale() =>
        Isolated.Run(static () =>
        {
            Canvas canvas = UiKit.NewCanvas();
            var sprite = new Sprite("plate", 96, 96, new Vector4(30));
            var wide = UiKit.Add<Image>(canvas.Node, "wide", 0, 0, 800, 500);
            wide.Sprite = sprite;
            wide.Type = ImageType.Sliced;
            wide.Node.LocalScale = new Vector3(1.5f, 1.5f, 1);
            // Narrower than its two borders: they shrink to fit, and the picture with them.
            var narrow = UiKit.Add<Image>(canvas.Node, "narrow", 0, 300, 30, 300);
            narrow.Sprite = sprite;
            narrow.Type = ImageType.Sliced;
            World.Tick(0.033f);
            List<UiQuad> q = UiKit.Draw(canvas);
            // The wide image yields a full three by three. The narrow one has no width left for
            // its middle column, so only two columns of three remain.
            Assert.Equal(9 + 6, q.Count);
            for (int i = 0; i < 9; i++)
            {
                // The sprite's 96 units times the node's scale of 1.5.
                Assert.Equal(144, q[i].SpriteSize.X, 3);
                Assert.Equal(144, q[i].SpriteSize.Y, 3);
            }
            for (int i = 9; i < q.Count; i++)
            {
                // Two borders of 30 need 60 units but only 30 are there, so they shrink by half
                // across and the sprite with them: 96 x 0.5 = 48. The height of 300 has room
                // enough, so it stays at 96.
                Assert.Equal(48, q[i].SpriteSize.X, 3);
                Assert.Equal(96, q[i].SpriteSize.Y, 3);
            }
        });

    [Fact]
    public void A_3d_subtree_is_one_entry_in_canvas_order() =>
        Isolated.Run(static () =>
        {
            Canvas canvas = UiKit.NewCanvas();
            UiKit.Add<Image>(canvas.Node, "under", 0, 0, 10, 10);
            var holder = UiKit.Add<UiScene3D>(canvas.Node, "model", 0, 0, 200, 200);
            UiKit.Add<Image>(holder.Node, "ignored", 0, 0, 10, 10);
            UiKit.Add<Image>(canvas.Node, "over", 0, 0, 10, 10);
            World.Tick(0.033f);
            List<UiQuad> q = UiKit.Draw(canvas);
            // The image under the holder gets no quad of its own, since the holder's entry stands
            // for the whole subtree.
            Assert.Equal(3, q.Count);
            Assert.Same(holder.Node, q[1].Scene3D);
            // WorldToCanvas must bring the holder's world position to its place on the canvas,
            // here the centre at depth 0.
            Vector3 centre = Vector3.Transform(holder.Node.Position, q[1].WorldToCanvas);
            Assert.Equal(new Vector3(960, 540, 0), centre);
        });

    [Fact]
    public void A_steady_frame_with_hover_layout_and_drawing_allocates_nothing() =>
        Isolated.Run(static () =>
        {
            Canvas canvas = UiKit.NewCanvas();
            var list = UiKit.Box(canvas.Node, "list", 0, 0, 600, 600);
            var group = list.AddComponent<VerticalLayoutGroup>();
            group.ControlChildWidth = group.ControlChildHeight = true;
            for (int i = 0; i < 5; i++)
            {
                var b = UiKit.Add<Image>(list, "b" + i, 0, 0, 100, 100).Node.AddComponent<Button>();
                var t = UiKit.Add<Text>(b.Node, "t", 0, 0, 100, 100);
                t.Value = "Button number " + i;
            }
            var bar = UiKit.Add<Image>(canvas.Node, "bar", 0, 400, 300, 300);
            bar.Type = ImageType.Filled;
            bar.FillMethod = FillMethod.Radial360;
            bar.FillAmount = 0.6f;
            var draw = new UiDrawList();
            Input.SetPointerPosition(new Vector2(960, 540));
            // Five frames warm things up before the count, so first-time work such as building the
            // text lines isn't charged to the steady state.
            for (int i = 0; i < 5; i++)
            {
                World.Tick(0.033f);
                canvas.Fill(draw);
            }
            long bytes = Allocations.Of(() =>
            {
                for (int i = 0; i < 30; i++)
                {
                    World.Tick(0.033f);
                    canvas.Fill(draw);
                }
            });
            Assert.Equal(0, bytes);
            // Five button images and five labels make ten, and the radial bar must add to that.
            // The check keeps an empty draw list from passing as allocation-free.
            Assert.True(draw.Count > 10);
        });
}
