namespace Harrowdeep.Engine;

/// <summary>Sizes its node to the size its content asks for: a text's, or a layout group's.</summary>
public sealed class ContentSizeFitter : Component
{
    public FitMode HorizontalFit { get; set; }

    public FitMode VerticalFit { get; set; }

    internal override void OnAttached() => Node.MakeRect();

    internal FitMode Fit(int axis) => axis == 0 ? HorizontalFit : VerticalFit;

    /// <summary>Applies the fit along one axis.</summary>
    internal void Apply(int axis)
    {
        RectTransform r = Node.Rect!;
        FitMode mode = Fit(axis);
        if (mode == FitMode.Unconstrained)
            return;
        float size = mode == FitMode.MinSize ? Layout.GetMinSize(Node, axis) : Layout.GetPreferredSize(Node, axis);
        if (MathF.Abs((axis == 0 ? r.Width : r.Height) - size) > 0.001f)
            r.SetSizeWithCurrentAnchors(axis == 0, size);
    }
}
