namespace Harrowdeep.Game;

/// <summary>A persistent runner of per-frame actions that runs whether or not a run is being played.</summary>
public sealed class FrameActionRunner : Component
{
    private static FrameActionRunner? instance;

    public readonly List<Action> actions = new(50);

    /// <summary>The runner, made on a node kept across loads when there is none.</summary>
    public static FrameActionRunner Instance
    {
        get
        {
            if (instance == null || instance.IsDestroyed)
            {
                var node = new Node(nameof(FrameActionRunner));
                node.KeepAcrossLoads();
                instance = node.AddComponent<FrameActionRunner>();
            }
            return instance;
        }
    }

    /// <summary>Adds the action unless an equal one (same target and method) is already there.</summary>
    public void AddUpdate(Action action)
    {
        if (!actions.Contains(action))
            actions.Add(action);
    }

    public void RemoveUpdate(Action action) => actions.Remove(action);

    protected override void Update()
    {
        int count = actions.Count;
        for (int i = 0; i < count && i < actions.Count; i++)
            actions[i]();
    }
}
