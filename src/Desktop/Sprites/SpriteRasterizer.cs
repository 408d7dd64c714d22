using SkiaSharp;
using Svg.Skia;

namespace Harrowdeep.Desktop;

/// <summary>
/// Turns sprite drawings (SVG text drawn in code, or SVG files under Content/Sprites) into bitmaps at the size they are shown. Each
/// drawing is parsed once, most of them ahead of need on workers; a missing one is reported once and then
/// drawn as plain colour.
/// </summary>
internal sealed class SpriteRasterizer : IDisposable
{
    // Drawings queued for the workers at a time, and workers at once: the rest of the machine draws the
    // frames and makes the sounds.
    private const int AheadInFlight = 12;
    private const int Workers = 2;

    private static readonly TaskFactory Ahead = new(
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Workers).ConcurrentScheduler
    );

    // Guards the parsed drawings, which the rasterising workers read. Only the game's thread adds to them
    // and touches the drawings being parsed.
    private readonly Lock gate = new();
    private readonly Dictionary<string, SKPicture?> pictures = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Task<ParsedDrawing>> parsing = new(StringComparer.Ordinal);

    /// <summary>The parsed drawing of a sprite, or null when there is none; waits for a worker already on it.</summary>
    private SKPicture? Picture(string name)
    {
        Task<ParsedDrawing>? pending;
        lock (gate)
        {
            if (pictures.TryGetValue(name, out SKPicture? pic))
                return pic;
            parsing.TryGetValue(name, out pending);
        }
        if (pending != null)
            return Settle(name, pending);
        SKPicture? parsed = Source(name) is { } source ? Report(name, Parse(source)) : null;
        lock (gate)
            pictures[name] = parsed;
        return parsed;
    }

    /// <summary>Where a sprite's SVG comes from: its own text, or a file; null (reported) when it has neither.</summary>
    private static SvgSource? Source(string name)
    {
        // A sprite drawn in code carries its own SVG text; the rest are files under Content/Sprites.
        Func<string>? drawing = Sprites.Get(name)?.Svg;
        if (drawing != null)
            return new SvgSource(drawing(), null);
        string? file = TextAssets.FileOf("sprites/" + name);
        if (file != null)
            return new SvgSource(null, file);
        Log.Warning("No sprite drawing named " + name);
        return null;
    }

    private readonly record struct SvgSource(string? Text, string? File);

    /// <summary>A parsed drawing, or why it could not be read.</summary>
    private readonly record struct ParsedDrawing(SKPicture? Picture, string? Fault);

    /// <summary>Parses an SVG; touches nothing shared, so it may run on a worker.</summary>
    private static ParsedDrawing Parse(SvgSource source)
    {
        try
        {
            var svg = new SKSvg();
            if (source.Text != null)
            {
                using var text = new MemoryStream(System.Text.Encoding.UTF8.GetBytes(source.Text));
                return new ParsedDrawing(svg.Load(text), null);
            }
            return new ParsedDrawing(svg.Load(source.File!), null);
        }
        catch (Exception e)
        {
            return new ParsedDrawing(null, e.Message);
        }
    }

    /// <summary>The picture parsed; a fault is logged here, on the game's thread.</summary>
    private static SKPicture? Report(string name, ParsedDrawing parsed)
    {
        if (parsed.Fault != null)
            Log.Warning("Sprite " + name + " could not be read: " + parsed.Fault);
        return parsed.Picture;
    }

    /// <summary>Takes a worker's drawing into the parsed ones, waiting for it if it is not done.</summary>
    private SKPicture? Settle(string name, Task<ParsedDrawing> task)
    {
        SKPicture? pic = Report(name, task.GetAwaiter().GetResult());
        lock (gate)
        {
            parsing.Remove(name);
            pictures[name] = pic;
        }
        return pic;
    }

    public bool Has(string name) => Picture(name) != null;

    /// <summary>The parsed drawing, parsing it now when needed; null when there is none.</summary>
    public SKPicture? Parsed(string name) => Picture(name);

    private readonly List<string> ahead = [];
    private readonly Queue<string> first = new();
    private readonly List<string> settled = [];
    private int aheadNext;
    private int aheadSeen = -1;

    /// <summary>
    /// Keeps workers parsing the registered drawings not yet parsed, in the order they were registered, a
    /// few at a time: a panel's first show would otherwise parse all of its drawings in one frame and stall
    /// it. The SVG text is made here, on the game's thread; only the parsing runs on the workers.
    /// </summary>
    public void ParseAhead()
    {
        int registered = Sprites.All.Count();
        if (registered != aheadSeen)
        {
            aheadSeen = registered;
            ahead.Clear();
            foreach (Sprite sprite in Sprites.All)
                if (sprite.Svg != null)
                    ahead.Add(sprite.Name);
            aheadNext = 0;
        }
        int inFlight = 0;
        lock (gate)
        {
            foreach ((string name, Task<ParsedDrawing> task) in parsing)
                if (task.IsCompleted)
                    settled.Add(name);
                else
                    inFlight++;
        }
        foreach (string name in settled)
            Settle(name, parsing[name]);
        settled.Clear();
        while (inFlight < AheadInFlight && (first.Count > 0 || aheadNext < ahead.Count))
        {
            if (StartParse(first.Count > 0 ? first.Dequeue() : ahead[aheadNext++]))
                inFlight++;
        }
    }

    /// <summary>
    /// Puts these drawings before the rest of the ahead parsing, in their order, and starts the first of them
    /// on the workers now: what the first frames show.
    /// </summary>
    public void ParseFirst(IEnumerable<string> names)
    {
        foreach (string name in names)
            first.Enqueue(name);
        ParseAhead();
    }

    /// <summary>Puts a drawing not yet parsed nor being parsed to a worker; false when it needed none.</summary>
    private bool StartParse(string name)
    {
        lock (gate)
            if (pictures.ContainsKey(name) || parsing.ContainsKey(name))
                return false;
        if (Source(name) is not { } source)
        {
            lock (gate)
                pictures[name] = null;
            return false;
        }
        Task<ParsedDrawing> task = Ahead.StartNew(() => Parse(source));
        lock (gate)
            parsing[name] = task;
        return true;
    }

    /// <summary>Parses every registered drawing not yet parsed, at once (the benchmark, before steady play).</summary>
    public void ParseAll()
    {
        ParseAhead();
        while (first.Count > 0)
            Picture(first.Dequeue());
        while (aheadNext < ahead.Count)
            Picture(ahead[aheadNext++]);
        WaitForWorkers();
    }

    private void WaitForWorkers()
    {
        List<KeyValuePair<string, Task<ParsedDrawing>>> left;
        lock (gate)
            left = [.. parsing];
        foreach ((string name, Task<ParsedDrawing> task) in left)
            Settle(name, task);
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
    public SKBitmap? DrawParsed(string name, int w, int h)
    {
        SKPicture? pic;
        lock (gate)
            pictures.TryGetValue(name, out pic);
        return pic != null ? Render(pic, w, h) : null;
    }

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
        WaitForWorkers();
        foreach (SKPicture? p in pictures.Values)
            p?.Dispose();
        pictures.Clear();
    }
}
