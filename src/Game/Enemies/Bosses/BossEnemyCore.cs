namespace Harrowdeep.Game;

/// <summary>
/// The live wave bosses and the life ratio that the boss bar shows (the first live boss's); in hell mode the
/// fall of the last wave boss takes every other enemy down with it.
/// </summary>
public static class BossEnemyCore
{
    /// <summary>What the last wave boss's fall does to every other enemy in hell mode.</summary>
    public const float SweepDamage = 1_000_000_000;

    public const long SweepText = 999_999_999;

    private const int HellMode = 2;

    public static readonly List<EnemyObj> bosslist = [];
    public static int bcount;
    public static float percentLife = 1;

    /// <summary>A wave boss enters: it joins the list once, the bar shows it and the count follows.</summary>
    public static void AddBossEnemy(EnemyObj obj)
    {
        if (!bosslist.Contains(obj))
            bosslist.Add(obj);
        SetBossInfo(obj);
        ShowBoss(true);
    }

    /// <summary>
    /// A wave boss's life changed: the bar shows its ratio; at zero it leaves the list, the bar turns to the
    /// next boss, and the last one's fall ends the boss fight (in hell mode with every other enemy).
    /// </summary>
    public static void SetBossInfo(EnemyObj obj)
    {
        if (obj.life < 0)
            obj.life = 0;
        percentLife = Ratio(obj);
        Msger.Broadcast(GMsg.RefreshBossInfo);
        if (obj.life <= 0)
        {
            bosslist.Remove(obj);
            if (Config.curGameDiffiLevel == HellMode && bosslist.Count == 0)
                Sweep();
            if (bosslist.Count == 0)
            {
                ShowBoss(false);
                return;
            }
            percentLife = Ratio(bosslist[0]);
            Msger.Broadcast(GMsg.RefreshBossInfo);
        }
        bcount = bosslist.Count;
    }

    /// <summary>The end of the boss fight (false) sends the all-clear and forgets the bosses; both refresh the count.</summary>
    public static void ShowBoss(bool isshow)
    {
        if (!isshow)
        {
            Msger.Broadcast(GMsg.BossComing, false);
            bosslist.Clear();
        }
        bcount = bosslist.Count;
    }

    /// <summary>Forgets every wave boss; done when the player is set up for a run.</summary>
    public static void Clear()
    {
        bosslist.Clear();
        bcount = 0;
    }

    private static float Ratio(EnemyObj obj) => obj.maxlife > 0 ? obj.life / obj.maxlife : 0;

    // They only lose life here; each dies in its own next tick, with its rewards and its kill.
    private static void Sweep()
    {
        List<EnemyObj> all = EnemyManager.enemieslist;
        for (int i = all.Count - 1; i >= 0; i--)
        {
            EnemyObj e = all[i];
            if (e.isboss)
                continue;
            e.life -= SweepDamage;
            HudView.hitTextPanel?.ShowText(e.transform.Position, SweepText, false, HitTextPanel.Dead);
        }
    }
}
