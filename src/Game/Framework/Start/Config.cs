namespace Harrowdeep.Game;

/// <summary>Global run-time flags shared by every part of the game, and the bus handlers that change them.</summary>
public static class Config
{
    public static int weaponNum = 7;

    /// <summary>Current lobby page: 0 video goods, 1 talents, 2 fight, 3 weapons, 4 achievements.</summary>
    public static int topUIType;

    public static bool isShowGM;
    public static bool canEnemyMove = true;
    public static bool canSpawnEnemy = true;
    public static bool isGod;

    /// <summary>Index into the profile's list of level scenes.</summary>
    public static int mapIndex;

    /// <summary>Debug override of the starting level; 0 means none.</summary>
    public static int levelIndex;

    public static int attackAdd;
    public static int curRevivalTimes = 3;
    public static int defaultRevivalTimes = 3;

    /// <summary>0 normal, 1 hard, 2 hell.</summary>
    public static int curGameDiffiLevel;

    public static bool canShowSignInPanel = true;
    public static bool isUnBlocked;

    /// <summary>Registers the flag handlers on the bus, for good.</summary>
    public static void BindEvent()
    {
        Msger.AddListener(GMsg.PauseGame, PauseGame);
        Msger.AddListener(GMsg.ResumeGame, ResumeGame);
        Msger.AddListener(GMsg.EnemyShallMove, EnemyShallMove);
        Msger.AddListener(GMsg.EnemyShallNotMove, EnemyShallNotMove);
        Msger.AddListener(GMsg.SpawnEnemy, SpawnEnemy);
        Msger.AddListener(GMsg.DontSpawnEnemy, DontSpawnEnemy);
    }

    public static void PauseGame() => LevelSmoething.SetGamePlay(false);

    public static void ResumeGame() => LevelSmoething.SetGamePlay(true);

    public static void EnemyShallMove() => canEnemyMove = true;

    public static void EnemyShallNotMove() => canEnemyMove = false;

    public static void SpawnEnemy() => canSpawnEnemy = true;

    public static void DontSpawnEnemy() => canSpawnEnemy = false;
}
