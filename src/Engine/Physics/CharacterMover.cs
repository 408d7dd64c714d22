namespace Harrowdeep.Engine;

/// <summary>
/// An upright capsule that moves its node and slides along colliders instead of passing through them. Long
/// moves are cut into steps shorter than the radius, so no wall is skipped however fast the mover goes.
/// Movers do not meet each other; give a node a collider as well if casts should see it.
/// </summary>
public sealed class CharacterMover : Component
{
    private const int MaxSteps = 4096;
    private static readonly List<Collider> Near = [];
    private const int PushPasses = 4;

    private float radius = 0.5f;
    private float height = 2f;

    /// <summary>Radius of the capsule, before the node's scale.</summary>
    public float Radius
    {
        get => radius;
        set => radius = MathF.Max(0.001f, MathF.Abs(value));
    }

    /// <summary>Full height of the capsule, before the node's scale.</summary>
    public float Height
    {
        get => height;
        set => height = MathF.Abs(value);
    }

    /// <summary>Centre of the capsule in the node's coordinates: by default it stands on the node's origin.</summary>
    public Vector3 Center { get; set; } = new(0, 1, 0);

    /// <summary>While set, moves and push-outs stay in the ground plane and the node keeps its height.</summary>
    public bool KeepHeight { get; set; } = true;

    /// <summary>Layers of the colliders this mover meets.</summary>
    public int LayerMask { get; set; } = Physics.AllLayers;

    /// <summary>Sides that touched a collider during the last <see cref="Move"/>.</summary>
    public CollisionFlags Flags { get; private set; }

    /// <summary>The radius in world units, scale included.</summary>
    public float WorldRadius
    {
        get
        {
            Vector3 s = Vector3.Abs(Node.LossyScale);
            return radius * MathF.Max(s.X, s.Z);
        }
    }

    /// <summary>Moves by a world offset, sliding along what it meets; returns the sides that touched.</summary>
    public CollisionFlags Move(Vector3 delta)
    {
        Flags = CollisionFlags.None;
        if (!float.IsFinite(delta.X) || !float.IsFinite(delta.Y) || !float.IsFinite(delta.Z))
            return Flags;
        if (KeepHeight)
            delta.Y = 0;
        Vector3 s = Vector3.Abs(Node.LossyScale);
        float r = radius * MathF.Max(s.X, s.Z);
        var up = new Vector3(0, MathF.Max(0, height * s.Y * 0.5f - r), 0);
        Vector3 center = Center * s;
        Vector3 pos = Node.Position;
        float remaining = delta.Length();
        Vector3 dir = remaining > 1e-9f ? delta / remaining : Vector3.Zero;
        Vector3 reach = up + new Vector3(r * 1.5f);
        Vector3 boxMin = default,
            boxMax = default;
        bool collected = false;
        CollisionFlags flags = CollisionFlags.None;
        for (int guard = 0; guard < MaxSteps; guard++)
        {
            Vector3 c = pos + center;
            if (!collected || !Inside(c - reach, c + reach, boxMin, boxMax))
            {
                // The rest of the path, plus room for slides that leave the straight line.
                Vector3 end = c + dir * remaining;
                Vector3 slack = reach + new Vector3(remaining * 0.5f);
                boxMin = Vector3.Min(c, end) - slack;
                boxMax = Vector3.Max(c, end) + slack;
                Collect(boxMin, boxMax);
                collected = true;
            }
            // Step as far as the nearest collider allows, but never further than half the radius past
            // something close: the centre then cannot cross a surface, so thin walls hold.
            float stepLen = 0;
            if (remaining > 1e-6f)
            {
                float free = float.PositiveInfinity;
                for (int k = 0; k < Near.Count; k++)
                    free = MathF.Min(free, Near[k].SegmentDistance(c - up, c + up, out _) - r);
                stepLen = MathF.Min(remaining, MathF.Max(free, r * 0.5f));
                pos += dir * stepLen;
                remaining -= stepLen;
            }
            flags |= PushOut(ref pos, center, up, r);
            if (remaining <= 1e-6f)
                break;
        }
        Node.Position = pos;
        Flags = flags;
        return flags;
    }

    private static bool Inside(Vector3 min, Vector3 max, Vector3 boxMin, Vector3 boxMax) =>
        min.X >= boxMin.X
        && min.Y >= boxMin.Y
        && min.Z >= boxMin.Z
        && max.X <= boxMax.X
        && max.Y <= boxMax.Y
        && max.Z <= boxMax.Z;

    private void Collect(Vector3 min, Vector3 max)
    {
        Near.Clear();
        List<Collider> found = Physics.CollectBox(min, max);
        for (int i = 0; i < found.Count; i++)
        {
            Collider col = found[i];
            if (((1 << col.Node.Layer) & LayerMask) != 0 && !col.Node.IsChildOf(Node))
                Near.Add(col);
        }
    }

    private CollisionFlags PushOut(ref Vector3 pos, Vector3 center, Vector3 up, float r)
    {
        CollisionFlags flags = CollisionFlags.None;
        for (int pass = 0; pass < PushPasses; pass++)
        {
            Vector3 c = pos + center;
            bool pushed = false;
            for (int k = 0; k < Near.Count; k++)
            {
                float d = Near[k].SegmentDistance(c - up, c + up, out Vector3 n);
                if (d >= r - 1e-5f)
                    continue;
                Vector3 push = n * (r - d);
                if (KeepHeight)
                {
                    push.Y = 0;
                    // Floors and ceilings cannot push a mover that keeps its height.
                    if (push.LengthSquared() < 1e-10f)
                        continue;
                }
                flags |=
                    n.Y > 0.7f ? CollisionFlags.Below
                    : n.Y < -0.7f ? CollisionFlags.Above
                    : CollisionFlags.Sides;
                pos += push;
                c += push;
                pushed = true;
            }
            if (!pushed)
                break;
        }
        return flags;
    }
}
