/*
 * Tests what happens to a boss chest from its drop to its end action, and what a stop leaves
 * behind. Each test runs inside Isolated.Run and works on the ChestCore singleton, so the chest
 * list, the end action and the play flag are the shared state it reads back. Time moves by Pass,
 * which ticks the world in steps of 0.05 s. A test that drops a chest first sets up the profile,
 * the item rows with their pools, and the panel.
 */
using static Harrowdeep.Game.Tests.Chest.ChestFixture;

namespace Harrowdeep.Game.Tests.Chest;

public class ChestCoreTests
{
    /// <summary>
    /// Puts the four rows in both the list and the id dictionary, so that lookups by position and
    /// by id agree.
    /// </summary>
    private static void Pickups()
    {
        Harrowdeep.Game.Tests.Run.RunFixture.UseTuning(Harrowdeep.Game.Tests.Run.RunFixture.Tuning());
        ItemTable.list = [new Item { Id = 1 }, new Item { Id = 2 }, new Item { Id = 3 }, new Item { Id = 4 }];
        ItemTable.dic.Clear();
        foreach (Item row in ItemTable.list)
            ItemTable.dic[row.Id] = row;
        Harrowdeep.Content.ItemBoxTemplates.RegisterAll();
        PoolManager.InitItemPools();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stop_freezes_the_fall_closes_the_panel_and_drops_the_end_action_leaving_play_paused(bool built) =>
        Isolated.Run(
            static built =>
            {
                Profile();
                Pickups();
                ChestPanel panel = Register();
                int ended = 0;
                if (built)
                {
                    Fill(1, (1, 1, 100));
                    Open();
                    Assert.True(panel.isShow);
                }
                // The newest chest is the last in the list, hence the index from the end on the
                // next line.
                ChestCore.Instance.DropChest(() => ended++, new Vector3(3, 0, 0));
                ItemObj chest = ChestCore.Instance.m_BossChest[^1];
                LevelSmoething.SetGamePlay(false);

                ChestCore.Instance.StopRewardChest();
                Assert.False(panel.isShow);
                // The stop must not build a panel that was never shown, so NotInit stays true when
                // built is false.
                Assert.Equal(!built, panel.NotInit);
                Assert.False(LevelSmoething.IsGamePlay);
                Assert.Equal(0, ended);

                // Even once play runs again, the stopped chest hangs where it was and is never taken.
                LevelSmoething.SetGamePlay(true);
                // Two seconds is well past a normal landing, which the next test places between
                // 0.9 and 1.1 s.
                Pass(2);
                Assert.False(chest.canEat);
                Assert.Equal(10, chest.transform.Position.Y, 3);
                panel.Close();
                Assert.Equal(0, ended);
                Assert.Equal(0, Log.ErrorCount);
            },
            built
        );

    [Fact]
    public void A_chest_ends_once_and_a_chest_dropped_for_the_player_opens_itself_on_landing() =>
        Isolated.Run(static () =>
        {
            Profile();
            Pickups();
            Register();
            int ended = 0;
            ChestCore.Instance.m_ChestEndAction = () => ended++;
            LevelSmoething.SetGamePlay(false);
            ChestCore.Instance.GetChestEnd();
            // The second call must find the action already used up, so the count stays at 1.
            ChestCore.Instance.GetChestEnd();
            Assert.Equal(1, ended);
            Assert.True(LevelSmoething.IsGamePlay);

            ChestCore.Instance.DropChest(() => ended++);
            ItemObj chest = ChestCore.Instance.m_BossChest[0];
            Assert.Equal(new Vector3(0, 10, 1), chest.transform.Position);
            // Still falling at 0.9 s; the 0.2 s after it carries the chest past its landing at 1.1
            // s at the latest.
            Pass(0.9f);
            Assert.False(HudCore.Get(HudTag.ChestPanel)!.isShow);
            Pass(0.2f);
            Assert.Empty(ChestCore.Instance.m_BossChest);
            Assert.True(HudCore.Get(HudTag.ChestPanel)!.isShow);
            Assert.False(LevelSmoething.IsGamePlay);
            ((ChestPanel)HudCore.Get(HudTag.ChestPanel)!).OnClickGetReward();
            // The counter carries on from the first half: 1 from GetChestEnd, and 1 from claiming
            // the dropped chest.
            Assert.Equal(2, ended);
        });

    [Fact]
    public void Without_a_chest_panel_a_stop_only_forgets() =>
        Isolated.Run(static () =>
        {
            int ended = 0;
            ChestCore.Instance.m_ChestEndAction = () => ended++;
            LevelSmoething.SetGamePlay(false);
            ChestCore.Instance.StopRewardChest();
            // No panel was registered here, so the stop has to cope without one and log no error.
            Assert.Null(ChestCore.Instance.m_ChestEndAction);
            Assert.False(LevelSmoething.IsGamePlay);
            Assert.Equal(0, Log.ErrorCount);
        });
}
