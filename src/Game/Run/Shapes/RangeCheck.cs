/*
 * Answers whether a target node lies inside a shape placed at an origin. Each shape test first
 * calls Project, which yields the shifted origin and the flattened target, or fails when there is
 * no live target. The tests then compare lengths, dot products or triangle weights; the fan and
 * the sector share WithinAngle for their opening. No state is kept between calls, so the result
 * depends only on the arguments and the target's current position.
 */
namespace Harrowdeep.Game;

/// <summary>
/// The pure geometric tests behind the shape checkers. The origin takes the offset's height, the target is
/// flattened to height 0, and the tests then work in three dimensions without allocating.
/// </summary>
public static class RangeCheck
{
    private const float RadToDeg = 57.29578f;

    public static Vector3 NormalizePosition(Vector3 position, float hight) => new(position.X, hight, position.Z);

    /// <summary>
    /// Solves for the target's weights along two edges, u towards point3 and v towards point2;
    /// points on an edge count as inside. With corners (0,0,0), (0,0,2), (2,0,0) and target
    /// (0.5,0,0.5), k is 1/16 and u and v are both 0.25, so the sum 0.5 passes. Distance from the
    /// triangle's plane is not tested.
    /// </summary>
    public static bool IsPointInTriangle(Vector3 point1, Vector3 point2, Vector3 point3, Vector3 targetPoint)
    {
        Vector3 e0 = point3 - point1;
        Vector3 e1 = point2 - point1;
        Vector3 e2 = targetPoint - point1;
        float d00 = Vector3.Dot(e0, e0);
        float d01 = Vector3.Dot(e0, e1);
        float d02 = Vector3.Dot(e0, e2);
        float d11 = Vector3.Dot(e1, e1);
        float d12 = Vector3.Dot(e1, e2);
        float k = 1 / (d11 * d00 - d01 * d01);
        float v = (d00 * d12 - d01 * d02) * k;
        // The negated form also rejects NaN, which a triangle without area can produce through the
        // division above.
        if (!(v >= 0 && v <= 1))
            return false;
        float u = (d11 * d02 - d01 * d12) * k;
        if (!(u >= 0 && u <= 1))
            return false;
        return u + v <= 1;
    }

    public static bool CircleCheck(Vector3 centerPos, Node? target, float distance, Vector3 offset)
    {
        if (!Project(centerPos, target, offset, out Vector3 o, out Vector3 p))
            return false;
        // The offset's height counts in this length: a target 4 away on the ground with an offset
        // height of 3 measures 5.
        return (p - o).Length() <= distance;
    }

    public static bool TriangleCheck(
        Vector3 centerPos,
        Quaternion rotation,
        Node? target,
        float halfWidth,
        float distance,
        Vector3 offset
    )
    {
        if (!Project(centerPos, target, offset, out Vector3 o, out Vector3 p))
            return false;
        // The base runs halfWidth to each side of the origin, and the apex lies distance ahead
        // along the rotated Z axis.
        Vector3 a = o + Vector3.Transform(-Vector3.UnitX, rotation) * halfWidth;
        Vector3 b = o + Vector3.Transform(Vector3.UnitZ, rotation) * distance;
        Vector3 c = o + Vector3.Transform(Vector3.UnitX, rotation) * halfWidth;
        return IsPointInTriangle(a, b, c, p);
    }

    public static bool FanshapedCheck(
        Vector3 centerPos,
        Quaternion rotation,
        Node? target,
        float halfAngle,
        float distance,
        Vector3 offset
    )
    {
        if (!Project(centerPos, target, offset, out Vector3 o, out Vector3 p))
            return false;
        if ((p - o).Length() > distance)
            return false;
        return WithinAngle(o, p, rotation, halfAngle);
    }

    public static bool RectangleCheck(
        Vector3 centerPos,
        Quaternion rotation,
        Node? target,
        float halfWidth,
        float distance,
        Vector3 offset
    )
    {
        if (!Project(centerPos, target, offset, out Vector3 o, out Vector3 p))
            return false;
        Vector3 v = p - o;
        float a = Vector3.Dot(v, Normalized(Vector3.Transform(Vector3.UnitZ, rotation)));
        // Only the half ahead of the origin counts, so a target exactly on the origin fails here,
        // though it passes a circle test with no offset height.
        if (!(a > 0 && a <= distance))
            return false;
        Vector3 r = Normalized(Vector3.Transform(Vector3.UnitX, rotation));
        return MathF.Abs(Vector3.Dot(v, r)) <= halfWidth;
    }

    public static bool SectorCheck(
        Vector3 centerPos,
        Quaternion rotation,
        Node? target,
        float halfAngle,
        float nearDis,
        float farDis,
        Vector3 offset
    )
    {
        if (!Project(centerPos, target, offset, out Vector3 o, out Vector3 p))
            return false;
        float d = (p - o).Length();
        // Min and Max let the two radii come in either order: 5 and 2 still accept 3. Both bounds
        // are inclusive.
        if (d < MathF.Min(nearDis, farDis) || d > MathF.Max(nearDis, farDis))
            return false;
        return WithinAngle(o, p, rotation, halfAngle);
    }

    /// <summary>Between two radii; the two circles are drawn as a debug outline in debug mode.</summary>
    public static bool RingCheck(Vector3 centerPos, Node? target, float nearDis, float farDis, Vector3 offset)
    {
        // Requested before the target is examined, so a missing target does not suppress the
        // outline.
        RangeOutlineDraw.RingDraw(centerPos, nearDis, farDis, offset);
        if (!Project(centerPos, target, offset, out Vector3 o, out Vector3 p))
            return false;
        float d = (p - o).Length();
        return d >= MathF.Min(nearDis, farDis) && d <= MathF.Max(nearDis, farDis);
    }

    private static bool WithinAngle(Vector3 o, Vector3 p, Quaternion rotation, float halfAngle)
    {
        Vector3 u = Normalized(p - o);
        Vector3 f = Normalized(Vector3.Transform(Vector3.UnitZ, rotation));
        // Rounding can push the dot product of two unit vectors just past 1, where Acos returns
        // NaN and a target straight ahead would be refused. A target on the origin has a zero
        // direction, giving a dot of 0 and about 90 degrees.
        float dot = Math.Clamp(Vector3.Dot(u, f), -1f, 1f);
        float angle = MathF.Abs(MathF.Acos(dot) * RadToDeg);
        return angle <= halfAngle;
    }

    private static bool Project(Vector3 centerPos, Node? target, Vector3 offset, out Vector3 o, out Vector3 p)
    {
        // The offset is added along world axes and is not turned by the shape's rotation.
        o = new Vector3(centerPos.X + offset.X, offset.Y, centerPos.Z + offset.Z);
        if (target == null || target.IsDestroyed)
        {
            p = default;
            return false;
        }
        Vector3 t = target.Position;
        p = new Vector3(t.X, 0, t.Z);
        return true;
    }

    private static Vector3 Normalized(Vector3 v)
    {
        float length = v.Length();
        return length > 0.00001f ? v / length : Vector3.Zero;
    }
}
