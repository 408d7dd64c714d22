using System.Text;
using Harrowdeep.Engine;
using static Harrowdeep.Content.IconInk;

namespace Harrowdeep.Content;

/// <summary>
/// The shop's icons, of the battle icons' family (a dark outline, a gradient body, a soft highlight): the
/// seven weapons (the offers' pictures), the video goods with the tiles they sit on in the shop, and the
/// currency marks of the prices and popups.
/// </summary>
public static class ShopIcons
{
    /// <summary>Weapon icons by the weapon rows' model names, in weapon order.</summary>
    public static readonly string[] Weapons =
    [
        "weapon_rifle",
        "weapon_shotgun",
        "weapon_laser",
        "weapon_flamer",
        "weapon_grenade",
        "weapon_sword",
        "weapon_orb",
    ];

    public const float WeaponW = 176;
    public const float WeaponH = 104;

    /// <summary>Video goods: the reward popup's icon, and the shop tile it is drawn on.</summary>
    public static readonly (string Icon, string Tile, Func<string> Body)[] Goods =
    [
        ("icon_gold", "bg_shop_gold", CoinsDrawing),
        ("icon_diamond", "bg_shop_diamond", GemsDrawing),
        ("icon_buff_attack", "bg_shop_attack", AttackDrawing),
        ("icon_buff_crit", "bg_shop_crit", CritDrawing),
        ("icon_buff_life", "bg_shop_life", LifeDrawing),
        ("icon_reroll_one", "bg_shop_reroll_one", RerollOneDrawing),
        ("icon_reroll_all", "bg_shop_reroll_all", RerollAllDrawing),
    ];

    public const float GoodSize = 160;
    public const float TileSize = 152;

    public static void RegisterAll()
    {
        // The offers' weapon pictures, fitted to the shop's narrower cells.
        const float fit = WeaponW / OfferIcons.WeaponW;
        float top = (WeaponH - OfferIcons.WeaponH * fit) / 2;
        for (int i = 0; i < Weapons.Length; i++)
        {
            int index = i;
            Sprites.Register(
                new Sprite(Weapons[i], WeaponW, WeaponH)
                {
                    Svg = () =>
                        Svg.Doc(
                            WeaponW,
                            WeaponH,
                            $"<g transform=\"translate(0 {Svg.Num(top)}) scale({Svg.Num(fit)})\">{OfferIcons.WeaponDrawing(index)}</g>"
                        ),
                }
            );
        }
        foreach ((string icon, string tile, Func<string> body) in Goods)
        {
            Sprites.Register(new Sprite(icon, GoodSize, GoodSize) { Svg = () => Svg.Doc(GoodSize, GoodSize, body()) });
            Sprites.Register(new Sprite(tile, TileSize, TileSize) { Svg = () => Tile(body()) });
        }
        // The prices' currency marks and the popups' heaps, drawn from the battle icons.
        Sprites.Register(new Sprite("img_window_jb", 96, 96) { Svg = () => Heap(HudIcons.Gold, 96, 1) });
        Sprites.Register(new Sprite("img_window_zs", 96, 96) { Svg = () => Heap(HudIcons.Diamond, 96, 1) });
        Sprites.Register(
            new Sprite("img_shop_jb", GoodSize, GoodSize) { Svg = () => Heap(HudIcons.Gold, GoodSize, 3) }
        );
        Sprites.Register(
            new Sprite("img_shop_zs", GoodSize, GoodSize) { Svg = () => Heap(HudIcons.Diamond, GoodSize, 3) }
        );
    }

    private static string Shine(string d) => $"<path d=\"{d}\" fill=\"#FFFFFF\" fill-opacity=\"0.4\"/>";

    // ---------------------------------------------------------------- video goods, on a 160 sheet

    private static string CoinsDrawing() => Heap(HudIcons.Gold, GoodSize, 3, body: true);

    private static string GemsDrawing() => Heap(HudIcons.Diamond, GoodSize, 3, body: true);

    private static string AttackDrawing() =>
        Grad("a", "#FFFFFF", "#8FE9FF")
        + Shape("path", "d=\"M36 124 L104 56 L118 42 L124 36 L118 56 L110 62 L44 132 Z\"", "url(#a)")
        + Shape("path", "d=\"M28 108 L52 132\"", "#FFB020", 12)
        + Shape("path", "d=\"M20 140 L38 122\"", "#3A4258", 10)
        + Arrow("#FF4757");

    private static string CritDrawing() =>
        "<g fill=\"none\" stroke-linecap=\"round\">"
        + $"<circle cx=\"70\" cy=\"82\" r=\"46\" stroke=\"{Ink}\" stroke-width=\"16\"/>"
        + "<circle cx=\"70\" cy=\"82\" r=\"46\" stroke=\"#FFB020\" stroke-width=\"9\"/>"
        + $"<circle cx=\"70\" cy=\"82\" r=\"20\" stroke=\"{Ink}\" stroke-width=\"12\"/>"
        + "<circle cx=\"70\" cy=\"82\" r=\"20\" stroke=\"#FF4757\" stroke-width=\"6\"/>"
        + $"<path d=\"M70 24 L70 48 M70 116 L70 140 M12 82 L36 82 M104 82 L128 82\" stroke=\"{Ink}\" stroke-width=\"10\"/>"
        + "</g>"
        + "<path d=\"M70 70 L74 79 L83 80 L76 86 L78 95 L70 90 L62 95 L64 86 L57 80 L66 79 Z\" fill=\"#FFF1B8\"/>"
        + Arrow("#FF4757");

    private static string LifeDrawing() =>
        Grad("h", "#9CF5B6", "#1E9E4A")
        + Shape(
            "path",
            "d=\"M72 136 C36 110 16 88 16 62 C16 42 32 28 50 28 C60 28 68 34 72 42 C76 34 84 28 94 28 C112 28 128 42 128 62 C128 88 108 110 72 136 Z\"",
            "url(#h)",
            6
        )
        + "<path d=\"M72 58 L72 102 M50 80 L94 80\" stroke=\"#FFFFFF\" stroke-width=\"12\" stroke-linecap=\"round\"/>"
        + Shine("M28 56 C30 42 40 36 50 36 C40 44 36 52 34 62 Z")
        + Arrow("#FF4757");

    private static string RerollOneDrawing() =>
        Grad("c", "#9CF5B6", "#1E9E4A")
        + Shape("rect", "x=\"40\" y=\"28\" width=\"72\" height=\"100\" rx=\"10\"", "url(#c)", 6)
        + "<path d=\"M76 48 L76 104 M60 66 L76 50 L92 66\" stroke=\"#FFFFFF\" stroke-width=\"9\" fill=\"none\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>"
        + Cycle()
        + HalfTag();

    private static string RerollAllDrawing() =>
        Grad("c", "#9CF5B6", "#1E9E4A")
        + Shape("rect", "x=\"18\" y=\"40\" width=\"56\" height=\"80\" rx=\"9\"", "#1E9E4A", 5)
        + Shape("rect", "x=\"88\" y=\"40\" width=\"56\" height=\"80\" rx=\"9\"", "#1E9E4A", 5)
        + Shape("rect", "x=\"48\" y=\"24\" width=\"64\" height=\"92\" rx=\"10\"", "url(#c)", 6)
        + "<path d=\"M80 42 L80 96 M66 58 L80 44 L94 58\" stroke=\"#FFFFFF\" stroke-width=\"8\" fill=\"none\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>"
        + Cycle()
        + HalfTag();

    // A red arrow up in the top right: the boost.
    private static string Arrow(string color) =>
        Shape("path", "d=\"M124 16 L148 44 L134 44 L134 66 L114 66 L114 44 L100 44 Z\"", color, 5);

    // Two arrows chasing round the bottom: a re-roll.
    private static string Cycle() =>
        Line("M30 132 C46 150 102 150 120 128", Ink, 14)
        + Line("M30 132 C46 150 102 150 120 128", "#35D6FF", 7)
        + Shape("path", "d=\"M110 118 L132 122 L124 140 Z\"", "#35D6FF", 4);

    // A gold "half" tag: the price halves today.
    private static string HalfTag() =>
        Shape("circle", "cx=\"128\" cy=\"34\" r=\"22\"", "#FFB020", 5)
        + "<path d=\"M118 44 L138 24\" stroke=\"#05070F\" stroke-width=\"5\" stroke-linecap=\"round\"/>"
        + "<circle cx=\"120\" cy=\"27\" r=\"4\" fill=\"#05070F\"/><circle cx=\"136\" cy=\"41\" r=\"4\" fill=\"#05070F\"/>";

    // ---------------------------------------------------------------- helpers

    /// <summary>A good's shop tile: a raised cut-corner plate with a soft glow and the good's drawing on it.</summary>
    private static string Tile(string body)
    {
        string plate = Svg.CutRect(3, 3, TileSize - 6, TileSize - 6, 18);
        float k = (TileSize - 24) / GoodSize;
        return Svg.Doc(
            TileSize,
            TileSize,
            "<defs>"
                + Svg.VerticalGradient("tg", Color.FromHex("#2C3C6E"), Color.FromHex("#141C36"))
                + "<radialGradient id=\"tl\" cx=\"0.5\" cy=\"0.45\" r=\"0.55\"><stop offset=\"0\" stop-color=\"#35D6FF\" stop-opacity=\"0.35\"/><stop offset=\"1\" stop-color=\"#35D6FF\" stop-opacity=\"0\"/></radialGradient>"
                + "</defs>"
                + $"<path d=\"{plate}\" fill=\"url(#tg)\" stroke=\"#4A64A8\" stroke-width=\"4\"/>"
                + $"<rect x=\"6\" y=\"6\" width=\"{Svg.Num(TileSize - 12)}\" height=\"{Svg.Num(TileSize - 12)}\" fill=\"url(#tl)\"/>"
                + $"<g transform=\"translate(12 12) scale({Svg.Num(k)})\">{body}</g>"
        );
    }

    // Placements of a 96-unit icon on a sheet of 160: back ones first, the front one last and largest.
    private static readonly (float X, float Y, float Scale)[][] Heaps =
    [
        [(16, 16, 1.33f)],
        [(8, 8, 1.05f), (52, 48, 1.05f)],
        [(4, 44, 0.92f), (68, 36, 0.92f), (32, 60, 1.05f)],
    ];

    /// <summary>One to three copies of a 96-unit icon heaped on a square sheet; the body alone, or a document.</summary>
    private static string Heap(string icon, float size, int count, bool body = false)
    {
        string inner = Inner(Sprites.Get(icon)?.Svg?.Invoke() ?? "");
        float k = size / 160f;
        var sb = new StringBuilder();
        sb.Append("<g transform=\"scale(").Append(Svg.Num(k)).Append(")\">");
        foreach ((float x, float y, float s) in Heaps[count - 1])
            sb.Append("<g transform=\"translate(")
                .Append(Svg.Num(x))
                .Append(' ')
                .Append(Svg.Num(y))
                .Append(") scale(")
                .Append(Svg.Num(s))
                .Append(")\">")
                .Append(inner)
                .Append("</g>");
        sb.Append("</g>");
        return body ? sb.ToString() : Svg.Doc(size, size, sb.ToString());
    }

    /// <summary>What lies between a drawing's outer svg tags.</summary>
    private static string Inner(string doc)
    {
        int open = doc.IndexOf('>', StringComparison.Ordinal);
        int close = doc.LastIndexOf("</svg>", StringComparison.Ordinal);
        return open < 0 || close <= open ? "" : doc[(open + 1)..close];
    }
}
