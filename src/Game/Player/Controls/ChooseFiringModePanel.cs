namespace Harrowdeep.Game;

/// <summary>The tutorial's choice of fire mode; opened by the operation guide with "ChooseFiringMode".</summary>
public sealed class ChooseFiringModePanel : HudBase
{
    public Button? m_BtnManualFire;
    public Button? m_BtnAutoFire;
    public Text? m_TxtManualFireName;
    public Text? m_TxtManualFireDes;
    public Text? m_TxtAutoFireName;
    public Text? m_TxtAutoFireDes;

    public ChooseFiringModePanel() => Msger.AddListener(GMsg.ChooseFiringMode, SelfShow);

    public void SelfShow() => HudCore.Show(nameof(ChooseFiringModePanel), HudOpenType.AddOpen);

    public override void BindElement()
    {
        base.BindElement();
        m_BtnManualFire = Find<Button>("btnManualFire");
        m_BtnAutoFire = Find<Button>("btnAutoFire");
        m_BtnManualFire?.OnClick.AddListener(OnClickManualFire);
        m_BtnAutoFire?.OnClick.AddListener(OnClickAutoFire);
        m_TxtManualFireName = Bind("txtManualFireName", 399);
        m_TxtManualFireDes = Bind("txtManualFireDes", 400);
        m_TxtAutoFireName = Bind("txtAutoFireName", 397);
        m_TxtAutoFireDes = Bind("txtAutoFireDes", 398);
    }

    private Text? Bind(string node, int textId)
    {
        Text? t = Find<Text>(node);
        if (t != null)
            _ = new LanguageText(t, textId, null);
        return t;
    }

    /// <summary>Manual aim: the guide goes on at the step after this one, the drag of the aim stick.</summary>
    public void OnClickManualFire() => Choose(FireMode.ManualAim, 1);

    /// <summary>Auto-aim: the guide goes on two steps after this one, where the weapon fires by itself.</summary>
    public void OnClickAutoFire() => Choose(FireMode.AutoAim, 2);

    // The chosen mode is the one the guide's next step teaches; a guide step for manual aim can only be
    // completed in manual aim.
    private void Choose(FireMode mode, int stepOffset)
    {
        GameSound.SystemButton();
        if (GuideCore.OpeGuideInfo is { } step)
            step.nextStepId = step.guideId + stepOffset;
        FireCore.FireMode = mode;
        Msger.Broadcast(GMsg.SycnFiringMode);
        HudCore.CloseHud(nameof(ChooseFiringModePanel));
    }

    public override void Close()
    {
        base.Close();
        Msger.Broadcast(GMsg.EnterNextOperationGuide);
    }
}
