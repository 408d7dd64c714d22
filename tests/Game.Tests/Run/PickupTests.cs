/*
 * Tests what lies on the ground in a run: experience boxes, picked-up items and boss chests. Arena
 * installs a small item table, templates and pools, and has to run before anything is spawned;
 * Enemy makes a victim with a chosen drop chance. The tests then call ItemCore.Update with a
 * player position, or tick the world so chests fall, and read the static lists and counters of
 * ItemCore, ExpBoxManager and ChestCore.
 */
using Harrowdeep.Content;

namespace Harrowdeep.Game.Tests.Run;

public class PickupTests
{
    private static void Arena()
    {
        RunFixture.UseTuning(RunFixture.Tuning());
        ItemTable.list =
        [
            new Item { Id = 1, Data = 80 },
            new Item { Id = 2, ExExp = 19 },
            new Item { Id = 3 },
            new Item { Id = 4 },
        ];
        // The list and the dictionary must hold the same rows, so the dictionary is emptied and
        // filled again from the new list.
        ItemTable.dic.Clear();
        foreach (Item row in ItemTable.list)
            ItemTable.dic[row.Id] = row;
        ItemBoxTemplates.RegisterAll();
        PoolManager.InitItemPools();
        SetEnemyData.m_CurrentEnmeyData = new Basic1 { ExpUp = 0.1 };
    }

    /// <summary>
    /// A chance of 1 makes the enemy drop a box and 0 makes it drop none of its own.
    /// </summary>
    private static EnemyObj Enemy(double chance, bool boss = false, float x = 0)
    {
        var node = new Node("enemy") { Position = new Vector3(x, 0, 0) };
        return new EnemyObj
        {
            gameObject = node,
            transform = node,
            isboss = boss,
            enemydata = new Enemy { ExpChance = [chance] },
        };
    }

    [Fact]
    public void Boxes_drop_up_to_the_cap_and_the_held_back_experience_comes_in_one_red_box() =>
        Isolated.Run(static () =>
        {
            Arena();
            // A boss leaves no experience box, even with a chance of 1.
            ExpBoxManager.CheckDropExpBox(Enemy(1, boss: true));
            Assert.Equal(0, ItemCore.itemcount);

            // Of 32 drops worth 1 each, 30 reach the ground and the last 2 go into ExpPoolValue.
            for (int i = 0; i < 32; i++)
                ExpBoxManager.CheckDropExpBox(Enemy(1));
            Assert.Equal(30, ExpBoxManager.ExpBoxNum);
            Assert.Equal(30, ItemCore.itemcount);
            Assert.Equal(1, ItemCore.itemlist[0].value);
            Assert.Equal(2, ExpBoxManager.ExpPoolValue);

            // Lowering the counter by hand makes room for one box. The enemy's own chance is 0, so
            // the box that appears comes from the pool: it carries the held-back 2 and empties it.
            ExpBoxManager.ExpBoxNum = 29;
            ExpBoxManager.CheckDropExpBox(Enemy(0));
            ItemObj red = ItemCore.itemlist[^1];
            Assert.Equal((int)ExpBoxType.Red, red.itemid);
            Assert.Equal(2, red.value);
            Assert.Equal(0, ExpBoxManager.ExpPoolValue);

            Config.curGameDiffiLevel = 2;
            ItemCore.Clear();
            Assert.Equal(0, ItemCore.itemcount);
            Assert.Equal(0, ExpBoxManager.ExpBoxNum);
            ExpBoxManager.CheckDropExpBox(Enemy(1));
            // At difficulty 2 the box is worth 19, the ExExp of row 2 in Arena, instead of 1.
            Assert.Equal(19, ItemCore.itemlist[0].value);
        });

    [Fact]
    public void The_newest_pick_up_in_reach_goes_first_and_a_falling_chest_blocks_the_older_ones() =>
        Isolated.Run(static () =>
        {
            Arena();
            ItemObj older = ItemCore.SpwnItem(1, new Vector3(1, 0, 0));
            ItemObj newer = ItemCore.SpwnItem(2, new Vector3(0, 0, 1));
            // This third item is the newest of all but lies 2 away, as far as the tuning's
            // PickRange, and is still there at the end.
            ItemCore.SpwnItem(1, new Vector3(2, 0, 0));
            ExpBoxManager.ExpBoxNum = 3;

            // The player stands 5 above the ground and still reaches the item, so height does not
            // count towards the distance. One update takes one item, the later of the two in
            // reach.
            ItemCore.Update(new Vector3(0, 5, 0));
            Assert.True(newer.exit);
            Assert.False(older.exit);
            ItemCore.Update(Vector3.Zero);
            Assert.True(older.exit);
            ItemCore.Update(Vector3.Zero);
            Assert.Equal(1, ItemCore.itemcount);
            // The counter was set to 3 by hand, and the two boxes picked up lower it to 1.
            Assert.Equal(1, ExpBoxManager.ExpBoxNum);

            ItemObj box = ItemCore.SpwnItem(1, new Vector3(0.5f, 0, 0));
            ChestCore.Instance.DropChest(null, new Vector3(0, 0, 1));
            ItemCore.Update(Vector3.Zero);
            // The box is well within reach at 0.5, but a chest still in the air holds it back.
            Assert.False(box.exit);
            // Forty ticks of a thirtieth make about 1.3 seconds, enough for the chest to land and
            // set canEat.
            for (int i = 0; i < 40; i++)
                World.Tick(1 / 30f);
            Assert.True(ChestCore.Instance.m_BossChest[0].canEat);
            // The landed chest uses up this update, so the box has to wait for the next one.
            ItemCore.Update(Vector3.Zero);
            Assert.Empty(ChestCore.Instance.m_BossChest);
            Assert.False(box.exit);
            ItemCore.Update(Vector3.Zero);
            Assert.True(box.exit);
        });

    [Fact]
    public void A_chest_dropped_while_paused_hangs_until_play_resumes_and_a_run_reset_ends_its_fall() =>
        Isolated.Run(static () =>
        {
            Arena();
            LevelSmoething.SetGamePlay(false);
            ChestCore.Instance.DropChest(null, Vector3.Zero);
            ItemObj chest = ChestCore.Instance.m_BossChest[0];
            for (int i = 0; i < 40; i++)
                World.Tick(1 / 30f);
            // The chest starts at height 10 and, while play is paused, has not moved after 1.3
            // seconds of ticks.
            Assert.Equal(10, chest.transform.Position.Y, 3);
            LevelSmoething.SetGamePlay(true);
            for (int i = 0; i < 40; i++)
                World.Tick(1 / 30f);
            Assert.True(chest.canEat);
            Assert.Equal(0, chest.transform.Position.Y, 3);

            ChestCore.Instance.DropChest(null, Vector3.Zero);
            // The first chest was never picked up and is still in the list, so the new one is
            // taken from the end. The reference is kept because Clear comes next.
            ItemObj second = ChestCore.Instance.m_BossChest[^1];
            ChestCore.Instance.Clear();
            ItemCore.Clear();
            for (int i = 0; i < 40; i++)
                World.Tick(1 / 30f);
            // A fall that survived the reset would have landed within these ticks and set canEat.
            Assert.False(second.canEat);
        });
}
