/*
 * Breaks off the boss fight at chosen moments and checks that nothing of it lives on. The shared
 * fixture starts the fight, Reach brings it to a moment given by phase and time, and the test then
 * throws the run away, restarts the level or lets the boss die. Afterwards the registries are
 * inspected, and the game plays on for some seconds so that a delayed hit would show up as lost
 * health.
 */
using static Harrowdeep.Game.Tests.EndBoss.BossFixture;

namespace Harrowdeep.Game.Tests.EndBoss;

public class BossExitTests
{
    /// <summary>Moments of the fight: its phase, and how long into it (the player standing close, taking every hit).</summary>
    public static TheoryData<string, int, float> Moments() =>
        new()
        {
            { "filling", 0, 1 },
            { "transition", 2, -1 },
            { "barrage", 1, 2.6f },
            { "fan volley", 2, 1.2f },
            { "warning lines", 3, 0.6f },
            { "sweep", 3, 2 },
            { "bomb call", 4, -2 },
            { "bombs", 4, 0.5f },
            { "energy balls", 5, 2 },
            { "sword strike", 6, 1.2f },
        };

    /// <summary>
    /// Brings a started fight to one of the Moments. Phase 0 means the bar is still filling, so
    /// time simply runs. A value of zero or more for into is seconds after the phase was reached,
    /// with the player three units in front of the boss. A negative value is a marker and not a
    /// time: it stops inside the change that leads to the phase.
    /// </summary>
    private static void Reach(PlayerBossControl boss, playcontarl player, int phase, float into)
    {
        if (phase == 0)
        {
            Play(into);
            return;
        }
        // For a change the fight is first brought to the phase before: { "bomb call", 4, -2 } goes
        // to phase 3, passes that phase's end and waits for the count to become 4.
        int target = into < 0 ? phase - 1 : phase;
        ToPhase(boss, target);
        Place(player, boss.transform.Position + boss.transform.Forward * 3);
        if (into >= 0)
        {
            Play(into);
            return;
        }
        // Into the change itself: the next phase's end is passed and the transition has just begun.
        boss.life = PastEnd(target);
        Assert.True(RunUntil(() => boss.m_AtkTypeCount == phase, 1));
        // The marker picks how far into the change to stop: -1 gives 0.5 seconds and -2 gives 0.3.
        Play(into == -1 ? 0.5f : 0.3f);
    }

    /// <summary>
    /// Looks at the registries first and then lets time run, since a pending hit would be in none
    /// of the lists and shows itself when it lands.
    /// </summary>
    private static void AssertNothingLeft(PlayerBossControl boss, UserData data)
    {
        Assert.False(boss.InFight);
        Assert.False(boss.gameObject.ActiveSelf);
        Assert.DoesNotContain(boss, EnemyManager.enemieslist);
        Assert.DoesNotContain(boss, MonoBase.baseObjs);
        Assert.Empty(PlayerCtrl.laserblist);
        Assert.Equal(0, boss.SpawnedCount);
        Assert.DoesNotContain(MonoBase.fixeobjs, o => o is EnemyBullet { _type: BaseObjType.enemyBossBullet });
        float hp = data.m_CurrentHp;
        // Play is switched on first so that the six seconds can bring out what is still waiting;
        // health is read before them and must be exactly the same after.
        LevelSmoething.SetGamePlay(true);
        Play(6);
        Assert.Equal(hp, data.m_CurrentHp);
        // Nodes may remain under the game's root as long as they are inactive; one that is active
        // in the hierarchy fails the test with its name.
        foreach (Node n in GameEnter.gamebase!.Children)
            Assert.False(
                n.ActiveInHierarchy
                    && (
                        n.Name.StartsWith("PlayerBossAtk", StringComparison.Ordinal)
                        || n.Name.StartsWith("enemyBossBullets_", StringComparison.Ordinal)
                        || n.Name == "skill3"
                    ),
                n.Name + " stayed behind"
            );
        Assert.Empty(Log.Errors);
    }

    [Theory]
    [MemberData(nameof(Moments))]
    public void Throwing_the_run_away_at_any_moment_leaves_no_boss_beam_marker_or_pending_hit(
        string moment,
        int phase,
        float into
    ) =>
        Isolated.Run(
            static (moment, phase, into) =>
            {
                (PlayerBossControl boss, UserData data, playcontarl player) = Start();
                Reach(boss, player, phase, into);
                // Guards the test itself: had the fight already ended, the checks below would
                // prove nothing.
                Assert.True(boss.InFight, moment);
                // The result panel's reset: every enemy leaves, then every registered object.
                for (int n = EnemyManager.enemieslist.Count; n > 0 && EnemyManager.enemieslist.Count > 0; n--)
                    EnemyManager.enemieslist[0].Exit();
                // The loop above takes index 0 each time because an exit shortens the list. Its
                // counter starts at the number of enemies, so one that failed to leave would end
                // in a failed check and not in an endless loop.
                MonoBase.ReSetUpdate();
                AssertNothingLeft(boss, data);
            },
            moment,
            phase,
            into
        );

    [Theory]
    [MemberData(nameof(Moments))]
    public void Restarting_at_any_moment_brings_a_fresh_boss_and_nothing_of_the_old_fight(
        string moment,
        int phase,
        float into
    ) =>
        Isolated.Run(
            static (moment, phase, into) =>
            {
                (PlayerBossControl boss, UserData data, playcontarl player) = Start();
                Reach(boss, player, phase, into);
                // The pause menu's restart, which resets in place and starts the level again.
                LevelSmoething.SetGamePlay(false);
                // Unlike the thrown-away run, no enemy is asked to exit beforehand, so this reset
                // alone has to take the old boss and its attacks away before LevelReset brings the
                // next one.
                MonoBase.ReSetUpdate();
                LevelSmoething.SetGamePlay(true);
                EnemyManager.LevelReset(true, true);
                // Exactly one boss may be listed: an old one left behind would make two.
                PlayerBossControl fresh = Assert.Single(EnemyManager.enemieslist.OfType<PlayerBossControl>());
                Assert.NotSame(boss, fresh);
                Assert.Equal(1, fresh.m_AtkTypeCount);
                Assert.Equal(1, fresh.m_UseWeaponId);
                Assert.Equal(PlayerBossControl.ArrivalPoint, fresh.transform.Position);
                // The new fight's own bar fills first: no hit of the old one may land meanwhile.
                Place(player, new Vector3(-30, 0, -30));
                float hp = data.m_CurrentHp;
                // Three seconds lie within the new boss's filling time, which still runs at 3.2
                // seconds, so health lost here would come from the old fight.
                Play(3);
                Assert.Equal(hp, data.m_CurrentHp);
                Assert.False(boss.gameObject.ActiveSelf, moment);
                Assert.Empty(PlayerCtrl.laserblist);
                Assert.Equal(0, boss.SpawnedCount);
                Assert.Empty(Log.Errors);
            },
            moment,
            phase,
            into
        );

    [Fact]
    public void Once_the_boss_falls_nothing_of_its_attacks_goes_on() =>
        Isolated.Run(static () =>
        {
            (PlayerBossControl boss, UserData data, playcontarl player) = Start();
            ToPhase(boss, 6);
            // Three units is within the sword's reach, so the strike that starts next can really
            // hit.
            Place(player, boss.transform.Position + new Vector3(3, 0, 0));
            Assert.True(RunUntil(() => boss.StartAtk, 2));
            boss.m_Invincible = false;
            // Life is written directly and not through Hurt, so the boss's own check has to notice
            // the death.
            boss.life = 0;
            // The strike's invulnerability held the check back; it runs again at the strike's end.
            Assert.True(RunUntil(() => boss.die, 2));
            Assert.False(boss.InFight);
            Assert.Equal(0, boss.SpawnedCount);
            // Read after the death, because the strike may have landed hits before it; what counts
            // is that no more follow.
            float hp = data.m_CurrentHp;
            Play(3);
            Assert.Equal(hp, data.m_CurrentHp);
            Assert.Empty(Log.Errors);
        });
}
