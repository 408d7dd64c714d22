namespace Harrowdeep.Engine;

/// <summary>Runs its click event when pressed and released on it while interactable.</summary>
public class Button : Selectable, IPointerClick
{
    public UiEvent OnClick { get; private set; } = new();

    public void OnPointerClick(PointerData e)
    {
        if (IsInteractable())
            OnClick.Invoke();
    }
}
