using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// "prefab/RewardPanel": a reward stands on a glowing halo in the middle of a plate with its text beneath and
/// one confirm button; the plate ("bg") is what scales in and out.
/// </summary>
public static class RewardPanelTemplate
{
    /// <summary>Over the lobby pages and the shop's popups, under the video reel and the busy spinner.</summary>
    public const int SortOrder = 300;

    private const float PlateW = 720;
    private const float PlateH = 620;
    private const float IconY = 90;

    public static void RegisterAll() => Templates.Register("prefab/" + HudTag.RewardPanel, Build);

    private static Node Build()
    {
        Node root = Ui.Canvas(HudTag.RewardPanel, SortOrder);
        Ui.Box(root, "Scrim", Theme.Scrim, Anchor.Fill, 0, 0, 0, 0);
        Image plate = Ui.Panel(root, "bg", Anchor.Center, 0, 0, PlateW, PlateH);
        Ui.Image(plate.Node, "Edge", UiSprites.Frame, Anchor.Fill, 0, 0, 0, 0, Theme.Gold).RaycastTarget = false;
        Ui.Image(
            plate.Node,
            "Halo",
            UiSprites.Glow,
            Anchor.Center,
            0,
            IconY,
            400,
            400,
            Theme.Gold.WithAlpha(0.7f)
        ).RaycastTarget = false;
        // The icon takes its sprite's own size; the holder shows it twice as large, as a prize.
        Node holder = Ui.Rect(plate.Node, "iconHolder", Anchor.Center, 0, IconY, 192, 192);
        holder.LocalScale = new Vector3(2, 2, 1);
        Image icon = Ui.Image(holder, "imgReward", null, Anchor.Center, 0, 0, 96, 96);
        icon.RaycastTarget = false;
        icon.PreserveAspect = true;
        Ui.Label(
            plate.Node,
            "txtReward",
            "",
            Anchor.Bottom,
            0,
            Theme.Space(18),
            PlateW - Theme.Space(10),
            96,
            Theme.Heading,
            Theme.Text,
            Alignment.MiddleCenter,
            FontWeight.Bold
        ).RaycastTarget = false;
        Button ok = Ui.Button(
            plate.Node,
            "btnConfirm",
            "",
            Anchor.Bottom,
            0,
            Theme.Space(4),
            360,
            96,
            ButtonStyle.Main
        );
        ok.Node.Find("Text")!.Name = "txtBtnConfirm";
        return root;
    }
}
