/*
 * Covers two gadgets built on pooled objects: boxes that circle the player, and mines that lie in
 * wait. BackPackControl takes its orbiters from the pool, turns them for a set number of rounds
 * and then cools down. A mine is fetched from PoolManager, runs from MonoBase.fixeobjs, and leaves
 * that list when it explodes or the game resets. Pools, and the mine's config asset, are
 * registered before anything is fetched.
 */
using static Harrowdeep.Game.Tests.Gadgets.GadgetFixture;

namespace Harrowdeep.Game.Tests.Gadgets;

public class OrbiterAndMineTests
{
    [Fact]
    public void Orbiters_start_evenly_behind_the_player_circle_twice_then_cool_down() =>
        Isolated.Run(static () =>
        {
            Pool(HellFireBackPack.PoolId);
            Player.PlayerFixture.Make();
            RougueLike row = Row(13, 32);
            row.BackpackSpeed = 0.5;
            row.BackpackRange = 3;
            row.HurtTimes = 4;
            row.BoxSize = 1;
            RogueManager.m_BackPackRogueData = row;
            RogueManager.m_BackpackCount = 1;
            RogueManager.m_BackpackNum = 3;
            RogueManager.m_BackpackAtk = 7;
            RogueManager.m_BackpackCd = 5;
            EnemyObj behind = Enemy(new Vector3(0, 0, -3.5f));
            BackPackControl control = new Node("HellFireBackPackController").AddComponent<BackPackControl>();

            World.Tick(0.02f);
            Assert.True(control.m_StartRot);
            Assert.Equal(3, control.hellFireBackPacks.Count);
            Vector3 back = PlayerCtrl.GetRealPos();
            var first = control.hellFireBackPacks[0].m_RotateObj!.Position - back;
            var second = control.hellFireBackPacks[1].m_RotateObj!.Position - back;
            // The first orbiter starts straight behind the player, at the full BackpackRange of 3.
            Assert.Equal(0, first.X, 3);
            Assert.Equal(-3, first.Z, 3);
            Assert.Equal(3, second.Length(), 3);
            // Dividing by the radius squared leaves the cosine of the angle between them: -0.5 is
            // 120 degrees, a third of a circle for three orbiters.
            Assert.Equal(-0.5f, Vector3.Dot(first, second) / 9, 3);
            // The frame that places the orbiters does no damage; the first hit of 7 comes on the
            // next one.
            Assert.Equal(100, behind.life);

            World.Tick(0.02f);
            Assert.Equal(93, behind.life);
            Assert.Equal(7u, RogueManager.m_AtkDic[13]);

            // Two turns at half a turn a second take four seconds, and the cooldown follows.
            Play(4);
            Assert.False(control.m_StartRot);
            Assert.All(control.hellFireBackPacks, o => Assert.True(o.m_IsRotateEnd));
            // The cooldown has only just begun, so it is compared to one decimal.
            Assert.Equal(5, control.m_Cd, 1);
        });

    [Fact]
    public void A_mine_arms_waits_for_an_enemy_strictly_inside_and_stuns_what_is_strictly_inside_the_blast() =>
        Isolated.Run(static () =>
        {
            DataAssets.Register(HellMineComplementCfg.Path, () => new HellMineComplementCfg());
            Pool(HellMine.PoolId);
            new Node("frame").AddComponent<MonoBase>();
            RogueManager.m_HellMineRogueData = Row(33, 33);
            RogueManager.m_HelMineAtk = 30;
            RogueManager.m_HelMineVertigoDurPlus = 0.5f;
            var mine = (HellMine)PoolManager.GetObj(BaseObjType.roguePrefab, HellMine.PoolId)!;
            mine.transform.Position = Vector3.Zero;
            // The three distances test both limits: exactly 1 does not set the mine off, exactly 2
            // is outside the blast, and 1.9 is inside the blast but too far to trigger it.
            EnemyObj walker = Enemy(new Vector3(1, 0, 0));
            EnemyObj rim = Enemy(new Vector3(0, 0, 2));
            EnemyObj near = Enemy(new Vector3(-1.9f, 0, 0));

            // Arming takes about a second, so just short of that the mine is still inactive.
            Play(0.98f);
            Assert.False(mine.isActive);
            Play(2);
            Assert.True(mine.isActive);
            // Armed for about 2 s with an enemy exactly 1 away, the mine still waits.
            Assert.False(mine.isExploding);

            // Height does not matter: an enemy high above but within a unit sets it off.
            walker.transform.Position = new Vector3(0.99f, 6, 0);
            Play(0.04f);
            Assert.True(mine.isExploding);
            // The fuse burns for about a second: nothing is hurt after 0.9 s more, and the blast
            // comes within the next 0.12 s.
            Play(0.9f);
            Assert.Equal(100, near.life);
            Play(0.12f);
            Assert.Equal([70f, 100f, 70f], [walker.life, rim.life, near.life]);
            Assert.Equal(EnemyObj.StunStatus, near._status);
            // The 0.5 s set in m_HelMineVertigoDurPlus is part of this stun time.
            Assert.Equal(1.5, near._statustime, 3);
            Assert.Equal(0, rim._status);
            // Two enemies took 30 each, recorded under the card's id.
            Assert.Equal(60u, RogueManager.m_AtkDic[33]);
            Assert.True(mine.exit);
            Assert.DoesNotContain(mine, MonoBase.fixeobjs);
        });

    [Fact]
    public void A_restart_sends_the_mines_on_the_ground_back_to_their_pool() =>
        Isolated.Run(static () =>
        {
            DataAssets.Register(HellMineComplementCfg.Path, () => new HellMineComplementCfg());
            Pool(HellMine.PoolId);
            new Node("frame").AddComponent<MonoBase>();
            // Three are fetched although the pool was set up with 2, so it has to supply more than
            // that.
            HellMine[] laid =
            [
                .. Enumerable
                    .Range(0, 3)
                    .Select(_ => (HellMine)PoolManager.GetObj(BaseObjType.roguePrefab, HellMine.PoolId)!),
            ];
            // Long enough for every mine to arm, so the later check on a reused mine means
            // something.
            Play(1.5f);
            Assert.All(laid, m => Assert.True(m.isActive));
            MonoBase.ReSetUpdate();
            Assert.Empty(MonoBase.fixeobjs);
            Assert.All(laid, m => Assert.True(m.exit && !m.gameObject.ActiveSelf));
            var next = (HellMine)PoolManager.GetObj(BaseObjType.roguePrefab, HellMine.PoolId)!;
            // A mine from before comes back instead of a new one, and it has to arm again although
            // it was armed when the reset took it.
            Assert.Contains(next, laid);
            Assert.False(next.isActive);
            // Fetching puts the reused mine on the running list exactly once.
            Assert.Equal([next], MonoBase.fixeobjs);
        });
}
