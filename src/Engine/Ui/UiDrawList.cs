namespace Harrowdeep.Engine;

/// <summary>
/// A line of text drawn as one texture; the renderer rasterises each distinct line once. The texture carries
/// the colours; the quad's colour multiplies it (fades and tints), and the quad is the line's box.
/// </summary>
public sealed record TextLine(
    string Text,
    float Size,
    FontWeight Weight,
    Color Color,
    Color Outline,
    float OutlineWidth
);

/// <summary>One quad of an interface draw list, corners in canvas units (bottom left, top left, top right, bottom right).</summary>
public struct UiQuad
{
    /// <summary>A <see cref="Sprite"/>, a <see cref="TextLine"/>, or null for plain colour.</summary>
    public object? Texture;
    public Vector2 P0,
        P1,
        P2,
        P3;

    /// <summary>Texture coordinates of the corners, 0 to 1, origin at the bottom left.</summary>
    public Vector2 Uv0,
        Uv1,
        Uv2,
        Uv3;
    public Color Color;

    /// <summary>Scissor rectangle in canvas units; null draws unclipped.</summary>
    public RectF? Clip;

    /// <summary>When set, a 3D subtree drawn here in canvas order instead of a quad (models, particles).</summary>
    public Node? Scene3D;

    /// <summary>With <see cref="Scene3D"/>: maps the subtree's world space to canvas units (z kept for depth).</summary>
    public Matrix4x4 WorldToCanvas;

    /// <summary>Additive instead of alpha blending.</summary>
    public bool Additive;

    /// <summary>
    /// For a piece of a sliced image: the canvas units the whole sprite spans at the scale of its unstretched
    /// corners, so that all nine pieces share one picture; zero lets the renderer derive it from the quad.
    /// </summary>
    public Vector2 SpriteSize;
}

/// <summary>What one canvas draws this frame, in order, back to front.</summary>
public sealed class UiDrawList
{
    private UiQuad[] quads = new UiQuad[256];

    public int Count { get; private set; }

    public ReadOnlySpan<UiQuad> Quads => quads.AsSpan(0, Count);

    /// <summary>Canvas size in canvas units; the renderer scales it to the window.</summary>
    public Vector2 CanvasSize { get; set; }

    public void Clear() => Count = 0;

    public ref UiQuad Add()
    {
        if (Count == quads.Length)
            Array.Resize(ref quads, quads.Length * 2);
        ref UiQuad q = ref quads[Count++];
        q = default;
        return ref q;
    }
}
