namespace Harrowdeep.Engine;

/// <summary>
/// A custom pointer test on a component of an interface node: when it answers false, neither the node's
/// graphic nor anything below the node takes the pointer there, so it reaches what lies beneath.
/// </summary>
public interface IHitFilter
{
    bool IsHitValid(Vector2 screenPoint, Canvas canvas);
}
