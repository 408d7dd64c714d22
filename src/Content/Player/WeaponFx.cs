using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// The flamethrower's two flames (orange fire, and the blue-white rage plasma with a heat glow on the ground)
/// and the sword's eight slashes (cyan, and gold and orange in rage): each slash a sector as wide and as long
/// as the step it belongs to hits, so the drawing covers the cut.
/// </summary>
public static class WeaponFx
{
    /// <summary>The flames fly a little slower than the range sync assumes, so they end where the burning ends.</summary>
    public const float FlameSpeed = FlamethrowerWeapon.FlameSpeed * 0.9f;

    private static readonly Color Plasma = Color.FromHex("#7FE8FF");
    private static readonly Color PlasmaDeep = Color.FromHex("#3A6BFF");

    // The rage slash in the trooper's own hot colour: red means harm to the player.
    private static readonly Color Rage = PlayerLook.Orange;

    /// <summary>Both flames under the flamethrower model, at its nozzle.</summary>
    public static void Flames(Node model, Vector3 nozzle, float groundBelow)
    {
        var normal = new Node("bullet3", model) { LocalPosition = nozzle };
        Flame(normal, "fire", PlayerLook.Gold, PlayerLook.Orange, Color.FromHex("#C0200A"), 1.7f);
        Sparks(normal, PlayerLook.Gold);
        normal.SetActive(false);

        var rage = new Node("bullet4", model) { LocalPosition = nozzle };
        Flame(rage, "plasma", Color.White, Plasma, PlasmaDeep, 2.0f);
        Sparks(rage, Plasma);
        // The last system of the list: the range sync sets it down in the middle of the cone.
        var glowNode = new Node("heatglow", rage) { LocalPosition = new Vector3(0, -groundBelow, 3) };
        glowNode.AddComponent(
            new ParticleSystem
            {
                EmissionRate = 30,
                StartLifetime = 0.35f,
                StartSpeed = new(1, 3),
                StartSize = new(2.5f, 3.5f),
                StartColor = Plasma.WithAlpha(0.3f),
                Shape = ParticleShape.Cone,
                ShapeAngle = 20,
                ShapeRadius = 0.5f,
                SimulationSpace = ParticleSpace.World,
                RenderMode = ParticleRenderMode.Horizontal,
                ColorOverLifetime = new ParticleGradient(
                    (0, Plasma.WithAlpha(0)),
                    (0.4f, Plasma.WithAlpha(0.3f)),
                    (1, PlasmaDeep.WithAlpha(0))
                ),
                MaxParticles = 40,
            }
        );
        rage.SetActive(false);
    }

    private static void Flame(Node parent, string name, Color core, Color mid, Color tail, float size)
    {
        var node = new Node(name, parent);
        node.AddComponent(
            new ParticleSystem
            {
                EmissionRate = 200,
                StartLifetime = 0.35f,
                StartSpeed = new(FlameSpeed * 0.85f, FlameSpeed),
                // The soft sprite lights about a third of its size; these fill the cone that burns.
                StartSize = new(0.55f, 0.85f),
                StartRotation = new(0, 360),
                StartColor = core,
                Shape = ParticleShape.Cone,
                ShapeAngle = 20,
                ShapeRadius = 0.05f,
                SimulationSpace = ParticleSpace.World,
                ColorOverLifetime = new ParticleGradient(
                    (0, core),
                    (0.25f, mid),
                    (0.7f, tail.WithAlpha(0.8f)),
                    (1, tail.WithAlpha(0))
                ),
                SizeOverLifetime = new ParticleCurve((0, 0.5f), (0.4f, size * 0.9f), (1, size * 2)),
                MaxParticles = 300,
            }
        );
    }

    private static void Sparks(Node parent, Color color)
    {
        var node = new Node("sparks", parent);
        node.AddComponent(
            new ParticleSystem
            {
                EmissionRate = 40,
                StartLifetime = 0.35f,
                StartSpeed = new(FlameSpeed * 0.9f, FlameSpeed * 1.05f),
                StartSize = new(0.05f, 0.1f),
                StartColor = Color.White,
                Shape = ParticleShape.Cone,
                ShapeAngle = 20,
                SimulationSpace = ParticleSpace.World,
                RenderMode = ParticleRenderMode.Stretched,
                StretchFactor = 0.02f,
                ColorOverLifetime = new ParticleGradient((0, Color.White), (1, color.WithAlpha(0))),
                MaxParticles = 60,
            }
        );
    }

    /// <summary>The eight slashes under the right hand, centred on the trooper's feet.</summary>
    public static void Slashes(Node hand)
    {
        Weapon? sword = WeaponTable.Find(SwordWeapon.TableId);
        for (int set = 1; set <= 2; set++)
        for (int k = 0; k < 4; k++)
        {
            float angle = (float)Step(sword?.SwordAngel, k, k == 3 ? 360 : 120 + 15 * k);
            float reach = (float)Step(sword?.SwordRange, k, 4 + 0.5f * k);
            bool spin = k == 3;
            Color edge = set == 1 ? PlayerLook.Cyan : PlayerLook.Gold;
            Color inner = set == 1 ? PlayerLook.CyanDeep : Rage;
            var holder = new Node("fx_weapon6_" + set + "_" + (k + 1), hand);
            // Centred on the trooper's feet, where the hit test measures from.
            holder.Position = new Vector3(0, 0.12f, 0);
            var slash = new Node("slash", holder);
            ParticleSystem ps = SlashSparks(slash, angle, reach, spin ? 1.5f : 0.2f, edge);
            var arc = new Node("arc", slash);
            arc.AddComponent(
                new FxPulse
                {
                    Source = ps,
                    Mesh = Sector("slash " + set + "_" + k, angle, reach, edge, inner),
                    Material = PlayerLook.SeeThrough,
                    Seconds = spin ? 1.5f : 0.3f,
                    Grow = spin ? 0.1f : 0.35f,
                    StartScale = spin ? 0.8f : 0.35f,
                    Hold = spin ? 0.8f : 0.3f,
                }
            );
            if (spin)
                arc.AddComponent<Spin>();
            slash.SetActive(false);
        }
    }

    private static double Step(List<double>? list, int k, double fallback) =>
        list is not { Count: > 0 } ? fallback : list[Math.Min(k, list.Count - 1)];

    private static ParticleSystem SlashSparks(Node node, float angle, float reach, float seconds, Color color)
    {
        var ps = new ParticleSystem
        {
            Looping = false,
            PlayOnAwake = false,
            Duration = seconds,
            EmissionRate = seconds > 1 ? 60 : 0,
            StartLifetime = 0.2f,
            StartSpeed = new(reach * 3.5f, reach * 4.5f),
            StartSize = new(0.08f, 0.16f),
            StartColor = Color.White,
            Shape = angle >= 180 ? ParticleShape.Circle : ParticleShape.Cone,
            ShapeAngle = MathF.Min(angle * 0.5f, 89),
            ShapeRadius = 0.3f,
            SimulationSpace = ParticleSpace.World,
            RenderMode = ParticleRenderMode.Stretched,
            StretchFactor = 0.03f,
            ColorOverLifetime = new ParticleGradient((0, Color.White), (1, color.WithAlpha(0))),
            MaxParticles = 120,
        };
        ps.Bursts.Add(new ParticleBurst(0, 40));
        node.AddComponent(ps);
        return ps;
    }

    /// <summary>A flat sector around +z: a faint fill and a bright crescent at its rim.</summary>
    private static Mesh Sector(string name, float angle, float reach, Color edge, Color inner)
    {
        var kit = new MeshKit();
        int segments = Math.Max(6, (int)(angle / 8));
        var below = new Vector3(0, -1, 0);
        Vector3 Dir(int i, float r)
        {
            float yaw = (-angle / 2 + angle * i / segments) * MathEx.Deg2Rad;
            return new Vector3(MathF.Sin(yaw) * r, 0, MathF.Cos(yaw) * r);
        }
        for (int i = 0; i < segments; i++)
        {
            kit.Triangle(Vector3.Zero, Dir(i, reach * 0.72f), Dir(i + 1, reach * 0.72f), inner.WithAlpha(0.22f), below);
            kit.Quad(
                Dir(i, reach * 0.72f),
                Dir(i, reach),
                Dir(i + 1, reach),
                Dir(i + 1, reach * 0.72f),
                edge.WithAlpha(0.55f),
                below
            );
            kit.Quad(
                Dir(i, reach * 0.9f),
                Dir(i, reach),
                Dir(i + 1, reach),
                Dir(i + 1, reach * 0.9f),
                Color.White.WithAlpha(0.7f),
                below
            );
        }
        return kit.Build(name);
    }
}
