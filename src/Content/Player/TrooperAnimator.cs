/*
 * Builds the trooper's clips, then the layers, states and transitions that play them. Controller
 * runs Make on first use and returns the same object afterwards, so its users share one
 * controller. Game code steers it through two integers: "Run" picks the whole-body state and "Atk"
 * starts the firing pose on its own layer. The clips find body parts by node path, so the
 * trooper's node tree has to use the same names and nesting.
 */
using Harrowdeep.Engine;

namespace Harrowdeep.Content;

/// <summary>
/// The trooper's animation controller: the integer parameters "Run" and "Atk", a base layer (idle, run,
/// shot, death, rage burst), the upper-body layer "Atk" that keeps the weapon aimed while the legs run,
/// and the layer "Weapon5" for the sword carry.
/// </summary>
public static class TrooperAnimator
{
    /// <summary>
    /// Rest positions. The clips move only the hips and torso, and measure most of their position
    /// keys from HipsAt and TorsoAt; the head and legs are turned but never moved.
    /// </summary>
    public static readonly Vector3 HipsAt = new(0, 0.95f, 0);
    public static readonly Vector3 TorsoAt = new(0, 1.0f, 0);
    public static readonly Vector3 HeadAt = new(0, 0.66f, 0.02f);
    public static readonly Vector3 LegLAt = new(-0.14f, -0.04f, 0);
    public static readonly Vector3 LegRAt = new(0.14f, -0.04f, 0);

    /// <summary>
    /// The head hangs under the torso and the legs under the hips, so they follow their parents.
    /// Torso and hips are not nested in each other, so a clip that lowers the body must key both.
    /// </summary>
    private const string Torso = "Object12";
    private const string Head = "Object12/head";
    private const string Hips = "hips";
    private const string LegL = "hips/legL";
    private const string LegR = "hips/legR";

    private static AnimatorController? controller;

    public static AnimatorController Controller => controller ??= Make();

    private static Vector3 Up(Vector3 v, float dy) => v + new Vector3(0, dy, 0);

    private static AnimatorController Make()
    {
        // Hips and legs are keyed at rest so that the clip states the stance as well as the
        // breathing. First and last keys are equal, so the loop has no jump.
        var idle = new AnimationClip("idle", 2, true)
            .Position(Torso, (0, TorsoAt), (1, Up(TorsoAt, 0.02f)), (2, TorsoAt))
            .Euler(Head, (0, Vector3.Zero), (1, new Vector3(3, 0, 0)), (2, Vector3.Zero))
            .Position(Hips, (0, HipsAt), (2, HipsAt))
            .Euler(LegL, (0, Vector3.Zero), (2, Vector3.Zero))
            .Euler(LegR, (0, Vector3.Zero), (2, Vector3.Zero));
        // The legs swing in opposite phase, trading places at 0.25. The body dips 0.06 twice per
        // cycle, at 0.125 and 0.375, midway between the leg extremes. Hips and torso carry the
        // same dip at the same times, or the waist would open and close.
        var run = new AnimationClip("run", 0.5f, true)
            .Euler(LegL, (0, new Vector3(38, 0, 0)), (0.25f, new Vector3(-34, 0, 0)), (0.5f, new Vector3(38, 0, 0)))
            .Euler(LegR, (0, new Vector3(-34, 0, 0)), (0.25f, new Vector3(38, 0, 0)), (0.5f, new Vector3(-34, 0, 0)))
            .Position(
                Hips,
                (0, HipsAt),
                (0.125f, Up(HipsAt, -0.06f)),
                (0.25f, HipsAt),
                (0.375f, Up(HipsAt, -0.06f)),
                (0.5f, HipsAt)
            )
            .Position(
                Torso,
                (0, TorsoAt),
                (0.125f, Up(TorsoAt, -0.06f)),
                (0.25f, TorsoAt),
                (0.375f, Up(TorsoAt, -0.06f)),
                (0.5f, TorsoAt)
            )
            .Euler(Torso, (0, new Vector3(10, 4, 0)), (0.25f, new Vector3(10, -4, 0)), (0.5f, new Vector3(10, 4, 0)));
        // Starts at full recoil and settles to rest, so the kick comes with the first key instead
        // of building up.
        var shoot = new AnimationClip("shoot", 0.14f)
            .Position(Torso, (0, TorsoAt + new Vector3(0, 0, -0.07f)), (0.14f, TorsoAt))
            .Euler(Torso, (0, new Vector3(-6, 0, 0)), (0.14f, Vector3.Zero));
        // Unlike the other body clips, this one ends away from rest: the hips sink from 0.95 to
        // 0.22 and the trooper stays on its back. Most of the fall is done by 0.5; the remainder
        // settles it.
        var dead = new AnimationClip("dead", 0.7f)
            .Position(Hips, (0, HipsAt), (0.5f, new Vector3(0, 0.3f, -0.3f)), (0.7f, new Vector3(0, 0.22f, -0.35f)))
            .Euler(Hips, (0, Vector3.Zero), (0.5f, new Vector3(-70, 0, 0)), (0.7f, new Vector3(-82, 0, 0)))
            .Position(Torso, (0, TorsoAt), (0.5f, new Vector3(0, 0.36f, -0.6f)), (0.7f, new Vector3(0, 0.25f, -0.8f)))
            .Euler(Torso, (0, Vector3.Zero), (0.5f, new Vector3(-72, 0, 0)), (0.7f, new Vector3(-84, 0, 0)))
            .Euler(LegL, (0, Vector3.Zero), (0.7f, new Vector3(10, 0, -8)))
            .Euler(LegR, (0, Vector3.Zero), (0.7f, new Vector3(-6, 0, 8)));
        // Crouch until 0.35, burst upward at 0.6, then ease back to rest by 1.25, so leaving the
        // finished clip needs no large correction.
        var rage = new AnimationClip("rage", 1.25f)
            .Position(Torso, (0, TorsoAt), (0.35f, Up(TorsoAt, -0.22f)), (0.6f, Up(TorsoAt, 0.05f)), (1.25f, TorsoAt))
            .Euler(
                Torso,
                (0, Vector3.Zero),
                (0.35f, new Vector3(28, 0, 0)),
                (0.6f, new Vector3(-18, 0, 0)),
                (1.25f, Vector3.Zero)
            )
            .Position(Hips, (0, HipsAt), (0.35f, Up(HipsAt, -0.2f)), (0.6f, HipsAt), (1.25f, HipsAt))
            .Euler(
                LegL,
                (0, Vector3.Zero),
                (0.35f, new Vector3(-30, 0, -10)),
                (0.6f, new Vector3(0, 0, -12)),
                (1.25f, Vector3.Zero)
            )
            .Euler(
                LegR,
                (0, Vector3.Zero),
                (0.35f, new Vector3(-30, 0, 10)),
                (0.6f, new Vector3(0, 0, 12)),
                (1.25f, Vector3.Zero)
            )
            .Euler(
                Head,
                (0, Vector3.Zero),
                (0.35f, new Vector3(20, 0, 0)),
                (0.6f, new Vector3(-25, 0, 0)),
                (1.25f, Vector3.Zero)
            );
        // Two equal keys hold a steady lean. Only the torso is keyed, which leaves the legs to the
        // base layer.
        var aimRun = new AnimationClip("aim run", 0.5f, true).Euler(
            Torso,
            (0, new Vector3(6, 0, 0)),
            (0.5f, new Vector3(6, 0, 0))
        );
        // Ends at the 6 degree lean that "aim run" holds, so the return to that state does not
        // jerk.
        var fireRun = new AnimationClip("fire run", 0.12f).Euler(
            Torso,
            (0, new Vector3(2, 0, 0)),
            (0.12f, new Vector3(6, 0, 0))
        );
        var swordCarry = new AnimationClip("sword carry", 0.5f, true).Euler(
            Torso,
            (0, new Vector3(12, -10, 0)),
            (0.5f, new Vector3(12, -10, 0))
        );

        var c = new AnimatorController("trooper").Int("Run").Int("Atk");
        AnimatorLayer b = c.Layer("Base")
            .State("Idle", idle)
            .State("Run", run)
            .State("Shoot", shoot)
            .State("Dead", dead, 1, false)
            .State("Rage", rage, 1, false);
        // Values of "Run": 3 dead, 100 rage, 10 shot, 1 or 29 run, 0 or 20 idle. Each test is for
        // equality, so no two of the different targets can match at once; a new value needs its
        // own transition here. 1 and 29 have separate transitions so that either is enough alone.
        b.TransitionFromAny("Dead", 0.1f).When("Run", AnimatorCondition.Equals, 3);
        b.TransitionFromAny("Rage", 0.05f).When("Run", AnimatorCondition.Equals, 100);
        b.TransitionFromAny("Shoot", 0.02f).When("Run", AnimatorCondition.Equals, 10);
        b.TransitionFromAny("Run", 0.12f).When("Run", AnimatorCondition.Equals, 1);
        b.TransitionFromAny("Run", 0.12f).When("Run", AnimatorCondition.Equals, 29);
        // Shoot is left out on purpose of this list's effect: if "Run" goes from 10 to 0 during a
        // shot, the recoil still plays out and the exit-time transition below leads to Idle. The
        // from-any transitions, such as 1 for running, can still interrupt it.
        foreach (string from in (ReadOnlySpan<string>)["Run", "Dead", "Rage"])
        {
            b.Transition(from, "Idle", 0.15f).When("Run", AnimatorCondition.Equals, 0);
            b.Transition(from, "Idle", 0.15f).When("Run", AnimatorCondition.Equals, 20);
        }
        b.Transition("Shoot", "Idle", 0.08f).AfterExitTime(1);

        // Only "Atk" equal to 1 starts the firing pose. The way back depends on exit time, not on
        // the parameter returning to another value.
        AnimatorLayer atk = c.Layer("Atk", 0).State("AimRun", aimRun).State("FireRun", fireRun);
        atk.TransitionFromAny("FireRun", 0.02f).When("Atk", AnimatorCondition.Equals, 1);
        atk.Transition("FireRun", "AimRun", 0.05f).AfterExitTime(1);
        // One state and no transitions, so neither parameter affects this layer.
        c.Layer("Weapon5", 0).State("SwordCarry", swordCarry);
        return c;
    }
}
