using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// The chest panel, "prefab/ChestPanel": the battle dimmed and blocked, the chest's opening show in the
/// middle, a row of five item slots under it (cut-corner plates with a burst, an icon and an amount), the
/// skip button while the show plays, and once the items are out the title, a hint and the one claim button.
/// A tapped item's description stands in a bubble over the chest; a tap on the dim closes it.
/// </summary>
public static class ChestPanelTemplate
{
    /// <summary>Above the HUD, the touch controls and the card offer.</summary>
    public const int SortOrder = 42;

    public const int TitleKey = 1960;
    public const int HintKey = 1961;
    public const int SkipKey = 1962;
    public const int ClaimKey = 1963;

    private const float SlotW = 208;
    private const float SlotH = 248;
    private const float ShowY = 150;

    public static void RegisterAll() => Templates.Register("prefab/" + HudTag.ChestPanel, Build);

    private static Node Build()
    {
        Node root = Ui.Canvas(HudTag.ChestPanel, SortOrder);
        // The dim is the description's close button too: any tap outside a slot hides the bubble.
        Image scrim = Ui.Box(root, "btnMask", Theme.Scrim, Anchor.Fill, 0, 0, 0, 0);
        Button mask = scrim.Node.AddComponent<Button>();
        mask.TargetGraphic = scrim;
        mask.Transition = SelectableTransition.None;

        Ui.Image(
            root,
            "ShowGlow",
            UiSprites.Glow,
            Anchor.Center,
            0,
            ShowY,
            1100,
            900,
            Theme.Gold.WithAlpha(0.22f)
        ).RaycastTarget = false;
        ChestShow.Build(root, ShowY - 60);
        BuildSlots(root);
        BuildInfo(root);
        BuildDetail(root);

        Button skip = Ui.Button(
            root,
            "btnSkipAni",
            "",
            Anchor.BottomRight,
            -Theme.Space(4),
            Theme.Space(4),
            240,
            88,
            ButtonStyle.Plain,
            HudIcons.Speed
        );
        Bind(skip.Node.Find("Text"), SkipKey);
        return root;
    }

    /// <summary>Five slots, each a plate whose children are the icon, the amount's back, the amount and a burst.</summary>
    private static void BuildSlots(Node root)
    {
        Node par = Ui.Rect(root, "ChestItemPar", Anchor.Center, 0, -210, 5 * SlotW + 4 * Theme.Space(3), SlotH);
        HorizontalLayoutGroup layout = par.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = Theme.Space(3);
        layout.ChildAlignment = Alignment.MiddleCenter;
        for (int i = 0; i < ChestPanel.SlotCount; i++)
        {
            string n = i.ToString(CultureInfo.InvariantCulture);
            Image plate = Ui.Image(par, "ChestItem" + n, UiSprites.PanelRaised, Anchor.Center, 0, 0, SlotW, SlotH);
            Button b = plate.Node.AddComponent<Button>();
            b.TargetGraphic = plate;
            b.Transition = SelectableTransition.Scale;
            Ui.Image(plate.Node, "Icon", null, Anchor.Top, 0, -Theme.Space(2), 160, 160).RaycastTarget = false;
            Ui.Image(
                plate.Node,
                "AmountBg",
                UiSprites.Bar,
                Anchor.Bottom,
                0,
                Theme.Space(2),
                SlotW - Theme.Space(4),
                56,
                Theme.Backdrop.WithAlpha(0.85f)
            ).RaycastTarget = false;
            Ui.Label(
                plate.Node,
                "Amount",
                "",
                Anchor.Bottom,
                0,
                Theme.Space(2),
                SlotW - Theme.Space(4),
                56,
                Theme.Heading,
                Theme.Gold,
                Alignment.MiddleCenter,
                FontWeight.Heavy
            );
            Node burst = Ui.Rect(plate.Node, "Burst", Anchor.Center, 0, 0, 10, 10);
            burst.AddComponent<UiScene3D>();
            new Node("fx", burst).AddComponent(SlotBurst());
        }
    }

    private static ParticleSystem SlotBurst() =>
        new()
        {
            Looping = false,
            Duration = 1,
            EmissionRate = 0,
            Bursts = { new ParticleBurst(0, 28) },
            StartLifetime = new MinMax(0.3f, 0.6f),
            StartSpeed = new MinMax(260, 520),
            StartSize = new MinMax(8, 16),
            StartColor = new ColorRange(Color.White, Theme.Gold),
            Shape = ParticleShape.Sphere,
            ShapeRadius = 20,
            RenderMode = ParticleRenderMode.Stretched,
            StretchFactor = 0.05f,
            SizeOverLifetime = new ParticleCurve((0, 1), (1, 0)),
            Material = new Material("unlit", BlendMode.Additive) { Name = "chest slot burst" },
            MaxParticles = 32,
        };

    /// <summary>What shows once the items are out: the title, the hint, the claim and the (hidden) totals.</summary>
    private static void BuildInfo(Node root)
    {
        Node info = Ui.Rect(root, "ChestInfo", Anchor.Fill, 0, 0, 0, 0);
        Text title = Ui.Label(
            info,
            "txtTitle",
            "",
            Anchor.Top,
            0,
            -Theme.Space(6),
            1200,
            88,
            Theme.Title,
            Theme.Gold,
            Alignment.MiddleCenter,
            FontWeight.Heavy
        );
        Bind(title.Node, TitleKey);
        Text hint = Ui.Label(info, "txtHint", "", Anchor.Center, 0, -368, 1200, 40, Theme.Body, Theme.TextQuiet);
        Bind(hint.Node, HintKey);
        Button claim = Ui.Button(
            info,
            "btnGetReward",
            "",
            Anchor.Bottom,
            0,
            Theme.Space(4),
            480,
            96,
            ButtonStyle.Main,
            null,
            Theme.Heading
        );
        Bind(claim.Node.Find("Text"), ClaimKey);
        // The totals' rows: kept for the summary, hidden on every show.
        for (int i = 0; i < 2; i++)
        {
            string n = i.ToString(CultureInfo.InvariantCulture);
            Node row = Ui.Rect(info, "Total" + n, Anchor.TopRight, -Theme.Space(4), -Theme.Space(4) - i * 64, 240, 56);
            Ui.Image(row, "imgIcon" + n, null, Anchor.Left, 0, 0, 48, 48).RaycastTarget = false;
            Ui.Label(
                row,
                "txtValue" + n,
                "",
                Anchor.Fill,
                56,
                0,
                0,
                0,
                Theme.Label,
                Theme.Text,
                Alignment.MiddleLeft,
                FontWeight.Heavy
            );
        }
    }

    /// <summary>The description: a box whose first child is the bubble, and the text inside the bubble.</summary>
    private static void BuildDetail(Node root)
    {
        Node box = Ui.Rect(root, "DetailBox", Anchor.Fill, 0, 0, 0, 0);
        Image bubble = Ui.Panel(box, "Bubble", Anchor.Center, 0, 0, 760, 200);
        bubble.RaycastTarget = false;
        Ui.Image(
            bubble.Node,
            "Edge",
            UiSprites.Frame,
            Anchor.Fill,
            0,
            0,
            0,
            0,
            Theme.Selection.WithAlpha(0.7f)
        ).RaycastTarget = false;
        Text detail = Ui.Label(
            bubble.Node,
            "txtDetail",
            "",
            Anchor.Fill,
            Theme.Space(4),
            Theme.Space(3),
            Theme.Space(4),
            Theme.Space(3),
            Theme.Label,
            Theme.Text
        );
        detail.Rect.Stretch(Theme.Space(4), Theme.Space(3), Theme.Space(4), Theme.Space(3));
        box.SetActive(false);
    }

    private static void Bind(Node? label, int key)
    {
        label?.AddComponent(new LanguageTextMono { langeKey = key });
    }
}
