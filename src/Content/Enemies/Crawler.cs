/*
 * Builds a low six-legged body plan as a rigged mesh with Wait, Run and Atk clips. The Legs array
 * ties the method together: its order gives each leg its place on the body, its limbs, its entry
 * in the frame passed to EnemyShape and its phase in the run. Shapes and the kind's feature go
 * into the rig's kit before the mesh is built, and the clips are written last, from the offsets
 * the rig holds once the proportions are applied. Body is the root bone, so moving or turning it
 * carries the head, abdomen and legs along.
 */
namespace Harrowdeep.Content;

/// <summary>A low six-legged digger with a plated back, snapping mandibles and a cluster of lit eyes.</summary>
internal static class Crawler
{
    /// <summary>
    /// The order matters: the left side comes first, then the right, each from front to back. The
    /// loops below take the side from i &lt; 3 and the place along the body from i % 3.
    /// </summary>
    private static readonly string[] Legs = ["l1", "l2", "l3", "r1", "r2", "r3"];

    public static EnemyModel Build(string name, EnemyStyle s, float windup)
    {
        var rig = new Rig(name)
            .Bone("body", "", new Vector3(0, 0.45f, 0))
            .Bone("head", "body", new Vector3(0, 0.02f, 0.48f))
            .Bone("abdomen", "body", new Vector3(0, 0.06f, -0.42f));
        for (int i = 0; i < 6; i++)
        {
            float side = i < 3 ? -1 : 1;
            // The rows sit at z = 0.28, 0 and -0.28. For i = 4, which is r2, side is 1 and z is
            // 0.28 - 1 * 0.28 = 0, the middle of the right side.
            float z = 0.28f - (i % 3) * 0.28f;
            rig.Bone(Legs[i], "body", new Vector3(side * 0.3f, -0.02f, z));
        }
        Color shell = s.Main,
            belly = s.Dark;
        Vector3 body = rig.At("body");
        rig.On("body").Box(body, new Vector3(0.62f * s.Bulk, 0.3f, 0.7f), belly, 0.06f);
        // These corners are fixed, so Bulk widens the belly box beneath but not this back plate.
        rig.Kit.Hull(
            body,
            [
                body + new Vector3(-0.38f, 0.08f, 0.36f),
                body + new Vector3(0.38f, 0.08f, 0.36f),
                body + new Vector3(-0.42f, 0.1f, -0.3f),
                body + new Vector3(0.42f, 0.1f, -0.3f),
                body + new Vector3(0, 0.34f, 0.1f),
                body + new Vector3(0, 0.3f, -0.3f),
            ],
            shell
        );
        if (s.Spikes)
            for (int i = 0; i < 3; i++)
                rig.Kit.Spike(
                    body + new Vector3(0, 0.28f, 0.2f - i * 0.25f),
                    0.06f,
                    0.28f,
                    4,
                    MeshKit.Shade(shell, 0.7f)
                );
        Vector3 head = rig.At("head");
        rig.On("head").Ball(head, new Vector3(0.24f, 0.18f, 0.22f), 6, 4, belly, shell);
        for (int e = 0; e < 4; e++)
        {
            // The parity of e picks the side and the integer division e / 2 picks the pair. Eyes 0
            // and 1 sit at x = -0.07 and 0.07, 0.1 up; eyes 2 and 3 sit at -0.13 and 0.13, 0.05
            // up.
            float x = (e % 2 == 0 ? -1 : 1) * (0.07f + 0.06f * (e / 2));
            rig.Kit.Box(head + new Vector3(x, 0.1f - 0.05f * (e / 2), 0.18f), new Vector3(0.06f), s.Glow);
        }
        rig.Kit.Limb(
            head + new Vector3(-0.1f, -0.06f, 0.16f),
            head + new Vector3(-0.04f, -0.1f, 0.42f),
            0.04f,
            4,
            belly,
            0.2f
        );
        rig.Kit.Limb(
            head + new Vector3(0.1f, -0.06f, 0.16f),
            head + new Vector3(0.04f, -0.1f, 0.42f),
            0.04f,
            4,
            belly,
            0.2f
        );
        Vector3 ab = rig.At("abdomen");
        rig.On("abdomen").Ball(ab + new Vector3(0, 0.04f, -0.18f), new Vector3(0.3f, 0.24f, 0.34f), 6, 4, belly, shell);
        foreach (string leg in Legs)
        {
            Vector3 hip = rig.At(leg);
            // The side is read back from the hip's X, which is never 0 here because the legs were
            // placed at 0.3 to either side.
            float side = MathF.Sign(hip.X);
            Vector3 knee = hip + new Vector3(side * 0.42f, 0.22f, 0.02f);
            // The hip is at y = 0.45 - 0.02 = 0.43, so the foot ends at -0.02, just under the
            // ground, and the tip meets the floor. The knee, at 0.65, stands higher than the hip,
            // which gives the leg its arch.
            Vector3 foot = hip + new Vector3(side * 0.62f, -0.45f, 0.06f);
            rig.On(leg).Limb(hip, knee, 0.05f, 4, belly, 0.8f);
            rig.Kit.Limb(knee, foot, 0.045f, 4, shell, 0.2f);
        }
        EnemyDress.Add(
            rig,
            s,
            new EnemyDress.Anchors(
                "body",
                rig.At("body") + new Vector3(0, 0.32f, -0.05f),
                0.38f * s.Bulk,
                "head",
                rig.At("head") + new Vector3(0, 0, 0.2f)
            )
        );
        EnemyBuild shape = s.Shape;
        // This plan has no separate hip bone, so body fills both trunk places, and the arm list is
        // empty. All six legs are passed, with Sprawl set for legs that reach out sideways.
        float lift = EnemyShape.Apply(rig, shape, new EnemyShape.Frame("body", "body", "head", [], Legs, Sprawl: true));
        Mesh mesh = rig.Kit.Build(name);
        float idle = 1.2f * shape.Stride;
        // The position swing is centred on the body's own offset; without that base the body would
        // bob around the origin, 0.45 too low.
        var wait = new AnimationClip("Wait", idle, true)
            .Position(rig.Path("body"), Rig.Swing(new Vector3(0, 0.025f, 0), idle, 0, rig.Offset("body")))
            .Euler(rig.Path("head"), Rig.Swing(new Vector3(6, 14, 0), idle))
            .Euler(rig.Path("abdomen"), Rig.Swing(new Vector3(5, 0, 0), idle, 1.5f));
        float step = 0.42f * shape.Stride;
        ((float, Vector3)[] bob, (float, Vector3)[] rock) = EnemyShape.Run(shape.Gait, rig.Offset("body"), 0.04f, step);
        // One bone takes both the bob and the rock here, as a position track and a rotation track,
        // so neither overwrites the other.
        var runClip = new AnimationClip("Run", step, true)
            .Position(rig.Path("body"), bob)
            .Euler(rig.Path("body"), rock)
            .Euler(rig.Path("abdomen"), Rig.Swing(new Vector3(0, 10, 0), step));
        bool bound = shape.Gait == Gait.Lope;
        for (int i = 0; i < 6; i++)
        {
            // A tripod gait: legs 1 and 3 of one side move with leg 2 of the other. A bounding kind moves
            // each pair together instead, front and back pairs opposed, like a hound at full stretch.
            float phase =
                bound ? (i % 3 == 1 ? 0 : MathF.PI)
                : (i % 2 == 0) == (i < 3) ? 0
                : MathF.PI;
            // This sign is the opposite of the one used to place the legs: 1 for the left. It
            // mirrors the roll because the legs point opposite ways along X; with one shared sign,
            // the feet of one side would rise where those of the other drop.
            float side = i < 3 ? 1 : -1;
            runClip.Euler(rig.Path(Legs[i]), Rig.Swing(new Vector3(0, 28, 16 * side), step, phase));
        }
        // The body draws back and up by 0.15 during windup, then lunges 0.35 ahead of its rest
        // place. Its position poses all include the rest offset, because they are places in the
        // parent's space and not shifts from rest.
        var atk = new AnimationClip("Atk", windup + 0.3f)
            .Euler(rig.Path("body"), Rig.Blow(Vector3.Zero, new Vector3(-28, 0, 0), new Vector3(12, 0, 0), windup))
            .Position(
                rig.Path("body"),
                Rig.Blow(
                    rig.Offset("body"),
                    rig.Offset("body") + new Vector3(0, 0.15f, -0.15f),
                    rig.Offset("body") + new Vector3(0, 0, 0.35f),
                    windup
                )
            )
            .Euler(rig.Path("head"), Rig.Blow(Vector3.Zero, new Vector3(-20, 0, 0), new Vector3(25, 0, 0), windup));
        // The front pair rises like drawn claws as it rears, and stabs down with the lunge.
        foreach ((string leg, float side) in new[] { ("l1", -1f), ("r1", 1f) })
            atk.Euler(
                rig.Path(leg),
                Rig.Blow(Vector3.Zero, new Vector3(-30, 0, 45 * side), new Vector3(20, 0, -10 * side), windup)
            );
        // Only the last two values grow with the lift; 0.42 is the same for every kind on this
        // plan.
        return new EnemyModel(rig, mesh, [wait, runClip, atk], 0.42f, 0.9f + lift, 1.3f + lift);
    }
}
