namespace Harrowdeep.Game.Tests.Framework.Services;

public class ServiceTests
{
    private static readonly List<string> Sent = [];

    private sealed class Recorder : IAttribution
    {
        public void Init(string devKey) => Sent.Add("init");

        public void StartSending() => Sent.Add("start");

        public void Send(string name, IReadOnlyDictionary<string, string> values)
        {
            foreach (var (k, v) in values)
                Sent.Add(name + ":" + k + "=" + v);
        }
    }

    private static FakeAds Logo()
    {
        var ads = new FakeAds();
        LogoPanel.ads = ads;
        LogoPanel.attribution = new Recorder();
        new Node("logo").AddComponent<LogoPanel>();
        return ads;
    }

    [Fact]
    public void Start_up_starts_both_services_and_asks_for_a_video() =>
        Isolated.Run(static () =>
        {
            FakeAds ads = Logo();
            Assert.Equal(["init", "load", "load"], ads.Calls);
            Assert.Equal(["init", "start"], Sent);
            ads.RaiseAll();
            Assert.Equal(0, Log.ErrorCount);
        });

    [Fact]
    public void A_closed_video_runs_the_last_armed_reward_once_and_asks_for_the_next() =>
        Isolated.Run(static () =>
        {
            FakeAds ads = Logo();
            ads.Calls.Clear();
            Sent.Clear();
            var rewards = new List<string>();

            LogoPanel.VideoCall = () => rewards.Add("first");
            LogoPanel.ShowVideo();
            LogoPanel.VideoCall = () => rewards.Add("second");
            ads.Ready = true;
            LogoPanel.ShowVideo();
            Assert.Equal(["load", "show"], ads.Calls);

            ads.Close();
            ads.Close();
            Assert.Equal(["second"], rewards);
            Assert.Null(LogoPanel.VideoCall);
            Assert.Equal(["VideoCount:VideoCount=0", "VideoCount:VideoCount=0"], Sent);
            Assert.Equal(["load", "show", "load", "load"], ads.Calls);
        });

    [Fact]
    public void Settings_come_from_the_file_beside_the_program_and_keys_stay_out_of_the_log() =>
        Isolated.Run(static () =>
        {
            string dir = Directory.CreateTempSubdirectory().FullName;
            try
            {
                Assert.Equal("", ServiceSettings.Load(dir).adAppId);
                File.WriteAllText(
                    Path.Combine(dir, ServiceSettings.FileName),
                    """{"devKey": "secret-key-123", "ageTipsUrl": "https://example.org/tips", "package": "a b", "os": "linux"}"""
                );
                ServiceSettings s = ServiceSettings.Load(dir);
                Assert.Equal(
                    "https://example.org/tips?package=a%20b&stash_no=&os=linux",
                    s.PublisherPage(s.ageTipsUrl)
                );
                Assert.Equal("", s.PublisherPage(s.privacyUrl));

                var lines = new List<string>();
                Log.Sink = (_, line, _) => lines.Add(line);
                var log = new LogAttribution();
                log.Init(s.devKey);
                log.StartSending();
                LogoPanel.attribution = log;
                LogoPanel.SendData("签到");
                Assert.DoesNotContain(lines, l => l.Contains("secret", StringComparison.Ordinal));
                Assert.Contains("Attribution event 签到 签到=0", lines);
            }
            finally
            {
                Directory.Delete(dir, true);
            }
        });

    [Fact]
    public void Only_web_addresses_reach_the_browser() =>
        Isolated.Run(static () =>
        {
            var opened = new List<string>();
            BrowerCore.opener = u => opened.Add(u.AbsoluteUri);
            string[] urls =
            [
                "https://example.org/privacy",
                "http://example.org/a?b=c",
                "",
                "file:///etc/passwd",
                "javascript:alert(1)",
                "example.org",
                "ftp://example.org",
            ];
            foreach (string url in urls)
                BrowerCore.OpenUrl(url);
            Assert.Equal(["https://example.org/privacy", "http://example.org/a?b=c"], opened);
            Assert.Equal(0, Log.ErrorCount);
        });
}
