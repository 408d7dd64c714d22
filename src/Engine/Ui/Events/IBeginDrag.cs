namespace Harrowdeep.Engine;

/// <summary>A component that hears when a press on it moved past the drag threshold; events bubble to the nearest node with a handler.</summary>
public interface IBeginDrag
{
    void OnBeginDrag(PointerData e);
}
