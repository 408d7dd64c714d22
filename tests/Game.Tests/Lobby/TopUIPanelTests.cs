/*
 * Checks the lobby's tab bar: how the chosen tab is drawn, how the pages slide sideways together,
 * and where they stand after a run. Open stages the lobby with the fight page, tab 2, in view.
 * From there the fight page's x should be (2 - tab) * page width, so tab 0 puts it at two widths
 * and tab 4 at minus two. Config.topUIType names the page wanted and m_CurrentInex the page the
 * slide starts from, and the tests for returning from a run depend on the two differing.
 */
using Harrowdeep.Content;
using Harrowdeep.Engine;
using Harrowdeep.Game;
using static Harrowdeep.Game.Tests.Lobby.LobbyFixture;

namespace Harrowdeep.Game.Tests.Lobby;

public class TopUIPanelTests
{
    [Fact]
    public void Start_up_opens_the_fight_page_in_place_with_its_tab_widened_lit_and_raised() =>
        Isolated.Run(static () =>
        {
            (TopUIPanel bar, InitPanel page) = Open();
            Assert.Same(bar, TopUIPanel.instance);
            Assert.Equal(2, Config.topUIType);
            Assert.Equal(2, bar.m_CurrentInex);
            Assert.Equal(0, PageX(page));
            Assert.Equal(page.m_All!.Rect!.Width, UserData.instance!.m_UIWith);
            int b = (int)bar.Find("botBtns")!.Rect!.Width;
            // Four common tabs and a chosen one must fill the bar. With a bar of 1000 and an extra
            // of 100, a common tab gets 180 and the chosen one 280, and 4 * 180 + 280 = 1000.
            Assert.Equal((b - TopUIPanel.ChosenExtraWidth) / 5, bar.commonBtnWitdh);
            Assert.Equal(bar.commonBtnWitdh + TopUIPanel.ChosenExtraWidth, bar.chosenBtnWidth);
            for (int i = 0; i < 5; i++)
            {
                bool chosen = i == 2;
                Node tab = bar.listBtnRect[i].Node;
                Assert.Equal(chosen ? bar.chosenBtnWidth : bar.commonBtnWitdh, bar.listBtnRect[i].Width);
                Assert.Equal(chosen, tab.GetChild(2).ActiveSelf);
                Assert.Equal(chosen, tab.GetChild(4).ActiveSelf);
                Assert.Equal(chosen ? 55 : 0, bar.listBtnIconRect[i].AnchoredPosition.Y, 3);
                Assert.True(bar.listBotBtns[i].Interactable);
            }
            Assert.True(page.isShow);
            Assert.False(InitPanel.isPlayGame);
        });

    [Fact]
    public void A_tab_slides_every_page_by_whole_widths_and_locks_all_tabs_until_the_slide_is_over() =>
        Isolated.Run(static () =>
        {
            (TopUIPanel bar, InitPanel page) = Open();
            float w = UserData.instance!.m_UIWith;
            // Going from tab 2 to tab 0 moves the pages two widths at once, in the same time as a
            // move of one.
            bar.listBotBtns[0].OnClick.Invoke();
            Assert.Equal(0, Config.topUIType);
            Assert.Equal(0, bar.curBtnIndex);
            Assert.All(bar.listBotBtns, b => Assert.False(b.Interactable));
            // The slide has arrived by 0.25 s but the lock lasts 0.3 s, so this moment sees the
            // page in place with the tabs still locked.
            Pass(0.25f);
            Assert.Equal(2 * w, PageX(page), 2);
            Assert.All(bar.listBotBtns, b => Assert.False(b.Interactable));
            Pass(0.1f);
            Assert.All(bar.listBotBtns, b => Assert.True(b.Interactable));
            // Only the shop's pages are in front now; the fight page goes behind.
            Assert.Equal(HudBase.FarPlane, page.canvas!.PlaneDistance);

            // Crosses the whole bar, from two widths right to two widths left.
            bar.listBotBtns[4].OnClick.Invoke();
            Pass(0.4f);
            Assert.Equal(-2 * w, PageX(page), 2);
            Assert.Equal(4, bar.m_CurrentInex);

            // The tab of the page in view: no slide, no animation, but the lock still holds for 0.3 s.
            bar.listBotBtns[4].OnClick.Invoke();
            Assert.False(bar.listBotBtns[2].Interactable);
            Pass(0.4f);
            Assert.Equal(-2 * w, PageX(page), 2);
            Assert.True(bar.listBtnRect[4].Node.GetChild(4).ActiveSelf);

            bar.listBotBtns[2].OnClick.Invoke();
            Pass(0.4f);
            Assert.Equal(0, PageX(page), 2);
            Assert.Equal(HudBase.NearPlane, page.canvas!.PlaneDistance);
        });

    [Fact]
    public void Returning_from_a_run_to_another_page_slides_from_the_page_of_departure() =>
        Isolated.Run(static () =>
        {
            (TopUIPanel bar, InitPanel page) = Open();
            float w = UserData.instance!.m_UIWith;
            // Only the wanted page changes here. The pages themselves still stand as tab 2 left
            // them, which is where the slide must begin.
            Config.topUIType = TopUIPanel.WeaponPage;
            HudCore.Show(HudTag.TopUIPanel, HudOpenType.Open);
            // The bar marks the wanted tab as soon as it is shown, before any page has moved.
            Assert.True(bar.listBtnRect[3].Node.GetChild(2).ActiveSelf);
            bar.OnClickWeapon();
            Pass(0.4f);
            Assert.Equal(-w, PageX(page), 2);
            Assert.Equal(3, Config.topUIType);
        });

    [Fact]
    public void A_currency_change_rewrites_both_amounts_even_while_the_lobby_is_hidden() =>
        Isolated.Run(static () =>
        {
            (TopUIPanel bar, _) = Open();
            HudCore.CloseHud(HudTag.TopUIPanel);
            // The largest ulong, which would come out wrong if the amount passed through a signed
            // or floating-point type on its way to the text.
            UserData.instance!.Gold = 18446744073709551615UL;
            UserData.instance.Diamond = 42;
            Assert.Equal("18446744073709551615", bar.txtGold!.Value);
            Assert.Equal("42", bar.txtDia!.Value);
        });

    [Fact]
    public void Leaving_a_run_for_a_page_brings_the_lobby_back_slid_from_the_page_of_departure() =>
        Isolated.Run(static () =>
        {
            (TopUIPanel bar, InitPanel page) = Open();
            float w = UserData.instance!.m_UIWith;
            var tuning = new Something { EndBossLevel = 10, RepeatLevel = 20 };
            // The table and LevelSmoething must hold the same tuning row before the result panel
            // opens.
            SomethingTable.list = [tuning];
            LevelSmoething._something = tuning;
            HudTemplates.RegisterAll();
            var result = new DeadPanel();
            HudCore.Register(HudTag.DeadPanel, result);
            // The run closed the lobby; its result panel sends the player to the weapons.
            HudCore.Show(HudTag.DeadPanel, HudOpenType.Open);
            Pass(0.5f);
            Assert.False(page.isShow);
            // Brings the lobby back and starts the slide in one call, from tab 2 to tab 3, so the
            // fight page ends one width to the left.
            result.OnClickCheckUpWeapon();
            Pass(0.4f);
            Assert.True(page.isShow);
            Assert.Equal(TopUIPanel.WeaponPage, Config.topUIType);
            Assert.Equal(TopUIPanel.WeaponPage, bar.m_CurrentInex);
            Assert.Equal(-w, PageX(page), 2);
            Assert.All(bar.listBotBtns, b => Assert.True(b.Interactable));

            // Now the weapons are the page of departure, so going home slides one width back to 0.
            result.ClickHome();
            Pass(0.4f);
            Assert.Equal(0, PageX(page), 2);
            Assert.Equal(TopUIPanel.FightPage, bar.curBtnIndex);
        });
}
