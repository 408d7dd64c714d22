/*
 * Follows save slots from the panel's buttons to the text in Preferences. OpenInRun stages the
 * game, registers the notice that asks for confirmation and opens the panel as if a run were in
 * progress. Tests then click a slot, answer the notice by calling its left or right handler, and
 * read LocalData, the panel and the stored JSON. One theory skips the panel and feeds damaged text
 * to LocalData.Init. The state is static, so each test body goes through Isolated.Run.
 */
using System.Text.Json.Nodes;

namespace Harrowdeep.Game.Tests.Options;

public class SaveSlotTests
{
    /// <summary>
    /// isPlayGame decides what a slot button does: during a run it asks whether to record, outside
    /// one it does not save. The notice has to be registered before a button is clicked, since the
    /// tests fetch it by tag to answer it.
    /// </summary>
    private static SaveDataPanel OpenInRun()
    {
        OptionsFixture.Stage();
        PauseFixtureNotice();
        InitPanel.isPlayGame = true;
        return OptionsFixture.Open<SaveDataPanel>(HudTag.SaveDataPanel);
    }

    private static void PauseFixtureNotice() => HudCore.Register(HudTag.NoticePanel, new NoticePanel());

    /// <summary>
    /// Checks both halves of a slot, so one that shows its record and its empty text together does
    /// not count as recorded.
    /// </summary>
    private static bool Recorded(SaveDataPanel panel, int slot) =>
        panel.savePlayInfos[slot].gameObject.ActiveSelf && !panel.textsaves[slot].ActiveSelf;

    [Fact]
    public void A_fresh_store_shows_three_empty_slots_and_saving_one_writes_all_three() =>
        Isolated.Run(static () =>
        {
            SaveDataPanel panel = OpenInRun();
            Assert.All([0, 1, 2], i => Assert.False(Recorded(panel, i)));
            Assert.All(panel.textsaves, c => Assert.True(c.ActiveSelf));

            PlayerCtrl.killenemy = 37;
            // The stored level counts from zero and the panel shows one more, so 4 is expected as
            // "5" below.
            LevelSmoething._level = 4;
            OptionsFixture.Click(panel, "btnsave1");
            var notice = (NoticePanel)HudCore.Get(HudTag.NoticePanel)!;
            Assert.Equal("Record?", notice.textinfo!.Value);
            // The left button confirms. Until it is pressed, the click on the slot has only raised
            // the question.
            notice.OnClickLeft();

            Assert.Equal(1, LocalData.loadDataIndex);
            Assert.True(Recorded(panel, 1));
            Assert.Equal("37", panel.savePlayInfos[1].textkill!.Value);
            Assert.Equal("5", panel.savePlayInfos[1].textlevel!.Value);
            JsonArray slots = JsonNode.Parse(Preferences.GetString(LocalData.SaveKey))!["localDataInfos"]!.AsArray();
            Assert.Equal(3, slots.Count);
            Assert.Equal([false, true, false], slots.Select(s => (bool)s!["isSave"]!));
            // The indexer gives null for a missing key as well as for a JSON null, so this accepts
            // either form in an empty slot.
            Assert.Null(slots[0]!["atkexp"]);
            Assert.NotNull(slots[1]!["atkexp"]);
            Assert.Empty(Log.Errors);
        });

    [Fact]
    public void The_second_button_keeps_every_slot_and_outside_a_run_an_empty_slot_does_nothing() =>
        Isolated.Run(static () =>
        {
            SaveDataPanel panel = OpenInRun();
            OptionsFixture.Click(panel, "btnsave0");
            ((NoticePanel)HudCore.Get(HudTag.NoticePanel)!).OnClickRight();
            // Declining must leave both the store and the link between the run and a slot
            // untouched; -1 means no slot is linked.
            Assert.Equal("", Preferences.GetString(LocalData.SaveKey));
            Assert.Equal(-1, LocalData.loadDataIndex);

            // The same kind of button now acts outside a run, and with nothing recorded in slot 2
            // there must be nothing to read back.
            InitPanel.isPlayGame = false;
            OptionsFixture.Click(panel, "btnsave2");
            Assert.Equal(-1, LocalData.loadDataIndex);
            Assert.Null(LocalData.readinfo);
        });

    [Fact]
    public void A_death_empties_the_slot_of_its_own_run_only() =>
        Isolated.Run(static () =>
        {
            SaveDataPanel panel = OpenInRun();
            OptionsFixture.Click(panel, "btnsave0");
            ((NoticePanel)HudCore.Get(HudTag.NoticePanel)!).OnClickLeft();
            // The second save moves the run's link from slot 0 to slot 2, while slot 0 keeps its
            // record.
            OptionsFixture.Click(panel, "btnsave2");
            ((NoticePanel)HudCore.Get(HudTag.NoticePanel)!).OnClickLeft();
            // Slot 2 belongs to the run now; the next level scene drops the link before a second death.
            LocalData.PlayDie();
            // With no slot linked, the second death has nothing to empty. Without this line the
            // test could not show that slot 0 survives an unlinked death.
            LocalData.loadDataIndex = -1;
            LocalData.PlayDie();

            // Reopening makes the panel show the slots as they are after the deaths.
            panel.Close();
            HudCore.Show(HudTag.SaveDataPanel, HudOpenType.AddOpen);
            Assert.True(Recorded(panel, 0));
            Assert.False(Recorded(panel, 2));
            Assert.True(panel.textsaves[2].ActiveSelf);
        });

    /// <summary>
    /// The cases are text that is no JSON, a list too short, a list too long, a field and an entry
    /// of the wrong type, a negative count and a missing list. Sound values in slot 0 survive: with
    /// SLEVEL unreadable, its 9 kills stay. A count of -9 becomes 0 but the slot remains saved.
    /// </summary>
    [Theory]
    [InlineData("not json at all", false, 0)]
    [InlineData("{\"localDataInfos\": [{\"isSave\": true, \"killcount\": 9}]}", true, 9)]
    [InlineData("{\"localDataInfos\": [{\"isSave\": true, \"killcount\": 9}, {}, {}, {}, {}]}", true, 9)]
    [InlineData("{\"localDataInfos\": [{\"isSave\": true, \"killcount\": 9, \"SLEVEL\": \"high\"}, 5, {}]}", true, 9)]
    [InlineData("{\"localDataInfos\": [{\"isSave\": true, \"killcount\": -9}, {}, {}]}", true, 0)]
    [InlineData("{\"slots\": 3}", false, 0)]
    public void Damaged_slots_are_mended_to_three_keeping_what_is_sound(string text, bool saved, int kills) =>
        Isolated.Run(
            static (text, saved, kills) =>
            {
                int warnings = 0;
                // Counts warnings only, so other log levels cannot disturb the expected number.
                Log.Sink = (level, _, _) =>
                {
                    if (level == LogLevel.Warning)
                        warnings++;
                };
                Preferences.SetString(LocalData.SaveKey, text);
                LocalData.Init();
                Assert.Equal(LocalData.SlotCount, LocalData.localDataInfos.Count);
                Assert.Equal(kills, LocalData.GetLocalDataInfo(0).killcount);
                Assert.Equal(saved, LocalData.GetLocalDataInfo(0).isSave);
                // One load gives one warning, however much was mended: the fourth case has two
                // broken places and still expects 1.
                Assert.Equal(1, warnings);
                // The damaged text is kept word for word under a second key, so a later save over
                // the main key does not lose it.
                Assert.Equal(text, Preferences.GetString(LocalData.SaveKey + UserData.DamagedSuffix));
                // Mending is not saving: the store keeps the text until a slot is written.
                Assert.Equal(text, Preferences.GetString(LocalData.SaveKey));
                // Writing any slot writes the whole mended list, so the store holds three entries
                // even when the text had one or five.
                LocalData.SaveData(2, true);
                Assert.Equal(
                    3,
                    JsonNode.Parse(Preferences.GetString(LocalData.SaveKey))!["localDataInfos"]!.AsArray().Count
                );
            },
            text,
            saved,
            kills
        );
}
