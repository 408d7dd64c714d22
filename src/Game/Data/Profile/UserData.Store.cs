using System.Globalization;
using Harrowdeep.Engine;

namespace Harrowdeep.Game;

// The per-key store of single numbers and the bookkeeping built on it.
public sealed partial class UserData
{
    private const string FreeRerollDay = "免费重随日期";

    private static readonly string[] DailyRerollKeys =
    [
        "免费重随数值",
        "免费重随能力",
        "当日重随能力vip",
        "当日重随数值vip",
    ];

    /// <summary>The decimal text stored under <paramref name="key"/>; a missing or unreadable value becomes "0".</summary>
    public string GetData(string key)
    {
        if (!Preferences.HasKey(key))
        {
            SetData(key, "0");
            return "0";
        }
        string value = Preferences.GetString(key);
        if (int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _))
            return value;
        Preferences.SetString(key + DamagedSuffix, value);
        Log.Warning(
            "The stored value of \""
                + key
                + "\" was not a number and is now 0 (original kept under \""
                + key
                + DamagedSuffix
                + "\")."
        );
        SetData(key, "0");
        return "0";
    }

    public void SetData(string key, string value) => Preferences.SetString(key, value);

    /// <summary>Remembers the last difficulty tab and level, and the last level of each timed tab.</summary>
    public void SetLevelTypeAndID(int type, int id)
    {
        string idText = Text(id);
        SetData("m_GameLevelTpye", Text(type));
        SetData("m_GameLevelId", idText);
        if (type == 0)
            SetData("m_InitPanelIconName1", idText);
        else if (type == 1)
            SetData("m_InitPanelIconName2", idText);
    }

    /// <summary>Keeps the run time as the level's best time when it is better, then zeroes the run time.</summary>
    public void SetLevelTime()
    {
        // A hell run starts from the fight page without choosing a level: there is no best time to keep.
        if (!string.IsNullOrEmpty(m_LevelTimeKey) && ParseInt(GetData(m_LevelTimeKey)) < m_GameTime)
            SetData(m_LevelTimeKey, Text(m_GameTime));
        m_GameTime = 0;
    }

    public void RefreshLevelData()
    {
        m_GameLevelTpye = ParseInt(GetData("m_GameLevelTpye"));
        m_GameLevelId = ParseInt(GetData("m_GameLevelId"));
    }

    /// <summary>The daily reset of video-reward counters and free re-rolls, by day of the month.</summary>
    public void RefreshAd()
    {
        string today = Text(Clock.GetLocalNow().Day);
        int count = AdsTable.list?.Count ?? 0;
        for (int id = 1; id <= count; id++)
        {
            Ads? row = AdsTable.Find(id);
            if (row?.Name == null)
                continue;
            if (GetData(row.Name + "Days") != today)
            {
                SetData(row.Name, "0");
                SetData(row.Name + "Days", today);
            }
        }
        if (GetData(FreeRerollDay) != today)
            foreach (string key in DailyRerollKeys)
                SetData(key, "0");
    }

    /// <summary>The last video reward of a type, or null.</summary>
    public Ads? GetAds(int type)
    {
        Ads? found = null;
        if (AdsTable.list != null)
            foreach (Ads row in AdsTable.list)
                if (row.Taype == type)
                    found = row;
        return found;
    }

    /// <summary>
    /// Gives every achievement a counter and announces, with the toast, those that have reached their
    /// quantity, each once for the life of the profile.
    /// </summary>
    public void TaskShow()
    {
        PlayerTask.LastShowTask ??= [];
        PlayerTask.TaskDic ??= [];
        int count = AchievementTable.list?.Count ?? 0;
        for (int id = 1; id <= count; id++)
        {
            Achievement? row = AchievementTable.Find(id);
            if (row == null)
                continue;
            string key = TaskKeys.Of(row.Type, row.MonsterType);
            if (!PlayerTask.TaskDic.TryGetValue(key, out int counter))
            {
                PlayerTask.TaskDic[key] = 0;
                continue;
            }
            if (counter < row.quantity || PlayerTask.LastShowTask.Contains(id - 1))
                continue;
            PlayerTask.LastShowTask.Add(id - 1);
            if (row.Type == 1)
                SoundCore.Play(SoundEnum.system_AchOut);
            LobbyHud.AddOpen(HudTag.TaskPanelShow);
            if (TaskPanelShow.instance is { } toast)
            {
                toast.m_Index.Add(id);
                toast.TaskShow();
            }
        }
    }

    /// <summary>Takes back the trial weapons of <paramref name="tryUseList"/> and any equipped weapon not owned, then empties the list.</summary>
    public void ClearTryWeapon(List<int> tryUseList)
    {
        List<int> use = PlayerWeapon.UseWeaponList ??= [1];
        List<int> owned = PlayerWeapon.WeaponIdList ??= [1];
        for (int i = 0; i < use.Count; i++)
        {
            if (tryUseList.Count == 0)
            {
                if (!owned.Contains(use[i]))
                    ReplaceEquipped(use, i);
                continue;
            }
            foreach (int trial in tryUseList)
                if (use[i] == trial && !owned.Contains(trial))
                    ReplaceEquipped(use, i);
        }
        tryUseList.Clear();
    }

    // The lowest of the three starting weapons not already equipped; left alone when all three are.
    private void ReplaceEquipped(List<int> use, int index)
    {
        for (int id = 1; id <= 3; id++)
        {
            if (use.Contains(id))
                continue;
            use[index] = id;
            break;
        }
        SaveData();
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static int ParseInt(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int v) ? v : 0;
}
