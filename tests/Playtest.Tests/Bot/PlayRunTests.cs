namespace Harrowdeep.Playtest.Tests.Bot;

public class PlayRunTests
{
    /// <summary>
    /// Two wave bosses that take minutes to wear down, with no kill meanwhile, are a fight going on: the
    /// watch for a stuck run must see their life fall, as it sees the end boss's.
    /// </summary>
    [Fact]
    public void Wave_bosses_worn_down_count_as_progress_and_plain_enemies_do_not()
    {
        var first = new EnemyObj { isboss = true, life = 34_560 };
        var second = new EnemyObj { isboss = true, life = 24_351 };
        var plain = new EnemyObj { life = 300 };
        EnemyObj[] field = [first, second, plain];
        long before = PlayRun.BossLife(field);
        second.life -= 530;
        Assert.NotEqual(before, PlayRun.BossLife(field));

        long bosses = PlayRun.BossLife(field);
        plain.life = 120;
        Assert.Equal(bosses, PlayRun.BossLife(field));
    }
}
