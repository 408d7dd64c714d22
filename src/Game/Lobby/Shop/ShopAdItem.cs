namespace Harrowdeep.Game;

/// <summary>
/// One video good: its icon and title, and a button that plays a video; the video, when it closes (watched
/// or not), raises the good's count for today and pays its gold or diamonds, or only marks the day.
/// </summary>
public sealed class ShopAdItem : Component
{
    public const int KeyButton = 513;
    public const int KeyGoldWord = 301;
    public const int KeyDiamondWord = 302;

    /// <summary>Where the video mark moves when the good has no daily limit, and so no count beside it.</summary>
    public static readonly Vector3 UnlimitedMarkAt = new(-43, 0, 0);

    /// <summary>Reward effects, by the good's effect index.</summary>
    public static readonly string[] m_FXName =
    [
        "fx_shop_jinbi",
        "fx_shop_zuanshi",
        "fx_shop_jinbihuiyuan",
        "fx_shop_jinbihuiyuan (1)",
        "fx_shop_VIP50",
    ];

    private const int GoldReward = 1;
    private const int DiamondReward = 2;
    private const int FirstTextReward = 3;
    private const int LastTextReward = 12;

    public Text? m_Title;
    public LanguageText? Title;
    public Image? m_IconBg;
    public int m_Id;
    public Text? m_BtnText;
    public LanguageText? BtnText;
    public Text? m_TextCount;
    public Node?[] m_FXLoadPoint = [];
    public Image? m_AdImage;
    public Ads? m_Ads;

    /// <summary>The good's button.</summary>
    public Button? m_Button;
    public int m_Days;
    public int m_AdCount;

    private static UserData Profile => UserData.instance ?? throw new InvalidOperationException("No profile.");

    public void Init()
    {
        Node.SetActive(true);
        m_Button?.OnClick.AddListener(OnClickAdBtn);
        m_Ads = AdsTable.Find(m_Id + 1);
        if (m_IconBg != null && LobbySprites.Load(m_Ads?.BGName) is { } bg)
        {
            m_IconBg.Sprite = bg;
            m_IconBg.SetNativeSize();
        }
        RefreshAdCount();
        if (m_Title != null && m_Ads != null)
            Title = new LanguageText(m_Title, m_Ads.LanguageID, null);
        if (m_BtnText != null)
            BtnText = new LanguageText(m_BtnText, KeyButton, null);
        RefreshShowText();
    }

    public void Refresh()
    {
        RefreshAdCount();
        RefreshShowText();
    }

    /// <summary>The daily reset of this good: a new day of the month zeroes today's count.</summary>
    public void RefreshAdCount()
    {
        if (m_Ads?.Name is not { } name)
            return;
        UserData data = Profile;
        m_Days = ParseInt(data.GetData(name + "Days"));
        m_AdCount = ParseInt(data.GetData(name));
        int today = UserData.Clock.GetLocalNow().Day;
        if (today == m_Days)
            return;
        data.SetData(name, "0");
        data.SetData(name + "Days", Num(today));
        m_AdCount = 0;
        m_Days = today;
    }

    /// <summary>"(count/limit)" beside the button; a good without a limit shows none and moves its video mark.</summary>
    public void RefreshShowText()
    {
        if (m_Ads == null || m_TextCount == null)
            return;
        if (m_Ads.LimitTimes != 0)
        {
            m_TextCount.Value = "(" + Num(m_AdCount) + "/" + Num(m_Ads.LimitTimes) + ")";
            ShowSpent(m_AdCount >= m_Ads.LimitTimes);
            return;
        }
        m_TextCount.Value = "";
        if (m_AdImage != null)
            m_AdImage.Node.LocalPosition = UnlimitedMarkAt;
    }

    /// <summary>A good used up for today keeps its button but greys it, so it no longer looks worth a press.</summary>
    private void ShowSpent(bool spent)
    {
        if (m_Button == null)
            return;
        Color tint = spent ? SpentTint : Color.White;
        m_Button.NormalTint = tint;
        m_Button.HighlightedTint = tint;
        if ((m_Button.TargetGraphic ?? m_Button.Node.GetComponent<Image>()) is { } plate)
            plate.Tint = tint;
    }

    private static readonly Color SpentTint = new(0.45f, 0.45f, 0.5f);

    /// <summary>The good's button: a video, unless today's limit is reached.</summary>
    public void OnClickAdBtn()
    {
        GameSound.SystemButton();
        if (m_Ads == null)
            return;
        if (m_Ads.LimitTimes != 0 && m_AdCount >= m_Ads.LimitTimes)
        {
            Log.Info("今日已上限");
            return;
        }
        LogoPanel.VideoCall = GetAward;
        LogoPanel.ShowVideo();
        Msger.Broadcast(GMsg.ShowRewardAD);
    }

    /// <summary>The reward, run when the video closes: one more for today, the payment, and its popup.</summary>
    public void GetAward()
    {
        if (m_Ads?.Name is not { } name)
            return;
        UserData data = Profile;
        data.SetData(name, Num(m_AdCount + 1));
        string gap = SettingCore.langetype != 0 ? " " : "";
        string reward;
        switch (m_Ads.Taype)
        {
            case GoldReward:
                data.Gold += (ulong)Math.Max(0, m_Ads.Quantity);
                reward = Num(m_Ads.Quantity) + gap + LocalizeCore.Get(KeyGoldWord);
                break;
            case DiamondReward:
                data.Diamond += (ulong)Math.Max(0, m_Ads.Quantity);
                reward = Num(m_Ads.Quantity) + gap + LocalizeCore.Get(KeyDiamondWord);
                break;
            case >= FirstTextReward and <= LastTextReward:
                reward = LocalizeCore.Get(m_Ads.LanguageID);
                break;
            default:
                reward = "";
                break;
        }
        RefreshAdCount();
        RefreshShowText();
        RewardCore.RewardEnQueue(LobbySprites.Load(m_Ads.IconName), reward);
        HudCore.Show(HudTag.RewardPanel, HudOpenType.AddOpen);
    }

    /// <summary>Plays the good's reward effect at its anchor; nothing calls it.</summary>
    public void SetFx()
    {
        if (m_Ads == null || m_Ads.EfcID < 0 || m_Ads.EfcID >= m_FXName.Length)
            return;
        Node? anchor = m_Ads.EfcID < m_FXLoadPoint.Length ? m_FXLoadPoint[m_Ads.EfcID] : null;
        if (anchor != null)
            Templates.Instantiate("fx/" + m_FXName[m_Ads.EfcID], anchor);
    }

    private static string Num(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static int ParseInt(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int v) ? v : 0;
}
