/*
 * Stands in for the video service in tests: requests are written to a list, and events fire only
 * when a test calls Close or RaiseAll.
 */
namespace Harrowdeep.Game.Tests.Framework.Services;

/// <summary>A video service that records requests and raises its events when told.</summary>
internal sealed class FakeAds : IAdMediation
{
    public readonly List<string> Calls = [];
    /// <summary>
    /// Load doesn't change this; a test sets it to decide whether a video counts as ready.
    /// </summary>
    public bool Ready;

    public void Init(string appId, string appKey) => Calls.Add("init");

    public void Load(string placementId, IReadOnlyDictionary<string, string> extra) => Calls.Add("load");

    public bool IsReady(string placementId) => Ready;

    public void Show(string placementId) => Calls.Add("show");

    /// <summary>
    /// Closing raises its event at once and leaves no entry in Calls.
    /// </summary>
    public void Close() => OnAdVideoClosed?.Invoke(new AdEventArgs("v", new Dictionary<string, string>()));

    public event Action<AdEventArgs>? OnAdLoad;
    public event Action<AdEventArgs>? OnAdLoadFail;
    public event Action<AdEventArgs>? OnAdVideoStart;
    public event Action<AdEventArgs>? OnAdVideoEnd;
    public event Action<AdEventArgs>? OnAdVideoPlayFail;
    public event Action<AdEventArgs>? OnAdClick;
    public event Action<AdEventArgs>? OnReward;
    public event Action<AdEventArgs>? OnAdVideoClosed;

    /// <summary>
    /// Raises the events in their declared order except OnAdVideoClosed, which is left to Close
    /// because LogoPanel pays the armed reward on it.
    /// </summary>
    public void RaiseAll()
    {
        var e = new AdEventArgs("v", new Dictionary<string, string> { ["k"] = "v" }, "7", "oops");
        OnAdLoad?.Invoke(e);
        OnAdLoadFail?.Invoke(e);
        OnAdVideoStart?.Invoke(e);
        OnAdVideoEnd?.Invoke(e);
        OnAdVideoPlayFail?.Invoke(e);
        OnAdClick?.Invoke(e);
        OnReward?.Invoke(e);
    }
}
