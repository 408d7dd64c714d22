using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// One link of the arc's lightning: a jagged, flickering bolt from the link shown just before it in the same
/// volley (the trooper's shoulder for the first) to the enemy it strikes, so a volley reads as one chain that
/// jumps from the trooper from enemy to enemy. The bolt faces the camera and is rebuilt each frame, following both
/// ends; its light fades out over the strike.
/// </summary>
public sealed class ArcChain : Component
{
    /// <summary>Seconds the link shines.</summary>
    public float Seconds = 0.45f;

    /// <summary>How high above the feet the bolt meets a body.</summary>
    public float BodyHeight = 1.0f;

    private const int Points = 12;
    private const int Across = 5;
    private const int Strands = 2;
    private const float Glow = 0.38f;
    private const float Core = 0.07f;

    private static readonly List<ArcChain> Live = [];

    private readonly Mesh mesh = new("arc chain");
    private readonly Vector3[] path = new Vector3[Points];
    private MeshRenderer? view;
    private ArcChain? previous;
    private Vector3 lastFrom;
    private int volley;
    private float age;
    private int seed;

    protected override void Awake()
    {
        var node = new Node("chain", Node);
        view = node.AddComponent<MeshRenderer>();
        view.Mesh = mesh;
        view.Material = AbilityLook.Glow("arc chain");
        view.CastShadow = false;
        int verts = Strands * Points * Across;
        mesh.Positions = new Vector3[verts];
        mesh.Colors = new Color[verts];
        mesh.Bones = new int[verts];
        var indices = new List<int>();
        for (int s = 0; s < Strands; s++)
        for (int p = 0; p < Points - 1; p++)
        for (int i = 0; i < Across - 1; i++)
        {
            int a = (s * Points + p) * Across + i;
            int b = a + Across;
            indices.AddRange([a, a + 1, b + 1, a, b + 1, b]);
        }
        mesh.Indices = [.. indices];
    }

    protected override void OnEnable()
    {
        age = 0;
        volley = Time.FrameCount;
        seed = (int)(Rand.Looks.NextUInt() & 0xFFFF);
        previous = null;
        // The links of one volley are shown in the same frame, nearest enemy first.
        for (int i = Live.Count - 1; i >= 0; i--)
            if (Live[i].volley == volley && Live[i] != this)
            {
                previous = Live[i];
                break;
            }
        Live.Remove(this);
        Live.Add(this);
    }

    protected override void OnDisable() => Live.Remove(this);

    protected override void LateUpdate()
    {
        if (view == null)
            return;
        if (LevelSmoething.IsGamePlay)
            age += Time.DeltaTime;
        Vector3 to = Node.Position + new Vector3(0, BodyHeight, 0);
        Vector3 from = From();
        float fade = MathEx.Clamp01(1 - age / Seconds);
        // A fresh shape every other frame: lightning never holds still.
        var r = new SeededRandom(seed + Time.FrameCount / 2);
        float flicker = 0.6f + 0.4f * r.Value();
        Build(from, to, r, fade * flicker);
        // The mesh is in world space.
        view.Node.Position = Vector3.Zero;
        view.Node.Rotation = Quaternion.Identity;
    }

    private Vector3 From()
    {
        if (previous != null)
        {
            if (previous.Node.ActiveInHierarchy)
                lastFrom = previous.Node.Position + new Vector3(0, previous.BodyHeight, 0);
            return lastFrom;
        }
        if (PlayerCtrl.playcontarl is { IsDestroyed: false } p)
            lastFrom = p.Node.Position + new Vector3(0, 1.7f, 0);
        return lastFrom;
    }

    private void Build(Vector3 from, Vector3 to, SeededRandom r, float light)
    {
        Vector3 eye = Camera.Main?.Node.Position ?? from + new Vector3(0, 20, -20);
        Vector3 along = to - from;
        float length = along.Length();
        Vector3 dir = length > 1e-4f ? along / length : Vector3.UnitZ;
        Vector3 side = MathEx.SafeNormalize(Vector3.Cross(dir, eye - (from + to) * 0.5f));
        if (side == Vector3.Zero)
            side = Vector3.UnitX;
        Vector3 lift = Vector3.Cross(side, dir);
        Vector3[] pos = mesh.Positions;
        Color[] col = mesh.Colors;
        Color hot = AbilityLook.Spark;
        for (int s = 0; s < Strands; s++)
        {
            // The second strand is thinner and wilder, a crackle around the main bolt.
            float jag = (s == 0 ? 0.18f : 0.32f) * MathF.Min(length, 8);
            float width = s == 0 ? 1 : 0.55f;
            float strength = light * (s == 0 ? 1 : 0.7f);
            for (int p = 0; p < Points; p++)
            {
                float t = p / (float)(Points - 1);
                // Ends pinned to the bodies; the middle kinks the most.
                float k = MathF.Sin(t * MathF.PI);
                Vector3 offset = (side * r.Range(-1f, 1f) + lift * r.Range(-0.6f, 0.6f)) * jag * k;
                path[p] = from + along * t + (p == 0 || p == Points - 1 ? Vector3.Zero : offset);
            }
            for (int p = 0; p < Points; p++)
            {
                Vector3 a = path[Math.Max(p - 1, 0)];
                Vector3 b = path[Math.Min(p + 1, Points - 1)];
                Vector3 across = MathEx.SafeNormalize(Vector3.Cross(b - a, eye - path[p]));
                if (across == Vector3.Zero)
                    across = side;
                int v = (s * Points + p) * Across;
                pos[v] = path[p] - across * Glow * width;
                pos[v + 1] = path[p] - across * Core * width;
                pos[v + 2] = path[p];
                pos[v + 3] = path[p] + across * Core * width;
                pos[v + 4] = path[p] + across * Glow * width;
                col[v] = Color.Black;
                col[v + 1] = Scale(hot, strength);
                col[v + 2] = Scale(Color.White, strength);
                col[v + 3] = Scale(hot, strength);
                col[v + 4] = Color.Black;
            }
        }
        mesh.MarkChanged();
    }

    private static Color Scale(Color c, float k) => new(c.R * k, c.G * k, c.B * k, 1);
}
