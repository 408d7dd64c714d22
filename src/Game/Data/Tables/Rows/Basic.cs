/*
 * Carries one wave row, which BasicTable loads from JSON through ConfigTable and files under Id.
 */
namespace Harrowdeep.Game;

/// <summary>One hell-mode wave: its enemies, its boss and its reward.</summary>
public sealed class Basic
{
    public int Id;
    public int Level;
    /// <summary>
    /// Stays null when the row omits it, and loading does not reject that; EnemyScale behaves
    /// likewise.
    /// </summary>
    public List<int>? Enemy;
    public List<double>? EnemyScale;
    public double EnemyTime;
    public int EnemyCount;
    public int Boss;
    public int BossCount;
    public double Multi;
    public double Size;
    public List<int>? BossEnemy;
    public List<double>? BossEnemyScale;
    public double BossEnemyTime;
    public int BossEnemyCount;
    public bool AtkRange;
    public int Map;
    public int CountEnemy;
    public int RCoinsBasic;
    public int RCoinsHigh;
}
