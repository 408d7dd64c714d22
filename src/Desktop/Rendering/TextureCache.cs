using Raylib_cs;
using SkiaSharp;

namespace Harrowdeep.Desktop;

/// <summary>
/// Textures of sprites and text lines, made on first use at the pixel size shown and dropped when unused
/// for a few seconds, so that changing numbers and tweened sizes do not pile up. Past a budget of bytes the
/// least recently used go at once: a panel that pops in makes a texture at each size it passes through, and
/// the large ones among them would otherwise hold hundreds of megabytes for those seconds.
/// </summary>
internal sealed unsafe class TextureCache : IDisposable
{
    private const int KeepFrames = 120;

    /// <summary>Bytes of textures kept beyond those the last frame drew.</summary>
    public const long Budget = 64L * 1024 * 1024;

    private readonly SpriteRasterizer sprites;
    private readonly TextRasterizer text;
    private readonly Dictionary<(string, int, int), Entry> spriteTextures = [];
    private readonly Dictionary<(TextLine, int), Entry> textTextures = [];
    private readonly List<(string, int, int)> dropSprites = [];
    private readonly List<(TextLine, int)> dropText = [];
    private readonly List<(string, int, int)> missing = [];
    private readonly List<(int LastUsed, int Bytes)> ages = [];
    private long spriteBytes;
    private long textBytes;
    private int frame;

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

    /// <summary>The texture of a sprite at about w by h pixels; 0 when the sprite has no drawing.</summary>
    public uint SpriteTexture(string name, float w, float h)
    {
        var key = (name, Bucket(w), Bucket(h));
        if (spriteTextures.TryGetValue(key, out Entry e))
        {
            e.LastUsed = frame;
            spriteTextures[key] = e;
            return e.Id;
        }
        using SKBitmap? bmp = sprites.Draw(name, key.Item2, key.Item3);
        uint id = bmp == null ? 0 : Upload(bmp);
        spriteTextures[key] = new Entry
        {
            Id = id,
            LastUsed = frame,
            Bytes = BytesOf(bmp),
        };
        spriteBytes += BytesOf(bmp);
        return id;
    }

    /// <summary>
    /// Makes the textures of the sprites given that have none yet, drawing their bitmaps on several threads:
    /// a panel shown for the first time brings many drawings at once, and one after another they stall the
    /// frame. The drawings are parsed here first; only the parsed pictures are played on the workers.
    /// </summary>
    public void PrepareSprites(List<(string Name, float W, float H)> wanted)
    {
        missing.Clear();
        foreach ((string name, float w, float h) in wanted)
        {
            var key = (name, Bucket(w), Bucket(h));
            if (spriteTextures.ContainsKey(key) || missing.Contains(key) || !sprites.Has(name))
                continue;
            missing.Add(key);
        }
        if (missing.Count < 2)
            return;
        var bitmaps = new SKBitmap?[missing.Count];
        Parallel.For(
            0,
            missing.Count,
            new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 4) },
            i => bitmaps[i] = sprites.DrawParsed(missing[i].Item1, missing[i].Item2, missing[i].Item3)
        );
        for (int i = 0; i < missing.Count; i++)
        {
            using SKBitmap? bmp = bitmaps[i];
            uint id = bmp == null ? 0 : Upload(bmp);
            spriteTextures[missing[i]] = new Entry
            {
                Id = id,
                LastUsed = frame,
                Bytes = BytesOf(bmp),
            };
            spriteBytes += BytesOf(bmp);
        }
    }

    /// <summary>The texture of a text line at a scale of pixels per canvas unit.</summary>
    public uint TextTexture(TextLine line, float scale)
    {
        var key = (line, (int)MathF.Round(scale * 64));
        if (textTextures.TryGetValue(key, out Entry e))
        {
            e.LastUsed = frame;
            textTextures[key] = e;
            return e.Id;
        }
        using SKBitmap bmp = text.Draw(line, key.Item2 / 64f);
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

    private static int BytesOf(SKBitmap? bmp) => bmp == null ? 0 : bmp.Width * bmp.Height * 4;

    public static uint Upload(SKBitmap bmp)
    {
        uint id = Rlgl.LoadTexture((void*)bmp.GetPixels(), bmp.Width, bmp.Height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.TextureParameters(id, 0x2801, 0x2601);
        Rlgl.TextureParameters(id, 0x2800, 0x2601);
        Rlgl.TextureParameters(id, 0x2802, 0x812F);
        Rlgl.TextureParameters(id, 0x2803, 0x812F);
        return id;
    }

    /// <summary>Advances the clock and drops what has not been used for a while, or at once past the budget.</summary>
    public void EndFrame()
    {
        frame++;
        sprites.ParseAhead();
        bool over = spriteBytes + textBytes > Budget;
        if (!over && frame % 60 != 0)
            return;
        int keepFrom = over ? OldestToKeep() : int.MinValue;
        foreach (var kv in spriteTextures)
            if (Drops(kv.Value.LastUsed, frame, keepFrom))
                dropSprites.Add(kv.Key);
        foreach (var kv in textTextures)
            if (Drops(kv.Value.LastUsed, frame, keepFrom))
                dropText.Add(kv.Key);
        foreach (var k in dropSprites)
        {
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

    /// <summary>Whether a texture last used in that frame goes: unused for a while, or older than the budget keeps.</summary>
    internal static bool Drops(int lastUsed, int frame, int keepFrom) =>
        frame - lastUsed > KeepFrames || lastUsed < keepFrom;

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
        foreach (Entry e in spriteTextures.Values)
            Unload(e.Id);
        foreach (Entry e in textTextures.Values)
            Unload(e.Id);
        spriteTextures.Clear();
        textTextures.Clear();
        spriteBytes = textBytes = 0;
    }
}
