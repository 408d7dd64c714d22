using System.Globalization;
using Harrowdeep.Desktop;
using Harrowdeep.Engine;
using SkiaSharp;

namespace Harrowdeep.Playtest;

/// <summary>
/// Every registered sprite on contact sheets ("sprites.png", "sprites-2.png", ...): each drawn by the game's own
/// rasteriser to fit its cell, on a dark checker that shows its transparency, with its name beneath it. Icons,
/// frames and badges share small cells; backdrops and level pictures get sheets of wide cells.
/// </summary>
internal static class SpriteSheets
{
    private const int Width = 1600;
    private const int Margin = 24;
    private const int Header = 44;
    private const int LabelSize = 13;
    private const int LabelLines = 2;
    private const int LabelGap = 4;

    /// <summary>A sprite whose longer side reaches this many units is a picture and gets a wide cell.</summary>
    private const float PictureSide = 480;

    private static readonly SKColor Backdrop = SKColor.Parse("#0B1020");
    private static readonly SKColor CheckA = SKColor.Parse("#141A2A");
    private static readonly SKColor CheckB = SKColor.Parse("#1E2638");
    private static readonly SKColor Label = SKColor.Parse("#C8D4EE");
    private static readonly SKColor Title = SKColor.Parse("#F2F6FF");

    private sealed record Layout(int Columns, int Rows, int Box, int BoxHeight);

    // Ten icons to a row keeps a 128-unit icon and its name readable; four pictures to a row shows each arena.
    private static readonly Layout Small = new(10, 7, 128, 128);
    private static readonly Layout Wide = new(4, 5, 360, 203);

    /// <summary>Writes the sheets into <paramref name="dir"/>; returns the files written.</summary>
    public static List<string> Write(string dir)
    {
        var small = new List<Sprite>();
        var wide = new List<Sprite>();
        foreach (Sprite s in Sprites.All)
            (MathF.Max(s.Width, s.Height) >= PictureSide ? wide : small).Add(s);
        var pages = new List<(Layout layout, List<Sprite> sprites)>();
        Paginate(small, Small, pages);
        Paginate(wide, Wide, pages);

        var files = new List<string>();
        using var raster = new SpriteRasterizer();
        var fonts = new FontSet();
        using var labelFont = new SKFont(fonts.Primary(FontWeight.Regular), LabelSize);
        using var titleFont = new SKFont(fonts.Primary(FontWeight.Bold), 22);
        int total = small.Count + wide.Count;
        for (int p = 0; p < pages.Count; p++)
        {
            string name = p == 0 ? "sprites.png" : "sprites-" + (p + 1).ToString(CultureInfo.InvariantCulture) + ".png";
            string path = Path.Combine(dir, name);
            string title =
                "Sprites, sheet "
                + (p + 1).ToString(CultureInfo.InvariantCulture)
                + " of "
                + pages.Count.ToString(CultureInfo.InvariantCulture)
                + " ("
                + total.ToString(CultureInfo.InvariantCulture)
                + " in all)";
            DrawPage(path, title, pages[p].layout, pages[p].sprites, raster, labelFont, titleFont);
            files.Add(path);
        }
        return files;
    }

    private static void Paginate(List<Sprite> sprites, Layout layout, List<(Layout, List<Sprite>)> pages)
    {
        int per = layout.Columns * layout.Rows;
        for (int i = 0; i < sprites.Count; i += per)
            pages.Add((layout, sprites.GetRange(i, Math.Min(per, sprites.Count - i))));
    }

    private static void DrawPage(
        string path,
        string title,
        Layout layout,
        List<Sprite> sprites,
        SpriteRasterizer raster,
        SKFont labelFont,
        SKFont titleFont
    )
    {
        int cellW = (Width - 2 * Margin) / layout.Columns;
        int labelH = LabelLines * (LabelSize + 3);
        int cellH = layout.BoxHeight + LabelGap + labelH + 12;
        int rows = (sprites.Count + layout.Columns - 1) / layout.Columns;
        int height = Margin + Header + rows * cellH + Margin;
        using var bitmap = new SKBitmap(new SKImageInfo(Width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Backdrop);
        using var titlePaint = new SKPaint { Color = Title, IsAntialias = true };
        using var labelPaint = new SKPaint { Color = Label, IsAntialias = true };
        canvas.DrawText(title, Margin, Margin + 22, SKTextAlign.Left, titleFont, titlePaint);

        for (int i = 0; i < sprites.Count; i++)
        {
            Sprite s = sprites[i];
            int x = Margin + (i % layout.Columns) * cellW + (cellW - layout.Box) / 2;
            int y = Margin + Header + (i / layout.Columns) * cellH;
            Checker(canvas, x, y, layout.Box, layout.BoxHeight);
            // Fitted inside the box at its own proportions, rasterised at the size shown, as the game does.
            float scale = MathF.Min(layout.Box / s.Width, layout.BoxHeight / s.Height);
            int w = Math.Max(1, (int)MathF.Round(s.Width * scale));
            int h = Math.Max(1, (int)MathF.Round(s.Height * scale));
            using SKBitmap? drawn = raster.Draw(s.Name, w, h);
            if (drawn != null)
            {
                using SKImage picture = SKImage.FromBitmap(drawn);
                canvas.DrawImage(
                    picture,
                    x + (layout.Box - w) / 2,
                    y + (layout.BoxHeight - h) / 2,
                    SKSamplingOptions.Default,
                    null
                );
            }
            string[] lines = Wrap(s.Name, labelFont, cellW - 6);
            for (int l = 0; l < lines.Length; l++)
                canvas.DrawText(
                    lines[l],
                    x + layout.Box / 2f,
                    y + layout.BoxHeight + LabelGap + LabelSize + l * (LabelSize + 3),
                    SKTextAlign.Center,
                    labelFont,
                    labelPaint
                );
        }
        using SKImage image = SKImage.FromBitmap(bitmap);
        using SKData data = image.Encode(SKEncodedImageFormat.Png, 100);
        using FileStream file = File.Create(path);
        data.SaveTo(file);
    }

    private static void Checker(SKCanvas canvas, int x, int y, int w, int h)
    {
        const int Square = 8;
        using var a = new SKPaint { Color = CheckA };
        using var b = new SKPaint { Color = CheckB };
        canvas.DrawRect(x, y, w, h, a);
        for (int cy = 0; cy < h; cy += Square)
        for (int cx = (cy / Square) % 2 * Square; cx < w; cx += 2 * Square)
            canvas.DrawRect(x + cx, y + cy, Math.Min(Square, w - cx), Math.Min(Square, h - cy), b);
    }

    /// <summary>The name on at most two lines, broken after a '/' or '_' where it must be, cut short past that.</summary>
    private static string[] Wrap(string name, SKFont font, float max)
    {
        if (font.MeasureText(name) <= max)
            return [name];
        int best = -1;
        for (int i = 1; i < name.Length - 1; i++)
            if (name[i - 1] is '/' or '_' && font.MeasureText(name.AsSpan(0, i)) <= max)
                best = i;
        if (best < 0)
            best = Math.Max(1, name.Length / 2);
        string first = name[..best];
        string rest = name[best..];
        while (rest.Length > 1 && font.MeasureText(rest) > max)
            rest = rest[..^2] + "…";
        return [first, rest];
    }
}
