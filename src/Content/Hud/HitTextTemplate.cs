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
        bool burst = k.Icon == HudIcons.Burst;
        // The icon is the label's first child, so the number draws over it; a side icon sits left of the
        // hit point and the number starts just right of it.
        Vector3 iconAt = Vector3.Zero;
        if (k.Icon != null)
        {
            float s = burst ? k.Size * 2.2f : k.Size;
            iconAt = burst ? Vector3.Zero : new Vector3(-k.Size * 0.5f, 0, 0);
            Image icon = Ui.Image(label, "Icon", k.Icon, Anchor.Center, iconAt.X, 0, s, s);
            icon.RaycastTarget = false;
            if (burst)
                icon.Alpha = 0.85f;
        }
        bool side = k.Icon != null && !burst;
        Node body = Ui.Rect(label, "Text", Anchor.Center, 0, 0, 8, 8);
        Text t = body.AddComponent<Text>();
        body.Rect!.SizeDelta = new Vector2(560, k.Size * 1.5f);
        body.Rect.Pivot = side ? new Vector2(0, 0.5f) : new Vector2(0.5f, 0.5f);
        body.LocalPosition = Vector3.Zero;
        t.Value = k.Node == "describe" ? "Dodge" : "0";
        t.Size = k.Size;
        t.MaxSize = k.Size;
        t.MinSize = Theme.Small;
        t.BestFit = false;
        t.Wrap = false;
        t.Alignment = side ? Alignment.MiddleLeft : Alignment.MiddleCenter;
        t.Weight = FontWeight.Heavy;
        t.Color = k.Color;
        t.OutlineColor = Theme.Outline;
        t.OutlineWidth = k.Size >= 48 ? 5 : 4;
        t.RaycastTarget = false;
        Animator anim = label.AddComponent<Animator>();
        anim.Controller = Controller(k, k.Icon == null ? null : iconAt);
    }

    /// <summary>An idle state that keeps the label invisible and the pop "fire": punch, settle, rise, fade.</summary>
    private static AnimatorController Controller(Kind k, Vector3? iconAt)
    {
        var idle = new AnimationClip("idle").Property<CanvasGroup>("", g => g.Alpha, (g, v) => g.Alpha = v, (0f, 0f));
        float l = k.Life;
        var fire = new AnimationClip("fire", l).Property<CanvasGroup>(
            "",
            g => g.Alpha,
            (g, v) => g.Alpha = v,
            (0f, 1f),
            (l * 0.65f, 1f),
            (l, 0f)
        );
        Pop(fire, "Text", Vector3.Zero, k);
        if (iconAt is { } at)
            Pop(fire, "Icon", at, k);
        var c = new AnimatorController("hittext_" + k.Node);
        c.Layer("Base").State("idle", idle, 1, false).State("fire", fire, 1, false);
        return c;
    }

    /// <summary>The punch and rise of one part of a label, from where the template put it.</summary>
    private static void Pop(AnimationClip clip, string path, Vector3 at, Kind k)
    {
        float l = k.Life;
        clip.Scale(
                path,
                (0f, new Vector3(0.5f)),
                (0.07f, new Vector3(k.Punch)),
                (0.16f, Vector3.One),
                (l, new Vector3(0.92f))
            )
            .Position(
                path,
                (0f, at),
                (0.16f, at + new Vector3(k.Drift * 0.5f, k.Rise * 0.35f, 0)),
                (l, at + new Vector3(k.Drift, k.Rise, 0))
            );
    }
}
