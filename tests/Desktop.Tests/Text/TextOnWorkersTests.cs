using SkiaSharp;

namespace Harrowdeep.Desktop.Tests.Text;

public class TextOnWorkersTests
{
    [Fact]
    public void Lines_drawn_together_on_workers_match_those_drawn_one_by_one()
    {
        // Many lines each with characters of their own, so that the workers look up new faces side by side.
        TextLine[] lines =
        [
            .. Enumerable
                .Range(0, 60)
                .Select(i => new TextLine(
                    "Rifle "
                        + new string([.. Enumerable.Range(0, 6).Select(k => (char)(0x4E00 + i * 37 + k * 5))])
                        + " ★",
                    24 + i % 9,
                    (FontWeight)(i % 3),
                    Color.White,
                    Color.Black,
                    i % 2
                )),
        ];
        var one = new TextRasterizer(new FontSet(), new SkiaTextMeasurer(new FontSet()));
        var many = new TextRasterizer(new FontSet(), new SkiaTextMeasurer(new FontSet()));
        // Measured first, as the cache measures on the drawing thread; the measurer has faces of its own.
        var measurer = new TextRasterizer(new FontSet(), new SkiaTextMeasurer(new FontSet()));
        float[] advances = [.. lines.Select(measurer.Advance)];
        var drawn = new SKBitmap[lines.Length];
        Parallel.For(0, lines.Length, i => drawn[i] = many.Render(lines[i], 1.5f, advances[i]));
        for (int i = 0; i < lines.Length; i++)
        {
            using SKBitmap alone = one.Draw(lines[i], 1.5f);
            using SKBitmap together = drawn[i];
            Assert.Equal((alone.Width, alone.Height), (together.Width, together.Height));
            Assert.True(alone.Bytes.AsSpan().SequenceEqual(together.Bytes), lines[i].Text);
        }
    }
}
