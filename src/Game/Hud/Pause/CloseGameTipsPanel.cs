namespace Harrowdeep.Game;

/// <summary>The pause menu's leave-run confirmation: confirming ends the run in the result panel.</summary>
public sealed class CloseGameTipsPanel : HudBase
{
    public const int KeyDescribe = 401;
    public const int KeyStay = 7;
    public const int KeyLeave = 6;

    public Button? Close1;
    public Button? Close2;
    public Button? Btn;
    public Text? m_Describe;
    public Text? m_Text1;
    public Text? m_Text2;

    public override void BindElement()
    {
        base.BindElement();
        Close1 = Find<Button>("btn1");
        Close2 = Find<Button>("close");
        Btn = Find<Button>("btn2");
        m_Describe = Bound("Text", KeyDescribe);
        m_Text1 = Bound("Text1", KeyStay);
        m_Text2 = Bound("Text2", KeyLeave);
        Close1?.OnClick.AddListener(OnClickStay);
        Close2?.OnClick.AddListener(OnClickStay);
        Btn?.OnClick.AddListener(OpenDeadPanel);
    }

    private Text? Bound(string node, int key)
    {
        Text? t = Find<Text>(node);
        if (t != null)
            _ = new LanguageText(t, key, null);
        return t;
    }

    /// <summary>Back to the pause menu, which stays open with play paused.</summary>
    public void OnClickStay()
    {
        Close();
        GameSound.SystemButton();
    }

    /// <summary>Every other panel closes (the menu resuming play), the result panel counts the run up, paused.</summary>
    public void OpenDeadPanel()
    {
        GameSound.SystemButton();
        HudCore.Show(HudTag.DeadPanel, HudOpenType.Open);
        LevelSmoething.SetGamePlay(false);
    }
}
