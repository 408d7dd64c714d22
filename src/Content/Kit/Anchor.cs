using Harrowdeep.Engine;

namespace Harrowdeep.Content;

/// <summary>Where a node hangs in its parent: a corner, an edge's middle, the centre, or stretched.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,

    /// <summary>Fills the parent; position and size are insets.</summary>
    Fill,

    /// <summary>Spans the parent's width along its top edge; size.X is the total horizontal inset.</summary>
    TopStretch,

    /// <summary>Spans the parent's width along its bottom edge.</summary>
    BottomStretch,

    /// <summary>Spans the parent's height along its left edge; size.Y is the total vertical inset.</summary>
    LeftStretch,

    /// <summary>Spans the parent's height along its right edge.</summary>
    RightStretch,
}

/// <summary>Turns an <see cref="Anchor"/> into anchors and a pivot.</summary>
public static class Anchors
{
    public static void Apply(RectTransform r, Anchor a, Vector2 position, Vector2 size)
    {
        (Vector2 min, Vector2 max) = a switch
        {
            Anchor.TopLeft => (new Vector2(0, 1), new Vector2(0, 1)),
            Anchor.Top => (new Vector2(0.5f, 1), new Vector2(0.5f, 1)),
            Anchor.TopRight => (new Vector2(1, 1), new Vector2(1, 1)),
            Anchor.Left => (new Vector2(0, 0.5f), new Vector2(0, 0.5f)),
            Anchor.Center => (new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f)),
            Anchor.Right => (new Vector2(1, 0.5f), new Vector2(1, 0.5f)),
            Anchor.BottomLeft => (new Vector2(0, 0), new Vector2(0, 0)),
            Anchor.Bottom => (new Vector2(0.5f, 0), new Vector2(0.5f, 0)),
            Anchor.BottomRight => (new Vector2(1, 0), new Vector2(1, 0)),
            Anchor.Fill => (Vector2.Zero, Vector2.One),
            Anchor.TopStretch => (new Vector2(0, 1), new Vector2(1, 1)),
            Anchor.BottomStretch => (new Vector2(0, 0), new Vector2(1, 0)),
            Anchor.LeftStretch => (new Vector2(0, 0), new Vector2(0, 1)),
            _ => (new Vector2(1, 0), new Vector2(1, 1)),
        };
        // The pivot sits on the anchor, so positions read as offsets from the edge the node hangs on.
        Vector2 pivot = a switch
        {
            Anchor.Fill => new Vector2(0.5f, 0.5f),
            Anchor.TopStretch => new Vector2(0.5f, 1),
            Anchor.BottomStretch => new Vector2(0.5f, 0),
            Anchor.LeftStretch => new Vector2(0, 0.5f),
            Anchor.RightStretch => new Vector2(1, 0.5f),
            _ => min,
        };
        r.AnchorMin = min;
        r.AnchorMax = max;
        r.Pivot = pivot;
        if (a == Anchor.Fill)
        {
            r.Stretch(position.X, position.Y, size.X, size.Y);
            return;
        }
        r.SizeDelta = a switch
        {
            Anchor.TopStretch or Anchor.BottomStretch => new Vector2(-size.X, size.Y),
            Anchor.LeftStretch or Anchor.RightStretch => new Vector2(size.X, -size.Y),
            _ => size,
        };
        r.AnchoredPosition = position;
    }
}
