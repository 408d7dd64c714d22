namespace Harrowdeep.Game;

// The pause menu's nine statistics of the current build, filled at every opening.
public sealed partial class MunePanel
{
    public const int KeyMaxHp = 388;
    public const int KeyAtkSpeed = 389;
    public const int KeyChangeGun = 390;
    public const int KeyMoveSpeed = 391;
    public const int KeyCrit = 392;
    public const int KeyAtkCrit = 393;
    public const int KeyAtkRange = 394;
    public const int KeyGunCount = 395;
    public const int KeyAtk = 396;

    /// <summary>Unit after the shots a second.</summary>
    public const int KeyPerSecond = 572;

    /// <summary>Unit after the reload seconds.</summary>
    public const int KeySeconds = 573;

    /// <summary>The magazine of a weapon that needs none.</summary>
    public const int KeyNoMagazine = 590;

    /// <summary>The table id of the sword, which never reloads.</summary>
    public const int SwordId = 6;

    public Text? m_MaxHpText;
    public Text? m_MoveSpeedText;
    public Text? m_AtkText;
    public Text? m_CritText;
    public Text? m_AtkCritText;
    public Text? m_ChageGunText;
    public Text? m_GunCounText;
    public Text? m_AtkSpeedText;
    public Text? m_AtkRangeText;

    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    private void BindStatistics()
    {
        m_MaxHpText = Stat("maxhpText", "maxhp", KeyMaxHp);
        m_MoveSpeedText = Stat("movespeedText", "movespeed", KeyMoveSpeed);
        m_AtkText = Stat("atkText", "atk", KeyAtk);
        m_CritText = Stat("critvalue", "crit", KeyCrit);
        m_AtkCritText = Stat("atkcritText", "atkcrit", KeyAtkCrit);
        m_ChageGunText = Stat("gunchangespeedText", "gunchangespeed", KeyChangeGun);
        m_GunCounText = Stat("guncounttext", "guncount", KeyGunCount);
        m_AtkSpeedText = Stat("atkspeedText", "atkspeed", KeyAtkSpeed);
        m_AtkRangeText = Stat("atkrangeText", "atkrange", KeyAtkRange);
    }

    private Text? Stat(string value, string caption, int key)
    {
        if (Find<Text>(caption) is { } c)
            _ = new LanguageText(c, key, null);
        return Find<Text>(value);
    }

    /// <summary>Fills the statistic texts from the run's player statistics.</summary>
    public void RefreshProperty()
    {
        UserData? d = UserData.instance;
        if (d == null)
            return;
        Set(m_MaxHpText, ((int)d.m_CurrentHp).ToString(Inv) + " / " + (d.m_BaseHp + d.m_AddHp).ToString(Inv));
        Set(m_MoveSpeedText, d.CurrentMoveSpeed.ToString("f1", Inv));
        Set(m_AtkText, d.CurrentAtk.ToString(Inv));
        Set(m_CritText, Percent(d.CurrentCrit));
        Set(m_AtkRangeText, d.CurrentAtkRange.ToString("f1", Inv));
        Set(m_AtkCritText, Percent(d.CurrentCritAtk));
        if (d.PlayerWeapon.UseWeaponList is { Count: > 0 } equipped && equipped[0] == SwordId)
        {
            Set(m_ChageGunText, "0" + LocalizeCore.Get(KeySeconds));
            Set(m_GunCounText, LocalizeCore.Get(KeyNoMagazine));
        }
        else
        {
            Set(m_ChageGunText, d.CurrentReload.ToString("f1", Inv) + LocalizeCore.Get(KeySeconds));
            Set(m_GunCounText, (d.m_BaseAmmoCount + d.m_AddAmmoCount).ToString(Inv));
        }
        // Before a run has set a firing interval there is no rate to show, not an infinite one.
        double rate = d.m_CurrentSpeedAtk > 0 ? 1 / d.m_CurrentSpeedAtk : 0;
        Set(m_AtkSpeedText, rate.ToString("f1", Inv) + LocalizeCore.Get(KeyPerSecond));
    }

    /// <summary>A ratio as whole percent, halves to even.</summary>
    public static string Percent(float ratio) => ((int)MathF.Round(ratio * 100)).ToString(Inv) + " %";

    private static void Set(Text? text, string value)
    {
        if (text != null)
            text.Value = value;
    }
}
