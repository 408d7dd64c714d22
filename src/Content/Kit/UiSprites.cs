/*
 * Registers the interface's shapes with Sprites as SVG documents built in code. RegisterAll has to
 * run before a sprite named here is looked up. Panels and buttons share one drawing, bound to a
 * fill and an edge colour by RegisterPanel, while the bar, dot, glow, ring and frame are drawn in
 * white so that the image showing them supplies the tint. Registration stores delegates, so a
 * drawing is built when its sprite's Svg is invoked.
 */
using Harrowdeep.Engine;

namespace Harrowdeep.Content;

/// <summary>
/// The interface's frame sprites: cut-corner panels and buttons with a thin lit edge and a soft gradient,
/// bars, dots and glows. One drawing per family, coloured by parameters.
/// </summary>
public static class UiSprites
{
    public const string Panel = "ui/panel";
    public const string PanelRaised = "ui/panel_raised";
    public const string ButtonMain = "ui/button_main";
    public const string ButtonBlue = "ui/button_blue";
    public const string ButtonPlain = "ui/button_plain";
    public const string ButtonDanger = "ui/button_danger";
    public const string ButtonGreen = "ui/button_green";
    public const string Bar = "ui/bar";
    public const string Dot = "ui/dot";
    public const string Glow = "ui/glow";
    public const string Ring = "ui/ring";
    public const string Frame = "ui/frame";

    private const float Size = 96;
    private const float Cut = 18;
    /// <summary>
    /// Must stay larger than the cut corner: the outer path starts at 1.5 and its cut ends at 19.5,
    /// the inner one at 5 + 15 = 20, so both corners fit inside 30 and keep their shape when the
    /// middle stretches.
    /// </summary>
    private const float Border = 30;

    public static void RegisterAll()
    {
        RegisterPanel(Panel, Theme.Panel, Theme.Edge);
        RegisterPanel(PanelRaised, Theme.PanelRaised, Color.FromHex("#4A64A8"));
        RegisterPanel(ButtonMain, Theme.Gold, Color.FromHex("#FFE08A"));
        RegisterPanel(ButtonBlue, Color.FromHex("#1E9CC8"), Theme.Selection);
        RegisterPanel(ButtonPlain, Theme.PanelRaised, Color.FromHex("#6F86C4"));
        RegisterPanel(ButtonDanger, Color.FromHex("#C8303F"), Color.FromHex("#FF8A94"));
        RegisterPanel(ButtonGreen, Color.FromHex("#2FA85A"), Color.FromHex("#9CF5B6"));
        // The border of 14 clears the rounded corner, which ends at 1 + 8 = 9, and leaves 4 of the
        // 32 units as the stretching middle.
        Sprites.Register(new Sprite(Bar, 32, 32, new Vector4(14)) { Svg = BarDrawing });
        Sprites.Register(new Sprite(Dot, 64, 64) { Svg = DotDrawing });
        Sprites.Register(new Sprite(Glow, 128, 128) { Svg = GlowDrawing });
        Sprites.Register(new Sprite(Ring, 128, 128) { Svg = RingDrawing });
        Sprites.Register(new Sprite(Frame, Size, Size, new Vector4(Border)) { Svg = FrameDrawing });
    }

    /// <summary>
    /// The lambda captures this call's two colours, so one drawing method serves each panel and
    /// button name.
    /// </summary>
    private static void RegisterPanel(string name, Color fill, Color edge) =>
        Sprites.Register(new Sprite(name, Size, Size, new Vector4(Border)) { Svg = () => PanelDrawing(fill, edge) });

    /// <summary>A cut-corner plate: gradient body, a lit top edge, a darker lower rim.</summary>
    public static string PanelDrawing(Color fill, Color edge)
    {
        Color top = Color.Lerp(fill, Color.White, 0.10f);
        Color bottom = Color.Lerp(fill, Color.Black, 0.22f);
        // Inset by half the stroke width of 3, so the outline's outer side lands on the sprite's
        // bounds instead of being clipped.
        string path = Svg.CutRect(1.5f, 1.5f, Size - 3, Size - 3, Cut);
        // This faint line covers 4 to 6 units from the side, clear of the outer stroke that ends
        // at 3. The cut shrinks with it to keep the slanted corners close to parallel in spacing.
        string inner = Svg.CutRect(5, 5, Size - 10, Size - 10, Cut - 3);
        return Svg.Doc(
            Size,
            Size,
            "<defs>"
                + Svg.VerticalGradient("g", top, bottom)
                + Svg.VerticalGradient("e", edge, edge.WithAlpha(0.35f))
                + "</defs>"
                + $"<path d=\"{path}\" fill=\"url(#g)\" stroke=\"url(#e)\" stroke-width=\"3\"/>"
                + $"<path d=\"{inner}\" fill=\"none\" stroke=\"#FFFFFF\" stroke-opacity=\"0.06\" stroke-width=\"2\"/>"
        );
    }

    private static string FrameDrawing()
    {
        // Half of the stroke width of 4, for the same reason as in PanelDrawing.
        string path = Svg.CutRect(2, 2, Size - 4, Size - 4, Cut);
        return Svg.Doc(Size, Size, $"<path d=\"{path}\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"4\"/>");
    }

    private static string BarDrawing() =>
        Svg.Doc(32, 32, "<rect x=\"1\" y=\"1\" width=\"30\" height=\"30\" rx=\"8\" fill=\"#FFFFFF\"/>");

    private static string DotDrawing() => Svg.Doc(64, 64, "<circle cx=\"32\" cy=\"32\" r=\"30\" fill=\"#FFFFFF\"/>");

    /// <summary>
    /// The stroke reaches 58 + 4 = 62 from the centre, leaving 2 units of clear margin.
    /// </summary>
    private static string RingDrawing() =>
        Svg.Doc(128, 128, "<circle cx=\"64\" cy=\"64\" r=\"58\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"8\"/>");

    /// <summary>
    /// Opacity falls to 0.35 at 45% of the radius and to zero at 64, exactly the circle's rim, so
    /// no hard edge shows.
    /// </summary>
    private static string GlowDrawing() =>
        Svg.Doc(
            128,
            128,
            "<defs><radialGradient id=\"r\"><stop offset=\"0\" stop-color=\"#FFFFFF\" stop-opacity=\"1\"/>"
                + "<stop offset=\"0.45\" stop-color=\"#FFFFFF\" stop-opacity=\"0.35\"/>"
                + "<stop offset=\"1\" stop-color=\"#FFFFFF\" stop-opacity=\"0\"/></radialGradient></defs>"
                + "<circle cx=\"64\" cy=\"64\" r=\"64\" fill=\"url(#r)\"/>"
        );
}
