namespace Harrowdeep.Game;

// The level-progress half of the HUD: the time track and run clock of the time modes, the wave bar of hell
// mode, the hand-over to the next hell level and the time-mode level end.
public sealed partial class MainPanel
{
    /// <summary>The difficulty of hell mode; the others are time modes.</summary>
    public const int HellMode = 2;

    /// <summary>How far the time marker travels over a level, in canvas units.</summary>
    public const float TimeTrack = 1340;

    /// <summary>Life taken from every ordinary enemy when a time level ends.</summary>
    public const float LevelEndDamage = 1_000_000_000;

    /// <summary>The number shown over each enemy that the level end kills.</summary>
    public const long LevelEndText = 999999999;

    /// <summary>The wait before the next level scene loads.</summary>
    public const float PassLevelDelay = 2;

    public void InitLevelProgress()
    {
        Something row = SomethingTable.list![0];
        if (Config.curGameDiffiLevel != HellMode)
        {
            m_BossHpObj?.SetActive(false);
            m_LevelProgressObj?.SetActive(false);
            m_LevelTimeProgessObj?.SetActive(true);
            if (m_LevelTimeProgressUp != null)
                m_LevelTimeProgressUp.LocalPosition = m_ProgressUpPos;
            if (m_LevelTimeText != null)
                m_LevelTimeText.Value = Clock(0);
            if (m_LevelTimeProgressValue != null)
                m_LevelTimeProgressValue.Value = "0%";
            double length = UserData.instance?.m_CurrentLevelData?.IniData ?? 0;
            m_ProgressMoveX = (float)(TimeTrack / length);
            return;
        }
        m_LevelTimeProgessObj?.SetActive(false);
        m_BossHpObj?.SetActive(false);
        int b = Config.levelIndex != 0 ? Config.levelIndex : LevelSmoething.GetBaseLevel();
        PlayerCtrl.m_CurrentEnemyCount = 0;
        if (m_LevelProgress != null)
            m_LevelProgress.FillAmount = 0;
        if (m_TxtLevelValue != null)
            m_TxtLevelValue.Value =
                (b + 1).ToString(CultureInfo.InvariantCulture)
                + "/"
                + row.EndBossLevel.ToString(CultureInfo.InvariantCulture);
        if (m_LevelProgressText != null)
            m_LevelProgressText.Value = "0%";
        m_LevelProgressObj?.SetActive(b + 1 != row.EndBossLevel);
    }

    /// <summary>The run clock: minutes and two-digit seconds, so 65 s reads 1:05 and the start 0:00.</summary>
    public static string Clock(int seconds) =>
        (seconds / 60).ToString(CultureInfo.InvariantCulture)
        + ":"
        + (seconds % 60).ToString("00", CultureInfo.InvariantCulture);

    public void RefreshLevelTimeProgress()
    {
        if (Config.curGameDiffiLevel == HellMode || UserData.instance == null)
            return;
        int time = UserData.instance.m_GameTime;
        if (m_LevelTimeText != null)
            m_LevelTimeText.Value = Clock(time);
        double length = UserData.instance.m_CurrentLevelData?.IniData ?? double.MaxValue;
        if (length <= time)
            EndTimeLevel();
        m_LevelTimeProgressUp?.TweenLocalX(m_ProgressUpPos.X - m_ProgressMoveX * time, 1).SetEase(Ease.Linear);
    }

    /// <summary>The time is up: the spawner stops, every ordinary enemy falls, and the level is cleared.</summary>
    private void EndTimeLevel()
    {
        EnemyManager.startgame2 = false;
        List<EnemyObj> enemies = EnemyManager.enemieslist;
        for (int i = 0; i < enemies.Count; i++)
        {
            EnemyObj e = enemies[i];
            if (e.isboss)
                continue;
            e.life -= LevelEndDamage;
            HudView.hitTextPanel?.ShowText(e.transform.LocalPosition, LevelEndText, false, HitTextPanel.Dead);
        }
        TaskPanelShow.PassLevel();
        Msger.Broadcast(GMsg.BossDie);
    }

    /// <summary>
    /// The wave bar: the share of the wave's enemies the spawner has sent for, so that it ends full however
    /// many enemies a spawn step brings (and never past full when the last step overshoots the count).
    /// </summary>
    public void RefreshLevelProgress()
    {
        if (Config.curGameDiffiLevel != HellMode || m_LevelProgress == null)
            return;
        int count = PlayerCtrl.m_CurrentEnemyCount;
        m_LevelProgress.FillAmount = count <= 0 ? 1 : Math.Min(1f, EnemyManager.spawncount / (float)count);
        if (m_LevelProgressText != null)
            m_LevelProgressText.Value = Percent((int)MathF.Floor(m_LevelProgress.FillAmount * 100));
    }

    public void PassLevel()
    {
        TaskAdd();
        int level = LevelSmoething._level;
        if (leveltext != null)
            leveltext.Value = (level + 1).ToString(CultureInfo.InvariantCulture);
        PlayNextWave();
        LevelMG? row = LevelMGTable.Find(level);
        InitLevelProgress();
        m_BossHpObj?.SetActive(false);
        List<string> scenes = Data.m_SceneNameList;
        if (level + 1 == SomethingTable.list![0].EndBossLevel)
            LoadLevelSceneLater(scenes[^1]);
        else if (row != null && row.Transition == "True")
            LoadLevelSceneLater(scenes[row.Map]);
        else
            EnemyManager.LevelReset(true, true);
    }

    /// <summary>Loads a level scene after the banner has had its time, unless the run ends first.</summary>
    private void LoadLevelSceneLater(string scene)
    {
        m_PassLevelTween?.Kill();
        Node? panel = transform;
        if (panel == null)
            return;
        m_PassLevelTween = panel
            .TweenLocalY(panel.LocalPosition.Y, PassLevelDelay)
            .OnComplete(() =>
            {
                m_PassLevelTween = null;
                SceneCore.m_IsLoadLevelScene = true;
                SceneCore.LoadScene(scene);
            });
    }

    public void TaskAdd()
    {
        UserData d = Data;
        Dictionary<string, int> tasks = d.PlayerTask.TaskDic ??= [];
        const string key = "2_0";
        tasks.TryAdd(key, 0);
        if (tasks[key] < LevelSmoething._level)
            tasks[key]++;
        d.TaskShow();
    }
}
