namespace Harrowdeep.Game;

/// <summary>The busy panel: a spinner that turns for as long as it shows.</summary>
public sealed class WaitPanel : HudBase
{
    public Node? m_WaitIcon;

    public override void BindElement()
    {
        base.BindElement();
        m_WaitIcon = Find("waiticon");
        m_WaitIcon
            ?.TweenLocalRotation(new Vector3(0, 0, -360), 0.5f, RotateMode.Add)
            .SetEase(Ease.Linear)
            .SetLoops(-1, LoopType.Restart);
    }
}
