using System.Text;
using Harrowdeep.Engine;

namespace Harrowdeep.Content;

/// <summary>
/// The sign-in's reward drawings, one per kind (a heap of gold, of diamonds, a talent slot opening, the orb
/// caster), each drawn once and registered for the day cells and, larger, for the reward popups.
/// </summary>
public static class SignInArt
{
    private const float Sheet = 128;
    private const float CellSize = 128;
    private const float PopupSize = 192;
    private const string Ink = "#05070F";

    /// <summary>Cell and popup sprite names of the kinds gold, diamonds, talent slot and weapon.</summary>
    private static readonly (string Cell, string Popup, Func<string> Body)[] Kinds =
    [
        ("img_7days_jb", "img_window_icon8", static () => Heap(HudIcons.Gold)),
        ("img_7days_zs", "img_window_icon7", static () => Heap(HudIcons.Diamond)),
        ("img_7days_jn", "img_window_icon6", TalentSlot),
        ("img_7days_wq", "img_window_icon9", OrbCaster),
    ];

    /// <summary>The claimed mark laid over a day cell.</summary>
    public const string Check = "signin/check";

    public static void RegisterAll()
    {
        Sprites.Register(new Sprite(Check, 112, 112) { Svg = () => Doc(112, CheckDrawing()) });
        foreach ((string cell, string popup, Func<string> body) in Kinds)
        {
            Func<string> draw = body;
            Sprites.Register(new Sprite(cell, CellSize, CellSize) { Svg = () => Doc(CellSize, draw()) });
            Sprites.Register(new Sprite(popup, PopupSize, PopupSize) { Svg = () => Doc(PopupSize, draw()) });
        }
    }

    // One drawing on the 128-unit sheet, rendered at any size.
    private static string Doc(float size, string body) =>
        $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{Svg.Num(size)}\" height=\"{Svg.Num(size)}\" viewBox=\"0 0 {Svg.Num(Sheet)} {Svg.Num(Sheet)}\">{body}</svg>";

    // Three of a currency icon, the front one largest.
    private static string Heap(string icon)
    {
        string body = Body(Sprites.Get(icon)?.Svg?.Invoke() ?? "");
        var sb = new StringBuilder();
        foreach ((float x, float y, float s) in new[] { (2f, 34f, 0.8f), (50f, 26f, 0.8f), (22f, 44f, 0.92f) })
            sb.Append("<g transform=\"translate(")
                .Append(Svg.Num(x))
                .Append(' ')
                .Append(Svg.Num(y))
                .Append(") scale(")
                .Append(Svg.Num(s))
                .Append(")\">")
                .Append(body)
                .Append("</g>");
        return sb.ToString();
    }

    // A talent slot plate swinging open, the talent's seed glowing inside, a plus badge: one more slot to buy.
    private static string TalentSlot() =>
        "<defs>"
        + "<linearGradient id=\"p\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\"><stop offset=\"0\" stop-color=\"#4A64A8\"/><stop offset=\"1\" stop-color=\"#16203A\"/></linearGradient>"
        + "<radialGradient id=\"w\"><stop offset=\"0\" stop-color=\"#9CF5B6\" stop-opacity=\"0.9\"/><stop offset=\"1\" stop-color=\"#9CF5B6\" stop-opacity=\"0\"/></radialGradient>"
        + "</defs>"
        + $"<path d=\"{Svg.CutRect(14, 14, 100, 100, 18)}\" fill=\"url(#p)\" stroke=\"{Ink}\" stroke-width=\"5\"/>"
        + "<circle cx=\"64\" cy=\"64\" r=\"44\" fill=\"url(#w)\"/>"
        + $"<g transform=\"translate(24 22) scale(0.83)\">{Body(Sprites.Get(HudIcons.Talent)?.Svg?.Invoke() ?? "")}</g>"
        + $"<circle cx=\"104\" cy=\"24\" r=\"20\" fill=\"#FFB020\" stroke=\"{Ink}\" stroke-width=\"4\"/>"
        + $"<path d=\"M104 14 L104 34 M94 24 L114 24\" stroke=\"{Ink}\" stroke-width=\"6\" stroke-linecap=\"round\"/>";

    // The orb caster: a squat launcher with a charged cyan orb in its open chamber.
    private static string OrbCaster() =>
        "<defs>"
        + "<linearGradient id=\"b\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\"><stop offset=\"0\" stop-color=\"#E8EEF8\"/><stop offset=\"1\" stop-color=\"#6F7FA0\"/></linearGradient>"
        + "<radialGradient id=\"o\" cx=\"0.4\" cy=\"0.35\" r=\"0.7\"><stop offset=\"0\" stop-color=\"#FFFFFF\"/><stop offset=\"0.45\" stop-color=\"#35D6FF\"/><stop offset=\"1\" stop-color=\"#1C5FD1\"/></radialGradient>"
        + "<radialGradient id=\"g\"><stop offset=\"0\" stop-color=\"#35D6FF\" stop-opacity=\"0.7\"/><stop offset=\"1\" stop-color=\"#35D6FF\" stop-opacity=\"0\"/></radialGradient>"
        + "</defs>"
        + "<circle cx=\"70\" cy=\"56\" r=\"46\" fill=\"url(#g)\"/>"
        + $"<path d=\"M10 48 L40 40 L104 40 L118 48 L118 68 L104 76 L62 76 L54 104 L32 104 L38 76 L10 70 Z\" fill=\"url(#b)\" stroke=\"{Ink}\" stroke-width=\"5\" stroke-linejoin=\"round\"/>"
        + $"<rect x=\"14\" y=\"52\" width=\"22\" height=\"12\" rx=\"3\" fill=\"#22305A\" stroke=\"{Ink}\" stroke-width=\"3\"/>"
        + $"<circle cx=\"78\" cy=\"58\" r=\"20\" fill=\"url(#o)\" stroke=\"{Ink}\" stroke-width=\"5\"/>"
        + "<path d=\"M64 44 C60 54 64 64 72 70\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"3\" stroke-opacity=\"0.8\" stroke-linecap=\"round\"/>"
        + $"<path d=\"M104 40 L118 48 L118 68 L104 76 Z\" fill=\"#35D6FF\" stroke=\"{Ink}\" stroke-width=\"4\" stroke-linejoin=\"round\"/>"
        + "<path d=\"M44 44 L100 44 L98 48 L44 48 Z\" fill=\"#FFFFFF\" fill-opacity=\"0.55\"/>";

    private static string CheckDrawing() =>
        "<defs><linearGradient id=\"c\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\"><stop offset=\"0\" stop-color=\"#9CF5B6\"/><stop offset=\"1\" stop-color=\"#1E9E4A\"/></linearGradient></defs>"
        + $"<circle cx=\"64\" cy=\"64\" r=\"50\" fill=\"url(#c)\" stroke=\"{Ink}\" stroke-width=\"6\"/>"
        + $"<path d=\"M38 66 L56 84 L92 44\" fill=\"none\" stroke=\"{Ink}\" stroke-width=\"18\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>"
        + "<path d=\"M38 66 L56 84 L92 44\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"10\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>"
        + "<path d=\"M30 50 C34 32 48 22 64 20 C50 28 40 38 36 54 Z\" fill=\"#FFFFFF\" fill-opacity=\"0.45\"/>";

    /// <summary>What lies between a drawing's outer svg tags.</summary>
    private static string Body(string doc)
    {
        int open = doc.IndexOf('>', StringComparison.Ordinal);
        int close = doc.LastIndexOf("</svg>", StringComparison.Ordinal);
        return open < 0 || close <= open ? "" : doc[(open + 1)..close];
    }
}
