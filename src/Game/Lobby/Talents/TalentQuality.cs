namespace Harrowdeep.Game;

/// <summary>How a talent's quality looks: its grade letter, colour, badge and glow sprites.</summary>
public static class TalentQuality
{
    /// <summary>Pips of a talent at its top level that can still evolve.</summary>
    public const string TopLevelPips = "#ffff03";

    /// <summary>Pips of the card-slot talent, and of a quality-4 talent at its top level.</summary>
    public const string CardSlotPips = "#fc011a";

    public const string BadgePrefix = "img_talent_";
    public const string GlowPrefix = "img_talent_chao";

    private static readonly string[] Letters = ["C", "B", "A", "S"];
    private static readonly string[] Colours = ["#cddaff", "#12a1ff", "#db31ff", "#fc011a"];

    /// <summary>"C", "B", "A" or "S"; any other quality reads "C".</summary>
    public static string Letter(int quality) => quality is >= 1 and <= 4 ? Letters[quality - 1] : Letters[0];

    /// <summary>The quality's colour as text; any other quality is white.</summary>
    public static string Hex(int quality) => quality is >= 1 and <= 4 ? Colours[quality - 1] : "#ffffff";

    public static Color Colour(int quality) => Color.FromHex(Hex(quality));

    public static string Badge(int quality) => BadgePrefix + quality.ToString(CultureInfo.InvariantCulture);

    /// <summary>The glow of a quality effect: "img_talent_chao" followed by the quality plus two.</summary>
    public static string Glow(int quality) => GlowPrefix + (quality + 2).ToString(CultureInfo.InvariantCulture);

    /// <summary>The sprite of a talent type's icon.</summary>
    public static string TypeIcon(int type) => "talent/type_" + type.ToString(CultureInfo.InvariantCulture);
}
