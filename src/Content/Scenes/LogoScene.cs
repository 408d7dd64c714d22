using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>The first scene: the splash with the title art, held by the logo component over everything that follows.</summary>
public static class LogoScene
{
    public const string Name = "logo";
    public const int SortOrder = 900;

    public static void Register() => SceneLoader.Register(Name, Build);

    public static void Build()
    {
        Node root = Ui.Canvas("logo", SortOrder);
        // The logo component fades in the image of its first child: the splash.
        Image splash = Ui.Image(root, "splash", PanelArt.Splash, Anchor.Fill, 0, 0, 0, 0);
        splash.Alpha = 0;
        Image title = Ui.Image(splash.Node, "logoanim", PanelArt.Title, Anchor.Center, 0, Theme.Space(6), 1200, 360);
        title.Alpha = 0;
        title.RaycastTarget = false;
        Tweens.TweenFloat(title, () => title.Alpha, a => title.Alpha = a, 1, 1.2f).SetDelay(0.3f);
        title.Node.LocalScale = new Vector3(0.94f);
        title.Node.TweenScale(1, 1.5f);
        LogoPanel logo = root.AddComponent<LogoPanel>();
        logo.m_Bg = splash.Node;
        logo.m_LogoAnim = title.Node;
        logo.m_Audio = root.AddComponent<AudioSource>();
    }
}
