namespace Harrowdeep.Engine;

/// <summary>
/// The layout pass and the size queries behind it. The pass walks a canvas's active tree top-down: each
/// rectangle takes its place from its parent's current size, then its size fitter and its layout group run
/// (widths before heights), then its children follow. Sizes are asked along an axis: 0 is x, 1 is y.
/// </summary>
public static class Layout
{
    /// <summary>Settles the layout of a subtree now (the frame does this for every canvas before drawing).</summary>
    public static void Run(Node node)
    {
        if (!node.ActiveSelf)
            return;
        RectTransform? r = node.Rect;
        if (r == null)
            return;
        r.Apply();
        // All widths before heights, so wrapped text is measured at the width it will have.
        ContentSizeFitter? fitter = UiUtil.Enabled<ContentSizeFitter>(node);
        LayoutGroup? group = UiUtil.Enabled<LayoutGroup>(node);
        for (int axis = 0; axis < 2; axis++)
        {
            fitter?.Apply(axis);
            group?.Arrange(axis);
        }
        var kids = node.Children;
        for (int i = 0; i < kids.Count; i++)
            Run(kids[i]);
    }

    /// <summary>The smallest size a node accepts along an axis.</summary>
    public static float GetMinSize(Node node, int axis)
    {
        if (UiUtil.Enabled<LayoutElement>(node) is { } e && e.Min(axis) >= 0)
            return e.Min(axis);
        if (UiUtil.Enabled<LayoutGroup>(node) is { } g)
            return g.Min(axis);
        return 0;
    }

    /// <summary>The size a node asks for along an axis: a layout element's, a group's, a text's or a sprite's.</summary>
    public static float GetPreferredSize(Node node, int axis)
    {
        float min = GetMinSize(node, axis);
        if (UiUtil.Enabled<LayoutElement>(node) is { } e && e.Preferred(axis) >= 0)
            return MathF.Max(min, e.Preferred(axis));
        if (UiUtil.Enabled<LayoutGroup>(node) is { } g)
            return MathF.Max(min, g.Preferred(axis));
        if (UiUtil.Enabled<Graphic>(node) is { HasPreferredSize: true } gr)
            return MathF.Max(min, gr.PreferredSize(axis));
        return min;
    }

    /// <summary>A node's share of leftover space along an axis.</summary>
    public static float GetFlexibleSize(Node node, int axis)
    {
        if (UiUtil.Enabled<LayoutElement>(node) is { } e && e.Flexible(axis) >= 0)
            return e.Flexible(axis);
        if (UiUtil.Enabled<LayoutGroup>(node) is { } g)
            return g.Flexible(axis);
        return 0;
    }
}
