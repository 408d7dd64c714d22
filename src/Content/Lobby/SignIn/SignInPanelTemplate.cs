/*
 * Builds the sign-in window as a template: RegisterAll registers the drawings and the Build
 * function, and Build returns a canvas with the plate, six small day cells in two rows, the large
 * seventh cell and the claim button. Day makes all seven cells with the same child names, and
 * GrandPrize then adds two labels to the last. Nothing but the root is returned and no references
 * are stored, so node names are the way to reach the parts and should be changed with care. Texts
 * that stay the same are bound to text keys here, while the day and reward labels start empty.
 */
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// "prefab/SignInPanel": the seven-day window over a dimmed lobby. Days 1 to 6 stand in two rows of three,
/// day 7's grand prize fills the right; under them the one claim button. The window body "bg" scales.
/// </summary>
public static class SignInPanelTemplate
{
    /// <summary>Over the lobby and its tab bar, under the reward popup and the message box.</summary>
    public const int SortOrder = 200;

    /// <summary>
    /// Text keys for LobbyText.Bind, which is why the labels they belong to are created with an
    /// empty string.
    /// </summary>
    public const int TitleKey = 3410;
    public const int ClaimKey = 3411;
    public const int HintKey = 3412;
    public const int GrandPrizeKey = 3413;

    /// <summary>The weapon's name, shown on the seventh day.</summary>
    private const int WeaponNameKey = 1018;

    /// <summary>
    /// The cells and gaps are fixed, and the seventh cell takes whatever width remains, so a change
    /// to PlateW or CellW shows up in its size.
    /// </summary>
    private const float PlateW = 1600;
    private const float PlateH = 920;
    private const float CellW = 280;
    private const float CellH = 296;
    private const float Gap = 24;

    public static void RegisterAll()
    {
        // Registers the sprites along with the template, so that names such as SignInArt.Check are
        // known by the time Build uses them.
        SignInArt.RegisterAll();
        Templates.Register("prefab/" + HudTag.SignInPanel, Build);
    }

    private static Node Build()
    {
        Node root = Ui.Canvas(HudTag.SignInPanel, SortOrder);
        Ui.Box(root, "Scrim", Theme.Scrim, Anchor.Fill, 0, 0, 0, 0);
        // A sibling of the scrim, not its parent, so scaling "bg" leaves the dimming over the full
        // screen.
        Image plate = Ui.Panel(root, "bg", Anchor.Center, 0, 0, PlateW, PlateH);
        Node bg = plate.Node;
        Ui.Image(bg, "Edge", UiSprites.Frame, Anchor.Fill, 0, 0, 0, 0, Theme.Edge).RaycastTarget = false;
        Ui.Image(
            bg,
            "imgIcon",
            LobbyIcons.Calendar,
            Anchor.TopLeft,
            Theme.Space(6),
            -Theme.Space(3),
            88,
            88
        ).RaycastTarget = false;
        LobbyText.Bind(
            Ui.Label(
                bg,
                "txtTitle",
                "",
                Anchor.TopLeft,
                Theme.Space(6) + 88 + Theme.Space(2),
                -Theme.Space(2),
                900,
                64,
                Theme.Title,
                Theme.Text,
                Alignment.MiddleLeft,
                FontWeight.Heavy
            ),
            TitleKey
        );
        // Uses the same x as the title: the icon's left margin, its width of 88 and a gap.
        LobbyText.Bind(
            Ui.Label(
                bg,
                "txtHint",
                "",
                Anchor.TopLeft,
                Theme.Space(6) + 88 + Theme.Space(2),
                -Theme.Space(10),
                1200,
                40,
                Theme.Body,
                Theme.TextQuiet,
                Alignment.MiddleLeft
            ),
            HintKey
        );
        Image close = Ui.Image(
            bg,
            "btnClose",
            PanelArt.Close,
            Anchor.TopRight,
            -Theme.Space(4),
            -Theme.Space(4),
            88,
            88
        );
        close.Node.AddComponent<Button>().Transition = SelectableTransition.Scale;

        float left = Theme.Space(6);
        // Shared by the first row and the seventh cell, so their top edges line up.
        float top = -Theme.Space(18);
        for (int r = 0; r < 2; r++)
        {
            // A row is 3 * 280 + 2 * 24 = 888 wide, exactly three cells with their gaps. The
            // second row starts 320 lower, one cell height plus the gap.
            Node row = Ui.Rect(
                bg,
                r == 0 ? "firstRowHLayout" : "secondRowHLayout",
                Anchor.TopLeft,
                left,
                top - r * (CellH + Gap),
                3 * CellW + 2 * Gap,
                CellH
            );
            var layout = row.AddComponent<HorizontalLayoutGroup>();
            layout.Spacing = Gap;
            layout.ChildAlignment = Alignment.MiddleLeft;
            for (int c = 0; c < 3; c++)
                Day(row, "SignInItem" + (r * 3 + c + 1).ToString(CultureInfo.InvariantCulture), CellW, CellH, 128);
        }
        // What is left of the plate after the left margin, the 888 wide rows, a gap of Space(4)
        // and an equal right margin: 1600 - 888 = 712, less those three spaces.
        float sevenW = PlateW - left - (3 * CellW + 2 * Gap) - Theme.Space(4) - left;
        Node seventh = Day(bg, "SignInSevenItem", sevenW, 2 * CellH + Gap, 320);
        // Day centres its cell and leaves placing to the row's layout group. This cell has no such
        // group, so it is anchored here to the plate's top right; its height of 2 * 296 + 24 = 616
        // matches both rows together.
        Anchors.Apply(seventh.Rect!, Anchor.TopRight, new Vector2(-left, top), new Vector2(sevenW, 2 * CellH + Gap));
        GrandPrize(seventh);

        Button claim = Ui.Button(
            bg,
            "btnGetReward",
            "",
            Anchor.Bottom,
            0,
            Theme.Space(4),
            480,
            104,
            ButtonStyle.Main,
            textSize: Theme.Heading
        );
        LobbyText.Bind(claim.Node.Find("Text")!.GetComponent<Text>()!, ClaimKey);
        // Created inactive, so the window opens without it unless other code switches it on.
        Toggle watch = Ui.Toggle(bg, "tglWatchAD", "", Anchor.BottomRight, -Theme.Space(6), Theme.Space(6), 320, 56);
        watch.Node.SetActive(false);
        return root;
    }

    /// <summary>A day cell: label, reward icon, reward text on its strip, the claimed mask and check, today's frame.</summary>
    private static Node Day(Node parent, string name, float w, float h, float icon)
    {
        // Position and anchor matter little for the six small cells, as their row lays them out.
        // The children are added from back to front: glow, texts and icon, then mask, check and
        // frame.
        Image cell = Ui.Image(parent, name, UiSprites.PanelRaised, Anchor.Center, 0, 0, w, h);
        cell.RaycastTarget = false;
        Node n = cell.Node;
        // Half as large again as the icon: 192 behind a 128 icon, 480 behind the seventh day's
        // 320.
        Ui.Image(
            n,
            "imgGlow",
            UiSprites.Glow,
            Anchor.Center,
            0,
            Theme.Space(1),
            icon * 1.5f,
            icon * 1.5f,
            Theme.Gold.WithAlpha(0.25f)
        ).RaycastTarget = false;
        Ui.Label(
            n,
            "txtDay",
            "",
            Anchor.Top,
            0,
            -Theme.Space(2),
            w - Theme.Space(4),
            48,
            Theme.Label,
            Theme.Text,
            Alignment.MiddleCenter,
            FontWeight.Heavy
        );
        // Every cell starts with the icon for 1, the seventh included, so the real one has to be
        // set when the cell is filled. Keeping the aspect prevents stretching if that sprite is
        // not square.
        Image reward = Ui.Image(n, "imgRewardIcon", SignInItem.IconOf(1), Anchor.Center, 0, Theme.Space(1), icon, icon);
        reward.RaycastTarget = false;
        reward.PreserveAspect = true;
        Image strip = Ui.Image(
            n,
            "imgTxtRewardBg",
            UiSprites.Bar,
            Anchor.BottomStretch,
            0,
            Theme.Space(2),
            Theme.Space(4),
            48,
            Theme.Backdrop.WithAlpha(0.8f)
        );
        strip.RaycastTarget = false;
        Ui.Label(
            n,
            "txtReward",
            "",
            Anchor.BottomStretch,
            0,
            Theme.Space(2),
            Theme.Space(5),
            48,
            Theme.Body,
            Theme.Gold,
            Alignment.MiddleCenter,
            FontWeight.Bold
        );
        // Drawn over the icon and texts to darken them, with the check above it at full strength.
        // Both start hidden, so a new cell looks unclaimed.
        Image mask = Ui.Image(n, "imgMask", UiSprites.Panel, Anchor.Fill, 0, 0, 0, 0, Theme.Backdrop.WithAlpha(0.7f));
        mask.RaycastTarget = false;
        mask.Node.SetActive(false);
        Image check = Ui.Image(n, "imgCheck", SignInArt.Check, Anchor.Center, 0, 0, 112, 112);
        check.RaycastTarget = false;
        check.Node.SetActive(false);
        // Negative insets push the frame 6 units past each edge, making it 292 by 308 on a small
        // cell. That stays well inside the gap of 24, so it does not touch the neighbours.
        Image frame = Ui.Image(n, "imgTodayFrame", UiSprites.Frame, Anchor.Fill, -6, -6, -6, -6, Theme.Gold);
        frame.RaycastTarget = false;
        frame.Node.SetActive(false);
        return n;
    }

    /// <summary>The seventh day names its prize instead of a reward text.</summary>
    private static void GrandPrize(Node seventh)
    {
        // Added after Day has finished, so this label and the next would cover the claimed mask.
        // The loop at the end raises mask, check and frame one after another, which also keeps
        // their order among themselves.
        Text prize = Ui.Label(
            seventh,
            "txtPrize",
            "",
            Anchor.Bottom,
            0,
            Theme.Space(9),
            480,
            56,
            Theme.Heading,
            Theme.Selection,
            Alignment.MiddleCenter,
            FontWeight.Heavy
        );
        LobbyText.Bind(prize, WeaponNameKey);
        Text grand = Ui.Label(
            seventh,
            "txtGrandPrize",
            "",
            Anchor.Bottom,
            0,
            Theme.Space(3),
            480,
            40,
            Theme.Body,
            Theme.TextQuiet,
            Alignment.MiddleCenter
        );
        LobbyText.Bind(grand, GrandPrizeKey);
        // The mask, check and frame stay on top of the prize's labels.
        foreach (string top in new[] { "imgMask", "imgCheck", "imgTodayFrame" })
            seventh.Find(top)?.SetAsLastSibling();
    }
}
