namespace Harrowdeep.Engine;

/// <summary>
/// The layout rectangle of an interface node: anchors within the parent's rectangle, a pivot, an offset
/// of the pivot from the anchors and a size beyond the anchors' span. The node's local position follows
/// from these and the parent's size; setting the local position moves the anchored position to match.
/// </summary>
public sealed class RectTransform
{
    private Vector2 anchorMin = new(0.5f, 0.5f);
    private Vector2 anchorMax = new(0.5f, 0.5f);
    private Vector2 pivot = new(0.5f, 0.5f);
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100, 100);
    private bool applying;

    internal RectTransform(Node node) => Node = node;

    public Node Node { get; }

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set
        {
            anchorMin = value;
            Apply();
        }
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set
        {
            anchorMax = value;
            Apply();
        }
    }

    public Vector2 Pivot
    {
        get => pivot;
        set
        {
            pivot = value;
            Apply();
        }
    }

    /// <summary>Offset of the pivot from the point the anchors give it.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set
        {
            anchoredPosition = value;
            Apply();
        }
    }

    /// <summary>Size beyond the anchors' span; with equal anchors, the size itself.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set
        {
            sizeDelta = value;
            Apply();
        }
    }

    /// <summary>Set by a canvas on its root node: the size the root takes instead of its parent's.</summary>
    internal Vector2? RootSize { get; set; }

    /// <summary>Whether a window point lies inside this rectangle, as the canvas above it maps the point.</summary>
    public bool ContainsScreenPoint(Vector2 pixels) =>
        Canvas.Of(Node) is { } c && LocalRect.Contains(c.ScreenToLocal(Node, pixels));

    /// <summary>A window point in this node's local space (origin at the pivot); the point itself without a canvas.</summary>
    public Vector2 ScreenToLocal(Vector2 pixels) => Canvas.Of(Node) is { } c ? c.ScreenToLocal(Node, pixels) : pixels;

    /// <summary>The parent's rectangle size, or the screen's for a free root.</summary>
    public Vector2 ParentSize => Node.Parent?.Rect?.Size ?? new Vector2(Screen.Width, Screen.Height);

    public Vector2 Size => RootSize ?? (anchorMax - anchorMin) * ParentSize + sizeDelta;

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>The rectangle in the node's own coordinates: origin at the pivot.</summary>
    public RectF LocalRect
    {
        get
        {
            Vector2 s = Size;
            return new RectF(-pivot.X * s.X, -pivot.Y * s.Y, s.X, s.Y);
        }
    }

    /// <summary>Sets the size along both axes, keeping the anchors.</summary>
    public void SetSize(Vector2 size) => SizeDelta = size - (anchorMax - anchorMin) * ParentSize;

    public void SetSizeWithCurrentAnchors(bool horizontal, float size)
    {
        Vector2 s = Size;
        SetSize(horizontal ? s with { X = size } : s with { Y = size });
    }

    /// <summary>Stretches to fill the parent with the given insets (left, bottom, right, top).</summary>
    public void Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        sizeDelta = new Vector2(-(left + right), -(bottom + top));
        anchoredPosition = new Vector2(left + (-(left + right)) * pivot.X, bottom + (-(bottom + top)) * pivot.Y);
        Apply();
    }

    /// <summary>The parent-local point that the anchors and pivot give before the offset.</summary>
    private Vector2 AnchorReference()
    {
        Node? p = Node.Parent;
        if (p?.Rect == null)
            return Vector2.Zero;
        RectF pr = p.Rect.LocalRect;
        Vector2 aMin = new(pr.X + anchorMin.X * pr.Width, pr.Y + anchorMin.Y * pr.Height);
        Vector2 aMax = new(pr.X + anchorMax.X * pr.Width, pr.Y + anchorMax.Y * pr.Height);
        return aMin + (aMax - aMin) * pivot;
    }

    /// <summary>Puts the node where its layout says; runs on every change and in the layout pass.</summary>
    internal void Apply()
    {
        if (RootSize != null)
            return;
        applying = true;
        Vector2 p = AnchorReference() + anchoredPosition;
        Node.SetLocalPositionFromLayout(new Vector3(p.X, p.Y, Node.LocalPosition.Z));
        applying = false;
    }

    /// <summary>Someone set the node's local position: keep it by moving the anchored position.</summary>
    internal void OnLocalPositionSet(Vector3 local)
    {
        if (applying || RootSize != null)
            return;
        anchoredPosition = new Vector2(local.X, local.Y) - AnchorReference();
    }

    /// <summary>Re-applies this rectangle and every one below it, after a parent changed size.</summary>
    public void ApplyTree()
    {
        Apply();
        var kids = Node.Children;
        for (int i = 0; i < kids.Count; i++)
            kids[i].Rect?.ApplyTree();
    }

    /// <summary>Sets all four layout values at once, applying only when something changed.</summary>
    internal void SetLayout(Vector2 aMin, Vector2 aMax, Vector2 position, Vector2 size)
    {
        if (aMin == anchorMin && aMax == anchorMax && position == anchoredPosition && size == sizeDelta)
            return;
        anchorMin = aMin;
        anchorMax = aMax;
        anchoredPosition = position;
        sizeDelta = size;
        Apply();
    }

    internal void CopyFrom(RectTransform o)
    {
        anchorMin = o.anchorMin;
        anchorMax = o.anchorMax;
        pivot = o.pivot;
        anchoredPosition = o.anchoredPosition;
        sizeDelta = o.sizeDelta;
    }

    internal void MarkLayoutDirty() => LayoutDirty = true;

    /// <summary>Set when children or sizes changed; layout groups read and clear it.</summary>
    public bool LayoutDirty { get; set; } = true;

    /// <summary>The four corners in world space: bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        RectF r = LocalRect;
        corners[0] = Node.TransformPoint(new Vector3(r.X, r.Y, 0));
        corners[1] = Node.TransformPoint(new Vector3(r.X, r.YMax, 0));
        corners[2] = Node.TransformPoint(new Vector3(r.XMax, r.YMax, 0));
        corners[3] = Node.TransformPoint(new Vector3(r.XMax, r.Y, 0));
    }
}
