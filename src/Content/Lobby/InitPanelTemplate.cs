/*
 * Builds the node tree of the fight page, which RegisterAll files under "prefab/InitPanel".
 * Everything hangs under the "All" node, and the helpers run in drawing order: scenery first, the
 * detail bubble before the boosts, the level list last so that it covers the page. The level list
 * gets its own components with their fields wired here; the other parts are named nodes without
 * click handlers, so their names are what other code can find them by. Parts that depend on the
 * player's state, such as locks, marks and the red dot, start inactive.
 */
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// The fight page: the colony backdrop with its running colonists, the difficulty toggles over the level
/// picture, the gold start button, the daily boosts on the left, sign-in on the right, the buff detail
/// bubble and the level list that slides up over the page.
/// </summary>
public static class InitPanelTemplate
{
    /// <summary>The lobby pages share one sort order; their plane distances put the page in view in front.</summary>
    public const int SortOrder = 10;

    /// <summary>
    /// Width and height keep a 16:9 shape, the same as the 288 by 162 icon in a level entry.
    /// </summary>
    private const float PictureW = 864;
    private const float PictureH = 486;
    /// <summary>
    /// How far the frame reaches past the picture on each side.
    /// </summary>
    private const float Rim = 16;

    public static void RegisterAll() => Templates.Register("prefab/InitPanel", Build);

    private static Node Build()
    {
        Node root = Ui.Canvas("InitPanel", SortOrder);
        // One parent for the whole page under the canvas, so moving or hiding this node takes
        // every part along.
        Node page = Ui.Rect(root, "All", Anchor.Fill, 0, 0, 0, 0);
        Image bg = Ui.Image(page, "bg", LobbyArt.Backdrops[0], Anchor.Fill, 0, 0, 0, 0);
        bg.RaycastTarget = false;
        Runners(page);
        Picture(page);
        Toggles(page);

        // Placed from the bottom by the tab bar's height plus a gap, so a taller bar pushes the
        // button up with it.
        Button start = Ui.Button(
            page,
            "btnStart",
            "",
            Anchor.Bottom,
            0,
            TopUIPanelTemplate.BarHeight + Theme.Space(4),
            520,
            112,
            ButtonStyle.Main,
            textSize: Theme.Heading
        );
        // Ui.Button names its label "Text"; it is renamed so that it can be found as "txtStart".
        // The label is still empty at this point and has no text bound to it. If the child were
        // missing, this line would throw while the page is being built.
        start.Node.Find("Text")!.Name = "txtStart";

        DetailBubble(page);
        Boosts(page);
        SignIn(page);
        LevelList(page);
        return root;
    }

    // Runner 1 stands watch; runners 2 and 3 dash along the road line and are moved by the page.
    private static void Runners(Node page)
    {
        string[] names = ["frightenedMan", "frightenedMan2", "frightenedMan3"];
        for (int i = 0; i < names.Length; i++)
        {
            // The lane has no size: it is a point at the bottom middle, 250 up, and the figure's x
            // counts from there. Moving the lane therefore moves the figure with it.
            Node lane = Ui.Rect(page, names[i], Anchor.Bottom, 0, 250, 0, 0);
            bool runs = i > 0;
            // Index 0 uses the lookout sprite, 720 left of the middle. The two runners start 1600
            // to the right of it.
            Image figure = Ui.Image(
                lane,
                "figure",
                runs ? LobbyArt.Runner : LobbyArt.Lookout,
                Anchor.Center,
                runs ? 1600 : -720,
                0,
                96,
                128
            );
            figure.RaycastTarget = false;
            // Only the lookout is visible from the start; the runners' lanes stay off until
            // something activates them.
            lane.SetActive(i == 0);
        }
    }

    private static void Picture(Node page)
    {
        // The card is the picture plus a rim on both sides: 864 + 32 = 896 wide and 486 + 32 = 518
        // high. The children are added from back to front: picture, wash, frame, lock, title
        // plate, badge.
        Node card = Ui.Rect(page, "levelCard", Anchor.Center, 0, 24, PictureW + 2 * Rim, PictureH + 2 * Rim);
        Image picture = Ui.Image(
            card,
            "imgLevelIcon",
            LevelPictures.PictureOf(1),
            Anchor.Center,
            0,
            0,
            PictureW,
            PictureH
        );
        picture.RaycastTarget = false;
        // Sized to the picture and not to the card, and placed under the frame, so it tints the
        // picture but leaves the rim alone. It starts off, like the lock and the badge below.
        Image wash = Ui.Image(card, "Colormask", LobbyArt.HardOverlay, Anchor.Center, 0, 0, PictureW, PictureH);
        wash.RaycastTarget = false;
        wash.Node.SetActive(false);
        Image frame = Ui.Image(card, "imgLevelBg", LobbyArt.Frames[0], Anchor.Fill, 0, 0, 0, 0);
        frame.RaycastTarget = false;
        Image lockIcon = Ui.Image(card, "imgLockIcon", LobbyIcons.Lock, Anchor.Center, 0, 0, 160, 160);
        lockIcon.RaycastTarget = false;
        lockIcon.Node.SetActive(false);
        Image plate = Ui.Image(
            card,
            "titlePlate",
            LobbyArt.Pill,
            Anchor.BottomLeft,
            Theme.Space(4),
            Theme.Space(4),
            280,
            72
        );
        plate.RaycastTarget = false;
        Ui.Label(
            plate.Node,
            "txtDiffiLevel",
            "",
            Anchor.Fill,
            0,
            0,
            0,
            0,
            Theme.Heading,
            Theme.Text,
            weight: FontWeight.Heavy
        );
        Image badge = Ui.Image(
            card,
            "LevelTpye2",
            LobbyArt.HardBadge,
            Anchor.TopLeft,
            Theme.Space(4),
            -Theme.Space(4),
            240,
            72
        );
        badge.RaycastTarget = false;
        badge.Node.SetActive(false);
    }

    private static void Toggles(Node page)
    {
        // Exactly as wide as its contents: three toggles of 272 and the two gaps between them. A
        // fourth toggle needs this sum changed as well as the names array, or the row will no
        // longer be centred.
        Node group = Ui.Rect(page, "tglLevelGroup", Anchor.Top, 0, -Theme.Space(16), 3 * 272 + 2 * Theme.Space(2), 80);
        ToggleGroup tg = group.AddComponent<ToggleGroup>();
        // Text ids for the toggle labels, in the order of the toggles; LobbyText.Bind attaches
        // them.
        int[] names = [519, 520, 521];
        for (int i = 0; i < names.Length; i++)
        {
            // The off picture is the toggle's own node and takes the taps. The on picture and the
            // label are its children, with the label added last so that it stays readable over
            // both.
            Image off = Ui.Image(
                group,
                "tglLevel" + i,
                LobbyArt.ToggleOff,
                Anchor.Left,
                i * (272 + Theme.Space(2)),
                0,
                272,
                80
            );
            Image on = Ui.Image(off.Node, "imgOn", LobbyArt.ToggleOn, Anchor.Fill, 0, 0, 0, 0);
            on.RaycastTarget = false;
            Text label = Ui.Label(
                off.Node,
                "txtName",
                "",
                Anchor.Fill,
                0,
                0,
                0,
                0,
                Theme.Label,
                Theme.Text,
                weight: FontWeight.Heavy
            );
            LobbyText.Bind(label, names[i]);
            Toggle toggle = off.Node.AddComponent<Toggle>();
            toggle.TargetGraphic = off;
            toggle.Graphic = on;
            toggle.Transition = SelectableTransition.Scale;
            toggle.HighlightedScale = 1.04f;
            // Only the first toggle is on, and this is set before the toggle joins the group, so
            // the group starts with a single choice. Setting it without notifying means that
            // building the page does not count as the player picking a difficulty.
            toggle.SetIsOnWithoutNotify(i == 0);
            toggle.Group = tg;
            // Only the first two toggles have a new mark. The mark names count from 1 while the
            // toggle names count from 0, so "tglLevel0" holds "NewLevel1" and "tglLevel1" holds
            // "NewLevel2".
            if (i < 2)
            {
                Image mark = Ui.Image(
                    off.Node,
                    "NewLevel" + (i + 1),
                    LobbyArt.NewMark,
                    Anchor.TopRight,
                    Theme.Space(2),
                    Theme.Space(2),
                    84,
                    36
                );
                mark.RaycastTarget = false;
                mark.Node.SetActive(false);
            }
        }
    }

    // The bubble comes before the boosts, so their detail buttons stay above its tap-catcher.
    private static void DetailBubble(Node page)
    {
        Node bubble = Ui.Rect(page, "detailBubble", Anchor.Fill, 0, 0, 0, 0);
        Image body = Ui.Image(bubble, "bubbleBody", UiSprites.PanelRaised, Anchor.Center, 0, 0, 480, 136);
        // With the pivot in its lower left corner, the body's position is that corner, and the
        // bubble extends up and to the right from wherever it is placed.
        body.Rect.Pivot = new Vector2(0, 0);
        body.RaycastTarget = false;
        Ui.Label(body.Node, "txtDetail", "", Anchor.Fill, 0, 0, 0, 0, Theme.Body, Theme.Text, Alignment.MiddleLeft)
            .Rect.Stretch(Theme.Space(3), Theme.Space(2), Theme.Space(3), Theme.Space(2));
        // A clear, full-page button added after the body, so it lies over it: a tap on the bubble
        // itself lands here just like a tap beside it. It shares the bubble's parent, so it blocks
        // the page only while the bubble is active.
        Image mask = Ui.Image(bubble, "btnMask", null, Anchor.Fill, 0, 0, 0, 0, Color.Clear);
        mask.Node.AddComponent<Button>().Transition = SelectableTransition.None;
        bubble.SetActive(false);
    }

    /// <summary>Three boosts, each: icon, name, video mark, caption, detail button; then the column's title.</summary>
    private static void Boosts(Node page)
    {
        // The height is the sum of the parts: 56 for the title, three plates of 128 and two gaps.
        // The loop starts its plates at -56 and uses the same gap, so the third plate ends at the
        // column's bottom edge. Change these numbers together.
        Node column = Ui.Rect(
            page,
            "leftBtns",
            Anchor.Left,
            Theme.Space(5),
            24,
            264,
            3 * 128 + 2 * Theme.Space(2) + 56
        );
        (string icon, int name)[] boosts =
        [
            (LobbyIcons.Sword, LobbyText.Attack),
            (HudIcons.Heart, LobbyText.Life),
            (LobbyIcons.Crit, LobbyText.Crit),
        ];
        for (int i = 0; i < boosts.Length; i++)
        {
            Image plate = Ui.Image(
                column,
                "btnAd" + i,
                UiSprites.ButtonPlain,
                Anchor.TopLeft,
                0,
                -56 - i * (128 + Theme.Space(2)),
                264,
                128
            );
            Button b = plate.Node.AddComponent<Button>();
            b.Transition = SelectableTransition.Scale;
            Ui.Image(plate.Node, "imgIcon", boosts[i].icon, Anchor.Left, Theme.Space(2), 0, 88, 88).RaycastTarget =
                false;
            // Text starts at 112, to the right of the 88-wide icon, and its 136 width ends at 248
            // inside the 264-wide plate.
            LobbyText.Bind(
                Ui.Label(
                    plate.Node,
                    "txtName",
                    "",
                    Anchor.TopLeft,
                    112,
                    -Theme.Space(2),
                    136,
                    48,
                    Theme.Label,
                    Theme.Text,
                    Alignment.MiddleLeft,
                    FontWeight.Heavy
                ),
                boosts[i].name
            );
            Ui.Image(
                plate.Node,
                "imgVideo",
                HudIcons.Video,
                Anchor.BottomLeft,
                112,
                Theme.Space(2),
                48,
                48
            ).RaycastTarget = false;
            // Starts at 164 because the video mark covers 112 to 160. Its 96 width ends at 260,
            // only 4 short of the plate's edge, so a longer caption has no room to grow.
            LobbyText.Bind(
                Ui.Label(
                    plate.Node,
                    "txtWatch",
                    "",
                    Anchor.BottomLeft,
                    164,
                    Theme.Space(2),
                    96,
                    48,
                    Theme.Small,
                    Theme.Gold,
                    Alignment.MiddleLeft,
                    FontWeight.Bold
                ),
                LobbyText.Watch
            );
            // A button of its own on top of the plate's button, so asking for details is a
            // separate tap from taking the boost. The positive offsets push it slightly past the
            // plate's top right corner.
            Image info = Ui.Image(
                plate.Node,
                "btnDetail",
                LobbyIcons.Info,
                Anchor.TopRight,
                Theme.Space(1),
                Theme.Space(1),
                56,
                56
            );
            info.Node.AddComponent<Button>().Transition = SelectableTransition.Scale;
        }
        // Fills the 56-high band that the plates leave free at the top of the column.
        LobbyText.Bind(
            Ui.Label(
                column,
                "txtBoosts",
                "",
                Anchor.Top,
                0,
                0,
                264,
                48,
                Theme.Label,
                Theme.TextQuiet,
                Alignment.MiddleLeft,
                FontWeight.Heavy
            ),
            LobbyText.DailyBoosts
        );
    }

    private static void SignIn(Node page)
    {
        Image plate = Ui.Image(page, "btnSignIn", UiSprites.ButtonPlain, Anchor.Right, -Theme.Space(5), 160, 168, 168);
        plate.Node.AddComponent<Button>().Transition = SelectableTransition.Scale;
        // Starts hidden; it is a child of the button, so it moves and scales with it.
        Image dot = Ui.Image(
            plate.Node,
            "imgRedDot",
            UiSprites.Dot,
            Anchor.TopRight,
            Theme.Space(1),
            Theme.Space(1),
            36,
            36,
            Theme.Danger
        );
        dot.RaycastTarget = false;
        dot.Node.SetActive(false);
        Ui.Image(plate.Node, "imgIcon", LobbyIcons.Calendar, Anchor.Top, 0, -Theme.Space(2), 96, 96).RaycastTarget =
            false;
        LobbyText.Bind(
            Ui.Label(
                plate.Node,
                "txtSignIn",
                "",
                Anchor.Bottom,
                0,
                Theme.Space(1),
                152,
                48,
                Theme.Body,
                Theme.Text,
                weight: FontWeight.Heavy
            ),
            LobbyText.SignIn
        );
    }

    /// <summary>The level list: over the whole page above the tab bar, out of view until the start button raises it.</summary>
    private static void LevelList(Node page)
    {
        // An opaque copy of the page's backdrop. Unlike the scrim over it, its RaycastTarget is
        // not switched off, so the cover can stop taps from reaching the page beneath.
        Image cover = Ui.Image(page, "LevelContent", LobbyArt.Backdrops[0], Anchor.Fill, 0, 0, 0, 0);
        Node list = cover.Node;
        Ui.Box(list, "scrim", Theme.Scrim, Anchor.Fill, 0, 0, 0, 0).RaycastTarget = false;
        Text title = Ui.Label(
            list,
            "txtTitle",
            "",
            Anchor.Top,
            0,
            -Theme.Space(16),
            800,
            72,
            Theme.Title,
            Theme.Text,
            weight: FontWeight.Heavy
        );
        Image close = Ui.Image(
            list,
            "btnClose",
            PanelArt.Close,
            Anchor.TopRight,
            -Theme.Space(6),
            -Theme.Space(15),
            88,
            88
        );
        Button closeButton = close.Node.AddComponent<Button>();
        closeButton.Transition = SelectableTransition.Scale;

        // Insets for the scroll area: the top one leaves room for the title and close button, the
        // bottom one keeps the entries above the tab bar. The cover itself still fills the whole
        // page.
        float top = Theme.Space(27);
        float bottom = TopUIPanelTemplate.BarHeight + Theme.Space(3);
        ScrollRect scroll = Ui.Scroll(list, "LevelScroll", Anchor.Fill, 0, 0, 1320, 0);
        // Replaces the size given on the line above: the scroll area follows the window, 300 in
        // from each side, instead of keeping a fixed width.
        scroll.Node.Rect!.Stretch(300, bottom, 300, top);
        Node content = scroll.Content!.Node;
        // The layout group stacks the entries and the fitter sets the content's height to match
        // them, so the scroll range follows the number of entries. Without the fitter the content
        // would keep its height however many are added.
        var column = content.AddComponent<VerticalLayoutGroup>();
        column.Spacing = Theme.Space(2);
        column.ChildAlignment = Alignment.UpperCenter;
        content.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;

        // The component gets its parts through these fields rather than by name, so each one must
        // be set here before the list is first shown.
        InitPanelLevelContent component = list.AddComponent<InitPanelLevelContent>();
        component.m_Content = content;
        component.m_TitleText = title;
        component.scrollRect = scroll;
        component.m_CloseButton = closeButton;
        // The entry is a child of the list, not of the content, so the layout group does not give
        // it a place in the column.
        component.m_Item = Entry(list);
        // Hidden last, once everything is wired. The page opens without the list.
        list.SetActive(false);
    }

    /// <summary>One level entry: its arena, name and sector, three lines, the new mark and its start button.</summary>
    private static Node Entry(Node list)
    {
        const float W = 1240,
            H = 200;
        // Built as a pattern with level 1's icon and empty texts; the fields of InitPanelLevelItem
        // point at the parts that differ from level to level.
        Image plate = Ui.Image(list, "LevelItem", UiSprites.Panel, Anchor.Top, 0, 0, W, H);
        Node n = plate.Node;
        InitPanelLevelItem item = n.AddComponent<InitPanelLevelItem>();
        item.m_Icon = Ui.Image(n, "imgIcon", LevelPictures.IconOf(1), Anchor.Left, Theme.Space(2), 0, 288, 162);
        item.m_Icon.RaycastTarget = false;
        item.m_NewIcon = Ui.Image(n, "imgNew", LobbyArt.NewMark, Anchor.TopLeft, Theme.Step, -Theme.Step, 96, 40);
        item.m_NewIcon.RaycastTarget = false;
        // Left edge shared by the name and the three lines, just past the 288-wide icon.
        float x = 288 + Theme.Space(5);
        item.m_LevelName = Ui.Label(
            n,
            "txtName",
            "",
            Anchor.TopLeft,
            x,
            -Theme.Space(2),
            520,
            56,
            Theme.Heading,
            Theme.Text,
            Alignment.MiddleLeft,
            FontWeight.Heavy
        );
        // Begins 20 after the 520-wide name and is 160 wide, so it ends at x + 700, level with the
        // right edge of the lines below.
        item.m_Describe = Ui.Label(
            n,
            "txtSector",
            "",
            Anchor.TopLeft,
            x + 540,
            -Theme.Space(2),
            160,
            56,
            Theme.Small,
            Theme.TextQuiet,
            Alignment.MiddleRight,
            FontWeight.Bold
        );
        // The three lines are 36 high and 36 apart, at 80, 116 and 152 from the top, so they touch
        // without overlapping. The last one ends at 188, within the 200-high plate.
        item.m_Describe1 = Ui.Label(
            n,
            "txtDescribe1",
            "",
            Anchor.TopLeft,
            x,
            -80,
            700,
            36,
            Theme.Body,
            Theme.Text,
            Alignment.MiddleLeft
        );
        item.m_Describe2 = Ui.Label(
            n,
            "txtDescribe2",
            "",
            Anchor.TopLeft,
            x,
            -116,
            700,
            36,
            Theme.Body,
            Theme.Gold,
            Alignment.MiddleLeft
        );
        item.m_Describe3 = Ui.Label(
            n,
            "txtDescribe3",
            "",
            Anchor.TopLeft,
            x,
            -152,
            700,
            36,
            Theme.Body,
            Theme.TextQuiet,
            Alignment.MiddleLeft
        );
        Image go = Ui.Image(n, "btnGo", LobbyArt.GoOpen, Anchor.Right, -Theme.Space(3), 0, 200, 96);
        Button goButton = go.Node.AddComponent<Button>();
        goButton.Transition = SelectableTransition.Scale;
        LobbyText.Bind(
            Ui.Label(
                go.Node,
                "txtGo",
                "",
                Anchor.Fill,
                0,
                0,
                0,
                0,
                Theme.Label,
                Theme.Backdrop,
                weight: FontWeight.Bold
            ),
            LobbyText.Go
        );
        // Both the button and its picture are handed over, so the component can react to a tap and
        // also change how the button looks.
        item.m_StartButton = goButton;
        item.m_ImgStartBtn = go;
        // Off, so the pattern itself does not show over the list when the list is opened.
        n.SetActive(false);
        return n;
    }
}
