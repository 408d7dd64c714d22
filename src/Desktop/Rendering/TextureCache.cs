using Raylib_cs;
using SkiaSharp;

namespace Harrowdeep.Desktop;

/// <summary>
/// Textures of sprites and text lines, made on first use at the pixel size shown and dropped when unused
/// for a few seconds, so that changing numbers and tweened sizes do not pile up. A sprite already made at
/// another size is redrawn at the new one in the background and shown at the nearest size it has meanwhile:
/// a growing ring would otherwise be drawn anew, at a larger size each time, in frame after frame. Past a
/// budget of bytes the least recently used go at once: a panel that pops in makes a texture at each size it
/// passes through, and the large ones among them would otherwise hold hundreds of megabytes for those seconds.
/// </summary>
internal sealed unsafe class TextureCache : IDisposable
{
    private const int KeepFrames = 120;

    // Small textures (a number, an icon) stay longer: a cooldown's countdown comes back every few seconds, and
    // made anew each time they were most of the textures a steady frame made.
    private const int KeepSmallFrames = 600;
    private const int SmallBytes = 16 * 1024;

    // Redrawings under way at once: a sprite that changes size every frame asks for a new one each frame,
    // and each may be a large bitmap.
    private const int MaxRedrawing = 4;

    // Text lines new in one frame from which they are drawn on workers.
    private const int MinLinesTogether = 8;

    /// <summary>Bytes of textures kept beyond those the last frame drew.</summary>
    public const long Budget = 64L * 1024 * 1024;

    private readonly SpriteRasterizer sprites;
    private readonly TextRasterizer text;
    private readonly Dictionary<(string, int, int), Entry> spriteTextures = [];
    private readonly Dictionary<(TextLine, int), Entry> textTextures = [];
    private readonly List<(string, int, int)> dropSprites = [];
    private readonly List<(TextLine, int)> dropText = [];
    private readonly List<(string, int, int)> missing = [];
    private readonly Dictionary<(TextLine, int), float> missingText = [];
    private readonly List<((TextLine, int) Key, float Advance)> textJobs = [];
    private readonly Dictionary<(string, int, int), Task<SKBitmap>> redrawing = [];
    private readonly List<(string, int, int)> redrawn = [];
    private readonly List<(int LastUsed, int Bytes)> ages = [];
    private readonly Dictionary<uint, ClearCells> clearCells = [];
    private long spriteBytes;
    private long textBytes;
    private int frame;
    private long makingTicks;
    private int made;
    private List<string> madeNames = [];
    private List<string> lastMadeNames = [];

    private struct Entry
    {
        public uint Id;
        public int LastUsed;
        public int Bytes;
    }

    public TextureCache(SpriteRasterizer sprites, TextRasterizer text)
    {
        this.sprites = sprites;
        this.text = text;
    }

    /// <summary>Textures alive now, for the benchmark.</summary>
    public int Count => spriteTextures.Count + textTextures.Count;

    /// <summary>Textures made in the last frame and the milliseconds spent drawing and uploading them.</summary>
    public (int Count, double Ms) LastFrameMade { get; private set; }

    /// <summary>When set, each texture made is named, for the benchmark to tell what an event's frame made.</summary>
    public bool Naming { get; set; }

    /// <summary>What the last frame made, when <see cref="Naming"/> is set: sprite or text, its size and milliseconds.</summary>
    public IReadOnlyList<string> LastFrameNames => lastMadeNames;

    /// <summary>Bytes of the sprite textures alive now, as the driver holds them.</summary>
    public long SpriteBytes => spriteBytes;

    /// <summary>Bytes of the text-line textures alive now.</summary>
    public long TextBytes => textBytes;

    /// <summary>Rounds a pixel size up to a step, so small changes of size reuse one texture.</summary>
    public static int Bucket(float pixels)
    {
        int p = Math.Clamp((int)MathF.Ceiling(pixels), 1, 2048);
        int step =
            p <= 64 ? 8
            : p <= 256 ? 16
            : 64;
        return Math.Min((p + step - 1) / step * step, 2048);
    }

    /// <summary>
    /// Given for a large sprite with no texture yet while its first drawing is made in the background: its
    /// quads are left out until then, a frame or two. A full-screen flash drawn at once took 15-50 ms.
    /// </summary>
    public const uint NotReady = uint.MaxValue;

    // Pixels from which a sprite with no texture at any size is first drawn in the background.
    private const int LargePixels = 512 * 512;

    /// <summary>
    /// The texture of a sprite at about w by h pixels; 0 when the sprite has no drawing, <see cref="NotReady"/>
    /// while a large one is first drawn.
    /// </summary>
    public uint SpriteTexture(string name, float w, float h)
    {
        var key = (name, Bucket(w), Bucket(h));
        if (spriteTextures.TryGetValue(key, out Entry e))
        {
            e.LastUsed = frame;
            spriteTextures[key] = e;
            return e.Id;
        }
        if (Stand(key) is { } stand)
            return stand;
        if (DrawLater(key))
            return NotReady;
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        using SKBitmap? bmp = sprites.Draw(name, key.Item2, key.Item3);
        uint id = bmp == null ? 0 : Upload(bmp);
        AddSprite(key, id, bmp);
        Made(start, 1);
        if (Naming)
            Name(start, $"sprite {name} {key.Item2}x{key.Item3}");
        return id;
    }

    /// <summary>
    /// For a sprite already made at another size: starts its redrawing at this size in the background (once)
    /// and gives the nearest size made, to show until then; null when the sprite has no texture yet.
    /// </summary>
    private uint? Stand((string Name, int W, int H) key)
    {
        (string, int, int)? near = null;
        int nearW = 0,
            nearH = 0;
        foreach (var kv in spriteTextures)
        {
            (string name, int w, int h) = kv.Key;
            if (kv.Value.Id == 0 || name != key.Name)
                continue;
            if (near == null || Nearer((w, h), (nearW, nearH), (key.W, key.H)))
            {
                near = kv.Key;
                nearW = w;
                nearH = h;
            }
        }
        if (near is not { } n)
            return null;
        if (
            redrawing.Count < MaxRedrawing
            && !redrawing.ContainsKey(key)
            && !Uploading(key)
            && sprites.Parsed(key.Name) is { } pic
        )
            redrawing[key] = Task.Run(() => SpriteRasterizer.Render(pic, key.W, key.H));
        Entry e = spriteTextures[n];
        e.LastUsed = frame;
        spriteTextures[n] = e;
        return e.Id;
    }

    /// <summary>Whether a sprite with no texture yet is large enough to be drawn in the background, and is (or already was).</summary>
    private bool DrawLater((string Name, int W, int H) key)
    {
        if (key.W * key.H < LargePixels)
            return false;
        if (redrawing.ContainsKey(key) || Uploading(key))
            return true;
        if (redrawing.Count >= MaxRedrawing || sprites.Parsed(key.Name) is not { } pic)
            return false;
        redrawing[key] = Task.Run(() => SpriteRasterizer.Render(pic, key.W, key.H));
        return true;
    }

    /// <summary>True when size a is closer than size b to the size wanted, by the ratio of their areas.</summary>
    public static bool Nearer((int W, int H) a, (int W, int H) b, (int W, int H) wanted)
    {
        static double Off((int W, int H) s, (int W, int H) t) =>
            Math.Abs(Math.Log((double)s.W * s.H / ((double)t.W * t.H)));
        return Off(a, wanted) < Off(b, wanted);
    }

    /// <summary>Uploads the sprites redrawn in the background since the last frame.</summary>
    private void TakeRedrawn()
    {
        if (redrawing.Count == 0)
            return;
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        foreach (var kv in redrawing)
            if (kv.Value.IsCompleted)
                redrawn.Add(kv.Key);
        foreach (var key in redrawn)
        {
            Task<SKBitmap> job = redrawing[key];
            redrawing.Remove(key);
            if (!job.IsCompletedSuccessfully)
                continue;
            SKBitmap bmp = job.Result;
            if (spriteTextures.ContainsKey(key) || Uploading(key))
                bmp.Dispose();
            else if (bmp.Width * bmp.Height >= LargePixels)
                uploads.Add(new PendingUpload(key, bmp, Reserve(bmp.Width, bmp.Height)));
            else
            {
                AddSprite(key, Upload(bmp), bmp);
                bmp.Dispose();
            }
        }
        if (redrawn.Count > 0)
        {
            Made(start, redrawn.Count);
            if (Naming)
                Name(start, $"{redrawn.Count} redrawn: {string.Join(", ", redrawn)}");
        }
        redrawn.Clear();
    }

    /// <summary>
    /// Makes the textures of the sprites and text lines given that have none yet, drawing their bitmaps on
    /// several threads: a panel shown for the first time brings many drawings and lines at once, and one
    /// after another they stall the frame. The drawings are parsed and the lines measured here first; only
    /// the drawing itself is done on the workers.
    /// </summary>
    public void Prepare(
        List<(string Name, float W, float H)> wantedSprites,
        List<(TextLine Line, float Scale)> wantedText
    )
    {
        missing.Clear();
        foreach ((string name, float w, float h) in wantedSprites)
        {
            var key = (name, Bucket(w), Bucket(h));
            if (spriteTextures.ContainsKey(key) || missing.Contains(key) || !sprites.Has(name))
                continue;
            if (Stand(key) != null || DrawLater(key))
                continue;
            missing.Add(key);
        }
        missingText.Clear();
        foreach ((TextLine line, float scale) in wantedText)
        {
            var key = TextKey(line, scale);
            if (!textTextures.ContainsKey(key) && !missingText.ContainsKey(key))
                missingText[key] = text.Advance(line);
        }
        // A few lines are quicker drawn in turn as they come (a fraction of a millisecond each) than handed
        // to workers, which on a busy machine may not start at once.
        int count = missing.Count + missingText.Count;
        if (missing.Count < 2 && missingText.Count < MinLinesTogether)
            return;
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        textJobs.Clear();
        foreach (var kv in missingText)
            textJobs.Add((kv.Key, kv.Value));
        var bitmaps = new SKBitmap?[count];
        int spriteCount = missing.Count;
        Parallel.For(
            0,
            count,
            new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 4) },
            i =>
            {
                if (i < spriteCount)
                    bitmaps[i] = sprites.DrawParsed(missing[i].Item1, missing[i].Item2, missing[i].Item3);
                else
                {
                    ((TextLine line, int scale64), float advance) = textJobs[i - spriteCount];
                    bitmaps[i] = text.Render(line, scale64 / 64f, advance);
                }
            }
        );
        for (int i = 0; i < spriteCount; i++)
        {
            using SKBitmap? bmp = bitmaps[i];
            uint id = bmp == null ? 0 : Upload(bmp);
            AddSprite(missing[i], id, bmp);
        }
        for (int i = spriteCount; i < count; i++)
        {
            using SKBitmap bmp = bitmaps[i]!;
            AddText(textJobs[i - spriteCount].Key, bmp);
        }
        Made(start, count);
        if (Naming)
            Name(
                start,
                $"{spriteCount} sprites and {textJobs.Count} lines together: {string.Join(", ", missing)}; {string.Join(", ", textJobs.Select(j => j.Key.Item1.Text))}"
            );
    }

    private static (TextLine, int) TextKey(TextLine line, float scale) => (line, (int)MathF.Round(scale * 64));

    /// <summary>The texture of a text line at a scale of pixels per canvas unit.</summary>
    public uint TextTexture(TextLine line, float scale)
    {
        var key = TextKey(line, scale);
        if (textTextures.TryGetValue(key, out Entry e))
        {
            e.LastUsed = frame;
            textTextures[key] = e;
            return e.Id;
        }
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        using SKBitmap bmp = text.Draw(line, key.Item2 / 64f);
        uint id = AddText(key, bmp);
        Made(start, 1);
        if (Naming)
            Name(start, $"text \"{line.Text}\" {line.Size}@{key.Item2 / 64f} {bmp.Width}x{bmp.Height}");
        return id;
    }

    private uint AddText((TextLine, int) key, SKBitmap bmp)
    {
        uint id = Upload(bmp);
        textTextures[key] = new Entry
        {
            Id = id,
            LastUsed = frame,
            Bytes = BytesOf(bmp),
        };
        textBytes += BytesOf(bmp);
        return id;
    }

    // Texels from which a sprite's texture keeps a map of its clear cells.
    private const int ClearMapTexels = 256 * 256;

    /// <summary>The clear cells of a sprite texture large enough to keep a map of them; null when it has none.</summary>
    public ClearCells? ClearOf(uint id) => clearCells.GetValueOrDefault(id);

    private void AddSprite((string, int, int) key, uint id, SKBitmap? bmp)
    {
        if (
            id != 0
            && bmp != null
            && bmp.Width * bmp.Height >= ClearMapTexels
            && bmp.RowBytes == bmp.Width * 4
            && ClearCells.Of(
                new ReadOnlySpan<uint>((void*)bmp.GetPixels(), bmp.Width * bmp.Height),
                bmp.Width,
                bmp.Height
            )
                is { } clear
        )
            clearCells[id] = clear;
        spriteTextures[key] = new Entry
        {
            Id = id,
            LastUsed = frame,
            Bytes = BytesOf(bmp),
        };
        spriteBytes += BytesOf(bmp);
    }

    private static int BytesOf(SKBitmap? bmp) => bmp == null ? 0 : bmp.Width * bmp.Height * 4;

    private void Made(long start, int count)
    {
        makingTicks += System.Diagnostics.Stopwatch.GetTimestamp() - start;
        made += count;
    }

    private void Name(long start, string what)
    {
        madeNames.Add($"{what} {System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds:F1} ms");
    }

    // Rows of a large texture sent to the driver a frame: a whole full-screen picture at once took the
    // software driver 5-25 ms.
    private const int RowBytesAFrame = 1024 * 1024;

    /// <summary>A large sprite's texture being filled a band of rows a frame; shown once whole.</summary>
    private sealed class PendingUpload((string, int, int) key, SKBitmap bitmap, uint id)
    {
        public (string, int, int) Key { get; } = key;
        public SKBitmap Bitmap { get; } = bitmap;
        public uint Id { get; } = id;
        public int Row { get; set; }
    }

    private readonly List<PendingUpload> uploads = [];

    private bool Uploading((string, int, int) key)
    {
        foreach (PendingUpload u in uploads)
            if (u.Key == key)
                return true;
        return false;
    }

    /// <summary>Sends the next band of rows of the oldest large texture under way; adds it once whole.</summary>
    private void ContinueUpload()
    {
        if (uploads.Count == 0)
            return;
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        PendingUpload u = uploads[0];
        SKBitmap bmp = u.Bitmap;
        int rows = Math.Clamp(RowBytesAFrame / (bmp.Width * 4), 1, bmp.Height - u.Row);
        Rlgl.UpdateTexture(
            u.Id,
            0,
            u.Row,
            bmp.Width,
            rows,
            PixelFormat.UncompressedR8G8B8A8,
            (byte*)bmp.GetPixels() + (long)u.Row * bmp.RowBytes
        );
        u.Row += rows;
        if (u.Row < bmp.Height)
            return;
        uploads.RemoveAt(0);
        AddSprite(u.Key, u.Id, bmp);
        bmp.Dispose();
        Made(start, 1);
        if (Naming)
            Name(start, $"sprite {u.Key} uploaded in bands");
    }

    /// <summary>An empty texture of a size, its filtering and edges set as for any sprite.</summary>
    private static uint Reserve(int w, int h) =>
        Parameters(Rlgl.LoadTexture(null, w, h, PixelFormat.UncompressedR8G8B8A8, 1));

    public static uint Upload(SKBitmap bmp) =>
        Parameters(
            Rlgl.LoadTexture((void*)bmp.GetPixels(), bmp.Width, bmp.Height, PixelFormat.UncompressedR8G8B8A8, 1)
        );

    private static uint Parameters(uint id)
    {
        Rlgl.TextureParameters(id, 0x2801, 0x2601);
        Rlgl.TextureParameters(id, 0x2800, 0x2601);
        Rlgl.TextureParameters(id, 0x2802, 0x812F);
        Rlgl.TextureParameters(id, 0x2803, 0x812F);
        return id;
    }

    /// <summary>Advances the clock and drops what has not been used for a while, or at once past the budget.</summary>
    public void EndFrame()
    {
        ContinueUpload();
        TakeRedrawn();
        LastFrameMade = (made, makingTicks * 1000.0 / System.Diagnostics.Stopwatch.Frequency);
        made = 0;
        makingTicks = 0;
        (lastMadeNames, madeNames) = (madeNames, lastMadeNames);
        madeNames.Clear();
        frame++;
        sprites.ParseAhead();
        bool over = spriteBytes + textBytes > Budget;
        if (!over && frame % 60 != 0)
            return;
        int keepFrom = over ? OldestToKeep() : int.MinValue;
        foreach (var kv in spriteTextures)
            if (Drops(kv.Value.LastUsed, kv.Value.Bytes, frame, keepFrom))
                dropSprites.Add(kv.Key);
        foreach (var kv in textTextures)
            if (Drops(kv.Value.LastUsed, kv.Value.Bytes, frame, keepFrom))
                dropText.Add(kv.Key);
        foreach (var k in dropSprites)
        {
            clearCells.Remove(spriteTextures[k].Id);
            Unload(spriteTextures[k].Id);
            spriteBytes -= spriteTextures[k].Bytes;
            spriteTextures.Remove(k);
        }
        foreach (var k in dropText)
        {
            Unload(textTextures[k].Id);
            textBytes -= textTextures[k].Bytes;
            textTextures.Remove(k);
        }
        dropSprites.Clear();
        dropText.Clear();
    }

    /// <summary>
    /// Whether a texture of some bytes last used in that frame goes: unused for a while (longer for a small
    /// one), or older than the budget keeps.
    /// </summary>
    internal static bool Drops(int lastUsed, int bytes, int frame, int keepFrom) =>
        frame - lastUsed > (bytes <= SmallBytes ? KeepSmallFrames : KeepFrames) || lastUsed < keepFrom;

    private int OldestToKeep()
    {
        ages.Clear();
        foreach (Entry e in spriteTextures.Values)
            ages.Add((e.LastUsed, e.Bytes));
        foreach (Entry e in textTextures.Values)
            ages.Add((e.LastUsed, e.Bytes));
        return KeepFrom(ages, frame - 1, Budget);
    }

    /// <summary>
    /// The oldest frame of last use whose textures are kept: the most recently used are kept first, a frame's
    /// textures together, until the next frame's would pass the budget; those of <paramref name="lastFrame"/>
    /// are kept whatever they weigh. Sorts <paramref name="ages"/>.
    /// </summary>
    internal static int KeepFrom(List<(int LastUsed, int Bytes)> ages, int lastFrame, long budget)
    {
        ages.Sort(static (a, b) => b.LastUsed.CompareTo(a.LastUsed));
        long kept = 0;
        for (int i = 0; i < ages.Count; )
        {
            int used = ages[i].LastUsed;
            long group = 0;
            for (; i < ages.Count && ages[i].LastUsed == used; i++)
                group += ages[i].Bytes;
            if (used < lastFrame && kept + group > budget)
                return used + 1;
            kept += group;
        }
        return int.MinValue;
    }

    private static void Unload(uint id)
    {
        if (id != 0)
            Rlgl.UnloadTexture(id);
    }

    public void Dispose()
    {
        foreach (Task<SKBitmap> job in redrawing.Values)
            if (job.Wait(TimeSpan.FromSeconds(5)) && job.IsCompletedSuccessfully)
                job.Result.Dispose();
        redrawing.Clear();
        foreach (PendingUpload u in uploads)
        {
            Unload(u.Id);
            u.Bitmap.Dispose();
        }
        uploads.Clear();
        foreach (Entry e in spriteTextures.Values)
            Unload(e.Id);
        foreach (Entry e in textTextures.Values)
            Unload(e.Id);
        spriteTextures.Clear();
        textTextures.Clear();
        clearCells.Clear();
        spriteBytes = textBytes = 0;
    }
}
