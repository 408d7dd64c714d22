/*
 * Covers a meteor that falls near the player and the burning patch it leaves. HellFireControl
 * waits out its cooldown, drops the meteor and, when it lands, raises HeavyExplosion and lights a
 * patch, whose HellFireAtk hurts the listed enemies in pulses. Both take their numbers from static
 * fields in RogueManager, so Owned has to run before the first tick.
 */
using static Harrowdeep.Game.Tests.Gadgets.GadgetFixture;

namespace Harrowdeep.Game.Tests.Gadgets;

public class HellFireTests
{
    /// <summary>
    /// The id 12 is also the key under which the damage is tallied. FireRange limits the landing
    /// offset on each axis, FireFlyTime is the length of the fall and FireHurtRange the radius of
    /// the patch.
    /// </summary>
    private static RougueLike Owned()
    {
        RougueLike row = Row(12, 31);
        row.FireRange = 2;
        row.FireFlyTime = 0.5;
        row.FireTime = 2;
        row.FireHurtRange = 3;
        RogueManager.m_HellfireRogueData = row;
        RogueManager.m_HellfireCount = 1;
        RogueManager.m_HellFireAtk = 10;
        RogueManager.m_HellFireCd = 5;
        return row;
    }

    [Fact]
    public void A_patch_hits_out_to_its_radius_counting_height_and_holds_while_paused() =>
        Isolated.Run(static () =>
        {
            Owned();
            var ground = new Node("ground") { Position = new Vector3(5, 0, 5) };
            ground.AddComponent<HellFireAtk>();
            // Exactly 3 units from the centre is still inside, while 3.01 is outside both sideways
            // and straight up, so the distance is taken in all three axes.
            EnemyObj edge = Enemy(new Vector3(8, 0, 5));
            EnemyObj outside = Enemy(new Vector3(8.01f, 0, 5));
            EnemyObj high = Enemy(new Vector3(5, 3.01f, 5));
            EnemyObj dead = Enemy(new Vector3(5, 0, 5), life: -5);

            World.Tick(0.02f);
            Assert.Equal([90f, 100f, 100f, -15f], [edge.life, outside.life, high.life, dead.life]);
            // The tally holds two hits of 10: one on the edge enemy and one on the enemy already
            // below zero, which is still in the list and still gets hit.
            Assert.Equal(20u, RogueManager.m_AtkDic[12]);

            // Ticks come FireTime times a second; a pause holds the countdown.
            Play(0.5f);
            Assert.Equal(80, edge.life);
            // Four hits would fall in these 2 s if the countdown ran on. Afterwards 0.4 s is too
            // short and 0.1 s more completes the half second, so the pause neither used up nor
            // reset the wait.
            LevelSmoething.IsGamePlay = false;
            Play(2);
            Assert.Equal(80, edge.life);
            LevelSmoething.IsGamePlay = true;
            Play(0.4f);
            Assert.Equal(80, edge.life);
            Play(0.1f);
            Assert.Equal(70, edge.life);
        });

    [Fact]
    public void A_meteor_falls_near_the_player_and_leaves_a_patch_until_its_player_is_gone_and_the_next_fall_reuses_both() =>
        Isolated.Run(static () =>
        {
            RougueLike row = Owned();
            var (_, player) = Player.PlayerFixture.Make();
            int shakes = 0;
            Msger.AddListener(GMsg.HeavyExplosion, () => shakes++);
            var controllerNode = new Node("HellFire");
            HellFireControl control = controllerNode.AddComponent<HellFireControl>();
            control.m_Ani1 = new Node("meteor", controllerNode);
            // The originals stay switched off under the controller. What falls and burns are
            // copies at the root, which is why the test finds them among the root nodes by the
            // start of their name.
            control.m_Ani1.SetActive(false);
            control.m_Ani2 = new Node("fireground", controllerNode);
            control.m_Ani2.AddComponent<HellFireAtk>();
            control.m_Ani2.SetActive(false);

            World.Tick(0.02f);
            // The cooldown is already full after one tick, so the first fall does not wait for it.
            Assert.Equal(5, control.m_Cd);
            Node meteor = World.RootNodes.Last(n => n.Name.StartsWith("meteor", StringComparison.Ordinal));
            Assert.True(meteor.Position.Y > 15);
            // The landing point is at most 2 away on each axis, so at most about 2.83 on the
            // ground, inside the radius of 3. This enemy is therefore burnt wherever the meteor
            // lands.
            EnemyObj near = Enemy(player.Node.Position, life: 1000);
            Play(0.6f);
            Assert.False(meteor.ActiveSelf);
            Assert.Equal(1, shakes);
            Node patch = World.RootNodes.Last(n => n.Name.StartsWith("fireground", StringComparison.Ordinal));
            Vector3 p = patch.Position;
            Assert.Equal(0, p.Y);
            Assert.InRange(p.X - player.Node.Position.X, -row.FireRange, row.FireRange);
            Assert.InRange(p.Z - player.Node.Position.Z, -row.FireRange, row.FireRange);

            // The patch burns out; the next fall takes the same meteor and patch, which hits as the first did.
            Play(2);
            Assert.False(patch.ActiveSelf);
            float firstPatch = 1000 - near.life;
            Assert.True(firstPatch > 0);
            // About 5.2 s have passed since the first fall, just over the cooldown of 5, so the
            // second meteor is in the air but has not landed.
            Play(2.6f);
            Assert.True(meteor.ActiveSelf);
            Play(0.5f);
            Assert.Equal(2, shakes);
            Assert.True(patch.ActiveSelf);
            Play(2);
            Assert.False(patch.ActiveSelf);
            // What remains after taking off the first patch's damage is the second patch's. Equal
            // amounts show that a reused patch starts its countdown afresh.
            Assert.Equal(firstPatch, 1000 - firstPatch - near.life);
            Assert.Single(World.RootNodes, n => n.Name.StartsWith("meteor", StringComparison.Ordinal));

            // The player goes: the gadget and its patch go with it, and nothing more falls.
            PlayerCtrl.playcontarl = null;
            World.Tick(0.02f);
            World.Tick(0.02f);
            Assert.True(controllerNode.IsDestroyed);
            // The patch and the meteor are root nodes, not children of the controller, so
            // destroying the controller alone would leave them behind.
            Assert.True(patch.IsDestroyed);
            Assert.True(meteor.IsDestroyed);
        });
}
