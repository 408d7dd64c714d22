/*
 * Draws the fight page's art as SVG text and registers it under the names held in the constants
 * and arrays here. RegisterAll stores one function per sprite, and a drawing is built when its
 * function is called. One index, 0 to 2 for normal, difficult and hell, ties together Backdrops,
 * Frames, Moods and FrameEdges. Backdrop is the largest drawing; it takes its scatter from an Lcg
 * created afresh on each call, so a mood gives the same picture each time. The smaller drawings
 * are fixed text with a few colours, or panels from UiSprites.
 */
using System.Text;
using Harrowdeep.Engine;

namespace Harrowdeep.Content;

/// <summary>
/// The fight page's drawings: the colony backdrop in the three difficulty moods, the difficulty overlays,
/// badges and picture frames, the level start buttons, the tab plates and the fleeing colonist.
/// </summary>
public static class LobbyArt
{
    /// <summary>Backdrops of the normal, difficult and hell tabs (names the fight page sets by code).</summary>
    public static readonly string[] Backdrops = ["img_hp_bg", "img_hp_bg_2", "img_hp_bg_3"];

    /// <summary>
    /// Runs in step with Backdrops, Moods and FrameEdges: RegisterAll counts over Backdrops and
    /// uses the same index for the others, so a new difficulty needs an entry in all four.
    /// </summary>
    public static readonly string[] Frames = ["img_hp_gqbj_pt.9", "img_hp_gqbj_kn.9", "img_hp_gqbj_dy.9"];
    /// <summary>
    /// Only the difficult and hell levels get an overlay and a badge here; RegisterAll registers
    /// none for normal.
    /// </summary>
    public const string HardOverlay = "img_hp_kbti2";
    public const string HellOverlay = "img_hp_chguanti2";
    public const string GoOpen = "btn_hp_go";
    /// <summary>
    /// Unlike GoOpen, a 96 by 96 panel registered with a border, this one is drawn at its full 200
    /// by 96 with the padlock in place.
    /// </summary>
    public const string GoLocked = "btn_hp_go2";
    public const string HardBadge = "lobby/badge_hard";
    public const string HellBadge = "lobby/badge_hell";
    public const string Tab = "lobby/tab";
    public const string TabChosen = "lobby/tab_chosen";
    public const string NewMark = "lobby/new";
    public const string Runner = "lobby/runner";
    public const string Lookout = "lobby/lookout";
    public const string ToggleOff = "lobby/toggle_off";
    public const string ToggleOn = "lobby/toggle_on";
    public const string Pill = "lobby/pill";

    /// <summary>Glow and sky of each difficulty: the colony's lights, then embers, then the hive's magenta.</summary>
    private static readonly (string SkyTop, string SkyLow, string Glow)[] Moods =
    [
        ("#0E1A38", "#1D3A5C", "#35D6FF"),
        ("#1A0E1E", "#5A2420", "#FF7A2A"),
        ("#14061E", "#4A0E3E", "#FF3AC8"),
    ];

    /// <summary>
    /// The second and third colours are also the light colours passed to Badge in RegisterAll, so
    /// change them together to keep frame and badge matching.
    /// </summary>
    private static readonly string[] FrameEdges = ["#35D6FF", "#FF8A3A", "#FF4FD0"];

    /// <summary>
    /// Must run before these names are looked up.
    /// </summary>
    public static void RegisterAll()
    {
        for (int i = 0; i < Backdrops.Length; i++)
        {
            // The functions run later, and a for loop has a single i for all its passes. Without
            // this copy they would see 3, which is past the end of Moods and FrameEdges. The names
            // use i directly because they are read at once.
            int mood = i;
            Sprites.Register(new Sprite(Backdrops[i], 1920, 1080) { Svg = () => Backdrop(mood) });
            Sprites.Register(
                new Sprite(Frames[i], 96, 96, new Vector4(32)) { Svg = () => FrameDrawing(FrameEdges[mood]) }
            );
        }
        // The overlays are 320 by 180, the same size as the level icons in LevelPictures, so the
        // wash fits a picture of that shape.
        Sprites.Register(new Sprite(HardOverlay, 320, 180) { Svg = () => Overlay("#FF6A2A") });
        Sprites.Register(new Sprite(HellOverlay, 320, 180) { Svg = () => Overlay("#D0249A") });
        Sprites.Register(
            new Sprite(GoOpen, 96, 96, new Vector4(30))
            {
                Svg = () => UiSprites.PanelDrawing(Theme.Gold, Color.FromHex("#FFE08A")),
            }
        );
        // No border is given here, unlike the panel sprites around it, as the padlock sits in the
        // middle of the drawing.
        Sprites.Register(new Sprite(GoLocked, 200, 96) { Svg = LockedGo });
        // The last argument is the number of skulls, 2 for difficult and 3 for hell.
        Sprites.Register(new Sprite(HardBadge, 240, 72) { Svg = () => Badge("#FF8A3A", "#8A2A08", 2) });
        Sprites.Register(new Sprite(HellBadge, 240, 72) { Svg = () => Badge("#FF4FD0", "#6A0A4E", 3) });
        Sprites.Register(new Sprite(Tab, 96, 96, new Vector4(24)) { Svg = TabDrawing });
        Sprites.Register(new Sprite(TabChosen, 96, 96, new Vector4(24)) { Svg = TabChosenDrawing });
        Sprites.Register(new Sprite(NewMark, 112, 48) { Svg = NewDrawing });
        Sprites.Register(new Sprite(Runner, 96, 128) { Svg = () => Colonist(running: true) });
        Sprites.Register(new Sprite(Lookout, 96, 128) { Svg = () => Colonist(running: false) });
        Sprites.Register(
            new Sprite(ToggleOff, 96, 96, new Vector4(30))
            {
                Svg = () => UiSprites.PanelDrawing(Color.FromHex("#16203AE0"), Color.FromHex("#3A4F86")),
            }
        );
        Sprites.Register(
            new Sprite(ToggleOn, 96, 96, new Vector4(30))
            {
                Svg = () => UiSprites.PanelDrawing(Color.FromHex("#22305A"), Theme.Gold),
            }
        );
        Sprites.Register(
            new Sprite(Pill, 96, 96, new Vector4(30))
            {
                Svg = () => UiSprites.PanelDrawing(Color.FromHex("#0B1020D0"), Color.FromHex("#3A4F86")),
            }
        );
    }

    /// <summary>
    /// Harrowdeep at night: a ringed giant over the ridges, the colony's domes and headframes with lit windows,
    /// and the pit in the middle breathing the mood's light, with what came out of it reaching up.
    /// </summary>
    public static string Backdrop(int mood)
    {
        (string top, string low, string glow) = Moods[mood];
        // Elements are painted in the order they are appended, so the sky comes first and the
        // foreground rocks and the final dimming last.
        var sb = new StringBuilder();
        // The seed differs by mood, so the three backdrops have different stars, ridges and
        // tendrils. This one generator is shared by all the steps below: adding, removing or
        // reordering a draw changes everything drawn from it afterwards.
        var rng = new Lcg(17 + mood);
        sb.Append("<defs>")
            .Append(Grad("sky", top, low))
            .Append(Grad("ground", "#141C30", "#06080F"))
            .Append(
                $"<radialGradient id=\"pit\" cx=\"0.5\" cy=\"0.72\" r=\"0.42\"><stop offset=\"0\" stop-color=\"{glow}\" stop-opacity=\"0.75\"/><stop offset=\"1\" stop-color=\"{glow}\" stop-opacity=\"0\"/></radialGradient>"
            )
            .Append(
                "<radialGradient id=\"planet\" cx=\"0.35\" cy=\"0.3\" r=\"0.8\"><stop offset=\"0\" stop-color=\"#B9C3DA\"/><stop offset=\"1\" stop-color=\"#2A3350\"/></radialGradient>"
            )
            .Append("</defs>")
            .Append("<rect width=\"1920\" height=\"1080\" fill=\"url(#sky)\"/>");
        // Each star takes four draws, in the order x, y, radius and opacity. Stars stay above y
        // 520, with radii from 1 to 3.2 and opacities from 0.25 to 0.85.
        for (int i = 0; i < 90; i++)
            sb.Append(
                $"<circle cx=\"{Svg.Num(rng.Next(1920))}\" cy=\"{Svg.Num(rng.Next(520))}\" r=\"{Svg.Num(1 + rng.Next(2.2f))}\" fill=\"#F2F6FF\" fill-opacity=\"{Svg.Num(0.25f + rng.Next(0.6f))}\"/>"
            );
        // The ringed giant, low over the left ridge.
        sb.Append("<circle cx=\"430\" cy=\"300\" r=\"150\" fill=\"url(#planet)\" fill-opacity=\"0.85\"/>")
            .Append(
                "<ellipse cx=\"430\" cy=\"300\" rx=\"270\" ry=\"46\" fill=\"none\" stroke=\"#93A4C8\" stroke-opacity=\"0.55\" stroke-width=\"10\" transform=\"rotate(-14 430 300)\"/>"
            );
        // Three ridges, far to near, each a little darker.
        sb.Append(Ridge(560, 90, "#24304E", rng))
            .Append(Ridge(640, 70, "#1A2440", rng))
            .Append("<rect y=\"600\" width=\"1920\" height=\"480\" fill=\"url(#ground)\"/>")
            .Append("<rect width=\"1920\" height=\"1080\" fill=\"url(#pit)\"/>");
        // The colony: domes and headframes on both sides of the pit.
        foreach ((float x, float r) in new[] { (260f, 90f), (470f, 60f), (1480f, 110f), (1700f, 70f) })
        {
            // The dome stands on the ground line at y 700, is 2 r wide and rises 0.8 r. The
            // headframes below use the same ground line.
            sb.Append(
                $"<path d=\"M{Svg.Num(x - r)} 700 A{Svg.Num(r)} {Svg.Num(r * 0.8f)} 0 0 1 {Svg.Num(x + r)} 700 Z\" fill=\"#2A3760\" stroke=\"#4A64A8\" stroke-width=\"4\"/>"
            );
            // Four windows start at 0.6 r left of the centre and step by 0.32 r. For the dome at
            // 260 with r of 90 they begin at x 206, 234.8, 263.6 and 292.4, each 12.6 wide. The
            // random opacity makes some look dimmer.
            for (int w = 0; w < 4; w++)
                sb.Append(
                    $"<rect x=\"{Svg.Num(x - r * 0.6f + w * r * 0.32f)}\" y=\"{Svg.Num(700 - r * 0.35f)}\" width=\"{Svg.Num(r * 0.14f)}\" height=\"10\" fill=\"#FFB020\" fill-opacity=\"{Svg.Num(0.4f + rng.Next(0.6f))}\"/>"
                );
        }
        foreach ((float x, float h) in new[] { (640f, 300f), (1290f, 360f) })
        {
            // The top of the headframe, where its wheel is centred: 400 for the height of 300 and
            // 340 for 360.
            float t = 700 - h;
            sb.Append(
                    $"<path d=\"M{Svg.Num(x - 60)} 700 L{Svg.Num(x - 18)} {Svg.Num(t)} L{Svg.Num(x + 18)} {Svg.Num(t)} L{Svg.Num(x + 60)} 700\" fill=\"none\" stroke=\"#2E3C66\" stroke-width=\"12\"/>"
                )
                .Append(
                    $"<circle cx=\"{Svg.Num(x)}\" cy=\"{Svg.Num(t)}\" r=\"30\" fill=\"none\" stroke=\"#2E3C66\" stroke-width=\"10\"/>"
                )
                .Append($"<circle cx=\"{Svg.Num(x)}\" cy=\"{Svg.Num(t + 40)}\" r=\"8\" fill=\"#FF4757\"/>");
            // Cross braces start 50 below the top and repeat every 60. The test against 690 gives
            // four braces for the lower frame and five for the taller one; on both the last ends
            // at y 674, above the ground line.
            for (float y = t + 50; y < 690; y += 60)
                sb.Append(
                    $"<path d=\"M{Svg.Num(x - 36)} {Svg.Num(y)} L{Svg.Num(x + 36)} {Svg.Num(y + 44)}\" stroke=\"#2E3C66\" stroke-width=\"6\"/>"
                );
        }
        // The pit and the tendrils that climbed out of it.
        sb.Append(
            $"<ellipse cx=\"960\" cy=\"760\" rx=\"300\" ry=\"56\" fill=\"#05070F\" stroke=\"{glow}\" stroke-opacity=\"0.9\" stroke-width=\"6\"/>"
        );
        // Painted after the pit, so the tendrils rise in front of its rim.
        for (int i = 0; i < 7; i++)
        {
            // The feet fall between x 720 and 1230, inside the pit's opening, which spans 660 to
            // 1260.
            float x = 720 + i * 80 + rng.Next(30);
            // Heights run from 160 to just under 420, which puts the tips between y 610 and 350.
            float h = 160 + rng.Next(260);
            // Shifts the draw to the range from -60 to 60. The two control points use it with
            // opposite signs, which bends the tendril into an S, and the tip leans by half of it.
            // The stroke width cycles through 22, 18 and 14.
            float sway = rng.Next(120) - 60;
            sb.Append(
                $"<path d=\"M{Svg.Num(x)} 770 C{Svg.Num(x + sway)} {Svg.Num(770 - h * 0.4f)} {Svg.Num(x - sway)} {Svg.Num(770 - h * 0.7f)} {Svg.Num(x + sway * 0.5f)} {Svg.Num(770 - h)}\" fill=\"none\" stroke=\"#0B0614\" stroke-width=\"{Svg.Num(22 - i % 3 * 4)}\" stroke-linecap=\"round\"/>"
            );
            // Repeats the end point of the path above, so the light stays on the tip; change both
            // together.
            sb.Append($"<circle cx=\"{Svg.Num(x + sway * 0.5f)}\" cy=\"{Svg.Num(770 - h)}\" r=\"6\" fill=\"{glow}\"/>");
        }
        // A road of lamps leading from the viewer to the pit.
        sb.Append("<path d=\"M760 1080 L900 790 L1020 790 L1160 1080 Z\" fill=\"#1A2238\"/>");
        // Five pairs of lamps, mirrored about the middle at x 960.
        for (int i = 0; i < 5; i++)
        {
            // Dividing by 4f gives 0, 0.25, 0.5, 0.75 and 1; a whole number division would give 0
            // for the first four.
            float k = i / 4f;
            // Squaring k crowds the lamps near the pit and spreads them towards the viewer: y is
            // 800, 816.25, 865, 946.25 and 1060. Spacing and lamp size grow with k as well, for
            // the same sense of depth.
            float y = 800 + k * k * 260;
            // Stays wider than the road's half width at the same height, 70 against about 65 at
            // the first pair and 290 against about 190 at the last, so the lamps stand beside the
            // road.
            float spread = 70 + k * 220;
            float r = 4 + k * 8;
            sb.Append(
                    $"<circle cx=\"{Svg.Num(960 - spread)}\" cy=\"{Svg.Num(y)}\" r=\"{Svg.Num(r)}\" fill=\"#FFB020\"/>"
                )
                .Append(
                    $"<circle cx=\"{Svg.Num(960 + spread)}\" cy=\"{Svg.Num(y)}\" r=\"{Svg.Num(r)}\" fill=\"#FFB020\"/>"
                );
        }
        // Darker foreground rocks framing the bottom corners.
        sb.Append("<path d=\"M0 820 L220 860 L360 1080 L0 1080 Z\" fill=\"#06080F\"/>")
            .Append("<path d=\"M1920 800 L1660 870 L1540 1080 L1920 1080 Z\" fill=\"#06080F\"/>")
            .Append("<rect width=\"1920\" height=\"1080\" fill=\"#0B1020\" fill-opacity=\"0.25\"/>");
        // The rectangle appended just before this covers the whole picture at a quarter opacity,
        // so colours chosen above come out darker than written, lamps and glows included.
        return Svg.Doc(1920, 1080, sb.ToString());
    }

    /// <summary>
    /// Takes the caller's generator rather than its own, so each ridge gets a different outline and
    /// uses up 17 draws.
    /// </summary>
    private static string Ridge(float baseY, float height, string fill, Lcg rng)
    {
        var d = new StringBuilder($"M0 {Svg.Num(baseY)}");
        // One point every 120 units from 0 to 1920, both ends included. The draw is subtracted, so
        // baseY is the lowest the outline goes: with 560 and 90 it lies between y 470 and 560.
        for (float x = 0; x <= 1920; x += 120)
            d.Append($" L{Svg.Num(x)} {Svg.Num(baseY - rng.Next(height))}");
        // Carries the shape down to y 700 before closing it. The ground rectangle painted
        // afterwards from y 600 hides the lower part.
        d.Append(" L1920 700 L0 700 Z");
        return $"<path d=\"{d}\" fill=\"{fill}\"/>";
    }

    /// <summary>
    /// A vertical gradient over the bounds of the shape that uses it; the id must match the url
    /// reference in the same document.
    /// </summary>
    private static string Grad(string id, string top, string bottom) =>
        $"<linearGradient id=\"{id}\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\"><stop offset=\"0\" stop-color=\"{top}\"/><stop offset=\"1\" stop-color=\"{bottom}\"/></linearGradient>";

    /// <summary>A picture frame: a thick cut-corner rim lit in the difficulty's colour, open in the middle.</summary>
    private static string FrameDrawing(string edge) =>
        Svg.Doc(
            96,
            96,
            $"<path d=\"{Svg.CutRect(2, 2, 92, 92, 20)} {Svg.CutRect(14, 14, 68, 68, 12)}\" fill=\"#0B1020\" fill-rule=\"evenodd\" stroke=\"{edge}\" stroke-width=\"4\"/>"
                + $"<path d=\"{Svg.CutRect(8, 8, 80, 80, 16)}\" fill=\"none\" stroke=\"{edge}\" stroke-opacity=\"0.35\" stroke-width=\"2\"/>"
        );

    /// <summary>A colour wash from the corners, so the picture takes the difficulty's heat.</summary>
    private static string Overlay(string color) =>
        Svg.Doc(
            320,
            180,
            $"<defs><radialGradient id=\"o\" cx=\"0.5\" cy=\"0.5\" r=\"0.75\"><stop offset=\"0.45\" stop-color=\"{color}\" stop-opacity=\"0\"/><stop offset=\"1\" stop-color=\"{color}\" stop-opacity=\"0.55\"/></radialGradient></defs>"
                + "<rect width=\"320\" height=\"180\" fill=\"url(#o)\"/>"
        );

    /// <summary>
    /// Reuses the square panel by taking it out of its own document and stretching it sideways
    /// only.
    /// </summary>
    private static string LockedGo()
    {
        // PanelDrawing returns a complete SVG document. The next step keeps what follows its first
        // > and removes the closing tag, which works only while the opening svg tag comes first in
        // that text.
        string plate = UiSprites.PanelDrawing(Color.FromHex("#2A3350"), Color.FromHex("#4A5570"));
        // The grey plate stretched to the button, with a padlock in the middle.
        string body = plate.Substring(plate.IndexOf('>') + 1).Replace("</svg>", "", StringComparison.Ordinal);
        // The factor 2.0833 is 200 divided by 96, so the plate fills the width while its height
        // stays 96. The padlock is outside the scaled group and keeps its proportions, centred on
        // x 100.
        return Svg.Doc(
            200,
            96,
            $"<g transform=\"scale(2.0833 1)\">{body}</g>"
                + "<path d=\"M88 44 L88 34 C88 24 94 20 100 20 C106 20 112 24 112 34 L112 44\" fill=\"none\" stroke=\"#93A4C8\" stroke-width=\"6\"/>"
                + "<rect x=\"80\" y=\"42\" width=\"40\" height=\"32\" rx=\"6\" fill=\"#93A4C8\" stroke=\"#05070F\" stroke-width=\"3\"/>"
                + "<circle cx=\"100\" cy=\"56\" r=\"5\" fill=\"#22305A\"/>"
        );
    }

    /// <summary>A difficulty badge: a slanted plate with one, two or three skulls' worth of danger pips.</summary>
    private static string Badge(string light, string dark, int pips)
    {
        // The plate comes first and the skulls on top of it; with pips of 0 only the plate would
        // be drawn.
        var sb = new StringBuilder();
        sb.Append("<defs>")
            .Append(Grad("b", light, dark))
            .Append("</defs>")
            .Append(
                "<path d=\"M20 4 L236 4 L220 68 L4 68 Z\" fill=\"url(#b)\" stroke=\"#05070F\" stroke-width=\"4\" stroke-linejoin=\"round\"/>"
            );
        for (int i = 0; i < pips; i++)
        {
            // Centres the row on x 120 with 60 between skulls: one stands at 120, two at 90 and
            // 150, three at 60, 120 and 180.
            float x = 120 - (pips - 1) * 30 + i * 60;
            sb.Append(
                    $"<path d=\"M{Svg.Num(x - 16)} 30 C{Svg.Num(x - 16)} 18 {Svg.Num(x + 16)} 18 {Svg.Num(x + 16)} 30 C{Svg.Num(x + 16)} 40 {Svg.Num(x + 10)} 42 {Svg.Num(x + 10)} 52 L{Svg.Num(x - 10)} 52 C{Svg.Num(x - 10)} 42 {Svg.Num(x - 16)} 40 {Svg.Num(x - 16)} 30 Z\" fill=\"#F2F6FF\" stroke=\"#05070F\" stroke-width=\"3\"/>"
                )
                .Append(
                    $"<circle cx=\"{Svg.Num(x - 6)}\" cy=\"32\" r=\"4\" fill=\"#05070F\"/><circle cx=\"{Svg.Num(x + 6)}\" cy=\"32\" r=\"4\" fill=\"#05070F\"/>"
                );
        }
        return Svg.Doc(240, 72, sb.ToString());
    }

    /// <summary>
    /// The divider is drawn on the right edge only, so tabs set side by side get one line between
    /// them instead of two.
    /// </summary>
    private static string TabDrawing() =>
        Svg.Doc(
            96,
            96,
            "<defs>"
                + Grad("t", "#1A2644", "#0B1020")
                + "</defs>"
                + "<rect x=\"0\" y=\"0\" width=\"96\" height=\"96\" fill=\"url(#t)\"/>"
                + "<rect x=\"0\" y=\"0\" width=\"96\" height=\"3\" fill=\"#3A4F86\"/>"
                + "<rect x=\"94\" y=\"16\" width=\"2\" height=\"64\" fill=\"#3A4F86\" fill-opacity=\"0.6\"/>"
        );

    /// <summary>
    /// The top corners are cut and the bottom runs the full width without a rim, so only the top
    /// edge is lit. The rim lies 2 units inside the edge because its stroke is 4 wide and would
    /// otherwise be half cut off.
    /// </summary>
    private static string TabChosenDrawing() =>
        Svg.Doc(
            96,
            96,
            "<defs>"
                + Grad("c", "#2A4A7A", "#16203A")
                + "</defs>"
                + $"<path d=\"M12 0 L84 0 L96 12 L96 96 L0 96 L0 12 Z\" fill=\"url(#c)\"/>"
                + "<path d=\"M12 2 L84 2 L94 12\" fill=\"none\" stroke=\"#35D6FF\" stroke-width=\"4\"/>"
                + "<path d=\"M2 12 L12 2\" fill=\"none\" stroke=\"#35D6FF\" stroke-width=\"4\"/>"
        );

    /// <summary>
    /// A star and three strokes on a slanted plate, with no lettering, so it depends on no font.
    /// Each stroke starts 4 units further left than the one above, to lean with the plate.
    /// </summary>
    private static string NewDrawing() =>
        Svg.Doc(
            112,
            48,
            "<path d=\"M10 2 L110 2 L102 46 L2 46 Z\" fill=\"#FF4757\" stroke=\"#05070F\" stroke-width=\"3\" stroke-linejoin=\"round\"/>"
                + "<path d=\"M28 14 L34 22 L44 20 L38 28 L42 38 L32 32 L22 38 L26 28 L18 20 L28 22 Z\" fill=\"#FFE08A\"/>"
                + "<path d=\"M56 12 L96 12 M52 24 L92 24 M48 36 L88 36\" stroke=\"#FFFFFF\" stroke-width=\"5\" stroke-linecap=\"round\"/>"
        );

    /// <summary>A colonist in a hard hat with a lamp, running for it or standing watch.</summary>
    private static string Colonist(bool running)
    {
        // Each limb path is stroked twice, first wide in this dark ink and then narrower in
        // colour, which leaves an outline of 3 units on both sides: 13 against 7 for the legs and
        // 11 against 5 for the arms.
        string ink = "#05070F";
        string legs = running ? "M44 80 L30 100 L18 118 M52 80 L64 98 L80 106" : "M42 80 L38 122 M54 80 L58 122";
        string arms = running ? "M40 52 L22 66 L14 58 M56 52 L72 60 L82 48" : "M40 52 L32 80 M56 52 L70 40 L72 26";
        // The order sets what covers what: the body hides the top of the legs, the arms cross in
        // front of the body, and the helmet sits over the head. The lamp beam is added only for
        // the runner and points right, the way the figure runs.
        return Svg.Doc(
            96,
            128,
            $"<path d=\"{legs}\" fill=\"none\" stroke=\"{ink}\" stroke-width=\"13\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>"
                + $"<path d=\"{legs}\" fill=\"none\" stroke=\"#2A3350\" stroke-width=\"7\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>"
                + $"<path d=\"M36 48 L60 48 L58 84 L38 84 Z\" fill=\"#C86A10\" stroke=\"{ink}\" stroke-width=\"4\" stroke-linejoin=\"round\"/>"
                + $"<path d=\"{arms}\" fill=\"none\" stroke=\"{ink}\" stroke-width=\"11\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>"
                + $"<path d=\"{arms}\" fill=\"none\" stroke=\"#C86A10\" stroke-width=\"5\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>"
                + $"<circle cx=\"48\" cy=\"36\" r=\"11\" fill=\"#E8C8A0\" stroke=\"{ink}\" stroke-width=\"4\"/>"
                + $"<path d=\"M34 32 C34 18 62 18 62 32 Z\" fill=\"#FFB020\" stroke=\"{ink}\" stroke-width=\"4\" stroke-linejoin=\"round\"/>"
                + "<circle cx=\"48\" cy=\"24\" r=\"4\" fill=\"#FFF1B8\"/>"
                + (running ? "<path d=\"M50 24 L96 14 L96 34 Z\" fill=\"#FFE08A\" fill-opacity=\"0.35\"/>" : "")
        );
    }

    /// <summary>The drawings' own small generator, so every backdrop looks the same on every start.</summary>
    private sealed class Lcg(int seed)
    {
        /// <summary>
        /// The multiplication wraps round in 32 bits, as unchecked uint arithmetic does, and
        /// spreads neighbouring seeds such as 17, 18 and 19 far apart. Adding 1 keeps a seed of 0
        /// from giving a state of 0.
        /// </summary>
        private uint state = (uint)seed * 2654435761u + 1;

        /// <summary>
        /// Returns a value from 0 up to but not including max, for a positive max, and moves the
        /// state on by one step.
        /// </summary>
        public float Next(float max)
        {
            // A linear congruential step that relies on uint overflow wrapping round; in a checked
            // context it would throw.
            state = state * 1664525u + 1013904223u;
            // Drops the low 8 bits, which vary least in this kind of generator. The remaining 24
            // fit a float exactly, so the fraction stays below 1: a shifted value of 8388608 gives
            // 0.5, and Next(1920) then returns 960.
            return (state >> 8) / (float)(1 << 24) * max;
        }
    }
}
