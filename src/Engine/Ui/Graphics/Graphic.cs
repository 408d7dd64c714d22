namespace Harrowdeep.Engine;

/// <summary>
/// Something an interface node draws and that the pointer can hit: a colour, an alpha, a raycast switch and
/// a tint that buttons and toggles drive. Subclasses emit their quads in the node's local space.
/// </summary>
public abstract class Graphic : Component
{
    private Matrix4x4 frame = Matrix4x4.Identity;
    private RectF? frameClip;
    private Color frameColor;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether the pointer can hit this graphic.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>A colour multiplier on top of <see cref="Color"/>, driven by selectable transitions.</summary>
    public Color Tint { get; set; } = Color.White;

    public RectTransform Rect => Node.Rect!;

    internal override void OnAttached() => Node.MakeRect();

    internal void EmitInto(UiDrawList list, in Matrix4x4 toCanvas, float alpha, RectF? clip)
    {
        frame = toCanvas;
        frameClip = clip;
        Color c = Color * Tint;
        frameColor = c with { A = c.A * alpha };
        if (frameColor.A <= 0.001f)
            return;
        Emit(list);
    }

    /// <summary>Adds this graphic's quads; use <see cref="AddQuad"/> with local points.</summary>
    protected abstract void Emit(UiDrawList list);

    /// <summary>The final colour this frame: colour, tint and the alpha of the groups above.</summary>
    protected Color DrawColor => frameColor;

    /// <summary>The transform from local space to canvas units this frame.</summary>
    protected Matrix4x4 ToCanvas => frame;

    protected RectF? DrawClip => frameClip;

    /// <summary>Adds a quad given by local corners (bottom left, top left, top right, bottom right).</summary>
    protected ref UiQuad AddQuad(
        UiDrawList list,
        Vector2 p0,
        Vector2 p1,
        Vector2 p2,
        Vector2 p3,
        Vector2 uv0,
        Vector2 uv1,
        Vector2 uv2,
        Vector2 uv3,
        object? texture
    )
    {
        ref UiQuad q = ref list.Add();
        q.Texture = texture;
        q.P0 = UiUtil.Map(p0, frame);
        q.P1 = UiUtil.Map(p1, frame);
        q.P2 = UiUtil.Map(p2, frame);
        q.P3 = UiUtil.Map(p3, frame);
        q.Uv0 = uv0;
        q.Uv1 = uv1;
        q.Uv2 = uv2;
        q.Uv3 = uv3;
        q.Color = frameColor;
        q.Clip = frameClip;
        return ref q;
    }

    /// <summary>Adds an axis-aligned local rectangle with a rectangle of texture coordinates.</summary>
    protected ref UiQuad AddRect(UiDrawList list, RectF local, RectF uv, object? texture) =>
        ref AddQuad(
            list,
            local.Min,
            new Vector2(local.X, local.YMax),
            local.Max,
            new Vector2(local.XMax, local.Y),
            uv.Min,
            new Vector2(uv.X, uv.YMax),
            uv.Max,
            new Vector2(uv.XMax, uv.Y),
            texture
        );

    /// <summary>Whether a local point lies on the graphic, for the pointer.</summary>
    public virtual bool ContainsLocal(Vector2 local) => Rect.LocalRect.Contains(local);

    /// <summary>The size the graphic would like along an axis (0 x, 1 y), for layout.</summary>
    internal virtual float PreferredSize(int axis) => 0;

    /// <summary>Whether the graphic has a size of its own to offer layout.</summary>
    internal virtual bool HasPreferredSize => false;
}
