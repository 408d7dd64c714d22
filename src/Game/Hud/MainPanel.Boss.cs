/*
 * Shows the boss warnings and health bars and pays out the level clear. BuildBanners prepares one
 * paused hold per banner, and PlayBanner restarts it each time; until BuildBanners has run, banner
 * requests do nothing. ShowBossHp swaps the progress bar for the boss bar, which Refresheinfo then
 * keeps current from BossEnemyCore.percentLife. ShowAward pauses play and opens the award, and
 * OnClickBossAward leads on to DeadPanel.
 */
namespace Harrowdeep.Game;

// The boss half of the HUD: the warning and next-wave banners, the wave-boss bar, the bar of the
// player-shaped end boss, and the level clear with its award.
public sealed partial class MainPanel
{
    /// <summary>How long a banner stays up.</summary>
    public const float BannerTime = 3;

    private void BuildBanners()
    {
        if (warnmsg != null)
        {
            Node warn = warnmsg;
            seqwarn = Banner(warn);
            // This endless fade is separate from the hold in seqwarn, so hiding the banner does
            // not end it.
            if (warn.GetComponent<CanvasGroup>() is { } group)
                Tweens
                    .TweenFloat(group, () => group.Alpha, a => group.Alpha = a, 0.5f, 1)
                    .SetEase(Ease.Linear)
                    .SetLoops(-1, LoopType.Yoyo);
        }
        if (Find("nextwavemsg") is { } next)
            seqnextwavemsg = Banner(next);
    }

    /// <summary>A paused, reusable three-second hold whose end hides the banner; <see cref="PlayBanner"/> starts it.</summary>
    private static Sequence Banner(Node banner)
    {
        Sequence seq = Tweens.Sequence().AppendInterval(BannerTime);
        // Without Pause the hold would run at once and hide the banner three seconds after
        // building; without SetAutoKill(false) it could not be restarted once complete.
        seq.OnComplete(() => banner.SetActive(false)).SetAutoKill(false).Pause();
        return seq;
    }

    /// <summary>Shows a banner, plays its own and its two side pieces' animations and restarts its hold.</summary>
    private static void PlayBanner(
        Sequence? seq,
        Node? banner,
        string main,
        Node? a,
        string aState,
        Node? b,
        string bState
    )
    {
        if (seq == null || banner == null)
            return;
        banner.SetActive(true);
        PlayAnim(banner, main);
        PlayAnim(a, aState);
        PlayAnim(b, bState);
        // Restarting gives a banner that is already up its full time again: replayed at 2 s, it
        // stays until 5 s.
        seq.Restart();
    }

    private void PlayWarning() =>
        PlayBanner(seqwarn, warnmsg, "animation", Find("warnleft"), "zuo", Find("warnright"), "you");

    private void PlayNextWave()
    {
        Node? next = Find("nextwavemsg");
        PlayBanner(seqnextwavemsg, next, "animation", Find("top"), "shang", Find("down"), "xia");
    }

    private static void PlayAnim(Node? node, string state) => node?.GetComponent<Animator>()?.Play(state, 0, 0);

    /// <summary>A boxed true restarts the boss warning unless it plays; false does nothing.</summary>
    public void BossComing(object coming)
    {
        // The argument is a boxed message value; null or anything other than a true bool is
        // ignored.
        if (coming is not true || seqwarn == null)
            return;
        // Requests during the hold are dropped, so repeated messages cannot keep extending the
        // warning.
        if (seqwarn.IsPlaying && !seqwarn.IsComplete)
            return;
        PlayWarning();
    }

    public void ShowBossHp()
    {
        m_LevelProgressObj?.SetActive(false);
        m_BossHpObj?.SetActive(true);
        float life = BossEnemyCore.percentLife;
        if (m_BossHp != null)
            m_BossHp.FillAmount = life;
        // Rounding up keeps a living boss from reading 0%: a life of 0.001 shows 1%. An overkill
        // of -0.2 gives -20, which Math.Max raises to 0.
        if (m_BossHpValue != null)
            m_BossHpValue.Value = Percent(Math.Max((int)MathF.Ceiling(life * 100), 0));
    }

    /// <summary>
    /// Updates the figures only; the bar has to have been made visible by ShowBossHp.
    /// </summary>
    public void Refresheinfo()
    {
        float life = BossEnemyCore.percentLife;
        if (m_BossHp != null)
            m_BossHp.FillAmount = life;
        // The bar never reads below 0%, whatever a last overkill leaves.
        if (m_BossHpValue != null)
            m_BossHpValue.Value = Percent(Math.Max((int)MathF.Ceiling(life * 100), 0));
    }

    /// <summary>
    /// The bar hides once the value reaches 0. The text rounds to nearest, with halves going to the
    /// even number, so 0.125 reads 12% and 0.004 reads 0% while the bar is still up.
    /// </summary>
    public void PlayerHpRefresh()
    {
        float value = Data.PlayerBossHpValue;
        m_PlayerBossProgressDown?.Node.SetActive(value > 0);
        if (m_PlayerBossProgressUp != null)
            m_PlayerBossProgressUp.FillAmount = value;
        if (m_PlayerBossProgressText != null)
            m_PlayerBossProgressText.Value = Percent((int)Math.Round(value * 100, MidpointRounding.ToEven));
    }

    /// <summary>
    /// The hell-mode reward is paid here, not on the button click, so each call pays again and
    /// raises the level again.
    /// </summary>
    public void ShowAward()
    {
        SoundCore.StopMusic();
        SoundCore.Play(SoundEnum.voice_gamesuccess);
        LevelSmoething.SetGamePlay(false);
        if (Config.curGameDiffiLevel == HellMode)
        {
            UserData d = Data;
            Something row = SomethingTable.list![0];
            // Raises the stored difficulty by one per clear and stops at 3.
            if (d.m_GameDiffiLevel <= 2)
                d.m_GameDiffiLevel++;
            // Has to precede TaskAdd, which adds one only while the task count is below the level.
            // With both at 4, raising the level to 5 first lets the count reach 5; otherwise it
            // would stay at 4.
            LevelSmoething._level++;
            TaskAdd();
            m_GameWinDiaGold?.SetActive(true);
            m_BossAwardGold?.Node.SetActive(true);
            m_BossAwardDia?.Node.SetActive(true);
            if (m_BossAwardGold != null)
                m_BossAwardGold.Value = row.EndBOSSgold.ToString(CultureInfo.InvariantCulture);
            if (m_BossAwardDia != null)
                m_BossAwardDia.Value = row.EndBOSSdia.ToString(CultureInfo.InvariantCulture);
            d.Gold += (ulong)row.EndBOSSgold;
            d.Diamond += (ulong)row.EndBOSSdia;
        }
        else
        {
            // Time modes pay nothing here, so the amounts are hidden and only the completion
            // animation shows.
            m_GameWinDiaGold?.SetActive(false);
        }
        if (m_AwardPanel != null)
        {
            m_AwardPanel.Node.SetActive(true);
            m_AwardPanel.Play("fxui_complete", 0, 0);
        }
    }

    /// <summary>
    /// Play stays paused from ShowAward while the result panel takes over.
    /// </summary>
    public void OnClickBossAward()
    {
        GameSound.SystemButton();
        m_AwardPanel?.Node.SetActive(false);
        HudCore.Show(HudTag.DeadPanel, HudOpenType.AddOpen);
    }
}
