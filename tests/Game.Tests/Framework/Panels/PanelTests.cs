/*
 * Checks the life of a panel in the HUD registry: registered by name, built from its template on
 * the first show, then shown, refreshed, closed and destroyed through HudCore. Probe panels add
 * their name and the step to the static Calls list, so the tests can compare which panels were
 * reached and in what order. Panel registers both a template and a probe under one name, and
 * building happens later, in Show. The last test covers the busy panel and its turning icon.
 */
namespace Harrowdeep.Game.Tests.Framework.Panels;

public class PanelTests
{
    private static readonly List<string> Calls = [];

    private sealed class Probe : HudBase
    {
        public override void BindElement() => Calls.Add(name + ".bind");

        /// <summary>
        /// The base call comes first, so a step is recorded once the base class has done its part;
        /// Close follows the same order.
        /// </summary>
        public override void Show()
        {
            base.Show();
            Calls.Add(name + ".show");
        }

        public override void OnRefresh() => Calls.Add(name + ".refresh");

        public override void Close()
        {
            base.Close();
            Calls.Add(name + ".close");
        }
    }

    /// <summary>
    /// The template holds three nodes named item: one under the root, one inside that, and a later
    /// sibling tagged last. They let a test see which one a lookup by name returns.
    /// </summary>
    private static Probe Panel(string name)
    {
        Templates.Register(
            "prefab/" + name,
            static () =>
            {
                var root = new Node("root");
                var a = new Node("item", root);
                new Node("item", a).Tag = "inner";
                new Node("item", root).Tag = "last";
                return root;
            }
        );
        var p = new Probe();
        HudCore.Register(name, p);
        return p;
    }

    [Fact]
    public void The_first_show_builds_the_panel_under_the_root_with_a_map_where_the_last_node_of_a_name_wins() =>
        Isolated.Run(static () =>
        {
            GameEnter.gamebase = new Node("gamebase");
            Probe p = Panel("A");
            // Registration alone builds nothing; the flag stays set until the first show.
            Assert.True(p.NotInit);
            HudCore.Show("A", HudOpenType.AddOpen);
            Assert.Equal(["A.bind", "A.show"], Calls);
            Assert.Same(GameEnter.gamebase, p.transform!.Parent);
            Assert.Equal("A", p.gameObject!.Name);
            Assert.Equal("last", p.Find("item")!.Tag);
            // The built root takes the registered name in place of the template's root, so it can
            // be found as A.
            Assert.Same(p.gameObject, p.Find("A"));
            Assert.Null(p.Find("missing"));
            // The node exists but has no such component, so the answer is null. Asking for Node
            // returns the node itself.
            Assert.Null(p.Find<TimeUtil>("item"));
            Assert.Same(p.Find("item"), p.Find<Node>("item"));
        });

    [Fact]
    public void Exclusive_and_additive_shows_follow_the_registry() =>
        Isolated.Run(static () =>
        {
            Probe a = Panel("A");
            Probe b = Panel("B");
            // C is registered but not shown, so it must be missing from the calls below.
            Panel("C");
            Probe toast = Panel(HudTag.TaskPanelShow);
            HudCore.Show("A", HudOpenType.AddOpen);
            HudCore.Show(HudTag.TaskPanelShow, HudOpenType.AddOpen);
            Calls.Clear();

            // A shown panel is shown again; others stay as they are.
            HudCore.Show("A", HudOpenType.AddOpen);
            HudCore.Show("B", HudOpenType.AddOpen);
            Assert.Equal(["A.show", "B.bind", "B.show"], Calls);

            // Open closes every other built, shown panel in registration order, then shows again even if shown.
            Calls.Clear();
            HudCore.Show("B", HudOpenType.Open);
            Assert.Equal(["A.close", "TaskPanelShow.close", "B.show"], Calls);
            Assert.False(a.isShow);
            Assert.True(b.isShow);
            // Close was called on this panel, yet it stays shown and active, unlike A. That is why
            // the next exclusive show closes it again.
            Assert.True(toast.isShow && toast.gameObject!.ActiveSelf);

            Calls.Clear();
            // An unknown name still closes the shown panels, opens nothing and logs no error.
            HudCore.Show("nobody", HudOpenType.Open);
            Assert.Equal(["B.close", "TaskPanelShow.close"], Calls);
            Assert.Equal(0, Log.ErrorCount);
        });

    [Fact]
    public void Closing_follows_the_build_state_and_unknown_names_are_logged() =>
        Isolated.Run(static () =>
        {
            Panel("A");
            Probe b = Panel("B");
            // A panel that is registered but not yet built is left alone, without a call or a log
            // entry.
            HudCore.CloseHud("A");
            Assert.Empty(Calls);
            Assert.Equal(0, Log.ErrorCount);

            HudCore.Show("B", HudOpenType.AddOpen);
            HudCore.CloseHud("B");
            // Once built, a panel gets the Close call even when it is already closed.
            HudCore.CloseHud("B");
            Assert.Equal(["B.bind", "B.show", "B.close", "B.close"], Calls);
            Assert.False(b.gameObject!.ActiveSelf);

            HudCore.CloseHud("nobody");
            Assert.Equal(["Hud Manager Close hudtype: nobody , cannot find."], Log.Errors);
        });

    [Fact]
    public void A_second_registration_of_a_name_replaces_the_first() =>
        Isolated.Run(static () =>
        {
            Panel("A");
            var second = new Probe();
            HudCore.Register("A", second);
            Assert.Same(second, HudCore.Get("A"));
            // The old entry is replaced, not kept beside the new one, and the repeat is reported
            // as an error.
            Assert.Single(HudManager.Instance.hudlist);
            Assert.StartsWith("HudManager Register A, has registered.", Log.Errors[0], StringComparison.Ordinal);
        });

    [Fact]
    public void Built_panels_hear_the_panel_messages_until_destroyed() =>
        Isolated.Run(static () =>
        {
            Probe a = Panel("A");
            Panel("B");
            HudCore.Show("A", HudOpenType.AddOpen);
            Calls.Clear();
            // Without a name the message reaches the built panel A and passes over B; with a name
            // it reaches B although B was not built.
            HudCore.Refresh();
            HudCore.Refresh("B");
            Assert.Equal(["A.refresh", "B.refresh"], Calls);
            Node built = a.gameObject!;
            // Destroying also ends the panel's listening, so the Refresh that follows adds no
            // call. The node itself is gone after the next tick.
            HudCore.DestoryHub("A");
            HudCore.Refresh();
            World.Tick(0.02f);
            Assert.True(built.IsDestroyed);
            Assert.Equal(["A.refresh", "B.refresh"], Calls);
            Assert.True(a.NotInit);
            Assert.Null(HudCore.Get("A"));
            // Destroying a name that is no longer registered is quiet, unlike closing one.
            HudCore.DestoryHub("A");
            Assert.Equal(0, Log.ErrorCount);
        });

    [Fact]
    public void The_busy_panel_turns_its_icon_for_ever() =>
        Isolated.Run(static () =>
        {
            Templates.Register(
                "prefab/WaitPanel",
                static () =>
                {
                    var root = new Node("root");
                    _ = new Node("waiticon", root);
                    return root;
                }
            );
            HudCore.Register(HudTag.WaitPanel, new WaitPanel());
            HudCore.Show(HudTag.WaitPanel, HudOpenType.AddOpen);
            var panel = (WaitPanel)HudCore.Get(HudTag.WaitPanel)!;
            World.Tick(0.1f);
            float z1 = panel.m_WaitIcon!.LocalEuler.Z;
            // Five ticks of 0.1 s are one full turn of 0.5 s, so the angle must be the same as
            // before. It also shows that the icon goes on after its first turn.
            for (int i = 0; i < 5; i++)
                World.Tick(0.1f);
            float z2 = panel.m_WaitIcon.LocalEuler.Z;
            // 0.1 s is a fifth of a turn, 72 degrees, and the icon turns towards negative angles,
            // so it stands at 360 - 72 = 288.
            Assert.Equal(360 - 0.1f / 0.5f * 360, z1, 1);
            Assert.Equal(360 - 0.1f / 0.5f * 360, z2, 1);
        });
}
