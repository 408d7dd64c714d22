/*
 * Draws the talent page's pictures as SVG text and registers each one under a sprite name.
 * RegisterAll is the only way in, and it has to run before a page can show any of these names. A
 * sprite gets a function that builds its SVG, not the finished text. The icon methods return bare
 * fragments that Icon wraps in a 96 by 96 document, while the badge, glow, pip and backdrop
 * methods return whole documents and are registered directly. Each drawing method names its
 * gradients with letters that no other method here uses, so a new drawing needs a fresh letter.
 */
using Harrowdeep.Engine;
using Harrowdeep.Game;
using static Harrowdeep.Content.IconInk;

namespace Harrowdeep.Content;

/// <summary>
/// The talent page's drawings, of the lobby icons' family (a dark outline, a gradient body, a soft
/// highlight): one icon per talent type, the quality badges and glows, the two lock states, the re-roll,
/// level-up, evolve and max marks, the level pip and the page's backdrop.
/// </summary>
public static class TalentIcons
{
    /// <summary>
    /// These names join the drawings to the page: RegisterAll registers a sprite under each, and
    /// TalentPageTemplate passes the same constants when it places its images. Use the constant
    /// rather than the text, so that both ends change together.
    /// </summary>
    public const string Reroll = "talent/reroll";
    public const string LevelUp = "talent/levelup";
    public const string Evolve = "talent/evolve";
    public const string Max = "talent/max";
    /// <summary>
    /// Registered at 48 by 48 and shown at 28 by 28, twice for each level: once as the tinted
    /// socket and once as the pip on top of it.
    /// </summary>
    public const string Pip = "talent/pip";
    public const string Backdrop = "img_talent_bg";

    /// <summary>The talent types that the table holds, with the drawing of each.</summary>
    private static readonly (int Type, Func<string> Body)[] Types =
    [
        (1, BootDrawing),
        (2, ScopeDrawing),
        (3, HeartDrawing),
        (5, RoundDrawing),
        (6, FlameDrawing),
        (8, ShockDrawing),
        (9, CritDrawing),
        (10, BoltDrawing),
        (11, CrystalDrawing),
        (12, CardDrawing),
    ];

    /// <summary>
    /// Registration builds no SVG. It stores closures, so whatever a closure captures must still
    /// hold the right value when the drawing is asked for later.
    /// </summary>
    public static void RegisterAll()
    {
        // The type numbers have gaps, so the loop walks the table's rows instead of counting. Type
        // 5, for example, is registered under TypeIcon(5) with RoundDrawing. A new talent type
        // needs only a row and a drawing method.
        foreach ((int type, Func<string> body) in Types)
            Icon(TalentQuality.TypeIcon(type), body);
        // Qualities run from 1 to 4, the same range that the page template loops over for its
        // glows and bursts.
        for (int q = 1; q <= 4; q++)
        {
            string colour = TalentQuality.Hex(q);
            // The copy matters because a for loop has one q for all its turns and the closures run
            // later. Capturing q itself would give every badge the value 5 and so five studs,
            // while grade is a new variable on each turn.
            int grade = q;
            Sprites.Register(new Sprite(TalentQuality.Badge(q), 112, 112) { Svg = () => BadgeDrawing(colour, grade) });
            Sprites.Register(new Sprite(TalentQuality.Glow(q), 160, 160) { Svg = () => GlowDrawing(colour) });
        }
        // ShopPropertyItem owns these two names. One method draws both states, so the body and
        // keyhole stay identical and the icon does not jump when the state changes.
        Icon(ShopPropertyItem.LockedIcon, () => LockDrawing(true));
        Icon(ShopPropertyItem.UnlockedIcon, () => LockDrawing(false));
        Icon(Reroll, RerollDrawing);
        Icon(LevelUp, LevelUpDrawing);
        Icon(Evolve, EvolveDrawing);
        Icon(Max, CrownDrawing);
        // The pip and the backdrop skip Icon because their methods already return a complete
        // document, which Icon would wrap in a second one. The size given here repeats the size
        // inside the drawing, so change both together.
        Sprites.Register(new Sprite(Pip, 48, 48) { Svg = PipDrawing });
        Sprites.Register(new Sprite(Backdrop, 1920, 1080) { Svg = BackdropDrawing });
    }

    /// <summary>
    /// The size of 96 is both the sprite's size and the drawing area, so the icon bodies use
    /// coordinates from 0 to 96. The body runs inside the closure, when the SVG is asked for.
    /// </summary>
    private static void Icon(string name, Func<string> body) =>
        Sprites.Register(new Sprite(name, 96, 96) { Svg = () => Svg.Doc(96, 96, body()) });

    // A running boot with speed lines: faster on foot.
    private static string BootDrawing() =>
        Grad("a", "#B8F4FF", "#1C8FD1")
        + Line("M6 34 L24 34 M4 48 L20 48 M8 62 L22 62", "#35D6FF", 5)
        + Shape("path", "d=\"M34 12 L58 12 L58 46 L80 56 C88 60 90 68 88 76 L30 76 C28 62 30 40 34 12 Z\"", "url(#a)")
        + Shape("path", "d=\"M28 76 L90 76 L90 84 L28 84 Z\"", "#22305A", 4)
        + Line("M58 46 L50 52 M62 50 L56 58", Ink, 3)
        + Shine("M38 16 L52 16 L50 30 L38 40 Z");

    // A scope's reticle with arrows pushing outward: a longer reach.
    private static string ScopeDrawing() =>
        Grad("b", "#FFE08A", "#D98A00")
        + Shape("circle", "cx=\"48\" cy=\"48\" r=\"30\"", "url(#b)")
        + "<circle cx=\"48\" cy=\"48\" r=\"18\" fill=\"#22305A\" stroke=\"#05070F\" stroke-width=\"4\"/>"
        + Line("M48 34 L48 62 M34 48 L62 48", "#35D6FF", 4)
        + Shape("path", "d=\"M48 2 L56 14 L40 14 Z\"", "#FFFFFF", 3)
        + Shape("path", "d=\"M48 94 L56 82 L40 82 Z\"", "#FFFFFF", 3)
        + Shape("path", "d=\"M2 48 L14 40 L14 56 Z\"", "#FFFFFF", 3)
        + Shape("path", "d=\"M94 48 L82 40 L82 56 Z\"", "#FFFFFF", 3)
        + Shine("M26 40 C28 28 38 20 50 19 C40 24 32 32 30 42 Z");

    // A heart behind an armour plate: more life.
    private static string HeartDrawing() =>
        Grad("c", "#9CF5B6", "#1E9E4A")
        + Shape(
            "path",
            "d=\"M48 86 C30 72 8 58 8 34 C8 20 18 10 31 10 C39 10 45 15 48 22 C51 15 57 10 65 10 C78 10 88 20 88 34 C88 58 66 72 48 86 Z\"",
            "url(#c)"
        )
        + Shape("path", "d=\"M34 34 L62 34 L62 50 C62 60 56 66 48 70 C40 66 34 60 34 50 Z\"", "#E8EEF8", 4)
        + Line("M48 40 L48 60 M40 50 L56 50", "#2FA85A", 5)
        + Shine("M16 30 C16 20 24 15 32 15 C24 20 21 26 20 36 Z");

    // A heavy round trailing fire: harder hits.
    private static string RoundDrawing() =>
        Grad("d", "#FFE08A", "#FF6A00")
        + "<path d=\"M6 74 C20 66 30 60 44 52 L52 64 C38 70 26 78 6 74 Z\" fill=\"#FF4757\" fill-opacity=\"0.85\"/>"
        + Shape("path", "d=\"M40 48 L72 20 C80 14 88 16 86 24 C84 30 78 34 58 62 Z\"", "url(#d)")
        + Shape("path", "d=\"M34 54 L52 70 L44 76 L28 60 Z\"", "#8A4A08", 4)
        + Line("M60 44 L70 34", "#FFF1B8", 4)
        + Shine("M64 26 L78 18 C74 24 70 28 64 34 Z");

    // A flame with a fierce brow: rage that fills faster.
    private static string FlameDrawing() =>
        Grad("e", "#FFD27A", "#FF4757")
        + Shape(
            "path",
            "d=\"M48 88 C26 88 14 72 16 54 C18 40 28 34 30 20 C38 28 40 36 40 42 C44 30 52 18 50 6 C66 18 80 36 80 56 C80 74 68 88 48 88 Z\"",
            "url(#e)"
        )
        + Line("M32 56 L44 62 M64 56 L52 62", Ink, 5)
        + "<path d=\"M36 70 C42 66 54 66 60 70\" fill=\"none\" stroke=\"#05070F\" stroke-width=\"5\" stroke-linecap=\"round\"/>"
        + Shine("M24 52 C24 42 30 38 34 30 C34 40 30 46 30 56 Z");

    // A hammer striking with rings of impact: enemies thrown further back.
    private static string ShockDrawing() =>
        Grad("f", "#E8EEF8", "#7D8AA8")
        + Line("M60 70 C70 64 76 56 78 46 M68 82 C82 74 90 62 92 48", "#FFB020", 5)
        + Shape("path", "d=\"M14 58 L30 74 L44 60 L28 44 Z\"", "#8A4A08", 4)
        + Shape("path", "d=\"M30 40 L52 18 L76 42 L54 64 Z\"", "url(#f)")
        + Line("M40 40 L54 54", "#B9C3DA", 4)
        + Shine("M36 38 L50 24 L56 30 L42 44 Z");

    // A cracked bull's-eye: the critical blows.
    private static string CritDrawing() =>
        Grad("g", "#FF8A94", "#C8303F")
        + Shape("circle", "cx=\"48\" cy=\"50\" r=\"36\"", "url(#g)")
        + "<circle cx=\"48\" cy=\"50\" r=\"22\" fill=\"#FFFFFF\" stroke=\"#05070F\" stroke-width=\"4\"/>"
        + "<circle cx=\"48\" cy=\"50\" r=\"9\" fill=\"#FF4757\" stroke=\"#05070F\" stroke-width=\"3\"/>"
        + Line("M70 8 L58 30 L66 34 L50 50", Ink, 8)
        + Line("M70 8 L58 30 L66 34 L50 50", "#FFE08A", 4)
        + Shine("M22 38 C26 24 38 16 50 14 C38 22 30 30 26 42 Z");

    // A charged orb with a bolt: skills that fill faster.
    private static string BoltDrawing() =>
        Grad("h", "#D9B8FF", "#6A2AD1")
        + Shape("circle", "cx=\"48\" cy=\"48\" r=\"38\"", "url(#h)")
        + Shape("path", "d=\"M54 12 L28 54 L46 54 L40 84 L68 40 L50 40 Z\"", "#FFE08A", 4)
        + Shine("M20 40 C22 26 34 16 48 14 C36 20 28 30 26 44 Z");

    // An experience crystal with a rising arrow: more experience.
    private static string CrystalDrawing() =>
        Grad("i", "#B8F4FF", "#1C8FD1")
        + Shape("path", "d=\"M40 8 L66 30 L58 84 L22 84 L14 30 Z\"", "url(#i)")
        + Line("M14 30 L66 30 M40 8 L32 30 L40 84 L48 30 Z", "#0B4F86", 2.5f)
        + Shape("path", "d=\"M76 40 L90 58 L82 58 L82 84 L70 84 L70 58 L62 58 Z\"", "#52E07A", 4)
        + Shine("M22 30 L36 14 L32 30 L20 44 Z");

    // A card with a plus: one more card to choose from.
    private static string CardDrawing() =>
        Grad("j", "#FFFFFF", "#B9C3DA")
        + Shape("rect", "x=\"14\" y=\"18\" width=\"46\" height=\"66\" rx=\"6\"", "#6F86C4", 4)
        + Shape("rect", "x=\"30\" y=\"10\" width=\"46\" height=\"66\" rx=\"6\"", "url(#j)")
        + Shape("circle", "cx=\"72\" cy=\"72\" r=\"18\"", "#FFB020", 4)
        + Line("M72 62 L72 82 M62 72 L82 72", "#FFFFFF", 6)
        + Line("M40 26 L66 26 M40 38 L60 38", "#93A4C8", 4)
        + Shine("M34 14 L58 14 L54 20 L34 20 Z");

    // A hexagonal plate of the quality's colour, brighter and more ornate with each grade.
    private static string BadgeDrawing(string colour, int grade)
    {
        // The colour is parsed so that two shades can be mixed from it: a quarter of the way to
        // white for the top, rim and studs, and just over halfway to black for the bottom of the
        // gradient.
        Color c = Color.FromHex(colour);
        string top = Svg.Hex(Color.Lerp(c, Color.White, 0.25f));
        string low = Svg.Hex(Color.Lerp(c, Color.Black, 0.55f));
        // Centred on 56, 56. The outline is 6 wide, so 3 of it lies outside the path and the tip
        // at y 4 reaches y 1, just inside the 112 canvas.
        string hex = "M56 4 L101 30 L101 82 L56 108 L11 82 L11 30 Z";
        // The same shape drawn about ten units further in. It is filled with half-clear dark,
        // which leaves a bright rim and gives the type icon a dark ground.
        string inner = "M56 14 L92 35 L92 77 L56 98 L20 77 L20 35 Z";
        string studs = "";
        // One stud for each grade, so the quality can be read without relying on colour.
        for (int i = 0; i < grade; i++)
        {
            // Studs stand 18 apart and the row is centred on 56. Grade 1 gives 56 alone, and grade
            // 4 starts at 56 - 27 and gives 29, 47, 65 and 83.
            float x = 56 - (grade - 1) * 9 + i * 18;
            // Each stud is a diamond 10 wide that starts at its top point, so it spans y 100 to
            // 110. That is close to the canvas edge at 112, and a larger stud would be cut off.
            studs +=
                $"<path d=\"M{Svg.Num(x)} 100 l5 5 l-5 5 l-5 -5 Z\" fill=\"{top}\" stroke=\"{Ink}\" stroke-width=\"2\"/>";
        }
        // SVG paints in document order, so the studs come last to lie over the rim.
        return Svg.Doc(
            112,
            112,
            "<defs><linearGradient id=\"q\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\">"
                + $"<stop offset=\"0\" stop-color=\"{top}\"/><stop offset=\"1\" stop-color=\"{low}\"/></linearGradient></defs>"
                + $"<path d=\"{hex}\" fill=\"url(#q)\" stroke=\"{Ink}\" stroke-width=\"6\" stroke-linejoin=\"round\"/>"
                + $"<path d=\"{inner}\" fill=\"#0B1020\" fill-opacity=\"0.55\" stroke=\"{top}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>"
                + studs
        );
    }

    /// <summary>
    /// The opacity falls from 0.9 at the centre through 0.35 halfway to 0 at the edge. The circle
    /// fills the whole canvas, so ending at 0 is what keeps a hard rim from showing. The colour
    /// goes into the markup as it is and must be one that SVG can read.
    /// </summary>
    private static string GlowDrawing(string colour) =>
        Svg.Doc(
            160,
            160,
            $"<defs><radialGradient id=\"r\"><stop offset=\"0\" stop-color=\"{colour}\" stop-opacity=\"0.9\"/>"
                + $"<stop offset=\"0.5\" stop-color=\"{colour}\" stop-opacity=\"0.35\"/>"
                + $"<stop offset=\"1\" stop-color=\"{colour}\" stop-opacity=\"0\"/></radialGradient></defs>"
                + "<circle cx=\"80\" cy=\"80\" r=\"80\" fill=\"url(#r)\"/>"
        );

    // Shut and gold while the slot is kept out of re-roll all; open and grey otherwise.
    private static string LockDrawing(bool locked)
    {
        // The two paths differ only in the right leg. Shut, it runs down to y 46, behind the body
        // that starts at y 44. Open, it stops at y 28 and leaves a gap of 16.
        string shackle = locked
            ? "M30 46 L30 32 C30 20 38 14 48 14 C58 14 66 20 66 32 L66 46"
            : "M30 46 L30 32 C30 20 38 14 48 14 C58 14 66 20 66 28";
        string body = locked ? "url(#k)" : "url(#m)";
        // The closing defs tag is taken off the first gradient so that the second can join the
        // same block, which the added text then closes. Both gradients are written in either
        // state, and body picks the one in use.
        return Grad("k", "#FFE08A", "#D98A00").Replace("</defs>", "", StringComparison.Ordinal)
            + "<linearGradient id=\"m\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\"><stop offset=\"0\" stop-color=\"#B9C3DA\"/><stop offset=\"1\" stop-color=\"#5A6A8A\"/></linearGradient></defs>"
            + Line(shackle, Ink, 14)
            + Line(shackle, locked ? "#FFF1B8" : "#B9C3DA", 7)
            + Shape("rect", "x=\"18\" y=\"44\" width=\"60\" height=\"42\" rx=\"8\"", body)
            + Shape("circle", "cx=\"48\" cy=\"62\" r=\"6\"", "#22305A", 3)
            + Line("M48 66 L48 74", "#22305A", 5)
            + Shine("M24 50 L56 50 L52 56 L24 56 Z");
    }

    // A die turning within a circling arrow: roll again.
    private static string RerollDrawing() =>
        Grad("n", "#FFFFFF", "#B9C3DA")
        + Line("M16 52 C16 30 32 14 52 14 C64 14 74 20 80 30", Ink, 11)
        + Line("M16 52 C16 30 32 14 52 14 C64 14 74 20 80 30", "#35D6FF", 6)
        + Shape("path", "d=\"M86 16 L86 40 L62 36 Z\"", "#35D6FF", 4)
        + Shape("rect", "x=\"34\" y=\"38\" width=\"46\" height=\"46\" rx=\"9\"", "url(#n)")
        + "<circle cx=\"46\" cy=\"50\" r=\"5\" fill=\"#05070F\"/><circle cx=\"68\" cy=\"72\" r=\"5\" fill=\"#05070F\"/><circle cx=\"57\" cy=\"61\" r=\"5\" fill=\"#FF4757\"/>"
        + Shine("M38 42 L62 42 L58 48 L38 48 Z");

    // Two rising chevrons: one level more.
    private static string LevelUpDrawing() =>
        Grad("o", "#9CF5B6", "#1E9E4A")
        + Shape("path", "d=\"M48 8 L86 46 L66 46 L48 28 L30 46 L10 46 Z\"", "url(#o)")
        + Shape("path", "d=\"M48 42 L86 80 L66 80 L48 62 L30 80 L10 80 Z\"", "url(#o)")
        + Shine("M48 14 L64 30 L58 30 L48 20 Z");

    // A gem breaking into a star: the next quality.
    private static string EvolveDrawing() =>
        Grad("p", "#F0B8FF", "#8A2AD1")
        + Shape("path", "d=\"M26 24 L70 24 L86 44 L48 86 L10 44 Z\"", "url(#p)")
        + Line("M10 44 L86 44 M26 24 L36 44 L48 86 L60 44 L70 24", "#4A0E6E", 2.5f)
        + Shape("path", "d=\"M74 2 L78 12 L88 14 L80 20 L82 30 L74 24 L66 30 L68 20 L60 14 L70 12 Z\"", "#FFE08A", 3)
        + Shine("M28 28 L42 28 L34 42 L16 42 Z");

    // A crown: nothing left to raise.
    private static string CrownDrawing() =>
        Grad("s", "#FFE08A", "#D98A00")
        + Shape("path", "d=\"M10 30 L30 52 L48 16 L66 52 L86 30 L78 78 L18 78 Z\"", "url(#s)")
        + Shape("rect", "x=\"16\" y=\"74\" width=\"64\" height=\"12\" rx=\"3\"", "#8A5200", 4)
        + "<circle cx=\"48\" cy=\"58\" r=\"7\" fill=\"#FF4757\" stroke=\"#05070F\" stroke-width=\"3\"/>"
        + Shine("M22 44 L30 54 L38 38 L34 62 L22 62 Z");

    /// <summary>
    /// The body is white so that the page can show the same sprite in different colours. The points
    /// lie at 3 and 45, which leaves room for the outline's outer half of 2 inside the 48 canvas.
    /// </summary>
    private static string PipDrawing() =>
        Svg.Doc(
            48,
            48,
            "<path d=\"M24 3 L45 24 L24 45 L3 24 Z\" fill=\"#FFFFFF\" stroke=\"#05070F\" stroke-width=\"4\" stroke-linejoin=\"round\"/>"
                + "<path d=\"M24 10 L33 19 L24 22 L15 19 Z\" fill=\"#FFFFFF\" fill-opacity=\"0.6\"/>"
        );

    // The gene lab under the colony: dark tiled walls, culture tanks glowing in the four quality colours.
    private static string BackdropDrawing()
    {
        // Parts are appended from back to front, since SVG paints later elements over earlier
        // ones. Moving a block changes what covers what.
        var sb = new System.Text.StringBuilder();
        // This text opens the defs block and the next append closes it, so the two must stay
        // together and in this order.
        sb.Append(
            "<defs><linearGradient id=\"w\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\"><stop offset=\"0\" stop-color=\"#0A1226\"/><stop offset=\"0.7\" stop-color=\"#121E3C\"/><stop offset=\"1\" stop-color=\"#070B18\"/></linearGradient>"
        );
        sb.Append(
            "<radialGradient id=\"t\"><stop offset=\"0\" stop-color=\"#FFFFFF\" stop-opacity=\"0.5\"/><stop offset=\"1\" stop-color=\"#FFFFFF\" stop-opacity=\"0\"/></radialGradient></defs>"
        );
        // Covers the full canvas and therefore has to be the first shape painted.
        sb.Append("<rect width=\"1920\" height=\"1080\" fill=\"url(#w)\"/>");
        // Wall panels.
        for (int x = 0; x < 1920; x += 160)
            sb.Append($"<path d=\"M{x} 0 L{x} 820\" stroke=\"#1C2A4E\" stroke-width=\"3\"/>");
        // Gives lines at 120, 260, 400, 540 and 680. The next would be 820, where the floor begins
        // and has its own seam.
        for (int y = 120; y < 820; y += 140)
            sb.Append($"<path d=\"M0 {y} L1920 {y}\" stroke=\"#16223F\" stroke-width=\"2\"/>");
        // Floor with a lit seam.
        sb.Append("<path d=\"M0 820 L1920 820 L1920 1080 L0 1080 Z\" fill=\"#0A0F1F\"/>");
        // Painted after the floor, because the line is centred on the floor's edge and the floor
        // would hide its lower half.
        sb.Append("<path d=\"M0 820 L1920 820\" stroke=\"#35D6FF\" stroke-opacity=\"0.35\" stroke-width=\"4\"/>");
        // The floor lines fan out from one vanishing point at 960, 820. Their lower ends run from
        // -400 to 2240, past both sides of the canvas, so that the corners are filled too.
        for (int x = -400; x < 2400; x += 220)
            sb.Append($"<path d=\"M960 820 L{x} 1080\" stroke=\"#141E38\" stroke-width=\"3\"/>");
        // Culture tanks along the back wall.
        string[] glows = ["#cddaff", "#12a1ff", "#db31ff", "#fc011a", "#12a1ff", "#cddaff"];
        // One tank for each colour in the array. The colours are written out here rather than read
        // from TalentQuality, so a change there does not reach the backdrop.
        for (int i = 0; i < glows.Length; i++)
        {
            // Six tanks give centres of 180, 492, 804, 1116, 1428 and 1740, which leaves the same
            // 180 at both sides. Another colour would put a tank at 2052, off the canvas, unless
            // the step is reduced.
            float cx = 180 + i * 312;
            string g = glows[i];
            // The halo is 300 wide against a spacing of 312, so neighbouring halos stay 12 apart
            // and do not add up to brighter bands.
            sb.Append(
                $"<ellipse cx=\"{Svg.Num(cx)}\" cy=\"520\" rx=\"150\" ry=\"260\" fill=\"{g}\" fill-opacity=\"0.10\"/>"
            );
            sb.Append(
                $"<rect x=\"{Svg.Num(cx - 70)}\" y=\"300\" width=\"140\" height=\"440\" rx=\"60\" fill=\"{g}\" fill-opacity=\"0.16\" stroke=\"#3A4F86\" stroke-width=\"6\"/>"
            );
            // The cap spans y 270 to 314 and the base y 730 to 790. They are painted after the
            // glass, which runs from 300 to 740, so they cover its rounded ends.
            sb.Append(
                $"<rect x=\"{Svg.Num(cx - 86)}\" y=\"270\" width=\"172\" height=\"44\" rx=\"10\" fill=\"#22305A\" stroke=\"#05070F\" stroke-width=\"4\"/>"
            );
            sb.Append(
                $"<rect x=\"{Svg.Num(cx - 86)}\" y=\"730\" width=\"172\" height=\"60\" rx=\"10\" fill=\"#22305A\" stroke=\"#05070F\" stroke-width=\"4\"/>"
            );
            sb.Append(
                $"<ellipse cx=\"{Svg.Num(cx)}\" cy=\"540\" rx=\"36\" ry=\"60\" fill=\"{g}\" fill-opacity=\"0.35\"/>"
            );
            // Bubbles climb to the right: x goes from cx - 30 to cx + 30 while y goes 660, 590,
            // 520, 450. The remainder is taken before the multiplication, so the radii alternate
            // between 6 and 10.
            for (int b = 0; b < 4; b++)
                sb.Append(
                    $"<circle cx=\"{Svg.Num(cx - 30 + b * 20)}\" cy=\"{Svg.Num(660 - b * 70)}\" r=\"{Svg.Num(6 + b % 2 * 4)}\" fill=\"#FFFFFF\" fill-opacity=\"0.25\"/>"
                );
            // A lamp in the tank's colour at y 292, the middle of the cap. It must follow the cap
            // or it would be hidden.
            sb.Append($"<circle cx=\"{Svg.Num(cx)}\" cy=\"292\" r=\"8\" fill=\"{g}\"/>");
        }
        // Cables from the ceiling.
        sb.Append(
            "<path d=\"M0 60 C300 140 600 20 960 90 C1300 150 1600 40 1920 110\" fill=\"none\" stroke=\"#05070F\" stroke-width=\"14\"/>"
        );
        sb.Append(
            "<path d=\"M0 90 C320 170 640 60 980 130 C1320 190 1620 80 1920 150\" fill=\"none\" stroke=\"#0E1730\" stroke-width=\"10\"/>"
        );
        // A dark veil over the finished scene, which lowers its contrast behind the page's text
        // and panels. Anything appended after it would stand out at full brightness.
        sb.Append("<rect width=\"1920\" height=\"1080\" fill=\"#0B1020\" fill-opacity=\"0.35\"/>");
        return Svg.Doc(1920, 1080, sb.ToString());
    }
}
