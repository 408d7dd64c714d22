namespace Harrowdeep.Playtest.Tests.Bot;

public class BotSteeringTests
{
    /// <summary>
    /// An enemy aimed at and never harmed is named after three seconds for two more, then watched afresh; the
    /// aim dropping out for a frame does not restart the count, and a hit does.
    /// </summary>
    [Fact]
    public void An_unharmed_aimed_enemy_is_walked_up_to_after_three_seconds()
    {
        var watch = new AimWatch();
        var boss = new EnemyObj { isboss = true, life = 8_270 };
        Assert.Null(watch.Step(boss));
        // The aim flickers at the edge of its reach: every third frame it finds nothing.
        for (int frame = 1; frame < AimWatch.UnharmedFrames; frame++)
            Assert.Null(watch.Step(frame % 3 == 0 ? null : boss));
        for (int frame = 0; frame <= AimWatch.CloseInFrames; frame++)
            Assert.Same(boss, watch.Step(frame % 3 == 0 ? null : boss));
        Assert.Null(watch.Step(boss));

        // A hit restarts the count.
        for (int frame = 0; frame < AimWatch.UnharmedFrames - 10; frame++)
            watch.Step(boss);
        boss.life -= 120;
        for (int frame = 0; frame < AimWatch.UnharmedFrames; frame++)
            Assert.Null(watch.Step(boss));
        Assert.Same(boss, watch.Step(boss));

        // A fallen enemy is forgotten, and so is a new target's count started again.
        boss.life = 0;
        Assert.Null(watch.Step(null));
        var other = new EnemyObj { life = 300 };
        for (int frame = 0; frame < AimWatch.UnharmedFrames; frame++)
            Assert.Null(watch.Step(other));
    }

    /// <summary>The pick-up headed for stays the aim unless another lies two metres nearer, or it is gone or out of reach.</summary>
    [Theory]
    [InlineData(5.9f, 5.73f, true)]
    [InlineData(6.05f, 5.88f, true)]
    [InlineData(8f, 6.01f, true)]
    [InlineData(8f, 5.99f, false)]
    [InlineData(float.MaxValue, 4f, false)]
    [InlineData(31f, 29f, false)]
    [InlineData(0f, 3f, false)]
    public void A_pick_up_is_kept_unless_another_is_clearly_nearer(float kept, float nearest, bool keeps) =>
        Assert.Equal(keeps, PlayBot.KeepsHeading(kept, nearest));
}
