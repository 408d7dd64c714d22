namespace Harrowdeep.Game;

/// <summary>The equip slot: the icon of the weapon in hand; pressing it puts the weapon on show in hand.</summary>
public sealed class ShopRightWeaponItem : Component
{
    public const int KeyChange = 95;

    public Node? m_ChangeImageBg;
    public Image? m_WeaponIcon;
    public Text? m_ChangeText;
    public LanguageText? ChangeText;

    /// <summary>Index into the equip list.</summary>
    public int m_Id;

    /// <summary>The slot's button.</summary>
    public Button? m_Button;

    public void Init()
    {
        m_Button?.OnClick.AddListener(ChangeCurrentWeapon);
        if (m_ChangeText != null)
            ChangeText = new LanguageText(m_ChangeText, KeyChange, null);
        InitRightWeapon();
    }

    /// <summary>The slot's icon: the equipped weapon's sprite at its own size.</summary>
    public void InitRightWeapon()
    {
        List<int>? use = UserData.instance?.PlayerWeapon.UseWeaponList;
        if (use == null || m_Id >= use.Count || WeaponTable.Find(use[m_Id]) is not { } row)
            return;
        if (m_WeaponIcon != null && LobbySprites.Load(row.WeaponID) is { } icon)
        {
            m_WeaponIcon.Sprite = icon;
            m_WeaponIcon.SetNativeSize();
        }
    }

    /// <summary>
    /// Puts the weapon on show into this slot, swapping with a slot that already holds it. Only a weapon that
    /// is owned or on trial goes into the hand: the slot never hands out a weapon for free.
    /// </summary>
    public void ChangeCurrentWeapon()
    {
        GameSound.SystemButton();
        SetHighlight(false);
        ShopWeaponPanel? page = ShopWeaponPanel.instance;
        UserData? data = UserData.instance;
        if (page == null || data == null)
            return;
        int shown = page.m_CurrentWeaponId;
        if (!ShopWeaponPanel.MayEquip(shown))
            return;
        List<int> use = data.PlayerWeapon.UseWeaponList ??= [1];
        while (use.Count <= m_Id)
            use.Add(shown);
        int at = use.IndexOf(shown);
        if (at >= 0)
            use[at] = use[m_Id];
        use[m_Id] = shown;
        page.RefreshAllDownWeapon();
        foreach (ShopRightWeaponItem slot in page.m_ShopRightWeaponItemList)
        {
            slot.InitRightWeapon();
            slot.SetHighlight(false);
        }
        data.SaveData();
        page.ShowCurrentWeaponInfo(shown);
    }

    /// <summary>The highlight under the pointer, with the click sound.</summary>
    public void OnClickChangeImage(bool b)
    {
        GameSound.SystemButton();
        SetHighlight(b);
    }

    public void SetHighlight(bool b) => m_ChangeImageBg?.SetActive(b);
}
