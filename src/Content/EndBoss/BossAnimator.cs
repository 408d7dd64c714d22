/*
 * Builds the boss's state machine in code and keeps one copy for later readers. The first read of
 * Controller runs Make, which keys clips on node paths of the rig, puts them into the states of
 * three layers and ties the states to the integers Run and Atk, the controller's only parameters.
 * Base moves the whole body. The other two layers key nothing but the torso, so the legs go on
 * with whatever Base is playing.
 */
using Harrowdeep.Engine;

namespace Harrowdeep.Content;

/// <summary>
/// The end boss's animation controller: "Run" picks the body's clip (0 stand, 1 walk, 3 death, 20 sword
/// guard, 29 sword walk, 99 the arm raised to call the bombs, 100 the roar of a phase change), "Atk" 1 the
/// recoil of a shot on the layer "Atk", which keeps the weapon aimed while walking, "Weapon5" carries the sword.
/// </summary>
public static class BossAnimator
{
    /// <summary>
    /// The clips find their nodes by these paths. The head hangs under the torso and the legs under
    /// the hips, so they ride along with their parent, but torso and hips are separate branches: a
    /// dip of the whole body has to be keyed on both, as the walk does.
    /// </summary>
    private const string Torso = "Object12";
    private const string Head = "Object12/head";
    private const string Hips = "hips";
    private const string LegL = "hips/legL";
    private const string LegR = "hips/legR";

    private static AnimatorController? controller;

    /// <summary>
    /// Made on first read, after the static fields below have their values; a field initialiser
    /// placed here would run before them and key the clips on zero positions. Readers share the one
    /// instance, so a change to it reaches them all.
    /// </summary>
    public static AnimatorController Controller => controller ??= Make();

    /// <summary>
    /// Rest positions shared with the trooper. Position keys hold whole positions, not offsets, so
    /// a clip that should return to rest has to key these values again.
    /// </summary>
    private static readonly Vector3 HipsAt = TrooperAnimator.HipsAt;
    private static readonly Vector3 TorsoAt = TrooperAnimator.TorsoAt;

    private static Vector3 Up(Vector3 v, float dy) => v + new Vector3(0, dy, 0);

    /// <summary>
    /// Clips come first, then the states that hold them, then the transitions, which refer to
    /// states by name; renaming a state means changing its string in the transitions too.
    /// </summary>
    private static AnimatorController Make()
    {
        // A heavy, hunched idle: the chest heaves and the head twitches.
        var idle = new AnimationClip("idle", 1.6f, true)
            .Position(Torso, (0, TorsoAt), (0.8f, Up(TorsoAt, -0.04f)), (1.6f, TorsoAt))
            .Euler(Torso, (0, new Vector3(8, 0, 0)), (0.8f, new Vector3(12, 0, 0)), (1.6f, new Vector3(8, 0, 0)))
            .Euler(
                Head,
                (0, Vector3.Zero),
                (0.7f, new Vector3(-6, 8, 4)),
                (0.8f, new Vector3(4, -10, -6)),
                (1.6f, Vector3.Zero)
            )
            .Position(Hips, (0, HipsAt), (1.6f, HipsAt))
            .Euler(LegL, (0, new Vector3(-6, 0, -4)), (1.6f, new Vector3(-6, 0, -4)))
            .Euler(LegR, (0, new Vector3(6, 0, 4)), (1.6f, new Vector3(6, 0, 4)));
        // A stomping stride, slower and heavier than the trooper's run.
        var walk = new AnimationClip("walk", 0.8f, true)
            .Euler(LegL, (0, new Vector3(30, 0, 0)), (0.4f, new Vector3(-28, 0, 0)), (0.8f, new Vector3(30, 0, 0)))
            .Euler(LegR, (0, new Vector3(-28, 0, 0)), (0.4f, new Vector3(30, 0, 0)), (0.8f, new Vector3(-28, 0, 0)))
            .Position(
                Hips,
                (0, HipsAt),
                (0.2f, Up(HipsAt, -0.09f)),
                (0.4f, HipsAt),
                (0.6f, Up(HipsAt, -0.09f)),
                (0.8f, HipsAt)
            )
            .Position(
                Torso,
                (0, TorsoAt),
                (0.2f, Up(TorsoAt, -0.09f)),
                (0.4f, TorsoAt),
                (0.6f, Up(TorsoAt, -0.09f)),
                (0.8f, TorsoAt)
            )
            .Euler(Torso, (0, new Vector3(14, 6, 0)), (0.4f, new Vector3(14, -6, 0)), (0.8f, new Vector3(14, 6, 0)));
        // Buckles backwards until 0.6 s, the hips down to 0.45 and the legs folded by 80 degrees,
        // then pitches forward to 80 degrees by 1.2 s. It does not loop, and its last keys are the
        // fallen pose. The later keys are plain coordinates and do not follow HipsAt.
        var dead = new AnimationClip("dead", 1.2f)
            .Position(Hips, (0, HipsAt), (0.6f, new Vector3(0, 0.45f, 0.1f)), (1.2f, new Vector3(0, 0.25f, 0.3f)))
            .Euler(Hips, (0, Vector3.Zero), (0.6f, new Vector3(-20, 0, 0)), (1.2f, new Vector3(70, 0, 0)))
            .Position(Torso, (0, TorsoAt), (0.6f, new Vector3(0, 0.5f, 0.1f)), (1.2f, new Vector3(0, 0.3f, 0.8f)))
            .Euler(Torso, (0, Vector3.Zero), (0.6f, new Vector3(-30, 0, 0)), (1.2f, new Vector3(80, 0, 0)))
            .Euler(LegL, (0, Vector3.Zero), (0.6f, new Vector3(-80, 0, 0)), (1.2f, new Vector3(-70, 0, -10)))
            .Euler(LegR, (0, Vector3.Zero), (0.6f, new Vector3(-80, 0, 0)), (1.2f, new Vector3(-60, 0, 10)));
        // Crouches for 0.4 s, rears up and back by 0.8 s, holds that nearly still until 1.6 s and
        // is back at rest at 2 s.
        var roar = new AnimationClip("roar", 2)
            .Position(Torso, (0, TorsoAt), (0.4f, Up(TorsoAt, -0.25f)), (0.8f, Up(TorsoAt, 0.08f)), (2, TorsoAt))
            .Euler(
                Torso,
                (0, Vector3.Zero),
                (0.4f, new Vector3(35, 0, 0)),
                (0.8f, new Vector3(-28, 0, 0)),
                (1.6f, new Vector3(-24, 0, 0)),
                (2, Vector3.Zero)
            )
            .Euler(
                Head,
                (0, Vector3.Zero),
                (0.4f, new Vector3(25, 0, 0)),
                (0.8f, new Vector3(-35, 0, 0)),
                (1.6f, new Vector3(-30, 0, 0)),
                (2, Vector3.Zero)
            )
            .Position(Hips, (0, HipsAt), (0.4f, Up(HipsAt, -0.22f)), (0.8f, HipsAt), (2, HipsAt))
            .Euler(
                LegL,
                (0, Vector3.Zero),
                (0.4f, new Vector3(-35, 0, -14)),
                (0.8f, new Vector3(0, 0, -16)),
                (2, Vector3.Zero)
            )
            .Euler(
                LegR,
                (0, Vector3.Zero),
                (0.4f, new Vector3(-35, 0, 14)),
                (0.8f, new Vector3(0, 0, 16)),
                (2, Vector3.Zero)
            );
        // The bomb call: the double leans back and holds its weapon to the sky.
        var call = new AnimationClip("call", 2)
            .Euler(
                Torso,
                (0, Vector3.Zero),
                (0.3f, new Vector3(-50, 0, 0)),
                (1.7f, new Vector3(-55, 0, 0)),
                (2, new Vector3(-10, 0, 0))
            )
            .Position(Hips, (0, HipsAt), (0.3f, Up(HipsAt, -0.12f)), (2, Up(HipsAt, -0.12f)))
            .Euler(LegL, (0, Vector3.Zero), (0.3f, new Vector3(-20, 0, -10)), (2, new Vector3(-20, 0, -10)))
            .Euler(LegR, (0, Vector3.Zero), (0.3f, new Vector3(25, 0, 10)), (2, new Vector3(25, 0, 10)));
        // Hips and legs have equal first and last keys, which pins the low stance for the whole
        // loop while the torso sways by 2 to 3 degrees.
        var guard = new AnimationClip("guard", 1, true)
            .Euler(Torso, (0, new Vector3(18, -35, 0)), (0.5f, new Vector3(20, -38, 0)), (1, new Vector3(18, -35, 0)))
            .Position(Hips, (0, Up(HipsAt, -0.12f)), (1, Up(HipsAt, -0.12f)))
            .Euler(LegL, (0, new Vector3(-25, 0, -12)), (1, new Vector3(-25, 0, -12)))
            .Euler(LegR, (0, new Vector3(20, 0, 12)), (1, new Vector3(20, 0, 12)));
        // The kick is in the first key, 0.1 back and tipped by 9 degrees, so it shows as soon as
        // the state starts; the rest of the clip only recovers.
        var recoil = new AnimationClip("recoil", 0.16f)
            .Position(Torso, (0, TorsoAt + new Vector3(0, 0, -0.1f)), (0.16f, TorsoAt))
            .Euler(Torso, (0, new Vector3(-9, 0, 0)), (0.16f, Vector3.Zero));
        // Two equal keys make a steady pose: 4 degrees of pitch against the walk's 14 with its
        // sway of 6 to either side.
        var aim = new AnimationClip("aim", 0.8f, true).Euler(
            Torso,
            (0, new Vector3(4, 0, 0)),
            (0.8f, new Vector3(4, 0, 0))
        );
        var swordCarry = new AnimationClip("sword carry", 0.8f, true).Euler(
            Torso,
            (0, new Vector3(16, -14, 0)),
            (0.8f, new Vector3(16, -14, 0))
        );

        var c = new AnimatorController("end boss").Int("Run").Int("Atk");
        AnimatorLayer b = c.Layer("Base")
            .State("Idle", idle)
            .State("Walk", walk)
            .State("Dead", dead, 1, false)
            .State("Roar", roar, 1, false)
            .State("Call", call, 1, false)
            .State("Guard", guard);
        // Run holds one number, so at most one of these conditions is true and their order does
        // not matter. A value that none of them names, such as 2, starts no transition.
        b.TransitionFromAny("Dead", 0.1f).When("Run", AnimatorCondition.Equals, 3);
        b.TransitionFromAny("Roar", 0.08f).When("Run", AnimatorCondition.Equals, 100);
        b.TransitionFromAny("Call", 0.1f).When("Run", AnimatorCondition.Equals, 99);
        b.TransitionFromAny("Walk", 0.15f).When("Run", AnimatorCondition.Equals, 1);
        // Walking with the sword uses the same stride as 1; the sword's torso pose is a clip of
        // its own on the layer Weapon5.
        b.TransitionFromAny("Walk", 0.15f).When("Run", AnimatorCondition.Equals, 29);
        b.TransitionFromAny("Guard", 0.1f).When("Run", AnimatorCondition.Equals, 20);
        // Dead is missing from this list on purpose of the state graph: setting Run back to 0 does
        // not stand a fallen body up.
        foreach (string from in (ReadOnlySpan<string>)["Walk", "Roar", "Call", "Guard"])
            b.Transition(from, "Idle", 0.18f).When("Run", AnimatorCondition.Equals, 0);

        AnimatorLayer atk = c.Layer("Atk", 0).State("Aim", aim).State("Fire", recoil);
        atk.TransitionFromAny("Fire", 0.02f).When("Atk", AnimatorCondition.Equals, 1);
        // The way back waits for the clip's end and does not test Atk, so the recoil plays out
        // even if Atk is reset early.
        atk.Transition("Fire", "Aim", 0.05f).AfterExitTime(1);
        c.Layer("Weapon5", 0).State("SwordCarry", swordCarry);
        return c;
    }
}
