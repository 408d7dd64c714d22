/*
 * Builds the node tree of the debug command panel. RegisterAll hands Build to the template
 * registry, and Build makes the canvas, the wrench button and the command list, whose rows come
 * from one table; Input adds the field for rows that have one. No click handler is attached here,
 * so the node names are what other code can find the controls by, and renaming one breaks such a
 * lookup. The wrench sprite is only named here, and OptionIcons.RegisterAll registers it.
 */
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// "prefab/GMPanel", the debug commands: a small wrench button at the window's right edge that folds out
/// the command list beside it. Nothing dims the lobby; only the button and the list take the pointer.
/// </summary>
public static class GMPanelTemplate
{
    /// <summary>Above every lobby page and popup, below the reward popups and the message box.</summary>
    public const int SortOrder = 250;

    private const float ListW = 760;
    private const float RowH = 72;
    private const float RowGap = 16;
    private const float Pad = 32;
    private const float InputW = 280;
    /// <summary>
    /// Also sets how far left the list stands, so a wider button pushes the list away instead of
    /// sliding under it.
    /// </summary>
    private const float ExpandW = 240;

    public static void RegisterAll() => Templates.Register("prefab/" + HudTag.GMPanel, Build);

    private static Node Build()
    {
        Node root = Ui.Canvas(HudTag.GMPanel, SortOrder);
        Button expand = Ui.Button(
            root,
            "btnExpand",
            "",
            Anchor.Right,
            -Theme.Space(5),
            -Theme.Space(6),
            ExpandW,
            96,
            ButtonStyle.Plain,
            OptionIcons.Wrench,
            Theme.Body
        );
        // The icon lets the pointer through to the button behind it. These lookups rely on
        // Ui.Button naming its children "Icon" and "Text"; a missing one throws here, while the
        // template is built.
        expand.Node.Find("Icon")!.GetComponent<Image>()!.RaycastTarget = false;
        OptionsText.Bind(expand.Node.Find("Text")!.GetComponent<Text>()!, OptionsText.Debug);

        // Each entry: a button alone, or an input left of its button. A button whose caption the panel
        // rewrites names its label.
        (string button, int key, string? label, string? input, int hint, ButtonStyle style)[] rows =
        [
            ("btnAddCoin", OptionsText.AddGold, null, "inputCoinValue", OptionsText.Amount, ButtonStyle.Plain),
            (
                "btnAddDiamond",
                OptionsText.AddDiamonds,
                null,
                "inputDiamondValue",
                OptionsText.Amount,
                ButtonStyle.Plain
            ),
            ("btnSetLevel", OptionsText.StartLevel, null, "inputLevel", OptionsText.Number, ButtonStyle.Plain),
            ("btnSetAttackAdd", OptionsText.AttackBonus, null, "inputAttackAdd", OptionsText.Amount, ButtonStyle.Plain),
            ("btnGod", GMPanel.KeyGodOff, "txtGod", null, 0, ButtonStyle.Blue),
            ("btnUnblocked", GMPanel.KeyUnblockedOff, "txtUnblocked", null, 0, ButtonStyle.Blue),
            ("btnTempCommand", OptionsText.OpenChest, null, null, 0, ButtonStyle.Plain),
            ("btnSetSignInOffset", OptionsText.SignInDay, null, null, 0, ButtonStyle.Plain),
            ("btnClear", OptionsText.Wipe, null, null, 0, ButtonStyle.Danger),
        ];
        // Follows the table, so adding a row needs no other change: nine rows give 64 + 9 * 72 + 8
        // * 16 = 840.
        float listH = Pad * 2 + rows.Length * RowH + (rows.Length - 1) * RowGap;
        Image list = Ui.Panel(
            root,
            "commandList",
            Anchor.Right,
            -(Theme.Space(5) + ExpandW + Theme.Space(3)),
            0,
            ListW,
            listH
        );
        // Spans the whole list, so it must not catch clicks; made before the rows, it stays
        // beneath them.
        Ui.Image(list.Node, "Edge", UiSprites.Frame, Anchor.Fill, 0, 0, 0, 0, Theme.Edge).RaycastTarget = false;
        for (int i = 0; i < rows.Length; i++)
        {
            var r = rows[i];
            // Offsets from the top left run downwards as negatives: row 0 sits at -32, row 1 at
            // -120.
            float y = -(Pad + i * (RowH + RowGap));
            float x = Pad;
            if (r.input != null)
            {
                Input(list.Node, r.input, r.hint, x, y);
                // Moves the button past the field. Its width is whatever remains up to the right
                // padding, so all buttons end on the same edge; a button alone gets 760 - 32 - 32
                // = 696.
                x += InputW + Theme.Space(2);
            }
            Button b = Ui.Button(
                list.Node,
                r.button,
                "",
                Anchor.TopLeft,
                x,
                y,
                ListW - Pad - x,
                RowH,
                r.style,
                null,
                Theme.Body
            );
            Text caption = b.Node.Find("Text")!.GetComponent<Text>()!;
            // A renamed caption gets no language binding, which could otherwise compete with the
            // text the panel writes. The rename has to follow the lookup by "Text" above.
            if (r.label != null)
                caption.Node.Name = r.label;
            else
                OptionsText.Bind(caption, r.key);
        }
        // Folded at the start. Bound captions fill in when the list is first activated, so their
        // empty strings are not seen.
        list.Node.SetActive(false);
        return root;
    }

    /// <summary>A one-line field with a quiet placeholder.</summary>
    private static void Input(Node parent, string name, int hint, float x, float y)
    {
        // The box carries the row's input name and the InputField itself, so a search by that name
        // reaches the field directly.
        Image box = Ui.Image(parent, name, UiSprites.PanelRaised, Anchor.TopLeft, x, y, InputW, RowH);
        InputField field = box.Node.AddComponent<InputField>();
        field.TargetGraphic = box;
        field.CharacterLimit = 10;
        field.CaretColor = Theme.Selection;
        Text text = Ui.Label(
            box.Node,
            "Text",
            "",
            Anchor.Fill,
            0,
            0,
            0,
            0,
            Theme.Body,
            Theme.Text,
            Alignment.MiddleLeft
        );
        // The placeholder below uses the same insets, so typed characters begin exactly where the
        // hint stood.
        text.Rect.Stretch(Theme.Space(2), Theme.Step, Theme.Space(2), Theme.Step);
        Text placeholder = Ui.Label(
            box.Node,
            "Placeholder",
            "",
            Anchor.Fill,
            0,
            0,
            0,
            0,
            Theme.Body,
            Theme.TextQuiet,
            Alignment.MiddleLeft
        );
        placeholder.Rect.Stretch(Theme.Space(2), Theme.Step, Theme.Space(2), Theme.Step);
        // Only the placeholder is bound to a language row; the typed text stays unbound so that
        // nothing but the field writes it.
        OptionsText.Bind(placeholder, hint);
        field.TextComponent = text;
        field.Placeholder = placeholder;
    }
}
