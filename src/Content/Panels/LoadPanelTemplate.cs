using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// The loading panel: the plain backdrop with its title, progress bar, tip and age-rating badge, and the
/// level mode's two blast-door halves that meet in the middle of the screen.
/// </summary>
public static class LoadPanelTemplate
{
    public const string Path = "prefab/LoadPanel";
    public const int SortOrder = 700;

    /// <summary>Each door half covers more than half of the tallest and widest window the canvas fits.</summary>
    public const float DoorWidth = 2800,
        DoorHeight = 800;

    public static void Register() => Templates.Register(Path, Build);

    public static Node Build()
    {
        Node root = Ui.Canvas("LoadPanel", SortOrder);

        Node plain = Ui.Fill(root, "Image_bg");
        Ui.Image(plain, "backdrop", PanelArt.LoadBackdrop, Anchor.Fill, 0, 0, 0, 0).RaycastTarget = true;
        Ui.Box(plain, "shade", Theme.Backdrop with { A = 0.55f }, Anchor.BottomStretch, 0, 0, 0, Theme.Space(40));
        // The side pieces that the panel looks up; the backdrop's rock walls already frame the view.
        Ui.Rect(plain, "leftbg2", Anchor.LeftStretch, 0, 0, 0, 0);
        Ui.Rect(plain, "rightbg2", Anchor.RightStretch, 0, 0, 0, 0);
        Node title = Ui.Rect(
            plain,
            "lefttitle",
            Anchor.TopLeft,
            Theme.Space(16),
            -Theme.Space(12),
            Theme.Space(150),
            Theme.Space(12)
        );
        Ui.Box(title, "accent", Theme.Gold, Anchor.Left, 0, 0, Theme.Step, Theme.Space(10));
        Ui.Label(
            title,
            "titleText",
            "",
            Anchor.Fill,
            Theme.Space(4),
            0,
            0,
            0,
            Theme.Title,
            Theme.Text,
            Alignment.MiddleLeft,
            FontWeight.Heavy
        );

        // The progress bar: a panel frame, a dark track and a filled bar.
        Ui.Panel(plain, "barframe", Anchor.Bottom, 0, Theme.Space(16), Theme.Space(180), Theme.Space(6));
        Ui.Image(
            plain,
            "bartrack",
            UiSprites.Bar,
            Anchor.Bottom,
            0,
            Theme.Space(17),
            Theme.Space(176),
            Theme.Space(4),
            Theme.Backdrop
        );
        // A flat fill inset in the track: a filled image draws its sprite unsliced, which would taper the ends.
        Image bar = Ui.Image(
            plain,
            "loadvalue",
            null,
            Anchor.Bottom,
            0,
            Theme.Space(18),
            Theme.Space(174),
            Theme.Space(2),
            Theme.Selection
        );
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillOrigin = FillOrigin.Left;
        bar.FillAmount = 0;
        Text tip = Ui.Label(
            plain,
            "txtLoadTip",
            "",
            Anchor.Bottom,
            0,
            Theme.Space(6),
            Theme.Space(180),
            Theme.Space(6),
            Theme.Body,
            Theme.TextQuiet
        );
        tip.Node.AddComponent<TxtLoadTip>().txtLoadTip = tip;

        Button age = Ui.Button(
            plain,
            "imgAge",
            "",
            Anchor.BottomRight,
            -Theme.Space(6),
            Theme.Space(6),
            Theme.Space(12),
            Theme.Space(14)
        );
        age.Node.Find("Text")?.SetActive(false);
        Image plate = age.Node.GetComponent<Image>()!;
        plate.Sprite = Sprites.Get(PanelArt.AgeBadge);
        plate.Type = ImageType.Simple;
        plate.PreserveAspect = true;

        // Level mode: no backdrop of its own, so the HUD shows until the doors meet.
        Node level = Ui.Fill(root, "LoadBgPortriat");
        Door(level, "imgTopLock", PanelArt.DoorTop, top: true);
        Door(level, "imgDownLock", PanelArt.DoorBottom, top: false);
        level.SetActive(false);

        Text loading = Ui.Label(
            root,
            "txtLoading",
            "",
            Anchor.Bottom,
            0,
            Theme.Space(26),
            Theme.Space(60),
            Theme.Space(8),
            Theme.Heading,
            Theme.Text,
            Alignment.MiddleCenter,
            FontWeight.Heavy
        );
        loading.Node.AddComponent<TextLoading>();
        return root;
    }

    /// <summary>A door half hung from the screen's middle line, starting out of sight.</summary>
    private static void Door(Node parent, string name, string sprite, bool top)
    {
        Image door = Ui.Image(parent, name, sprite, Anchor.Center, 0, 0, DoorWidth, DoorHeight);
        door.Rect.Pivot = new Vector2(0.5f, top ? 0 : 1);
        door.Node.LocalPosition = new Vector3(0, top ? LoadPanel.DoorOpen : -LoadPanel.DoorOpen, 0);
    }
}
