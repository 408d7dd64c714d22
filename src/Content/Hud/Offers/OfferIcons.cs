/*
 * Composes SVG pictures from string fragments and registers them as sprites. RegisterAll pairs
 * each sprite name with a function that wraps a drawing in Svg.Doc, so the markup is built when
 * that function is called. The drawings combine the small helpers for gradients, outlined parts,
 * circles and lines, while Ink and Shine come from IconInk. Within a drawing, order is depth:
 * later shapes cover earlier ones. Gradient ids are unique only within one drawing, so each needs
 * a document of its own.
 */
using Harrowdeep.Engine;
using static Harrowdeep.Content.IconInk;

namespace Harrowdeep.Content;

/// <summary>
/// The offers' drawings, in the battle icons' family (a dark outline, a gradient body, a soft top highlight):
/// the destiny badge, the attack and critical boosts, and the seven weapons in side view, each with its own
/// outline as the trooper holds it.
/// </summary>
public static class OfferIcons
{
    /// <summary>
    /// Sprite names, used by the panel templates to refer to these pictures; they must be
    /// registered under the same strings.
    /// </summary>
    public const string Destiny = "offer/icon_destiny";
    public const string Attack = "offer/icon_attack";
    public const string Crit = "offer/icon_crit";

    /// <summary>The weapon pictures are this name followed by the weapon's id.</summary>
    public const string WeaponPrefix = "img_Pellwick_wpon";

    /// <summary>
    /// Accent of several weapons. The destiny orb spells out the same colour as a literal, so a
    /// change here does not reach it.
    /// </summary>
    private const string Cyan = "#35D6FF";
    /// <summary>
    /// The size of every weapon sheet and the coordinate space of its paths. WeaponDrawing returns
    /// a body without the document around it, so its caller has to wrap it at this size.
    /// </summary>
    public const int WeaponW = 320;
    public const int WeaponH = 160;

    /// <summary>The weapons in weapon order, on a <see cref="WeaponW"/> by <see cref="WeaponH"/> sheet.</summary>
    private static readonly Func<string>[] Weapons = [Rifle, Shotgun, Laser, Flamer, Launcher, Blade, OrbGun];

    /// <summary>The drawing of the weapon at this place in weapon order; the shop shows the same pictures.</summary>
    public static string WeaponDrawing(int index) => Weapons[index]();

    /// <summary>
    /// Registers three square icons and then the weapons. Sprite numbers start at 1 while the array
    /// starts at 0: Rifle, at index 0, gets the prefix plus "1", and OrbGun, at index 6, the prefix
    /// plus "7". WeaponDrawing takes the array index, and an index outside the array throws.
    /// </summary>
    public static void RegisterAll()
    {
        Icon(Destiny, DestinyDrawing);
        Icon(Attack, AttackDrawing);
        Icon(Crit, CritDrawing);
        for (int i = 0; i < Weapons.Length; i++)
        {
            // A local per pass is needed because the lambda runs later. Had it captured i, which
            // the whole loop shares, it would read the final value 7 and index past the end.
            Func<string> body = Weapons[i];
            string name = WeaponPrefix + (i + 1).ToString(CultureInfo.InvariantCulture);
            Sprites.Register(new Sprite(name, WeaponW, WeaponH) { Svg = () => Svg.Doc(WeaponW, WeaponH, body()) });
        }
    }

    /// <summary>
    /// Sprite and document both use 96 by 96, so the icon drawings keep their coordinates between 0
    /// and 96.
    /// </summary>
    private static void Icon(string name, Func<string> body) =>
        Sprites.Register(new Sprite(name, 96, 96) { Svg = () => Svg.Doc(96, 96, body()) });

    /// <summary>
    /// Runs from top to bottom. SVG gradients by default measure against the filled shape's own
    /// box, so a tall and a flat part with the same id each show the full range.
    /// </summary>
    private static string Grad(string id, string top, string bottom) =>
        $"<linearGradient id=\"{id}\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\"><stop offset=\"0\" stop-color=\"{top}\"/><stop offset=\"1\" stop-color=\"{bottom}\"/></linearGradient>";

    /// <summary>
    /// White at the centre, the colour at 45 percent, and the same colour fully transparent at the
    /// rim, so a circle filled with it fades out without a hard edge.
    /// </summary>
    private static string Glow(string id, string color) =>
        $"<radialGradient id=\"{id}\"><stop offset=\"0\" stop-color=\"#FFFFFF\"/><stop offset=\"0.45\" stop-color=\"{color}\"/><stop offset=\"1\" stop-color=\"{color}\" stop-opacity=\"0\"/></radialGradient>";

    /// <summary>
    /// The stroke is centred on the path, so the default width of 5 reaches 2.5 beyond the given
    /// coordinates. Leave that margin near the sheet's edge.
    /// </summary>
    private static string Part(string d, string fill, float stroke = 5) =>
        $"<path d=\"{d}\" fill=\"{fill}\" stroke=\"{Ink}\" stroke-width=\"{Svg.Num(stroke)}\" stroke-linejoin=\"round\" stroke-linecap=\"round\"/>";

    /// <summary>
    /// Takes a plain colour or a url(#id) as fill, like Part, and has the same outline width as
    /// Part's default.
    /// </summary>
    private static string Circle(float cx, float cy, float r, string fill) =>
        $"<circle cx=\"{Svg.Num(cx)}\" cy=\"{Svg.Num(cy)}\" r=\"{Svg.Num(r)}\" fill=\"{fill}\" stroke=\"{Ink}\" stroke-width=\"5\"/>";

    /// <summary>
    /// Has no outline of its own. CritDrawing makes one by laying a width 11 line in Ink under a
    /// light one of width 5, which leaves 3 units of ink on either side.
    /// </summary>
    private static string Line(string d, string color, float width) =>
        $"<path d=\"{d}\" fill=\"none\" stroke=\"{color}\" stroke-width=\"{Svg.Num(width)}\" stroke-linecap=\"round\"/>";

    // The shared metals: a light steel for bodies, a dark one for grips, stocks and barrels.
    private static string Metals() => Grad("m", "#E8EEF8", "#7D8AA8") + Grad("k", "#5A6886", "#232B45");

    /// <summary>A crystal orb on a gold stand, three sparks round it: what fate holds.</summary>
    private static string DestinyDrawing() =>
        "<defs>"
        + Grad("s", "#FFE08A", "#C77A00")
        + "<radialGradient id=\"o\" cx=\"0.4\" cy=\"0.35\"><stop offset=\"0\" stop-color=\"#E6FBFF\"/><stop offset=\"0.5\" stop-color=\"#35D6FF\"/><stop offset=\"1\" stop-color=\"#5B3BD1\"/></radialGradient>"
        + "</defs>"
        + Part("M24 84 L72 84 L64 70 L32 70 Z", "url(#s)")
        + Circle(48, 38, 30, "url(#o)")
        + "<path d=\"M40 30 L48 22 L56 30 L48 48 Z\" fill=\"#FFFFFF\" fill-opacity=\"0.8\"/>"
        + Line("M14 22 L14 30 M10 26 L18 26 M82 18 L82 26 M78 22 L86 22 M84 52 L84 58 M81 55 L87 55", "#FFE08A", 3)
        + Shine("M30 28 Q36 16 50 14 Q38 22 34 34 Z");

    /// <summary>A heavy round with a gold arrow climbing beside it.</summary>
    private static string AttackDrawing() =>
        "<defs>"
        + Grad("b", "#FFE08A", "#C77A00")
        + Grad("c", "#E8EEF8", "#7D8AA8")
        + "</defs>"
        + Part("M22 34 Q22 12 34 8 Q46 12 46 34 Z", "url(#b)")
        + Part("M20 34 L48 34 L48 84 L20 84 Z", "url(#c)")
        + Line("M20 76 L48 76", Ink, 4)
        + Part("M60 84 L60 44 L50 44 L70 16 L90 44 L80 44 L80 84 Z", "url(#b)")
        + Shine("M26 30 Q26 16 34 12 Q30 20 30 30 Z");

    /// <summary>A sight ring round a red burst: the shot that lands where it hurts most.</summary>
    private static string CritDrawing() =>
        "<defs>"
        + Grad("r", "#FF9AA4", "#C2142A")
        + "</defs>"
        + "<circle cx=\"48\" cy=\"48\" r=\"34\" fill=\"none\" stroke=\""
        + Ink
        + "\" stroke-width=\"13\"/>"
        + "<circle cx=\"48\" cy=\"48\" r=\"34\" fill=\"none\" stroke=\"#E8EEF8\" stroke-width=\"6\"/>"
        + Line("M48 4 L48 20 M48 76 L48 92 M4 48 L20 48 M76 48 L92 48", Ink, 11)
        + Line("M48 6 L48 20 M48 76 L48 90 M6 48 L20 48 M76 48 L90 48", "#E8EEF8", 5)
        + Part(
            "M48 28 L53 40 L66 36 L58 47 L68 56 L54 56 L52 69 L45 58 L34 66 L37 53 L26 48 L38 42 L34 30 L44 37 Z",
            "url(#r)",
            4
        )
        + Shine("M40 40 L46 36 L44 44 Z");

    /// <summary>
    /// Stock, magazine, grip and barrel come first so that the light body, added later, hides their
    /// inner ends: the barrel starts at 226 and the body reaches 236.
    /// </summary>
    private static string Rifle() =>
        "<defs>"
        + Metals()
        + "</defs>"
        + Part("M18 74 L78 62 L84 96 L26 114 Q14 104 18 74 Z", "url(#k)")
        + Part("M150 92 L180 92 L172 140 L140 134 Z", "url(#k)")
        + Part("M96 92 L122 92 L114 130 L90 126 Z", "url(#k)")
        + Part("M226 66 L302 66 L302 80 L226 80 Z", "url(#k)")
        + Part("M72 56 L228 56 L236 70 L228 94 L72 94 Z", "url(#m)")
        + Part("M116 32 L196 32 L196 50 L116 50 Z", "url(#k)")
        + "<circle cx=\"196\" cy=\"41\" r=\"6\" fill=\""
        + Cyan
        + "\"/>"
        + Line("M84 76 L214 76", Cyan, 5)
        + Shine("M78 60 L222 60 L226 66 L78 66 Z");

    /// <summary>
    /// The two barrels share the edge at y 72 and start at 184, four units inside the receiver,
    /// which ends at 188 and is drawn over them.
    /// </summary>
    private static string Shotgun() =>
        "<defs>"
        + Metals()
        + Grad("w", "#D98A4A", "#7A3E16")
        + "</defs>"
        + Part("M16 76 L96 62 L102 98 L24 116 Q10 104 16 76 Z", "url(#w)")
        + Part("M112 94 L138 94 L130 132 L104 128 Z", "url(#k)")
        + Part("M184 58 L292 58 L292 72 L184 72 Z", "url(#k)")
        + Part("M184 72 L292 72 L292 86 L184 86 Z", "url(#k)")
        + Part("M196 86 L260 86 L260 104 L196 104 Z", "url(#w)")
        + Line("M208 90 L208 100 M222 90 L222 100 M236 90 L236 100 M250 90 L250 100", "#3A1C08", 3)
        + Part("M92 52 L188 52 L188 96 L92 96 Z", "url(#m)")
        + Line("M104 74 L176 74", "#FF8A3D", 5)
        + Shine("M98 56 L184 56 L184 62 L98 62 Z");

    /// <summary>
    /// The three fins are one shape repeated 36 units further right each time (150, 186, 222), so
    /// keep that step when moving them. The muzzle glow ends at 294 + 22 = 316, just inside the
    /// sheet.
    /// </summary>
    private static string Laser() =>
        "<defs>"
        + Metals()
        + Glow("g", Cyan)
        + "</defs>"
        + Part("M22 80 L84 68 L88 100 L30 112 Z", "url(#k)")
        + Part("M110 96 L134 96 L126 132 L102 128 Z", "url(#k)")
        + Part("M150 44 L166 26 L176 26 L170 50 Z", "url(#m)", 4)
        + Part("M186 44 L202 26 L212 26 L206 50 Z", "url(#m)", 4)
        + Part("M222 44 L238 26 L248 26 L242 50 Z", "url(#m)", 4)
        + Part("M78 54 L262 50 Q284 64 262 100 L78 98 Z", "url(#m)")
        + Part("M262 62 L288 66 L288 84 L262 88 Z", "url(#k)")
        + "<circle cx=\"294\" cy=\"75\" r=\"22\" fill=\"url(#g)\"/>"
        + Line("M96 80 L246 80", Cyan, 7)
        + Shine("M84 58 L256 54 L262 60 L84 64 Z");

    /// <summary>
    /// The tank's top edge lies on the body's lower edge at y 88, so the two have to move together.
    /// The flame glow reaches 304 + 16 = 320, exactly the sheet's right edge, and has no room to
    /// grow.
    /// </summary>
    private static string Flamer() =>
        "<defs>"
        + Metals()
        + Grad("t", "#FF9A5C", "#B3261E")
        + Glow("f", "#FF8A3D")
        + "</defs>"
        + Part("M24 70 L80 62 L84 94 L30 104 Z", "url(#k)")
        + Part(
            "M96 100 Q96 88 108 88 L212 88 Q224 88 224 100 L224 126 Q224 138 212 138 L108 138 Q96 138 96 126 Z",
            "url(#t)"
        )
        + Line("M120 96 L120 130 M200 96 L200 130", "#6E1410", 4)
        + Part("M76 56 L232 56 L232 88 L76 88 Z", "url(#m)")
        + Part("M232 62 L282 58 L296 50 L296 94 L282 86 L232 82 Z", "url(#k)")
        + "<circle cx=\"304\" cy=\"72\" r=\"16\" fill=\"url(#f)\"/>"
        + Shine("M82 60 L226 60 L226 66 L82 66 Z")
        + Shine("M104 92 L212 92 L212 98 L104 98 Z");

    /// <summary>
    /// The drum spans y 36 to 116 while the body spans 58 to 94, so it has to come after the body
    /// to overhang it. Its hub and four ticks, each 20 to 32 units from the centre, are placed by
    /// absolute coordinates and must move with it.
    /// </summary>
    private static string Launcher() =>
        "<defs>"
        + Metals()
        + Grad("d", "#8AF0A8", "#1E9E4A")
        + "</defs>"
        + Part("M20 76 L82 66 L86 98 L28 110 Z", "url(#k)")
        + Part("M98 98 L122 98 L114 134 L90 130 Z", "url(#k)")
        + Part("M80 58 L236 58 L236 94 L80 94 Z", "url(#m)")
        + Part("M236 52 L296 52 L296 100 L236 100 Z", "url(#k)")
        + Line("M250 58 L250 94 M266 58 L266 94", "#7D8AA8", 3)
        + Circle(160, 76, 40, "url(#d)")
        + "<circle cx=\"160\" cy=\"76\" r=\"12\" fill=\"#10361C\"/>"
        + Line("M160 44 L160 56 M160 96 L160 108 M128 76 L140 76 M180 76 L192 76", "#10361C", 4)
        + Shine("M136 52 Q148 40 164 40 Q148 48 142 60 Z");

    /// <summary>
    /// Declares the dark metal "k" itself because it uses no "m"; calling Metals as well would
    /// define "k" twice. The guard, from 92 to 108, covers the root of the blade at 104.
    /// </summary>
    private static string Blade() =>
        "<defs>"
        + Grad("b", "#FFFFFF", "#9FB2D6")
        + Grad("h", "#FFE08A", "#C77A00")
        + Grad("k", "#5A6886", "#232B45")
        + "</defs>"
        + Part("M104 66 L286 58 L312 76 L286 94 L104 90 Z", "url(#b)")
        + Line("M112 78 L290 76", Cyan, 4)
        + Part("M92 40 L108 40 L108 116 L92 116 Z", "url(#h)")
        + Part("M30 68 L92 70 L92 88 L30 90 Z", "url(#k)")
        + Line("M44 70 L44 88 M58 70 L58 88 M72 70 L72 88", "#7D8AA8", 3)
        + Circle(22, 79, 12, "url(#h)")
        + Shine("M112 68 L282 62 L296 70 L112 72 Z");

    /// <summary>
    /// The glow turns transparent at its rim, so it lies on a dark disc. With radii of 30 and 36, a
    /// dark ring 6 units wide stays visible around it.
    /// </summary>
    private static string OrbGun() =>
        "<defs>"
        + Metals()
        + Glow("o", Cyan)
        + "</defs>"
        + Part("M22 78 L84 66 L88 100 L30 112 Z", "url(#k)")
        + Part("M108 96 L132 96 L124 132 L100 128 Z", "url(#k)")
        + Part("M78 56 L244 56 L244 96 L78 96 Z", "url(#m)")
        + Part("M244 64 L300 64 L300 88 L244 88 Z", "url(#k)")
        + Line("M258 62 L258 90 M272 62 L272 90 M286 62 L286 90", Cyan, 4)
        + Circle(176, 76, 36, "#0E2A4A")
        + "<circle cx=\"176\" cy=\"76\" r=\"30\" fill=\"url(#o)\"/>"
        + Shine("M84 60 L150 60 L150 66 L84 66 Z");
}
