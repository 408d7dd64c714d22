/*
 * Reduces the capsule to a world segment, worldA to worldB, and a radius, both set by
 * UpdateWorldShape, which must run before the queries read them. Distances are then measured to
 * the segment and the radius is taken off; normals point from the segment outward.
 */
namespace Harrowdeep.Engine;

/// <summary>A rounded cylinder: a segment along one local axis swept by a radius. Standing figures, posts.</summary>
public sealed class CapsuleCollider : Collider
{
    private float radius = 0.5f;
    private float height = 2f;
    private CapsuleAxis axis = CapsuleAxis.Y;
    private Vector3 worldA,
        worldB;
    private float worldRadius;

    public float Radius
    {
        get => radius;
        set
        {
            radius = MathF.Abs(value);
            ShapeChanged();
        }
    }

    /// <summary>Full length from cap to cap; never less than twice the radius.</summary>
    public float Height
    {
        get => height;
        set
        {
            height = MathF.Abs(value);
            ShapeChanged();
        }
    }

    public CapsuleAxis Axis
    {
        get => axis;
        set
        {
            axis = value;
            ShapeChanged();
        }
    }

    internal override void UpdateWorldShape()
    {
        // The length takes the scale of its own axis and the radius the larger of the other two,
        // so the section stays round: scales of 1 and 3 turn a radius of 0.5 into 1.5.
        Vector3 s = Vector3.Abs(Node.LossyScale);
        float along,
            across;
        Vector3 dir;
        switch (axis)
        {
            case CapsuleAxis.X:
                along = s.X;
                across = MathF.Max(s.Y, s.Z);
                dir = Vector3.UnitX;
                break;
            case CapsuleAxis.Z:
                along = s.Z;
                across = MathF.Max(s.X, s.Y);
                dir = Vector3.UnitZ;
                break;
            default:
                along = s.Y;
                across = MathF.Max(s.X, s.Z);
                dir = Vector3.UnitY;
                break;
        }
        worldRadius = radius * across;
        // The caps take one radius from each end: height 2 and radius 0.5 leave 0.5 each way. A
        // height too short for its caps gives 0, which makes a sphere.
        float halfSegment = MathF.Max(0, height * along * 0.5f - worldRadius);
        Vector3 c = Node.TransformPoint(Center);
        Vector3 w = Node.TransformDirection(dir) * halfSegment;
        worldA = c - w;
        worldB = c + w;
        Vector3 r = new(worldRadius);
        BoundsMin = Vector3.Min(worldA, worldB) - r;
        BoundsMax = Vector3.Max(worldA, worldB) + r;
    }

    internal override bool CastRay(
        Vector3 origin,
        Vector3 direction,
        float maxDistance,
        out float distance,
        out Vector3 normal
    )
    {
        // A hit beyond maxDistance also returns false, with distance still as RayCapsule set it,
        // so callers should read it only on true.
        if (
            PhysicsMath.RayCapsule(origin, direction, worldA, worldB, worldRadius, out distance)
            && distance <= maxDistance
        )
        {
            Vector3 p = origin + direction * distance;
            normal = MathEx.SafeNormalize(p - PhysicsMath.ClosestOnSegment(worldA, worldB, p));
            return true;
        }
        normal = default;
        return false;
    }

    internal override float SignedDistance(Vector3 point, out Vector3 normal)
    {
        Vector3 d = point - PhysicsMath.ClosestOnSegment(worldA, worldB, point);
        float len = d.Length();
        // A point on the segment has no outward direction, so a fixed one is used and the result
        // is -worldRadius.
        normal = len > 1e-9f ? d / len : Vector3.UnitX;
        return len - worldRadius;
    }

    internal override float SegmentDistance(Vector3 a, Vector3 b, out Vector3 normal)
    {
        // The segment a to b counts as having no thickness: 0.8 apart with a worldRadius of 0.5
        // gives 0.3. CharacterMover compares that with its own radius and pushes along the normal.
        PhysicsMath.ClosestBetweenSegments(a, b, worldA, worldB, out Vector3 onMover, out Vector3 onThis);
        Vector3 d = onMover - onThis;
        float len = d.Length();
        normal = len > 1e-9f ? d / len : Vector3.UnitX;
        return len - worldRadius;
    }
}
