using Harrowdeep.Content;
using Harrowdeep.Desktop;
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Playtest;

/// <summary>
/// Pictures of the real game in the open window: every panel shown over the started game, filled from the
/// profile and the tables ("panel-Name"), and every level scene in the middle of a fight, with the bot
/// playing ("arena-Scene").
/// </summary>
internal static class GameShots
{
    private const int StartFrames = 30 * 20;
    private const int PanelFrames = 30;
    private const int FightFrames = 30 * 12;

    /// <summary>Boots the game in the window and calls <paramref name="shot"/> with the name of each picture.</summary>
    public static void Take(
        DesktopApp app,
        Action<string> shot,
        ShotGroups groups,
        int language,
        IReadOnlyList<(int W, int H)> resizes
    )
    {
        // The tool counts 0 English and 1 Chinese; the game's settings index its table's columns the other way.
        var settings = new SettingCore.Settinginfo { langetype = language == 1 ? 0 : SettingCore.English };
        Preferences.SetString(SettingCore.SaveKey, JsonCore.ToJson(settings)!);
        Boot.RegisterAll();
        SceneLoader.Load(LogoScene.Name);
        if (!Until(app, StartedUp, StartFrames))
        {
            Console.Error.WriteLine("The game did not finish starting up; no panel or arena pictures.");
            return;
        }
        // The lobby ends the splash when it first shows; the panels are pictured on their own.
        LogoPanel.instance?.CloseBg();
        Frames(app, PanelFrames);
        if (groups.Panels)
        {
            Panels(app, shot, groups.PanelPrefix);
            GuidePages(app, shot, groups.PanelPrefix);
            LobbyPages(app, shot, groups.PanelPrefix);
            // The window changing shape after start: every panel and page again at each new size.
            (int W, int H) start = app.WindowSize;
            foreach ((int w, int h) in resizes)
            {
                Action<string> sized = Resize(app, shot, w, h);
                Panels(app, sized, groups.PanelPrefix);
                GuidePages(app, sized, groups.PanelPrefix);
                LobbyPages(app, sized, groups.PanelPrefix);
            }
            if (resizes.Count > 0)
                Resize(app, shot, start.W, start.H);
        }
        if (groups.Arenas)
            Arenas(app, shot, resizes);
    }

    /// <summary>Resizes the window, lets the game follow, and gives a shot whose names end in the new size.</summary>
    private static Action<string> Resize(DesktopApp app, Action<string> shot, int w, int h)
    {
        DesktopApp.ResizeWindow(w, h);
        Frames(app, PanelFrames);
        string suffix = "-" + w + "x" + h;
        return name => shot(name + suffix);
    }

    private static bool StartedUp() =>
        MonoBase.Instance?.Node.GetComponent<GameEnter>() is { actions.Count: 0, hideobj.ActiveSelf: false };

    private static void Panels(DesktopApp app, Action<string> shot, string prefix)
    {
        var names = new List<string>(
            HudManager.Instance.hudpool.Keys.Where(n => n.StartsWith(prefix, StringComparison.Ordinal))
        );
        names.Sort(StringComparer.Ordinal);
        foreach (string name in names)
        {
            if (!Templates.Has("prefab/" + name))
            {
                Console.Error.WriteLine("panel-" + name + ": the panel has no template yet");
                continue;
            }
            // The result panel needs a run to count up, the card offer a run's deck and combat text a fight:
            // they are pictured in the first fight.
            if (name is nameof(DeadPanel) or nameof(RoguelikePanel) or nameof(HitTextPanel))
                continue;
            // The talent panel is an empty shell that nothing shows; its page is pictured with the lobby's.
            if (name == nameof(TalentPanel))
                continue;
            OfferShots.Prepare(name);
            if (Requests.TryGetValue(name, out Action? request))
                request();
            else
                HudCore.Show(name, HudOpenType.Open);
            Frames(app, PanelFrames);
            shot("panel-" + name);
            if (name == nameof(NoticePanel))
            {
                // Its other form: a title, a tip and a reward, as the sign-in's offer to double the day's.
                NoticeCore.Show(
                    LocalizeCore.Get(SignInCore.KeyNoticeTitle),
                    LocalizeCore.Get(SignInCore.KeyNoticeText),
                    [SignInCore.GetNoticeRewardIcon(1)],
                    [200],
                    null,
                    null
                );
                Frames(app, PanelFrames);
                shot("panel-" + name + "-reward");
            }
            // The purchase question belongs to the shop's picture only.
            if (name == nameof(ShopPanel))
                ShopPanel.instance?.OnClickCloseTipsPanel();
            HudCore.CloseHud(name);
            OfferShots.Restore(name);
            Frames(app, 2);
        }
    }

    /// <summary>
    /// The image guide's other backdrops and its pages with a note ("panel-GuidePanel-Page"): the panel's own
    /// picture shows only the first page of the talent guide.
    /// </summary>
    private static void GuidePages(DesktopApp app, Action<string> shot, string prefix)
    {
        if (!nameof(GuidePanel).StartsWith(prefix, StringComparison.Ordinal))
            return;
        (GuideId Guide, int Page)[] pages =
        [
            (GuideId.ShopGeneGuide, 5),
            (GuideId.ShopSwordGuide, 7),
            (GuideId.ShopBallLaserGunGuide, 8),
            (GuideId.HalfPriceVipGuide, 10),
        ];
        foreach ((GuideId guide, int page) in pages)
        {
            GuideCore.SetImageGuide(guide, null);
            GuideCore.CurGuideIndex = page;
            (HudCore.Get(nameof(GuidePanel)) as GuidePanel)?.RefreshGuideStep();
            Frames(app, PanelFrames);
            shot("panel-" + nameof(GuidePanel) + "-" + page);
            HudCore.CloseHud(nameof(GuidePanel));
            Frames(app, 2);
        }
    }

    /// <summary>
    /// Each lobby page as its tab shows it, with the sign-in window shut ("page-Name"): the panel pictures
    /// above show the lobby only under a popup, and the talent page's panel is an empty shell.
    /// </summary>
    private static void LobbyPages(DesktopApp app, Action<string> shot, string prefix)
    {
        (string Name, int Page)[] pages =
        [
            ("Shop", TopUIPanel.ShopPage),
            ("Talents", TopUIPanel.TalentPage),
            ("Fight", TopUIPanel.FightPage),
            ("Weapons", TopUIPanel.WeaponPage),
            ("Achievements", TopUIPanel.AchievementPage),
        ];
        // As the lobby comes back after a run: the tab bar opens alone, each tab brings its page.
        Config.canShowSignInPanel = false;
        HudCore.CloseHud(nameof(SignInPanel));
        HudCore.Show(nameof(TopUIPanel), HudOpenType.Open);
        Frames(app, PanelFrames);
        foreach ((string name, int page) in pages)
        {
            if (!("page-" + name).StartsWith(prefix, StringComparison.Ordinal) || TopUIPanel.instance is not { } bar)
                continue;
            bar.listBotBtns[page].OnClick.Invoke();
            Frames(app, PanelFrames);
            shot("page-" + name);
        }
        // Back on the fight page, where start-up leaves the lobby, for the pictures that follow.
        TopUIPanel.instance?.OnClickFight(false);
        Frames(app, PanelFrames);
    }

    /// <summary>Panels that only open with a caller's request: they are pictured with a typical one.</summary>
    private static readonly Dictionary<string, Action> Requests = new()
    {
        [nameof(RewardPanel)] = static () =>
        {
            RewardCore.RewardEnQueue(Sprites.Get("img_2nd_coin1"), "+500");
            HudCore.Show(nameof(RewardPanel), HudOpenType.AddOpen);
        },
        // The fight page itself, as after the player has closed the first start's sign-in window.
        [nameof(InitPanel)] = static () =>
        {
            Config.canShowSignInPanel = false;
            HudCore.CloseHud(nameof(SignInPanel));
            HudCore.Show(nameof(InitPanel), HudOpenType.Open);
        },
        [nameof(NoticePanel)] = static () => NoticeCore.Show(LocalizeCore.Get(NoticeSample), null, null),
        // The shop's pages lie beside the fight page: it is pictured on its weapon page, asking to confirm a purchase.
        [nameof(ShopPanel)] = static () =>
        {
            Config.canShowSignInPanel = false;
            HudCore.CloseHud(nameof(SignInPanel));
            TopUIPanel.instance?.OnClickWeapon();
            ShopWeaponPanel.instance?.OnClickBuyWeapon();
        },
        [nameof(SaveDataPanel)] = static () =>
        {
            // One recorded run beside two empty slots.
            Preferences.SetString(
                LocalData.SaveKey,
                "{\"localDataInfos\":[{},{\"isSave\":true,\"killcount\":1284,\"SLEVEL\":6},{}]}"
            );
            HudCore.Show(nameof(SaveDataPanel), HudOpenType.Open);
        },
        [nameof(GMPanel)] = static () =>
        {
            HudCore.Show(nameof(GMPanel), HudOpenType.Open);
            (HudCore.Get(nameof(GMPanel)) as GMPanel)?.OnClickExpand();
        },
        // The achievements page lies right of the others: the tab bar slides it into view.
        // The sign-in window stays shut for these, as after the player has closed it once.
        [nameof(TaskPanel)] = static () =>
        {
            Config.canShowSignInPanel = false;
            HudCore.CloseHud(nameof(SignInPanel));
            TopUIPanel.instance?.OnClickAchei();
        },
        [nameof(TaskPanelShow)] = static () =>
        {
            Config.canShowSignInPanel = false;
            HudCore.Show(nameof(InitPanel), HudOpenType.Open);
            TaskPanelShow.instance?.m_Index.Add(ToastSample);
            TaskPanelShow.instance?.TaskShow();
        },
    };

    /// <summary>The achievement the toast announces: a gold-tier one, so its longest title shows.</summary>
    private const int ToastSample = 5;

    /// <summary>A question the message box asks in play: whether to record the run over a slot.</summary>
    private const int NoticeSample = 4400;

    private const int ResultFrames = 30 * 8;

    private static void Arenas(DesktopApp app, Action<string> shot, IReadOnlyList<(int W, int H)> resizes)
    {
        bool resultShot = false;
        UserData data = UserData.instance!;
        for (int map = 0; map < data.m_SceneNameList.Count; map++)
        {
            string scene = data.m_SceneNameList[map];
            if (!SceneLoader.Has(scene))
                continue;
            // As the lobby starts a run: a fresh trooper and a deck dealt for the equipped weapon.
            PlayerCtrl.ReSetPlayer();
            Config.mapIndex = map;
            GameEnter.StartGame();
            if (!Until(app, () => SceneLoader.ActiveScene.Name == scene && PlayerCtrl.playcontarl != null, StartFrames))
            {
                Console.Error.WriteLine("arena-" + scene + ": the level did not start");
                continue;
            }
            // The trooper cannot be hurt while the arena is pictured, so no revival popup hides the place.
            bool god = Config.isGod;
            Config.isGod = true;
            var bot = new PlayBot(new PlayOptions(0, 1, 1, "fresh", 1, Idle: false, NoRevive: false));
            for (int i = 0; i < FightFrames; i++)
                app.Frame(bot.Act);
            shot("arena-" + scene);
            Config.isGod = god;
            if (!resultShot)
            {
                // The fight's kills, time and rewards fill the result panel once its count-up has run.
                resultShot = true;
                OfferShots.InRun(app, shot, PanelFrames);
                HudCore.Show(nameof(DeadPanel), HudOpenType.AddOpen);
                Frames(app, ResultFrames);
                shot("panel-" + nameof(DeadPanel));
                HudCore.CloseHud(nameof(DeadPanel));
                LevelSmoething.SetGamePlay(true);
                FightAfterResizes(app, shot, resizes);
            }
        }
    }

    /// <summary>The fight's HUD, card offer, offers, pause menu and result panel again at each new window size.</summary>
    private static void FightAfterResizes(DesktopApp app, Action<string> shot, IReadOnlyList<(int W, int H)> resizes)
    {
        if (resizes.Count == 0)
            return;
        (int W, int H) start = app.WindowSize;
        foreach ((int w, int h) in resizes)
        {
            Action<string> sized = Resize(app, shot, w, h);
            OfferShots.InRun(app, sized, PanelFrames);
            LevelSmoething.SetGamePlay(false);
            HudCore.Show(HudTag.MunePanel, HudOpenType.AddOpen);
            Frames(app, PanelFrames);
            sized("panel-" + HudTag.MunePanel);
            HudCore.CloseHud(HudTag.MunePanel);
            HudCore.Show(nameof(DeadPanel), HudOpenType.AddOpen);
            Frames(app, ResultFrames);
            sized("panel-" + nameof(DeadPanel));
            HudCore.CloseHud(nameof(DeadPanel));
            LevelSmoething.SetGamePlay(true);
        }
        Resize(app, shot, start.W, start.H);
    }

    private static void Frames(DesktopApp app, int count)
    {
        for (int i = 0; i < count; i++)
            app.Frame();
    }

    private static bool Until(DesktopApp app, Func<bool> done, int maxFrames)
    {
        for (int i = 0; i < maxFrames && !done(); i++)
            app.Frame();
        return done();
    }
}
