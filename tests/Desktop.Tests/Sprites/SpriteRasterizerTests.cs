using SkiaSharp;
using Svg.Skia;

namespace Harrowdeep.Desktop.Tests.Sprites;

public class SpriteRasterizerTests
{
    // A gold disc on a clear square with a dark bar across its lower quarter.
    private const string Drawing = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
          <circle cx="50" cy="50" r="40" fill="#FFB020"/>
          <rect x="0" y="75" width="100" height="25" fill="#0B1020"/>
        </svg>
        """;

    [Theory]
    [InlineData(24, 24)]
    [InlineData(256, 128)]
    public void An_svg_fills_the_size_asked_for(int w, int h)
    {
        using var svg = new SKSvg();
        using SKPicture picture = svg.Load(new MemoryStream(System.Text.Encoding.UTF8.GetBytes(Drawing)))!;

        using SKBitmap bitmap = SpriteRasterizer.Render(picture, w, h);

        Assert.Equal((w, h), (bitmap.Width, bitmap.Height));
        Assert.Equal(SKAlphaType.Premul, bitmap.AlphaType);
        SKColor centre = bitmap.GetPixel(w / 2, h * 2 / 5);
        Assert.Equal((byte)255, centre.Alpha);
        Assert.InRange(centre.Red, 240, 255);
        Assert.InRange(centre.Green, 160, 190);
        Assert.InRange(centre.Blue, 16, 48);
        Assert.Equal((byte)0, bitmap.GetPixel(0, 0).Alpha);
        Assert.Equal((byte)0, bitmap.GetPixel(w - 1, 0).Alpha);
        // The top row of the picture is the top of the drawing: the bar lies along the bottom.
        SKColor bottom = bitmap.GetPixel(1, h - 1);
        Assert.Equal((byte)255, bottom.Alpha);
        Assert.True(bottom.Red < 40, bottom.ToString());
    }
}
