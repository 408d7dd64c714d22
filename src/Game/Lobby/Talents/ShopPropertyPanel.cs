namespace Harrowdeep.Game;

/// <summary>
/// The talent page of the shop: eight talent slots made from one slot template, the re-roll of every
/// unlocked slot (five free a day, then paid by how many are locked), its free count or price, the page's
/// sound on coming through the talent tab, and the summary grid of the talent bonuses.
/// </summary>
public sealed partial class ShopPropertyPanel : Component
{
    public const int SlotCount = 8;
    public const int KeyTitle = 514;
    public const int KeyFreeAll = 371;
    public const int KeyPaidAllFirst = 51;

    public static ShopPropertyPanel? instance;

    public List<ShopPropertyItem> m_ShopPropertyItemList = [];
    public List<ProperAllInfoItem> m_ProperAllInfoItemList = [];
    public Node? m_PlayerPropertyContent;
    public Node? m_PlayerPropertyItem;
    public Button? m_BtnHelp;
    public GridLayoutGroup? m_AllContent;
    public Node? m_Model;
    public Node? m_StageLight;

    /// <summary>Position of the next slot in the re-roll-all walk.</summary>
    public int RefreshCount;

    // Set in the page template.
    public Text? textTitle;
    public Node? m_FreeTipsPanel;
    public Text? m_FreeTipsText;
    public Button? m_FreeButton;
    public Button? m_FreeCloseButton;
    public Button? m_RefreshAllButton;
    public Text? m_TextFreeRefreshTimes;
    public Text? m_TextCostRefreshTimes;
    public Image? m_ImgCostRefreshIcon;

    /// <summary>Shown while the summary grid has no row to show.</summary>
    public Node? m_EmptyInfo;

    public LanguageText? FreeTipsText;
    private LanguageText? titleText;

    public IReadOnlyList<ShopPropertyItem> ShopPropertyItemList => m_ShopPropertyItemList;

    /// <summary>Builds the page once, while the shop frame binds its elements.</summary>
    public void Init()
    {
        instance = this;
        m_PlayerPropertyContent = Node.Find("propertyinfo/propertycontent");
        m_PlayerPropertyItem = Node.Find("propertyitem");
        m_BtnHelp = Node.Find("btnHelp")?.GetComponent<Button>();
        m_BtnHelp?.OnClick.AddListener(OnClickHelp);
        m_Model = Node.Find("model");
        m_StageLight = Node.Find("fxui_store_stagelight");
        m_AllContent = Node.Find("propertyshow/proinfo")?.GetComponent<GridLayoutGroup>();
        m_RefreshAllButton?.OnClick.AddListener(OnClickRefreshAllTalent);
        m_FreeCloseButton?.OnClick.AddListener(OnClickCloseFreeTips);

        m_ProperAllInfoItemList.Clear();
        if (textTitle != null)
            titleText ??= new LanguageText(textTitle, KeyTitle, null);
        if (m_FreeTipsText != null)
            FreeTipsText ??= new LanguageText(m_FreeTipsText, ShopPropertyItem.KeyFreeValue, null);
        InitShopPlayerProperty();
        Node.SetActive(true);
        if (m_AllContent != null)
        {
            Node grid = m_AllContent.Node;
            for (int i = 0; i < grid.ChildCount; i++)
            {
                if (grid.GetChild(i).GetComponent<ProperAllInfoItem>() is not { } row)
                    continue;
                row.m_Id = i;
                m_ProperAllInfoItemList.Add(row);
            }
        }
        RefreshAllInfo();
    }

    private void InitShopPlayerProperty()
    {
        if (m_PlayerPropertyItem == null || m_PlayerPropertyContent == null)
            return;
        m_ShopPropertyItemList.Clear();
        for (int i = 0; i < SlotCount; i++)
        {
            Node copy = m_PlayerPropertyItem.Clone(m_PlayerPropertyContent);
            copy.Name = "propertyitem" + i.ToString(CultureInfo.InvariantCulture);
            copy.SetActive(true);
            if (copy.GetComponent<ShopPropertyItem>() is not { } slot)
                continue;
            m_ShopPropertyItemList.Add(slot);
            copy.LocalScale = Vector3.One;
            Vector3 p = copy.LocalPosition;
            copy.LocalPosition = new Vector3(p.X, p.Y, 0);
            slot.m_Id = i;
            slot.m_Base = this;
            slot.Init();
        }
    }

    /// <summary>Refreshes the page; the shop frame calls it on every show of the talent or fight tab.</summary>
    public void Show()
    {
        foreach (ShopPropertyItem slot in m_ShopPropertyItemList)
        {
            slot.PlayParticle(false);
            slot.RefreshItem();
        }
        if (ShopPanel.m_PropertySound)
        {
            ShopPanel.m_PropertySound = false;
            SoundCore.PlayLock((int)SoundEnum.system_store_talent2 + Tier(), 1);
        }
        RefreshAllInfo();
        SetRefreshInfo();
    }

    /// <summary>The tier of the last open slot whose talent id lies in 13 to 30: 1, 2 or 3; else 0.</summary>
    public static int Tier()
    {
        TalentData? data = UserData.instance?.PlayerProperty;
        int a = 0;
        if (data?.TalentIdList is not { } ids)
            return a;
        for (int i = 0; i < data.OpenCount && i < ids.Count; i++)
            a = ids[i] switch
            {
                >= 13 and <= 20 => 1,
                >= 21 and <= 25 => 2,
                >= 26 and <= 30 => 3,
                _ => a,
            };
        return a;
    }

    /// <summary>Every row of the bonus summary, from a fresh snapshot of the saved slots.</summary>
    public void RefreshAllInfo()
    {
        bool any = false;
        foreach (ProperAllInfoItem row in m_ProperAllInfoItemList)
        {
            row.Init();
            any |= row.Node.ActiveSelf;
        }
        m_EmptyInfo?.SetActive(!any);
    }

    public void OnClickHelp() => GameSound.SystemButton();

    /// <summary>Fades the images and texts of the slot at <see cref="RefreshCount"/> to an alpha over 0.5 s.</summary>
    public void UIShow(int value)
    {
        if (RefreshCount < 0 || RefreshCount >= m_ShopPropertyItemList.Count)
            return;
        var graphics = new List<Graphic>();
        m_ShopPropertyItemList[RefreshCount].Node.GetComponentsInChildren(graphics, true);
        foreach (Graphic g in graphics)
            Tweens.TweenFloat(g, () => g.Alpha, a => g.Alpha = a, value, 0.5f);
    }
}
