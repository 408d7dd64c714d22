/*
 * Plays the desktop video service through its life: load, show, countdown, close, and the events
 * each stage raises. Service subscribes a recorder to the events before Init, and the tests
 * compare the recorded order. Load and Show only make a request; their events follow in a later
 * World.Tick, so a frame is run after each. The last test joins the service to LogoPanel and the
 * profile to check what a closed video pays and saves.
 */
namespace Harrowdeep.Game.Tests.Framework.Services;

public class VideoReelTests
{
    private const float Frame = 1 / 30f;
    private static readonly List<string> Events = [];

    private static DesktopVideoService Service()
    {
        Harrowdeep.Content.Boot.RegisterContent();
        var ads = new DesktopVideoService();
        // The handlers are attached before Init, so no event can slip past the list.
        ads.OnAdLoad += e => Events.Add("load");
        ads.OnAdVideoStart += e => Events.Add("start");
        ads.OnAdVideoEnd += e => Events.Add("end");
        ads.OnReward += e => Events.Add("reward");
        ads.OnAdVideoPlayFail += e => Events.Add("fail");
        ads.OnAdVideoClosed += e => Events.Add("close");
        ads.Init("app", "key");
        return ads;
    }

    /// <summary>
    /// Throws if the service hasn't built its node or the node has no child, so it is called only
    /// after a video has started.
    /// </summary>
    private static Node Reel() => World.RootNodes.First(n => n.Name == "video service").Children[0];

    [Fact]
    public void A_watched_reel_raises_its_events_in_order_from_the_frame_and_blocks_the_pointer_meanwhile() =>
        Isolated.Run(static () =>
        {
            DesktopVideoService ads = Service();
            ads.Load("v", new Dictionary<string, string>());
            // Loading isn't finished within the call; the video becomes ready in the next frame.
            Assert.False(ads.IsReady("v"));
            Assert.Empty(Events);
            World.Tick(Frame);
            Assert.True(ads.IsReady("v"));
            ads.Show("v");
            Assert.Equal(["load"], Events);
            World.Tick(Frame);
            Assert.Equal(["load", "start"], Events);
            Node reel = Reel();
            Assert.True(reel.ActiveInHierarchy);
            Assert.Equal("3", reel.FindDeep("countdown")!.GetComponent<Text>()!.Value);
            Assert.True(UiInput.Raycast(new Vector2(20, 20))!.Node.IsChildOf(reel));

            float t = 0;
            // Ends at five events, or after five seconds so that a missing event fails the check
            // below and doesn't hang the test.
            while (Events.Count < 5 && t < 5)
            {
                World.Tick(Frame);
                t += Frame;
            }
            Assert.Equal(["load", "start", "end", "reward", "close"], Events);
            // The countdown lasts three seconds. The frame that raised "start" was run before t
            // began, so the end may show up a frame early.
            Assert.InRange(t, 3 - Frame, 3 + 2 * Frame);
            Assert.False(reel.ActiveInHierarchy);
            // A shown video is used up and has to be loaded again.
            Assert.False(ads.IsReady("v"));
            Assert.Equal(0, Log.ErrorCount);
        });

    [Fact]
    public void Closing_early_still_raises_close_and_a_video_not_ready_fails_to_play() =>
        Isolated.Run(static () =>
        {
            DesktopVideoService ads = Service();
            // Nothing was loaded, so the request ends in "fail", again only with the next frame.
            ads.Show("v");
            World.Tick(Frame);
            Assert.Equal(["fail"], Events);
            Events.Clear();

            ads.Load("v", new Dictionary<string, string>());
            World.Tick(Frame);
            ads.Show("v");
            World.Tick(Frame);
            // One second in, the three-second countdown is still running, so the close counts as
            // early.
            World.Tick(1);
            Reel().FindDeep("close")!.GetComponent<Button>()!.OnClick.Invoke();
            // 100 frames are about 3.3 seconds, longer than the whole countdown, so an "end" or
            // "reward" that still came after closing would be recorded.
            for (int i = 0; i < 100; i++)
                World.Tick(Frame);
            Assert.Equal(["load", "start", "close"], Events);
        });

    [Fact]
    public void A_closed_video_pays_the_reward_counts_the_video_and_saves_the_profile() =>
        Isolated.Run(static () =>
        {
            Shipped.UseTables();
            Table.Init();
            new Node("profile").AddComponent<UserData>();
            // The service must be in place before the panel is added, since the panel asks for its
            // first video then; the tick afterwards makes that video ready.
            LogoPanel.ads = Service();
            new Node("logo").AddComponent<LogoPanel>();
            World.Tick(Frame);
            int paid = 0;
            LogoPanel.VideoCall = () => paid++;
            LogoPanel.ShowVideo();
            World.Tick(Frame);
            // The video is closed early, when the service raises no reward event. Payment still
            // follows, because LogoPanel acts on the closing event, and it is complete within this
            // call.
            Reel().FindDeep("close")!.GetComponent<Button>()!.OnClick.Invoke();
            Assert.Equal(1, paid);
            Assert.Equal(1, UserData.instance!.AdCount);
            Assert.Equal("1", Preferences.GetString("adcount"));
            Assert.True(Preferences.HasKey(UserData.SaveKey));
            Assert.Null(LogoPanel.VideoCall);
        });
}
