/*
 * Builds a four-legged enemy whose parts hang from a single body bone: a sac, four legs, and a
 * neck that carries the head. Build sets up the bones, draws parts on them in model coordinates,
 * adds the extras from EnemyDress, lets EnemyShape.Apply alter the rig, and then makes the mesh.
 * The clips are written afterwards from the reshaped body offset. The sac is animated by scale,
 * the other bones by angle, and the body by position as well.
 */
namespace Harrowdeep.Content;

/// <summary>
/// A four-legged strider carrying a swollen glowing sac on its back, with a long neck ending in a flared
/// spout that it draws back, swelling the sac, before it spits.
/// </summary>
internal static class Spitter
{
    /// <summary>
    /// The order is relied on when the bones are placed: even indices go to the left (negative x),
    /// and the first two go to the front.
    /// </summary>
    private static readonly string[] Legs = ["fl", "fr", "bl", "br"];

    public static EnemyModel Build(string name, EnemyStyle s, float windup)
    {
        var rig = new Rig(name)
            .Bone("body", "", new Vector3(0, 0.8f, 0))
            .Bone("sac", "body", new Vector3(0, 0.3f, -0.3f))
            .Bone("neck", "body", new Vector3(0, 0.16f, 0.46f))
            .Bone("head", "neck", new Vector3(0, 0.62f, 0.3f));
        // For example, i = 2 ("bl") gives x -0.32 and z -0.28. The legs are added before any part
        // is drawn, as On needs the finished tree for its bone indices.
        for (int i = 0; i < 4; i++)
            rig.Bone(Legs[i], "body", new Vector3(i % 2 == 0 ? -0.32f : 0.32f, -0.08f, i < 2 ? 0.26f : -0.28f));
        float b = s.Bulk;
        Vector3 body = rig.At("body");
        rig.On("body").Ball(body, new Vector3(0.46f * b, 0.3f, 0.58f), 7, 4, s.Dark, s.Main);
        Vector3 sac = rig.At("sac");
        // Bulk scales the sac on all three axes, but the body above only in width.
        rig.On("sac").Ball(sac, new Vector3(0.38f, 0.4f, 0.42f) * b, 8, 5, MeshKit.Shade(s.Glow, 0.7f), s.Glow);
        // Dark ribs across the sac, so it reads as a swollen organ and not a second head.
        for (int i = -1; i <= 1; i += 2)
            rig.Kit.Limb(
                sac + new Vector3(-0.4f * b, 0.1f, i * 0.16f),
                sac + new Vector3(0.4f * b, 0.1f, i * 0.16f),
                0.05f,
                4,
                s.Dark
            );
        if (s.Spikes)
            for (int i = 0; i < 4; i++)
            {
                // Quarter turns, shifted by 0.4 radians so that no spike sits on an axis. The
                // first lands about 0.12 across and 0.28 ahead of the sac's centre.
                float a = MathF.Tau * i / 4 + 0.4f;
                rig.Kit.Spike(
                    sac + new Vector3(MathF.Sin(a) * 0.3f, 0.26f, MathF.Cos(a) * 0.3f),
                    0.05f,
                    0.24f,
                    4,
                    s.Dark
                );
            }
        Vector3 neck = rig.At("neck"),
            head = rig.At("head");
        rig.On("neck").Limb(neck, head, 0.14f, 6, s.Main, 0.75f);
        rig.On("head").Ball(head, new Vector3(0.24f, 0.21f, 0.28f), 6, 4, s.Dark, s.Main);
        rig.Kit.Box(head + new Vector3(-0.17f, 0.1f, 0.08f), new Vector3(0.09f), s.Glow);
        rig.Kit.Box(head + new Vector3(0.17f, 0.1f, 0.08f), new Vector3(0.09f), s.Glow);
        // The spout: a flared funnel pointing ahead, lit inside.
        Vector3 mouth = head + new Vector3(0, -0.02f, 0.24f);
        // Moves the kit's frame to the mouth and tips it 80 degrees, so its upward axis points
        // almost straight ahead.
        rig.Kit.At(mouth, new Vector3(80, 0, 0));
        rig.Kit.Prism(Vector3.Zero, 0.12f, 0.3f, 6, s.Dark, 1.8f, caps: false);
        // Back to model coordinates, which the next ball's position uses; otherwise the mouth's
        // offset would count twice. The head stays the current bone, as Reset leaves that alone.
        rig.Kit.Reset();
        rig.Kit.Ball(mouth + new Vector3(0, 0.01f, 0.2f), new Vector3(0.13f), 5, 3, s.Glow, s.Glow);
        foreach (string leg in Legs)
        {
            Vector3 hip = rig.At(leg);
            float side = MathF.Sign(hip.X);
            // The knee sits above the hip and further out. For "fl" the hip is (-0.32, 0.72,
            // 0.26), the knee (-0.66, 0.86, 0.364) and the foot (-0.672, 0.02, 0.442). Both halves
            // are on one bone, so the leg swings as a stiff piece.
            Vector3 knee = hip + new Vector3(side * 0.34f, 0.14f, hip.Z * 0.4f);
            Vector3 foot = new(hip.X * 2.1f, 0.02f, hip.Z * 1.7f);
            rig.On(leg).Limb(hip, knee, 0.08f, 4, s.Dark, 0.8f);
            rig.Kit.Limb(knee, foot, 0.065f, 4, s.Main, 0.3f);
        }
        EnemyDress.Add(
            rig,
            s,
            new EnemyDress.Anchors(
                "body",
                rig.At("body") + new Vector3(0, 0.3f, 0.05f),
                0.45f * s.Bulk,
                "head",
                rig.At("head") + new Vector3(0, 0, 0.25f)
            )
        );
        EnemyBuild shape = s.Shape;
        // One bone fills both places that a walker gives to hips and torso, and the neck goes
        // where the arms would.
        float lift = EnemyShape.Apply(
            rig,
            shape,
            new EnemyShape.Frame("body", "body", "head", ["neck"], Legs, Sprawl: true)
        );
        Mesh mesh = rig.Kit.Build(name);

        // Scale keys must rest at one; Swing's default rest of zero would shrink the sac to
        // nothing at mid-swing.
        Vector3 one = Vector3.One;
        Vector3 bodyRest = rig.Offset("body");
        float idle = 1.4f * shape.Stride;
        // Two cycles make the sac swell twice per loop, between 0.92 and 1.08 of its size.
        var wait = new AnimationClip("Wait", idle, true)
            .Scale(rig.Path("sac"), Rig.Swing(new Vector3(0.08f), idle, 0, one, 2))
            .Euler(rig.Path("neck"), Rig.Swing(new Vector3(8, 20, 0), idle))
            .Euler(rig.Path("head"), Rig.Swing(new Vector3(10, 0, 8), idle, 1));
        float step = 0.6f * shape.Stride;
        ((float, Vector3)[] bob, (float, Vector3)[] rock) = EnemyShape.Run(shape.Gait, bodyRest, 0.06f, step);
        // Diagonal legs move together, "fl" with "br" and "fr" with "bl", the pairs half a cycle
        // apart as in a trot. The sac squashes as it widens: at its peak it is 1.06 wide and 0.94
        // high. The neck nods twice per stride, between 9 and 21 degrees.
        var runClip = new AnimationClip("Run", step, true)
            .Position(rig.Path("body"), bob)
            .Euler(rig.Path("body"), rock)
            .Scale(rig.Path("sac"), Rig.Swing(new Vector3(0.06f, -0.06f, 0.06f), step, 0, one, 2))
            .Euler(rig.Path("neck"), Rig.Swing(new Vector3(6, 0, 0), step, 0, new Vector3(15, 0, 0), 2))
            .Euler(rig.Path("fl"), Rig.Swing(new Vector3(34, 0, 0), step))
            .Euler(rig.Path("br"), Rig.Swing(new Vector3(34, 0, 0), step))
            .Euler(rig.Path("fr"), Rig.Swing(new Vector3(34, 0, 0), step, MathF.PI))
            .Euler(rig.Path("bl"), Rig.Swing(new Vector3(34, 0, 0), step, MathF.PI));
        // Crouch and rear the neck back while the sac swells; then the neck snaps forward and the sac empties.
        var atk = new AnimationClip("Atk", windup + 0.3f)
            .Scale(rig.Path("sac"), Rig.Blow(one, one * 1.45f, one * 0.75f, windup))
            .Position(
                rig.Path("body"),
                Rig.Blow(
                    bodyRest,
                    bodyRest + new Vector3(0, -0.14f, -0.1f),
                    bodyRest + new Vector3(0, 0, 0.12f),
                    windup
                )
            )
            .Euler(rig.Path("body"), Rig.Blow(Vector3.Zero, new Vector3(-10, 0, 0), new Vector3(8, 0, 0), windup))
            .Euler(rig.Path("neck"), Rig.Blow(Vector3.Zero, new Vector3(-50, 0, 0), new Vector3(35, 0, 0), windup))
            .Euler(rig.Path("head"), Rig.Blow(Vector3.Zero, new Vector3(-20, 0, 0), new Vector3(15, 0, 0), windup));
        // The lift from the shaping is added to the last two figures only, so a lift of 0.2 makes
        // them 1.8 and 2.3.
        return new EnemyModel(rig, mesh, [wait, runClip, atk], 0.5f, 1.6f + lift, 2.1f + lift);
    }
}
