namespace Harrowdeep.Desktop;

/// <summary>
/// A large sprite's texture cut into a grid, with the cells marked whose texels, and those a linear filter
/// reaches from inside them, are all fully transparent. A software driver shades and blends every pixel of a
/// quad whether it shows or not; the hurt vignette covers the window with a clear middle.
/// </summary>
internal sealed class ClearCells
{
    /// <summary>Cells across and down.</summary>
    public const int Cells = 32;

    // Texels past a cell's edge that a linear filter may read from a pixel inside it, with one to spare.
    private const int Reach = 2;

    // Bit i of rows[j]: the cell i from the left and j from the top row is clear.
    private readonly ulong[] rows;

    private ClearCells(ulong[] rows) => this.rows = rows;

    public bool Clear(int i, int j) => (rows[j] >> i & 1) != 0;

    /// <summary>
    /// The clear cells of a picture of premultiplied texels, alpha in the top byte; null when none is clear
    /// or the picture is smaller than the grid.
    /// </summary>
    public static ClearCells? Of(ReadOnlySpan<uint> texels, int width, int height)
    {
        if (width < Cells || height < Cells || texels.Length < width * height)
            return null;
        // For each texel row, the cells whose columns, widened by the filter's reach, hold a visible texel.
        var seen = new ulong[height];
        for (int y = 0; y < height; y++)
        {
            ReadOnlySpan<uint> row = texels.Slice(y * width, width);
            ulong bits = 0;
            for (int i = 0; i < Cells; i++)
            {
                (int x0, int x1) = Span(i, width);
                for (int x = x0; x < x1; x++)
                    if (row[x] >> 24 != 0)
                    {
                        bits |= 1UL << i;
                        break;
                    }
            }
            seen[y] = bits;
        }
        var rows = new ulong[Cells];
        bool any = false;
        for (int j = 0; j < Cells; j++)
        {
            (int y0, int y1) = Span(j, height);
            ulong shown = 0;
            for (int y = y0; y < y1; y++)
                shown |= seen[y];
            rows[j] = ~shown & (Cells == 64 ? ulong.MaxValue : (1UL << Cells) - 1);
            any |= rows[j] != 0;
        }
        return any ? new ClearCells(rows) : null;
    }

    // The texels of cell i of a side, widened by the filter's reach and kept inside the picture.
    private static (int From, int To) Span(int i, int size) =>
        (Math.Max(0, i * size / Cells - Reach), Math.Min(size, ((i + 1) * size + Cells - 1) / Cells + Reach));
}
