namespace Harrowdeep.Game;

/// <summary>Hands a control's press, drag and release to whoever listens, with the pointer's data.</summary>
public sealed class PointerHandler : Component, IPointerDown, IDrag, IPointerUp
{
    public Action<PointerData>? pressed;
    public Action<PointerData>? dragged;
    public Action<PointerData>? released;

    public void OnPointerDown(PointerData e) => pressed?.Invoke(e);

    public void OnDrag(PointerData e) => dragged?.Invoke(e);

    public void OnPointerUp(PointerData e) => released?.Invoke(e);
}
