namespace Harrowdeep.Game;

/// <summary>The start-up step that creates and registers the panels, in a fixed order.</summary>
public static class HudView
{
    public static void InitHud()
    {
        HudCore.Register(nameof(LoadPanel), new LoadPanel());
        HudCore.Register(nameof(WaitPanel), new WaitPanel());
        HudCore.Register(nameof(RoguelikePanel), new RoguelikePanel());
    }
}
