namespace Harrowdeep.Game;

/// <summary>The live wave bosses and the life ratio that the boss bar shows.</summary>
public static class BossEnemyCore
{
    public static readonly List<EnemyObj> bosslist = [];
    public static int bcount;
    public static float percentLife = 1;

    /// <summary>Forgets every wave boss; done when the player is set up for a run.</summary>
    public static void Clear()
    {
        bosslist.Clear();
        bcount = 0;
    }
}
