namespace Harrowdeep.Game;

/// <summary>The talent page's daily free re-roll counters and its price rows.</summary>
public static class TalentShop
{
    /// <summary>Free re-rolls of each kind a day.</summary>
    public const int FreePerDay = 5;

    public const string FreeValueUsed = "免费重随数值";
    public const string FreeAllUsed = "免费重随能力";
    public const string FreeDay = "免费重随日期";
    public const string ValueClickSpent = "当日重随数值vip";
    public const string AllClickSpent = "当日重随能力vip";

    /// <summary>The price rows: a value re-roll, and re-roll all with no slot locked (one more per lock).</summary>
    public const int ValueRerollStore = ShopPanel.RerollOneStore;

    public const int RerollAllStore = ShopPanel.RerollAllFirstStore;

    /// <summary>A table price as an unsigned amount; a negative one costs nothing.</summary>
    public static ulong Price(int amount) => amount > 0 ? (ulong)amount : 0;

    /// <summary>A stored counter as a number.</summary>
    public static int Count(string key)
    {
        string text = UserData.instance?.GetData(key) ?? "0";
        return int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n) ? n : 0;
    }

    /// <summary>One more free re-roll of a kind used today, dated today.</summary>
    public static void UseFree(string key)
    {
        if (UserData.instance is not { } u)
            return;
        u.SetData(key, (Count(key) + 1).ToString(CultureInfo.InvariantCulture));
        u.SetData(FreeDay, UserData.Clock.GetLocalNow().Day.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The re-roll-all price row for the current number of locked slots.</summary>
    public static int RerollAllRow() => RerollAllStore + (UserData.instance?.PlayerProperty.LockTalentCount ?? 0);
}
