using Harrowdeep.Engine;

namespace Harrowdeep.Content;

/// <summary>
/// The combat text panel: one label template per kind of text, each with its own colour, size, icon and
/// pop, so that a normal hit, a critical, a dodge, an instant kill, poison, fire, ability and gadget damage
/// read apart at a glance.
/// </summary>
public static class HitTextTemplate
{
    /// <summary>Drawn below the HUD so the bars stay readable in a crowd of numbers.</summary>
    public const int SortOrder = 5;

    private readonly record struct Kind(
        string Node,
        Color Color,
        float Size,
        string? Icon,
        float Rise,
        float Punch,
        float Life,
        float Drift
    );

    private static readonly Kind[] Kinds =
    [
        new("effect", Theme.Text, 36, null, 48, 1.3f, 0.7f, 0),
        new("effectcrit", Theme.Gold, 60, HudIcons.Burst, 72, 1.7f, 0.95f, 0),
        new("describe", Theme.Selection, 40, HudIcons.Swoosh, 56, 1.2f, 0.8f, -40),
        new("deadtext", Color.FromHex("#FF3B5C"), 52, HudIcons.Skull, 40, 2.2f, 1.0f, 0),
        new("portext", Color.FromHex("#A8F04A"), 34, HudIcons.Poison, 40, 1.2f, 0.7f, 16),
        new("frietext", Color.FromHex("#FF8A2A"), 40, HudIcons.Fire, 56, 1.45f, 0.8f, 0),
        new("lifrietext", Color.FromHex("#C08CFF"), 38, HudIcons.Bolt, 56, 1.35f, 0.75f, 0),
        new("yefrietext", Color.FromHex("#FFE14D"), 32, HudIcons.Shell, 44, 1.25f, 0.65f, -16),
    ];

    public static void RegisterAll() => Templates.Register("prefab/HitTextPanel", Build);

    private static Node Build()
    {
        Node root = Ui.Canvas("HitTextPanel", SortOrder);
        Node bas = Ui.Fill(root, "base");
        foreach (Kind k in Kinds)
            Label(bas, k);
        return root;
    }

    private static void Label(Node parent, Kind k)
    {
        Node label = Ui.Rect(parent, k.Node, Anchor.Center, 0, 0, 8, 8);
        label.LocalPosition = new Vector3(10000, 10000, 0);
        CanvasGroup group = label.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        group.Alpha = 0;
        Node body = Ui.Rect(label, "Text", Anchor.Center, 0, 0, 8, 8);
        if (k.Icon != null)
        {
            bool behind = k.Icon == HudIcons.Burst;
            float s = behind ? k.Size * 2.2f : k.Size;
            float x = behind ? 0 : -k.Size * 1.4f;
            Image icon = Ui.Image(body, "Icon", k.Icon, Anchor.Center, x, 0, s, s);
            icon.RaycastTarget = false;
            if (behind)
                icon.Alpha = 0.85f;
        }
        Text t = body.AddComponent<Text>();
        body.Rect!.SizeDelta = new Vector2(560, k.Size * 1.5f);
        t.Value = k.Node == "describe" ? "Dodge" : "0";
        t.Size = k.Size;
        t.MaxSize = k.Size;
        t.MinSize = Theme.Small;
        t.BestFit = false;
        t.Wrap = false;
        t.Weight = FontWeight.Heavy;
        t.Color = k.Color;
        t.OutlineColor = Theme.Outline;
        t.OutlineWidth = k.Size >= 48 ? 5 : 4;
        t.RaycastTarget = false;
        Animator anim = label.AddComponent<Animator>();
        anim.Controller = Controller(k);
    }

    /// <summary>An idle state that keeps the label invisible and the pop "fire": punch, settle, rise, fade.</summary>
    private static AnimatorController Controller(Kind k)
    {
        var idle = new AnimationClip("idle").Property<CanvasGroup>("", g => g.Alpha, (g, v) => g.Alpha = v, (0f, 0f));
        float l = k.Life;
        var fire = new AnimationClip("fire", l)
            .Property<CanvasGroup>("", g => g.Alpha, (g, v) => g.Alpha = v, (0f, 1f), (l * 0.65f, 1f), (l, 0f))
            .Scale(
                "Text",
                (0f, new Vector3(0.5f)),
                (0.07f, new Vector3(k.Punch)),
                (0.16f, Vector3.One),
                (l, new Vector3(0.92f))
            )
            .Position(
                "Text",
                (0f, Vector3.Zero),
                (0.16f, new Vector3(k.Drift * 0.5f, k.Rise * 0.35f, 0)),
                (l, new Vector3(k.Drift, k.Rise, 0))
            );
        var c = new AnimatorController("hittext_" + k.Node);
        c.Layer("Base").State("idle", idle, 1, false).State("fire", fire, 1, false);
        return c;
    }
}
