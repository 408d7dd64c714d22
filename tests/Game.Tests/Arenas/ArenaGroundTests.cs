/*
 * Builds one floor of each style into a MeshKit and reads the finished mesh back triangle by
 * triangle, to check that the wide, low grout triangles were added last. The style name from
 * Floors picks the builder, and the fixed seed gives the same layout on each run.
 */
using Harrowdeep.Content;
using Harrowdeep.Engine;
using Xunit;

namespace Harrowdeep.Game.Tests.Arenas;

/// <summary>How the floors are laid for the depth test: what lies under the whole floor goes last.</summary>
public class ArenaGroundTests
{
    public static TheoryData<string> Floors() => ["plates", "slabs", "paving"];

    [Theory]
    [MemberData(nameof(Floors))]
    public void The_grout_under_the_whole_floor_comes_after_everything_laid_on_it(string floor)
    {
        const float half = 20;
        var kit = new MeshKit();
        var r = new SeededRandom(3);
        switch (floor)
        {
            case "plates":
                ArenaGround.Plates(kit, half, HiveArena.Palette, r);
                break;
            case "slabs":
                ArenaGround.Slabs(kit, half, HiveArena.Palette, r);
                break;
            default:
                ArenaGround.Paving(kit, half, HiveArena.Palette, r);
                break;
        }
        Mesh mesh = kit.Build("floor");
        int triangles = mesh.Indices.Length / 3;
        // The grout: the two triangles that span the whole square below everything else.
        var grout = new List<int>();
        for (int t = 0; t < triangles; t++)
        {
            float width = 0,
                lowest = float.MaxValue;
            for (int k = 0; k < 3; k++)
            {
                Vector3 p = mesh.Positions[mesh.Indices[t * 3 + k]];
                width = MathF.Max(width, MathF.Abs(p.X));
                lowest = MathF.Min(lowest, p.Y);
            }
            // Both conditions are needed: a piece may reach the rim yet lie higher, or lie low yet
            // be narrow. Here a corner must be at least 20 out along X and one must be below
            // -0.025.
            if (width >= half && lowest < -0.025f)
                grout.Add(t);
        }
        // Comparing whole lists also fixes the number: two grout triangles, in the last two
        // places, with no third one earlier.
        Assert.Equal([triangles - 2, triangles - 1], grout);
    }
}
