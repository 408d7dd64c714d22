/*
 * Covers two gadgets driven by static card values in RogueManager: a bot that keeps beside the
 * player and shoots, and a strike that cools down, picks a spot near the player and hits it in
 * pulses. Each test makes the player and sets those values before the first tick. Targets come
 * from EnemyManager.enemieslist, which the fixture fills in call order.
 */
using static Harrowdeep.Game.Tests.Gadgets.GadgetFixture;

namespace Harrowdeep.Game.Tests.Gadgets;

public class GunBotAndRainTests
{
    [Fact]
    public void The_bot_takes_the_first_listed_enemy_within_reach_of_itself_and_fires_only_after_a_turn() =>
        Isolated.Run(static () =>
        {
            Player.PlayerFixture.Make();
            Pool(BulletsFireControl.BulletId);
            RogueManager.m_BulletsFireCount = 1;
            RogueManager.m_BulletsFireAtkCd = 0.5f;
            RogueManager.m_BulletsFireAtk = 9;
            var node = new Node("BulletsFire");
            var turret = new Node("turret", node);
            BulletsFireControl bot = node.AddComponent<BulletsFireControl>();
            bot.m_Down = turret;

            // The list runs nearest the player first; the first one is out of the bot's reach.
            Enemy(new Vector3(6.01f, 0, 0));
            // The bot settles at X -2, so on the ground the enemy before this one is 8.01 away and
            // this one exactly 8, which still counts. The next is nearer at 7 but is listed later,
            // so it is not chosen.
            EnemyObj reach = Enemy(new Vector3(-2, 0, 8));
            Enemy(new Vector3(-2, 0, 7));
            World.Tick(0.02f);
            Assert.Equal(new Vector3(-2, 2, 0), node.Position);
            Assert.Same(reach, bot.GetTarget());
            // The target is known in the first frame, but the shot waits until the turret has
            // turned towards it.
            Assert.False(bot.m_CanFire);
            Assert.Equal(0, CommonBulletsInFlight());
            Play(0.12f);
            Assert.True(bot.m_CanFire);
            Assert.Equal(1, CommonBulletsInFlight());
            Assert.Equal(0.5f, bot.m_AtkTime, 1);

            EnemyManager.enemieslist.Clear();
            World.Tick(0.02f);
            Assert.False(bot.m_CanFire);
            // With no target left, the turret is back at its rest angle within one tick.
            Assert.Equal(180, turret.Euler.Y, 2);
        });

    [Fact]
    public void A_strike_hits_out_to_four_units_on_the_ground_at_its_rate_and_keeps_no_tally() =>
        Isolated.Run(static () =>
        {
            Player.PlayerFixture.Make();
            RougueLike row = Row(35, 35);
            row.FireTime = 1;
            // Five hits a second, so one every 0.2 s, while FireTime lets the strike last 1 s.
            row.FireHurtTimes = 5;
            RogueManager.m_StrafingRogueData = row;
            RogueManager.m_BulletsStrafingCount = 1;
            RogueManager.m_BulletsStrafingCd = 1;
            RogueManager.m_BulletsStrafingAtk = 3;
            BulletsStrafingControl rain = new Node("BulletsStrafing").AddComponent<BulletsStrafingControl>();

            Play(0.96f);
            Assert.True(rain.isCooling);
            // Rounding in the summed steps can shift the end of the cooldown by a frame, so a few
            // frames of slack are allowed.
            for (int i = 0; i < 5 && !rain.isAtking; i++)
                World.Tick(0.02f);
            Assert.True(rain.isAtking);
            Vector3 c = rain.centerPos;
            Vector3 player = PlayerCtrl.GetRealPos();
            Assert.InRange(c.X - player.X, -3, 3);
            Assert.InRange(c.Z - player.Z, -3, 3);
            // Nine units up but exactly 4 away on the ground: height is ignored and the edge
            // counts as inside.
            EnemyObj rim = Enemy(c + new Vector3(4, 9, 0));
            EnemyObj outside = Enemy(c + new Vector3(0, 0, 4.01f));

            World.Tick(0.02f);
            Assert.Equal([97f, 100f], [rim.life, outside.life]);
            // The next hit waits for a fifth of a second to run out, then comes on the following frame.
            Play(0.2f);
            Assert.Equal(97, rim.life);
            Play(0.04f);
            Assert.Equal(94, rim.life);
            // Hits have landed by now, yet none of their damage is recorded per card.
            Assert.Empty(RogueManager.m_AtkDic);
            Play(1);
            Assert.True(rain.isCooling);
        });

    /// <summary>
    /// The list of running objects holds other kinds too, hence the type test.
    /// </summary>
    private static int CommonBulletsInFlight()
    {
        int n = 0;
        foreach (BaseObj o in MonoBase.fixeobjs)
            if (o is CommonBullet)
                n++;
        return n;
    }
}
