/*
 * Builds the looping particle effects that hang over an arena, each as a new node carrying one
 * ParticleSystem. Every method parents its node to the one passed in, so the effect is in the
 * scene as soon as the call returns and the result may be ignored, as ArenaDressing.Air does.
 * Positions are local to that parent. The methods keep no state between calls and share only the
 * two materials.
 */
namespace Harrowdeep.Content;

/// <summary>What drifts in an arena's air: wind-blown ash over the floor, steam from vents, motes from the burrows.</summary>
public static class ArenaAir
{
    /// <summary>
    /// One instance serves both ash and steam, so a change to it shows in the two effects at once.
    /// </summary>
    private static readonly Material Soft = new("particle", BlendMode.Transparent) { Name = "arena air" };

    /// <summary>
    /// Additive blending only brightens what lies behind, which makes the motes read as light
    /// rather than dust.
    /// </summary>
    private static readonly Material Glow = new("particle", BlendMode.Additive) { Name = "arena motes" };

    /// <summary>Ash drifting slowly across a square of floor, low over the ground.</summary>
    public static Node Ash(Node parent, float half, Color color)
    {
        // The box emits along its +z: the wind blows from the south.
        var node = new Node("Ash", parent) { LocalPosition = new Vector3(0, 1.5f, 0) };
        // The box takes full widths, hence half * 2: a half of 24 covers 48 units. At 30 particles
        // a second living 9.5 seconds on average, about 285 are alive, just under the cap of 300,
        // so raise the cap along with the rate or lifetime.
        node.AddComponent(
            new ParticleSystem
            {
                Shape = ParticleShape.Box,
                ShapeBoxSize = new Vector3(half * 2, 2.5f, half * 2),
                StartSpeed = new MinMax(0.4f, 1.1f),
                StartLifetime = new MinMax(7, 12),
                StartSize = new MinMax(0.06f, 0.14f),
                StartColor = new ColorRange(color, color.WithAlpha(color.A * 0.5f)),
                EmissionRate = 30,
                MaxParticles = 300,
                GravityModifier = -0.005f,
                ColorOverLifetime = new ParticleGradient(
                    (0, color.WithAlpha(0)),
                    (0.15f, color),
                    (0.85f, color),
                    (1, color.WithAlpha(0))
                ),
                Material = Soft,
            }
        );
        return node;
    }

    /// <summary>A slow column of steam rising from a vent.</summary>
    public static Node Steam(Node parent, Vector3 at, Color color)
    {
        // The cone emits along the node's +z, and -90 degrees about x turns that straight up.
        var node = new Node("Steam", parent) { LocalPosition = at, LocalEuler = new Vector3(-90, 0, 0) };
        // Each puff grows fourfold (0.6 to 2.4) while fading out, so the column thins away instead
        // of ending at an edge. At most about 23 are alive (7 a second for 3.2 seconds), well
        // within the cap.
        node.AddComponent(
            new ParticleSystem
            {
                Shape = ParticleShape.Cone,
                ShapeRadius = 0.25f,
                ShapeAngle = 12,
                StartSpeed = new MinMax(0.8f, 1.4f),
                StartLifetime = new MinMax(2.2f, 3.2f),
                StartSize = new MinMax(0.35f, 0.6f),
                StartColor = color,
                EmissionRate = 7,
                MaxParticles = 40,
                SizeOverLifetime = new ParticleCurve((0, 0.6f), (1, 2.4f)),
                ColorOverLifetime = new ParticleGradient(
                    (0, color.WithAlpha(0)),
                    (0.2f, color),
                    (1, color.WithAlpha(0))
                ),
                Material = Soft,
            }
        );
        return node;
    }

    /// <summary>Faint glowing motes rising out of a burrow.</summary>
    public static Node Motes(Node parent, Vector3 at, Color color)
    {
        var node = new Node("Motes", parent) { LocalPosition = at, LocalEuler = new Vector3(-90, 0, 0) };
        // The wider cone and slower start than steam's scatter the motes over the burrow's mouth.
        // Alpha is zero at both ends of life, so none pops in or out.
        node.AddComponent(
            new ParticleSystem
            {
                Shape = ParticleShape.Cone,
                ShapeRadius = 1.2f,
                ShapeAngle = 20,
                StartSpeed = new MinMax(0.3f, 0.8f),
                StartLifetime = new MinMax(2, 3.5f),
                StartSize = new MinMax(0.08f, 0.16f),
                StartColor = color,
                EmissionRate = 5,
                MaxParticles = 30,
                ColorOverLifetime = new ParticleGradient(
                    (0, color.WithAlpha(0)),
                    (0.3f, color),
                    (1, color.WithAlpha(0))
                ),
                Material = Glow,
            }
        );
        return node;
    }
}
