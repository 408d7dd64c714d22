namespace Harrowdeep.Game;

/// <summary>
/// The notch overlay of the health bar: thin dark marks every <see cref="PerSplitWidth"/> percent of its
/// width, so that each notch stands for the same amount of health whatever the maximum.
/// </summary>
public sealed class HpSplitImage : Graphic
{
    /// <summary>Notches drawn at most, so that a tiny maximum cannot flood the bar.</summary>
    public const int MaxNotches = 100;

    /// <summary>Notch spacing in percent of the bar; 0 or less draws none.</summary>
    public int PerSplitWidth { get; set; } = 10;

    /// <summary>Width of one notch in canvas units.</summary>
    public float NotchWidth { get; set; } = 3;

    public HpSplitImage() => RaycastTarget = false;

    protected override void Emit(UiDrawList list)
    {
        RectF r = Rect.LocalRect;
        if (PerSplitWidth <= 0 || r.Width <= 0 || r.Height <= 0)
            return;
        float step = r.Width * PerSplitWidth / 100f;
        var uv = new RectF(0, 0, 1, 1);
        int n = 0;
        for (float x = r.X + step; x < r.XMax - NotchWidth && n < MaxNotches; x += step, n++)
            AddRect(list, new RectF(x - NotchWidth / 2, r.Y, NotchWidth, r.Height), uv, null);
    }
}
