using System.Collections;

namespace Harrowdeep.Game;

// The player-status half of the HUD: level, health and its notches, ammunition and the reload countdown,
// experience, the rage gauge and its tutorial, the rage combo, the hurt flash and the block that follows
// the trooper.
public sealed partial class MainPanel
{
    /// <summary>Kills further apart than this restart the rage combo.</summary>
    public const float ComboGap = 2.5f;

    /// <summary>The object id of the sword, which has no magazine.</summary>
    public const int SwordId = 5;

    /// <summary>The information block sits this far above the trooper's feet, in canvas units.</summary>
    public const float PlayerInfoLift = 120;

    private readonly ShownFigures shownLevel = new();
    private readonly ShownFigures shownHp = new();
    private readonly ShownFigures shownAmmo = new();
    private readonly ShownFigures shownExp = new();
    private readonly ShownFigures shownCombo = new();

    private static UserData Data => UserData.instance ?? throw new InvalidOperationException("No profile.");

    public void Refreshpinfo()
    {
        UserData d = Data;
        SetLevelText(d);
        float hp = PlayerCtrl.GetHpSlidder();
        if (m_PlayerHp != null)
            m_PlayerHp.FillAmount = hp;
        if (m_PlayerHpValue != null)
        {
            int percent = d.m_CurrentHp <= 0 ? 0 : (int)(d.m_PlayerHpValue * 100);
            if (!shownHp.Holds(m_PlayerHpValue, null, percent))
                shownHp.Show(m_PlayerHpValue, Percent(percent), null, percent);
        }
        if (m_MatPlayerHpSplit != null)
            m_MatPlayerHpSplit.PerSplitWidth = SplitWidth(d.m_BaseHp + d.m_AddHp);
        if (!isReloadAmmo)
            RefreshAmmo(d);
        Refershpower();
    }

    /// <summary>One notch per 50 health, in percent of the bar.</summary>
    public static int SplitWidth(float maxHp) => (int)MathF.Floor(50 / maxHp * 100);

    private void RefreshAmmo(UserData d)
    {
        int max = d.m_BaseAmmoCount + d.m_AddAmmoCount;
        if (m_ImgAmmo != null)
            m_ImgAmmo.FillAmount = (float)d.m_CurrentAmmoCount / max;
        bool sword =
            PlayerCtrl.m_UseWeaponId >= 0
            && PlayerCtrl.m_UseWeaponId < PlayerCtrl.weaponObjs.Count
            && PlayerCtrl.weaponObjs[PlayerCtrl.m_UseWeaponId].id == SwordId;
        bool endless = d.m_CurrentAmmoCount == -1 || sword;
        // An endless magazine shows the same letters whatever its count.
        long count = endless ? long.MinValue : d.m_CurrentAmmoCount;
        if (m_TxtAmmoValue != null && !shownAmmo.Holds(m_TxtAmmoValue, ammoInfo, count, endless ? 0 : max))
            shownAmmo.Show(
                m_TxtAmmoValue,
                endless
                    ? string.Format(CultureInfo.InvariantCulture, ammoInfo, "A", "A")
                    : string.Format(CultureInfo.InvariantCulture, ammoInfo, d.m_CurrentAmmoCount, max),
                ammoInfo,
                count,
                endless ? 0 : max
            );
        if (d.m_CurrentAmmoCount > 0)
            m_ImgCheckAmmo?.Node.SetActive(false);
    }

    public void CheckAmmo()
    {
        isReloadAmmo = true;
        m_ImgCheckAmmo?.Node.SetActive(true);
        if (m_ImgAmmo != null)
            m_ImgAmmo.FillAmount = 1;
        if (m_TxtAmmoValue != null)
            m_TxtAmmoValue.Value = Data.CurrentReload.ToString(CultureInfo.InvariantCulture) + "s";
        TimeUtil.StartACoroutine(ReloadCountdown(runVersion));
    }

    /// <summary>Counts the reload down on the shared routine host, so it runs while the panel is hidden or play paused.</summary>
    private IEnumerator ReloadCountdown(int run)
    {
        float t = Data.CurrentReload;
        while (true)
        {
            // A countdown of a run that has ended stops without touching the next run's display.
            if (run != runVersion)
                yield break;
            if (t <= 0)
            {
                isReloadAmmo = false;
                Refreshpinfo();
                yield break;
            }
            t -= Time.DeltaTime;
            float reload = Data.CurrentReload;
            if (m_ImgAmmo != null)
                m_ImgAmmo.FillAmount = t / reload;
            if (m_TxtAmmoValue != null)
                m_TxtAmmoValue.Value =
                    Math.Round(Math.Max(t, 0), 2, MidpointRounding.ToEven).ToString("F2", CultureInfo.InvariantCulture)
                    + "s";
            yield return checkAmmoTime;
        }
    }

    public void InitKillContAndExp()
    {
        int exp = PlayerCtrl.GetExp(),
            max = PlayerCtrl.GetMaxExp();
        if (expvalue != null)
            expvalue.FillAmount = (float)exp / max;
        // Every kill changes the figures, and refreshes the label twice: through its experience and its count.
        if (exptext != null)
            shownExp.Fill(exptext, expinfo, exp, max);
    }

    public void Refershpower()
    {
        float s = PlayerCtrl.GetAngrySlider();
        if (powervalue != null)
            powervalue.FillAmount = s;
        if (PlayerCtrl.inAngry)
        {
            if (powerfx != null && powerfx.ActiveSelf)
                return;
            Powerinfo?.Play("3");
            powerfx?.SetActive(true);
            if (Preferences.GetInt(PlayerPowerKey) <= 0)
            {
                maskpower?.Node.SetActive(true);
                LevelSmoething.SetGamePlay(false);
            }
            return;
        }
        Powerinfo?.Play(
            s > 0.66f ? "2"
            : s > 0.33f ? "1"
            : "0"
        );
        powerfx?.SetActive(false);
        overkillcount = -1;
    }

    public void CloseMaskPower()
    {
        maskpower?.Node.SetActive(false);
        Preferences.SetInt(PlayerPowerKey, 1);
        LevelSmoething.SetGamePlay(true);
    }

    public void RefreshKill()
    {
        SetLevelText(Data);
        InitKillContAndExp();
        Refershpower();
        if (!PlayerCtrl.inAngry)
            return;
        float now = Time.GameTime;
        if (now - angrykilltime > ComboGap)
            overkillcount = 1;
        else
            overkillcount++;
        angrykilltime = now;
        if (overkilltext != null)
            shownCombo.Fill(overkilltext, killinfo, overkillcount);
        if (overkillcount > 0)
            overkillfx?.Play("fire", 0, 0);
    }

    public void HurtPalyer() => hurtanim?.Play("fire");

    public void RefreshPlayerUIPos()
    {
        if (m_PlayerInfo == null || PlayerCtrl.playcontarl == null)
            return;
        // Each frame's glide replaces the last one; the newest target wins either way.
        playerInfoTween = m_PlayerInfo.RetweenLocalPosition(
            playerInfoTween,
            GetPlayerScreenPosition(PlayerCtrl.playcontarl.Node),
            0.05f
        );
    }

    /// <summary>Canvas coordinates about the centre of the point just above a target on the player camera.</summary>
    public Vector3 GetPlayerScreenPosition(Node target)
    {
        Vector3 p = CanvasPoint(target.Position);
        return p with { Y = p.Y + PlayerInfoLift };
    }

    /// <summary>A world point through the player camera, in this panel's canvas units about the centre.</summary>
    private Vector3 CanvasPoint(Vector3 world)
    {
        Camera? cam = PlayerCtrl.playcontarl?.camera ?? Camera.Main;
        if (cam == null)
            return Vector3.Zero;
        Vector3 s = cam.WorldToScreenPoint(world);
        return HudScreen.ScreenToCanvas(gameObject, new Vector2(s.X, s.Y));
    }

    public void ShowMunePanel()
    {
        GameSound.SystemButton();
        if (!PlayerCtrl.m_PlayerDie && PlayerCtrl.m_ClickStop)
            HudCore.Show(HudTag.MunePanel, HudOpenType.AddOpen);
    }

    private void SetLevelText(UserData d)
    {
        int level = d.m_PlayerLevel + 1;
        if (lvvalue != null && !shownLevel.Holds(lvvalue, null, level))
            shownLevel.Show(lvvalue, "LV:" + level.ToString(CultureInfo.InvariantCulture), null, level);
    }

    private static string Percent(int value) => value.ToString(CultureInfo.InvariantCulture) + "%";
}
