/*
 * Builds the pause menu's node tree each time the registered builder is invoked. Build makes the
 * canvas and its plate, then Actions fills a column on the left and Statistics a grid to its
 * right. Both areas hang from the plate's top-left corner with the same drop and the same height
 * of 520, so they line up only while those numbers change together. The code sets layout, node
 * names, icons and some language keys; it attaches no click handlers and writes no statistic
 * values.
 */
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// "prefab/MunePanel", the pause menu: over the dimmed battle a cut-corner plate with the title, a column of
/// actions led by the one main action, resume, and beside it a grid of the nine statistics of the build.
/// </summary>
public static class MunePanelTemplate
{
    /// <summary>Above the HUD, below the owned cards and the confirmation it opens.</summary>
    public const int SortOrder = 30;

    /// <summary>
    /// Language keys. The title's key goes through HudPopup.Title; the other two sit on a
    /// LanguageTextMono, because their texts are created empty.
    /// </summary>
    public const int TitleKey = 1800;
    public const int BuildKey = 1801;
    public const int CardsKey = 1802;

    private const float PanelW = 1536;
    private const float PanelH = 720;
    private const float ColumnW = 480;
    private const float CellGap = 16;

    /// <summary>
    /// Passes the Build method itself, so registering creates no nodes. The template name is a
    /// literal while the canvas name comes from nameof, so renaming the MunePanel type would change
    /// only the canvas.
    /// </summary>
    public static void RegisterAll() => Templates.Register("prefab/MunePanel", Build);

    private static Node Build()
    {
        Node root = Ui.Canvas(nameof(MunePanel), SortOrder);
        Image plate = HudPopup.Plate(root, PanelW, PanelH);
        HudPopup.Title(plate.Node, "Title", TitleKey, PanelW - Theme.Space(12));
        Actions(plate.Node);
        Statistics(plate.Node);
        return root;
    }

    /// <summary>
    /// Offsets run downwards from the column's top, each being the previous offset less that
    /// button's height and a gap of 16: 0 - 104 - 16 = -120, then -120 - 88 - 16 = -224. The last
    /// button ends at -432 - 88 = -520, exactly the column's height, so another row needs a taller
    /// column.
    /// </summary>
    private static void Actions(Node plate)
    {
        Node column = Ui.Rect(plate, "Actions", Anchor.TopLeft, Theme.Space(6), -Theme.Space(17), ColumnW, 520);
        Button(column, "btnresume", 0, ColumnW, 104, ButtonStyle.Main, null);
        Button(column, "btnrestart", -120, ColumnW, 88, ButtonStyle.Plain, HudIcons.Reload);
        Button cards = Button(column, "RoguePanel", -224, ColumnW, 88, ButtonStyle.Plain, HudIcons.Card);
        cards.Node.Find("Text")!.AddComponent(new LanguageTextMono { langeKey = CardsKey });
        // Two half buttons share one row: (480 - 16) / 2 = 232 each.
        float half = (ColumnW - CellGap) / 2;
        Button(column, "btnset", -328, half, 88, ButtonStyle.Plain, LobbyIcons.Gear);
        // The helper places buttons at x 0, so the right half is moved afterwards to 232 + 16 =
        // 248 and ends at 480. The assignment replaces the whole vector, so the row's -328 has to
        // be repeated.
        Button(column, "btnsave", -328, half, 88, ButtonStyle.Plain, null).Node.Rect!.AnchoredPosition = new Vector2(
            half + CellGap,
            -328
        );
        Button(column, "btnhome", -432, ColumnW, 88, ButtonStyle.Plain, null);
    }

    /// <summary>
    /// The icon child is looked up only when an icon was asked for. Its raycast target is switched
    /// off so that the picture does not take the pointer from the button beneath it.
    /// </summary>
    private static Button Button(Node parent, string name, float y, float w, float h, ButtonStyle style, string? icon)
    {
        Button b = Ui.Button(parent, name, "", Anchor.TopLeft, 0, y, w, h, style, icon);
        if (icon != null)
            b.Node.Find("Icon")!.GetComponent<Image>()!.RaycastTarget = false;
        return b;
    }

    private static void Statistics(Node plate)
    {
        // The grid gets what the column leaves: 1536 - 480 = 1056, less three margins of
        // Theme.Space(6), at the left, between the two areas and at the right.
        float left = Theme.Space(6) + ColumnW + Theme.Space(6);
        float w = PanelW - left - Theme.Space(6);
        Node area = Ui.Rect(plate, "Build", Anchor.TopLeft, left, -Theme.Space(17), w, 520);
        Text caption = Ui.Label(
            area,
            "BuildTitle",
            "",
            Anchor.TopLeft,
            0,
            0,
            w,
            40,
            Theme.Body,
            Theme.TextQuiet,
            Alignment.MiddleLeft,
            FontWeight.Bold
        );
        caption.Node.AddComponent(new LanguageTextMono { langeKey = BuildKey });
        // Three rows of three: life and damage, then the crits and reach, then movement and the weapon's cycle.
        (string value, string label, string icon, Color ink)[] cells =
        [
            ("maxhpText", "maxhp", HudIcons.Heart, Theme.Health),
            ("atkText", "atk", LobbyIcons.Sword, Theme.Text),
            ("atkspeedText", "atkspeed", HudIcons.Bolt, Theme.Text),
            ("critvalue", "crit", LobbyIcons.Crit, Theme.Gold),
            ("atkcritText", "atkcrit", HudIcons.Burst, Theme.Gold),
            ("atkrangeText", "atkrange", HudIcons.Target, Theme.Selection),
            ("movespeedText", "movespeed", HudIcons.Speed, Theme.Selection),
            ("gunchangespeedText", "gunchangespeed", HudIcons.Reload, Theme.Text),
            ("guncounttext", "guncount", HudIcons.Ammo, Theme.Text),
        ];
        // The first 56 units hold the 40-high caption and some air. The rows share the rest: (520
        // - 56 - 32) / 3 = 144 each.
        float top = 56;
        float cw = (w - 2 * CellGap) / 3;
        float ch = (520 - top - 2 * CellGap) / 3;
        for (int i = 0; i < cells.Length; i++)
        {
            // The remainder picks the column and the integer division the row, both taken before
            // the float multiplication. Index 5 gives column 2 and row 1, so y is -56 - 160 =
            // -216.
            float x = i % 3 * (cw + CellGap);
            float y = -top - i / 3 * (ch + CellGap);
            Cell(area, cells[i], x, y, cw, ch);
        }
    }

    private static void Cell(
        Node area,
        (string value, string label, string icon, Color ink) c,
        float x,
        float y,
        float w,
        float h
    )
    {
        // The tuple's strings become node names unchanged: "maxhp" yields the plate "maxhpCell",
        // the caption "maxhp" and the value text "maxhpText". Their spelling and casing follow no
        // single pattern, so copy them exactly.
        Image plate = Ui.Image(area, c.label + "Cell", UiSprites.PanelRaised, Anchor.TopLeft, x, y, w, h);
        plate.RaycastTarget = false;
        float icon = 64;
        Ui.Image(
            plate.Node,
            "Icon",
            c.icon,
            Anchor.TopLeft,
            Theme.Space(2),
            -Theme.Space(2),
            icon,
            icon
        ).RaycastTarget = false;
        float textLeft = Theme.Space(2) + icon + Theme.Space(2);
        // As tall as the icon and starting at the same height, so middle alignment centres the
        // caption beside it.
        Ui.Label(
            plate.Node,
            c.label,
            "",
            Anchor.TopLeft,
            textLeft,
            -Theme.Space(2),
            w - textLeft - Theme.Space(2),
            icon,
            Theme.Small,
            Theme.TextQuiet,
            Alignment.MiddleLeft,
            FontWeight.Bold
        );
        // Anchored to the bottom edge, so here a positive offset moves up.
        Ui.Label(
            plate.Node,
            c.value,
            "",
            Anchor.BottomLeft,
            Theme.Space(2),
            Theme.Space(2),
            w - Theme.Space(4),
            56,
            Theme.Heading,
            c.ink,
            Alignment.MiddleRight,
            FontWeight.Heavy
        );
    }
}
