using System.Globalization;
using System.Numerics;
using Harrowdeep.Content;
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Playtest;

/// <summary>
/// One bot run from the first frame to the result panel: boots the game headless on a prepared profile,
/// lets the bot act before every frame, and watches for the end, for a run that stopped moving, and for
/// the step budget.
/// </summary>
internal sealed class PlayRun(PlayOptions options)
{
    /// <summary>Game time without progress after which a run counts as stuck.</summary>
    public const int StuckFrames = 30 * 60 * 2;

    /// <summary>Frames a whole run may take, lobby and result panel included.</summary>
    public const int FrameBudget = 30 * 60 * 45;

    private readonly PlayBot bot = new(options);
    private long signature;
    private int sameFor;
    private bool bossDied;
    private int seconds;
    private int kills;
    private int level;
    private readonly List<int> levelUps = [];

    /// <summary>Why a run that did not finish stopped, for the error stream.</summary>
    public string StuckReason { get; private set; } = "";

    public RunResult Play(string? dataDir)
    {
        using var game = new HeadlessGame(options.Seed, dataDir);
        ProfileSetup.Write(options);
        game.Boot();
        Msger.AddListener(GMsg.BossDie, () => bossDied = true);
        string outcome = RunResult.Stuck;
        while (game.Frames < FrameBudget)
        {
            bot.Act();
            game.Tick();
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
            Log.ErrorCount,
            game.Frames,
            pos,
            data?.Gold ?? 0,
            data?.Diamond ?? 0
        )
        {
            LevelUpSeconds = levelUps,
        };
    }

    /// <summary>Keeps the run's figures (the result panel's reset clears some) and notes whether anything moved.</summary>
    private void Observe()
    {
        UserData? data = UserData.instance;
        if (data != null && PlayerCtrl.playcontarl != null)
        {
            seconds = Math.Max(seconds, data.m_GameTime);
            if (data.PlayerLevel + 1 > level && level > 0)
                levelUps.Add(seconds);
            level = Math.Max(level, data.PlayerLevel + 1);
        }
        kills = Math.Max(kills, PlayerCtrl.killenemy);
        long now = HashCode.Combine(
            SceneLoader.ActiveScene.Name,
            data?.m_GameTime ?? -1,
            PlayerCtrl.killenemy,
            data?.PlayerLevel ?? -1,
            data?.Gold ?? 0,
            LevelSmoething.IsGamePlay,
            bot.LastClick,
            OpenPanels()
        );
        if (now == signature)
            sameFor++;
        else
        {
            signature = now;
            sameFor = 0;
        }
    }

    /// <summary>What the screen held when a run stopped: the scene, the play switch, the shown panels and the clickables.</summary>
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

    private static int OpenPanels()
    {
        int open = 0;
        foreach (string name in (ReadOnlySpan<string>)["RoguelikePanel", "DeadPanel", "RevivalPanel", "MainPanel"])
            open = open * 2 + (HudCore.Get(name) is { isShow: true } ? 1 : 0);
        return open;
    }
}
