namespace Harrowdeep.Engine;

/// <summary>
/// The layout pass and the size queries behind it. The pass walks a canvas's active tree top-down: each
/// rectangle takes its place from its parent's current size, then its size fitter and its layout group
/// run, then its children follow. Sizes are asked along an axis: 0 is x, 1 is y.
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
        var kids = node.Children;
        for (int i = 0; i < kids.Count; i++)
            Run(kids[i]);
    }
}
