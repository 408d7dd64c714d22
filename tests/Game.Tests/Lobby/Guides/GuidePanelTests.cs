/*
 * Checks the picture guides and the two help sheets against the shipped page tables and texts.
 * GuideCore.SetImageGuide opens GuidePanel at a guide's first page; taps on the mask then move
 * GuideCore.CurGuideIndex forward until the end index, and one more tap closes the panel, runs the
 * callback and saves the seen flag. Tests that need a certain page set CurGuideIndex themselves
 * and call RefreshGuideStep. The sheet tests follow LevelSmoething.IsGamePlay, which opening a
 * sheet clears and closing it sets.
 */
using Harrowdeep.Content;
using Harrowdeep.Engine;

namespace Harrowdeep.Game.Tests.Lobby.Guides;

public class GuidePanelTests
{
    /// <summary>
    /// The number is how many taps the guide takes from opening to closing, one for each page.
    /// </summary>
    [Theory]
    [InlineData(GuideId.ShopGeneGuide, 7)]
    [InlineData(GuideId.ShopSwordGuide, 1)]
    [InlineData(GuideId.ShopBallLaserGunGuide, 1)]
    [InlineData(GuideId.HalfPriceVipGuide, 3)]
    [InlineData(GuideId.OperationGuide, 3)]
    public void A_guide_turns_a_page_per_tap_and_its_last_tap_closes_it_runs_its_end_once_and_saves_it_seen(
        GuideId id,
        int pages
    ) =>
        Isolated.Run(
            static (id, pages) =>
            {
                UserData data = GuideFixture.Stage();
                GuidePanel panel = GuideFixture.Register<GuidePanel>(HudTag.GuidePanel);
                int ends = 0;
                GuideCore.SetImageGuide(id, () => ends++);
                GuideFixture.Frames(1);
                Node mask = panel.Find("imgMask")!;
                // One tap fewer than the pages leaves the last page showing, with the index at the
                // guide's end and the callback not yet run. A guide of one page skips this loop,
                // as it opens on its end index.
                for (int tap = 1; tap < pages; tap++)
                {
                    GuideFixture.Click(mask);
                    Assert.True(panel.isShow);
                }
                Assert.Equal(GuideCore.EndGuideIndex, GuideCore.CurGuideIndex);
                Assert.Equal(0, ends);
                GuideFixture.Click(mask);
                Assert.False(panel.isShow);
                Assert.Equal(1, ends);
                Assert.True(data.m_ShowedGuide[(int)id]);
                // The flags are indexed by guide id. The list holds at least four entries and
                // grows only when the id needs more room: OperationGuide is index 4, so it makes
                // five.
                Assert.Equal(Math.Max(4, (int)id + 1), data.m_ShowedGuide.Count);
                // Saved at once: the stored profile carries the flag.
                Userdata saved = JsonCore.ToObject<Userdata>(Preferences.GetString(UserData.SaveKey))!;
                Assert.True(saved.ShowedGuide![(int)id]);
                // A second close of the hidden window changes nothing.
                panel.Close();
                // The callback must run once per showing, so a close on an already hidden panel
                // may not call it again.
                Assert.Equal(1, ends);
            },
            id,
            pages
        );

    [Fact]
    public void Closing_a_guide_beyond_the_saved_flags_grows_the_list_with_false_up_to_its_flag() =>
        Isolated.Run(static () =>
        {
            UserData data = GuideFixture.Stage();
            GuidePanel panel = GuideFixture.Register<GuidePanel>(HudTag.GuidePanel);
            data.m_ShowedGuide = [false, true];
            // The guide has no end callback here, and closing must cope with null. It is also
            // closed on the first of its three pages, which still marks it as seen.
            GuideCore.SetImageGuide(GuideId.OperationGuide, null);
            panel.Close();
            // Index 4 belongs to this guide: entries 0 and 1 keep their values, 2 and 3 are filled
            // with false, and 4 becomes true.
            Assert.Equal([false, true, false, false, true], data.m_ShowedGuide);
        });

    [Fact]
    public void Pages_show_their_pictures_texts_and_backdrop_by_the_page_tables() =>
        Isolated.Run(static () =>
        {
            GuideFixture.Stage();
            GuidePanel panel = GuideFixture.Register<GuidePanel>(HudTag.GuidePanel);

            // The first shop page: backdrop, character and info box, the info text, no picture, no note.
            GuideCore.SetImageGuide(GuideId.ShopGeneGuide, null);
            Assert.All(panel.m_ImgGuides, s => Assert.False(s.Node.ActiveSelf));
            Assert.True(panel.m_GuideCharacter!.ActiveSelf && panel.m_GuideInfoBg!.ActiveSelf);
            Assert.Equal(LocalizeCore.Get(352), panel.m_TxtGuideInfo!.Value);
            Assert.False(panel.m_TxtGuideNote!.Node.ActiveSelf);
            Assert.True(panel.m_ImgGuideBg!.Enabled);
            Assert.Equal("img_yindao1_0", panel.m_ImgGuideBg.Sprite!.Name);
            Assert.Equal(1f, panel.m_ImgMask!.Color.A);
            Assert.Equal(LocalizeCore.Get(GuidePanel.TipKey), panel.m_TxtTip!.Value);

            // The move page of the controls guide: two pictures at their places, the note, nothing else,
            // and the battle shows through the backdrop.
            GuideCore.SetImageGuide(GuideId.OperationGuide, null);
            // Page indexes run on across the guides instead of starting at zero in each, which is
            // why a guide of three pages has a page 13. Setting the index changes nothing on
            // screen until RefreshGuideStep is called.
            GuideCore.CurGuideIndex = 13;
            panel.RefreshGuideStep();
            Assert.Equal(["btn_move0", "btn_move1"], panel.m_ImgGuides.Select(s => s.Sprite!.Name));
            Assert.Equal(new Vector2(-745, -259), panel.m_ImgGuides[0].Rect.AnchoredPosition);
            Assert.Equal(new Vector2(-737, -344), panel.m_ImgGuides[1].Rect.AnchoredPosition);
            // The pictures take the size of their sprite, so a sprite of another size changes the
            // layout of this page.
            Assert.Equal(panel.m_ImgGuides[0].Sprite!.Size, panel.m_ImgGuides[0].Rect.Size);
            Assert.True(panel.m_TxtGuideNote.Node.ActiveSelf);
            Assert.Equal(LocalizeCore.Get(363), panel.m_TxtGuideNote.Value);
            Assert.Equal(new Vector2(-740, 128), panel.m_TxtGuideNote.Rect.AnchoredPosition);
            Assert.False(panel.m_TxtGuideInfo.Node.ActiveSelf);
            Assert.False(panel.m_GuideCharacter.ActiveSelf);
            Assert.False(panel.m_ImgGuideBg.Enabled);
            // An opacity of 125 out of 255, about 0.49, lets the battle show through, whereas the
            // shop page above has a full 1. The last argument is the number of decimal places
            // compared.
            Assert.Equal(125 / 255f, panel.m_ImgMask.Color.A, 3);
        });

    [Fact]
    public void The_talent_pages_notes_and_buttons_keep_off_the_drawn_bench_and_inside_the_narrowest_window() =>
        Isolated.Run(static () =>
        {
            GuideFixture.Stage();
            GuidePanel panel = GuideFixture.Register<GuidePanel>(HudTag.GuidePanel);
            // Where pieces sit from the middle, in canvas units: the window is 1920 wide at 4:3 and at least
            // 1080 high at every shape the game allows.
            var window = new RectF(-960, -540, 1920, 1080);
            // Shifts a piece's own rectangle by its anchored position, so it can be compared with
            // the window and the bench. This holds only for pieces anchored to the middle: one at
            // -740 whose rectangle starts at -50 has its left edge at -790.
            static RectF Placed(RectTransform r) =>
                r.LocalRect with
                {
                    X = r.AnchoredPosition.X + r.LocalRect.X,
                    Y = r.AnchoredPosition.Y + r.LocalRect.Y,
                };
            foreach (
                (GuideId guide, int page) in new[]
                {
                    (GuideId.ShopGeneGuide, 5),
                    (GuideId.HalfPriceVipGuide, 10),
                    (GuideId.HalfPriceVipGuide, 11),
                }
            )
            {
                GuideCore.SetImageGuide(guide, null);
                GuideCore.CurGuideIndex = page;
                panel.RefreshGuideStep();
                Assert.Equal(GuideArt.ShopBackdrop, panel.m_ImgGuideBg!.Sprite!.Name);
                var pieces = panel.m_ImgGuides.Where(s => s.Node.ActiveSelf).Select(s => Placed(s.Rect)).ToList();
                // Checked before the note is added, so the list is known to hold a picture.
                // Pictures come first and the note last, and the overlap check after the loop
                // relies on that order: without a picture it would compare the note with itself.
                Assert.NotEmpty(pieces);
                Assert.True(panel.m_TxtGuideNote!.Node.ActiveSelf);
                pieces.Add(Placed(panel.m_TxtGuideNote.Rect));
                foreach (RectF piece in pieces)
                {
                    Assert.False(piece.Overlaps(GuideArt.TalentBench), $"page {page}: {piece} over the bench");
                    Assert.True(
                        piece.X >= window.X
                            && piece.XMax <= window.XMax
                            && piece.Y >= window.Y
                            && piece.YMax <= window.YMax,
                        $"page {page}: {piece} off the window"
                    );
                }
                Assert.False(pieces[0].Overlaps(pieces[^1]), $"page {page}: the note over its button");
            }
        });

    /// <summary>
    /// Closing the sheet does not restore an earlier state: it sets play to running, even if play
    /// was already stopped when the sheet opened.
    /// </summary>
    [Fact]
    public void The_help_sheet_holds_play_while_open_and_its_close_resumes_play_whatever_paused_it() =>
        Isolated.Run(static () =>
        {
            GuideFixture.Stage();
            HelpPanel help = GuideFixture.Register<HelpPanel>(HudTag.HelpPanel);
            LevelSmoething.SetGamePlay(true);
            HudCore.Show(HudTag.HelpPanel, HudOpenType.AddOpen);
            Assert.False(LevelSmoething.IsGamePlay);
            GuideFixture.Click(help.Find("btnClose")!);
            Assert.True(LevelSmoething.IsGamePlay);
            Assert.False(help.isShow);

            // Paused by something else before it opened: closing it still resumes.
            LevelSmoething.SetGamePlay(false);
            HudCore.Show(HudTag.HelpPanel, HudOpenType.AddOpen);
            // Calls the close handler directly; the click on the button was covered above.
            help.OnClickClose();
            Assert.True(LevelSmoething.IsGamePlay);
        });

    [Fact]
    public void The_controls_sheet_shows_the_desktop_variant_with_its_four_texts_and_pauses_until_closed() =>
        Isolated.Run(static () =>
        {
            GuideFixture.Stage();
            NewPlayerPanel sheet = GuideFixture.Register<NewPlayerPanel>(HudTag.NewPlayerPanel);
            LevelSmoething.SetGamePlay(true);
            HudCore.Show(HudTag.NewPlayerPanel, HudOpenType.AddOpen);
            Assert.False(LevelSmoething.IsGamePlay);
            Assert.True(sheet.pcobj!.ActiveSelf);
            Assert.False(sheet.mobileobj!.ActiveSelf);
            // Texts are looked up under the desktop branch only, so a node of the same name in the
            // mobile branch cannot satisfy the check.
            foreach ((string node, int key) in NewPlayerPanel.Items)
                Assert.Equal(LocalizeCore.Get(key), sheet.pcobj.FindDeep(node)!.GetComponent<Text>()!.Value);
            // The click lands near a corner of the window and not on a named button, so the sheet
            // must close on a click out there too.
            GuideFixture.Click(new Vector2(20, 20));
            Assert.False(sheet.isShow);
            Assert.True(LevelSmoething.IsGamePlay);
        });
}
