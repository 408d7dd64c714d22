using System.Globalization;
using System.Numerics;
using Harrowdeep.Content;
using Harrowdeep.Desktop;
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Playtest;

/// <summary>
/// Pictures of the enemy models on the first arena's ground, seen by the battle camera beside the trooper:
/// "enemies" holds the six kinds of the first level in columns (trooper first) and, from the back row to
/// the front, idle, two moments of the run half a stride apart, the attack drawn back and the blow;
/// "enemies-all", "enemies-idle", "enemies-windup" and "enemies-blow" hold every kind of the table in that
/// clip, in pool id order from the back left.
/// </summary>
internal static class EnemyShots
{
    private static readonly int[] FirstLevel = [0, 1, 2, 3, 6, 12];

    private const float Column = 2.9f;
    private const float Row = 3f;
    private const int LoadFrames = 90;

    public static void Take(DesktopApp app, Action<string> shot)
    {
        Table.Init();
        ArenaScenes.RegisterAll();
        EnemyTemplates.RegisterAll();
        SceneLoader.Load(ArenaScenes.LandingPad);
        Node? root = null;
        for (int i = 0; i < LoadFrames && (root = ArenaRoot()) == null; i++)
            app.Frame();
        if (root == null || root.Find(ArenaCamera.NodeName) is not { } camera)
        {
            Console.Error.WriteLine("enemies: the first arena did not open");
            return;
        }
        Vector3 centre = root.Find(ArenaKit.PlayerStartName)?.LocalPosition ?? Vector3.Zero;
        camera.LocalPosition = centre + ArenaCamera.Offset;

        var sheet = new Node("enemy sheet", root);
        var poses = new List<(Node, string, float)>();
        Sheet(sheet, centre, poses);
        Settle(app, poses);
        shot("enemies");
        for (int k = 0; k < FirstLevel.Length; k++)
            Console.WriteLine(
                "  kind "
                    + FirstLevel[k].ToString(CultureInfo.InvariantCulture)
                    + ": "
                    + EnemyTemplates.TriangleCount(FirstLevel[k]).ToString(CultureInfo.InvariantCulture)
                    + " triangles, radius "
                    + (EnemyTemplates.HitRadius(FirstLevel[k]) / 2).ToString("F2", CultureInfo.InvariantCulture)
            );
        sheet.Destroy();

        // Every kind of the table in each clip, in pool id order from the back left: the run, then the idle,
        // the attack drawn back and the blow.
        Grid(app, shot, root, centre, "enemies-all", "Run", 0.25f);
        Grid(app, shot, root, centre, "enemies-idle", "Wait", 0.25f);
        Grid(app, shot, root, centre, "enemies-windup", "Atk", -0.8f);
        Grid(app, shot, root, centre, "enemies-blow", "Atk", -1);
        for (int id = 0; id < EnemyTemplates.KindCount; id++)
            Console.WriteLine(
                "  kind "
                    + id.ToString(CultureInfo.InvariantCulture)
                    + ": "
                    + EnemyTemplates.TriangleCount(id).ToString(CultureInfo.InvariantCulture)
                    + " triangles"
            );
    }

    /// <summary>
    /// Every kind in one clip at a moment: a fraction of the clip's length, or, when negative, that
    /// fraction of the kind's own wind-up.
    /// </summary>
    private static void Grid(
        DesktopApp app,
        Action<string> shot,
        Node root,
        Vector3 centre,
        string name,
        string clip,
        float at
    )
    {
        var all = new Node("every kind", root);
        var poses = new List<(Node, string, float)>();
        const int perRow = 7;
        for (int id = 0; id < EnemyTemplates.KindCount; id++)
        {
            Vector3 cell = centre + Cell(id % perRow - (perRow - 1) / 2f, 1 - id / perRow);
            Node e = Enemy(all, id, cell);
            float windup = id < EnemyObj.atkpadding.Count ? EnemyObj.atkpadding[id] : 0.5f;
            poses.Add((e, clip, at < 0 ? windup * -at : ClipLength(e, clip) * at));
        }
        Trooper(all, centre + Cell(-(perRow + 1) / 2f, 0));
        Settle(app, poses);
        shot(name);
        all.Destroy();
        app.Frame();
    }

    // Columns: the trooper, then the kinds; rows from the back: idle, run, run half a stride on, drawn, blow.
    private static void Sheet(Node parent, Vector3 centre, List<(Node, string, float)> poses)
    {
        float left = -FirstLevel.Length / 2f;
        for (int r = 0; r < 5; r++)
        {
            float z = 2 - r;
            Trooper(parent, centre + Cell(left, z));
            for (int k = 0; k < FirstLevel.Length; k++)
            {
                int id = FirstLevel[k];
                Node e = Enemy(parent, id, centre + Cell(left + 1 + k, z));
                float windup = id < EnemyObj.atkpadding.Count ? EnemyObj.atkpadding[id] : 0.5f;
                float stride = ClipLength(e, "Run");
                switch (r)
                {
                    case 0:
                        poses.Add((e, "Wait", ClipLength(e, "Wait") * 0.25f));
                        break;
                    case 1:
                        poses.Add((e, "Run", stride * 0.25f));
                        break;
                    case 2:
                        poses.Add((e, "Run", stride * 0.75f));
                        break;
                    case 3:
                        poses.Add((e, "Atk", windup * 0.8f));
                        break;
                    default:
                        poses.Add((e, "Atk", windup));
                        break;
                }
            }
        }
    }

    private static Vector3 Cell(float column, float row) => new(column * Column, 0, row * Row);

    private static Node Enemy(Node parent, int id, Vector3 at)
    {
        Node e = Templates.Instantiate("enemy/e" + id.ToString(CultureInfo.InvariantCulture), parent)!;
        // Three quarters toward the camera, as most of a horde is seen.
        e.LocalPosition = at;
        e.LocalEuler = new Vector3(0, 210, 0);
        return e;
    }

    private static void Trooper(Node parent, Vector3 at)
    {
        // The trooper's model without its controller, which would put it at the origin when it wakes.
        Node t;
        using (World.Hold())
        {
            t = PlayerTemplate.Build();
            t.GetComponent<playcontarl>()?.Destroy();
            t.SetParent(parent, false);
        }
        t.LocalPosition = at;
        t.LocalEuler = new Vector3(0, 180, 0);
    }

    private static BakedMeshRenderer Renderer(Node enemy) =>
        enemy.Find(EnemyObj.AnimatorNode)!.GetComponent<BakedMeshRenderer>()!;

    private static float ClipLength(Node enemy, string clip)
    {
        BakedAnimation b = Renderer(enemy).Baked!;
        return b.Clips[b.ClipIndex(clip)].Length;
    }

    /// <summary>Holds an enemy still at a moment of one clip: that frame, played at no speed.</summary>
    private static void Pose(Node enemy, string clip, float seconds)
    {
        BakedMeshRenderer r = Renderer(enemy);
        BakedAnimation b = r.Baked!;
        BakedClip c = b.Clips[b.ClipIndex(clip)];
        int frame = Math.Clamp(c.FirstFrame + (int)MathF.Round(seconds * b.Fps), c.FirstFrame, c.LastFrame);
        r.SetFloat(BakedMeshRenderer.StartFrameProperty, frame);
        r.SetFloat(BakedMeshRenderer.EndFrameProperty, c.LastFrame);
        r.SetFloat(BakedMeshRenderer.SpeedProperty, 0);
    }

    // The scene is built a frame before it is switched on; what is added before then wakes late.
    private static Node? ArenaRoot()
    {
        foreach (Node n in World.RootNodes)
            if (n.Name == ArenaKit.RootName && n.ActiveInHierarchy)
                return n;
        return null;
    }

    // The models start their run when they first wake, in the frame after they are made; the poses go on after.
    private static void Settle(DesktopApp app, List<(Node Enemy, string Clip, float Seconds)> poses)
    {
        app.Frame();
        foreach ((Node e, string clip, float seconds) in poses)
            Pose(e, clip, seconds);
        for (int i = 0; i < 10; i++)
            app.Frame();
    }
}
