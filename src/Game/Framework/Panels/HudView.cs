namespace Harrowdeep.Game;

/// <summary>The start-up step that creates and registers the panels, in a fixed order.</summary>
public static class HudView
{
    /// <summary>The battle HUD, kept for direct calls.</summary>
    public static MainPanel? mainPanel;

    /// <summary>The combat text panel, through which every caller reaches combat text.</summary>
    public static HitTextPanel? hitTextPanel;

    /// <summary>
    /// Creates and registers every panel in the game's fixed order, each under its class name; the panels
    /// that other work still brings join this list in their places.
    /// </summary>
    public static void InitHud()
    {
        HudCore.Register(nameof(InitPanel), new InitPanel());
        HudCore.Register(nameof(MunePanel), new MunePanel());
        mainPanel = new MainPanel();
        HudCore.Register(nameof(MainPanel), mainPanel);
        HudCore.Register(nameof(DeadPanel), new DeadPanel());
        hitTextPanel = new HitTextPanel();
        HudCore.Register(nameof(HitTextPanel), hitTextPanel);
        HudCore.Register(TouchPanel.hudname, new TouchPanel());
        HudCore.Register(nameof(LoadPanel), new LoadPanel());
        HudCore.Register(nameof(WaitPanel), new WaitPanel());
        HudCore.Register(nameof(RevivalPanel), new RevivalPanel());
        HudCore.Register(nameof(RoguelikePanel), new RoguelikePanel());
        HudCore.Register(nameof(UseRoguelikePanel), new UseRoguelikePanel());
        HudCore.Register(nameof(ChooseFiringModePanel), new ChooseFiringModePanel());
        HudCore.Register(nameof(CloseGameTipsPanel), new CloseGameTipsPanel());
        HudCore.Register(nameof(ChestPanel), new ChestPanel());
        HudCore.Register(nameof(TopUIPanel), new TopUIPanel());
        HudCore.Show(nameof(TopUIPanel), HudOpenType.AddOpen);
        HudCore.Register(nameof(TalentPanel), new TalentPanel());
        // The lobby opens on its fight page, without the click sound.
        TopUIPanel.instance!.OnClickFight(false);
    }
}
