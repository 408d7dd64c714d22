namespace Harrowdeep.Content;

/// <summary>A squat four-legged thing carrying a swollen glowing sac, with a long spout that it aims and spits from.</summary>
internal static class Spitter
{
    private static readonly string[] Legs = ["fl", "fr", "bl", "br"];

    public static EnemyModel Build(string name, EnemyStyle s, float windup)
    {
        var rig = new Rig(name)
            .Bone("body", "", new Vector3(0, 0.62f, 0))
            .Bone("sac", "body", new Vector3(0, 0.3f, -0.18f))
            .Bone("neck", "body", new Vector3(0, 0.2f, 0.34f))
            .Bone("spout", "neck", new Vector3(0, 0.22f, 0.2f));
        for (int i = 0; i < 4; i++)
            rig.Bone(Legs[i], "body", new Vector3(i % 2 == 0 ? -0.3f : 0.3f, -0.1f, i < 2 ? 0.25f : -0.25f));
        Vector3 body = rig.At("body");
        rig.On("body").Ball(body, new Vector3(0.42f * s.Bulk, 0.3f, 0.46f), 7, 4, s.Dark, s.Main);
        Vector3 sac = rig.At("sac");
        rig.On("sac")
            .Ball(
                sac,
                new Vector3(0.36f * s.Bulk, 0.4f * s.Bulk, 0.36f * s.Bulk),
                7,
                5,
                MeshKit.Shade(s.Glow, 0.75f),
                s.Glow
            );
        if (s.Spikes)
            for (int i = 0; i < 4; i++)
            {
                float a = MathF.Tau * i / 4 + 0.4f;
                rig.Kit.Spike(
                    sac + new Vector3(MathF.Sin(a) * 0.28f, 0.22f, MathF.Cos(a) * 0.28f),
                    0.05f,
                    0.22f,
                    4,
                    s.Dark
                );
            }
        Vector3 neck = rig.At("neck");
        Vector3 spout = rig.At("spout");
        rig.On("neck").Limb(neck, spout, 0.12f, 6, s.Main, 0.8f);
        rig.Kit.Box(neck + new Vector3(-0.12f, 0.12f, 0.08f), new Vector3(0.07f), s.Glow);
        rig.Kit.Box(neck + new Vector3(0.12f, 0.12f, 0.08f), new Vector3(0.07f), s.Glow);
        rig.On("spout").Limb(spout, spout + new Vector3(0, 0.12f, 0.3f), 0.1f, 6, s.Dark, 1.4f);
        rig.Kit.Ring(spout + new Vector3(0, 0.12f, 0.3f), 0.05f, 0.14f, 6, s.Glow);
        foreach (string leg in Legs)
        {
            Vector3 hip = rig.At(leg);
            Vector3 foot = new(hip.X * 1.6f, 0.02f, hip.Z * 1.5f);
            rig.On(leg).Limb(hip, foot, 0.08f, 5, s.Dark, 0.6f);
            rig.Kit.Box(foot, new Vector3(0.14f, 0.06f, 0.16f), MeshKit.Shade(s.Main, 0.6f));
        }
        Mesh mesh = rig.Kit.Build(name);
        Vector3 one = Vector3.One;
        var wait = new AnimationClip("Wait", 1.4f, true)
            .Scale(rig.Path("sac"), Rig.Swing(new Vector3(0.08f), 1.4f, 0, one))
            .Euler(rig.Path("neck"), Rig.Swing(new Vector3(8, 20, 0), 1.4f));
        const float step = 0.6f;
        var runClip = new AnimationClip("Run", step, true)
            .Position(rig.Path("body"), Rig.Swing(new Vector3(0, 0.05f, 0), step / 2, 0, rig.Offset("body")))
            .Scale(rig.Path("sac"), Rig.Swing(new Vector3(0.05f, -0.05f, 0.05f), step / 2, 0, one))
            .Euler(rig.Path("fl"), Rig.Swing(new Vector3(30, 0, 0), step))
            .Euler(rig.Path("br"), Rig.Swing(new Vector3(30, 0, 0), step))
            .Euler(rig.Path("fr"), Rig.Swing(new Vector3(30, 0, 0), step, MathF.PI))
            .Euler(rig.Path("bl"), Rig.Swing(new Vector3(30, 0, 0), step, MathF.PI));
        var atk = new AnimationClip("Atk", windup + 0.3f)
            .Scale(rig.Path("sac"), Rig.Blow(one, one * 1.3f, one * 0.8f, windup))
            .Euler(rig.Path("neck"), Rig.Blow(Vector3.Zero, new Vector3(-35, 0, 0), new Vector3(20, 0, 0), windup))
            .Euler(rig.Path("body"), Rig.Blow(Vector3.Zero, new Vector3(10, 0, 0), new Vector3(-8, 0, 0), windup));
        return new EnemyModel(rig, mesh, [wait, runClip, atk], 0.45f, 1.4f, 1.8f);
    }
}
