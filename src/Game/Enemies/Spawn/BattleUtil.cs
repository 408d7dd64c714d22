namespace Harrowdeep.Game;

/// <summary>Keeps the live enemy list sorted nearest first, every frame of play.</summary>
public static class BattleUtil
{
    // Ranges this short are finished by insertion, which is linear on the nearly sorted list of each frame.
    private const int ShortRange = 16;

    public static void Update() => QuickSortEnemyDis(EnemyManager.enemieslist, 0, EnemyManager.enemieslist.Count - 1);

    /// <summary>
    /// In-place quicksort ascending by distance to the player. The pivot is the median of the first, middle
    /// and last of the range, so last frame's order (nearly sorted) costs n log n rather than n squared; the
    /// shorter part recurses and the longer part loops, so the depth stays logarithmic.
    /// </summary>
    public static void QuickSortEnemyDis(List<EnemyObj> list, int left, int right)
    {
        while (right - left >= ShortRange)
        {
            int mid = left + (right - left) / 2;
            // The median of three ends up at mid, the smallest at left and the largest at right.
            if (list[mid].m_DisPlayer < list[left].m_DisPlayer)
                (list[mid], list[left]) = (list[left], list[mid]);
            if (list[right].m_DisPlayer < list[left].m_DisPlayer)
                (list[right], list[left]) = (list[left], list[right]);
            if (list[right].m_DisPlayer < list[mid].m_DisPlayer)
                (list[right], list[mid]) = (list[mid], list[right]);
            float key = list[mid].m_DisPlayer;
            int i = left,
                j = right;
            while (i <= j)
            {
                while (list[i].m_DisPlayer < key)
                    i++;
                while (list[j].m_DisPlayer > key)
                    j--;
                if (i <= j)
                {
                    (list[i], list[j]) = (list[j], list[i]);
                    i++;
                    j--;
                }
            }
            if (j - left < right - i)
            {
                QuickSortEnemyDis(list, left, j);
                left = i;
            }
            else
            {
                QuickSortEnemyDis(list, i, right);
                right = j;
            }
        }
        for (int k = left + 1; k <= right; k++)
        {
            EnemyObj e = list[k];
            float d = e.m_DisPlayer;
            int m = k - 1;
            while (m >= left && list[m].m_DisPlayer > d)
            {
                list[m + 1] = list[m];
                m--;
            }
            list[m + 1] = e;
        }
    }
}
