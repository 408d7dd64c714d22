namespace Harrowdeep.Engine;

/// <summary>Clips everything below its node to its rectangle, for drawing and for the pointer.</summary>
public class RectMask : Component, IHitFilter
{
    internal override void OnAttached() => Node.MakeRect();

    public virtual bool IsHitValid(Vector2 screenPoint, Canvas canvas) =>
        Node.Rect!.LocalRect.Contains(canvas.ScreenToLocal(Node, screenPoint));
}
