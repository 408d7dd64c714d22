using System.Text;
using SkiaSharp;

namespace Harrowdeep.Desktop;

/// <summary>
/// Text widths from the real fonts, the same ones the rasteriser draws with. Advances are read once per
/// character and weight at a reference size and scaled, so measuring in layout costs no font calls.
/// </summary>
internal sealed class SkiaTextMeasurer : ITextMeasurer
{
    public const float LineSpacing = 1.3f;
    private const float ReferenceSize = 64;

    private readonly FontSet fonts;
    private readonly Dictionary<int, float>[] advances =
    [
        [],
        [],
        [],
    ];
    private readonly SKFont font = new()
    {
        Size = ReferenceSize,
        Subpixel = true,
        Hinting = SKFontHinting.None,
    };

    public SkiaTextMeasurer(FontSet fonts) => this.fonts = fonts;

    public float Measure(ReadOnlySpan<char> text, float size, FontWeight weight)
    {
        float sum = 0;
        for (int i = 0; i < text.Length; i++)
        {
            int cp = text[i];
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                cp = char.ConvertToUtf32(text[i], text[++i]);
            sum += Advance(cp, weight);
        }
        return sum * size / ReferenceSize;
    }

    public float LineHeight(float size) => size * LineSpacing;

    /// <summary>The advance of one character at the reference size.</summary>
    private float Advance(int codepoint, FontWeight weight)
    {
        Dictionary<int, float> table = advances[(int)weight];
        if (table.TryGetValue(codepoint, out float a))
            return a;
        font.Typeface = fonts.For(codepoint, weight);
        Span<char> chars = stackalloc char[2];
        int n = new Rune(codepoint).EncodeToUtf16(chars);
        a = font.MeasureText(chars[..n]);
        table[codepoint] = a;
        return a;
    }
}
