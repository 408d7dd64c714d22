using Harrowdeep.Engine;

namespace Harrowdeep.Game;

// Loading the saved document and mending what a damaged one holds.
public sealed partial class UserData
{
    /// <summary>Loads the profile; a first start writes the first-start document at once.</summary>
    public void InitData()
    {
        string text = Preferences.GetString(SaveKey);
        if (string.IsNullOrEmpty(text))
        {
            SetTalentQuali();
            SaveData();
            return;
        }

        var faults = new List<string>();
        Userdata doc = SaveReader.Read<Userdata>(text, faults);
        m_Gold = doc.Gold;
        m_Diamond = doc.Diamond;
        PlayerProperty = doc.PlayerProperty ?? Noted(new TalentData(), "PlayerProperty is missing", faults);
        PlayerWeapon = doc.PlayerWeapon ?? Noted(new WeaponData(), "PlayerWeapon is missing", faults);
        AgreePrivacy = doc.AgreePrivacy;
        m_ShowedGuide =
            doc.ShowedGuide ?? Noted(new List<bool> { false, false, false }, "ShowedGuide is missing", faults);
        m_GameDiffiLevel = doc.GameDiffiLevel;
        SetTalentQuali();
        LimitWeapon();
        SignInData = doc.SignInData ?? new SignInData();
        RefreshData(doc.PlayerTask, () => { }, () => PlayerTask = doc.PlayerTask!);
        Mend(faults);

        if (faults.Count > 0)
        {
            // The original text stays beside the mended profile until the next damaged load replaces it.
            Preferences.SetString(SaveKey + DamagedSuffix, text);
            Log.Warning(
                "The saved profile was damaged and has been mended (original kept under \""
                    + SaveKey
                    + DamagedSuffix
                    + "\"): "
                    + string.Join("; ", faults)
            );
        }
    }

    /// <summary>Runs <paramref name="action2"/> when <paramref name="obj"/> is present, else <paramref name="action"/>.</summary>
    public static void RefreshData(object? obj, Action action, Action action2)
    {
        if (obj != null)
            action2();
        else
            action();
    }

    /// <summary>Gives an empty list of purchasable-slot flags its eight first-start values.</summary>
    public void SetTalentQuali()
    {
        PlayerProperty.TalentQualiList ??= [];
        if (PlayerProperty.TalentQualiList.Count == 0)
            PlayerProperty.TalentQualiList.AddRange([true, true, true, true, true, true, false, false]);
    }

    /// <summary>Only one weapon is carried into a run: two or more equipped go back to the rifle.</summary>
    public void LimitWeapon()
    {
        if (PlayerWeapon.UseWeaponList is { Count: >= 2 })
            PlayerWeapon.UseWeaponList = [1];
    }

    private static T Noted<T>(T value, string fault, List<string> faults)
    {
        faults.Add(fault);
        return value;
    }

    // Values that cannot be true of any profile the game wrote: absent lists, ids without rows, slot lists
    // out of step, levels beyond their table. Each is put right in place and noted.
    private void Mend(List<string> faults)
    {
        MendWeapons(faults);
        MendTalents(faults);

        PlayerTask.LastShowTask ??= Noted(new List<int>(), "PlayerTask.LastShowTask is missing", faults);
        PlayerTask.TaskDic ??= Noted(new Dictionary<string, int>(), "PlayerTask.TaskDic is missing", faults);
        if (m_GameDiffiLevel is < 0 or > 3)
        {
            faults.Add("GameDiffiLevel " + m_GameDiffiLevel + " is out of range");
            m_GameDiffiLevel = Math.Clamp(m_GameDiffiLevel, 0, 3);
        }
        if (SignInData.SignInDays < 0)
        {
            faults.Add("SignInData.SignInDays " + SignInData.SignInDays + " is negative");
            SignInData.SignInDays = 0;
        }
    }

    private void MendWeapons(List<string> faults)
    {
        WeaponData w = PlayerWeapon;
        w.WeaponIdList ??= Noted(new List<int> { 1 }, "PlayerWeapon.WeaponIdList is missing", faults);
        if (w.WeaponIdList.RemoveAll(id => WeaponTable.Find(id) == null) > 0)
            faults.Add("PlayerWeapon.WeaponIdList named weapons that do not exist");
        if (w.WeaponIdList.Count == 0)
            w.WeaponIdList.Add(1);

        if (w.UseWeaponList is not { Count: > 0 })
            w.UseWeaponList = Noted(new List<int> { 1 }, "PlayerWeapon.UseWeaponList is missing or empty", faults);
        for (int i = 0; i < w.UseWeaponList.Count; i++)
        {
            if (WeaponTable.Find(w.UseWeaponList[i]) != null)
                continue;
            faults.Add("PlayerWeapon.UseWeaponList named weapon " + w.UseWeaponList[i] + ", which does not exist");
            w.UseWeaponList[i] = 1;
        }
    }

    private void MendTalents(List<string> faults)
    {
        TalentData t = PlayerProperty;
        t.TalentIdList ??= Noted(new List<int>(), "PlayerProperty.TalentIdList is missing", faults);
        t.TalentIndexList ??= Noted(new List<int>(), "PlayerProperty.TalentIndexList is missing", faults);
        t.IsChange ??= Noted(new List<bool>(), "PlayerProperty.IsChange is missing", faults);

        // The id list says which slots are open; the other slot lists follow it.
        int open = t.TalentIdList.Count;
        if (t.OpenCount != open || t.TalentIndexList.Count != open || t.IsChange.Count != open)
        {
            faults.Add(
                "PlayerProperty slot lists were out of step (OpenCount "
                    + t.OpenCount
                    + ", ids "
                    + open
                    + ", levels "
                    + t.TalentIndexList.Count
                    + ", locks "
                    + t.IsChange.Count
                    + ")"
            );
            t.OpenCount = open;
            Resize(t.TalentIndexList, open, 0);
            Resize(t.IsChange, open, true);
        }

        for (int i = 0; i < open; i++)
        {
            Talent? row = TalentTable.Find(t.TalentIdList[i]);
            if (row == null)
            {
                // A slot once paid for stays open; it gets the talent that slot starts with.
                int start = TalentTable.list is { Count: > 0 } ? TalentTable.list[0].Id : 1;
                if (Talent1Table.list != null && i < Talent1Table.list.Count)
                    start = Talent1Table.list[i].StarID;
                faults.Add("talent slot " + i + " held talent " + t.TalentIdList[i] + ", which does not exist");
                t.TalentIdList[i] = start;
                t.TalentIndexList[i] = 0;
                row = TalentTable.Find(start);
            }
            int levels = row?.GIncrease?.Count ?? 1;
            int level = t.TalentIndexList[i];
            if (level < 0 || level >= levels)
            {
                faults.Add("talent slot " + i + " had level " + level + ", beyond its talent");
                t.TalentIndexList[i] = Math.Clamp(level, 0, Math.Max(0, levels - 1));
            }
        }

        int locked = 0;
        foreach (bool change in t.IsChange)
            if (!change)
                locked++;
        if (t.LockTalentCount != locked)
        {
            faults.Add(
                "PlayerProperty.LockTalentCount " + t.LockTalentCount + " did not match " + locked + " locked slots"
            );
            t.LockTalentCount = locked;
        }
    }

    private static void Resize<T>(List<T> list, int count, T fill)
    {
        if (list.Count > count)
            list.RemoveRange(count, list.Count - count);
        while (list.Count < count)
            list.Add(fill);
    }
}
