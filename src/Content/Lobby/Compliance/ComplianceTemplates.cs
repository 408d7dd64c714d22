/*
 * Builds the node trees of the lobby's privacy, information, consent and age-rating popups, and
 * the close panel of the start-up scene. RegisterAll hands the four popup builders to Templates
 * under their prefab paths, while AddCore is called directly with the start node and returns the
 * component it attached. The popups are laid out alike: a canvas with its sort order, a full
 * scrim, then a Plate that parents the contents. Texts are created empty, to be filled by key or
 * by the panel that owns the canvas, so the node names are part of the contract with that code.
 */
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// The privacy menu, the information page, the consent notice and the age-rating notice, and the compliance
/// core's close panel in the start-up scene. Popups of the lobby: a dim that blocks, a lit plate, a title.
/// </summary>
public static class ComplianceTemplates
{
    /// <summary>Over the lobby and its popups; the information page opens over the menu.</summary>
    public const int PrivacySortOrder = 320;

    public const int InformationSortOrder = 330;
    /// <summary>
    /// Shared by the consent and age-rating notices, so sort order alone does not rank one above
    /// the other.
    /// </summary>
    public const int NoticeSortOrder = 340;

    /// <summary>The close panel sits over everything, the start-up cover included.</summary>
    public const int CloseSortOrder = 960;

    /// <summary>
    /// Text keys for the close panel, which has no panel class here to bind its words;
    /// GuideTemplates.Keyed attaches them to the labels.
    /// </summary>
    public const int CloseTitleKey = 4010;
    public const int CloseBodyKey = 4011;
    public const int CloseButtonKey = 4012;

    /// <summary>
    /// Registers methods, not finished nodes: the trees are built when a builder is invoked. The
    /// paths are literal strings, so renaming a panel type does not change them.
    /// </summary>
    public static void RegisterAll()
    {
        Templates.Register("prefab/PrivacyPanel", PrivacyPanel);
        Templates.Register("prefab/InformationPanel", InformationPanel);
        Templates.Register("prefab/PrivacyNotifyPanel", PrivacyNotifyPanel);
        Templates.Register("prefab/CadpaPanel", CadpaPanel);
    }

    /// <summary>The compliance core with its close panel, as the start-up scene configures it: not certified.</summary>
    public static AACore AddCore(Node start)
    {
        Node panel = Ui.Canvas("AAClosePanel", CloseSortOrder);
        panel.SetParent(start, false);
        Ui.Box(panel, "scrim", Theme.Scrim, Anchor.Fill, 0, 0, 0, 0);
        Image bg = Ui.Panel(panel, "bg", Anchor.Center, 0, 0, 880, 440);
        Title(bg.Node, "title", CloseTitleKey, 880);
        GuideTemplates.Keyed(
            Ui.Label(bg.Node, "body", "", Anchor.Center, 0, 16, 800, 96, Theme.Body, Theme.TextQuiet),
            CloseBodyKey
        );
        Button quit = Ui.Button(bg.Node, "Button", "", Anchor.Bottom, 0, Theme.Space(5), 360, 96, ButtonStyle.Danger);
        // Relies on Ui.Button naming its label child "Text"; a different name there would make
        // this lookup fail.
        GuideTemplates.Keyed(quit.Node.Find("Text")!.GetComponent<Text>()!, CloseButtonKey);
        // Hidden before the core is attached, so the panel stays out of sight until something
        // activates it through m_ClosePanel.
        panel.SetActive(false);
        return (AACore)start.AddComponent(new AACore { m_Certified = false, m_ClosePanel = panel });
    }

    private static Node PrivacyPanel()
    {
        // The Game prefix is needed because the bare name means the builder method in this class.
        // nameof ties the canvas name to the panel type.
        Node root = Ui.Canvas(nameof(Game.PrivacyPanel), PrivacySortOrder);
        Ui.Box(root, "Scrim", Theme.Scrim, Anchor.Fill, 0, 0, 0, 0);
        Node all = Ui.Rect(root, "All", Anchor.Center, 0, 0, 1040, 680);
        Image plate = Plate(all, 1040, 680);
        Caption(plate.Node, "text_title", 960);
        HudPopup.Cross(plate.Node, "btn_close");
        string[] buttons = ["privacy", "agreement", "information", "sdks", "authority", "collection"];
        for (int i = 0; i < buttons.Length; i++)
        {
            // Two columns, three rows, with i / 2 as integer division giving the row. For "sdks",
            // i = 3: x = 232 and y = 96 - 136 = -40, placed at -80 after the shift below. Buttons
            // of 432 by 112 leave gaps of 32 across and 24 down.
            float x = i % 2 == 0 ? -232 : 232;
            float y = 96 - (i / 2) * 136;
            ButtonStyle style = buttons[i] == "information" ? ButtonStyle.Blue : ButtonStyle.Plain;
            Button b = Ui.Button(plate.Node, "btn_" + buttons[i], "", Anchor.Center, x, y - 40, 432, 112, style);
            // Each label gets a name of its own, such as "text_privacy", so it can be found from
            // the root without meeting six nodes called "Text". After this, "Text" no longer finds
            // it.
            b.Node.Find("Text")!.Name = "text_" + buttons[i];
        }
        return root;
    }

    private static Node InformationPanel()
    {
        Node root = Ui.Canvas(nameof(Game.InformationPanel), InformationSortOrder);
        Ui.Box(root, "Scrim", Theme.Scrim, Anchor.Fill, 0, 0, 0, 0);
        Image plate = Plate(root, 1120, 720);
        Caption(plate.Node, "text_title", 1040);
        HudPopup.Cross(plate.Node, "btn_close");
        (string caption, string value)[] rows =
        [
            ("text_gname", "text_gnames"),
            ("text_download", "text_downloads"),
            ("text_version", "text_versions"),
            ("text_certified", "text_certifieds"),
        ];
        for (int i = 0; i < rows.Length; i++)
        {
            // Rows run downward from below the title, 88 apart with a height of 72, which leaves
            // 16 between them.
            float y = -Theme.Space(16) - i * 88;
            Ui.Box(plate.Node, "line" + i, Theme.Backdrop.WithAlpha(0.5f), Anchor.Top, 0, y, 1000, 72);
            // The caption spans -480 to -40 and the value below spans -40 to 480, so they meet
            // without overlapping and keep 20 units of padding inside the 1000-wide line.
            Ui.Label(
                plate.Node,
                rows[i].caption,
                "",
                Anchor.Top,
                -260,
                y,
                440,
                72,
                Theme.Label,
                Theme.TextQuiet,
                Alignment.MiddleLeft
            );
            Ui.Label(
                plate.Node,
                rows[i].value,
                "",
                Anchor.Top,
                220,
                y,
                520,
                72,
                Theme.Label,
                Theme.Text,
                Alignment.MiddleRight,
                FontWeight.Heavy
            );
        }
        Ui.Label(
            plate.Node,
            "text_msg",
            "",
            Anchor.Bottom,
            0,
            Theme.Space(6),
            1000,
            200,
            Theme.Body,
            Theme.TextQuiet,
            Alignment.UpperLeft
        );
        return root;
    }

    /// <summary>
    /// This popup has no cross, unlike the others registered here; its two buttons are the controls
    /// it offers.
    /// </summary>
    private static Node PrivacyNotifyPanel()
    {
        Node root = Ui.Canvas(nameof(Game.PrivacyNotifyPanel), NoticeSortOrder);
        Ui.Box(root, "Scrim", Theme.Scrim, Anchor.Fill, 0, 0, 0, 0);
        Image plate = Plate(root, 1120, 600);
        Caption(plate.Node, "textTitle", 1040);
        Node body = Ui.Rect(plate.Node, "textNotify", Anchor.Top, 0, -Theme.Space(15), 1000, 280);
        // LinkText goes on a bare rect, so the styling that Ui.Label takes as arguments is set by
        // hand. Best fit lets a long notice shrink from Theme.Label down to Theme.Small to stay
        // within the 280-high box.
        LinkText text = body.AddComponent<LinkText>();
        text.Size = Theme.Label;
        text.MaxSize = Theme.Label;
        text.MinSize = Theme.Small;
        text.BestFit = true;
        text.Color = Theme.Text;
        text.Alignment = Alignment.UpperLeft;
        text.LineSpacing = 1.2f;
        Ui.Button(plate.Node, "btnLeft", "", Anchor.Bottom, -256, Theme.Space(6), 416, 104, ButtonStyle.Plain);
        Ui.Button(plate.Node, "btnRight", "", Anchor.Bottom, 256, Theme.Space(6), 416, 104, ButtonStyle.Main);
        return root;
    }

    private static Node CadpaPanel()
    {
        Node root = Ui.Canvas(nameof(Game.CadpaPanel), NoticeSortOrder);
        Ui.Box(root, "Scrim", Theme.Scrim, Anchor.Fill, 0, 0, 0, 0);
        Image plate = Plate(root, 1120, 640);
        // Narrower than the 1040 used on the other 1120-wide plates, leaving the corners to the
        // badge and the cross.
        Caption(plate.Node, "text_title", 880);
        HudPopup.Cross(plate.Node, "btn_close");
        Ui.Image(
            plate.Node,
            "badge",
            PanelArt.AgeBadge,
            Anchor.TopLeft,
            Theme.Space(4),
            -Theme.Space(3),
            80,
            94
        ).RaycastTarget = false;
        ScrollRect scroll = Ui.Scroll(plate.Node, "scroll", Anchor.Fill, 0, 0, 0, 0);
        // Replaces the zero insets given above; the largest one, Space(17), keeps the text clear
        // of the title row.
        scroll.Node.Rect!.Stretch(Theme.Space(6), Theme.Space(6), Theme.Space(6), Theme.Space(17));
        Node content = scroll.Content!.Node;
        content.Name = "Content";
        // The column sets the text's width and height, and the fitter below makes the content as
        // tall as the column prefers. Without that chain the content would not grow with the text
        // and there would be nothing to scroll.
        VerticalLayoutGroup column = content.AddComponent<VerticalLayoutGroup>();
        column.ControlChildWidth = true;
        column.ControlChildHeight = true;
        column.ChildForceExpandWidth = true;
        content.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        Text info = Ui.Label(
            content,
            "text_info",
            "",
            Anchor.TopStretch,
            0,
            0,
            0,
            0,
            Theme.Body,
            Theme.Text,
            Alignment.UpperLeft
        );
        // Best fit is off so that a long text extends the scroll content rather than shrinking to
        // fit. The zero size passed above is replaced by the layout.
        info.BestFit = false;
        info.LineSpacing = 1.2f;
        info.Node.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        return root;
    }

    /// <summary>
    /// Returns the panel image, whose node parents a popup's contents. The edge is added first, so
    /// later children draw over it, and it takes no raycasts, leaving pointer hits to what lies
    /// under it.
    /// </summary>
    private static Image Plate(Node parent, float w, float h)
    {
        Image plate = Ui.Panel(parent, "Frame", Anchor.Center, 0, 0, w, h);
        Ui.Image(plate.Node, "Edge", UiSprites.Frame, Anchor.Fill, 0, 0, 0, 0, Theme.Edge).RaycastTarget = false;
        return plate;
    }

    /// <summary>The title line; the panel binds its text.</summary>
    private static Text Caption(Node plate, string name, float w) =>
        Ui.Label(
            plate,
            name,
            "",
            Anchor.Top,
            0,
            -Theme.Space(5),
            w,
            72,
            Theme.Title,
            Theme.Text,
            weight: FontWeight.Heavy
        );

    /// <summary>
    /// A Caption whose text comes from a key, for a plate with no panel code to bind it.
    /// </summary>
    private static Text Title(Node plate, string name, int key, float w) =>
        GuideTemplates.Keyed(Caption(plate, name, w), key);
}
