/*
 * Builds the help sheet as a node tree; GuideTemplates.RegisterAll hands Build to Templates under
 * "prefab/HelpPanel". Build makes the plate and title, then calls Row for each line and fills the
 * left area that Row returns, with key caps from GuideTemplates.Key or a sprite from Icon. Labels
 * are created empty and get their wording from the text keys attached through
 * GuideTemplates.Keyed.
 */
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// "prefab/HelpPanel": the first level's help sheet over the battle. One row per control, each with the keys
/// or the on-screen control it names, and the one action, to the fight.
/// </summary>
public static class HelpPanelTemplate
{
    /// <summary>
    /// Same value as NewPlayerPanelTemplate, above the operation guide's 35 and below the image
    /// guide's 60.
    /// </summary>
    public const int SortOrder = 46;

    /// <summary>
    /// Text keys, not texts. NewPlayerPanelTemplate also uses 4000 for its title, so changing that
    /// text changes both sheets.
    /// </summary>
    public const int TitleKey = 4000;
    public const int MoveKey = 4001;
    public const int FireKey = 4002;
    public const int ManualKey = 4003;
    public const int SkillsKey = 4004;
    public const int PauseKey = 4005;
    public const int CloseKey = 4006;

    private const float PanelW = 1440;
    private const float PanelH = 912;
    private const float RowH = 112;

    public static Node Build()
    {
        Node root = Ui.Canvas(nameof(HelpPanel), SortOrder);
        Image plate = HudPopup.Plate(root, PanelW, PanelH);
        HudPopup.Title(plate.Node, "title", TitleKey, PanelW - Theme.Space(24));
        Node move = Row(plate.Node, "rowMove", 0, MoveKey);
        // Caps are 64 wide on a pitch of 72, which leaves 8 between them. W shares the x of S and
        // sits 68 higher, as on a keyboard.
        GuideTemplates.Key(move, "w", "W", 72, 34);
        GuideTemplates.Key(move, "a", "A", 0, -34);
        GuideTemplates.Key(move, "s", "S", 72, -34);
        GuideTemplates.Key(move, "d", "D", 144, -34);
        Icon(Row(plate.Node, "rowFire", 1, FireKey), TouchSprites.AutoFire, 112);
        Node manual = Row(plate.Node, "rowManual", 2, ManualKey);
        Icon(manual, TouchSprites.ModeSwap, 80);
        // The ring comes before the knob, so the knob is drawn on top of it.
        Ui.Image(manual, "stick", TouchSprites.AimRing, Anchor.Left, 112, 0, 104, 104).RaycastTarget = false;
        Ui.Image(manual, "knob", TouchSprites.AimKnob, Anchor.Left, 144, 12, 48, 48).RaycastTarget = false;
        Node skills = Row(plate.Node, "rowSkills", 3, SkillsKey);
        GuideTemplates.Key(skills, "z", "Z", 0, 0);
        GuideTemplates.Key(skills, "x", "X", 72, 0);
        GuideTemplates.Key(skills, "c", "C", 144, 0);
        Icon(Row(plate.Node, "rowPause", 4, PauseKey), HudIcons.Pause, 88);
        Button close = Ui.Button(
            plate.Node,
            "btnClose",
            "",
            Anchor.Bottom,
            0,
            Theme.Space(5),
            400,
            104,
            ButtonStyle.Main
        );
        GuideTemplates.Keyed(close.Node.Find("Text")!.GetComponent<Text>()!, CloseKey);
        return root;
    }

    /// <summary>A row: a 240-wide place for its keys or control on the left, its text on the right.</summary>
    private static Node Row(Node plate, string name, int index, int key)
    {
        // Each index moves a row down by one row height plus one step, so index 2 sits two such
        // pitches below the first row.
        Node row = Ui.Rect(
            plate,
            name,
            Anchor.Top,
            0,
            -Theme.Space(17) - index * (RowH + Theme.Step),
            PanelW - Theme.Space(16),
            RowH
        );
        Node keys = Ui.Rect(row, "keys", Anchor.Left, 0, 0, 240, RowH);
        Text text = Ui.Label(row, "text", "", Anchor.Fill, 0, 0, 0, 0, Theme.Label, Theme.Text, Alignment.MiddleLeft);
        // Stretch takes left, bottom, right, top. The left inset keeps the text clear of the
        // 240-wide key area.
        text.Rect.Stretch(240 + Theme.Space(4), 0, 0, 0);
        GuideTemplates.Keyed(text, key);
        // Callers get the key area, not the row, so their x offsets count from its left edge.
        return keys;
    }

    private static void Icon(Node keys, string sprite, float size) =>
        Ui.Image(keys, "icon", sprite, Anchor.Left, 0, 0, size, size).RaycastTarget = false;
}
