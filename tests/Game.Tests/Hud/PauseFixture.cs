using Harrowdeep.Content;

namespace Harrowdeep.Game.Tests.Hud;

/// <summary>The panels of a run's pause and end over their real templates, under a fresh persistent root.</summary>
internal static class PauseFixture
{
    /// <summary>The persistent root, the tuning row the result panel reads and every template the panels name.</summary>
    public static void Stage()
    {
        GameEnter.gamebase = new Node("gamebase");
        var row = new Something { EndBossLevel = 10, RepeatLevel = 20 };
        SomethingTable.list = [row];
        LevelSmoething._something = row;
        UiSprites.RegisterAll();
        PanelArt.RegisterAll();
        LobbyIcons.RegisterAll();
        HudTemplates.RegisterAll();
    }

    public static T Register<T>(string name)
        where T : HudBase, new()
    {
        var panel = new T();
        HudCore.Register(name, panel);
        return panel;
    }

    public static void Click(HudBase panel, string button) => panel.Find<Button>(button)!.OnClick.Invoke();

    public static void Run(float seconds)
    {
        for (float t = 0; t < seconds; t += 0.05f)
            World.Tick(0.05f);
    }
}
