using System.Text;

namespace Harrowdeep.Content;

/// <summary>Small helpers for writing the game's SVG drawings in code.</summary>
public static class Svg
{
    public static string Hex(Harrowdeep.Engine.Color c) =>
        "#"
        + ((int)(c.R * 255)).ToString("X2", CultureInfo.InvariantCulture)
        + ((int)(c.G * 255)).ToString("X2", CultureInfo.InvariantCulture)
        + ((int)(c.B * 255)).ToString("X2", CultureInfo.InvariantCulture);

    public static string Num(float v) => v.ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>An SVG document of a size around a body.</summary>
    public static string Doc(float w, float h, string body) =>
        $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{Num(w)}\" height=\"{Num(h)}\" viewBox=\"0 0 {Num(w)} {Num(h)}\">{body}</svg>";

    /// <summary>A vertical gradient definition from top to bottom colour.</summary>
    public static string VerticalGradient(string id, Harrowdeep.Engine.Color top, Harrowdeep.Engine.Color bottom) =>
        $"<linearGradient id=\"{id}\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\"><stop offset=\"0\" stop-color=\"{Hex(top)}\" stop-opacity=\"{Num(top.A)}\"/><stop offset=\"1\" stop-color=\"{Hex(bottom)}\" stop-opacity=\"{Num(bottom.A)}\"/></linearGradient>";

    /// <summary>The outline of a rectangle with its corners cut at 45 degrees.</summary>
    public static string CutRect(float x, float y, float w, float h, float cut)
    {
        var sb = new StringBuilder();
        sb.Append('M').Append(Num(x + cut)).Append(',').Append(Num(y));
        sb.Append(" L").Append(Num(x + w - cut)).Append(',').Append(Num(y));
        sb.Append(" L").Append(Num(x + w)).Append(',').Append(Num(y + cut));
        sb.Append(" L").Append(Num(x + w)).Append(',').Append(Num(y + h - cut));
        sb.Append(" L").Append(Num(x + w - cut)).Append(',').Append(Num(y + h));
        sb.Append(" L").Append(Num(x + cut)).Append(',').Append(Num(y + h));
        sb.Append(" L").Append(Num(x)).Append(',').Append(Num(y + h - cut));
        sb.Append(" L").Append(Num(x)).Append(',').Append(Num(y + cut));
        sb.Append(" Z");
        return sb.ToString();
    }
}
