/*
 * Builds a two-legged walker with a drill arm and a clamp, along with its idle, run and attack
 * clips. Build lays out the bones, draws each part on its own bone, adds the dress, then applies
 * the kind's proportions. The lift returned by that last step feeds the body heights, and the mesh
 * and rest offsets are taken only afterwards, so that geometry and clips match the reshaped rig.
 */
namespace Harrowdeep.Content;

/// <summary>A runaway mining walker: a boxy cab on two piston legs, a spinning drill arm, a clamp and a lamp eye.</summary>
internal static class Machine
{
    public static EnemyModel Build(string name, EnemyStyle s, float windup)
    {
        // The bit hangs from the drill arm, so it follows every thrust while spinning on its own
        // track. Each leg is a single bone: the knee is only drawn and does not bend.
        var rig = new Rig(name)
            .Bone("cab", "", new Vector3(0, 1.15f, 0))
            .Bone("drillArm", "cab", new Vector3(0.5f, -0.05f, 0.15f))
            .Bone("bit", "drillArm", new Vector3(0, 0, 0.55f))
            .Bone("clamp", "cab", new Vector3(-0.5f, -0.05f, 0.15f))
            .Bone("legL", "cab", new Vector3(-0.28f, -0.3f, -0.05f))
            .Bone("legR", "cab", new Vector3(0.28f, -0.3f, -0.05f));
        Color paint = s.Main,
            steel = s.Dark,
            hazard = Color.FromHex("#1A1A22");
        Vector3 cab = rig.At("cab");
        // Bulk widens the cab but leaves the joints where they are; its half-width of 0.4 times
        // Bulk reaches the shoulders at 0.5 when Bulk is 1.25.
        rig.On("cab").Box(cab, new Vector3(0.8f * s.Bulk, 0.6f, 0.7f), paint, 0.08f);
        rig.Kit.Box(cab + new Vector3(0, 0.36f, -0.08f), new Vector3(0.5f, 0.16f, 0.4f), steel);
        for (int i = -1; i <= 1; i += 2)
            rig.Kit.Box(cab + new Vector3(i * 0.2f, -0.12f, 0.36f), new Vector3(0.16f, 0.3f, 0.03f), hazard);
        rig.Kit.Prism(cab + new Vector3(0, 0.08f, 0.33f), 0.13f, 0.1f, 6, steel);
        // Turns the drawing frame so that the flat lamp disc faces forward. The Reset after it is
        // needed, or the exhaust limb would be placed in the lamp's frame.
        rig.Kit.At(cab + new Vector3(0, 0.12f, 0.4f), new Vector3(90, 0, 0));
        rig.Kit.Disc(Vector3.Zero, 0.1f, 6, s.Glow);
        rig.Kit.Reset();
        rig.Kit.Limb(cab + new Vector3(-0.25f, 0.3f, -0.3f), cab + new Vector3(-0.3f, 0.75f, -0.35f), 0.04f, 4, steel);
        if (s.Spikes)
            for (int i = -1; i <= 1; i++)
                rig.Kit.Spike(cab + new Vector3(i * 0.22f, 0.3f, 0.2f), 0.05f, 0.2f, 4, steel);
        Vector3 arm = rig.At("drillArm");
        Vector3 bit = rig.At("bit");
        rig.On("drillArm").Box(arm + new Vector3(0.06f, 0, 0.2f), new Vector3(0.2f, 0.2f, 0.5f), steel);
        rig.On("bit").Limb(bit, bit + new Vector3(0, 0, 0.5f * s.Bulk), 0.15f, 5, paint, 0);
        // The collar is drawn on the bit's bone, so it spins with the drill.
        rig.Kit.Ring(bit + new Vector3(0, 0, 0.02f), 0.08f, 0.17f, 5, steel);
        Vector3 clamp = rig.At("clamp");
        rig.On("clamp").Box(clamp + new Vector3(-0.04f, 0, 0.2f), new Vector3(0.16f, 0.16f, 0.44f), steel);
        // Both jaws belong to the clamp bone, and no clip keys that bone, so their opening is
        // fixed and they move only with the cab.
        rig.Kit.Limb(
            clamp + new Vector3(0, 0.05f, 0.42f),
            clamp + new Vector3(0.08f, 0.1f, 0.68f),
            0.04f,
            4,
            paint,
            0.3f
        );
        rig.Kit.Limb(
            clamp + new Vector3(0, -0.05f, 0.42f),
            clamp + new Vector3(0.08f, -0.1f, 0.68f),
            0.04f,
            4,
            paint,
            0.3f
        );
        foreach (string leg in new[] { "legL", "legR" })
        {
            Vector3 hip = rig.At(leg);
            // Knee and foot heights are measured from the ground, not from the hip. Multiplying
            // hip.X keeps its sign, so both legs splay outward: 0.28 at the hip becomes 0.35 at
            // the foot.
            Vector3 knee = new(hip.X * 1.2f, 0.45f, hip.Z + 0.22f);
            Vector3 foot = new(hip.X * 1.25f, 0.06f, hip.Z - 0.05f);
            rig.On(leg).Limb(hip, knee, 0.09f, 4, steel);
            rig.Kit.Limb(knee, foot, 0.07f, 4, paint, 0.8f);
            rig.Kit.Box(foot, new Vector3(0.22f, 0.1f, 0.34f), steel);
        }
        EnemyDress.Add(
            rig,
            s,
            new EnemyDress.Anchors(
                "cab",
                rig.At("cab") + new Vector3(0, 0.44f, -0.08f),
                0.4f * s.Bulk,
                "cab",
                rig.At("cab") + new Vector3(0, 0.1f, 0.36f)
            )
        );
        EnemyBuild shape = s.Shape;
        // Longer legs stretch down from the hips, then the whole body rises to put the feet back.
        // With Legs at 1.5 and the rest plain, the 0.84 from hip to sole becomes 1.26, so lift is
        // about 0.42. Lean has no effect, as the cab is both trunk and root.
        float lift = EnemyShape.Apply(
            rig,
            shape,
            new EnemyShape.Frame("cab", "cab", "", ["drillArm", "clamp"], ["legL", "legR"])
        );
        Mesh mesh = rig.Kit.Build(name);
        // Read after the reshaping so it includes the lift; an earlier value would let the
        // position keys sink the cab back down.
        Vector3 cabRest = rig.Offset("cab");
        float idle = 1.2f * shape.Stride;
        // The bit ends on 360 degrees, the same pose as 0, so the loop closes without a jump.
        var wait = new AnimationClip("Wait", idle, true)
            .Position(rig.Path("cab"), Rig.Swing(new Vector3(0, 0.02f, 0), idle, 0, cabRest, 4))
            .Euler(
                rig.Path("bit"),
                (0, Vector3.Zero),
                (idle / 2, new Vector3(0, 0, 180)),
                (idle, new Vector3(0, 0, 360))
            )
            .Euler(rig.Path("cab"), Rig.Swing(new Vector3(0, 10, 0), idle));
        float step = 0.6f * shape.Stride;
        ((float, Vector3)[] bob, (float, Vector3)[] rock) = EnemyShape.Run(shape.Gait, cabRest, 0.06f, step);
        var runClip = new AnimationClip("Run", step, true)
            .Position(rig.Path("cab"), bob)
            .Euler(rig.Path("cab"), rock)
            .Euler(rig.Path("legL"), Rig.Swing(new Vector3(28, 0, 0), step))
            .Euler(rig.Path("legR"), Rig.Swing(new Vector3(28, 0, 0), step, MathF.PI))
            .Euler(
                rig.Path("bit"),
                (0, Vector3.Zero),
                (step / 2, new Vector3(0, 0, 180)),
                (step, new Vector3(0, 0, 360))
            );
        Vector3 armRest = rig.Offset("drillArm");
        // The drill speeds up towards the blow: one turn in the first half of the wind-up, two in
        // the second, then half a turn as it recovers. The windup must be above zero for these
        // keys to stay in rising order.
        var atk = new AnimationClip("Atk", windup + 0.3f)
            .Position(
                rig.Path("drillArm"),
                Rig.Blow(armRest, armRest + new Vector3(0, 0.1f, -0.3f), armRest + new Vector3(-0.1f, 0, 0.45f), windup)
            )
            .Euler(
                rig.Path("bit"),
                (0, Vector3.Zero),
                (windup / 2, new Vector3(0, 0, 360)),
                (windup, new Vector3(0, 0, 1080)),
                (windup + 0.3f, new Vector3(0, 0, 1260))
            )
            .Euler(rig.Path("cab"), Rig.Blow(Vector3.Zero, new Vector3(-8, -15, 0), new Vector3(10, 10, 0), windup));
        // Lift raises both heights but not the radius, so a long-legged kind gets a taller body
        // that is no wider.
        return new EnemyModel(rig, mesh, [wait, runClip, atk], 0.55f, 1.8f + lift, 2.3f + lift);
    }
}
