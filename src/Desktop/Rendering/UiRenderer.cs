using Raylib_cs;

namespace Harrowdeep.Desktop;

/// <summary>
/// Draws a canvas's draw list over the window at full resolution: sprites and text as textures made at
/// the size shown, plain quads, clip rectangles as scissors, additive quads, and 3D subtrees in their place.
/// </summary>
internal sealed class UiRenderer
{
    private readonly TextureCache textures;
    private readonly RotatingBatch batch;
    private readonly Action<Node, Vector2, RectF?, Matrix4x4> drawScene3D;

    /// <param name="drawScene3D">Draws a canvas's 3D subtree, given the canvas size, the clip and its world-to-canvas matrix.</param>
    public UiRenderer(TextureCache textures, RotatingBatch batch, Action<Node, Vector2, RectF?, Matrix4x4> drawScene3D)
    {
        this.textures = textures;
        this.batch = batch;
        this.drawScene3D = drawScene3D;
    }

    /// <summary>Draws one list over a framebuffer of the given pixel size.</summary>
    public void Draw(UiDrawList list, int pixelWidth, int pixelHeight)
    {
        Vector2 canvas = list.CanvasSize;
        if (canvas.X <= 0 || canvas.Y <= 0)
            canvas = new Vector2(pixelWidth, pixelHeight);
        float sx = pixelWidth / canvas.X;
        float sy = pixelHeight / canvas.Y;
        float scale = MathF.Min(sx, sy);
        Begin(canvas);
        bool additive = false;
        RectF? clip = null;
        ReadOnlySpan<UiQuad> quads = list.Quads;
        for (int i = 0; i < quads.Length; i++)
        {
            ref readonly UiQuad q = ref quads[i];
            if (q.Scene3D == null && Hidden(q, canvas))
                continue;
            if (q.Clip != clip)
            {
                Rlgl.DrawRenderBatchActive();
                clip = q.Clip;
                SetClip(clip, sx, sy);
            }
            if (q.Scene3D != null)
            {
                Rlgl.DrawRenderBatchActive();
                End();
                drawScene3D(q.Scene3D, canvas, clip, q.WorldToCanvas);
                Begin(canvas);
                SetClip(clip, sx, sy);
                additive = false;
                continue;
            }
            if (q.Additive != additive)
            {
                Rlgl.DrawRenderBatchActive();
                additive = q.Additive;
                SetBlend(additive);
            }
            DrawQuad(q, sx, sy, scale);
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        End();
    }

    private static void Begin(Vector2 canvas)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, canvas.X, 0, canvas.Y, -1, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        SetBlend(false);
    }

    private static void End()
    {
        Rlgl.DrawRenderBatchActive();
        // The matrix stack is shared between modes: pop in the reverse order of pushing.
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        SetBlendPlain();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Textures are premultiplied, so blending is one plus one-minus-alpha, or one plus one.</summary>
    private static void SetBlend(bool additive)
    {
        Rlgl.SetBlendFactors(1, additive ? 1 : 0x0303, 0x8006);
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.Custom);
    }

    private static void SetBlendPlain() => Rlgl.SetBlendMode(Raylib_cs.BlendMode.Alpha);

    private static void SetClip(RectF? clip, float sx, float sy)
    {
        if (clip is not { } c)
        {
            Rlgl.DisableScissorTest();
            return;
        }
        Rlgl.EnableScissorTest();
        int x0 = (int)MathF.Floor(c.X * sx),
            y0 = (int)MathF.Floor(c.Y * sy);
        int x1 = (int)MathF.Ceiling(c.XMax * sx),
            y1 = (int)MathF.Ceiling(c.YMax * sy);
        Rlgl.Scissor(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    private void DrawQuad(in UiQuad q, float sx, float sy, float scale)
    {
        uint tex = Rlgl.GetTextureIdDefault();
        ClearCells? clear = null;
        Vector2 p0 = q.P0,
            p1 = q.P1,
            p2 = q.P2,
            p3 = q.P3;
        switch (q.Texture)
        {
            case Sprite sprite:
            {
                (float w, float h) = SpritePixels(q, sx, sy);
                uint id = textures.SpriteTexture(sprite.Name, w, h);
                if (id == TextureCache.NotReady)
                    return;
                if (id != 0)
                {
                    tex = id;
                    clear = textures.ClearOf(id);
                }
                break;
            }
            case TextLine line:
            {
                tex = textures.TextTexture(line, scale);
                // The texture carries room for the outline around the layout box: grow the quad to match.
                float pad = TextRasterizer.Padding(line, MathF.Round(scale * 64) / 64) / scale;
                Vector2 ex = Direction(p0, p3) * pad,
                    ey = Direction(p0, p1) * pad;
                p0 += -ex - ey;
                p1 += -ex + ey;
                p2 += ex + ey;
                p3 += ex - ey;
                break;
            }
        }
        Engine.Color c = q.Color;
        byte a = ToByte(c.A);
        bool cut = clear != null && WholeTexture(q) && Parallelogram(p0, p1, p2, p3);
        Rlgl.CheckRenderBatchLimit(cut ? 4 * ClearCells.Cells * ClearCells.Cells / 2 : 4);
        batch.Claim();
        Rlgl.SetTexture(tex);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(ToByte(c.R * c.A), ToByte(c.G * c.A), ToByte(c.B * c.A), a);
        if (cut)
            ShownCells(clear!, p0, p1, p3);
        else
        {
            Vertex(p0, q.Uv0);
            Vertex(p1, q.Uv1);
            Vertex(p2, q.Uv2);
            Vertex(p3, q.Uv3);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>
    /// A whole-texture quad as the runs of cells along each row that are not clear: a clear cell adds nothing
    /// to the picture (its texels are premultiplied zeros), and a software driver would shade every pixel of it.
    /// </summary>
    private static void ShownCells(ClearCells clear, Vector2 p0, Vector2 p1, Vector2 p3)
    {
        const int n = ClearCells.Cells;
        Vector2 alongU = p3 - p0,
            alongV = p1 - p0;
        for (int j = 0; j < n; j++)
        {
            // Cell rows count from the texture's top row, where v is 1.
            float v0 = 1 - (j + 1) / (float)n,
                v1 = 1 - j / (float)n;
            for (int i = 0; i < n; )
            {
                if (clear.Clear(i, j))
                {
                    i++;
                    continue;
                }
                int end = i + 1;
                while (end < n && !clear.Clear(end, j))
                    end++;
                float u0 = i / (float)n,
                    u1 = end / (float)n;
                Vertex(p0 + alongU * u0 + alongV * v0, new Vector2(u0, v0));
                Vertex(p0 + alongU * u0 + alongV * v1, new Vector2(u0, v1));
                Vertex(p0 + alongU * u1 + alongV * v1, new Vector2(u1, v1));
                Vertex(p0 + alongU * u1 + alongV * v0, new Vector2(u1, v0));
                i = end;
            }
        }
    }

    /// <summary>True when the quad shows the whole texture the plain way round: u along p0 to p3, v along p0 to p1.</summary>
    internal static bool WholeTexture(in UiQuad q) =>
        q.Uv0 == Vector2.Zero && q.Uv1 == Vector2.UnitY && q.Uv2 == Vector2.One && q.Uv3 == Vector2.UnitX;

    // Only then is the texture's mapping one straight map over the whole quad, as the cells assume.
    private static bool Parallelogram(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3)
    {
        Vector2 d = p0 + p2 - p1 - p3;
        float size = MathF.Max(Vector2.Distance(p0, p2), Vector2.Distance(p1, p3));
        return MathF.Abs(d.X) + MathF.Abs(d.Y) <= size * 1e-5f;
    }

    /// <summary>
    /// The whole sprite's pixel size: given by a sliced image's piece, else from the map of texture
    /// coordinates to pixels that the quad's corners set. A fan of a radial fill has edges along no axis of
    /// the picture, and reading its size off one edge each gave a different, often huge, size each frame.
    /// </summary>
    internal static (float W, float H) SpritePixels(in UiQuad q, float sx, float sy)
    {
        if (q.SpriteSize != Vector2.Zero)
            return (q.SpriteSize.X * sx, q.SpriteSize.Y * sy);
        var scale = new Vector2(sx, sy);
        Vector2 a = (q.P1 - q.P0) * scale,
            b = (q.P2 - q.P0) * scale,
            c = (q.P3 - q.P0) * scale;
        Vector2 ua = q.Uv1 - q.Uv0,
            ub = q.Uv2 - q.Uv0,
            uc = q.Uv3 - q.Uv0;
        // Of the two triangles of the quad, the one whose texture coordinates span more.
        float d1 = ua.X * ub.Y - ua.Y * ub.X,
            d2 = ub.X * uc.Y - ub.Y * uc.X;
        (Vector2 p, Vector2 pu, Vector2 r, Vector2 ru, float det) =
            MathF.Abs(d1) >= MathF.Abs(d2) ? (a, ua, b, ub, d1) : (b, ub, c, uc, d2);
        if (MathF.Abs(det) < 1e-6f)
        {
            float du = MathF.Max(MathF.Abs(q.Uv3.X - q.Uv0.X), 1e-3f);
            float dv = MathF.Max(MathF.Abs(q.Uv1.Y - q.Uv0.Y), 1e-3f);
            return (Vector2.Distance(q.P0, q.P3) * sx / du, Vector2.Distance(q.P0, q.P1) * sy / dv);
        }
        // Pixels = M * uv: M's columns are the pixel steps of one whole texture width and height.
        Vector2 alongU = (p * ru.Y - r * pu.Y) / det;
        Vector2 alongV = (r * pu.X - p * ru.X) / det;
        return (alongU.Length(), alongV.Length());
    }

    /// <summary>
    /// Adds the sprites a list will draw, at the pixel sizes it will ask for them, and its text lines, at the
    /// scale it will draw them, to <paramref name="sprites"/> and <paramref name="lines"/>.
    /// </summary>
    public static void Collect(
        UiDrawList list,
        int pixelWidth,
        int pixelHeight,
        List<(string, float, float)> sprites,
        List<(TextLine, float)> lines
    )
    {
        Vector2 canvas = list.CanvasSize;
        if (canvas.X <= 0 || canvas.Y <= 0)
            canvas = new Vector2(pixelWidth, pixelHeight);
        float sx = pixelWidth / canvas.X;
        float sy = pixelHeight / canvas.Y;
        float scale = MathF.Min(sx, sy);
        ReadOnlySpan<UiQuad> quads = list.Quads;
        for (int i = 0; i < quads.Length; i++)
        {
            if (quads[i].Scene3D != null || Hidden(quads[i], canvas))
                continue;
            if (quads[i].Texture is Sprite sprite)
            {
                (float w, float h) = SpritePixels(quads[i], sx, sy);
                sprites.Add((sprite.Name, w, h));
            }
            else if (quads[i].Texture is TextLine line)
                lines.Add((line, scale));
        }
    }

    // Canvas units a quad may lie outside its view and still be drawn: a text line's outline reaches past it.
    private const float Margin = 32;

    /// <summary>
    /// True when no part of the quad can show: it lies wholly outside the canvas, or its clip, by more than
    /// an outline. The lobby's pages lie side by side, and those off screen would otherwise be drawn, and
    /// their pictures made and held, every frame.
    /// </summary>
    internal static bool Hidden(in UiQuad q, Vector2 canvas)
    {
        float x0 = MathF.Min(MathF.Min(q.P0.X, q.P1.X), MathF.Min(q.P2.X, q.P3.X));
        float x1 = MathF.Max(MathF.Max(q.P0.X, q.P1.X), MathF.Max(q.P2.X, q.P3.X));
        float y0 = MathF.Min(MathF.Min(q.P0.Y, q.P1.Y), MathF.Min(q.P2.Y, q.P3.Y));
        float y1 = MathF.Max(MathF.Max(q.P0.Y, q.P1.Y), MathF.Max(q.P2.Y, q.P3.Y));
        float left = 0,
            bottom = 0,
            right = canvas.X,
            top = canvas.Y;
        if (q.Clip is { } c)
        {
            left = MathF.Max(left, c.X);
            bottom = MathF.Max(bottom, c.Y);
            right = MathF.Min(right, c.XMax);
            top = MathF.Min(top, c.YMax);
        }
        return x1 < left - Margin || x0 > right + Margin || y1 < bottom - Margin || y0 > top + Margin;
    }

    private static Vector2 Direction(Vector2 from, Vector2 to)
    {
        Vector2 d = to - from;
        float l = d.Length();
        return l > 1e-6f ? d / l : Vector2.Zero;
    }

    /// <summary>Textures hold their top row first; canvas texture coordinates start at the bottom.</summary>
    private static void Vertex(Vector2 p, Vector2 uv)
    {
        Rlgl.TexCoord2f(uv.X, 1 - uv.Y);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255), 0, 255);
}
