namespace Harrowdeep.Game;

// Buying the slot, its lock, levelling its talent up with gold and evolving it with diamonds.
public sealed partial class ShopPropertyItem
{
    public const int KeyBuyFirst = 41;
    public const int KeyUpgrade = 525;
    public const int KeyUpgradeTo = 526;
    public const int KeyLevel = 527;
    public const int KeyEvolve = 531;
    public const int KeyEvolveTo = 588;

    /// <summary>List position of the price of a level-up (quality Q, level L): 18 + 5Q + L; evolving is L = 4.</summary>
    public static int UpgradeRow(int quality, int level) => 18 + 5 * quality + level;

    private static ShopPanel? Shop => ShopPanel.instance;

    /// <summary>Opens the frame's buy-confirm popup: from nothing to full size in 0.2 s.</summary>
    public static void OpenTips() => ShopPanel.OpenPopup(Shop?.TipsPanelObj);

    /// <summary>The confirm button runs only <paramref name="action"/> from now on.</summary>
    public static void BindConfirm(Action action)
    {
        if (Shop?.TipsPanelGetButton is not { } confirm)
            return;
        confirm.OnClick.RemoveAllListeners();
        confirm.OnClick.AddListener(action);
    }

    /// <summary>
    /// The first thing a confirm does: the button lets go of its handler, so that a second click while the
    /// popup closes buys nothing more.
    /// </summary>
    public static void Spend() => Shop?.TipsPanelGetButton?.OnClick.RemoveAllListeners();

    /// <summary>The popup shrinks away in 0.2 s and hides.</summary>
    public static void ShrinkTips() => ShopPanel.ClosePopup(Shop?.TipsPanelObj);

    /// <summary>Shrinks the popup, asks the frame whether the row is affordable and buys, or offers a video.</summary>
    public static void CheckAndBuy(int storeId, Action purchase)
    {
        ShrinkTips();
        if (Shop is not { } shop)
            return;
        shop.IsShowAdPanel(shop.TipsBuyButtonShow(storeId), purchase);
    }

    /// <summary>The slot's buy button: the popup with the slot's prices.</summary>
    public void OnClickOpenProperty()
    {
        GameSound.SystemButton();
        if (Shop is not { } shop || StoreTable.Find(m_Id + 1) is not { } row)
            return;
        OpenTips();
        shop.RefreshTipsDecribe(row, KeyBuyFirst + m_Id, "", 0);
        BindConfirm(TipsGetNewTalent);
    }

    private void TipsGetNewTalent()
    {
        Spend();
        CheckAndBuy(m_Id + 1, BuySlot);
    }

    private void BuySlot()
    {
        TalentData data = Data;
        bool quali = data.TalentQualiList is { } q && m_Id < q.Count && q[m_Id];
        // Only the slot next in line, and only once.
        if (m_Id != data.OpenCount || !quali || StoreTable.Find(m_Id + 1) is not { } row)
            return;
        if (!ShopPanel.TryPay(TalentShop.Price(row.Scoins), TalentShop.Price(row.Gcoins)))
        {
            ShortOf(m_Id + 1);
            return;
        }
        AddNewTalent(data);
        Init();
        Shop?.OnClickCloseTipsPanel();
        Burst();
        if (m_Base != null)
            foreach (ShopPropertyItem slot in m_Base.m_ShopPropertyItemList)
                slot.RefreshItem();
        PlayParticle(true);
        SoundCore.PlayLock((int)SoundEnum.system_store_newtalent, 1);
    }

    /// <summary>Opens the next slot: unlocked, at level 0, with the talent its start row names.</summary>
    public static void AddNewTalent(TalentData data)
    {
        data.TalentIdList ??= [];
        data.TalentIndexList ??= [];
        data.IsChange ??= [];
        data.OpenCount++;
        data.IsChange.Add(true);
        List<Talent1>? starts = Talent1Table.list;
        int index = data.OpenCount - 1;
        data.TalentIdList.Add(starts != null && index < starts.Count ? starts[index].StarID : 1);
        data.TalentIndexList.Add(0);
        UserData.instance?.SaveData();
    }

    /// <summary>The lock: kept out of re-roll all or back in; free, and the re-roll-all price follows at once.</summary>
    public void OnClickTalentLock()
    {
        GameSound.SystemButton();
        TalentData data = Data;
        if (data.IsChange is not { } change || m_Id >= change.Count)
            return;
        change[m_Id] = !change[m_Id];
        int locked = 0;
        for (int i = 0; i < data.OpenCount && i < change.Count; i++)
            if (!change[i])
                locked++;
        data.LockTalentCount = locked;
        RefreshTalentLock();
        UserData.instance?.SaveData();
        m_Base?.SetRefreshInfo();
    }

    /// <summary>Level-up button (levels 0 to 3): the popup with the gold price and the level-up text.</summary>
    public void OnClickUpLevel()
    {
        GameSound.SystemButton();
        if (_talent == null || Shop is not { } shop || _talent.Type == TalentDraw.CardSlotType)
            return;
        int level = Level;
        int quality = _talent.Quality;
        if (level > 3 || RowAt(UpgradeRow(quality, level)) is not { } row)
            return;
        OpenTips();
        shop.RefreshTipsDecribe(row, 0, GetUpgradeTipInfo(TalentQuality.Letter(quality)), 0);
        BindConfirm(() => ConfirmUpgrade(quality, level, evolve: false));
    }

    /// <summary>Evolve button (qualities 1 to 3 at level 4): the popup with the diamond price and the evolve text.</summary>
    public void OnClickUpLevel2()
    {
        GameSound.SystemButton();
        if (_talent == null || Shop is not { } shop || _talent.Type == TalentDraw.CardSlotType)
            return;
        int level = Level;
        int quality = _talent.Quality;
        if (level != 4 || quality > 3 || TalentTable.Find(_talent.Id + 1) == null)
            return;
        if (RowAt(UpgradeRow(quality, level)) is not { } row)
            return;
        OpenTips();
        string text = GetEvolutTipInfo(TalentQuality.Letter(quality), TalentQuality.Letter(quality + 1));
        shop.RefreshTipsDecribe(row, 0, text, 0);
        BindConfirm(() => ConfirmUpgrade(quality, level, evolve: true));
    }

    // The balance is read when the player confirms, not when the popup opened; a talent that changed
    // meanwhile (a re-roll behind the popup) is not upgraded at the old price.
    private void ConfirmUpgrade(int quality, int level, bool evolve)
    {
        Spend();
        if (_talent == null || _talent.Quality != quality || Level != level)
        {
            ShrinkTips();
            return;
        }
        Store? row = RowAt(UpgradeRow(quality, level));
        ulong need = TalentShop.Price(evolve ? row?.Gcoins ?? 0 : row?.Scoins ?? 0);
        if (row == null || !ShopPanel.TryPay(evolve ? 0 : need, evolve ? need : 0))
        {
            Shop?.TipsPanelObj?.SetActive(false);
            ShortOf(row?.Id ?? UpgradeRow(quality, level) + 1);
            return;
        }
        Shop?.OnClickCloseTipsPanel();
        Burst();
        SoundCore.PlayLock((int)SoundEnum.system_store_newtalent, 1);
        TalentData data = Data;
        if (evolve)
        {
            data.TalentIndexList![m_Id] = 0;
            data.TalentIdList![m_Id] += 1;
        }
        else
            data.TalentIndexList![m_Id] += 1;
        UserData.instance?.SaveData();
        Init();
        PlayParticle(true);
    }

    /// <summary>The frame's short-of-currency popup for a price row, without a purchase.</summary>
    private static void ShortOf(int storeId)
    {
        if (Shop is { } shop)
            shop.IsShowAdPanel(shop.TipsBuyButtonShow(storeId), null);
    }

    private static Store? RowAt(int position) =>
        StoreTable.list is { } rows && position >= 0 && position < rows.Count ? rows[position] : null;

    /// <summary>The burst animation plays each time it is switched on.</summary>
    private void Burst()
    {
        if (m_BurstAni == null)
            return;
        m_BurstAni.SetActive(false);
        m_BurstAni.SetActive(true);
    }

    /// <summary>"Level up C Lv.0 to C Lv.1": the current grade and level, then the next level.</summary>
    public string GetUpgradeTipInfo(string leveltype)
    {
        int level = Level;
        return LocalizeCore.Get(KeyUpgrade)
            + leveltype
            + LocalizeCore.Get(KeyLevel)
            + level.ToString(CultureInfo.InvariantCulture)
            + Gap()
            + LocalizeCore.Get(KeyUpgradeTo)
            + leveltype
            + LocalizeCore.Get(KeyLevel)
            + (level + 1).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>"Evolve C Lv.4 into B Lv.0": evolving starts the next quality at its first level.</summary>
    public string GetEvolutTipInfo(string leveltype, string leveltype2) =>
        LocalizeCore.Get(KeyEvolve)
        + leveltype
        + LocalizeCore.Get(KeyLevel)
        + Level.ToString(CultureInfo.InvariantCulture)
        + Gap()
        + LocalizeCore.Get(KeyEvolveTo)
        + leveltype2
        + LocalizeCore.Get(KeyLevel)
        + "0";

    private static string Gap() => SettingCore.langetype != 0 ? " " : "";
}
