namespace Harrowdeep.Engine;

/// <summary>A component that hears when the pointer moved onto it; events bubble to the nearest node with a handler.</summary>
public interface IPointerEnter
{
    void OnPointerEnter(PointerData e);
}
