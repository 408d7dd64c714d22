/*
 * Builds a node tree of meshes and particle systems, and one animation clip that moves it. Build
 * creates the effects, the beams and the chest, then attaches an animator whose clip finds its
 * targets by node path, so names in the tree and paths in Clip must change together. The particle
 * systems are not driven by the clip: they time their own bursts from OpenAt, so both agree only
 * when started at the same moment. Meshes are cached in static fields and shared by all shows,
 * while materials are made anew on each Build. Negative z is towards the viewer throughout.
 */
using Harrowdeep.Engine;

namespace Harrowdeep.Content;

/// <summary>
/// The chest's opening show in the chest panel, the node "fxui_Award": a heavy chest slams down, shakes
/// harder and harder, bursts open in a flash and hovers with one coloured light beam per item rising out of
/// it; the grade effects (a coin fountain, sparkles, turning rays) join it by the chest's grade.
/// </summary>
public static class ChestShow
{
    /// <summary>
    /// Names the node, the clip and the animator state alike.
    /// </summary>
    public const string NodeName = "fxui_Award";
    /// <summary>
    /// Seconds; the clip and the three particle systems here all last this long.
    /// </summary>
    public const float Length = 6.5f;

    /// <summary>When the lid bursts open.</summary>
    public const float OpenAt = 1.9f;

    /// <summary>Names and colours of the item beams, in the panel's order.</summary>
    public static readonly (string Name, string Hex)[] Beams =
    [
        ("zhou_blue", "#35D6FF"),
        ("zhou_red", "#FF5A6A"),
        ("zhou_green", "#52E07A"),
        ("zhou_yellow", "#FFE066"),
        ("zhou_orange", "#FF9A3D"),
    ];

    /// <summary>
    /// The chest meshes are about one unit wide, while the rest of the show is laid out in canvas
    /// units; this factor makes the body 250 wide. Clip multiplies its scale keys by it too,
    /// because they replace the node's scale.
    /// </summary>
    private const float Scale = 250;
    /// <summary>
    /// Paths from the show node down to the nodes made in BuildChest; renaming or regrouping those
    /// breaks the clip's targets.
    /// </summary>
    private const string Lid = "chest/tilt/shake/lid";
    private const string Shake = "chest/tilt/shake";

    private static readonly Color Gold = Color.FromHex("#FFB020");
    private static readonly Color Wood = Color.FromHex("#7A3F1C");
    private static readonly Color Iron = Color.FromHex("#3A4F86");

    /// <summary>
    /// Filled by the first Build and reused by later ones, so a colour or size baked into a mesh
    /// cannot differ between shows.
    /// </summary>
    private static Mesh? body,
        lid,
        beam,
        rays,
        flare;

    /// <summary>Builds the show under a node of the panel; its rectangle is only a place on the canvas.</summary>
    public static Node Build(Node parent, float y)
    {
        Node show = Ui.Rect(parent, NodeName, Anchor.Center, 0, y, 10, 10);
        show.AddComponent<UiScene3D>();
        var glowMat = new Material("unlit", BlendMode.Additive) { Name = "chest show glow", DoubleSided = true };

        // The grade effects stand behind and around the chest; the first is the one every chest shows.
        Node coins = new("jinbi", show) { LocalPosition = new Vector3(0, 40, -40) };
        coins.AddComponent(Coins());
        Node sparkles = new("2ji_lizi", show);
        sparkles.AddComponent(Sparkles());
        Node raysNode = new("liuguang", show) { LocalPosition = new Vector3(0, 40, 400) };
        // Starts at scale zero, so the rays stay unseen until the clip grows them after the
        // opening. The clip sets only the scale here and leaves the turning to Spin.
        Node spin = new("spin", raysNode) { LocalEuler = new Vector3(-90, 0, 0), LocalScale = new Vector3(0) };
        spin.AddComponent(
            new MeshRenderer
            {
                Mesh = rays ??= RaysMesh(),
                Material = glowMat,
                CastShadow = false,
            }
        );
        spin.AddComponent(new Spin { DegreesPerSecond = 24 });

        Node flareNode = new("flare", show)
        {
            LocalPosition = new Vector3(0, 40, 300),
            LocalEuler = new Vector3(-90, 0, 0),
            LocalScale = Vector3.Zero,
        };
        flareNode.AddComponent(
            new MeshRenderer
            {
                Mesh = flare ??= FlareMesh(),
                Material = glowMat,
                CastShadow = false,
            }
        );

        for (int i = 0; i < Beams.Length; i++)
        {
            // Centres the fan on the vertical for any number of beams: five give -26, -13, 0, 13
            // and 26 degrees, four would give -19.5, -6.5, 6.5 and 19.5.
            float angle = (i - (Beams.Length - 1) / 2f) * 13;
            Node b = new(Beams[i].Name, show)
            {
                LocalPosition = new Vector3(0, 50, 20),
                LocalEuler = new Vector3(0, 0, angle),
            };
            // A child of its own, so the parent keeps the lean while the clip stretches y from
            // zero. The mesh begins at y = 0, so the beam grows out of its root.
            Node stretch = new("beam", b) { LocalScale = new Vector3(1, 0, 1) };
            // The shared mesh is white; the colour comes from each beam's own material.
            stretch.AddComponent(
                new MeshRenderer
                {
                    Mesh = beam ??= BeamMesh(),
                    Material = new Material("unlit", BlendMode.Additive)
                    {
                        Name = "chest beam " + Beams[i].Name,
                        DoubleSided = true,
                        Color = Color.FromHex(Beams[i].Hex),
                    },
                    CastShadow = false,
                }
            );
        }

        BuildChest(show);

        Node burst = new("burst", show) { LocalPosition = new Vector3(0, 60, -100) };
        burst.AddComponent(Burst());

        // The animator sits on the show node, so the clip's paths start at its children.
        Animator anim = show.AddComponent<Animator>();
        var c = new AnimatorController("chest show");
        c.Layer("Base").State(NodeName, Clip(), 1, false);
        anim.Controller = c;
        return show;
    }

    /// <summary>
    /// Nests one node per motion, because keys replace a node's values instead of adding to them:
    /// "chest" drops and squashes, "tilt" holds the fixed viewing angle, "shake" rattles body and
    /// lid together, and "lid" opens. Merging tilt and shake would lose the viewing angle as soon
    /// as the clip ran.
    /// </summary>
    private static void BuildChest(Node show)
    {
        var lit = new Material("lit") { Name = "chest show body" };
        lit.SetFloat("_Emission", 0.3f);
        Node chest = new("chest", show) { LocalScale = new Vector3(Scale) };
        Node tilt = new("tilt", chest) { LocalEuler = new Vector3(-22, -28, 0) };
        Node shake = new("shake", tilt);
        Node bodyNode = new("body", shake);
        bodyNode.AddComponent(new MeshRenderer { Mesh = body ??= BodyMesh(), Material = lit });
        // The lid turns about the body's back top edge.
        Node hinge = new("lid", shake) { LocalPosition = new Vector3(0, 0.3f, 0.34f) };
        // The hinge above matches the body's main box: its top is 0.02 + 0.56 / 2 = 0.3 and its
        // back 0.68 / 2 = 0.34. Resize that box and the hinge must move with it.
        Node lidNode = new("mesh", hinge);
        lidNode.AddComponent(new MeshRenderer { Mesh = lid ??= LidMesh(), Material = lit });
        // The treasure's glow inside, seen once the lid lifts.
        Node inner = new("inner", shake) { LocalPosition = new Vector3(0, 0.31f, 0) };
        // The slab spans y 0.30 to 0.32, resting on the body's top and enclosed by the closed lid,
        // which is larger on every side. Its material is unlit, so it looks bright whatever the
        // lighting.
        var k = new MeshKit();
        k.Box(Vector3.Zero, new Vector3(0.86f, 0.02f, 0.56f), Color.FromHex("#FFE9A8"));
        inner.AddComponent(
            new MeshRenderer
            {
                Mesh = k.Build("chest show treasure"),
                Material = new Material("unlit") { Name = "chest show treasure" },
                CastShadow = false,
            }
        );
    }

    /// <summary>The show: drop, squash, a shake that grows, the burst, then a slow hover with the beams out.</summary>
    private static AnimationClip Clip()
    {
        // The drop lands at 0.42, the same time as the deepest squash, so the two tracks must be
        // retimed together. Keys around the opening follow OpenAt, but the others are fixed times:
        // all tracks stay in rising order only while OpenAt lies between 0.85 and 3.58. The lid
        // swings past its rest to 122 degrees, then settles at 110.
        var clip = new AnimationClip(NodeName, Length)
            .Position(
                "chest",
                (0, new Vector3(0, 760, 0)),
                (0.42f, new Vector3(0, 0, 0)),
                (0.55f, new Vector3(0, 22, 0)),
                (0.7f, new Vector3(0, 0, 0)),
                (OpenAt, new Vector3(0, 0, 0)),
                (OpenAt + 0.25f, new Vector3(0, 46, 0)),
                (4.2f, new Vector3(0, 30, 0)),
                (5.4f, new Vector3(0, 52, 0)),
                (Length, new Vector3(0, 40, 0))
            )
            .Scale(
                "chest",
                (0, new Vector3(Scale * 0.9f)),
                (0.42f, new Vector3(Scale * 1.18f, Scale * 0.8f, Scale * 1.18f)),
                (0.6f, new Vector3(Scale * 0.95f, Scale * 1.06f, Scale * 0.95f)),
                (0.75f, new Vector3(Scale)),
                (OpenAt - 0.1f, new Vector3(Scale * 1.06f, Scale * 0.92f, Scale * 1.06f)),
                (OpenAt + 0.1f, new Vector3(Scale * 1.08f)),
                (OpenAt + 0.4f, new Vector3(Scale)),
                (Length, new Vector3(Scale))
            )
            .Euler(Shake, ShakeKeys())
            .Euler(
                Lid,
                (0, Vector3.Zero),
                (OpenAt, Vector3.Zero),
                (OpenAt + 0.15f, new Vector3(122, 0, 0)),
                (OpenAt + 0.35f, new Vector3(100, 0, 0)),
                (OpenAt + 0.55f, new Vector3(112, 0, 0)),
                (Length, new Vector3(110, 0, 0))
            )
            .Scale(
                "flare",
                (0, Vector3.Zero),
                (OpenAt - 0.3f, new Vector3(0.5f)),
                (OpenAt + 0.08f, new Vector3(2.6f)),
                (OpenAt + 0.6f, new Vector3(1.2f)),
                (Length, new Vector3(1.1f))
            )
            .Scale("liuguang/spin", (0, Vector3.Zero), (OpenAt, Vector3.Zero), (OpenAt + 0.5f, Vector3.One));
        for (int i = 0; i < Beams.Length; i++)
        {
            // Beams start 0.08 seconds apart, from 1.9 to 2.22. The second key repeats the zero
            // height, which holds each beam hidden until its turn.
            float t = OpenAt + 0.08f * i;
            clip.Scale(
                Beams[i].Name + "/beam",
                (0, new Vector3(1, 0, 1)),
                (t, new Vector3(1, 0, 1)),
                (t + 0.3f, new Vector3(1.2f, 1.08f, 1)),
                (t + 0.6f, new Vector3(1, 1, 1)),
                (4.5f, new Vector3(0.85f, 0.96f, 1)),
                (Length, new Vector3(1, 1, 1))
            );
        }
        return clip;
    }

    /// <summary>Still, then a rattle that grows to the burst, then a gentle sway.</summary>
    private static (float, Vector3)[] ShakeKeys()
    {
        var keys = new List<(float, Vector3)> { (0, Vector3.Zero), (0.85f, Vector3.Zero) };
        int n = 14;
        for (int i = 1; i <= n; i++)
        {
            // Fourteen swings fill the 1.05 seconds before the opening, one every 0.075. The first
            // is 2.5 degrees to the negative side and the last 9 to the positive side, exactly at
            // OpenAt; y turns by 0.4 of that.
            float t = 0.85f + (OpenAt - 0.85f) * i / n;
            float amp = 2 + 7f * i / n;
            float side = i % 2 == 0 ? 1 : -1;
            keys.Add((t, new Vector3(0, side * amp * 0.4f, side * amp)));
        }
        keys.Add((OpenAt + 0.2f, Vector3.Zero));
        keys.Add((4.2f, new Vector3(0, 10, 0)));
        keys.Add((5.4f, new Vector3(0, -8, 0)));
        keys.Add((Length, Vector3.Zero));
        return [.. keys];
    }

    /// <summary>
    /// Speeds, sizes and gravity are in canvas units, hence the large numbers. The second burst
    /// entry begins 0.4 seconds after the first, so coins keep coming once the lid is up.
    /// </summary>
    private static ParticleSystem Coins() =>
        new()
        {
            Looping = false,
            Duration = Length,
            EmissionRate = 0,
            Bursts = { new ParticleBurst(OpenAt, 36), new ParticleBurst(OpenAt + 0.4f, 6, 8, 0.45f) },
            StartLifetime = new MinMax(1.2f, 1.8f),
            StartSpeed = new MinMax(520, 820),
            StartSize = new MinMax(18, 30),
            StartColor = new ColorRange(Color.FromHex("#FFD45A"), Color.FromHex("#FFB020")),
            GravityModifier = 90,
            Shape = ParticleShape.Cone,
            ShapeAngle = 28,
            ShapeRadius = 40,
            Material = new Material("unlit", BlendMode.Additive) { Name = "chest coins" },
            MaxParticles = 120,
            SizeOverLifetime = new ParticleCurve((0, 0.6f), (0.2f, 1), (1, 0.8f)),
        };

    /// <summary>
    /// Spawns across a sphere about as wide as two chests and moves slowly; the size curve starts
    /// and ends at zero, so sparkles swell and fade rather than pop.
    /// </summary>
    private static ParticleSystem Sparkles() =>
        new()
        {
            Looping = false,
            Duration = Length,
            EmissionRate = 0,
            Bursts = { new ParticleBurst(OpenAt, 24, 10, 0.4f) },
            StartLifetime = new MinMax(0.6f, 1.2f),
            StartSpeed = new MinMax(40, 120),
            StartSize = new MinMax(10, 22),
            StartColor = new ColorRange(Color.FromHex("#35D6FF"), Color.FromHex("#E8FBFF")),
            Shape = ParticleShape.Sphere,
            ShapeRadius = 260,
            Material = new Material("unlit", BlendMode.Additive) { Name = "chest sparkles" },
            MaxParticles = 200,
            SizeOverLifetime = new ParticleCurve((0, 0), (0.3f, 1), (1, 0)),
        };

    /// <summary>
    /// One burst of 70 fits under the cap of 90. A spark can fly up to 1100 × 0.8 = 880 units.
    /// </summary>
    private static ParticleSystem Burst() =>
        new()
        {
            Looping = false,
            Duration = Length,
            EmissionRate = 0,
            Bursts = { new ParticleBurst(OpenAt, 70) },
            StartLifetime = new MinMax(0.35f, 0.8f),
            StartSpeed = new MinMax(500, 1100),
            StartSize = new MinMax(8, 16),
            StartColor = new ColorRange(Color.White, Color.FromHex("#FFE08A")),
            Shape = ParticleShape.Sphere,
            ShapeRadius = 30,
            RenderMode = ParticleRenderMode.Stretched,
            StretchFactor = 0.06f,
            Material = new Material("unlit", BlendMode.Additive) { Name = "chest burst" },
            MaxParticles = 90,
            SizeOverLifetime = new ParticleCurve((0, 1), (1, 0)),
        };

    private static Mesh BodyMesh()
    {
        var k = new MeshKit();
        Color dark = MeshKit.Shade(Wood, 0.7f);
        k.Box(new Vector3(0, 0.02f, 0), new Vector3(1.0f, 0.56f, 0.68f), Wood, 0.04f);
        // Planks: darker grooves across the front and back.
        for (int i = -1; i <= 1; i += 2)
        {
            // The step of 2 gives only -1 and 1, so grooves lie at y -0.08 and 0.12. Each stands
            // 0.01 proud of the wood, since a strip flush with it would flicker.
            k.Box(new Vector3(0, 0.02f + i * 0.1f, -0.345f), new Vector3(0.9f, 0.02f, 0.01f), dark);
            k.Box(new Vector3(0, 0.02f + i * 0.1f, 0.345f), new Vector3(0.9f, 0.02f, 0.01f), dark);
        }
        k.Box(new Vector3(0, -0.25f, 0), new Vector3(1.06f, 0.08f, 0.74f), Iron, 0.02f);
        // The lid's bands use the same x positions, so the gold runs on across the seam when
        // closed.
        foreach (float x in (float[])[-0.36f, 0.36f])
            k.Box(new Vector3(x, 0.02f, 0), new Vector3(0.1f, 0.6f, 0.72f), Gold, 0.015f);
        foreach (float x in (float[])[-0.49f, 0.49f])
            k.Box(new Vector3(x, 0.02f, 0), new Vector3(0.05f, 0.58f, 0.7f), MeshKit.Shade(Gold, 0.8f), 0.01f);
        // The lock plate and its keyhole, lit cyan.
        k.Box(
            new Vector3(0, 0.14f, -0.36f),
            new Vector3(0.2f, 0.22f, 0.05f),
            Color.Lerp(Gold, Color.White, 0.3f),
            0.02f
        );
        k.Box(new Vector3(0, 0.12f, -0.39f), new Vector3(0.05f, 0.09f, 0.02f), Color.FromHex("#35D6FF"));
        return k.Build("chest show body");
    }

    /// <summary>The lid, built from its hinge at the back forward: a rounded top with gold bands.</summary>
    private static Mesh LidMesh()
    {
        // The origin is the hinge, so the parts lie towards negative z and rotating the parent
        // node swings the lid about its back edge. The lower box reaches z -0.69, which is -0.35
        // in the body's space, just past its front at -0.34.
        var k = new MeshKit();
        k.Box(new Vector3(0, 0.06f, -0.34f), new Vector3(1.02f, 0.12f, 0.7f), MeshKit.Shade(Wood, 1.15f), 0.04f);
        k.Box(new Vector3(0, 0.16f, -0.34f), new Vector3(0.96f, 0.1f, 0.5f), MeshKit.Shade(Wood, 1.3f), 0.05f);
        foreach (float x in (float[])[-0.36f, 0.36f])
            k.Box(new Vector3(x, 0.12f, -0.34f), new Vector3(0.1f, 0.26f, 0.74f), Gold, 0.02f);
        // With the hinge's offset this catch sits at z -0.36, level with the lock plate and just
        // above it.
        k.Box(
            new Vector3(0, 0.02f, -0.7f),
            new Vector3(0.18f, 0.12f, 0.04f),
            Color.Lerp(Gold, Color.White, 0.3f),
            0.02f
        );
        k.Box(new Vector3(0, 0.22f, -0.34f), new Vector3(0.4f, 0.03f, 0.2f), Color.FromHex("#35D6FF"));
        return k.Build("chest show lid");
    }

    /// <summary>A tall flat beam facing the camera, brightest at its root and fading to nothing at its top.</summary>
    private static Mesh BeamMesh()
    {
        var k = new MeshKit();
        const int steps = 8;
        const float height = 620;
        for (int s = 0; s < steps; s++)
        {
            float y0 = height * s / steps,
                y1 = height * (s + 1) / steps;
            // Half widths, narrowing from 34 at the root to 20 at the top. Each step starts at the
            // width where the last ended, so the sides stay unbroken.
            float w0 = 34 - 14f * s / steps,
                w1 = 34 - 14f * (s + 1) / steps;
            // Opacity is taken at the middle of each step and is constant within it: about 0.84 in
            // the first and 0.06 in the last.
            float a = 0.9f * (1 - (s + 0.5f) / steps);
            var c = new Color(1, 1, 1, a);
            k.Quad(new Vector3(-w0, y0, 0), new Vector3(-w1, y1, 0), new Vector3(w1, y1, 0), new Vector3(w0, y0, 0), c);
            // A white core down the middle.
            var core = new Color(1, 1, 1, a * 0.8f);
            k.Quad(
                new Vector3(-w0 * 0.3f, y0, -1),
                new Vector3(-w1 * 0.3f, y1, -1),
                new Vector3(w1 * 0.3f, y1, -1),
                new Vector3(w0 * 0.3f, y0, -1),
                core
            );
        }
        return k.Build("chest beam");
    }

    /// <summary>Sixteen soft gold rays around a centre, on the ground plane (the node turns them to face us).</summary>
    private static Mesh RaysMesh()
    {
        var k = new MeshKit();
        const int count = 16;
        for (int i = 0; i < count; i++)
        {
            float a = MathF.Tau * i / count;
            // Half a ray's width in radians: each ray covers 0.14 of the 0.39 between neighbours,
            // so dark gaps remain. An even count keeps the two golds alternating all the way
            // round.
            float w = 0.07f;
            Color c = (i % 2 == 0 ? Color.FromHex("#FFD45A") : Color.FromHex("#FFF1B8")).WithAlpha(0.2f);
            k.Triangle(
                Vector3.Zero,
                new Vector3(MathF.Sin(a - w), 0, MathF.Cos(a - w)) * 560,
                new Vector3(MathF.Sin(a + w), 0, MathF.Cos(a + w)) * 560,
                c
            );
        }
        return k.Build("chest rays");
    }

    /// <summary>A round flare on the ground plane (the node turns it to face us): a bright core in soft rings.</summary>
    private static Mesh FlareMesh()
    {
        var k = new MeshKit();
        var warm = Color.FromHex("#FFC440");
        // Discs shrink from radius 170 to 50 while their opacity rises from 0.05 to 0.19. Additive
        // blending sums them to about 0.6 at the centre. Each lies one unit above the last to
        // avoid a shared plane, and the node's turn puts the smallest nearest the viewer.
        for (int r = 0; r < 5; r++)
            k.Disc(new Vector3(0, r, 0), 170 - r * 30, 28, warm.WithAlpha(0.05f + r * 0.035f));
        return k.Build("chest flare");
    }
}
