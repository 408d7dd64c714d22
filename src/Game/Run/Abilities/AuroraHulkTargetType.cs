namespace Harrowdeep.Game;

/// <summary>Where an aurora ability's effects play: on each target, or once at the selector's origin.</summary>
public enum AuroraHulkTargetType
{
    Single = 0,
    Range = 1,
}
