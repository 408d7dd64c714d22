namespace Harrowdeep.Engine;

/// <summary>How a transition compares an integer parameter with its threshold.</summary>
public enum AnimatorCondition
{
    Equals,
    NotEqual,
    Greater,
    Less,
}
