/*
 * Builds screen artwork as SVG text, mixing palette colours from Theme with a few fixed hex
 * shades. RegisterAll is the entry point: it registers a size and a drawing function under each
 * key, and panel templates then place the pictures by those keys. The drawing methods keep no
 * state. They join shapes in paint order, so a later shape covers an earlier one, and wrap the
 * result with Svg.Doc. Gradient and pattern ids have to match the url references within the same
 * drawing.
 */
using Harrowdeep.Engine;

namespace Harrowdeep.Content;

/// <summary>
/// The drawings of the framework's screens: the title art and splash, the loading backdrop, the blast
/// doors, the busy spinner, the age-rating badge, the video mark and the close cross.
/// </summary>
public static class PanelArt
{
    public const string Title = "art/title";
    public const string Splash = "art/splash";
    public const string LoadBackdrop = "art/load_backdrop";
    public const string DoorTop = "art/door_top";
    public const string DoorBottom = "art/door_bottom";
    public const string Spinner = "ui/spinner";
    public const string AgeBadge = "ui/age_badge";
    public const string VideoMark = "ui/video_mark";
    public const string Close = "ui/close";

    /// <summary>
    /// Each sprite gets a function instead of finished text, so no drawing is built in this method
    /// itself. The size given to a Sprite repeats the one its drawing passes to Svg.Doc, such as
    /// 1200 by 360 for the title, so the two must change together.
    /// </summary>
    public static void RegisterAll()
    {
        Sprites.Register(new Sprite(Title, 1200, 360) { Svg = TitleDrawing });
        Sprites.Register(new Sprite(Splash, 1920, 1080) { Svg = () => ShaftDrawing(Theme.Danger, 0.55f) });
        Sprites.Register(new Sprite(LoadBackdrop, 1920, 1080) { Svg = () => ShaftDrawing(Theme.Selection, 0.35f) });
        Sprites.Register(new Sprite(DoorTop, 2800, 800) { Svg = () => DoorDrawing(top: true) });
        Sprites.Register(new Sprite(DoorBottom, 2800, 800) { Svg = () => DoorDrawing(top: false) });
        Sprites.Register(new Sprite(Spinner, 128, 128) { Svg = SpinnerDrawing });
        Sprites.Register(new Sprite(AgeBadge, 96, 112) { Svg = AgeBadgeDrawing });
        Sprites.Register(new Sprite(VideoMark, 96, 96) { Svg = VideoMarkDrawing });
        Sprites.Register(new Sprite(Close, 64, 64) { Svg = CloseDrawing });
    }

    /// <summary>
    /// A zigzag across the full 1920 width, swinging between y 754 and 774 around the floor's top
    /// edge at 760. ShaftDrawing strokes it twice, wide and faint for the glow, then narrow and
    /// bright.
    /// </summary>
    private const string Seam = "M0 770 L360 756 L760 774 L1160 754 L1560 772 L1920 758";

    private static string C(Color c) => Svg.Hex(c);

    /// <summary>The wordmark over a pick-and-drill emblem, with a warm lit edge.</summary>
    public static string TitleDrawing()
    {
        string gold = C(Theme.Gold),
            text = C(Theme.Text),
            edge = C(Theme.Backdrop);
        // The composition is centred on x 600, half the width; the plate, for example, runs from
        // 520 to 680. The paint order puts the 10-unit outline under the letters' fill, so only
        // its outer 5 units show and the letters keep their weight. The second bar lies exactly
        // over the first at a quarter opacity, which lightens the gold.
        return Svg.Doc(
            1200,
            360,
            "<defs>"
                + Svg.VerticalGradient("w", Theme.Text, Theme.TextQuiet)
                + Svg.VerticalGradient("g", Theme.Gold, Color.FromHex("#C86A10"))
                + "</defs>"
                // Emblem: a cut-corner plate with a drill bit boring down into a glowing seam.
                + $"<path d=\"{Svg.CutRect(520, 8, 160, 160, 28)}\" fill=\"{C(Theme.PanelRaised)}\" stroke=\"{gold}\" stroke-width=\"6\"/>"
                + $"<path d=\"M600 36 L640 84 L616 84 L616 140 L600 156 L584 140 L584 84 L560 84 Z\" fill=\"url(#g)\" stroke=\"{edge}\" stroke-width=\"4\"/>"
                + $"<path d=\"M548 150 L580 132 M652 150 L620 132\" stroke=\"{C(Theme.Danger)}\" stroke-width=\"8\" stroke-linecap=\"round\"/>"
                + $"<text x=\"600\" y=\"300\" text-anchor=\"middle\" font-family=\"Inter, Noto Sans, sans-serif\" font-weight=\"900\" font-size=\"150\" letter-spacing=\"10\" fill=\"url(#w)\" stroke=\"{edge}\" stroke-width=\"10\" paint-order=\"stroke\">HARROWDEEP</text>"
                + $"<rect x=\"220\" y=\"322\" width=\"760\" height=\"8\" rx=\"4\" fill=\"{gold}\"/>"
                + $"<rect x=\"220\" y=\"322\" width=\"760\" height=\"8\" rx=\"4\" fill=\"{text}\" fill-opacity=\"0.25\"/>"
        );
    }

    /// <summary>A mine shaft seen from below: headframes against a lit haze, rock walls, a glowing seam.</summary>
    public static string ShaftDrawing(Color glow, float strength)
    {
        string back = C(Theme.Backdrop),
            rock = C(Theme.Panel),
            rock2 = C(Theme.PanelRaised),
            g = C(glow);
        var sb = new System.Text.StringBuilder();
        // The haze is set in fractions of the rectangle it fills, so its centre falls near x 960,
        // y 670 and it fades out 1056 units sideways and 594 up and down. The strength becomes the
        // opacity at that centre, so it belongs between 0 and 1.
        sb.Append("<defs>")
            .Append(Svg.VerticalGradient("sky", Color.FromHex("#101A36"), Theme.Backdrop))
            .Append("<radialGradient id=\"haze\" cx=\"0.5\" cy=\"0.62\" r=\"0.55\">")
            .Append($"<stop offset=\"0\" stop-color=\"{g}\" stop-opacity=\"{Svg.Num(strength)}\"/>")
            .Append($"<stop offset=\"1\" stop-color=\"{g}\" stop-opacity=\"0\"/></radialGradient>")
            .Append("</defs>")
            .Append("<rect width=\"1920\" height=\"1080\" fill=\"url(#sky)\"/>")
            .Append("<rect width=\"1920\" height=\"1080\" fill=\"url(#haze)\"/>");
        // Headframes: lattice towers with a wheel each.
        foreach ((float x, float h) in new[] { (420f, 420f), (1460f, 500f), (980f, 300f) })
        {
            // Heights are measured up from the ground line at y 760, and y grows downwards in SVG:
            // a height of 420 puts the top at 340.
            float top = 760 - h;
            sb.Append(
                    $"<path d=\"M{Svg.Num(x - 70)} 760 L{Svg.Num(x - 24)} {Svg.Num(top)} L{Svg.Num(x + 24)} {Svg.Num(top)} L{Svg.Num(x + 70)} 760\" fill=\"none\" stroke=\"{rock2}\" stroke-width=\"10\"/>"
                )
                .Append(
                    $"<circle cx=\"{Svg.Num(x)}\" cy=\"{Svg.Num(top)}\" r=\"34\" fill=\"none\" stroke=\"{rock2}\" stroke-width=\"10\"/>"
                );
            // Braces start 60 below the wheel's centre, 70 apart, and each drops 50. With height
            // 300 they start at 520, 590, 660 and 730; the last ends at 780, under the ground
            // line, where the floor painted later hides it.
            for (float y = top + 60; y < 740; y += 70)
                sb.Append(
                    $"<path d=\"M{Svg.Num(x - 40)} {Svg.Num(y)} L{Svg.Num(x + 40)} {Svg.Num(y + 50)}\" stroke=\"{rock2}\" stroke-width=\"6\"/>"
                );
            sb.Append($"<circle cx=\"{Svg.Num(x)}\" cy=\"{Svg.Num(top + 70)}\" r=\"7\" fill=\"{g}\"/>");
        }
        // Rock walls framing the view and the floor with a glowing seam.
        sb.Append($"<path d=\"M0 0 L260 0 L200 300 L300 620 L180 1080 L0 1080 Z\" fill=\"{rock}\"/>")
            .Append($"<path d=\"M1920 0 L1700 0 L1760 340 L1640 700 L1760 1080 L1920 1080 Z\" fill=\"{rock}\"/>")
            .Append($"<path d=\"M0 760 L1920 760 L1920 1080 L0 1080 Z\" fill=\"{back}\"/>")
            // The seam runs along the foot of the headframes, above the band where screens put their text.
            .Append($"<path d=\"{Seam}\" fill=\"none\" stroke=\"{g}\" stroke-opacity=\"0.2\" stroke-width=\"24\"/>")
            .Append($"<path d=\"{Seam}\" fill=\"none\" stroke=\"{g}\" stroke-opacity=\"0.8\" stroke-width=\"6\"/>");
        return Svg.Doc(1920, 1080, sb.ToString());
    }

    /// <summary>One half of a blast door: armour plates, rivets, a hazard-striped meeting edge and half a lock wheel.</summary>
    public static string DoorDrawing(bool top)
    {
        const float W = 2800,
            H = 800,
            Edge = 90;
        // Drawn as the upper half (meeting edge at the bottom), mirrored for the lower one.
        var sb = new System.Text.StringBuilder();
        // The tile is half gold and half dark. Turning the pattern rather than the rectangle makes
        // the stripes diagonal while the strip keeps straight edges.
        sb.Append("<defs>")
            .Append(Svg.VerticalGradient("plate", Color.FromHex("#2A3350"), Color.FromHex("#1A2138")))
            .Append(
                "<pattern id=\"hz\" width=\"80\" height=\"80\" patternUnits=\"userSpaceOnUse\" patternTransform=\"rotate(45)\">"
                    + $"<rect width=\"40\" height=\"80\" fill=\"{C(Theme.Gold)}\"/><rect x=\"40\" width=\"40\" height=\"80\" fill=\"{C(Theme.Backdrop)}\"/></pattern>"
            )
            .Append("</defs>");
        // The flip maps y to 800 - y, so the meeting edge at 800 lands at 0, the top of the lower
        // door. A shape added after the group's closing tag would not be mirrored.
        sb.Append(top ? "<g>" : $"<g transform=\"translate(0 {Svg.Num(H)}) scale(1 -1)\">");
        sb.Append($"<rect width=\"{Svg.Num(W)}\" height=\"{Svg.Num(H)}\" fill=\"url(#plate)\"/>");
        // Armour plates with a lit top edge and a dark seam.
        for (int i = 0; i < 7; i++)
        {
            // The seven plates start at 40, 440 and so on up to 2440; being 360 wide, they leave
            // 40 between neighbours.
            float x = 40 + i * 400;
            sb.Append(
                    $"<path d=\"{Svg.CutRect(x, 60, 360, H - Edge - 120, 36)}\" fill=\"#232C48\" stroke=\"#3A4F86\" stroke-width=\"6\"/>"
                )
                .Append(
                    $"<path d=\"M{Svg.Num(x + 60)} 140 L{Svg.Num(x + 300)} 140\" stroke=\"#FFFFFF\" stroke-opacity=\"0.08\" stroke-width=\"10\"/>"
                );
            for (int r = 0; r < 4; r++)
                sb.Append(
                    $"<circle cx=\"{Svg.Num(x + 40 + r * 93)}\" cy=\"{Svg.Num(H - Edge - 90)}\" r=\"10\" fill=\"#0E1426\" stroke=\"#4A64A8\" stroke-width=\"3\"/>"
                );
        }
        // Hazard stripes along the meeting edge, with a hard dark rim.
        sb.Append(
                $"<rect y=\"{Svg.Num(H - Edge)}\" width=\"{Svg.Num(W)}\" height=\"{Svg.Num(Edge)}\" fill=\"url(#hz)\"/>"
            )
            .Append($"<rect y=\"{Svg.Num(H - Edge - 12)}\" width=\"{Svg.Num(W)}\" height=\"12\" fill=\"#0B1020\"/>")
            .Append($"<rect y=\"{Svg.Num(H - 8)}\" width=\"{Svg.Num(W)}\" height=\"8\" fill=\"#0B1020\"/>");
        // Half of the central lock wheel, closing with the other door.
        float cx = W / 2;
        // Both arcs run left to right over the top and close along y 800, giving half discs that
        // stand on the meeting edge. The mirrored door supplies the other halves, so the centre
        // and radii must stay the same for both.
        sb.Append(
                $"<path d=\"M{Svg.Num(cx - 230)} {Svg.Num(H)} A230 230 0 0 1 {Svg.Num(cx + 230)} {Svg.Num(H)} Z\" fill=\"#1A2138\" stroke=\"{C(Theme.Gold)}\" stroke-width=\"14\"/>"
            )
            .Append(
                $"<path d=\"M{Svg.Num(cx - 150)} {Svg.Num(H)} A150 150 0 0 1 {Svg.Num(cx + 150)} {Svg.Num(H)} Z\" fill=\"#0E1426\" stroke=\"#4A64A8\" stroke-width=\"8\"/>"
            );
        for (int s = 0; s < 5; s++)
        {
            // The spokes stand at 18, 54, 90, 126 and 162 degrees. The half step keeps them off
            // the meeting edge, and together with the mirrored door they form ten spokes 36
            // degrees apart. For s = 2 the spoke ends at x 1400, y 600.
            double a = Math.PI * (s + 0.5) / 5;
            float x = cx - (float)Math.Cos(a) * 200,
                y = H - (float)Math.Sin(a) * 200;
            sb.Append(
                $"<path d=\"M{Svg.Num(cx)} {Svg.Num(H)} L{Svg.Num(x)} {Svg.Num(y)}\" stroke=\"{C(Theme.Gold)}\" stroke-width=\"12\" stroke-linecap=\"round\"/>"
            );
        }
        sb.Append($"<circle cx=\"{Svg.Num(cx)}\" cy=\"{Svg.Num(H - 30)}\" r=\"14\" fill=\"{C(Theme.Danger)}\"/>");
        sb.Append("</g>");
        return Svg.Doc(W, H, sb.ToString());
    }

    /// <summary>A ring of segments fading around, so a turn reads as motion.</summary>
    public static string SpinnerDrawing()
    {
        var sb = new System.Text.StringBuilder();
        const int N = 12;
        for (int i = 0; i < N; i++)
        {
            // Sine on x and minus cosine on y make the angle start straight up and run clockwise:
            // i = 3 gives 90 degrees, a segment from x 98 to 120 at y 64.
            double a = 2 * Math.PI * i / N;
            float x1 = 64 + (float)Math.Sin(a) * 34,
                y1 = 64 - (float)Math.Cos(a) * 34,
                x2 = 64 + (float)Math.Sin(a) * 56,
                y2 = 64 - (float)Math.Cos(a) * 56;
            // Opacity climbs from 0.15 to 1, and dividing by N - 1 lets the last segment reach
            // full strength. The float factor has to come first, because i / (N - 1) alone is an
            // integer division that gives 0 for i below 11.
            float alpha = 0.15f + 0.85f * i / (N - 1);
            sb.Append(
                $"<path d=\"M{Svg.Num(x1)} {Svg.Num(y1)} L{Svg.Num(x2)} {Svg.Num(y2)}\" stroke=\"{C(Theme.Selection)}\" stroke-opacity=\"{Svg.Num(alpha)}\" stroke-width=\"10\" stroke-linecap=\"round\"/>"
            );
        }
        return Svg.Doc(128, 128, sb.ToString());
    }

    /// <summary>A shield with a guardian and child figure: the age-rating guidance mark.</summary>
    public static string AgeBadgeDrawing()
    {
        string edge = C(Theme.Health);
        // The larger figure takes the text colour and the smaller one the outline's, which keeps
        // them apart where their bodies meet at x 52.
        return Svg.Doc(
            96,
            112,
            "<defs>"
                + Svg.VerticalGradient("s", Theme.PanelRaised, Theme.Panel)
                + "</defs>"
                + $"<path d=\"M48 4 L88 18 L88 56 C88 82 70 98 48 108 C26 98 8 82 8 56 L8 18 Z\" fill=\"url(#s)\" stroke=\"{edge}\" stroke-width=\"5\"/>"
                + $"<circle cx=\"38\" cy=\"38\" r=\"9\" fill=\"{C(Theme.Text)}\"/>"
                + $"<path d=\"M24 74 C24 58 30 52 38 52 C46 52 52 58 52 74 Z\" fill=\"{C(Theme.Text)}\"/>"
                + $"<circle cx=\"62\" cy=\"50\" r=\"7\" fill=\"{edge}\"/>"
                + $"<path d=\"M52 78 C52 66 56 62 62 62 C68 62 72 66 72 78 Z\" fill=\"{edge}\"/>"
        );
    }

    /// <summary>The video mark that reward buttons and the reel wear: a play triangle in a screen.</summary>
    public static string VideoMarkDrawing() =>
        Svg.Doc(
            96,
            96,
            $"<path d=\"{Svg.CutRect(6, 14, 84, 68, 14)}\" fill=\"{C(Theme.Gold)}\" stroke=\"{C(Theme.Backdrop)}\" stroke-width=\"5\"/>"
                + $"<path d=\"M40 32 L64 48 L40 64 Z\" fill=\"{C(Theme.Backdrop)}\"/>"
        );

    /// <summary>
    /// The strokes cross at 32, 32, the middle of the square, and their round caps reach 4 units
    /// past the end points.
    /// </summary>
    public static string CloseDrawing() =>
        Svg.Doc(
            64,
            64,
            $"<path d=\"M18 18 L46 46 M46 18 L18 46\" stroke=\"{C(Theme.Text)}\" stroke-width=\"8\" stroke-linecap=\"round\"/>"
        );
}
