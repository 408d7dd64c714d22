namespace Harrowdeep.Game;

/// <summary>
/// The spawner: which enemies enter, when and where, in hell-mode waves or time periods; it keeps the
/// list of live enemies that every other part walks, sorted nearest first.
/// </summary>
public static class EnemyManager
{
    public static Basic? basic;
    public static readonly List<EnemyObj> enemieslist = new(500);
    public static bool spawnboss;
    public static int enemydies;
    public static bool startgame;
    public static bool startgame2;
    public static int spawncount;
    public static double spawntime;

    /// <summary>Height of the enemy marker by enemy template number.</summary>
    public static readonly List<float> centerOffsetY =
    [
        0f,
        0f,
        0f,
        0f,
        0f,
        0.5f,
        0.5f,
        0.5f,
        0.5f,
        0.5f,
        0.5f,
        0.5f,
        0.5f,
        0.5f,
        0.5f,
        0.5f,
        0.5f,
        0.5f,
        0.5f,
        0.5f,
        0.5f,
        0.5f,
    ];

    public static bool isDropedChest;
    public static Tween? m_TweenShowRecoverHpPanel;
    public static Vector3 curDiedEnemyPos;
    public static readonly Queue<int> spwanenmyid = new();

    public static void Bind() => throw new NotImplementedException();

    public static void LevelReset(bool init, bool start) => throw new NotImplementedException();

    public static void Update() => throw new NotImplementedException();

    public static void AddEnemy(EnemyObj enemy) => enemieslist.Add(enemy);

    public static void RemoveEnemy(EnemyObj enemy) => enemieslist.Remove(enemy);

    public static void KillEnemy() => throw new NotImplementedException();

    public static void TweenPause() => throw new NotImplementedException();

    public static void TweenResume() => throw new NotImplementedException();

    public static float GetBossSize() => (float)(basic?.Size ?? 1);

    public static float GetBossMulti() => (float)(basic?.Multi ?? 1);

    public static void CreateEnemyBoss(int count, int id) => throw new NotImplementedException();

    /// <summary>Called at every pause and resume; nothing here depends on it.</summary>
    public static void SetGamePlay() { }
}
