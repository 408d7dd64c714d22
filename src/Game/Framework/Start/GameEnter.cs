namespace Harrowdeep.Game;

/// <summary>
/// The start-up component of the scene "initpanel": makes the persistent root "gamebase", loads the tables
/// and the profile, then runs the start-up steps one per frame while the start-up bar grows.
/// </summary>
public sealed class GameEnter : Component
{
    /// <summary>How much the start-up bar grows per step; it is full after five.</summary>
    public const float StepFill = 0.2f;

    /// <summary>The persistent root of every panel, pooled object, sound channel and boss effect.</summary>
    public static Node? gamebase;

    /// <summary>The start-up cover, hidden by the last step; set in the scene.</summary>
    public Node? hideobj;

    /// <summary>The start-up bar; set in the scene.</summary>
    public Image? loadvalue;

    public readonly Queue<Action> actions = new();

    protected override void Awake()
    {
        Time.TargetFrameRate = 30;
        Node.KeepAcrossLoads();
        var root = new Node("gamebase");
        root.KeepAcrossLoads();
        gamebase = root;
        // The tables first: the profile reads them as it loads.
        Table.Init();
        StartMarks.Mark("tables");
        Node.AddComponent<UserData>();
        StartMarks.Mark("profile");
    }

    protected override void Start()
    {
        // The compliance core of this moment; the start-up scene provides it.
        AACore? core = AACore.Instance;
        Step(
            "compliance",
            () => (core ?? throw new InvalidOperationException("No compliance core in the start-up scene.")).Init()
        );
        Step("MusicManager.Init", MusicManager.Init);
        Step("PoolManager.Init", PoolManager.Init);
        Step("SettingCore.Init", SettingCore.Init);
        Step("EnemyManager.Bind", EnemyManager.Bind);
        Step("PlayerBuffFx.Init", PlayerBuffFx.Init);
        Step("BOSSloopFx.Init", BOSSloopFx.Init);
        Step("HudView.InitHud", HudView.InitHud);
        Step("Config.BindEvent", Config.BindEvent);
        Step("PreLoadMusic", PreLoadMusic);
        Step("HideCover", HideCover);
    }

    private void Step(string name, Action step) =>
        actions.Enqueue(() =>
        {
            step();
            StartMarks.Mark(name);
        });

    protected override void Update()
    {
        if (actions.Count == 0)
            return;
        if (loadvalue != null)
            loadvalue.FillAmount += StepFill;
        // Taken off before it runs, so a step that fails is not run again.
        actions.Dequeue()();
    }

    private void PreLoadMusic() => StartRoutine(SoundCore.PreLoadMusic());

    private void HideCover() => hideobj?.SetActive(false);

    /// <summary>Loads the level scene of <see cref="Config.mapIndex"/> in the mode the caller chose.</summary>
    public static void StartGame()
    {
        UserData data = UserData.instance ?? throw new InvalidOperationException("No profile.");
        SceneCore.LoadScene(data.m_SceneNameList[Config.mapIndex]);
    }

    /// <summary>The cosine of the angle between the ground-plane projections of two vectors.</summary>
    public static double getVector2Angle(Vector3 a, Vector3 b) =>
        (a.X * b.X + a.Z * b.Z) / (Math.Sqrt(a.X * a.X + a.Z * a.Z) * Math.Sqrt(b.X * b.X + b.Z * b.Z));
}
