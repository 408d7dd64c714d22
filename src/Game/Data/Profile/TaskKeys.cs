namespace Harrowdeep.Game;

/// <summary>
/// The keys of the achievement counters, "Type_MonsterType", made once each: every kill counts and checks
/// them, and would otherwise build the same strings again.
/// </summary>
public static class TaskKeys
{
    private static readonly Dictionary<(int, int), string> Made = [];

    public static string Of(int type, int monsterType)
    {
        if (!Made.TryGetValue((type, monsterType), out string? key))
        {
            key =
                type.ToString(CultureInfo.InvariantCulture) + "_" + monsterType.ToString(CultureInfo.InvariantCulture);
            Made[(type, monsterType)] = key;
        }
        return key;
    }
}
