namespace Harrowdeep.Engine;

/// <summary>
/// A block of text in its rectangle: wrapped at spaces (and between CJK characters), aligned nine ways,
/// optionally shrunk to fit. Each laid-out line is one <see cref="TextLine"/> quad; all sizes come from
/// <see cref="TextMetrics.Measurer"/>. Only the line boxes are computed here; glyphs are the renderer's.
/// </summary>
public class Text : Graphic
{
    private static readonly TextLine?[] SharedLines = new TextLine?[1024];
    private string value = "";
    private LineSpan[] lines = new LineSpan[4];
    private TextLine?[] lineCache = new TextLine?[4];
    private int lineCount;
    private float laidSize;
    private LayoutKey key;

    private struct LineSpan
    {
        public int Start;
        public int Length;
        public float Width;
    }

    private readonly record struct LayoutKey(
        string Text,
        float Width,
        float Height,
        float Size,
        FontWeight Weight,
        bool Wrap,
        bool BestFit,
        float MinSize,
        float MaxSize,
        float LineSpacing,
        ITextMeasurer Measurer
    );

    /// <summary>The string shown; null reads as empty.</summary>
    public string Value
    {
        get => value;
        set => this.value = value ?? "";
    }

    public float Size { get; set; } = 32;

    public FontWeight Weight { get; set; }

    public Alignment Alignment { get; set; } = Alignment.MiddleCenter;

    /// <summary>Breaks lines at the rectangle's width; off, only line breaks in the string start new lines.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>Multiplies the distance between baselines.</summary>
    public float LineSpacing { get; set; } = 1;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Outline thickness in canvas units; 0 draws none.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>Shrinks the size, from <see cref="MaxSize"/> down to <see cref="MinSize"/>, until the text fits.</summary>
    public bool BestFit { get; set; }

    public float MinSize { get; set; } = 10;

    public float MaxSize { get; set; } = 40;

    /// <summary>Cuts off whatever lies outside the rectangle.</summary>
    public bool ClipOverflow { get; set; }

    /// <summary>The size the last layout used (differs from <see cref="Size"/> under best fit).</summary>
    public float LaidOutSize
    {
        get
        {
            EnsureLayout();
            return laidSize;
        }
    }

    public int LineCount
    {
        get
        {
            EnsureLayout();
            return lineCount;
        }
    }

    /// <summary>The text of a laid-out line, for tests and tools; allocates.</summary>
    public string GetLine(int index)
    {
        EnsureLayout();
        return value.Substring(lines[index].Start, lines[index].Length);
    }

    /// <summary>Widest line without wrapping, at <see cref="Size"/>.</summary>
    public float PreferredWidth
    {
        get
        {
            ITextMeasurer m = TextMetrics.Measurer;
            float widest = 0;
            int start = 0;
            for (int i = 0; i <= value.Length; i++)
            {
                if (i < value.Length && value[i] != '\n')
                    continue;
                widest = MathF.Max(widest, m.Measure(TrimEnd(value.AsSpan(start, i - start)), Size, Weight));
                start = i + 1;
            }
            return widest;
        }
    }

    /// <summary>Height of the text at <see cref="Size"/>, wrapped at the current width.</summary>
    public float PreferredHeight
    {
        get
        {
            int n = Break(Size, Wrap ? Rect.Width : float.PositiveInfinity, false, out _);
            return BlockHeight(n, Size);
        }
    }

    internal override bool HasPreferredSize => true;

    internal override float PreferredSize(int axis) => axis == 0 ? PreferredWidth : PreferredHeight;

    internal override void OnCloned()
    {
        lines = new LineSpan[4];
        lineCache = new TextLine?[4];
        lineCount = 0;
        key = default;
    }

    private float BlockHeight(int count, float size)
    {
        if (count == 0)
            return 0;
        float lh = TextMetrics.Measurer.LineHeight(size);
        return lh + (count - 1) * lh * LineSpacing;
    }

    private void EnsureLayout()
    {
        RectF r = Rect.LocalRect;
        var k = new LayoutKey(
            value,
            r.Width,
            r.Height,
            Size,
            Weight,
            Wrap,
            BestFit,
            MinSize,
            MaxSize,
            LineSpacing,
            TextMetrics.Measurer
        );
        if (k == key && k.Text is not null)
            return;
        key = k;
        float maxWidth = Wrap ? r.Width : float.PositiveInfinity;
        float size = Size;
        if (BestFit)
        {
            size = MathF.Max(MaxSize, MinSize);
            while (size > MinSize)
            {
                int n = Break(size, maxWidth, false, out float widest);
                if (BlockHeight(n, size) <= r.Height + 0.01f && widest <= r.Width + 0.01f)
                    break;
                size = MathF.Max(MinSize, size - 1);
            }
        }
        laidSize = size;
        lineCount = Break(size, maxWidth, true, out _);
    }

    private static ReadOnlySpan<char> TrimEnd(ReadOnlySpan<char> s)
    {
        int n = s.Length;
        while (n > 0 && (s[n - 1] == ' ' || s[n - 1] == '\r'))
            n--;
        return s[..n];
    }

    private static bool BreaksAnywhere(char c) => c > 0x2E80;

    // Punctuation that closes stays on the line of what it closes, and an opening mark stays with what it
    // opens: no line of Chinese starts with "，" or ends with "（".
    private const string Closers = "，。、：；！？）》」』】〉〕〗…％,.:;!?)]}%";
    private const string Openers = "（《「『【〈〔〖([{";

    private static bool CanBreakBetween(char before, char after) =>
        !Closers.Contains(after, StringComparison.Ordinal) && !Openers.Contains(before, StringComparison.Ordinal);

    /// <summary>Lays the string into lines no wider than maxWidth; returns the count and, when storing, keeps them.</summary>
    private int Break(float size, float maxWidth, bool store, out float widest)
    {
        ITextMeasurer m = TextMetrics.Measurer;
        string s = value;
        int count = 0;
        widest = 0;
        int lineStart = 0;
        int i = 0;
        int breakEnd = -1,
            breakNext = -1;
        while (i <= s.Length)
        {
            if (i == s.Length || s[i] == '\n')
            {
                AddLine(lineStart, i, ref count, ref widest);
                lineStart = i + 1;
                i++;
                breakEnd = breakNext = -1;
                continue;
            }
            char c = s[i];
            if (c != ' ' && i > lineStart && m.Measure(s.AsSpan(lineStart, i + 1 - lineStart), size, Weight) > maxWidth)
            {
                // Too wide: break at the last opportunity, or before this character if there was none.
                int end = breakEnd > lineStart ? breakEnd : i;
                int next = breakEnd > lineStart ? breakNext : i;
                AddLine(lineStart, end, ref count, ref widest);
                lineStart = next;
                while (lineStart < s.Length && s[lineStart] == ' ')
                    lineStart++;
                i = lineStart;
                breakEnd = breakNext = -1;
                continue;
            }
            if (c == ' ')
            {
                breakEnd = i;
                breakNext = i + 1;
            }
            else if (BreaksAnywhere(c))
            {
                if (i > lineStart && CanBreakBetween(s[i - 1], c))
                {
                    breakEnd = i;
                    breakNext = i;
                }
                if (i + 1 < s.Length && s[i + 1] != ' ' && CanBreakBetween(c, s[i + 1]))
                {
                    breakEnd = i + 1;
                    breakNext = i + 1;
                }
            }
            else if (i > lineStart && BreaksAnywhere(s[i - 1]) && CanBreakBetween(s[i - 1], c))
            {
                breakEnd = i;
                breakNext = i;
            }
            i++;
        }
        return count;

        void AddLine(int start, int end, ref int count, ref float widest)
        {
            ReadOnlySpan<char> span = TrimEnd(s.AsSpan(start, Math.Max(0, end - start)));
            float w = span.Length == 0 ? 0 : m.Measure(span, size, Weight);
            widest = MathF.Max(widest, w);
            if (store)
            {
                if (count == lines.Length)
                {
                    Array.Resize(ref lines, lines.Length * 2);
                    Array.Resize(ref lineCache, lines.Length);
                }
                lines[count] = new LineSpan
                {
                    Start = start,
                    Length = span.Length,
                    Width = w,
                };
            }
            count++;
        }
    }

    /// <summary>The local box of a laid-out line.</summary>
    private RectF LineBox(int index)
    {
        RectF r = Rect.LocalRect;
        float lh = TextMetrics.Measurer.LineHeight(laidSize);
        float step = lh * LineSpacing;
        float block = BlockHeight(lineCount, laidSize);
        int col = (int)Alignment % 3,
            row = (int)Alignment / 3;
        float top =
            row == 0 ? r.YMax
            : row == 1 ? r.Y + (r.Height + block) / 2
            : r.Y + block;
        float w = lines[index].Width;
        float x =
            col == 0 ? r.X
            : col == 1 ? r.X + (r.Width - w) / 2
            : r.XMax - w;
        float y = top - index * step - lh;
        return new RectF(x, y, w, lh);
    }

    protected override void Emit(UiDrawList list)
    {
        EnsureLayout();
        Color fill = Color with { A = 1 };
        RectF? clip = DrawClip;
        if (ClipOverflow)
        {
            RectF own = UiUtil.Bounds(Rect.LocalRect, ToCanvas);
            clip = clip is { } c ? c.Intersect(own) : own;
        }
        Color tint = Tint;
        Color quad = new(tint.R, tint.G, tint.B, DrawColor.A);
        for (int i = 0; i < lineCount; i++)
        {
            LineSpan l = lines[i];
            if (l.Length == 0)
                continue;
            TextLine? t = lineCache[i];
            ReadOnlySpan<char> span = value.AsSpan(l.Start, l.Length);
            if (t == null || !Same(t, span, laidSize, Weight, fill, OutlineColor, OutlineWidth))
                lineCache[i] = t = Shared(span, laidSize, Weight, fill, OutlineColor, OutlineWidth);
            ref UiQuad q = ref AddRect(list, LineBox(i), new RectF(0, 0, 1, 1), t);
            // The line's texture carries its colours; the quad only fades and tints it.
            q.Color = quad;
            q.Clip = clip;
        }
    }

    private static bool Same(
        TextLine t,
        ReadOnlySpan<char> text,
        float size,
        FontWeight weight,
        Color fill,
        Color outline,
        float outlineWidth
    ) =>
        t.Size == size
        && t.Weight == weight
        && t.Color == fill
        && t.Outline == outline
        && t.OutlineWidth == outlineWidth
        && t.Text.AsSpan().SequenceEqual(text);

    /// <summary>
    /// The line of that text and style, shared between labels: labels taken in turn (the combat numbers
    /// above all) show the same few lines, so a change of text rarely needs a new line or a new string.
    /// </summary>
    private static TextLine Shared(
        ReadOnlySpan<char> text,
        float size,
        FontWeight weight,
        Color fill,
        Color outline,
        float outlineWidth
    )
    {
        int hash = HashCode.Combine(string.GetHashCode(text), size, weight, fill, outline, outlineWidth);
        ref TextLine? slot = ref SharedLines[(uint)hash % SharedLines.Length];
        if (slot is { } t && Same(t, text, size, weight, fill, outline, outlineWidth))
            return t;
        return slot = new TextLine(text.ToString(), size, weight, fill, outline, outlineWidth);
    }

    /// <summary>The index into <see cref="Value"/> of the character under a local point, or -1.</summary>
    public int CharIndexAt(Vector2 local)
    {
        EnsureLayout();
        ITextMeasurer m = TextMetrics.Measurer;
        for (int i = 0; i < lineCount; i++)
        {
            RectF box = LineBox(i);
            if (local.Y < box.Y || local.Y > box.YMax || local.X < box.X || local.X > box.XMax)
                continue;
            LineSpan l = lines[i];
            for (int j = 1; j <= l.Length; j++)
                if (box.X + m.Measure(value.AsSpan(l.Start, j), laidSize, Weight) >= local.X)
                    return l.Start + j - 1;
        }
        return -1;
    }

    /// <summary>The local x after a character index on its line, and that line's box; for carets.</summary>
    internal RectF CaretBox(int charIndex)
    {
        EnsureLayout();
        if (lineCount == 0)
        {
            RectF r = Rect.LocalRect;
            float lh = TextMetrics.Measurer.LineHeight(laidSize);
            int col = (int)Alignment % 3,
                row = (int)Alignment / 3;
            float x =
                col == 0 ? r.X
                : col == 1 ? r.Center.X
                : r.XMax;
            float y =
                row == 0 ? r.YMax - lh
                : row == 1 ? r.Center.Y - lh / 2
                : r.Y;
            return new RectF(x, y, 0, lh);
        }
        int line = lineCount - 1;
        for (int i = 0; i < lineCount; i++)
            if (charIndex <= lines[i].Start + lines[i].Length)
            {
                line = i;
                break;
            }
        RectF box = LineBox(line);
        LineSpan ls = lines[line];
        int upto = Math.Clamp(charIndex - ls.Start, 0, ls.Length);
        float cx = box.X + TextMetrics.Measurer.Measure(value.AsSpan(ls.Start, upto), laidSize, Weight);
        return new RectF(cx, box.Y, 0, box.Height);
    }
}
