/*
 * Builds the SVG text of eleven arena pictures and registers it under picture, icon and tab scene
 * names. RegisterAll walks the Arenas table and gives each sprite a function; when that function
 * is called, Picture stacks wall, floor, seams, landmark, eyes, trooper and edge shading into one
 * 640 by 360 document. An Arena supplies the colours and the landmark method, which returns a bare
 * SVG fragment in the same 640 by 360 coordinates, put together from small helpers such as Box,
 * Poly and Lights. Nothing is random and no state changes between calls, so an arena gives the
 * same text each time.
 */
using System.Text;
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// The level pictures: each arena of Harrowdeep seen from the trooper's drop, with its floor, palette and
/// landmark, drawn once and registered both as the fight page's picture and as the level list's icon.
/// </summary>
public static class LevelPictures
{
    /// <summary>An arena's look: back wall and floor colours, the floor's seams, its accent light and landmark.</summary>
    private sealed record Arena(
        string Wall,
        string WallLow,
        string Far,
        string Near,
        string Seam,
        string Accent,
        Func<string> Landmark
    );

    /// <summary>Arenas by map index (the level rows' scene numbers); 0 is the hive where hell mode starts.</summary>
    private static readonly Arena[] Arenas =
    [
        new("#2A0A1E", "#5A1430", "#3A1024", "#1A0610", "#7A2A4A", "#FF3AC8", Hive),
        new("#101A30", "#24365A", "#2A3450", "#151B2C", "#3E4C70", "#FFB020", LandingPad),
        new("#22160E", "#4A3320", "#4A3A2A", "#231A12", "#6A5238", "#FF8A3A", OreYard),
        new("#0C1A24", "#1E3A48", "#283C44", "#121E24", "#3E5A64", "#35D6FF", FloodedCanal),
        new("#120E22", "#2A1E48", "#22203A", "#100E1C", "#3A3460", "#52E07A", FungusCave),
        new("#100C24", "#2C2050", "#282444", "#121020", "#463E70", "#B07AFF", CrystalSeam),
        new("#1A2A40", "#5A7A9A", "#6E8AA8", "#2E4258", "#A8C4DC", "#E8F6FF", IceShaft),
        new("#1C0E08", "#4A2010", "#3A2A24", "#1A1210", "#5A4034", "#FF6A00", Foundry),
        new("#0E1A10", "#24402A", "#2A3A2A", "#121C12", "#40583E", "#A8FF3A", ToxicWorks),
        new("#141A22", "#3A4450", "#4A5460", "#22282E", "#6A7480", "#35D6FF", RuinedLab),
        new("#1A0810", "#3A1020", "#2E1E26", "#140C10", "#4A2E38", "#FF4757", OpenRing),
    ];

    /// <summary>Level rows' picture and icon names by map index 1 to 10, then the hell tab's hive.</summary>
    public static string PictureOf(int map) => map == 0 ? InitPanel.HellPicture : "bg_level_" + Two(map);

    /// <summary>
    /// Pads the number to two digits, so map 7 gives icon_level_07 and map 10 gives icon_level_10.
    /// Ask only for maps 1 to 10: RegisterAll registers no icon for the hive at map 0.
    /// </summary>
    public static string IconOf(int map) => "icon_level_" + Two(map);

    /// <summary>The scene pictures of the three difficulty tabs: the first arena of each.</summary>
    private static readonly (string Name, int Map)[] TabScenes =
    [
        ("img_scene_normal", 1),
        ("img_scene_hard", 6),
        ("img_scene_hell", 0),
    ];

    /// <summary>
    /// Must run before these names are looked up. Setting Svg only stores a function, so no drawing
    /// text is built until that function is called.
    /// </summary>
    public static void RegisterAll()
    {
        // The position in Arenas is the map number, so inserting an entry in the middle would
        // shift the later arenas to other names. An entry added at the end becomes map 11, with
        // bg_level_11 and icon_level_11 following from it.
        for (int map = 0; map < Arenas.Length; map++)
        {
            // The local is new in each pass, so each stored function keeps its own arena. Using
            // map inside the functions would share one loop variable, which stands at 11 after the
            // loop and is past the end of Arenas.
            Arena arena = Arenas[map];
            // The sizes 960 by 540 and 320 by 180 are 1.5 and 0.5 times the drawing's 640 by 360,
            // so picture and icon keep its 16:9 shape.
            Sprites.Register(new Sprite(PictureOf(map), 960, 540) { Svg = () => Picture(arena) });
            if (map > 0)
                Sprites.Register(new Sprite(IconOf(map), 320, 180) { Svg = () => Picture(arena) });
        }
        // The tab scenes repeat arenas 1, 6 and 0 under names of their own, so a change to one of
        // those arenas also shows on its tab.
        foreach ((string name, int map) in TabScenes)
        {
            // The indexes come from TabScenes and must stay within Arenas, or registration throws
            // here.
            Arena arena = Arenas[map];
            Sprites.Register(new Sprite(name, 960, 540) { Svg = () => Picture(arena) });
        }
    }

    /// <summary>
    /// The invariant culture keeps sprite names the same under any regional setting. Two digits are
    /// a minimum, not a limit: 3 gives 03, while 100 would give 100.
    /// </summary>
    private static string Two(int n) => n.ToString("00", CultureInfo.InvariantCulture);

    /// <summary>
    /// Short name for Svg.Num, used for the computed numbers that go into the markup.
    /// </summary>
    private static string N(float v) => Svg.Num(v);

    /// <summary>The arena from above its south edge: the wall band, the floor running away with its seams, the landmark.</summary>
    private static string Picture(Arena a)
    {
        // SVG paints in document order, so the order of the appends is the depth order. The
        // gradient ids wall, floor, lit and vig must match the url references further down.
        var sb = new StringBuilder();
        // The floor path starts at y 130, and its gradient is measured on its own bounds, so the
        // Far colour lies at 130 and the Near colour at the bottom edge.
        sb.Append("<defs>")
            .Append(Grad("wall", a.Wall, a.WallLow))
            .Append(Grad("floor", a.Far, a.Near))
            .Append(
                $"<radialGradient id=\"lit\" cx=\"0.5\" cy=\"0.55\" r=\"0.6\"><stop offset=\"0\" stop-color=\"{a.Accent}\" stop-opacity=\"0.22\"/><stop offset=\"1\" stop-color=\"{a.Accent}\" stop-opacity=\"0\"/></radialGradient>"
            )
            .Append(
                "<radialGradient id=\"vig\" cx=\"0.5\" cy=\"0.5\" r=\"0.75\"><stop offset=\"0.6\" stop-color=\"#05070F\" stop-opacity=\"0\"/><stop offset=\"1\" stop-color=\"#05070F\" stop-opacity=\"0.7\"/></radialGradient>"
            )
            .Append("</defs>")
            .Append("<rect width=\"640\" height=\"360\" fill=\"url(#wall)\"/>")
            .Append("<path d=\"M0 130 L640 130 L640 360 L0 360 Z\" fill=\"url(#floor)\"/>");
        // Seams converge on a point above the wall, so the floor reads as running away.
        for (int i = -6; i <= 6; i++)
            sb.Append(
                $"<path d=\"M{N(320 + i * 30)} 130 L{N(320 + i * 130)} 360\" stroke=\"{a.Seam}\" stroke-width=\"2\" stroke-opacity=\"0.7\"/>"
            );
        // The cross seams lie 26, 36, 50 and 68 units apart, widening towards the viewer. Together
        // with the long seams, whose lines would meet at (320, 61) if prolonged, this gives the
        // floor its depth.
        foreach (float y in new[] { 150f, 176f, 212f, 262f, 330f })
            sb.Append(
                $"<path d=\"M0 {N(y)} L640 {N(y)}\" stroke=\"{a.Seam}\" stroke-width=\"2\" stroke-opacity=\"0.6\"/>"
            );
        // The accent light goes under the landmark, so it tints wall and floor but not the things
        // standing on them. The edge shading comes last and covers everything: it is clear out to
        // 288 units left and right of the centre and reaches about 0.6 opacity in the corners.
        sb.Append("<rect width=\"640\" height=\"360\" fill=\"url(#lit)\"/>")
            .Append(a.Landmark())
            .Append(Threats())
            .Append(Trooper())
            .Append("<rect width=\"640\" height=\"360\" fill=\"url(#vig)\"/>");
        // The size here is the coordinate space of the landmark methods too; changing it alone
        // would leave their fixed numbers in the wrong place.
        return Svg.Doc(640, 360, sb.ToString());
    }

    /// <summary>
    /// Runs from top to bottom, because x1 and x2 are equal, and spans the bounds of whatever shape
    /// uses it. The id must be unique within the document.
    /// </summary>
    private static string Grad(string id, string top, string bottom) =>
        $"<linearGradient id=\"{id}\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\"><stop offset=\"0\" stop-color=\"{top}\"/><stop offset=\"1\" stop-color=\"{bottom}\"/></linearGradient>";

    // Eyes in the dark at the far edge: what waits there.
    private static string Threats()
    {
        // Each point gives a dark 32 by 20 body centred 6 below it and two eyes 5 to either side,
        // so (120, 150) puts eyes at (115, 154) and (125, 154). The bodies stay below y 130, where
        // the floor begins, and are painted over the landmark.
        var sb = new StringBuilder();
        foreach ((float x, float y) in new[] { (120f, 150f), (178f, 142f), (470f, 146f), (530f, 156f), (560f, 140f) })
            sb.Append(
                    $"<ellipse cx=\"{N(x)}\" cy=\"{N(y + 6)}\" rx=\"16\" ry=\"10\" fill=\"#05070F\" fill-opacity=\"0.8\"/>"
                )
                .Append(
                    $"<circle cx=\"{N(x - 5)}\" cy=\"{N(y + 4)}\" r=\"2.5\" fill=\"#FF4757\"/><circle cx=\"{N(x + 5)}\" cy=\"{N(y + 4)}\" r=\"2.5\" fill=\"#FF4757\"/>"
                );
        return sb.ToString();
    }

    // The trooper dropping in, small against the arena: white with a cyan visor and a soft shadow.
    private static string Trooper() =>
        "<ellipse cx=\"320\" cy=\"318\" rx=\"22\" ry=\"7\" fill=\"#05070F\" fill-opacity=\"0.5\"/>"
        + "<path d=\"M310 316 L312 296 L328 296 L330 316 Z\" fill=\"#B9C3DA\" stroke=\"#05070F\" stroke-width=\"2\"/>"
        + "<path d=\"M306 298 L308 276 L332 276 L334 298 Z\" fill=\"#F2F6FF\" stroke=\"#05070F\" stroke-width=\"2\"/>"
        + "<circle cx=\"320\" cy=\"268\" r=\"10\" fill=\"#F2F6FF\" stroke=\"#05070F\" stroke-width=\"2\"/>"
        + "<rect x=\"313\" y=\"265\" width=\"14\" height=\"5\" rx=\"2\" fill=\"#35D6FF\"/>"
        + "<path d=\"M330 284 L346 280\" stroke=\"#05070F\" stroke-width=\"5\" stroke-linecap=\"round\"/>";

    /// <summary>
    /// The point is the top left corner. The 2 unit stroke straddles the edge, so a box looks 1
    /// unit larger on each side than its numbers say.
    /// </summary>
    private static string Box(float x, float y, float w, float h, string fill, string edge = "#05070F") =>
        $"<rect x=\"{N(x)}\" y=\"{N(y)}\" width=\"{N(w)}\" height=\"{N(h)}\" fill=\"{fill}\" stroke=\"{edge}\" stroke-width=\"2\"/>";

    /// <summary>
    /// Takes raw path data, so the caller closes the shape with Z and formats any computed number
    /// itself. Passing none as the edge drops the outline, as the ore highlights do.
    /// </summary>
    private static string Poly(string d, string fill, string edge = "#05070F") =>
        $"<path d=\"{d}\" fill=\"{fill}\" stroke=\"{edge}\" stroke-width=\"2\" stroke-linejoin=\"round\"/>";

    /// <summary>
    /// Each lamp is a faint halo of radius 9 under a solid core of radius 3.5 in the same colour.
    /// With no points the result is empty text.
    /// </summary>
    private static string Lights(string color, params (float X, float Y)[] at)
    {
        var sb = new StringBuilder();
        foreach ((float x, float y) in at)
            sb.Append(
                $"<circle cx=\"{N(x)}\" cy=\"{N(y)}\" r=\"9\" fill=\"{color}\" fill-opacity=\"0.25\"/><circle cx=\"{N(x)}\" cy=\"{N(y)}\" r=\"3.5\" fill=\"{color}\"/>"
            );
        return sb.ToString();
    }

    /// <summary>
    /// The amber lamps lie between the two rings: the outer one reaches x 100 and 540, and the side
    /// lamps stand at 110 and 530. The ship is drawn after the rings and the mast after the ship,
    /// with its red lamp 6 above the mast top at y 70.
    /// </summary>
    private static string LandingPad() =>
        "<ellipse cx=\"320\" cy=\"250\" rx=\"220\" ry=\"70\" fill=\"#1E2638\" stroke=\"#FFB020\" stroke-width=\"5\"/>"
        + "<ellipse cx=\"320\" cy=\"250\" rx=\"160\" ry=\"50\" fill=\"none\" stroke=\"#FFB020\" stroke-opacity=\"0.5\" stroke-width=\"3\" stroke-dasharray=\"18 12\"/>"
        + Poly("M250 92 L300 70 L380 70 L420 92 L400 118 L270 118 Z", "#4A5878")
        + Poly("M300 70 L320 44 L360 44 L380 70 Z", "#6E7FA8")
        + Box(236, 100, 24, 30, "#2E3A58")
        + Box(410, 100, 24, 30, "#2E3A58")
        + Lights("#FFB020", (110, 250), (530, 250), (320, 184), (320, 316), (180, 214), (460, 214))
        + Box(40, 70, 36, 62, "#2E3A58")
        + Lights("#FF4757", (58, 64));

    /// <summary>
    /// The pale highlights reuse the peaks of the two heaps, (120, 150) and (520, 140), so moving a
    /// heap means moving its highlight as well. The cable starts at y 84, the underside of the
    /// hoist box (64 plus 20).
    /// </summary>
    private static string OreYard() =>
        Poly("M60 220 L120 150 L190 220 Z", "#C86A2A")
        + Poly("M440 230 L520 140 L600 230 Z", "#B0581E")
        + Poly("M120 150 L140 168 L104 170 Z", "#FFB07A", "none")
        + Poly("M520 140 L540 160 L500 162 Z", "#FFB07A", "none")
        + "<path d=\"M200 60 L200 140 M440 60 L440 140 M190 64 L460 64\" stroke=\"#2A2018\" stroke-width=\"10\"/>"
        + Box(300, 64, 40, 20, "#FFB020")
        + "<path d=\"M320 84 L320 120\" stroke=\"#05070F\" stroke-width=\"3\"/>"
        + Box(230, 250, 60, 30, "#5A4434")
        + Box(360, 262, 60, 30, "#5A4434")
        + Poly("M236 250 L250 236 L270 238 L284 250 Z", "#FF8A3A")
        + Lights("#FF8A3A", (90, 120), (560, 120));

    /// <summary>
    /// The water fills y 196 to 270. The bridge is painted over it from 190 to 276, so it overlaps
    /// each bank by 6 and no water shows at its ends.
    /// </summary>
    private static string FloodedCanal() =>
        "<path d=\"M0 196 L640 196 L640 270 L0 270 Z\" fill=\"#0E3A5A\"/>"
        + "<path d=\"M0 214 C80 206 160 222 240 214 S400 206 480 216 S600 222 640 212\" fill=\"none\" stroke=\"#7AE4FF\" stroke-opacity=\"0.6\" stroke-width=\"3\"/>"
        + "<path d=\"M0 246 C90 238 170 254 260 246 S420 236 520 248 S610 252 640 244\" fill=\"none\" stroke=\"#7AE4FF\" stroke-opacity=\"0.4\" stroke-width=\"3\"/>"
        + Poly("M250 190 L390 190 L400 276 L240 276 Z", "#4A5A64")
        + "<path d=\"M250 200 L390 200 M246 264 L396 264\" stroke=\"#1E2A30\" stroke-width=\"4\"/>"
        + Box(90, 90, 50, 46, "#2E3E48")
        + Box(500, 84, 60, 52, "#2E3E48")
        + Lights("#35D6FF", (115, 84), (530, 78), (250, 190), (390, 190));

    /// <summary>
    /// The mushrooms higher up the floor, at y 160 and 170, have radii 30 and 26 against 56 and 46
    /// for those at 220 and 230, which makes them look further off.
    /// </summary>
    private static string FungusCave() =>
        "<path d=\"M0 0 L640 0 L640 60 C560 90 520 40 440 80 C360 110 280 50 200 90 C120 120 60 60 0 90 Z\" fill=\"#0A0814\"/>"
        + Mushroom(110, 230, 46)
        + Mushroom(520, 220, 56)
        + Mushroom(170, 170, 26)
        + Mushroom(460, 160, 30)
        + Mushroom(560, 300, 22)
        + "<circle cx=\"80\" cy=\"300\" r=\"40\" fill=\"#52E07A\" fill-opacity=\"0.12\"/>";

    /// <summary>
    /// The point is the middle of the foot and r is half the cap's width. The stem ends at 0.7 r
    /// above the foot but the cap's underside is at 0.6 r, so the cap, painted later, hides the
    /// joint. For (110, 230, 46) the cap spans x 64 to 156 with its underside at y 202.4.
    /// </summary>
    private static string Mushroom(float x, float y, float r) =>
        $"<circle cx=\"{N(x)}\" cy=\"{N(y - r * 0.6f)}\" r=\"{N(r * 1.6f)}\" fill=\"#52E07A\" fill-opacity=\"0.14\"/>"
        + Poly(
            $"M{N(x - r * 0.25f)} {N(y)} L{N(x - r * 0.18f)} {N(y - r * 0.7f)} L{N(x + r * 0.18f)} {N(y - r * 0.7f)} L{N(x + r * 0.25f)} {N(y)} Z",
            "#C8C0E0"
        )
        + Poly(
            $"M{N(x - r)} {N(y - r * 0.6f)} C{N(x - r)} {N(y - r * 1.6f)} {N(x + r)} {N(y - r * 1.6f)} {N(x + r)} {N(y - r * 0.6f)} Z",
            "#2FC86A"
        )
        + $"<circle cx=\"{N(x - r * 0.4f)}\" cy=\"{N(y - r * 1.0f)}\" r=\"{N(r * 0.14f)}\" fill=\"#C8FFD8\"/><circle cx=\"{N(x + r * 0.35f)}\" cy=\"{N(y - r * 0.9f)}\" r=\"{N(r * 0.1f)}\" fill=\"#C8FFD8\"/>";

    /// <summary>
    /// The crystal at (330, 128) has its foot just above the floor's edge at y 130, so it grows
    /// from the wall while the others stand on the floor.
    /// </summary>
    private static string CrystalSeam() =>
        Crystal(120, 230, 70, "#B07AFF")
        + Crystal(150, 240, 40, "#7AD8FF")
        + Crystal(510, 220, 84, "#B07AFF")
        + Crystal(470, 232, 44, "#7AD8FF")
        + Crystal(330, 128, 36, "#D0A8FF")
        + "<path d=\"M0 300 L200 280 L300 300 L420 284 L640 296\" fill=\"none\" stroke=\"#B07AFF\" stroke-opacity=\"0.6\" stroke-width=\"4\"/>";

    /// <summary>
    /// The point is the middle of the foot and h the full height; the widths follow from h, so one
    /// number scales the whole crystal. For (120, 230, 70) the tip is at y 160, the shoulders at
    /// 177.5 and the foot reaches 15.4 to either side.
    /// </summary>
    private static string Crystal(float x, float y, float h, string color) =>
        $"<circle cx=\"{N(x)}\" cy=\"{N(y - h * 0.5f)}\" r=\"{N(h * 0.7f)}\" fill=\"{color}\" fill-opacity=\"0.15\"/>"
        + Poly(
            $"M{N(x - h * 0.22f)} {N(y)} L{N(x - h * 0.16f)} {N(y - h * 0.75f)} L{N(x)} {N(y - h)} L{N(x + h * 0.16f)} {N(y - h * 0.75f)} L{N(x + h * 0.22f)} {N(y)} Z",
            color
        )
        + $"<path d=\"M{N(x)} {N(y - h)} L{N(x)} {N(y)}\" stroke=\"#FFFFFF\" stroke-opacity=\"0.5\" stroke-width=\"2\"/>";

    private static string IceShaft()
    {
        var sb = new StringBuilder();
        // Sixteen icicles hang from the top edge at x 20 to 620, each 20 wide with a gap of 20
        // between neighbours.
        for (int i = 0; i < 16; i++)
        {
            float x = 20 + i * 40;
            // The remainder scatters the lengths without a random generator: i of 0, 1, 2 and 3
            // gives 20, 57, 44 and 31, and the result stays between 20 and 69.
            float h = 20 + (i * 37 % 50);
            sb.Append(Poly($"M{N(x - 10)} 0 L{N(x + 10)} 0 L{N(x)} {N(h)} Z", "#E8F6FF", "#7A9AB8"));
        }
        sb.Append(Poly("M60 240 L100 190 L150 240 Z", "#DCEEFF", "#7A9AB8"))
            .Append(Poly("M480 250 L540 180 L600 250 Z", "#DCEEFF", "#7A9AB8"))
            .Append(
                "<ellipse cx=\"320\" cy=\"240\" rx=\"120\" ry=\"30\" fill=\"#A8D8F0\" fill-opacity=\"0.5\" stroke=\"#E8F6FF\" stroke-width=\"2\"/>"
            );
        // The flakes are scattered in the same way by whole number remainders, which keep x within
        // 0 to 639 and y within 20 to 319. For i of 7 the flake is at (39, 91).
        for (int i = 0; i < 30; i++)
            sb.Append(
                $"<circle cx=\"{N(i * 97 % 640)}\" cy=\"{N(i * 53 % 300 + 20)}\" r=\"2\" fill=\"#FFFFFF\" fill-opacity=\"0.7\"/>"
            );
        return sb.ToString();
    }

    /// <summary>
    /// The faint band reaches 10 units past the molten channel on both sides and serves as its
    /// glow. The chimneys end exactly where the furnace tops begin, at y 60 and 50, and the lamps
    /// sit at the centres of the furnace doors.
    /// </summary>
    private static string Foundry() =>
        "<path d=\"M0 230 L640 230 L640 262 L0 262 Z\" fill=\"#FF6A00\"/>"
        + "<path d=\"M0 238 C100 232 200 246 320 238 S520 232 640 240\" fill=\"none\" stroke=\"#FFE08A\" stroke-width=\"4\"/>"
        + "<path d=\"M0 220 L640 220 L640 272 L0 272 Z\" fill=\"#FF6A00\" fill-opacity=\"0.2\"/>"
        + Box(70, 60, 90, 80, "#3A2A24")
        + Box(480, 50, 100, 90, "#3A2A24")
        + Box(100, 10, 20, 50, "#2A1E18")
        + Box(520, 0, 22, 50, "#2A1E18")
        + Box(96, 100, 38, 26, "#FF8A3A")
        + Box(510, 96, 40, 30, "#FF8A3A")
        + Poly("M260 150 L380 150 L370 196 L270 196 Z", "#4A3A30")
        + Lights("#FFB020", (115, 113), (530, 111));

    /// <summary>
    /// The pipes run from tank edge to tank edge, x 130 to 150 and 204 to 470, so moving or
    /// resizing a tank means changing the pipe path too.
    /// </summary>
    private static string ToxicWorks() =>
        "<ellipse cx=\"150\" cy=\"260\" rx=\"90\" ry=\"26\" fill=\"#6AE01E\" fill-opacity=\"0.8\" stroke=\"#A8FF3A\" stroke-width=\"3\"/>"
        + "<ellipse cx=\"500\" cy=\"280\" rx=\"70\" ry=\"20\" fill=\"#6AE01E\" fill-opacity=\"0.8\" stroke=\"#A8FF3A\" stroke-width=\"3\"/>"
        + Box(60, 50, 70, 90, "#3A4A38")
        + Box(150, 70, 54, 70, "#3A4A38")
        + Box(470, 40, 80, 100, "#3A4A38")
        + "<path d=\"M130 90 L150 90 M204 100 L470 100\" stroke=\"#5A6A50\" stroke-width=\"10\"/>"
        + "<path d=\"M60 60 L130 60 M470 56 L550 56\" stroke=\"#A8FF3A\" stroke-width=\"4\"/>"
        + Lights("#A8FF3A", (95, 44), (510, 34), (300, 100));

    /// <summary>
    /// The dark trace has to follow the cyan screen it is drawn on, and its points stay inside that
    /// screen's x 70 to 130 and y 78 to 114.
    /// </summary>
    private static string RuinedLab() =>
        Box(40, 60, 160, 80, "#2E3844")
        + Poly("M440 140 L440 70 L480 50 L520 80 L560 60 L600 140 Z", "#2E3844")
        + Box(70, 78, 60, 36, "#35D6FF")
        + "<path d=\"M74 92 L96 86 L110 100 L126 84\" fill=\"none\" stroke=\"#0B1020\" stroke-width=\"3\"/>"
        + Box(140, 78, 44, 36, "#16203A")
        + Poly("M230 240 L290 230 L300 256 L244 266 Z", "#4A5460")
        + Poly("M380 270 L440 262 L452 290 L392 298 Z", "#4A5460")
        + "<path d=\"M200 200 L260 180 L250 210 L300 196\" fill=\"none\" stroke=\"#35D6FF\" stroke-width=\"3\"/>"
        + Lights("#35D6FF", (480, 96), (560, 104));

    private static string OpenRing()
    {
        var sb = new StringBuilder();
        sb.Append(
                "<ellipse cx=\"320\" cy=\"250\" rx=\"260\" ry=\"84\" fill=\"#2A141C\" stroke=\"#FF4757\" stroke-width=\"4\"/>"
            )
            .Append("<ellipse cx=\"320\" cy=\"250\" rx=\"90\" ry=\"28\" fill=\"#FF4757\" fill-opacity=\"0.35\"/>");
        // Eight posts stand 45 degrees apart on an ellipse of 250 by 80, just inside the ring's
        // 260 by 84.
        for (int i = 0; i < 8; i++)
        {
            // SVG's y grows downwards, so the angle runs from the right towards the viewer: i of 0
            // is at (570, 250) and i of 2 at (320, 330). The posts do not overlap one another, so
            // their painting order does not matter.
            double a = Math.PI * 2 * i / 8;
            float x = 320 + (float)Math.Cos(a) * 250,
                y = 250 + (float)Math.Sin(a) * 80;
            // The point is the foot of the post, so the box starts 60 above it and the lamp sits 6
            // above the top.
            sb.Append(Box(x - 10, y - 60, 20, 60, "#4A2E38")).Append(Lights("#FF4757", (x, y - 66)));
        }
        return sb.ToString();
    }

    private static string Hive()
    {
        var sb = new StringBuilder();
        // Three rows of nine cells cover the wall band; the lowest row ends at y 118, above the
        // floor's edge at 130.
        for (int row = 0; row < 3; row++)
        for (int i = 0; i < 9; i++)
        {
            // Odd rows shift by 36, half the 72 spacing, to give the honeycomb pattern. The last
            // cell of the middle row is centred at x 652, so the picture's right edge cuts it.
            float x = 40 + i * 72 + (row % 2) * 36,
                y = 30 + row * 36;
            sb.Append(
                Poly(
                    $"M{N(x - 18)} {N(y)} L{N(x - 9)} {N(y - 16)} L{N(x + 9)} {N(y - 16)} L{N(x + 18)} {N(y)} L{N(x + 9)} {N(y + 16)} L{N(x - 9)} {N(y + 16)} Z",
                    "#4A1430",
                    "#FF3AC8"
                )
            );
        }
        // Here the point is the centre of the egg, not its foot. Each egg is 1.3 times as tall as
        // it is wide, with the glowing core painted over the shell.
        foreach (
            (float x, float y, float r) in new[]
            {
                (120f, 240f, 26f),
                (180f, 280f, 18f),
                (500f, 230f, 30f),
                (450f, 290f, 20f),
            }
        )
            sb.Append(
                    $"<ellipse cx=\"{N(x)}\" cy=\"{N(y)}\" rx=\"{N(r)}\" ry=\"{N(r * 1.3f)}\" fill=\"#7A1A50\" stroke=\"#FF3AC8\" stroke-width=\"3\"/>"
                )
                .Append(
                    $"<ellipse cx=\"{N(x)}\" cy=\"{N(y)}\" rx=\"{N(r * 0.4f)}\" ry=\"{N(r * 0.6f)}\" fill=\"#FF3AC8\" fill-opacity=\"0.7\"/>"
                );
        return sb.ToString();
    }
}
