using Harrowdeep.Engine;

namespace Harrowdeep.Game;

/// <summary>
/// The player's profile: currencies, talents, weapons, achievements, sign-in and guide flags saved under
/// "userdata", a per-key store of single numbers, the lobby's bookkeeping and the current run's statistics.
/// </summary>
public sealed partial class UserData : Component
{
    /// <summary>The preferences key of the saved document.</summary>
    public const string SaveKey = "userdata";

    /// <summary>Where a stored document that could not be read whole is kept, untouched, for inspection.</summary>
    public const string DamagedSuffix = ".damaged";

    public static UserData? instance;

    /// <summary>The clock that the daily reset reads; the device's local date by default.</summary>
    public static TimeProvider Clock { get; set; } = TimeProvider.System;

    private ulong m_Gold;
    private ulong m_Diamond;
    private int m_AdCount;

    public TalentData PlayerProperty { get; set; } = new();

    public WeaponData PlayerWeapon { get; set; } = new();

    public TaskData PlayerTask { get; set; } = new();

    public SignInData SignInData { get; private set; } = new();

    public bool AgreePrivacy { get; set; }

    public List<bool> m_ShowedGuide = [false, false, false, false];

    public int m_GameDiffiLevel;

    /// <summary>The last difficulty tab and level id, read from the per-key store at creation.</summary>
    public int m_GameLevelTpye;

    public int m_GameLevelId;

    /// <summary>"LevelTime" and the id of the level chosen in the lobby; null until one is chosen.</summary>
    public string? m_LevelTimeKey;

    public GameLevelData? m_CurrentLevelData;

    /// <summary>Seconds of the current run.</summary>
    public int m_GameTime;

    /// <summary>The level scene per map index; "Main_06" comes last on purpose.</summary>
    public List<string> m_SceneNameList =
    [
        "Main_00",
        "Main_01",
        "Main_02",
        "Main_03",
        "Main_04",
        "Main_05",
        "Main_07",
        "Main_08",
        "Main_09",
        "Main_10",
        "Main_06",
    ];

    /// <summary>The lobby page roots that the page slide moves.</summary>
    public List<Node> m_PanelPosList = [];

    /// <summary>
    /// The page width: what the pages measure now, not at start, since each page fills its canvas and the
    /// canvas follows the window.
    /// </summary>
    public float m_UIWith
    {
        get
        {
            for (int i = 0; i < m_PanelPosList.Count; i++)
                if (m_PanelPosList[i].Rect is { } page)
                    return page.Width;
            return 0;
        }
    }

    /// <summary>Life ratio of the current boss, for the boss bar.</summary>
    public float PlayerBossHpValue { get; set; }

    public ulong Gold
    {
        get => m_Gold;
        set
        {
            m_Gold = value;
            SaveData();
            Msger.Broadcast(GMsg.RefreshCurrency);
        }
    }

    public ulong Diamond
    {
        get => m_Diamond;
        set
        {
            m_Diamond = value;
            SaveData();
            Msger.Broadcast(GMsg.RefreshCurrency);
        }
    }

    /// <summary>Rewarded videos watched in total, kept in the per-key store under "adcount".</summary>
    public int AdCount
    {
        get => m_AdCount = ParseInt(GetData("adcount"));
        set
        {
            m_AdCount = value;
            SetData("adcount", value.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    protected override void Awake()
    {
        instance = this;
        InitData();
        ClearTryWeapon([]);
        RefreshAd();
        RefreshLevelData();
    }

    /// <summary>Writes the whole profile document under "userdata".</summary>
    public void SaveData()
    {
        var doc = new Userdata
        {
            Gold = m_Gold,
            Diamond = m_Diamond,
            PlayerProperty = PlayerProperty,
            PlayerWeapon = PlayerWeapon,
            PlayerTask = PlayerTask,
            TaskDic = null,
            SignInData = SignInData,
            AgreePrivacy = AgreePrivacy,
            ShowedGuide = m_ShowedGuide,
            GameDiffiLevel = m_GameDiffiLevel,
        };
        Preferences.SetString(SaveKey, JsonCore.ToJson(doc)!);
    }

    /// <summary>Saves the profile when the program closes; the program calls it on its way out.</summary>
    public static void SaveOnExit() => instance?.SaveData();
}
