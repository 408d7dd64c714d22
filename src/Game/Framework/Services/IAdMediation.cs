namespace Harrowdeep.Game;

/// <summary>The rewarded-video service as the game uses it. Its events must be raised on the main thread.</summary>
public interface IAdMediation
{
    void Init(string appId, string appKey);

    void Load(string placementId, IReadOnlyDictionary<string, string> extra);

    bool IsReady(string placementId);

    void Show(string placementId);

    event Action<AdEventArgs>? OnAdLoad;
    event Action<AdEventArgs>? OnAdLoadFail;
    event Action<AdEventArgs>? OnAdVideoStart;
    event Action<AdEventArgs>? OnAdVideoEnd;
    event Action<AdEventArgs>? OnAdVideoPlayFail;
    event Action<AdEventArgs>? OnAdClick;
    event Action<AdEventArgs>? OnReward;
    event Action<AdEventArgs>? OnAdVideoClosed;
}
