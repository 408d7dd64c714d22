using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// The templates of the player's shots and their effects: "bullet" + weapon id (tracers, pellets, the
/// laser beam, flame, grenade and energy ball), "fx/bulletfx" + id (impacts), "fx/wallfx" 0..2, the card
/// gadgets' bullets and the card glow "fx/fx_player_glow".
/// </summary>
public static class ProjectileTemplates
{
    public static void Register()
    {
        // Long and bright enough to be followed from the battle camera, a few in the air at once.
        Templates.Register("bullet0", () => Tracer("bullet0", PlayerLook.Cyan, 3.0f, 0.26f));
        Templates.Register("bullet1", () => Tracer("bullet1", PlayerLook.Gold, 1.6f, 0.24f));
        Templates.Register("bullet2", LaserBeam);
        Templates.Register("bullet3", Flame);
        Templates.Register("bullet4", GrenadeShell);
        Templates.Register("bullet6", EnergyBall);
        Templates.Register(
            "itembox/" + BaseObjType.roguePrefabs[2],
            () => Tracer("strafingbullet", PlayerLook.Gold, 1.6f, 0.2f)
        );
        Templates.Register(
            "itembox/" + BaseObjType.roguePrefabs[4],
            () => Tracer("dronebullet", PlayerLook.Orange, 1.4f, 0.2f)
        );
        for (int id = 0; id < 7; id++)
        {
            if (id == 5)
                continue;
            int i = id;
            Templates.Register("fx/bulletfx" + i, () => HitEffect(i));
        }
        Templates.Register("fx/wallfx0", () => WallEffect("wallfx0", PlayerLook.Gold, 1));
        Templates.Register("fx/wallfx1", () => WallEffect("wallfx1", PlayerLook.Orange, 1.2f));
        Templates.Register("fx/wallfx2", () => WallEffect("wallfx2", PlayerLook.Cyan, 1.6f));
        Templates.Register("fx/fx_player_glow", Glow);
    }

    /// <summary>
    /// A streak of light behind the shot, white-hot down its middle and glowing in the shot's colour, brightest at
    /// the head and fading to nothing at the tail; the trail of sparks is the shot's particle system.
    /// </summary>
    private static Node Tracer(string name, Color color, float length, float width)
    {
        var root = new Node(name);
        var trail = new Node("trail", root);
        PlayerFx.Trail(trail, color.WithAlpha(0.85f), width * 2.4f);
        Mesh band = PlayerFx.GlowBand(name + " streak", -1, 0, width * 0.3f, width, color, 0);
        Node streak = PlayerLook.Part(root, "streak", band, PlayerLook.Light, Vector3.Zero, false);
        streak.AddComponent(new TracerGrow { Length = length });
        return root;
    }

    /// <summary>The laser beam: edge markers, and a glow in "fx" that stretches along the beam's length.</summary>
    private static Node LaserBeam()
    {
        var root = new Node("bullet2");
        var holder = new Node("beam", root);
        var fx = new Node("fx", holder);
        ParticleSystem sparkle = PlayerFx.Burst(
            fx,
            12,
            new(0.1f, 0.3f),
            new(0.5f, 2),
            new(0.08f, 0.16f),
            PlayerLook.Cyan,
            Color.White
        );
        sparkle.PlayOnAwake = true;
        sparkle.Shape = ParticleShape.Box;
        sparkle.ShapeBoxSize = new Vector3(0.4f, 0.1f, 1);
        sparkle.SimulationSpace = ParticleSpace.Local;
        Node core = PlayerLook.Part(fx, "core", BeamMesh(), PlayerLook.Light, Vector3.Zero, false);
        core.GetComponent<MeshRenderer>()!.Tint = Color.White;
        core.AddComponent<BeamFade>();
        foreach (string m in (ReadOnlySpan<string>)["startpos0", "startpos1", "endpos0", "endpos1"])
            _ = new Node(m, root);
        return root;
    }

    private static Mesh? beam;

    /// <summary>
    /// A beam one unit long along +z at the muzzle's height: a white core in a cyan glow that fades out exactly at
    /// the edges of the strip it hits (twice the beam's half-width).
    /// </summary>
    private static Mesh BeamMesh() =>
        beam ??= PlayerFx.GlowBand("laser beam", 0, 1, 0.16f, LaserHalfWidth, PlayerLook.Cyan);

    /// <summary>Half the width of the strip the laser gun hits, between its two edge lines.</summary>
    private const float LaserHalfWidth = 0.5f;

    private static Node Flame()
    {
        var root = new Node("bullet3");
        var puff = new Node("flame", root);
        ParticleSystem p = PlayerFx.Trail(puff, PlayerLook.Orange, 0.6f, 90);
        p.ColorOverLifetime = new ParticleGradient(
            (0, PlayerLook.Gold),
            (0.5f, PlayerLook.Orange),
            (1, Color.FromHex("#FF3010").WithAlpha(0))
        );
        p.SizeOverLifetime = new ParticleCurve((0, 0.5f), (1, 1.6f));
        return root;
    }

    private static Node GrenadeShell()
    {
        var root = new Node("bullet4");
        var trail = new Node("trail", root);
        PlayerFx.Trail(trail, PlayerLook.Orange.WithAlpha(0.7f), 0.3f);
        var k = new MeshKit();
        k.Ball(Vector3.Zero, new Vector3(0.14f, 0.14f, 0.2f), 7, 4, PlayerLook.Orange, PlayerLook.Gold);
        k.Ring(new Vector3(0, 0, 0), 0.1f, 0.16f, 10, PlayerLook.Gold);
        PlayerLook.Part(root, "shell", k.Build("grenade shell"), PlayerLook.Glow, Vector3.Zero, false);
        return root;
    }

    private static Node EnergyBall()
    {
        var root = new Node("bullet6");
        var swirl = new Node("swirl", root);
        ParticleSystem s = PlayerFx.Trail(swirl, PlayerLook.Cyan, 0.6f, 70);
        s.Shape = ParticleShape.Sphere;
        s.ShapeRadius = 0.35f;
        var tint = new Material("unlit", BlendMode.Additive) { Name = "energy ball" };
        tint.SetColor("_TintColor", PlayerLook.Cyan);
        s.Material = tint;
        var k = new MeshKit();
        k.Ball(
            Vector3.Zero,
            new Vector3(0.42f),
            10,
            6,
            PlayerLook.CyanDeep,
            Color.Lerp(PlayerLook.Cyan, Color.White, 0.5f)
        );
        PlayerLook.Part(root, "orb", k.Build("energy orb"), PlayerLook.SeeThrough, Vector3.Zero, false);
        return root;
    }

    private static Node HitEffect(int id)
    {
        (Color color, float scale) = id switch
        {
            1 => (PlayerLook.Gold, 0.9f),
            2 => (PlayerLook.Cyan, 1.1f),
            3 => (PlayerLook.Orange, 0.8f),
            4 => (PlayerLook.Orange, 2.4f),
            6 => (PlayerLook.Cyan, 1.4f),
            _ => (Color.Lerp(PlayerLook.Cyan, PlayerLook.Gold, 0.5f), 1f),
        };
        Node root = PlayerFx.Impact("bulletfx" + id, color, scale);
        if (id == 4)
        {
            var smoke = new Node("smoke", root);
            ParticleSystem s = PlayerFx.Burst(
                smoke,
                14,
                new(0.4f, 0.8f),
                new(1, 3),
                new(0.8f, 1.4f),
                PlayerLook.Gold,
                Color.FromHex("#5A4A40")
            );
            s.PlayOnAwake = true;
        }
        return root;
    }

    private static Node WallEffect(string name, Color color, float scale)
    {
        Node root = PlayerFx.Impact(name, color, scale);
        var dust = new Node("dust", root);
        ParticleSystem d = PlayerFx.Burst(
            dust,
            6,
            new(0.3f, 0.5f),
            new(0.5f, 1.5f),
            new(0.3f, 0.5f),
            new Color(0.8f, 0.8f, 0.85f, 0.5f),
            new Color(0.6f, 0.6f, 0.65f, 0)
        );
        d.PlayOnAwake = true;
        d.Material = new Material("unlit", BlendMode.Transparent) { Name = "wall dust" };
        return root;
    }

    private static Mesh? ring;

    /// <summary>The card glow: a ring at the feet whose colour the game sets through "_Color0".</summary>
    private static Node Glow()
    {
        var root = new Node("fx_player_glow");
        var m = new Material("unlit", BlendMode.Transparent) { Name = "player glow", DoubleSided = true };
        m.SetColor("_Color0", Color.White);
        Node r = PlayerLook.Part(root, "ring", ring ??= TrooperMeshes.GlowRing(), m, Vector3.Zero, false);
        r.AddComponent<GlowTint>();
        return root;
    }
}
