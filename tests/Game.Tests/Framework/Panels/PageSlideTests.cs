/*
 * Checks that HudCore places and slides page roots by multiples of the page width, and that a
 * panel can switch its canvas between the far and near plane. The page roots are put into the
 * UserData list that ChangePanel moves; the plane check uses a separate registered panel.
 */
namespace Harrowdeep.Game.Tests.Framework.Panels;

public class PageSlideTests
{
    private sealed class Page : HudBase;

    private static Node PageRoot(Node canvas, string name)
    {
        var page = new Node(name);
        page.SetParent(canvas, false);
        // Stretching gives the page the width of its canvas, which is the unit of the slide.
        page.MakeRect().Stretch();
        return page;
    }

    [Fact]
    public void Pages_slide_by_whole_page_widths_and_far_pages_draw_behind() =>
        Isolated.Run(static () =>
        {
            Shipped.UseTables();
            Table.Init();
            UserData data = new Node("profile").AddComponent<UserData>();
            // Two page roots filling a 1920 wide canvas, the second one page to the right.
            var strip = new Node("strip");
            strip.AddComponent<Canvas>();
            Node a = PageRoot(strip, "a"),
                b = PageRoot(strip, "b");
            HudCore.PlacePage(b, 1);
            data.m_PanelPosList.AddRange([a, b]);
            Assert.Equal(1920, data.m_UIWith, 2);
            Assert.Equal(1920, b.LocalPosition.X, 2);
            // One page to the left: a goes from 0 to -1920 and b from 1920 to 0. The two ticks,
            // 0.25 s together, are enough for the slide to end.
            HudCore.ChangePanel(1, true);
            World.Tick(0.1f);
            World.Tick(0.15f);
            Assert.Equal(-1920, a.LocalPosition.X, 2);
            Assert.Equal(0, b.LocalPosition.X, 2);
            // Two pages to the right: -1920 + 2 * 1920 = 1920.
            HudCore.ChangePanel(2, false);
            World.Tick(0.1f);
            World.Tick(0.15f);
            Assert.Equal(1920, a.LocalPosition.X, 2);

            Templates.Register(
                "prefab/Page",
                static () =>
                {
                    var root = new Node("root");
                    root.AddComponent<Canvas>();
                    return root;
                }
            );
            // The template root carries a Canvas, which the plane distance checks read through
            // page.canvas.
            var page = new Page();
            HudCore.Register("Page", page);
            HudCore.Show("Page", HudOpenType.AddOpen);
            Assert.NotNull(page.seq_show);
            page.SetFarPlace();
            Assert.Equal(HudBase.FarPlane, page.canvas!.PlaneDistance);
            page.SetNearPlace();
            Assert.Equal(HudBase.NearPlane, page.canvas.PlaneDistance);
        });
}
