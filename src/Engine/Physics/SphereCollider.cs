/*
 * Keeps a ball's world centre and radius, which Physics.Refresh updates through UpdateWorldShape,
 * so the ray and distance tests work from stored values and see a new Radius only after the next
 * refresh.
 */
namespace Harrowdeep.Engine;

/// <summary>A ball around a point of its node, scaled by the node's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    private float radius = 0.5f;
    private Vector3 worldCenter;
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

    internal override void UpdateWorldShape()
    {
        worldCenter = Node.TransformPoint(Center);
        Vector3 s = Vector3.Abs(Node.LossyScale);
        // Radius 0.5 under scale (2, 1, -3) gives 1.5, so uneven scale still leaves a ball.
        worldRadius = radius * MathF.Max(s.X, MathF.Max(s.Y, s.Z));
        BoundsMin = worldCenter - new Vector3(worldRadius);
        BoundsMax = worldCenter + new Vector3(worldRadius);
    }

    internal override bool CastRay(
        Vector3 origin,
        Vector3 direction,
        float maxDistance,
        out float distance,
        out Vector3 normal
    )
    {
        if (PhysicsMath.RaySphere(origin, direction, worldCenter, worldRadius, out distance) && distance <= maxDistance)
        {
            normal = MathEx.SafeNormalize(origin + direction * distance - worldCenter);
            return true;
        }
        normal = default;
        return false;
    }

    internal override float SignedDistance(Vector3 point, out Vector3 normal)
    {
        Vector3 d = point - worldCenter;
        float len = d.Length();
        // The centre has no outward direction, so up stands in and the normal keeps length 1.
        normal = len > 1e-9f ? d / len : Vector3.UnitY;
        return len - worldRadius;
    }

    /// <summary>
    /// Signed distance grows with distance from the centre, so the segment point nearest the centre
    /// is the deepest, without a search.
    /// </summary>
    internal override float SegmentDistance(Vector3 a, Vector3 b, out Vector3 normal) =>
        SignedDistance(PhysicsMath.ClosestOnSegment(a, b, worldCenter), out normal);
}
