/*
 * Covers the outside services around LogoPanel: the video service, attribution events, the
 * settings file and the opening of web pages. Logo puts a FakeAds and a Recorder in place and then
 * adds the panel, so that requests and sent events end up in lists. The settings tests write a
 * real file, or a link that can't be read, into a temporary folder and remove it afterwards. Pages
 * are checked through a replaced BrowerCore.opener, so no browser starts.
 */
namespace Harrowdeep.Game.Tests.Framework.Services;

public class ServiceTests
{
    /// <summary>
    /// Shared by all recorders. The start-up test compares the whole list, so it must be empty when
    /// that test begins.
    /// </summary>
    private static readonly List<string> Sent = [];

    private sealed class Recorder : IAttribution
    {
        public void Init(string devKey) => Sent.Add("init");

        public void StartSending() => Sent.Add("start");

        /// <summary>
        /// Writes one entry per value, so an event without values would leave no trace in the list.
        /// </summary>
        public void Send(string name, IReadOnlyDictionary<string, string> values)
        {
            foreach (var (k, v) in values)
                Sent.Add(name + ":" + k + "=" + v);
        }
    }

    private static FakeAds Logo()
    {
        var ads = new FakeAds();
        // Both services have to be set before the component is added, because adding it already
        // initialises them and asks for a video.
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
            // Every event but the closing one is raised with an error text and extra values, and
            // the handlers must take them without logging an error.
            ads.RaiseAll();
            Assert.Equal(0, Log.ErrorCount);
        });

    [Fact]
    public void A_closed_video_runs_the_last_armed_reward_once_and_asks_for_the_next() =>
        Isolated.Run(static () =>
        {
            FakeAds ads = Logo();
            // Drops the start-up calls, so the lists below hold only what this test causes.
            ads.Calls.Clear();
            Sent.Clear();
            var rewards = new List<string>();

            LogoPanel.VideoCall = () => rewards.Add("first");
            // No video is ready, so this only asks for one. The reward stays armed until the next
            // assignment replaces it, which is why "first" is not paid.
            LogoPanel.ShowVideo();
            LogoPanel.VideoCall = () => rewards.Add("second");
            ads.Ready = true;
            LogoPanel.ShowVideo();
            Assert.Equal(["load", "show"], ads.Calls);

            ads.Close();
            // The first close has cleared VideoCall, so the second pays nothing, though it still
            // sends the count and asks for another video.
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
                // A folder without the file gives usable settings with empty texts, not an
                // exception.
                Assert.Equal("", ServiceSettings.Load(dir).adAppId);
                // The package name holds a space to show that query values are escaped as %20, and
                // stash_no is left out to show that it is then sent empty. permissionsUrl is empty
                // while privacyUrl is missing, two cases with different results.
                File.WriteAllText(
                    Path.Combine(dir, ServiceSettings.FileName),
                    """{"devKey": "secret-key-123", "ageTipsUrl": "https://example.org/tips", "package": "a b", "os": "linux", "permissionsUrl": "", "agreementUrl": "https://maker.test/user.html"}"""
                );
                ServiceSettings s = ServiceSettings.Load(dir);
                // An address replaces the game's page, a publisher's with its query keys; "" means no page;
                // a page the file leaves out is the game's own.
                Assert.Equal(
                    "https://example.org/tips?package=a%20b&stash_no=&os=linux",
                    s.PageAddress(PageKind.AgeTips)
                );
                Assert.Equal("https://maker.test/user.html", s.PageAddress(PageKind.Agreement));
                Assert.Equal("", s.PageAddress(PageKind.Permissions));
                Assert.Equal(LocalPages.Address(PageKind.Privacy).AbsoluteUri, s.PageAddress(PageKind.Privacy));

                var lines = new List<string>();
                // The sink is set before Init, so a key written by either of the next calls would
                // be caught.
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
                // Runs even when a check above fails, so the temporary folder doesn't stay behind.
                Directory.Delete(dir, true);
            }
        });

    [Fact]
    public void A_settings_file_that_cannot_be_read_counts_as_none() =>
        Isolated.Run(static () =>
        {
            // Reading this memory file from its start fails for every user, root included.
            if (!OperatingSystem.IsLinux())
                return;
            string dir = Directory.CreateTempSubdirectory().FullName;
            try
            {
                // The link makes the file exist and yet fail on reading, which takes a different
                // path from a missing file.
                File.CreateSymbolicLink(Path.Combine(dir, ServiceSettings.FileName), "/proc/self/mem");
                var warnings = new List<string>();
                Log.Sink = (level, line, _) =>
                {
                    if (level == LogLevel.Warning)
                        warnings.Add(line);
                };
                ServiceSettings s = ServiceSettings.Load(dir);
                // Null means the address was not given, as opposed to an empty text, which would
                // mean no page.
                Assert.Null(s.privacyUrl);
                Assert.Equal("", s.adAppId);
                Assert.Single(warnings);
            }
            finally
            {
                Directory.Delete(dir, true);
            }
        });

    [Fact]
    public void Only_web_addresses_and_the_games_own_pages_reach_the_browser() =>
        Isolated.Run(static () =>
        {
            var opened = new List<string>();
            BrowerCore.opener = u => opened.Add(u.AbsoluteUri);
            string own = LocalPages.Address(PageKind.Privacy).AbsoluteUri;
            string pages = LocalPages.Folder;
            // The first three may open. The others fail for one reason each: empty, a file outside
            // the pages folder, a page that doesn't exist, a path climbing out of the folder,
            // another host, a script, no scheme, and a scheme other than the web's.
            string[] urls =
            [
                "https://example.org/privacy",
                "http://example.org/a?b=c",
                own,
                "",
                "file:///etc/passwd",
                new Uri(Path.Combine(pages, "en", "missing.html")).AbsoluteUri,
                new Uri(Path.Combine(pages, "en")).AbsoluteUri + "/../../Config/Table_Weapon.json",
                "file://server/share" + new Uri(Path.Combine(pages, "en", "privacy.html")).AbsolutePath,
                "javascript:alert(1)",
                "example.org",
                "ftp://example.org",
            ];
            foreach (string url in urls)
                BrowerCore.OpenUrl(url);
            Assert.Equal(["https://example.org/privacy", "http://example.org/a?b=c", own], opened);
            // The game's own page must really be on disk, since a missing page is refused.
            Assert.True(File.Exists(new Uri(own).LocalPath));
            // Refused addresses are dropped without an error in the log.
            Assert.Equal(0, Log.ErrorCount);
        });
}
