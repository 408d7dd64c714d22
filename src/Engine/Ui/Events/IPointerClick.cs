namespace Harrowdeep.Engine;

/// <summary>A component that hears when the pointer went down and up on it without dragging; events bubble to the nearest node with a handler.</summary>
public interface IPointerClick
{
    void OnPointerClick(PointerData e);
}
