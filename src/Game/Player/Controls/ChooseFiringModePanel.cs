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

    public override void BindElement() => throw new NotImplementedException();

    public override void Close() => throw new NotImplementedException();
}
