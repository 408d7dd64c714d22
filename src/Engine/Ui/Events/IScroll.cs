namespace Harrowdeep.Engine;

/// <summary>A component that hears when the wheel turned over it; events bubble to the nearest node with a handler.</summary>
public interface IScroll
{
    void OnScroll(PointerData e);
}
