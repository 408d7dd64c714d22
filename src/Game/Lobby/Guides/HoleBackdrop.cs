namespace Harrowdeep.Game;

/// <summary>
/// The operation guide's darkened screen with one hole around the highlighted control. The hole comes from
/// its material's properties, as the guide sets them: "_PointsArr" the centre in canvas units from the
/// canvas centre, "_PointCount" how many holes (0 or 1), and "_Radiuses" (round) or "_RectWH" (rectangle,
/// half width and height in x and y).
/// </summary>
public sealed class HoleBackdrop : Graphic
{
    public const string PointsProperty = "_PointsArr";
    public const string CountProperty = "_PointCount";
    public const string RadiusProperty = "_Radiuses";
    public const string HalfSizeProperty = "_RectWH";

    public Material material = new("ui hole");

    /// <summary>True for the round hole, false for the rectangular one.</summary>
    public bool round;

    /// <summary>A square drawn in the dim colour with a transparent disc, laid over a round hole's bounds.</summary>
    public Sprite? roundHole;

    protected override void Emit(UiDrawList list)
    {
        RectF r = Rect.LocalRect;
        if (r.Width <= 0 || r.Height <= 0)
            return;
        if (material.GetFloat(CountProperty) < 1)
        {
            AddRect(list, r, new RectF(0, 0, 1, 1), null);
            return;
        }
        Vector4 p = material.GetVector(PointsProperty);
        Vector2 c = r.Center + new Vector2(p.X, p.Y);
        Vector2 half = round
            ? new Vector2(material.GetFloat(RadiusProperty))
            : new Vector2(material.GetVector(HalfSizeProperty).X, material.GetVector(HalfSizeProperty).Y);
        Vector2 lo = Vector2.Clamp(c - half, r.Min, r.Max);
        Vector2 hi = Vector2.Clamp(c + half, r.Min, r.Max);
        var hole = new RectF(lo.X, lo.Y, hi.X - lo.X, hi.Y - lo.Y);
        // Four bands around the hole's bounds: below, above, left and right of it.
        AddBand(list, new RectF(r.X, r.Y, r.Width, hole.Y - r.Y));
        AddBand(list, new RectF(r.X, hole.YMax, r.Width, r.YMax - hole.YMax));
        AddBand(list, new RectF(r.X, hole.Y, hole.X - r.X, hole.Height));
        AddBand(list, new RectF(hole.XMax, hole.Y, r.XMax - hole.XMax, hole.Height));
        if (round && roundHole != null && hole.Width > 0 && hole.Height > 0)
            AddRect(
                list,
                new RectF(c.X - half.X, c.Y - half.Y, half.X * 2, half.Y * 2),
                new RectF(0, 0, 1, 1),
                roundHole
            );
    }

    private void AddBand(UiDrawList list, RectF band)
    {
        if (band.Width > 0 && band.Height > 0)
            AddRect(list, band, new RectF(0, 0, 1, 1), null);
    }
}
