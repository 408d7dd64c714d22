namespace Harrowdeep.Content;

/// <summary>The colours a set of props is painted in, so one model serves arenas of different palettes.</summary>
public sealed record PropPalette
{
    public required Color Steel { get; init; }
    public required Color SteelDark { get; init; }
    public required Color Paint1 { get; init; }
    public required Color Paint2 { get; init; }
    public required Color Paint3 { get; init; }
    public required Color Hazard { get; init; }
    public required Color HazardDark { get; init; }
    public required Color Rust { get; init; }
    public required Color Pale { get; init; }
    public required Color Rock { get; init; }
    public required Color RockDark { get; init; }
    public required Color Lamp { get; init; }
    public required Color Ore { get; init; }
}
