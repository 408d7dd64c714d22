/*
 * Pausing hangs on a matched pair: Show freezes play and raises the panel flag, and Close undoes
 * both. BindElement looks up the buttons and statistic texts, and InitListener then wires the
 * clicks to their handlers. Settings, saves, cards and leaving open over the menu without closing
 * it, so play stays frozen beneath them. Restart rebuilds the run first and closes the menu last.
 */
namespace Harrowdeep.Game;

/// <summary>
/// The in-run pause menu: freezes play, shows the player's current build and offers resume, a restart in
/// place, the owned cards, settings, save slots and leaving the run.
/// </summary>
public sealed partial class MunePanel : HudBase
{
    public const int KeyResume = 1;
    public const int KeyRestart = 2;
    public const int KeySet = 3;
    public const int KeySave = 4;
    public const int KeyHome = 5;

    public Button? btnresume;
    public Button? btnrestart;
    public Button? btnset;
    public Button? btnsave;
    public Button? btnhome;
    public Button? btnrogue;

    public override void BindElement()
    {
        base.BindElement();
        btnresume = Labelled("btnresume", KeyResume);
        btnrestart = Labelled("btnrestart", KeyRestart);
        btnset = Labelled("btnset", KeySet);
        btnsave = Labelled("btnsave", KeySave);
        btnhome = Labelled("btnhome", KeyHome);
        btnrogue = Find<Button>("RoguePanel");
        BindStatistics();
    }

    /// <summary>A menu button whose child "Text" reads its language key.</summary>
    private Button? Labelled(string node, int key)
    {
        Button? b = Find<Button>(node);
        // A missing button or label is skipped, and the method then returns null or an uncaptioned
        // button.
        if (b?.Node.Find("Text")?.GetComponent<Text>() is { } label)
            _ = new LanguageText(label, key, null);
        return b;
    }

    public override void InitListener()
    {
        base.InitListener();
        btnresume?.OnClick.AddListener(OnClickResume);
        btnrestart?.OnClick.AddListener(OnClickRestart);
        btnset?.OnClick.AddListener(OnClickSet);
        btnsave?.OnClick.AddListener(OnClickSave);
        btnhome?.OnClick.AddListener(OnClickHome);
        btnrogue?.OnClick.AddListener(OnClickRoguePanel);
    }

    public override void Show()
    {
        base.Show();
        LevelSmoething.SetGamePlay(false);
        LevelSmoething.SetPanelShow = true;
    }

    /// <summary>Every close resumes play, also the one done by another panel's exclusive show.</summary>
    public override void Close()
    {
        // Whoever closes this menu through an exclusive show and still needs play frozen must
        // pause again afterwards, as the leave confirmation does for the result panel.
        base.Close();
        LevelSmoething.SetPanelShow = false;
        LevelSmoething.SetGamePlay(true);
    }

    public override void OnShow()
    {
        base.OnShow();
        // Without user data this returns early and the texts keep their previous values.
        RefreshProperty();
    }

    public void OnClickResume()
    {
        GameSound.SystemButton();
        Close();
        LevelSmoething.SetGamePlay(true);
    }

    public void OnClickSet()
    {
        GameSound.SystemButton();
        ShowOnTop(HudTag.SetPanel);
    }

    public void OnClickSave()
    {
        GameSound.SystemButton();
        ShowOnTop(HudTag.SaveDataPanel);
    }

    public void OnClickRoguePanel()
    {
        GameSound.SystemButton();
        ShowOnTop(HudTag.UseRoguelikePanel);
    }

    /// <summary>
    /// Nothing ends here: staying closes just the confirmation, while confirming shows the result
    /// panel, which closes this menu too.
    /// </summary>
    public void OnClickHome()
    {
        GameSound.SystemButton();
        ShowOnTop(HudTag.CloseGameTipsPanel);
    }

    /// <summary>
    /// AddOpen matters: an exclusive Open would run this menu's Close and resume play behind the
    /// new panel.
    /// </summary>
    private static void ShowOnTop(string panel) => HudCore.Show(panel, HudOpenType.AddOpen);
}
