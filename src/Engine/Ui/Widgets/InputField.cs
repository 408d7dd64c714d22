namespace Harrowdeep.Engine;

/// <summary>
/// A one-string editor: a click focuses it, typed text goes in at the caret, Backspace and Delete remove,
/// the arrows, Home and End move the caret, Enter or losing focus ends the edit. Its text graphic shows the
/// string, a placeholder shows while it is empty, and a blinking caret is drawn while it is focused.
/// </summary>
public class InputField : Selectable, IPointerClick
{
    private string value = "";
    private int caret;
    private Node? caretNode;
    private float blinkStart;

    public UiEvent<string> OnValueChanged { get; private set; } = new();

    /// <summary>Runs with the string when the edit ends (Enter, or the focus moving away).</summary>
    public UiEvent<string> OnEndEdit { get; private set; } = new();

    public Text? TextComponent { get; set; }

    public Graphic? Placeholder { get; set; }

    /// <summary>Most characters the string may hold; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public Color CaretColor { get; set; } = Color.White;

    public float CaretWidth { get; set; } = 3;

    public bool IsFocused => UiInput.Focused == this;

    public int CaretPosition
    {
        get => caret;
        set => caret = Math.Clamp(value, 0, this.value.Length);
    }

    public string Value
    {
        get => value;
        set => Set(value, true);
    }

    public void SetValueWithoutNotify(string v) => Set(v, false);

    private void Set(string? v, bool notify)
    {
        v ??= "";
        if (CharacterLimit > 0 && v.Length > CharacterLimit)
            v = v[..CharacterLimit];
        bool changed = v != value;
        value = v;
        caret = Math.Clamp(caret, 0, value.Length);
        Refresh();
        if (changed && notify)
            OnValueChanged.Invoke(v);
    }

    internal override void OnCloned()
    {
        base.OnCloned();
        blinkStart = 0;
    }

    protected internal override void Awake()
    {
        base.Awake();
        Refresh();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        if (IsFocused)
            UiInput.Focus(null);
    }

    public void OnPointerClick(PointerData e)
    {
        if (IsInteractable())
            UiInput.Focus(this);
    }

    /// <summary>Called by <see cref="UiInput.Focus"/> on both sides of a focus change.</summary>
    internal void FocusChanged(bool focused)
    {
        if (focused)
        {
            if (!IsInteractable())
            {
                UiInput.Focus(null);
                return;
            }
            caret = value.Length;
            blinkStart = Time.RealTime;
        }
        else
            OnEndEdit.Invoke(value);
        Refresh();
    }

    protected internal override void Update()
    {
        base.Update();
        if (!IsFocused)
            return;
        if (!IsInteractable())
        {
            UiInput.Focus(null);
            return;
        }
        string typed = Input.TypedText;
        bool end = false;
        for (int i = 0; i < typed.Length; i++)
        {
            char c = typed[i];
            if (c is '\n' or '\r')
                end = true;
            else if (c == '\b')
                DeleteBack();
            else if (!char.IsControl(c))
                Insert(c);
        }
        if (Input.GetKeyDown(Key.Backspace))
            DeleteBack();
        if (Input.GetKeyDown(Key.Delete) && caret < value.Length)
            Set(value.Remove(caret, 1), true);
        if (Input.GetKeyDown(Key.Left))
            MoveCaret(caret - 1);
        if (Input.GetKeyDown(Key.Right))
            MoveCaret(caret + 1);
        if (Input.GetKeyDown(Key.Home))
            MoveCaret(0);
        if (Input.GetKeyDown(Key.End))
            MoveCaret(value.Length);
        if (end || Input.GetKeyDown(Key.Enter) || Input.GetKeyDown(Key.Escape))
            UiInput.Focus(null);
    }

    private void Insert(char c)
    {
        if (CharacterLimit > 0 && value.Length >= CharacterLimit)
            return;
        string next = value.Insert(caret, c.ToString());
        caret++;
        Set(next, true);
        blinkStart = Time.RealTime;
    }

    private void DeleteBack()
    {
        if (caret == 0)
            return;
        caret--;
        Set(value.Remove(caret, 1), true);
        blinkStart = Time.RealTime;
    }

    private void MoveCaret(int to)
    {
        CaretPosition = to;
        blinkStart = Time.RealTime;
        Refresh();
    }

    private void Refresh()
    {
        if (TextComponent != null)
            TextComponent.Value = value;
        if (Placeholder != null)
            Placeholder.Enabled = value.Length == 0;
    }

    protected internal override void LateUpdate()
    {
        if (TextComponent == null)
            return;
        bool show = IsFocused && (Time.RealTime - blinkStart) % 1f < 0.5f;
        if (caretNode == null || caretNode.IsDestroyed || caretNode.Parent != TextComponent.Node)
        {
            if (!show)
                return;
            caretNode = new Node("caret", TextComponent.Node);
            var image = caretNode.AddComponent<Image>();
            image.RaycastTarget = false;
        }
        if (caretNode.ActiveSelf != show)
            caretNode.SetActive(show);
        if (!show)
            return;
        RectTransform r = caretNode.Rect!;
        RectF box = TextComponent.CaretBox(caret);
        Vector2 anchor = TextComponent.Rect.Pivot;
        if (r.AnchorMin != anchor)
        {
            r.AnchorMin = r.AnchorMax = anchor;
            r.Pivot = new Vector2(0.5f, 0);
        }
        r.SizeDelta = new Vector2(CaretWidth, box.Height);
        r.AnchoredPosition = new Vector2(box.X, box.Y);
        caretNode.GetComponent<Image>()!.Color = CaretColor;
    }
}
