/*
 * Covers skill charges, the cooldown display and the flamethrower's growing cone. Skills fills
 * SkillTable and registers the effect templates before SkillCore.Init; tests then fire a skill and
 * tick the world and SkillCore by hand. The flamethrower is driven by StartFire and ExitFire
 * broadcasts together with direct calls to Fire and CeaseFire, and selectorData[0] holds the
 * current length of its cone. That length grows as the world ticks, so the number of ticks before
 * each check matters.
 */
namespace Harrowdeep.Game.Tests.Player;

public class SkillAndFlameTests
{
    /// <summary>
    /// Sets up four skills with the same numbers: 100 power a charge, a standing time of 1 second
    /// and a tick every 0.5. Table ids start at 1, while template names and skillDatas start at 0.
    /// </summary>
    private static void Skills()
    {
        GameEnter.gamebase = new Node("gamebase");
        SkillTable.list = [];
        for (int i = 0; i < 4; i++)
        {
            Templates.Register("fx/skill" + i, static () => new Node("skill"));
            SkillTable.list.Add(
                new Skill
                {
                    Id = i + 1,
                    Atk = 10,
                    LoopTime = 1,
                    InterTime = 0.5,
                    Limit = [5],
                    Pneed = 100,
                    Cd = 10,
                    BCd = 2,
                }
            );
        }
        SkillCore.Init();
    }

    /// <summary>
    /// With a cost of 100, 250 holds two charges and half of a third. 99.9 holds none yet, though
    /// the bar is almost full. A debt of 30 gives no charge and a fill of -0.3, not 0.7.
    /// </summary>
    [Theory]
    [InlineData(250, 2, 0.5f)]
    [InlineData(99.9, 0, 0.999f)]
    [InlineData(-30, 0, -0.3f)]
    public void Charges_are_whole_costs_of_the_stored_power_and_the_fill_keeps_its_sign(
        double power,
        int count,
        float fill
    ) =>
        Isolated.Run(
            static (double power, int count, float fill) =>
            {
                Skills();
                SkillCore.skillDatas[0].pneed = power;
                Assert.Equal(count, SkillCore.GetSkillCount(0));
                Assert.Equal(fill, SkillCore.GetSkillSlider(0), 3);
            },
            power,
            count,
            fill
        );

    [Fact]
    public void Firing_spends_a_charge_without_checking_stands_for_its_time_and_a_new_player_resets_it() =>
        Isolated.Run(static () =>
        {
            Skills();
            var heard = new List<string>();
            Msger.AddListener(GMsg.RefreshSkill, () => heard.Add("refresh"));
            Msger.AddListener(GMsg.FireSkiil, () => heard.Add("fire"));
            Assert.Equal(100, SkillCore.Fire(2, new Vector3(3, 0, 4)));
            Assert.Equal(["refresh", "fire"], heard);
            SkillData skill = SkillCore.skillDatas[2];
            // The skill had no stored power, so the cost shows as a debt. Whoever calls Fire has
            // to check the charge first.
            Assert.Equal(-100, skill.pneed);
            Assert.Equal(2, SkillCore.FireSkill);
            Assert.True(skill.infire);
            Assert.Equal(new Vector3(3, 0, 4), skill.skillFX!.transform.Position);
            // The first tick comes at once, then every half second.
            World.Tick(0.1f);
            SkillCore.Update();
            Assert.Equal(0.5, skill.InterTime, 3);
            // Nine more tenths complete the one second of LoopTime, after which the skill must
            // have ended.
            for (int i = 0; i < 9; i++)
            {
                World.Tick(0.1f);
                SkillCore.Update();
            }
            Assert.False(skill.infire);
            // The end of the skill does not hide its effect; the object stays active until
            // ReadLocalInfo hides it below.
            Assert.True(skill.skillFX.gameObject.ActiveSelf);

            // Only two values for four skills: the missing ones count as 0, which also clears the
            // debt of skill 2.
            SkillCore.ReadLocalInfo([40, 50]);
            Assert.Equal([40, 50, 0, 0], SkillCore.skillDatas.Select(s => s.pneed));
            Assert.False(SkillCore.skillDatas[2].skillFX!.gameObject.ActiveSelf);
        });

    [Fact]
    public void A_shorter_cooldown_display_than_what_is_left_is_ignored_and_a_longer_one_replaces_it() =>
        Isolated.Run(static () =>
        {
            var body = new Node("skillpower0");
            var power = new SkillPower(body) { skillMask = new Node("mask").AddComponent<Image>() };
            power.CheckCD(5);
            World.Tick(1);
            // After one second 4 of the 5 are left. 2 is shorter and changes nothing; 6 is longer,
            // so it takes over and starts from the present time.
            power.CheckCD(2);
            Assert.Equal(5, power.cdtime);
            power.CheckCD(6);
            Assert.Equal(6, power.cdtime);
            Assert.Equal(Time.GameTime, power.cdshowtime);
        });

    /// <summary>
    /// Builds a model with one particle system under each of the two flame nodes. They must exist
    /// before Init, which is given the model to collect them from.
    /// </summary>
    private static FlamethrowerWeapon Flamer(playcontarl player)
    {
        var model = new Node("W_3");
        foreach (string flame in (ReadOnlySpan<string>)["bullet3", "bullet4"])
            new Node("p", new Node(flame, model)).AddComponent<ParticleSystem>();
        var weapon = new FlamethrowerWeapon();
        weapon.Init(model, FlamethrowerWeapon.FlameId, player.Node, new Node("bulletpos"));
        return weapon;
    }

    [Fact]
    public void The_cone_grows_from_nothing_each_run_and_a_replaced_flamethrower_stops_listening() =>
        Isolated.Run(static () =>
        {
            new Node("timer").AddComponent<TimeUtil>();
            var (data, player) = PlayerFixture.Make();
            Assert.Equal(10, data.CurrentAtkRange);
            FlamethrowerWeapon weapon = Flamer(player);
            Assert.Equal(2, weapon.allParticleSystems.Count);
            Msger.Broadcast(GMsg.StartFire);
            Assert.Equal(0, weapon.selectorData[0]);
            for (int i = 0; i < 6; i++)
                World.Tick(0.02f);
            Assert.Equal(3, weapon.selectorData[0]);

            // A release before the first shot leaves the growth running.
            Msger.Broadcast(GMsg.ExitFire);
            for (int i = 0; i < 30; i++)
                World.Tick(0.02f);
            // The first six ticks gave 3, so an even pace would reach 18 after 36. The cone stops
            // at the attack range of 10 instead.
            Assert.Equal(10, weapon.selectorData[0]);

            data.m_CurrentAmmoCount = 5;
            weapon.Fire();
            Assert.True(weapon.m_Obj!.ActiveSelf);
            Assert.Equal(0.5f, weapon.allParticleSystems[0].StartLifetime.Max);
            Assert.Equal(5, weapon.allParticleSystems[1].Node.LocalPosition.Z);
            Msger.Broadcast(GMsg.ExitFire);
            // Once a shot has been fired, the same broadcast that earlier left the growth running
            // puts the flame out.
            Assert.False(weapon.m_Obj.ActiveSelf);
            // The flag is true while the flame is off, so it cannot be read as "firing now".
            Assert.True(weapon.m_IsStartFire);

            // A weapon still listening would set the length back to 0 at StartFire, as at the
            // beginning; staying at 10 shows that it no longer hears the broadcast.
            weapon.Release();
            Msger.Broadcast(GMsg.StartFire);
            Assert.Equal(10, weapon.selectorData[0]);
        });

    [Fact]
    public void A_run_cut_short_while_the_cone_grows_grows_it_on_at_the_next_shot() =>
        Isolated.Run(static () =>
        {
            new Node("timer").AddComponent<TimeUtil>();
            var (data, player) = PlayerFixture.Make();
            FlamethrowerWeapon weapon = Flamer(player);
            data.m_CurrentAmmoCount = 50;
            Msger.Broadcast(GMsg.StartFire);
            // Four ticks leave the cone partly grown. The range check below makes sure of it,
            // since a cone at 0 or 10 would prove nothing about stopping.
            for (int i = 0; i < 4; i++)
                World.Tick(0.02f);
            weapon.Fire();
            // A card offer pauses play: the weapon ceases fire while the trigger is still held, so no new run starts.
            weapon.CeaseFire();
            float cut = weapon.selectorData[0];
            Assert.InRange(cut, 0.5f, 9.5f);
            // CeaseFire halts the growth but keeps the length, so time passing here must not
            // change it.
            for (int i = 0; i < 10; i++)
                World.Tick(0.02f);
            Assert.Equal(cut, weapon.selectorData[0]);

            // No StartFire comes before this shot, so Fire itself has to take the growth up again.
            weapon.Fire();
            for (int i = 0; i < 30; i++)
                World.Tick(0.02f);
            Assert.Equal(10, weapon.selectorData[0]);
        });
}
