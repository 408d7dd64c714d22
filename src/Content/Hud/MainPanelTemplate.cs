/*
 * Builds the battle HUD's node tree and registers the builder under "prefab/MainPanel". Build
 * creates one canvas, then passes its root to a helper for each region, which adds that region's
 * nodes and attaches their animation clips. Clips find their targets by node name or path, so
 * renaming a node such as "powerbg1" or "Plate/Trophy" means changing its clips too. Parts that
 * show only at times start inactive, disabled or at zero alpha. Texts hold starting values, and
 * Filled turns plain images into gauges without setting how full they are.
 */
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// The battle HUD's template. Everything keeps to the edges: level, experience and rage top left, the
/// level's progress (or the boss bar) top centre, pause top right; health and ammunition ride above the
/// trooper; banners, the award and the rage tutorial take the centre only while they play.
/// </summary>
public static class MainPanelTemplate
{
    public const int SortOrder = 10;

    /// <summary>The time marker travels this far to the left over a level.</summary>
    public const float TimeTrack = MainPanel.TimeTrack;

    /// <summary>
    /// Narrow enough that, on the narrowest canvas (1920 units), the badge ends clear of the time track's
    /// start mark: the badge's right edge at 264 units, the mark's left edge at 286.
    /// </summary>
    private const float BadgeW = 240;

    /// <summary>
    /// Shared by the rage glow, combo count, first boss bar, warning band and tutorial ring, and
    /// used as the end colour of the tier blend, so a change here recolours them together.
    /// </summary>
    private static readonly Color Rage = Theme.Danger;
    private static readonly Color BarBack = Color.FromHex("#05070FCC");

    /// <summary>
    /// Passes Build as a method, so registering creates no nodes.
    /// </summary>
    public static void RegisterAll() => Templates.Register("prefab/MainPanel", Build);

    /// <summary>
    /// The call order is the order in which nodes join the root: the hurt flash comes first, and
    /// the award and tutorial scrims follow the HUD parts they dim. Keep that order when adding a
    /// region.
    /// </summary>
    private static Node Build()
    {
        Node root = Ui.Canvas("MainPanel", SortOrder);
        HurtFlash(root);
        Node chest = Ui.Fill(root, "chestIndicators");
        for (int i = 0; i < 3; i++)
        {
            Image arrow = Ui.Image(chest, "arrow" + i, HudIcons.ChestArrow, Anchor.Center, 0, 0, 72, 72);
            arrow.RaycastTarget = false;
            // Switches off the image, not the node, so the three arrow nodes stay active and are
            // shown by enabling their images.
            arrow.Enabled = false;
        }
        Target(root);
        PlayerInfo(root);
        TopLeft(root);
        TopCentre(root);
        // The icon is inset by 16 on each side, which leaves 64 x 64 inside the 96-unit button.
        // The lookup relies on Ui.Button naming its icon child "Icon"; under another name, Find's
        // result could not be used here.
        Ui.Button(
                root,
                "settingbtn",
                "",
                Anchor.TopRight,
                -Theme.Space(3),
                -Theme.Space(3),
                96,
                96,
                icon: HudIcons.Pause
            )
            .Node.Find("Icon")!
            .Rect!.Stretch(16, 16, 16, 16);
        Banners(root);
        Award(root);
        RageMask(root);
        DebugClock(root);
        return root;
    }

    /// <summary>
    /// The flash is driven by the alpha of the group on "hurtfx", which starts at 0 so the node can
    /// stay active unseen. The "fire" clip starts at 0.85, reaches 0.7 at time 0.08 and is gone by
    /// 0.45; "idle" holds 0.
    /// </summary>
    private static void HurtFlash(Node root)
    {
        Node fx = Ui.Fill(root, "hurtfx");
        HudAnim.Group(fx, 0);
        Image glow = Ui.Image(fx, "Vignette", HudSprites.Vignette, Anchor.Fill, 0, 0, 0, 0, Theme.Danger);
        glow.RaycastTarget = false;
        HudAnim.Add(
            fx,
            HudAnim.Alpha("idle", "", (0f, 0f)),
            HudAnim.Alpha("fire", "", (0f, 0.85f), (0.08f, 0.7f), (0.45f, 0f))
        );
    }

    /// <summary>
    /// Unlike the chest arrows, the whole node is inactive at first, so showing the target means
    /// activating the node.
    /// </summary>
    private static void Target(Node root)
    {
        Image target = Ui.Image(root, "imgTarget", HudIcons.Target, Anchor.Center, 0, 0, 112, 112);
        target.RaycastTarget = false;
        target.Node.SetActive(false);
    }

    /// <summary>Health, notches and ammunition just above the trooper; they follow him across the screen.</summary>
    private static void PlayerInfo(Node root)
    {
        Node info = Ui.Rect(root, "playerInfo", Anchor.Center, 0, 0, 224, 72);
        HudAnim.Group(info);
        // The backing is 224 x 28 and the fill 216 x 20, placed 4 lower, so a rim of 4 units shows
        // all round. Resize the two together.
        Ui.Box(info, "hpBack", BarBack, Anchor.Top, 0, 0, 224, 28).RaycastTarget = false;
        Image hp = Ui.Image(info, "imgPlayerHpFill", UiSprites.Bar, Anchor.Top, 0, -4, 216, 20, Theme.Health);
        Filled(hp);
        // Has the same rectangle as the health fill and is added after it, so the notches line up
        // with the bar. Moving or resizing one without the other puts them out of step.
        Node split = Ui.Rect(info, "imgPlayerHpSplit", Anchor.Top, 0, -4, 216, 20);
        HpSplitImage notches = split.AddComponent<HpSplitImage>();
        notches.Color = Color.FromHex("#05070FB0");
        Ui.Label(
            info,
            "txtPlayerHpValue",
            "100%",
            Anchor.Top,
            0,
            -2,
            216,
            24,
            Theme.Small,
            Theme.Text,
            weight: FontWeight.Heavy
        ).OutlineWidth = 3;
        // Starts at 32, 4 units below the end of the health backing at 28, and keeps the same
        // 4-unit rim: 176 x 20 around 168 x 12.
        Ui.Box(info, "ammoBack", BarBack, Anchor.Top, 0, -32, 176, 20).RaycastTarget = false;
        Image ammo = Ui.Image(info, "imgBulletFill", UiSprites.Bar, Anchor.Top, 0, -36, 168, 12, Theme.Gold);
        Filled(ammo);
        Ui.Label(
            info,
            "txtBulletValue",
            "30/30",
            Anchor.Top,
            0,
            -48,
            224,
            28,
            Theme.Small,
            Theme.Gold,
            weight: FontWeight.Heavy
        );
        // The offset of 24 pushes the icon past the right edge of the info block, beside the bars.
        // It stays hidden until its node is activated.
        Image reload = Ui.Image(info, "imgCheckAmmo", HudIcons.Reload, Anchor.TopRight, 24, -24, 48, 48);
        reload.RaycastTarget = false;
        reload.Node.SetActive(false);
    }

    /// <summary>Level badge and experience, then the rage gauge and the rage combo under it.</summary>
    private static void TopLeft(Node root)
    {
        // The strip takes its width from the root through the stretch anchor, so the 0 is no
        // mistake in size; only the height of 16 is fixed. The fill uses the same rectangle,
        // without a rim.
        Image expBack = Ui.Box(root, "expBack", BarBack, Anchor.TopStretch, 0, 0, 0, 16);
        expBack.RaycastTarget = false;
        Image exp = Ui.Image(root, "expvalue", null, Anchor.TopStretch, 0, 0, 0, 16, Theme.Selection);
        Filled(exp);

        Image badge = Ui.Panel(root, "lvBadge", Anchor.TopLeft, Theme.Space(3), -Theme.Space(4), BadgeW, 88);
        badge.RaycastTarget = false;
        Ui.Image(badge.Node, "Icon", HudIcons.Star, Anchor.Left, Theme.Space(2), 0, 64, 64).RaycastTarget = false;
        // The text starts at 88, to the right of the star, and its width is what remains of the
        // badge after a right margin of Space(2). Both labels use this sum, so they follow BadgeW.
        Ui.Label(
            badge.Node,
            "txtLv",
            "LV:1",
            Anchor.TopLeft,
            88,
            -Theme.Space(1),
            BadgeW - 88 - Theme.Space(2),
            48,
            Theme.Heading,
            Theme.Text,
            Alignment.MiddleLeft,
            FontWeight.Heavy
        );
        Ui.Label(
            badge.Node,
            "exptext",
            "0/10",
            Anchor.BottomLeft,
            88,
            Theme.Space(1),
            BadgeW - 88 - Theme.Space(2),
            32,
            Theme.Small,
            Theme.Selection,
            Alignment.MiddleLeft,
            FontWeight.Bold
        );

        // The left column is stacked by hand: the gauge runs from 136 to 200 below the top, and
        // the combo starts at 216, 16 units lower. Changing one height means moving what lies
        // beneath it, and the tutorial ring as well.
        Node power = Ui.Rect(root, "powerinfo", Anchor.TopLeft, Theme.Space(3), -136, 384, 64);
        Image fx = Ui.Image(power, "powerfx", UiSprites.Glow, Anchor.Left, -48, 0, 480, 160, Rage.WithAlpha(0.8f));
        fx.RaycastTarget = false;
        fx.Node.SetActive(false);
        Ui.Box(power, "Back", BarBack, Anchor.Left, 48, 0, 320, 32).RaycastTarget = false;
        // This colour shows until a clip plays; the tier clips and the rage clip then set it.
        Image fill = Ui.Image(power, "powerbg1", UiSprites.Bar, Anchor.Left, 52, 0, 312, 24, Color.FromHex("#B8404C"));
        Filled(fill);
        Node icon = Ui.Image(power, "Icon", HudIcons.Rage, Anchor.Left, 0, 0, 64, 64).Node;
        icon.GetComponent<Image>()!.RaycastTarget = false;
        // The clips "0" to "2" are steady tiers and "3" is rage itself. All four set both the fill
        // colour and the icon scale, so switching clips leaves nothing over from the last one. At
        // strength 0.45 the fill lies 45% of the way from the dark red to Rage; only tier "2" also
        // enlarges the icon, to 1.08.
        HudAnim.Add(power, Tier("0", 0.45f, 1f), Tier("1", 0.65f, 1f), Tier("2", 0.85f, 1.08f), RageOn());
        _ = icon;

        Node combo = Ui.Rect(root, "overkillfx", Anchor.TopLeft, Theme.Space(3), -216, 256, 72);
        HudAnim.Group(combo, 0);
        // A separate child for the scale keys, so the punch acts on Body while the fade acts on
        // the group of its parent.
        Node body = Ui.Rect(combo, "Body", Anchor.Left, 0, 0, 256, 72);
        Ui.Image(body, "Icon", HudIcons.Skull, Anchor.Left, 0, 0, 56, 56).RaycastTarget = false;
        Text count = Ui.Label(
            body,
            "overkill",
            "0",
            Anchor.Left,
            64,
            0,
            192,
            72,
            Theme.Title,
            Rage,
            Alignment.MiddleLeft,
            FontWeight.Heavy
        );
        count.OutlineWidth = 5;
        var fire = new AnimationClip("fire", 2.5f)
            .Property<CanvasGroup>("", g => g.Alpha, (g, v) => g.Alpha = v, (0f, 1f), (2f, 1f), (2.5f, 0f))
            .Scale(
                "Body",
                (0f, new Vector3(1.6f)),
                (0.1f, new Vector3(0.92f)),
                (0.18f, Vector3.One),
                (2.5f, Vector3.One)
            );
        // "fire" shrinks the body from 1.6 to 0.92 and settles it at 1 by time 0.18. Alpha holds
        // at 1 until 2, then falls to 0 at 2.5, the clip's full length, which matches the unseen
        // "idle" state.
        HudAnim.Add(combo, HudAnim.Alpha("idle", "", (0f, 0f)), fire);
    }

    /// <summary>A rage tier: the gauge's colour strength and the icon's size.</summary>
    private static AnimationClip Tier(string name, float strength, float iconScale) =>
        new AnimationClip(name)
            .Property<Image>(
                "powerbg1",
                i => i.Color,
                (i, c) => i.Color = c,
                (0f, Color.Lerp(Color.FromHex("#5A2028"), Rage, strength))
            )
            .Scale("Icon", (0f, new Vector3(iconScale)));

    /// <summary>Rage on: a hot gauge and a beating icon, looping.</summary>
    private static AnimationClip RageOn() =>
        new AnimationClip("3", 0.5f, loop: true)
            .Property<Image>(
                "powerbg1",
                i => i.Color,
                (i, c) => i.Color = c,
                (0f, Color.FromHex("#FF6B4A")),
                (0.25f, Color.FromHex("#FFD36B")),
                (0.5f, Color.FromHex("#FF6B4A"))
            )
            .Scale("Icon", (0f, new Vector3(1.1f)), (0.12f, new Vector3(1.35f)), (0.5f, new Vector3(1.1f)));

    /// <summary>The level's progress: the time track, the hell-mode wave bar, and the two boss bars.</summary>
    private static void TopCentre(Node root)
    {
        // The 64 extra units leave 32 at each end of the track, room for the marker, which reaches
        // 16 past the end when centred on it.
        Node time = Ui.Rect(root, "levelTimeProgress", Anchor.Top, 0, -Theme.Space(4), TimeTrack + 64, 96);
        Image track = Ui.Image(time, "Track", UiSprites.Bar, Anchor.Top, 0, -Theme.Space(1), TimeTrack, 16, BarBack);
        track.RaycastTarget = false;
        // The mark sits just inside the track's start, where the marker ends, so it keeps off the badge.
        Ui.Image(time, "StartMark", HudIcons.Skull, Anchor.Top, -TimeTrack / 2 + 16, 4, 40, 40).RaycastTarget = false;
        // Starts at the track's right end, +TimeTrack / 2; travelling TimeTrack to the left brings
        // it to -TimeTrack / 2.
        Node marker = Ui.Rect(time, "levelTimeProgressFill", Anchor.Top, TimeTrack / 2, 0, 32, 32);
        Ui.Image(marker, "Icon", UiSprites.Dot, Anchor.Center, 0, 0, 32, 32, Theme.Gold).RaycastTarget = false;
        Image clockIcon = Ui.Image(time, "ClockIcon", HudIcons.Clock, Anchor.Top, -72, -32, 48, 48);
        clockIcon.RaycastTarget = false;
        Ui.Label(
            time,
            "levelTimetxtLevelValue",
            "0:00",
            Anchor.Top,
            40,
            -32,
            160,
            56,
            Theme.Heading,
            Theme.Text,
            Alignment.MiddleLeft,
            FontWeight.Heavy
        );
        // The percent label never changes during a level, so it is kept out of sight.
        Text pct = Ui.Label(time, "levelTimeProgressValue", "0%", Anchor.TopRight, 0, -32, 96, 40, Theme.Small);
        pct.Node.SetActive(false);

        // Occupies the same place as the time track, so it starts hidden; showing both would draw
        // them over each other.
        Node wave = Ui.Rect(root, "levelProgress", Anchor.Top, 0, -Theme.Space(4), 640, 96);
        Ui.Box(wave, "Back", BarBack, Anchor.Top, 0, 0, 560, 32).RaycastTarget = false;
        Filled(Ui.Image(wave, "levelProgressFill", UiSprites.Bar, Anchor.Top, 0, -4, 552, 24, Theme.Selection));
        Ui.Label(
            wave,
            "levelProgressValue",
            "0%",
            Anchor.Top,
            0,
            0,
            552,
            32,
            Theme.Small,
            Theme.Text,
            weight: FontWeight.Heavy
        );
        Ui.Image(wave, "Icon", HudIcons.Warning, Anchor.Top, -140, -40, 48, 48).RaycastTarget = false;
        Ui.Label(
            wave,
            "txtLevelValue",
            "1/10",
            Anchor.Top,
            24,
            -40,
            240,
            56,
            Theme.Heading,
            Theme.Text,
            Alignment.MiddleLeft,
            FontWeight.Heavy
        );
        wave.SetActive(false);

        // The returned node is not needed here, because BossBar hides the bar of this name itself.
        BossBar(root, "bossHp", "bossHpFill", "bossHpValue", -Theme.Space(4), Rage);
        // Sits at 136, below the first bar's 80-unit plate, so the two can be shown together. This
        // bar is not hidden by BossBar, hence the SetActive(false) that follows.
        Node down = BossBar(
            root,
            "PlayerBossHpDown",
            "PlayerBossHpUp",
            "PlayerBossHpValue",
            -136,
            Color.FromHex("#FF3BD0")
        );
        down.SetActive(false);
        // Placed under the second boss bar, which ends at 136 + 80 = 216, with 16 units between
        // them.
        Ui.Label(
                root,
                "leveltext",
                "1",
                Anchor.Top,
                0,
                -232,
                160,
                48,
                Theme.Heading,
                Theme.Text,
                weight: FontWeight.Heavy
            )
            .Node.SetActive(false);
    }

    /// <summary>
    /// Builds a plate with a skull, a gauge and a value label, and returns the plate's node. The
    /// fill and value names are parameters so that the two bars' parts can be told apart.
    /// </summary>
    private static Node BossBar(Node root, string name, string fill, string value, float y, Color color)
    {
        Image plate = Ui.Panel(root, name, Anchor.Top, 0, y, 880, 80);
        plate.RaycastTarget = false;
        Node bar = plate.Node;
        Ui.Image(bar, "Icon", HudIcons.Skull, Anchor.Left, Theme.Space(2), 0, 56, 56).RaycastTarget = false;
        Ui.Box(bar, "Back", BarBack, Anchor.Left, 80, 0, 776, 32).RaycastTarget = false;
        // Sits 4 units inside the backing on each side: 84 to 852 within 80 to 856. The value
        // label shares the fill's left edge and width, so its text stays over the gauge.
        Filled(Ui.Image(bar, fill, UiSprites.Bar, Anchor.Left, 84, 0, 768, 24, color));
        Ui.Label(bar, value, "100%", Anchor.Left, 84, 0, 768, 32, Theme.Body, Theme.Text, weight: FontWeight.Heavy);
        // Depends on the exact name: "bossHp" starts hidden, while a bar of any other name comes
        // back active and its caller must hide it.
        if (name == "bossHp")
            bar.SetActive(false);
        return bar;
    }

    /// <summary>
    /// Both banners are built alike: an outer node carries "rest" and "animation" for the centre
    /// piece, while each sliding part has its own "rest" and slide clip. Playing the outer clip
    /// alone therefore does not move the sides. The outer nodes start inactive.
    /// </summary>
    private static void Banners(Node root)
    {
        Node warn = Ui.Rect(root, "warnmsg", Anchor.Center, 0, 200, 1920, 176);
        HudAnim.Group(warn);
        Image band = Ui.Image(warn, "Band", HudSprites.Band, Anchor.Fill, 0, 0, 0, 0, Rage.WithAlpha(0.9f));
        band.RaycastTarget = false;
        Node left = Ui.Rect(warn, "warnleft", Anchor.Center, -360, 0, 128, 128);
        Ui.Image(left, "Icon", HudIcons.Warning, Anchor.Fill, 0, 0, 0, 0).RaycastTarget = false;
        Node right = Ui.Rect(warn, "warnright", Anchor.Center, 360, 0, 128, 128);
        Ui.Image(right, "Icon", HudIcons.Warning, Anchor.Fill, 0, 0, 0, 0).RaycastTarget = false;
        Node title = Ui.Rect(warn, "Title", Anchor.Center, 0, 0, 560, 160);
        Ui.Image(title, "Skull", HudIcons.Skull, Anchor.Left, 0, 0, 112, 112).RaycastTarget = false;
        Ui.Label(
            title,
            "Text",
            "BOSS",
            Anchor.Right,
            0,
            0,
            424,
            160,
            Theme.Display,
            Theme.Text,
            weight: FontWeight.Heavy
        ).OutlineWidth = 6;
        HudAnim.Add(warn, HudAnim.Pop("rest", "Title", 1, 0), HudAnim.Pop("animation", "Title", 1.25f, 0.4f));
        // The slide's end, -360, repeats the position given to "warnleft", so change both
        // together. At its start of -1100 the 128-wide sign reaches only to -1036, beyond the left
        // edge of a 1920 canvas at -960.
        HudAnim.Add(
            left,
            HudAnim.Pop("rest", "", 1, 0),
            HudAnim.SlideIn("zuo", new Vector3(-1100, 0, 0), new Vector3(-360, 0, 0), 0.45f)
        );
        // The mirror image of the left sign: it comes from 1100 and rests at 360.
        HudAnim.Add(
            right,
            HudAnim.Pop("rest", "", 1, 0),
            HudAnim.SlideIn("you", new Vector3(1100, 0, 0), new Vector3(360, 0, 0), 0.45f)
        );
        warn.SetActive(false);

        Node next = Ui.Rect(root, "nextwavemsg", Anchor.Center, 0, 200, 1920, 200);
        Node top = Ui.Rect(next, "top", Anchor.Center, 0, 56, 1920, 24);
        Ui.Image(top, "Band", UiSprites.Bar, Anchor.Fill, 0, 0, 0, 0, Theme.Selection).RaycastTarget = false;
        Node down = Ui.Rect(next, "down", Anchor.Center, 0, -56, 1920, 24);
        Ui.Image(down, "Band", UiSprites.Bar, Anchor.Fill, 0, 0, 0, 0, Theme.Selection).RaycastTarget = false;
        Node mid = Ui.Rect(next, "Mid", Anchor.Center, 0, 0, 640, 96);
        Ui.Image(mid, "Icon", HudIcons.Warning, Anchor.Left, 96, 0, 80, 80).RaycastTarget = false;
        Ui.Label(
            mid,
            "Text",
            "»»»",
            Anchor.Right,
            -96,
            0,
            320,
            96,
            Theme.Display,
            Theme.Selection,
            weight: FontWeight.Heavy
        );
        HudAnim.Add(next, HudAnim.Pop("rest", "Mid", 1, 0), HudAnim.Pop("animation", "Mid", 1.3f, 0.4f));
        // The key positions carry the y offset of 56 as well, which keeps the stripe at its height
        // while it slides. Starting at -1920, one full stripe width away, it begins just off a
        // 1920 canvas.
        HudAnim.Add(
            top,
            HudAnim.Pop("rest", "", 1, 0),
            HudAnim.SlideIn("shang", new Vector3(-1920, 56, 0), new Vector3(0, 56, 0), 0.4f)
        );
        // Runs the opposite way, from the right and at -56, so the two stripes cross around the
        // centre piece.
        HudAnim.Add(
            down,
            HudAnim.Pop("rest", "", 1, 0),
            HudAnim.SlideIn("xia", new Vector3(1920, -56, 0), new Vector3(0, -56, 0), 0.4f)
        );
        next.SetActive(false);
    }

    /// <summary>
    /// The reward popup has its own scrim, plate and button, all under "awardPanel", so one group
    /// fades them together and one SetActive shows or hides them.
    /// </summary>
    private static void Award(Node root)
    {
        Node award = Ui.Fill(root, "awardPanel");
        // Left as a raycast target, unlike the decorative images, so that it catches taps meant
        // for the HUD behind the popup.
        Image scrim = Ui.Box(award, "Scrim", Theme.Scrim, Anchor.Fill, 0, 0, 0, 0);
        _ = scrim;
        Image plate = Ui.Panel(award, "Plate", Anchor.Center, 0, 0, 720, 480, raised: true);
        Node p = plate.Node;
        // Raised by 72, so the 176-unit trophy stands partly above the plate and ends 104 below
        // its top, 8 units short of the title at 112.
        Ui.Image(p, "Trophy", HudIcons.Star, Anchor.Top, 0, 72, 176, 176).RaycastTarget = false;
        Ui.Label(
            p,
            "Title",
            "VICTORY",
            Anchor.Top,
            0,
            -112,
            656,
            88,
            Theme.Title,
            Theme.Gold,
            weight: FontWeight.Heavy
        );
        // The 560 units hold two equal halves of 272 with a gap of 16: a 72-unit icon, 16 of space
        // and a 184-unit number. The second half therefore starts at 288 and its number at 376.
        Node row = Ui.Rect(p, "zuanshi_jinbi", Anchor.Center, 0, -8, 560, 88);
        Ui.Image(row, "GoldIcon", HudIcons.Gold, Anchor.Left, 0, 0, 72, 72).RaycastTarget = false;
        Ui.Label(
            row,
            "BossAwardGold",
            "0",
            Anchor.Left,
            88,
            0,
            184,
            72,
            Theme.Heading,
            Theme.Gold,
            Alignment.MiddleLeft,
            FontWeight.Heavy
        );
        Ui.Image(row, "DiaIcon", HudIcons.Diamond, Anchor.Left, 288, 0, 72, 72).RaycastTarget = false;
        Ui.Label(
            row,
            "BossAwardDia",
            "0",
            Anchor.Left,
            376,
            0,
            184,
            72,
            Theme.Heading,
            Theme.Selection,
            Alignment.MiddleLeft,
            FontWeight.Heavy
        );
        Ui.Button(
            p,
            "UI_huoqu",
            "OK",
            Anchor.Bottom,
            0,
            Theme.Space(5),
            320,
            96,
            ButtonStyle.Main,
            textSize: Theme.Heading
        );
        // Must come before the clips are used and before the GetComponent below, since both need
        // the CanvasGroup on this node.
        HudAnim.Group(award);
        var complete = new AnimationClip("fxui_complete", 0.5f)
            .Property<CanvasGroup>("", g => g.Alpha, (g, v) => g.Alpha = v, (0f, 0f), (0.25f, 1f))
            .Scale("Plate", (0f, new Vector3(0.6f)), (0.3f, new Vector3(1.06f)), (0.5f, Vector3.One))
            .Euler("Plate/Trophy", (0f, new Vector3(0, 0, -25)), (0.35f, new Vector3(0, 0, 8)), (0.5f, Vector3.Zero));
        // "fxui_complete" fades the popup in by time 0.25 while the plate grows from 0.6 past full
        // size to 1.06, settling at 1 by 0.5. The trophy swings from -25 degrees through 8 to
        // upright. "rest" shows the popup at full alpha without the entrance.
        HudAnim.Add(award, HudAnim.Alpha("rest", "", (0f, 1f)), complete);
        // The group's setting governs everything under it; with it off, neither the scrim nor the
        // OK button would receive taps.
        award.GetComponent<CanvasGroup>()!.BlocksRaycasts = true;
        award.SetActive(false);
    }

    /// <summary>The one-time rage tutorial: a dimmed screen that points at the rage gauge; a tap closes it.</summary>
    private static void RageMask(Node root)
    {
        Image scrim = Ui.Box(root, "maskpower", Theme.Scrim, Anchor.Fill, 0, 0, 0, 0);
        // The button sits on the full-screen scrim itself, so a tap anywhere on it counts. The
        // ring and plate give up their raycasts to let taps through to it, and the transition is
        // None so the scrim does not react visibly when pressed.
        Button b = scrim.Node.AddComponent<Button>();
        b.Transition = SelectableTransition.None;
        // Centred on the rage gauge: the gauge spans x 24 to 408 and y 136 to 200, the ring -8 to
        // 440 and 80 to 256, and both centres fall at 216, 168. Move the ring whenever the gauge
        // moves. The text plate starts at 264, just below it.
        Image ring = Ui.Image(scrim.Node, "Ring", UiSprites.Ring, Anchor.TopLeft, -8, -80, 448, 176, Rage);
        ring.RaycastTarget = false;
        Image plate = Ui.Panel(scrim.Node, "Plate", Anchor.TopLeft, Theme.Space(3), -264, 640, 160, raised: true);
        plate.RaycastTarget = false;
        // Starts empty, so the tutorial text must be set before the mask is shown. The stretch
        // insets it from the plate's edges.
        Ui.Label(plate.Node, "powertext", "", Anchor.Fill, 0, 0, 0, 0, Theme.Label, Theme.Text, weight: FontWeight.Bold)
            .Rect.Stretch(Theme.Space(3), Theme.Space(2), Theme.Space(3), Theme.Space(2));
        scrim.Node.SetActive(false);
    }

    /// <summary>
    /// A time entry field and a SET button, hidden at the start. The width of 368 is the 200-unit
    /// field, a 16-unit gap and the 152-unit button.
    /// </summary>
    private static void DebugClock(Node root)
    {
        Node gm = Ui.Rect(root, "gmClock", Anchor.BottomLeft, Theme.Space(3), 320, 368, 64);
        Image field = Ui.Panel(gm, "Field", Anchor.Left, 0, 0, 200, 64);
        InputField input = field.Node.AddComponent<InputField>();
        // The input field shows what is typed through this child label, so it needs the link as
        // well as the label.
        input.TextComponent = Ui.Label(field.Node, "TimeText", "0", Anchor.Fill, 0, 0, 0, 0, Theme.Body);
        Ui.Button(gm, "TimeTestButton", "SET", Anchor.Right, 0, 0, 152, 64, ButtonStyle.Blue);
        gm.SetActive(false);
    }

    /// <summary>
    /// Makes an image a gauge that fills from the left, so it shortens towards its left end as the
    /// amount drops. It also stops the image taking taps, so callers need not do so themselves. The
    /// fill amount is left untouched.
    /// </summary>
    private static void Filled(Image image)
    {
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Horizontal;
        image.FillOrigin = FillOrigin.Left;
        image.RaycastTarget = false;
    }
}
