namespace Harrowdeep.Game;

// The result panel's count-up: title, kills, best card, time or level, player level, gold and diamonds,
// one row after another, and the video that doubles the gold and diamonds.
public sealed partial class DeadPanel
{
    private void StartCount()
    {
        int mine = opening;
        kills = PlayerCtrl.killenemy;
        FadeIn(m_Title, null);
        FadeIn(m_Bg, () => Step(mine, CountKills));
    }

    /// <summary>Runs a step of the chain only while the opening that started it is still the current one.</summary>
    private void Step(int mine, Action step)
    {
        if (mine == opening)
            step();
    }

    private static void FadeIn(Image? image, Action? done)
    {
        if (image == null)
        {
            done?.Invoke();
            return;
        }
        image.Alpha = 0;
        image.Node.SetActive(true);
        Tweens.TweenFloat(image, () => image.Alpha, a => image.Alpha = a, 1, CountTime).OnComplete(done);
    }

    /// <summary>Counts a number up on a text over the given seconds of scaled time, then runs the action.</summary>
    public static Tween TextAni(float start, float end, Text? text, float time, Action? action)
    {
        float value = start;
        return Tweens
            .To(
                () => value,
                v =>
                {
                    value = v;
                    if (text != null)
                        text.Value = ((long)MathF.Floor(v)).ToString(CultureInfo.InvariantCulture);
                },
                end,
                time
            )
            .OnComplete(action);
    }

    private void CountKills()
    {
        int mine = opening;
        m_Kill?.SetActive(true);
        SoundCore.PlayLock((int)SoundEnum.system_settle_score, 1);
        TextAni(0, kills, m_KillCount, CountTime, () => Step(mine, ShowRest));
    }

    /// <summary>Best card, time or level and player level appear at once; then gold and diamonds count.</summary>
    private void ShowRest()
    {
        int mine = opening;
        m_Mvp?.SetActive(true);
        // A run whose cards dealt no damage shows a dash rather than an empty row.
        if (m_MvpName != null)
            m_MvpName.Value = BestCardName() is { Length: > 0 } best ? best : "—";
        m_TimeOrLevel?.SetActive(true);
        UserData? d = UserData.instance;
        bool hell = Config.curGameDiffiLevel == MainPanel.HellMode;
        timeOrLevelCaption?.ChangeKey(hell ? KeyLevelCaption : KeyTimeCaption);
        if (m_TimeOrLevelValue != null)
            m_TimeOrLevelValue.Value = hell
                ? (LevelSmoething.GetBaseLevel() + 1).ToString(CultureInfo.InvariantCulture)
                : MainPanel.Clock(d?.m_GameTime ?? 0);
        m_PlayerLevel?.SetActive(true);
        if (m_PlayerLevelText != null)
            m_PlayerLevelText.Value = ((d?.m_PlayerLevel ?? 0) + 1).ToString(CultureInfo.InvariantCulture);
        m_Gold?.SetActive(true);
        TextAni(
            0,
            kills,
            m_GoldText,
            CountTime,
            () =>
                Step(
                    mine,
                    () =>
                    {
                        if (UserData.instance is { } u)
                            u.Gold += (ulong)kills;
                        CountDiamonds();
                    }
                )
        );
    }

    private void CountDiamonds()
    {
        int mine = opening;
        m_Dia?.SetActive(true);
        diamonds = RunDiamonds();
        TextAni(0, diamonds, m_DiaText, CountTime, () => Step(mine, Settle));
    }

    /// <summary>The count is done: diamonds paid, the leave buttons and the video offered, normal speed again.</summary>
    private void Settle()
    {
        if (UserData.instance is { } u)
            u.Diamond += (ulong)diamonds;
        m_RightBtnPar?.SetActive(true);
        m_AdGoldBtn?.Node.SetActive(true);
        Time.TimeScale = 1;
        m_OnClickSpeed?.Node.SetActive(false);
    }

    /// <summary>The name of the card that dealt the most damage this run; the first of equal bests wins.</summary>
    public static string BestCardName()
    {
        uint best = 0;
        string name = "";
        foreach ((int id, uint damage) in RogueManager.m_AtkDic)
        {
            if (damage <= best)
                continue;
            best = damage;
            RougueLike? row = RougueLikeTable.Find(id);
            name = row == null ? "" : LocalizeCore.Get(row.LanguageID1);
        }
        return name;
    }

    /// <summary>
    /// Diamonds of the run: in hell mode those of the levels passed, otherwise those of every time period
    /// the run lasted out. The clock counts whole seconds played, so a run that stops on a period's last
    /// second (a cleared level always does) has lived through that period and is paid for it.
    /// </summary>
    public static int RunDiamonds()
    {
        int d = 0;
        if (Config.curGameDiffiLevel == MainPanel.HellMode)
        {
            int n = Math.Min(PlayerCtrl.m_PassLevel.Count, LevelSmoething._level);
            for (int i = 0; i < n; i++)
                d += PlayerCtrl.m_PassLevel[i].RCoinsBasic;
            return d;
        }
        int time = UserData.instance?.m_GameTime ?? 0;
        foreach (Basic1 row in SetEnemyData.m_BasiclList)
            if (row.TimePeriod is { Count: > 1 } period && period[1] <= time)
                d += row.RCoinsBasic;
        return d;
    }

    public void OnClickAdGold()
    {
        GameSound.SystemButton();
        LogoPanel.VideoCall = DoubleReward;
        LogoPanel.ShowVideo();
        Msger.Broadcast(GMsg.ShowRewardAD);
    }

    /// <summary>
    /// The video closed: the gold and diamonds are paid once more at once, so that leaving while the
    /// labels count up loses nothing; the labels then count to the doubled sums.
    /// </summary>
    private void DoubleReward()
    {
        m_AdGoldBtn?.Node.SetActive(false);
        if (UserData.instance is { } u)
        {
            u.Gold += (ulong)kills;
            u.Diamond += (ulong)diamonds;
        }
        TextAni(kills, 2f * kills, m_GoldText, CountTime, null);
        TextAni(diamonds, 2f * diamonds, m_DiaText, CountTime, null);
        RefreshUpgradeHints();
        LogoPanel.SendData(DoubleEvent);
    }

    private void RefreshUpgradeHints()
    {
        if (m_BtnCheckUpGene is { } gene && gene.Node.ChildCount > 1)
            gene.Node.GetChild(1).SetActive(CheckUpgradeGene());
        if (m_BtnCheckUpWeapon is { } weapon && weapon.Node.ChildCount > 1)
            weapon.Node.GetChild(1).SetActive(CheckUpgradeWeapon());
    }

    /// <summary>True when the next talent slot is open and the profile can pay for it.</summary>
    public static bool CheckUpgradeGene()
    {
        if (UserData.instance is not { } u)
            return false;
        TalentData t = u.PlayerProperty;
        int n = t.TalentIdList?.Count ?? 0;
        List<bool>? quali = t.TalentQualiList;
        return quali != null && n < quali.Count && quali[n] && Affordable(u, StoreTable.Find(n + 1));
    }

    /// <summary>True when a weapon not yet owned is for sale without videos and the profile can pay for it.</summary>
    public static bool CheckUpgradeWeapon()
    {
        if (UserData.instance is not { } u)
            return false;
        List<int> owned = u.PlayerWeapon.WeaponIdList ?? [];
        int count = WeaponTable.list?.Count ?? 0;
        for (int id = 1; id <= count; id++)
        {
            Weapon? w = WeaponTable.Find(id);
            if (w == null || owned.Contains(id) || w.StoreID == 0 || w.ADtimes != 0)
                continue;
            if (Affordable(u, StoreTable.Find(w.StoreID)))
                return true;
        }
        return false;
    }

    private static bool Affordable(UserData u, Store? price) =>
        price != null && u.Gold >= (ulong)Math.Max(0, price.Scoins) && u.Diamond >= (ulong)Math.Max(0, price.Gcoins);
}
