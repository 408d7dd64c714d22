/*
 * Turns the pointer state polled each frame into handler calls on the node tree. Dispatch raycasts
 * once, then settles hover, then press, move or release, and last the wheel; for each event
 * Nearest picks the node and Send calls the handlers on it. What must survive between frames sits
 * in static fields: Press captures the nodes of a press, Move and Release use them, and Release
 * clears them. The queries run the same raycast but leave that state alone, so they can be called
 * between frames.
 */
namespace Harrowdeep.Engine;

/// <summary>
/// Routes the one pointer (the left button stands for a touch) to the interface. The topmost graphic under
/// the pointer that is a raycast target takes it, and each event goes to the nearest node at or above it
/// with a handler for that event. A press that moves past <see cref="DragThreshold"/> becomes a drag and
/// no longer clicks. Runs in the frame's input phase; tools can ask what a click would hit.
/// </summary>
public static class UiInput
{
    /// <summary>
    /// Selects the interface that Handles tests and Send calls. Handles treats any value without
    /// its own arm as Scroll, so a new kind needs an arm there and a case in Send.
    /// </summary>
    private enum Kind
    {
        Down,
        Up,
        Click,
        Enter,
        Exit,
        BeginDrag,
        Drag,
        EndDrag,
        Scroll,
    }

    /// <summary>
    /// Shared by all events and overwritten each frame, so a handler that needs a value later must
    /// copy it rather than keep the reference.
    /// </summary>
    private static readonly PointerData Data = new();
    /// <summary>
    /// The node with the enter handler, not the graphic that was hit: moving between two graphics
    /// below one such node sends neither exit nor enter.
    /// </summary>
    private static Node? hoverNode;
    /// <summary>
    /// The down, click and drag nodes are looked up separately and may differ: on a button inside a
    /// draggable list, the button can hold the click while the list holds the drag.
    /// </summary>
    private static Node? downNode;
    private static Node? clickNode;
    private static Node? dragNode;

    /// <summary>Pixels a press must move before it becomes a drag.</summary>
    public static float DragThreshold { get; set; } = 10;

    /// <summary>The topmost graphic under the pointer at the last input phase.</summary>
    public static Graphic? PointerHit { get; private set; }

    /// <summary>The input field that takes typed text, or null.</summary>
    public static InputField? Focused { get; private set; }

    // ---------------------------------------------------------------- queries

    /// <summary>The topmost raycast-target graphic at a window point, or null.</summary>
    public static Graphic? Raycast(Vector2 screen) => Raycast(screen, out _);

    /// <summary>
    /// Walks the canvases from the end of the back-to-front list, so the first hit is the frontmost
    /// one. The canvas is null exactly when the result is.
    /// </summary>
    public static Graphic? Raycast(Vector2 screen, out Canvas? canvas)
    {
        var canvases = Canvas.Sorted;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            Canvas c = canvases[i];
            // Hit starts at the canvas's own node, so for a canvas nested in another tree the
            // groups and filters above it are checked here.
            if (!c.IsActiveAndEnabled || !ParentsAllow(c, screen))
                continue;
            // Each read of WorldToCanvas recomputes the matrix, so it is taken once per canvas and
            // handed down the recursion.
            Matrix4x4 toCanvas = c.WorldToCanvas;
            Vector2 p = c.ScreenToCanvas(screen);
            Graphic? g = Hit(c, c.Node, screen, p, toCanvas, true);
            if (g != null)
            {
                canvas = c;
                return g;
            }
        }
        canvas = null;
        return null;
    }

    /// <summary>The node whose click handler a click at a window point would reach, or null.</summary>
    public static Node? ClickTargetAt(Vector2 screen) => Nearest(Raycast(screen)?.Node, Kind.Click);

    /// <summary>
    /// Every visible thing a click would reach, with a point that reaches it (the middle of one of its
    /// graphics that is not covered there); interactable ones only. Allocates nothing but list growth.
    /// </summary>
    public static void CollectClickables(List<Clickable> into)
    {
        // The list is not cleared first, and a target already in it is not added again.
        var canvases = Canvas.Sorted;
        for (int i = 0; i < canvases.Count; i++)
            if (canvases[i].IsActiveAndEnabled)
                CollectClickables(canvases[i], canvases[i].Node, into, true);
    }

    private static void CollectClickables(Canvas canvas, Node node, List<Clickable> into, bool isRoot)
    {
        // A nested canvas is skipped because the outer loop reaches it on its own; isRoot keeps
        // the canvas's own node from being skipped by the same test.
        if (!node.ActiveSelf || !isRoot && node.GetComponent<Canvas>() != null)
            return;
        if (UiUtil.Enabled<Graphic>(node) is { RaycastTarget: true } g)
        {
            Node? target = Nearest(node, Kind.Click);
            // A target without an enabled Selectable counts as interactable.
            if (target != null && (UiUtil.Enabled<Selectable>(target)?.IsInteractable() ?? true))
            {
                Vector2 point = canvas.LocalToScreen(node, g.Rect.LocalRect.Center);
                bool known = false;
                for (int i = 0; i < into.Count; i++)
                    known |= into[i].Target == target;
                // Compares handler nodes, not graphics, so a label over the middle of its own
                // button does not rule the button out. If one graphic's middle is covered by
                // something else, a later graphic with the same target can still supply the point.
                if (!known && ClickTargetAt(point) == target)
                    into.Add(new Clickable(target, point));
            }
        }
        var kids = node.Children;
        for (int i = 0; i < kids.Count; i++)
            CollectClickables(canvas, kids[i], into, false);
    }

    private static bool ParentsAllow(Canvas c, Vector2 screen)
    {
        for (Node? n = c.Node.Parent; n != null; n = n.Parent)
        {
            if (UiUtil.Enabled<CanvasGroup>(n) is { BlocksRaycasts: false })
                return false;
            if (!FiltersAllow(n, screen, c))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Every enabled filter on the node must agree; a node without filters passes.
    /// </summary>
    private static bool FiltersAllow(Node n, Vector2 screen, Canvas canvas)
    {
        var comps = n.Components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is IHitFilter f && comps[i].IsActiveAndEnabled && !f.IsHitValid(screen, canvas))
                return false;
        return true;
    }

    /// <summary>
    /// Searches in reverse drawing order: a node draws before its children and siblings draw first
    /// to last, so children are tried last to first and the node's own graphic only after them.
    /// Each early null drops the whole subtree, not just the node.
    /// </summary>
    private static Graphic? Hit(Canvas canvas, Node n, Vector2 screen, Vector2 p, in Matrix4x4 toCanvas, bool isRoot)
    {
        if (!n.ActiveSelf || n.Rect == null)
            return null;
        if (!isRoot && n.GetComponent<Canvas>() != null)
            return null;
        if (UiUtil.Enabled<CanvasGroup>(n) is { BlocksRaycasts: false })
            return null;
        if (!FiltersAllow(n, screen, canvas))
            return null;
        // Canvas.Walk does not draw the children of a node with an enabled scene, so they are not
        // hit either; the node's own graphic still can be.
        if (UiUtil.Enabled<UiScene3D>(n) == null)
        {
            var kids = n.Children;
            for (int i = kids.Count - 1; i >= 0; i--)
            {
                Graphic? h = Hit(canvas, kids[i], screen, p, toCanvas, false);
                if (h != null)
                    return h;
            }
        }
        if (UiUtil.Enabled<Graphic>(n) is { RaycastTarget: true } g)
        {
            // The product maps the node's local space to canvas units; its inverse brings the
            // pointer back into the space ContainsLocal expects.
            Matrix4x4.Invert(n.WorldMatrix * toCanvas, out Matrix4x4 inv);
            Vector3 local = Vector3.Transform(new Vector3(p, 0), inv);
            if (g.ContainsLocal(new Vector2(local.X, local.Y)))
                return g;
        }
        return null;
    }

    // ---------------------------------------------------------------- dispatch

    /// <summary>Moves the keyboard focus to an input field (or none), telling both sides.</summary>
    public static void Focus(InputField? field)
    {
        if (Focused == field)
            return;
        InputField? old = Focused;
        // Set before the callbacks, so both fields already see the new focus when they are told.
        Focused = field;
        old?.FocusChanged(false);
        field?.FocusChanged(true);
    }

    internal static void Dispatch()
    {
        Vector2 pos = Input.PointerPosition;
        Graphic? hit = Raycast(pos, out Canvas? canvas);
        PointerHit = hit;
        Node? at = hit?.Node;
        Data.ScreenPosition = pos;
        Data.Delta = Input.PointerDelta;
        Data.Hit = hit;
        Data.ScrollDelta = 0;
        // While a press has a target, positions stay in that target's canvas even when the pointer
        // moves over another one, so a drag keeps one scale.
        Canvas? frame = Data.IsPressed && Data.PressTarget != null ? Canvas.Of(Data.PressTarget) : canvas;
        Data.Canvas = frame ?? canvas;
        Data.CanvasPosition = Data.Canvas?.ScreenToCanvas(pos) ?? pos;

        // Over empty space this is null, so the old node gets its exit and the enter goes nowhere.
        Node? hover = Nearest(at, Kind.Enter);
        if (hover != hoverNode)
        {
            Node? old = hoverNode;
            hoverNode = hover;
            Send(old, Kind.Exit);
            Send(hover, Kind.Enter);
        }

        bool down = Input.GetPointerDown();
        bool up = Input.GetPointerUp();
        // Down and up in one frame run Press and then Release, so a very short tap still clicks.
        // Move is skipped in a frame with a release.
        if (down)
            Press(at, pos);
        else if (Data.IsPressed && !up)
            Move(pos);
        if (up && Data.IsPressed)
            Release(at);

        float wheel = Input.Wheel;
        if (wheel != 0)
        {
            // Set only now, so handlers called earlier in the frame read zero.
            Data.ScrollDelta = wheel;
            Send(Nearest(at, Kind.Scroll), Kind.Scroll);
        }
    }

    private static void Press(Node? at, Vector2 pos)
    {
        Data.IsPressed = true;
        Data.IsDragging = false;
        Data.PressPosition = pos;
        // All three nodes are fixed before any handler runs, so a down handler that changes the
        // tree does not redirect the click or drag.
        downNode = Nearest(at, Kind.Down);
        clickNode = Nearest(at, Kind.Click);
        dragNode = Nearest(at, Kind.Drag);
        Data.PressTarget = downNode ?? clickNode ?? dragNode;
        // A press with no input field at or above it clears the focus. This comes before the down
        // event, so a down handler can still set the focus itself.
        Focus(at == null ? null : NearestField(at));
        Send(downNode, Kind.Down);
    }

    private static void Move(Vector2 pos)
    {
        // Without a drag node the press never becomes a drag, so it can wander any distance and
        // still click if released over the same click node.
        if (dragNode == null)
            return;
        // With the threshold at 10, a press at (100, 100) that reaches (106, 108) has moved
        // exactly 10 and starts the drag. The first drag event can follow in the same frame.
        if (!Data.IsDragging && Vector2.Distance(pos, Data.PressPosition) >= DragThreshold)
        {
            Data.IsDragging = true;
            Send(dragNode, Kind.BeginDrag);
        }
        if (Data.IsDragging && Data.Delta != Vector2.Zero)
            Send(dragNode, Kind.Drag);
    }

    private static void Release(Node? at)
    {
        // Goes to the node that took the down event, so a component hears the release only if its
        // node also had an enabled down handler.
        Send(downNode, Kind.Up);
        if (!Data.IsDragging && clickNode != null && Nearest(at, Kind.Click) == clickNode)
            Send(clickNode, Kind.Click);
        if (Data.IsDragging)
            Send(dragNode, Kind.EndDrag);
        // Cleared only after the sends, so up, click and end-drag handlers still see the press
        // target and whether it was a drag.
        Data.IsPressed = false;
        Data.IsDragging = false;
        Data.PressTarget = null;
        downNode = clickNode = dragNode = null;
    }

    private static InputField? NearestField(Node at)
    {
        for (Node? n = at; n != null; n = n.Parent)
            if (UiUtil.Enabled<InputField>(n) is { } f)
                return f;
        return null;
    }

    private static bool Handles(Component c, Kind kind) =>
        kind switch
        {
            Kind.Down => c is IPointerDown,
            Kind.Up => c is IPointerUp,
            Kind.Click => c is IPointerClick,
            Kind.Enter => c is IPointerEnter,
            Kind.Exit => c is IPointerExit,
            Kind.BeginDrag => c is IBeginDrag,
            Kind.Drag => c is IDrag,
            Kind.EndDrag => c is IEndDrag,
            _ => c is IScroll,
        };

    /// <summary>The nearest node at or above a node with an enabled handler of a kind.</summary>
    private static Node? Nearest(Node? from, Kind kind)
    {
        // Hover, press and drag targets are found by the handler that starts the exchange.
        Kind probe = kind switch
        {
            Kind.Exit => Kind.Enter,
            Kind.BeginDrag or Kind.EndDrag => Kind.Drag,
            _ => kind,
        };
        // Because of the probe, an exit, begin-drag or end-drag handler is reached only on a node
        // that also has an enabled enter or drag handler, though that may be another component.
        for (Node? n = from; n != null; n = n.Parent)
        {
            var comps = n.Components;
            for (int i = 0; i < comps.Count; i++)
                if (comps[i].IsActiveAndEnabled && Handles(comps[i], probe))
                    return n;
        }
        return null;
    }

    private static void Send(Node? node, Kind kind)
    {
        // Hover and press nodes are kept across frames and may have been destroyed since.
        if (node == null || node.IsDestroyed)
            return;
        var comps = node.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            Component c = comps[i];
            if (!c.IsActiveAndEnabled)
                continue;
            // Caught per component, so one failing handler stops neither the others on the node
            // nor the state changes that follow in Dispatch and Release.
            try
            {
                switch (kind)
                {
                    case Kind.Down when c is IPointerDown h:
                        h.OnPointerDown(Data);
                        break;
                    case Kind.Up when c is IPointerUp h:
                        h.OnPointerUp(Data);
                        break;
                    case Kind.Click when c is IPointerClick h:
                        h.OnPointerClick(Data);
                        break;
                    case Kind.Enter when c is IPointerEnter h:
                        h.OnPointerEnter(Data);
                        break;
                    case Kind.Exit when c is IPointerExit h:
                        h.OnPointerExit(Data);
                        break;
                    case Kind.BeginDrag when c is IBeginDrag h:
                        h.OnBeginDrag(Data);
                        break;
                    case Kind.Drag when c is IDrag h:
                        h.OnDrag(Data);
                        break;
                    case Kind.EndDrag when c is IEndDrag h:
                        h.OnEndDrag(Data);
                        break;
                    case Kind.Scroll when c is IScroll h:
                        h.OnScroll(Data);
                        break;
                }
            }
            catch (Exception e)
            {
                Log.Error("Pointer " + kind + " handler of " + c.GetType().Name + " on " + node.Name + " failed", e);
            }
        }
    }
}
