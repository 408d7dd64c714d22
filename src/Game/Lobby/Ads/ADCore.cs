namespace Harrowdeep.Game;

/// <summary>
/// The ad message hub on the persistent start-up object. Videos are shown and paid by the logo panel's video
/// service; this hub only holds the reward actions that offers write, and its bus handlers stay unregistered
/// unless <see cref="Init"/> runs with <see cref="m_HasAD"/> set.
/// </summary>
public sealed class ADCore : Component
{
    public const string CloseADMsg = "CloseAD";
    public const string LoadRewardADMsg = "LoadRewardAD";
    public const string ShowRewardADMsg = "ShowRewardAD";
    public const string LoadInterstitialADMsg = "LoadInterstitialAD";
    public const string ShowInterstitialADMsg = "ShowInterstitialAD";
    public const string ShowBannerADMsg = "ShowBannerAD";
    public const string HideBannerADMsg = "HideBannerAD";
    public const string ShowCustomADMsg = "ShowCustomAD";
    public const string HideCustomADMsg = "HideCustomAD";

    public static ADCore? Instance;

    public bool m_HasAD;
    public bool m_IsADRequst;
    public string m_CurADEvent = "";
    public bool m_HasReward;
    public int[] m_InterstitialFre = [3, 6];
    public int m_ChosedFre;
    public int m_CurGameTimes;
    public Action? m_RewardAct;
    public Action? m_NoRewardAct;
    public bool m_IsRewardAd;

    private readonly Random random = new();

    protected override void Awake()
    {
        Instance = this;
        Node.KeepAcrossLoads();
        Input.FocusChanged += OnFocusChanged;
    }

    protected override void OnDestroy()
    {
        Input.FocusChanged -= OnFocusChanged;
        if (Instance == this)
            Instance = null;
    }

    /// <summary>Registers the nine message handlers, only when this build shows ads.</summary>
    public void Init()
    {
        if (!m_HasAD)
            return;
        Msger.AddListener(CloseADMsg, DelayCloseAD);
        Msger.AddListener(LoadRewardADMsg, LoadReward);
        Msger.AddListener(ShowRewardADMsg, ShowReward);
        Msger.AddListener(LoadInterstitialADMsg, LoadIntersitial);
        Msger.AddListener(ShowInterstitialADMsg, ShowIntersitial);
        Msger.AddListener(ShowBannerADMsg, ShowBanner);
        Msger.AddListener(HideBannerADMsg, HideBanner);
        Msger.AddListener(ShowCustomADMsg, ShowCustom);
        Msger.AddListener(HideCustomADMsg, HideCustom);
    }

    public void DelayCloseAD() => TimeUtil.DelayInvoke(CloseAD, 0.1f);

    // No ad network is linked on the desktop: the load and show requests have nothing to ask.
    public void LoadReward() { }

    public void ShowReward() { }

    public void LoadIntersitial() { }

    public void ShowIntersitial() => ShowAD();

    public void ShowBanner() { }

    public void HideBanner() { }

    public void ShowCustom() { }

    public void HideCustom() { }

    public void ShowAD()
    {
        m_IsADRequst = true;
        m_HasReward = false;
        HudCore.Show(HudTag.WaitPanel, HudOpenType.AddOpen);
    }

    public void ShowSplash() => ShowAD();

    public void CloseAD()
    {
        InterruptAD();
        HudCore.CloseHud(HudTag.WaitPanel);
    }

    public void InterruptAD()
    {
        m_IsADRequst = false;
        if (m_IsRewardAd)
            HandleRewardAdEnd();
    }

    public void HandleRewardAdEnd()
    {
        MusicManager.ResumeMusic();
        if (m_HasReward)
            Reward();
        else
            NoReward();
    }

    public void Reward()
    {
        if (UserData.instance is { } data)
        {
            data.AdCount += 1;
            data.SaveData();
        }
        m_HasReward = false;
        Action? act = m_RewardAct;
        m_RewardAct = null;
        act?.Invoke();
    }

    public void NoReward()
    {
        m_HasReward = false;
        Action? act = m_NoRewardAct;
        m_NoRewardAct = null;
        act?.Invoke();
    }

    /// <summary>Coming back from the background ends an open request as if it had closed.</summary>
    public void OnApplicationResume()
    {
        if (m_IsADRequst)
        {
            m_IsADRequst = false;
            if (m_IsRewardAd)
                HandleRewardAdEnd();
        }
        if (HudCore.Get(HudTag.WaitPanel) != null)
            HudCore.CloseHud(HudTag.WaitPanel);
    }

    private void OnFocusChanged(bool focused)
    {
        if (focused)
            OnApplicationResume();
    }

    public void ChoseFre()
    {
        m_ChosedFre = random.Next(m_InterstitialFre[0], m_InterstitialFre[1] + 1);
        m_CurGameTimes = 0;
    }

    public void CoinADCoolDown() => TimeUtil.DelayInvoke(ResetCoinADCD, 60);

    public static bool CheckCanWatchAD() => true;

    public void InitSDK() { }

    public void LoadSplash() { }

    public void ResetCoinADCD() { }

    public void CheckResetADTimes() { }
}

/// <summary>Settings of the ad mediation's start; nothing creates one.</summary>
public sealed class AdInitConfig { }
