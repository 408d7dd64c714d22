/*
 * Turns the segments queued in DebugLines.Pending into coloured geometry. DebugLines.Line calls
 * Ensure before it queues a segment, so a drawer exists once there is something to draw. Awake
 * attaches the mesh to a renderer; LateUpdate then rewrites positions and colours from the queue
 * and empties it, calling Grow first when the queue outnumbers the ribbons.
 */
namespace Harrowdeep.Game;

/// <summary>
/// Draws the frame's <see cref="DebugLines"/> as one mesh of thin crossed ribbons, rebuilt at each frame's end in
/// buffers that only ever grow, on a node kept across scene loads.
/// </summary>
public sealed class DebugLineRenderer : Component
{
    private const float HalfWidth = 0.03f;
    private const int VertsPerLine = 8;
    private const int IndicesPerLine = 12;

    /// <summary>Most lines one frame can draw: the mesh's vertices must stay addressable by 16-bit indices.</summary>
    public const int MaxLines = ushort.MaxValue / VertsPerLine;

    private static DebugLineRenderer? instance;

    private readonly Mesh mesh = new("debug lines");
    private MeshRenderer? view;
    private int capacity;

    /// <summary>Makes the drawer when there is none.</summary>
    public static void Ensure()
    {
        if (instance != null && !instance.IsDestroyed)
            return;
        var node = new Node(nameof(DebugLineRenderer));
        node.KeepAcrossLoads();
        instance = node.AddComponent<DebugLineRenderer>();
    }

    protected override void Awake()
    {
        view = new MeshRenderer
        {
            Mesh = mesh,
            Material = new Material("unlit") { Name = "debug lines", DoubleSided = true },
            CastShadow = false,
        };
        Node.AddComponent(view);
    }

    protected override void LateUpdate()
    {
        List<(Vector3 From, Vector3 To, Color Color)> lines = DebugLines.Pending;
        if (lines.Count > capacity)
            Grow(Math.Min(lines.Count, MaxLines));
        Vector3[] pos = mesh.Positions;
        Color[] col = mesh.Colors;
        // The loop runs over the whole capacity, not just the queue, because ribbons left from a
        // busier frame would otherwise stay visible.
        for (int i = 0; i < capacity; i++)
        {
            int v = i * VertsPerLine;
            if (i >= lines.Count)
            {
                // Unused ribbons collapse to a point and draw nothing.
                for (int k = 0; k < VertsPerLine; k++)
                    pos[v + k] = Vector3.Zero;
                continue;
            }
            (Vector3 a, Vector3 b, Color c) = lines[i];
            Vector3 dir = b - a;
            Vector3 side = Vector3.Cross(dir, Vector3.UnitY);
            // A vertical line gives a zero cross product with the Y axis, so X serves as its side.
            // A zero-length line also leaves the second product zero, hence the Z fallback below.
            side = side.LengthSquared() > 1e-10f ? Vector3.Normalize(side) * HalfWidth : Vector3.UnitX * HalfWidth;
            Vector3 up = Vector3.Cross(side, dir);
            up = up.LengthSquared() > 1e-10f ? Vector3.Normalize(up) * HalfWidth : Vector3.UnitZ * HalfWidth;
            pos[v] = a - side;
            pos[v + 1] = a + side;
            pos[v + 2] = b + side;
            pos[v + 3] = b - side;
            pos[v + 4] = a - up;
            pos[v + 5] = a + up;
            pos[v + 6] = b + up;
            pos[v + 7] = b - up;
            for (int k = 0; k < VertsPerLine; k++)
                col[v + k] = c;
        }
        mesh.MarkChanged();
        if (view != null)
            view.Enabled = lines.Count > 0;
        lines.Clear();
    }

    private void Grow(int needed)
    {
        // Doubling keeps reallocation rare: at capacity 100, a need of 101 gives 200. The cap is
        // 65535 / 8 = 8191 lines, whose last vertex index is 65527.
        capacity = Math.Min(Math.Max(needed, capacity * 2), MaxLines);
        mesh.Positions = new Vector3[capacity * VertsPerLine];
        mesh.Colors = new Color[capacity * VertsPerLine];
        var indices = new int[capacity * IndicesPerLine];
        for (int i = 0; i < capacity; i++)
        {
            int v = i * VertsPerLine;
            int n = i * IndicesPerLine;
            ReadOnlySpan<int> quad = [0, 1, 2, 0, 2, 3];
            for (int k = 0; k < 6; k++)
            {
                indices[n + k] = v + quad[k];
                indices[n + 6 + k] = v + 4 + quad[k];
            }
        }
        mesh.Indices = indices;
    }
}
