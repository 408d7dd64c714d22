using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// The pieces every arena is assembled from: the scene root with the trooper's start and the battle
/// camera, the floor, solid obstacles, the rim that keeps the trooper in, scenery props, the navigation
/// grid and the spawn network. An arena's own file chooses the plan, palette and dressing.
/// </summary>
public static class ArenaKit
{
    public const string RootName = "MainScene";
    public const string PlayerStartName = "PlayerPos";

    /// <summary>Lit by the arena's lights, in the meshes' own face colours.</summary>
    public static readonly Material Lit = new("lit") { Name = "arena lit" };

    /// <summary>Self-lit parts: lamps, windows, engine glow, ore.</summary>
    public static readonly Material Glow = MakeGlow();

    private static Material MakeGlow()
    {
        var m = new Material("lit") { Name = "arena glow" };
        m.SetFloat("_Emission", 1.4f);
        return m;
    }

    /// <summary>The scene root with its light, the trooper's start point and the battle camera.</summary>
    public static Node Root(ArenaPlan plan, ArenaLight light)
    {
        var root = new Node(RootName);
        root.AddComponent(new ArenaLook { Light = light });
        root.AddComponent(new SceneSatrt());
        _ = new Node(PlayerStartName, root) { LocalPosition = plan.PlayerStart };
        ArenaCamera.Create(root, plan.PlayerStart, light.Fog);
        return root;
    }

    /// <summary>The start of every arena's build: the root, a random stream from the arena's seed, empty floor layers.</summary>
    public static ArenaBuild Begin(ArenaPlan plan, ArenaLight light, ArenaPalette palette, int seed) =>
        new(
            plan,
            Root(plan, light),
            new SeededRandom(seed),
            new MeshKit(),
            new MeshKit(),
            new MeshKit(),
            palette.Props
        );

    /// <summary>A static model under a parent.</summary>
    public static Node Place(
        Node parent,
        string name,
        Mesh mesh,
        Vector3 position,
        float yaw = 0,
        bool glow = false,
        bool shadow = false
    )
    {
        var node = new Node(name, parent) { LocalPosition = position, LocalEuler = new Vector3(0, yaw, 0) };
        node.AddComponent(
            new MeshRenderer
            {
                Mesh = mesh,
                Material = glow ? Glow : Lit,
                CastShadow = shadow,
            }
        );
        return node;
    }

    /// <summary>A prop model with its glowing and moving parts; the body renderer sits on the returned node.</summary>
    public static Node PlaceModel(
        Node parent,
        string name,
        PropModel model,
        Vector3 position,
        float yaw = 0,
        bool shadow = true
    )
    {
        Node node = Place(parent, name, model.Body, position, yaw, false, shadow);
        if (model.Glow is { } glow)
            Place(node, name + " glow", glow, Vector3.Zero, 0, true);
        int n = 0;
        foreach (PropPart part in model.Parts)
        {
            Node holder = node;
            if (part.Tilt != default)
                holder = new Node(name + " mount " + n, node) { LocalPosition = part.Position, LocalEuler = part.Tilt };
            Vector3 at = holder == node ? part.Position : Vector3.Zero;
            Node p = Place(holder, name + " part " + n++, part.Mesh, at, 0, part.Glow);
            if (part.Spin != 0)
                p.AddComponent(new Spinner { Speed = part.Spin });
            if (part.Blink > 0)
                p.AddComponent(new Blinker { Period = part.Blink, Phase = part.Phase });
            if (part.DriftSpan > 0)
                p.AddComponent(
                    new Drifter
                    {
                        Velocity = part.Drift,
                        Span = part.DriftSpan,
                        Phase = part.Phase,
                    }
                );
        }
        return node;
    }

    /// <summary>
    /// The obstacles: each a uniquely named node tagged as a wall, with a box collider over its footprint
    /// and its model's renderer on the same node, so the see-through step can fade it.
    /// </summary>
    public static Node Obstacles(Node root, ArenaPlan plan)
    {
        var group = new Node("Obstacles", root);
        foreach (ArenaObstacle o in plan.Obstacles)
        {
            Node node = PlaceModel(group, o.Name, o.Model(o.Size), o.Centre);
            node.Tag = ObjTag.Collide;
            node.AddComponent(new BoxCollider { Size = o.Size, Center = new Vector3(0, o.Height / 2, 0) });
        }
        return group;
    }

    /// <summary>
    /// Invisible walls just past the walkable square, tall enough that no shot flies over; the visible curb
    /// and fence are dressing.
    /// </summary>
    public static Node RimWalls(Node root, ArenaPlan plan)
    {
        var group = new Node("Rim", root);
        float edge = plan.HalfSize + 1.0f;
        float span = edge * 2 + 2;
        const float thick = 1f,
            height = 8f;
        (string Name, Vector3 At, Vector3 Size)[] walls =
        [
            ("RimNorth", new(0, height / 2, edge + thick / 2), new(span, height, thick)),
            ("RimSouth", new(0, height / 2, -edge - thick / 2), new(span, height, thick)),
            ("RimEast", new(edge + thick / 2, height / 2, 0), new(thick, height, span)),
            ("RimWest", new(-edge - thick / 2, height / 2, 0), new(thick, height, span)),
        ];
        foreach (var (name, at, size) in walls)
        {
            var wall = new Node(name, group) { LocalPosition = at, Tag = ObjTag.Collide };
            wall.AddComponent(new BoxCollider { Size = size });
        }
        return group;
    }

    /// <summary>The navigation grid: a cell at every walkable whole-number point of the plan.</summary>
    public static MNavigation Navigation(Node root, ArenaPlan plan)
    {
        float h = plan.HalfSize;
        return MNavigation.Build(
            root,
            new RectF(-h, -h, h * 2, h * 2),
            p => !plan.IsWalkable((int)MathF.Round(p.X), (int)MathF.Round(p.Z))
        );
    }

    /// <summary>The spawn network: one node per group at its anchor, sending in the groups it is linked to.</summary>
    public static EnemySpawnPosManager SpawnNetwork(Node root, ArenaPlan plan)
    {
        var anchors = new List<Vector3>(plan.SpawnGroups.Count);
        var points = new List<IReadOnlyList<Vector3>>(plan.SpawnGroups.Count);
        var links = new List<IReadOnlyList<int>>(plan.SpawnGroups.Count);
        for (int i = 0; i < plan.SpawnGroups.Count; i++)
        {
            anchors.Add(plan.SpawnGroups[i].Anchor);
            points.Add(plan.SpawnGroups[i].Points);
            links.Add(plan.Links[i]);
        }
        return EnemySpawnPosManager.Build(root, anchors, points, links);
    }
}
