namespace Harrowdeep.Engine;

/// <summary>A component that hears when the pointer left it; events bubble to the nearest node with a handler.</summary>
public interface IPointerExit
{
    void OnPointerExit(PointerData e);
}
