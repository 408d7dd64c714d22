namespace Harrowdeep.Desktop.Tests.Rendering;

public class TextureBudgetTests
{
    public static TheoryData<(int LastUsed, int Bytes)[], int, long, int> Cases =>
        new()
        {
            // Under the budget nothing goes.
            { [(9, 10), (8, 10), (2, 10)], 9, 100, int.MinValue },
            // The oldest go first, until what is left fits.
            { [(2, 40), (9, 40), (5, 40)], 9, 100, 3 },
            // The frame just drawn is kept even when it alone passes the budget; every older one goes.
            { [(9, 80), (9, 80), (8, 1)], 9, 100, 9 },
            // A frame's textures are kept or dropped together: the one that would pass the budget goes whole.
            { [(9, 50), (7, 30), (7, 30), (3, 5)], 9, 100, 8 },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Past_the_budget_the_least_recently_used_go(
        (int LastUsed, int Bytes)[] ages,
        int lastFrame,
        long budget,
        int keepFrom
    ) => Assert.Equal(keepFrom, TextureCache.KeepFrom([.. ages], lastFrame, budget));

    [Theory]
    // Under the budget a texture used a moment ago stays, one unused for over 120 frames goes.
    [InlineData(110, 64 * 1024, 120, int.MinValue, false)]
    [InlineData(0, 64 * 1024, 121, int.MinValue, true)]
    // A small one, a number or an icon, stays unused five times as long.
    [InlineData(0, 6 * 1024, 121, int.MinValue, false)]
    [InlineData(0, 6 * 1024, 601, int.MinValue, true)]
    // Past it, what is older than the frame the budget keeps from goes at once, whatever its size.
    [InlineData(110, 64 * 1024, 120, 115, true)]
    [InlineData(110, 6 * 1024, 120, 115, true)]
    [InlineData(116, 64 * 1024, 120, 115, false)]
    public void A_texture_goes_when_long_unused_or_past_the_budget(
        int lastUsed,
        int bytes,
        int frame,
        int keepFrom,
        bool goes
    ) => Assert.Equal(goes, TextureCache.Drops(lastUsed, bytes, frame, keepFrom));
}
