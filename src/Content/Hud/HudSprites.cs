/*
 * Registers two sprites whose SVG is drawn in white, so the HUD images that show them supply the
 * colour: the hurt flash tints the vignette and the boss warning tints the band.
 */
using Harrowdeep.Engine;

namespace Harrowdeep.Content;

/// <summary>The HUD's own frame drawings: the hurt vignette and the warning band.</summary>
public static class HudSprites
{
    public const string Vignette = "hud/vignette";
    public const string Band = "hud/band";

    public static void RegisterAll()
    {
        // The drawing method itself is handed over, not its result, so no SVG text is built during
        // registration.
        Sprites.Register(new Sprite(Vignette, 256, 144) { Svg = VignetteDrawing });
        Sprites.Register(new Sprite(Band, 256, 64) { Svg = BandDrawing });
    }

    /// <summary>
    /// Clear in the middle, with white growing towards the corners. A side's midpoint lies 0.5 /
    /// 0.75 = 0.67 along the gradient, which gives about 0.26 opacity; a corner lies at 0.94, about
    /// 0.87.
    /// </summary>
    private static string VignetteDrawing() =>
        Svg.Doc(
            256,
            144,
            "<defs><radialGradient id=\"v\" cx=\"0.5\" cy=\"0.5\" r=\"0.75\"><stop offset=\"0.55\" stop-color=\"#FFFFFF\" stop-opacity=\"0\"/>"
                + "<stop offset=\"1\" stop-color=\"#FFFFFF\" stop-opacity=\"1\"/></radialGradient></defs>"
                + "<rect width=\"256\" height=\"144\" fill=\"url(#v)\"/>"
        );

    /// <summary>
    /// The main stripe covers y 6 to 58, between two 4-unit lines with 2-unit gaps. The gradient
    /// fades the outer fifth at both ends, about 51 of 256 units.
    /// </summary>
    private static string BandDrawing() =>
        Svg.Doc(
            256,
            64,
            "<defs><linearGradient id=\"b\" x1=\"0\" x2=\"1\"><stop offset=\"0\" stop-color=\"#FFFFFF\" stop-opacity=\"0\"/>"
                + "<stop offset=\"0.2\" stop-color=\"#FFFFFF\"/><stop offset=\"0.8\" stop-color=\"#FFFFFF\"/>"
                + "<stop offset=\"1\" stop-color=\"#FFFFFF\" stop-opacity=\"0\"/></linearGradient></defs>"
                + "<rect y=\"6\" width=\"256\" height=\"52\" fill=\"url(#b)\"/>"
                + "<rect y=\"0\" width=\"256\" height=\"4\" fill=\"url(#b)\"/><rect y=\"60\" width=\"256\" height=\"4\" fill=\"url(#b)\"/>"
        );
}
