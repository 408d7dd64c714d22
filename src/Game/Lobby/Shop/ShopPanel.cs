namespace Harrowdeep.Game;

/// <summary>
/// The shop frame: carries the talent, weapon and video goods pages of the lobby, and owns the two popups
/// every purchase goes through (the buy-confirm popup and the short-of-currency popup that offers a video).
/// </summary>
public sealed partial class ShopPanel : HudBase
{
    /// <summary>Seconds of a popup's scale-in and scale-out.</summary>
    public const float PopupTime = 0.2f;

    // Texts of the frame.
    public const int KeyInitial = 1;
    public const int KeyWatch = 6;
    public const int KeyLater = 7;
    public const int KeyConfirmHeader = 39;
    public const int KeyShortGold = 214;
    public const int KeyShortDiamond = 215;
    public const int KeyGoldWord = 301;
    public const int KeyDiamondWord = 302;

    /// <summary>Shown instead of an offer when no video of the short currency is left today.</summary>
    public const int KeyNoVideoGold = 3000;

    public const int KeyNoVideoDiamond = 3001;

    // Sprites of the two popups' currency icons.
    public const string TipsGoldSprite = "img_2nd_coin1";
    public const string TipsDiamondSprite = "img_2nd_coin2";
    public const string AdGoldSprite = "img_shop_jb";
    public const string AdDiamondSprite = "img_shop_zs";

    /// <summary>Answers of <see cref="TipsBuyButtonShow"/>.</summary>
    public const int CanPay = 0;

    public const int GoldShort = 1;
    public const int DiamondShort = 2;

    /// <summary>Store rows of the single re-roll and of re-rolling all (by locked slots); memberships halve them.</summary>
    public const int RerollOneStore = 9;

    public const int RerollAllFirstStore = 10;
    public const int RerollAllLastStore = 18;

    /// <summary>Daily membership kinds that halve the re-roll-all and the single re-roll prices.</summary>
    public const int RerollAllMembership = 6;

    public const int RerollOneMembership = 7;

    /// <summary>The frame once its elements are bound.</summary>
    public static ShopPanel? instance;

    /// <summary>Set by the talent tab; the talent page plays its sound once on its next show and clears it.</summary>
    public static bool m_PropertySound;

    public Node? m_PlayerInfoPanelObj;
    public Node? m_WeaponInfoPanelObj;
    public Node? m_ShopInfoPanelObj;
    public Node? m_AllInfoPanelObj;
    public Node? m_TipsPanelObj;
    public Node? m_ADTipsPanel;
    public Text? m_ADTipsDescribe;
    public Image? m_ADTipsIcon;
    public Text? m_ADTipsCount;
    public Button? m_ADTipsClose;
    public Button? m_ADTipsClose2;
    public Button? m_ADTipsGet;
    public Text? m_TipsDescribeText;
    public Text? m_TipsDescribeText2;
    public Text? m_TipsDescribeText2_1;
    public Text? m_TipsDescribeText2_2;
    public Text? m_TipsDescribeText3;
    public Image? m_TipsDescribeSprite2;
    public Button? m_TipsPanelGetButton;
    public Button? m_TipsPanelCloseButton;
    public Button? m_TipsPanelCloseButton2;
    public Node? m_BgMask;

    /// <summary>The page objects: talent, weapon, video goods, fourth.</summary>
    public List<Node?> m_PanelObjList = [];
    public LanguageText? TipsDescribeText;
    public LanguageText? TipsDescribeText3;
    public LanguageText? ADTipsDescribe;
    public List<Button> m_ShopBtnList = [];
    public ShopPropertyPanel? m_ShopPropertyPanel;
    public ShopWeaponPanel? m_ShopWeaponPanel;
    public ShopAllAdPanel? m_ShopAllAdPanel;
    public Button? m_BtnAdContinue;
    public Node? m_All1;
    public Node? m_All2;
    public Node? m_All3;

    /// <summary>The row the short-of-currency popup offers now.</summary>
    public Ads? ads;

    public Node? TipsPanelObj => m_TipsPanelObj;
    public Button? TipsPanelGetButton => m_TipsPanelGetButton;
    public Image? TipsDescribeSprite2 => m_TipsDescribeSprite2;

    private static UserData Profile => UserData.instance ?? throw new InvalidOperationException("No profile.");

    public override void BindElement()
    {
        base.BindElement();
        instance = this;
        m_PlayerInfoPanelObj = Find("playerInfoPanel");
        m_WeaponInfoPanelObj = Find("weaponinfoPanel");
        m_ShopInfoPanelObj = Find("shopinfoPanel");
        m_AllInfoPanelObj = Find("allinfoPanel");
        m_All1 = Find("All1");
        m_All2 = Find("All2");
        m_All3 = Find("All3");
        // Page t of the lobby strip sits at (t - 2) page widths; the fight page is at 0.
        foreach ((Node? root, int widths) in ((Node?, int)[])[(m_All1, -1), (m_All2, 1), (m_All3, -2)])
            if (root?.Rect != null)
            {
                HudCore.PlacePage(root, widths);
                Profile.m_PanelPosList.Add(root);
            }

        m_TipsPanelObj = Find("tipspanel");
        m_ADTipsPanel = Find("adtipsPanel");
        m_ADTipsDescribe = Find<Text>("adtipsdescribe");
        m_ADTipsIcon = Find<Image>("adtipsneedsprite1");
        m_ADTipsCount = Find<Text>("adtipsdescribe2_1");
        m_ADTipsClose = Find<Button>("adtipsbtnclose");
        m_ADTipsClose2 = Find<Button>("adtipsbtnclose2");
        m_ADTipsGet = Find<Button>("adtipsbtnGet");
        m_TipsDescribeText = Find<Text>("tipsdescribe");
        m_TipsDescribeText2 = Find<Text>("tipsdescribe2");
        m_TipsDescribeText2_1 = Find<Text>("tipsdescribe2_1");
        m_TipsDescribeText2_2 = Find<Text>("tipsdescribe2_2");
        m_TipsDescribeText3 = Find<Text>("tipsdescribe3");
        m_TipsDescribeSprite2 = Find<Image>("needsprite");
        m_TipsPanelGetButton = Find<Button>("btnGet");
        m_TipsPanelCloseButton = Find<Button>("btnclose");
        m_TipsPanelCloseButton2 = Find<Button>("btnclose2");
        m_BgMask = Find("dragControl");
        m_ShopBtnList.Clear();
        foreach (Button? b in (Button?[])[m_TipsPanelCloseButton, m_TipsPanelCloseButton2])
            if (b != null)
                m_ShopBtnList.Add(b);
        m_BtnAdContinue = Find<Button>("btnContinue");

        m_PanelObjList = [m_PlayerInfoPanelObj, m_WeaponInfoPanelObj, m_ShopInfoPanelObj, m_AllInfoPanelObj];
        m_ShopPropertyPanel = m_PlayerInfoPanelObj?.GetComponent<ShopPropertyPanel>();
        m_ShopWeaponPanel = m_WeaponInfoPanelObj?.GetComponent<ShopWeaponPanel>();
        m_ShopAllAdPanel = m_ShopInfoPanelObj?.GetComponent<ShopAllAdPanel>();
        m_ShopPropertyPanel?.Init();
        m_ShopWeaponPanel?.Init();
        m_ShopAllAdPanel?.Init();

        if (m_TipsDescribeText != null)
            TipsDescribeText = new LanguageText(m_TipsDescribeText, KeyInitial, null);
        if (m_TipsDescribeText3 != null)
            TipsDescribeText3 = new LanguageText(m_TipsDescribeText3, KeyInitial, null);
        if (m_ADTipsDescribe != null)
            ADTipsDescribe = new LanguageText(m_ADTipsDescribe, KeyShortGold, null);
        BindFirstText(m_ADTipsGet, KeyWatch);
        BindFirstText(m_ADTipsClose2, KeyLater);
        ShopBtnShow(true);
    }

    private static void BindFirstText(Button? button, int key)
    {
        if (button?.Node.GetComponentInChildren<Text>(true) is { } label)
            _ = new LanguageText(label, key, null);
    }

    public override void InitListener()
    {
        m_TipsPanelCloseButton?.OnClick.AddListener(OnClickCloseTipsPanel);
        m_TipsPanelCloseButton2?.OnClick.AddListener(OnClickCloseTipsPanel);
        m_ADTipsClose?.OnClick.AddListener(CloseAdTipsQuietly);
        m_ADTipsClose2?.OnClick.AddListener(CloseAdTipsQuietly);
    }

    public override void OnShow()
    {
        m_ADTipsGet?.Node.SetActive(true);
        m_ADTipsClose2?.Node.SetActive(true);
        m_BtnAdContinue?.Node.SetActive(false);
        switch (Config.topUIType)
        {
            case TopUIPanel.ShopPage:
                OnClickLeftButton(null);
                m_ShopAllAdPanel?.Show();
                break;
            case TopUIPanel.TalentPage:
            case TopUIPanel.FightPage:
                OnClickLeftButton(null);
                m_ShopPropertyPanel?.Show();
                break;
            case TopUIPanel.WeaponPage:
                OnClickLeftButton(null);
                m_ShopWeaponPanel?.Show();
                break;
        }
        Msger.Broadcast(GMsg.ShowSlideSymAni);
    }

    /// <summary>Shows the talent, weapon and video goods page objects; the fourth stays as it is.</summary>
    public void OnClickLeftButton(Node? obj)
    {
        _ = obj;
        for (int i = 0; i < 3 && i < m_PanelObjList.Count; i++)
            m_PanelObjList[i]?.SetActive(true);
    }

    /// <summary>The price row of that id.</summary>
    public Store? GetBuyNumber(int _index) => StoreTable.Find(_index);

    /// <summary>
    /// Whether the player can pay the price of a store row: 0 yes, 1 gold short (tested first), 2 diamonds
    /// short. The re-roll rows cost half under their daily memberships.
    /// </summary>
    public int TipsBuyButtonShow(int _index)
    {
        (ulong gold, ulong diamonds) = Price(_index);
        UserData data = Profile;
        if (data.Gold < gold)
            return GoldShort;
        if (data.Diamond < diamonds)
            return DiamondShort;
        return CanPay;
    }

    /// <summary>What a store row costs today, with the memberships' halving; an unknown row costs nothing.</summary>
    public static (ulong Gold, ulong Diamonds) Price(int storeId) =>
        StoreTable.Find(storeId) is { } row ? Price(row) : (0, 0);

    /// <summary>What a price row costs today, with the memberships' halving: what is shown and what is charged.</summary>
    public static (ulong Gold, ulong Diamonds) Price(Store row)
    {
        int storeId = row.Id;
        ulong gold = (ulong)Math.Max(0, row.Scoins);
        ulong diamonds = (ulong)Math.Max(0, row.Gcoins);
        bool half =
            (storeId >= RerollAllFirstStore && storeId <= RerollAllLastStore && MembershipActive(RerollAllMembership))
            || (storeId == RerollOneStore && MembershipActive(RerollOneMembership));
        return half ? (gold / 2, diamonds / 2) : (gold, diamonds);
    }

    /// <summary>A daily membership is active while the counter of the last video good of its kind is not "0".</summary>
    public static bool MembershipActive(int kind)
    {
        UserData data = Profile;
        Ads? row = data.GetAds(kind);
        return row?.Name != null && data.GetData(row.Name) != "0";
    }

    /// <summary>
    /// Takes a price from the purse if, at this moment, both amounts are there; otherwise takes nothing and
    /// answers false. Every purchase pays through here, so gold and diamonds can never go below zero.
    /// </summary>
    public static bool TryPay(ulong gold, ulong diamonds)
    {
        UserData data = Profile;
        if (data.Gold < gold || data.Diamond < diamonds)
            return false;
        if (gold > 0)
            data.Gold -= gold;
        if (diamonds > 0)
            data.Diamond -= diamonds;
        return true;
    }

    /// <summary>Pays today's price of a store row; see <see cref="TryPay"/>.</summary>
    public static bool TryPayStore(int storeId)
    {
        (ulong gold, ulong diamonds) = Price(storeId);
        return TryPay(gold, diamonds);
    }

    /// <summary>Fills the buy-confirm popup: today's prices, both or one with its icon, and the description line.</summary>
    public void RefreshTipsDecribe(Store _st, int _describe3, string _describe3_1, int type)
    {
        _ = type;
        (ulong scoins, ulong gcoins) = Price(_st);
        m_TipsDescribeText2_1?.Node.Parent?.SetActive(false);
        m_TipsDescribeText2_2?.Node.Parent?.SetActive(false);
        m_TipsDescribeSprite2?.Node.SetActive(false);
        // A free row shows no price at all rather than the last one shown.
        m_TipsDescribeText2?.Node.SetActive(false);
        TipsDescribeText?.ChangeKey(KeyConfirmHeader);
        if (scoins != 0 && gcoins != 0)
        {
            m_TipsDescribeText2_1?.Node.Parent?.SetActive(true);
            m_TipsDescribeText2_2?.Node.Parent?.SetActive(true);
            SetText(m_TipsDescribeText2_1, Num(scoins));
            SetText(m_TipsDescribeText2_2, Num(gcoins));
        }
        else if (scoins != 0 || gcoins != 0)
        {
            bool gold = scoins != 0;
            m_TipsDescribeText2?.Node.SetActive(true);
            m_TipsDescribeSprite2?.Node.SetActive(true);
            LobbySprites.Set(m_TipsDescribeSprite2, gold ? TipsGoldSprite : TipsDiamondSprite);
            SetText(m_TipsDescribeText2, Num(gold ? scoins : gcoins));
        }
        if (_describe3 != 0)
        {
            TipsDescribeText3?.ChangeKey(_describe3);
            SetText(m_TipsDescribeText3, _describe3_1 + LocalizeCore.Get(_describe3));
        }
        else
        {
            SetText(m_TipsDescribeText3, _describe3_1);
        }
    }

    /// <summary>Acts on an answer of <see cref="TipsBuyButtonShow"/>: buys, or offers a video for the short currency.</summary>
    public void IsShowAdPanel(int index, Action? action)
    {
        // Every caller is a confirm press: from here the popup takes no second press until it opens again.
        Seal(m_TipsPanelObj);
        switch (index)
        {
            case DiamondShort:
                ADTipsShow(DiamondShort);
                break;
            case GoldShort:
                ADTipsShow(GoldShort);
                break;
            case CanPay:
                if (m_TipsPanelObj != null)
                {
                    Node popup = m_TipsPanelObj;
                    popup.LocalScale = Vector3.Zero;
                    popup
                        .TweenScale(1, PopupTime)
                        .OnComplete(() =>
                        {
                            popup.SetActive(true);
                            if (action == null)
                                Unseal(popup);
                        });
                }
                action?.Invoke();
                break;
        }
    }

    /// <summary>Closes the buy-confirm popup with the click sound.</summary>
    public void OnClickCloseTipsPanel()
    {
        GameSound.SystemButton();
        ClosePopup(m_TipsPanelObj);
    }

    /// <summary>Makes the buy-confirm popup's close buttons answer or not (the talent re-roll holds them).</summary>
    public void ShopBtnShow(bool _bool)
    {
        for (int i = 0; i < m_ShopBtnList.Count; i++)
            m_ShopBtnList[i].Interactable = _bool;
    }

    /// <summary>Opens a popup: scale from zero to one; it takes presses again.</summary>
    public static void OpenPopup(Node? popup)
    {
        if (popup == null)
            return;
        // A close still under way would hide the popup just opened again.
        Tweens.Kill(popup);
        popup.LocalScale = Vector3.Zero;
        popup.SetActive(true);
        Unseal(popup);
        popup.TweenScale(1, PopupTime);
    }

    /// <summary>Closes a popup: it takes no further press, scales to zero and hides.</summary>
    public static void ClosePopup(Node? popup)
    {
        if (popup == null)
            return;
        Seal(popup);
        popup.TweenScale(0, PopupTime).OnComplete(() => popup.SetActive(false));
    }

    private static void Seal(Node? popup) => popup?.GetComponent<ShopPopup>()?.Seal();

    private static void Unseal(Node? popup) => popup?.GetComponent<ShopPopup>()?.Unseal();

    /// <summary>Would leave the shop for the fight page's music; nothing calls it.</summary>
    public void OnClickBackHome()
    {
        GameSound.SystemButton();
        foreach (Node? page in m_PanelObjList)
            page?.SetActive(false);
        SoundCore.PlayMusic((int)SoundEnum.system_main);
        m_BgMask?.SetActive(false);
        Close();
    }

    private static void SetText(Text? text, string value)
    {
        if (text != null)
            text.Value = value;
    }

    private static string Num(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Num(ulong value) => value.ToString(CultureInfo.InvariantCulture);
}
