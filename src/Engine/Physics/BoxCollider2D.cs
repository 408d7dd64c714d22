namespace Harrowdeep.Engine;

/// <summary>A rectangle touch zone: the node's layout rectangle, or <see cref="Size"/> when it has none.</summary>
public sealed class BoxCollider2D : Collider2D
{
    /// <summary>Size used when the node has no layout rectangle.</summary>
    public Vector2 Size { get; set; } = new(100, 100);

    public override bool OverlapPoint(Vector2 point)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        RectTransform? rect = Node.Rect;
        Vector2 c = LocalCenter();
        Vector2 h = (rect?.Size ?? Size) * 0.5f;
        corners[0] = Node.TransformPoint(new Vector3(c.X - h.X, c.Y - h.Y, 0));
        corners[1] = Node.TransformPoint(new Vector3(c.X - h.X, c.Y + h.Y, 0));
        corners[2] = Node.TransformPoint(new Vector3(c.X + h.X, c.Y + h.Y, 0));
        corners[3] = Node.TransformPoint(new Vector3(c.X + h.X, c.Y - h.Y, 0));
        // Inside a convex quad: on the same side of all four edges, whichever way they wind.
        int sign = 0;
        for (int i = 0; i < 4; i++)
        {
            Vector3 a = corners[i],
                b = corners[(i + 1) & 3];
            float cross = (b.X - a.X) * (point.Y - a.Y) - (b.Y - a.Y) * (point.X - a.X);
            int s =
                cross > 1e-6f ? 1
                : cross < -1e-6f ? -1
                : 0;
            if (s == 0)
                continue;
            if (sign == 0)
                sign = s;
            else if (s != sign)
                return false;
        }
        return true;
    }
}
