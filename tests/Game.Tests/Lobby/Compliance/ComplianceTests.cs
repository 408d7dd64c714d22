/*
 * Drives the privacy menu, the information page, the consent notice, the age notice and the
 * compliance core's close panel as a player would, and checks what they open, show and save. Stage
 * must run first in a test that needs panels: it loads the content and profile, creates the core
 * that AACore.Instance returns, and swaps the browser for a list of addresses. A test then sets
 * ServiceSettings or the core's flags, registers a panel, shows it through HudCore and clicks its
 * buttons by way of GuideFixture.
 */
using Harrowdeep.Content;
using Harrowdeep.Game.Tests.Lobby.Guides;

namespace Harrowdeep.Game.Tests.Lobby.Compliance;

public class ComplianceTests
{
    /// <summary>The shipped content, a profile, the compliance core as the start-up scene makes it, and a browser that records.</summary>
    private static List<Uri> Stage()
    {
        // The order matters for callers: content and profile are there before the core is added.
        // The opener is static, so from here on a page opened through it lands in the returned
        // list and no real browser starts.
        GuideFixture.Stage();
        ComplianceTemplates.AddCore(new Node("start"));
        var opened = new List<Uri>();
        BrowerCore.opener = opened.Add;
        return opened;
    }

    [Fact]
    public void The_privacy_menu_opens_the_information_page_and_every_other_page_and_ends_hidden_when_closed_twice() =>
        Isolated.Run(static () =>
        {
            List<Uri> opened = Stage();
            // Three cases in one object: the privacy, agreement and collection addresses are left
            // unset, the SDK list has an address, and the permissions address is set but empty.
            // The last three values come back as the query of the SDK list address.
            ServiceSettings.Current = new ServiceSettings
            {
                sdkListUrl = "https://pages.test/sdkWeb/privacySetting/sdkList",
                permissionsUrl = "",
                package = "hd",
                stash_no = "7",
                os = "linux",
            };
            PrivacyPanel menu = GuideFixture.Register<PrivacyPanel>(HudTag.PrivacyPanel);
            GuideFixture.Register<InformationPanel>(HudTag.InformationPanel);
            HudCore.Show(HudTag.PrivacyPanel, HudOpenType.AddOpen);
            // The menu is shown at scale zero and grows to full size, so its size is checked both
            // before and after 0.3 seconds.
            Assert.Equal(Vector3.Zero, menu.m_All!.LocalScale);
            GuideFixture.Seconds(0.3f);
            Assert.Equal(Vector3.One, menu.m_All.LocalScale);
            Assert.Equal(LocalizeCore.Get(38), menu.Find<Text>("text_title")!.Value);

            // A page the settings leave out opens the game's own file in the game's language; an address
            // replaces it; an address set to "" opens nothing.
            SettingCore.langetype = 1;
            // Four clicks add only three entries, because the permissions button has the empty
            // address. The fourth entry expected below comes from the collection button, clicked
            // after the language changes from 1 (en) to 0 (zh).
            foreach (Button? b in (Button?[])[menu.btn_privacy, menu.btn_agreement, menu.btn_sdks, menu.btn_authority])
                GuideFixture.Click(b!.Node);
            SettingCore.langetype = 0;
            GuideFixture.Click(menu.btn_collection!.Node);
            Assert.Equal(
                [
                    Own("en", "privacy.html"),
                    Own("en", "agreement.html"),
                    "https://pages.test/sdkWeb/privacySetting/sdkList?package=hd&stash_no=7&os=linux",
                    Own("zh", "collected.html"),
                ],
                opened.Select(u => u.AbsoluteUri)
            );
            // Comparing addresses alone would accept a page that does not exist, so the game's own
            // pages are also looked up on disk.
            Assert.All(opened.Where(u => u.IsFile), u => Assert.True(File.Exists(u.LocalPath), u.LocalPath));
            GuideFixture.Click(menu.btn_information!.Node);
            Assert.True(HudCore.Get(HudTag.InformationPanel)!.isShow);
            HudCore.CloseHud(HudTag.InformationPanel);

            menu.Close();
            GuideFixture.Frames(2);
            // The second close falls inside the closing animation. The menu must still be showing
            // here and hidden 0.3 seconds later, so closing again neither hides it at once nor
            // keeps it open.
            menu.Close();
            Assert.True(menu.isShow);
            GuideFixture.Seconds(0.3f);
            Assert.False(menu.isShow);
        });

    /// <summary>
    /// Passing the path through Uri gives the same file address form and escaping as the
    /// AbsoluteUri values it is compared with.
    /// </summary>
    private static string Own(string language, string file) =>
        new Uri(Path.Combine(LocalPages.Folder, language, file)).AbsoluteUri;

    [Theory]
    [InlineData(false, 30)]
    [InlineData(true, 29)]
    public void The_information_page_reads_the_certification_of_the_compliance_core_at_every_show(
        bool certified,
        int key
    ) =>
        Isolated.Run(
            static (certified, key) =>
            {
                Stage();
                InformationPanel page = GuideFixture.Register<InformationPanel>(HudTag.InformationPanel);
                // The flag is set before the show because the page picks its text when shown: key
                // 29 if certified, key 30 if not.
                AACore.Instance!.m_Certified = certified;
                HudCore.Show(HudTag.InformationPanel, HudOpenType.AddOpen);
                Assert.Equal(LocalizeCore.Get(key), page.text_certifieds!.Value);
                Assert.Equal(LocalizeCore.Get(32), page.Find<Text>("text_gnames")!.Value);
            },
            certified,
            key
        );

    /// <summary>
    /// The body is split at each %s. Three parts take the links between them; with any other count
    /// the parts are joined without their markers and both links follow on a new line. "One %s
    /// only" has two parts, so it keeps two spaces where the marker was, and "%s_%s_%s" has four,
    /// which leaves "__".
    /// </summary>
    [Theory]
    [InlineData("A%sB%sC", "A[P]B[U]C")]
    [InlineData("Read %s, then %s.", "Read [P], then [U].")]
    [InlineData("No places here", "No places here\n[P] [U]")]
    [InlineData("One %s only", "One  only\n[P] [U]")]
    [InlineData("%s_%s_%s", "__\n[P] [U]")]
    public void The_consent_body_puts_the_two_links_in_its_places_or_after_a_body_that_does_not_split_in_three(
        string body,
        string shown
    ) =>
        Isolated.Run(
            static (body, shown) =>
            {
                var label = new Node("label").AddComponent<LinkText>();
                PrivacyNotifyPanel.Compose(label, body, "P", "https://a.test/p", "U", "https://a.test/u");
                Assert.Equal(shown, label.Value);
                Assert.Equal(2, label.LinkCount);
            },
            body,
            shown
        );

    [Fact]
    public void Agreeing_saves_the_consent_and_closes_and_refusing_quits_without_it() =>
        Isolated.Run(static () =>
        {
            List<Uri> opened = Stage();
            ServiceSettings.Current = new ServiceSettings { privacyUrl = "https://maker.test/privacy.html" };
            PrivacyNotifyPanel notice = GuideFixture.Register<PrivacyNotifyPanel>(HudTag.PrivacyNotifyPanel);
            int agreed = 0;
            Msger.AddListener(GMsg.AgreePrivacy, () => agreed++);
            HudCore.Show(HudTag.PrivacyNotifyPanel, HudOpenType.AddOpen);
            Assert.Equal(LocalizeCore.Get(21), notice.mName0);
            Assert.Equal(
                "<a href=https://maker.test/privacy.html>[" + LocalizeCore.Get(21) + "]</a>",
                notice.GetHyperlinkInfo0
            );
            Assert.Contains("[" + LocalizeCore.Get(22) + "]", notice.hyperText!.Value, StringComparison.Ordinal);
            notice.OnClickUrl(notice.mLink0);
            Assert.Equal("https://maker.test/privacy.html", opened.Single().AbsoluteUri);
            // The agreement has no address of its own here: the game's page, in the language of the show.
            Assert.Equal(Own(LocalPages.LanguageFolder, "agreement.html"), notice.mLink1);

            // Refusing comes first: it asks to quit but leaves the notice up, so the same notice
            // can then be agreed to.
            GuideFixture.Click(notice.btnLeft!.Node);
            Assert.True(Application.QuitRequested);
            Assert.False(UserData.instance!.AgreePrivacy);
            // Comparing with true accepts both a stored false and a profile that was never stored
            // or has no such value.
            Assert.NotEqual(true, JsonCore.ToObject<Userdata>(Preferences.GetString(UserData.SaveKey))?.AgreePrivacy);

            GuideFixture.Click(notice.btnRight!.Node);
            Assert.True(UserData.instance.AgreePrivacy);
            Assert.True(JsonCore.ToObject<Userdata>(Preferences.GetString(UserData.SaveKey))!.AgreePrivacy);
            Assert.Equal(1, agreed);
            Assert.False(notice.isShow);
        });

    [Fact]
    public void The_age_notice_breaks_its_text_at_each_marker_and_its_scroll_content_grows_to_fit() =>
        Isolated.Run(static () =>
        {
            Stage();
            CadpaPanel notice = GuideFixture.Register<CadpaPanel>(HudTag.CadpaPanel);
            HudCore.Show(HudTag.CadpaPanel, HudOpenType.AddOpen);
            string[] lines = notice.text_info!.Value.Split("\r\n");
            Assert.Equal(LocalizeCore.Get(CadpaPanel.BodyKey).Split(CadpaPanel.LineMarker), lines);
            Assert.Equal(3, lines.Length);
            // The one unit of slack allows for rounding between the content's height and the
            // text's. The check after it makes sure the text has a real height, since an empty
            // text would fit any content.
            Assert.True(notice.m_Content!.Rect!.Height >= notice.text_info.PreferredHeight - 1);
            Assert.True(notice.text_info.PreferredHeight > 100);
        });

    [Fact]
    public void The_compliance_core_publishes_itself_and_its_close_panel_quits_the_game() =>
        Isolated.Run(static () =>
        {
            Stage();
            AACore core = AACore.Instance!;
            Assert.False(core.m_Certified);
            // The close panel starts outside the player's normal path, so the test activates it by
            // hand and lets a frame pass before clicking its button.
            core.m_ClosePanel!.SetActive(true);
            GuideFixture.Frames(1);
            GuideFixture.Click(core.m_CloseBtn!.Node);
            Assert.True(Application.QuitRequested);
        });
}
