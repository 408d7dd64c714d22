/*
 * Registers a builder for the health offer's popup, which takes the shared frame from
 * OfferPopup.Build and hangs a purely decorative full health bar on its plate.
 */
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>"prefab/RecoverHpPanel": under a heart, the promise of a full health bar for a video.</summary>
public static class RecoverHpPanelTemplate
{
    public const int TitleKey = 3803;
    public const int LineKey = 3804;

    private const float PanelW = 880;
    private const float PanelH = 600;

    /// <summary>
    /// Build is handed over as a delegate, so registering creates no nodes by itself.
    /// </summary>
    public static void RegisterAll() => Templates.Register("prefab/" + HudTag.RecoverHpPanel, Build);

    private static Node Build()
    {
        (Node root, Node plate) = OfferPopup.Build(
            HudTag.RecoverHpPanel,
            PanelW,
            PanelH,
            HudIcons.Heart,
            TitleKey,
            LineKey,
            OfferPopup.TipOneKey
        );
        // The bar the grant fills: the HUD's own health colours, full.
        Node bar = Ui.Rect(plate, "HpBar", Anchor.Top, 0, -OfferPopup.ContentTop - Theme.Space(2), 640, 64);
        Ui.Image(bar, "HpBack", UiSprites.Bar, Anchor.Fill, 0, 0, 0, 0, Theme.Backdrop).RaycastTarget = false;
        // The inset of 6 on each side leaves a 628 by 52 fill inside the 640 by 64 bar, so the
        // backdrop shows as a rim.
        Ui.Image(bar, "HpFill", UiSprites.Bar, Anchor.Fill, 6, 6, 6, 6, Theme.Health).RaycastTarget = false;
        // Hung by its left middle at -32, the 80-wide heart spans -32 to 48 and stands 8 beyond
        // the bar above and below.
        Ui.Image(bar, "HpIcon", HudIcons.Heart, Anchor.Left, -Theme.Space(4), 0, 80, 80).RaycastTarget = false;
        Ui.Label(
            bar,
            "HpFull",
            "100%",
            Anchor.Fill,
            0,
            0,
            0,
            0,
            Theme.Label,
            Theme.Text,
            Alignment.MiddleCenter,
            FontWeight.Heavy
        );
        return root;
    }
}
