using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// "prefab/RevivalPanel", the second chance: over the dimmed battle a plate under a large heart asks whether
/// to get back up; the one main action is the video (it wears the video mark), below it a quiet no and the
/// revivals left.
/// </summary>
public static class RevivalPanelTemplate
{
    /// <summary>Above the HUD and the card offer.</summary>
    public const int SortOrder = 44;

    public const int TitleKey = 1803;

    private const float PanelW = 880;
    private const float PanelH = 640;

    public static void RegisterAll() => Templates.Register("prefab/RevivalPanel", Build);

    private static Node Build()
    {
        Node root = Ui.Canvas(nameof(RevivalPanel), SortOrder);
        Image plate = HudPopup.Plate(root, PanelW, PanelH, -Theme.Space(4));
        Ui.Image(plate.Node, "Heart", HudIcons.Heart, Anchor.Top, 0, 80, 160, 160).RaycastTarget = false;
        Text title = HudPopup.Title(plate.Node, "Title", TitleKey, PanelW - Theme.Space(24));
        title.Rect.AnchoredPosition = new Vector2(0, -Theme.Space(11));
        HudPopup.Cross(plate.Node, "closebtn");
        Ui.Label(
            plate.Node,
            "describe",
            "",
            Anchor.Top,
            0,
            -Theme.Space(22),
            PanelW - Theme.Space(16),
            104,
            Theme.Body,
            Theme.Text
        );
        Ui.Label(
            plate.Node,
            "txtRevivalTimes",
            "",
            Anchor.Top,
            0,
            -Theme.Space(36),
            PanelW - Theme.Space(16),
            40,
            Theme.Body,
            Theme.Health,
            weight: FontWeight.Bold
        );
        Button get = Ui.Button(
            plate.Node,
            "getbtn",
            "",
            Anchor.Bottom,
            0,
            Theme.Space(17),
            520,
            104,
            ButtonStyle.Main,
            HudIcons.Video
        );
        get.Node.Find("Text")!.Name = "getbtnText";
        get.Node.Find("Icon")!.GetComponent<Image>()!.RaycastTarget = false;
        Button no = Ui.Button(
            plate.Node,
            "closebtn2",
            "",
            Anchor.Bottom,
            0,
            Theme.Space(5),
            320,
            80,
            ButtonStyle.Plain
        );
        no.Node.Find("Text")!.Name = "closebtn2Text";
        return root;
    }
}
