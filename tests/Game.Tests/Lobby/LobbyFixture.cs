/*
 * Builds a small lobby for tests and moves its time forward. Open makes the user data, fills the
 * tables through Rows, lets the caller seed stored values, registers art and templates, and only
 * then registers and shows the panels, which read all of these. Pass then steps the world in fixed
 * ticks. Tables, panels and the base node are static, so a second Open in the same process would
 * build on the first one's state.
 */
using Harrowdeep.Content;
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Game.Tests.Lobby;

/// <summary>The lobby opened as start-up opens it, over small level and reward rows of the tests' own.</summary>
internal static class LobbyFixture
{
    /// <summary>Two normal levels (the second needs 5 minutes on the first), one difficult level, and the buffs.</summary>
    public static void Rows()
    {
        // The levels form a chain across the tabs: 2 waits for 1, and difficult level 7 waits for
        // 6 minutes on level 2.
        Fill<GameLevelDataTable, GameLevelData>(
            [
                Level(1, type: 0, map: 1, after: 0, minutes: 0),
                Level(2, type: 0, map: 2, after: 1, minutes: 5),
                Level(7, type: 1, map: 6, after: 2, minutes: 6),
            ],
            r => r.Id
        );
        // Gold and gems leave LanguageID unset, while buffs 3 to 5 carry one because their popup
        // text is looked up by it.
        Fill<AdsTable, Ads>(
            [
                new Ads
                {
                    Id = 1,
                    Name = "gold",
                    Taype = 1,
                    Quantity = 50,
                    IconName = "icon_gold",
                },
                new Ads
                {
                    Id = 2,
                    Name = "gems",
                    Taype = 2,
                    Quantity = 7,
                },
                new Ads
                {
                    Id = 3,
                    Name = "atk",
                    Taype = 9,
                    Quantity = 10,
                    LanguageID = 903,
                    IconName = "icon_buff_attack",
                },
                new Ads
                {
                    Id = 4,
                    Name = "crit",
                    Taype = 10,
                    Quantity = 5,
                    LanguageID = 904,
                },
                new Ads
                {
                    Id = 5,
                    Name = "life",
                    Taype = 11,
                    Quantity = 20,
                    LanguageID = 905,
                },
            ],
            r => r.Id
        );
        Fill<LevelScenesTable, LevelScenes>(
            [
                new LevelScenes { Id = 1, PictureName = "img_scene_normal" },
                new LevelScenes { Id = 2, PictureName = "img_scene_hard" },
                new LevelScenes { Id = 3, PictureName = "img_scene_hell" },
            ],
            r => r.Id
        );
    }

    /// <summary>
    /// UnLock pairs the id of the level to beat with the minutes to last there; an id of 0 means no
    /// prerequisite. The picture name comes from the map, so map 6 gives bg_level_06, and the fixed
    /// zero suits only one-digit maps.
    /// </summary>
    public static GameLevelData Level(int id, int type, int map, int after, double minutes) =>
        new()
        {
            Id = id,
            Type = type,
            mapName = map,
            UnLock = [after, minutes],
            iconName = "icon_level_01",
            initpanelName = "bg_level_0" + map,
            mapDescribe = "SECTOR",
        };

    /// <summary>
    /// Both the list and the dictionary are replaced, since rows are reached by order and by id.
    /// With a repeated key the list keeps both rows and the dictionary the later one.
    /// </summary>
    private static void Fill<TTable, TRow>(List<TRow> rows, Func<TRow, int> key)
        where TTable : ConfigTable<TTable, TRow, int>, IRowKey<TRow, int>
        where TRow : class
    {
        ConfigTable<TTable, TRow, int>.list = rows;
        ConfigTable<TTable, TRow, int>.dic.Clear();
        foreach (TRow row in rows)
            ConfigTable<TTable, TRow, int>.dic[key(row)] = row;
    }

    /// <summary>Registers the lobby, shows the tab bar and opens the fight page without the click, as start-up does.</summary>
    public static (TopUIPanel Bar, InitPanel Page) Open(Action<UserData>? before = null)
    {
        GameEnter.gamebase = new Node("gamebase");
        UserData data = GameEnter.gamebase.AddComponent<UserData>();
        Rows();
        // Runs once the user data exists but before any panel does, so seeded values are there
        // when the page first reads them.
        before?.Invoke(data);
        UiSprites.RegisterAll();
        PanelArt.RegisterAll();
        HudIcons.RegisterAll();
        LobbyTemplates.RegisterAll();
        // Registered ahead of the bar, because the bar's OnClickFight opens this page.
        var page = new InitPanel();
        HudCore.Register(HudTag.InitPanel, page);
        var bar = new TopUIPanel();
        HudCore.Register(HudTag.TopUIPanel, bar);
        HudCore.Show(HudTag.TopUIPanel, HudOpenType.AddOpen);
        bar.OnClickFight(false);
        Pass(0.5f);
        return (bar, page);
    }

    public static void Pass(float seconds)
    {
        // The small margin absorbs rounding in the summed steps, so 0.5 s gives 10 ticks and not
        // 11. A length that is no multiple of 0.05 rounds up, and zero runs none.
        for (float t = 0; t < seconds - 1e-4f; t += 0.05f)
            World.Tick(0.05f);
    }

    public static float PageX(InitPanel page) => page.m_All!.LocalPosition.X;
}
