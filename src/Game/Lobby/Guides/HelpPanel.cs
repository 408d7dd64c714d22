namespace Harrowdeep.Game;

/// <summary>The help sheet of the first level: the controls on one screen; play waits until it is closed.</summary>
public sealed class HelpPanel : HudBase
{
    public Button? btnClose;

    public override void BindElement()
    {
        base.BindElement();
        btnClose = Find<Button>("btnClose");
        btnClose?.OnClick.AddListener(OnClickClose);
    }

    public override void Show()
    {
        LevelSmoething.SetGamePlay(false);
        base.Show();
    }

    /// <summary>Play resumes, whatever had paused it before the sheet opened.</summary>
    public void OnClickClose()
    {
        LevelSmoething.SetGamePlay(true);
        GameSound.SystemButton();
        Close();
    }
}
