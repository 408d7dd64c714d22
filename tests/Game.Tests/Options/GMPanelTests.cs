/*
 * Drives the GM panel, which changes currency, cheat switches, attack bonus, starting level and
 * the store from typed text and buttons. Open stages a fresh panel, Type fills an input field by
 * node name and OptionsFixture.Click presses a button by node name. Effects are read from
 * UserData, Config, PlayerCtrl and Preferences. Much of the checking is about input that is no
 * number, is negative or is too large.
 */
namespace Harrowdeep.Game.Tests.Options;

public class GMPanelTests
{
    private static GMPanel Open()
    {
        OptionsFixture.Stage();
        return OptionsFixture.Open<GMPanel>(HudTag.GMPanel);
    }

    private static void Type(GMPanel panel, string input, string text) => panel.Find<InputField>(input)!.Value = text;

    [Theory]
    [InlineData("250", 250)]
    [InlineData("many", 0)]
    [InlineData("-40", 0)]
    [InlineData("99999999999", 0)]
    public void Adding_currency_takes_whole_positive_amounts_and_always_saves_and_announces(string typed, int added) =>
        Isolated.Run(
            static (typed, added) =>
            {
                // Gold starts at 10 and diamonds at 0, so typing 250 must give 260 and 250. The
                // value 99999999999 fits neither a signed nor an unsigned 32-bit number and adds
                // nothing, as do text and negative amounts.
                GMPanel panel = Open();
                UserData.instance!.Gold = 10;
                int announced = 0;
                Msger.AddListener(GMsg.RefreshCurrency, () => announced++);
                // With the save removed first, any text found under the key afterwards was written
                // by the two clicks.
                Preferences.DeleteKey(UserData.SaveKey);
                Type(panel, "inputCoinValue", typed);
                Type(panel, "inputDiamondValue", typed);
                OptionsFixture.Click(panel, "btnAddCoin");
                OptionsFixture.Click(panel, "btnAddDiamond");
                Assert.Equal((ulong)(10 + added), UserData.instance.Gold);
                Assert.Equal((ulong)added, UserData.instance.Diamond);
                // One announcement per button, even when the amount added is 0.
                Assert.Equal(2, announced);
                Assert.NotEqual("", Preferences.GetString(UserData.SaveKey));
            },
            typed,
            added
        );

    [Fact]
    public void Gold_near_the_top_stops_there_instead_of_wrapping_to_nothing() =>
        Isolated.Run(static () =>
        {
            GMPanel panel = Open();
            // Adding 100 with plain ulong arithmetic would wrap round to 94; the sum has to stop
            // at the maximum.
            UserData.instance!.Gold = ulong.MaxValue - 5;
            Type(panel, "inputCoinValue", "100");
            OptionsFixture.Click(panel, "btnAddCoin");
            Assert.Equal(ulong.MaxValue, UserData.instance.Gold);
        });

    [Fact]
    public void The_switches_flip_back_with_captions_naming_the_next_mode_and_the_list_starts_folded() =>
        Isolated.Run(static () =>
        {
            GMPanel panel = Open();
            Assert.False(panel.m_CommandPar!.ActiveSelf);
            OptionsFixture.Click(panel, "btnExpand");
            Assert.True(panel.m_CommandPar.ActiveSelf);

            // The staged texts give a caption as t_ followed by its key, so comparing captions
            // shows which key was chosen.
            Assert.Equal("t_" + GMPanel.KeyGodOff, panel.m_TxtBtnGod!.Value);
            // This switch turns god mode on along with its own, so both captions change.
            OptionsFixture.Click(panel, "btnUnblocked");
            Assert.True(Config.isUnBlocked && Config.isGod);
            Assert.Equal("t_" + GMPanel.KeyUnblockedOn, panel.m_TxtBtnUnblock!.Value);
            Assert.Equal("t_" + GMPanel.KeyGodOn, panel.m_TxtBtnGod.Value);
            OptionsFixture.Click(panel, "btnUnblocked");
            Assert.False(Config.isUnBlocked || Config.isGod);
            // Switching the mode off clears both flags but leaves the attack bonus in place.
            Assert.Equal(GMPanel.UnblockedAttack, Config.attackAdd);
            Assert.Equal("t_" + GMPanel.KeyUnblockedOff, panel.m_TxtBtnUnblock.Value);

            OptionsFixture.Click(panel, "btnSetSignInOffset");
            Assert.Equal(1, SignInCore.testOffsetDay);

            // Two clicks fold the list and unfold it again, so the panel is closed with the list
            // open. Showing it anew must fold it.
            OptionsFixture.Click(panel, "btnExpand");
            OptionsFixture.Click(panel, "btnExpand");
            Assert.True(panel.m_CommandPar.ActiveSelf);
            panel.Close();
            Assert.False(panel.canvas!.Enabled);
            HudCore.Show(HudTag.GMPanel, HudOpenType.AddOpen);
            Assert.False(panel.m_CommandPar.ActiveSelf);
            Assert.True(panel.canvas.Enabled);
        });

    [Theory]
    [InlineData("12", 12)]
    [InlineData("-3", 0)]
    [InlineData("lots", 0)]
    [InlineData("4294967295", int.MaxValue)]
    public void The_attack_bonus_reads_an_unsigned_number(string typed, int bonus) =>
        Isolated.Run(
            static (typed, bonus) =>
            {
                GMPanel panel = Open();
                // Starting from 7 lets a result of 0 be told from a bonus left untouched.
                Config.attackAdd = 7;
                Type(panel, "inputAttackAdd", typed);
                OptionsFixture.Click(panel, "btnSetAttackAdd");
                // 4294967295 is the largest uint. It is read successfully but capped at
                // int.MaxValue, where a plain cast would give -1.
                Assert.Equal(bonus, Config.attackAdd);
            },
            typed,
            bonus
        );

    // Three stages; hell levels 1 to 3 on maps 1, 4 and 40, a map with no scene. The map index starts at 5.
    [Theory]
    [InlineData("0", 0, 0, 0)]
    [InlineData("", 0, 0, 0)]
    [InlineData("two", 0, 0, 0)]
    [InlineData("-1", 0, 0, 0)]
    [InlineData("1", 1, 1, 3)]
    [InlineData("2", 0, 0, 5)]
    [InlineData("3", 0, 0, 5)]
    [InlineData("4", 0, 0, 5)]
    public void The_starting_level_counts_stages_cleared_and_a_level_it_cannot_reach_changes_nothing(
        string typed,
        int cleared,
        int level,
        int map
    ) =>
        Isolated.Run(
            static (typed, cleared, level, map) =>
            {
                GMPanel panel = Open();
                // The typed number is how many stages are cleared, and play starts on the next
                // one. Typing 1 clears one stage and starts hell level 2 on map 4, stored
                // zero-based as level 1 and map 3. Typing 2 leads to map 40, which has no scene,
                // and 3 or 4 lie past the last stage, so the map index stays 5. Text that is no
                // number, or is negative, counts as 0.
                BasicTable.list = [new Basic { Id = 1 }, new Basic { Id = 2 }, new Basic { Id = 3 }];
                LevelMGTable.list =
                [
                    new LevelMG { LevelNum = 1, Map = 1 },
                    new LevelMG { LevelNum = 2, Map = 4 },
                    new LevelMG { LevelNum = 3, Map = 40 },
                ];
                // The list and the dictionary must agree, and rows left in the static dictionary
                // would make levels reachable that this test does not define.
                LevelMGTable.dic.Clear();
                foreach (LevelMG row in LevelMGTable.list)
                    LevelMGTable.dic[row.LevelNum] = row;
                Config.mapIndex = 5;
                Type(panel, "inputLevel", typed);
                OptionsFixture.Click(panel, "btnSetLevel");
                Assert.Equal(cleared, PlayerCtrl.m_PassLevel.Count);
                Assert.Equal(level, Config.levelIndex);
                Assert.Equal(map, Config.mapIndex);
            },
            typed,
            cleared,
            level,
            map
        );

    [Fact]
    public void Wiping_clears_the_store_and_quits_without_saving_on_the_way_out() =>
        Isolated.Run(static () =>
        {
            GMPanel panel = Open();
            UserData.instance!.Gold = 500;
            // The store must hold something first, or finding it empty later would prove nothing.
            Assert.NotEmpty(Preferences.Keys);
            OptionsFixture.Click(panel, "btnClear");
            Assert.Empty(Preferences.Keys);
            Assert.True(Application.QuitRequested);
            // A save on quitting would write the 500 gold back into the store just cleared, so the
            // quit has to skip it.
            Assert.True(Application.SkipSaveOnQuit);
        });
}
