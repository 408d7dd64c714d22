namespace Harrowdeep.Game;

// Re-roll all: the free prompt shared with the value re-roll, the paid popup, its label and the walk.
public sealed partial class ShopPropertyPanel
{
    public const string GoldIcon = ShopPropertyItem.GoldIcon;
    public const string DiamondIcon = ShopPropertyItem.DiamondIcon;

    private static ShopPanel? Shop => ShopPanel.instance;

    /// <summary>The free count left today, or the price of the next re-roll all (halved by the membership).</summary>
    public void SetRefreshInfo()
    {
        Store? row = StoreTable.Find(TalentShop.RerollAllRow());
        int left = TalentShop.FreePerDay - TalentShop.Count(TalentShop.FreeAllUsed);
        Node? freeGroup = m_TextFreeRefreshTimes?.Node.Parent;
        Node? costGroup = m_TextCostRefreshTimes?.Node.Parent;
        if (left > 0)
        {
            if (m_TextFreeRefreshTimes != null)
                m_TextFreeRefreshTimes.Value = left.ToString(CultureInfo.InvariantCulture);
            freeGroup?.SetActive(true);
            costGroup?.SetActive(false);
            return;
        }
        freeGroup?.SetActive(false);
        costGroup?.SetActive(true);
        if (row == null)
            return;
        (ulong goldPrice, ulong diamondPrice) = ShopPanel.Price(row);
        bool gold = row.Scoins != 0;
        ulong amount = gold ? goldPrice : diamondPrice;
        LobbySprites.Set(m_ImgCostRefreshIcon, gold ? GoldIcon : DiamondIcon);
        if (m_TextCostRefreshTimes != null)
            m_TextCostRefreshTimes.Value = amount.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The re-roll-all button: the free prompt, a spent click once the free ones are gone, or the paid popup.</summary>
    public void OnClickRefreshAllTalent()
    {
        GameSound.SystemButton();
        int used = TalentShop.Count(TalentShop.FreeAllUsed);
        if (used < TalentShop.FreePerDay)
        {
            OpenFreeTips(FreeRerollAll, KeyFreeAll, used);
            return;
        }
        UserData? u = UserData.instance;
        if (
            u != null
            && u.GetData(TalentShop.AllClickSpent) == "0"
            && !ShopPanel.MembershipActive(ShopPanel.RerollAllMembership)
        )
        {
            u.SetData(TalentShop.AllClickSpent, "1");
            return;
        }
        int storeId = TalentShop.RerollAllRow();
        if (Shop is not { } shop || StoreTable.Find(storeId) is not { } row)
            return;
        ShopPropertyItem.OpenTips();
        shop.RefreshTipsDecribe(row, KeyPaidAllFirst + (storeId - TalentShop.RerollAllStore), "", 0);
        TipsRefreshTalentValue();
    }

    /// <summary>Binds the popup's confirm to the paid re-roll all at the price the popup shows.</summary>
    public void TipsRefreshTalentValue()
    {
        int storeId = TalentShop.RerollAllRow();
        ShopPropertyItem.BindConfirm(() => PaidRerollAll(storeId));
    }

    private void PaidRerollAll(int storeId)
    {
        ShopPropertyItem.Spend();
        ShopPropertyItem.CheckAndBuy(
            storeId,
            () =>
            {
                // The frame's price of the row: halved while the membership of the day is active.
                if (!ShopPanel.TryPayStore(storeId))
                {
                    if (Shop is { } shop)
                        shop.IsShowAdPanel(shop.TipsBuyButtonShow(storeId), null);
                    return;
                }
                Shop?.OnClickCloseTipsPanel();
                StartWalk();
            }
        );
    }

    private void FreeRerollAll()
    {
        SpendFreeTips();
        if (TalentShop.Count(TalentShop.FreeAllUsed) >= TalentShop.FreePerDay)
        {
            OnClickCloseFreeTips();
            return;
        }
        TalentShop.UseFree(TalentShop.FreeAllUsed);
        GameSound.SystemButton();
        StartWalk();
        OnClickCloseFreeTips();
        SetRefreshInfo();
    }

    // The slots keep their places once the walk has begun.
    private void StartWalk()
    {
        RefreshCount = 0;
        if (m_PlayerPropertyContent?.GetComponent<VerticalLayoutGroup>() is { } layout)
            layout.Enabled = false;
        RefreshAllTalentAni();
    }

    /// <summary>Re-rolls the open slots in order within the click; the popup's close buttons wait for the end.</summary>
    public void RefreshAllTalentAni()
    {
        int open = UserData.instance?.PlayerProperty.OpenCount ?? 0;
        if (RefreshCount >= open || RefreshCount >= m_ShopPropertyItemList.Count)
        {
            Shop?.ShopBtnShow(true);
            return;
        }
        Shop?.ShopBtnShow(false);
        m_ShopPropertyItemList[RefreshCount].RefreshAni();
    }

    /// <summary>Opens the free prompt with its text, the count used so far and the free action.</summary>
    public void OpenFreeTips(Action action, int key, int used)
    {
        if (m_FreeTipsPanel == null)
            return;
        Tweens.Kill(m_FreeTipsPanel);
        m_FreeTipsPanel.LocalScale = Vector3.Zero;
        m_FreeTipsPanel.SetActive(true);
        m_FreeTipsPanel.TweenScale(1, 0.2f);
        if (m_FreeButton != null)
        {
            m_FreeButton.OnClick.RemoveAllListeners();
            m_FreeButton.OnClick.AddListener(action);
        }
        FreeTipsText?.ChangeKey(key);
        if (m_FreeTipsText != null)
            m_FreeTipsText.Value +=
                "(" + used.ToString(CultureInfo.InvariantCulture) + " / " + TalentShop.FreePerDay + ")";
    }

    /// <summary>A free re-roll takes the prompt's button first, so that a second click while it closes does nothing.</summary>
    public void SpendFreeTips() => m_FreeButton?.OnClick.RemoveAllListeners();

    /// <summary>Hides the free prompt at once.</summary>
    public void HideFreeTips()
    {
        if (m_FreeTipsPanel == null)
            return;
        Tweens.Kill(m_FreeTipsPanel);
        m_FreeTipsPanel.SetActive(false);
    }

    /// <summary>The free prompt shrinks away in 0.2 s and hides.</summary>
    public void OnClickCloseFreeTips()
    {
        if (m_FreeTipsPanel is not { } prompt)
            return;
        SpendFreeTips();
        Tweens.Kill(prompt);
        prompt.TweenScale(0, 0.2f).OnComplete(() => prompt.SetActive(false));
    }
}
