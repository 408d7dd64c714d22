using System.Text.Json;

namespace Harrowdeep.Game;

/// <summary>
/// The logo scene's component: shows the splash, starts the rewarded-video and attribution services, loads
/// the start-up scene, and stays for the whole process as the game's one rewarded-video service.
/// </summary>
public sealed class LogoPanel : Component
{
    public static LogoPanel? instance;

    /// <summary>The video service; the program sets it before the logo scene.</summary>
    public static IAdMediation? ads;

    public static IAttribution attribution = new LogAttribution();

    /// <summary>The reward of the video being offered; run when the video closes.</summary>
    public static Action? VideoCall;

    /// <summary>Seconds until the jingle starts.</summary>
    public float time = 0.5f;

    /// <summary>Seconds until the start-up scene loads; the splash lasts no longer.</summary>
    public float Bgtime = 1.5f;

    /// <summary>The jingle; its clip is set in the scene and it plays at the effects' volume.</summary>
    public AudioSource? m_Audio;

    public Node? m_Bg;
    public Node? m_LogoAnim;
    public string adVideoId = "";
    public string adAppkey = "";
    public string adAppId = "";

    private string devKey = "";

    protected override void Awake()
    {
        instance = this;
        Node.KeepAcrossLoads();
        // The tables are read while the splash shows; the start-up scene takes them when it loads.
        Table.ReadAhead();
        ServiceSettings settings = ServiceSettings.Current;
        adVideoId = settings.adVideoId;
        adAppkey = settings.adAppkey;
        adAppId = settings.adAppId;
        devKey = settings.devKey;
        // The splash is the first child's image; the start-up scene loads when it is fully shown.
        Image? splash = Node.ChildCount > 0 ? Node.GetChild(0).GetComponent<Image>() : null;
        Fade(splash, Bgtime)
            .OnComplete(static () =>
            {
                StartMarks.Mark("splash shown");
                SceneLoader.LoadAsync("initpanel");
            });
        Fade(splash, time).OnComplete(PlayJingle);
        InitAdSdk();
        StartMarks.Mark("splash begun");
    }

    // The jingle sounds before the settings are loaded, yet a player who turned the effects down expects it quiet too.
    private void PlayJingle()
    {
        if (m_Audio == null)
            return;
        m_Audio.Volume = (float)SettingCore.SavedSoundValue();
        m_Audio.Play();
    }

    private Tween Fade(Image? image, float seconds) =>
        image == null
            ? Tweens.Interval(seconds).SetTarget(this)
            : Tweens.TweenFloat(image, () => image.Alpha, a => image.Alpha = a, 1, seconds);

    private void InitAdSdk()
    {
        ads?.Init(adAppId, adAppkey);
        ads?.Load(adVideoId, EmptyExtra);
        LoadAdVideo();
        attribution.Init(devKey);
        attribution.StartSending();
    }

    private void LoadAdVideo()
    {
        if (ads == null)
            return;
        ads.OnAdLoad += onAdLoad;
        ads.OnAdLoadFail += onAdLoadFail;
        ads.OnAdVideoStart += onAdVideoStartEvent;
        ads.OnAdVideoEnd += onAdVideoEndEvent;
        ads.OnAdVideoPlayFail += onAdVideoPlayFail;
        ads.OnAdClick += onAdClick;
        ads.OnReward += onReward;
        ads.OnAdVideoClosed += onAdVideoClosedEvent;
        ads.Load(adVideoId, EmptyExtra);
    }

    private static readonly Dictionary<string, string> EmptyExtra = [];

    /// <summary>Shows a ready video, or only asks for one; set <see cref="VideoCall"/> first.</summary>
    public static void ShowVideo()
    {
        Log.Info("Developer show video....");
        LogoPanel? self = instance;
        if (ads == null || self == null)
            return;
        if (ads.IsReady(self.adVideoId))
            ads.Show(self.adVideoId);
        else
            ads.Load(self.adVideoId, EmptyExtra);
    }

    /// <summary>Sends an attribution event whose one value is the name with "0".</summary>
    public static void SendData(string name) => attribution.Send(name, new Dictionary<string, string> { [name] = "0" });

    /// <summary>Ends the splash; the lobby's fight page calls it every time it shows.</summary>
    public void CloseBg()
    {
        m_Bg?.SetActive(false);
        m_LogoAnim?.SetActive(false);
    }

    private static string Json(IReadOnlyDictionary<string, string> info) => JsonSerializer.Serialize(info);

    private void onAdLoad(AdEventArgs e) => Log.Info("Developer callback onAdLoad :" + e.PlacementId);

    private void onAdLoadFail(AdEventArgs e) =>
        Log.Info(
            "Developer callback onAdLoadFail :"
                + e.PlacementId
                + "--erg.code:"
                + e.ErrorCode
                + "--msg:"
                + e.ErrorMessage
        );

    private void onAdVideoStartEvent(AdEventArgs e) => Log.Info("Developer onAdVideoStartEvent------->" + Json(e.Info));

    private void onAdVideoEndEvent(AdEventArgs e) => Log.Info("Developer onAdVideoEndEvent------->" + Json(e.Info));

    private void onAdVideoPlayFail(AdEventArgs e) => Log.Info(JsonSerializer.Serialize(e.ErrorMessage));

    private void onAdClick(AdEventArgs e) => Log.Info("Developer callback onAdClick :" + e.PlacementId);

    private void onReward(AdEventArgs e) => Log.Info("Developer onReward------->" + Json(e.Info));

    /// <summary>The reward is granted on close, whether or not the reward event came.</summary>
    private void onAdVideoClosedEvent(AdEventArgs e)
    {
        VideoCall?.Invoke();
        if (UserData.instance is { } profile)
        {
            profile.AdCount += 1;
            profile.SaveData();
        }
        ads?.Load(adVideoId, EmptyExtra);
        VideoCall = null;
        SendData("VideoCount");
        Log.Info("Developer onAdVideoClosedEvent------->" + Json(e.Info));
    }
}
