namespace Harrowdeep.Engine;

/// <summary>
/// The base of components that place and size their children: padding, child alignment, and the sizes the
/// group asks for from the children's sizes. Children that are inactive or ignore layout are left alone.
/// </summary>
public abstract class LayoutGroup : Component
{
    private List<RectTransform> children = [];

    public Padding Padding { get; set; }

    public Alignment ChildAlignment { get; set; } = Alignment.UpperLeft;

    internal override void OnAttached() => Node.MakeRect();

    internal override void OnCloned() => children = [];

    /// <summary>The children the group arranges, refreshed before each use.</summary>
    protected List<RectTransform> LaidOutChildren
    {
        get
        {
            children.Clear();
            var kids = Node.Children;
            for (int i = 0; i < kids.Count; i++)
            {
                Node k = kids[i];
                if (!k.ActiveSelf || k.Rect == null || UiUtil.Enabled<LayoutElement>(k) is { IgnoreLayout: true })
                    continue;
                children.Add(k.Rect);
            }
            return children;
        }
    }

    internal abstract float Min(int axis);

    internal abstract float Preferred(int axis);

    internal abstract float Flexible(int axis);

    /// <summary>Places and sizes the children along an axis; x runs before y.</summary>
    internal abstract void Arrange(int axis);

    /// <summary>0 at the start of the axis (left, top), 0.5 centred, 1 at the end (right, bottom).</summary>
    protected float AlignmentOn(int axis)
    {
        int col = (int)ChildAlignment % 3,
            row = (int)ChildAlignment / 3;
        return (axis == 0 ? col : row) * 0.5f;
    }

    /// <summary>
    /// Puts a child so that its rectangle spans from pos to pos + size along an axis, measured from the
    /// group's left or top inner edge; anchors on that axis move to the group's left (top).
    /// </summary>
    protected void Place(RectTransform child, int axis, float pos, float size, bool setSize)
    {
        Vector2 aMin = child.AnchorMin,
            aMax = child.AnchorMax,
            ap = child.AnchoredPosition,
            sd = child.SizeDelta;
        if (axis == 0)
        {
            aMin.X = aMax.X = 0;
            if (setSize)
                sd.X = size;
            else
                size = child.Width;
            ap.X = pos + size * child.Pivot.X;
        }
        else
        {
            aMin.Y = aMax.Y = 1;
            if (setSize)
                sd.Y = size;
            else
                size = child.Height;
            ap.Y = -pos - size * (1 - child.Pivot.Y);
        }
        child.SetLayout(aMin, aMax, ap, sd);
    }

    /// <summary>A child's size along an axis as the group should count it when it does not control it.</summary>
    protected static float CurrentSize(RectTransform child, int axis)
    {
        if (UiUtil.Enabled<ContentSizeFitter>(child.Node) is { } f && f.Fit(axis) != FitMode.Unconstrained)
            return f.Fit(axis) == FitMode.MinSize
                ? Layout.GetMinSize(child.Node, axis)
                : Layout.GetPreferredSize(child.Node, axis);
        return axis == 0 ? child.Width : child.Height;
    }
}
