using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// "prefab/NoticePanel", the message box: a plate ("bg") with either one centred text, or a title, a tip and
/// a row of up to four reward cells (icon over amount); a quiet left button and a main right one.
/// </summary>
public static class NoticePanelTemplate
{
    /// <summary>Above every lobby page, popup and reward, under the busy spinner and the video reel.</summary>
    public const int SortOrder = 320;

    public const int Cells = 4;

    private const float PlateW = 900;
    private const float PlateH = 560;
    private const float CellW = 160;

    public static void RegisterAll() => Templates.Register("prefab/" + HudTag.NoticePanel, Build);

    private static Node Build()
    {
        Node root = Ui.Canvas(HudTag.NoticePanel, SortOrder);
        Ui.Box(root, "Scrim", Theme.Scrim, Anchor.Fill, 0, 0, 0, 0);
        Image plate = Ui.Panel(root, "bg", Anchor.Center, 0, 0, PlateW, PlateH);
        Ui.Image(plate.Node, "Edge", UiSprites.Frame, Anchor.Fill, 0, 0, 0, 0, Theme.Edge).RaycastTarget = false;
        float textW = PlateW - Theme.Space(12);
        Ui.Label(
            plate.Node,
            "textinfo",
            "",
            Anchor.Center,
            0,
            Theme.Space(6),
            textW,
            260,
            Theme.Heading,
            Theme.Text,
            Alignment.MiddleCenter,
            FontWeight.Bold
        ).RaycastTarget = false;
        Ui.Label(
            plate.Node,
            "textTitle",
            "",
            Anchor.Top,
            0,
            -Theme.Space(4),
            textW,
            72,
            Theme.Title,
            Theme.Gold,
            Alignment.MiddleCenter,
            FontWeight.Heavy
        ).RaycastTarget = false;
        Ui.Label(
            plate.Node,
            "textTip",
            "",
            Anchor.Top,
            0,
            -Theme.Space(14),
            textW,
            72,
            Theme.Body,
            Theme.TextQuiet,
            Alignment.MiddleCenter
        ).RaycastTarget = false;
        // Below the tip's two lines, above the buttons.
        Node cells = Ui.Rect(plate.Node, "rewardPar", Anchor.Center, 0, -Theme.Space(2), CellW * Cells, 200);
        for (int i = 0; i < Cells; i++)
        {
            Image cell = Ui.Panel(
                cells,
                "cell" + i,
                Anchor.Center,
                CellW * (i - (Cells - 1) / 2f),
                0,
                CellW - Theme.Space(2),
                200
            );
            cell.RaycastTarget = false;
            cell.Color = Theme.PanelRaised;
            Image icon = Ui.Image(cell.Node, "icon", null, Anchor.Top, 0, -Theme.Space(2), 112, 112);
            icon.RaycastTarget = false;
            icon.PreserveAspect = true;
            Ui.Label(
                cell.Node,
                "amount",
                "",
                Anchor.Bottom,
                0,
                Theme.Space(1),
                CellW - Theme.Space(3),
                48,
                Theme.Label,
                Theme.Text,
                Alignment.MiddleCenter,
                FontWeight.Bold
            ).RaycastTarget = false;
        }
        Button left = Ui.Button(
            plate.Node,
            "btnleft",
            "",
            Anchor.Bottom,
            -200,
            Theme.Space(5),
            320,
            96,
            ButtonStyle.Main
        );
        left.Node.Find("Text")!.Name = "textleft";
        // The reward box's left button plays a video, and says so; the plain box hides the mark.
        Ui.Image(left.Node, "imgVideo", HudIcons.Video, Anchor.Left, Theme.Space(3), 0, 64, 64).RaycastTarget = false;
        Button right = Ui.Button(
            plate.Node,
            "btnright",
            "",
            Anchor.Bottom,
            200,
            Theme.Space(5),
            320,
            96,
            ButtonStyle.Plain
        );
        right.Node.Find("Text")!.Name = "textright";
        return root;
    }
}
