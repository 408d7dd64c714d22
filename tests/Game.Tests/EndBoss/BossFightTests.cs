/*
 * Runs the boss fight tick by tick and checks its arrival, movement, phases and attacks against
 * times, distances and the values of its table row. A test usually starts the fight from the
 * fixture, fills the bar or jumps to a phase, places the player and waits with RunUntil for a sign
 * that an attack has begun. The player is placed after the jump, since attacks depend on where the
 * boss then stands. Damage is measured as the difference in the player's health.
 */
using static Harrowdeep.Game.Tests.EndBoss.BossFixture;

namespace Harrowdeep.Game.Tests.EndBoss;

public class BossFightTests
{
    /// <summary>
    /// The child index under m_WeaponList is the weapon id itself, with no shift by one. The result
    /// is null while the boss has no weapon list.
    /// </summary>
    private static Node? Model(PlayerBossControl boss, int id) => boss.m_WeaponList?.GetChild(id);

    [Fact]
    public void The_boss_arrives_at_its_point_with_an_empty_bar_that_fills_in_about_a_hundred_updates() =>
        Isolated.Run(static () =>
        {
            (PlayerBossControl boss, UserData data, _) = Start();
            Assert.Equal(PlayerBossControl.ArrivalPoint, boss.transform.Position);
            Assert.Same(LevelScene.sceneObj, boss.transform.Parent);
            Assert.False(EnemyManager.startgame);
            Assert.Equal(0, boss.life);
            Assert.Equal(400, boss.maxlife);
            // The two waits bracket the fill: at thirty updates a second, 3.2 seconds is 96
            // updates and 3.6 seconds is 108. In between the boss goes from untouchable to
            // started.
            Play(3.2f);
            Assert.True(boss.m_Invincible);
            Assert.False(boss.isStart);
            // During the fill a hit is refused and reported as false; the same hit after the start
            // takes the full 50 from 400.
            Assert.False(boss.Hurt(50, false, false, false));
            Assert.True(boss.life < boss.maxlife);
            Play(0.4f);
            Assert.True(boss.isStart);
            Assert.False(boss.m_Invincible);
            Assert.Equal(1, data.PlayerBossHpValue);
            Assert.Equal(PlayerBossControl.BossId, boss.m_id);
            Assert.True(Model(boss, 1)!.ActiveSelf);
            boss.Hurt(50, false, false, false);
            Assert.Equal(350, boss.life);
            Assert.Equal(350 / 400f, data.PlayerBossHpValue, 4);
        });

    [Fact]
    public void A_trooper_on_the_move_keeps_turning_toward_the_boss_and_does_not_face_its_way() =>
        Isolated.Run(static () =>
        {
            // The boss keeps the pool's exit flag set for the whole fight; the facing must not take it for gone.
            (PlayerBossControl boss, UserData data, playcontarl player) = Start();
            // The boss stands 10 away, so a range of 20 keeps it within reach as the target while
            // the player walks.
            data.m_BaseAtkRange = 20;
            Fill(boss);
            Place(player, boss.transform.Position + new Vector3(0, 0, -10));
            TouchPanel.hdir = 1;
            Play(0.5f);
            Assert.Same(boss, AutoAim.Instance.m_CurTarget);
            Vector3 to = boss.transform.Position - player.Node.Position;
            // The trooper's facing is expected 28 degrees off the straight line to its target.
            float want = playcontarl.Heading(to.X, to.Z) + 28;
            // Gives the shortest angle between two headings. For 10 and 350 the difference is
            // -340; adding 540 gives 200, the remainder is 200, and taking away 180 leaves 20. The
            // 540 is needed because % keeps the sign of a negative difference.
            float delta = MathF.Abs(((player.Node.LocalEuler.Y - want) % 360 + 540) % 360 - 180);
            Assert.True(delta < 8, "the trooper faces " + player.Node.LocalEuler.Y + ", the boss lies at " + want);
        });

    [Fact]
    public void Walking_at_a_trooper_behind_stones_the_boss_stops_at_them_and_never_stands_inside() =>
        Isolated.Run(static () =>
        {
            (PlayerBossControl boss, _, playcontarl player) = Start();
            // With a size of 4 the stones cover x 18 to 22 and z 8 to 12, between the boss at z 20
            // and the player at z -10.
            var stones = new Node("stones") { Position = new Vector3(20, 0, 10), Tag = ObjTag.Collide };
            stones.AddComponent(new BoxCollider { Size = new Vector3(4, 4, 4) });
            // The collider was just created; the physics side needs its position before the boss
            // begins to walk.
            Physics.SyncTransforms();
            Fill(boss);
            Place(player, new Vector3(20.5f, 0, -10));
            float closest = float.MaxValue;
            // Position is tested after every tick and not once at the end, because a boss that
            // walked through would be outside again by then.
            for (int frame = 0; frame < 8 * 30; frame++)
            {
                World.Tick(Frame);
                Vector3 at = boss.transform.Position;
                Assert.False(
                    MathF.Abs(at.X - 20) < 2 && MathF.Abs(at.Z - 10) < 2,
                    "the boss stands inside the stones at " + at
                );
                closest = MathF.Min(closest, at.Z);
            }
            // It did walk: from its arrival at z 20 up to the stones' far face.
            Assert.True(closest < 13, "the boss got no nearer than z " + closest);
        });

    [Fact]
    public void Each_phase_holds_its_own_weapon_model_and_statistics_and_the_death_comes_once() =>
        Isolated.Run(static () =>
        {
            (PlayerBossControl boss, _, _) = Start();
            BOSSAI row = BOSSAITable.Find(1)!;
            int[] died = [0];
            // Registered before the first phase change, so a death announced too early would be
            // counted as well.
            Msger.AddListener(GMsg.BossDie, () => died[0]++);
            (int Phase, int Weapon, long Atk)[] phases =
            [
                (1, 1, row.Atk1),
                (2, row.weaponID2, row.Atk2),
                (3, row.weaponID3, (long)row.Atk3),
                (4, row.weaponID4, row.Atk4),
                (5, row.weaponID5, row.Atk5),
                (6, row.weaponID6, row.Atk6),
            ];
            // The phases must be visited in rising order, as one fight runs through them all.
            // Phase 1 has the fixed weapon 1; the others take theirs from the row. Atk3 is cast to
            // long, which drops a fraction before the comparison.
            foreach ((int phase, int weapon, long atk) in phases)
            {
                ToPhase(boss, phase);
                Assert.Equal(weapon, boss.m_UseWeaponId);
                Assert.Equal(atk, boss.atkvalue);
                // Checks all seven models, so the weapon of the previous phase must have been
                // hidden and not just the new one shown.
                for (int k = 1; k <= 7; k++)
                    Assert.Equal(k == weapon, Model(boss, k)!.ActiveSelf);
            }
            Assert.Equal(200, boss.maxlife);
            Assert.NotNull(boss.m_SwordWeapon);
            Assert.Equal(row.range5, boss.AtkRange);
            boss.life = -30;
            Play(0.2f);
            // The first wait brings the death; this longer one gives a second announcement time to
            // appear, which would make the count 2.
            Play(1);
            Assert.Equal(1, died[0]);
            Assert.True(boss.die);
            // A dead boss stays in the enemy list; death by itself does not take it out as an exit
            // does.
            Assert.Contains(boss, EnemyManager.enemieslist);
        });

    [Fact]
    public void A_hit_from_full_to_nothing_walks_through_phases_two_to_four_one_transition_at_a_time() =>
        Isolated.Run(static () =>
        {
            (PlayerBossControl boss, _, _) = Start();
            Fill(boss);
            // Below the end of each phase at once, so any change that did not wait for the
            // previous one would show up as a skipped phase or too short a gap.
            boss.life = -5;
            var seen = new List<(int Phase, float At)> { (1, 0) };
            float t = 0;
            // Twelve seconds is the limit for a fight that gets stuck; normally the loop ends on
            // reaching phase 5.
            while (t < 12 && boss.m_AtkTypeCount < 5)
            {
                World.Tick(Frame);
                t += Frame;
                if (seen[^1].Phase != boss.m_AtkTypeCount)
                    seen.Add((boss.m_AtkTypeCount, t));
            }
            Assert.Equal([1, 2, 3, 4, 5], seen.ConvertAll(s => s.Phase));
            // Starts at 2 because the step from phase 1 to 2 comes right after the hit and has no
            // earlier transition to wait for. From then on a change takes about two seconds.
            for (int i = 2; i < seen.Count; i++)
                Assert.InRange(seen[i].At - seen[i - 1].At, 1.9f, 2.2f);
            // Phase 5 gives the boss new life with a maximum of 200, so the overkill from the
            // first bar does not carry on into it.
            Assert.True(boss.IsAddHp);
            Assert.Equal(200, boss.maxlife);
        });

    /// <summary>
    /// Shots are firetime1 / firequantity apart, and the first comes one such gap after the second
    /// of warning. For 4 in 2 seconds the gap is 0.5, giving 1.5, 2.0, 2.5 and 3.0. For 2.5 in 3
    /// seconds the gap is 1.2 and a fraction counts as a whole shot, so there are three: 2.2, 3.4
    /// and 4.6.
    /// </summary>
    [Theory]
    [InlineData(4, 2, new[] { 1.5f, 2.0f, 2.5f, 3.0f })]
    [InlineData(2.5, 3, new[] { 2.2f, 3.4f, 4.6f })]
    public void The_barrage_marks_the_player_and_pours_its_shots_evenly_after_a_second(
        double quantity,
        double time,
        float[] after
    ) =>
        Isolated.Run(
            static (quantity, time, after) =>
            {
                BOSSAI row = Row();
                row.firequantity = quantity;
                row.firetime1 = time;
                (PlayerBossControl boss, _, playcontarl player) = Start(row);
                Place(player, new Vector3(-10, 0, -10));
                Fill(boss);
                // The first spawned object is the mark on the player, and the shot times below
                // count from its appearance.
                Assert.True(RunUntil(() => boss.SpawnedCount > 0, (float)time + 0.2f));
                var shots = new List<float>();
                // A bullet stays registered over many ticks; the set makes sure it is counted at
                // the tick in which it first appears.
                var known = new HashSet<EnemyBullet>();
                for (float t = 0; t < after[^1] + 0.3f; t += Frame)
                {
                    World.Tick(Frame);
                    foreach (BaseObj o in MonoBase.fixeobjs)
                        if (o is EnemyBullet { isC: true } b && known.Add(b))
                        {
                            shots.Add(t + Frame);
                            Assert.Equal(7, b.atkvalue);
                        }
                }
                Assert.Equal(after.Length, shots.Count);
                for (int i = 0; i < after.Length; i++)
                    Assert.InRange(shots[i], after[i] - 0.08f, after[i] + 0.08f);
            },
            quantity,
            time,
            after
        );

    [Fact]
    public void The_fan_and_the_beams_spread_by_their_own_offsets() =>
        Isolated.Run(static () =>
        {
            // Measured from -2.5, the shots lie at 0, 3, -3, 9 and -9. The beams use the given
            // spacing of 20 instead and lie at 0, 20, -40 and 60: index times spacing, with the
            // sign changing from one to the next.
            float[] fan = [-2.5f, 0.5f, -5.5f, 6.5f, -11.5f];
            for (int i = 0; i < fan.Length; i++)
                Assert.Equal(fan[i], PlayerBossControl.FanYaw(i));
            float[] beams = [-2.5f, 17.5f, -42.5f, 57.5f];
            for (int i = 0; i < beams.Length; i++)
                Assert.Equal(beams[i], PlayerBossControl.LaserYaw(i, 20));
        });

    [Fact]
    public void A_volley_of_the_fan_waits_for_its_warning_then_fires_every_shot_of_it() =>
        Isolated.Run(static () =>
        {
            (PlayerBossControl boss, _, playcontarl player) = Start();
            ToPhase(boss, 2);
            Place(player, boss.transform.Position + boss.transform.Forward * 3);
            Assert.True(RunUntil(() => boss.AtkTime2 > 0, 2), "no volley began");
            int shots = 0;
            // No shot may appear during the first 0.9 seconds of the volley, and the next check
            // allows 0.3 more, which places the firing about a second after the warning.
            Assert.False(RunUntil(() => MonoBase.fixeobjs.Exists(o => o is EnemyBullet { _id: 1 }), 0.9f));
            // The condition stores its count as it tests, and RunUntil stops at the first tick
            // with a shot. Five therefore means that the whole fan left in the same tick.
            Assert.True(RunUntil(() => (shots = MonoBase.fixeobjs.Count(o => o is EnemyBullet { _id: 1 })) > 0, 0.3f));
            Assert.Equal(5, shots);
        });

    [Fact]
    public void During_a_sweep_the_boss_takes_no_damage_and_after_it_rests() =>
        Isolated.Run(static () =>
        {
            (PlayerBossControl boss, _, playcontarl player) = Start();
            ToPhase(boss, 3);
            Place(player, boss.transform.Position + new Vector3(4, 0, 4));
            Assert.True(RunUntil(() => PlayerCtrl.laserblist.Count == 3, 3), "no beams");
            float life = boss.life;
            Assert.True(boss.m_Invincible);
            boss.Hurt(40, false, false, false);
            Assert.Equal(life, boss.life);
            // As children of the boss the beams turn and move with it.
            foreach (EnemyLaserBullet beam in PlayerCtrl.laserblist)
                Assert.Same(boss.transform, beam.transform.Parent);
            Assert.True(RunUntil(() => PlayerCtrl.laserblist.Count == 0, 3), "the sweep did not end");
            Assert.False(boss.m_Invincible);
            // The rest starts at 2 seconds and is already counting down when the last beam is seen
            // gone, hence the small range.
            Assert.InRange(boss.StopTime3, 1.9f, 2);
            // A beam that has left may still be registered, so the pattern looks for one whose
            // exit flag is not set.
            Assert.DoesNotContain(MonoBase.fixeobjs, o => o is EnemyLaserBullet { exit: false });
        });

    /// <summary>
    /// The two distances lie just inside and just outside the radius of 1.5.
    /// </summary>
    [Theory]
    [InlineData(1.4f, true)]
    [InlineData(1.6f, false)]
    public void A_bomb_hurts_within_one_and_a_half_of_where_it_falls(float from, bool hurts) =>
        Isolated.Run(
            static (from, hurts) =>
            {
                (PlayerBossControl boss, UserData data, playcontarl player) = Start();
                ToPhase(boss, 4);
                Assert.True(RunUntil(() => FindMarker(PlayerBossControl.BombWarning) != null, 3));
                Node warning = FindMarker(PlayerBossControl.BombWarning)!;
                // Moved after the warning has appeared, so the distance is measured from the place
                // already marked.
                Place(player, warning.Position + new Vector3(0, 0, from));
                float hp = data.m_CurrentHp;
                // The warning is destroyed when the bomb lands, which makes it the signal that
                // damage has been dealt; a hit costs Atk4 once.
                Assert.True(RunUntil(() => warning.IsDestroyed, 1.2f), "the bomb did not fall");
                Assert.Equal(hurts ? hp - BOSSAITable.Find(1)!.Atk4 : hp, data.m_CurrentHp);
            },
            from,
            hurts
        );

    /// <summary>
    /// The strike tests its reach five times. At 3 all five hit, for 5 * Atk6 in total; at 4.5 none
    /// does.
    /// </summary>
    [Theory]
    [InlineData(3f, 5)]
    [InlineData(4.5f, 0)]
    public void The_sword_strike_hits_at_each_of_its_tests_inside_its_reach_only(float distance, int hits) =>
        Isolated.Run(
            static (distance, hits) =>
            {
                (PlayerBossControl boss, UserData data, playcontarl player) = Start();
                ToPhase(boss, 6);
                // What the fifth phase left in flight lands far away first.
                Place(player, boss.transform.Position + new Vector3(-40, 0, 0));
                Play(2);
                // The player comes close before health is read and before the strike begins, so
                // the difference covers the strike from its first test to its last.
                Place(player, boss.transform.Position + new Vector3(distance, 0, 0));
                float hp = data.m_CurrentHp;
                Assert.True(RunUntil(() => boss.StartAtk, 2), "no strike");
                Assert.True(boss.m_Invincible);
                Assert.True(RunUntil(() => !boss.StartAtk, 2));
                Assert.Equal(hp - hits * BOSSAITable.Find(1)!.Atk6, data.m_CurrentHp);
                Assert.True(boss.m_WeaponList!.GetChild(6).ActiveSelf);
            },
            distance,
            hits
        );

    /// <summary>
    /// Finds a live marker by the last part of its template path. A path without a slash works too:
    /// LastIndexOf gives -1, and the slice then starts at 0. Destroyed nodes may still be listed as
    /// children and are passed over; null means that no marker is up yet, which lets callers poll.
    /// </summary>
    internal static Node? FindMarker(string template)
    {
        string name = template[(template.LastIndexOf('/') + 1)..];
        foreach (Node n in GameEnter.gamebase!.Children)
            if (n.Name == name && !n.IsDestroyed)
                return n;
        return null;
    }
}
