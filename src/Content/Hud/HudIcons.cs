/*
 * Draws the battle interface's icons as SVG text and registers them as sprites under constant
 * names, which templates such as the result panel and the combat text use to refer to them.
 * RegisterAll pairs each name with a drawing method, and the sprite keeps a delegate that builds
 * the SVG when it is called. A drawing returns only the inner markup; Doc or Svg.Doc wraps it in a
 * document. Shape, Line, Shine and Ink come from IconInk, while Grad and Bullet are local helpers.
 * Later elements paint over earlier ones, so the order of the strings matters.
 */
using Harrowdeep.Engine;
using static Harrowdeep.Content.IconInk;

namespace Harrowdeep.Content;

/// <summary>
/// The battle icons: one family of shaded, outlined drawings (a dark outline, a gradient body, a soft top
/// highlight) for currencies, the status bars, the combat text kinds and the HUD's markers.
/// </summary>
public static class HudIcons
{
    /// <summary>
    /// These strings are the sprites' identities: templates pass them around and RegisterAll binds
    /// them to drawings. They must stay distinct, and a new one needs its own registration below.
    /// </summary>
    public const string Gold = "hud/icon_gold";
    public const string Diamond = "hud/icon_diamond";
    public const string Skull = "hud/icon_skull";
    public const string Tags = "hud/icon_tags";
    public const string Heart = "hud/icon_heart";
    public const string Ammo = "hud/icon_ammo";
    public const string Rage = "hud/icon_rage";
    public const string Clock = "hud/icon_clock";
    public const string Card = "hud/icon_card";
    public const string Star = "hud/icon_star";
    public const string Pause = "hud/icon_pause";
    public const string Poison = "hud/icon_poison";
    public const string Fire = "hud/icon_fire";
    public const string Bolt = "hud/icon_bolt";
    /// <summary>
    /// HitTextTemplate compares a label's icon with this name to choose its layout: the burst is
    /// centred behind the number at 2.2 times the text size, 132 for a size of 60, while other
    /// icons sit to the left.
    /// </summary>
    public const string Burst = "hud/icon_burst";
    public const string Swoosh = "hud/icon_swoosh";
    public const string Shell = "hud/icon_shell";
    public const string Target = "hud/target";
    public const string ChestArrow = "hud/chest_arrow";
    public const string Reload = "hud/icon_reload";
    public const string Warning = "hud/icon_warning";
    public const string Speed = "hud/icon_speed";
    public const string Video = "hud/icon_video";
    public const string Talent = "hud/icon_talent";
    public const string Weapon = "hud/icon_weapon";

    /// <summary>
    /// Has to run before a sprite is wanted by one of these names. It only stores delegates, so no
    /// SVG text is built during the call.
    /// </summary>
    public static void RegisterAll()
    {
        Icon(Gold, Coin);
        Icon(Diamond, Gem);
        Icon(Skull, SkullDrawing);
        Icon(Tags, TagsDrawing);
        Icon(Heart, HeartDrawing);
        Icon(Ammo, AmmoDrawing);
        Icon(Rage, RageDrawing);
        Icon(Clock, ClockDrawing);
        Icon(Card, CardDrawing);
        Icon(Star, StarDrawing);
        Icon(Pause, PauseDrawing);
        Icon(Poison, PoisonDrawing);
        Icon(Fire, FireDrawing);
        Icon(Bolt, BoltDrawing);
        Icon(Burst, BurstDrawing);
        Icon(Swoosh, SwooshDrawing);
        Icon(Shell, ShellDrawing);
        Icon(Reload, ReloadDrawing);
        Icon(Warning, WarningDrawing);
        Icon(Speed, SpeedDrawing);
        Icon(Video, VideoDrawing);
        Icon(Talent, TalentDrawing);
        Icon(Weapon, WeaponDrawing);
        // The reticle is drawn on a 128 canvas, so it goes around Icon and Doc, which are fixed at
        // 96. The size stands in both the sprite and the document, and the two must agree.
        Sprites.Register(new Sprite(Target, 128, 128) { Svg = () => Svg.Doc(128, 128, TargetDrawing()) });
        Sprites.Register(new Sprite(ChestArrow, 96, 96) { Svg = () => Doc(ArrowDrawing()) });
    }

    /// <summary>
    /// The sprite's size and the canvas in Doc are both 96, so one drawing unit is one sprite unit.
    /// The body runs inside the delegate, each time the delegate is called.
    /// </summary>
    private static void Icon(string name, Func<string> body) =>
        Sprites.Register(new Sprite(name, 96, 96) { Svg = () => Doc(body()) });

    /// <summary>
    /// Gives each drawing a document of its own. That is why short gradient ids can repeat between
    /// drawings, as "t" does in the tags and the star; they need to be unique only within one
    /// drawing.
    /// </summary>
    private static string Doc(string body) => Svg.Doc(96, 96, body);

    /// <summary>A vertical gradient from a light top to a dark bottom of one hue.</summary>
    private static string Grad(string id, string top, string bottom) =>
        $"<linearGradient id=\"{id}\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\"><stop offset=\"0\" stop-color=\"{top}\"/><stop offset=\"1\" stop-color=\"{bottom}\"/></linearGradient>";

    /// <summary>
    /// Two discs around (48, 50): the outer has radius 38 and the inner 26, which leaves a 12-wide
    /// rim. The five-pointed star lies on the inner disc, and the shine comes last to stay on top.
    /// </summary>
    private static string Coin() =>
        "<defs>"
        + Grad("c", "#FFE08A", "#D98A00")
        + Grad("d", "#FFC940", "#B36B00")
        + "</defs>"
        + Shape("circle", "cx=\"48\" cy=\"50\" r=\"38\"", "url(#c)")
        + "<circle cx=\"48\" cy=\"50\" r=\"26\" fill=\"url(#d)\" stroke=\"#8A5200\" stroke-width=\"3\"/>"
        + "<path d=\"M48 34 L52 45 L63 46 L55 53 L58 64 L48 58 L38 64 L41 53 L33 46 L44 45 Z\" fill=\"#FFF1B8\" stroke=\"#8A5200\" stroke-width=\"2\" stroke-linejoin=\"round\"/>"
        + Shine("M24 40 Q30 20 52 16 Q34 24 28 44 Z");

    /// <summary>
    /// The thin lines cut the body into facets and reuse the outline's corners, such as (26, 18)
    /// and (48, 84). Move a corner of the outline and the same point in the facet path has to move
    /// too.
    /// </summary>
    private static string Gem() =>
        "<defs>"
        + Grad("g", "#B8F4FF", "#1C8FD1")
        + "</defs>"
        + Shape("path", "d=\"M26 18 L70 18 L88 40 L48 84 L8 40 Z\"", "url(#g)")
        + "<path d=\"M8 40 L88 40 M26 18 L36 40 L48 84 L60 40 L70 18 M36 40 L48 18 L60 40\" fill=\"none\" stroke=\"#0B4F86\" stroke-width=\"2.5\" stroke-linejoin=\"round\"/>"
        + Shine("M28 22 L44 22 L34 38 L14 38 Z");

    /// <summary>A trooper's two tags on their bead chain, the front one stamped with a star: the run's record, won or lost.</summary>
    private static string TagsDrawing() =>
        "<defs>"
        + Grad("t", "#F2F6FF", "#8A97B4")
        + Grad("u", "#C9D2E6", "#5E6A88")
        + "</defs>"
        + "<path d=\"M30 14 Q48 2 66 14\" fill=\"none\" stroke=\""
        + Ink
        + "\" stroke-width=\"7\" stroke-linecap=\"round\"/>"
        + "<path d=\"M30 14 Q48 2 66 14\" fill=\"none\" stroke=\"#C9D2E6\" stroke-width=\"3\" stroke-dasharray=\"0.1 5\" stroke-linecap=\"round\"/>"
        + Shape(
            "rect",
            "x=\"46\" y=\"16\" width=\"34\" height=\"56\" rx=\"12\" transform=\"rotate(14 63 44)\"",
            "url(#u)"
        )
        + Shape("rect", "x=\"18\" y=\"20\" width=\"36\" height=\"62\" rx=\"13\"", "url(#t)")
        + "<circle cx=\"36\" cy=\"28\" r=\"3.5\" fill=\""
        + Ink
        + "\"/>"
        + "<path d=\"M36 40 L39.5 48 L48 48.5 L41.5 54 L43.5 62.5 L36 58 L28.5 62.5 L30.5 54 L24 48.5 L32.5 48 Z\" fill=\"#FFB020\" stroke=\""
        + Ink
        + "\" stroke-width=\"2.5\" stroke-linejoin=\"round\"/>"
        + Line("M26 70 L46 70 M26 75 L40 75", "#5E6A88", 2.5f)
        + Shine("M23 26 Q24 23 28 23 L30 23 L24 60 Z");

    /// <summary>
    /// Eyes, nose and teeth are plain Ink shapes laid over the gradient head, mirrored about x =
    /// 48: the eyes sit 14 to either side. The teeth are three strokes rising 8 from the jaw's
    /// lower edge at y = 76.
    /// </summary>
    private static string SkullDrawing() =>
        "<defs>"
        + Grad("s", "#FFFFFF", "#B9C3DA")
        + "</defs>"
        + Shape(
            "path",
            "d=\"M48 10 C24 10 12 28 14 46 C15 56 22 60 26 62 L26 76 L70 76 L70 62 C74 60 81 56 82 46 C84 28 72 10 48 10 Z\"",
            "url(#s)"
        )
        + "<ellipse cx=\"34\" cy=\"44\" rx=\"9\" ry=\"10\" fill=\""
        + Ink
        + "\"/><ellipse cx=\"62\" cy=\"44\" rx=\"9\" ry=\"10\" fill=\""
        + Ink
        + "\"/>"
        + "<path d=\"M48 52 L43 62 L53 62 Z\" fill=\""
        + Ink
        + "\"/>"
        + "<path d=\"M38 76 L38 68 M48 76 L48 68 M58 76 L58 68\" stroke=\""
        + Ink
        + "\" stroke-width=\"4\"/>"
        + Shine("M26 26 Q36 14 50 14 Q34 20 30 32 Z");

    /// <summary>
    /// The body is green, which sets it apart from the red rage flame. The white cross is a single
    /// outline centred on (48, 46), each arm 12 thick and 28 long.
    /// </summary>
    private static string HeartDrawing() =>
        "<defs>"
        + Grad("h", "#9CF5B6", "#1E9E4A")
        + "</defs>"
        + Shape(
            "path",
            "d=\"M48 82 C20 62 10 48 10 32 C10 18 22 10 32 10 C40 10 46 16 48 22 C50 16 56 10 64 10 C74 10 86 18 86 32 C86 48 76 62 48 82 Z\"",
            "url(#h)"
        )
        + "<path d=\"M42 32 L54 32 L54 40 L62 40 L62 52 L54 52 L54 60 L42 60 L42 52 L34 52 L34 40 L42 40 Z\" fill=\"#FFFFFF\" stroke=\"#136B31\" stroke-width=\"2\"/>"
        + Shine("M18 28 Q20 14 34 14 Q24 20 22 34 Z");

    /// <summary>
    /// Three rounds stand 22 apart and are 16 wide, so 6 is left between them, and together they
    /// span x from 14 to 74. The gradients are defined once here and handed to Bullet as
    /// references.
    /// </summary>
    private static string AmmoDrawing() =>
        "<defs>"
        + Grad("a", "#FFE08A", "#C77A00")
        + Grad("b", "#E8EEF8", "#7D8AA8")
        + "</defs>"
        + Bullet(22, "url(#a)", "url(#b)")
        + Bullet(44, "url(#a)", "url(#b)")
        + Bullet(66, "url(#a)", "url(#b)");

    /// <summary>
    /// One round centred on x. The tip's control point is at y = 8, but a quadratic curve only gets
    /// halfway there from its ends at 40, so the tip peaks at 24. The casing starts at 40, where
    /// the tip ends. The fills are url references, so the calling drawing must define those
    /// gradients. Coordinates pass through Svg.Num, as plain interpolation follows the current
    /// culture and could write a decimal comma.
    /// </summary>
    private static string Bullet(float x, string tip, string body) =>
        Shape("path", $"d=\"M{Svg.Num(x - 8)} 40 Q{Svg.Num(x)} 8 {Svg.Num(x + 8)} 40 Z\"", tip, 4)
        + Shape("rect", $"x=\"{Svg.Num(x - 8)}\" y=\"40\" width=\"16\" height=\"44\" rx=\"2\"", body, 4);

    // Rage is its own fierce red flame with a scowl, apart from the orange flame of burning.
    private static string RageDrawing() =>
        "<defs>"
        + Grad("r", "#FF9AA4", "#B0102A")
        + "</defs>"
        + Shape(
            "path",
            "d=\"M48 90 C26 90 12 74 14 54 C16 40 26 34 28 18 C38 28 40 36 40 42 C44 30 54 18 50 4 C68 18 82 36 82 56 C82 76 68 90 48 90 Z\"",
            "url(#r)"
        )
        + "<path d=\"M28 52 L44 60 L30 64 Z M68 52 L52 60 L66 64 Z\" fill=\"#FFE14D\" stroke=\""
        + Ink
        + "\" stroke-width=\"3\" stroke-linejoin=\"round\"/>"
        + Line("M26 48 L46 58 M70 48 L50 58", Ink, 6)
        + Line("M34 78 C40 72 56 72 62 78", Ink, 6)
        + Shine("M22 52 C22 42 28 38 32 28 C32 40 28 46 28 56 Z");

    /// <summary>
    /// The dark face of radius 28 on the disc of radius 36 leaves an 8-wide ring. Both hands start
    /// at the centre (48, 50), the longer pointing to twelve and the shorter to about four. The
    /// knob ends at y = 14, just where the disc's top edge is.
    /// </summary>
    private static string ClockDrawing() =>
        "<defs>"
        + Grad("k", "#E8EEF8", "#8A98BA")
        + "</defs>"
        + Shape("circle", "cx=\"48\" cy=\"50\" r=\"36\"", "url(#k)")
        + "<circle cx=\"48\" cy=\"50\" r=\"28\" fill=\"#16203A\"/>"
        + "<path d=\"M48 50 L48 30 M48 50 L62 58\" stroke=\"#35D6FF\" stroke-width=\"6\" stroke-linecap=\"round\"/>"
        + Shape("rect", "x=\"40\" y=\"4\" width=\"16\" height=\"10\" rx=\"3\"", "url(#k)", 4);

    /// <summary>
    /// The inner face is inset by 8 on all four sides, which makes the gold rim; resizing one
    /// rectangle means resizing the other.
    /// </summary>
    private static string CardDrawing() =>
        "<defs>"
        + Grad("q", "#FFE08A", "#E08A00")
        + Grad("p", "#4A64A8", "#22305A")
        + "</defs>"
        + Shape("rect", "x=\"18\" y=\"8\" width=\"60\" height=\"80\" rx=\"8\"", "url(#q)")
        + "<rect x=\"26\" y=\"16\" width=\"44\" height=\"64\" rx=\"4\" fill=\"url(#p)\"/>"
        + "<path d=\"M48 26 L56 44 L48 62 L40 44 Z\" fill=\"#FFB020\" stroke=\""
        + Ink
        + "\" stroke-width=\"3\"/>";

    /// <summary>
    /// Ten points alternate between tips and notches, mirrored about x = 48. The gradient has the
    /// gem's colours, so the star stays apart from the gold one on the coin.
    /// </summary>
    private static string StarDrawing() =>
        "<defs>"
        + Grad("t", "#B8F4FF", "#1C8FD1")
        + "</defs>"
        + Shape("path", "d=\"M48 6 L59 34 L89 36 L66 55 L74 85 L48 69 L22 85 L30 55 L7 36 L37 34 Z\"", "url(#t)")
        + Shine("M48 14 L55 34 L40 36 Z");

    /// <summary>
    /// Both bars are 18 wide with 16 between them and 22 free on either side, so the pair is
    /// centred on the canvas.
    /// </summary>
    private static string PauseDrawing() =>
        "<defs>"
        + Grad("u", "#FFFFFF", "#B9C3DA")
        + "</defs>"
        + Shape("rect", "x=\"22\" y=\"16\" width=\"18\" height=\"64\" rx=\"4\"", "url(#u)")
        + Shape("rect", "x=\"56\" y=\"16\" width=\"18\" height=\"64\" rx=\"4\"", "url(#u)");

    /// <summary>
    /// A drop with its point at (48, 6), widest at y = 62, where it runs from 18 to 78. The two
    /// dark spots differ in size and height and are painted before the shine.
    /// </summary>
    private static string PoisonDrawing() =>
        "<defs>"
        + Grad("o", "#D8FF8A", "#3FA81E")
        + "</defs>"
        + Shape(
            "path",
            "d=\"M48 6 C58 26 78 44 78 62 C78 78 64 90 48 90 C32 90 18 78 18 62 C18 44 38 26 48 6 Z\"",
            "url(#o)"
        )
        + "<circle cx=\"40\" cy=\"62\" r=\"6\" fill=\"#1F5E0C\"/><circle cx=\"58\" cy=\"70\" r=\"4\" fill=\"#1F5E0C\"/>"
        + Shine("M32 50 Q36 36 46 24 Q42 40 38 56 Z");

    /// <summary>
    /// Two flames, one in the other: the outer has the outline and gradient, the inner is a flat
    /// pale core without an outline. The core must come second or the outer flame would hide it.
    /// </summary>
    private static string FireDrawing() =>
        "<defs>"
        + Grad("f", "#FFE14D", "#FF5A1A")
        + "</defs>"
        + Shape(
            "path",
            "d=\"M50 6 C54 22 72 34 72 58 C72 76 60 88 46 88 C30 88 20 76 20 60 C20 50 26 42 30 38 C30 48 34 52 40 54 C38 40 42 22 50 6 Z\"",
            "url(#f)"
        )
        + "<path d=\"M46 56 C52 62 58 66 58 74 C58 80 52 84 46 84 C40 84 36 80 36 74 C36 68 42 64 46 56 Z\" fill=\"#FFF6C0\"/>";

    /// <summary>
    /// A single zigzag outline. Its violet goes with the colour of the "lifrietext" label, the
    /// combat text kind that uses this icon.
    /// </summary>
    private static string BoltDrawing() =>
        "<defs>"
        + Grad("l", "#F0D8FF", "#8A4DFF")
        + "</defs>"
        + Shape("path", "d=\"M56 4 L18 54 L44 54 L36 92 L78 38 L52 38 Z\"", "url(#l)")
        + Shine("M52 12 L28 48 L38 48 Z");

    /// <summary>
    /// The gradient is written out because Grad makes only vertical ones; with no centre or radius
    /// given, it spreads from the middle of the shape to its bounds. The path has sixteen points,
    /// eight spikes with a notch between each pair.
    /// </summary>
    private static string BurstDrawing() =>
        "<defs>"
        + "<radialGradient id=\"z\"><stop offset=\"0\" stop-color=\"#FFF6C0\"/><stop offset=\"1\" stop-color=\"#FF7A1A\"/></radialGradient>"
        + "</defs>"
        + Shape(
            "path",
            "d=\"M48 2 L56 30 L82 12 L68 40 L94 48 L68 56 L82 84 L56 66 L48 94 L40 66 L14 84 L28 56 L2 48 L28 40 L14 12 L40 30 Z\"",
            "url(#z)",
            4
        );

    // A dodge: a shaded sweep of motion with trailing speed lines, where the blow passed.
    private static string SwooshDrawing() =>
        "<defs>"
        + Grad("sw", "#E8FBFF", "#1C8FD1")
        + "</defs>"
        + Line("M10 30 L34 30 M4 44 L22 44", Ink, 9)
        + Line("M10 30 L34 30 M4 44 L22 44", "#35D6FF", 4)
        + Shape("path", "d=\"M6 58 C28 84 68 78 92 18 C72 50 44 62 6 58 Z\"", "url(#sw)")
        + Shine("M16 62 C40 68 64 58 82 36 C70 58 46 72 16 62 Z");

    /// <summary>
    /// Casing and nose are one outline here, unlike Bullet's two parts. The nose curve peaks at y =
    /// 19, halfway between its ends at 34 and its control point at 4. The Ink line at y = 70
    /// crosses the full width and sets off the base.
    /// </summary>
    private static string ShellDrawing() =>
        "<defs>"
        + Grad("e", "#FFE08A", "#C77A00")
        + "</defs>"
        + Shape("path", "d=\"M32 86 L32 34 Q48 4 64 34 L64 86 Z\"", "url(#e)")
        + "<path d=\"M32 70 L64 70\" stroke=\""
        + Ink
        + "\" stroke-width=\"4\"/>";

    /// <summary>
    /// The same arc is stroked twice, 16 wide in Ink and 9 wide in amber, which leaves a 3.5
    /// outline on either side; both path strings must stay equal. The arc runs clockwise for about
    /// 300 degrees around (48, 48), and the arrowhead, painted last, covers its end at (62, 24).
    /// </summary>
    private static string ReloadDrawing() =>
        "<path d=\"M76 48 A28 28 0 1 1 62 24\" fill=\"none\" stroke=\""
        + Ink
        + "\" stroke-width=\"16\" stroke-linecap=\"round\"/>"
        + "<path d=\"M76 48 A28 28 0 1 1 62 24\" fill=\"none\" stroke=\"#FFB020\" stroke-width=\"9\" stroke-linecap=\"round\"/>"
        + Shape("path", "d=\"M52 10 L80 18 L64 40 Z\"", "#FFB020", 4);

    /// <summary>
    /// Round caps add 4.5 to each end of the stroke, so it reaches down to 62.5, and the dot begins
    /// at 67. That leaves a gap of 4.5, which a thicker stroke would close.
    /// </summary>
    private static string WarningDrawing() =>
        "<defs>"
        + Grad("w", "#FF8A94", "#C8102E")
        + "</defs>"
        + Shape("path", "d=\"M48 6 L92 86 L4 86 Z\"", "url(#w)")
        + "<path d=\"M48 32 L48 58\" stroke=\"#FFFFFF\" stroke-width=\"9\" stroke-linecap=\"round\"/><circle cx=\"48\" cy=\"72\" r=\"5\" fill=\"#FFFFFF\"/>";

    /// <summary>
    /// The second triangle is the first moved right by 36. An SVG gradient is by default measured
    /// on the shape it fills, so each triangle gets the full run from light to dark.
    /// </summary>
    private static string SpeedDrawing() =>
        "<defs>"
        + Grad("v", "#FFFFFF", "#B9C3DA")
        + "</defs>"
        + Shape("path", "d=\"M12 18 L46 48 L12 78 Z\"", "url(#v)")
        + Shape("path", "d=\"M48 18 L82 48 L48 78 Z\"", "url(#v)");

    /// <summary>
    /// The frame is centred, with 6 free at the sides and 20 above and below. The white triangle's
    /// middle height is 48, the same as the frame's.
    /// </summary>
    private static string VideoDrawing() =>
        "<defs>"
        + Grad("x", "#FFE08A", "#E08A00")
        + "</defs>"
        + Shape("rect", "x=\"6\" y=\"20\" width=\"84\" height=\"56\" rx=\"10\"", "url(#x)")
        + "<path d=\"M40 34 L62 48 L40 62 Z\" fill=\"#FFFFFF\" stroke=\""
        + Ink
        + "\" stroke-width=\"3\" stroke-linejoin=\"round\"/>";

    /// <summary>
    /// A rounded body from x = 20 to 76 that narrows to 20 wide at its base. On it a white stem
    /// runs from y = 30 to 70, and two branches join it at (48, 56).
    /// </summary>
    private static string TalentDrawing() =>
        "<defs>"
        + Grad("n", "#9CF5B6", "#1E9E4A")
        + "</defs>"
        + Shape(
            "path",
            "d=\"M38 88 C30 70 20 66 20 44 C20 26 32 12 48 12 C64 12 76 26 76 44 C76 66 66 70 58 88 Z\"",
            "url(#n)"
        )
        + "<path d=\"M48 30 L48 70 M36 44 L48 56 L60 44\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"6\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>";

    /// <summary>
    /// The silhouette is one closed path: a long bar between y = 36 and 48, a raised end at the
    /// right and a slanted grip below. The cyan line runs along the bar's top edge and down through
    /// it at x = 64.
    /// </summary>
    private static string WeaponDrawing() =>
        "<defs>"
        + Grad("y", "#E8EEF8", "#7D8AA8")
        + "</defs>"
        + Shape("path", "d=\"M8 36 L76 36 L76 30 L88 30 L88 48 L52 48 L46 70 L30 70 L34 48 L8 48 Z\"", "url(#y)")
        + "<path d=\"M52 36 L64 36 L64 48\" fill=\"none\" stroke=\"#35D6FF\" stroke-width=\"4\"/>";

    /// <summary>
    /// Ring and ticks are stroked 12 wide in Ink and then 6 wide in amber, so 3 of outline shows on
    /// either side. A dash and its gap take 63, and four of them make 252 against a circumference
    /// of about 251.3, so the ring shows four even arcs with Ink in the gaps. A new radius needs
    /// new dash lengths. The group passes its empty fill and round caps to the strokes; the centre
    /// dot stands outside it.
    /// </summary>
    private static string TargetDrawing() =>
        "<g fill=\"none\" stroke-linecap=\"round\">"
        + "<circle cx=\"64\" cy=\"64\" r=\"40\" stroke=\""
        + Ink
        + "\" stroke-width=\"12\"/>"
        + "<circle cx=\"64\" cy=\"64\" r=\"40\" stroke=\"#FFB020\" stroke-width=\"6\" stroke-dasharray=\"44 19\"/>"
        + "<path d=\"M64 6 L64 30 M64 98 L64 122 M6 64 L30 64 M98 64 L122 64\" stroke=\""
        + Ink
        + "\" stroke-width=\"12\"/>"
        + "<path d=\"M64 6 L64 30 M64 98 L64 122 M6 64 L30 64 M98 64 L122 64\" stroke=\"#FFB020\" stroke-width=\"6\"/>"
        + "</g><circle cx=\"64\" cy=\"64\" r=\"6\" fill=\"#FFB020\" stroke=\""
        + Ink
        + "\" stroke-width=\"3\"/>";

    /// <summary>
    /// The arrow points right, along positive x, when it is not rotated, so code that aims it has
    /// to count its angle from there. It is mirrored about y = 48, and the notch at (42, 48) cuts
    /// into its back.
    /// </summary>
    private static string ArrowDrawing() =>
        "<defs>"
        + Grad("m", "#FFE08A", "#E08A00")
        + "</defs>"
        + Shape("path", "d=\"M90 48 L30 14 L42 48 L30 82 Z\"", "url(#m)", 6);
}
