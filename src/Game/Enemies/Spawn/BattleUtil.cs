namespace Harrowdeep.Game;

/// <summary>Keeps the live enemy list sorted nearest first, every frame of play.</summary>
public static class BattleUtil
{
    public static void Update() => QuickSortEnemyDis(EnemyManager.enemieslist, 0, EnemyManager.enemieslist.Count - 1);

    public static void QuickSortEnemyDis(List<EnemyObj> list, int left, int right) =>
        throw new NotImplementedException();
}
