namespace Harrowdeep.Game;

/// <summary>
/// One of the talent page's eight slots: covered, for sale, or open with its talent, level pips, lock,
/// value re-roll and level-up or evolve. Its state is the profile's talent record; it keeps only widgets
/// and the talent row it shows.
/// </summary>
public sealed partial class ShopPropertyItem : Component
{
    public const int KeyUnopened = 61;
    public const int KeyBuy = 82;

    /// <summary>Slots from this index on are unlocked by the sign-in and say so.</summary>
    public const int SignInSlots = 6;

    public const string LockedIcon = "btn_talent_lock1";
    public const string UnlockedIcon = "btn_talent_lock2";
    public const string GoldIcon = "img_2nd_coin1";
    public const string DiamondIcon = "img_2nd_coin2";

    public int m_Id;
    public ShopPropertyPanel? m_Base;
    public Talent? _talent;

    public LanguageText? PropertyNameText;
    public LanguageText? PropertyValueText;
    public LanguageText? PropertyLockText;

    public Node? m_PropertyInfoObj;
    public Node? m_PropertyLock;
    public Node? m_PropertyUnLock;
    public Text? m_PropertyNameText;
    public Text? m_PropertyValueText;
    public Image? m_PropertyLockSprite;
    public Button? m_PropertyLockButton;
    public Button? m_PropertyRefreshButton;
    public Button? m_GetNewProPertyButton;
    public Text? m_PropertyLockText;

    // Set in the slot template.
    public Image? m_ImgCurrency;
    public Text? m_TextCurreny;
    public Image? m_PropertyLevel;
    public Image? m_TypeIcon;
    public Text? m_GradeText;
    public List<Image> m_LevelImage = [];
    public Button? m_UpLevelBtn;
    public Button? m_UpTpyeBtn;
    public Button? m_MaxBtn;
    public Node? m_FxTra;
    public Node? m_Baodian;
    public Node? m_BurstAni;
    public Node? textUnlockInfo;

    /// <summary>The cover's line for a slot that opens once the one before it is bought.</summary>
    public Node? textUnlockNext;

    private bool bound;

    private static TalentData Data => UserData.instance?.PlayerProperty ?? new TalentData();

    /// <summary>Builds or rebuilds the slot: widgets, bindings on the first run, labels, display and price.</summary>
    public void Init()
    {
        FindWidgets();
        if (!bound)
        {
            bound = true;
            m_GetNewProPertyButton?.OnClick.AddListener(OnClickOpenProperty);
            m_PropertyRefreshButton?.OnClick.AddListener(OnClickChangeTalentValue);
            m_PropertyLockButton?.OnClick.AddListener(OnClickTalentLock);
            m_UpLevelBtn?.OnClick.AddListener(OnClickUpLevel);
            m_UpTpyeBtn?.OnClick.AddListener(OnClickUpLevel2);
        }
        // One binding per label, rekeyed on later runs, so that no two bindings fight over a label.
        if (m_PropertyNameText != null)
        {
            if (PropertyNameText == null)
                PropertyNameText = new LanguageText(m_PropertyNameText, KeyUnopened, null);
            else
                PropertyNameText.ChangeKey(KeyUnopened);
        }
        if (m_PropertyValueText != null)
        {
            if (PropertyValueText == null)
                PropertyValueText = new LanguageText(m_PropertyValueText, KeyUnopened, GetDescribeText);
            else
                PropertyValueText.ChangeKey(KeyUnopened);
        }
        if (m_PropertyLockText != null)
            PropertyLockText ??= new LanguageText(m_PropertyLockText, KeyBuy, null);
        RefreshItem();
        SetCurrencyInfo();
        textUnlockInfo?.SetActive(m_Id >= SignInSlots);
        textUnlockNext?.SetActive(m_Id < SignInSlots);
        m_Base?.RefreshAllInfo();
    }

    private void FindWidgets()
    {
        m_PropertyInfoObj = Node.Find("propertyinfo");
        m_PropertyLock = Node.Find("propertylock");
        m_PropertyUnLock = Node.Find("propertyunlock");
        m_PropertyNameText = Node.Find("propertyinfo/propertyname")?.GetComponent<Text>();
        m_PropertyValueText = Node.Find("propertyinfo/propertydescribe")?.GetComponent<Text>();
        m_PropertyLockSprite = Node.Find("propertyinfo/propertystate")?.GetComponent<Image>();
        m_PropertyLockButton = Node.Find("propertyinfo/propertystate/Image")?.GetComponent<Button>();
        m_PropertyRefreshButton = Node.Find("propertyinfo/refreshproperty")?.GetComponent<Button>();
        m_GetNewProPertyButton = Node.Find("propertylock/buytextbg")?.GetComponent<Button>();
        m_PropertyLockText = Node.Find("propertylock/buytextbg/Text")?.GetComponent<Text>();
    }

    /// <summary>The slot's own price: gold when the row asks for gold, else diamonds.</summary>
    private void SetCurrencyInfo()
    {
        Store? row = StoreTable.Find(m_Id + 1);
        if (row == null)
            return;
        bool gold = row.Scoins > 0;
        LobbySprites.Set(m_ImgCurrency, gold ? GoldIcon : DiamondIcon);
        if (m_TextCurreny != null)
            m_TextCurreny.Value = (gold ? row.Scoins : row.Gcoins).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Shows the slot's state from the profile: cover, for sale, or open with its talent.</summary>
    public void RefreshItem()
    {
        TalentData data = Data;
        int n = data.OpenCount;
        bool quali = data.TalentQualiList is { } q && m_Id < q.Count && q[m_Id];
        m_PropertyUnLock?.SetActive(m_Id > n || !quali);
        m_PropertyLock?.SetActive(m_Id == n && quali);
        m_PropertyInfoObj?.SetActive(m_Id < n);
        if (m_Id >= n || data.TalentIdList is not { } ids || m_Id >= ids.Count)
            return;
        _talent = TalentTable.Find(ids[m_Id]);
        if (_talent == null)
            return;
        Color colour = TalentQuality.Colour(_talent.Quality);
        PropertyNameText?.ChangeKey(_talent.NameID);
        if (m_PropertyNameText != null)
            m_PropertyNameText.Color = colour;
        LobbySprites.Set(m_PropertyLevel, TalentQuality.Badge(_talent.Quality));
        LobbySprites.Set(m_TypeIcon, TalentQuality.TypeIcon(_talent.Type));
        if (m_GradeText != null)
        {
            m_GradeText.Value = TalentQuality.Letter(_talent.Quality);
            m_GradeText.Color = colour;
        }
        PlayParticle(false);
        PropertyValueText?.ChangeKey(_talent.DescribeID);
        if (m_PropertyValueText != null)
            m_PropertyValueText.Color = colour;
        if (m_PropertyRefreshButton != null)
        {
            bool usable = _talent.Type != TalentDraw.CardSlotType;
            m_PropertyRefreshButton.Interactable = usable;
            // A button that cannot be pressed looks it.
            if (m_PropertyRefreshButton.Node.GetComponent<CanvasGroup>() is { } look)
                look.Alpha = usable ? 1 : 0.35f;
        }
        RefreshTalentLock();
        RefreshTalentTpye();
    }

    /// <summary>The level pips and which of level-up, evolve or max shows.</summary>
    public void RefreshTalentTpye()
    {
        if (_talent == null)
            return;
        int level = Level;
        int quality = _talent.Quality;
        m_UpLevelBtn?.Node.SetActive(false);
        m_UpTpyeBtn?.Node.SetActive(false);
        m_MaxBtn?.Node.SetActive(false);
        string pips = TalentQuality.Hex(quality);
        int shown = level;
        if (_talent.Type == TalentDraw.CardSlotType)
        {
            m_MaxBtn?.Node.SetActive(true);
            pips = TalentQuality.CardSlotPips;
            shown = 4;
        }
        else
        {
            if (quality == 4 && level == 4)
                m_MaxBtn?.Node.SetActive(true);
            else if (quality <= 3 && level == 4)
                m_UpTpyeBtn?.Node.SetActive(true);
            else if (level <= 3)
                m_UpLevelBtn?.Node.SetActive(true);
            if (level == 4 && quality != 4)
                pips = TalentQuality.TopLevelPips;
        }
        Color colour = Color.FromHex(pips);
        for (int i = 0; i < m_LevelImage.Count; i++)
        {
            m_LevelImage[i].Node.SetActive(i < shown);
            m_LevelImage[i].Color = colour;
        }
    }

    /// <summary>The lock icon of the saved lock state.</summary>
    public void RefreshTalentLock()
    {
        List<bool>? change = Data.IsChange;
        bool locked = change != null && m_Id < change.Count && !change[m_Id];
        LobbySprites.Set(m_PropertyLockSprite, locked ? LockedIcon : UnlockedIcon);
    }

    /// <summary>The slot's level, 0 when it has none.</summary>
    public int Level => Data.TalentIndexList is { } l && m_Id < l.Count ? l[m_Id] : 0;

    /// <summary>After each refresh of the description, every "%" is preceded by the talent's value at its level.</summary>
    public void GetDescribeText()
    {
        if (m_PropertyValueText == null || _talent?.GIncrease is not { } gains)
            return;
        int level = Level;
        if (level < 0 || level >= gains.Count)
            return;
        string value = (((decimal)gains[level] - 1m) * 100m).ToString("0.00", CultureInfo.InvariantCulture);
        m_PropertyValueText.Value = m_PropertyValueText.Value.Replace("%", value + "%", StringComparison.Ordinal);
    }

    /// <summary>The quality glow, and 0.1 s later the quality burst; with a flag, the quality's sound.</summary>
    public void PlayParticle(bool sound)
    {
        HideChildren(m_FxTra);
        HideChildren(m_Baodian);
        if (_talent == null)
            return;
        int quality = _talent.Quality;
        if (sound)
            SoundCore.PlayLock(100 + quality, 1);
        if (Child(m_FxTra, quality - 1) is { } glow)
        {
            glow.SetActive(true);
            if (glow.ChildCount > 0 && glow.GetChild(0).GetComponent<Image>() is { } outer)
            {
                LobbySprites.Set(outer, TalentQuality.Glow(quality));
                if (outer.Node.ChildCount > 0)
                    LobbySprites.Set(outer.Node.GetChild(0).GetComponent<Image>(), TalentQuality.Glow(quality));
            }
            PlayAll(glow);
        }
        TimeUtil.DelayInvoke(
            () =>
            {
                if (IsDestroyed || _talent == null)
                    return;
                if (Child(m_Baodian, _talent.Quality - 1) is { } burst)
                {
                    burst.SetActive(true);
                    PlayAll(burst);
                }
            },
            0.1f
        );
    }

    private static Node? Child(Node? parent, int index) =>
        parent != null && index >= 0 && index < parent.ChildCount ? parent.GetChild(index) : null;

    private static void HideChildren(Node? parent)
    {
        if (parent == null)
            return;
        for (int i = 0; i < parent.ChildCount; i++)
            parent.GetChild(i).SetActive(false);
    }

    private static readonly List<ParticleSystem> Systems = [];

    /// <summary>Rewinds and plays every particle system below the node.</summary>
    public static void PlayAll(Node node)
    {
        Systems.Clear();
        node.GetComponentsInChildren(Systems, true);
        foreach (ParticleSystem p in Systems)
            p.Restart(false);
        Systems.Clear();
    }
}
