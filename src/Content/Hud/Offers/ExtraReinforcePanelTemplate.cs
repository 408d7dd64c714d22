/*
 * Lays out two card cells in a row on the frame from OfferPopup.Build. Build creates the row and
 * calls Cell for each place, and Cell adds a card's empty name, icon and description with a video
 * button at its foot. The order in which Cell adds children matters as much as their names,
 * because the panel reads them by index.
 */
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// "prefab/ExtraReinforcePanel": two owned cards side by side, each a card face with its own video button;
/// the continue button raises both.
/// </summary>
public static class ExtraReinforcePanelTemplate
{
    public const int TitleKey = 3805;
    public const int LineKey = 3806;
    public const int RaiseKey = 3807;

    private const float PanelW = 960;
    private const float PanelH = 952;
    private const float CellW = 384;
    private const float CellH = 480;

    public static void RegisterAll() => Templates.Register("prefab/" + HudTag.ExtraReinforcePanel, Build);

    private static Node Build()
    {
        (Node root, Node plate) = OfferPopup.Build(
            HudTag.ExtraReinforcePanel,
            PanelW,
            PanelH,
            HudIcons.Star,
            TitleKey,
            LineKey,
            OfferPopup.TipAllKey
        );
        // Two cells, 2 * 384 = 768, plus one gap of Theme.Space(4), the same value the layout
        // group uses as spacing.
        Node content = Ui.Rect(
            plate,
            "itemContent",
            Anchor.Top,
            0,
            -OfferPopup.ContentTop,
            2 * CellW + Theme.Space(4),
            CellH
        );
        HorizontalLayoutGroup row = content.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = Theme.Space(4);
        row.ChildAlignment = Alignment.MiddleCenter;
        // Names the cells Item0 and Item1. Their 0, 0 position is left to the layout group.
        for (int i = 0; i < 2; i++)
            Cell(content, "Item" + i.ToString(CultureInfo.InvariantCulture));
        return root;
    }

    /// <summary>One cell; the panel reads its children by index: name, icon, description, rule, button.</summary>
    private static void Cell(Node content, string name)
    {
        // CardFace adds no children of its own, so the name below gets index 0. Creation order is
        // not the order on screen: the icon sits above the name yet comes second. Add new
        // decorations after the button, or the indices shift.
        Node cell = OfferPopup.CardFace(content, name, 0, 0, CellW, CellH).Node;
        cell.GetComponent<Image>()!.RaycastTarget = false;
        Ui.Label(
            cell,
            "Name",
            "",
            Anchor.Top,
            0,
            -Theme.Space(20),
            CellW - Theme.Space(4),
            56,
            Theme.Heading,
            Theme.Gold,
            Alignment.MiddleCenter,
            FontWeight.Heavy
        );
        Ui.Image(cell, "Icon", null, Anchor.Top, 0, -Theme.Space(3), 128, 128).RaycastTarget = false;
        // The height stops short of the cell's bottom to leave room for the video button.
        Ui.Label(
            cell,
            "Describe",
            "",
            Anchor.Top,
            0,
            -Theme.Space(30),
            CellW - Theme.Space(5),
            CellH - Theme.Space(45),
            Theme.Body,
            Theme.Text,
            Alignment.UpperCenter
        );
        // Drawn between name and description but created after both, which keeps it at index 3.
        Ui.Box(cell, "Rule", Theme.Edge, Anchor.Top, 0, -Theme.Space(28), CellW - Theme.Space(10), 3).RaycastTarget =
            false;
        OfferPopup.VideoButton(cell, "btnRaise", RaiseKey, CellW - Theme.Space(8), 88);
    }
}
