/*
 * Draws the lobby's icons as SVG text and registers them as 96 by 96 sprites under the names in
 * the constants. RegisterAll, the first call LobbyTemplates.RegisterAll makes, pairs each name
 * with a drawing method through Icon. A drawing is one string of gradients and shapes in painting
 * order, so later pieces cover earlier ones. Tabs lines up index by index with LobbyText.Tabs; its
 * two HudIcons entries are not registered here.
 */
using Harrowdeep.Engine;
using static Harrowdeep.Content.IconInk;

namespace Harrowdeep.Content;

/// <summary>
/// The lobby's icons, of the battle icons' family (a dark outline, a gradient body, a soft highlight): the
/// five tabs, settings, sign-in, the buff details and the level lock.
/// </summary>
public static class LobbyIcons
{
    public const string Supply = "lobby/icon_supply";
    public const string Fight = "lobby/icon_fight";
    public const string Trophy = "lobby/icon_trophy";
    public const string Gear = "lobby/icon_gear";
    public const string Calendar = "lobby/icon_calendar";
    public const string Info = "lobby/icon_info";
    public const string Lock = "lobby/icon_lock";
    /// <summary>
    /// Despite the identifier, this is the attack icon: RegisterAll pairs it with AttackDrawing,
    /// which shows a round in flight.
    /// </summary>
    public const string Sword = "lobby/icon_attack";
    public const string Crit = "lobby/icon_crit";

    /// <summary>Tab icons in page order: video goods, talents, fight, weapons, achievements.</summary>
    public static readonly string[] Tabs = [Supply, HudIcons.Talent, Fight, HudIcons.Weapon, Trophy];

    public static void RegisterAll()
    {
        Icon(Supply, SupplyDrawing);
        Icon(Fight, FightDrawing);
        Icon(Trophy, TrophyDrawing);
        Icon(Gear, GearDrawing);
        Icon(Calendar, CalendarDrawing);
        Icon(Info, InfoDrawing);
        Icon(Lock, LockDrawing);
        Icon(Sword, AttackDrawing);
        Icon(Crit, CritDrawing);
    }

    /// <summary>
    /// Takes the drawing method rather than its result, so the SVG is built when the sprite's
    /// delegate is invoked, not during registration. The canvas size is given twice, to the sprite
    /// and to the document, and the drawings' coordinates assume it; change them together.
    /// </summary>
    private static void Icon(string name, Func<string> body) =>
        Sprites.Register(new Sprite(name, 96, 96) { Svg = () => Svg.Doc(96, 96, body()) });

    // A supply crate with a play mark: what a video pays for.
    private static string SupplyDrawing() =>
        Grad("a", "#FFD27A", "#C26A12")
        + Shape("path", "d=\"M10 34 L48 16 L86 34 L86 72 L48 90 L10 72 Z\"", "url(#a)")
        + Line("M10 34 L48 52 L86 34 M48 52 L48 90", Ink, 4)
        + Line("M24 27 L62 45 L62 60", "#8A4A08", 4)
        + "<path d=\"M66 56 L78 63 L66 70 Z\" fill=\"#FFFFFF\" stroke=\"#05070F\" stroke-width=\"3\" stroke-linejoin=\"round\"/>"
        + Shine("M16 35 L44 22 L50 26 L22 39 Z");

    // The trooper's helmet with its lit visor: the fight.
    private static string FightDrawing() =>
        Grad("h", "#FFFFFF", "#9AA8C4")
        + Grad("v", "#B8F4FF", "#1C8FD1")
        + Shape("path", "d=\"M14 60 C14 30 30 12 48 12 C66 12 82 30 82 60 L82 76 L66 84 L30 84 L14 76 Z\"", "url(#h)")
        + Shape("path", "d=\"M22 48 C28 40 68 40 74 48 L70 62 C60 58 36 58 26 62 Z\"", "url(#v)", 4)
        + Line("M48 14 L48 36", "#6F7FA0", 4)
        + Shine("M22 40 C24 26 34 18 44 16 C34 24 30 32 28 40 Z");

    /// <summary>
    /// The handles are stroked twice along one path, 10 wide in Ink and then 5 wide in gold,
    /// leaving a dark rim of 2.5 on each side. The cup must follow them, because it hides their
    /// inner ends.
    /// </summary>
    private static string TrophyDrawing() =>
        Grad("t", "#FFE08A", "#D98A00")
        + Line("M24 24 C6 24 8 48 30 50 M72 24 C90 24 88 48 66 50", Ink, 10)
        + Line("M24 24 C6 24 8 48 30 50 M72 24 C90 24 88 48 66 50", "#FFC940", 5)
        + Shape("path", "d=\"M22 14 L74 14 L74 30 C74 50 62 60 48 60 C34 60 22 50 22 30 Z\"", "url(#t)")
        + Shape("path", "d=\"M40 60 L56 60 L58 72 L38 72 Z\"", "#D98A00", 4)
        + Shape("rect", "x=\"26\" y=\"72\" width=\"44\" height=\"14\" rx=\"3\"", "#8A5200", 4)
        + "<path d=\"M48 22 L51 31 L60 31 L53 37 L56 46 L48 40 L40 46 L43 37 L36 31 L45 31 Z\" fill=\"#FFF1B8\"/>"
        + Shine("M28 18 L40 18 C36 28 34 38 36 48 C28 40 28 28 28 18 Z");

    private static string GearDrawing()
    {
        var d = new System.Text.StringBuilder("M");
        for (int i = 0; i < 16; i++)
        {
            // Corners are 22.5 degrees apart, starting half a step past the top. Sine for x and
            // minus cosine for y make the angle run clockwise from twelve o'clock: i = 0 gives
            // about (55.8, 8.8).
            double a = Math.PI * 2 * (i + 0.5) / 16;
            // Outer and inner corners alternate, giving eight teeth. The corner count must stay
            // even, or two outer corners would meet where the path closes.
            float r = i % 2 == 0 ? 40 : 30;
            // The last corner is followed by Z, which closes the outline, so the 15 below depends
            // on the loop's 16.
            d.Append(Svg.Num(48 + (float)Math.Sin(a) * r))
                .Append(' ')
                .Append(Svg.Num(48 - (float)Math.Cos(a) * r))
                .Append(i < 15 ? " L" : " Z");
        }
        return Grad("g", "#E8EEF8", "#6F7FA0")
            + Shape("path", $"d=\"{d}\"", "url(#g)")
            + Shape("circle", "cx=\"48\" cy=\"48\" r=\"12\"", "#22305A", 4)
            + Shine("M30 26 C38 18 54 16 62 22 C50 22 40 26 32 34 Z");
    }

    /// <summary>
    /// The red header is painted over the sheet from y 18 to 38, so the tick, whose highest point
    /// is at 48, stays on the pale part. The rings straddle the sheet's top edge.
    /// </summary>
    private static string CalendarDrawing() =>
        Grad("c", "#FFFFFF", "#B9C3DA")
        + Shape("rect", "x=\"12\" y=\"18\" width=\"72\" height=\"66\" rx=\"8\"", "url(#c)")
        + Shape("path", "d=\"M12 26 C12 21 16 18 20 18 L76 18 C80 18 84 21 84 26 L84 38 L12 38 Z\"", "#FF4757", 4)
        + Line("M30 10 L30 26 M66 10 L66 26", Ink, 6)
        + Line("M34 60 L44 70 L64 48", "#2FA85A", 8)
        + Shine("M18 24 L50 24 L46 32 L18 32 Z");

    private static string InfoDrawing() =>
        Grad("i", "#B8F4FF", "#1C8FD1")
        + Shape("circle", "cx=\"48\" cy=\"48\" r=\"38\"", "url(#i)")
        + "<circle cx=\"48\" cy=\"28\" r=\"7\" fill=\"#FFFFFF\"/>"
        + Line("M48 44 L48 70", "#FFFFFF", 11)
        + Shine("M24 36 C28 22 40 14 54 14 C40 20 32 28 28 40 Z");

    /// <summary>
    /// The shackle uses two strokes, 14 and then 7 wide, for a rim of 3.5. Its legs end at y 44 and
    /// the body starts at 42, so the body, painted later, covers the cut ends.
    /// </summary>
    private static string LockDrawing() =>
        Grad("l", "#E8EEF8", "#7D8AA8")
        + Line("M30 44 L30 30 C30 18 38 12 48 12 C58 12 66 18 66 30 L66 44", Ink, 14)
        + Line("M30 44 L30 30 C30 18 38 12 48 12 C58 12 66 18 66 30 L66 44", "#B9C3DA", 7)
        + Shape("rect", "x=\"18\" y=\"42\" width=\"60\" height=\"44\" rx=\"8\"", "url(#l)")
        + Shape(
            "path",
            "d=\"M48 56 C52 56 54 58 54 62 C54 65 52 66 51 67 L52 76 L44 76 L45 67 C44 66 42 65 42 62 C42 58 44 56 48 56 Z\"",
            "#22305A",
            3
        )
        + Shine("M24 48 L56 48 L52 54 L24 54 Z");

    // A round flying at the mark, trailing fire: more damage.
    private static string AttackDrawing() =>
        Grad("b", "#FFE08A", "#FF6A00")
        + "<path d=\"M6 70 C20 62 30 58 44 50 L52 62 C38 68 26 74 6 70 Z\" fill=\"#FF4757\" fill-opacity=\"0.8\"/>"
        + Shape("path", "d=\"M40 46 L70 20 C78 14 86 16 84 24 C82 30 76 34 58 60 Z\"", "url(#b)")
        + Shape("path", "d=\"M34 52 L52 68 L44 74 L28 58 Z\"", "#8A4A08", 4)
        + Shine("M62 26 L76 18 C72 24 68 28 62 32 Z");

    // A cracked target: the blows that land harder.
    private static string CritDrawing() =>
        Grad("r", "#FF8A94", "#C8303F")
        + Shape("circle", "cx=\"48\" cy=\"50\" r=\"36\"", "url(#r)")
        + "<circle cx=\"48\" cy=\"50\" r=\"22\" fill=\"#FFFFFF\" stroke=\"#05070F\" stroke-width=\"4\"/>"
        + "<circle cx=\"48\" cy=\"50\" r=\"9\" fill=\"#FF4757\" stroke=\"#05070F\" stroke-width=\"3\"/>"
        + Line("M48 6 L52 24 L44 34 L50 50", "#FFE08A", 6)
        + Line("M48 6 L52 24 L44 34 L50 50", Ink, 2)
        + Shine("M22 38 C26 24 38 16 50 14 C38 22 30 30 26 42 Z");
}
