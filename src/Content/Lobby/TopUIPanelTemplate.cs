/*
 * Builds the lobby's overlay of currency pills, settings button and bottom tab bar, and registers
 * it as a template. Build creates the canvas, calls Currency twice and then calls Tab once for
 * each entry of LobbyIcons.Tabs. Amounts start at "0" and the tabs start unselected, with
 * highlight and name hidden. No click handlers are attached here, so node names and child
 * positions are what other code has to go by.
 */
using Harrowdeep.Engine;

namespace Harrowdeep.Content;

/// <summary>
/// The lobby's tab bar: gold and diamonds top left, settings top right, and five tabs along the bottom,
/// each with a plate, a divider, a highlight, an icon and the name that appears under the risen icon.
/// </summary>
public static class TopUIPanelTemplate
{
    /// <summary>Above the lobby pages, below every popup.</summary>
    public const int SortOrder = 20;

    /// <summary>
    /// Also read by TaskPanelTemplate to keep its list clear of the bar, so a change here moves
    /// that page's lower margin too.
    /// </summary>
    public const float BarHeight = 152;

    public static void RegisterAll() => Templates.Register("prefab/TopUIPanel", Build);

    private static Node Build()
    {
        Node root = Ui.Canvas("TopUIPanel", SortOrder);
        Currency(root, "gold", "txtGold", HudIcons.Gold, Theme.Space(4), Theme.Gold);
        // The step of 304 is the 288 wide gold pill plus a gap of 16.
        Currency(root, "diamond", "txtDia", HudIcons.Diamond, Theme.Space(4) + 304, Theme.Selection);

        Image set = Ui.Image(
            root,
            "btnSet",
            UiSprites.ButtonPlain,
            Anchor.TopRight,
            -Theme.Space(4),
            -Theme.Space(3),
            88,
            88
        );
        Button setButton = set.Node.AddComponent<Button>();
        setButton.Transition = SelectableTransition.Scale;
        Ui.Image(set.Node, "Icon", LobbyIcons.Gear, Anchor.Center, 0, 0, 64, 64).RaycastTarget = false;

        // The shade is added before the tab row so that it lies behind the tabs; both take
        // BarHeight, which keeps them aligned.
        Ui.Image(
            root,
            "barShade",
            null,
            Anchor.BottomStretch,
            0,
            0,
            0,
            BarHeight,
            Theme.Backdrop.WithAlpha(0.85f)
        ).RaycastTarget = false;
        Node bar = Ui.Rect(root, "botBtns", Anchor.BottomStretch, 0, 0, 0, BarHeight);
        var layout = bar.AddComponent<HorizontalLayoutGroup>();
        layout.ChildAlignment = Alignment.LowerCenter;
        // The loop follows the icon list, and Tab also indexes LobbyText.Tabs, so that list needs
        // at least as many entries. Five tabs of 360 take 1800 units of width.
        for (int i = 0; i < LobbyIcons.Tabs.Length; i++)
            Tab(bar, i);
        return root;
    }

    private static void Currency(Node root, string name, string text, string icon, float x, Color ink)
    {
        Image pill = Ui.Image(root, name, LobbyArt.Pill, Anchor.TopLeft, x, -Theme.Space(3), 288, 80);
        pill.RaycastTarget = false;
        Ui.Image(pill.Node, "Icon", icon, Anchor.Left, Theme.Space(1), 0, 72, 72).RaycastTarget = false;
        // The label is created filling the pill and then given margins: 88 on the left clears the
        // 72 wide icon, so a long amount grows leftwards from the right edge towards it.
        Ui.Label(
                pill.Node,
                text,
                "0",
                Anchor.Fill,
                0,
                0,
                0,
                0,
                Theme.Heading,
                ink,
                Alignment.MiddleRight,
                FontWeight.Heavy
            )
            .Rect.Stretch(88, Theme.Step, Theme.Space(3), Theme.Step);
    }

    /// <summary>A tab; its children 2, 3 and 4 are the highlight, the icon and the name shown once the icon rose.</summary>
    private static void Tab(Node bar, int index)
    {
        // The plate is the button's own surface. The images laid over it have RaycastTarget off so
        // that they do not take the pointer in its place.
        Image plate = Ui.Image(bar, "tab" + index, LobbyArt.Tab, Anchor.Bottom, 0, 0, 360, BarHeight);
        Button button = plate.Node.AddComponent<Button>();
        button.Transition = SelectableTransition.Tint;
        button.HighlightedTint = new Color(1.25f, 1.25f, 1.35f);
        button.PressedTint = new Color(0.8f, 0.85f, 1f);
        // Multiplying by white changes nothing, so a disabled tab keeps its normal look and is not
        // greyed.
        button.DisabledTint = Color.White;
        // The edge and the well are children 0 and 1, which puts the highlight at 2, the icon at 3
        // and the risen group at 4. Adding or reordering nodes ahead of those shifts the positions
        // other code may use.
        Ui.Image(plate.Node, "imgEdge", null, Anchor.TopStretch, 0, 0, 0, 3, Theme.Edge).RaycastTarget = false;
        Ui.Image(plate.Node, "imgWell", UiSprites.Dot, Anchor.Center, 0, 0, 112, 112, Theme.Panel).RaycastTarget =
            false;
        Image chosen = Ui.Image(plate.Node, "imgChosen", LobbyArt.TabChosen, Anchor.Fill, 0, 0, 0, 0);
        chosen.RaycastTarget = false;
        chosen.Node.SetActive(false);
        Ui.Image(plate.Node, "imgIcon", LobbyIcons.Tabs[index], Anchor.Center, 0, 0, 104, 104).RaycastTarget = false;
        Node risen = Ui.Rect(plate.Node, "imgRisen", Anchor.Fill, 0, 0, 0, 0);
        Text name = Ui.Label(
            risen,
            "txtName",
            "",
            Anchor.Bottom,
            0,
            Theme.Space(2),
            320,
            40,
            Theme.Label,
            Theme.Text,
            weight: FontWeight.Heavy
        );
        LobbyText.Bind(name, LobbyText.Tabs[index]);
        Ui.Image(risen, "imgBar", UiSprites.Bar, Anchor.Bottom, 0, 4, 96, 8, Theme.Selection).RaycastTarget = false;
        // Name and underline share this parent, so one switch reveals or hides them together.
        risen.SetActive(false);
    }
}
