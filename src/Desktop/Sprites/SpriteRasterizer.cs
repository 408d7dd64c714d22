using SkiaSharp;
using Svg.Skia;

namespace Harrowdeep.Desktop;

/// <summary>
/// Turns sprite drawings (SVG text drawn in code, or SVG files under Content/Sprites) into bitmaps at the size they are shown. Each
/// drawing is parsed once; a missing one is reported once and then drawn as plain colour.
/// </summary>
internal sealed class SpriteRasterizer : IDisposable
{
    private readonly Dictionary<string, SKPicture?> pictures = new(StringComparer.Ordinal);

    /// <summary>The parsed drawing of a sprite, or null when there is none.</summary>
    private SKPicture? Picture(string name)
    {
        if (pictures.TryGetValue(name, out SKPicture? pic))
            return pic;
        // A sprite drawn in code carries its own SVG text; the rest are files under Content/Sprites.
        Func<string>? drawing = Sprites.Get(name)?.Svg;
        string? file = drawing == null ? TextAssets.FileOf("sprites/" + name) : null;
        if (drawing == null && file == null)
        {
            Log.Warning("No sprite drawing named " + name);
            pictures[name] = null;
            return null;
        }
        try
        {
            var svg = new SKSvg();
            if (drawing != null)
            {
                using var text = new MemoryStream(System.Text.Encoding.UTF8.GetBytes(drawing()));
                pic = svg.Load(text);
            }
            else
            {
                pic = svg.Load(file!);
            }
        }
        catch (Exception e)
        {
            Log.Warning("Sprite " + name + " could not be read: " + e.Message);
            pic = null;
        }
        pictures[name] = pic;
        return pic;
    }

    public bool Has(string name) => Picture(name) != null;

    /// <summary>The parsed drawing, parsing it now when needed; null when there is none.</summary>
    public SKPicture? Parsed(string name) => Picture(name);

    private readonly List<string> ahead = [];
    private int aheadNext;
    private int aheadSeen = -1;

    /// <summary>
    /// Parses one registered drawing not yet parsed, a frame at a time: a panel's first show would otherwise
    /// parse all of its drawings in one frame and stall it.
    /// </summary>
    public void ParseAhead()
    {
        int registered = Sprites.All.Count();
        if (registered != aheadSeen)
        {
            aheadSeen = registered;
            ahead.Clear();
            foreach (Sprite sprite in Sprites.All)
                if (sprite.Svg != null && !pictures.ContainsKey(sprite.Name))
                    ahead.Add(sprite.Name);
            aheadNext = 0;
        }
        while (aheadNext < ahead.Count)
            if (!pictures.ContainsKey(ahead[aheadNext++]))
            {
                Picture(ahead[aheadNext - 1]);
                return;
            }
    }

    /// <summary>Parses every registered drawing not yet parsed, at once (the benchmark, before steady play).</summary>
    public void ParseAll()
    {
        do ParseAhead();
        while (aheadNext < ahead.Count);
    }

    /// <summary>The sprite drawn to fill w by h pixels, premultiplied RGBA, top row first; null when missing.</summary>
    public SKBitmap? Draw(string name, int w, int h)
    {
        SKPicture? pic = Picture(name);
        if (pic == null)
            return null;
        return Render(pic, w, h);
    }

    /// <summary>
    /// The same for a sprite already parsed (see <see cref="Has"/>): it only reads the parsed drawings, so
    /// several threads may draw at once while nothing is being parsed.
    /// </summary>
    public SKBitmap? DrawParsed(string name, int w, int h) =>
        pictures.TryGetValue(name, out SKPicture? pic) && pic != null ? Render(pic, w, h) : null;

    /// <summary>Draws a picture stretched over w by h pixels.</summary>
    public static SKBitmap Render(SKPicture pic, int w, int h)
    {
        var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        SKRect r = pic.CullRect;
        if (r.Width > 0 && r.Height > 0)
        {
            canvas.Scale(w / r.Width, h / r.Height);
            canvas.Translate(-r.Left, -r.Top);
        }
        canvas.DrawPicture(pic);
        return bitmap;
    }

    public void Dispose()
    {
        foreach (SKPicture? p in pictures.Values)
            p?.Dispose();
        pictures.Clear();
    }
}
