/*
 * Draws the effect textures and the level-up pictures as SVG text. RegisterAll ties each key to a
 * 128 by 128 sprite and a drawing function, and the drawings use the same size for their
 * documents. The effect shapes are pure white and carry no colour of their own, while the level-up
 * pictures take theirs from Theme. LevelUp lays out one or two rows of text and leaves the markup
 * of each row to Line.
 */
using Harrowdeep.Engine;

namespace Harrowdeep.Content;

/// <summary>The textures of the skills, statuses and the level-up picture, drawn once as SVG.</summary>
public static class ArsenalSprites
{
    public const string AreaRing = "fx_area_ring";
    public const string WaveRing = "fx_wave_ring";
    public const string Snowflake = "fx_snowflake";
    public const string Star = "fx_star";
    public const string Bolt = "fx_bolt";
    public const string LevelUpEn = "img_LevelUp_en";
    public const string LevelUpZh = "img_LevelUp_zh";

    /// <summary>
    /// Line pastes this into a text tag as ready attributes, so the quotes belong to the value. The
    /// CJK family is listed for the Chinese picture, whose characters Inter does not contain.
    /// </summary>
    private const string Font = "font-family=\"Inter, Noto Sans CJK SC, Noto Sans, sans-serif\" font-weight=\"900\"";

    public static void RegisterAll()
    {
        Sprites.Register(new Sprite(AreaRing, 128, 128) { Svg = AreaRingDrawing });
        Sprites.Register(new Sprite(WaveRing, 128, 128) { Svg = WaveRingDrawing });
        Sprites.Register(new Sprite(Snowflake, 128, 128) { Svg = SnowflakeDrawing });
        Sprites.Register(new Sprite(Star, 128, 128) { Svg = StarDrawing });
        Sprites.Register(new Sprite(Bolt, 128, 128) { Svg = BoltDrawing });
        // The lambdas supply the words and the font size; two characters on a single row leave
        // room for 52, against 40 for the five letters of LEVEL.
        Sprites.Register(new Sprite(LevelUpEn, 128, 128) { Svg = () => LevelUp("LEVEL", "UP", 40) });
        Sprites.Register(new Sprite(LevelUpZh, 128, 128) { Svg = () => LevelUp("升级", "", 52) });
    }

    /// <summary>A disc that reads as an area: a faint fill, a lit rim exactly at the edge, tick marks inside.</summary>
    private static string AreaRingDrawing() =>
        Svg.Doc(
            128,
            128,
            "<defs><radialGradient id=\"f\"><stop offset=\"0.55\" stop-color=\"#fff\" stop-opacity=\"0.08\"/>"
                + "<stop offset=\"0.9\" stop-color=\"#fff\" stop-opacity=\"0.3\"/><stop offset=\"1\" stop-color=\"#fff\" stop-opacity=\"0\"/></radialGradient></defs>"
                + "<circle cx=\"64\" cy=\"64\" r=\"64\" fill=\"url(#f)\"/>"
                + "<circle cx=\"64\" cy=\"64\" r=\"61\" fill=\"none\" stroke=\"#fff\" stroke-width=\"4\"/>"
                + "<circle cx=\"64\" cy=\"64\" r=\"52\" fill=\"none\" stroke=\"#fff\" stroke-opacity=\"0.45\" stroke-width=\"2\" stroke-dasharray=\"6 8\"/>"
        );

    /// <summary>A bright thin ring for a wave that spreads.</summary>
    private static string WaveRingDrawing() =>
        Svg.Doc(
            128,
            128,
            "<defs><radialGradient id=\"w\"><stop offset=\"0.7\" stop-color=\"#fff\" stop-opacity=\"0\"/>"
                + "<stop offset=\"0.94\" stop-color=\"#fff\" stop-opacity=\"1\"/><stop offset=\"1\" stop-color=\"#fff\" stop-opacity=\"0\"/></radialGradient></defs>"
                + "<circle cx=\"64\" cy=\"64\" r=\"64\" fill=\"url(#w)\"/>"
        );

    private static string SnowflakeDrawing()
    {
        // One arm is drawn pointing up and repeated at 0, 60 and on to 300 degrees around the
        // centre, 64, 64. The arms set no stroke themselves but inherit it from the outer group,
        // and the disc added last covers the point where they meet.
        var arms = new System.Text.StringBuilder();
        for (int i = 0; i < 6; i++)
        {
            string r = Svg.Num(i * 60);
            arms.Append("<g transform=\"rotate(")
                .Append(r)
                .Append(
                    " 64 64)\"><path d=\"M64 64 L64 10 M64 30 L50 18 M64 30 L78 18 M64 46 L54 38 M64 46 L74 38\"/></g>"
                );
        }
        return Svg.Doc(
            128,
            128,
            "<g stroke=\"#fff\" stroke-width=\"7\" stroke-linecap=\"round\" fill=\"none\">"
                + arms
                + "</g>"
                + "<circle cx=\"64\" cy=\"64\" r=\"9\" fill=\"#fff\"/>"
        );
    }

    /// <summary>
    /// Ten points alternate between tips and notches, mirrored around x 64: the notch at 78 answers
    /// the one at 50, and the tip at 122 the one at 6.
    /// </summary>
    private static string StarDrawing() =>
        Svg.Doc(
            128,
            128,
            "<path d=\"M64 8 L78 50 L122 50 L86 76 L100 120 L64 94 L28 120 L42 76 L6 50 L50 50 Z\" fill=\"#fff\" stroke=\"#fff\" stroke-width=\"4\" stroke-linejoin=\"round\"/>"
        );

    /// <summary>
    /// The white stroke with round joins blunts the sharp corners and widens the shape by 1.5 units
    /// on each side.
    /// </summary>
    private static string BoltDrawing() =>
        Svg.Doc(
            128,
            128,
            "<path d=\"M74 4 L34 70 L60 70 L46 124 L96 50 L68 50 L86 4 Z\" fill=\"#fff\" stroke=\"#fff\" stroke-width=\"3\" stroke-linejoin=\"round\"/>"
        );

    /// <summary>A gold banner of heavy outlined text over an up-chevron.</summary>
    private static string LevelUp(string top, string bottom, int size)
    {
        string gold = Svg.Hex(Theme.Gold);
        string ink = Svg.Hex(Theme.Backdrop);
        // An empty second word, not null, selects the single row, with its baseline at 78.
        // Otherwise the rows sit at 62 and 104 and the lower one is white and 6 larger, so LEVEL
        // at 40 is followed by UP at 46.
        string text =
            bottom.Length == 0
                ? Line(top, 78, size, gold, ink)
                : Line(top, 62, size, gold, ink) + Line(bottom, 104, size + 6, "#FFFFFF", ink);
        return Svg.Doc(
            128,
            128,
            $"<path d=\"M64 2 L96 28 L80 28 L64 16 L48 28 L32 28 Z\" fill=\"{Svg.Hex(Theme.Selection)}\" stroke=\"{ink}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>"
                + text
        );
    }

    /// <summary>
    /// The text goes into the markup as it is, so characters special to XML must already be
    /// escaped. Painting the stroke first leaves 4 of its 8 units visible around the letters.
    /// </summary>
    private static string Line(string s, int y, int size, string fill, string ink) =>
        $"<text x=\"64\" y=\"{y}\" text-anchor=\"middle\" {Font} font-size=\"{size}\" fill=\"{fill}\" stroke=\"{ink}\" stroke-width=\"8\" paint-order=\"stroke\" stroke-linejoin=\"round\">{s}</text>";
}
