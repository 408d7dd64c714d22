namespace Harrowdeep.Game;

/// <summary>One row of the talent bonus summary: the bonus's name and "+15.00%"; hidden while the bonus is 0.</summary>
public sealed class ProperAllInfoItem : Component
{
    /// <summary>The name keys of the ten rows, in row order.</summary>
    public static readonly int[] Keys = [72, 73, 74, 76, 77, 79, 80, 308, 75, 78];

    /// <summary>The talent types summed from the table's plain increase in rows 8 and 9.</summary>
    public const int TypeRow8 = 7;

    public const int TypeRow9 = 4;

    public int m_Id;
    public Text? m_TalentName;
    public Text? m_TalentValue;
    public LanguageText? TalentName;

    /// <summary>Refreshes the row from a fresh snapshot of the saved slots.</summary>
    public void Init()
    {
        Node.SetActive(false);
        PlayerTalent t = PlayerTalent.Init();
        float value;
        switch (m_Id)
        {
            case >= 0 and <= 7:
                value = m_Id switch
                {
                    0 => t.MoveSpeedTalent,
                    1 => t.AtkRangeTalent,
                    2 => t.HpTalent,
                    3 => t.AtkTalent,
                    4 => t.AngerTalent,
                    5 => t.RepelTalent,
                    6 => t.CritTalent,
                    _ => t.ExpTalent,
                };
                if (value == 0)
                    return;
                Show(value * 100f);
                break;
            case 8:
            case 9:
                decimal sum = m_Id == 8 ? GetTalentAddition() : GetTalentAddCount();
                if (sum == 0)
                    return;
                Show((float)sum * 100f);
                break;
        }
    }

    private void Show(float percent)
    {
        Node.SetActive(true);
        int key = Keys[m_Id];
        if (m_TalentName != null)
        {
            if (TalentName == null)
                TalentName = new LanguageText(m_TalentName, key, null);
            else
                TalentName.ChangeKey(key);
        }
        SetString(m_TalentName?.Value ?? "", percent);
    }

    /// <summary>The name up to its first "+", then ":"; the value as "+15.00%" (a loss as "-5.00%").</summary>
    public void SetString(string t, float f)
    {
        int plus = t.IndexOf('+', StringComparison.Ordinal);
        if (m_TalentName != null)
            m_TalentName.Value = (plus >= 0 ? t[..plus] : t) + ":";
        if (m_TalentValue != null)
            m_TalentValue.Value = (f < 0 ? "" : "+") + f.ToString("0.00", CultureInfo.InvariantCulture) + "%";
    }

    /// <summary>Row 8: the decimal sum of Increase[level] − 1 over the open slots holding a talent of type 7.</summary>
    public static decimal GetTalentAddition() => Sum(TypeRow8);

    /// <summary>Row 9: the same sum for type 4.</summary>
    public static decimal GetTalentAddCount() => Sum(TypeRow9);

    private static decimal Sum(int type)
    {
        TalentData? data = UserData.instance?.PlayerProperty;
        if (data?.TalentIdList is not { } ids || data.TalentIndexList is not { } levels)
            return 0;
        decimal sum = 0;
        for (int i = 0; i < data.OpenCount && i < ids.Count && i < levels.Count; i++)
        {
            Talent? row = TalentTable.Find(ids[i]);
            if (row?.Type != type || row.Increase is not { } inc || levels[i] < 0 || levels[i] >= inc.Count)
                continue;
            sum += (decimal)inc[levels[i]] - 1m;
        }
        return sum;
    }
}
