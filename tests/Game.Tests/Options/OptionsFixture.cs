/*
 * Prepares the static game state that the options panel tests share and drives their panels. Stage
 * comes first: it replaces the profile and the language rows and registers the templates. Open
 * then registers a panel, shows it and lets time pass, after which Click and Run act on it.
 */
using Harrowdeep.Content;

namespace Harrowdeep.Game.Tests.Options;

/// <summary>The options panels over their real templates, a profile, and the few language rows the tests read.</summary>
internal static class OptionsFixture
{
    public static UserData Stage()
    {
        GameEnter.gamebase = new Node("gamebase");
        UserData data = GameEnter.gamebase.AddComponent<UserData>();
        SettingCore.langetype = SettingCore.English;
        LanguageTable.list =
        [
            new Language
            {
                Id = SaveDataPanel.KeyAsk,
                Chinese = "记录？",
                English = "Record?",
            },
            new Language
            {
                Id = SetPanel.KeyPrivacy,
                Chinese = "隐私",
                English = "Privacy",
            },
        ];
        // Rows from an earlier setup would otherwise stay reachable by id beside the new list.
        LanguageTable.dic.Clear();
        foreach (Language row in LanguageTable.list)
            LanguageTable.dic[row.Id] = row;
        UiSprites.RegisterAll();
        PanelArt.RegisterAll();
        HudIcons.RegisterAll();
        LobbyTemplates.RegisterAll();
        OptionsTemplates.RegisterAll();
        return data;
    }

    public static T Open<T>(string name)
        where T : HudBase, new()
    {
        var panel = new T();
        HudCore.Register(name, panel);
        HudCore.Show(name, HudOpenType.AddOpen);
        // Opening takes time; a test that reads the panel's final scale relies on this wait.
        Run(0.3f);
        return panel;
    }

    public static void Click(HudBase panel, string button) => panel.Find<Button>(button)!.OnClick.Invoke();

    public static void Run(float seconds)
    {
        // A partial step counts as a whole one: Run(0.12f) ticks three times, which is 0.15
        // seconds.
        for (float t = 0; t < seconds; t += 0.05f)
            World.Tick(0.05f);
    }
}
