/*
 * Checks the numbers that owned cards produce: values by level, profile statistics, gadget
 * strength and the damage tally. A test puts cards in the table, calls ClearRogue to reset the
 * run, takes cards through RunFixture.Take and reads the results from the UserData profile or the
 * statics of RogueManager. Next reads the value an offer would show, and Snapshot turns the
 * profile into text so that two states can be compared as a whole.
 */
using System.Reflection;

namespace Harrowdeep.Game.Tests.Run;

public class RogueManagerTests
{
    [Fact]
    public void Values_by_level_repeat_the_last_and_offers_show_the_next() =>
        Isolated.Run(static () =>
        {
            RunFixture.Profile();
            RougueLike card = RunFixture.Card(1, 2, quantity: [10, 20]);
            RunFixture.UseCards(card);
            RogueManager.ClearRogue();
            Assert.Equal(10, Next(card));
            RunFixture.Take(card);
            Assert.Equal(20, Next(card));
            RunFixture.Take(card);
            RunFixture.Take(card);
            Assert.Equal(20, Next(card));
            // Three copies add up as 10 + 20 + 20, because the last listed value is used again
            // once the list runs out.
            Assert.Equal(50, RogueManager.GetTotalRogueQuantity(card));
        });

    [Fact]
    public void The_reload_attack_bonus_is_a_quarter_of_the_attack_without_it_however_often_the_weapon_reloads() =>
        Isolated.Run(static () =>
        {
            UserData d = RunFixture.Profile();
            RougueLike reloadAtk = RunFixture.Card(5, 12);
            RunFixture.UseCards(reloadAtk);
            RogueManager.ClearRogue();
            RunFixture.Take(reloadAtk);
            d.RefreshPlayerProperty();
            // A quarter of 102 is 25.5, kept as 25, and 102 + 25 gives 127. Were the bonus counted
            // into its own base, the second reload would give 127 / 4, cut to 31.
            d.m_BaseAtk = 102;
            d.SetBaseAtkAndAddAtk();
            for (int reload = 0; reload < 3; reload++)
                RogueManager.IsHaveSpeedReload();
            Assert.Equal(25u, d.m_ReloadAddAtk);
            Assert.Equal(127, d.CurrentAtk);
            Assert.Equal(5f, d.m_ReloadAddAtkTime);
        });

    [Fact]
    public void Statistic_codes_add_set_and_truncate_as_their_rows_say() =>
        Isolated.Run(static () =>
        {
            UserData d = RunFixture.Profile();
            RougueLike atk = RunFixture.Card(1, 1, [10]);
            RougueLike levelAtk = RunFixture.Card(2, 2, [5]);
            RougueLike speed = RunFixture.Card(3, 3, [50]);
            RougueLike hp = RunFixture.Card(9, 9, [10]);
            RougueLike rage = RunFixture.Card(11, 11, [50]);
            RougueLike ammo = RunFixture.Card(6, 6, [20]);
            RougueLike inert = RunFixture.Card(12, 12, [50]);
            RunFixture.UseCards(atk, levelAtk, speed, ammo, hp, rage, inert);
            RogueManager.ClearRogue();
            d.m_BaseAtk = 105;
            d.m_BaseSpeedAtk = 1;
            d.m_BaseHp = 100;
            // Health is stored as a share of the maximum, so at 0.5 a maximum of 100 + 10 gives
            // the 55 expected below.
            d.m_PlayerHpValue = 0.5f;
            d.m_BaseAngrySpeed = 1.2f;
            d.m_BaseAmmoCount = 8;

            RunFixture.Take(atk);
            Assert.Equal(10, d.m_AddAtk);
            foreach (long expected in new long[] { 5, 10, 15 })
            {
                RunFixture.Take(levelAtk);
                Assert.Equal(expected, d.m_LevelAddAtk);
            }
            RunFixture.Take(speed);
            Assert.Equal(0.5f, d.m_AddSpeedAtk);
            RunFixture.Take(speed);
            // The second copy works on what the first left: 50 percent of 1 is 0.5, then 50
            // percent of the remaining 0.5 adds 0.25.
            Assert.Equal(0.75f, d.m_AddSpeedAtk);
            RunFixture.Take(hp);
            Assert.Equal(10, d.m_AddHp);
            Assert.Equal(55, d.m_CurrentHp);
            RunFixture.Take(rage);
            // Half of 1.2 is 0.6, which is cut to a whole number, so this card adds 0 here.
            Assert.Equal(0, d.m_AddAngrySpeed);
            RunFixture.Take(ammo);
            // 20 percent of 8 rounds is 1.6, cut to 1, which gives 9.
            Assert.Equal(9, d.m_BaseAmmoCount);
            // MCurrentAtk holds the base and m_AddAtk; the 15 in m_LevelAddAtk are not part of it.
            Assert.Equal(105 + 10, d.MCurrentAtk);

            string before = Snapshot(d);
            RunFixture.Take(inert);
            // Taking a card of code 12 leaves the statistics alone, since its bonus comes only
            // with a reload.
            Assert.Equal(before, Snapshot(d));
        });

    /// <summary>
    /// Every shipped statistic card changes some statistic at its own table values when taken first, with the
    /// starting statistics of each weapon it is offered for.
    /// </summary>
    [Fact]
    public void Every_shipped_statistic_card_changes_something() =>
        Isolated.Run(static () =>
        {
            Table.Init();
            UserData d = RunFixture.Profile();
            foreach (RougueLike card in RougueLikeTable.list!)
            {
                // Leaves the codes from 1 to 30 apart from 12 and 13. Code 12 would fail here, as
                // taking it alone changes no statistic.
                if (card.Taype is < 1 or > 30 or 12 or 13)
                    continue;
                foreach (double weaponId in card.WeaponTaype!)
                {
                    Weapon? weapon = WeaponTable.Find((int)weaponId);
                    // The && binds first: a missing weapon is skipped for each card, a weapon
                    // without ammo only for code 6, where a percentage of 0 rounds changes
                    // nothing.
                    if (weapon == null || weapon.Ammo == 0 && card.Taype == 6)
                        continue;
                    // The run and the statistics are reset for each pair of card and weapon, so
                    // each card is judged as a first take. Attack, ammo and range come from the
                    // weapon's row; the other starting values are fixed.
                    RogueManager.ClearRogue();
                    d.RefreshPlayerProperty();
                    d.m_BaseAtk = weapon.Atk;
                    d.m_BaseSpeedAtk = 0.3f;
                    d.m_BaseReload = 1.5f;
                    d.m_BaseAmmoCount = weapon.Ammo;
                    d.m_BaseAtkRange = (float)weapon.Range;
                    d.m_BaseHp = 500;
                    d.m_CurrentHp = 500;
                    d.m_BaseMoveSpeed = 6;
                    d.m_BaseAngrySpeed = 1;
                    d.SetBaseAtkAndAddAtk();
                    d.SetAtkSpeed();
                    // RangeCount is a static of RogueManager and not a profile field, so Snapshot
                    // misses it and it is added by hand.
                    string before = Snapshot(d) + RogueManager.RangeCount;
                    RunFixture.Take(card);
                    Assert.True(
                        before != Snapshot(d) + RogueManager.RangeCount,
                        "card " + card.Id + " with weapon " + weaponId + " changes nothing"
                    );
                }
            }
        });

    [Fact]
    public void Gadget_values_follow_level_multiplier_and_cooldown_cards() =>
        Isolated.Run(static () =>
        {
            UserData d = RunFixture.Profile();
            RougueLike hellfire = RunFixture.Card(1, 31, [1]);
            hellfire.CardATK = 20.7;
            hellfire.CardUp = 3.9;
            hellfire.CardCool = 10;
            RougueLike mine = RunFixture.Card(2, 33, [1]);
            mine.CardATK = 20.7;
            mine.CardUp = 3.9;
            RougueLike cooldown = RunFixture.Card(3, 41, [20]);
            RougueLike orbits = RunFixture.Card(4, 44, [1.5]);
            RougueLike medkit = RunFixture.Card(5, 36, [1]);
            medkit.CardATK = 5;
            medkit.CardUp = 2;
            RougueLike dropMul = RunFixture.Card(6, 51, [20]);
            RunFixture.UseCards(hellfire, mine, cooldown, orbits, medkit, dropMul);
            RogueManager.ClearRogue();

            RogueManager.PlayerUpgrade();
            // A gadget that is not owned stays at 0 when the player's level is worked out again.
            Assert.Equal(0, RogueManager.m_HellFireAtk);

            d.m_PlayerLevel = 4;
            RogueManager.m_HellFireAtkMul = 1.5f;
            RunFixture.Take(hellfire);
            RunFixture.Take(mine);
            // Both parts are cut to whole numbers before use: 20 + 3 * 4 = 32 at level 4, times
            // the multiplier 1.5 gives 48. The mine has no multiplier and stays at 32.
            Assert.Equal(48, RogueManager.m_HellFireAtk);
            Assert.Equal(32, RogueManager.m_HelMineAtk);
            for (int i = 0; i < 3; i++)
                RunFixture.Take(cooldown);
            // Each copy takes 20 percent off what is left: 0.8 * 0.8 * 0.8 = 0.512, and the card's
            // cooldown of 10 becomes 5.12.
            Assert.Equal(0.512f, RogueManager.m_HellFireCdReduce, 5);
            Assert.Equal(5.12f, RogueManager.m_HellFireCd, 4);
            RunFixture.Take(orbits);
            RunFixture.Take(orbits);
            // The count starts at 1 and each copy adds the whole part of 1.5, so two copies make 3
            // and not 4.
            Assert.Equal(3, RogueManager.m_BackpackNum);
            for (int i = 0; i < 3; i++)
                RunFixture.Take(medkit);
            RunFixture.Take(dropMul);
            // The chance grows with the copies owned, not with the player's level: 5 + 2 * 3 = 11,
            // then 20 percent more gives 13.2.
            Assert.Equal(13.2f, RogueManager.m_MedKitDropPr, 4);

            d.m_PlayerLevel = 6;
            // PlayerUpgrade works the owned gadgets out again from the new level, without another
            // card being taken.
            RogueManager.PlayerUpgrade();
            Assert.Equal(20 + 3 * 6, RogueManager.m_HelMineAtk);

            RogueManager.ClearRogue();
            Assert.Equal(0, RogueManager.GetRogueCount(1));
            // The reset returns the cooldown factor and the orbit count to 1, their neutral
            // values, not to 0.
            Assert.Equal(1, RogueManager.m_HellFireCdReduce);
            Assert.Equal(1, RogueManager.m_BackpackNum);
        });

    [Fact]
    public void The_damage_tally_sums_per_card_and_outlives_the_run_reset() =>
        Isolated.Run(static () =>
        {
            RunFixture.Profile();
            RunFixture.UseCards();
            RogueManager.SetAtk(14, 30);
            RogueManager.SetAtk(14, 12);
            RogueManager.SetAtk(3, 1);
            RogueManager.ClearRogue();
            // 30 and 12 under the same key add up to 42, and ClearRogue leaves the dictionary as
            // it is.
            Assert.Equal(42u, RogueManager.m_AtkDic[14]);
            Assert.Equal(1u, RogueManager.m_AtkDic[3]);
        });

    /// <summary>
    /// Passing true asks for the index of the copy to be taken next, not of the one already owned.
    /// </summary>
    private static double Next(RougueLike card) =>
        RogueManager.QuantityAt(card, RogueManager.GetRogueQuantityIndex(card, true));

    /// <summary>Every run statistic of the profile as one text, to tell whether a card changed any.</summary>
    private static string Snapshot(UserData d)
    {
        var text = new System.Text.StringBuilder();
        // Internal fields count as NonPublic to reflection, while public ones are not seen here.
        // Only value types are listed, so a change inside a list or another object does not show
        // in the text.
        foreach (FieldInfo f in typeof(UserData).GetFields(BindingFlags.Instance | BindingFlags.NonPublic))
            if (f.Name.StartsWith("m_", StringComparison.Ordinal) && f.FieldType.IsValueType)
                text.Append(f.Name)
                    .Append('=')
                    .Append(Convert.ToString(f.GetValue(d), CultureInfo.InvariantCulture))
                    .Append(';');
        return text.ToString();
    }
}
