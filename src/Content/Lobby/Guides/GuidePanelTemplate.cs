using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// "prefab/GuidePanel": the image-guide window. A backdrop that takes the taps, the page's backdrop picture,
/// two picture slots placed by the page, the guide character bottom left beside its info box, a note placed
/// by the page and the tap tip bottom right.
/// </summary>
public static class GuidePanelTemplate
{
    /// <summary>Over the lobby's pages and popups, under the reward popups.</summary>
    public const int SortOrder = 60;

    /// <summary>Narrow enough that the notes placed nearest the sides stay on the window.</summary>
    public const float NoteWidth = 432;

    public static Node Build()
    {
        Node root = Ui.Canvas(nameof(GuidePanel), SortOrder);
        GuideTemplates.TapArea(root, "imgMask", Color.Black);
        // At its own size in the middle, not stretched: the page's pieces are placed from the middle too.
        Image bg = Ui.Image(root, "imgGuideBg", null, Anchor.Center, 0, 0, GuideArt.BackdropW, GuideArt.BackdropH);
        bg.RaycastTarget = false;
        Node content = Ui.Fill(root, "guideContent");
        for (int i = 0; i < 2; i++)
            Ui.Image(content, "img" + i, null, Anchor.Center, 0, 0, 100, 100).RaycastTarget = false;

        Image character = Ui.Image(
            root,
            "imgCharacter",
            GuideArt.Character,
            Anchor.BottomLeft,
            Theme.Space(6),
            0,
            320,
            400
        );
        character.RaycastTarget = false;
        Image box = Ui.Panel(
            root,
            "imgInfoBg",
            Anchor.Bottom,
            Theme.Space(20),
            Theme.Space(6),
            1280,
            208,
            raised: true
        );
        box.RaycastTarget = false;
        Ui.Image(
            box.Node,
            "edge",
            UiSprites.Frame,
            Anchor.Fill,
            0,
            0,
            0,
            0,
            Theme.Selection.WithAlpha(0.6f)
        ).RaycastTarget = false;
        // The info text sits where the box is, but outside it: the weapon pages show it without the box.
        Ui.Label(
            root,
            "txtGuideInfo",
            "",
            Anchor.Bottom,
            Theme.Space(20),
            Theme.Space(9),
            1280 - Theme.Space(8),
            160,
            Theme.Heading,
            Theme.Text,
            Alignment.MiddleLeft
        );
        Ui.Label(
            root,
            "txtGuideNote",
            "",
            Anchor.Center,
            0,
            0,
            NoteWidth,
            200,
            Theme.Heading,
            Theme.Gold,
            Alignment.MiddleCenter,
            FontWeight.Heavy
        );
        Ui.Label(
            root,
            "txtTip",
            "",
            Anchor.BottomRight,
            -Theme.Space(4),
            Theme.Space(1),
            480,
            40,
            Theme.Body,
            Theme.TextQuiet,
            Alignment.MiddleRight
        );
        return root;
    }
}
