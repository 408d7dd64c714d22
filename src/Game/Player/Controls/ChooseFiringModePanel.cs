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

    /// <summary>Either choice leaves the game in the automatic mode; they differ in the tutorial step that follows.</summary>
    public void OnClickManualFire() => Choose();

    public void OnClickAutoFire() => Choose();

    private void Choose()
    {
        GameSound.SystemButton();
        FireCore.FireMode = FireMode.AutoAim;
        Msger.Broadcast(GMsg.SycnFiringMode);
        HudCore.CloseHud(nameof(ChooseFiringModePanel));
    }

    public override void Close()
    {
        base.Close();
        Msger.Broadcast(GMsg.EnterNextOperationGuide);
    }
}
