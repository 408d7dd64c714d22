namespace Harrowdeep.Engine;

/// <summary>A round touch zone around the centre of the node's rectangle.</summary>
public sealed class CircleCollider2D : Collider2D
{
    /// <summary>Radius in the node's units.</summary>
    public float Radius { get; set; } = 50;

    public override bool OverlapPoint(Vector2 point)
    {
        Vector2 c = LocalCenter();
        Vector3 w = Node.TransformPoint(new Vector3(c.X, c.Y, 0));
        Vector3 edge = Node.TransformPoint(new Vector3(c.X + Radius, c.Y, 0));
        float r2 = (new Vector2(edge.X, edge.Y) - new Vector2(w.X, w.Y)).LengthSquared();
        return (point - new Vector2(w.X, w.Y)).LengthSquared() <= r2;
    }
}
