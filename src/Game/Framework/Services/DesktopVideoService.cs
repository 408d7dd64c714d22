namespace Harrowdeep.Game;

/// <summary>
/// The desktop's rewarded video: a three-second reel of the game's own art in the window, with a countdown
/// and a close button, over everything and blocking the pointer beneath. Its events are raised from a frame
/// hook, so they reach their handlers on the main thread, in the order a video service raises them.
/// </summary>
public sealed class DesktopVideoService : IAdMediation
{
    public const string TemplatePath = "prefab/VideoReel";

    /// <summary>Seconds of the reel before it counts as watched.</summary>
    public const float ReelSeconds = 3;

    private static readonly Dictionary<string, string> NoInfo = [];

    private readonly HashSet<string> loading = new(StringComparer.Ordinal);
    private readonly HashSet<string> ready = new(StringComparer.Ordinal);
    private VideoReel? reel;

    public event Action<AdEventArgs>? OnAdLoad;

    // The reel always loads and offers nothing to click, so these two never fire.
    public event Action<AdEventArgs>? OnAdLoadFail
    {
        add { }
        remove { }
    }

    public event Action<AdEventArgs>? OnAdVideoStart;
    public event Action<AdEventArgs>? OnAdVideoEnd;
    public event Action<AdEventArgs>? OnAdVideoPlayFail;
    public event Action<AdEventArgs>? OnAdClick
    {
        add { }
        remove { }
    }

    public event Action<AdEventArgs>? OnReward;
    public event Action<AdEventArgs>? OnAdVideoClosed;

    /// <summary>True while a reel is on screen.</summary>
    public bool IsShowing => reel != null && reel.Playing;

    public void Init(string appId, string appKey)
    {
        // The accounts are not written anywhere: only whether they were given.
        Log.Info("Video service ready" + (appId.Length == 0 || appKey.Length == 0 ? " without an account" : ""));
        Driver();
    }

    /// <summary>Asks for a video; it is ready, and the load event raised, in the next frame.</summary>
    public void Load(string placementId, IReadOnlyDictionary<string, string> extra)
    {
        if (!ready.Contains(placementId))
            loading.Add(placementId);
        Driver();
    }

    public bool IsReady(string placementId) => ready.Contains(placementId);

    /// <summary>Plays the reel of a ready video; a video that is not ready fails to play.</summary>
    public void Show(string placementId)
    {
        VideoReel host = Driver();
        if (!ready.Remove(placementId) || host.Playing)
        {
            host.Queue(() => OnAdVideoPlayFail?.Invoke(Args(placementId, "1", "No video is ready")));
            return;
        }
        host.Play(
            placementId,
            () => OnAdVideoStart?.Invoke(Args(placementId)),
            () =>
            {
                OnAdVideoEnd?.Invoke(Args(placementId));
                OnReward?.Invoke(Args(placementId));
            },
            () => OnAdVideoClosed?.Invoke(Args(placementId))
        );
    }

    /// <summary>Raises the load events of the videos asked for; run by the reel's frame hook.</summary>
    internal void FinishLoads()
    {
        if (loading.Count == 0)
            return;
        foreach (string id in loading)
        {
            ready.Add(id);
            OnAdLoad?.Invoke(Args(id));
        }
        loading.Clear();
    }

    private VideoReel Driver()
    {
        if (reel != null && !reel.IsDestroyed)
            return reel;
        var node = new Node("video service");
        node.KeepAcrossLoads();
        reel = node.AddComponent<VideoReel>();
        reel.service = this;
        return reel;
    }

    private static AdEventArgs Args(string placementId, string code = "", string message = "") =>
        new(placementId, NoInfo, code, message);
}
