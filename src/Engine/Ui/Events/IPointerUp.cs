namespace Harrowdeep.Engine;

/// <summary>A component that hears when the pointer that went down on it was released, wherever it is; events bubble to the nearest node with a handler.</summary>
public interface IPointerUp
{
    void OnPointerUp(PointerData e);
}
