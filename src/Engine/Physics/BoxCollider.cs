/*
 * Keeps a world-space copy of the box as a centre, three axes and half extents, which
 * UpdateWorldShape derives from the node's matrix. The queries read that copy, so it must be
 * refreshed after the node or the size changes and before they run. Each query turns its input
 * into the box's frame, where the box is a plain range of -half to +half per axis, then turns the
 * normal back to world.
 */
namespace Harrowdeep.Engine;

/// <summary>A box that turns and scales with its node: walls, crates and pillars.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 size = Vector3.One;

    // The box in world terms: centre, three unit axes and the half extents along them.
    private Vector3 worldCenter;
    private Vector3 axisX = Vector3.UnitX,
        axisY = Vector3.UnitY,
        axisZ = Vector3.UnitZ;
    private Vector3 half = new(0.5f);

    /// <summary>Edge lengths in the node's own coordinates.</summary>
    public Vector3 Size
    {
        get => size;
        set
        {
            // A negative edge is stored as its length, so the half extents stay non-negative, as
            // the range tests need.
            size = Vector3.Abs(value);
            ShapeChanged();
        }
    }

    internal override void UpdateWorldShape()
    {
        Matrix4x4 m = Node.WorldMatrix;
        worldCenter = Vector3.Transform(Center, m);
        // The first three matrix rows are the images of the local axes, so their lengths are the
        // scales.
        Vector3 x = new(m.M11, m.M12, m.M13),
            y = new(m.M21, m.M22, m.M23),
            z = new(m.M31, m.M32, m.M33);
        float lx = x.Length(),
            ly = y.Length(),
            lz = z.Length();
        // A row scaled to almost nothing has no usable direction; a fixed unit axis stands in and
        // keeps NaN out of the queries.
        axisX = lx > 1e-9f ? x / lx : Vector3.UnitX;
        axisY = ly > 1e-9f ? y / ly : Vector3.UnitY;
        axisZ = lz > 1e-9f ? z / lz : Vector3.UnitZ;
        // Scale goes into the extents, not the axes: an edge of 2 under a scale of 3 gives a half
        // extent of 3.
        half = new Vector3(size.X * lx, size.Y * ly, size.Z * lz) * 0.5f;
        Vector3 extent = Vector3.Abs(axisX) * half.X + Vector3.Abs(axisY) * half.Y + Vector3.Abs(axisZ) * half.Z;
        BoundsMin = worldCenter - extent;
        BoundsMax = worldCenter + extent;
    }

    /// <summary>
    /// Projecting on unit axes applies no scale, so lengths measured in this frame are in world
    /// units.
    /// </summary>
    private Vector3 ToLocal(Vector3 p)
    {
        Vector3 d = p - worldCenter;
        return new Vector3(Vector3.Dot(d, axisX), Vector3.Dot(d, axisY), Vector3.Dot(d, axisZ));
    }

    private Vector3 DirectionToWorld(Vector3 v) => axisX * v.X + axisY * v.Y + axisZ * v.Z;

    internal override bool CastRay(
        Vector3 origin,
        Vector3 direction,
        float maxDistance,
        out float distance,
        out Vector3 normal
    )
    {
        Vector3 o = ToLocal(origin);
        Vector3 d = new(Vector3.Dot(direction, axisX), Vector3.Dot(direction, axisY), Vector3.Dot(direction, axisZ));
        float tMin = float.NegativeInfinity,
            tMax = float.PositiveInfinity;
        int axis = -1;
        for (int i = 0; i < 3; i++)
        {
            float oi = o[i],
                di = d[i],
                hi = half[i];
            // A ray parallel to this pair of faces never crosses them: it misses if it starts
            // outside them, else the other axes decide.
            if (MathF.Abs(di) < 1e-12f)
            {
                if (oi < -hi || oi > hi)
                    goto Miss;
                continue;
            }
            // Entry and exit along this axis: from -5 heading +1 at a half extent of 1, they are 4
            // and 6. The ray hits only if the latest entry comes before the earliest exit.
            float t1 = (-hi - oi) / di,
                t2 = (hi - oi) / di;
            if (t1 > t2)
                (t1, t2) = (t2, t1);
            if (t1 > tMin)
            {
                tMin = t1;
                axis = i;
            }
            tMax = MathF.Min(tMax, t2);
            if (tMin > tMax)
                goto Miss;
        }
        // A start inside the box (or on its far side) is no hit.
        if (axis < 0 || tMin < 0 || tMin > maxDistance)
            goto Miss;
        Vector3 n = Vector3.Zero;
        // The face entered last looks back against the ray.
        n[axis] = d[axis] > 0 ? -1 : 1;
        distance = tMin;
        normal = DirectionToWorld(n);
        return true;
        Miss:
        distance = 0;
        normal = default;
        return false;
    }

    internal override float SignedDistance(Vector3 point, out Vector3 normal)
    {
        Vector3 p = ToLocal(point);
        Vector3 q = Vector3.Abs(p) - half;
        if (q.X > 0 || q.Y > 0 || q.Z > 0)
        {
            Vector3 outside = Vector3.Max(q, Vector3.Zero);
            float len = outside.Length();
            // Abs dropped the side the point lies on; CopySign restores it.
            Vector3 local = new(
                MathF.CopySign(outside.X, p.X),
                MathF.CopySign(outside.Y, p.Y),
                MathF.CopySign(outside.Z, p.Z)
            );
            normal = DirectionToWorld(local / len);
            return len;
        }
        // Inside: out through the nearest face.
        int axis =
            q.X >= q.Y && q.X >= q.Z ? 0
            : q.Y >= q.Z ? 1
            : 2;
        Vector3 n = Vector3.Zero;
        n[axis] = p[axis] >= 0 ? 1 : -1;
        normal = DirectionToWorld(n);
        // Negative inside: with a half extent of 1, a point at 0.8 gives -0.2.
        return q[axis];
    }

    internal override float SegmentDistance(Vector3 a, Vector3 b, out Vector3 normal)
    {
        // A segment along one of the box's axes (an upright mover beside an upright wall): the deepest point
        // is the one nearest the box's middle along that axis.
        Vector3 la = ToLocal(a),
            lb = ToLocal(b);
        Vector3 d = lb - la;
        for (int k = 0; k < 3; k++)
        {
            int i = (k + 1) % 3,
                j = (k + 2) % 3;
            if (MathF.Abs(d[i]) > 1e-5f || MathF.Abs(d[j]) > 1e-5f)
                continue;
            float lo = MathF.Min(la[k], lb[k]),
                hi = MathF.Max(la[k], lb[k]);
            // Example: from -1 to 3 the nearest value to 0 is 0 itself, so t is 0.25; from 1 to 5
            // it is 1, so t is 0.
            float t = d[k] == 0 ? 0 : (Math.Clamp(0, lo, hi) - la[k]) / d[k];
            return SignedDistance(Vector3.Lerp(a, b, t), out normal);
        }
        return base.SegmentDistance(a, b, out normal);
    }
}
