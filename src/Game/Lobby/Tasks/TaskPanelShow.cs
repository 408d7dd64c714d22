namespace Harrowdeep.Game;

/// <summary>
/// The toast that announces a newly finished achievement, over everything, in battle and in the lobby.
/// Finished achievements queue; each toast shows for 3.3 s and the next starts 6.3 s after it. It also
/// records the level wins that finish the level achievements.
/// </summary>
public sealed class TaskPanelShow : HudBase
{
    /// <summary>The bindings' key until the first toast; the toast's pieces start hidden.</summary>
    public const int FirstKey = 16;

    public const float VisibleTime = 3.3f;
    public const float CycleTime = 6.3f;

    /// <summary>Hell mode: its level wins are not achievements.</summary>
    public const int HellDifficulty = 2;

    public const int HardDifficulty = 1;

    /// <summary>The level-win row of level id n sits at list position n + 18.</summary>
    public const int LevelWinRowOffset = 18;

    public const string HardWinKey = "5_0";

    public static TaskPanelShow? instance;

    public ParticleSystem? m_TaskParticle;
    public Text? m_TaskTitle;
    public LanguageText? TaskTitle;
    public Text? m_TaskDescribe;
    public LanguageText? TaskDescribe;
    public Image? m_TaskIconBg;
    public Image? m_TaskIcon;
    public Node? m_TaskShowObj;
    public bool m_IsPlay;

    /// <summary>Row ids waiting for their toast, the one showing first.</summary>
    public List<int> m_Index = [];

    public override void BindElement()
    {
        instance = this;
        m_TaskParticle = Find<ParticleSystem>("fxui_achv_box");
        m_TaskTitle = Find<Text>("TaskTitle");
        m_TaskDescribe = Find<Text>("TaskDescribe");
        m_TaskIconBg = Find<Image>("TaskIconBg");
        m_TaskIcon = Find<Image>("TaskIcon");
        m_TaskShowObj = Find("TaskShow");
        if (m_TaskTitle != null)
            TaskTitle = new LanguageText(m_TaskTitle, FirstKey, null);
        if (m_TaskDescribe != null)
            TaskDescribe = new LanguageText(m_TaskDescribe, FirstKey, null);
    }

    /// <summary>Starts the toast at the head of the queue unless one is running.</summary>
    public void TaskShow()
    {
        while (m_Index.Count > 0 && !m_IsPlay)
        {
            int id = m_Index[0];
            if (AchievementTable.Find(id) is not { } row)
            {
                // A queued id with no row has nothing to show; the ones behind it still do.
                m_Index.RemoveAt(0);
                continue;
            }
            Play(row);
        }
    }

    private void Play(Achievement row)
    {
        if (m_TaskParticle != null)
        {
            m_TaskParticle.Node.SetActive(true);
            m_TaskParticle.Play();
        }
        m_IsPlay = true;
        TaskTitle?.ChangeKey(row.LangugageID1);
        TaskDescribe?.ChangeKey(row.LanguageID2);
        m_TaskDescribe?.Node.SetActive(true);
        m_TaskIconBg?.Node.SetActive(true);
        m_TaskTitle?.Node.SetActive(true);
        SoundCore.PlayLock((int)SoundEnum.system_AchOut, 1);
        if (m_TaskTitle != null)
            m_TaskTitle.Color = AchievementStyle.ToastTitleColor(row.AchLevel);
        LobbySprites.Set(m_TaskIconBg, AchievementStyle.ToastIconBackground(row.AchLevel));
        LobbySprites.Set(m_TaskIcon, row.IconName);

        Text? title = m_TaskTitle;
        Action hide = () =>
        {
            m_TaskDescribe?.Node.SetActive(false);
            m_TaskIconBg?.Node.SetActive(false);
            m_TaskTitle?.Node.SetActive(false);
        };
        if (title != null)
            Tweens.TweenFloat(title, () => title.Alpha, a => title.Alpha = a, 1, VisibleTime).OnComplete(hide);
        else
            Tweens.DelayedCall(VisibleTime, hide);

        Action next = () =>
        {
            if (m_Index.Count > 0)
                m_Index.RemoveAt(0);
            m_IsPlay = false;
            TaskShow();
        };
        if (m_TaskShowObj != null)
            m_TaskShowObj.TweenScale(m_TaskShowObj.LocalScale, CycleTime).OnComplete(next);
        else
            Tweens.DelayedCall(CycleTime, next);
    }

    /// <summary>
    /// A level won outside hell: its level-win counter is set, and a win on hard counts once more; then the
    /// newly finished achievements are announced.
    /// </summary>
    public static void PassLevel()
    {
        if (UserData.instance is not { } profile)
            return;
        Dictionary<string, int> counters = profile.PlayerTask.TaskDic ??= [];
        if (Config.curGameDiffiLevel != HellDifficulty && profile.m_CurrentLevelData is { } level)
        {
            string key = "4_" + level.Id.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (counters.ContainsKey(key))
                counters[key] = 1;
            else
                counters[key] = LevelWinTarget(level.Id);
        }
        if (Config.curGameDiffiLevel == HardDifficulty)
        {
            counters.TryGetValue(HardWinKey, out int wins);
            counters[HardWinKey] = wins + 1;
        }
        profile.TaskShow();
    }

    // The target of the level's win row; a table without that row still records the win.
    private static int LevelWinTarget(int levelId)
    {
        List<Achievement>? rows = AchievementTable.list;
        int position = levelId + LevelWinRowOffset;
        return rows != null && position >= 0 && position < rows.Count ? rows[position].quantity : 1;
    }
}
