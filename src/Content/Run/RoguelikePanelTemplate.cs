using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// The card offer: a dimmed battle behind a title, three cards in the first row and two in the second, each a
/// cut-corner plate with a lit edge and a large icon, and below them the one re-roll button.
/// </summary>
public static class RoguelikePanelTemplate
{
    /// <summary>Above the HUD and the touch controls.</summary>
    public const int SortOrder = 40;

    private const float CardW = 400;
    private const float CardH = 392;

    public static void RegisterAll() => Templates.Register("prefab/RoguelikePanel", Build);

    private static Node Build()
    {
        Node root = Ui.Canvas("RoguelikePanel", SortOrder);
        Ui.Box(root, "Scrim", Theme.Scrim, Anchor.Fill, 0, 0, 0, 0);
        Ui.Image(
            root,
            "TitleGlow",
            UiSprites.Glow,
            Anchor.Top,
            0,
            -72,
            900,
            160,
            Theme.Selection.WithAlpha(0.35f)
        ).RaycastTarget = false;
        Ui.Label(
            root,
            "TitleDescribe",
            "",
            Anchor.Top,
            0,
            -72,
            1200,
            88,
            Theme.Title,
            Theme.Text,
            Alignment.MiddleCenter,
            FontWeight.Heavy
        );
        Node first = Row(root, "firstRowContent", 208);
        Node second = Row(root, "secondRowContent", -200);
        BuildSlot(first);
        BuildRerollButton(root);
        _ = second;
        return root;
    }

    private static Node Row(Node root, string name, float y)
    {
        Node row = Ui.Rect(root, name, Anchor.Center, 0, y, 3 * CardW + 2 * Theme.Space(5), CardH);
        HorizontalLayoutGroup layout = row.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = Theme.Space(5);
        layout.ChildAlignment = Alignment.MiddleCenter;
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
            -24,
            280,
            200,
            Theme.Selection.WithAlpha(0.3f)
        );
        glow.RaycastTarget = false;
        Image icon = Ui.Image(card, "Icon", null, Anchor.Top, 0, -24, 184, 184);
        icon.RaycastTarget = false;
        Text title = Ui.Label(
            card,
            "Title",
            "",
            Anchor.Top,
            0,
            -216,
            CardW - Theme.Space(6),
            56,
            Theme.Heading,
            Theme.Gold,
            Alignment.MiddleCenter,
            FontWeight.Heavy
        );
        Ui.Box(card, "Rule", Theme.Edge, Anchor.Top, 0, -276, CardW - Theme.Space(12), 3).RaycastTarget = false;
        Text describe = Ui.Label(
            card,
            "Describe",
            "",
            Anchor.Top,
            0,
            -288,
            CardW - Theme.Space(6),
            88,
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
        Ui.Image(part, "PartIcon", CardIcons.VideoSlot, Anchor.Top, 0, -24, 184, 184).RaycastTarget = false;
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
        Button show = Ui.Button(root, "ShowBtn", "", Anchor.Bottom, -336, 72, 112, 96);
        show.Node.Find("Text")?.SetActive(false);
        Ui.Image(show.Node, "ShowIcon", HudIcons.Card, Anchor.Center, 0, 0, 72, 72).RaycastTarget = false;
        Button button = Ui.Button(root, "AdBtn", "", Anchor.Bottom, 0, 72, 480, 96, ButtonStyle.Main);
        button.Node.Find("Text")?.SetActive(false);
        Node group = Ui.Rect(button.Node, "AdGroup", Anchor.Center, 40, 0, 400, 80);
        Ui.Image(group, "AdSprite", HudIcons.Video, Anchor.Left, -24, 0, 64, 64).RaycastTarget = false;
        Text label = Ui.Label(
            group,
            "RefreshCount",
            "",
            Anchor.Fill,
            0,
            0,
            0,
            0,
            Theme.Label,
            Theme.Backdrop,
            Alignment.MiddleCenter,
            FontWeight.Heavy
        );
        label.OutlineWidth = 0;
        Ui.Label(
            root,
            "AdText",
            "",
            Anchor.Bottom,
            0,
            180,
            900,
            40,
            Theme.Small,
            Theme.TextQuiet,
            Alignment.MiddleCenter
        );
    }
}
