using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// The card offer: a dimmed battle behind a title, one row of up to five cards, each a cut-corner plate with a
/// lit edge and a large icon, and below them the hint, the owned-cards button and the re-roll button.
/// </summary>
public static class RoguelikePanelTemplate
{
    /// <summary>Above the HUD and the touch controls.</summary>
    public const int SortOrder = 40;

    private const float CardW = 336;
    private const float CardH = 448;

    // One centred column: title, the row of cards, the hint, the buttons, 32 and 24 apart. It is 736 units tall,
    // so it fits the 1080 units that every window shape keeps; other shapes only add margin around it.
    private const float TitleY = 332;
    private const float CardsY = 40;
    private const float HintY = -228;
    private const float ButtonsY = -320;

    public static void RegisterAll() => Templates.Register("prefab/RoguelikePanel", Build);

    private static Node Build()
    {
        Node root = Ui.Canvas("RoguelikePanel", SortOrder);
        Ui.Box(root, "Scrim", Theme.Scrim, Anchor.Fill, 0, 0, 0, 0);
        Ui.Image(
            root,
            "TitleGlow",
            UiSprites.Glow,
            Anchor.Center,
            0,
            TitleY,
            900,
            160,
            Theme.Selection.WithAlpha(0.35f)
        ).RaycastTarget = false;
        Ui.Label(
            root,
            "TitleDescribe",
            "",
            Anchor.Center,
            0,
            TitleY,
            1200,
            72,
            Theme.Title,
            Theme.Text,
            Alignment.MiddleCenter,
            FontWeight.Heavy
        );
        // The panel fills three slots into the first row and two into the second; both rows sit side by side
        // in one centred line, so three, four or five shown cards always make one row without gaps.
        Node cards = Ui.Rect(root, "Cards", Anchor.Center, 0, CardsY, 5 * CardW + 4 * Theme.Space(3), CardH);
        HorizontalLayoutGroup line = cards.AddComponent<HorizontalLayoutGroup>();
        line.Spacing = Theme.Space(3);
        line.ChildAlignment = Alignment.MiddleCenter;
        Node first = Row(cards, "firstRowContent");
        Row(cards, "secondRowContent");
        BuildSlot(first);
        BuildRerollButton(root);
        return root;
    }

    private static Node Row(Node cards, string name)
    {
        Node row = Ui.Rect(cards, name, Anchor.Left, 0, 0, 0, CardH);
        HorizontalLayoutGroup layout = row.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = Theme.Space(3);
        layout.ChildAlignment = Alignment.MiddleCenter;
        row.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;
        return row;
    }

    /// <summary>The slot template "Item", copied five times by the panel and hidden itself.</summary>
    private static void BuildSlot(Node parent)
    {
        Image plate = Ui.Image(parent, "Item", CardIcons.Background, Anchor.Center, 0, 0, CardW, CardH);
        Button button = plate.Node.AddComponent<Button>();
        button.TargetGraphic = plate;
        button.Transition = SelectableTransition.Scale;
        Node card = plate.Node;

        Image glow = Ui.Image(
            card,
            "IconGlow",
            UiSprites.Glow,
            Anchor.Top,
            0,
            -Theme.Space(2),
            256,
            216,
            Theme.Selection.WithAlpha(0.3f)
        );
        glow.RaycastTarget = false;
        Image icon = Ui.Image(card, "Icon", null, Anchor.Top, 0, -Theme.Space(4), 176, 176);
        icon.RaycastTarget = false;
        Text title = Ui.Label(
            card,
            "Title",
            "",
            Anchor.Top,
            0,
            -Theme.Space(28),
            CardW - Theme.Space(4),
            56,
            Theme.Heading,
            Theme.Gold,
            Alignment.MiddleCenter,
            FontWeight.Heavy
        );
        Ui.Box(card, "Rule", Theme.Edge, Anchor.Top, 0, -Theme.Space(36), CardW - Theme.Space(10), 3).RaycastTarget =
            false;
        Text describe = Ui.Label(
            card,
            "Describe",
            "",
            Anchor.Top,
            0,
            -Theme.Space(38),
            CardW - Theme.Space(5),
            CardH - Theme.Space(41),
            Theme.Body,
            Theme.Text,
            Alignment.UpperCenter
        );
        Image mark = Ui.Image(
            card,
            "New",
            CardIcons.NewMark,
            Anchor.TopRight,
            -Theme.Space(2),
            -Theme.Space(2),
            96,
            48
        );
        mark.RaycastTarget = false;

        // The video slot's decoration: a film mark and a glowing frame in place of the card's own plate.
        Node part = Ui.Rect(card, "Part", Anchor.Fill, 0, 0, 0, 0);
        Ui.Image(part, "PartFrame", UiSprites.PanelRaised, Anchor.Fill, 0, 0, 0, 0).RaycastTarget = false;
        Ui.Image(part, "PartEdge", UiSprites.Frame, Anchor.Fill, 0, 0, 0, 0, Theme.Selection).RaycastTarget = false;
        Ui.Image(part, "PartIcon", CardIcons.VideoSlot, Anchor.Top, 0, -Theme.Space(4), 176, 176).RaycastTarget = false;
        part.SetAsFirstSibling();

        RoguelikeItem item = card.AddComponent<RoguelikeItem>();
        item.m_Image = icon;
        item.m_Bg = plate;
        item.m_TitleText = title;
        item.m_DescribeText = describe;
        item.m_NewImage = mark;
        item.m_Part = part;
    }

    private static void BuildRerollButton(Node root)
    {
        // The owned-cards button beside it: the card family's icon on a plain plate.
        Button show = Ui.Button(root, "ShowBtn", "", Anchor.Center, -Theme.Space(38), ButtonsY, 112, 96);
        show.Node.Find("Text")?.SetActive(false);
        Ui.Image(show.Node, "ShowIcon", HudIcons.Card, Anchor.Center, 0, 0, 72, 72).RaycastTarget = false;
        // Choosing a card is this screen's main action, so the re-roll is a secondary (blue) button.
        Button button = Ui.Button(root, "AdBtn", "", Anchor.Center, 0, ButtonsY, 480, 96, ButtonStyle.Blue);
        button.Node.Find("Text")?.SetActive(false);
        Node group = Ui.Rect(button.Node, "AdGroup", Anchor.Center, 0, 0, 448, 80);
        // The label fits its text and carries the video mark on its left edge; while the mark shows, the panel
        // moves the label right by half the mark's room, so mark and text stay centred together.
        Text label = Ui.Label(
            group,
            "RefreshCount",
            "",
            Anchor.Center,
            0,
            0,
            0,
            80,
            Theme.Label,
            Theme.Text,
            Alignment.MiddleCenter,
            FontWeight.Heavy
        );
        label.Node.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;
        Ui.Image(label.Node, "AdSprite", HudIcons.Video, Anchor.Left, -Theme.Space(10), 0, 64, 64).RaycastTarget =
            false;
        Ui.Label(
            root,
            "AdText",
            "",
            Anchor.Center,
            0,
            HintY,
            1200,
            40,
            Theme.Small,
            Theme.TextQuiet,
            Alignment.MiddleCenter
        );
    }
}
