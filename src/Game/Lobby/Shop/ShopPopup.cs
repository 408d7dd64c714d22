namespace Harrowdeep.Game;

/// <summary>
/// One of the shop's popups: while it closes its action buttons take no press, so a quick second press on
/// the confirm button cannot pay twice; opening it again (or showing it from hidden) lets them answer.
/// </summary>
public sealed class ShopPopup : Component
{
    /// <summary>The buttons that act: confirm, watch a video. Set in the template.</summary>
    public List<Button> m_Guarded = [];

    /// <summary>The dimmer behind the popup, shown exactly while the popup is. Set in the template.</summary>
    public Node? m_Scrim;

    public bool IsSealed { get; private set; }

    protected override void OnEnable()
    {
        Unseal();
        m_Scrim?.SetActive(true);
    }

    protected override void OnDisable() => m_Scrim?.SetActive(false);

    public void Seal() => SetGuarded(false);

    public void Unseal() => SetGuarded(true);

    private void SetGuarded(bool on)
    {
        IsSealed = !on;
        for (int i = 0; i < m_Guarded.Count; i++)
            m_Guarded[i].Interactable = on;
    }
}
