using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// "prefab/CloseGameTipsPanel", the leave-run confirmation over the pause menu: a question, a quiet way
/// back and the one action, leaving, in danger red; the cross also goes back.
/// </summary>
public static class CloseGameTipsPanelTemplate
{
    /// <summary>Above the pause menu and the owned cards.</summary>
    public const int SortOrder = 50;

    public const int TitleKey = 1804;

    private const float PanelW = 880;
    private const float PanelH = 448;

    public static void RegisterAll() => Templates.Register("prefab/CloseGameTipsPanel", Build);

    private static Node Build()
    {
        Node root = Ui.Canvas(nameof(CloseGameTipsPanel), SortOrder);
        Image plate = HudPopup.Plate(root, PanelW, PanelH);
        HudPopup.Title(plate.Node, "Title", TitleKey, PanelW - Theme.Space(24));
        HudPopup.Cross(plate.Node, "close");
        // The panel finds its texts by these names: the question is "Text", the two labels "Text1" and "Text2".
        Ui.Label(
            plate.Node,
            "Text",
            "",
            Anchor.Top,
            0,
            -Theme.Space(16),
            PanelW - Theme.Space(16),
            128,
            Theme.Body,
            Theme.Text
        );
        float bw = 320;
        Choice(plate.Node, "btn1", "Text1", -(bw / 2 + Theme.Space(2)), bw, ButtonStyle.Plain);
        Choice(plate.Node, "btn2", "Text2", bw / 2 + Theme.Space(2), bw, ButtonStyle.Danger);
        return root;
    }

    private static void Choice(Node plate, string name, string label, float x, float w, ButtonStyle style)
    {
        Button b = Ui.Button(plate, name, "", Anchor.Bottom, x, Theme.Space(6), w, 96, style);
        b.Node.Find("Text")!.Name = label;
    }
}
