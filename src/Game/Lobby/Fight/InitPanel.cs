using System.Globalization;

namespace Harrowdeep.Game;

/// <summary>
/// The lobby's fight page: difficulty toggles with the level's picture, the start button, the level list,
/// three buff buttons paid by a video once a day, the sign-in button and the running figures.
/// </summary>
public sealed partial class InitPanel : HudBase
{
    public const int NormalTab = 0;
    public const int DifficultTab = 1;
    public const int HellTab = 2;

    /// <summary>Preference keys of the last difficulty tab and of the last level started on tabs 0 and 1.</summary>
    public const string LevelTypeKey = "m_GameLevelTpye";

    public const string NormalIconKey = "m_InitPanelIconName1";
    public const string DifficultIconKey = "m_InitPanelIconName2";

    /// <summary>Best survival seconds of a level are stored under this prefix and the level id.</summary>
    public const string LevelTimePrefix = "LevelTime";

    // Texts: the start button's two labels; the difficulty names follow one another from the first.
    private const int StartText = 522;
    private const int DescendText = 587;
    private const int FirstDifficultyText = 519;

    // Pictures of the difficult and hell badges.
    public const int DifficultBadgePicture = 20;
    public const int HellBadgePicture = 19;

    private static readonly string[] Backgrounds = ["img_hp_bg", "img_hp_bg_2", "img_hp_bg_3"];
    private static readonly string[] Frames = ["img_hp_gqbj_pt.9", "img_hp_gqbj_kn.9", "img_hp_gqbj_dy.9"];
    private static readonly string?[] Overlays = [null, "img_hp_kbti2", "img_hp_chguanti2"];

    /// <summary>The level picture of the hell tab, which starts without a level choice.</summary>
    public const string HellPicture = "img_hp_scene4";

    /// <summary>The page, published when it binds.</summary>
    public static InitPanel? instance;

    /// <summary>False while the fight page is shown, true once it has closed for a run.</summary>
    public static bool isPlayGame;

    public Node? m_All;
    public Button? btnSignIn;
    public Node? signSymbol;

    /// <summary>Toggles 0 normal, 1 difficult, 2 hell.</summary>
    public List<Toggle> tglLevels = [];
    public Button? btnStart;
    public Text? m_StartButtonText;
    public Node? goLock;
    public Image? imgLevelScene;
    public Image? imgLevelBg;
    public InitPanelLevelContent? m_LevelContent;
    public Text? m_TxtDiffiLevel;
    public Image? m_LevelTpye2;
    public Image? m_ColorMask;
    public Node? m_NewLevel1;
    public Node? m_NewLevel2;
    public Image? m_Bg;
    public Node? m_AniRun1;
    public Node? m_AniRun2;
    public Node? m_AniRun3;

    /// <summary>Buff buttons 0 attack, 1 health, 2 critical rate, and their detail buttons.</summary>
    public List<Button> btnAds = [];
    public List<Button> btnAdDetails = [];
    public Button? btnDetailMask;
    public Text? m_TxtDetail;

    public LevelScenes? cfgLevelScene;
    public Color lockColor = new(144 / 255f, 144 / 255f, 144 / 255f, 1);

    /// <summary>Language id of the open detail bubble, −1 while none is open.</summary>
    public int m_ClickId = -1;

    /// <summary>True from a show until the first toggle handler ran; that handler stays silent.</summary>
    public bool isShowPanel;
    public GameLevelData? m_Data;
    public float m_LevelTime;
    public Ads? curAd;

    private static UserData Profile => UserData.instance ?? throw new InvalidOperationException("No profile.");

    public override void BindElement()
    {
        instance = this;
        m_All = Find("All");
        btnSignIn = Find<Button>("btnSignIn");
        signSymbol = btnSignIn?.Node.GetChild(0);
        if (Find("tglLevelGroup") is { } group)
            for (int i = 0; i < group.ChildCount; i++)
                if (group.GetChild(i).GetComponent<Toggle>() is { } toggle)
                    tglLevels.Add(toggle);
        btnStart = Find<Button>("btnStart");
        m_StartButtonText = Find<Text>("txtStart");
        goLock = Find("imgLockIcon");
        imgLevelScene = Find<Image>("imgLevelIcon");
        imgLevelBg = Find<Image>("imgLevelBg");
        m_LevelContent = Find<InitPanelLevelContent>("LevelContent");
        m_TxtDiffiLevel = Find<Text>("txtDiffiLevel");
        m_LevelTpye2 = Find<Image>("LevelTpye2");
        m_ColorMask = Find<Image>("Colormask");
        m_NewLevel1 = Find("NewLevel1");
        m_NewLevel2 = Find("NewLevel2");
        m_Bg = Find<Image>("bg");
        m_AniRun1 = Find("frightenedMan");
        m_AniRun2 = Find("frightenedMan2");
        m_AniRun3 = Find("frightenedMan3");
        if (Find("leftBtns") is { } left)
            for (int i = 0; i < left.ChildCount - 1; i++)
            {
                Node buff = left.GetChild(i);
                if (buff.GetComponent<Button>() is not { } button)
                    continue;
                btnAds.Add(button);
                if (buff.GetChild(DetailChild).GetComponent<Button>() is { } detail)
                    btnAdDetails.Add(detail);
            }
        btnDetailMask = Find<Button>("btnMask");
        m_TxtDetail = Find<Text>("txtDetail");
        if (m_All?.Rect != null)
            Profile.m_PanelPosList.Add(m_All);
        AniRun2();
        AniRun3();
        int tab = StoredTab();
        if (tab >= 0 && tab < Backgrounds.Length)
            LobbySprites.Set(m_Bg, Backgrounds[tab]);
    }

    public override void InitListener()
    {
        btnSignIn?.OnClick.AddListener(OnClickSignIn);
        btnStart?.OnClick.AddListener(OnClickStart);
        Msger.AddListener(GMsg.OnRefreshText, RefreshTabTexts);
        Action<bool>[] toggles = [TglNormalEvent, TglDiffiEvent, TglHellEvent];
        for (int i = 0; i < tglLevels.Count && i < toggles.Length; i++)
            tglLevels[i].OnValueChanged.AddListener(toggles[i]);
        Action[] buffs = [OnClickAtkAd, OnClickHpAd, OnClickCritAd];
        for (int i = 0; i < btnAds.Count && i < buffs.Length; i++)
            btnAds[i].OnClick.AddListener(buffs[i]);
        Action[] details = [OnClickDetailAtk, OnClickDetailHp, OnClickDetailCrlt];
        for (int i = 0; i < btnAdDetails.Count && i < details.Length; i++)
            btnAdDetails[i].OnClick.AddListener(details[i]);
        btnDetailMask?.OnClick.AddListener(OnClickHideAdDetail);
        Msger.AddListener(GMsg.RefreshSignSymbol, SetSignSymbol);
    }

    public override void Show()
    {
        base.Show();
        isPlayGame = false;
        GameSound.playkillmod = false;
        isShowPanel = true;
        LogoPanel.instance?.CloseBg();
        SetSignSymbol();
        if (Config.isShowGM)
            LobbyHud.AddOpen(HudTag.GMPanel);
        if (!SignInCore.IsTodaySignIn() && Config.canShowSignInPanel)
            LobbyHud.AddOpen(HudTag.SignInPanel);
        HideAdDetail();
        RefreshLevel();
        RefreshLeftButton();
        AniRun2();
        AniRun3();
    }

    /// <summary>The page goes, and its runners' loops with it; the next show starts them again.</summary>
    public override void Close()
    {
        base.Close();
        isPlayGame = true;
        StopRun(m_AniRun2);
        StopRun(m_AniRun3);
    }

    /// <summary>The sign-in button's red dot shows while today's claim is open.</summary>
    public void SetSignSymbol() => signSymbol?.SetActive(!SignInCore.IsTodaySignIn());

    /// <summary>Opens the sign-in window on top.</summary>
    public void OnClickSignIn()
    {
        GameSound.SystemButton();
        LobbyHud.AddOpen(HudTag.SignInPanel);
    }

    public void TglNormalEvent(bool isOn)
    {
        if (isOn)
            ChooseTab(NormalTab);
    }

    public void TglDiffiEvent(bool isOn)
    {
        if (isOn)
            ChooseTab(DifficultTab);
    }

    /// <summary>After a language change: the texts that follow the chosen tab, written in the new language.</summary>
    private void RefreshTabTexts()
    {
        int tab = Config.curGameDiffiLevel;
        if (m_StartButtonText != null)
            m_StartButtonText.Value = LocalizeCore.Get(tab == HellTab ? DescendText : StartText);
        if (m_TxtDiffiLevel != null)
            m_TxtDiffiLevel.Value = LocalizeCore.Get(FirstDifficultyText + tab);
    }

    public void TglHellEvent(bool isOn)
    {
        if (isOn)
            ChooseTab(HellTab);
    }

    private void ChooseTab(int tab)
    {
        m_AniRun1?.SetActive(tab == NormalTab);
        m_AniRun2?.SetActive(tab == DifficultTab);
        m_AniRun3?.SetActive(tab == HellTab);
        PlayClickToggleSound();
        if (m_StartButtonText != null)
            m_StartButtonText.Value = LocalizeCore.Get(tab == HellTab ? DescendText : StartText);
        Config.curGameDiffiLevel = tab;
        if (m_TxtDiffiLevel != null)
            m_TxtDiffiLevel.Value = LocalizeCore.Get(FirstDifficultyText + tab);
        m_ColorMask?.Node.SetActive(tab != NormalTab);
        m_LevelTpye2?.Node.SetActive(tab != NormalTab);
        if (tab != NormalTab)
        {
            LobbySprites.Set(m_ColorMask, Overlays[tab]);
            LobbySprites.SetPicture(m_LevelTpye2, tab == DifficultTab ? DifficultBadgePicture : HellBadgePicture);
        }
        cfgLevelScene = LevelScenesTable.Find(tab + 1);
        LobbySprites.Set(imgLevelBg, Frames[tab]);
        LobbySprites.Set(m_Bg, Backgrounds[tab]);
        Profile.SetData(LevelTypeKey, tab.ToString(CultureInfo.InvariantCulture));
        Profile.SaveData();
        LobbySprites.Set(imgLevelScene, LevelPicture(tab));
    }

    /// <summary>The first toggle handler after a show is silent; later ones click.</summary>
    public void PlayClickToggleSound()
    {
        if (isShowPanel)
            isShowPanel = false;
        else
            GameSound.SystemButton();
    }

    /// <summary>The picture of a tab: the last level started there, else the tab's first level.</summary>
    public static string? LevelPicture(int tab)
    {
        if (tab == HellTab)
            return HellPicture;
        int id = ParseInt(Profile.GetData(tab == NormalTab ? NormalIconKey : DifficultIconKey));
        if (id == 0)
            id = tab == NormalTab ? 1 : FirstLevelId(DifficultTab);
        return GameLevelDataTable.Find(id)?.initpanelName;
    }

    // The id of the first level of a difficulty, 0 when it has none.
    private static int FirstLevelId(int type)
    {
        List<GameLevelData>? rows = GameLevelDataTable.list;
        if (rows != null)
            for (int i = 0; i < rows.Count; i++)
                if (rows[i].Type == type)
                    return rows[i].Id;
        return 0;
    }

    /// <summary>Switches the stored tab on and marks the toggles whose tab holds an open, never finished level.</summary>
    public void RefreshLevel()
    {
        int tab = StoredTab();
        if (tab >= 0 && tab < tglLevels.Count)
            tglLevels[tab].IsOn = true;
        if (tab == NormalTab)
            TglNormalEvent(true);
        m_NewLevel1?.SetActive(false);
        m_NewLevel2?.SetActive(false);
        List<GameLevelData>? rows = GameLevelDataTable.list;
        if (rows == null)
            return;
        for (int i = 0; i < rows.Count; i++)
        {
            GameLevelData row = rows[i];
            if (!InitPanelLevelItem.IsOpen(row, out _) || BestTime(row.Id) != 0)
                continue;
            if (row.Type == NormalTab)
                m_NewLevel1?.SetActive(true);
            else if (row.Type == DifficultTab)
                m_NewLevel2?.SetActive(true);
        }
    }

    /// <summary>Hell starts at once; the other tabs slide up the level list.</summary>
    public void OnClickStart()
    {
        GameSound.SystemButton();
        if (Config.curGameDiffiLevel == HellTab)
        {
            LocalData.loadDataIndex = -1;
            LocalData.readinfo = null;
            PlayerCtrl.ReSetPlayer();
            SceneCore.m_IsLoadLevelScene = false;
            Config.mapIndex = 0;
            GameEnter.StartGame();
            Config.curRevivalTimes = Config.defaultRevivalTimes;
            return;
        }
        if (m_LevelContent == null)
            return;
        Node list = m_LevelContent.Node;
        if (list.GetComponent<Image>() is { } cover && m_Bg != null)
            cover.Sprite = m_Bg.Sprite;
        // A slide away still under way would hide the list once it is back up.
        Tweens.Kill(list);
        list.LocalPosition = new Vector3(0, InitPanelLevelContent.HiddenY, 0);
        list.TweenLocalY(0, InitPanelLevelContent.SlideTime);
        list.SetActive(true);
        m_LevelContent.Show();
    }

    /// <summary>Shows the tab's scene picture greyed under the lock icon, and the start button inert.</summary>
    public void SetLockLevel() => ShowSceneLock(true);

    public void SetUnLockLevel() => ShowSceneLock(false);

    private void ShowSceneLock(bool locked)
    {
        goLock?.SetActive(locked);
        LobbySprites.Set(imgLevelScene, cfgLevelScene?.PictureName);
        if (imgLevelScene != null)
            imgLevelScene.Color = locked ? lockColor : Color.White;
        if (btnStart != null)
            btnStart.Interactable = !locked;
    }

    /// <summary>The stored best survival seconds of a level.</summary>
    public static int BestTime(int levelId) =>
        ParseInt(Profile.GetData(LevelTimePrefix + levelId.ToString(CultureInfo.InvariantCulture)));

    private static int StoredTab() => ParseInt(Profile.GetData(LevelTypeKey));

    private static int ParseInt(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int v) ? v : 0;

    /// <summary>Runners 2 and 3 dash across, wait 3 s hidden and dash again; a restart replaces the running loop.</summary>
    public void AniRun2() => Run(m_AniRun2);

    public void AniRun3() => Run(m_AniRun3);

    private const float RunEndX = -2400;
    private const float RunStartX = 1600;
    private const float RunTime = 2;
    private const float RunWait = 3;

    private static void StopRun(Node? runner)
    {
        if (runner == null || runner.ChildCount == 0)
            return;
        Tweens.Kill(runner.GetChild(0));
        Tweens.Kill(runner);
    }

    private static void Run(Node? runner)
    {
        if (runner == null || runner.ChildCount == 0)
            return;
        Node figure = runner.GetChild(0);
        // One loop per runner: a restart from the lobby's return must not stack another.
        Tweens.Kill(figure);
        Tweens.Kill(runner);
        figure.SetActive(true);
        figure
            .TweenLocalX(RunEndX, RunTime)
            .SetEase(Ease.Linear)
            .OnComplete(() =>
            {
                figure.LocalPosition = figure.LocalPosition with { X = RunStartX };
                figure.SetActive(false);
                runner
                    .TweenLocalX(runner.LocalPosition.X, RunWait)
                    .OnComplete(() =>
                    {
                        figure.SetActive(true);
                        Run(runner);
                    });
            });
    }
}
