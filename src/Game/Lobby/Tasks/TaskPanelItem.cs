using System.Globalization;

namespace Harrowdeep.Game;

/// <summary>One achievement on the achievements page: its icon on the tier's plate, title, description and progress.</summary>
public sealed class TaskPanelItem : Component
{
    /// <summary>Id of its achievement row.</summary>
    public int m_Id;
    public Image? m_Icon;
    public Text? m_Title;
    public Text? m_Describe;
    public Image? m_Progress;
    public Text? m_ProgressText;
    public Image? m_IconBg;
    public Achievement? m_AchTable;

    /// <summary>Colour of the bar while the goal is open; a finished goal's bar turns to success.</summary>
    public Color m_OpenBarColor = new(0.21f, 0.84f, 1f);

    public Color m_DoneBarColor = new(0.32f, 0.88f, 0.48f);

    public void Init()
    {
        Node.SetActive(true);
        m_AchTable = AchievementTable.Find(m_Id);
        if (m_AchTable == null)
            return;
        Achievement row = m_AchTable;
        if (m_Title != null)
            _ = new LanguageText(m_Title, row.LangugageID1, null);
        if (m_Describe != null)
            _ = new LanguageText(m_Describe, row.LanguageID2, null);
        Refresh();
        if (m_Icon != null && LobbySprites.Load(row.IconName) is { } icon)
        {
            m_Icon.Sprite = icon;
            m_Icon.SetNativeSize();
        }
        if (m_Title != null)
            m_Title.Color = AchievementStyle.CellTitleColor(row.AchLevel);
        LobbySprites.Set(m_IconBg, AchievementStyle.CellIconBackground(row.AchLevel));
    }

    /// <summary>Progress as count/target and a bar; a count past its target shows the target.</summary>
    public void Refresh()
    {
        if (m_AchTable == null || UserData.instance == null)
            return;
        Achievement row = m_AchTable;
        Dictionary<string, int> counters = UserData.instance.PlayerTask.TaskDic ??= [];
        string key = AchievementStyle.Key(row);
        counters.TryAdd(key, 0);
        int v = counters[key];
        int shown = v > row.quantity ? row.quantity : v;
        // A target of 0 or less is met by any count; the bar must not divide by it.
        float fill = row.quantity <= 0 || v > row.quantity ? 1 : (float)((double)v / row.quantity);
        if (m_ProgressText != null)
            m_ProgressText.Value =
                shown.ToString(CultureInfo.InvariantCulture)
                + "/"
                + row.quantity.ToString(CultureInfo.InvariantCulture);
        if (m_Progress != null)
        {
            m_Progress.FillAmount = Math.Max(0, fill);
            m_Progress.Color = AchievementStyle.IsComplete(row, counters) ? m_DoneBarColor : m_OpenBarColor;
        }
        TaskPanel.instance?.RefreshRightTaskCount();
    }
}
