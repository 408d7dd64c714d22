namespace Harrowdeep.Engine;

/// <summary>Lays its children in cells of one size, row by row from the top left, and sizes them to the cell.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100, 100);

    public Vector2 Spacing { get; set; }

    public GridConstraint Constraint { get; set; }

    public int ConstraintCount { get; set; } = 2;

    private int Columns(int count)
    {
        if (count == 0)
            return 1;
        switch (Constraint)
        {
            case GridConstraint.FixedColumnCount:
                return Math.Max(1, ConstraintCount);
            case GridConstraint.FixedRowCount:
                return Math.Max(1, (count + Math.Max(1, ConstraintCount) - 1) / Math.Max(1, ConstraintCount));
            default:
                float inner = Node.Rect!.Width - Padding.Horizontal;
                int fit = (int)MathF.Floor((inner + Spacing.X + 0.001f) / (CellSize.X + Spacing.X));
                return Math.Clamp(fit, 1, count);
        }
    }

    private float Extent(int axis, int cells) =>
        cells <= 0 ? 0
        : axis == 0 ? cells * CellSize.X + (cells - 1) * Spacing.X
        : cells * CellSize.Y + (cells - 1) * Spacing.Y;

    internal override float Min(int axis) => Preferred(axis);

    internal override float Preferred(int axis)
    {
        int n = LaidOutChildren.Count;
        int cols = Math.Min(Columns(n), Math.Max(n, 1));
        int rows = (n + cols - 1) / cols;
        return axis == 0 ? Extent(0, cols) + Padding.Horizontal : Extent(1, rows) + Padding.Vertical;
    }

    internal override float Flexible(int axis) => 0;

    internal override void Arrange(int axis)
    {
        var kids = LaidOutChildren;
        int n = kids.Count;
        if (n == 0)
            return;
        int cols = Math.Min(Columns(n), n);
        int rows = (n + cols - 1) / cols;
        RectTransform own = Node.Rect!;
        float inner = axis == 0 ? own.Width - Padding.Horizontal : own.Height - Padding.Vertical;
        float used = Extent(axis, axis == 0 ? cols : rows);
        float start = (axis == 0 ? Padding.Left : Padding.Top) + (inner - used) * AlignmentOn(axis);
        float cell = axis == 0 ? CellSize.X : CellSize.Y;
        float gap = axis == 0 ? Spacing.X : Spacing.Y;
        for (int i = 0; i < n; i++)
        {
            int index = axis == 0 ? i % cols : i / cols;
            Place(kids[i], axis, start + index * (cell + gap), cell, true);
        }
    }
}
