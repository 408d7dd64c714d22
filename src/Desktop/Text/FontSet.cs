using SkiaSharp;

namespace Harrowdeep.Desktop;

/// <summary>
/// The interface's typefaces, found among the system's fonts: a short list of Latin families with Inter
/// first, and Noto Sans CJK for the Chinese characters the Latin face lacks, chosen per character.
/// </summary>
internal sealed class FontSet
{
    private static readonly string[] LatinFamilies = ["Inter", "Noto Sans", "DejaVu Sans", "Liberation Sans"];
    private static readonly string[] CjkFamilies = ["Noto Sans CJK SC", "Noto Sans SC", "WenQuanYi Micro Hei"];
    private static readonly string[] CjkLanguages = ["zh-Hans", "zh"];

    private readonly SKTypeface[] latin = new SKTypeface[3];
    private readonly SKTypeface?[] cjk = new SKTypeface?[3];
    private readonly Dictionary<int, SKTypeface>[] fallback =
    [
        [],
        [],
        [],
    ];

    public FontSet()
    {
        SKFontManager fm = SKFontManager.Default;
        for (int w = 0; w < 3; w++)
        {
            SKFontStyle style = StyleOf((FontWeight)w);
            latin[w] = Find(fm, LatinFamilies, style) ?? SKTypeface.Default;
            cjk[w] = Find(fm, CjkFamilies, style);
        }
        LatinFamily = latin[0].FamilyName;
        CjkFamily = cjk[0]?.FamilyName;
    }

    /// <summary>The Latin family found, for the log.</summary>
    public string LatinFamily { get; }

    /// <summary>The Chinese family found, or null when the system has none.</summary>
    public string? CjkFamily { get; }

    public static SKFontStyle StyleOf(FontWeight weight) =>
        weight switch
        {
            FontWeight.Bold => new SKFontStyle(
                SKFontStyleWeight.Bold,
                SKFontStyleWidth.Normal,
                SKFontStyleSlant.Upright
            ),
            FontWeight.Heavy => new SKFontStyle(
                SKFontStyleWeight.Black,
                SKFontStyleWidth.Normal,
                SKFontStyleSlant.Upright
            ),
            _ => SKFontStyle.Normal,
        };

    private static SKTypeface? Find(SKFontManager fm, string[] families, SKFontStyle style)
    {
        foreach (string f in families)
        {
            SKTypeface? t = fm.MatchFamily(f, style);
            if (t != null && string.Equals(t.FamilyName, f, StringComparison.OrdinalIgnoreCase))
                return t;
        }
        return null;
    }

    private readonly Dictionary<SKTypeface, SKFont> probes = new(ReferenceEqualityComparer.Instance);

    private bool Has(SKTypeface face, int codepoint)
    {
        if (!probes.TryGetValue(face, out SKFont? f))
        {
            f = new SKFont(face);
            probes[face] = f;
        }
        return f.ContainsGlyph(codepoint);
    }

    /// <summary>The primary face of a weight, whose metrics set the line.</summary>
    public SKTypeface Primary(FontWeight weight) => latin[(int)weight];

    /// <summary>
    /// The face that draws a character: the Latin face when it has it, else Chinese, else any. Safe on any
    /// thread, so that text lines can be drawn on workers: the probes and the fallbacks share one lock.
    /// </summary>
    public SKTypeface For(int codepoint, FontWeight weight)
    {
        int w = (int)weight;
        SKTypeface l = latin[w];
        if (codepoint < 0x2E80)
            return l;
        lock (probes)
        {
            if (Has(l, codepoint))
                return l;
            if (cjk[w] is { } c && Has(c, codepoint))
                return c;
            if (!fallback[w].TryGetValue(codepoint, out SKTypeface? any))
            {
                any =
                    SKFontManager.Default.MatchCharacter(null, StyleOf(weight), CjkLanguages, codepoint) ?? cjk[w] ?? l;
                fallback[w][codepoint] = any;
            }
            return any;
        }
    }
}
