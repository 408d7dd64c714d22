/*
 * Builds static meshes from boxes, balls, spikes and flat quads, with the colours stored in the
 * vertices so that one material can serve several models. Each method fills its own builder and
 * returns a new mesh, so a caller placing many copies should call once and share the result.
 * Models stand on y = 0 around their origin, and the flat ones lie close to that plane.
 */
namespace Harrowdeep.Desktop.Demo;

/// <summary>The demo's models, made from primitives with vertex colours.</summary>
internal static class DemoMeshes
{
    public static Mesh Ground(int tiles, float size)
    {
        var b = new MeshBuilder();
        // A fixed seed gives the same floor on every run.
        var rand = new SeededRandom(7);
        // Half the full width, subtracted below to centre the floor on the origin: 36 tiles of
        // size 2 span -36 to 36.
        float half = tiles * size / 2;
        Engine.Color a = Engine.Color.FromHex("#2A3040"),
            c = Engine.Color.FromHex("#323A4C");
        for (int x = 0; x < tiles; x++)
        for (int z = 0; z < tiles; z++)
        {
            float x0 = x * size - half,
                z0 = z * size - half;
            // Taken off every side of a tile, so neighbours stand 0.12 apart and the lower quad
            // shows through.
            float gap = 0.06f;
            Engine.Color col = (x + z) % 2 == 0 ? a : c;
            // Varies each tile's brightness between 0.9 and 1.1 of its checker colour.
            col = MeshBuilder.Shade(col, 0.9f + 0.2f * rand.Value());
            // About six tiles in a hundred drop the checker colour, and its shading, for a brown
            // one.
            if (rand.Value() < 0.06f)
                col = Engine.Color.FromHex("#3A3226");
            b.Quad(
                new(x0 + gap, 0, z0 + gap),
                new(x0 + gap, 0, z0 + size - gap),
                new(x0 + size - gap, 0, z0 + size - gap),
                new(x0 + size - gap, 0, z0 + gap),
                col
            );
        }
        // The grout between tiles, a little lower.
        b.Quad(
            new(-half, -0.02f, -half),
            new(-half, -0.02f, half),
            new(half, -0.02f, half),
            new(half, -0.02f, -half),
            Engine.Color.FromHex("#151A26")
        );
        return b.Build("demo ground");
    }

    /// <summary>The trooper stand-in: bright white and cyan, the brightest thing on screen.</summary>
    public static Mesh Trooper()
    {
        // Faces +z: the cyan visor and the gun point that way and the pack is on the -z side.
        var b = new MeshBuilder();
        Engine.Color white = Engine.Color.FromHex("#F2F6FF"),
            grey = Engine.Color.FromHex("#B8C4DC"),
            cyan = Engine.Color.FromHex("#35D6FF");
        b.Box(new(-0.3f, 0, -0.18f), new(-0.06f, 0.75f, 0.18f), grey);
        b.Box(new(0.06f, 0, -0.18f), new(0.3f, 0.75f, 0.18f), grey);
        b.Box(new(-0.42f, 0.75f, -0.25f), new(0.42f, 1.45f, 0.25f), white);
        b.Box(new(-0.3f, 0.85f, -0.48f), new(0.3f, 1.4f, -0.25f), grey);
        b.Ball(new(0, 1.72f, 0), new(0.3f, 0.3f, 0.3f), 8, 4, grey, white);
        b.Box(new(-0.22f, 1.66f, 0.2f), new(0.22f, 1.8f, 0.3f), cyan);
        b.Box(new(0.42f, 1.05f, 0.0f), new(0.58f, 1.2f, 0.9f), Engine.Color.FromHex("#404860"));
        b.Box(new(0.45f, 1.08f, 0.9f), new(0.55f, 1.17f, 1.0f), cyan);
        return b.Build("demo trooper");
    }

    public static Mesh Crystal()
    {
        var b = new MeshBuilder();
        b.Spike(new(0, 0, 0), 0.5f, 2.4f, 6, Engine.Color.FromHex("#35D6FF"));
        b.Spike(new(0.6f, 0, 0.3f), 0.3f, 1.4f, 5, Engine.Color.FromHex("#7AE8FF"));
        b.Spike(new(-0.5f, 0, 0.4f), 0.25f, 1.1f, 5, Engine.Color.FromHex("#1FA8D8"));
        return b.Build("demo crystal");
    }

    public static Mesh Pillar()
    {
        var b = new MeshBuilder();
        // Each box starts at the height where the one below ends, 0.4 and then 3.2, leaving no
        // gap.
        b.Box(new(-0.7f, 0, -0.7f), new(0.7f, 0.4f, 0.7f), Engine.Color.FromHex("#4A4F60"));
        b.Box(new(-0.45f, 0.4f, -0.45f), new(0.45f, 3.2f, 0.45f), Engine.Color.FromHex("#5C6275"));
        b.Box(new(-0.6f, 3.2f, -0.6f), new(0.6f, 3.5f, 0.6f), Engine.Color.FromHex("#FFB020"));
        return b.Build("demo pillar");
    }

    /// <summary>A ring on the ground that warns where harm will land.</summary>
    public static Mesh WarningRing()
    {
        // The outer radius is 1, so the node's x and z scale is the warning's radius in world
        // units.
        var b = new MeshBuilder();
        int sides = 32;
        for (int s = 0; s < sides; s++)
        {
            // Each segment ends at the angle where the next begins, so no seams open: segment 8
            // runs from 90 to 101.25 degrees.
            float a0 = MathF.Tau * s / sides,
                a1 = MathF.Tau * (s + 1) / sides;
            // Lifted slightly off the ground, with the inner disc a little lower still, so that
            // surfaces in the same plane do not flicker.
            Vector3 P(float a, float r) => new(MathF.Sin(a) * r, 0.03f, MathF.Cos(a) * r);
            b.Quad(P(a0, 0.85f), P(a0, 1f), P(a1, 1f), P(a1, 0.85f), Engine.Color.FromHex("#FF4757"));
            b.Triangle(new(0, 0.025f, 0), P(a0, 0.85f), P(a1, 0.85f), Engine.Color.FromHex("#FF475740"));
        }
        return b.Build("demo warning");
    }
}
