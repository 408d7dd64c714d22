namespace Harrowdeep.Engine;

/// <summary>
/// A clipping rectangle that belongs to a graphic on the same node: children are clipped to it, the graphic
/// itself can be hidden while still catching the pointer, and subclasses may override the hit test to give
/// the mask another shape.
/// </summary>
public class Mask : RectMask
{
    /// <summary>Whether the graphic on the mask's node is drawn.</summary>
    public bool ShowMaskGraphic { get; set; } = true;
}
