using System.Globalization;

namespace Harrowdeep.Game;

/// <summary>
/// The lobby's achievements page (page 4): one cell per achievement and the number finished in each tier.
/// Built at start-up, it lies two page widths right of the fight page and refreshes on every show.
/// </summary>
public sealed class TaskPanel : HudBase
{
    /// <summary>The page's place on the lobby strip, in page widths from the fight page.</summary>
    public const int PageOffset = 2;

    public static TaskPanel? instance;

    public Node? m_All;
    public Node? m_TaskContent;
    public Text? m_TaskText1;
    public Text? m_TaskText2;
    public Text? m_TaskText3;
    public Button? m_CloseButton;
    public Node? m_TaskItem;
    public List<TaskPanelItem> m_TaskPanelItem = [];
    public int m_Task1;
    public int m_Task2;
    public int m_Task3;

    public override void BindElement()
    {
        m_All = Find("All");
        m_TaskContent = Find("TaskContent");
        m_TaskText1 = Find<Text>("TaskShow1Text");
        m_TaskText2 = Find<Text>("TaskShow2Text");
        m_TaskText3 = Find<Text>("TaskShow3Text");
        m_CloseButton = Find<Button>("CloseBtn");
        m_TaskItem = Find("Item");
        if (m_All?.Rect != null && UserData.instance is { } profile)
        {
            profile.m_PanelPosList.Add(m_All);
            HudCore.PlacePage(m_All, PageOffset);
        }
        instance = this;
        InitItem();
    }

    private void InitItem()
    {
        List<Achievement>? rows = AchievementTable.list;
        if (rows == null || m_TaskItem == null || m_TaskContent == null)
            return;
        for (int i = 0; i < rows.Count; i++)
        {
            Node cell = m_TaskItem.Clone(m_TaskContent);
            cell.Name = "Item" + (i + 1).ToString(CultureInfo.InvariantCulture);
            cell.LocalPosition = Vector3.Zero;
            cell.LocalScale = Vector3.One;
            if (cell.GetComponent<TaskPanelItem>() is not { } item)
                continue;
            item.m_Id = i + 1;
            item.Init();
            m_TaskPanelItem.Add(item);
        }
    }

    public override void OnShow()
    {
        base.OnShow();
        for (int i = 0; i < m_TaskPanelItem.Count; i++)
            m_TaskPanelItem[i].Refresh();
        RefreshRightTaskCount();
    }

    /// <summary>Counts the finished achievements of tiers 1 to 3; other tiers count in none.</summary>
    public void RefreshRightTaskCount()
    {
        m_Task1 = 0;
        m_Task2 = 0;
        m_Task3 = 0;
        Dictionary<string, int>? counters = UserData.instance?.PlayerTask.TaskDic;
        int count = AchievementTable.list?.Count ?? 0;
        if (counters != null)
            for (int id = 1; id <= count; id++)
            {
                if (AchievementTable.Find(id) is not { } row || !AchievementStyle.IsComplete(row, counters))
                    continue;
                switch (row.AchLevel)
                {
                    case 1:
                        m_Task1++;
                        break;
                    case 2:
                        m_Task2++;
                        break;
                    case 3:
                        m_Task3++;
                        break;
                }
            }
        SetCount(m_TaskText1, m_Task1);
        SetCount(m_TaskText2, m_Task2);
        SetCount(m_TaskText3, m_Task3);
    }

    private static void SetCount(Text? text, int n)
    {
        if (text != null)
            text.Value = n.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Leaves the page; no button is bound to it.</summary>
    public void OnClickBackHome()
    {
        GameSound.SystemButton();
        Close();
        SettingCore.Save();
    }
}
