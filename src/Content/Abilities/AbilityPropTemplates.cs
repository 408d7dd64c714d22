/*
 * Builds the ball and beacon objects and registers their builders under the names in
 * BaseObjType.roguePrefabs. Both are made of glowing parts whose AbilityFade starts and ends at
 * strength 1, so they stay lit until the object is hidden, and only flicker, pulse or spin. The
 * ground rings take their radii from AbilityAssets, which keeps them equal to the reach used by
 * the ability assets.
 */
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>The pooled objects of the ball and beacon abilities ("itembox/rogueball", "itembox/roguebeacon").</summary>
public static class AbilityPropTemplates
{
    public static void Register()
    {
        // The index picks the pool name, so the order of roguePrefabs must stay in step with these
        // two lines.
        Templates.Register("itembox/" + BaseObjType.roguePrefabs[0], Ball);
        Templates.Register("itembox/" + BaseObjType.roguePrefabs[1], Beacon);
    }

    /// <summary>The ball object; its first child is the moving ball: a banded cyan orb over the circle it hits.</summary>
    private static Node Ball()
    {
        var root = new Node("rogueball");
        // Must remain the first child of the root. The trail and the glowing parts hang under it,
        // so they follow its flight while the root stays free of it.
        var ball = new Node("ball", root);
        var trail = new Node("trail", ball);
        ParticleSystem t = PlayerFx.Trail(trail, AbilityLook.Cyan.WithAlpha(0.9f), 1.5f, 60);
        // Trail has already configured the system, so the material and lifetime have to be
        // replaced after that call.
        t.Material = AbilityLook.Glow("ball trail");
        t.StartLifetime = new(0.2f, 0.35f);
        // Equal start and end strengths cancel the default fade to 0. Flicker scales the light by
        // 0.55 to 1, so the orb crackles but never goes dark.
        AbilityLook.Part(
            ball,
            "orb",
            AbilityMeshes.Orb(),
            Color.Lerp(AbilityLook.Spark, Color.White, 0.5f),
            Vector3.Zero,
            new AbilityFade
            {
                AlphaFrom = 1,
                AlphaTo = 1,
                Flicker = true,
            }
        );
        // At 400 degrees a second the bands take 0.9 s for a turn. The angle comes from the age,
        // so it starts from 0 at each showing and stands still in a pause.
        AbilityLook.Part(
            ball,
            "shell",
            AbilityMeshes.OrbShell(),
            AbilityLook.Cyan,
            Vector3.Zero,
            new AbilityFade
            {
                AlphaFrom = 1,
                AlphaTo = 1,
                Spin = 400,
            }
        );
        // The ball flies half a unit up; its reach is drawn on the ground below it.
        AbilityLook.Part(
            ball,
            "reach",
            AbilityMeshes.Ring(),
            AbilityLook.Cyan.WithAlpha(0.8f),
            new Vector3(0, -0.45f, 0),
            new AbilityFade
            {
                ScaleFrom = AbilityAssets.BallRadius,
                ScaleTo = AbilityAssets.BallRadius,
                AlphaFrom = 1,
                AlphaTo = 1,
                Flat = true,
                PulseAfter = true,
                Seconds = 0.01f,
            }
        );
        // Fills the reach ring with a faint, steady light, 0.01 below it so the two do not share a
        // plane.
        AbilityLook.Part(
            ball,
            "pool",
            AbilityMeshes.Disc(),
            AbilityLook.Cyan.WithAlpha(0.18f),
            new Vector3(0, -0.46f, 0),
            new AbilityFade
            {
                ScaleFrom = AbilityAssets.BallRadius,
                ScaleTo = AbilityAssets.BallRadius,
                AlphaFrom = 1,
                AlphaTo = 1,
                Flat = true,
            }
        );
        return root;
    }

    /// <summary>A gold-lamped pylon with a pulsing ring on the ground where it pulls enemies in.</summary>
    private static Node Beacon()
    {
        var root = new Node("roguebeacon");
        // The body uses a lit material and carries no AbilityFade, so it stays solid while the
        // parts around it pulse.
        PlayerLook.Part(root, "body", AbilityMeshes.BeaconBody(), AbilityLook.Body, Vector3.Zero);
        // The lamp mesh already has its height of 2.02 built in, hence the zero offset. PulseAfter
        // only starts once the timeline is over, so 0.01 s makes it pulse almost at once, between
        // half and full strength about every 0.7 s.
        AbilityLook.Part(
            root,
            "lamp",
            AbilityMeshes.BeaconLamp(),
            Color.Lerp(AbilityLook.Gold, Color.White, 0.4f),
            Vector3.Zero,
            new AbilityFade
            {
                AlphaFrom = 1,
                AlphaTo = 1,
                PulseAfter = true,
                Seconds = 0.01f,
            }
        );
        var glow = new Node("glow", root) { LocalPosition = new Vector3(0, 2.02f, 0) };
        ParticleSystem g = PlayerFx.Trail(glow, AbilityLook.Gold.WithAlpha(0.6f), 1.1f, 14);
        // Local space carries the particles along with the beacon as it falls, where world space
        // would leave them behind in the air.
        g.SimulationSpace = ParticleSpace.Local;
        g.StartLifetime = new(0.4f, 0.6f);
        g.Material = AbilityLook.Glow("beacon glow");
        // The scale is the pull radius, the same constant the asset gives its circle selector, so
        // the ring marks where enemies are caught.
        AbilityLook.Part(
            root,
            "pull",
            AbilityMeshes.ThinRing(),
            AbilityLook.Gold.WithAlpha(0.7f),
            new Vector3(0, 0.04f, 0),
            new AbilityFade
            {
                ScaleFrom = AbilityAssets.BeaconPull,
                ScaleTo = AbilityAssets.BeaconPull,
                AlphaFrom = 1,
                AlphaTo = 1,
                Flat = true,
                PulseAfter = true,
                Seconds = 0.01f,
            }
        );
        // A halo of radius 0.55 around the lamp. Its height repeats the 2.02 of the lamp mesh and
        // the glow, so the three have to be moved together.
        AbilityLook.Part(
            root,
            "spin",
            AbilityMeshes.ThinRing(),
            AbilityLook.Gold,
            new Vector3(0, 2.02f, 0),
            new AbilityFade
            {
                ScaleFrom = 0.55f,
                ScaleTo = 0.55f,
                AlphaFrom = 1,
                AlphaTo = 1,
                Spin = 240,
            }
        );
        return root;
    }
}
