namespace Harrowdeep.Game;

/// <summary>How an aurora ability picks its targets: the nearest few, or everyone inside a circle or rectangle.</summary>
public enum AuroraHulkSelector
{
    Diastance = 0,
    CircleSelector = 1,
    RectangleSelector = 2,
}
