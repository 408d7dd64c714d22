namespace Harrowdeep.Content;

/// <summary>
/// The pieces every code-drawn icon is made of, so the icon families share one ink, one outline and one shine:
/// a top-to-bottom gradient, an inked shape, a round-capped line and a white highlight.
/// </summary>
public static class IconInk
{
    /// <summary>The near-black outline of every icon.</summary>
    public const string Ink = "#05070F";

    public static string Grad(string id, string top, string bottom) =>
        $"<defs><linearGradient id=\"{id}\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\"><stop offset=\"0\" stop-color=\"{top}\"/><stop offset=\"1\" stop-color=\"{bottom}\"/></linearGradient></defs>";

    public static string Shape(string tag, string attrs, string fill, float stroke = 5) =>
        $"<{tag} {attrs} fill=\"{fill}\" stroke=\"{Ink}\" stroke-width=\"{Svg.Num(stroke)}\" stroke-linejoin=\"round\" stroke-linecap=\"round\"/>";

    public static string Line(string d, string color, float width) =>
        $"<path d=\"{d}\" fill=\"none\" stroke=\"{color}\" stroke-width=\"{Svg.Num(width)}\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>";

    public static string Shine(string d) => $"<path d=\"{d}\" fill=\"#FFFFFF\" fill-opacity=\"0.45\"/>";
}
