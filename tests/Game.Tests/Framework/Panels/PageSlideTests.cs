namespace Harrowdeep.Game.Tests.Framework.Panels;

public class PageSlideTests
{
    private sealed class Page : HudBase;

    [Fact]
    public void Pages_slide_by_whole_page_widths_and_far_pages_draw_behind() =>
        Isolated.Run(static () =>
        {
            Shipped.UseTables();
            Table.Init();
            UserData data = new Node("profile").AddComponent<UserData>();
            data.m_UIWith = 1920;
            var a = new Node("a");
            var b = new Node("b") { LocalPosition = new Vector3(1920, 0, 0) };
            data.m_PanelPosList.AddRange([a, b]);
            HudCore.ChangePanel(1, true);
            World.Tick(0.1f);
            World.Tick(0.15f);
            Assert.Equal(-1920, a.LocalPosition.X, 2);
            Assert.Equal(0, b.LocalPosition.X, 2);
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
