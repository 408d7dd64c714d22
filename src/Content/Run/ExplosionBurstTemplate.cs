using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// "fx/fx_Rogue_dead", the explosion card's blast where an enemy falls: a white-hot flash, a ring of fire
/// as wide as the blast's reach and sparks thrown up. The player's fire colours, gold into orange.
/// </summary>
public static class ExplosionBurstTemplate
{
    public const string Path = "fx/fx_Rogue_dead";

    public static void Register() => Templates.Register(Path, Build);

    // The enemy plays the first child's particle system, which plays its children with it.
    private static Node Build()
    {
        var root = new Node("fx_Rogue_dead");
        var flash = new Node("flash", root) { LocalPosition = new Vector3(0, 0.4f, 0) };
        PlayerFx.Burst(flash, 3, new(0.1f, 0.16f), 0, new(1.8f, 2.6f), Color.White, PlayerLook.Gold);
        var ring = new Node("ring", flash);
        ParticleSystem fire = PlayerFx.Burst(
            ring,
            36,
            new(0.3f, 0.5f),
            new(3, 4.5f),
            new(0.25f, 0.45f),
            PlayerLook.Gold,
            PlayerLook.Orange,
            angle: 90
        );
        fire.Shape = ParticleShape.Circle;
        var sparks = new Node("sparks", flash) { LocalEuler = new Vector3(-90, 0, 0) };
        PlayerFx.Burst(
            sparks,
            14,
            new(0.25f, 0.5f),
            new(4, 9),
            new(0.05f, 0.1f),
            Color.White,
            PlayerLook.Orange,
            ParticleRenderMode.Stretched,
            50,
            3
        );
        return root;
    }
}
