namespace Harrowdeep.Desktop;

/// <summary>The interface draw lists to show each frame, in drawing order; filled before drawing.</summary>
internal static class CanvasLists
{
    /// <summary>Lists whose owners fill them in their own frame hooks (the demo's interface).</summary>
    public static readonly List<UiDrawList> Fixed = [];
}
