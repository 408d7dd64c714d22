namespace Harrowdeep.Engine;

/// <summary>Where a cast met a collider: the point, the surface normal there and the distance along the cast.</summary>
public readonly record struct RaycastHit(Vector3 Point, Vector3 Normal, float Distance, Collider Collider)
{
    public Node Node => Collider.Node;
}
