namespace Harrowdeep.Game;

// The boss half of the HUD: the warning and next-wave banners, the wave-boss bar, the bar of the
// player-shaped end boss, and the level clear with its award.
public sealed partial class MainPanel
{
    /// <summary>How long a banner stays up.</summary>
    public const float BannerTime = 3;

    private void BuildBanners()
    {
        Node? next = Find("nextwavemsg");
        if (warnmsg != null)
        {
            Node warn = warnmsg;
            Node? left = Find("warnleft"),
                right = Find("warnright");
            seqwarn = Tweens.Sequence();
            seqwarn.AppendCallback(() =>
            {
                warn.SetActive(true);
                PlayAnim(warn, "animation");
                PlayAnim(left, "zuo");
                PlayAnim(right, "you");
            });
            seqwarn.AppendInterval(BannerTime);
            seqwarn.AppendCallback(() => warn.SetActive(false));
            seqwarn.SetAutoKill(false);
            seqwarn.Pause();
            if (warn.GetComponent<CanvasGroup>() is { } group)
                Tweens
                    .TweenFloat(group, () => group.Alpha, a => group.Alpha = a, 0.5f, 1)
                    .SetEase(Ease.Linear)
                    .SetLoops(-1, LoopType.Yoyo);
        }
        if (next != null)
        {
            Node? top = next.Find("top"),
                down = next.Find("down");
            seqnextwavemsg = Tweens.Sequence();
            seqnextwavemsg.AppendCallback(() =>
            {
                next.SetActive(true);
                PlayAnim(next, "animation");
                PlayAnim(top, "shang");
                PlayAnim(down, "xia");
            });
            seqnextwavemsg.AppendInterval(BannerTime);
            seqnextwavemsg.AppendCallback(() => next.SetActive(false));
            seqnextwavemsg.SetAutoKill(false);
            seqnextwavemsg.Pause();
        }
    }

    private static void PlayAnim(Node? node, string state) => node?.GetComponent<Animator>()?.Play(state, 0, 0);

    /// <summary>A boxed true restarts the boss warning unless it plays; false does nothing.</summary>
    public void BossComing(object coming)
    {
        if (coming is not true || seqwarn == null)
            return;
        if (seqwarn.IsPlaying && !seqwarn.IsComplete)
            return;
        seqwarn.Restart();
    }

    public void ShowBossHp()
    {
        m_LevelProgressObj?.SetActive(false);
        m_BossHpObj?.SetActive(true);
        float life = BossEnemyCore.percentLife;
        if (m_BossHp != null)
            m_BossHp.FillAmount = life;
        if (m_BossHpValue != null)
            m_BossHpValue.Value = Percent(Math.Max((int)MathF.Ceiling(life * 100), 0));
    }

    public void Refresheinfo()
    {
        float life = BossEnemyCore.percentLife;
        if (m_BossHp != null)
            m_BossHp.FillAmount = life;
        // The bar never reads below 0%, whatever a last overkill leaves.
        if (m_BossHpValue != null)
            m_BossHpValue.Value = Percent(Math.Max((int)MathF.Ceiling(life * 100), 0));
    }

    public void PlayerHpRefresh()
    {
        float value = Data.PlayerBossHpValue;
        m_PlayerBossProgressDown?.Node.SetActive(value > 0);
        if (m_PlayerBossProgressUp != null)
            m_PlayerBossProgressUp.FillAmount = value;
        if (m_PlayerBossProgressText != null)
            m_PlayerBossProgressText.Value = Percent((int)Math.Round(value * 100, MidpointRounding.ToEven));
    }

    public void ShowAward()
    {
        SoundCore.StopMusic();
        SoundCore.Play(SoundEnum.voice_gamesuccess);
        LevelSmoething.SetGamePlay(false);
        if (Config.curGameDiffiLevel == HellMode)
        {
            UserData d = Data;
            Something row = SomethingTable.list![0];
            if (d.m_GameDiffiLevel <= 2)
                d.m_GameDiffiLevel++;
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
            m_GameWinDiaGold?.SetActive(false);
        }
        if (m_AwardPanel != null)
        {
            m_AwardPanel.Node.SetActive(true);
            m_AwardPanel.Play("fxui_complete", 0, 0);
        }
    }

    public void OnClickBossAward()
    {
        GameSound.SystemButton();
        m_AwardPanel?.Node.SetActive(false);
        HudCore.Show(HudTag.DeadPanel, HudOpenType.AddOpen);
    }
}
