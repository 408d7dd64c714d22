namespace Harrowdeep.Engine;

/// <summary>A component that hears when the pointer went down on it; events bubble to the nearest node with a handler.</summary>
public interface IPointerDown
{
    void OnPointerDown(PointerData e);
}
