namespace Harrowdeep.Game;

/// <summary>One cell of the weapon list: the weapon's icon on a background that tells its state, and its label.</summary>
public sealed class ShopDownWeaponItem : Component
{
    // States: background digit, label text and label outline.
    public const int KeyEquipped = 92;
    public const int KeyOwned = 93;
    public const int KeyForSale = 91;
    public const int KeySignIn = 229;
    public const string BgPrefix = "img_weapon_bg";
    public const string EquippedOutline = "#7a4372";
    public const string OwnedOutline = "#43657a";
    public const string ForSaleOutline = "#3a3b6e";

    public int m_Id;
    public Image? m_Bg;
    public Text? m_WeaponStateText;
    public LanguageText? WeaponStateText;
    public Image? m_HotSprite;
    public Image? m_WeaponIcon;
    public Image? m_CurrentSprite;

    /// <summary>The outline of the state label (the label's own outline colour).</summary>
    public Text? m_OutlineText;
    public Weapon? m_Weapon;

    /// <summary>The cell's button.</summary>
    public Button? m_Button;

    public void Init()
    {
        m_Weapon = WeaponTable.Find(m_Id + 1);
        m_Button?.OnClick.AddListener(OnClickDownWeapon);
        if (m_WeaponStateText != null)
            WeaponStateText = new LanguageText(m_WeaponStateText, KeyForSale, null);
        if (m_WeaponIcon != null && LobbySprites.Load(m_Weapon?.WeaponID) is { } icon)
        {
            m_WeaponIcon.Sprite = icon;
            m_WeaponIcon.SetNativeSize();
        }
        RefreshDownWeapon();
    }

    /// <summary>Shows the cell's state: equipped, owned, for sale or a sign-in reward; marked when on show.</summary>
    public void RefreshDownWeapon()
    {
        int id = m_Id + 1;
        m_HotSprite?.Node.SetActive(false);
        bool owned = ShopWeaponPanel.IsOwned(id);
        (int digit, int key, string outline, bool badge) = owned
            ? (
                UserData.instance?.PlayerWeapon.UseWeaponList?.Contains(id) == true
                    ? (3, KeyEquipped, EquippedOutline, false)
                    : (5, KeyOwned, OwnedOutline, false)
            )
            : (4, m_Weapon?.GetType == ShopWeaponPanel.SignInWeapon ? KeySignIn : KeyForSale, ForSaleOutline, true);
        WeaponStateText?.ChangeKey(key);
        if (m_OutlineText != null)
            m_OutlineText.OutlineColor = Color.FromHex(outline);
        m_HotSprite?.Node.SetActive(badge);
        LobbySprites.Set(m_Bg, BgPrefix + digit.ToString(CultureInfo.InvariantCulture));
        m_CurrentSprite?.Node.SetActive(ShopWeaponPanel.instance?.m_CurrentWeaponId == id);
    }

    /// <summary>The cell's button: shows its weapon.</summary>
    public void OnClickDownWeapon()
    {
        GameSound.SystemButton();
        ShopWeaponPanel? page = ShopWeaponPanel.instance;
        if (page == null)
            return;
        page.ShowCurrentWeaponInfo(m_Id + 1);
        page.CloseUseWeapon();
    }
}
