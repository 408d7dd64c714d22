namespace Harrowdeep.Game;

/// <summary>Keeps the live enemy list sorted nearest first, every frame of play.</summary>
public static class BattleUtil
{
    public static void Update() => QuickSortEnemyDis(EnemyManager.enemieslist, 0, EnemyManager.enemieslist.Count - 1);

    /// <summary>
    /// In-place quicksort ascending by distance to the player; the pivot is the first of the range, the
    /// left part recurses and the right part loops.
    /// </summary>
    public static void QuickSortEnemyDis(List<EnemyObj> list, int left, int right)
    {
        while (left < right)
        {
            EnemyObj pivot = list[left];
            float key = pivot.m_DisPlayer;
            int i = left,
                j = right;
            while (i < j)
            {
                while (i < j && list[j].m_DisPlayer >= key)
                    j--;
                while (i < j && list[i].m_DisPlayer <= key)
                    i++;
                if (i < j)
                    (list[i], list[j]) = (list[j], list[i]);
            }
            list[left] = list[j];
            list[j] = pivot;
            QuickSortEnemyDis(list, left, j - 1);
            left = j + 1;
        }
    }
}
