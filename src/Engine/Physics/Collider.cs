namespace Harrowdeep.Engine;

/// <summary>
/// A solid shape on a node that casts, overlaps and movers meet. It takes part while its node is active and
/// it is enabled; its world pose is read once per frame (or at <see cref="Physics.SyncTransforms"/>).
/// </summary>
public abstract class Collider : Component
{
    private Vector3 center;

    internal int Slot = -1;
    internal int Stamp;
    internal int SeenVersion = -1;
    internal Vector3 BoundsMin;
    internal Vector3 BoundsMax;

    /// <summary>Centre of the shape in the node's own coordinates.</summary>
    public Vector3 Center
    {
        get => center;
        set
        {
            center = value;
            ShapeChanged();
        }
    }

    /// <summary>The world box around the shape as of the last refresh.</summary>
    public (Vector3 Min, Vector3 Max) Bounds
    {
        get
        {
            Physics.Refresh();
            return (BoundsMin, BoundsMax);
        }
    }

    protected internal override void OnEnable() => Physics.Register(this);

    protected internal override void OnDisable() => Physics.Unregister(this);

    /// <summary>Tells the broad phase that the shape changed size or place.</summary>
    protected void ShapeChanged()
    {
        SeenVersion = -1;
        if (Slot >= 0)
            Physics.MarkDirty();
    }

    /// <summary>Reads the node's pose into world terms and sets <see cref="BoundsMin"/> and <see cref="BoundsMax"/>.</summary>
    internal abstract void UpdateWorldShape();

    /// <summary>The nearest hit along a unit direction within maxDistance; an origin inside the shape gives none.</summary>
    internal abstract bool CastRay(
        Vector3 origin,
        Vector3 direction,
        float maxDistance,
        out float distance,
        out Vector3 normal
    );

    /// <summary>Signed distance from a point to the surface (negative inside) and the outward direction there.</summary>
    internal abstract float SignedDistance(Vector3 point, out Vector3 normal);

    /// <summary>
    /// The point of the segment a–b deepest in (or nearest to) the shape, with its signed distance and the
    /// outward direction. Shapes with a closed form override this.
    /// </summary>
    internal virtual float SegmentDistance(Vector3 a, Vector3 b, out Vector3 normal)
    {
        // The signed distance of a convex shape is convex along a segment, so a ternary search finds its least.
        float lo = 0,
            hi = 1;
        Vector3 ab = b - a;
        for (int i = 0; i < 24 && ab.LengthSquared() > 1e-12f; i++)
        {
            float m1 = lo + (hi - lo) / 3,
                m2 = hi - (hi - lo) / 3;
            if (SignedDistance(a + ab * m1, out _) < SignedDistance(a + ab * m2, out _))
                hi = m2;
            else
                lo = m1;
        }
        return SignedDistance(a + ab * ((lo + hi) / 2), out normal);
    }
}
