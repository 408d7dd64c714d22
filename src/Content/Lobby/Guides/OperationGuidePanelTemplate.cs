using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// "prefab/OperationGuidePanel": over the battle, under the fire-mode choice. Three masks (a round hole, a
/// rectangular hole, plain), a full-window tap button, the quartermaster's line in a plate across the upper
/// middle, where neither the HUD's top edge nor the controls at the bottom corners sit, and the step's tip
/// below it.
/// </summary>
public static class OperationGuidePanelTemplate
{
    /// <summary>Above the HUD and the pause menu, below the fire-mode choice that a step opens.</summary>
    public const int SortOrder = 35;

    public static readonly Color Dim = new(0.02f, 0.03f, 0.08f, 0.72f);

    /// <summary>Lighter: the plain mask is over steps where the player watches the battle.</summary>
    public static readonly Color LightDim = new(0.02f, 0.03f, 0.08f, 0.4f);

    public static Node Build()
    {
        Node root = Ui.Canvas(nameof(OperationGuidePanel), SortOrder);
        Hole(root, "circleHoleMask", "imgCircleMaskBg", round: true).AddComponent<CircleHoleMask>();
        Hole(root, "rectHoleMask", "imgRectMaskBg", round: false).AddComponent<RectHoleMask>();
        Ui.Box(root, "imgCommonMaskBg", LightDim, Anchor.Fill, 0, 0, 0, 0);
        GuideTemplates.TapArea(root, "btnNextStep", Color.Clear);

        Node speaker = Ui.Rect(root, "imgCharacter", Anchor.Center, 0, 264, 1280, 240);
        Image plate = Ui.Panel(speaker, "plate", Anchor.Right, 0, 0, 1040, 208, raised: true);
        plate.RaycastTarget = false;
        Ui.Image(
            plate.Node,
            "edge",
            UiSprites.Frame,
            Anchor.Fill,
            0,
            0,
            0,
            0,
            Theme.Selection.WithAlpha(0.6f)
        ).RaycastTarget = false;
        Ui.Label(
                plate.Node,
                "txtDialogue",
                "",
                Anchor.Fill,
                0,
                0,
                0,
                0,
                Theme.Heading,
                Theme.Text,
                Alignment.MiddleLeft
            )
            .Rect.Stretch(Theme.Space(5), Theme.Space(3), Theme.Space(5), Theme.Space(3));
        Ui.Image(speaker, "portrait", GuideArt.Character, Anchor.Left, 0, 0, 200, 250).RaycastTarget = false;

        Ui.Label(
            root,
            "txtTip",
            "",
            Anchor.Center,
            0,
            100,
            1200,
            72,
            Theme.Title,
            Theme.Gold,
            Alignment.MiddleCenter,
            FontWeight.Heavy
        );
        return root;
    }

    private static Node Hole(Node root, string mask, string backdrop, bool round)
    {
        Node holder = Ui.Fill(root, mask);
        Node n = Ui.Fill(holder, backdrop);
        HoleBackdrop b = n.AddComponent<HoleBackdrop>();
        b.round = round;
        b.roundHole = round ? Sprites.Get(GuideArt.RoundHole) : null;
        b.Color = Dim;
        return holder;
    }
}
