using System.Globalization;
using System.Numerics;
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Playtest;

/// <summary>
/// Writes the saved profile a bot run starts from, through the game's own document and preferences, before
/// the game loads it: the chosen weapon owned and equipped, the chosen level open, and the currencies and
/// talents of a fresh, a middling or a maxed-out player.
/// </summary>
internal static class ProfileSetup
{
    /// <summary>The table row of the chosen level, or a sentence saying why there is none.</summary>
    public static string? Check(PlayOptions o)
    {
        Table.Init();
        try
        {
            if (WeaponTable.Find(o.Weapon) == null)
                return "There is no weapon " + o.Weapon + "; the weapons are 1 to " + WeaponTable.list!.Count + ".";
            if (o.Mode == 2)
                return o.Level == 1 ? null : "Hell mode always starts at its first level; leave --level out.";
            int count = LevelsOf(o.Mode).Count;
            return o.Level >= 1 && o.Level <= count
                ? null
                : o.ModeName + " mode has levels 1 to " + count + ", not " + o.Level + ".";
        }
        finally
        {
            Table.Clear();
        }
    }

    /// <summary>Writes the profile into the preferences; the game reads it when it boots.</summary>
    public static void Write(PlayOptions o)
    {
        Table.Init();
        try
        {
            Preferences.SetString(UserData.SaveKey, JsonCore.ToJson(Document(o))!);
            Preferences.SetString("m_GameLevelTpye", Text(o.Mode));
            OpenLevels(o);
        }
        finally
        {
            // The game loads its tables itself at start-up.
            Table.Clear();
        }
    }

    private static Userdata Document(PlayOptions o)
    {
        bool fresh = o.Profile == "fresh";
        bool max = o.Profile == "max";
        var owned = new List<int> { 1 };
        int weapons = WeaponTable.list!.Count;
        for (
            int id = 2;
            id
                <= (
                    max ? weapons
                    : fresh ? 1
                    : 3
                );
            id++
        )
            owned.Add(id);
        if (!owned.Contains(o.Weapon))
            owned.Add(o.Weapon);
        var doc = new Userdata
        {
            Gold =
                max ? 999_999UL
                : fresh ? 0UL
                : 5_000UL,
            Diamond =
                max ? 99_999UL
                : fresh ? 0UL
                : 300UL,
            PlayerWeapon = new WeaponData { WeaponIdList = owned, UseWeaponList = [o.Weapon] },
            PlayerProperty = Talents(
                fresh ? 0
                    : max ? 8
                    : 3,
                max
            ),
            AgreePrivacy = !fresh,
            ShowedGuide = [!fresh, !fresh, !fresh, !fresh],
        };
        if (!fresh)
        {
            // Signed in on the run's date, so the daily popup stays shut.
            doc.SignInData = new SignInData { SignInDate = UserData.Clock.GetLocalNow().DateTime, SignInDays = 1 };
        }
        return doc;
    }

    /// <summary>
    /// The talent slots: none for a fresh player; for a middling one the first <paramref name="slots"/> rows of
    /// the table at their first value; for a maxed-out one, who has re-rolled until every slot holds the best,
    /// the highest-quality talent of each of the table's first <paramref name="slots"/> kinds at its top value.
    /// </summary>
    private static TalentData Talents(int slots, bool top)
    {
        var data = new TalentData { TalentQualiList = [true, true, true, true, true, true, top, top] };
        foreach (Talent row in top ? BestOfEachKind(slots) : TalentTable.list!.Take(slots))
        {
            int levels = row.GIncrease?.Count ?? 1;
            data.TalentIdList!.Add(row.Id);
            data.TalentIndexList!.Add(top ? levels - 1 : 0);
            // Kept out of the re-roll of all slots, and counted as such, as the talent page saves them.
            data.IsChange!.Add(false);
            data.LockTalentCount++;
            data.OpenCount++;
        }
        return data;
    }

    private static IEnumerable<Talent> BestOfEachKind(int kinds) =>
        TalentTable.list!.GroupBy(row => row.Type).Take(kinds).Select(kind => kind.MaxBy(row => row.Quality)!);

    private static List<GameLevelData> LevelsOf(int mode)
    {
        var rows = new List<GameLevelData>();
        foreach (GameLevelData row in GameLevelDataTable.list!)
            if (row.Type == mode)
                rows.Add(row);
        return rows;
    }

    /// <summary>Stores the best times that open every level up to the chosen one (every level for "max").</summary>
    private static void OpenLevels(PlayOptions o)
    {
        if (o.Mode == 2)
            return;
        GameLevelData target = LevelsOf(o.Mode)[o.Level - 1];
        foreach (GameLevelData row in GameLevelDataTable.list!)
        {
            if (row.UnLock is not { Count: >= 2 })
                continue;
            string key = "LevelTime" + Text((int)row.UnLock[0]);
            int needed = (int)Math.Ceiling(row.UnLock[1] * 60);
            int stored = int.TryParse(Preferences.GetString(key, "0"), out int s) ? s : 0;
            if (needed > stored)
                Preferences.SetString(key, Text(needed));
            if (row == target && o.Profile != "max")
                break;
        }
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
