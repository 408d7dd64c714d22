using System.Globalization;

namespace Harrowdeep.Game;

/// <summary>The look of an achievement's tier (1 bronze, 2 silver, 3 gold) and the key of its counter.</summary>
public static class AchievementStyle
{
    private static readonly Color[] CellTitle =
    [
        Color.FromHex("#f9bb7a"),
        Color.FromHex("#becffe"),
        Color.FromHex("#fffc00"),
    ];

    private static readonly Color[] ToastTitle =
    [
        Color.FromHex("#f9ba78"),
        Color.FromHex("#b8cce9"),
        Color.FromHex("#fffc00"),
    ];

    private static readonly string[] CellIconBg = ["img_chengjiu3_1", "img_chengjiu1_1", "img_chengjiu2_1"];

    public static bool IsTier(int level) => level >= 1 && level <= 3;

    public static Color CellTitleColor(int level) => IsTier(level) ? CellTitle[level - 1] : Color.White;

    public static Color ToastTitleColor(int level) => IsTier(level) ? ToastTitle[level - 1] : Color.White;

    /// <summary>The cell's icon background of a tier, or null: other tiers keep the template's.</summary>
    public static string? CellIconBackground(int level) => IsTier(level) ? CellIconBg[level - 1] : null;

    /// <summary>The toast's plate: "img_achv_lv", the tier, "_1", for any tier.</summary>
    public static string ToastIconBackground(int level) =>
        "img_achv_lv" + level.ToString(CultureInfo.InvariantCulture) + "_1";

    /// <summary>"Type_MonsterType", the key of the row's counter in the profile.</summary>
    public static string Key(Achievement row) => TaskKeys.Of(row.Type, row.MonsterType);

    /// <summary>Whether the row's counter exists and has reached its quantity.</summary>
    public static bool IsComplete(Achievement row, Dictionary<string, int> counters) =>
        counters.TryGetValue(Key(row), out int v) && v >= row.quantity;
}
