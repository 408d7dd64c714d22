namespace Harrowdeep.Game;

/// <summary>
/// What the talent page's purchases share: payment that checks the balance at the moment it pays, the
/// daily free re-roll counters and the day-long memberships that halve the paid re-rolls.
/// </summary>
public static class TalentShop
{
    /// <summary>Free re-rolls of each kind a day.</summary>
    public const int FreePerDay = 5;

    public const string FreeValueUsed = "免费重随数值";
    public const string FreeAllUsed = "免费重随能力";
    public const string FreeDay = "免费重随日期";
    public const string ValueClickSpent = "当日重随数值vip";
    public const string AllClickSpent = "当日重随能力vip";

    /// <summary>Membership kinds: half-price re-roll all, and half-price value re-roll.</summary>
    public const int HalfRerollAll = 6;

    public const int HalfRerollValue = 7;

    /// <summary>The price rows: a value re-roll, and re-roll all with no slot locked (one more per lock).</summary>
    public const int ValueRerollStore = 9;

    public const int RerollAllStore = 10;

    /// <summary>
    /// Takes the amounts when the profile holds both at this moment; otherwise takes nothing. Neither
    /// currency can go below zero.
    /// </summary>
    public static bool TryPay(ulong gold, ulong diamonds)
    {
        if (UserData.instance is not { } u || u.Gold < gold || u.Diamond < diamonds)
            return false;
        if (gold > 0)
            u.Gold -= gold;
        if (diamonds > 0)
            u.Diamond -= diamonds;
        return true;
    }

    /// <summary>A table price as an unsigned amount; a negative one costs nothing.</summary>
    public static ulong Price(int amount) => amount > 0 ? (ulong)amount : 0;

    /// <summary>Whether the membership of a kind is active today: the last video row of that kind was watched.</summary>
    public static bool Member(int kind)
    {
        UserData? u = UserData.instance;
        Ads? row = u?.GetAds(kind);
        return u != null && row?.Name != null && u.GetData(row.Name) != "0";
    }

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

    /// <summary>The text of a whole price, "0.00"-style bonus values aside.</summary>
    public static string Whole(ulong value) => value.ToString(CultureInfo.InvariantCulture);
}
