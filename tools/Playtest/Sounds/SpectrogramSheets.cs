/*
 * Draws measured level grids as PNG pictures: one tall picture with a strip per music track, and
 * numbered sheets of small tiles for the effects. Both writers size a bitmap from the number of
 * entries, print a caption above each entry and hand its grid to Draw. Draw colours the cells
 * through Ramp, scales them into the given rectangle and lays frequency and time ticks on top.
 * Save then encodes the finished bitmap.
 */
using SkiaSharp;

namespace Harrowdeep.Playtest;

/// <summary>Spectrogram pictures: time across, log frequency up, level as a colour from black through to white.</summary>
internal static class SpectrogramSheets
{
    /// <summary>
    /// These two widths are also the column counts requested when measuring. Draw would still
    /// stretch a grid of another width, but columns would then be repeated or dropped.
    /// </summary>
    public const int MusicColumns = 1200;
    public const int TileColumns = 200;
    private const int StripHeight = 120;
    private const int TileHeight = 100;
    private const int TilesAcross = 6;
    private const int TilesDown = 7;
    private const int Margin = 16;
    private const int LabelHeight = 18;

    /// <summary>The level shown as black and the level shown as white, in dBFS per band.</summary>
    private const float Floor = -100f;
    private const float Top = -10f;

    private static readonly SKColor Backdrop = new(24, 24, 28);
    private static readonly SKColor Text = new(225, 225, 225);
    private static readonly SKColor Tick = new(255, 255, 255, 60);

    public static void WriteMusic(string path, IReadOnlyList<Measured> music)
    {
        int width = Margin * 2 + MusicColumns;
        // Must reserve the same 146 pixels per track that y advances in the loop below, or the
        // last strips are cut off. Two tracks give 16 + 28 + 292 + 16 = 352; an empty list still
        // gives a picture with only the title.
        int height = Margin + 28 + music.Count * (StripHeight + LabelHeight + 8) + Margin;
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Backdrop);
        using var font = new SKFont { Size = 14 };
        using var title = new SKFont { Size = 18 };
        using var paint = new SKPaint { Color = Text, IsAntialias = true };
        canvas.DrawText(
            "Music: time across (ticks every 10 s), 40 Hz to 20 kHz up (ticks at 100 Hz, 1 kHz, 10 kHz), "
                + $"{Floor} to {Top} dBFS per band",
            Margin,
            Margin + 16,
            SKTextAlign.Left,
            title,
            paint
        );
        int y = Margin + 28;
        foreach (Measured m in music)
        {
            SoundFigures f = m.Figures;
            canvas.DrawText(
                $"{f.Name}   {f.Seconds:F1} s   RMS {f.RmsDb:F1} dBFS   peak {f.PeakDb:F1} dBFS",
                Margin,
                y + 14,
                SKTextAlign.Left,
                font,
                paint
            );
            var rect = new SKRect(Margin, y + LabelHeight, Margin + MusicColumns, y + LabelHeight + StripHeight);
            Draw(canvas, m.Picture, rect, f.Seconds, 10);
            y += StripHeight + LabelHeight + 8;
        }
        Save(bitmap, path);
    }

    /// <summary>Writes the sheets of tiles, numbered from 1, and returns their paths.</summary>
    public static List<string> WriteEffects(string dir, IReadOnlyList<Measured> effects)
    {
        var paths = new List<string>();
        int perSheet = TilesAcross * TilesDown;
        int cellW = TileColumns + 12;
        int cellH = TileHeight + LabelHeight + 10;
        // Runs once per started group of 42: 43 effects give two sheets, the second with one tile.
        // No effects means no files and an empty list.
        for (int sheet = 0; sheet * perSheet < effects.Count; sheet++)
        {
            var tiles = effects.Skip(sheet * perSheet).Take(perSheet).ToList();
            // Rounds up so that a partly filled last row gets its height: 7 tiles give 12 / 6 = 2
            // rows.
            int rows = (tiles.Count + TilesAcross - 1) / TilesAcross;
            int width = Margin * 2 + TilesAcross * cellW;
            int height = Margin + 28 + rows * cellH + Margin;
            using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear(Backdrop);
            using var font = new SKFont { Size = 12 };
            using var title = new SKFont { Size = 16 };
            using var paint = new SKPaint { Color = Text, IsAntialias = true };
            canvas.DrawText(
                $"Effects, sheet {sheet + 1}: each tile spans its own length (ticks every 100 ms), "
                    + "40 Hz to 20 kHz up (ticks at 100 Hz, 1 kHz, 10 kHz)",
                Margin,
                Margin + 16,
                SKTextAlign.Left,
                title,
                paint
            );
            for (int i = 0; i < tiles.Count; i++)
            {
                SoundFigures f = tiles[i].Figures;
                // Tiles fill left to right, then down. Index 8 falls in column 2, row 1, so x = 16
                // + 2 * 212 = 440 and y = 44 + 128 = 172. The row relies on integer division.
                float x = Margin + (i % TilesAcross) * cellW;
                float y = Margin + 28 + (i / TilesAcross) * cellH;
                canvas.DrawText($"{f.Name} {f.Seconds:0.00}s", x, y + 13, SKTextAlign.Left, font, paint);
                var rect = new SKRect(x, y + LabelHeight, x + TileColumns, y + LabelHeight + TileHeight);
                // Each tile is stretched to its own duration, so tick spacing differs between
                // tiles: at 0.25 s the ticks stand 80 and 160 pixels from the left.
                Draw(canvas, tiles[i].Picture, rect, f.Seconds, 0.1);
            }
            string path = Path.Combine(dir, $"spectrogram-sfx-{sheet + 1}.png");
            Save(bitmap, path);
            paths.Add(path);
        }
        return paths;
    }

    /// <summary>
    /// Expects time in the grid's first dimension and bands, lowest first, in the second. The tick
    /// interval must be positive, or the time loop would not end.
    /// </summary>
    private static void Draw(SKCanvas canvas, float[,] grid, SKRect rect, double seconds, double tickSeconds)
    {
        int cols = grid.GetLength(0);
        int rows = grid.GetLength(1);
        using var strip = new SKBitmap(new SKImageInfo(cols, rows, SKColorType.Rgba8888, SKAlphaType.Premul));
        // Bitmap rows count downwards, so the band index is flipped to put low frequencies at the
        // bottom. Levels become fractions of the Floor to Top range: -55 dBFS gives 45 / 90 = 0.5.
        for (int c = 0; c < cols; c++)
        for (int r = 0; r < rows; r++)
            strip.SetPixel(c, rows - 1 - r, Ramp((grid[c, r] - Floor) / (Top - Floor)));
        using SKImage image = SKImage.FromBitmap(strip);
        // Nearest sampling keeps each cell's exact colour instead of blending neighbours when the
        // strip is scaled.
        canvas.DrawImage(image, rect, new SKSamplingOptions(SKFilterMode.Nearest));
        using var tick = new SKPaint { Color = Tick, StrokeWidth = 1 };
        foreach (double hz in new[] { 100.0, 1000.0, 10000.0 })
        {
            // Gives the height as a fraction of the logarithmic range. With the captions' limits
            // of 40 Hz and 20 kHz, 1 kHz lies at ln 25 / ln 500, about 0.52. The ticks agree with
            // the picture only if the bands are spaced logarithmically over the same limits.
            float at = (float)(Math.Log(hz / SoundMeasure.LowHz) / Math.Log(SoundMeasure.HighHz / SoundMeasure.LowHz));
            float yy = rect.Bottom - at * rect.Height;
            canvas.DrawLine(rect.Left, yy, rect.Left + 6, yy, tick);
            canvas.DrawLine(rect.Right - 6, yy, rect.Right, yy, tick);
        }
        // Starts one interval in, so a sound no longer than the interval gets no time tick, and a
        // length of zero never reaches the division.
        for (double t = tickSeconds; t < seconds; t += tickSeconds)
        {
            float xx = rect.Left + (float)(t / seconds) * rect.Width;
            canvas.DrawLine(xx, rect.Bottom - 5, xx, rect.Bottom, tick);
        }
    }

    /// <summary>Black, blue, magenta, orange, yellow, white as the level rises.</summary>
    private static SKColor Ramp(float v)
    {
        // Stops and colours are paired by index, so both need the same length, and the stops must
        // rise strictly to keep the divisor below above zero.
        ReadOnlySpan<float> stops = [0f, 0.2f, 0.45f, 0.7f, 0.88f, 1f];
        ReadOnlySpan<uint> colours = [0x000000, 0x1a1a8c, 0xa01e9a, 0xf06a1e, 0xf8d838, 0xffffff];
        // Levels outside Floor to Top take the end colours, black or white.
        v = Math.Clamp(v, 0f, 1f);
        int i = 1;
        // Finds the upper stop of the segment holding v; the length check keeps i a valid index.
        // For v = 0.5, i ends at 3 and t = 0.05 / 0.25 = 0.2, so red is 160 * 0.8 + 240 * 0.2 =
        // 176.
        while (i < stops.Length - 1 && v > stops[i])
            i++;
        float t = (v - stops[i - 1]) / (stops[i] - stops[i - 1]);
        uint a = colours[i - 1];
        uint b = colours[i];
        byte Mix(int shift) => (byte)MathF.Round(((a >> shift) & 255) * (1 - t) + ((b >> shift) & 255) * t);
        return new SKColor(Mix(16), Mix(8), Mix(0));
    }

    /// <summary>
    /// Replaces an existing picture at the path, but the folder must already exist, since
    /// File.Create does not make one.
    /// </summary>
    private static void Save(SKBitmap bitmap, string path)
    {
        using SKImage image = SKImage.FromBitmap(bitmap);
        using SKData data = image.Encode(SKEncodedImageFormat.Png, 100);
        using FileStream file = File.Create(path);
        data.SaveTo(file);
    }
}
