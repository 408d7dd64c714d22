namespace Harrowdeep.Game;

// What the weapon page's buttons do: buy through the frame's popups, unlock by videos, try, equip.
public sealed partial class ShopWeaponPanel
{
    /// <summary>The buy button: unlocks a weapon whose video count is reached, or asks to confirm a purchase.</summary>
    public void OnClickBuyWeapon()
    {
        GameSound.SystemButton();
        Weapon? row = WeaponTable.Find(m_CurrentWeaponId);
        if (row == null || IsOwned(row.Id))
            return;
        if (row.ADtimes != 0)
        {
            if (Profile.AdCount < row.ADtimes)
                return;
            Own(row.Id);
            return;
        }
        ShopPanel? frame = ShopPanel.instance;
        Store? price = StoreTable.Find(row.StoreID);
        if (frame == null || price == null)
            return;
        ShopPanel.OpenPopup(frame.TipsPanelObj);
        int name = row.LanguageID is { Count: > 0 } keys ? keys[0] : 0;
        frame.RefreshTipsDecribe(price, name, LocalizeCore.Get(KeyBuy), 0);
        if (frame.TipsPanelGetButton is { } confirm)
        {
            confirm.OnClick.RemoveAllListeners();
            int id = row.Id;
            confirm.OnClick.AddListener(() => ConfirmPurchase(frame, id));
        }
        m_FXPurchaseWeapon?.SetActive(false);
    }

    // The confirm press: the popup closes, and the weapon is bought when both prices can be paid.
    private void ConfirmPurchase(ShopPanel frame, int id)
    {
        Weapon? row = WeaponTable.Find(id);
        if (row == null)
            return;
        ShopPanel.ClosePopup(frame.TipsPanelObj);
        int answer = frame.TipsBuyButtonShow(row.StoreID);
        frame.IsShowAdPanel(answer, () => Purchase(frame, row));
    }

    private void Purchase(ShopPanel frame, Weapon row)
    {
        // The full price, both currencies, taken only when the purse holds it now; a weapon is bought once.
        if (IsOwned(row.Id) || StoreTable.Find(row.StoreID) is not { } price)
        {
            frame.OnClickCloseTipsPanel();
            return;
        }
        if (!ShopPanel.TryPay((ulong)Math.Max(0, price.Scoins), (ulong)Math.Max(0, price.Gcoins)))
        {
            frame.OnClickCloseTipsPanel();
            return;
        }
        GameSound.SystemButton();
        frame.OnClickCloseTipsPanel();
        Own(row.Id);
    }

    // Adds the weapon to the owned list once, saves, and shows it with the purchase effect.
    private void Own(int id)
    {
        List<int> owned = Weapons.WeaponIdList ??= [1];
        if (!owned.Contains(id))
            owned.Add(id);
        Profile.SaveData();
        SoundCore.PlayLock(BuySound, 1);
        ShowCurrentWeaponInfo(id);
        PlayPurchaseEffect();
    }

    private void PlayPurchaseEffect()
    {
        if (m_FXPurchaseWeapon == null)
            return;
        // Shown again from hidden, so its one-shot burst and ring start over.
        m_FXPurchaseWeapon.SetActive(false);
        m_FXPurchaseWeapon.SetActive(true);
    }

    /// <summary>The try button: a weapon already on trial is equipped again; otherwise a video starts the trial.</summary>
    public void OnClickTryUseButton()
    {
        GameSound.SystemButton();
        int id = m_CurrentWeaponId;
        if (PlayerCtrl.m_TryUseList.Contains(id))
        {
            m_TryBuyUseButton?.SetActive(false);
            OnClickUse();
            return;
        }
        LogoPanel.VideoCall = () =>
        {
            if (!PlayerCtrl.m_TryUseList.Contains(id))
                PlayerCtrl.m_TryUseList.Add(id);
            if (m_TryUseText != null)
                m_TryUseText.Value = "(1/1)";
            ShowCurrentWeaponInfo(id);
            UseWeapon(id);
        };
        LogoPanel.ShowVideo();
        Msger.Broadcast(GMsg.ShowRewardAD);
    }

    /// <summary>The equip button.</summary>
    public void OnClickUse()
    {
        GameSound.SystemButton();
        m_UseButton?.SetActive(false);
        UseWeapon(m_CurrentWeaponId);
    }

    /// <summary>Puts the weapon in hand for the next run; a trial weapon is equipped the same way.</summary>
    public void UseWeapon(int weaponId)
    {
        List<int> use = Weapons.UseWeaponList ??= [1];
        if (use.Count == 0)
            use.Add(weaponId);
        else
            use[0] = weaponId;
        RefreshAllDownWeapon();
        for (int i = 0; i < m_ShopRightWeaponItemList.Count; i++)
        {
            m_ShopRightWeaponItemList[i].InitRightWeapon();
            m_ShopRightWeaponItemList[i].SetHighlight(false);
        }
        Profile.SaveData();
        ShowCurrentWeaponInfo(weaponId);
    }

    /// <summary>Whether the weapon may go into the hand: owned, or on trial.</summary>
    public static bool MayEquip(int id) => IsOwned(id) || PlayerCtrl.m_TryUseList.Contains(id);
}
