namespace Harrowdeep.Engine;

/// <summary>
/// A scene load under way. The scene is built dormant in the frame after the request (progress 0.9);
/// once activation is allowed it replaces the current scene at the start of a later frame and the load is done.
/// </summary>
public sealed class SceneLoad : IWait
{
    internal SceneLoad(string name) => SceneName = name;

    public string SceneName { get; }

    /// <summary>0 when asked, 0.9 when built and held, 1 when active.</summary>
    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    /// <summary>While false, a built scene waits dormant.</summary>
    public bool AllowActivation { get; set; } = true;

    internal Node[]? Built { get; set; }

    internal Scene? Scene { get; set; }

    internal int RequestedFrame { get; set; }

    bool IWait.KeepWaiting => !IsDone;
}
