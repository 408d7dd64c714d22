using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// The touch panel's template: the move zone and floating stick bottom left; the aim stick or the
/// auto-fire mark bottom right with the mode toggle above it and three skill buttons in an arc around it,
/// keys above them; and a tip line over the stick. Everything hangs from the bottom corners, so the
/// controls stay under the thumbs at every window shape and the top edge stays free for the HUD.
/// </summary>
public static class TouchPanelTemplate
{
    /// <summary>Under the HUD, which draws its panels on top.</summary>
    public const int SortOrder = 5;

    public static readonly string[] SkillIcons =
    [
        TouchSprites.SkillFrost,
        TouchSprites.SkillShock,
        TouchSprites.SkillBlast,
    ];
    public static readonly string[] SkillKeys = ["Z", "X", "C"];

    /// <summary>The fire button's centre, from the bottom-right corner.</summary>
    private static readonly Vector2 Fire = new(-280, 256);

    /// <summary>The stick's resting centre, from the bottom-left corner.</summary>
    private static readonly Vector2 StickRest = new(320, 288);

    /// <summary>The skills sit on an arc this far from the fire button's centre, from its left to its top.</summary>
    private const float SkillArc = 256;

    private const int AutoKey = 1890;

    public static void Register()
    {
        Templates.Register("prefab/" + TouchPanel.hudname, Build);
        Templates.Register("prefab/" + nameof(ChooseFiringModePanel), ChooseFiringModePanelTemplate.Build);
    }

    private static Node Build()
    {
        Node root = Ui.Canvas(TouchPanel.hudname, SortOrder);
        Node area = Ui.Fill(root, "TouchArea");

        Node edge = Ui.Rect(area, "JoyEdge", Anchor.BottomLeft, 0, 0, 880, 720);
        edge.Tag = "Respawn";
        Node interact = Ui.Rect(area, "joy_interact", Anchor.Fill, 0, 0, 0, 0);
        Node stick = Corner(interact, "JoyStick", Anchor.BottomLeft, StickRest, 320);
        // The stick's position is read in the touch area's space: keep it a direct child of it.
        stick.SetParent(area, false);
        interact.SetParent(area, false);
        Image ring = Ui.Image(
            stick,
            "move_bg",
            TouchSprites.StickRing,
            Anchor.Center,
            0,
            0,
            320,
            320,
            new Color(1, 1, 1, 0.8f)
        );
        ring.RaycastTarget = false;
        Image arrow = Ui.Image(stick, "move_dir", TouchSprites.StickArrow, Anchor.Center, 0, 0, 320, 320);
        arrow.RaycastTarget = false;
        arrow.Enabled = false;
        Image knob = Ui.Image(
            stick,
            "move_btn",
            TouchSprites.StickKnob,
            Anchor.Center,
            0,
            0,
            136,
            136,
            new Color(1, 1, 1, 0.8f)
        );
        knob.RaycastTarget = false;

        Image atk = Ui.Image(area, "btnatk", TouchSprites.AimRing, Anchor.BottomRight, 0, 0, 300, 300);
        Centre(atk.Rect, Fire);
        atk.Node.AddComponent<PointerHandler>();
        Image atkBg = Ui.Image(
            atk.Node,
            "btnatkbg",
            TouchSprites.AimRing,
            Anchor.Center,
            0,
            0,
            300,
            300,
            new Color(1, 1, 1, 0.3f)
        );
        atkBg.RaycastTarget = false;
        Image aimKnob = Ui.Image(atk.Node, "atkimg", TouchSprites.AimKnob, Anchor.Center, 0, 0, 128, 128);
        aimKnob.RaycastTarget = false;

        Image auto = Ui.Image(
            area,
            "btnAutoFireAtk",
            TouchSprites.AutoFire,
            Anchor.BottomRight,
            0,
            0,
            240,
            240,
            new Color(1, 1, 1, 0.85f)
        );
        Centre(auto.Rect, Fire);
        auto.RaycastTarget = false;
        Text autoLabel = Ui.Label(
            auto.Node,
            "autoLabel",
            "",
            Anchor.Bottom,
            0,
            -Theme.Space(5),
            200,
            40,
            Theme.Small,
            Theme.Gold,
            weight: FontWeight.Heavy
        );
        autoLabel.RaycastTarget = false;
        autoLabel.Node.AddComponent(new LanguageTextMono { langeKey = AutoKey });

        Button swap = Ui.Button(
            area,
            "btnAlternateFire",
            "",
            Anchor.BottomRight,
            0,
            0,
            96,
            96,
            icon: TouchSprites.ModeSwap
        );
        Centre(swap.Node.Rect!, Fire + new Vector2(168, 208));
        swap.Node.Find("Icon")!.Rect!.Stretch(14, 14, 14, 14);

        for (int i = 0; i < 3; i++)
            Skill(area, i);

        // The tip tells how to use the stick, so it sits over the stick's resting place.
        Text tip = Ui.Label(area, "txtTip", "", Anchor.BottomLeft, 0, 0, 560, 40, Theme.Small, Theme.TextQuiet);
        Centre(tip.Rect, StickRest + new Vector2(40, 200));
        tip.Node.AddComponent(new LanguageTextMono { langeKey = 1704 });
        return root;
    }

    /// <summary>A square node hung from a corner with its pivot in its middle, so moving it moves its centre.</summary>
    private static Node Corner(Node parent, string name, Anchor corner, Vector2 centre, float size)
    {
        Node n = Ui.Rect(parent, name, corner, 0, 0, size, size);
        Centre(n.Rect!, centre);
        return n;
    }

    private static void Centre(RectTransform r, Vector2 centre)
    {
        r.Pivot = new Vector2(0.5f, 0.5f);
        r.AnchoredPosition = centre;
    }

    private static AnimatorController? cooldownPulse;

    /// <summary>The mask's "fire": a quick pop as the cooldown starts; the game stretches it to the cooldown.</summary>
    private static AnimatorController CooldownPulse()
    {
        if (cooldownPulse != null)
            return cooldownPulse;
        var c = new AnimatorController("skill cooldown");
        c.Layer("Base")
            .State("idle", null)
            .State(
                "fire",
                new AnimationClip("fire", 1).Scale("", (0, new Vector3(1.12f)), (0.06f, Vector3.One), (1, Vector3.One))
            );
        return cooldownPulse = c;
    }

    /// <summary>A skill button with its charge ring, count, cooldown mask, ready glow and its key.</summary>
    private static void Skill(Node area, int i)
    {
        // Z on the fire button's left, C above it, X between: one thumb reaches all four.
        float a = MathF.PI * (1 - 0.25f * i);
        Node body = Corner(
            area,
            "skillpower" + i,
            Anchor.BottomRight,
            Fire + SkillArc * new Vector2(MathF.Cos(a), MathF.Sin(a)),
            136
        );
        Image value = Ui.Image(body, "skillvalue", TouchSprites.SkillRing, Anchor.Center, 0, 0, 136, 136);
        value.Type = ImageType.Filled;
        value.FillMethod = FillMethod.Radial360;
        value.RaycastTarget = false;
        Image plate = Ui.Image(body, "skill" + i, TouchSprites.SkillRing, Anchor.Center, 0, 0, 120, 120);
        Button button = plate.Node.AddComponent<Button>();
        button.TargetGraphic = plate;
        button.Transition = SelectableTransition.Scale;
        Image icon = Ui.Image(plate.Node, "icon", SkillIcons[i], Anchor.Center, 0, 0, 76, 76);
        icon.RaycastTarget = false;
        Image mask = Ui.Image(
            body,
            "skillmask" + i,
            TouchSprites.SkillRing,
            Anchor.Center,
            0,
            0,
            120,
            120,
            new Color(0.02f, 0.03f, 0.08f, 0.7f)
        );
        mask.Type = ImageType.Filled;
        mask.FillMethod = FillMethod.Radial360;
        mask.FillAmount = 0;
        mask.RaycastTarget = false;
        mask.Node.AddComponent(new Animator { Controller = CooldownPulse() });
        Node ready = Ui.Rect(body, "skillFXLoadPoint" + i, Anchor.Center, 0, 0, 136, 136);
        Image glow = Ui.Image(
            ready,
            "glow",
            UiSprites.Glow,
            Anchor.Center,
            0,
            0,
            170,
            170,
            Theme.Selection.WithAlpha(0.5f)
        );
        glow.RaycastTarget = false;
        ready.SetActive(false);
        Text count = Ui.Label(
            body,
            "skilltext",
            "0",
            Anchor.BottomRight,
            4,
            -4,
            48,
            40,
            Theme.Small,
            Theme.Text,
            weight: FontWeight.Heavy
        );
        count.RaycastTarget = false;
        Image keyPlate = Ui.Image(body, "keyplate", UiSprites.PanelRaised, Anchor.Top, 0, 26, 48, 40);
        keyPlate.RaycastTarget = false;
        Text key = Ui.Label(
            keyPlate.Node,
            "key",
            SkillKeys[i],
            Anchor.Fill,
            0,
            0,
            0,
            0,
            Theme.Small,
            Theme.Selection,
            weight: FontWeight.Heavy
        );
        key.RaycastTarget = false;
    }
}
