namespace Harrowdeep.Engine;

/// <summary>Keeps at most one of its toggles on; without switch-off, a click cannot turn the last one off.</summary>
public sealed class ToggleGroup : Component
{
    private List<Toggle> toggles = [];

    public bool AllowSwitchOff { get; set; }

    public IReadOnlyList<Toggle> Toggles => toggles;

    /// <summary>The toggle that is on, or null.</summary>
    public Toggle? ActiveToggle
    {
        get
        {
            for (int i = 0; i < toggles.Count; i++)
                if (toggles[i].IsOn)
                    return toggles[i];
            return null;
        }
    }

    internal override void OnCloned() => toggles = [];

    internal void Register(Toggle t)
    {
        if (!toggles.Contains(t))
            toggles.Add(t);
    }

    internal void Unregister(Toggle t) => toggles.Remove(t);

    internal void TurnedOn(Toggle on)
    {
        for (int i = 0; i < toggles.Count; i++)
            if (toggles[i] != on && toggles[i].IsOn)
                toggles[i].IsOn = false;
    }
}
