/*
 * Registers a builder for the screen that lists the cards a run owns. Build makes the node tree in
 * drawing order: scrim, framed plate with title, hint, scrolling grid, empty notice and back
 * button, and above them a hidden tap mask with the detail bubble. BuildBubble runs before
 * BuildTile because the tile keeps a reference to the bubble's text. The grid gets a single tile
 * here, and the fixed labels start empty and carry a language key.
 */
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// "prefab/UseRoguelikePanel", the owned cards: over a dimmed screen a cut-corner panel with a title, a scrolling
/// grid of card tiles (icon on its medallion, name, level) and the one back button; a tap on a tile opens a bubble
/// above it with what the card does.
/// </summary>
public static class UseRoguelikePanelTemplate
{
    /// <summary>Above the card offer it opens from.</summary>
    public const int SortOrder = 45;

    /// <summary>
    /// Language keys for the fixed labels, handed to LanguageTextMono in Build. The labels
    /// themselves are built with an empty string, so a key without a language entry leaves nothing
    /// here to fall back on.
    /// </summary>
    public const int TitleKey = 1900;
    public const int HintKey = 1901;
    public const int BackKey = 1902;
    public const int EmptyKey = 1903;

    private const float PanelW = 1344;
    private const float PanelH = 888;
    private const float TileW = 400;
    private const float TileH = 128;

    /// <summary>
    /// Passes Build as a delegate; registering creates no nodes by itself.
    /// </summary>
    public static void Register() => Templates.Register("prefab/UseRoguelikePanel", Build);

    private static Node Build()
    {
        Node root = Ui.Canvas("UseRoguelikePanel", SortOrder);
        Ui.Box(root, "Scrim", Theme.Scrim, Anchor.Fill, 0, 0, 0, 0);
        Image plate = Ui.Panel(root, "Frame", Anchor.Center, 0, 0, PanelW, PanelH);
        // The edge fills the whole plate, so it gives up raycasts to leave taps and drags to what
        // lies below it.
        Ui.Image(plate.Node, "Edge", UiSprites.Frame, Anchor.Fill, 0, 0, 0, 0, Theme.Edge).RaycastTarget = false;
        Text title = Ui.Label(
            plate.Node,
            "Title",
            "",
            Anchor.Top,
            0,
            -Theme.Space(4),
            PanelW - Theme.Space(12),
            72,
            Theme.Title,
            Theme.Text,
            Alignment.MiddleCenter,
            FontWeight.Heavy
        );
        title.Node.AddComponent(new LanguageTextMono { langeKey = TitleKey });
        Text hint = Ui.Label(
            plate.Node,
            "Hint",
            "",
            Anchor.Top,
            0,
            -Theme.Space(14),
            PanelW - Theme.Space(12),
            40,
            Theme.Small,
            Theme.TextQuiet
        );
        hint.Node.AddComponent(new LanguageTextMono { langeKey = HintKey });

        ScrollRect scroll = Ui.Scroll(plate.Node, "Scroll View", Anchor.Fill, 0, 0, 0, 0);
        // The insets keep the scroll area clear of the title and hint above and of the back button
        // below. The two side insets also limit the grid: three 400-wide tiles and two gaps must
        // fit into PanelW less both.
        scroll.Node.Rect!.Stretch(Theme.Space(6), Theme.Space(18), Theme.Space(6), Theme.Space(20));
        Node content = scroll.Content!.Node;
        content.Name = "Content";
        // The column count is fixed at three, so more cards add rows, and the fitter grows the
        // content's height with them, which gives the scroll its range. Seven cards make three
        // rows: 3 * 128 plus two gaps of Theme.Space(3).
        GridLayoutGroup grid = content.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(TileW, TileH);
        grid.Spacing = new Vector2(Theme.Space(3), Theme.Space(3));
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 3;
        grid.ChildAlignment = Alignment.UpperCenter;
        ContentSizeFitter fit = content.AddComponent<ContentSizeFitter>();
        fit.VerticalFit = FitMode.PreferredSize;

        // Shown by the panel while the run owns no card, where the grid would be.
        Text empty = Ui.Label(
            plate.Node,
            "Empty",
            "",
            Anchor.Center,
            0,
            0,
            PanelW - Theme.Space(24),
            120,
            Theme.Body,
            Theme.TextQuiet,
            Alignment.MiddleCenter
        );
        // This label is a later sibling of the scroll view and overlaps it, so it must not catch
        // the drags meant for the grid.
        empty.RaycastTarget = false;
        empty.Node.AddComponent(new LanguageTextMono { langeKey = EmptyKey });

        // Added to the root after the plate, so the mask covers the tiles and the back button
        // while it is active. The returned text goes straight into the tile.
        Text detail = BuildBubble(root);
        BuildTile(content, detail);

        Button back = Ui.Button(
            plate.Node,
            "CloseBtn",
            "",
            Anchor.Bottom,
            0,
            Theme.Space(4),
            400,
            96,
            ButtonStyle.Main
        );
        // The label child is looked up by name; were it absent, the button would silently stay
        // without words.
        back.Node.Find("Text")?.AddComponent(new LanguageTextMono { langeKey = BackKey });
        return root;
    }

    /// <summary>One tile: the card's icon on its medallion, its name and its level.</summary>
    private static void BuildTile(Node content, Text detail)
    {
        Image tile = Ui.Image(content, "Item", UiSprites.PanelRaised, Anchor.TopLeft, 0, 0, TileW, TileH);
        Button button = tile.Node.AddComponent<Button>();
        button.TargetGraphic = tile;
        button.Transition = SelectableTransition.Scale;
        // At 104 high in a 128 tile the medallion leaves 12 above and below, and the 88 icon
        // leaves 8 of the medallion around it. Neither takes raycasts, so a tap there still lands
        // on the tile's button.
        Image medal = Ui.Image(tile.Node, "IconBg", CardIcons.Background, Anchor.Left, Theme.Space(2), 0, 104, 104);
        medal.RaycastTarget = false;
        Image icon = Ui.Image(medal.Node, "Icon", null, Anchor.Center, 0, 0, 88, 88);
        icon.RaycastTarget = false;
        // Left edge of both texts: margin, medallion, margin. Their width takes off one more
        // margin at the right, 296 less three times Theme.Space(2), so a change to the medallion's
        // 104 must be repeated here.
        float textX = Theme.Space(2) + 104 + Theme.Space(2);
        Text name = Ui.Label(
            tile.Node,
            "Name",
            "",
            Anchor.TopLeft,
            textX,
            -Theme.Space(2),
            TileW - textX - Theme.Space(2),
            48,
            Theme.Body,
            Theme.Text,
            Alignment.MiddleLeft,
            FontWeight.Heavy
        );
        Text level = Ui.Label(
            tile.Node,
            "Level",
            "",
            Anchor.BottomLeft,
            textX,
            Theme.Space(2),
            TileW - textX - Theme.Space(2),
            40,
            Theme.Label,
            Theme.Gold,
            Alignment.MiddleLeft,
            FontWeight.Heavy
        );
        // UseRoguelikeItem gets its parts by reference rather than by name. Four of them lie on
        // the tile; the detail text lies outside it, in the one bubble under the root.
        UseRoguelikeItem item = tile.Node.AddComponent<UseRoguelikeItem>();
        item.m_RogueName = name;
        item.m_Level = level;
        item.m_Icon = icon;
        item.m_BtnItem = button;
        item.m_TxtDetail = detail;
    }

    /// <summary>
    /// The detail mask: a full-screen tap area whose first child is the bubble's anchor, which the panel moves to
    /// the tapped tile; the bubble's plate and its text sit above that anchor.
    /// </summary>
    private static Text BuildBubble(Node root)
    {
        // A clear image still gives the button a full-screen target, so a tap anywhere reaches the
        // mask.
        Image mask = Ui.Box(root, "btnMask", Engine.Color.Clear, Anchor.Fill, 0, 0, 0, 0);
        Button tap = mask.Node.AddComponent<Button>();
        tap.TargetGraphic = mask;
        // The anchor has no size, and the parts hang from it by fixed offsets: the plate is
        // centred 136 up and 176 high, so its lower edge stays 48 above the anchor point. Keep it
        // the mask's first child.
        Node anchor = Ui.Rect(mask.Node, "Bubble", Anchor.Center, 0, 0, 0, 0);
        Ui.Image(
            anchor,
            "BubbleGlow",
            UiSprites.Glow,
            Anchor.Center,
            0,
            160,
            640,
            260,
            Theme.Selection.WithAlpha(0.25f)
        ).RaycastTarget = false;
        Ui.Panel(anchor, "BubblePlate", Anchor.Center, 0, 136, 560, 176, raised: true).RaycastTarget = false;
        Ui.Image(
            anchor,
            "BubbleEdge",
            UiSprites.Frame,
            Anchor.Center,
            0,
            136,
            560,
            176,
            Theme.Selection
        ).RaycastTarget = false;
        Text detail = Ui.Label(
            anchor,
            "TxtDetail",
            "",
            Anchor.Center,
            0,
            136,
            560 - Theme.Space(6),
            176 - Theme.Space(4),
            Theme.Body,
            Theme.Text
        );
        // Starts hidden, since an active mask would take the taps meant for the tiles and the back
        // button.
        mask.Node.SetActive(false);
        return detail;
    }
}
