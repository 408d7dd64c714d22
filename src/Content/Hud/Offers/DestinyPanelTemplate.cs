/*
 * Lays out an offer of three boosts on the popup frame that OfferPopup.Build supplies. That frame
 * brings the badge, title, line, close cross and foot; Build here adds only a row below
 * OfferPopup.ContentTop and calls Column once per boost. Column gives each boost the same
 * structure and varies its names, icon and tint. The boost texts stay empty here.
 */
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>"prefab/DestinyPanel": three boosts side by side, health, attack and critical chance, each with its video button.</summary>
public static class DestinyPanelTemplate
{
    public const int TitleKey = 3808;
    public const int LineKey = 3809;
    public const int TakeKey = 3810;

    private const float PanelW = 1040;
    private const float PanelH = 880;
    private const float ColumnW = 296;
    private const float ColumnH = 408;

    /// <summary>
    /// The same HudTag constant names the template and, in Build, the popup's canvas, so the two
    /// stay in step.
    /// </summary>
    public static void RegisterAll() => Templates.Register("prefab/" + HudTag.DestinyPanel, Build);

    private static Node Build()
    {
        (Node root, Node plate) = OfferPopup.Build(
            HudTag.DestinyPanel,
            PanelW,
            PanelH,
            OfferIcons.Destiny,
            TitleKey,
            LineKey,
            OfferPopup.TipAllKey
        );
        // Wide enough for three columns, 3 * 296 = 888, plus Theme.Space(6) for the two gaps
        // between them.
        Node row = Ui.Rect(
            plate,
            "Buffs",
            Anchor.Top,
            0,
            -OfferPopup.ContentTop,
            3 * ColumnW + Theme.Space(6),
            ColumnH
        );
        // The group spaces the columns, which is why Column passes 0, 0 as position. The order of
        // the Column calls is the order of the boosts in the row.
        HorizontalLayoutGroup layout = row.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = Theme.Space(3);
        layout.ChildAlignment = Alignment.MiddleCenter;
        Column(row, "Hp", HudIcons.Heart, Theme.Health, "hptext", "btnGetHpBuff");
        Column(row, "Atk", OfferIcons.Attack, Theme.Gold, "atktext", "btnGetAtkBuff");
        Column(row, "Crit", OfferIcons.Crit, Theme.Danger, "crittext", "btnGetCritBuff");
        return root;
    }

    /// <summary>
    /// The tint colours the edge at 0.7 alpha and the glow at 0.3. The plate and its pictures are
    /// no raycast targets, leaving the video button as the column's control. The text and button
    /// arguments become node names, not visible captions.
    /// </summary>
    private static void Column(Node row, string name, string icon, Color tint, string text, string button)
    {
        Image plate = Ui.Panel(row, name, Anchor.Center, 0, 0, ColumnW, ColumnH, raised: true);
        plate.RaycastTarget = false;
        Ui.Image(
            plate.Node,
            name + "Edge",
            UiSprites.Frame,
            Anchor.Fill,
            0,
            0,
            0,
            0,
            tint.WithAlpha(0.7f)
        ).RaycastTarget = false;
        Ui.Image(
            plate.Node,
            name + "Glow",
            UiSprites.Glow,
            Anchor.Top,
            0,
            0,
            240,
            200,
            tint.WithAlpha(0.3f)
        ).RaycastTarget = false;
        Ui.Image(plate.Node, name + "Icon", icon, Anchor.Top, 0, -Theme.Space(3), 136, 136).RaycastTarget = false;
        Ui.Label(
            plate.Node,
            text,
            "",
            Anchor.Top,
            0,
            -Theme.Space(22),
            ColumnW - Theme.Space(4),
            112,
            Theme.Heading,
            Theme.Text,
            Alignment.MiddleCenter,
            FontWeight.Heavy
        );
        OfferPopup.VideoButton(plate.Node, button, TakeKey, ColumnW - Theme.Space(6), 88);
    }
}
