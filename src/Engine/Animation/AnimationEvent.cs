namespace Harrowdeep.Engine;

/// <summary>A call at a time of a clip: a method by name on a component of the animated node, with an optional argument.</summary>
public sealed record AnimationEvent(float Time, string Method, object? Argument = null);
