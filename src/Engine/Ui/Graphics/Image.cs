namespace Harrowdeep.Engine;

/// <summary>
/// Draws a sprite in its rectangle (stretched, nine-sliced or partly filled), or a plain colour rectangle
/// when it has no sprite.
/// </summary>
public class Image : Graphic
{
    private float fillAmount = 1;

    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; }

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    public FillOrigin FillOrigin { get; set; } = FillOrigin.Left;

    /// <summary>For radial fills: whether the fill turns clockwise from its origin.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>0 to 1; values outside are clamped.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    }

    /// <summary>Keeps the sprite's proportions inside the rectangle (simple and filled images).</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Sizes the rectangle to the sprite's natural size.</summary>
    public void SetNativeSize()
    {
        if (Sprite != null)
            Rect.SetSize(Sprite.Size);
    }

    internal override bool HasPreferredSize => Sprite != null;

    internal override float PreferredSize(int axis) =>
        Sprite == null ? 0
        : axis == 0 ? Sprite.Width
        : Sprite.Height;

    protected override void Emit(UiDrawList list)
    {
        RectF r = Rect.LocalRect;
        if (r.Width <= 0 || r.Height <= 0)
            return;
        if (Sprite == null || Type == ImageType.Sliced && Sprite.Border == Vector4.Zero)
        {
            if (Type == ImageType.Filled)
                EmitFilled(list, Fit(r));
            else
                AddRect(list, Type == ImageType.Simple ? Fit(r) : r, new RectF(0, 0, 1, 1), Sprite);
            return;
        }
        switch (Type)
        {
            case ImageType.Simple:
                AddRect(list, Fit(r), new RectF(0, 0, 1, 1), Sprite);
                break;
            case ImageType.Sliced:
                EmitSliced(list, r, Sprite);
                break;
            default:
                EmitFilled(list, Fit(r));
                break;
        }
    }

    private RectF Fit(RectF r)
    {
        if (!PreserveAspect || Sprite == null || Sprite.Width <= 0 || Sprite.Height <= 0)
            return r;
        float aspect = Sprite.Width / Sprite.Height;
        if (r.Width / r.Height > aspect)
        {
            float w = r.Height * aspect;
            return new RectF(r.X + (r.Width - w) / 2, r.Y, w, r.Height);
        }
        float h = r.Width / aspect;
        return new RectF(r.X, r.Y + (r.Height - h) / 2, r.Width, h);
    }

    private void EmitSliced(UiDrawList list, RectF r, Sprite s)
    {
        Vector4 b = s.Border;
        float l = b.X,
            bo = b.Y,
            ri = b.Z,
            t = b.W;
        // Borders shrink together when the rectangle is smaller than both of them.
        if (l + ri > r.Width && l + ri > 0)
        {
            float k = r.Width / (l + ri);
            l *= k;
            ri *= k;
        }
        if (bo + t > r.Height && bo + t > 0)
        {
            float k = r.Height / (bo + t);
            bo *= k;
            t *= k;
        }
        Span<float> xs = [r.X, r.X + l, r.XMax - ri, r.XMax];
        Span<float> ys = [r.Y, r.Y + bo, r.YMax - t, r.YMax];
        float sw = MathF.Max(s.Width, 1e-6f),
            sh = MathF.Max(s.Height, 1e-6f);
        Span<float> us = [0, b.X / sw, 1 - b.Z / sw, 1];
        Span<float> vs = [0, b.Y / sh, 1 - b.W / sh, 1];
        // The whole sprite at the corners' scale: the stretched pieces are drawn from that same picture, as a
        // sliced image stretches its middle, rather than each asking for the whole drawing at its own stretch.
        float kx = b.X + b.Z > 0 ? (l + ri) / (b.X + b.Z) : 1,
            ky = b.Y + b.W > 0 ? (bo + t) / (b.Y + b.W) : 1;
        Matrix4x4 m = ToCanvas;
        Vector2 origin = UiUtil.Map(Vector2.Zero, m);
        var whole = new Vector2(
            Vector2.Distance(UiUtil.Map(new Vector2(sw * kx, 0), m), origin),
            Vector2.Distance(UiUtil.Map(new Vector2(0, sh * ky), m), origin)
        );
        for (int y = 0; y < 3; y++)
        for (int x = 0; x < 3; x++)
        {
            float w = xs[x + 1] - xs[x],
                h = ys[y + 1] - ys[y];
            if (w <= 0 || h <= 0)
                continue;
            AddRect(
                list,
                new RectF(xs[x], ys[y], w, h),
                new RectF(us[x], vs[y], us[x + 1] - us[x], vs[y + 1] - vs[y]),
                s
            ).SpriteSize = whole;
        }
    }

    private void EmitFilled(UiDrawList list, RectF r)
    {
        float f = fillAmount;
        if (f <= 0)
            return;
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
            {
                float w = r.Width * f;
                bool fromRight = FillOrigin == FillOrigin.Right;
                float x = fromRight ? r.XMax - w : r.X;
                float u = fromRight ? 1 - f : 0;
                AddRect(list, new RectF(x, r.Y, w, r.Height), new RectF(u, 0, f, 1), Sprite);
                break;
            }
            case FillMethod.Vertical:
            {
                float h = r.Height * f;
                bool fromTop = FillOrigin == FillOrigin.Top;
                float y = fromTop ? r.YMax - h : r.Y;
                float v = fromTop ? 1 - f : 0;
                AddRect(list, new RectF(r.X, y, r.Width, h), new RectF(0, v, 1, f), Sprite);
                break;
            }
            default:
                EmitRadial(list, r, f);
                break;
        }
    }

    /// <summary>A fan from the centre to the rectangle's edge, paired into quads (the last may be a triangle).</summary>
    private void EmitRadial(UiDrawList list, RectF r, float f)
    {
        float start = FillOrigin switch
        {
            FillOrigin.Right => 0,
            FillOrigin.Top => 90,
            FillOrigin.Left => 180,
            _ => 270,
        };
        float sweep = 360 * f;
        float dir = FillClockwise ? -1 : 1;
        Span<float> angles = stackalloc float[6];
        int n = 0;
        angles[n++] = start;
        // Corners of the square lie at 45 + 90k degrees; add those the sweep passes.
        float rel = 45 - (start % 90 + 90) % 90;
        if (dir < 0)
            rel = rel <= 0 ? -rel : 90 - rel;
        else if (rel <= 0)
            rel += 90;
        for (float a = rel; a < sweep && n < 5; a += 90)
            angles[n++] = start + dir * a;
        angles[n++] = start + dir * sweep;
        Vector2 c = r.Center;
        Vector2 half = new(r.Width / 2, r.Height / 2);
        Vector2 uvc = new(0.5f, 0.5f);
        for (int i = 0; i + 1 < n; i += 2)
        {
            Vector2 a = Edge(angles[i]),
                b = Edge(angles[i + 1]),
                d = i + 2 < n ? Edge(angles[i + 2]) : b;
            AddQuad(
                list,
                c,
                c + a * half,
                c + b * half,
                c + d * half,
                uvc,
                uvc + a * 0.5f,
                uvc + b * 0.5f,
                uvc + d * 0.5f,
                Sprite
            );
        }
    }

    /// <summary>The point of the square from -1 to 1 in a direction of degrees.</summary>
    private static Vector2 Edge(float degrees)
    {
        float rad = degrees * MathF.PI / 180;
        Vector2 v = new(MathF.Cos(rad), MathF.Sin(rad));
        float m = MathF.Max(MathF.Abs(v.X), MathF.Abs(v.Y));
        return v / m;
    }
}
