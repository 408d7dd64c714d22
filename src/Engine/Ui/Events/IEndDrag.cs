namespace Harrowdeep.Engine;

/// <summary>A component that hears when its drag ended with the release; events bubble to the nearest node with a handler.</summary>
public interface IEndDrag
{
    void OnEndDrag(PointerData e);
}
