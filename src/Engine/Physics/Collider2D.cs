namespace Harrowdeep.Engine;

/// <summary>
/// A flat touch shape on an interface node, tested against points in the plane of the node's rectangle
/// (screen pixels for a screen canvas). It takes part while its node is active and it is enabled.
/// </summary>
public abstract class Collider2D : Component
{
    internal int Slot = -1;

    /// <summary>Shift of the shape from the centre of the node's rectangle, in the node's units.</summary>
    public Vector2 Offset { get; set; }

    protected internal override void OnEnable() => Physics2D.Register(this);

    protected internal override void OnDisable() => Physics2D.Unregister(this);

    /// <summary>Whether a world point (x, y) lies in the shape.</summary>
    public abstract bool OverlapPoint(Vector2 point);

    /// <summary>Centre of the node's rectangle (or its origin without one) plus the offset, in local units.</summary>
    protected Vector2 LocalCenter()
    {
        RectTransform? rect = Node.Rect;
        return (rect == null ? Vector2.Zero : rect.LocalRect.Center) + Offset;
    }
}
