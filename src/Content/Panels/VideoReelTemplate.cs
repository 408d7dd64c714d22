/*
 * Builds the node tree of the full-screen video reel and registers that builder under the path
 * DesktopVideoService names, so both sides share one key. Build adds the black blocker first, then
 * the slides, and after them the title, shade, timer, close button and progress line. It sets
 * starting values only: the countdown reads 3, the progress is empty and the root is inactive, so
 * whoever uses the reel must activate it and drive these parts.
 */
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// The desktop video's reel: over everything, blocking the pointer, slides of the game's art with the
/// video mark, a countdown ring, a close button and a progress line.
/// </summary>
public static class VideoReelTemplate
{
    /// <summary>
    /// Greater than the wait panel's 800 and the fire-mode choice's 40.
    /// </summary>
    public const int SortOrder = 1000;

    public static void Register() => Templates.Register(DesktopVideoService.TemplatePath, Build);

    public static Node Build()
    {
        Node root = Ui.Canvas("VideoReel", SortOrder);
        Ui.Box(root, "blocker", Color.Black, Anchor.Fill, 0, 0, 0, 0);
        Node slides = Ui.Fill(root, "slides");
        Ui.Image(slides, "splash", PanelArt.Splash, Anchor.Fill, 0, 0, 0, 0);
        Ui.Image(slides, "shaft", PanelArt.LoadBackdrop, Anchor.Fill, 0, 0, 0, 0);
        Node doors = Ui.Fill(slides, "doors");
        // Ui.Fill is not relied on to give the node an image, yet the loop below reads one from
        // each direct child of slides and would throw on null.
        Image doorsBack = doors.AddComponent<Image>();
        doorsBack.Color = Theme.Backdrop;
        // The size keeps the drawing's 2800 to 800 proportion, since 1900 / 3.5 is about 543. Half
        // the height is 271.5 against an offset of 270, so the halves overlap by 3 units and leave
        // no gap.
        Ui.Image(doors, "top", PanelArt.DoorTop, Anchor.Center, 0, 270, 1900, 543);
        Ui.Image(doors, "bottom", PanelArt.DoorBottom, Anchor.Center, 0, -270, 1900, 543);
        foreach (Node s in slides.Children)
            s.GetComponent<Image>()!.RaycastTarget = false;
        Ui.Image(root, "title", PanelArt.Title, Anchor.Center, 0, Theme.Space(4), 1000, 300).RaycastTarget = false;

        Ui.Box(
            root,
            "topshade",
            Theme.Backdrop with
            {
                A = 0.6f,
            },
            Anchor.TopStretch,
            0,
            0,
            0,
            Theme.Space(16)
        ).RaycastTarget = false;
        Ui.Image(
            root,
            "videomark",
            PanelArt.VideoMark,
            Anchor.TopLeft,
            Theme.Space(4),
            -Theme.Space(3),
            Theme.Space(10),
            Theme.Space(10)
        );

        Node timer = Ui.Rect(
            root,
            "timer",
            Anchor.TopRight,
            -Theme.Space(18),
            -Theme.Space(3),
            Theme.Space(10),
            Theme.Space(10)
        );
        Ui.Image(timer, "ring", UiSprites.Ring, Anchor.Fill, 0, 0, 0, 0, Theme.Gold);
        Ui.Label(
            timer,
            "countdown",
            "3",
            Anchor.Fill,
            0,
            0,
            0,
            0,
            Theme.Heading,
            Theme.Text,
            Alignment.MiddleCenter,
            FontWeight.Heavy
        );

        Button close = Ui.Button(
            root,
            "close",
            "",
            Anchor.TopRight,
            -Theme.Space(4),
            -Theme.Space(3),
            Theme.Space(10),
            Theme.Space(10)
        );
        // The button shows a cross instead of a caption, so its text node is switched off if there
        // is one.
        close.Node.Find("Text")?.SetActive(false);
        Ui.Image(
            close.Node,
            "cross",
            PanelArt.Close,
            Anchor.Center,
            0,
            0,
            Theme.Space(6),
            Theme.Space(6)
        ).RaycastTarget = false;

        Ui.Box(root, "track", Theme.Text with { A = 0.2f }, Anchor.BottomStretch, 0, 0, 0, Theme.Step);
        Image progress = Ui.Image(
            root,
            "progress",
            UiSprites.Bar,
            Anchor.BottomStretch,
            0,
            0,
            0,
            Theme.Step,
            Theme.Gold
        );
        // The filled type lets FillAmount set how much of the bar shows, from 0 for none to 1 for
        // its full width.
        progress.Type = ImageType.Filled;
        progress.FillAmount = 0;
        root.SetActive(false);
        return root;
    }
}
