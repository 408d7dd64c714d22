/*
 * Lays out the video goods page and wires its nodes into the components that run it. Build makes
 * the backdrop and an empty row for the columns, then calls Section, which calls Good, so the
 * section template carries the good template inside it. Each method stores its parts in its
 * component's fields before attaching that component to the node. Titles, captions and counts
 * start empty and the button gets no click handler here, so the page shows no goods until other
 * code fills it.
 */
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// The video goods page under the shop frame's root "All3": the supply depot, and a column per section of
/// goods, each good a tile with its title and a button that plays a video, with today's count on it.
/// </summary>
public static class SupplyPageTemplate
{
    private const float SectionW = 600;
    private const float SectionH = 680;
    /// <summary>
    /// 568 units, which leaves 16 on each side of a good centred in its section.
    /// </summary>
    private const float GoodW = SectionW - 32;
    private const float GoodH = 176;

    public static Node Build(Node all3)
    {
        Node pageNode = Ui.Fill(all3, "shopinfoPanel");
        var page = new ShopAllAdPanel();
        Ui.Image(pageNode, "bg", ShopArt.DepotBackdrop, Anchor.Fill, 0, 0, 0, 0).RaycastTarget = false;
        // Sized for three columns of 600 and the two gaps between them. The width does not follow
        // the number of sections, so a fourth would run past it.
        Node content = Ui.Rect(
            pageNode,
            "itemContent",
            Anchor.Center,
            0,
            36,
            3 * SectionW + 2 * Theme.Space(3),
            SectionH
        );
        content.Rect!.Pivot = new Vector2(0.5f, 0.5f);
        var row = content.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = Theme.Space(3);
        row.ChildAlignment = Alignment.UpperCenter;
        page.m_ItemContent = content;
        // The parent is the page and not the content node, so the row's layout does not count the
        // template as a column.
        page.m_Item = Section(pageNode);
        pageNode.AddComponent(page);
        return pageNode;
    }

    // The section template, hidden beside the columns: a plate with its title and the column of goods.
    private static Node Section(Node pageNode)
    {
        Image plate = Ui.Panel(pageNode, "sectionItem", Anchor.TopLeft, 0, 0, SectionW, SectionH);
        var section = new ShopItemAdContent();
        Image band = Ui.Image(
            plate.Node,
            "titleBand",
            UiSprites.Bar,
            Anchor.TopStretch,
            0,
            -Theme.Space(2),
            Theme.Space(4),
            64,
            Theme.PanelRaised
        );
        band.RaycastTarget = false;
        section.m_Title = Ui.Label(
            band.Node,
            "txtTitle",
            "",
            Anchor.Fill,
            0,
            0,
            0,
            0,
            Theme.Heading,
            Theme.Gold,
            weight: FontWeight.Heavy
        );
        // Starts below the title band. Its height is cut by more than its top offset, which keeps
        // a strip free at the plate's foot.
        Node goods = Ui.Rect(
            plate.Node,
            "goods",
            Anchor.TopStretch,
            0,
            -Theme.Space(12),
            Theme.Space(4),
            SectionH - Theme.Space(14)
        );
        var column = goods.AddComponent<VerticalLayoutGroup>();
        column.Spacing = Theme.Space(2);
        column.ChildAlignment = Alignment.UpperCenter;
        section.m_ShopTra = goods;
        // Hung on the plate beside the goods node, out of the vertical layout's reach. It is
        // inactive in its own right, so switching a section on does not reveal it.
        section.m_ShopAdItem = Good(plate.Node);
        plate.Node.AddComponent(section);
        plate.Node.SetActive(false);
        return plate.Node;
    }

    // The good template: its tile, its title and the video button with today's count.
    private static Node Good(Node section)
    {
        Image plate = Ui.Panel(section, "goodItem", Anchor.TopLeft, 0, 0, GoodW, GoodH, raised: true);
        var good = new ShopAdItem();
        // The first good's tile is only a starting picture; m_IconBg keeps the image so that it
        // can be changed for the good shown.
        Image tile = Ui.Image(
            plate.Node,
            "imgTile",
            ShopIcons.Goods[0].Tile,
            Anchor.Left,
            Theme.Space(2),
            0,
            ShopIcons.TileSize,
            ShopIcons.TileSize
        );
        tile.RaycastTarget = false;
        good.m_IconBg = tile;
        // The title gets what the tile and the button leave: 568 - 152 - 176 = 240, less the
        // spacing around them. The 176 is the button's width below, and the two must change
        // together.
        good.m_Title = Ui.Label(
            plate.Node,
            "txtTitle",
            "",
            Anchor.Left,
            ShopIcons.TileSize + Theme.Space(4),
            0,
            GoodW - ShopIcons.TileSize - 176 - Theme.Space(8),
            GoodH - Theme.Space(4),
            Theme.Body,
            Theme.Text,
            Alignment.MiddleLeft,
            FontWeight.Bold
        );
        Image button = Ui.Image(plate.Node, "btnAd", UiSprites.ButtonBlue, Anchor.Right, -Theme.Space(2), 0, 176, 120);
        // Centred, so that the video mark's place without a count reads from the button's middle.
        button.Rect.Pivot = new Vector2(0.5f, 0.5f);
        // With the pivot in the middle the offset has to be set again: 88 is half the button's
        // width of 176, which puts its right edge Theme.Space(2) inside the plate.
        button.Rect.AnchoredPosition = new Vector2(-Theme.Space(2) - 88, 0);
        Button b = button.Node.AddComponent<Button>();
        b.TargetGraphic = button;
        b.Transition = SelectableTransition.Scale;
        good.m_Button = b;
        // Spans -82 to -22 from the button's middle. The two texts are 112 wide around 36, so they
        // start at -20 and clear the mark by 2.
        Image mark = Ui.Image(button.Node, "imgVideo", HudIcons.Video, Anchor.Center, -52, 0, 60, 60);
        // The mark lies on top of the button, so it must not catch presses meant for it.
        mark.RaycastTarget = false;
        mark.Rect.Pivot = new Vector2(0.5f, 0.5f);
        good.m_AdImage = mark;
        Text label = Ui.Label(
            button.Node,
            "txtWatch",
            "",
            Anchor.Center,
            36,
            18,
            112,
            40,
            Theme.Label,
            Theme.Text,
            weight: FontWeight.Heavy
        );
        label.Rect.Pivot = new Vector2(0.5f, 0.5f);
        good.m_BtnText = label;
        // Sits under the caption without touching it: the caption is 40 high around 18, reaching
        // down to -2, and the count is 36 high around -22, reaching up to -4.
        Text count = Ui.Label(
            button.Node,
            "txtCount",
            "",
            Anchor.Center,
            36,
            -22,
            112,
            36,
            Theme.Small,
            Theme.Text,
            weight: FontWeight.Bold
        );
        count.Rect.Pivot = new Vector2(0.5f, 0.5f);
        good.m_TextCount = count;
        plate.Node.AddComponent(good);
        plate.Node.SetActive(false);
        return plate.Node;
    }
}
