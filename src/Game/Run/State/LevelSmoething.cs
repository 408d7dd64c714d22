namespace Harrowdeep.Game;

/// <summary>
/// The state of the run as a whole: the play/pause switch, the pause-menu flag, the run's level number and
/// the enemy scaling that grows with it for the chosen difficulty.
/// </summary>
public static class LevelSmoething
{
    public static bool IsGamePlay = true;
    public static Something? _something;
    public static int _level;
    public static int v_level;
    public static bool SetPanelShow;

    /// <summary>Switches play on or off. No nesting count: any resume undoes every pause.</summary>
    public static void SetGamePlay(bool play)
    {
        if (play)
        {
            Msger.Broadcast(GMsg.GameResumed);
            Msger.Broadcast(GMsg.TweenResume);
        }
        else
        {
            Msger.Broadcast(GMsg.GamePaused);
            Msger.Broadcast(GMsg.TweenPause);
        }
        IsGamePlay = play;
        Config.canSpawnEnemy = IsGamePlay;
        EnemyManager.SetGamePlay();
    }

    /// <summary>A level scene starts: takes the tuning row and counts the stages recorded in this run.</summary>
    public static void Init()
    {
        List<Something> rows = SomethingTable.list ?? throw new InvalidOperationException("No tuning table.");
        _something = rows[0];
        SetLevel(PlayerCtrl.m_PassLevel.Count);
        if (Config.levelIndex != 0)
            _level = Config.levelIndex;
    }

    public static void SetLevel(int level)
    {
        _level = level;
        if (Threshold(Config.curGameDiffiLevel) is int threshold)
            v_level = level - threshold;
        if (v_level < 0)
            v_level = 0;
    }

    public static void LevelUp()
    {
        SetLevel(_level + 1);
        Msger.Broadcast(GMsg.PassLevel);
    }

    public static int GetBaseLevel()
    {
        int last = Row.RepeatLevel - 1;
        return _level <= last ? _level : last;
    }

    public static int GetLevel() => _level;

    public static double EHpIncre() =>
        Config.curGameDiffiLevel switch
        {
            0 => Grow(Row.EHpIncre),
            1 => Grow(Row.EHpIncre2),
            2 => Grow(Row.EHpIncre3),
            _ => 0,
        };

    public static double EAtkIncre() =>
        Config.curGameDiffiLevel switch
        {
            0 => Grow(Row.EAtkIncre),
            1 => Grow(Row.EAtkIncre2),
            2 => Grow(Row.EAtkIncre3),
            _ => 0,
        };

    public static double ESpeedIncre() =>
        Config.curGameDiffiLevel switch
        {
            0 => Math.Min(Grow(Row.ESpeedIncre), Row.ESpeedMax),
            1 => Math.Min(Grow(Row.ESpeedIncre2), Row.ESpeedMax2),
            2 => Math.Min(Grow(Row.ESpeedIncre3), Row.ESpeedMax3),
            _ => 0,
        };

    private static Something Row =>
        _something ?? throw new InvalidOperationException("The run state has no tuning row.");

    private static double Grow(double factor) => 1 + (factor - 1) * v_level;

    private static int? Threshold(int difficulty) =>
        difficulty switch
        {
            0 => Row.WhichLevel,
            1 => Row.WhichLevel2,
            2 => Row.WhichLevel3,
            _ => null,
        };
}
