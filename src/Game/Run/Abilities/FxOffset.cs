namespace Harrowdeep.Game;

/// <summary>The height at which an ability effect sits on an enemy: its feet, its middle or its bar anchor.</summary>
public enum FxOffset
{
    Low = 0,
    Middle = 1,
    Top = 2,
}
