using Harrowdeep.Content;
using Harrowdeep.Engine;
using Harrowdeep.Game.Tests.Framework;

namespace Harrowdeep.Game.Tests.Lobby;

/// <summary>The lobby after the window changes shape: the pages and the tab bar follow it.</summary>
public class LobbyResizeTests
{
    private static bool StartedUp() =>
        MonoBase.Instance?.Node.GetComponent<GameEnter>() is { actions.Count: 0, hideobj.ActiveSelf: false };

    // The five page roots in page order.
    private static Node[] Pages()
    {
        ShopPanel shop = ShopPanel.instance!;
        var fight = (InitPanel)HudCore.Get(HudTag.InitPanel)!;
        return [shop.m_All3!, shop.m_All1!, fight.m_All!, shop.m_All2!, TaskPanel.instance!.m_All!];
    }

    private static void Resize(HeadlessGame game, int width, int height)
    {
        Screen.Width = width;
        Screen.Height = height;
        game.Tick();
    }

    // Every page one page width from the next, and the page in view (when at rest) in the middle.
    private static void AssertStrip(int? inView)
    {
        Node[] pages = Pages();
        float w = pages[2].Rect!.Width;
        Assert.Equal(w, UserData.instance!.m_UIWith, 2);
        for (int i = 0; i < pages.Length; i++)
        {
            Assert.Equal(w, pages[i].Rect!.Width, 2);
            Assert.Equal((i - 2) * w, pages[i].LocalPosition.X - pages[2].LocalPosition.X, 1);
        }
        if (inView is { } v)
            Assert.Equal(0, pages[v].LocalPosition.X, 1);
    }

    // Four plain tabs and the chosen one fill the bar, whatever its width now.
    private static void AssertTabsFillTheBar(TopUIPanel bar)
    {
        float b = bar.Find("botBtns")!.Rect!.Width;
        float sum = 0;
        foreach (RectTransform tab in bar.listBtnRect)
            sum += tab.Width;
        Assert.InRange(b - sum, 0, TopUIPanel.TabCount);
        Assert.Equal(bar.chosenBtnWidth, bar.listBtnRect[bar.curBtnIndex].Width, 2);
    }

    [Fact]
    public void Pages_stay_one_width_apart_and_the_tabs_fill_the_bar_after_any_resize_also_mid_slide() =>
        Isolated.Run(static () =>
        {
            Shipped.UseTables();
            using var game = new HeadlessGame(seed: 3, width: 1280, height: 720);
            game.Boot();
            Assert.True(game.RunUntil(StartedUp, 30 * 10));
            game.Tick(15);
            TopUIPanel bar = TopUIPanel.instance!;
            AssertStrip(TopUIPanel.FightPage);

            // A 21:9 window and a maximised 1080p one with a taskbar, then 4:3, then back.
            foreach ((int w, int h) in new[] { (2560, 1080), (1920, 1017), (1024, 768), (1280, 720) })
            {
                Resize(game, w, h);
                AssertStrip(TopUIPanel.FightPage);
                AssertTabsFillTheBar(bar);
            }

            Resize(game, 2560, 1080);
            bar.listBotBtns[TopUIPanel.TalentPage].OnClick.Invoke();
            game.Tick(3);
            Assert.NotEqual(0, Pages()[TopUIPanel.FightPage].LocalPosition.X);
            Resize(game, 1920, 1017);
            AssertStrip(null);
            game.Tick(10);
            AssertStrip(TopUIPanel.TalentPage);
            AssertTabsFillTheBar(bar);

            bar.listBotBtns[TopUIPanel.AchievementPage].OnClick.Invoke();
            game.Tick(2);
            Resize(game, 1024, 768);
            AssertStrip(null);
            game.Tick(10);
            AssertStrip(TopUIPanel.AchievementPage);
            Resize(game, 2560, 1080);
            AssertStrip(TopUIPanel.AchievementPage);
            AssertTabsFillTheBar(bar);

            // A resize while the lobby is hidden, as during a run: the bar fits the window again when it comes back.
            HudCore.CloseHud(HudTag.TopUIPanel);
            Resize(game, 1920, 1017);
            HudCore.Show(HudTag.TopUIPanel, HudOpenType.AddOpen);
            game.Tick();
            AssertTabsFillTheBar(bar);
            AssertStrip(TopUIPanel.AchievementPage);
            Assert.Empty(Log.Errors);
        });
}
