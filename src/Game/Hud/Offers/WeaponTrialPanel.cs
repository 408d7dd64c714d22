namespace Harrowdeep.Game;

/// <summary>
/// The mid-run offer of a weapon the player does not own, in hand for the rest of the run, for a rewarded
/// video. However it closes, the destiny offer follows.
/// </summary>
public sealed class WeaponTrialPanel : OfferPanel
{
    /// <summary>The trial weapon's picture is this name followed by its id.</summary>
    public const string IconPrefix = "img_Pellwick_wpon";

    public Image? m_ImgWponIcon;

    /// <summary>The name of the weapon on offer.</summary>
    public Text? m_TxtWponName;

    public int m_TrialWponId;

    /// <summary>The weapons not owned at the last draw, in increasing id.</summary>
    public readonly List<int> m_StoreWpon = [];

    public override void BindElement()
    {
        base.BindElement();
        m_ImgWponIcon = Find<Image>("imgWponIcon");
        m_TxtWponName = Find<Text>("txtWponName");
    }

    /// <summary>With every weapon owned there is nothing to try: the offer closes at once and hands over.</summary>
    public override void Show()
    {
        LevelSmoething.SetGamePlay(false);
        ApplyWatchADRule();
        base.Show();
        if (!SetWponId())
        {
            Close();
            return;
        }
        if (m_ImgWponIcon != null)
            m_ImgWponIcon.Sprite = LoadSprite(IconPrefix + m_TrialWponId.ToString(CultureInfo.InvariantCulture));
        if (m_TxtWponName != null)
            m_TxtWponName.Value = WeaponTable.Find(m_TrialWponId)?.LanguageID is { Count: > 0 } keys
                ? LocalizeCore.Get(keys[0])
                : "";
    }

    /// <summary>Draws the trial weapon among those not owned; false when every weapon is owned.</summary>
    public bool SetWponId()
    {
        m_StoreWpon.Clear();
        List<int>? owned = UserData.instance?.PlayerWeapon.WeaponIdList;
        for (int id = 1; id <= Config.weaponNum; id++)
            if (owned == null || !owned.Contains(id))
                m_StoreWpon.Add(id);
        if (m_StoreWpon.Count == 0)
            return false;
        m_TrialWponId = m_StoreWpon[Rand.Rules.Range(0, m_StoreWpon.Count)];
        return true;
    }

    /// <summary>The trial weapon in hand, built and with the statistics it brings; it is not added to those owned.</summary>
    protected override void GrantAll()
    {
        UserData? data = UserData.instance;
        if (data == null)
            return;
        List<int> use = data.PlayerWeapon.UseWeaponList ??= [];
        if (use.Count == 0)
            use.Add(m_TrialWponId);
        else
            use[0] = m_TrialWponId;
        // Listed with the run's trials, so the run's end puts an owned weapon back in hand.
        if (!PlayerCtrl.m_TryUseList.Contains(m_TrialWponId))
            PlayerCtrl.m_TryUseList.Add(m_TrialWponId);
        playcontarl? player = PlayerCtrl.playcontarl;
        player?.WeaponInit();
        player?.Init();
    }

    public override void Close()
    {
        base.Close();
        HudCore.Show(HudTag.DestinyPanel, HudOpenType.AddOpen);
    }
}
