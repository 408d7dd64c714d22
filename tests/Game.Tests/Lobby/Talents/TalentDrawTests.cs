using Harrowdeep.Game;

namespace Harrowdeep.Game.Tests.Lobby.Talents;

public class TalentDrawTests
{
    // Weights 1, 1, 2, 1 for ids 1 to 4; id 3 is the card-slot talent. The draw lands at fraction f of the sum.
    [Theory]
    [InlineData("", 0f, 1)]
    [InlineData("", 0.2f, 2)] // exactly the first running sum: the next row
    [InlineData("", 0.79f, 3)]
    [InlineData("", 0.999f, 4)]
    [InlineData("", 1f, 4)] // the upper bound itself: the last eligible row
    [InlineData("3", 0.5f, 2)] // sums 1, 2, 3 without the held card slot
    [InlineData("3", 0.67f, 4)]
    [InlineData("3", 1f, 4)]
    public void The_talent_draw_is_weighted_and_leaves_out_held_card_slots(string owned, float f, int expected) =>
        Isolated.Run(
            static (owned, f, expected) =>
            {
                TalentFixture.Rows();
                List<int> held = owned.Length == 0 ? [] : [int.Parse(owned, CultureInfo.InvariantCulture)];
                var sums = new List<float>();
                Assert.Equal(expected, TalentDraw.Talent(held, (lo, hi) => lo + f * (hi - lo), sums));
                Assert.Equal(held.Count == 0 ? [1f, 2f, 4f, 5f] : [1f, 2f, 3f], sums);
            },
            owned,
            f,
            expected
        );

    [Fact]
    public void A_table_of_held_card_slots_only_draws_nothing() =>
        Isolated.Run(static () =>
        {
            TalentFixture.Rows();
            Talent only = TalentTable.Find(1)!;
            only.Type = TalentDraw.CardSlotType;
            TalentTable.list = [only];
            Assert.Equal(-1, TalentDraw.Talent([1], (lo, hi) => hi, []));
            Assert.Equal(1, TalentDraw.Talent([], (lo, hi) => hi, []));
        });

    // Cumulative chances 0.5, 0.8, 0.93, 0.98, 1.0; the roll lands at r.
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.4999f, 0)]
    [InlineData(0.5f, 1)]
    [InlineData(0.97f, 3)]
    [InlineData(1f, 4)] // the upper bound itself: the top level, not the bottom one
    public void The_level_roll_follows_the_cumulative_chances(float r, int level) =>
        Isolated.Run(
            static (r, level) =>
            {
                TalentFixture.Rows();
                var thresholds = new List<float>();
                Assert.Equal(level, TalentDraw.Level(TalentTable.Find(1)!, (lo, hi) => r, thresholds));
                Assert.Equal([0.5f, 0.8f, 0.93f, 0.98f, 1f], thresholds);
            },
            r,
            level
        );

    [Fact]
    public void A_level_list_longer_than_the_talents_levels_never_rolls_past_its_top() =>
        Isolated.Run(static () =>
        {
            TalentFixture.Rows();
            Talent row = TalentTable.Find(1)!;
            row.GIncrease = [1.0, 1.1];
            Assert.Equal(1, TalentDraw.Level(row, (lo, hi) => hi, []));
        });
}
