/*
 * Exercises the owned-cards panel, the debug outlines with their line mesh, and the editor range
 * check. The panel test fills the static card and language tables, raises cards through
 * RogueManager, then calls HudCore.Show again after each change, because the rows and the bubble
 * are brought up to date at a showing. The drawing tests queue lines in DebugLines and use
 * World.Tick to have them consumed. Tables, owned cards, Config flags and queued lines are all
 * static, so the test bodies go through Isolated.Run.
 */
using Harrowdeep.Content;
using static Harrowdeep.Game.Tests.Gadgets.GadgetFixture;

namespace Harrowdeep.Game.Tests.Gadgets;

public class OwnedCardsAndOutlineTests
{
    /// <summary>
    /// Leaves the panel registered but not yet shown, so a test can hand out cards first and then
    /// see them picked up by HudCore.Show.
    /// </summary>
    private static UseRoguelikePanel Panel()
    {
        GameEnter.gamebase = new Node("gamebase");
        UiSprites.RegisterAll();
        HudTemplates.RegisterAll();
        CardIcons.RegisterAll();
        UseRoguelikePanelTemplate.Register();
        var panel = new UseRoguelikePanel();
        HudCore.Register(HudTag.UseRoguelikePanel, panel);
        return panel;
    }

    /// <summary>
    /// Reaches a level by raising the card that many times, as a run would, instead of writing the
    /// level lists directly. Own(a, 3) ends as "Lv.3".
    /// </summary>
    private static void Own(RougueLike card, int level)
    {
        for (int i = 0; i < level; i++)
            RogueManager.RaiseCard(card);
    }

    [Fact]
    public void Rows_follow_the_owned_cards_and_the_bubble_shows_the_total_value() =>
        Isolated.Run(static () =>
        {
            RougueLike a = Row(1, 1);
            RougueLike b = Row(2, 2);
            RougueLike c = Row(3, 3);
            // The bubble's total is this amount times the level: 5 at level 3 replaces the "$" in
            // "+$" and gives "+15".
            a.Quantity = [5];
            Run.RunFixture.UseCards(a, b, c);
            // Both languages hold the same text, so the expected string does not depend on which
            // one is selected. The row goes into the list and the dictionary, since a lookup may
            // use either.
            var text = new Language
            {
                Id = a.LanguageID2,
                Chinese = "+$",
                English = "+$",
            };
            LanguageTable.list = [text];
            LanguageTable.dic[text.Id] = text;
            UseRoguelikePanel panel = Panel();
            Own(a, 3);
            Own(b, 1);
            HudCore.Show(HudTag.UseRoguelikePanel, HudOpenType.AddOpen);
            List<UseRoguelikeItem> rows = RogueManager.m_UseRoguelikeItemList;
            // Card c is in the table but not owned yet, so it must not get a row.
            Assert.Equal(2, rows.Count);
            Assert.Equal("Lv.3", rows[0].m_Level!.Value);
            Assert.False(panel.m_Empty!.ActiveSelf);
            Assert.True(panel.m_Hint!.ActiveSelf);

            // A third card adds a row at the next showing and keeps the first two.
            UseRoguelikeItem first = rows[0];
            Own(c, 1);
            HudCore.Show(HudTag.UseRoguelikePanel, HudOpenType.AddOpen);
            // The static list fetched before the second showing has grown in place, and its first
            // row is the same object, so a reference to a row stays valid across showings.
            Assert.Equal(3, rows.Count);
            Assert.Same(first, rows[0]);

            Node mask = panel.Find("btnMask")!;
            // Clicking a row opens its bubble and the mask behind it. Clicking another row moves
            // the selection, here to position 1 counted from zero, and clicking the selected row
            // again closes everything.
            first.OnClickItem();
            Assert.True(mask.ActiveSelf);
            Assert.Equal("+15", first.m_TxtDetail!.Value);
            rows[1].OnClickItem();
            Assert.Equal(1, UseRoguelikeItem.m_ClickId);
            rows[1].OnClickItem();
            Assert.False(mask.ActiveSelf);
            // A bubble left open must not survive a new showing: the mask goes off and the
            // selection returns to -1, which means no row.
            first.OnClickItem();
            HudCore.Show(HudTag.UseRoguelikePanel, HudOpenType.AddOpen);
            Assert.False(mask.ActiveSelf);
            Assert.Equal(-1, UseRoguelikeItem.m_ClickId);

            // After a run reset nothing is owned and every row hides itself.
            RogueManager.m_RogueIdList.Clear();
            // Ids and levels live in separate lists, so a reset has to empty both. The rows stay
            // in their own list and are only hidden.
            RogueManager.m_RogueLevelList.Clear();
            HudCore.Show(HudTag.UseRoguelikePanel, HudOpenType.AddOpen);
            Assert.All(rows, r => Assert.False(r.Node.ActiveSelf));
            Assert.True(panel.m_Empty.ActiveSelf, "no card owned, and nothing says so");
            Assert.False(panel.m_Hint.ActiveSelf);
        });

    [Fact]
    public void Outlines_are_drawn_only_in_debug_mode() =>
        Isolated.Run(static () =>
        {
            var checker = new CircleChecker();
            // The outline is a circle of radius 6 around the world's origin, which is why each
            // line's start can be checked by its plain length.
            checker.Init(Vector3.Zero, Quaternion.Identity, null, [6], Vector3.Zero);
            checker.DrawOutLine();
            Assert.Empty(DebugLines.Pending);
            Config.isShowGM = true;
            checker.DrawOutLine();
            // About one segment per degree; the range leaves room for a segment more or less where
            // the circle closes.
            Assert.InRange(DebugLines.Pending.Count, 359, 362);
            Assert.All(DebugLines.Pending, l => Assert.Equal(6, l.From.Length(), 3));
            // A tick draws what is pending and empties the queue, so outlines must be queued again
            // for each frame.
            World.Tick(0.02f);
            Assert.Empty(DebugLines.Pending);
        });

    [Fact]
    public void A_crowded_frame_keeps_the_line_mesh_within_16_bit_indices() =>
        Isolated.Run(static () =>
        {
            Config.isShowGM = true;
            // A first frame sets a capacity whose doubling would pass the limit on the next.
            foreach (int count in new[] { 5000, DebugLineRenderer.MaxLines + 100 })
            {
                for (int i = 0; i < count; i++)
                    DebugLines.Line(Vector3.Zero, new Vector3(i, 0, 1), DebugLines.Red);
                // The second pass asks for 100 lines more than the limit, and those are dropped
                // when queued instead of reaching the mesh.
                Assert.Equal(Math.Min(count, DebugLineRenderer.MaxLines), DebugLines.Pending.Count);
                World.Tick(0.02f);
                // Single also requires that exactly one renderer node exists after each frame, so
                // the second frame must reuse the first one's.
                Mesh mesh = World
                    .AllNodes()
                    .Single(n => n.Name == nameof(DebugLineRenderer))
                    .GetComponent<MeshRenderer>()!
                    .Mesh!;
                // The full frame must come near the limit without crossing it: at least 65000
                // vertices and at most 65535. The smaller frame only has to produce a mesh.
                Assert.InRange(mesh.Positions.Length, count > 5000 ? 65000 : 1, ushort.MaxValue);
            }
        });

    [Fact]
    public void The_test_aid_logs_a_target_inside_and_stays_quiet_when_off_or_without_one() =>
        Isolated.Run(static () =>
        {
            int errors = Log.ErrorCount;
            var origin = new Node("origin");
            var target = new Node("target") { Position = new Vector3(0, 0, 5) };
            RangeCheckInEditMode aid = origin.AddComponent<RangeCheckInEditMode>();
            aid.currType = ShapeType.Rectangle;
            aid.mPalyer = origin;
            aid.mCheckOpen = false;
            aid.mTarget = target;
            // Two quiet cases follow each other: switched off with a target in range, then
            // switched on with no target. Neither may raise the error count taken at the start.
            World.Tick(0.02f);
            aid.mCheckOpen = true;
            aid.mTarget = null;
            World.Tick(0.02f);
            Assert.Equal(errors, Log.ErrorCount);
            // The target lies 5 ahead, within the reach of 8. The side node has the same depth but
            // stands 2.1 off the axis, more than a width argument of 2 admits.
            Assert.True(RangeCheckInEditMode.RectangleCheck(origin, target, 2, 8));
            Assert.False(
                RangeCheckInEditMode.RectangleCheck(
                    origin,
                    new Node("side") { Position = new Vector3(2.1f, 0, 5) },
                    2,
                    8
                )
            );
            Assert.True(RangeCheckInEditMode.SimulateRectangleCheck(origin, target, 2, 8));
        });
}
