/*
 * Binds the result panel's nodes and buttons and resets its state for each run. BindElement fills
 * the nullable fields by node name, and InitListener then hooks the buttons, so it has to come
 * second: a button still null is skipped without an error. Each OnShow hides the rows and buttons,
 * starts the count and pauses play. OnShow and Close both advance the opening number, which makes
 * a count from before either of them stale. The speed button changes the global time scale, and
 * Close puts it back to 1.
 */
namespace Harrowdeep.Game;

/// <summary>
/// The result panel that ends every run: counts the run's results up row by row, pays gold and diamonds,
/// offers a video that doubles them, then reloads the level or returns to the lobby.
/// </summary>
public sealed partial class DeadPanel : HudBase
{
    /// <summary>Seconds each count-up takes on the scaled clock.</summary>
    public const float CountTime = 1;

    /// <summary>The time scale of the speed button.</summary>
    public const float FastScale = 10;

    /// <summary>
    /// These keys choose the wording that LanguageText puts in a label, so each number has to match
    /// its entry in the language data.
    /// </summary>
    public const int KeyRestart = 2;
    public const int KeyHome = 5;
    public const int KeyAdTips = 210;
    public const int KeyCharacter = 374;
    public const int KeyWeapon = 375;
    public const int KeyTimeCaption = 577;
    public const int KeyLevelCaption = 592;
    public const int KeyUpGene = 593;
    public const int KeyUpWeapon = 594;

    /// <summary>The attribution event of the doubling video.</summary>
    public const string DoubleEvent = "结算双倍领取";

    /// <summary>
    /// Node names differ from field names (m_Bg is "imgContentBg"), so renaming a node in the
    /// template means changing its string in BindElement. A node that is not found leaves its field
    /// null, and uses of the field have to allow for that.
    /// </summary>
    public Button? btnrestart;
    public Button? btnhome;
    public Node? m_Kill;
    public Text? m_KillCount;
    public Node? m_Mvp;
    public Text? m_MvpName;
    public Node? m_TimeOrLevel;
    public Text? m_TimeOrLevelName;
    public Text? m_TimeOrLevelValue;
    public Node? m_PlayerLevel;
    public Text? m_PlayerLevelText;
    public Node? m_Gold;
    public Text? m_GoldText;
    public Node? m_Dia;
    public Text? m_DiaText;
    public Text? m_TxtCharacter;
    public Text? m_TxtWeapon;
    public Text? m_TxtUpGene;
    public Text? m_TxtUpWeapon;
    public Node? m_KillContent;
    public Image? m_Title;
    public Image? m_Bg;
    public Node? m_RightBtnPar;
    public Button? m_BtnCheckUpGene;
    public Button? m_BtnCheckUpWeapon;
    public Button? m_AdGoldBtn;
    public Button? m_OnClickSpeed;
    /// <summary>
    /// Cleared on each opening; ShowRewardAD reads it to choose between asking for the video and
    /// running its callback.
    /// </summary>
    public bool m_IsRewarded;

    /// <summary>The run's kills and diamonds as counted, which the doubling pays once more.</summary>
    private int kills;
    private int diamonds;
    private LanguageText? timeOrLevelCaption;

    /// <summary>Counts the openings; a count of an earlier opening that is still running stays quiet.</summary>
    private int opening;

    public override void BindElement()
    {
        base.BindElement();
        btnrestart = Find<Button>("btnrestart");
        btnhome = Find<Button>("btnhome");
        m_Kill = Find("Kill");
        m_KillCount = Find<Text>("killscorecount");
        m_Mvp = Find("Mvp");
        m_MvpName = Find<Text>("MvpNameText");
        m_TimeOrLevel = Find("TimeOrLevel");
        m_TimeOrLevelName = Find<Text>("TimeOrLevelText");
        m_TimeOrLevelValue = Find<Text>("TimeOrLevelCountText");
        m_PlayerLevel = Find("PlayerLevel");
        m_PlayerLevelText = Find<Text>("PlayerLevelCountText");
        m_Gold = Find("Gold");
        m_GoldText = Find<Text>("GoldCountText");
        m_Dia = Find("Dia");
        m_DiaText = Find<Text>("DiaCountText");
        m_TxtCharacter = Find<Text>("txtCharacter");
        m_TxtWeapon = Find<Text>("txtWeapon");
        m_TxtUpGene = Find<Text>("txtUpGene");
        m_TxtUpWeapon = Find<Text>("txtUpWeapon");
        m_KillContent = Find("killcontent");
        m_Title = Find<Image>("Imageover");
        m_Bg = Find<Image>("imgContentBg");
        m_RightBtnPar = Find("rightBtns");
        m_BtnCheckUpGene = Find<Button>("btnUpgradeGene");
        m_BtnCheckUpWeapon = Find<Button>("btnUpgradeWeapon");
        m_AdGoldBtn = Find<Button>("AdGoldAddBtn");
        m_OnClickSpeed = Find<Button>("SpeedBtn");
        Bind(Find<Text>("textrestart"), KeyRestart);
        Bind(Find<Text>("texthome"), KeyHome);
        Bind(Find<Text>("AdGoldTips"), KeyAdTips);
        Bind(m_TxtCharacter, KeyCharacter);
        Bind(m_TxtWeapon, KeyWeapon);
        Bind(m_TxtUpGene, KeyUpGene);
        Bind(m_TxtUpWeapon, KeyUpWeapon);
        // Unlike the captions made through Bind, this one is kept in a field, so the panel can
        // still reach it after binding. It starts with the time wording.
        if (m_TimeOrLevelName != null)
            timeOrLevelCaption = new LanguageText(m_TimeOrLevelName, KeyTimeCaption, null);
    }

    /// <summary>
    /// Attaches a language key to a label and drops the LanguageText, which is created only for its
    /// effect on the text. A null label is skipped, so a template may lack one.
    /// </summary>
    private static void Bind(Text? text, int key)
    {
        if (text != null)
            _ = new LanguageText(text, key, null);
    }

    public override void InitListener()
    {
        base.InitListener();
        btnrestart?.OnClick.AddListener(ClickRestart);
        btnhome?.OnClick.AddListener(ClickHome);
        m_AdGoldBtn?.OnClick.AddListener(OnClickAdGold);
        m_OnClickSpeed?.OnClick.AddListener(OnClickSpeed);
        m_BtnCheckUpGene?.OnClick.AddListener(OnClickCheckUpGene);
        m_BtnCheckUpWeapon?.OnClick.AddListener(OnClickCheckUpWeapon);
    }

    public override void Show() => base.Show();

    /// <summary>The base close hides the panel; play stays paused, and the count's speed-up ends with it.</summary>
    public override void Close()
    {
        base.Close();
        // Advancing here as well as in OnShow makes a running count stale as soon as the panel
        // closes, not just when it opens again.
        opening++;
        Time.TimeScale = 1;
    }

    public override void OnShow()
    {
        base.OnShow();
        opening++;
        SoundCore.PlayMusic(SoundEnum.system_settle_bgm);
        m_AdGoldBtn?.Node.SetActive(true);
        ChestCore.Instance.StopRewardChest();
        UserData.instance?.ClearTryWeapon(PlayerCtrl.m_TryUseList);
        // Hides the rows but not their container, so that each row can be switched on by itself as
        // the count reaches it.
        if (m_KillContent != null)
            for (int i = 0; i < m_KillContent.ChildCount; i++)
                m_KillContent.GetChild(i).SetActive(false);
        m_Title?.Node.SetActive(false);
        m_Bg?.Node.SetActive(false);
        m_AdGoldBtn?.Node.SetActive(false);
        m_RightBtnPar?.SetActive(false);
        // The title, background and buttons are hidden before this call, so whatever the count
        // reveals is not switched off again by the reset.
        StartCount();
        Config.canShowSignInPanel = true;
        m_IsRewarded = false;
        // Pauses play behind the panel; Close does not resume it.
        LevelSmoething.SetGamePlay(false);
        m_OnClickSpeed?.Node.SetActive(true);
    }

    /// <summary>
    /// At scale 10 a one-second count-up takes a tenth of a real second. Everything else on the
    /// scaled clock speeds up too, until Close.
    /// </summary>
    public void OnClickSpeed() => Time.TimeScale = FastScale;

    public void OnClickPellwickShare() => GameSound.SystemButton();

    /// <summary>
    /// Before a reward this only broadcasts the request, and the callback is neither run nor
    /// stored. Once m_IsRewarded is set, the callback runs at once and no message goes out.
    /// </summary>
    public void ShowRewardAD(Action? callback)
    {
        if (!m_IsRewarded)
            Msger.Broadcast(GMsg.ShowRewardAD);
        else
            callback?.Invoke();
    }
}
