namespace Harrowdeep.Engine;

/// <summary>
/// Where a fill starts: the side a horizontal (left, right) or vertical (bottom, top) fill grows from, or
/// the direction from the centre where a radial fill begins.
/// </summary>
public enum FillOrigin
{
    Left,
    Right,
    Bottom,
    Top,
}
