using Harrowdeep.Engine;

namespace Harrowdeep.Content;

/// <summary>
/// The chest's currency icons, drawn from the HUD's own gold and diamond icons: one for the small pack,
/// two for the middle one and a heap of three for the large one, on the card icons' size.
/// </summary>
public static class ChestSprites
{
    public const float Size = 160;

    public static void RegisterAll()
    {
        for (int n = 1; n <= 3; n++)
        {
            int count = n;
            string tier = n.ToString(CultureInfo.InvariantCulture);
            Sprites.Register(new Sprite("img_AwardGold" + tier, Size, Size) { Svg = () => Pack(HudIcons.Gold, count) });
            Sprites.Register(
                new Sprite("img_AwardDiam" + tier, Size, Size) { Svg = () => Pack(HudIcons.Diamond, count) }
            );
        }
        Sprites.Register(new Sprite("img_2nd_coin1", 96, 96) { Svg = () => Pack(HudIcons.Gold, 1) });
        Sprites.Register(new Sprite("img_2nd_coin2", 96, 96) { Svg = () => Pack(HudIcons.Diamond, 1) });
    }

    // Placements of the 96-unit icon on the 160-unit sheet: back ones first, the front one last and largest.
    private static readonly (float X, float Y, float Scale)[][] Heaps =
    [
        [(16, 16, 1.33f)],
        [(8, 8, 1.05f), (52, 48, 1.05f)],
        [(4, 44, 0.92f), (68, 36, 0.92f), (32, 60, 1.05f)],
    ];

    private static string Pack(string icon, int count)
    {
        string body = Body(Sprites.Get(icon)?.Svg?.Invoke() ?? "");
        var sb = new System.Text.StringBuilder();
        foreach ((float x, float y, float s) in Heaps[count - 1])
            sb.Append("<g transform=\"translate(")
                .Append(Svg.Num(x))
                .Append(' ')
                .Append(Svg.Num(y))
                .Append(") scale(")
                .Append(Svg.Num(s))
                .Append(")\">")
                .Append(body)
                .Append("</g>");
        return Svg.Doc(Size, Size, sb.ToString());
    }

    /// <summary>What lies between a drawing's outer svg tags.</summary>
    private static string Body(string doc)
    {
        int open = doc.IndexOf('>', StringComparison.Ordinal);
        int close = doc.LastIndexOf("</svg>", StringComparison.Ordinal);
        return open < 0 || close <= open ? "" : doc[(open + 1)..close];
    }
}
