namespace Harrowdeep.Desktop.Tests.Text;

public class TextGarbageTests
{
    [Fact]
    public void A_new_line_drawn_on_the_frame_thread_makes_no_font_or_paints_of_its_own()
    {
        var rasterizer = new TextRasterizer(new FontSet(), new SkiaTextMeasurer(new FontSet()));
        // A number that changes, outlined as the HUD's are: every value is a new line.
        TextLine[] lines =
        [
            .. Enumerable
                .Range(0, 41)
                .Select(i => new TextLine((1000 + i).ToString(), 24, FontWeight.Bold, Color.White, Color.Black, 1)),
        ];
        // The faces, the measurer and the drawing library meet their first line here.
        rasterizer.Draw(lines[0], 1.5f).Dispose();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 1; i < lines.Length; i++)
            rasterizer.Draw(lines[i], 1.5f).Dispose();
        long perLine = (GC.GetAllocatedBytesForCurrentThread() - before) / (lines.Length - 1);
        // The bitmap, its canvas and the drawn runs are the line's own (about 520 bytes); a font and two
        // paints made for each line came to about 280 more.
        Assert.InRange(perLine, 1, 650);
    }
}
