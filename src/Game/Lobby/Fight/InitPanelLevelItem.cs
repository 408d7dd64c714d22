using System.Globalization;

namespace Harrowdeep.Game;

/// <summary>One level of the level list: open or locked by another level's best time; a tap starts the run.</summary>
public sealed class InitPanelLevelItem : Component
{
    /// <summary>Start button sprites of an open and of a locked level.</summary>
    public const string OpenSprite = "btn_hp_go";

    public const string LockedSprite = "btn_hp_go2";

    /// <summary>Position of its row in the level table.</summary>
    public int m_Id;
    public Text? m_LevelName;
    public Text? m_Describe;
    public Text? m_Describe1;
    public Text? m_Describe2;
    public Text? m_Describe3;
    public Button? m_StartButton;
    public Image? m_ImgStartBtn;
    public Image? m_Icon;
    public Image? m_NewIcon;
    public GameLevelData? m_Data;

    /// <summary>Best time of the prerequisite level, in seconds.</summary>
    public float m_LevelTime;

    /// <summary>The list's object, hidden when a run starts.</summary>
    public Node? m_Base;

    /// <summary>
    /// Whether a level is open: the prerequisite's best seconds reach its minutes × 60. A level without a
    /// prerequisite reads the never-written key "LevelTime0" as 0, so a requirement of 0 minutes opens it.
    /// </summary>
    public static bool IsOpen(GameLevelData row, out float prerequisiteTime)
    {
        double level = row.UnLock is { Count: > 0 } u ? u[0] : 0;
        double minutes = row.UnLock is { Count: > 1 } m ? m[1] : 0;
        UserData profile = UserData.instance ?? throw new InvalidOperationException("No profile.");
        string stored = profile.GetData(InitPanel.LevelTimePrefix + level.ToString("R", CultureInfo.InvariantCulture));
        prerequisiteTime = float.Parse(stored, CultureInfo.InvariantCulture);
        return prerequisiteTime >= minutes * 60;
    }

    /// <summary>The level row of this entry, or null when the table has no such position.</summary>
    public GameLevelData? Row()
    {
        List<GameLevelData>? rows = GameLevelDataTable.list;
        return rows != null && m_Id >= 0 && m_Id < rows.Count ? rows[m_Id] : null;
    }

    /// <summary>Fills the entry from its row and shows it, open or locked.</summary>
    public void Init()
    {
        m_Data = Row();
        if (m_Data == null)
            return;
        GameLevelData row = m_Data;
        if (m_LevelName != null)
            m_LevelName.Value = LocalizeCore.Get(row.LanguageID1);
        if (m_Describe != null)
            m_Describe.Value = row.mapDescribe ?? "";
        LobbySprites.Set(m_Icon, row.iconName);
        bool open = IsOpen(row, out m_LevelTime);
        Node.SetActive(true);
        LobbySprites.Set(m_ImgStartBtn, open ? OpenSprite : LockedSprite);
        if (m_StartButton != null)
        {
            m_StartButton.Interactable = open;
            if (m_StartButton.Node.ChildCount > 0)
                m_StartButton.Node.GetChild(0).SetActive(open);
            m_StartButton.OnClick.RemoveAllListeners();
            m_StartButton.OnClick.AddListener(OnClickButton);
        }
        m_NewIcon?.Node.SetActive(open && InitPanel.BestTime(row.Id) == 0);
        if (m_Describe1 != null)
            m_Describe1.Value = LocalizeCore.Get(row.LanguageID2);
        if (m_Describe2 != null)
            m_Describe2.Value = LocalizeCore.Get(row.LanguageID3);
        if (m_Describe3 != null)
            m_Describe3.Value = LocalizeCore.Get(row.LanguageID4);
    }

    /// <summary>The new-level mark breathes from the moment the entry exists.</summary>
    public void PulseNewIcon()
    {
        if (m_NewIcon is not { } icon)
            return;
        Tweens
            .TweenFloat(icon, () => icon.Alpha, a => icon.Alpha = a, 0.8f, 0.5f)
            .SetEase(Ease.Linear)
            .SetLoops(-1, LoopType.Yoyo);
    }

    /// <summary>Starts a run of this level: a fresh player, the level's scene, its best-time key and revivals.</summary>
    public void OnClickButton()
    {
        GameSound.SystemButton();
        if (m_Data == null || UserData.instance is not { } profile)
            return;
        LocalData.loadDataIndex = -1;
        LocalData.readinfo = null;
        PlayerCtrl.ReSetPlayer();
        SceneCore.m_IsLoadLevelScene = false;
        Config.mapIndex = m_Data.mapName;
        profile.m_CurrentLevelData = m_Data;
        profile.m_LevelTimeKey = InitPanel.LevelTimePrefix + m_Data.Id.ToString(CultureInfo.InvariantCulture);
        profile.m_GameTime = 0;
        profile.SetLevelTypeAndID(Config.curGameDiffiLevel, m_Data.Id);
        GameEnter.StartGame();
        m_Base?.SetActive(false);
        Config.curRevivalTimes = Config.defaultRevivalTimes;
    }
}
