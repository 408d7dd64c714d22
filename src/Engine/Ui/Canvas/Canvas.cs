namespace Harrowdeep.Engine;

/// <summary>
/// The root of an interface tree: fits a 1920×1080 reference area into any window, sizes its root
/// rectangle to the window in canvas units and emits the tree's quads in sibling order. Canvases draw back
/// to front by sort order, then by plane distance (farther first). A canvas below another canvas draws
/// in the outer one's frame but is ordered on its own.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> Live = [];
    private static bool sortDirty;
    private static int nextSequence;

    private int sequence;
    private int sortOrder;
    private float planeDistance = 100;
    private Matrix4x4 rootToCanvas = Matrix4x4.Identity;

    /// <summary>Live canvases in drawing order, back to front.</summary>
    public static IReadOnlyList<Canvas> Sorted
    {
        get
        {
            if (sortDirty)
                Sort();
            return Live;
        }
    }

    public int SortOrder
    {
        get => sortOrder;
        set
        {
            sortOrder = value;
            sortDirty = true;
        }
    }

    /// <summary>Among canvases of one sort order, the farther one draws first (lobby pages pushed back use 3000).</summary>
    public float PlaneDistance
    {
        get => planeDistance;
        set
        {
            planeDistance = value;
            sortDirty = true;
        }
    }

    public Vector2 ReferenceSize { get; set; } = new(1920, 1080);

    /// <summary>When set (the default), the scale is chosen so the whole reference area fits the window.</summary>
    public bool FitReference { get; set; } = true;

    /// <summary>Without <see cref="FitReference"/>: 0 matches the window's width, 1 its height, between blends.</summary>
    public float MatchWidthOrHeight { get; set; }

    /// <summary>
    /// The camera the canvas renders with. While it lives, the canvas fits, draws and takes the pointer in
    /// that camera's rectangle of the window; null, or a camera that is gone, means the whole window.
    /// </summary>
    public Camera? WorldCamera { get; set; }

    /// <summary>The part of the window in pixels that the canvas fits into.</summary>
    public RectF PixelRect =>
        RootCanvas.WorldCamera is { IsDestroyed: false, IsActiveAndEnabled: true } camera
            ? camera.PixelRect
            : new RectF(0, 0, Screen.Width, Screen.Height);

    /// <summary>Window pixels per canvas unit.</summary>
    public float ScaleFactor { get; private set; } = 1;

    /// <summary>The window's size in canvas units.</summary>
    public Vector2 Size { get; private set; } = new(1920, 1080);

    /// <summary>
    /// Raised on an outermost canvas when its size changes with the window's shape, before the tree is laid
    /// out again, so sizes set by a handler take part in the same layout pass.
    /// </summary>
    public event Action? Resized;

    /// <summary>The outermost canvas above this one, or this one.</summary>
    public Canvas RootCanvas
    {
        get
        {
            Canvas root = this;
            for (Node? n = Node.Parent; n != null; n = n.Parent)
                if (n.GetComponent<Canvas>() is { } c)
                    root = c;
            return root;
        }
    }

    internal override void OnAttached() => Node.MakeRect();

    protected internal override void OnEnable()
    {
        sequence = nextSequence++;
        Live.Add(this);
        sortDirty = true;
        UiHooks.Ensure();
        UpdateLayout();
    }

    protected internal override void OnDisable()
    {
        Live.Remove(this);
    }

    protected internal override void OnDestroy() => Live.Remove(this);

    internal override void OnCloned()
    {
        sequence = 0;
        rootToCanvas = Matrix4x4.Identity;
    }

    private static void Sort()
    {
        sortDirty = false;
        // Insertion sort: stable, allocation-free, and the list is nearly sorted from frame to frame.
        for (int i = 1; i < Live.Count; i++)
        {
            Canvas c = Live[i];
            int j = i - 1;
            while (j >= 0 && Compare(Live[j], c) > 0)
            {
                Live[j + 1] = Live[j];
                j--;
            }
            Live[j + 1] = c;
        }
    }

    private static int Compare(Canvas a, Canvas b)
    {
        if (a.sortOrder != b.sortOrder)
            return a.sortOrder.CompareTo(b.sortOrder);
        if (a.planeDistance != b.planeDistance)
            return b.planeDistance.CompareTo(a.planeDistance);
        return a.sequence.CompareTo(b.sequence);
    }

    /// <summary>The scale that fits the reference area into a window of the given pixels.</summary>
    public float ScaleFor(Vector2 window)
    {
        if (window.X <= 0 || window.Y <= 0 || ReferenceSize.X <= 0 || ReferenceSize.Y <= 0)
            return 1;
        float sx = window.X / ReferenceSize.X,
            sy = window.Y / ReferenceSize.Y;
        if (FitReference)
            return MathF.Min(sx, sy);
        float m = Math.Clamp(MatchWidthOrHeight, 0, 1);
        return MathF.Pow(2, MathF.Log2(sx) * (1 - m) + MathF.Log2(sy) * m);
    }

    /// <summary>Sizes the root to the window and settles the tree's layout; runs every frame before drawing.</summary>
    internal void UpdateLayout()
    {
        Canvas root = RootCanvas;
        if (root == this)
        {
            Vector2 pixels = PixelRect.Max - PixelRect.Min;
            ScaleFactor = ScaleFor(pixels);
            Size = pixels / ScaleFactor;
            RectTransform rect = Node.Rect!;
            if (rect.RootSize != Size)
            {
                bool resized = rect.RootSize != null;
                rect.RootSize = Size;
                if (resized)
                    Resized?.Invoke();
            }
        }
        else
        {
            ScaleFactor = root.ScaleFactor;
            Size = root.Size;
            if (Node.Rect!.RootSize != null)
                Node.Rect.RootSize = null;
        }
        if (root == this)
            Layout.Run(Node);
        RefreshFrame();
    }

    private void RefreshFrame()
    {
        Canvas root = RootCanvas;
        Node rootNode = root.Node;
        Matrix4x4.Invert(rootNode.WorldMatrix, out Matrix4x4 inv);
        RectF r = rootNode.Rect!.LocalRect;
        // Canvas units are measured from the window's corner, so a camera's rectangle shifts the tree.
        Vector2 origin = root.PixelRect.Min / root.ScaleFactor;
        rootToCanvas = inv * Matrix4x4.CreateTranslation(origin.X - r.X, origin.Y - r.Y, 0);
    }

    /// <summary>Maps a world point of this canvas's tree to canvas units (origin at the window's bottom left).</summary>
    internal Matrix4x4 WorldToCanvas
    {
        get
        {
            RefreshFrame();
            return rootToCanvas;
        }
    }

    /// <summary>A window point in pixels as canvas units, origin at the bottom left.</summary>
    public Vector2 ScreenToCanvas(Vector2 pixels) => pixels / RootCanvas.ScaleFactor;

    public Vector2 CanvasToScreen(Vector2 canvas) => canvas * RootCanvas.ScaleFactor;

    /// <summary>A window point in the local space of a node of this canvas's tree.</summary>
    public Vector2 ScreenToLocal(Node node, Vector2 pixels)
    {
        Matrix4x4 m = node.WorldMatrix * WorldToCanvas;
        Matrix4x4.Invert(m, out Matrix4x4 inv);
        Vector2 c = ScreenToCanvas(pixels);
        Vector3 p = Vector3.Transform(new Vector3(c.X, c.Y, 0), inv);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>A local point of a node of this canvas's tree in window pixels.</summary>
    public Vector2 LocalToScreen(Node node, Vector2 local)
    {
        Vector3 p = Vector3.Transform(new Vector3(local, 0), node.WorldMatrix * WorldToCanvas);
        return CanvasToScreen(new Vector2(p.X, p.Y));
    }

    /// <summary>The canvas that draws a node: the nearest one above it, or null.</summary>
    public static Canvas? Of(Node node)
    {
        for (Node? n = node; n != null; n = n.Parent)
            if (n.GetComponent<Canvas>() is { } c)
                return c;
        return null;
    }

    /// <summary>Fills a draw list with this canvas's quads, back to front.</summary>
    public void Fill(UiDrawList list)
    {
        list.Clear();
        // The renderer spans the whole window: a canvas fitted to a camera's rectangle sits inside it.
        list.CanvasSize = Screen.Size / RootCanvas.ScaleFactor;
        if (!IsActiveAndEnabled)
            return;
        RefreshFrame();
        Walk(list, Node, 1, null, true);
    }

    private void Walk(UiDrawList list, Node node, float alpha, RectF? clip, bool isRoot)
    {
        if (!node.ActiveSelf)
            return;
        if (!isRoot && node.GetComponent<Canvas>() != null)
            return;
        if (UiUtil.Enabled<CanvasGroup>(node) is { } group)
            alpha *= group.Alpha;
        if (alpha <= 0.001f)
            return;
        Matrix4x4 m = node.WorldMatrix * rootToCanvas;
        RectMask? mask = UiUtil.Enabled<RectMask>(node);
        if (UiUtil.Enabled<Graphic>(node) is { } g && mask is not Mask { ShowMaskGraphic: false })
            g.EmitInto(list, m, alpha, clip);
        if (UiUtil.Enabled<UiScene3D>(node) is { } scene)
        {
            scene.EmitInto(list, m, alpha, clip);
            return;
        }
        if (mask != null)
        {
            RectF r = UiUtil.Bounds(node.Rect!.LocalRect, m);
            clip = clip is { } c ? c.Intersect(r) : r;
        }
        var kids = node.Children;
        for (int i = 0; i < kids.Count; i++)
            Walk(list, kids[i], alpha, clip, false);
    }
}
