namespace Harrowdeep.Content;

/// <summary>A hovering bulb with a glowing core, beating membrane wings and trailing tendrils.</summary>
internal static class Floater
{
    private static readonly string[] Tendrils = ["t0", "t1", "t2", "t3"];

    public static EnemyModel Build(string name, EnemyStyle s, float windup)
    {
        var rig = new Rig(name)
            .Bone("bulb", "", new Vector3(0, 1.45f, 0))
            .Bone("wingL", "bulb", new Vector3(-0.32f, 0.08f, -0.05f))
            .Bone("wingR", "bulb", new Vector3(0.32f, 0.08f, -0.05f));
        for (int i = 0; i < 4; i++)
        {
            float a = MathF.Tau * i / 4 + MathF.PI / 4;
            rig.Bone(Tendrils[i], "bulb", new Vector3(MathF.Sin(a) * 0.18f, -0.28f, MathF.Cos(a) * 0.18f));
        }
        Vector3 bulb = rig.At("bulb");
        rig.On("bulb").Ball(bulb, new Vector3(0.4f * s.Bulk, 0.34f, 0.42f * s.Bulk), 7, 5, s.Dark, s.Main);
        rig.Kit.Ball(bulb + new Vector3(0, -0.05f, 0.3f), new Vector3(0.17f, 0.15f, 0.12f), 6, 3, s.Glow, s.Glow);
        rig.Kit.Prism(bulb + new Vector3(0, 0.26f, -0.05f), 0.18f, 0.14f, 6, MeshKit.Shade(s.Main, 0.8f), 0.4f);
        if (s.Spikes)
            for (int i = 0; i < 5; i++)
            {
                float a = MathF.Tau * i / 5;
                rig.Kit.Spike(
                    bulb + new Vector3(MathF.Sin(a) * 0.3f, 0.18f, MathF.Cos(a) * 0.3f),
                    0.05f,
                    0.24f,
                    4,
                    s.Dark
                );
            }
        foreach ((string wing, float side) in new[] { ("wingL", -1f), ("wingR", 1f) })
        {
            Vector3 w = rig.At(wing);
            rig.On(wing).Limb(w, w + new Vector3(side * 0.75f, 0.3f, -0.1f), 0.04f, 4, s.Dark, 0.4f);
            Vector3 tip = w + new Vector3(side * 0.95f, 0.1f, -0.15f);
            Color skin = MeshKit.Shade(s.Main, 0.7f) with { A = 1 };
            rig.Kit.Triangle(w, w + new Vector3(side * 0.75f, 0.3f, -0.1f), tip, skin, w + new Vector3(0, 1, 0));
            rig.Kit.Triangle(w, tip, w + new Vector3(side * 0.6f, -0.2f, -0.1f), skin, w + new Vector3(0, 1, 0));
            rig.Kit.Triangle(w, w + new Vector3(side * 0.75f, 0.3f, -0.1f), tip, skin, w + new Vector3(0, -1, 0));
            rig.Kit.Triangle(w, tip, w + new Vector3(side * 0.6f, -0.2f, -0.1f), skin, w + new Vector3(0, -1, 0));
        }
        foreach (string t in Tendrils)
        {
            Vector3 p = rig.At(t);
            rig.On(t).Limb(p, p + new Vector3(p.X * 0.6f, -0.75f, p.Z * 0.6f), 0.05f, 4, s.Dark, 0.2f);
        }
        Mesh mesh = rig.Kit.Build(name);
        Vector3 rest = rig.Offset("bulb");
        const float beat = 0.5f;
        AnimationClip Hover(string clipName, float bob, float tilt) =>
            new AnimationClip(clipName, beat * 2, true)
                .Position(rig.Path("bulb"), Rig.Swing(new Vector3(0, bob, 0), beat * 2, 0, rest))
                .Euler(rig.Path("bulb"), Rig.Swing(new Vector3(4, 0, 4), beat * 2, 1, new Vector3(tilt, 0, 0)))
                .Euler(rig.Path("wingL"), Rig.Swing(new Vector3(0, 0, 38), beat))
                .Euler(rig.Path("wingR"), Rig.Swing(new Vector3(0, 0, -38), beat))
                .Euler(rig.Path("t0"), Rig.Swing(new Vector3(14, 0, 8), beat * 2, 0))
                .Euler(rig.Path("t1"), Rig.Swing(new Vector3(14, 0, 8), beat * 2, 1.5f))
                .Euler(rig.Path("t2"), Rig.Swing(new Vector3(14, 0, 8), beat * 2, 3))
                .Euler(rig.Path("t3"), Rig.Swing(new Vector3(14, 0, 8), beat * 2, 4.5f));
        var atk = new AnimationClip("Atk", windup + 0.3f)
            .Position(
                rig.Path("bulb"),
                Rig.Blow(rest, rest + new Vector3(0, 0.35f, -0.25f), rest + new Vector3(0, -0.45f, 0.45f), windup)
            )
            .Euler(rig.Path("bulb"), Rig.Blow(Vector3.Zero, new Vector3(-25, 0, 0), new Vector3(35, 0, 0), windup))
            .Euler(rig.Path("wingL"), Rig.Blow(Vector3.Zero, new Vector3(0, 0, 50), new Vector3(0, 0, -30), windup))
            .Euler(rig.Path("wingR"), Rig.Blow(Vector3.Zero, new Vector3(0, 0, -50), new Vector3(0, 0, 30), windup));
        return new EnemyModel(rig, mesh, [Hover("Wait", 0.08f, 0), Hover("Run", 0.12f, 18), atk], 0.42f, 2f, 2.2f);
    }
}
