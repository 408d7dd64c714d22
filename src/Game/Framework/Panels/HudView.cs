namespace Harrowdeep.Game;

/// <summary>The start-up step that creates and registers the panels, in a fixed order.</summary>
public static class HudView
{
    /// <summary>The combat text panel, kept before it is registered.</summary>
    public static HitTextPanel? hitTextPanel;

    public static void InitHud()
    {
        HudCore.Register(nameof(LoadPanel), new LoadPanel());
        HudCore.Register(nameof(WaitPanel), new WaitPanel());
        HudCore.Register(nameof(RoguelikePanel), new RoguelikePanel());
    }
}
