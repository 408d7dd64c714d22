using System.Diagnostics;
using System.Numerics;
using Harrowdeep.Content;
using Harrowdeep.Desktop;
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Playtest;

/// <summary>
/// The heaviest honest scene of the real game: the first level with a horde of every kind held at a number,
/// every card that puts something on the field, the skills in turn and rage, the HUD and the combat text.
/// </summary>
internal sealed partial class HeavyScene
{
    /// <summary>Enemies held live in play; the arena's own cap.</summary>
    public const int Horde = EnemyManager.MaxTimeLevelEnemies;

    /// <summary>Enemies for the growth of the step; the arena never holds so many in play.</summary>
    public const int BigHorde = 1000;

    // Frames a skill waits for the next one, so that each fires every few seconds.
    private const int SkillGap = 45;

    // Enemies brought in a frame at most, and frames the first horde settles for before the skills are used.
    private const int TopUp = 20;
    private const int SettleFrames = 90;

    private readonly DesktopApp app;
    private readonly List<Clickable> clickables = [];
    private readonly Action steady;
    private int target;
    private int kind;
    private readonly int[] live = new int[EnemyTemplates.KindCount];
    private int frame;
    private int expMax;

    // The skills wait for their own events: fired in turn from the first frame, their first use fell among
    // the first enemies' frames, and the events named after them were not their first.
    private bool holdSkills = true;

    private HeavyScene(DesktopApp app)
    {
        this.app = app;
        steady = Steady;
    }

    /// <summary>Boots the game and starts the scene; null (with the reason on the error stream) when it cannot.</summary>
    public static HeavyScene? Start(DesktopApp app)
    {
        ActionShots.BootGame(app);
        if (UserData.instance == null || !ActionShots.Start(app, "bench"))
        {
            Console.Error.WriteLine("bench: the game did not start a level");
            return null;
        }
        var scene = new HeavyScene(app);
        scene.FirstKinds();
        scene.Arm();
        return scene;
    }

    private void Arm()
    {
        UserData data = UserData.instance!;
        expMax = data.PlayerExpMax;
        foreach (int id in ActionShots.Cards)
            if (RougueLikeTable.list!.Find(r => r.Id == id) is { } row)
                Watch(
                    "card " + id,
                    () =>
                    {
                        RogueManager.RaiseCard(row);
                        RogueManager.OnClickRogue(row);
                    },
                    ShortEventFrames
                );
        PlayerCtrl._Angry = data.AngryMax;
        PlayerCtrl.inAngry = true;
        PlayerCtrl.playcontarl?.RefreshAngry();
        Watch("rage", () => SkillCore.SkillFire(SkillCore.RageSkill), ShortEventFrames);
        // The first full rage bar explains itself and holds play: tapped away here, as a player would, so
        // that the horde walks in and the skills fire into live play, not into a paused arena whose horde
        // stands where it was put.
        GoOn();
        // The scene holds the horde itself. The level's own spawner topped it up past the number whenever
        // it fell to it, with the kinds of its time period, so the scene's top-up never ran and the horde
        // drifted to the longest-lived of those kinds (56 of one kind, none of most), growing their pools
        // through every measured frame.
        EnemyManager.startgame2 = false;
        Vector3 at = PlayerCtrl.GetRealPos();
        // The first horde gathers round the trooper, as many a frame as the top-up brings, and settles before
        // the skills' first use: no run meets two hundred arrivals in one frame, and the skills' frames would
        // carry them. Later ones come from the arena's spawn points.
        for (int i = 0; i < Horde; i++)
        {
            float a = i * 2.39996f;
            float r = 4 + i % 10;
            Add(at + new Vector3(MathF.Sin(a) * r, 0, MathF.Cos(a) * r));
            if (i % TopUp == TopUp - 1)
                Run(1);
        }
        target = Horde;
        Run(SettleFrames);
        holdSkills = false;
        for (int s = 0; s < SkillCore.SkillRows - 1; s++)
        {
            int skill = s;
            Watch("skill " + s, () => SkillCore.SkillFire(skill), ShortEventFrames);
        }
    }

    // Longer than the making of every sound takes on a loaded machine.
    private const double SoundsWaitSeconds = 60;

    /// <summary>How long the scene played on before the steady frames for the sounds to be made.</summary>
    public double SoundsWaitMs { get; private set; }

    /// <summary>Sprite and text textures made a frame in the measured frames of steady play.</summary>
    public double TexturesPerFrame { get; private set; }

    /// <summary>What the measured frames of steady play made, when the textures are named, with how often.</summary>
    public Dictionary<string, int> SteadyTextures { get; } = [];

    /// <summary>Whole frames (input, rules, drawing and the swap), the rules' share, and bytes allocated.</summary>
    public (FrameSamples Frames, FrameSamples Steps, double BytesPerFrame) Measure(
        int warmup,
        int frames,
        string? picture,
        AllocationTally? tally = null,
        Action<Action>? stages = null
    )
    {
        Run(warmup);
        GoOn();
        Run(warmup);
        // Steady play: the pools grow to their high-water mark under the rules alone (quick without drawing),
        // so the frames measured reuse what they take rather than making the first copies.
        for (int i = 0; i < PoolFill; i++)
            Step();
        PrepareAhead();
        // Nor do they parse the sprite drawings that a fresh start parses one a frame in its first seconds.
        app.ParseAllSprites();
        // Nor do they share the cores with the sounds' making, which a fresh start finishes in its first
        // seconds, usually in the lobby: the scene plays on until it is done.
        long waiting = Stopwatch.GetTimestamp();
        while (AudioClip.Making && Stopwatch.GetElapsedTime(waiting).TotalSeconds < SoundsWaitSeconds)
            Run(1);
        SoundsWaitMs = Stopwatch.GetElapsedTime(waiting).TotalMilliseconds;
        Run(10);
        var whole = new FrameSamples(frames);
        var steps = new FrameSamples(frames);
        int made = 0;
        tally?.Start();
        // The frame's own garbage: the loop's thread alone.
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            app.Frame(steady);
            whole.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            steps.Add(app.LastTickMs);
            made += app.Renderer.Textures.LastFrameMade.Count;
            foreach (string what in app.Renderer.Textures.LastFrameNames)
                SteadyTextures[what] = SteadyTextures.GetValueOrDefault(what) + 1;
        }
        TexturesPerFrame = made / (double)frames;
        double perFrame = (GC.GetAllocatedBytesForCurrentThread() - bytes) / (double)frames;
        tally?.Stop();
        if (picture != null)
        {
            app.ScreenshotNextFrame(picture);
            app.Frame(steady);
        }
        // After the picture, which is then the same with the stages timed or not.
        stages?.Invoke(() => Run(FloorScene.StageFrames));
        return (whole, steps, perFrame);
    }

    /// <summary>Median rule steps, without drawing, with the horde and then with the big horde.</summary>
    public (double Horde, double Big) Growth(int steps)
    {
        double small = Steps(steps);
        target = BigHorde;
        // Room for the big horde: the first copies are made here, not in the steps timed.
        for (int i = 0; i < 30; i++)
            Step();
        double big = Steps(steps);
        target = Horde;
        return (small, big);
    }

    private double Steps(int steps)
    {
        var samples = new FrameSamples(steps);
        for (int i = 0; i < steps; i++)
            samples.Add(Step());
        return samples.Median;
    }

    /// <summary>Rule steps before the measured frames, in which the pools of the horde grow as in play.</summary>
    private const int PoolFill = 900;

    // Copies parked beyond those in play after the fill, a few for every kind and half as many again as a
    // kind has in play: the level's spawner brings the kinds of its time period in batches, their share of
    // the horde keeps swinging, and a run's pools have met those swings in its first minutes.
    private const int SpareEnemies = 12;
    private const int SpareBars = 40;

    /// <summary>
    /// Tops every pool of the horde (each kind, its attack and the health bars) up to spare copies, so that
    /// the measured frames reuse copies as steady play does instead of growing the pools further.
    /// </summary>
    private void PrepareAhead()
    {
        Array.Clear(live);
        foreach (EnemyObj e in EnemyManager.enemieslist)
            if ((uint)e._id < (uint)live.Length)
                live[e._id]++;
        foreach ((int id, ObjPool pool) in PoolManager.enemypool)
        {
            int spare = SpareEnemies + ((uint)id < (uint)live.Length ? live[id] / 2 : 0);
            Spare(pool, spare);
            if (PoolManager.enemybulletpool.TryGetValue(id, out ObjPool? attacks))
                Spare(attacks, spare);
        }
        if (PoolManager.bloodpool is { } bars)
            Spare(bars, SpareBars);
    }

    private static void Spare(ObjPool pool, int count)
    {
        while (pool.baseObjs.Count < count && pool.Instanceobj() is { } copy)
            pool.PushObj(copy);
    }

    private double Step()
    {
        Steady();
        long start = Stopwatch.GetTimestamp();
        World.Tick(HeadlessGame.FrameSeconds);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private void Run(int frames)
    {
        for (int i = 0; i < frames; i++)
            app.Frame(steady);
    }

    /// <summary>Before each frame: the trooper healed and kept below his next level, the horde topped up, a skill.</summary>
    private void Steady()
    {
        if (UserData.instance is not { } data)
            return;
        if (data.CurrentHp > 0 && data.CurrentHp < data.BaseHp + data.AddHp)
        {
            data.CurrentHp = data.BaseHp + data.AddHp;
            Msger.Broadcast(GMsg.Refreshpinfo);
        }
        if (data.PlayerExpMax < int.MaxValue / 2)
            data.PlayerExpMax = int.MaxValue / 2;
        if (!LevelSmoething.IsGamePlay)
            return;
        SweepPickUps();
        TriggerOldMines();
        for (int i = 0; i < TopUp && EnemyManager.enemieslist.Count < target; i++)
            Add(EnemySpawnPosManager.SetSpawnPos()?.Position ?? PlayerCtrl.GetRealPos() + new Vector3(0, 0, 18));
        if (!holdSkills && ++frame % SkillGap == 0)
            SkillCore.SkillFire(frame / SkillGap % (SkillCore.SkillRows - 1));
    }

    // Pick-ups lying at most: the most experience boxes the rules let lie at once.
    private static int MostPickUps => ExpBoxManager.MaxExpBoxNum;

    // Armed mines lying at most: a player on the move leads the horde over those laid behind him.
    private const int MostMines = 4;

    /// <summary>
    /// The trooper stands still, so he never walks over what the horde drops out of his reach, and med kits
    /// (which have no cap of their own) piled up round him, each a new pool copy. A player on the move picks
    /// them up: the oldest lying one is taken each frame while more than the boxes' own cap lie.
    /// </summary>
    private static void SweepPickUps()
    {
        if (ItemCore.itemcount <= MostPickUps)
            return;
        foreach (ItemObj item in ItemCore.itemlist)
            if (item.canEat)
            {
                ItemCore.EatItem(item);
                return;
            }
    }

    /// <summary>
    /// Likewise a mine lies until an enemy comes within a step of it, which round a trooper who never moves
    /// some never do: about twenty lay armed round him, each a new copy. While more than a few lie armed,
    /// the oldest is set off as an enemy's step would.
    /// </summary>
    private static void TriggerOldMines()
    {
        HellMine? oldest = null;
        int armed = 0;
        List<BaseObj> ticked = MonoBase.fixeobjs;
        for (int i = 0; i < ticked.Count; i++)
            if (ticked[i] is HellMine { isSearching: true } mine)
            {
                oldest ??= mine;
                armed++;
            }
        if (armed > MostMines && oldest != null)
        {
            oldest.isSearching = false;
            oldest.PreExplode();
        }
    }

    private void Add(Vector3 at)
    {
        int k = FewestLive();
        if (PoolManager.GetObj(BaseObjType.enemy, k) is not EnemyObj enemy)
            return;
        enemy.SetPotion(at);
        EnemyManager.AddEnemy(enemy);
    }

    /// <summary>
    /// The kind with the fewest in play, the next in turn among equals: a dead enemy is replaced by its own
    /// kind, so the horde stays a mix of every kind instead of drifting to those that live longest.
    /// </summary>
    private int FewestLive()
    {
        Array.Clear(live);
        foreach (EnemyObj e in EnemyManager.enemieslist)
            if ((uint)e._id < (uint)live.Length)
                live[e._id]++;
        int best = -1;
        for (int i = 0; i < live.Length; i++)
        {
            int k = (kind + i) % live.Length;
            if (best < 0 || live[k] < live[best])
                best = k;
        }
        kind = best + 1;
        return best;
    }

    /// <summary>Taps away the explanation that the first full rage bar shows, which holds play until then.</summary>
    private void GoOn()
    {
        for (int tries = 0; tries < 5 && !LevelSmoething.IsGamePlay; tries++)
        {
            Collect();
            Tap(Named("maskpower"));
        }
        if (!LevelSmoething.IsGamePlay)
            Console.Error.WriteLine("bench: play is held; the figures are of a paused game");
    }

    /// <summary>Takes the first card on offer, as a player's tap would, until the offer is gone.</summary>
    private void PickCard()
    {
        for (int tries = 0; tries < 10 && Shown(nameof(RoguelikePanel)); tries++)
        {
            Node? card = null;
            Collect();
            foreach (Clickable c in clickables)
                if (
                    Above<RoguelikeItem>(c.Target)?.m_Rogue is { } rogue
                    && rogue.Id != RoguelikePanel.VideoSlotCard
                    && rogue.Id != RoguelikePanel.TalentSlotCard
                )
                {
                    card = c.Target;
                    break;
                }
            Tap(card);
        }
        UserData.instance!.PlayerExpMax = int.MaxValue / 2;
    }

    /// <summary>Skips the chest's opening and claims it, until the chest panel is gone.</summary>
    private void TakeChest()
    {
        for (int tries = 0; tries < 20 && Shown(nameof(ChestPanel)); tries++)
        {
            Collect();
            Tap(Named("btnGetReward") ?? Named("btnSkipAni"));
        }
    }

    private void Tap(Node? target)
    {
        Clickable? hit = null;
        foreach (Clickable c in clickables)
            if (c.Target == target)
                hit = c;
        if (hit is not { } h)
        {
            Run(5);
            return;
        }
        app.Frame(() =>
        {
            Input.SetPointerPosition(h.ScreenPoint);
            Input.SetButton(PointerButton.Left, true);
        });
        app.Frame(() =>
        {
            Input.SetPointerPosition(h.ScreenPoint);
            Input.SetButton(PointerButton.Left, false);
        });
        Run(10);
    }

    private void Collect()
    {
        clickables.Clear();
        UiInput.CollectClickables(clickables);
    }

    private Node? Named(string name)
    {
        foreach (Clickable c in clickables)
            if (c.Target.Name == name)
                return c.Target;
        return null;
    }

    private static bool Shown(string panel) => HudCore.Get(panel) is { isShow: true };

    private static T? Above<T>(Node node)
        where T : Component
    {
        for (Node? n = node; n != null; n = n.Parent)
            if (n.GetComponent<T>() is { } c)
                return c;
        return null;
    }
}
