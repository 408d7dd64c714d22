/*
 * Sets up the playing run that the ability tests share and steps it in fixed frames. Make comes
 * first because it registers the stock content; a test then swaps in its own numbers with Asset,
 * gains abilities with Take, adds enemies and advances time with Run. Enemies, cards and the
 * damage tally live in static managers, so callers wrap the whole sequence in Isolated.Run.
 */
using Harrowdeep.Content;
using Harrowdeep.Game.Tests.Player;
using Harrowdeep.Game.Tests.Run;

namespace Harrowdeep.Game.Tests.Abilities;

/// <summary>A playing run with a player at the origin, the ability pools and the tests' own ability assets and cards.</summary>
internal static class AbilityFixture
{
    /// <summary>
    /// Frame length in seconds. The durations in Cfg are whole multiples of it, so phases end on a
    /// frame.
    /// </summary>
    public const float Step = 0.05f;

    /// <summary>
    /// The first argument is the id by which the tests look up damage, as in m_AtkDic[39] for the
    /// arc.
    /// </summary>
    public static readonly RougueLike ArcCard = RunFixture.Card(39, 37, [1]);
    public static readonly RougueLike LaserCard = RunFixture.Card(40, 38, [1]);
    public static readonly RougueLike BallCard = RunFixture.Card(41, 39, [1]);
    public static readonly RougueLike BeaconCard = RunFixture.Card(42, 40, [1]);

    public static (UserData data, playcontarl player) Make()
    {
        Templates.Register("fx/fx_Rogue_dead", static () => new Node("boom"));
        GameEnter.gamebase = new Node("gamebase");
        _ = new Node("host").AddComponent<TimeUtil>();
        PlayerContent.RegisterAll();
        AbilityContent.RegisterAll();
        PoolManager.Init();
        _ = new Node("frame").AddComponent<MonoBase>();
        LevelSmoething.IsGamePlay = true;
        (UserData data, playcontarl player) made = PlayerFixture.Make();
        // The laser's strip starts from this point, half a unit ahead of the player.
        made.player.m_MuzzlePos = new Node("muzzlePos", made.player.Node)
        {
            LocalPosition = new Vector3(0, 1.3f, 0.5f),
        };
        RunFixture.UseCards(
            ArcCard,
            LaserCard,
            BallCard,
            BeaconCard,
            RunFixture.Card(53, 53, [20]),
            RunFixture.Card(54, 54, [1.7]),
            RunFixture.Card(55, 55, [5]),
            RunFixture.Card(56, 56, [25]),
            RunFixture.Card(57, 57, [10]),
            RunFixture.Card(58, 58, [50]),
            RunFixture.Card(59, 59, [50]),
            RunFixture.Card(60, 60, [0.5])
        );
        // Comes after the card set is replaced, so the run starts with no cards taken.
        RogueManager.ClearRogue();
        return made;
    }

    /// <summary>Replaces a slot's asset with the test's own numbers.</summary>
    public static void Asset(int slot, Func<BaseAuroHulkCfg> build) =>
        DataAssets.Register(AbilityAssets.Path(slot), build);

    public static BaseAuroHulkCfg Cfg(int slot, Action<BaseAuroHulkCfg>? tune = null)
    {
        BaseAuroHulkCfg cfg = new()
        {
            id = slot,
            cd = 2,
            baseAtk = 10,
            addAtk = 3,
            baseTargetNum = 3,
            triggerRange = 5,
            preDeployDur = 0.2f,
            deployDur = 0.5f,
            deployFxId = 0,
        };
        // Runs after the defaults are set, so a test's own values win.
        tune?.Invoke(cfg);
        return cfg;
    }

    /// <summary>A live enemy at a ground point, with plenty of life, in the live list in the order added.</summary>
    public static EnemyObj Enemy(float x, float z, float life = 1000)
    {
        // The distance is measured once, from the origin where Make puts the player. Moving the
        // node later does not change m_DisPlayer, so a test that needs another distance sets it by
        // hand.
        var node = new Node("enemy") { Position = new Vector3(x, 0, z) };
        var enemy = new EnemyObj
        {
            gameObject = node,
            transform = node,
            enemydata = new Enemy(),
            life = life,
            m_ReduceTime = 1,
            m_DisPlayer = new Vector2(x, z).Length(),
        };
        EnemyManager.enemieslist.Add(enemy);
        return enemy;
    }

    /// <summary>Runs frames; the player's own frame loop ticks the abilities.</summary>
    public static void Run(float seconds)
    {
        // The small margin absorbs float error in the summed time, which could otherwise add a
        // frame. A partial step still costs a whole one: 0.12 seconds runs three frames.
        for (float t = 0; t < seconds - 1e-4f; t += Step)
            World.Tick(Step);
    }

    public static void Take(RougueLike card) => RunFixture.Take(card);

    public static RougueLike Card(int id) => RougueLikeTable.dic[id];
}
