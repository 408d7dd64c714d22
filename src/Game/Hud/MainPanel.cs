/*
 * Finds the in-run HUD's parts by node name, keeps them in nullable fields and connects its
 * handlers to the message bus, a few buttons and the Escape key. BindElement has to run before
 * InitListener, which attaches to buttons that BindElement found and silently skips one that is
 * still null. From then on messages drive the handlers, while Show, OnShow and Close also call
 * some of them directly to set the display at a run's edges. Delayed work is tied to one run
 * through runVersion, which EndRunTimers advances both when the panel is shown and when it closes.
 */
namespace Harrowdeep.Game;

/// <summary>
/// The in-run HUD: player status, level progress, boss warning and bars, level clear, the aim marker and
/// the chest arrows, redrawn almost entirely from messages on the bus.
/// </summary>
public sealed partial class MainPanel : HudBase
{
    /// <summary>The preferences key that records the rage tutorial as seen.</summary>
    public const string PlayerPowerKey = "playerpower";

    /// <summary>The language key of the rage tutorial's text.</summary>
    public const int PowerTextKey = 16;

    /// <summary>
    /// The element fields from here on are filled by name in BindElement and stay null when the
    /// template has no such node, so each use needs a null check.
    /// </summary>
    public Text? lvvalue;
    public Text? exptext;
    public Image? expvalue;
    /// <summary>
    /// The 3 is only a starting capacity: the list begins empty, so indexing it before something is
    /// added throws.
    /// </summary>
    public readonly List<WeaponBtn> weaponBtns = new(3);
    public Image? powervalue;
    public Text? leveltext;
    public Sequence? seqwarn;
    public Sequence? seqnextwavemsg;
    public Animator? Powerinfo;
    public Node? powerfx;
    public Animator? hurtanim;
    public Animator? overkillfx;
    public Text? overkilltext;
    public Button? maskpower;
    public Image? m_FireTargetSym;
    public Image? m_PlayerBossProgressDown;
    public Image? m_PlayerBossProgressUp;
    public Text? m_PlayerBossProgressText;
    public Node? m_LevelProgressObj;
    public Image? m_LevelProgress;
    public Text? m_LevelProgressText;
    public Text? m_TxtLevelValue;
    public Node? m_BossHpObj;
    public Image? m_BossHp;
    public Text? m_BossHpValue;
    public Node? m_PlayerInfo;
    public Image? m_PlayerHp;
    public Text? m_PlayerHpValue;
    public HpSplitImage? m_MatPlayerHpSplit;
    public Image? m_ImgAmmo;
    public Text? m_TxtAmmoValue;
    public Image? m_ImgCheckAmmo;
    public EnemyObj? m_LastEnemy;
    public Tween? m_TargetMoveTween;
    public Image? m_TargetImage;
    public Animator? m_AwardPanel;
    public Button? m_BossAwardBtn;
    public Text? m_BossAwardGold;
    public Text? m_BossAwardDia;
    public Node? warnmsg;

    /// <summary>Frozen and thawed with play; nothing assigns it.</summary>
    public static Tween? m_TweenShowExtraReinforcePanel;

    public readonly object checkAmmoTime = Wait.EndOfFrame;
    /// <summary>
    /// Lowered by EndRunTimers, so a run never opens still marked as reloading.
    /// </summary>
    public bool isReloadAmmo;
    public Node? m_LevelTimeProgessObj;
    public Text? m_LevelTimeText;
    public Node? m_LevelTimeProgressUp;
    public Text? m_LevelTimeProgressValue;
    /// <summary>
    /// The time marker's local position as the template places it, read once in BindElement; it
    /// stays at the zero vector when the marker is absent.
    /// </summary>
    public Vector3 m_ProgressUpPos;
    public readonly List<Image> m_ChestIndicators = [];
    public Node? m_GameWinDiaGold;
    public Text? m_TimeTextTest;
    public Button? m_TimeTextButton;
    public float m_ProgressMoveX;
    public string expinfo = "{0}/{1}";
    public string killinfo = "{0}";
    public string ammoInfo = "{0}/{1}";
    public int overkillcount;
    public float angrykilltime;

    /// <summary>Counts the runs this panel has shown; a timer of an earlier run sees it changed and stays quiet.</summary>
    public int runVersion;

    /// <summary>The pending load of the next level scene, cancelled when the run ends.</summary>
    public Tween? m_PassLevelTween;

    private Tween? playerInfoTween;

    public override void BindElement()
    {
        base.BindElement();
        lvvalue = Find<Text>("txtLv");
        exptext = Find<Text>("exptext");
        expvalue = Find<Image>("expvalue");
        powervalue = Find<Image>("powerbg1");
        leveltext = Find<Text>("leveltext");
        Powerinfo = Find<Animator>("powerinfo");
        powerfx = Find("powerfx");
        hurtanim = Find<Animator>("hurtfx");
        overkillfx = Find<Animator>("overkillfx");
        overkilltext = Find<Text>("overkill");
        maskpower = Find<Button>("maskpower");
        m_FireTargetSym = Find<Image>("imgTarget");
        m_PlayerBossProgressDown = Find<Image>("PlayerBossHpDown");
        m_PlayerBossProgressUp = Find<Image>("PlayerBossHpUp");
        m_PlayerBossProgressText = Find<Text>("PlayerBossHpValue");
        m_LevelProgressObj = Find("levelProgress");
        m_LevelProgress = Find<Image>("levelProgressFill");
        m_LevelProgressText = Find<Text>("levelProgressValue");
        m_TxtLevelValue = Find<Text>("txtLevelValue");
        m_BossHpObj = Find("bossHp");
        m_BossHp = Find<Image>("bossHpFill");
        m_BossHpValue = Find<Text>("bossHpValue");
        m_PlayerInfo = Find("playerInfo");
        m_PlayerHp = Find<Image>("imgPlayerHpFill");
        m_PlayerHpValue = Find<Text>("txtPlayerHpValue");
        m_MatPlayerHpSplit = Find<HpSplitImage>("imgPlayerHpSplit");
        m_ImgAmmo = Find<Image>("imgBulletFill");
        m_TxtAmmoValue = Find<Text>("txtBulletValue");
        m_ImgCheckAmmo = Find<Image>("imgCheckAmmo");
        // Both fields point to the same image, so a change of colour, scale or visibility made
        // through one shows through the other.
        m_TargetImage = m_FireTargetSym;
        m_AwardPanel = Find<Animator>("awardPanel");
        m_BossAwardBtn = Find<Button>("UI_huoqu");
        m_BossAwardGold = Find<Text>("BossAwardGold");
        m_BossAwardDia = Find<Text>("BossAwardDia");
        warnmsg = Find("warnmsg");
        m_LevelTimeProgessObj = Find("levelTimeProgress");
        m_LevelTimeText = Find<Text>("levelTimetxtLevelValue");
        m_LevelTimeProgressUp = Find("levelTimeProgressFill");
        m_LevelTimeProgressValue = Find<Text>("levelTimeProgressValue");
        m_GameWinDiaGold = Find("zuanshi_jinbi");
        m_TimeTextTest = Find<Text>("TimeText");
        m_TimeTextButton = Find<Button>("TimeTestButton");

        if (Find("powertext")?.GetComponent<Text>() is { } powertext)
            _ = new LanguageText(powertext, PowerTextKey, null);
        // Pulses the aim marker between its template scale and 0.8, a duration of 2 each way. The
        // loop count of -1 repeats it without end, so it is started here, once per binding, and
        // not on each showing.
        if (m_TargetImage != null)
            m_TargetImage.Node.TweenScale(0.8f, 2).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
        m_BossAwardBtn?.OnClick.AddListener(OnClickBossAward);
        // Taken at binding, before play can shift the marker, so that the template's own position
        // is what gets remembered.
        if (m_LevelTimeProgressUp != null)
            m_ProgressUpPos = m_LevelTimeProgressUp.LocalPosition;
        BuildBanners();
        // Arrows are collected in child order, and a child without an Image is skipped, so a list
        // index can differ from the child index: with an image, a plain node and an image, the
        // third child becomes entry 1. The loop only appends, so binding twice would list the same
        // arrows twice.
        if (Find("chestIndicators") is { } arrows)
            for (int i = 0; i < arrows.ChildCount; i++)
                if (arrows.GetChild(i).GetComponent<Image>() is { } arrow)
                    m_ChestIndicators.Add(arrow);
    }

    public override void InitListener()
    {
        base.InitListener();
        // The click handler is attached whatever the setting; Config.isShowGM only decides whether
        // the button's parent node is visible. It is read once here, so changing it later does not
        // show or hide the clock.
        if (m_TimeTextButton != null)
        {
            m_TimeTextButton.OnClick.AddListener(SetDebugClock);
            m_TimeTextButton.Node.Parent?.SetActive(Config.isShowGM);
        }
        // Some of these handlers are also called directly: RefreshKill and HideFireTarget by
        // OnShow, BossComing by Show and Close. A change to one of them must suit both routes.
        Msger.AddListener(GMsg.KillEnemy, RefreshKill);
        Msger.AddListener(GMsg.Refreshpinfo, Refreshpinfo);
        Msger.AddListener(GMsg.RefreshSkill, RefreshSkill);
        Msger.AddListener(GMsg.BossComing, BossComing);
        Msger.AddListener(GMsg.RefreshBossInfo, Refresheinfo);
        Msger.AddListener(GMsg.PassLevel, PassLevel);
        Msger.AddListener(GMsg.HurtPalyer, HurtPalyer);
        Msger.AddListener(GMsg.Playerdie, PlayerDie);
        Msger.AddListener(GMsg.FireSkiil, FireSkill);
        Msger.AddListener(GMsg.BossDie, ShowAward);
        Msger.AddListener(GMsg.CreateEnemy, RefreshLevelProgress);
        Msger.AddListener(GMsg.GameRefreshTime, RefreshLevelTimeProgress);
        Msger.AddListener(GMsg.InitKillAndExp, InitKillContAndExp);
        Msger.AddListener(GMsg.ShowFireTargetSym, ShowFireTarget);
        Msger.AddListener(GMsg.HideFireTargetSym, HideFireTarget);
        Msger.AddListener(GMsg.PlayerBossHpRefresh, PlayerHpRefresh);
        Find<Button>("settingbtn")?.OnClick.AddListener(ShowMunePanel);
        // On a desktop, Esc is the pause key as well.
        JoystickCore.BindKeyDown(Key.Escape, ShowMunePanel);
        maskpower?.OnClick.AddListener(CloseMaskPower);
        Msger.AddListener(GMsg.TweenPause, TweenPause);
        Msger.AddListener(GMsg.TweenResume, TweenResume);
        Msger.AddListener(GMsg.ShowBossHp, ShowBossHp);
        Msger.AddListener(GMsg.RefreshPlayerUIPos, RefreshPlayerUIPos);
        Msger.AddListener(GMsg.CheckAmmo, CheckAmmo);
        Msger.AddListener(GMsg.RefreshTimeProgress, RefreshTimeProgress);
        Msger.AddListener(GMsg.RefreshChestIndicator, UpdateChestIndicators);
    }

    public override void Show()
    {
        base.Show();
        // Reads the boss count instead of waiting for a BossComing message, so a boss that is
        // already counted when the panel opens still gets its display. Close makes the opposite
        // call.
        if (BossEnemyCore.bcount > 0)
            BossComing(true);
    }

    public override void OnShow()
    {
        base.OnShow();
        // Comes before the redraws below, so that timers of the previous run are already out of
        // date when the new run's values are drawn.
        EndRunTimers();
        m_PlayerBossProgressDown?.Node.SetActive(false);
        HideFireTarget();
        InitLevelProgress();
        RefreshKill();
    }

    public override void Close()
    {
        // Only the image is disabled; the arrow's node stays active, so showing an arrow again
        // means enabling its image.
        foreach (Image arrow in m_ChestIndicators)
            arrow.Enabled = false;
        base.Close();
        EndRunTimers();
        BossComing(false);
    }

    /// <summary>
    /// Ends what the last run started and must not reach another: a pending scene load and the reload
    /// countdowns (which stop at their next step).
    /// </summary>
    public void EndRunTimers()
    {
        // Only a comparison for equality with a remembered value is meaningful, because the number
        // moves on showing and on closing. The first showing makes it 1, the close 2 and the next
        // showing 3, so a countdown that remembered 1 stops matching as soon as the panel closes.
        runVersion++;
        m_PassLevelTween?.Kill();
        // Dropping the reference after the kill lets this method run twice in a row, as it does
        // from Close and then OnShow, without touching a finished tween again.
        m_PassLevelTween = null;
        isReloadAmmo = false;
    }

    /// <summary>The debug clock: sets the run's seconds from the entry, ignoring anything but a whole number.</summary>
    private void SetDebugClock()
    {
        if (UserData.instance == null || m_TimeTextTest == null)
            return;
        // Surrounding blanks and a leading sign are accepted, so " 90 " sets 90, while "1.5",
        // "1:30", an empty entry or a number too large for an int leaves the clock as it was. The
        // invariant culture keeps the result the same on every device.
        if (int.TryParse(m_TimeTextTest.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int seconds))
            UserData.instance.m_GameTime = seconds;
    }

    /// <summary>
    /// InitListener subscribes this to GMsg.Playerdie, so it has to exist as long as that
    /// subscription does; the message changes nothing on this panel.
    /// </summary>
    public void PlayerDie() { }

    /// <summary>
    /// Easily confused with RefreshLevelTimeProgress, which is the handler that
    /// GMsg.GameRefreshTime reaches; this one answers GMsg.RefreshTimeProgress and draws nothing.
    /// </summary>
    public void RefreshTimeProgress() { }

    public static void TweenPause()
    {
        // A time scale of 0 holds the tween where it is instead of ending it, which is what lets
        // TweenResume carry on from the same point.
        if (m_TweenShowExtraReinforcePanel != null)
            m_TweenShowExtraReinforcePanel.TimeScale = 0;
    }

    public static void TweenResume()
    {
        // Sets normal speed and does not restore an earlier one: a tween that ran at 2 before the
        // pause continues at 1.
        if (m_TweenShowExtraReinforcePanel != null)
            m_TweenShowExtraReinforcePanel.TimeScale = 1;
    }

    /// <summary>The skill buttons live on the touch panel; this panel lists none, so skill messages change nothing here.</summary>
    public void RefreshSkill() { }

    public void FireSkill() { }
}
