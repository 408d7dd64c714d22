using SkiaSharp;

namespace Harrowdeep.Desktop;

/// <summary>
/// Draws one line of text into a bitmap with the interface fonts, outline first, at the pixel size it is
/// shown. The bitmap spans the measured width and the line height, plus room for the outline on each side.
/// </summary>
internal sealed class TextRasterizer
{
    private readonly FontSet fonts;
    private readonly SkiaTextMeasurer measurer;

    // The font and paints of the lines drawn on the thread that made the rasterizer (the frame's), kept from
    // line to line: a number that changes draws a new line in frame after frame, and a font and two paints
    // made for each were most of its garbage. Workers drawing lines side by side make their own.
    private readonly int ownThread = Environment.CurrentManagedThreadId;
    private readonly Pens own = new();

    public TextRasterizer(FontSet fonts, SkiaTextMeasurer measurer)
    {
        this.fonts = fonts;
        this.measurer = measurer;
    }

    private sealed class Pens : IDisposable
    {
        public readonly SKFont Font = new();
        public readonly SKPaint Stroke = new();
        public readonly SKPaint Fill = new();

        public void Dispose()
        {
            Font.Dispose();
            Stroke.Dispose();
            Fill.Dispose();
        }
    }

    /// <summary>Pixels of padding on each side for the outline at a scale.</summary>
    public static int Padding(TextLine line, float scale) => (int)MathF.Ceiling(line.OutlineWidth * scale) + 1;

    /// <summary>The line drawn at a scale of pixels per canvas unit, premultiplied RGBA, top row first.</summary>
    public SKBitmap Draw(TextLine line, float scale) => Render(line, scale, Advance(line));

    /// <summary>The line's width in canvas units; on the thread that lays text out, as the measurer caches.</summary>
    public float Advance(TextLine line) => measurer.Measure(line.Text, line.Size, line.Weight);

    /// <summary>Draws the line given its <see cref="Advance"/>; safe on any thread.</summary>
    public SKBitmap Render(TextLine line, float scale, float advance)
    {
        int pad = Padding(line, scale);
        float width = advance * scale;
        float height = measurer.LineHeight(line.Size) * scale;
        int w = Math.Clamp((int)MathF.Ceiling(width) + pad * 2, 1, 8192);
        int h = Math.Clamp((int)MathF.Ceiling(height) + pad * 2, 1, 4096);
        var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        Pens pens = Environment.CurrentManagedThreadId == ownThread ? own : new Pens();
        try
        {
            SKFont font = pens.Font;
            font.Size = line.Size * scale;
            font.Subpixel = true;
            font.Edging = SKFontEdging.Antialias;
            font.Hinting = SKFontHinting.None;
            font.Typeface = fonts.Primary(line.Weight);
            SKFontMetrics metrics = font.Metrics;
            float baseline = pad + (height - (metrics.Descent - metrics.Ascent)) / 2 - metrics.Ascent;
            if (line.OutlineWidth > 0 && line.Outline.A > 0)
            {
                SKPaint stroke = pens.Stroke;
                stroke.IsAntialias = true;
                stroke.Style = SKPaintStyle.Stroke;
                stroke.StrokeWidth = line.OutlineWidth * scale * 2;
                stroke.StrokeJoin = SKStrokeJoin.Round;
                stroke.Color = ToSk(line.Outline);
                DrawRuns(canvas, line, font, pad, baseline, stroke);
            }
            SKPaint fill = pens.Fill;
            fill.IsAntialias = true;
            fill.Color = ToSk(line.Color);
            DrawRuns(canvas, line, font, pad, baseline, fill);
        }
        finally
        {
            if (pens != own)
                pens.Dispose();
        }
        return bitmap;
    }

    /// <summary>Draws the text in runs of characters that share a typeface; a line of one typeface is drawn whole.</summary>
    private void DrawRuns(SKCanvas canvas, TextLine line, SKFont font, float x, float baseline, SKPaint paint)
    {
        string text = line.Text;
        SKTypeface? current = null;
        int start = 0;
        for (int i = 0; i < text.Length; i++)
        {
            int cp = text[i];
            int len = 1;
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                cp = char.ConvertToUtf32(text[i], text[i + 1]);
                len = 2;
            }
            SKTypeface face = fonts.For(cp, line.Weight);
            if (current != null && face != current)
            {
                x = Flush(canvas, text, start, i, current, font, x, baseline, paint);
                start = i;
            }
            current = face;
            i += len - 1;
        }
        if (current != null)
            Flush(canvas, text, start, text.Length, current, font, x, baseline, paint);
    }

    private static float Flush(
        SKCanvas canvas,
        string text,
        int start,
        int end,
        SKTypeface face,
        SKFont font,
        float x,
        float baseline,
        SKPaint paint
    )
    {
        font.Typeface = face;
        string s = start == 0 && end == text.Length ? text : text[start..end];
        canvas.DrawText(s, x, baseline, SKTextAlign.Left, font, paint);
        return x + font.MeasureText(s);
    }

    public static SKColor ToSk(Engine.Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255), 0, 255);
}
