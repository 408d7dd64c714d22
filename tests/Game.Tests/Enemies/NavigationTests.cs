/*
 * Checks the grid enemies walk on: finding a cell from a world position, spreading the heat wave
 * from a target, and turning heat into a direction and a next cell. OpenGrid builds the grid, and
 * blocked positions get no cell. The wave advances by repeated calls to StartSetFlowFieldHeatMap,
 * not by world ticks, so the tests count calls.
 */
namespace Harrowdeep.Game.Tests.Enemies;

public class NavigationTests
{
    private static MNavigation OpenGrid(int size, Func<Vector3, bool>? blocked = null)
    {
        var root = new Node("MainScene");
        // Both edges of the rectangle carry cells, so size - 1 gives size cells a side: size 30
        // ends at index 29.
        return MNavigation.Build(root, new RectF(0, 0, size - 1, size - 1), blocked ?? (static _ => false));
    }

    [Fact]
    public void Locating_rounds_halves_to_even_and_walks_off_grid_points_to_the_nearest_cell() =>
        Isolated.Run(static () =>
        {
            MNavigation nav = OpenGrid(10, static p => p.X >= 8);
            Assert.Same(nav, MNavigation.Instance);
            Vector3 origin = nav.Node.Position;
            // Rounding halves away from zero would give 3 and -3 here; the 1.5 below must still go
            // up to 2, which rules out plain truncation.
            MNavigationBlock half = nav.LocateBlock(origin + new Vector3(2.5f, 0, -2.5f))!;
            Assert.Equal(new Vector2(2, -2), half.Position);
            Assert.Equal(new Vector2(2, 0), nav.LocateBlock(origin + new Vector3(1.5f, 0, 0))!.Position);
            // Beyond the wall column and off the grid: clamped, then the nearest existing cell.
            MNavigationBlock edge = nav.LocateBlock(new Vector3(50, 0, 4))!;
            Assert.Equal(7, edge.Node.Position.X, 3);
            Assert.Equal(4, edge.Node.Position.Z, 3);
        });

    [Fact]
    public void The_wave_spreads_nine_rings_a_call_and_finishes_before_a_new_one_starts() =>
        Isolated.Run(static () =>
        {
            MNavigation nav = OpenGrid(30);
            MNavigationBlock corner = nav.blocks[0, 0]!;
            nav.StartSetFlowFieldHeatMap(corner);
            Assert.Equal(9, nav.blocks[9, 0]!.HeatMapValue);
            // Heat counts steps along the axes, so (4, 5) is 4 + 5 = 9 away; (10, 0) lies one ring
            // further and still reads 0.
            Assert.Equal(9, nav.blocks[4, 5]!.HeatMapValue);
            Assert.Equal(0, nav.blocks[10, 0]!.HeatMapValue);
            bool tag = MNavigation.flowFieldTag;
            // The far corner is 29 + 29 = 58 steps away. Six calls reach ring 54, so the seventh,
            // the last of this loop, finishes the wave; the tag flips only when the next wave
            // starts.
            for (int i = 0; i < 6; i++)
                nav.StartSetFlowFieldHeatMap(corner);
            Assert.Equal(tag, MNavigation.flowFieldTag);
            Assert.Equal(58, nav.blocks[29, 29]!.HeatMapValue);
            Assert.Empty(nav.openList);
            nav.StartSetFlowFieldHeatMap(nav.blocks[29, 29]!);
            Assert.NotEqual(tag, MNavigation.flowFieldTag);
        });

    [Fact]
    public void Cells_flow_downhill_and_step_to_the_next_existing_neighbour_of_their_order() =>
        Isolated.Run(static () =>
        {
            // A wall at local (1, 1): the cell at (0, 0) flowing right-top must side-step.
            MNavigation nav = OpenGrid(5, static p => p.X == 3 && p.Z == 3);
            MNavigationBlock target = nav.blocks[4, 4]!;
            for (int i = 0; i < 4; i++)
                nav.StartSetFlowFieldHeatMap(target);
            MNavigationBlock centre = nav.blocks[2, 2]!;
            Assert.Equal(DirType.RightTop, centre.FlowDirType);
            // The direction itself stays RightTop; only the step is diverted, to (1, 0).
            Assert.Equal(new Vector2(1, 0), centre.GetFlowDirBlock().Position);

            // A cell outside any grid has no neighbours: it steps to itself, and recomputing keeps
            // the direction it had.
            var lone = new Node("lone").AddComponent<MNavigationBlock>();
            lone.FlowDirType = DirType.Left;
            Assert.Same(lone, lone.GetFlowDirBlock());
            lone.HeatMapValue = 3;
            lone.SetFlowDirType();
            Assert.Equal(DirType.Left, lone.FlowDirType);
        });
}
