namespace Harrowdeep.Game;

/// <summary>The hook through which the player model's clips reset the attack pose.</summary>
public sealed class PlayerAniControl : Component
{
    public Animator? m_Animator;

    protected override void Awake() => m_Animator = Node.GetComponent<Animator>();

    /// <summary>Called by animation events in the model's clips.</summary>
    public void ChangeAniSetInt() => m_Animator?.SetInteger("Atk", 20);
}
