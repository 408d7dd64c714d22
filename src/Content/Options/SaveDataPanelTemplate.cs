/*
 * Builds the node tree of the save slot panel: a plate with a title, a close cross and a hint,
 * then one card per slot. Card makes the clickable plate and lays two views over the same area,
 * EmptyCaption for a free slot and RecordView for a recorded one. Both are left active here and no
 * save data is read, so whoever shows the panel has to pick one view per slot and fill in the
 * numbers. The slot index at the end of the node names ties each card and its views together.
 */
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// "prefab/SaveDataPanel", the run save slots over the pause menu: three cards side by side, each the button
/// of its slot ("btnsave" + i). An empty card shows its caption ("textsave" + i); a recorded one its view
/// ("save" + i) with the kills and the stage of the run recorded there.
/// </summary>
public static class SaveDataPanelTemplate
{
    /// <summary>Above the pause menu, below the message box that asks before recording.</summary>
    public const int SortOrder = 60;

    private const float PlateW = 1440;
    private const float PlateH = 760;
    private const float CardW = 400;
    private const float CardH = 456;
    /// <summary>
    /// Three cards and two gaps take 3 * 400 + 2 * 48 = 1296 of the plate's 1440, leaving 72 on
    /// either side.
    /// </summary>
    private const float CardGap = 48;

    public static void RegisterAll() => Templates.Register("prefab/" + HudTag.SaveDataPanel, Build);

    private static Node Build()
    {
        Node root = Ui.Canvas(HudTag.SaveDataPanel, SortOrder);
        Image plate = HudPopup.Plate(root, PlateW, PlateH);
        Node p = plate.Node;
        OptionsText.Bind(
            Ui.Label(
                p,
                "Title",
                "",
                Anchor.Top,
                0,
                -Theme.Space(5),
                PlateW - Theme.Space(32),
                72,
                Theme.Title,
                Theme.Text,
                Alignment.MiddleCenter,
                FontWeight.Heavy
            ),
            OptionsText.Slots
        );
        HudPopup.Cross(p, "btnclose");
        OptionsText.Bind(
            Ui.Label(
                p,
                "Hint",
                "",
                Anchor.Top,
                0,
                -Theme.Space(15),
                PlateW - Theme.Space(16),
                48,
                Theme.Body,
                Theme.TextQuiet
            ),
            OptionsText.SlotsHint
        );
        // The offset centres exactly three cards, at -448, 0 and 448. Another slot count needs a
        // new formula, and more than three also needs more entries in OptionsText.SlotNames, or
        // Card indexes past its end.
        for (int i = 0; i < LocalData.SlotCount; i++)
            Card(p, i, (i - 1) * (CardW + CardGap));
        return root;
    }

    private static void Card(Node p, int i, float x)
    {
        Image card = Ui.Image(p, "btnsave" + i, UiSprites.PanelRaised, Anchor.Bottom, x, Theme.Space(7), CardW, CardH);
        // The button sits on the card's own image, so the whole card is the click target and
        // scales as one piece when pressed.
        Button b = card.Node.AddComponent<Button>();
        b.TargetGraphic = card;
        b.Transition = SelectableTransition.Scale;
        Node c = card.Node;
        OptionsText.Bind(
            Ui.Label(
                c,
                "Name",
                "",
                Anchor.Top,
                0,
                -Theme.Space(3),
                CardW - Theme.Space(6),
                56,
                Theme.Heading,
                Theme.Text,
                Alignment.MiddleCenter,
                FontWeight.Heavy
            ),
            OptionsText.SlotNames[i]
        );
        Ui.Box(c, "Rule", Theme.Edge, Anchor.Top, 0, -Theme.Space(11), CardW - Theme.Space(8), 2).RaycastTarget = false;
        // Both views fill the card and would overlap if shown together. Each has a single root
        // node, so one switch hides its icon, labels and hint at once.
        EmptyCaption(c, i);
        RecordView(c, i);
    }

    private static void EmptyCaption(Node c, int i)
    {
        // Offsets are from the card's centre: the icon spans 88 down to -40, "Empty" -44 to -100
        // and "Tap" -112 to -160, all inside the card's half height of 228.
        Node empty = Ui.Rect(c, "textsave" + i, Anchor.Fill, Vector2.Zero, Vector2.Zero);
        Image icon = Ui.Image(empty, "Icon", OptionIcons.Slot, Anchor.Center, 0, 24, 128, 128);
        icon.RaycastTarget = false;
        icon.Color = Theme.TextQuiet;
        OptionsText.Bind(
            Line(empty, "Empty", -72, 56, Theme.Heading, Theme.TextQuiet, FontWeight.Bold),
            OptionsText.Empty
        );
        OptionsText.Bind(Line(empty, "Tap", -136, 48, Theme.Body, Theme.Gold, FontWeight.Bold), OptionsText.RecordHere);
    }

    private static void RecordView(Node c, int i)
    {
        Node view = Ui.Rect(c, "save" + i, Anchor.Fill, Vector2.Zero, Vector2.Zero);
        // Rows 104 high centred on 64 and -64 leave 24 between them; the lower one ends at -116,
        // and the hint below starts at -132.
        Figure(view, "Kills", HudIcons.Skull, OptionsText.Kills, "textkill", 64);
        Figure(view, "Stage", HudIcons.Star, OptionsText.Stage, "textlevel", -64);
        OptionsText.Bind(Line(view, "Tap", -156, 48, Theme.Body, Theme.Gold, FontWeight.Bold), OptionsText.RecordOver);
    }

    /// <summary>An icon, a quiet name and a large number on one line across the card.</summary>
    private static void Figure(Node view, string name, string icon, int key, string value, float y)
    {
        // The row node takes the plain name, while the number's label takes the value name, such
        // as "textkill", which is the one to look up when writing the count.
        Node row = Ui.Rect(view, name, Anchor.Center, 0, y, CardW - Theme.Space(6), 104);
        Ui.Image(row, "Icon", icon, Anchor.Left, 0, 0, 72, 72).RaycastTarget = false;
        // The name starts 16 past the 72 wide icon and ends at 228; the number is anchored to the
        // right edge and grows leftwards, so a longer caption or count brings the two closer.
        OptionsText.Bind(
            Ui.Label(
                row,
                "Name",
                "",
                Anchor.Left,
                88,
                0,
                140,
                48,
                Theme.Body,
                Theme.TextQuiet,
                Alignment.MiddleLeft,
                FontWeight.Bold
            ),
            key
        );
        // Left without a language binding because it holds a number; "0" stands until a count is
        // written.
        Ui.Label(
            row,
            value,
            "0",
            Anchor.Right,
            0,
            0,
            120,
            80,
            Theme.Display,
            Theme.Text,
            Alignment.MiddleRight,
            FontWeight.Heavy
        );
    }

    /// <summary>
    /// A centred line across the card, shared by both views. The text starts empty and the label is
    /// returned so that the caller can bind it.
    /// </summary>
    private static Text Line(Node parent, string name, float y, float h, float size, Color color, FontWeight weight) =>
        Ui.Label(
            parent,
            name,
            "",
            Anchor.Center,
            0,
            y,
            CardW - Theme.Space(6),
            h,
            size,
            color,
            Alignment.MiddleCenter,
            weight
        );
}
