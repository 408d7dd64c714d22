/*
 * Builds the shop's artwork as SVG text and registers it as sprites under fixed names. RegisterAll
 * gives each sprite a size and a delegate: the plates for cells and buy buttons come from
 * UiSprites.PanelDrawing in different colours, the rest from the private drawing methods below.
 * The two backdrops are assembled by loops in a StringBuilder, from the back wall forward, and
 * what is appended later paints over what came before. No state is shared between drawings; even
 * the depot's pseudo-random stock starts from a local seed, so it comes out the same each time.
 */
using System.Text;
using Harrowdeep.Engine;

namespace Harrowdeep.Content;

/// <summary>
/// The shop pages' drawings: the armoury and the supply depot behind the weapon and video goods pages, the
/// weapon cells in their three states, the buy button, the stage light under the weapon, the price tag
/// badge and the slide hint.
/// </summary>
public static class ShopArt
{
    public const string ArmouryBackdrop = "img_shop_weapon_bg";
    public const string DepotBackdrop = "img_shop_supply_bg";
    public const string StageLight = "fxui_store_stagelight";
    public const string TagBadge = "shop/badge_tag";
    public const string SlideHint = "shop/slide_hint";
    public const string CloseIcon = "shop/icon_close";

    /// <summary>Cell plates by state digit: 3 equipped, 4 to be had, 5 owned.</summary>
    public static readonly (string Name, string Fill, string Edge)[] Cells =
    [
        ("img_weapon_bg3", "#3A2450", "#FFB020"),
        ("img_weapon_bg4", "#22264E", "#5A5FB0"),
        ("img_weapon_bg5", "#1C3448", "#35D6FF"),
    ];

    /// <summary>
    /// The two names differ only in the last digit: 2 is registered with the gold plate, 1 with the
    /// dull blue-grey one.
    /// </summary>
    public const string BuyPlate = "btn_hp_kszd2";
    public const string BuyLockedPlate = "btn_hp_kszd1";

    public static void RegisterAll()
    {
        Sprites.Register(new Sprite(ArmouryBackdrop, 1920, 1080) { Svg = Armoury });
        Sprites.Register(new Sprite(DepotBackdrop, 1920, 1080) { Svg = Depot });
        // The loop variables are new in each pass, so each delegate keeps its own pair of colours
        // even though it runs later. The hex strings are likewise parsed only when the delegate
        // runs.
        foreach ((string name, string fill, string edge) in Cells)
            Sprites.Register(
                new Sprite(name, 96, 96, new Vector4(30))
                {
                    Svg = () => UiSprites.PanelDrawing(Color.FromHex(fill), Color.FromHex(edge)),
                }
            );
        Sprites.Register(
            new Sprite(BuyPlate, 96, 96, new Vector4(30))
            {
                Svg = () => UiSprites.PanelDrawing(Theme.Gold, Color.FromHex("#FFE08A")),
            }
        );
        Sprites.Register(
            new Sprite(BuyLockedPlate, 96, 96, new Vector4(30))
            {
                Svg = () => UiSprites.PanelDrawing(Color.FromHex("#4A5270"), Color.FromHex("#6F7C9A")),
            }
        );
        // For sprites drawn in this class the size is written twice, here and in the drawing's
        // Svg.Doc call. Keep the pairs equal, since the coordinates are laid out for that canvas.
        Sprites.Register(new Sprite(StageLight, 960, 720) { Svg = StageLightDrawing });
        Sprites.Register(new Sprite(TagBadge, 64, 64) { Svg = TagDrawing });
        Sprites.Register(new Sprite(SlideHint, 96, 96) { Svg = SlideHintDrawing });
        Sprites.Register(new Sprite(CloseIcon, 96, 96) { Svg = CloseDrawing });
    }

    /// <summary>
    /// A vertical gradient whose 0 to 1 coordinates are relative to the shape being filled, so one
    /// definition shades a tall crate and a low one from top to bottom alike. The id must match the
    /// url(#...) that uses it and be unique within its document; both backdrops can define "wall"
    /// because each is a document of its own.
    /// </summary>
    private static string Grad(string id, string top, string bottom) =>
        $"<linearGradient id=\"{id}\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\"><stop offset=\"0\" stop-color=\"{top}\"/><stop offset=\"1\" stop-color=\"{bottom}\"/></linearGradient>";

    /// <summary>
    /// The colony's armoury: a panelled steel wall with racks of silhouetted guns, warning stripes over the
    /// blast door, and a floor that falls away into the dark around a lit plinth.
    /// </summary>
    private static string Armoury()
    {
        var sb = new StringBuilder();
        // The spot gradient fills the whole canvas at the end, so its fractions are of 1920 by
        // 1080: the centre falls at (576, 594), and the glow fades out 864 to the sides and 486 up
        // and down. The grating lines below fan out around the same x of 576; move both together.
        sb.Append("<defs>")
            .Append(Grad("wall", "#18223E", "#0E1428"))
            .Append(Grad("floor", "#141C32", "#05070F"))
            .Append(
                "<radialGradient id=\"spot\" cx=\"0.3\" cy=\"0.55\" r=\"0.45\"><stop offset=\"0\" stop-color=\"#35D6FF\" stop-opacity=\"0.22\"/><stop offset=\"1\" stop-color=\"#35D6FF\" stop-opacity=\"0\"/></radialGradient>"
            )
            .Append("</defs>")
            .Append("<rect width=\"1920\" height=\"1080\" fill=\"url(#wall)\"/>");
        // Wall panels with rivets.
        for (int c = 0; c < 8; c++)
        for (int r = 0; r < 3; r++)
        {
            // Panels of 224 by 204 on a 240 by 220 pitch leave seams of 16. The last column ends
            // exactly at 1920 and the last row at 684, just above the floor's edge at 696.
            float x = 16 + c * 240,
                y = 40 + r * 220;
            sb.Append(
                $"<rect x=\"{Svg.Num(x)}\" y=\"{Svg.Num(y)}\" width=\"224\" height=\"204\" rx=\"6\" fill=\"#1A2646\" stroke=\"#24345E\" stroke-width=\"4\"/>"
            );
            foreach ((float dx, float dy) in new[] { (12f, 12f), (212f, 12f), (12f, 192f), (212f, 192f) })
                sb.Append($"<circle cx=\"{Svg.Num(x + dx)}\" cy=\"{Svg.Num(y + dy)}\" r=\"4\" fill=\"#2E406E\"/>");
        }
        // Gun racks on the right wall, each gun a dark outline with a lit strip.
        for (int r = 0; r < 3; r++)
        {
            // The shelf bar sits at y + 50 and is appended before its guns, whose grips reach down
            // to y + 58, so the grips show in front of it.
            float y = 150 + r * 150;
            sb.Append(
                $"<rect x=\"1120\" y=\"{Svg.Num(y + 50)}\" width=\"760\" height=\"12\" rx=\"4\" fill=\"#2E406E\"/>"
            );
            for (int g = 0; g < 5; g++)
            {
                // Five guns, 120 long on a pitch of 148, run from 1150 to 1862 and so stay within
                // the shelf's 1120 to 1880.
                float x = 1150 + g * 148;
                sb.Append(
                        $"<path d=\"M{Svg.Num(x)} {Svg.Num(y + 30)} L{Svg.Num(x + 96)} {Svg.Num(y + 30)} L{Svg.Num(x + 120)} {Svg.Num(y + 36)} L{Svg.Num(x + 96)} {Svg.Num(y + 42)} L{Svg.Num(x + 40)} {Svg.Num(y + 42)} L{Svg.Num(x + 34)} {Svg.Num(y + 58)} L{Svg.Num(x + 22)} {Svg.Num(y + 58)} L{Svg.Num(x + 24)} {Svg.Num(y + 42)} L{Svg.Num(x)} {Svg.Num(y + 44)} Z\" fill=\"#0B1020\" stroke=\"#2E406E\" stroke-width=\"3\"/>"
                    )
                    .Append(
                        $"<rect x=\"{Svg.Num(x + 44)}\" y=\"{Svg.Num(y + 34)}\" width=\"40\" height=\"3\" fill=\"#35D6FF\" fill-opacity=\"0.6\"/>"
                    );
            }
        }
        // Warning stripes over the blast door on the left, and its lamp.
        sb.Append("<rect x=\"40\" y=\"120\" width=\"420\" height=\"40\" fill=\"#FFB020\" fill-opacity=\"0.8\"/>");
        // Each dark stripe is 18 wide on a pitch of 36, so yellow and dark alternate evenly, and
        // leans 24 to the right over the band's height of 40.
        for (int i = 0; i < 12; i++)
            sb.Append(
                $"<path d=\"M{Svg.Num(40 + i * 36)} 160 L{Svg.Num(64 + i * 36)} 120 L{Svg.Num(82 + i * 36)} 120 L{Svg.Num(58 + i * 36)} 160 Z\" fill=\"#0B1020\" fill-opacity=\"0.85\"/>"
            );
        sb.Append(
                "<rect x=\"60\" y=\"160\" width=\"380\" height=\"480\" fill=\"#111A30\" stroke=\"#2E406E\" stroke-width=\"6\"/>"
            )
            .Append("<path d=\"M250 160 L250 640\" stroke=\"#24345E\" stroke-width=\"6\"/>")
            .Append("<circle cx=\"250\" cy=\"96\" r=\"14\" fill=\"#FF4757\"/>")
            .Append("<circle cx=\"250\" cy=\"96\" r=\"30\" fill=\"#FF4757\" fill-opacity=\"0.2\"/>");
        // The floor and its grating lines running to the plinth.
        sb.Append("<rect y=\"700\" width=\"1920\" height=\"380\" fill=\"url(#floor)\"/>")
            .Append("<rect y=\"696\" width=\"1920\" height=\"6\" fill=\"#2E406E\"/>");
        // Spacing grows from 60 at the floor's edge to 200 at the bottom, which gives perspective:
        // extended upwards, the lines would meet at (576, 540). The outer ones end beyond the
        // canvas, for example i = 8 at x 2176.
        for (int i = -8; i <= 8; i++)
            sb.Append(
                $"<path d=\"M{Svg.Num(576 + i * 60)} 702 L{Svg.Num(576 + i * 200)} 1080\" stroke=\"#1A2646\" stroke-width=\"3\"/>"
            );
        for (int i = 0; i < 5; i++)
        {
            // The square term widens the gaps towards the viewer: y is 720, 756, 824, 924 and
            // 1056, with gaps of 36, 68, 100 and 132.
            float y = 720 + i * i * 16 + i * 20;
            sb.Append($"<path d=\"M0 {Svg.Num(y)} L1920 {Svg.Num(y)}\" stroke=\"#1A2646\" stroke-width=\"3\"/>");
        }
        sb.Append("<rect width=\"1920\" height=\"1080\" fill=\"url(#spot)\"/>");
        return Svg.Doc(1920, 1080, sb.ToString());
    }

    /// <summary>
    /// The supply depot: shelves of crates and canisters under hanging lamps, a cargo lift with its cage on
    /// the left, and stencilled markings on the floor.
    /// </summary>
    private static string Depot()
    {
        var sb = new StringBuilder();
        // The lamp gradient is centred on the top edge of the shape it fills. On a light cone that
        // is the lamp's mouth, and with a radius of 1 the light fades to nothing at the cone's
        // foot.
        sb.Append("<defs>")
            .Append(Grad("wall", "#1A1E3A", "#0E1226"))
            .Append(Grad("floor", "#161A30", "#05070F"))
            .Append(Grad("crate", "#C98A3A", "#7A4A16"))
            .Append(Grad("can", "#4FD7A0", "#1E7A5A"))
            .Append(
                "<radialGradient id=\"lamp\" cx=\"0.5\" cy=\"0\" r=\"1\"><stop offset=\"0\" stop-color=\"#FFD27A\" stop-opacity=\"0.35\"/><stop offset=\"1\" stop-color=\"#FFD27A\" stop-opacity=\"0\"/></radialGradient>"
            )
            .Append("</defs>")
            .Append("<rect width=\"1920\" height=\"1080\" fill=\"url(#wall)\"/>");
        // Three tall shelves of crates and canisters.
        uint seed = 31;
        // Returns a repeatable number from 0 to max - 1; max must be above zero. Each call
        // advances the shared seed, so adding, removing or reordering calls changes all the stock
        // drawn afterwards, on later shelves too.
        int Next(int max)
        {
            // Relies on uint arithmetic wrapping around. The shift in the next line drops the low
            // bits, which repeat soonest in this kind of generator. The first call yields 4162126,
            // and modulo 3 that is 1, so the first item is a crate.
            seed = seed * 1664525u + 1013904223u;
            return (int)((seed >> 8) % (uint)max);
        }
        for (int s = 0; s < 3; s++)
        {
            // Shelf units are 480 wide and start at 120, 740 and 1360.
            float x0 = 120 + s * 620;
            sb.Append(
                $"<rect x=\"{Svg.Num(x0)}\" y=\"80\" width=\"12\" height=\"640\" fill=\"#2E3A66\"/><rect x=\"{Svg.Num(x0 + 468)}\" y=\"80\" width=\"12\" height=\"640\" fill=\"#2E3A66\"/>"
            );
            for (int r = 0; r < 3; r++)
            {
                // The board's top edge, on which goods stand: they are drawn upwards from y. The
                // tallest crate is 139, which fits in the 186 clear between boards.
                float y = 240 + r * 200;
                sb.Append(
                    $"<rect x=\"{Svg.Num(x0)}\" y=\"{Svg.Num(y)}\" width=\"480\" height=\"14\" fill=\"#2E3A66\"/>"
                );
                float x = x0 + 24;
                // Past x0 + 420 fewer than the 56 units of a canister remain before the limit of
                // x0 + 456, so nothing more could fit. Each pass moves x by at least 68, so the
                // loop ends.
                while (x < x0 + 420)
                {
                    // About one item in three is a canister of fixed size, which uses one random
                    // number. A crate uses three, for the choice, a width of 90 to 129 and a
                    // height of 80 to 139.
                    bool can = Next(3) == 0;
                    float w = can ? 56 : 90 + Next(40);
                    float h = can ? 110 : 80 + Next(60);
                    // Keeps goods 12 clear of the right post. An item that is too wide ends the
                    // row without a narrower one being tried, and its random numbers stay used up.
                    if (x + w > x0 + 456)
                        break;
                    if (can)
                        sb.Append(
                                $"<rect x=\"{Svg.Num(x)}\" y=\"{Svg.Num(y - h)}\" width=\"{Svg.Num(w)}\" height=\"{Svg.Num(h)}\" rx=\"14\" fill=\"url(#can)\" fill-opacity=\"0.55\" stroke=\"#0B1020\" stroke-width=\"4\"/>"
                            )
                            .Append(
                                $"<rect x=\"{Svg.Num(x)}\" y=\"{Svg.Num(y - h * 0.6f)}\" width=\"{Svg.Num(w)}\" height=\"10\" fill=\"#0B1020\" fill-opacity=\"0.6\"/>"
                            );
                    else
                        sb.Append(
                                $"<rect x=\"{Svg.Num(x)}\" y=\"{Svg.Num(y - h)}\" width=\"{Svg.Num(w)}\" height=\"{Svg.Num(h)}\" fill=\"url(#crate)\" fill-opacity=\"0.5\" stroke=\"#0B1020\" stroke-width=\"4\"/>"
                            )
                            .Append(
                                $"<path d=\"M{Svg.Num(x)} {Svg.Num(y - h)} L{Svg.Num(x + w)} {Svg.Num(y)} M{Svg.Num(x + w)} {Svg.Num(y - h)} L{Svg.Num(x)} {Svg.Num(y)}\" stroke=\"#0B1020\" stroke-opacity=\"0.5\" stroke-width=\"4\"/>"
                            );
                    x += w + 12;
                }
            }
            // A hanging lamp and its cone over each shelf.
            float lx = x0 + 240;
            // Comes after the shelf's goods so that the translucent cone tints them. At its foot
            // the cone is 520 wide, and with lamps 620 apart neighbouring cones do not overlap.
            sb.Append($"<path d=\"M{Svg.Num(lx)} 0 L{Svg.Num(lx)} 40\" stroke=\"#2E3A66\" stroke-width=\"4\"/>")
                .Append(
                    $"<path d=\"M{Svg.Num(lx - 30)} 56 L{Svg.Num(lx - 18)} 40 L{Svg.Num(lx + 18)} 40 L{Svg.Num(lx + 30)} 56 Z\" fill=\"#FFB020\"/>"
                )
                .Append(
                    $"<path d=\"M{Svg.Num(lx - 30)} 56 L{Svg.Num(lx - 260)} 720 L{Svg.Num(lx + 260)} 720 L{Svg.Num(lx + 30)} 56 Z\" fill=\"url(#lamp)\"/>"
                );
        }
        // The floor starts at 720, where posts and light cones end, and the edge strip painted
        // last covers that joint.
        sb.Append("<rect y=\"720\" width=\"1920\" height=\"360\" fill=\"url(#floor)\"/>")
            .Append("<rect y=\"716\" width=\"1920\" height=\"6\" fill=\"#2E3A66\"/>");
        // Stencilled floor arrows toward the lift.
        for (int i = 0; i < 4; i++)
        {
            // Each arrow points right and is 170 long, with a shaft 40 high and a head of 80; the
            // last tip is at x 1730.
            float x = 300 + i * 420;
            sb.Append(
                $"<path d=\"M{Svg.Num(x)} 800 L{Svg.Num(x + 120)} 800 L{Svg.Num(x + 120)} 780 L{Svg.Num(x + 170)} 820 L{Svg.Num(x + 120)} 860 L{Svg.Num(x + 120)} 840 L{Svg.Num(x)} 840 Z\" fill=\"#FFB020\" fill-opacity=\"0.18\"/>"
            );
        }
        return Svg.Doc(1920, 1080, sb.ToString());
    }

    /// <summary>The plinth the weapon floats over: a lit disc with its rim, under a soft cone of light.</summary>
    private static string StageLightDrawing() =>
        Svg.Doc(
            960,
            720,
            "<defs>"
                + "<linearGradient id=\"cone\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\"><stop offset=\"0\" stop-color=\"#35D6FF\" stop-opacity=\"0\"/><stop offset=\"1\" stop-color=\"#35D6FF\" stop-opacity=\"0.22\"/></linearGradient>"
                + "<radialGradient id=\"disc\" cx=\"0.5\" cy=\"0.5\" r=\"0.5\"><stop offset=\"0\" stop-color=\"#B8F4FF\" stop-opacity=\"0.9\"/><stop offset=\"0.6\" stop-color=\"#35D6FF\" stop-opacity=\"0.45\"/><stop offset=\"1\" stop-color=\"#35D6FF\" stop-opacity=\"0\"/></radialGradient>"
                + "</defs>"
                + "<path d=\"M400 0 L560 0 L860 620 L100 620 Z\" fill=\"url(#cone)\"/>"
                + "<ellipse cx=\"480\" cy=\"620\" rx=\"420\" ry=\"90\" fill=\"url(#disc)\"/>"
                + "<ellipse cx=\"480\" cy=\"620\" rx=\"330\" ry=\"62\" fill=\"#0B1020\" fill-opacity=\"0.55\" stroke=\"#35D6FF\" stroke-width=\"6\"/>"
                + "<ellipse cx=\"480\" cy=\"612\" rx=\"300\" ry=\"50\" fill=\"none\" stroke=\"#B8F4FF\" stroke-opacity=\"0.6\" stroke-width=\"3\"/>"
        );

    /// <summary>A gold price tag: the weapon can still be had.</summary>
    private static string TagDrawing() =>
        Svg.Doc(
            64,
            64,
            "<path d=\"M8 30 L30 8 L56 8 L56 34 L34 56 Z\" fill=\"#FFB020\" stroke=\"#05070F\" stroke-width=\"4\" stroke-linejoin=\"round\"/>"
                + "<circle cx=\"44\" cy=\"20\" r=\"5\" fill=\"#05070F\"/>"
                + "<path d=\"M22 34 L34 22\" stroke=\"#FFF1B8\" stroke-width=\"4\" stroke-linecap=\"round\"/>"
        );

    /// <summary>Two chevrons pointing on: there is more of the list to the side.</summary>
    private static string SlideHintDrawing() =>
        Svg.Doc(
            96,
            96,
            "<path d=\"M24 20 L52 48 L24 76 M48 20 L76 48 L48 76\" fill=\"none\" stroke=\"#05070F\" stroke-width=\"16\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>"
                + "<path d=\"M24 20 L52 48 L24 76 M48 20 L76 48 L48 76\" fill=\"none\" stroke=\"#35D6FF\" stroke-width=\"8\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>"
        );

    /// <summary>A cross in a ring: closes a popup.</summary>
    private static string CloseDrawing() =>
        Svg.Doc(
            96,
            96,
            "<circle cx=\"48\" cy=\"48\" r=\"40\" fill=\"#22305A\" stroke=\"#05070F\" stroke-width=\"5\"/>"
                + "<circle cx=\"48\" cy=\"48\" r=\"34\" fill=\"none\" stroke=\"#6F86C4\" stroke-width=\"3\"/>"
                + "<path d=\"M34 34 L62 62 M62 34 L34 62\" stroke=\"#F2F6FF\" stroke-width=\"9\" stroke-linecap=\"round\"/>"
        );
}
