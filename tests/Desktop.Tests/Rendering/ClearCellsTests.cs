namespace Harrowdeep.Desktop.Tests.Rendering;

public class ClearCellsTests
{
    private const uint Shown = 0x80402010u;

    // A vignette's picture: clear inside an ellipse, with one stray visible texel in the clear part.
    private static uint[] Vignette(int w, int h, (int X, int Y) stray)
    {
        var texels = new uint[w * h];
        for (int y = 0; y < h; y++)
        for (int x = 0; x < w; x++)
        {
            float dx = (x + 0.5f) / w - 0.5f,
                dy = (y + 0.5f) / h - 0.5f;
            if ((dx * dx + dy * dy) / (0.41f * 0.41f) > 1)
                texels[y * w + x] = Shown;
        }
        texels[stray.Y * w + stray.X] = Shown;
        return texels;
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(300, 257)]
    public void A_linear_filter_anywhere_in_a_clear_cell_reads_only_clear_texels(int w, int h)
    {
        const int n = ClearCells.Cells;
        // The stray texel sits just past the edge of a cell of the middle.
        int strayX = w / 2 + w / n / 2;
        uint[] texels = Vignette(w, h, (strayX - strayX % (w / n) - 1, h / 2));
        ClearCells cells = ClearCells.Of(texels, w, h)!;
        int clear = 0;
        for (int j = 0; j < n; j++)
        for (int i = 0; i < n; i++)
        {
            if (!cells.Clear(i, j))
                continue;
            clear++;
            // Points across the cell, its edges included, in texture space with rows from the top.
            for (int a = 0; a <= 8; a++)
            for (int b = 0; b <= 8; b++)
            {
                float u = (i + a / 8f) / n * w - 0.5f,
                    v = (j + b / 8f) / n * h - 0.5f;
                for (int x = (int)MathF.Floor(u); x <= (int)MathF.Floor(u) + 1; x++)
                for (int y = (int)MathF.Floor(v); y <= (int)MathF.Floor(v) + 1; y++)
                    Assert.Equal(0u, texels[Math.Clamp(y, 0, h - 1) * w + Math.Clamp(x, 0, w - 1)] >> 24);
            }
        }
        // Most of the ellipse's cells, but not those the stray texel's filter reaches.
        Assert.InRange(clear, n * n / 4, n * n / 2);
        Assert.False(cells.Clear(n / 2, n / 2));
    }

    [Fact]
    public void A_picture_with_nothing_clear_or_smaller_than_the_grid_has_no_map()
    {
        var opaque = new uint[64 * 64];
        Array.Fill(opaque, Shown);
        Assert.Null(ClearCells.Of(opaque, 64, 64));
        Assert.Null(ClearCells.Of(new uint[16 * 16], 16, 16));
    }
}
