namespace Harrowdeep.Content;

/// <summary>
/// The colours of one arena: its floor (plates, grout, cracks, stains, dust, paint), the land past its rim,
/// and the props. Kept mid-dark and muted, so the trooper and the enemies carry the colour.
/// </summary>
public sealed record ArenaPalette
{
    public required Color Plate { get; init; }
    public required Color PlateAlt { get; init; }
    public required Color Grout { get; init; }
    public required Color Crack { get; init; }
    public required Color Stain { get; init; }
    public required Color Dust { get; init; }
    public required Color Paint { get; init; }
    public required Color PaintPale { get; init; }
    public required Color Outer { get; init; }
    public required Color OuterHigh { get; init; }
    public required PropPalette Props { get; init; }
}
