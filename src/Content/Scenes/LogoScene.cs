using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>The first scene: the splash with the title art, held by the logo component over everything that follows.</summary>
public static class LogoScene
{
    public const string Name = "logo";
    public const int SortOrder = 900;

    /// <summary>Seconds of splash before the start-up scene loads; the title fades in within them, and the splash
    /// stays up behind the start-up bar until the lobby is ready.</summary>
    public const float SplashSeconds = 0.5f;

    private const float TitleDelay = 0.1f;
    private const float TitleFade = 0.4f;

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
        Tweens.TweenFloat(title, () => title.Alpha, a => title.Alpha = a, 1, TitleFade).SetDelay(TitleDelay);
        title.Node.LocalScale = new Vector3(0.94f);
        title.Node.TweenScale(1, SplashSeconds);
        LogoPanel logo = root.AddComponent<LogoPanel>();
        // A short splash: the title is fully in by the time the start-up begins behind it.
        logo.Bgtime = SplashSeconds;
        logo.m_Bg = splash.Node;
        logo.m_LogoAnim = title.Node;
        AudioSource jingle = root.AddComponent<AudioSource>();
        jingle.Clip = AudioClips.Get(SoundLibrary.LogoJingle);
        logo.m_Audio = jingle;
    }
}
