using System.Numerics;
using Harrowdeep.Content;
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Playtest;

// The first-time events a run can meet, each watched for its longest frame: the first enemy of each kind,
// each card's things on the field, each skill, the card offer, the chest and its show, each boss, the end
// boss's phases, every music track and each panel of a run.
internal sealed partial class HeavyScene
{
    // Frames watched after an event for its longest frame.
    private const int EventFrames = 20;

    // Frames watched after an event whose work is all in its first frames.
    private const int ShortEventFrames = 8;

    private readonly List<(string Name, FrameCost Worst)> events = [];

    /// <summary>What each event's longest frame made, by event, when the textures are named.</summary>
    public Dictionary<string, string[]> EventTextures { get; } = [];

    // Milliseconds the last event's own start took, inside its first frame.
    private double startMs;

    /// <summary>The longest frame of every first-time event watched so far and of those that follow play.</summary>
    public List<(string Name, FrameCost Worst)> Hitches()
    {
        UserData data = UserData.instance!;
        Watch(
            "card offer",
            () =>
            {
                data.PlayerExpMax = expMax;
                PlayerCtrl.playcontarl?.Addexp(expMax);
            }
        );
        PickCard();
        Watch("chest", () => ChestCore.Instance.DropChest(null), EventFrames + (int)(ChestCore.FallTime * 30));
        TakeChest();
        foreach (int[] tracks in (int[][])[GameSound.system_fight, GameSound.system_boss, GameSound.system_KillMod])
        foreach (int track in tracks)
            Watch("music " + (SoundEnum)track, () => SoundCore.PlayMusic(track));
        GameSound.playkillmod = false;
        // The chest has its own event above.
        foreach (string panel in RunPanels.Names)
            if (panel != nameof(ChestPanel) && HudCore.Get(panel) != null)
            {
                Watch("panel " + panel, () => HudCore.Show(panel, HudOpenType.AddOpen));
                HudCore.CloseHud(panel);
                Run(5);
            }
        // Some panels hold play, which the bosses and the rules' timing after these events need.
        if (!LevelSmoething.IsGamePlay)
            LevelSmoething.SetGamePlay(true);
        // The bosses last. A level has one kind of wave boss and hell's end-boss level has none, so each
        // arrival leaves with its window: together they would weigh on every boss's frames after it, and on
        // the end boss's, as no run meets them.
        foreach ((int boss, int count) in BossArrivals())
        {
            Watch("boss " + boss, () => EnemyManager.CreateEnemyBoss(count, boss));
            DismissBosses();
        }
        LevelChanges();
        EndBoss();
        return events;
    }

    /// <summary>The wave bosses leave play, and the boss fight with them, as when the last of them falls.</summary>
    private void DismissBosses()
    {
        for (int i = BossEnemyCore.bosslist.Count - 1; i >= 0; i--)
            BossEnemyCore.bosslist[i].Exit();
        BossEnemyCore.ShowBoss(false);
        Run(5);
    }

    /// <summary>One enemy of each kind near the trooper, before any horde, so that each is the first of its kind.</summary>
    private void FirstKinds()
    {
        Vector3 at = PlayerCtrl.GetRealPos();
        for (int k = 0; k < EnemyTemplates.KindCount; k++)
        {
            int kindNow = k;
            Watch(
                "first enemy " + k,
                () =>
                {
                    if (PoolManager.GetObj(BaseObjType.enemy, kindNow) is EnemyObj enemy)
                    {
                        enemy.SetPotion(at + new Vector3(MathF.Sin(kindNow) * 12, 0, MathF.Cos(kindNow) * 12));
                        EnemyManager.AddEnemy(enemy);
                    }
                },
                ShortEventFrames
            );
        }
    }

    /// <summary>
    /// Hell's level changes: to the next level in the same arena, and to the end boss's arena, where the doors
    /// close over play, the arena is set up behind them and they open on it. Watched until the doors are gone
    /// and play has gone on for an event's frames; the frames that begin with the doors shut show nothing
    /// that moves but the loading label, and are kept apart as the loading cover's.
    /// </summary>
    private void LevelChanges()
    {
        Watch("hell level change", () => EnemyManager.LevelReset(true, true));
        List<string> scenes = UserData.instance!.m_SceneNameList;
        var panel = HudCore.Get(HudTag.LoadPanel) as LoadPanel;
        FrameCost worst = default;
        string[] made = [];
        int after = -1;
        for (int i = 0; i < LevelChangeFrames && after < EventFrames; i++)
        {
            bool shut = i > 0 && panel is { isShow: true, m_UpPart: { } up } && MathF.Abs(up.LocalPosition.Y) < 1;
            FrameCost cost = FrameCost.Of(
                app,
                i == 0
                    ? () =>
                        StartAfterInput(() =>
                        {
                            SceneCore.m_IsLoadLevelScene = true;
                            SceneCore.LoadScene(scenes[^1]);
                        })
                    : steady
            );
            if (i == 0)
                cost = cost with { StartMs = startMs };
            if (shut)
            {
                if (cost.Ms > BehindDoors.Ms)
                    BehindDoors = cost;
            }
            else if (cost.Ms > worst.Ms)
            {
                worst = cost;
                made = [.. app.Renderer.Textures.LastFrameNames];
            }
            if (after >= 0 || (!SceneCore.isload && !Shown(HudTag.LoadPanel)))
                after++;
        }
        const string name = "hell arena change";
        events.Add((name, worst));
        EventTextures[name] = made;
    }

    /// <summary>The longest frame of the arena change that began with the doors shut: the arena's set-up.</summary>
    public FrameCost BehindDoors { get; private set; }

    // Frames an arena change may take at most: the doors' three seconds, the arena's set-up and the play after.
    private const int LevelChangeFrames = 600;

    /// <summary>The end boss in the arena, then each of its phase changes in turn.</summary>
    private void EndBoss()
    {
        PlayerBossControl? boss = null;
        Watch(
            "end boss",
            () =>
            {
                if (
                    PoolManager.enemyBoss == null
                    || PoolManager.GetObj(BaseObjType.enemyBoss, 0) is not PlayerBossControl b
                )
                    return;
                boss = b;
                if (LevelScene.sceneObj is { IsDestroyed: false } scene)
                    b.transform.SetParent(scene, false);
                b.gameObject.SetActive(true);
                b.transform.Position = PlayerBossControl.ArrivalPoint;
                EnemyManager.AddEnemy(b);
                b.Init();
            }
        );
        if (boss == null)
            return;
        for (int phase = 2; phase <= 6; phase++)
        {
            int now = phase;
            Watch("end boss phase " + phase, () => boss.ChangeAtkType(now), EventFrames + 70);
        }
    }

    /// <summary>Starts the event inside a frame, as play would, and keeps the longest of the frames that follow.</summary>
    private void Watch(string name, Action start, int frames = EventFrames)
    {
        FrameCost worst = default;
        string[] made = [];
        for (int i = 0; i < frames; i++)
        {
            FrameCost cost = FrameCost.Of(app, i == 0 ? () => StartAfterInput(start) : steady);
            if (i == 0)
                cost = cost with { StartMs = startMs };
            if (cost.Ms > worst.Ms)
            {
                worst = cost;
                made = [.. app.Renderer.Textures.LastFrameNames];
            }
        }
        events.Add((name, worst));
        EventTextures[name] = made;
    }

    private void StartAfterInput(Action start)
    {
        steady();
        long t = System.Diagnostics.Stopwatch.GetTimestamp();
        start();
        startMs = System.Diagnostics.Stopwatch.GetElapsedTime(t).TotalMilliseconds;
    }

    /// <summary>
    /// Each wave boss with the most of it that one arrival brings, in the time periods or in hell's waves:
    /// the first arrival of a kind may be a pair.
    /// </summary>
    private static SortedDictionary<int, int> BossArrivals()
    {
        var most = new SortedDictionary<int, int>();
        void Arrival(int boss, int count)
        {
            if (boss > 0 && count > 0)
                most[boss] = Math.Max(count, most.GetValueOrDefault(boss));
        }
        foreach (Basic1 row in Basic1Table.list ?? [])
            if (row.HaveBoss)
                Arrival(row.Boss, row.BossCount);
        foreach (Basic row in BasicTable.list ?? [])
            Arrival(row.Boss, row.BossCount);
        return most;
    }
}
