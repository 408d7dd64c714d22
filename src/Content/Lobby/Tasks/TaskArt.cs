/*
 * Draws the achievement art as SVG text and registers it as named sprites. RegisterAll pairs a
 * name and size with a delegate for each picture, so a drawing method runs when its delegate is
 * invoked and not at registration. Icon wraps the four icon bodies in a document, while the
 * plates, medals and hall build their own. Tier art is chosen by an index from 0 to 2 that selects
 * the same position in Metals, CellPlates, ToastPlates and Medals, so those four arrays must stay
 * in step. Gradient ids have to match the url references within the same drawing.
 */
using System.Text;
using Harrowdeep.Engine;
using static Harrowdeep.Content.IconInk;

namespace Harrowdeep.Content;

/// <summary>
/// The achievements' drawings, of the lobby icons' family: the four goal icons (kills, hunts, depth, hard
/// wins), the tier plates of the cells and the toast in bronze, silver and gold, the tier medals and the
/// trophy hall behind the page.
/// </summary>
public static class TaskArt
{
    /// <summary>
    /// Besides naming its own icon, Kill is the picture TaskPanelTemplate puts in the cell and the
    /// toast when it builds them.
    /// </summary>
    public const string Kill = "icon_ach_kill";
    public const string Hunt = "icon_ach_hunt";
    public const string Depth = "icon_ach_level";
    public const string Hard = "icon_ach_hard";
    public const string Hall = "task/bg";

    /// <summary>Cell plates of tiers 1, 2, 3 (the names the cells set by code).</summary>
    public static readonly string[] CellPlates = ["img_chengjiu3_1", "img_chengjiu1_1", "img_chengjiu2_1"];

    /// <summary>Toast banners of tiers 1, 2, 3.</summary>
    public static readonly string[] ToastPlates = ["img_achv_lv1_1", "img_achv_lv2_1", "img_achv_lv3_1"];

    /// <summary>The small medals beside the tier counts.</summary>
    public static readonly string[] Medals = ["task/medal_1", "task/medal_2", "task/medal_3"];

    /// <summary>
    /// The icon drawings use literal coordinates on a 96 by 96 grid, and Icon passes a literal 96
    /// to Svg.Doc. Changing this constant alone resizes the registered sprite but not the box the
    /// drawing is laid out in.
    /// </summary>
    public const float IconSize = 96;
    /// <summary>
    /// CellPlate derives its two outlines from this size, but its highlight path is written out for
    /// 144 and has to be worked out again if the size changes.
    /// </summary>
    public const float PlateSize = 144;
    /// <summary>
    /// The toast's outlines and glow follow the width and height, while its medallion is fixed at
    /// 96, 88, where 88 is half of the 176 height. TaskPanelTemplate sizes the toast node from the
    /// same two constants, which keeps the banner unstretched.
    /// </summary>
    public const float ToastW = 960;
    public const float ToastH = 176;

    /// <summary>Bronze, silver and gold: light, body and dark tones.</summary>
    private static readonly (string Light, string Body, string Dark)[] Metals =
    [
        ("#FFD2A8", "#D9894E", "#6E3414"),
        ("#F4F8FF", "#A9B8D8", "#4A5878"),
        ("#FFF3A8", "#FFC420", "#8A5200"),
    ];

    /// <summary>
    /// Names and sizes are read here at once, but the SVG text is built anew each time a delegate
    /// is invoked, since nothing in this class keeps the result.
    /// </summary>
    public static void RegisterAll()
    {
        // Later pieces paint over earlier ones. The ring and its ticks are stroked twice, 8 wide
        // in dark ink and then 4 wide in cyan, which leaves a 2 unit dark edge on both sides so
        // the crosshair stays readable over the skull.
        Icon(Kill, KillDrawing);
        // The plaque and horns come before the head, so the head covers their inner ends. The
        // right horn and eye are the left ones mirrored by x = 96 - x, for example 26 becomes 70
        // and 36 becomes 60; move one side and the other has to follow.
        Icon(Hunt, HuntDrawing);
        // The rock block is painted first and the drill, from y 8 to 78, goes over it from y 40
        // down, which makes it look sunk in. The orange wedge starts at the drill's point, 48, 78.
        Icon(Depth, DepthDrawing);
        // The flame goes first because the shield hides its base: the flame's closing edge runs
        // from 20, 40 to 78, 42, within the shield's span of 18 to 78 at that height. Painted the
        // other way round, the flat edge would show.
        Icon(Hard, HardDrawing);
        // The loop is bounded by Metals, so a name array with fewer entries throws an index error
        // during registration.
        for (int i = 0; i < Metals.Length; i++)
        {
            // The lambdas below capture the variable, not its value, and a for loop has a single
            // i. Without this copy per pass they would all see i as 3 after the loop, and
            // Metals[3] is out of range. The name lookups can use i because they are evaluated
            // straight away.
            int tier = i;
            Sprites.Register(new Sprite(CellPlates[i], PlateSize, PlateSize) { Svg = () => CellPlate(tier) });
            Sprites.Register(new Sprite(ToastPlates[i], ToastW, ToastH) { Svg = () => ToastPlate(tier) });
            // The 72 by 72 size is repeated as literals in Medal and again where the tier pills
            // place the medal, so the three go together.
            Sprites.Register(new Sprite(Medals[i], 72, 72) { Svg = () => Medal(tier) });
        }
        // The hall takes no tier, so the method itself serves as the delegate and no captured copy
        // is needed.
        Sprites.Register(new Sprite(Hall, 1920, 1080) { Svg = HallDrawing });
    }

    /// <summary>
    /// The call to body sits inside the lambda, so handing over a method such as KillDrawing draws
    /// nothing yet.
    /// </summary>
    private static void Icon(string name, Func<string> body) =>
        Sprites.Register(new Sprite(name, IconSize, IconSize) { Svg = () => Svg.Doc(96, 96, body()) });

    // A crawler's skull in the crosshair: enemies brought down.
    private static string KillDrawing() =>
        Grad("k", "#FF8AD8", "#B0208A")
        + Shape(
            "path",
            "d=\"M20 50 C20 28 32 16 48 16 C64 16 76 28 76 50 C76 62 70 68 64 70 L62 82 L34 82 L32 70 C26 68 20 62 20 50 Z\"",
            "url(#k)"
        )
        + "<ellipse cx=\"36\" cy=\"50\" rx=\"8\" ry=\"6\" fill=\"#FFE08A\" stroke=\"#05070F\" stroke-width=\"3\"/>"
        + "<ellipse cx=\"60\" cy=\"50\" rx=\"8\" ry=\"6\" fill=\"#FFE08A\" stroke=\"#05070F\" stroke-width=\"3\"/>"
        + Line("M40 72 L40 82 M48 72 L48 82 M56 72 L56 82", Ink, 3)
        + "<circle cx=\"48\" cy=\"48\" r=\"40\" fill=\"none\" stroke=\"#05070F\" stroke-width=\"8\"/>"
        + "<circle cx=\"48\" cy=\"48\" r=\"40\" fill=\"none\" stroke=\"#35D6FF\" stroke-width=\"4\"/>"
        + Line("M48 2 L48 16 M48 80 L48 94 M2 48 L16 48 M80 48 L94 48", Ink, 8)
        + Line("M48 2 L48 16 M48 80 L48 94 M2 48 L16 48 M80 48 L94 48", "#35D6FF", 4)
        + Shine("M28 36 C30 26 38 20 46 20 C38 26 34 30 32 38 Z");

    // A horned brute's head mounted on a plaque: one kind hunted.
    private static string HuntDrawing() =>
        Grad("p", "#C98A4E", "#6E3A14")
        + Grad("h", "#FF9A5A", "#C8303F")
        + Shape("path", "d=\"M18 62 L78 62 L72 88 L24 88 Z\"", "url(#p)")
        + Shape("path", "d=\"M26 30 C14 22 10 10 14 6 C22 12 30 16 36 22 Z\"", "#F2F6FF", 4)
        + Shape("path", "d=\"M70 30 C82 22 86 10 82 6 C74 12 66 16 60 22 Z\"", "#F2F6FF", 4)
        + Shape(
            "path",
            "d=\"M24 40 C24 24 34 16 48 16 C62 16 72 24 72 40 C72 56 62 70 48 70 C34 70 24 56 24 40 Z\"",
            "url(#h)"
        )
        + "<path d=\"M32 38 L44 42 L32 46 Z\" fill=\"#FFE08A\" stroke=\"#05070F\" stroke-width=\"3\" stroke-linejoin=\"round\"/>"
        + "<path d=\"M64 38 L52 42 L64 46 Z\" fill=\"#FFE08A\" stroke=\"#05070F\" stroke-width=\"3\" stroke-linejoin=\"round\"/>"
        + Line("M38 58 L44 54 L48 58 L52 54 L58 58", Ink, 3)
        + Shine("M30 30 C32 22 40 18 48 18 C40 22 36 26 34 32 Z");

    // A drill driving down through the strata: how deep the trooper got.
    private static string DepthDrawing() =>
        Grad("s", "#5A6A9A", "#22305A")
        + Grad("d", "#B8F4FF", "#1C8FD1")
        + Shape("path", "d=\"M8 40 L88 40 L88 88 L8 88 Z\"", "url(#s)")
        + Line("M8 56 C30 52 50 60 88 54 M8 72 C28 68 60 76 88 70", "#93A4C8", 3)
        + Shape("path", "d=\"M34 8 L62 8 L62 40 L56 52 L48 78 L40 52 L34 40 Z\"", "url(#d)")
        + Line("M34 20 L62 28 M34 32 L62 40", Ink, 3)
        + "<path d=\"M48 78 L44 88 L52 88 Z\" fill=\"#FFB020\"/>"
        + Shine("M38 10 L46 10 L46 38 L40 38 Z");

    // A shield on fire: a win on hard.
    private static string HardDrawing() =>
        Grad("f", "#FFE08A", "#FF4757")
        + Grad("g", "#E8EEF8", "#6F7FA0")
        + Shape(
            "path",
            "d=\"M20 40 C14 26 26 18 26 6 C34 14 38 20 40 28 C44 18 50 10 50 2 C60 12 66 22 66 30 C70 24 72 18 72 12 C82 22 84 32 78 42 Z\"",
            "url(#f)",
            4
        )
        + Shape("path", "d=\"M18 30 L48 22 L78 30 L78 54 C78 72 64 84 48 92 C32 84 18 72 18 54 Z\"", "url(#g)")
        + Shape("path", "d=\"M48 32 L56 48 L70 50 L58 60 L62 76 L48 68 L34 76 L38 60 L26 50 L40 48 Z\"", "#FF4757", 3)
        + Shine("M24 34 L46 28 L44 36 L24 42 Z");

    /// <summary>A cut-corner metal plate with a dark well for the icon.</summary>
    private static string CellPlate(int tier)
    {
        (string light, string body, string dark) = Metals[tier];
        // The 3 unit inset leaves room for the 4 wide stroke, half of which falls outside the
        // path: the outline ends at 141 and its stroke at 143, inside the 144 box.
        string outer = Svg.CutRect(3, 3, PlateSize - 6, PlateSize - 6, 28);
        // An inset of 16 leaves a well 112 across, from 16 to 128, so the 96 icon centred on it
        // keeps 8 units free at each side.
        string inner = Svg.CutRect(16, 16, PlateSize - 32, PlateSize - 32, 20);
        // The white highlight follows the flat part of the top edge between the cut corners: 3 +
        // 28 = 31 on the left and 144 - 31 = 113 on the right. A different inset or cut in the
        // outer outline moves those ends.
        return Svg.Doc(
            PlateSize,
            PlateSize,
            "<defs>"
                + $"<linearGradient id=\"m\" x1=\"0\" y1=\"0\" x2=\"1\" y2=\"1\"><stop offset=\"0\" stop-color=\"{light}\"/><stop offset=\"0.5\" stop-color=\"{body}\"/><stop offset=\"1\" stop-color=\"{dark}\"/></linearGradient>"
                + "<radialGradient id=\"w\" cx=\"0.5\" cy=\"0.4\" r=\"0.7\"><stop offset=\"0\" stop-color=\"#2A3A6A\"/><stop offset=\"1\" stop-color=\"#0B1020\"/></radialGradient>"
                + "</defs>"
                + $"<path d=\"{outer}\" fill=\"url(#m)\" stroke=\"{Ink}\" stroke-width=\"4\"/>"
                + $"<path d=\"{inner}\" fill=\"url(#w)\" stroke=\"{dark}\" stroke-width=\"3\"/>"
                + $"<path d=\"M31 9 L113 9 L108 14 L36 14 Z\" fill=\"#FFFFFF\" fill-opacity=\"0.5\"/>"
        );
    }

    /// <summary>The toast's banner: a dark plate with a metal rim and a medallion at its left for the icon.</summary>
    private static string ToastPlate(int tier)
    {
        (string light, string body, string dark) = Metals[tier];
        // The two outlines are 8 units apart, and that difference is the visible metal rim, since
        // the inner plate is painted over the outer one.
        string outer = Svg.CutRect(4, 4, ToastW - 8, ToastH - 8, 32);
        string inner = Svg.CutRect(12, 12, ToastW - 24, ToastH - 24, 26);
        // The glow is a plain rectangle over a cut-corner plate, yet its corners stay invisible:
        // the gradient is centred at half the height with radius 0.35, so it is fully transparent
        // at the top and bottom edges. The medallion reaches 64 + 4 = 68 from its centre, so it
        // ends at x 164, and the underline starts beyond it at 176.
        return Svg.Doc(
            ToastW,
            ToastH,
            "<defs>"
                + $"<linearGradient id=\"m\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\"><stop offset=\"0\" stop-color=\"{light}\"/><stop offset=\"0.5\" stop-color=\"{body}\"/><stop offset=\"1\" stop-color=\"{dark}\"/></linearGradient>"
                + "<linearGradient id=\"b\" x1=\"0\" y1=\"0\" x2=\"1\" y2=\"0\"><stop offset=\"0\" stop-color=\"#22305A\"/><stop offset=\"1\" stop-color=\"#0B1020\"/></linearGradient>"
                + $"<radialGradient id=\"g\" cx=\"0.12\" cy=\"0.5\" r=\"0.35\"><stop offset=\"0\" stop-color=\"{body}\" stop-opacity=\"0.45\"/><stop offset=\"1\" stop-color=\"{body}\" stop-opacity=\"0\"/></radialGradient>"
                + "</defs>"
                + $"<path d=\"{outer}\" fill=\"url(#m)\" stroke=\"{Ink}\" stroke-width=\"4\"/>"
                + $"<path d=\"{inner}\" fill=\"url(#b)\"/>"
                + $"<rect x=\"12\" y=\"12\" width=\"{Svg.Num(ToastW - 24)}\" height=\"{Svg.Num(ToastH - 24)}\" fill=\"url(#g)\"/>"
                + $"<circle cx=\"96\" cy=\"88\" r=\"64\" fill=\"#0B1020\" stroke=\"url(#m)\" stroke-width=\"8\"/>"
                + $"<path d=\"M176 132 L{Svg.Num(ToastW - 48)} 132\" stroke=\"{body}\" stroke-opacity=\"0.6\" stroke-width=\"3\"/>"
        );
    }

    /// <summary>A medal on its ribbon, in the tier's metal.</summary>
    private static string Medal(int tier)
    {
        (string light, string body, string dark) = Metals[tier];
        // The two ribbon strips mirror each other by x = 72 - x, with the darker one crossing on
        // top. The disc comes after them to cover their lower ends, and with radius 22 and half
        // its stroke it ends at y 70, just inside the 72 box.
        return Svg.Doc(
            72,
            72,
            $"<defs><linearGradient id=\"m\" x1=\"0\" y1=\"0\" x2=\"1\" y2=\"1\"><stop offset=\"0\" stop-color=\"{light}\"/><stop offset=\"0.55\" stop-color=\"{body}\"/><stop offset=\"1\" stop-color=\"{dark}\"/></linearGradient></defs>"
                + Shape("path", "d=\"M18 4 L32 4 L40 26 L30 32 Z\"", "#35D6FF", 3)
                + Shape("path", "d=\"M54 4 L40 4 L32 26 L42 32 Z\"", "#1C8FD1", 3)
                + Shape("circle", "cx=\"36\" cy=\"46\" r=\"22\"", "url(#m)", 4)
                + $"<circle cx=\"36\" cy=\"46\" r=\"13\" fill=\"none\" stroke=\"{dark}\" stroke-width=\"3\"/>"
                + "<path d=\"M24 40 C26 32 32 28 38 28 C32 32 28 36 27 42 Z\" fill=\"#FFFFFF\" fill-opacity=\"0.5\"/>"
        );
    }

    /// <summary>The trophy hall: a vaulted gallery cut into the rock, lamps along its beams, banners and plaques.</summary>
    private static string HallDrawing()
    {
        // The scene is painted from back to front: wall, stones, central glow, posts with lamps,
        // lintel, banners and floor. Several pieces rely on a later one to hide their ends, so the
        // order of the appends matters.
        var sb = new StringBuilder();
        sb.Append("<defs>")
            .Append(Grad("wall", "#1A2442", "#0B1020"))
            .Append(Grad("floor", "#141C30", "#06080F"))
            .Append(Grad("beam", "#5A4030", "#2A1C14"))
            .Append(
                "<radialGradient id=\"lamp\"><stop offset=\"0\" stop-color=\"#FFB020\" stop-opacity=\"0.55\"/><stop offset=\"1\" stop-color=\"#FFB020\" stop-opacity=\"0\"/></radialGradient>"
            )
            .Append(
                "<radialGradient id=\"core\" cx=\"0.5\" cy=\"0.55\" r=\"0.5\"><stop offset=\"0\" stop-color=\"#35D6FF\" stop-opacity=\"0.28\"/><stop offset=\"1\" stop-color=\"#35D6FF\" stop-opacity=\"0\"/></radialGradient>"
            )
            .Append("</defs>")
            .Append("<rect width=\"1920\" height=\"1080\" fill=\"url(#wall)\"/>");
        // Rock courses of the vault, darker towards the floor.
        var rng = new Random(41);
        // Nine rows at a pitch of 88 start at y 40 and the last at 744. Stones are 80 high, so 8
        // units of joint remain and the lowest row ends at 824, above the floor at 900. The fixed
        // seed repeats the same wall on each call; an extra draw from rng would shift the stones
        // that follow it.
        for (int row = 0; row < 9; row++)
        {
            float y = 40 + row * 88;
            // Starting up to 159 units left of the picture staggers the joints between rows and
            // leaves no gap at the left edge.
            float x = -rng.Next(0, 160);
            // The last stone of a row may run past 1920; the test is on its start, so the right
            // edge is covered as well.
            while (x < 1920)
            {
                float w = 140 + rng.Next(0, 160);
                // Opacity falls between 0.05 and 0.13, low enough for the stones to be only a
                // faint tint on the wall gradient.
                float shade = 0.05f + (float)rng.NextDouble() * 0.08f;
                // Bare interpolation would format a float in the current culture, where a decimal
                // comma would spoil the attribute, so the numbers go through Svg.Num instead.
                sb.Append(
                    $"<rect x=\"{Svg.Num(x)}\" y=\"{Svg.Num(y)}\" width=\"{Svg.Num(w - 8)}\" height=\"80\" rx=\"10\" fill=\"#93A4C8\" fill-opacity=\"{Svg.Num(shade)}\"/>"
                );
                // Advancing by the full width while drawing 8 less makes the vertical joint. With
                // x at -50 and w at 200 the stone ends at 142 and the next begins at 150.
                x += w;
            }
        }
        sb.Append("<rect width=\"1920\" height=\"1080\" fill=\"url(#core)\"/>");
        // Timber frames holding the vault, a lamp under each lintel.
        foreach (float x in new[] { 120f, 700f, 1220f, 1800f })
        {
            // The posts stand in mirrored pairs around x 960, as 120 + 1800 and 700 + 1220 both
            // give 1920. They run from y 80 to 940, so the lintel and the floor painted later
            // cover their ends.
            sb.Append(
                    $"<rect x=\"{Svg.Num(x - 28)}\" y=\"80\" width=\"56\" height=\"860\" fill=\"url(#beam)\" stroke=\"{Ink}\" stroke-width=\"4\"/>"
                )
                .Append($"<circle cx=\"{Svg.Num(x)}\" cy=\"150\" r=\"190\" fill=\"url(#lamp)\"/>")
                .Append(
                    $"<path d=\"M{Svg.Num(x)} 80 L{Svg.Num(x)} 124\" stroke=\"#22305A\" stroke-width=\"4\"/><circle cx=\"{Svg.Num(x)}\" cy=\"136\" r=\"14\" fill=\"#FFE08A\" stroke=\"{Ink}\" stroke-width=\"3\"/>"
                );
        }
        // Spanning y 56 to 96, the lintel hides the post tops and the upper part of the lamp
        // cords, which both begin at y 80.
        sb.Append(
            $"<rect x=\"0\" y=\"56\" width=\"1920\" height=\"40\" fill=\"url(#beam)\" stroke=\"{Ink}\" stroke-width=\"4\"/>"
        );
        // Banners of the three metals between the frames.
        (float X, int Tier)[] banners = [(410, 0), (960, 2), (1510, 1)];
        // The outer banners hang midway between two posts, (120 + 700) / 2 = 410 and (1220 + 1800)
        // / 2 = 1510. The tier order puts gold in the middle, bronze on the left and silver on the
        // right.
        foreach ((float bx, int tier) in banners)
        {
            (string light, string body, string dark) = Metals[tier];
            // The cloth starts at y 96, exactly the lintel's lower edge, and its swallowtail is
            // cut 50 units up from y 400 to 350. Disc and star are offsets from bx, so a banner
            // moves as a whole.
            sb.Append(
                    $"<path d=\"M{Svg.Num(bx - 90)} 96 L{Svg.Num(bx + 90)} 96 L{Svg.Num(bx + 90)} 400 L{Svg.Num(bx)} 350 L{Svg.Num(bx - 90)} 400 Z\" fill=\"#22305A\" fill-opacity=\"0.8\" stroke=\"{dark}\" stroke-width=\"6\"/>"
                )
                .Append(
                    $"<circle cx=\"{Svg.Num(bx)}\" cy=\"210\" r=\"52\" fill=\"{body}\" fill-opacity=\"0.55\" stroke=\"{light}\" stroke-opacity=\"0.6\" stroke-width=\"6\"/>"
                )
                .Append(
                    $"<path d=\"M{Svg.Num(bx)} 178 L{Svg.Num(bx + 10)} 202 L{Svg.Num(bx + 34)} 204 L{Svg.Num(bx + 16)} 220 L{Svg.Num(bx + 22)} 244 L{Svg.Num(bx)} 232 L{Svg.Num(bx - 22)} 244 L{Svg.Num(bx - 16)} 220 L{Svg.Num(bx - 34)} 204 L{Svg.Num(bx - 10)} 202 Z\" fill=\"{light}\" fill-opacity=\"0.6\"/>"
                );
        }
        // Painted last so that it cuts off the posts, which reach 40 units below its top edge.
        sb.Append("<rect y=\"900\" width=\"1920\" height=\"180\" fill=\"url(#floor)\"/>")
            .Append("<path d=\"M0 900 L1920 900\" stroke=\"#3A4F86\" stroke-width=\"4\"/>");
        return Svg.Doc(1920, 1080, sb.ToString());
    }
}
