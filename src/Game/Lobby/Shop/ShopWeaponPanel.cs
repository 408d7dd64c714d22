/*
 * Drives the shop's weapon page from one piece of state, m_CurrentWeaponId, and from the owned and
 * equipped lists in the player's profile. Init must run first: it publishes the instance, binds
 * texts and buttons, clones a cell per table row and collects the stat pips, which are empty until
 * then. Show then picks a weapon and hands it to ShowCurrentWeaponInfo, the hub that the button
 * actions also come back to after a purchase, a trial or an equip. The hub stores the id, then
 * redraws model, buttons and price, and ends in RefreshWeaponInfo, which reads the stored id.
 */
namespace Harrowdeep.Game;

/// <summary>
/// The weapon page of the shop: a cell per weapon, the weapon on show as a bobbing model that a drag turns,
/// its name, description and five stat rows, and what can be done with it: buy, unlock by videos, try for
/// one run after a video, or equip.
/// </summary>
public sealed partial class ShopWeaponPanel : Component
{
    // Texts of the page.
    public const int KeyNameBeforeShow = 50;
    public const int KeyBuy = 91;
    public const int KeyEquip = 94;
    public const int KeyTry = 96;
    public const int KeyInUse = 153;
    public const int KeyUnlock = 224;
    public const int KeySignIn = 229;
    public static readonly int[] StatKeys = [148, 149, 150, 151, 152];

    // Sprites of the buy button and of the price.
    public const string BuySprite = "btn_hp_kszd2";
    public const string BuyLockedSprite = "btn_hp_kszd1";
    public const string PriceGoldSprite = "img_window_jb";
    public const string PriceDiamondSprite = "img_window_zs";

    /// <summary>The purchase and unlock sound.</summary>
    public const int BuySound = (int)SoundEnum.system_store_buy;

    /// <summary>The sign-in weapon's obtain type.</summary>
    public const int SignInWeapon = 2;

    /// <summary>
    /// Bounds both the pips Init collects from each row and the stat values RefreshWeaponInfo
    /// lights, so the two stay in step.
    /// </summary>
    public const int PipsPerRow = 4;

    /// <summary>How far the model rises and falls, and the seconds of one rise.</summary>
    public const float BobHeight = 50;

    /// <summary>
    /// Seconds for one direction only; a full rise and fall takes 4.
    /// </summary>
    public const float BobTime = 2;

    /// <summary>Where the buy label sits with a video count, and with a price, under it.</summary>
    public static readonly Vector3 UnlockLabelAt = new(0, 20, 0);

    public static readonly Vector3 BuyLabelAt = new(0, 35, 0);

    /// <summary>
    /// Set by Init, not Awake; the equip slot reads it when pressed and does nothing while it is
    /// null.
    /// </summary>
    public static ShopWeaponPanel? instance;

    public Text? m_WeaponName;
    /// <summary>
    /// The wrapper around m_WeaponName whose key can be swapped per weapon. It is null until Init,
    /// and stays null when the text is not bound, hence the null-conditional calls on it.
    /// </summary>
    public LanguageText? WeaponName;
    public Node? m_DownWeaponItem;
    public Node? m_RightWeaponItem;
    public Node? m_DownWeaponContent;
    /// <summary>
    /// A weapon id, not a row index. ShowCurrentWeaponInfo sets it only after finding the row, so
    /// an unknown id leaves the earlier weapon on show. The buy, try and equip handlers act on this
    /// value.
    /// </summary>
    public int m_CurrentWeaponId = 1;
    public Node? m_ModelContent;
    public Text? m_TryUseText;
    public Node? m_UseButton;
    public Node? m_TryBuyUseButton;
    public Text? m_PowerText;
    public Text? m_RangeText;
    public Text? m_AtkSpeedText;
    public Text? m_FendText;
    public Text? m_CapText;
    public Text? m_InfoTitle;
    public LanguageText? InfoTitle;
    public Text? m_RightInfoDescribeText;
    public LanguageText? RightInfoDescribeText;
    public Text? m_TryBtn;
    public Text? m_BuyBtn;
    public LanguageText? BuyBtn;
    public Text? m_UseBtn;
    public Text? m_UseShowText;
    public Text? m_BuyBtnText;
    public Text? m_TxtSignInReward;
    public Node? m_FXPurchaseWeapon;
    public Image? m_ImgBtnBuy;
    public Button? m_BtnBuy;

    /// <summary>The try and the equip buttons.</summary>
    public Button? m_BtnTry;

    public Button? m_BtnUse;
    public Node? m_SlideSymAni;
    public ScrollRect? m_ScrollRect;
    public Node? m_StageLight;
    public List<ShopDownWeaponItem> m_ShopDownWeaponItemList = [];
    /// <summary>
    /// Init adds at most one slot, with m_Id 0, which is the same entry of the equip list that
    /// Equipped reads.
    /// </summary>
    public List<ShopRightWeaponItem> m_ShopRightWeaponItemList = [];
    /// <summary>
    /// Child index under m_ModelContent, not a weapon id; ShowModel updates it only when a child's
    /// name matches.
    /// </summary>
    public int m_CurModelIndex;
    public Text? m_NeedCount;
    public Image? m_ImageCount;

    /// <summary>The five stat rows, each with four pip children.</summary>
    public List<Node> m_InfoImageList = [];
    /// <summary>
    /// Filled by Init from the children of m_InfoImageList: row 0 goes here, row 4 into
    /// m_InfoImageList5. RefreshWeaponInfo lights them from StoreB in the same order.
    /// </summary>
    public List<Node> m_InfoImageList1 = [];
    public List<Node> m_InfoImageList2 = [];
    public List<Node> m_InfoImageList3 = [];
    public List<Node> m_InfoImageList4 = [];
    public List<Node> m_InfoImageList5 = [];

    /// <summary>
    /// Kept so that OnDestroy can stop it, since the loop has no end of its own.
    /// </summary>
    private Tween? bob;

    /// <summary>
    /// Throws when no profile is loaded, so Init, Show and the ownership tests need one first.
    /// </summary>
    private static UserData Profile => UserData.instance ?? throw new InvalidOperationException("No profile.");

    private static WeaponData Weapons => Profile.PlayerWeapon;

    protected override void Awake()
    {
        Msger.AddListener(GMsg.ShowSlideSymAni, ShowSlideSymAni);
        if (m_ModelContent != null)
        {
            // The starting height is the low point of the swing: from y = -120 the model moves up
            // to -70 and back.
            float y = m_ModelContent.LocalPosition.Y;
            bob = m_ModelContent
                .TweenLocalY(y + BobHeight, BobTime)
                .SetEase(Ease.Linear)
                .SetLoops(-1, LoopType.Yoyo)
                .SetTarget(m_ModelContent);
        }
    }

    protected override void OnDestroy()
    {
        // Must name the same message and method as the registration in Awake, or the message would
        // still reach a destroyed page.
        Msger.RemoveListener(GMsg.ShowSlideSymAni, ShowSlideSymAni);
        bob?.Kill();
    }

    /// <summary>Builds the cells and the slot, once, when the frame binds.</summary>
    public void Init()
    {
        instance = this;
        // The page starts hidden, and Show does not activate the node itself.
        Node.SetActive(false);
        if (m_WeaponName != null)
            WeaponName = new LanguageText(m_WeaponName, KeyNameBeforeShow, null);
        // Paired with StatKeys by position, so both must change together: power takes 148, cap
        // takes 152.
        Text?[] stats = [m_PowerText, m_RangeText, m_AtkSpeedText, m_FendText, m_CapText];
        for (int i = 0; i < stats.Length; i++)
            Bind(stats[i], StatKeys[i]);
        if (m_InfoTitle != null)
            InfoTitle = new LanguageText(m_InfoTitle, KeyNameBeforeShow, null);
        if (m_RightInfoDescribeText != null)
            RightInfoDescribeText = new LanguageText(m_RightInfoDescribeText, KeyNameBeforeShow, null);
        Bind(m_TryBtn, KeyTry);
        if (m_BuyBtn != null)
            BuyBtn = new LanguageText(m_BuyBtn, KeyBuy, null);
        Bind(m_UseBtn, KeyEquip);
        Bind(m_UseShowText, KeyInUse);
        Bind(m_TxtSignInReward, KeySignIn);
        m_BtnBuy?.OnClick.AddListener(OnClickBuyWeapon);
        m_BtnTry?.OnClick.AddListener(OnClickTryUseButton);
        m_BtnUse?.OnClick.AddListener(OnClickUse);

        // Cells are appended without clearing the list, and the button listeners above are added
        // as well, so a second Init would double both.
        int rows = WeaponTable.list?.Count ?? 0;
        if (m_DownWeaponItem != null && m_DownWeaponContent != null)
            for (int i = 0; i < rows; i++)
            {
                Node cell = m_DownWeaponItem.Clone(m_DownWeaponContent);
                cell.SetActive(true);
                cell.LocalScale = Vector3.One;
                cell.LocalPosition = cell.LocalPosition with { Z = 0 };
                // A clone without the component stays visible but is left out of the list, so
                // refreshes pass it by.
                if (cell.GetComponent<ShopDownWeaponItem>() is not { } item)
                    continue;
                // The loop index counted from 0, not the id that ShowCurrentWeaponInfo takes.
                item.m_Id = i;
                item.Init();
                m_ShopDownWeaponItemList.Add(item);
            }
        Profile.ClearTryWeapon(PlayerCtrl.m_TryUseList);
        if (m_RightWeaponItem?.GetComponent<ShopRightWeaponItem>() is { } slot)
        {
            // Set before Init, because the slot's Init draws its icon from the equip list at this
            // index.
            slot.m_Id = 0;
            slot.Init();
            m_ShopRightWeaponItemList.Add(slot);
        }
        m_ScrollRect?.OnValueChanged.AddListener(HideSlideSymAni);
        m_InfoImageList1.Clear();
        m_InfoImageList2.Clear();
        m_InfoImageList3.Clear();
        m_InfoImageList4.Clear();
        m_InfoImageList5.Clear();
        List<Node>[] pips = [m_InfoImageList1, m_InfoImageList2, m_InfoImageList3, m_InfoImageList4, m_InfoImageList5];
        // Walking the pips in the outer loop keeps each list in child order, so lighting the first
        // n fills a row from its start. A row with only three children gives a list of three.
        for (int p = 0; p < PipsPerRow; p++)
        for (int r = 0; r < pips.Length && r < m_InfoImageList.Count; r++)
            if (p < m_InfoImageList[r].ChildCount)
                pips[r].Add(m_InfoImageList[r].GetChild(p));
    }

    /// <summary>
    /// For labels whose key stays fixed: the wrapper is not kept, so the page cannot change the key
    /// later.
    /// </summary>
    private static void Bind(Text? text, int key)
    {
        if (text != null)
            _ = new LanguageText(text, key, null);
    }

    /// <summary>Opens on the first weapon still to be had, else the equipped one.</summary>
    public void Show()
    {
        if (m_ScrollRect != null)
        {
            // Stopped before the reset, so leftover scroll speed does not carry the content away
            // from the top again.
            m_ScrollRect.StopMovement();
            if (m_ScrollRect.Content != null)
                m_ScrollRect.Content.AnchoredPosition = Vector2.Zero;
        }
        ShowNoHaveWeapon();
        RefreshAllDownWeapon();
        for (int i = 0; i < m_ShopRightWeaponItemList.Count; i++)
            m_ShopRightWeaponItemList[i].InitRightWeapon();
    }

    /// <summary>The smallest weapon id not owned, leaving out the last row; with all of them owned, the equipped one.</summary>
    public void ShowNoHaveWeapon()
    {
        int rows = WeaponTable.list?.Count ?? 0;
        // Counts on ids running 1, 2, 3 without gaps. With 8 rows it tests ids 1 to 7; with one
        // row or none it goes straight to the equipped weapon.
        for (int id = 1; id < rows; id++)
            if (!IsOwned(id))
            {
                ShowCurrentWeaponInfo(id);
                return;
            }
        ShowCurrentWeaponInfo(Equipped());
    }

    /// <summary>
    /// Trials do not count here; MayEquip adds them. A null list means nothing is owned.
    /// </summary>
    public static bool IsOwned(int id) => Weapons.WeaponIdList?.Contains(id) == true;

    /// <summary>
    /// Entry 0 is the weapon in hand, the one UseWeapon writes; a null or empty list falls back to
    /// weapon 1.
    /// </summary>
    public static int Equipped() => Weapons.UseWeaponList is { Count: > 0 } use ? use[0] : 1;

    /// <summary>Shows a weapon: its model, texts, the buttons its state allows, the cells and the stats.</summary>
    public void ShowCurrentWeaponInfo(int id)
    {
        Weapon? row = WeaponTable.Find(id);
        if (row == null)
            return;
        // Sprite and button are reset for each weapon because ShowUnlock only ever locks them;
        // without this, a locked weapon would leave the next one locked too.
        LobbySprites.Set(m_ImgBtnBuy, BuySprite);
        if (m_BtnBuy != null)
            m_BtnBuy.Interactable = true;
        // Stored before the refreshes below, since RefreshWeaponInfo looks the weapon up by this
        // field.
        m_CurrentWeaponId = id;
        if (row.LanguageID is { Count: > 0 } names)
            WeaponName?.ChangeKey(names[0]);
        // Undoes the hiding done by ShowUnlock; ShowPrice relies on both being visible.
        m_NeedCount?.Node.SetActive(true);
        m_ImageCount?.Node.SetActive(true);
        RefreshAllDownWeapon();
        ShowModel(row.WeaponID);

        if (IsOwned(id))
        {
            m_TryBuyUseButton?.SetActive(false);
            m_UseButton?.SetActive(id != Equipped());
        }
        else
        {
            m_TryBuyUseButton?.SetActive(true);
            // Hidden even for a weapon on trial, which is equipped again through the try button
            // instead.
            m_UseButton?.SetActive(false);
            // Tested first, so a sign-in weapon shows neither a video count nor a price. Each of
            // the three branches sets both label parents, because the previous weapon may have
            // left the other one on.
            if (row.GetType == SignInWeapon)
            {
                m_TxtSignInReward?.Node.Parent?.SetActive(true);
                m_BuyBtnText?.Node.Parent?.SetActive(false);
            }
            else if (row.ADtimes != 0)
                ShowUnlock(row);
            else
                ShowPrice(row);
            if (m_TryUseText != null)
                m_TryUseText.Value = PlayerCtrl.m_TryUseList.Contains(id) ? "(1/1)" : "(0/1)";
        }
        m_UseShowText?.Node.Parent?.SetActive(false);
        RefreshWeaponInfo();
    }

    private void ShowModel(string? name)
    {
        if (m_ModelContent == null)
            return;
        for (int i = 0; i < m_ModelContent.ChildCount; i++)
        {
            Node model = m_ModelContent.GetChild(i);
            // The table's WeaponID must equal the child's node name exactly; without a match every
            // model is hidden.
            bool shown = model.Name == name;
            model.SetActive(shown);
            if (shown)
                m_CurModelIndex = i;
        }
    }

    // A weapon unlocked by videos: the count so far against the need, the button live once it is reached.
    private void ShowUnlock(Weapon row)
    {
        // One counter in the profile serves all weapons, and unlocking takes nothing off it. At 3
        // videos a weapon needing 3 is live, while one needing 5 stays locked and reads ( 3 / 5 ).
        int watched = Profile.AdCount;
        if (watched < row.ADtimes)
        {
            if (m_BtnBuy != null)
                m_BtnBuy.Interactable = false;
            LobbySprites.Set(m_ImgBtnBuy, BuyLockedSprite);
        }
        m_ImageCount?.Node.SetActive(false);
        m_NeedCount?.Node.SetActive(false);
        m_BuyBtnText?.Node.Parent?.SetActive(true);
        m_BuyBtnText?.Node.SetActive(true);
        m_TxtSignInReward?.Node.Parent?.SetActive(false);
        BuyBtn?.ChangeKey(KeyUnlock);
        if (m_BuyBtn != null)
            m_BuyBtn.Node.LocalPosition = UnlockLabelAt;
        if (m_BuyBtnText != null)
            m_BuyBtnText.Value = " ( " + Num(watched) + " / " + Num(row.ADtimes) + " ) ";
    }

    // A weapon sold for currency: the buy button with the gold price, else the diamond price.
    private void ShowPrice(Weapon row)
    {
        m_BuyBtnText?.Node.Parent?.SetActive(true);
        // Only the count text goes; its parent stays on.
        m_BuyBtnText?.Node.SetActive(false);
        m_TxtSignInReward?.Node.Parent?.SetActive(false);
        BuyBtn?.ChangeKey(KeyBuy);
        if (m_BuyBtn != null)
            m_BuyBtn.Node.LocalPosition = BuyLabelAt;
        Store? price = StoreTable.Find(row.StoreID);
        if (price == null)
            return;
        // One price is displayed, gold first: Scoins 500 with Gcoins 20 reads 500.
        if (price.Scoins > 0)
        {
            LobbySprites.Set(m_ImageCount, PriceGoldSprite);
            SetText(m_NeedCount, Num(price.Scoins));
        }
        else if (price.Gcoins > 0)
        {
            LobbySprites.Set(m_ImageCount, PriceDiamondSprite);
            SetText(m_NeedCount, Num(price.Gcoins));
        }
    }

    /// <summary>Lights the stat pips of the weapon on show and shows its info title and description.</summary>
    public void RefreshWeaponInfo()
    {
        List<Node>[] pips = [m_InfoImageList1, m_InfoImageList2, m_InfoImageList3, m_InfoImageList4, m_InfoImageList5];
        // All pips go dark first, or a weaker weapon would keep pips lit by the one before it.
        foreach (List<Node> row in pips)
        foreach (Node pip in row)
            pip.SetActive(false);
        Weapon? weapon = WeaponTable.Find(m_CurrentWeaponId);
        if (weapon == null)
            return;
        for (int r = 0; r < pips.Length; r++)
        {
            // A missing list or entry lights nothing. StoreB of 3, 6, -1 lights 3, 4 and 0 pips,
            // and the last two rows stay dark.
            int lit = weapon.StoreB is { } b && r < b.Count ? Math.Clamp(b[r], 0, PipsPerRow) : 0;
            for (int p = 0; p < lit && p < pips[r].Count; p++)
                pips[r][p].SetActive(true);
        }
        // Key 0 is the name, set in ShowCurrentWeaponInfo; title and description are keys 1 and 2,
        // so they need all three.
        if (weapon.LanguageID is { Count: >= 3 } keys)
        {
            InfoTitle?.ChangeKey(keys[1]);
            RightInfoDescribeText?.ChangeKey(keys[2]);
        }
    }

    /// <summary>
    /// Callers write the equip list or m_CurrentWeaponId first, so the cells refresh against the
    /// new values.
    /// </summary>
    public void RefreshAllDownWeapon()
    {
        for (int i = 0; i < m_ShopDownWeaponItemList.Count; i++)
            m_ShopDownWeaponItemList[i].RefreshDownWeapon();
    }

    /// <summary>Hides the in-use note and every slot's highlight.</summary>
    public void CloseUseWeapon()
    {
        m_UseShowText?.Node.Parent?.SetActive(false);
        // Goes through OnClickChangeImage rather than SetHighlight, so the click sound is
        // requested once per slot.
        for (int i = 0; i < m_ShopRightWeaponItemList.Count; i++)
            m_ShopRightWeaponItemList[i].OnClickChangeImage(false);
    }

    public void ShowSlideSymAni() => m_SlideSymAni?.SetActive(true);

    /// <summary>
    /// The position is unused; the parameter is there to fit the scroll rect's listener. Any scroll
    /// thus dismisses the slide hint.
    /// </summary>
    public void HideSlideSymAni(Vector2 position)
    {
        _ = position;
        m_SlideSymAni?.SetActive(false);
    }

    /// <summary>Hides the buttons, the stage light and the model on show; nothing calls it.</summary>
    public void HideModelAndFx()
    {
        m_TryBuyUseButton?.SetActive(false);
        m_StageLight?.SetActive(false);
        // The bound check covers an empty model node, where the index is still 0.
        if (m_ModelContent != null && m_CurModelIndex < m_ModelContent.ChildCount)
            m_ModelContent.GetChild(m_CurModelIndex).SetActive(false);
    }

    private static void SetText(Text? text, string value)
    {
        if (text != null)
            text.Value = value;
    }

    /// <summary>
    /// Invariant culture keeps prices and counts the same whatever the device's regional format.
    /// </summary>
    private static string Num(int value) => value.ToString(CultureInfo.InvariantCulture);
}
