/*
 * Builds the node trees for the achievements page and its toast. RegisterAll registers the art and
 * then hands two builder methods to Templates under names formed from HudTag. BuildPage assembles
 * the page, with Tiers adding the tier counters and Cell adding one hidden sample cell beside the
 * empty scrolling grid. BuildToast lays out the banner with its parts switched off and a spark
 * emitter that does not start by itself. Texts, amounts and visibility are left at starting
 * values, so node names and the fields of TaskPanelItem are the handles for filling them in.
 */
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// "prefab/TaskPanel", the achievements page: the trophy hall, the title, the finished count of each tier and
/// a scrolling two-column list of achievement cells; and "prefab/TaskPanelShow", the toast banner that drops
/// in under the top edge with a burst of sparks.
/// </summary>
public static class TaskPanelTemplate
{
    /// <summary>
    /// Lower than TopUIPanelTemplate.SortOrder, which is 20, so the tab bar stays in front of this
    /// page; the toast's 600 is higher than both.
    /// </summary>
    public const int SortOrder = 11;
    public const int ToastSortOrder = 600;

    /// <summary>The title, the tier names and the page's empty hint.</summary>
    public const int TitleKey = 3400;

    /// <summary>
    /// Indexed by tier from 0, in the same order as TaskArt.Medals.
    /// </summary>
    public static readonly int[] TierKeys = [3401, 3402, 3403];

    /// <summary>
    /// Used both for the grid's cell size and for the sample cell, whose inner widths are
    /// calculated from it, so the layout inside a cell matches the slot it is put in.
    /// </summary>
    private const float CellW = 864;
    private const float CellH = 176;
    /// <summary>
    /// Kept as a float for the width sum in BuildPage and cast to int for the grid's column count,
    /// so the two cannot drift apart.
    /// </summary>
    private const float Columns = 2;

    public static void RegisterAll()
    {
        // Art goes first, so the sprite names are registered before either builder can be called
        // through Templates.
        TaskArt.RegisterAll();
        Templates.Register("prefab/" + HudTag.TaskPanel, BuildPage);
        Templates.Register("prefab/" + HudTag.TaskPanelShow, BuildToast);
    }

    private static Node BuildPage()
    {
        Node root = Ui.Canvas(HudTag.TaskPanel, SortOrder);
        Node page = Ui.Rect(root, "All", Anchor.Fill, 0, 0, 0, 0);
        Ui.Image(page, "bg", TaskArt.Hall, Anchor.Fill, 0, 0, 0, 0).RaycastTarget = false;
        LobbyText.Bind(
            Ui.Label(
                page,
                "txtTitle",
                "",
                Anchor.Top,
                0,
                -Theme.Space(3),
                640,
                88,
                Theme.Title,
                Theme.Text,
                Alignment.MiddleCenter,
                FontWeight.Heavy
            ),
            TitleKey
        );
        Tiers(page);

        // The top margin keeps the list below the title and tier row. The bottom margin adds the
        // tab bar's height, because that bar is drawn over the page and would otherwise cover the
        // last cells.
        float top = Theme.Space(28);
        float bottom = TopUIPanelTemplate.BarHeight + Theme.Space(3);
        // Two columns and one gap: 2 * 864 = 1728 plus Space(3), the same spacing the grid uses
        // below. The rest of the 1920 width is halved into equal side margins; if the gap here and
        // the grid's spacing differ, the columns no longer fill the viewport exactly.
        float width = Columns * CellW + Theme.Space(3);
        ScrollRect scroll = Ui.Scroll(page, "TaskScroll", Anchor.Fill, 0, 0, 0, 0);
        // The margins go in as left, bottom, right, top. They replace the zero offsets given to
        // Ui.Scroll, and the null-forgiving marks here and on Content mean a scroll without those
        // parts would throw.
        scroll.Node.Rect!.Stretch((1920 - width) / 2, bottom, (1920 - width) / 2, top);
        Node content = scroll.Content!.Node;
        content.Name = "TaskContent";
        GridLayoutGroup grid = content.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(CellW, CellH);
        grid.Spacing = new Vector2(Theme.Space(3), Theme.Space(2));
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = (int)Columns;
        grid.ChildAlignment = Alignment.UpperCenter;
        grid.Padding = new Padding(0, 0, Theme.Space(1), Theme.Space(2));
        // The grid decides how tall its rows are together, and the fitter takes that preferred
        // height for the content node, which is what lets the list scroll as cells are added.
        content.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;

        // The sample cell is a child of the page and not of TaskContent, so the grid never holds
        // it as an entry of the list.
        Cell(page);

        // The page is left through the tab bar; its back button stays hidden.
        Button back = Ui.Button(
            page,
            "CloseBtn",
            "",
            Anchor.TopRight,
            -Theme.Space(4),
            -Theme.Space(16),
            88,
            88,
            ButtonStyle.Plain
        );
        back.Node.SetActive(false);
        return root;
    }

    /// <summary>Three pills under the title: a medal, the tier's name and how many of its goals are done.</summary>
    private static void Tiers(Node page)
    {
        const float PillW = 360,
            PillH = 80;
        // The width is the exact sum of the contents, 3 * 360 = 1080 plus two gaps, with the gap
        // matching the layout's spacing below.
        Node row = Ui.Rect(page, "TaskShow", Anchor.Top, 0, -Theme.Space(14), 3 * PillW + 2 * Theme.Space(3), PillH);
        var layout = row.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = Theme.Space(3);
        layout.ChildAlignment = Alignment.MiddleCenter;
        // The count of three is tied to Medals and TierKeys, which are indexed with i.
        for (int i = 0; i < 3; i++)
        {
            // Node names count from 1 while the arrays count from 0: for i = 0 the nodes are
            // TaskShow1 and TaskShow1Text, with Medals[0] and key 3401. Code that finds the
            // counters by name depends on this.
            string n = (i + 1).ToString(CultureInfo.InvariantCulture);
            Image pill = Ui.Image(row, "TaskShow" + n, LobbyArt.Pill, Anchor.Center, 0, 0, PillW, PillH);
            pill.RaycastTarget = false;
            Ui.Image(pill.Node, "imgMedal", TaskArt.Medals[i], Anchor.Left, Theme.Space(1), 0, 72, 72).RaycastTarget =
                false;
            LobbyText.Bind(
                Ui.Label(
                    pill.Node,
                    "txtTier",
                    "",
                    Anchor.Left,
                    88,
                    0,
                    176,
                    56,
                    Theme.Label,
                    Theme.TextQuiet,
                    Alignment.MiddleLeft,
                    FontWeight.Bold
                ),
                TierKeys[i]
            );
            Ui.Label(
                pill.Node,
                "TaskShow" + n + "Text",
                "0",
                Anchor.Right,
                -Theme.Space(3),
                0,
                80,
                56,
                Theme.Heading,
                Theme.Text,
                Alignment.MiddleRight,
                FontWeight.Heavy
            );
        }
    }

    /// <summary>The cell template "Item", hidden; the page clones one per achievement into the list.</summary>
    private static void Cell(Node page)
    {
        Image plate = Ui.Image(page, "Item", UiSprites.Panel, Anchor.Top, 0, 0, CellW, CellH);
        plate.RaycastTarget = false;
        Node n = plate.Node;
        TaskPanelItem item = n.AddComponent<TaskPanelItem>();
        // Bronze plate and kill icon are only starting pictures; the component keeps references to
        // both images so that they can be swapped per achievement.
        item.m_IconBg = Ui.Image(n, "imgIconBg", TaskArt.CellPlates[0], Anchor.Left, Theme.Space(2), 0, 144, 144);
        item.m_IconBg.RaycastTarget = false;
        item.m_Icon = Ui.Image(item.m_IconBg.Node, "imgIcon", TaskArt.Kill, Anchor.Center, 0, 0, 96, 96);
        item.m_Icon.RaycastTarget = false;
        // Title, description and bar share this left edge, just past the 144 wide plate, and w is
        // what remains up to the right margin.
        float x = 144 + Theme.Space(4);
        float w = CellW - x - Theme.Space(3);
        item.m_Title = Ui.Label(
            n,
            "txtTitle",
            "",
            Anchor.TopLeft,
            x,
            -Theme.Space(2),
            w,
            48,
            Theme.Label,
            Theme.Text,
            Alignment.MiddleLeft,
            FontWeight.Heavy
        );
        item.m_Describe = Ui.Label(
            n,
            "txtDescribe",
            "",
            Anchor.TopLeft,
            x,
            -Theme.Space(8),
            w,
            40,
            Theme.Body,
            Theme.TextQuiet,
            Alignment.MiddleLeft
        );
        // The 200 units taken off hold the 184 wide progress text and a 16 unit gap. The text ends
        // where w ends, so the bar never runs beneath it.
        float barW = w - 200;
        Ui.Image(
            n,
            "imgBarBack",
            UiSprites.Bar,
            Anchor.BottomLeft,
            x,
            Theme.Space(3),
            barW,
            24,
            Theme.Backdrop
        ).RaycastTarget = false;
        // Same place and size as the bar behind it, and added later so it lies on top. Being a
        // horizontal fill, it can cover just a share of the width and let the back show through
        // the rest.
        Image fill = Ui.Image(n, "imgProgress", UiSprites.Bar, Anchor.BottomLeft, x, Theme.Space(3), barW, 24);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.RaycastTarget = false;
        item.m_Progress = fill;
        item.m_OpenBarColor = Theme.Selection;
        item.m_DoneBarColor = Theme.Health;
        item.m_ProgressText = Ui.Label(
            n,
            "txtProgress",
            "0/0",
            Anchor.BottomRight,
            -Theme.Space(3),
            Theme.Space(1),
            184,
            56,
            Theme.Label,
            Theme.Text,
            Alignment.MiddleRight,
            FontWeight.Heavy
        );
        // Hidden last, once the component's fields are set; a copy made from an inactive node
        // needs to be activated to be seen.
        n.SetActive(false);
    }

    private static Node BuildToast()
    {
        Node root = Ui.Canvas(HudTag.TaskPanelShow, ToastSortOrder);
        // The node has the sprite's own 960 by 176 size, so positions inside it can use the
        // coordinates of the drawn banner.
        Node show = Ui.Rect(root, "TaskShow", Anchor.Top, 0, -Theme.Space(16), TaskArt.ToastW, TaskArt.ToastH);
        Image plate = Ui.Image(show, "TaskIconBg", TaskArt.ToastPlates[0], Anchor.Fill, 0, 0, 0, 0);
        plate.RaycastTarget = false;
        // An offset of 48 plus half the 96 icon gives 96, the centre of the medallion drawn by
        // TaskArt. As a child of the plate, the icon appears and disappears with it.
        Ui.Image(plate.Node, "TaskIcon", TaskArt.Kill, Anchor.Left, 48, 0, 96, 96).RaycastTarget = false;
        // Plate, title and description are siblings that are switched off one by one, so they can
        // be revealed separately. The spark node stays active.
        plate.Node.SetActive(false);
        // The text begins 20 units right of the medallion, whose outer edge is at 96 + 64 + 4 =
        // 164.
        float x = 184;
        Text title = Ui.Label(
            show,
            "TaskTitle",
            "",
            Anchor.TopLeft,
            x,
            -Theme.Space(3),
            TaskArt.ToastW - x - Theme.Space(5),
            56,
            Theme.Heading,
            Theme.Text,
            Alignment.MiddleLeft,
            FontWeight.Heavy
        );
        title.Node.SetActive(false);
        Text describe = Ui.Label(
            show,
            "TaskDescribe",
            "",
            Anchor.TopLeft,
            x,
            -Theme.Space(11),
            TaskArt.ToastW - x - Theme.Space(5),
            40,
            Theme.Body,
            Theme.Text,
            Alignment.MiddleLeft
        );
        describe.Node.SetActive(false);
        // Placed at 96 like the medallion's centre, so the sparks fly out from around the icon.
        Node burst = Ui.Rect(show, "burst", Anchor.Left, 96, 0, 10, 10);
        burst.AddComponent<UiScene3D>();
        new Node("fxui_achv_box", burst).AddComponent(Sparks());
        return root;
    }

    /// <summary>
    /// One burst of 36 at time 0 and no steady emission, within the limit of 40. Lifetimes end by
    /// 0.9, inside the duration of 1, and particles shrink to nothing on the way. With PlayOnAwake
    /// off it has to be played explicitly. Each call makes a new system and material, so built
    /// toasts share neither.
    /// </summary>
    private static ParticleSystem Sparks() =>
        new()
        {
            Looping = false,
            PlayOnAwake = false,
            Duration = 1,
            EmissionRate = 0,
            Bursts = { new ParticleBurst(0, 36) },
            StartLifetime = new MinMax(0.4f, 0.9f),
            StartSpeed = new MinMax(220, 520),
            StartSize = new MinMax(8, 18),
            StartColor = new ColorRange(Color.White, Theme.Gold),
            Shape = ParticleShape.Sphere,
            ShapeRadius = 24,
            RenderMode = ParticleRenderMode.Stretched,
            StretchFactor = 0.05f,
            SizeOverLifetime = new ParticleCurve((0, 1), (1, 0)),
            Material = new Material("unlit", BlendMode.Additive) { Name = "achievement sparks" },
            MaxParticles = 40,
        };
}
