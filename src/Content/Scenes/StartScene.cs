using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// The scene "initpanel": the persistent start-up object with the frame driver, the routine host and the
/// sprite collection, and the start-up cover with its bar.
/// </summary>
public static class StartScene
{
    public const string Name = "initpanel";

    /// <summary>Above the splash, so the bar shows while the steps run.</summary>
    public const int CoverSortOrder = 950;

    public static void Register() => SceneLoader.Register(Name, Build);

    public static void Build()
    {
        Node cover = Ui.Canvas("hideobj", CoverSortOrder);
        Ui.Image(cover, "backdrop", PanelArt.Splash, Anchor.Fill, 0, 0, 0, 0);
        Ui.Image(cover, "title", PanelArt.Title, Anchor.Center, 0, Theme.Space(10), 1000, 300).RaycastTarget = false;
        Ui.Panel(cover, "barframe", Anchor.Bottom, 0, Theme.Space(20), Theme.Space(140), Theme.Space(6));
        Ui.Image(
            cover,
            "bartrack",
            UiSprites.Bar,
            Anchor.Bottom,
            0,
            Theme.Space(21),
            Theme.Space(136),
            Theme.Space(4),
            Theme.Backdrop
        );
        Image bar = Ui.Image(
            cover,
            "loadvalue",
            UiSprites.Bar,
            Anchor.Bottom,
            0,
            Theme.Space(21),
            Theme.Space(136),
            Theme.Space(4),
            Theme.Gold
        );
        bar.Type = ImageType.Filled;
        bar.FillAmount = 0;

        var start = new Node("GameEnter");
        start.AddComponent<MonoBase>();
        start.AddComponent<TimeUtil>();
        start.AddComponent<ADCore>();
        ComplianceTemplates.AddCore(start);
        SpriteCollection sprites = start.AddComponent<SpriteCollection>();
        sprites.sprites.AddRange(Sprites.All);
        start.AddComponent<SpriteManager>().spriteDic = sprites;
        GameEnter enter = start.AddComponent<GameEnter>();
        enter.hideobj = cover;
        enter.loadvalue = bar;
    }
}
