namespace Harrowdeep.Engine;

/// <summary>
/// A value between a minimum and a maximum, shown by a fill rectangle that stretches and a handle that
/// moves along the slider; pressing or dragging sets the value under the pointer.
/// </summary>
public class Slider : Selectable, IBeginDrag, IDrag
{
    private float min;
    private float max = 1;
    private float value;

    public UiEvent<float> OnValueChanged { get; private set; } = new();

    /// <summary>Stretched from the start to the value; its parent is the fill area.</summary>
    public RectTransform? FillRect { get; set; }

    /// <summary>Moved to the value; its parent is the area the pointer is measured in.</summary>
    public RectTransform? HandleRect { get; set; }

    public SliderDirection Direction { get; set; }

    public float MinValue
    {
        get => min;
        set
        {
            min = value;
            Set(this.value, true);
        }
    }

    public float MaxValue
    {
        get => max;
        set
        {
            max = value;
            Set(this.value, true);
        }
    }

    /// <summary>Rounds the value to whole numbers.</summary>
    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => value;
        set => Set(value, true);
    }

    /// <summary>The value from 0 at the minimum to 1 at the maximum.</summary>
    public float NormalizedValue
    {
        get => MathF.Abs(max - min) < 1e-9f ? 0 : Math.Clamp((value - min) / (max - min), 0, 1);
        set => Value = min + (max - min) * Math.Clamp(value, 0, 1);
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    private bool Reversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    private int Axis => Direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom ? 1 : 0;

    private void Set(float v, bool notify)
    {
        float lo = MathF.Min(min, max),
            hi = MathF.Max(min, max);
        v = float.IsNaN(v) ? lo : Math.Clamp(v, lo, hi);
        if (WholeNumbers)
            v = MathF.Round(v);
        bool changed = v != value;
        value = v;
        UpdateVisuals();
        if (changed && notify)
            OnValueChanged.Invoke(v);
    }

    protected internal override void Awake()
    {
        base.Awake();
        UpdateVisuals();
    }

    private void UpdateVisuals()
    {
        float n = NormalizedValue;
        int axis = Axis;
        if (FillRect != null)
        {
            Vector2 aMin = Vector2.Zero,
                aMax = Vector2.One;
            if (Reversed)
                SetAxis(ref aMin, axis, 1 - n);
            else
                SetAxis(ref aMax, axis, n);
            FillRect.AnchorMin = aMin;
            FillRect.AnchorMax = aMax;
        }
        if (HandleRect != null)
        {
            Vector2 aMin = Vector2.Zero,
                aMax = Vector2.One;
            float at = Reversed ? 1 - n : n;
            SetAxis(ref aMin, axis, at);
            SetAxis(ref aMax, axis, at);
            HandleRect.AnchorMin = aMin;
            HandleRect.AnchorMax = aMax;
        }
    }

    private static void SetAxis(ref Vector2 v, int axis, float x)
    {
        if (axis == 0)
            v.X = x;
        else
            v.Y = x;
    }

    public override void OnPointerDown(PointerData e)
    {
        base.OnPointerDown(e);
        SetFromPointer(e);
    }

    public void OnBeginDrag(PointerData e) { }

    public void OnDrag(PointerData e) => SetFromPointer(e);

    private void SetFromPointer(PointerData e)
    {
        if (!IsInteractable())
            return;
        Node area = HandleRect?.Node.Parent ?? FillRect?.Node.Parent ?? Node;
        if (area.Rect == null)
            return;
        RectF r = area.Rect.LocalRect;
        Vector2 local = e.LocalPosition(area);
        int axis = Axis;
        float size = axis == 0 ? r.Width : r.Height;
        if (size <= 0)
            return;
        float t = axis == 0 ? (local.X - r.X) / size : (local.Y - r.Y) / size;
        NormalizedValue = Reversed ? 1 - t : t;
    }
}
