namespace Harrowdeep.Desktop.Tests.Rendering;

public class TextureCacheTests
{
    // A sprite being redrawn at a new size shows meanwhile the size made whose area is nearest, larger or smaller.
    [Theory]
    [InlineData(100, 100, 120, 120, 64, 64, true)]
    [InlineData(64, 64, 128, 128, 96, 96, false)]
    [InlineData(2048, 128, 128, 128, 1920, 128, true)]
    [InlineData(256, 256, 1024, 1024, 512, 512, false)]
    public void A_resized_sprite_stands_in_with_the_nearest_size_made(
        int aw,
        int ah,
        int bw,
        int bh,
        int ww,
        int wh,
        bool aNearer
    ) => Assert.Equal(aNearer, TextureCache.Nearer((aw, ah), (bw, bh), (ww, wh)));
}
