/*
 * Routes every change of the on state through Set, whether it comes from a click, from code or
 * from the group. Set stores the state, updates the graphic, lets the group turn the others off
 * and raises the event last. The toggle unregisters from its group when disabled, so the group
 * then neither lists it nor turns it off.
 */
namespace Harrowdeep.Engine;

/// <summary>
/// An on/off switch flipped by a click; its check graphic shows while on. In a toggle group, turning one on
/// turns the others off.
/// </summary>
public class Toggle : Selectable, IPointerClick
{
    private bool isOn;
    private ToggleGroup? group;
    private Graphic? graphic;

    public UiEvent<bool> OnValueChanged { get; private set; } = new();

    /// <summary>Shown while the toggle is on.</summary>
    public Graphic? Graphic
    {
        get => graphic;
        set
        {
            graphic = value;
            ShowGraphic();
        }
    }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, true);
    }

    public ToggleGroup? Group
    {
        get => group;
        set
        {
            if (group == value)
                return;
            group?.Unregister(this);
            group = value;
            if (IsActiveAndEnabled)
                group?.Register(this);
            if (isOn)
                group?.TurnedOn(this);
        }
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    private void Set(bool value, bool notify)
    {
        if (isOn == value)
        {
            ShowGraphic();
            return;
        }
        // Stored before the group and the handlers run, so they see the new state. The others go
        // off through IsOn, so their events come before this one, even under SetIsOnWithoutNotify.
        isOn = value;
        ShowGraphic();
        if (value)
            group?.TurnedOn(this);
        if (notify)
            OnValueChanged.Invoke(value);
    }

    private void ShowGraphic()
    {
        if (graphic != null)
            graphic.Enabled = isOn;
    }

    protected internal override void OnEnable()
    {
        group?.Register(this);
        ShowGraphic();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        group?.Unregister(this);
    }

    public void OnPointerClick(PointerData e)
    {
        if (!IsInteractable())
            return;
        // Only the click is refused; code can still set IsOn to false, as TurnedOn does.
        if (isOn && group is { AllowSwitchOff: false })
            return;
        IsOn = !isOn;
    }
}
