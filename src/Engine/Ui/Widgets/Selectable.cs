namespace Harrowdeep.Engine;

/// <summary>
/// The base of widgets the pointer works (buttons, toggles, sliders, input fields): an interactable switch
/// that canvas groups above can override, and a visible answer to hover, press and being disabled.
/// </summary>
public abstract class Selectable : Component, IPointerDown, IPointerUp, IPointerEnter, IPointerExit
{
    private enum State
    {
        Normal,
        Highlighted,
        Pressed,
        Disabled,
    }

    private State shown = State.Normal;
    private Vector3 restScale = Vector3.One;
    private Node? scaledNode;

    public bool Interactable { get; set; } = true;

    public SelectableTransition Transition { get; set; } = SelectableTransition.Tint;

    /// <summary>The graphic that shows the state; the graphic on the same node when not set.</summary>
    public Graphic? TargetGraphic { get; set; }

    public Color NormalTint { get; set; } = Color.White;

    public Color HighlightedTint { get; set; } = new(0.96f, 0.96f, 0.96f);

    public Color PressedTint { get; set; } = new(0.78f, 0.78f, 0.78f);

    public Color DisabledTint { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    public float HighlightedScale { get; set; } = 1.05f;

    public float PressedScale { get; set; } = 0.92f;

    public float DisabledScale { get; set; } = 1;

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    /// <summary>Interactable, and no canvas group above forbids it.</summary>
    public bool IsInteractable() => Interactable && CanvasGroup.AllowsInteraction(Node);

    internal override void OnAttached() => Node.MakeRect();

    protected internal override void Awake() => TargetGraphic ??= Node.GetComponent<Graphic>();

    internal override void OnCloned()
    {
        shown = State.Normal;
        scaledNode = null;
        IsHovered = IsPressed = false;
    }

    public virtual void OnPointerDown(PointerData e) => IsPressed = true;

    public virtual void OnPointerUp(PointerData e) => IsPressed = false;

    public virtual void OnPointerEnter(PointerData e) => IsHovered = true;

    public virtual void OnPointerExit(PointerData e) => IsHovered = false;

    protected internal override void OnDisable()
    {
        IsHovered = IsPressed = false;
        Show(State.Normal);
    }

    protected internal override void Update() => Show(CurrentState());

    private State CurrentState() =>
        !IsInteractable() ? State.Disabled
        : IsPressed && IsHovered ? State.Pressed
        : IsHovered || IsPressed ? State.Highlighted
        : State.Normal;

    private void Show(State state)
    {
        if (state == shown)
            return;
        Graphic? g = TargetGraphic;
        if (Transition == SelectableTransition.Tint && g != null)
            g.Tint = state switch
            {
                State.Highlighted => HighlightedTint,
                State.Pressed => PressedTint,
                State.Disabled => DisabledTint,
                _ => NormalTint,
            };
        else if (Transition == SelectableTransition.Scale)
        {
            Node target = g?.Node ?? Node;
            // The scale at rest is read when leaving it, so other code may scale the node while it rests.
            if (shown == State.Normal || scaledNode != target)
            {
                restScale = target.LocalScale;
                scaledNode = target;
            }
            float k = state switch
            {
                State.Highlighted => HighlightedScale,
                State.Pressed => PressedScale,
                State.Disabled => DisabledScale,
                _ => 1,
            };
            target.LocalScale = restScale * k;
        }
        shown = state;
    }
}
