/*
 * Builds the model and three clips of a hovering enemy in one pass through Build. Bones come
 * first, since the geometry is placed from their positions; dress and proportions follow, and only
 * then is the mesh built and the rest offset read for the clips. The rig carries all of that state
 * between the steps. Tendril bones are found by generated names, so the loops that create, draw,
 * reshape and animate them must agree on the count and naming.
 */
namespace Harrowdeep.Content;

/// <summary>
/// A hovering gas sac: a swollen bulb with a crown of fins and one big eye, broad membrane wings, a glowing
/// core slung beneath and jointed tendrils that trail behind it and lash forward when it strikes.
/// </summary>
internal static class Floater
{
    /// <summary>
    /// Drives the tendril bones, their geometry, the list given to EnemyShape and their clip tracks
    /// together. The crown's five fins use their own literal and do not follow it.
    /// </summary>
    private const int TendrilCount = 5;

    private static string Upper(int i) => "t" + i.ToString(CultureInfo.InvariantCulture);

    private static string Lower(int i) => "u" + i.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The windup is in the clip's time units and sets when the blow lands; the attack clip runs
    /// 0.3 beyond it.
    /// </summary>
    public static EnemyModel Build(string name, EnemyStyle s, float windup)
    {
        var rig = new Rig(name)
            .Bone("bulb", "", new Vector3(0, 1.5f, 0))
            .Bone("core", "bulb", new Vector3(0, -0.5f, 0.02f))
            .Bone("wingL", "bulb", new Vector3(-0.42f, 0.12f, -0.08f))
            .Bone("wingR", "bulb", new Vector3(0.42f, 0.12f, -0.08f));
        for (int i = 0; i < TendrilCount; i++)
        {
            // The half-step offset puts the tendrils at 36, 108, 180, 252 and 324 degrees from
            // forward, so one hangs straight behind and none straight ahead beneath the eye.
            float a = MathF.Tau * i / TendrilCount + MathF.PI / TendrilCount;
            rig.Bone(Upper(i), "bulb", new Vector3(MathF.Sin(a) * 0.3f, -0.32f, MathF.Cos(a) * 0.3f));
            // Being a child of the upper joint, the lower one inherits its turn, so angles keyed
            // on both add up along the tendril.
            rig.Bone(Lower(i), Upper(i), new Vector3(0, -0.42f, 0));
        }
        Color skin = s.Main,
            under = MeshKit.Shade(s.Main, 0.7f),
            membrane = s.Dark;
        Vector3 bulb = rig.At("bulb");
        float b = s.Bulk;
        rig.On("bulb").Ball(bulb, new Vector3(0.56f * b, 0.46f, 0.56f * b), 8, 5, under, skin);
        // The crown: fins around the top, so the outline is a bulb, never a plain ball.
        for (int i = 0; i < 5; i++)
        {
            float a = MathF.Tau * i / 5;
            Vector3 root = bulb + new Vector3(MathF.Sin(a) * 0.22f, 0.36f, MathF.Cos(a) * 0.22f);
            rig.Kit.Limb(
                root,
                root + new Vector3(MathF.Sin(a) * 0.16f, s.Spikes ? 0.42f : 0.26f, MathF.Cos(a) * 0.16f),
                0.07f,
                4,
                membrane,
                0
            );
        }
        // One big eye staring forward.
        Vector3 eye = bulb + new Vector3(0, 0.02f, 0.46f * b);
        // The eye's forward offset grows with Bulk as the bulb's depth does, which keeps it at the
        // front of a wider sac.
        rig.Kit.Ball(eye, new Vector3(0.21f, 0.19f, 0.12f), 6, 3, s.Glow, s.Glow);
        rig.Kit.Box(eye + new Vector3(0, 0, 0.1f), new Vector3(0.08f, 0.14f, 0.04f), membrane);
        Vector3 core = rig.At("core");
        rig.On("core").Ball(core, new Vector3(0.2f), 6, 4, s.Glow, Color.White);
        // Drawn while the core is the current bone, so this stalk pulses with the core instead of
        // staying fixed to the bulb.
        rig.Kit.Limb(core + new Vector3(0, 0.12f, 0), bulb - new Vector3(0, 0.3f, 0), 0.05f, 4, membrane);
        foreach ((string wing, float side) in new[] { ("wingL", -1f), ("wingR", 1f) })
        {
            Vector3 w = rig.At(wing);
            // Only X takes the side's sign, so the two wings mirror each other across the body.
            Vector3 spar = w + new Vector3(side * 0.95f, 0.42f, -0.15f);
            Vector3 tip = w + new Vector3(side * 1.15f, 0.05f, -0.3f);
            Vector3 back = w + new Vector3(side * 0.7f, -0.3f, -0.25f);
            rig.On(wing).Limb(w, spar, 0.05f, 4, membrane, 0.4f);
            // Both faces, so the membrane shows from above and below as it beats.
            foreach (float up in new[] { 1f, -1f })
            {
                Vector3 outside = w + new Vector3(0, up, 0);
                rig.Kit.Triangle(w, spar, tip, membrane, outside);
                rig.Kit.Triangle(w, tip, back, MeshKit.Shade(membrane, 0.85f), outside);
            }
        }
        for (int i = 0; i < TendrilCount; i++)
        {
            Vector3 top = rig.At(Upper(i)),
                knee = rig.At(Lower(i));
            rig.On(Upper(i)).Limb(top, knee, 0.08f, 4, membrane, 0.75f);
            // At plain proportions the tips end at 1.5 - 0.32 - 0.42 - 0.4 = 0.36 above the
            // ground.
            rig.On(Lower(i)).Limb(knee, knee + new Vector3(0, -0.4f, 0), 0.06f, 4, under, 0.2f);
        }
        // Dress goes on before the reshaping, so it is part of the rig when the proportions are
        // applied.
        EnemyDress.Add(
            rig,
            s,
            new EnemyDress.Anchors(
                "bulb",
                rig.At("bulb") + new Vector3(0, 0.4f, 0),
                0.5f * s.Bulk,
                "bulb",
                rig.At("bulb") + new Vector3(0, 0, 0.5f)
            )
        );
        EnemyBuild shape = s.Shape;
        string[] tendrils = new string[TendrilCount];
        for (int i = 0; i < TendrilCount; i++)
            tendrils[i] = Upper(i);
        // The tendrils stand in for legs, so the Legs proportion lengthens them, while Wings makes
        // Arms scale the wings evenly on all axes. Hover skips the lift, so the result is 0 and
        // can be ignored. Head and Lean change nothing here: there is no head bone, and the trunk
        // is also the root.
        EnemyShape.Apply(
            rig,
            shape,
            new EnemyShape.Frame("bulb", "bulb", "", ["wingL", "wingR"], tendrils, Hover: true, Wings: true)
        );
        Mesh mesh = rig.Kit.Build(name);

        // Position keys replace the bone's local offset, so every bob and lunge has to be built
        // around this rest value.
        Vector3 rest = rig.Offset("bulb");
        Vector3 one = Vector3.One;
        // Half a loop: a Stride of 1 gives clips of length 1, and a larger Stride slows them. The
        // kind's Gait is not consulted for these clips.
        float beat = 0.5f * shape.Stride;
        AnimationClip Hover(string clipName, float bob, float tilt, float trail, float flap)
        {
            // Each track fits whole cycles into the loop, so the ends meet: one bob, two core
            // pulses and four wingbeats. The wings take opposite signs to beat as mirror images.
            var clip = new AnimationClip(clipName, beat * 2, true)
                .Position(rig.Path("bulb"), Rig.Swing(new Vector3(0, bob, 0), beat * 2, 0, rest))
                .Euler(rig.Path("bulb"), Rig.Swing(new Vector3(4, 0, 5), beat * 2, 1, new Vector3(tilt, 0, 0)))
                .Scale(rig.Path("core"), Rig.Swing(new Vector3(0.15f), beat * 2, 0, one, 2))
                .Euler(rig.Path("wingL"), Rig.Swing(new Vector3(0, 0, flap), beat * 2, 0, default, 4))
                .Euler(rig.Path("wingR"), Rig.Swing(new Vector3(0, 0, -flap), beat * 2, 0, default, 4));
            for (int i = 0; i < TendrilCount; i++)
            {
                // Steps of 1.3 radians spread the five tendrils over nearly a full cycle, so they
                // do not sway in unison; the extra 1.2 on the lower joint makes the sway travel
                // along each one.
                float phase = i * 1.3f;
                clip.Euler(
                    Path(rig, i, true),
                    Rig.Swing(new Vector3(16, 0, 10), beat * 2, phase, new Vector3(-trail, 0, 0))
                );
                clip.Euler(
                    Path(rig, i, false),
                    Rig.Swing(new Vector3(24, 0, 12), beat * 2, phase + 1.2f, new Vector3(-trail, 0, 0))
                );
            }
            return clip;
        }
        // The wind-up rears back and spreads wings and tendrils like a drawn claw; the blow dives and lashes.
        var atk = new AnimationClip("Atk", windup + 0.3f)
            .Position(
                rig.Path("bulb"),
                Rig.Blow(rest, rest + new Vector3(0, 0.45f, -0.35f), rest + new Vector3(0, -0.5f, 0.55f), windup)
            )
            .Euler(rig.Path("bulb"), Rig.Blow(Vector3.Zero, new Vector3(-30, 0, 0), new Vector3(40, 0, 0), windup))
            .Scale(rig.Path("bulb"), Rig.Blow(one, one * 1.18f, one * 0.92f, windup))
            .Scale(rig.Path("core"), Rig.Blow(one, one * 1.6f, one, windup))
            .Euler(rig.Path("wingL"), Rig.Blow(Vector3.Zero, new Vector3(0, 0, 60), new Vector3(0, 0, -40), windup))
            .Euler(rig.Path("wingR"), Rig.Blow(Vector3.Zero, new Vector3(0, 0, -60), new Vector3(0, 0, 40), windup));
        // Both joints turn together, so at the wind-up the lower segment reaches -50 - 60 = -110
        // degrees relative to the bulb, and at the blow 70 + 30 = 100.
        for (int i = 0; i < TendrilCount; i++)
        {
            atk.Euler(
                Path(rig, i, true),
                Rig.Blow(Vector3.Zero, new Vector3(-50, 0, 0), new Vector3(70, 0, 0), windup)
            );
            atk.Euler(
                Path(rig, i, false),
                Rig.Blow(Vector3.Zero, new Vector3(-60, 0, 0), new Vector3(30, 0, 0), windup)
            );
        }
        // The sizes are before the style's Scale, which EnemyTemplates applies, and do not follow
        // Bulk or the proportions. Run pitches the body by 20 and each tendril joint by -35,
        // leaving the upper segments near -15 and the lower ones near -50 overall.
        return new EnemyModel(
            rig,
            mesh,
            [Hover("Wait", 0.1f, 0, 0, 30), Hover("Run", 0.14f, 20, 35, 45), atk],
            0.5f,
            2f,
            2.3f
        );
    }

    private static string Path(Rig rig, int i, bool upper) => rig.Path(upper ? Upper(i) : Lower(i));
}
