namespace Harrowdeep.Engine;

/// <summary>The pointer as an event handler sees it; one instance is reused for every event.</summary>
public sealed class PointerData
{
    /// <summary>Window pixels, origin at the bottom left.</summary>
    public Vector2 ScreenPosition { get; internal set; }

    /// <summary>The position in units of <see cref="Canvas"/> (origin at its bottom left), or pixels without one.</summary>
    public Vector2 CanvasPosition { get; internal set; }

    /// <summary>Movement since the last frame, in pixels.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the current press began, in pixels.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Wheel steps this frame; positive scrolls up.</summary>
    public float ScrollDelta { get; internal set; }

    /// <summary>The topmost graphic under the pointer, or null.</summary>
    public Graphic? Hit { get; internal set; }

    /// <summary>The canvas of the hit, or of the press while a press is held.</summary>
    public Canvas? Canvas { get; internal set; }

    /// <summary>The node that took the current press, or null.</summary>
    public Node? PressTarget { get; internal set; }

    public bool IsPressed { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>The pointer in a node's local space (origin at its pivot).</summary>
    public Vector2 LocalPosition(Node node) =>
        global::Harrowdeep.Engine.Canvas.Of(node) is { } c ? c.ScreenToLocal(node, ScreenPosition) : ScreenPosition;
}
