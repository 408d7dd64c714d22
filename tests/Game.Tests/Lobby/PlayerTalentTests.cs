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
            user.PlayerProperty.TalentIdList = [1, 2, 3, 4, 5, 99];
            user.PlayerProperty.TalentIndexList = [1, 1, 1, 1, 1, 1];

            var t = new PlayerTalent();
            Assert.Equal(0.2f, t.AtkTalent);
            Assert.Equal(0.2f, t.RogueTalent);
            Assert.Equal(-0.1f, t.MoveSpeedTalent);
            Assert.Equal(0f, t.HpTalent);
            Assert.Equal(0.1f, PlayerTalent.Bonus(1.1));
        });
}
