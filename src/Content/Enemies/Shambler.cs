/*
 * Builds a two-legged enemy in code: a bone tree, a mesh bound to it, and its wait, run and attack
 * clips, returned together as an EnemyModel. The order of the steps matters: bones first, then the
 * parts on each bone, then the extras from EnemyDress, then EnemyShape.Apply, and only then the
 * mesh. The clips come last, so that hip keys start from the offset the shaping left. Build keeps
 * nothing between calls; each one starts a new rig.
 */
namespace Harrowdeep.Content;

/// <summary>A hunched walker with long dragging arms, a heavy jaw and glowing eyes.</summary>
internal static class Shambler
{
    public static EnemyModel Build(string name, EnemyStyle s, float windup)
    {
        // A parent must be added before its children, since Rig.Bone looks it up by name. All
        // bones must also exist before the first On, which marks parts with the bone's index in
        // the tree; a later bone could shift those indices.
        var rig = new Rig(name)
            .Bone("hips", "", new Vector3(0, 0.95f, 0))
            .Bone("torso", "hips", new Vector3(0, 0.22f, 0.04f))
            .Bone("head", "torso", new Vector3(0, 0.62f, 0.3f))
            .Bone("armL", "torso", new Vector3(-0.44f, 0.46f, 0.12f))
            .Bone("foreL", "armL", new Vector3(-0.06f, -0.46f, 0.1f))
            .Bone("armR", "torso", new Vector3(0.44f, 0.46f, 0.12f))
            .Bone("foreR", "armR", new Vector3(0.06f, -0.46f, 0.1f))
            .Bone("legL", "hips", new Vector3(-0.2f, 0, 0))
            .Bone("legR", "hips", new Vector3(0.2f, 0, 0));
        Color skin = s.Main,
            rag = s.Dark,
            bone = Color.FromHex("#E8DCC0");
        rig.On("hips").Box(rig.At("hips"), new Vector3(0.5f, 0.26f, 0.32f), rag);
        // The 24 degree lean is put into the parts, not the bone. The torso bone keeps a zero rest
        // angle, so clips can swing around zero and the hunch stays.
        rig.On("torso").At(rig.At("torso") + new Vector3(0, 0.3f, 0.1f), new Vector3(24, 0, 0));
        rig.Kit.Box(Vector3.Zero, new Vector3(0.78f * s.Bulk, 0.62f, 0.46f), skin, 0.08f);
        rig.Kit.Box(new Vector3(0, -0.26f, 0.02f), new Vector3(0.6f, 0.2f, 0.4f), rag);
        if (s.Spikes)
            for (int i = -1; i <= 1; i++)
                rig.Kit.Spike(new Vector3(i * 0.2f, 0.22f, -0.2f), 0.07f, 0.32f, 4, bone);
        rig.On("head").At(rig.At("head") + new Vector3(0, 0.05f, 0.08f));
        rig.Kit.Ball(Vector3.Zero, new Vector3(0.25f, 0.23f, 0.27f), 6, 4, MeshKit.Shade(skin, 0.8f), skin);
        rig.Kit.Box(new Vector3(0, -0.17f, 0.1f), new Vector3(0.34f, 0.12f, 0.3f), MeshKit.Shade(skin, 0.7f));
        rig.Kit.Box(new Vector3(-0.1f, 0.03f, 0.24f), new Vector3(0.09f, 0.06f, 0.06f), s.Glow);
        rig.Kit.Box(new Vector3(0.1f, 0.03f, 0.24f), new Vector3(0.09f, 0.06f, 0.06f), s.Glow);
        if (s.Horns)
        {
            rig.Kit.Limb(new Vector3(-0.15f, 0.15f, 0), new Vector3(-0.32f, 0.4f, -0.1f), 0.05f, 4, bone, 0.2f);
            rig.Kit.Limb(new Vector3(0.15f, 0.15f, 0), new Vector3(0.32f, 0.4f, -0.1f), 0.05f, 4, bone, 0.2f);
        }
        foreach ((string arm, string fore, float side) in new[] { ("armL", "foreL", -1f), ("armR", "foreR", 1f) })
        {
            Vector3 a = rig.At(arm),
                f = rig.At(fore);
            // The upper arm ends exactly at the forearm's joint, so the elbow stays closed when
            // the forearm bone turns.
            rig.On(arm).Limb(a, f, 0.1f * s.Bulk, 4, skin, 0.85f);
            rig.Kit.Ball(a, new Vector3(0.14f), 4, 3, rag, rag);
            Vector3 hand = f + new Vector3(side * 0.04f, -0.5f, 0.16f);
            rig.On(fore).Limb(f, hand, 0.085f * s.Bulk, 4, skin, 1.3f);
            // The step of 2 skips zero, giving two claws, at -0.05 and +0.05 beside the hand.
            for (int c = -1; c <= 1; c += 2)
                rig.Kit.Limb(
                    hand + new Vector3(c * 0.05f, 0, 0),
                    hand + new Vector3(c * 0.07f, -0.16f, 0.1f),
                    0.025f,
                    3,
                    bone,
                    0.1f
                );
        }
        foreach (string leg in new[] { "legL", "legR" })
        {
            Vector3 l = rig.At(leg);
            rig.On(leg).Limb(l, new Vector3(l.X * 1.1f, 0.08f, -0.04f), 0.12f, 4, rag, 0.8f);
            rig.Kit.Box(
                new Vector3(l.X * 1.1f, 0.05f, 0.06f),
                new Vector3(0.17f, 0.1f, 0.3f),
                MeshKit.Shade(skin, 0.6f)
            );
        }
        // Added before the shaping, because Rig.Reshape moves only parts already built.
        EnemyDress.Add(
            rig,
            s,
            new EnemyDress.Anchors(
                "torso",
                rig.At("torso") + new Vector3(0, 0.6f, 0),
                0.4f * s.Bulk,
                "head",
                rig.At("head") + new Vector3(0, 0.05f, 0.2f)
            )
        );
        EnemyBuild shape = s.Shape;
        float lift = EnemyShape.Apply(
            rig,
            shape,
            new EnemyShape.Frame("hips", "torso", "head", ["armL", "armR"], ["legL", "legR"])
        );
        Mesh mesh = rig.Kit.Build(name);
        // Stride multiplies the clip's time, so a stride of 1.5 makes this loop 2.4 seconds, a
        // slower sway.
        float idle = 1.6f * shape.Stride;
        var wait = new AnimationClip("Wait", idle, true)
            .Euler(rig.Path("torso"), Rig.Swing(new Vector3(4, 0, 5), idle))
            .Euler(rig.Path("head"), Rig.Swing(new Vector3(0, 12, 6), idle, 1))
            .Euler(rig.Path("armL"), Rig.Swing(new Vector3(8, 0, 0), idle, 0.5f))
            .Euler(rig.Path("armR"), Rig.Swing(new Vector3(8, 0, 0), idle, 2));
        float step = 0.8f * shape.Stride;
        // Position keys replace the bone's whole local offset, so the bob needs the hips' rest
        // place, read after Apply may have moved it.
        Vector3 hips = rig.Offset("hips");
        ((float, Vector3)[] bob, (float, Vector3)[] rock) = EnemyShape.Run(shape.Gait, hips, 0.06f, step);
        // The legs run half a cycle apart (a phase of pi), and each arm moves against the leg on
        // its own side. The arms swing 24 degrees around -20, from -44 to 4.
        var runClip = new AnimationClip("Run", step, true)
            .Position(rig.Path("hips"), bob)
            .Euler(rig.Path("torso"), rock)
            .Euler(rig.Path("legL"), Rig.Swing(new Vector3(32, 0, 0), step))
            .Euler(rig.Path("legR"), Rig.Swing(new Vector3(32, 0, 0), step, MathF.PI))
            .Euler(rig.Path("armL"), Rig.Swing(new Vector3(24, 0, 0), step, MathF.PI, new Vector3(-20, 0, 0)))
            .Euler(rig.Path("armR"), Rig.Swing(new Vector3(24, 0, 0), step, 0, new Vector3(-20, 0, 0)));
        // The extra 0.3 equals Blow's default recovery, so the last key falls on the clip's end: a
        // windup of 1 gives keys at 0, 0.8, 1 and 1.3. Stride is left out, so the strike lands at
        // windup whatever the shape.
        var atk = new AnimationClip("Atk", windup + 0.3f)
            .Euler(rig.Path("torso"), Rig.Blow(Vector3.Zero, new Vector3(-18, 0, 0), new Vector3(22, 0, 0), windup))
            .Euler(rig.Path("armL"), Rig.Blow(Vector3.Zero, new Vector3(-150, 0, 10), new Vector3(-20, 0, 0), windup))
            .Euler(rig.Path("armR"), Rig.Blow(Vector3.Zero, new Vector3(-150, 0, -10), new Vector3(-20, 0, 0), windup))
            .Euler(rig.Path("head"), Rig.Blow(Vector3.Zero, new Vector3(-25, 0, 0), new Vector3(15, 0, 0), windup));
        return new EnemyModel(rig, mesh, [wait, runClip, atk], 0.45f, 1.9f + lift, 2.3f + lift);
    }
}
