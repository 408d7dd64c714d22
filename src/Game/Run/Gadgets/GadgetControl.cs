namespace Harrowdeep.Game;

/// <summary>
/// Base of the card gadget controllers: each belongs to the player object that was live when it was made, and
/// once that player is gone or replaced it stops acting and removes itself, so a restarted run in the same scene
/// is not served by two sets.
/// </summary>
public abstract class GadgetControl : Component
{
    /// <summary>The player this controller serves.</summary>
    public playcontarl? m_Owner;

    protected override void Awake() => m_Owner = PlayerCtrl.playcontarl;

    /// <summary>False once the owner is not the live player; the controller then destroys itself.</summary>
    protected bool OwnerLive()
    {
        playcontarl? live = PlayerCtrl.playcontarl;
        if (m_Owner != null && live == m_Owner && !m_Owner.IsDestroyed)
            return true;
        if (!IsDestroyed)
            Node.Destroy();
        return false;
    }
}
