namespace Harrowdeep.Engine;

/// <summary>
/// Scenes by name: each is a function that builds its root nodes. Loading a scene destroys the roots of
/// the current one, except those kept across loads.
/// </summary>
public static class SceneLoader
{
    private static readonly Dictionary<string, Action> Builders = new(StringComparer.Ordinal);
    private static readonly List<SceneLoad> Pending = [];
    private static Scene? buildingScene;

    /// <summary>The scene whose roots are live now.</summary>
    public static Scene ActiveScene { get; private set; } = new("(start)");

    internal static Scene SceneForNewRoots => buildingScene ?? ActiveScene;

    /// <summary>Raised after a scene becomes active, with its name.</summary>
    public static event Action<string>? SceneActivated;

    public static void Register(string name, Action build) => Builders[name] = build;

    public static bool Has(string name) => Builders.ContainsKey(name);

    public static IEnumerable<string> Names => Builders.Keys;

    /// <summary>Starts loading a scene; it is built in the next frame and held until activation is allowed.</summary>
    public static SceneLoad LoadAsync(string name)
    {
        if (!Builders.ContainsKey(name))
            throw new ArgumentException("No scene named '" + name + "' is registered.", nameof(name));
        var load = new SceneLoad(name) { RequestedFrame = Time.FrameCount };
        Pending.Add(load);
        return load;
    }

    /// <summary>Loads a scene in the next frame, at once.</summary>
    public static SceneLoad Load(string name) => LoadAsync(name);

    /// <summary>Runs at the start of every frame.</summary>
    internal static void Advance()
    {
        if (Pending.Count == 0)
            return;
        SceneLoad load = Pending[0];
        if (load.Built == null)
        {
            if (load.RequestedFrame >= Time.FrameCount)
                return;
            var scene = new Scene(load.SceneName);
            buildingScene = scene;
            try
            {
                load.Built = World.BuildDormant(Builders[load.SceneName]);
            }
            catch (Exception e)
            {
                Log.Error("Scene " + load.SceneName + " failed to build", e);
                load.Built = [];
            }
            finally
            {
                buildingScene = null;
            }
            load.Scene = scene;
            load.Progress = 0.9f;
            return;
        }
        if (!load.AllowActivation)
            return;
        Pending.RemoveAt(0);
        Activate(load);
    }

    private static void Activate(SceneLoad load)
    {
        var old = new List<Node>();
        World.CollectRoots(ActiveScene, old);
        foreach (Node n in old)
            n.DestroyNow();
        ActiveScene = load.Scene!;
        // Baked clips count from the scene's start, so the new scene's first clips already read it.
        BakedMeshRenderer.ClockOrigin = Time.GameTime;
        World.WakeHeld(load.Built!);
        load.Progress = 1;
        load.IsDone = true;
        SceneActivated?.Invoke(load.SceneName);
    }
}
