using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// What the in-run offers share, in the family of the battle's popups: the dimmed plate with a badge over its
/// top edge, the title and the line that says what the video gives, the leave cross, and the foot with the
/// watch-video toggle over the one main button.
/// </summary>
public static class OfferPopup
{
    /// <summary>Above the card offer and the chest, below the revival.</summary>
    public const int SortOrder = 43;

    public const int ContinueKey = 3800;
    public const int TipOneKey = 3801;
    public const int TipAllKey = 3802;

    /// <summary>Where the content under the title and its line may start, from the plate's top.</summary>
    public const float ContentTop = 224;

    /// <summary>Left and right of the continue button's caption: the video mark's room on both sides.</summary>
    private const float ContinueInset = 112;

    public static (Node Root, Node Plate) Build(
        string name,
        float w,
        float h,
        string badge,
        int titleKey,
        int lineKey,
        int tipKey
    )
    {
        Node root = Ui.Canvas(name, SortOrder);
        Image plate = HudPopup.Plate(root, w, h, -Theme.Space(3));
        Ui.Image(
            plate.Node,
            "BadgeGlow",
            UiSprites.Glow,
            Anchor.Top,
            0,
            96,
            320,
            224,
            Theme.Gold.WithAlpha(0.3f)
        ).RaycastTarget = false;
        Ui.Image(plate.Node, "Badge", badge, Anchor.Top, 0, 72, 144, 144).RaycastTarget = false;
        Text title = HudPopup.Title(plate.Node, "Title", titleKey, w - Theme.Space(28), Theme.Gold);
        title.Rect.AnchoredPosition = new Vector2(0, -Theme.Space(11));
        Text line = Ui.Label(
            plate.Node,
            "Line",
            "",
            Anchor.Top,
            0,
            -Theme.Space(21),
            w - Theme.Space(16),
            48,
            Theme.Body,
            Theme.TextQuiet
        );
        line.Node.AddComponent(new LanguageTextMono { langeKey = lineKey });
        HudPopup.Cross(plate.Node, "btnClose");
        Foot(plate.Node, tipKey);
        return (root, plate.Node);
    }

    /// <summary>The toggle and its caption over the continue button, which wears the video mark.</summary>
    private static void Foot(Node plate, int tipKey)
    {
        Toggle toggle = Ui.Toggle(plate, "tglWatchAD", "", Anchor.Bottom, 0, Theme.Space(20), 560, 56);
        Node tip = toggle.Node.Find("Label")!;
        tip.Name = "txtWatchADTip";
        tip.AddComponent(new LanguageTextMono { langeKey = tipKey });
        Button go = Ui.Button(
            plate,
            "btnContinue",
            "",
            Anchor.Bottom,
            0,
            Theme.Space(5),
            480,
            104,
            ButtonStyle.Main,
            HudIcons.Video
        );
        go.Node.Find("Icon")!.GetComponent<Image>()!.RaycastTarget = false;
        // The mark only shows while the button plays a video, so the caption is centred on the whole button.
        Node caption = go.Node.Find("Text")!;
        caption.Rect!.Stretch(ContinueInset, Theme.Step, ContinueInset, Theme.Step);
        caption.AddComponent(new LanguageTextMono { langeKey = ContinueKey });
    }

    /// <summary>A card face as the card offer draws it: the plate, the icon, the gold name and the rule.</summary>
    public static Image CardFace(Node parent, string name, float x, float y, float w, float h) =>
        Ui.Image(parent, name, CardIcons.Background, Anchor.Top, x, y, w, h);

    /// <summary>A secondary button that plays a video: blue, with the video mark.</summary>
    public static Button VideoButton(Node parent, string name, int key, float w, float h)
    {
        Button b = Ui.Button(
            parent,
            name,
            "",
            Anchor.Bottom,
            0,
            Theme.Space(3),
            w,
            h,
            ButtonStyle.Blue,
            HudIcons.Video
        );
        b.Node.Find("Icon")!.GetComponent<Image>()!.RaycastTarget = false;
        b.Node.Find("Text")!.AddComponent(new LanguageTextMono { langeKey = key });
        return b;
    }
}
