/*
 * Builds the card artwork as SVG text and registers it with Sprites under string names.
 * RegisterAll is the way in: it hands over a delegate per picture, so a picture's text is built
 * when its delegate is invoked. For a card, that delegate calls a glyph method, which joins shape
 * fragments drawn on a 96 by 96 grid, and Medal then wraps the joined text in a complete document.
 * Fragments paint in string order, later ones covering earlier ones, so the order of the joins
 * matters. The one piece of mutable state is gradientCount, from which Grad takes a fresh id for
 * every gradient.
 */
using Harrowdeep.Engine;
using static Harrowdeep.Content.IconInk;

namespace Harrowdeep.Content;

/// <summary>
/// The card icons: one family (a dark outline, a gradient body, a soft highlight, on a tinted medallion) with
/// one drawn glyph per effect; a gadget's tuning cards wear the gadget's glyph with a corner badge that says
/// what they tune (cooldown, damage, count, stun).
/// </summary>
public static class CardIcons
{
    /// <summary>
    /// These three names are lookup keys for pictures that have no card number; RegisterAll
    /// registers under the same constants, so a caller using them stays in step with a rename.
    /// </summary>
    public const string Background = "bg_card";
    public const string NewMark = "card/new_mark";
    public const string VideoSlot = "card/video_slot";

    /// <summary>
    /// Sets the registered size and the document size together, but the circles and the glyph
    /// offset in Medal are written as literals for a 160-unit canvas, so a change here alone does
    /// not rescale the artwork.
    /// </summary>
    private const float Size = 160;

    // Medallion tints by family: offence gold, survival green, control cyan, gadgets orange, abilities violet.
    private const string Offence = "#FFB020";
    /// <summary>
    /// A tint is used twice in Medal, parsed by Color.FromHex and also pasted as it stands into a
    /// stroke attribute, so it must be a hex colour that both accept.
    /// </summary>
    private const string Survival = "#52E07A";
    private const string Control = "#35D6FF";
    private const string Gadget = "#FF8A3D";
    private const string Ability = "#B57BFF";
    private const string Locked = "#93A4C8";

    /// <summary>
    /// Pads to two digits, so 7 gives "icon_card_07" and 60 gives "icon_card_60". Card registers
    /// under this same method, which keeps lookups and registrations in agreement.
    /// </summary>
    public static string Name(int id) => "icon_card_" + id.ToString("00", CultureInfo.InvariantCulture);

    /// <summary>
    /// The number passed to Card becomes part of the sprite name, so renumbering a row changes
    /// which picture a lookup finds. A plain glyph is passed as a method group; one that is joined
    /// with another or takes colours needs a lambda, so that it too is drawn late.
    /// </summary>
    public static void RegisterAll()
    {
        Card(1, Offence, Bullet);
        // The chevrons start at x 66 and the bullet ends at x 60, so the two sit side by side
        // without needing a Badge.
        Card(2, Offence, () => Bullet() + Chevrons());
        Card(3, Offence, Trigger);
        Card(4, Offence, Crosshair);
        Card(5, Control, Reload);
        Card(6, Offence, Magazine);
        Card(7, Offence, () => Burst("#FF4757", "#FFD27A"));
        Card(8, Control, Reach);
        Card(9, Survival, Shield);
        Card(10, Control, Boot);
        Card(11, Offence, Flame);
        Card(12, Gadget, Meteor);
        Card(13, Gadget, Drone);
        // SmallBurst comes second so that it paints over the corner of the jaw. It is already
        // drawn in the lower right, hence no Badge around it.
        Card(14, Offence, () => Skull() + SmallBurst());
        Card(15, Offence, Split);
        Card(16, Survival, Regen);
        Card(17, Survival, Fang);
        Card(18, Offence, Pierce);
        Card(19, Offence, Blade);
        Card(20, Control, Dodge);
        Card(21, Offence, Grinder);
        Card(22, Offence, BurstFire);
        Card(23, Survival, Flask);
        Card(24, Control, Snowflake);
        Card(25, Control, Stars);
        // Cards 26 to 28 share one red heart and differ only in the badge, so the colour pair has
        // to be changed in all three rows together.
        Card(26, Offence, () => Heart("#FF4757", "#8A1020") + Badge(Burst("#FFE08A", "#FF8A3D")));
        Card(27, Offence, () => Heart("#FF4757", "#8A1020") + Badge(Bullet()));
        Card(28, Offence, () => Heart("#FF4757", "#8A1020") + Badge(Trigger()));
        Card(29, Survival, Helmet);
        Card(30, Control, Book);
        Card(32, Locked, Padlock);
        Card(33, Gadget, Mine);
        Card(34, Gadget, GunBot);
        Card(35, Gadget, Rain);
        Card(36, Survival, MedKit);
        Card(37, Gadget, () => Meteor() + Badge(Clock()));
        Card(38, Gadget, () => Meteor() + Badge(SmallBurstBadge()));
        Card(39, Ability, Arc);
        Card(40, Ability, Laser);
        Card(41, Ability, Orb);
        Card(42, Ability, Beacon);
        Card(43, Gadget, () => Drone() + Badge(Clock()));
        Card(44, Gadget, () => Drone() + Badge(Plus()));
        Card(45, Gadget, () => Mine() + Badge(Clock()));
        Card(46, Gadget, () => Mine() + Badge(Stars()));
        Card(47, Gadget, () => GunBot() + Badge(Clock()));
        Card(48, Gadget, () => GunBot() + Badge(SmallBurstBadge()));
        Card(49, Gadget, () => Rain() + Badge(Clock()));
        Card(50, Gadget, () => Rain() + Badge(SmallBurstBadge()));
        Card(51, Survival, () => MedKit() + Badge(Plus()));
        Card(52, Survival, () => MedKit() + Badge(Heart("#FF6B7A", "#A8182C")));
        Card(53, Ability, () => Arc() + Badge(Clock()));
        Card(54, Ability, () => Arc() + Badge(Plus()));
        Card(55, Ability, () => Laser() + Badge(Crosshair()));
        Card(56, Ability, () => Laser() + Badge(SmallBurstBadge()));
        Card(57, Ability, () => Orb() + Badge(Clock()));
        Card(58, Ability, () => Orb() + Badge(SmallBurstBadge()));
        Card(59, Ability, () => Beacon() + Badge(Clock()));
        Card(60, Ability, () => Beacon() + Badge(Stars()));
        // The last three do not go through Card, because their names are constants and not
        // numbers. The background and the new mark also skip Medal, so their drawing methods must
        // return a whole document themselves.
        Sprites.Register(new Sprite(Background, 96, 96, new Vector4(30)) { Svg = BackgroundDrawing });
        Sprites.Register(new Sprite(NewMark, 96, 48) { Svg = NewMarkDrawing });
        // Uses the full card size and the same medallion as the cards, so it matches them when
        // shown at the same scale.
        Sprites.Register(new Sprite(VideoSlot, Size, Size) { Svg = () => Medal(Control, Film() + Badge(Plus())) });
    }

    /// <summary>
    /// The glyph is called inside the Svg delegate and not here, so registering takes no gradient
    /// ids; they are handed out when the picture is drawn.
    /// </summary>
    private static void Card(int id, string tint, Func<string> glyph) =>
        Sprites.Register(new Sprite(Name(id), Size, Size) { Svg = () => Medal(tint, glyph()) });

    /// <summary>A tinted medallion with the glyph drawn on a 96-unit grid in its middle.</summary>
    private static string Medal(string tint, string glyph)
    {
        // The tint is parsed once and mixed two ways, a quarter towards white for the middle of
        // the disc and 55 percent towards black for its rim.
        Color c = Color.FromHex(tint);
        string light = Svg.Hex(Color.Lerp(c, Color.White, 0.25f));
        string dark = Svg.Hex(Color.Lerp(c, Color.Black, 0.55f));
        // The glyph is scaled by 1.125, so its 96 units cover 108, and an offset of 26 leaves the
        // same 26 on the far side (26 + 108 + 26 = 160). The outer circle with half its stroke
        // reaches 76 from the centre, 4 short of the edge. The disc's gradient is called "m",
        // which cannot clash with the "g" plus number ids from Grad.
        return Svg.Doc(
            Size,
            Size,
            "<defs><radialGradient id=\"m\" cx=\"0.5\" cy=\"0.35\" r=\"0.7\"><stop offset=\"0\" stop-color=\""
                + light
                + "\" stop-opacity=\"0.55\"/><stop offset=\"1\" stop-color=\""
                + dark
                + "\" stop-opacity=\"0.9\"/></radialGradient></defs>"
                + "<circle cx=\"80\" cy=\"80\" r=\"74\" fill=\"url(#m)\" stroke=\""
                + tint
                + "\" stroke-width=\"4\"/>"
                + "<circle cx=\"80\" cy=\"80\" r=\"66\" fill=\"none\" stroke=\"#FFFFFF\" stroke-opacity=\"0.12\" stroke-width=\"2\"/>"
                + "<g transform=\"translate(26 26) scale(1.125)\">"
                + glyph
                + "</g>"
        );
    }

    /// <summary>A small outlined disc in the lower right holding a second glyph at half size.</summary>
    private static string Badge(string glyph) =>
        "<circle cx=\"78\" cy=\"78\" r=\"20\" fill=\"#16203A\" stroke=\""
        + Ink
        + "\" stroke-width=\"4\"/><g transform=\"translate(58 58) scale(0.42)\">"
        + glyph
        + "</g>";

    /// <summary>
    /// Grows by one per gradient and is not reset between drawings. The same glyph drawn twice
    /// therefore yields different text, so drawings must not be compared by their strings.
    /// </summary>
    private static int gradientCount;

    /// <summary>A vertical gradient with an id of its own, so that glyphs can be stacked in one drawing.</summary>
    private static string Grad(string top, string bottom, out string id)
    {
        // The count is read before it is raised, so the first gradient is g0, the next g1. Two
        // shapes sharing an id in one document would both resolve to the same gradient and one
        // would lose its colours.
        id = "g" + (gradientCount++).ToString(CultureInfo.InvariantCulture);
        // With no gradientUnits given, SVG measures 0 to 1 against the box of the shape being
        // filled, so a tiny drop and a large shield both run through the full top-to-bottom blend.
        return $"<defs><linearGradient id=\"{id}\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\"><stop offset=\"0\" stop-color=\"{top}\"/><stop offset=\"1\" stop-color=\"{bottom}\"/></linearGradient></defs>";
    }

    /// <summary>
    /// Grad has to come first in the join: C# evaluates the operands left to right, so id is set by
    /// the time the shape's text refers to it. The attrs text carries geometry only, since fill and
    /// stroke are added here. The default stroke of 5 suits large shapes; small parts pass 3 or 4
    /// so the outline does not swallow them.
    /// </summary>
    private static string Fill(string tag, string attrs, string top, string bottom, float stroke = 5) =>
        Grad(top, bottom, out string id)
        + $"<{tag} {attrs} fill=\"url(#{id})\" stroke=\"{Ink}\" stroke-width=\"{Svg.Num(stroke)}\" stroke-linejoin=\"round\" stroke-linecap=\"round\"/>";

    // ---------------------------------------------------------------- glyphs (96 x 96)

    private static string Bullet() =>
        Fill("path", "d=\"M36 40 L36 80 L60 80 L60 40 Z\"", "#FFE08A", "#C77A00")
        + Fill("path", "d=\"M36 40 C36 22 42 12 48 8 C54 12 60 22 60 40 Z\"", "#F2F6FF", "#8A97B8")
        + Line("M36 70 L60 70", Ink, 4)
        + Shine("M40 40 L44 40 L44 76 L40 76 Z");

    /// <summary>
    /// The lower chevron is the upper one moved down by 18 units; keep that offset if either is
    /// reshaped.
    /// </summary>
    private static string Chevrons() =>
        Fill("path", "d=\"M66 46 L80 34 L94 46 L94 56 L80 44 L66 56 Z\"", "#9CF5B6", "#1E9E4A", 4)
        + Fill("path", "d=\"M66 64 L80 52 L94 64 L94 74 L80 62 L66 74 Z\"", "#9CF5B6", "#1E9E4A", 4);

    private static string Trigger() =>
        Fill("path", "d=\"M12 30 L84 30 L84 46 L48 46 L44 60 L30 60 L34 46 L12 46 Z\"", "#C9D3EA", "#5E6B8C")
        + Fill("path", "d=\"M40 50 C52 50 54 62 46 72 L40 70 C44 64 42 58 36 58 Z\"", "#FFE08A", "#C77A00", 4)
        + Fill("path", "d=\"M60 4 L70 4 L62 22 L74 22 L52 44 L58 26 L48 26 Z\"", "#B8F4FF", "#1C8FD1", 3);

    /// <summary>
    /// The red disc becomes a ring because a dark disc of radius 20 covers the middle of the one of
    /// radius 32. The light hairs start at 8 where the dark ones start at 6, so a dark edge is left
    /// at the outer ends as well as along the sides.
    /// </summary>
    private static string Crosshair() =>
        Fill("circle", "cx=\"48\" cy=\"48\" r=\"32\"", "#FF8A94", "#C8303F")
        + "<circle cx=\"48\" cy=\"48\" r=\"20\" fill=\"#16203A\" stroke=\""
        + Ink
        + "\" stroke-width=\"4\"/>"
        + Line("M48 6 L48 30 M48 66 L48 90 M6 48 L30 48 M66 48 L90 48", Ink, 9)
        + Line("M48 8 L48 30 M48 66 L48 88 M8 48 L30 48 M66 48 L88 48", "#F2F6FF", 4)
        + Fill("circle", "cx=\"48\" cy=\"48\" r=\"6\"", "#FFE08A", "#FFB020", 3);

    /// <summary>
    /// The second arc and arrowhead are the first ones turned half a circle about (48, 48): (22,
    /// 52) becomes (74, 44). Each point of a pair adds up to 96 on both axes, which is a quick
    /// check after an edit. The arrowheads come last to cover the arc ends.
    /// </summary>
    private static string Reload() =>
        Line("M22 52 A26 26 0 0 1 68 30", Ink, 14)
        + Line("M74 44 A26 26 0 0 1 28 66", Ink, 14)
        + Line("M22 52 A26 26 0 0 1 68 30", "#B8F4FF", 7)
        + Line("M74 44 A26 26 0 0 1 28 66", "#B8F4FF", 7)
        + Fill("path", "d=\"M60 18 L80 28 L64 42 Z\"", "#B8F4FF", "#1C8FD1", 4)
        + Fill("path", "d=\"M36 78 L16 68 L32 54 Z\"", "#B8F4FF", "#1C8FD1", 4);

    // A deep, curved box magazine in dark steel, brass rounds showing at its lips and through its window.
    private static string Magazine() =>
        Fill("path", "d=\"M28 22 L62 22 L64 44 C66 58 72 70 80 80 L50 90 C40 76 34 60 32 44 Z\"", "#6F86C4", "#1C2848")
        + Fill("path", "d=\"M34 6 C34 2 44 2 44 6 L44 22 L34 22 Z\"", "#FFE08A", "#C77A00", 4)
        + Fill("path", "d=\"M46 6 C46 2 56 2 56 6 L56 22 L46 22 Z\"", "#FFE08A", "#C77A00", 4)
        + Fill(
            "path",
            "d=\"M40 34 L54 34 L56 48 C57 56 60 62 64 68 L52 72 C46 62 42 52 41 44 Z\"",
            "#FFE08A",
            "#D98A00",
            3
        )
        + Line("M41 44 L56 44 M44 56 L59 54 M48 66 L62 63", "#8A5200", 3)
        + Fill("path", "d=\"M24 18 L66 18 L66 26 L24 26 Z\"", "#C9D3EA", "#5E6B8C", 4)
        + Shine("M32 28 L37 28 C38 50 44 68 52 84 L48 86 C40 70 34 52 32 28 Z");

    /// <summary>
    /// Drawn to fill the whole grid, so it serves as a main glyph and, shrunk by Badge, as a corner
    /// mark. The colours are parameters because the cards use different pairs.
    /// </summary>
    private static string Burst(string top, string bottom) =>
        Fill(
            "path",
            "d=\"M48 4 L56 32 L84 20 L66 44 L92 56 L62 60 L70 90 L48 68 L26 90 L34 60 L4 56 L30 44 L12 20 L40 32 Z\"",
            top,
            bottom
        ) + Fill("circle", "cx=\"48\" cy=\"50\" r=\"12\"", "#FFFFFF", "#FFE08A", 3);

    /// <summary>
    /// This burst is placed at its final spot, x 54 to 92 and y 52 to 92. Wrapping it in Badge
    /// would shrink it again and push it off the disc's centre.
    /// </summary>
    private static string SmallBurst() =>
        Fill(
            "path",
            "d=\"M74 52 L79 64 L92 62 L83 72 L90 84 L77 80 L70 92 L67 79 L54 78 L64 70 L58 58 L70 62 Z\"",
            "#FFE08A",
            "#FF4757",
            3
        );

    /// <summary>
    /// Badge expects a glyph that fills the 96 grid, so this takes the full-size Burst in place of
    /// SmallBurst.
    /// </summary>
    private static string SmallBurstBadge() => Burst("#FFE08A", "#FF4757");

    /// <summary>
    /// The arrow starts near the ring's centre at (40, 56) and its head ends at (88, 8), about 68
    /// units away against a radius of 32, so it visibly passes beyond the ring.
    /// </summary>
    private static string Reach() =>
        "<circle cx=\"40\" cy=\"56\" r=\"32\" fill=\"none\" stroke=\""
        + Ink
        + "\" stroke-width=\"10\"/>"
        + "<circle cx=\"40\" cy=\"56\" r=\"32\" fill=\"none\" stroke=\"#35D6FF\" stroke-width=\"4\" stroke-dasharray=\"10 7\"/>"
        + Fill("circle", "cx=\"40\" cy=\"56\" r=\"10\"", "#F2F6FF", "#93A4C8", 4)
        + Line("M46 50 L80 16", Ink, 12)
        + Line("M46 50 L80 16", "#FFE08A", 6)
        + Fill("path", "d=\"M88 8 L84 32 L64 12 Z\"", "#FFE08A", "#C77A00", 4);

    private static string Shield() =>
        Fill("path", "d=\"M48 6 L84 18 L80 52 C76 72 62 84 48 90 C34 84 20 72 16 52 L12 18 Z\"", "#9CF5B6", "#1E9E4A")
        + "<path d=\"M42 30 L54 30 L54 42 L66 42 L66 54 L54 54 L54 66 L42 66 L42 54 L30 54 L30 42 L42 42 Z\" fill=\"#FFFFFF\" stroke=\"#136B31\" stroke-width=\"3\"/>"
        + Shine("M20 22 L46 12 L46 22 L24 30 Z");

    /// <summary>
    /// The three speed lines end at x 18 or less, left of the heel at x 22, so they read as a trail
    /// behind the boot.
    /// </summary>
    private static string Boot() =>
        Fill("path", "d=\"M26 12 L50 12 L50 54 L82 62 C88 64 90 70 88 80 L22 80 Z\"", "#B8F4FF", "#1C8FD1")
        + Line("M22 72 L88 72", Ink, 4)
        + Line("M6 40 L18 40 M2 54 L18 54 M8 68 L16 68", "#F2F6FF", 5)
        + Shine("M30 16 L36 16 L36 60 L30 60 Z");

    /// <summary>
    /// The pale inner flame is a second shape on top of the first; in the reverse order the outer
    /// flame would hide it.
    /// </summary>
    private static string Flame() =>
        Fill(
            "path",
            "d=\"M48 6 C60 26 80 36 78 60 C76 80 62 90 48 90 C30 90 16 78 18 58 C20 42 32 36 34 20 C42 28 44 36 44 44 C52 36 52 20 48 6 Z\"",
            "#FFD27A",
            "#FF4757"
        )
        + Fill(
            "path",
            "d=\"M48 52 C56 60 62 66 60 76 C58 84 52 86 48 86 C40 86 34 80 36 72 C38 64 44 62 48 52 Z\"",
            "#FFFFFF",
            "#FFB020",
            3
        );

    /// <summary>
    /// The trails come first because their inner ends run to the edge of the ball or under it; the
    /// ball then hides where they stop.
    /// </summary>
    private static string Meteor() =>
        Line("M18 14 L52 48 M6 34 L40 62 M34 6 L64 38", "#FFB020", 7)
        + Fill("circle", "cx=\"62\" cy=\"62\" r=\"24\"", "#FFD27A", "#D9480F")
        + "<circle cx=\"56\" cy=\"58\" r=\"6\" fill=\"#8A2A06\"/><circle cx=\"70\" cy=\"70\" r=\"4\" fill=\"#8A2A06\"/>"
        + Shine("M46 52 Q50 42 60 40 Q52 46 50 56 Z");

    private static string Drone() =>
        "<circle cx=\"48\" cy=\"48\" r=\"36\" fill=\"none\" stroke=\"#FFB020\" stroke-width=\"3\" stroke-dasharray=\"8 8\"/>"
        + Fill("path", "d=\"M22 40 L74 40 L66 58 L30 58 Z\"", "#C9D3EA", "#5E6B8C")
        + Line("M14 34 L34 34 M62 34 L82 34", Ink, 5)
        + Fill("circle", "cx=\"48\" cy=\"50\" r=\"7\"", "#B8F4FF", "#35D6FF", 3)
        + Fill("path", "d=\"M74 8 L86 20 L72 26 Z\"", "#FFD27A", "#FF8A3D", 3);

    /// <summary>
    /// The skull is centred on x 44, not 48, which leaves a little more room on the right for the
    /// burst that card 14 lays over it.
    /// </summary>
    private static string Skull() =>
        Fill(
            "path",
            "d=\"M44 10 C22 10 12 26 14 42 C15 52 20 56 24 58 L24 72 L64 72 L64 58 C68 56 73 52 74 42 C76 26 66 10 44 10 Z\"",
            "#FFFFFF",
            "#B9C3DA"
        )
        + $"<ellipse cx=\"32\" cy=\"40\" rx=\"8\" ry=\"9\" fill=\"{Ink}\"/><ellipse cx=\"56\" cy=\"40\" rx=\"8\" ry=\"9\" fill=\"{Ink}\"/>"
        + $"<path d=\"M44 48 L40 56 L48 56 Z\" fill=\"{Ink}\"/>";

    // One round meets the split point and leaves as three, fanned out.
    private static string Split() =>
        Line("M6 56 L40 56", Ink, 14)
        + Line("M6 56 L40 56", "#FFD27A", 7)
        + Fill("circle", "cx=\"42\" cy=\"56\" r=\"10\"", "#FFF6C0", "#FFB020", 4)
        + Round(64, 26, -35)
        + Round(72, 56, 0)
        + Round(64, 86, 35);

    /// <summary>A small round pointing right, turned by an angle, centred on a point.</summary>
    private static string Round(float x, float y, float angle) =>
        $"<g transform=\"translate({Svg.Num(x)} {Svg.Num(y)}) rotate({Svg.Num(angle)})\">"
        + Fill("path", "d=\"M-14 -8 L4 -8 L4 8 L-14 8 Z\"", "#FFE08A", "#C77A00", 4)
        + Fill("path", "d=\"M4 -8 C14 -8 20 -4 22 0 C20 4 14 8 4 8 Z\"", "#F2F6FF", "#8A97B8", 4)
        + "</g>";

    /// <summary>
    /// Both arc flags are 1, so the stroke goes the long way round clockwise, about 300 degrees of
    /// a circle of radius 22, and leaves a gap at the upper right. The wide dark stroke goes under
    /// the narrow light one to form an outline.
    /// </summary>
    private static string Regen() =>
        Heart("#9CF5B6", "#1E9E4A")
        + Line("M70 22 A22 22 0 1 1 52 10", Ink, 9)
        + Line("M70 22 A22 22 0 1 1 52 10", "#F2F6FF", 4);

    /// <summary>
    /// Fills the whole grid so it can stand alone, sit under a badge, or be the badge itself; the
    /// two colours are what tell those uses apart.
    /// </summary>
    private static string Heart(string top, string bottom) =>
        Fill(
            "path",
            "d=\"M48 84 C20 64 10 50 10 34 C10 20 22 12 32 12 C40 12 46 18 48 24 C50 18 56 12 64 12 C74 12 86 20 86 34 C86 50 76 64 48 84 Z\"",
            top,
            bottom
        ) + Shine("M18 30 Q20 16 34 16 Q24 22 22 36 Z");

    /// <summary>
    /// The two red drops start exactly at the fang tips, (60, 80) and (34, 80), so moving a tip
    /// means moving its drop too.
    /// </summary>
    private static string Fang() =>
        Fill(
            "path",
            "d=\"M14 14 L82 14 L82 30 L70 30 L60 80 L50 30 L44 30 L34 80 L24 30 L14 30 Z\"",
            "#FFFFFF",
            "#B9C3DA"
        )
        + Fill("path", "d=\"M60 80 C66 84 66 92 60 92 C54 92 54 84 60 80 Z\"", "#FF4757", "#8A1020", 3)
        + Fill("path", "d=\"M34 80 C40 84 40 92 34 92 C28 92 28 84 34 80 Z\"", "#FF4757", "#8A1020", 3);

    /// <summary>
    /// The shaft is drawn after the two plates, so it shows as passing through them, and it stops
    /// at x 84, under the arrowhead that spans 76 to 92.
    /// </summary>
    private static string Pierce() =>
        Fill("rect", "x=\"30\" y=\"18\" width=\"14\" height=\"60\" rx=\"3\"", "#C9D3EA", "#5E6B8C", 4)
        + Fill("rect", "x=\"54\" y=\"18\" width=\"14\" height=\"60\" rx=\"3\"", "#C9D3EA", "#5E6B8C", 4)
        + Line("M6 48 L84 48", Ink, 12)
        + Line("M6 48 L84 48", "#FFE08A", 6)
        + Fill("path", "d=\"M92 48 L76 38 L76 58 Z\"", "#FFE08A", "#C77A00", 4);

    private static string Blade() =>
        Fill("path", "d=\"M80 6 L88 14 L38 64 L28 58 Z\"", "#F2F6FF", "#8A97B8")
        + Fill("path", "d=\"M22 52 L44 74 L38 80 L16 58 Z\"", "#FFE08A", "#C77A00", 4)
        + Fill("path", "d=\"M26 70 L12 84 L18 90 L32 76 Z\"", "#8A5A2B", "#4A2A10", 4)
        + Fill("path", "d=\"M66 62 C72 70 74 80 66 86 C58 80 60 70 66 62 Z\"", "#FF4757", "#8A1020", 3);

    /// <summary>
    /// The limbs are one path stroked twice, 11 wide in dark and 6 wide in colour, which leaves 2.5
    /// units of outline on either side. Both strings must stay identical or the outline slips.
    /// </summary>
    private static string Dodge() =>
        Fill("path", "d=\"M52 18 C60 18 64 24 62 30 C60 36 52 38 48 32 C44 26 46 18 52 18 Z\"", "#B8F4FF", "#1C8FD1", 4)
        + Line("M50 40 L40 60 L54 68 L50 86 M40 60 L28 74 M50 44 L66 54", Ink, 11)
        + Line("M50 40 L40 60 L54 68 L50 86 M40 60 L28 74 M50 44 L66 54", "#B8F4FF", 6)
        + Line("M6 30 L28 30 M2 46 L24 46 M8 62 L22 62", "#F2F6FF", 5)
        + Line("M70 20 L90 40", "#FF4757", 6);

    private static string Grinder() =>
        Fill(
            "path",
            "d=\"M48 6 L56 18 L70 12 L72 28 L88 30 L80 44 L90 56 L76 62 L78 78 L62 76 L56 90 L46 80 L34 90 L30 76 L14 78 L18 62 L4 54 L16 44 L8 30 L24 28 L26 12 L40 18 Z\"",
            "#C9D3EA",
            "#5E6B8C"
        ) + Fill("circle", "cx=\"48\" cy=\"48\" r=\"14\"", "#FF8A94", "#C8303F", 4);

    /// <summary>
    /// The rounds are 20 units tall and 24 apart. The gap of 4 is taken up by half a stroke of 2
    /// from each neighbour, so the outlines just meet. The stack runs from 14 to 82, centred on 48.
    /// </summary>
    private static string BurstFire() => Mini(14) + Mini(38) + Mini(62);

    /// <summary>
    /// The argument is the top edge, not the centre. Mini(14) has its nose at (86, 24), its bottom
    /// edge at 34 and a short trail at height 24.
    /// </summary>
    private static string Mini(float y) =>
        Fill(
            "path",
            $"d=\"M24 {Svg.Num(y)} L64 {Svg.Num(y)} C76 {Svg.Num(y)} 84 {Svg.Num(y + 6)} 86 {Svg.Num(y + 10)} C84 {Svg.Num(y + 14)} 76 {Svg.Num(y + 20)} 64 {Svg.Num(y + 20)} L24 {Svg.Num(y + 20)} Z\"",
            "#FFE08A",
            "#C77A00",
            4
        ) + Line($"M6 {Svg.Num(y + 10)} L16 {Svg.Num(y + 10)}", "#FFB020", 4);

    /// <summary>
    /// The dark rim line is drawn after the glass to cap its neck, and the bubbles and the two dark
    /// ovals come last so the green body does not cover them.
    /// </summary>
    private static string Flask() =>
        Fill(
            "path",
            "d=\"M38 8 L58 8 L58 30 L80 74 C84 84 78 90 70 90 L26 90 C18 90 12 84 16 74 L38 30 Z\"",
            "#C6FF8A",
            "#3FA81E"
        )
        + Line("M34 8 L62 8", Ink, 6)
        + "<circle cx=\"44\" cy=\"70\" r=\"6\" fill=\"#EAFFD0\"/><circle cx=\"60\" cy=\"60\" r=\"4\" fill=\"#EAFFD0\"/>"
        + $"<ellipse cx=\"40\" cy=\"48\" rx=\"5\" ry=\"6\" fill=\"{Ink}\"/><ellipse cx=\"56\" cy=\"48\" rx=\"5\" ry=\"6\" fill=\"{Ink}\"/>";

    /// <summary>
    /// The three long bars cross at (48, 48) and give six arms; the cyan path adds one small V to
    /// each arm. The disc goes last to cover the crossing.
    /// </summary>
    private static string Snowflake() =>
        Line("M48 6 L48 90 M12 27 L84 69 M12 69 L84 27", Ink, 12)
        + Line("M48 6 L48 90 M12 27 L84 69 M12 69 L84 27", "#DFF8FF", 6)
        + Line(
            "M38 12 L48 22 L58 12 M38 84 L48 74 L58 84 M14 40 L26 36 L22 24 M82 56 L70 60 L74 72 M14 56 L26 60 L22 72 M82 40 L70 36 L74 24",
            "#35D6FF",
            4
        )
        + Fill("circle", "cx=\"48\" cy=\"48\" r=\"8\"", "#FFFFFF", "#35D6FF", 3);

    /// <summary>
    /// Three different radii keep the group uneven. Together they spread over the grid, so the
    /// group also works inside Badge.
    /// </summary>
    private static string Stars() => Star(30, 34, 16) + Star(66, 30, 12) + Star(52, 64, 14);

    /// <summary>
    /// Returns a filled five-pointed star; r is the distance from the centre to a point, before the
    /// outline is added.
    /// </summary>
    private static string Star(float x, float y, float r)
    {
        // After the first pair that follows M, SVG reads further number pairs as straight lines,
        // so the loop writes no L commands.
        var d = new System.Text.StringBuilder("M");
        for (int i = 0; i < 10; i++)
        {
            // Steps by 36 degrees and starts at minus 90, which is straight up because y grows
            // downwards in SVG. Even steps are the points and odd ones the notches at 45 percent
            // of r. For Star(48, 24, 16) step 0 gives (48, 8), and step 1, with a radius of 7.2,
            // gives about (52.2, 18.2).
            float a = MathF.PI * i / 5 - MathF.PI / 2;
            float k = i % 2 == 0 ? r : r * 0.45f;
            d.Append(Svg.Num(x + MathF.Cos(a) * k)).Append(' ').Append(Svg.Num(y + MathF.Sin(a) * k)).Append(' ');
        }
        d.Append('Z');
        return Fill("path", "d=\"" + d + "\"", "#FFF1B8", "#FFB020", 3);
    }

    private static string Helmet() =>
        Fill("path", "d=\"M12 60 C12 30 28 12 48 12 C68 12 84 30 84 60 L84 70 L12 70 Z\"", "#C9D3EA", "#5E6B8C")
        + Fill("path", "d=\"M24 44 L72 44 L68 58 L28 58 Z\"", "#B8F4FF", "#1C8FD1", 4)
        + Line("M48 12 L48 40", Ink, 4)
        + Shine("M20 40 Q26 20 46 16 Q30 26 26 42 Z");

    /// <summary>
    /// The right page mirrors the left about x 48, so matching x values add up to 96 (8 and 88, 24
    /// and 72). Both share the spine from (48, 24) to (48, 84); an edit to one page needs the same
    /// edit to the other.
    /// </summary>
    private static string Book() =>
        Fill("path", "d=\"M8 20 C24 14 38 16 48 24 L48 84 C38 76 24 74 8 80 Z\"", "#F2F6FF", "#93A4C8")
        + Fill("path", "d=\"M88 20 C72 14 58 16 48 24 L48 84 C58 76 72 74 88 80 Z\"", "#F2F6FF", "#93A4C8")
        + Line("M16 34 L38 32 M16 46 L38 44 M58 32 L80 34 M58 44 L80 46", "#5E6B8C", 3)
        + Star(68, 62, 12);

    /// <summary>
    /// The shackle is drawn first and ends at y 42, just below the body's top edge at 40, so the
    /// body hides its open ends.
    /// </summary>
    private static string Padlock() =>
        Line("M30 42 L30 28 C30 16 38 10 48 10 C58 10 66 16 66 28 L66 42", Ink, 14)
        + Line("M30 42 L30 28 C30 16 38 10 48 10 C58 10 66 16 66 28 L66 42", "#C9D3EA", 7)
        + Fill("rect", "x=\"18\" y=\"40\" width=\"60\" height=\"48\" rx=\"8\"", "#FFE08A", "#C77A00")
        + $"<circle cx=\"48\" cy=\"60\" r=\"7\" fill=\"{Ink}\"/><path d=\"M44 62 L52 62 L54 78 L42 78 Z\" fill=\"{Ink}\"/>";

    /// <summary>
    /// Painted from the ground up: the flat base, then the dome that overlaps it, then the lamp
    /// that overlaps the top of the dome.
    /// </summary>
    private static string Mine() =>
        Fill("ellipse", "cx=\"48\" cy=\"62\" rx=\"38\" ry=\"16\"", "#8A97B8", "#3A4F86")
        + Fill("path", "d=\"M22 60 C22 40 34 30 48 30 C62 30 74 40 74 60 Z\"", "#C9D3EA", "#5E6B8C")
        + Fill("circle", "cx=\"48\" cy=\"26\" r=\"8\"", "#FF8A94", "#FF4757", 4)
        + Line("M36 14 L28 6 M60 14 L68 6 M48 12 L48 2", "#35D6FF", 4);

    /// <summary>
    /// The barrel starts at x 60, inside the body that ends at 64, so no gap shows between them.
    /// </summary>
    private static string GunBot() =>
        Fill("rect", "x=\"20\" y=\"26\" width=\"44\" height=\"36\" rx=\"8\"", "#C9D3EA", "#5E6B8C")
        + Fill("rect", "x=\"60\" y=\"38\" width=\"30\" height=\"10\" rx=\"2\"", "#8A97B8", "#3A4F86", 4)
        + Fill("circle", "cx=\"36\" cy=\"44\" r=\"7\"", "#B8F4FF", "#35D6FF", 3)
        + Line("M30 62 L22 84 M54 62 L62 84 M16 84 L30 84 M56 84 L70 84", Ink, 7)
        + Line("M42 26 L42 12", Ink, 5)
        + Fill("circle", "cx=\"42\" cy=\"10\" r=\"5\"", "#FFE08A", "#FFB020", 3);

    /// <summary>
    /// The drops sit in two rows, three near the cloud and two below in the gaps. The lowest, at y
    /// 76, ends at 92, so it still fits the grid.
    /// </summary>
    private static string Rain() =>
        Fill(
            "path",
            "d=\"M14 40 C8 40 6 30 14 26 C16 14 30 10 38 18 C46 6 66 8 70 22 C84 20 90 36 80 40 Z\"",
            "#C9D3EA",
            "#5E6B8C"
        )
        + Drop(26, 52)
        + Drop(48, 58)
        + Drop(70, 52)
        + Drop(36, 74)
        + Drop(60, 76);

    /// <summary>
    /// x is the middle and y the flat top; the point is 16 below. Drop(26, 52) runs from (22, 52)
    /// to (30, 52), down the sides to y 62 and to a tip at (26, 68).
    /// </summary>
    private static string Drop(float x, float y) =>
        Fill(
            "path",
            $"d=\"M{Svg.Num(x - 4)} {Svg.Num(y)} L{Svg.Num(x + 4)} {Svg.Num(y)} L{Svg.Num(x + 4)} {Svg.Num(y + 10)} L{Svg.Num(x)} {Svg.Num(y + 16)} L{Svg.Num(x - 4)} {Svg.Num(y + 10)} Z\"",
            "#FFE08A",
            "#C77A00",
            3
        );

    /// <summary>
    /// The cross is centred on (48, 54), the middle of the case, which spans y 26 to 82.
    /// </summary>
    private static string MedKit() =>
        Fill("rect", "x=\"10\" y=\"26\" width=\"76\" height=\"56\" rx=\"8\"", "#F2F6FF", "#B9C3DA")
        + Line("M36 26 L36 16 L60 16 L60 26", Ink, 6)
        + "<path d=\"M42 36 L54 36 L54 48 L66 48 L66 60 L54 60 L54 72 L42 72 L42 60 L30 60 L30 48 L42 48 Z\" fill=\"#FF4757\" stroke=\"#8A1020\" stroke-width=\"3\"/>";

    // Lightning leaping from one creature to the next and on to a third; the lower right stays clear for a badge.
    private static string Arc() =>
        Line("M14 70 L32 52 L26 46 L46 22 M46 22 L56 42 L64 36 L82 46", Ink, 14)
        + Line("M14 70 L32 52 L26 46 L46 22 M46 22 L56 42 L64 36 L82 46", "#B57BFF", 9)
        + Line("M14 70 L32 52 L26 46 L46 22 M46 22 L56 42 L64 36 L82 46", "#F2E8FF", 4)
        + ArcNode(14, 70)
        + ArcNode(46, 22)
        + ArcNode(82, 46);

    /// <summary>One struck creature of the arc: a glowing violet core.</summary>
    private static string ArcNode(float x, float y) =>
        Fill("circle", $"cx=\"{Svg.Num(x)}\" cy=\"{Svg.Num(y)}\" r=\"11\"", "#F2E8FF", "#7B3FD1", 4)
        + Shine(
            $"M{Svg.Num(x - 7)} {Svg.Num(y - 1)} Q{Svg.Num(x - 6)} {Svg.Num(y - 7)} {Svg.Num(x)} {Svg.Num(y - 8)} Q{Svg.Num(x - 4)} {Svg.Num(y - 4)} {Svg.Num(x - 4)} {Svg.Num(y)} Z"
        );

    /// <summary>
    /// The white core is 6 wide and centred on x 48 like the beam around it. The ellipse comes last
    /// to cover the beam's lower end, so the beam seems to strike the ground.
    /// </summary>
    private static string Laser() =>
        Fill("path", "d=\"M38 4 L58 4 L54 20 L42 20 Z\"", "#C9D3EA", "#5E6B8C", 4)
        + Fill("rect", "x=\"40\" y=\"18\" width=\"16\" height=\"60\"", "#FF8AE6", "#C81E9E", 4)
        + "<rect x=\"45\" y=\"20\" width=\"6\" height=\"58\" fill=\"#FFFFFF\"/>"
        + Fill("ellipse", "cx=\"48\" cy=\"80\" rx=\"30\" ry=\"10\"", "#FFD2F4", "#C81E9E", 4);

    private static string Orb() =>
        Fill("circle", "cx=\"48\" cy=\"48\" r=\"30\"", "#E3C8FF", "#7B3FD1")
        + Line("M22 34 C36 44 60 44 74 34 M22 62 C36 52 60 52 74 62", "#FFFFFF", 3)
        + Line("M6 48 L16 48 M80 48 L90 48 M48 6 L48 16", "#B57BFF", 5)
        + Shine("M32 28 Q40 20 52 20 Q40 26 36 36 Z");

    private static string Beacon() =>
        Fill("path", "d=\"M36 86 L60 86 L54 36 L42 36 Z\"", "#C9D3EA", "#5E6B8C")
        + Fill("circle", "cx=\"48\" cy=\"28\" r=\"12\"", "#FFD27A", "#FF8A3D", 4)
        + Line("M22 14 C14 22 14 34 22 42 M74 14 C82 22 82 34 74 42", "#B57BFF", 5)
        + Line("M12 6 C0 20 0 36 12 50 M84 6 C96 20 96 36 84 50", "#B57BFF", 4);

    /// <summary>
    /// Drawn at full size but used only through Badge, where the face's radius of 36 shrinks to
    /// about 15 and so fits inside the disc of radius 20.
    /// </summary>
    private static string Clock() =>
        Fill("circle", "cx=\"48\" cy=\"48\" r=\"36\"", "#F2F6FF", "#93A4C8")
        + Line("M48 48 L48 24 M48 48 L66 58", Ink, 7);

    /// <summary>
    /// Written out by hand and not through Fill because it is one flat green; it takes no gradient
    /// id.
    /// </summary>
    private static string Plus() =>
        "<path d=\"M38 10 L58 10 L58 38 L86 38 L86 58 L58 58 L58 86 L38 86 L38 58 L10 58 L10 38 L38 38 Z\" fill=\"#52E07A\" stroke=\""
        + Ink
        + "\" stroke-width=\"5\" stroke-linejoin=\"round\"/>";

    private static string Film() =>
        Fill("rect", "x=\"12\" y=\"22\" width=\"72\" height=\"52\" rx=\"8\"", "#C9D3EA", "#5E6B8C")
        + Fill("path", "d=\"M40 34 L62 48 L40 62 Z\"", "#FFE08A", "#FFB020", 4);

    private static string BackgroundDrawing() =>
        UiSprites.PanelDrawing(Color.FromHex("#1A2644"), Color.FromHex("#35D6FF"));

    /// <summary>
    /// The star is used here outside a medallion, which works because Fill carries its gradient
    /// definition along with the shape. Its centre, (48, 24), is the middle of the 96 by 48 tag.
    /// </summary>
    private static string NewMarkDrawing() =>
        Svg.Doc(
            96,
            48,
            "<path d=\"M8 4 L88 4 L92 24 L88 44 L8 44 L4 24 Z\" fill=\"#FF4757\" stroke=\"#05070F\" stroke-width=\"4\" stroke-linejoin=\"round\"/>"
                + Star(48, 24, 16)
        );
}
