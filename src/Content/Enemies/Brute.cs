/*
 * Builds a heavy, long-armed body plan as a rigged mesh with Wait, Run and Atk clips. Its one
 * method works in a fixed order: it places the bones, attaches shapes to them through the rig's
 * kit, adds the kind's feature with EnemyDress, applies its proportions with EnemyShape, builds
 * the mesh and then writes the clips. The mesh has to wait until the shapes are in the kit, and
 * the clips read bone offsets only after the proportions are applied. The style sets colours,
 * bulk, horns and spikes, and its Shape sets stride and gait.
 */
namespace Harrowdeep.Content;

/// <summary>A hulking knuckle-walker: a massive chest and shoulders, fists like boulders, a small sunken head.</summary>
internal static class Brute
{
    public static EnemyModel Build(string name, EnemyStyle s, float windup)
    {
        // Each offset is relative to the parent bone, while rig.At gives the summed position in
        // the model. For foreL that is x = -0.72 - 0.12 = -0.84 and y = 0.9 + 0.3 + 0.5 - 0.55 =
        // 1.15.
        var rig = new Rig(name)
            .Bone("hips", "", new Vector3(0, 0.9f, -0.1f))
            .Bone("torso", "hips", new Vector3(0, 0.3f, 0.1f))
            .Bone("head", "torso", new Vector3(0, 0.62f, 0.42f))
            .Bone("armL", "torso", new Vector3(-0.72f, 0.5f, 0.15f))
            .Bone("foreL", "armL", new Vector3(-0.12f, -0.55f, 0.2f))
            .Bone("armR", "torso", new Vector3(0.72f, 0.5f, 0.15f))
            .Bone("foreR", "armR", new Vector3(0.12f, -0.55f, 0.2f))
            .Bone("legL", "hips", new Vector3(-0.28f, 0, 0))
            .Bone("legR", "hips", new Vector3(0.28f, 0, 0));
        Color hide = s.Main,
            dark = s.Dark,
            plate = Color.FromHex("#E9E2D0");
        rig.On("hips").Box(rig.At("hips"), new Vector3(0.7f, 0.34f, 0.44f), dark);
        Vector3 t = rig.At("torso");
        // Moves the kit into a frame pitched 18 degrees, so the two chest boxes are given relative
        // to it. The Reset after them matters: the shapes that follow use model positions and
        // would be shifted and tilted without it.
        rig.On("torso").At(t + new Vector3(0, 0.32f, 0.1f), new Vector3(18, 0, 0));
        rig.Kit.Box(Vector3.Zero, new Vector3(1.25f * s.Bulk, 0.8f, 0.7f), hide, 0.14f);
        rig.Kit.Box(new Vector3(0, 0.1f, 0.3f), new Vector3(0.8f, 0.42f, 0.2f), MeshKit.Shade(hide, 1.15f));
        rig.Kit.Reset();
        if (s.Spikes)
            for (int i = 0; i < 3; i++)
                rig.Kit.Spike(t + new Vector3(-0.3f + i * 0.3f, 0.7f, -0.2f), 0.09f, 0.36f, 4, plate);
        Vector3 head = rig.At("head");
        rig.On("head").Box(head, new Vector3(0.36f, 0.3f, 0.36f), dark);
        rig.Kit.Box(head + new Vector3(0, -0.12f, 0.14f), new Vector3(0.3f, 0.12f, 0.16f), plate);
        rig.Kit.Box(head + new Vector3(-0.09f, 0.04f, 0.18f), new Vector3(0.08f, 0.05f, 0.04f), s.Glow);
        rig.Kit.Box(head + new Vector3(0.09f, 0.04f, 0.18f), new Vector3(0.08f, 0.05f, 0.04f), s.Glow);
        if (s.Horns)
        {
            rig.Kit.Limb(
                head + new Vector3(-0.16f, 0.1f, 0),
                head + new Vector3(-0.4f, 0.36f, 0.1f),
                0.06f,
                4,
                plate,
                0.15f
            );
            rig.Kit.Limb(
                head + new Vector3(0.16f, 0.1f, 0),
                head + new Vector3(0.4f, 0.36f, 0.1f),
                0.06f,
                4,
                plate,
                0.15f
            );
        }
        foreach ((string arm, string fore) in new[] { ("armL", "foreL"), ("armR", "foreR") })
        {
            Vector3 a = rig.At(arm),
                f = rig.At(fore);
            rig.On(arm).Ball(a, new Vector3(0.3f, 0.26f, 0.3f), 4, 3, dark, hide);
            rig.Kit.Limb(a, f, 0.18f * s.Bulk, 4, hide, 0.9f);
            // The sign of X pushes each fist outward on its own side, so one loop body serves both
            // arms: the left fist lands at x = -0.84 - 0.04 = -0.88.
            Vector3 fist = f + new Vector3(MathF.Sign(f.X) * 0.04f, -0.55f, 0.12f);
            rig.On(fore).Limb(f, fist, 0.15f * s.Bulk, 4, hide, 1.2f);
            rig.Kit.Box(fist, new Vector3(0.36f, 0.3f, 0.36f) * s.Bulk, plate);
        }
        foreach (string leg in new[] { "legL", "legR" })
        {
            Vector3 l = rig.At(leg);
            // The foot height is absolute, not relative to the hip, and the stance widens by 15
            // percent, from 0.28 to 0.322 on each side. The foot box below is centred at half its
            // height, which sets its sole at y = 0.
            rig.On(leg).Limb(l, new Vector3(l.X * 1.15f, 0.1f, l.Z), 0.17f, 4, dark, 0.85f);
            rig.Kit.Box(new Vector3(l.X * 1.15f, 0.07f, l.Z + 0.08f), new Vector3(0.28f, 0.14f, 0.38f), plate);
        }
        // The anchors repeat the sizes drawn above: 0.6 is about half the 1.25 chest width, and
        // 0.18 is half the head's depth. Change them together, or the feature floats off or sinks
        // in.
        EnemyDress.Add(
            rig,
            s,
            new EnemyDress.Anchors(
                "torso",
                rig.At("torso") + new Vector3(0, 0.72f, -0.05f),
                0.6f * s.Bulk,
                "head",
                rig.At("head") + new Vector3(0, 0, 0.18f)
            )
        );
        EnemyBuild shape = s.Shape;
        float lift = EnemyShape.Apply(
            rig,
            shape,
            new EnemyShape.Frame("hips", "torso", "head", ["armL", "armR"], ["legL", "legR"])
        );
        Mesh mesh = rig.Kit.Build(name);
        // Stride stretches time, so a larger value gives a slower cycle: 1.35 makes this 2.43 s.
        // The clip and its swings take the same length, so that the motion closes where the loop
        // restarts.
        float idle = 1.8f * shape.Stride;
        var wait = new AnimationClip("Wait", idle, true)
            .Position(rig.Path("hips"), Rig.Swing(new Vector3(0, 0.03f, 0), idle, 0, rig.Offset("hips")))
            .Euler(rig.Path("torso"), Rig.Swing(new Vector3(5, 0, 3), idle))
            .Euler(rig.Path("head"), Rig.Swing(new Vector3(0, 15, 0), idle, 1));
        float step = 0.9f * shape.Stride;
        ((float, Vector3)[] bob, (float, Vector3)[] rock) = EnemyShape.Run(shape.Gait, rig.Offset("hips"), 0.08f, step);
        // The legs swing half a cycle apart, and each arm keeps the phase of the opposite leg.
        var runClip = new AnimationClip("Run", step, true)
            .Position(rig.Path("hips"), bob)
            .Euler(rig.Path("torso"), rock)
            .Euler(rig.Path("legL"), Rig.Swing(new Vector3(26, 0, 0), step))
            .Euler(rig.Path("legR"), Rig.Swing(new Vector3(26, 0, 0), step, MathF.PI))
            .Euler(rig.Path("armL"), Rig.Swing(new Vector3(30, 0, 0), step, MathF.PI))
            .Euler(rig.Path("armR"), Rig.Swing(new Vector3(30, 0, 0), step));
        // The strike pose falls at windup and the last 0.35 s are the recovery, so that number
        // must match in the clip length and in each Blow. With the fallback windup of 0.5 the clip
        // lasts 0.85 s. Unlike the other two, it is not marked as looping.
        var atk = new AnimationClip("Atk", windup + 0.35f)
            .Euler(
                rig.Path("torso"),
                Rig.Blow(Vector3.Zero, new Vector3(-22, 0, 0), new Vector3(30, 0, 0), windup, 0.35f)
            )
            .Euler(
                rig.Path("armL"),
                Rig.Blow(Vector3.Zero, new Vector3(-165, 0, 15), new Vector3(-10, 0, 0), windup, 0.35f)
            )
            .Euler(
                rig.Path("armR"),
                Rig.Blow(Vector3.Zero, new Vector3(-165, 0, -15), new Vector3(-10, 0, 0), windup, 0.35f)
            );
        // The lift returned by EnemyShape.Apply raises the last two values, so they follow a body
        // whose proportions have changed; 0.7 stays fixed.
        return new EnemyModel(rig, mesh, [wait, runClip, atk], 0.7f, 2.2f + lift, 2.8f + lift);
    }
}
