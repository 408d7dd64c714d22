/*
 * Builds the busy overlay and registers the builder under Path. Build stacks a full-screen scrim,
 * a raised plate, a tinted glow and the spinner picture, each smaller than the one before, around
 * the same centre. The root is returned without being deactivated.
 */
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>The busy panel: the screen dimmed and blocked, a spinner turning on a raised plate.</summary>
public static class WaitPanelTemplate
{
    public const string Path = "prefab/WaitPanel";
    public const int SortOrder = 800;

    public static void Register() => Templates.Register(Path, Build);

    public static Node Build()
    {
        Node root = Ui.Canvas("WaitPanel", SortOrder);
        Ui.Box(root, "scrim", Theme.Scrim, Anchor.Fill, 0, 0, 0, 0);
        Ui.Panel(root, "plate", Anchor.Center, 0, 0, Theme.Space(30), Theme.Space(30), raised: true);
        Ui.Image(
            root,
            "glow",
            UiSprites.Glow,
            Anchor.Center,
            0,
            0,
            Theme.Space(28),
            Theme.Space(28),
            Theme.Selection with
            {
                A = 0.25f,
            }
        );
        // This only places the picture: Build adds no component that turns it. Pointer hits are
        // switched off for it below.
        Image icon = Ui.Image(
            root,
            "waiticon",
            PanelArt.Spinner,
            Anchor.Center,
            0,
            0,
            Theme.Space(16),
            Theme.Space(16)
        );
        icon.RaycastTarget = false;
        return root;
    }
}
