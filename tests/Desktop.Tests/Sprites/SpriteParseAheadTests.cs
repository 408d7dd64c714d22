namespace Harrowdeep.Desktop.Tests.Sprites;

public class SpriteParseAheadTests
{
    [Fact]
    public void Drawings_are_parsed_ahead_on_workers_and_a_broken_one_is_drawn_as_nothing()
    {
        const string Disc =
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><circle cx="5" cy="5" r="4" fill="#fff"/></svg>""";
        string[] good = ["test/ahead-disc-a", "test/ahead-disc-b"];
        const string Broken = "test/ahead-broken";
        foreach (string name in good)
            Engine.Sprites.Register(new Sprite(name, 10, 10) { Svg = () => Disc });
        Engine.Sprites.Register(new Sprite(Broken, 10, 10) { Svg = () => "<svg" });
        using var rasterizer = new SpriteRasterizer();
        // The last one asked for first, as the splash's are: it goes to a worker at once, before the others.
        rasterizer.ParseFirst([good[1]]);

        // Parsed by the workers alone: nothing here asks for a drawing before it is drawn from the parsed ones.
        for (int frame = 0; frame < 400 && good.Any(n => rasterizer.DrawParsed(n, 8, 8) == null); frame++)
        {
            rasterizer.ParseAhead();
            Thread.Sleep(5);
        }

        foreach (string name in good)
        {
            using SkiaSharp.SKBitmap? bitmap = rasterizer.DrawParsed(name, 8, 8);
            Assert.NotNull(bitmap);
            Assert.Equal((byte)255, bitmap.GetPixel(4, 4).Alpha);
        }
        Assert.False(rasterizer.Has(Broken));
        Assert.Null(rasterizer.DrawParsed(Broken, 8, 8));
    }
}
