/*
 * Builds the sprites of the touch controls as SVG text made in code. RegisterAll ties each public
 * name to a pixel size and a delegate that returns the drawing, and TouchPanelTemplate then asks
 * for the sprites by the same constants. Each drawing method returns a whole document whose size
 * matches the one registered for it, so the two must be changed together. Most drawings take their
 * colours from the strings below or straight from the theme.
 */
using System.Text;
using Harrowdeep.Engine;

namespace Harrowdeep.Content;

/// <summary>The drawings of the touch controls: stick rings and knobs, the direction arrow, the fire controls and the skill icons.</summary>
public static class TouchSprites
{
    public const string StickRing = "touch_stick_ring";
    public const string StickKnob = "touch_stick_knob";
    public const string StickArrow = "touch_stick_arrow";
    public const string AimRing = "touch_aim_ring";
    public const string AimKnob = "touch_aim_knob";
    public const string AutoFire = "touch_auto_fire";
    public const string ModeSwap = "touch_mode_swap";
    public const string SkillFrost = "skill_icon_frost";
    public const string SkillShock = "skill_icon_shock";
    public const string SkillBlast = "skill_icon_blast";
    public const string SkillRing = "skill_ring";

    /// <summary>
    /// These strings are made once, when the class is initialised, while gradients that name a
    /// Theme colour directly read it each time their drawing runs. They carry colour only here;
    /// opacity is written beside them in the markup.
    /// </summary>
    private static readonly string Cyan = Svg.Hex(Theme.Selection);
    private static readonly string Ink = Svg.Hex(Theme.Backdrop);
    private static readonly string Text = Svg.Hex(Theme.Text);
    private static readonly string Gold = Svg.Hex(Theme.Gold);

    /// <summary>
    /// Hands over delegates, so no SVG text is built during registration, only when a sprite's Svg
    /// delegate is called. The two rings need lambdas because Ring takes arguments.
    /// </summary>
    public static void RegisterAll()
    {
        Sprites.Register(new Sprite(StickRing, 256, 256) { Svg = () => Ring(Cyan, 0.55f) });
        Sprites.Register(new Sprite(StickKnob, 128, 128) { Svg = Knob });
        Sprites.Register(new Sprite(StickArrow, 256, 256) { Svg = Arrow });
        Sprites.Register(new Sprite(AimRing, 256, 256) { Svg = () => Ring(Gold, 0.6f) });
        Sprites.Register(new Sprite(AimKnob, 128, 128) { Svg = AimKnobDrawing });
        Sprites.Register(new Sprite(AutoFire, 256, 256) { Svg = AutoFireDrawing });
        Sprites.Register(new Sprite(ModeSwap, 128, 128) { Svg = SwapDrawing });
        Sprites.Register(new Sprite(SkillRing, 160, 160) { Svg = SkillRingDrawing });
        Sprites.Register(new Sprite(SkillFrost, 128, 128) { Svg = Frost });
        Sprites.Register(new Sprite(SkillShock, 128, 128) { Svg = Shock });
        Sprites.Register(new Sprite(SkillBlast, 128, 128) { Svg = Blast });
    }

    /// <summary>
    /// Shared by the stick and aim rings, which differ only in colour and rim opacity. The rim is 8
    /// wide at radius 118, so it ends at 122 of the 128 available. The opacity goes through Svg.Num
    /// because a float put straight into an interpolated string follows the current culture and
    /// could come out as "0,55".
    /// </summary>
    private static string Ring(string colour, float opacity) =>
        Svg.Doc(
            256,
            256,
            $"<circle cx=\"128\" cy=\"128\" r=\"118\" fill=\"{Ink}\" fill-opacity=\"0.35\" stroke=\"{colour}\" stroke-opacity=\"{Svg.Num(opacity)}\" stroke-width=\"8\"/>"
                + $"<circle cx=\"128\" cy=\"128\" r=\"92\" fill=\"none\" stroke=\"{Text}\" stroke-opacity=\"0.18\" stroke-width=\"3\" stroke-dasharray=\"10 14\"/>"
        );

    /// <summary>
    /// The gradient's id must match the url(#k) in the fill. AimKnobDrawing uses the same id, which
    /// works because each drawing is a document of its own.
    /// </summary>
    private static string Knob() =>
        Svg.Doc(
            128,
            128,
            "<defs>"
                + Svg.VerticalGradient("k", Color.FromHex("#E8FBFF"), Theme.Selection)
                + "</defs>"
                + $"<circle cx=\"64\" cy=\"64\" r=\"56\" fill=\"url(#k)\" stroke=\"{Ink}\" stroke-opacity=\"0.6\" stroke-width=\"4\"/>"
                + $"<circle cx=\"64\" cy=\"64\" r=\"24\" fill=\"none\" stroke=\"{Ink}\" stroke-opacity=\"0.35\" stroke-width=\"4\"/>"
        );

    /// <summary>
    /// Uses the ring's canvas size instead of a tight one. The head lies 98 to 126 units above the
    /// centre, across the ring's rim at 114 to 122, so turning the whole image about its centre
    /// moves the head along the rim.
    /// </summary>
    private static string Arrow() =>
        Svg.Doc(
            256,
            256,
            $"<path d=\"M128,2 L152,30 L104,30 Z\" fill=\"{Cyan}\" stroke=\"{Ink}\" stroke-width=\"3\"/>"
        );

    /// <summary>
    /// The same disc as Knob, with four strokes that stop 18 units short of the centre (46 and 82
    /// about 64) to leave the cross open.
    /// </summary>
    private static string AimKnobDrawing() =>
        Svg.Doc(
            128,
            128,
            "<defs>"
                + Svg.VerticalGradient("k", Color.FromHex("#FFE8B0"), Theme.Gold)
                + "</defs>"
                + $"<circle cx=\"64\" cy=\"64\" r=\"56\" fill=\"url(#k)\" stroke=\"{Ink}\" stroke-opacity=\"0.6\" stroke-width=\"4\"/>"
                + $"<path d=\"M64,26 V46 M64,82 V102 M26,64 H46 M82,64 H102\" stroke=\"{Ink}\" stroke-width=\"7\" stroke-linecap=\"round\"/>"
        );

    /// <summary>
    /// The four strokes run from radius 88 in to radius 40, crossing the inner circle at 52 and
    /// leaving room for the dot of radius 12.
    /// </summary>
    private static string AutoFireDrawing() =>
        Svg.Doc(
            256,
            256,
            "<defs>"
                + Svg.VerticalGradient("f", Color.FromHex("#2A3A66"), Theme.Backdrop.WithAlpha(0.9f))
                + "</defs>"
                + $"<circle cx=\"128\" cy=\"128\" r=\"116\" fill=\"url(#f)\" fill-opacity=\"0.8\" stroke=\"{Gold}\" stroke-width=\"8\"/>"
                + $"<circle cx=\"128\" cy=\"128\" r=\"52\" fill=\"none\" stroke=\"{Gold}\" stroke-width=\"10\"/>"
                + $"<path d=\"M128,40 V88 M128,168 V216 M40,128 H88 M168,128 H216\" stroke=\"{Gold}\" stroke-width=\"12\" stroke-linecap=\"round\"/>"
                + $"<circle cx=\"128\" cy=\"128\" r=\"12\" fill=\"{Text}\"/>"
        );

    /// <summary>
    /// The second arc and arrowhead are the first pair turned half round about (64,64): a point
    /// (x,y) becomes (128-x,128-y), so (30,52) gives (98,76). Change one pair and the other must
    /// follow.
    /// </summary>
    private static string SwapDrawing() =>
        Svg.Doc(
            128,
            128,
            $"<path d=\"M30,52 A36,36 0 0 1 96,40 M98,76 A36,36 0 0 1 32,88\" fill=\"none\" stroke=\"{Text}\" stroke-width=\"10\" stroke-linecap=\"round\"/>"
                + $"<path d=\"M84,24 L108,40 L84,58 Z M44,70 L20,88 L44,104 Z\" fill=\"{Text}\"/>"
        );

    /// <summary>
    /// The panel layers this sprite at two sizes. The rim ends at 75 of 80 units, so at 136 it
    /// reaches 63.75 from the centre and at 120 only 56.25, which leaves about 7.5 of the charge
    /// ring showing around the plate.
    /// </summary>
    private static string SkillRingDrawing() =>
        Svg.Doc(
            160,
            160,
            "<defs>"
                + Svg.VerticalGradient("s", Color.FromHex("#2A3A66"), Color.FromHex("#101830"))
                + "</defs>"
                + $"<circle cx=\"80\" cy=\"80\" r=\"72\" fill=\"url(#s)\" stroke=\"{Cyan}\" stroke-opacity=\"0.8\" stroke-width=\"6\"/>"
        );

    // An ice crystal: six branched arms about a faceted core.
    private static string Frost()
    {
        // All six arms go into one path string, because the same path is stroked twice below.
        var arms = new StringBuilder();
        for (int i = 0; i < 6; i++)
        {
            // Steps of 60 degrees from -90. SVG's y axis points down, so arm 0 has dir (0,-1) and
            // points up: its tip is (64,10), its fork (64,30), and its barbs end at (78,16) and
            // (50,16).
            float a = MathF.PI / 3 * i - MathF.PI / 2;
            Vector2 dir = new(MathF.Cos(a), MathF.Sin(a));
            Vector2 side = new(-dir.Y, dir.X);
            Vector2 tip = new Vector2(64) + dir * 54;
            Vector2 fork = new Vector2(64) + dir * 34;
            Vector2 left = fork + dir * 14 + side * 14;
            Vector2 right = fork + dir * 14 - side * 14;
            arms.Append(" M64 64 L").Append(P(tip));
            arms.Append(" M").Append(P(left)).Append(" L").Append(P(fork)).Append(" L").Append(P(right));
        }
        string d = arms.ToString();
        // Later elements paint over earlier ones: the 18-wide dark stroke first, then the 9-wide
        // gradient, leaving a 4.5 outline on each side, then the core over the point where the
        // arms meet. The tips lie 54 from the centre and the round cap adds 9, so longer arms
        // would soon be cut off at 64.
        return Svg.Doc(
            128,
            128,
            "<defs>"
                + Svg.VerticalGradient("i", Color.FromHex("#E8FBFF"), Theme.Selection)
                + "</defs>"
                + $"<path d=\"{d}\" fill=\"none\" stroke=\"#0B1020\" stroke-width=\"18\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>"
                + $"<path d=\"{d}\" fill=\"none\" stroke=\"url(#i)\" stroke-width=\"9\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>"
                + "<path d=\"M64,44 L81,54 L81,74 L64,84 L47,74 L47,54 Z\" fill=\"url(#i)\" stroke=\"#0B1020\" stroke-width=\"4\" stroke-linejoin=\"round\"/>"
                + "<path d=\"M64,44 L64,64 L81,54 M64,64 L47,54 M64,64 L64,84\" fill=\"none\" stroke=\"#1C8FD1\" stroke-width=\"2.5\"/>"
                + "<path d=\"M50,56 L62,49 L62,60 L50,67 Z\" fill=\"#FFFFFF\" fill-opacity=\"0.6\"/>"
        );
    }

    /// <summary>
    /// Formats a point as path data, with a space between the numbers.
    /// </summary>
    private static string P(Vector2 p) => Svg.Num(p.X) + " " + Svg.Num(p.Y);

    /// <summary>
    /// The bolt spans y 6 to 122, leaving room at both ends for the half of the 5-wide outline that
    /// falls outside the path.
    /// </summary>
    private static string Shock() =>
        Svg.Doc(
            128,
            128,
            "<defs>"
                + Svg.VerticalGradient("i", Color.FromHex("#FFF3C0"), Theme.Gold)
                + "</defs>"
                + "<path d=\"M74,6 L28,72 H58 L46,122 L100,48 H68 Z\" fill=\"url(#i)\" stroke=\"#0B1020\" stroke-width=\"5\" stroke-linejoin=\"round\"/>"
        );

    /// <summary>
    /// The path alternates seven outer points with seven inner corners. The nearest inner corner is
    /// about 28 units from the disc's centre, so the disc of radius 16 stays inside the star.
    /// </summary>
    private static string Blast() =>
        Svg.Doc(
            128,
            128,
            "<defs>"
                + Svg.VerticalGradient("i", Color.FromHex("#FFD08A"), Color.FromHex("#FF5A1A"))
                + "</defs>"
                + "<path d=\"M64,6 L76,40 L110,24 L94,58 L124,72 L90,82 L102,118 L68,96 L40,122 L42,86 L6,80 L36,60 L18,26 L52,40 Z\" fill=\"url(#i)\" stroke=\"#0B1020\" stroke-width=\"4\" stroke-linejoin=\"round\"/>"
                + "<circle cx=\"64\" cy=\"68\" r=\"16\" fill=\"#FFF6D0\"/>"
        );
}
