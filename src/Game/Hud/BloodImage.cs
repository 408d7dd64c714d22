namespace Harrowdeep.Game;

/// <summary>
/// A strip image whose texture range follows the value of the slider two levels up, so a repeating
/// pattern shows one repeat per unit of the slider's value.
/// </summary>
public sealed class BloodImage : Graphic
{
    public Sprite? Texture { get; set; }

    /// <summary>The part of the texture drawn, in texture units.</summary>
    public RectF UvRect { get; set; } = new(0, 0, 1, 1);

    public Slider? _BloodSlider;

    private Vector2 lastSize = new(-1, -1);

    protected override void Emit(UiDrawList list)
    {
        RectF r = Rect.LocalRect;
        var size = new Vector2(r.Width, r.Height);
        if (size != lastSize)
        {
            lastSize = size;
            OnRectSizeChanged();
        }
        if (r.Width > 0 && r.Height > 0)
            AddRect(list, r, UvRect, Texture);
    }

    /// <summary>Runs whenever the rectangle's size changes.</summary>
    public void OnRectSizeChanged()
    {
        _BloodSlider ??= Node.Parent?.Parent?.GetComponent<Slider>();
        if (_BloodSlider == null)
            return;
        UvRect = new RectF(0, 0, _BloodSlider.Value, 1);
    }
}
