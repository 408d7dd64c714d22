using System.Globalization;
using System.Numerics;
using Harrowdeep.Content;
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Playtest;

/// <summary>
/// Bot runs from the first frame to the result panel: boots the game headless on a prepared profile, lets
/// the bot act before every frame, and watches for the end, for a run that stopped moving, and for the
/// step budget. Further runs go on in the same game, from the result panel back through the lobby, as a
/// player who plays again without restarting would.
/// </summary>
internal sealed class PlayRun(PlayOptions options)
{
    /// <summary>Game time without progress after which a run counts as stuck.</summary>
    public const int StuckFrames = 30 * 60 * 2;

    /// <summary>Frames a whole run may take, lobby and result panel included.</summary>
    public const int FrameBudget = 30 * 60 * 45;

    private readonly PlayBot bot = new(options);
    private readonly List<string> road = [];
    private string lastBar = "";
    private long signature;
    private int sameFor;
    private bool bossDied;
    private int seconds;
    private int kills;
    private int level;
    private int peakEnemies;
    private readonly List<int> levelUps = [];

    /// <summary>The levels and scenes the last run went through, in order ("0 Main_00, 1 Main_00, ..."), for the error stream.</summary>
    public string Road => string.Join(", ", road);

    /// <summary>Why the last run that did not finish stopped, for the error stream.</summary>
    public string StuckReason { get; private set; } = "";

    /// <summary>Called after every frame, for tools that watch the game as the bot plays.</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>Plays the runs one after another in one game; a stuck run ends the series. Each result goes to the callback.</summary>
    public void Play(string? dataDir, int runs, Action<RunResult> done)
    {
        using var game = new HeadlessGame(options.Seed, dataDir);
        ProfileSetup.Write(options);
        game.Boot();
        Msger.AddListener(GMsg.BossDie, () => bossDied = true);
        for (int n = 0; n < runs; n++)
        {
            if (n > 0)
                bot.PlayAgain();
            RunResult result = PlayOne(game);
            done(result);
            if (result.Outcome == RunResult.Stuck)
                return;
        }
    }

    private RunResult PlayOne(HeadlessGame game)
    {
        int errorsBefore = Log.ErrorCount;
        int start = game.Frames;
        road.Clear();
        lastBar = "";
        StuckReason = "";
        sameFor = 0;
        bossDied = false;
        seconds = kills = level = peakEnemies = 0;
        levelUps.Clear();
        string outcome = RunResult.Stuck;
        while (game.Frames - start < FrameBudget)
        {
            bot.Act();
            game.Tick();
            AfterFrame?.Invoke();
            Observe();
            if (bot.Finished)
            {
                outcome = bossDied ? RunResult.Won : RunResult.Died;
                break;
            }
            if (sameFor >= StuckFrames)
            {
                StuckReason =
                    "nothing changed for "
                    + StuckFrames / 30 / 60
                    + " game-minutes (last click: "
                    + bot.LastClick
                    + ")";
                break;
            }
        }
        if (outcome == RunResult.Stuck && StuckReason.Length == 0)
            StuckReason = "the budget of " + FrameBudget / 30 / 60 + " game-minutes ran out";
        if (outcome == RunResult.Stuck)
            StuckReason += "; " + Scene();
        Vector3 pos = PlayerCtrl.playcontarl != null ? PlayerCtrl.GetRealPos() : Vector3.Zero;
        UserData? data = UserData.instance;
        return new RunResult(
            outcome,
            seconds,
            kills,
            level,
            Log.ErrorCount - errorsBefore,
            game.Frames - start,
            pos,
            data?.Gold ?? 0,
            data?.Diamond ?? 0
        )
        {
            LevelUpSeconds = [.. levelUps],
            PeakEnemies = peakEnemies,
        };
    }

    /// <summary>Keeps the run's figures (the result panel's reset clears some) and notes whether anything moved.</summary>
    private void Observe()
    {
        UserData? data = UserData.instance;
        if (bot.RunBegun)
            Figures(data);
        long now = HashCode.Combine(
            SceneLoader.ActiveScene.Name,
            data?.m_GameTime ?? -1,
            PlayerCtrl.killenemy,
            data?.PlayerLevel ?? -1,
            data?.Gold ?? 0,
            LevelSmoething.IsGamePlay,
            bot.LastClick,
            HashCode.Combine(OpenPanels(), BossLife(EnemyManager.enemieslist))
        );
        if (now == signature)
            sameFor++;
        else
        {
            signature = now;
            sameFor = 0;
        }
    }

    /// <summary>The run's kills, level, time, peak and road, once the run is under way (before it, they are the last run's).</summary>
    private void Figures(UserData? data)
    {
        if (data != null && PlayerCtrl.playcontarl != null)
        {
            seconds = Math.Max(seconds, data.m_GameTime);
            if (data.PlayerLevel + 1 > level && level > 0)
                levelUps.Add(seconds);
            level = Math.Max(level, data.PlayerLevel + 1);
        }
        kills = Math.Max(kills, PlayerCtrl.killenemy);
        peakEnemies = Math.Max(peakEnemies, EnemyManager.enemieslist.Count);
        if (PlayerCtrl.playcontarl != null)
        {
            string stop = LevelSmoething.GetLevel() + " " + SceneLoader.ActiveScene.Name;
            foreach (EnemyObj e in EnemyManager.enemieslist)
                if (e is PlayerBossControl boss)
                    stop += " phase " + boss.m_AtkTypeCount;
            if (road.Count == 0 || !road[^1].StartsWith(stop, StringComparison.Ordinal))
            {
                // The wave bar as the level closed, for the level before.
                if (road.Count > 0 && lastBar.Length > 0)
                    road[^1] += " (bar " + lastBar + ")";
                road.Add(stop);
                lastBar = "";
            }
            if (HudCore.Get(HudTag.MainPanel) is MainPanel { m_LevelProgressObj.ActiveSelf: true } hud)
                lastBar = hud.m_LevelProgressText?.Value ?? "";
        }
    }

    /// <summary>
    /// What the screen held when a run stopped: the scene, the play switch, the trooper, the hell wave's
    /// count, the chests and the first few enemies, the shown panels and the clickables.
    /// </summary>
    private static string Scene()
    {
        var text = new System.Text.StringBuilder();
        text.Append("scene ").Append(SceneLoader.ActiveScene.Name);
        text.Append(", play ").Append(LevelSmoething.IsGamePlay ? "on" : "off");
        text.Append(", trooper ")
            .Append(
                PlayerCtrl.playcontarl == null ? "absent"
                : PlayerCtrl.m_PlayerDie ? "dead"
                : "alive"
            );
        if (PlayerCtrl.playcontarl != null)
            text.Append(" at ").Append(PlayerCtrl.GetRealPos().ToString("F1", CultureInfo.InvariantCulture));
        text.Append(", enemies ").Append(EnemyManager.enemieslist.Count);
        if (Config.curGameDiffiLevel == 2)
            text.Append(", wave ")
                .Append(EnemyManager.enemydies)
                .Append('/')
                .Append(EnemyManager.spawncount)
                .Append(" down, queued ")
                .Append(EnemyManager.spwanenmyid.Count)
                .Append(EnemyManager.startgame ? ", spawning" : "")
                .Append(EnemyManager.spawnboss ? ", bosses in" : "")
                .Append(EnemyManager.isDropedChest ? ", chest dropped" : "")
                .Append(", chests lying ")
                .Append(ChestCore.Instance.m_BossChest.Count);
        foreach (ItemObj chest in ChestCore.Instance.m_BossChest)
            text.Append(" [chest at ")
                .Append(chest.transform.Position.ToString("F1", CultureInfo.InvariantCulture))
                .Append(chest.canEat ? " ready" : " not ready")
                .Append(ItemCore.itemlist.Contains(chest) ? "" : " not listed")
                .Append(']');
        for (int i = 0; i < EnemyManager.enemieslist.Count && i < 5; i++)
        {
            EnemyObj e = EnemyManager.enemieslist[i];
            text.Append(" [kind ")
                .Append(e._id)
                .Append(e.isboss ? " boss" : "")
                .Append(" life ")
                .Append(e.life.ToString("F0", CultureInfo.InvariantCulture))
                .Append(" at ")
                .Append(e.transform.Position.ToString("F1", CultureInfo.InvariantCulture))
                .Append(e.gameObject.ActiveInHierarchy ? "" : " inactive")
                .Append(e.m_Invincible ? " invincible" : "")
                .Append(" of ")
                .Append(e.maxlife.ToString("F0", CultureInfo.InvariantCulture))
                .Append(AutoAim.Instance?.m_CurTarget == e ? " aimed at" : "")
                .Append(Hidden(e))
                .Append(']');
        }
        text.Append(", panels shown:");
        foreach (HudBase hud in HudManager.Instance.hudlist)
            if (!hud.NotInit && hud.isShow)
                text.Append(' ').Append(hud.name);
        var clickables = new List<Clickable>();
        UiInput.CollectClickables(clickables);
        text.Append(", clickable:");
        foreach (Clickable c in clickables)
            text.Append(' ').Append(c.Target.Root.Name).Append('/').Append(c.Target.Name);
        return text.ToString();
    }

    /// <summary>" hidden by NAME" when an obstacle stands between the trooper and the enemy, so no shot can reach it.</summary>
    private static string Hidden(EnemyObj e)
    {
        if (
            PlayerCtrl.playcontarl is not { } player
            || !AutoAim.Instance.IsBlock(player.Node.Position, e.transform.Position)
        )
            return "";
        return " hidden by " + AutoAim.Instance.hitInfo.Node?.Name;
    }

    /// <summary>
    /// The life of every boss on the field, the wave bosses with the end boss, whole: a long fight that wears
    /// a boss down, with no kill for minutes, counts as moving.
    /// </summary>
    internal static long BossLife(IReadOnlyList<EnemyObj> enemies)
    {
        long sum = 0;
        foreach (EnemyObj e in enemies)
            if (e.isboss || e is PlayerBossControl)
                sum += (long)e.life;
        return sum;
    }

    private static int OpenPanels()
    {
        int open = 0;
        foreach (string name in (ReadOnlySpan<string>)["RoguelikePanel", "DeadPanel", "RevivalPanel", "MainPanel"])
            open = open * 2 + (HudCore.Get(name) is { isShow: true } ? 1 : 0);
        return open;
    }
}
