/*
 * Lays out the popup that shows a single card again, on the frame from OfferPopup.Build. The card
 * starts at OfferPopup.ContentTop, and its icon, name and description are children with fixed
 * names. These are created without a sprite or text, so whoever shows the popup has to fill them
 * in.
 */
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>"prefab/DoubleRogueItemPanel": the card just taken, face up as the card offer draws it, offered once more.</summary>
public static class DoubleRogueItemPanelTemplate
{
    public const int TitleKey = 3813;
    public const int LineKey = 3814;

    private const float PanelW = 880;
    private const float PanelH = 888;
    private const float CardW = 336;
    private const float CardH = 416;

    public static void RegisterAll() => Templates.Register("prefab/" + HudTag.DoubleRogueItemPanel, Build);

    private static Node Build()
    {
        (Node root, Node plate) = OfferPopup.Build(
            HudTag.DoubleRogueItemPanel,
            PanelW,
            PanelH,
            HudIcons.Card,
            TitleKey,
            LineKey,
            OfferPopup.TipOneKey
        );
        // CardFace yields only the background image, so everything seen on the card is added below
        // as its child.
        Node card = OfferPopup.CardFace(plate, "Card", 0, -OfferPopup.ContentTop, CardW, CardH).Node;
        card.GetComponent<Image>()!.RaycastTarget = false;
        Ui.Image(
            card,
            "IconGlow",
            UiSprites.Glow,
            Anchor.Top,
            0,
            -Theme.Space(1),
            240,
            200,
            Theme.Selection.WithAlpha(0.3f)
        ).RaycastTarget = false;
        // Only the place and size are fixed here; the null sprite leaves the picture open.
        Ui.Image(card, "RogueIcon", null, Anchor.Top, 0, -Theme.Space(3), 160, 160).RaycastTarget = false;
        Ui.Label(
            card,
            "RogueName",
            "",
            Anchor.Top,
            0,
            -Theme.Space(24),
            CardW - Theme.Space(4),
            56,
            Theme.Heading,
            Theme.Gold,
            Alignment.MiddleCenter,
            FontWeight.Heavy
        );
        Ui.Box(card, "Rule", Theme.Edge, Anchor.Top, 0, -Theme.Space(32), CardW - Theme.Space(10), 3).RaycastTarget =
            false;
        // Takes the room left under the rule. With the top at Theme.Space(34) and a height of 416
        // - Theme.Space(37), the difference between those two spaces stays free at the card's
        // bottom.
        Ui.Label(
            card,
            "RogueDescribe",
            "",
            Anchor.Top,
            0,
            -Theme.Space(34),
            CardW - Theme.Space(5),
            CardH - Theme.Space(37),
            Theme.Body,
            Theme.Text,
            Alignment.UpperCenter
        );
        return root;
    }
}
