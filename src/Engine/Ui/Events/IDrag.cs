namespace Harrowdeep.Engine;

/// <summary>A component that hears when the pointer moved during its drag; events bubble to the nearest node with a handler.</summary>
public interface IDrag
{
    void OnDrag(PointerData e);
}
