/*
 * Checks how PlayerTalent turns the profile's talent lists into bonuses per type, and how those
 * bonuses scale base life and attack. The first test fills TalentTable and the profile before it
 * constructs PlayerTalent, because the constructor takes no arguments and reads both from shared
 * state. The second sets the bonuses directly and compares the whole numbers that GetHpBase and
 * GetAttackBase return.
 */
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Game.Tests.Lobby;

public class PlayerTalentTests
{
    [Fact]
    public void Owned_slots_sum_their_bonus_per_type_in_decimal_and_skip_types_without_an_effect() =>
        Isolated.Run(static () =>
        {
            TalentTable.list = [];
            TalentTable.dic.Clear();
            foreach (
                var (id, type, factor) in new[] { (1, 5, 1.1), (2, 5, 1.1), (3, 4, 1.5), (4, 12, 1.2), (5, 1, 0.9) }
            )
            {
                var row = new Talent
                {
                    Id = id,
                    Type = type,
                    GIncrease = [1.0, factor, 1.0, 1.0, 1.0],
                };
                TalentTable.list.Add(row);
                TalentTable.dic[id] = row;
            }
            var user = new Node("u").AddComponent<UserData>();
            // Id 99 has no row and must add nothing; index 1 picks the second GIncrease entry, the
            // one holding the factor.
            user.PlayerProperty.TalentIdList = [1, 2, 3, 4, 5, 99];
            user.PlayerProperty.TalentIndexList = [1, 1, 1, 1, 1, 1];

            var t = new PlayerTalent();
            // Two rows of type 5 give 0.1 + 0.1. The comparison is exact, so a bonus taken as 1.1f
            // - 1f, about 0.10000002, would fail.
            Assert.Equal(0.2f, t.AtkTalent);
            Assert.Equal(0.2f, t.RogueTalent);
            Assert.Equal(-0.1f, t.MoveSpeedTalent);
            Assert.Equal(0f, t.HpTalent);
            Assert.Equal(0.1f, PlayerTalent.Bonus(1.1));
        });

    [Theory]
    [InlineData(1.02, 500, 510)]
    [InlineData(1.07, 500, 535)]
    [InlineData(1.3, 500, 650)]
    [InlineData(1.0, 500, 500)]
    public void A_talent_bonus_that_is_whole_in_decimals_gives_that_whole_life_and_attack(
        double factor,
        double life,
        long expected
    ) =>
        Isolated.Run(
            static (factor, life, expected) =>
            {
                // The expected life follows row 2, not the 6 of row 1. With factor 1.07, 500
                // becomes 535; a product just below that would truncate to 534.
                PlayerTable.list =
                [
                    new Harrowdeep.Game.Player { Id = 1, IniData = 6 },
                    new Harrowdeep.Game.Player { Id = 2, IniData = life },
                ];
                var user = new Node("u").AddComponent<UserData>();
                var t = new PlayerTalent
                {
                    HpTalent = PlayerTalent.Bonus(factor),
                    AtkTalent = PlayerTalent.Bonus(factor),
                };
                Assert.Equal(expected, playcontarl.GetHpBase(user, t));
                Assert.Equal(expected, playcontarl.GetAttackBase(user, t, new Weapon { Atk = (int)life }));
            },
            factor,
            life,
            expected
        );
}
