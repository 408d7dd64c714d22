using Harrowdeep.Engine;

namespace Harrowdeep.Content;

/// <summary>
/// The template kit for interface nodes, so that a panel's template reads like its layout: each call makes
/// one named node under a parent, hung by an <see cref="Anchor"/> at a position with a size.
/// </summary>
public static class Ui
{
    /// <summary>A panel root: a canvas filling the window.</summary>
    public static Node Canvas(string name, int sortOrder = 0)
    {
        var root = new Node(name);
        root.MakeRect();
        Canvas c = root.AddComponent<Canvas>();
        c.SortOrder = sortOrder;
        return root;
    }

    /// <summary>An empty interface node.</summary>
    public static Node Rect(Node parent, string name, Anchor anchor, Vector2 position, Vector2 size)
    {
        var n = new Node(name, parent);
        Anchors.Apply(n.MakeRect(), anchor, position, size);
        return n;
    }

    public static Node Rect(Node parent, string name, Anchor anchor, float x, float y, float w, float h) =>
        Rect(parent, name, anchor, new Vector2(x, y), new Vector2(w, h));

    /// <summary>A node that fills its parent, less insets.</summary>
    public static Node Fill(Node parent, string name, float inset = 0) =>
        Rect(parent, name, Anchor.Fill, new Vector2(inset), new Vector2(inset));

    /// <summary>An image of a sprite by name (null draws plain colour).</summary>
    public static Image Image(
        Node parent,
        string name,
        string? sprite,
        Anchor anchor,
        float x,
        float y,
        float w,
        float h,
        Color? color = null
    )
    {
        Node n = Rect(parent, name, anchor, x, y, w, h);
        Image img = n.AddComponent<Image>();
        img.Sprite = sprite == null ? null : Sprites.Get(sprite) ?? MissingSprite(sprite);
        img.Type = img.Sprite != null && img.Sprite.Border != Vector4.Zero ? ImageType.Sliced : ImageType.Simple;
        img.Color = color ?? Engine.Color.White;
        return img;
    }

    /// <summary>A flat colour block (scrims, bar backs).</summary>
    public static Image Box(Node parent, string name, Color color, Anchor anchor, float x, float y, float w, float h) =>
        Image(parent, name, null, anchor, x, y, w, h, color);

    /// <summary>A cut-corner panel plate.</summary>
    public static Image Panel(
        Node parent,
        string name,
        Anchor anchor,
        float x,
        float y,
        float w,
        float h,
        bool raised = false
    ) => Image(parent, name, raised ? UiSprites.PanelRaised : UiSprites.Panel, anchor, x, y, w, h);

    /// <summary>A line of text. Heavy type gets an outline so that it reads over the battle.</summary>
    public static Text Label(
        Node parent,
        string name,
        string text,
        Anchor anchor,
        float x,
        float y,
        float w,
        float h,
        float size = Theme.Body,
        Color? color = null,
        Alignment align = Alignment.MiddleCenter,
        FontWeight weight = FontWeight.Regular
    )
    {
        Node n = Rect(parent, name, anchor, x, y, w, h);
        Text t = n.AddComponent<Text>();
        t.Value = text;
        t.Size = size;
        t.MaxSize = size;
        t.MinSize = Theme.Small;
        t.BestFit = true;
        t.Color = color ?? Theme.Text;
        t.Alignment = align;
        t.Weight = weight;
        t.RaycastTarget = false;
        if (weight == FontWeight.Heavy)
        {
            t.OutlineColor = Theme.Outline;
            t.OutlineWidth = Theme.TextOutline;
        }
        return t;
    }

    /// <summary>A themed button with a label (and optionally an icon left of it).</summary>
    public static Button Button(
        Node parent,
        string name,
        string label,
        Anchor anchor,
        float x,
        float y,
        float w,
        float h,
        ButtonStyle style = ButtonStyle.Plain,
        string? icon = null,
        float textSize = Theme.Label
    )
    {
        Image plate = Image(parent, name, SpriteOf(style), anchor, x, y, w, h);
        Button b = plate.Node.AddComponent<Button>();
        b.TargetGraphic = plate;
        b.Transition = SelectableTransition.Scale;
        float textLeft = Theme.Space(2);
        if (icon != null)
        {
            float s = h - Theme.Space(3);
            Image(plate.Node, "Icon", icon, Anchor.Left, Theme.Space(2), 0, s, s);
            textLeft += s + Theme.Step;
        }
        Color ink = style == ButtonStyle.Main ? Theme.Backdrop : Theme.Text;
        Text t = Label(
            plate.Node,
            "Text",
            label,
            Anchor.Fill,
            0,
            0,
            0,
            0,
            textSize,
            ink,
            Alignment.MiddleCenter,
            FontWeight.Heavy
        );
        t.Rect.Stretch(textLeft, Theme.Step, Theme.Space(2), Theme.Step);
        if (style == ButtonStyle.Main)
            t.OutlineWidth = 0;
        return b;
    }

    /// <summary>A toggle: a box with a check mark, and a label to its right.</summary>
    public static Toggle Toggle(
        Node parent,
        string name,
        string label,
        Anchor anchor,
        float x,
        float y,
        float w,
        float h
    )
    {
        Node n = Rect(parent, name, anchor, x, y, w, h);
        Image box = Image(n, "Background", UiSprites.PanelRaised, Anchor.Left, 0, 0, h, h);
        Image check = Image(
            box.Node,
            "Checkmark",
            UiSprites.Dot,
            Anchor.Center,
            0,
            0,
            h * 0.5f,
            h * 0.5f,
            Theme.Selection
        );
        Label(
            n,
            "Label",
            label,
            Anchor.Fill,
            h + Theme.Space(2),
            0,
            0,
            0,
            Theme.Body,
            Theme.Text,
            Alignment.MiddleLeft
        );
        Toggle t = n.AddComponent<Toggle>();
        t.TargetGraphic = box;
        t.Graphic = check;
        return t;
    }

    /// <summary>A horizontal slider with a track, a fill and a round handle.</summary>
    public static Slider Slider(Node parent, string name, Anchor anchor, float x, float y, float w, float h)
    {
        Node n = Rect(parent, name, anchor, x, y, w, h);
        Image track = Image(n, "Background", UiSprites.Bar, Anchor.Fill, 0, h * 0.3f, 0, h * 0.3f, Theme.Backdrop);
        Node fillArea = Fill(n, "Fill Area");
        Image fill = Image(fillArea, "Fill", UiSprites.Bar, Anchor.Fill, 0, h * 0.3f, 0, h * 0.3f, Theme.Selection);
        // The handle's centre travels between half a handle in from each end, so it never overhangs.
        Node handleArea = Rect(n, "Handle Slide Area", Anchor.Fill, new Vector2(h / 2, 0), new Vector2(h / 2, 0));
        Image handle = Image(handleArea, "Handle", UiSprites.Dot, Anchor.Center, 0, 0, h, 0, Theme.Text);
        Slider s = n.AddComponent<Slider>();
        s.TargetGraphic = handle;
        s.FillRect = fill.Rect;
        s.HandleRect = handle.Rect;
        _ = track;
        return s;
    }

    /// <summary>A scroll view; returns the scroll rect, whose <c>Content</c> is the node to fill.</summary>
    public static ScrollRect Scroll(
        Node parent,
        string name,
        Anchor anchor,
        float x,
        float y,
        float w,
        float h,
        bool vertical = true
    )
    {
        Node n = Rect(parent, name, anchor, x, y, w, h);
        Image hit = n.AddComponent<Image>();
        hit.Color = Engine.Color.Clear;
        Node viewport = Fill(n, "Viewport");
        viewport.AddComponent<RectMask>();
        Node content = Rect(viewport, "Content", vertical ? Anchor.TopStretch : Anchor.LeftStretch, 0, 0, 0, 0);
        ScrollRect s = n.AddComponent<ScrollRect>();
        s.Viewport = viewport.Rect;
        s.Content = content.Rect;
        s.Horizontal = !vertical;
        s.Vertical = vertical;
        return s;
    }

    public static string SpriteOf(ButtonStyle style) =>
        style switch
        {
            ButtonStyle.Main => UiSprites.ButtonMain,
            ButtonStyle.Blue => UiSprites.ButtonBlue,
            ButtonStyle.Danger => UiSprites.ButtonDanger,
            ButtonStyle.Green => UiSprites.ButtonGreen,
            _ => UiSprites.ButtonPlain,
        };

    private static Sprite? MissingSprite(string name)
    {
        Log.Error("Template asks for a sprite that is not registered: " + name);
        return null;
    }
}
