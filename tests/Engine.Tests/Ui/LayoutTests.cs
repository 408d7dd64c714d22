/*
 * Checks how rectangles follow their anchors and how the vertical, horizontal and grid groups
 * place and size their children. The tests build a tree in canvas units, tick the world so that
 * layout runs, and compare sizes and centres with sums written out from the inputs. Where a
 * setting changes later, a second tick is needed before the new result can be read.
 */
using Harrowdeep.Engine;

namespace Harrowdeep.Engine.Tests.Ui;

public class LayoutTests
{
    [Fact]
    public void Anchored_and_stretched_children_follow_a_parent_that_changes_size() =>
        Isolated.Run(static () =>
        {
            Canvas canvas = UiKit.NewCanvas();
            var panel = UiKit.Box(canvas.Node, "panel", 0, 0, 400, 200);
            var fill = new Node("fill", panel);
            fill.MakeRect().Stretch(10, 20, 30, 40);
            var topRight = UiKit.Box(panel, "tr", -5, -5, 50, 50);
            topRight.Rect!.AnchorMin = topRight.Rect.AnchorMax = topRight.Rect.Pivot = Vector2.One;
            // The first tick lays the children out at the old size, so the checks after the second
            // one show that they follow a change.
            World.Tick(0.033f);
            panel.Rect!.SizeDelta = new Vector2(800, 400);
            World.Tick(0.033f);
            // The insets pair up as 10 + 30 across and 20 + 40 up and down: 800 - 40 = 760 and 400
            // - 60 = 340.
            Assert.Equal(new Vector2(760, 340), fill.Rect!.Size);
            // Dividing by the scale turns pixels back into canvas units. The panel grows about its
            // centre, so its right edge is at 960 + 400 and the box sits 5 inside it.
            Vector2 corner = canvas.LocalToScreen(topRight, Vector2.Zero) / canvas.ScaleFactor;
            Assert.Equal(new Vector2(960 + 400 - 5, 540 + 200 - 5), corner);
        });

    [Fact]
    public void A_vertical_group_with_a_fitter_stacks_children_and_grows_to_them() =>
        Isolated.Run(static () =>
        {
            Canvas canvas = UiKit.NewCanvas();
            var list = UiKit.Box(canvas.Node, "list", 0, 0, 300, 10);
            var group = list.AddComponent<VerticalLayoutGroup>();
            group.Padding = new Padding(10, 10, 5, 15);
            group.Spacing = 4;
            group.ControlChildWidth = group.ControlChildHeight = true;
            group.ChildForceExpandWidth = true;
            // The fitter replaces the list's own height of 10 with what its children ask for,
            // while the width of 300 stays as given.
            list.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
            var a = UiKit.Box(list, "a", 0, 0, 1, 1);
            a.AddComponent<LayoutElement>().PreferredHeight = 50;
            var label = UiKit.Add<Text>(list, "b", 0, 0, 1, 1);
            label.Size = 20;
            label.Value = "one two three four five six seven eight nine ten eleven twelve";
            var hidden = UiKit.Box(list, "hidden", 0, 0, 1, 1);
            hidden.AddComponent<LayoutElement>().PreferredHeight = 500;
            // An inactive child takes part in nothing: neither its 500 units nor an extra spacing
            // of 4 shows up in the height below.
            hidden.SetActive(false);
            World.Tick(0.033f);

            // The list's 300 less 10 of padding on either side.
            Assert.Equal(280, a.Rect!.Width, 3);
            Assert.Equal(280, label.Rect.Width, 3);
            // The text wraps at the width the group gave it: three lines of 25 units.
            Assert.Equal(3, label.LineCount);
            Assert.Equal(75, label.Rect.Height, 3);
            // Top padding, first child, spacing, text and bottom padding come to 149. The text's
            // share depends on its wrapped width, so widths must be settled before heights.
            Assert.Equal(5 + 50 + 4 + 75 + 15, list.Rect!.Height, 3);
            // Top of the list, then padding, then the first child.
            float listTop = 540 + list.Rect.Height / 2;
            // UiKit.At is compared with centres, hence the half height: the list's top is 540 +
            // 74.5 = 614.5, and a's centre lies 5 + 25 below it, at 584.5.
            Assert.Equal(listTop - 5 - 25, UiKit.At(a).Y, 3);
            Assert.Equal(listTop - 5 - 50 - 4 - 37.5f, UiKit.At(label.Node).Y, 3);
        });

    [Fact]
    public void Horizontal_groups_share_leftover_space_by_flexible_size_and_align_the_rest() =>
        Isolated.Run(static () =>
        {
            Canvas canvas = UiKit.NewCanvas();
            var row = UiKit.Box(canvas.Node, "row", 0, 0, 500, 100);
            var group = row.AddComponent<HorizontalLayoutGroup>();
            group.ControlChildWidth = true;
            group.Spacing = 10;
            var a = UiKit.Box(row, "a", 0, 0, 1, 40);
            var ae = a.AddComponent<LayoutElement>();
            ae.PreferredWidth = 100;
            ae.FlexibleWidth = 1;
            var b = UiKit.Box(row, "b", 0, 0, 1, 40);
            var be = b.AddComponent<LayoutElement>();
            be.PreferredWidth = 100;
            be.FlexibleWidth = 3;
            World.Tick(0.033f);
            // 500 - 200 - 10 = 290 left: a gets a quarter, b three quarters.
            Assert.Equal(172.5f, a.Rect!.Width, 3);
            Assert.Equal(317.5f, b.Rect!.Width, 3);

            // With no flexible size left, the children keep their preferred 100 and the alignment
            // decides where the spare room goes.
            ae.FlexibleWidth = be.FlexibleWidth = 0;
            group.ChildAlignment = Alignment.MiddleRight;
            World.Tick(0.033f);
            Assert.Equal(100, a.Rect.Width, 3);
            // Right-aligned: b ends at the row's right edge, centred vertically.
            Assert.Equal(960 + 250 - 50, UiKit.At(b).X, 3);
            Assert.Equal(540, UiKit.At(b).Y, 3);
        });

    [Fact]
    public void A_grid_fills_rows_from_the_top_left_in_cells_of_its_size() =>
        Isolated.Run(static () =>
        {
            Canvas canvas = UiKit.NewCanvas();
            var grid = UiKit.Box(canvas.Node, "grid", 0, 0, 350, 400);
            var g = grid.AddComponent<GridLayoutGroup>();
            g.CellSize = new Vector2(100, 50);
            g.Spacing = new Vector2(10, 20);
            var cells = new Node[5];
            for (int i = 0; i < 5; i++)
                cells[i] = UiKit.Box(grid, "c" + i, 0, 0, 1, 1);
            World.Tick(0.033f);
            // 350 wide fits three columns of 100 with 10 between.
            float left = 960 - 175,
                top = 540 + 200;
            Assert.Equal(new Vector2(100, 50), cells[4].Rect!.Size);
            Assert.Equal(left + 50, UiKit.At(cells[0]).X, 3);
            Assert.Equal(left + 2 * 110 + 50, UiKit.At(cells[2]).X, 3);
            // The fifth cell is second in the second row: one step of 100 + 10 across and one of
            // 50 + 20 down, then half a cell to its centre, which gives (945, 645).
            Assert.Equal(left + 110 + 50, UiKit.At(cells[4]).X, 3);
            Assert.Equal(top - 70 - 25, UiKit.At(cells[4]).Y, 3);
            // Axis 1 is the height: two rows of 50 and one gap of 20 make 120, whatever the box's
            // own 400.
            Assert.Equal(2 * 50 + 20, Layout.GetPreferredSize(grid, 1), 3);
        });
}
