namespace Harrowdeep.Engine;

/// <summary>Something visible that a click would reach: the handler's node and a window point that hits it.</summary>
public readonly record struct Clickable(Node Target, Vector2 ScreenPoint);
