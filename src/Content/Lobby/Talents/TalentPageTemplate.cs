/*
 * Builds the node tree of the talent page and hands the parts that change to two components. Build
 * creates the page with its ShopPropertyPanel, then calls one method for each section, and these
 * store the nodes they make in the fields of the panel or of the slot's ShopPropertyItem. Only
 * structure and starting values are set here. Fixed wording is bound by text id, and other labels
 * start empty or with a placeholder. Parts that depend on state are built in advance and left
 * inactive, often several in the same place, so the code that fills the page has to switch on the
 * right one.
 */
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// The talent page under the shop frame's root "All1": the gene lab backdrop, eight talent slots down the
/// left, the bonus summary and the re-roll of all slots on the right, and the free re-roll prompt.
/// </summary>
public static class TalentPageTemplate
{
    /// <summary>
    /// Ids for LobbyText.Bind, which connects a label to its wording. They have to agree with the
    /// lobby's text entries, so changing a number changes which text the label asks for.
    /// </summary>
    public const int TextBonuses = 3200;
    public const int TextRerollAll = 3201;
    public const int TextFreeLeft = 3202;
    public const int TextNextCost = 3203;
    public const int TextAfterPrevious = 3204;
    public const int TextMax = 3205;
    public const int TextLevelUp = 3206;
    public const int TextEvolve = 3207;
    public const int TextNoBonus = 3208;
    public const int TextRerollFree = 3209;
    public const int TextCancel = 3210;
    public const int TextFreeTitle = 3211;
    public const int TextBySignIn = 3212;
    public const int TextNewSlot = 3213;

    private const float SlotW = 1184;
    /// <summary>
    /// Eight rows of 88 take 704 of the list's 768, which leaves 64 for the seven gaps between
    /// them. A taller slot or a wider gap needs a taller list as well.
    /// </summary>
    private const float SlotH = 88;
    /// <summary>
    /// The badge's side length, from which the text's left edge and the sizes and centres of the
    /// glows and bursts are worked out. Changing it moves them all together.
    /// </summary>
    private const float Badge = 80;
    private const float SideW = 576;
    /// <summary>
    /// The distance from the page's top to both columns. It is negated where it is used, because a
    /// downward offset from a top anchor is negative here.
    /// </summary>
    private const float Top = 120;

    /// <summary>Builds "playerInfoPanel" (with its <see cref="ShopPropertyPanel"/>) under the given page root.</summary>
    public static Node Build(Node all1)
    {
        Node page = Ui.Fill(all1, "playerInfoPanel");
        // Added before the sections are built, since they write their nodes into its fields.
        ShopPropertyPanel panel = page.AddComponent<ShopPropertyPanel>();
        // Decoration has its raycast target turned off throughout this page, so that it does not
        // take presses meant for the controls.
        Ui.Image(page, "bg", TalentIcons.Backdrop, Anchor.Fill, 0, 0, 0, 0).RaycastTarget = false;
        Ui.Rect(page, "model", Anchor.Center, 0, 0, 0, 0);
        Ui.Rect(page, "fxui_store_stagelight", Anchor.Center, 0, 0, 0, 0);
        panel.textTitle = Ui.Label(
            page,
            "textTitle",
            "",
            Anchor.Top,
            0,
            -Theme.Space(3),
            640,
            80,
            Theme.Title,
            Theme.Text,
            weight: FontWeight.Heavy
        );

        // Wider than a slot by Space(4), the room for the Space(2) inset on the left and a margin
        // on the right.
        Image list = Ui.Panel(page, "propertyinfo", Anchor.TopLeft, Theme.Space(6), -Top, SlotW + Theme.Space(4), 800);
        list.RaycastTarget = false;
        Node content = Ui.Rect(
            list.Node,
            "propertycontent",
            Anchor.TopLeft,
            Theme.Space(2),
            -Theme.Space(2),
            SlotW,
            768
        );
        // Places the slot copies one below another, so they need no positions of their own. Their
        // size comes from the LayoutElement that each copy takes from the template.
        var column = content.AddComponent<VerticalLayoutGroup>();
        column.Spacing = Theme.Step;
        column.ChildAlignment = Alignment.UpperLeft;

        // The template hangs on the page and not in the list's content, so the layout group never
        // has to leave room for it.
        Slot(page);
        Summary(page, panel);
        RerollAll(page, panel);
        FreeTips(page, panel);
        return page;
    }

    // The slot template, copied eight times by the page; it stays hidden itself.
    private static void Slot(Node page)
    {
        Image plate = Ui.Image(page, "propertyitem", UiSprites.Panel, Anchor.TopLeft, 0, 0, SlotW, SlotH);
        plate.RaycastTarget = false;
        Node n = plate.Node;
        // States the slot's size for the list's layout group. It repeats the size of the plate,
        // and both use the same constants.
        LayoutElement size = n.AddComponent<LayoutElement>();
        size.PreferredWidth = SlotW;
        size.PreferredHeight = SlotH;
        ShopPropertyItem item = n.AddComponent<ShopPropertyItem>();

        Node info = Ui.Fill(n, "propertyinfo");
        // Built before the badge so that the glows lie behind it.
        item.m_FxTra = QualityGlows(info);
        // Quality 1, the general talent icon and the letter C are only starting values for the
        // slot to replace.
        Image badge = Ui.Image(info, "badge", TalentQuality.Badge(1), Anchor.Left, Theme.Step, 0, Badge, Badge);
        badge.RaycastTarget = false;
        item.m_PropertyLevel = badge;
        item.m_TypeIcon = Ui.Image(badge.Node, "icon", HudIcons.Talent, Anchor.Center, 0, 2, 52, 52);
        item.m_TypeIcon.RaycastTarget = false;
        item.m_GradeText = Ui.Label(
            badge.Node,
            "grade",
            "C",
            Anchor.BottomRight,
            Theme.Space(2),
            -Theme.Space(1),
            40,
            40,
            Theme.Label,
            Theme.Text,
            weight: FontWeight.Heavy
        );
        item.m_Baodian = QualityBursts(info);
        // Has the badge's position and size, so the ring starts exactly around it. It is inactive
        // until the slot plays the burst.
        Image ring = Ui.Image(info, "aniBurst", UiSprites.Ring, Anchor.Left, Theme.Step, 0, Badge, Badge, Theme.Gold);
        ring.RaycastTarget = false;
        ring.Node.AddComponent<TalentBurst>();
        ring.Node.SetActive(false);
        item.m_BurstAni = ring.Node;

        // The text begins after the badge. Name and description are 392 wide and so end at 472 +
        // Space(3), ahead of the pips at 512.
        float textX = Badge + Theme.Space(3);
        // The name and description labels are not stored in the item, so their node names are what
        // identifies them. Keep the names when changing the layout.
        Ui.Label(
            info,
            "propertyname",
            "",
            Anchor.TopLeft,
            textX,
            -Theme.Step,
            392,
            40,
            Theme.Label,
            Theme.Text,
            Alignment.MiddleLeft,
            FontWeight.Heavy
        );
        Ui.Label(
            info,
            "propertydescribe",
            "",
            Anchor.BottomLeft,
            textX,
            Theme.Step,
            392,
            36,
            Theme.Body,
            Theme.Text,
            Alignment.MiddleLeft
        );

        // The width is that of four pips of 28 and the three gaps between them, 112 + 3 * Step.
        Node pips = Ui.Rect(info, "pips", Anchor.Left, 512, 0, 4 * 28 + 3 * Theme.Step, 28);
        // Each level has two images in one place: a socket tinted with the edge colour and the pip
        // over it. Hiding a pip therefore leaves its empty socket visible.
        for (int i = 0; i < 4; i++)
        {
            float x = i * (28 + Theme.Step);
            Ui.Image(pips, "socket" + i, TalentIcons.Pip, Anchor.Left, x, 0, 28, 28, Theme.Edge).RaycastTarget = false;
            Image pip = Ui.Image(pips, "pip" + i, TalentIcons.Pip, Anchor.Left, x, 0, 28, 28);
            pip.RaycastTarget = false;
            // Added from left to right, so index 0 is the first level's pip. The list must already
            // exist in the item, because only its Add is called here.
            item.m_LevelImage.Add(pip);
        }
        item.m_ValuePContent = ValueEffects(info);

        Image state = Ui.Image(info, "propertystate", ShopPropertyItem.UnlockedIcon, Anchor.Left, 672, 0, 64, 64);
        state.RaycastTarget = false;
        // A clear image that takes the presses for the padlock, which is not a raycast target
        // itself. The negative insets push it out by Step on each side, so the area to hit is
        // larger than the 64 by 64 drawing.
        Image hit = Ui.Image(
            state.Node,
            "Image",
            null,
            Anchor.Fill,
            -Theme.Step,
            -Theme.Step,
            -Theme.Step,
            -Theme.Step,
            Color.Clear
        );
        Button lockButton = hit.Node.AddComponent<Button>();
        // The button sits on the clear image, so the padlock has to be named as its target.
        // Otherwise the scaling on a press would not act on the visible drawing.
        lockButton.TargetGraphic = state;
        lockButton.Transition = SelectableTransition.Scale;

        Image reroll = Ui.Image(info, "refreshproperty", UiSprites.ButtonBlue, Anchor.Left, 760, 0, 88, 72);
        Button rerollButton = reroll.Node.AddComponent<Button>();
        rerollButton.TargetGraphic = reroll;
        rerollButton.Transition = SelectableTransition.Scale;
        // Lets the button and its icon be faded or disabled as one.
        reroll.Node.AddComponent<CanvasGroup>();
        Ui.Image(reroll.Node, "Icon", TalentIcons.Reroll, Anchor.Center, 0, 0, 56, 56).RaycastTarget = false;

        // The three buttons share one place at the right end of the slot and all start hidden, so
        // at most one should be shown at a time.
        item.m_UpLevelBtn = Upgrade(info, "btnUpLevel", TalentIcons.LevelUp, TextLevelUp, ButtonStyle.Green);
        item.m_UpTpyeBtn = Upgrade(info, "btnEvolve", TalentIcons.Evolve, TextEvolve, ButtonStyle.Blue);
        item.m_MaxBtn = Upgrade(info, "btnMax", TalentIcons.Max, TextMax, ButtonStyle.Plain);
        // This one is a label in the form of a button. It cannot be pressed, and a disabled scale
        // of 1 keeps it at the size of the two buttons it stands in for.
        item.m_MaxBtn.Interactable = false;
        item.m_MaxBtn.DisabledScale = 1;

        ForSale(n, item);
        Cover(n, item);
        n.SetActive(false);
    }

    /// <summary>
    /// At 288 wide and Space(2) from the right, the button starts at 896 - Space(2) in a slot of
    /// 1184, to the right of the re-roll button that ends at 848.
    /// </summary>
    private static Button Upgrade(Node info, string name, string icon, int text, ButtonStyle style)
    {
        Button b = Ui.Button(info, name, "", Anchor.Right, -Theme.Space(2), 0, 288, 72, style, icon);
        // Depends on Ui.Button giving the node a child named "Text" with a Text component. The
        // exclamation marks only silence the compiler, so a different name would fail here with a
        // null reference while the page is built.
        LobbyText.Bind(b.Node.Find("Text")!.GetComponent<Text>()!, text);
        b.Node.SetActive(false);
        return b;
    }

    /// <summary>
    /// The slot's look while it is offered for sale: a caption, a price and a buy button. It lies
    /// beside the normal content under the slot's node, so one can be hidden without touching the
    /// other.
    /// </summary>
    private static void ForSale(Node n, ShopPropertyItem item)
    {
        Node sale = Ui.Fill(n, "propertylock");
        Image icon = Ui.Image(sale, "icon", HudIcons.Talent, Anchor.Left, Theme.Space(2), 0, 64, 64);
        icon.RaycastTarget = false;
        LobbyText.Bind(
            Ui.Label(
                sale,
                "txtForSale",
                "",
                Anchor.Left,
                Badge + Theme.Space(3),
                0,
                520,
                48,
                Theme.Label,
                Theme.Gold,
                Alignment.MiddleLeft,
                FontWeight.Heavy
            ),
            TextNewSlot
        );
        // The offset steps over the buy button, which is 288 wide and has its own margin of
        // Space(2), so price and button stand side by side.
        Image pill = Ui.Image(sale, "price", LobbyArt.Pill, Anchor.Right, -(288 + Theme.Space(4)), 0, 224, 64);
        pill.RaycastTarget = false;
        item.m_ImgCurrency = Ui.Image(pill.Node, "imgCurrency", HudIcons.Gold, Anchor.Left, Theme.Step, 0, 52, 52);
        item.m_ImgCurrency.RaycastTarget = false;
        item.m_TextCurreny = Ui.Label(
            pill.Node,
            "txtCurrency",
            "0",
            Anchor.Fill,
            0,
            0,
            0,
            0,
            Theme.Label,
            Theme.Text,
            Alignment.MiddleRight,
            FontWeight.Heavy
        );
        // Keeps the amount clear of the currency icon, which is 52 wide and starts at Step. The
        // right-aligned number can then grow leftwards as far as 68 from the pill's edge.
        item.m_TextCurreny.Rect.Stretch(68, Theme.Step, Theme.Space(3), Theme.Step);
        Ui.Button(sale, "buytextbg", "", Anchor.Right, -Theme.Space(2), 0, 288, 72, ButtonStyle.Main);
        sale.SetActive(false);
    }

    /// <summary>
    /// The look of a slot that is not open yet: a nearly opaque shade over the whole slot, a lock
    /// and a line of explanation.
    /// </summary>
    private static void Cover(Node n, ShopPropertyItem item)
    {
        Node cover = Ui.Fill(n, "propertyunlock");
        Ui.Image(
            cover,
            "shade",
            UiSprites.Panel,
            Anchor.Fill,
            0,
            0,
            0,
            0,
            new Color(0.55f, 0.6f, 0.75f, 0.9f)
        ).RaycastTarget = false;
        Ui.Image(cover, "lock", LobbyIcons.Lock, Anchor.Left, Theme.Space(2), 0, 64, 64).RaycastTarget = false;
        // Both lines have the same place and are stored separately, so only the one that fits the
        // slot's condition should be active.
        item.textUnlockInfo = UnlockLine(cover, "textUnlockInfo", TextBySignIn);
        item.textUnlockNext = UnlockLine(cover, "textUnlockNext", TextAfterPrevious);
        cover.SetActive(false);
    }

    /// <summary>One of the cover's lines saying how the slot opens.</summary>
    private static Node UnlockLine(Node cover, string name, int text)
    {
        Text line = Ui.Label(
            cover,
            name,
            "",
            Anchor.Left,
            Badge + Theme.Space(3),
            0,
            960,
            48,
            Theme.Body,
            Theme.TextQuiet,
            Alignment.MiddleLeft
        );
        LobbyText.Bind(line, text);
        return line.Node;
    }

    // Behind the badge: one glow per quality, the higher ones with motes rising around it.
    private static Node QualityGlows(Node info)
    {
        // The holder is 48 wider than the badge and starts 24 further left, so both share one
        // centre and the glow shows for 24 all round.
        Node holder = Ui.Rect(info, "fxQuality", Anchor.Left, Theme.Step - 24, 0, Badge + 48, Badge + 48);
        for (int q = 1; q <= 4; q++)
        {
            Node child = Ui.Fill(holder, "q" + q);
            // The same glow sprite is used twice, at 128 and at 72. The smaller one adds a
            // brighter centre to the soft outer light.
            Image outer = Ui.Image(child, "glow", TalentQuality.Glow(q), Anchor.Center, 0, 0, Badge + 48, Badge + 48);
            outer.RaycastTarget = false;
            Ui.Image(
                outer.Node,
                "core",
                TalentQuality.Glow(q),
                Anchor.Center,
                0,
                0,
                Badge - 8,
                Badge - 8
            ).RaycastTarget = false;
            // Quality 1 gets no motes. From 2 to 4 the rate is 8, 11 and 14 particles a second, so
            // a higher quality looks livelier.
            if (q >= 2)
            {
                Node fx = Ui.Rect(child, "motes", Anchor.Center, 0, 0, 10, 10);
                fx.AddComponent<UiScene3D>();
                new Node("fx", fx).AddComponent(Motes(TalentQuality.Colour(q), 2 + 3 * q));
            }
            // All four stay hidden and are added in order of quality, so quality q is the child at
            // index q - 1.
            child.SetActive(false);
        }
        return holder;
    }

    private static Node QualityBursts(Node info)
    {
        // The node is 10 wide, so taking off 5 puts its centre on the badge's centre, at Step +
        // 40.
        Node holder = Ui.Rect(info, "fxBurst", Anchor.Left, Theme.Step + Badge / 2 - 5, 0, 10, 10);
        for (int q = 1; q <= 4; q++)
        {
            Node child = Ui.Rect(holder, "b" + q, Anchor.Center, 0, 0, 10, 10);
            child.AddComponent<UiScene3D>();
            // Qualities 1 to 4 throw 18, 26, 34 and 42 particles, all below the limit of 48 set in
            // Burst.
            new Node("fx", child).AddComponent(Burst(TalentQuality.Colour(q), 10 + 8 * q));
            child.SetActive(false);
        }
        return holder;
    }

    // Over the pips: a spray in the colour of the talent's tier when its value is re-rolled.
    private static Node ValueEffects(Node info)
    {
        // Puts the node's centre at 579. The middle of the pips is at 568 + 1.5 * Step, which is
        // 580 for a Step of 8. It does not follow the pips, so move the two together.
        Node holder = Ui.Rect(info, "fxValue", Anchor.Left, 512 + 62, 0, 10, 10);
        // The order is the tier's order, because the children are created by index from v0 to v3.
        // The count also grows with the tier: 14, 20, 26 and 32.
        Color[] tiers = [Theme.Text, Color.FromHex("#12a1ff"), Color.FromHex("#db31ff"), Color.FromHex("#fc011a")];
        for (int i = 0; i < tiers.Length; i++)
        {
            Node child = Ui.Rect(holder, "v" + i, Anchor.Center, 0, 0, 10, 10);
            child.AddComponent<UiScene3D>();
            // Burst returns a new system on each call, so the changes below affect this spray
            // only. They replace the round, fast burst with a slower one from a flat box about as
            // wide as the row of pips, and the negative gravity makes it rise.
            ParticleSystem p = Burst(tiers[i], 14 + 6 * i);
            p.Shape = ParticleShape.Box;
            p.ShapeBoxSize = new Vector3(140, 20, 1);
            p.StartSpeed = new MinMax(80, 220);
            p.GravityModifier = -60;
            new Node("fx", child).AddComponent(p);
            child.SetActive(false);
        }
        return holder;
    }

    /// <summary>
    /// A single shot: there is no steady emission, only one burst of count particles at time 0. The
    /// longest lifetime is 0.6, so all are gone before the duration of 1 ends. A count above
    /// MaxParticles would be cut short.
    /// </summary>
    private static ParticleSystem Burst(Color colour, int count) =>
        new()
        {
            Looping = false,
            Duration = 1,
            EmissionRate = 0,
            Bursts = { new ParticleBurst(0, count) },
            StartLifetime = new MinMax(0.3f, 0.6f),
            StartSpeed = new MinMax(200, 420),
            StartSize = new MinMax(8, 16),
            StartColor = new ColorRange(Color.White, colour),
            Shape = ParticleShape.Sphere,
            ShapeRadius = 24,
            RenderMode = ParticleRenderMode.Stretched,
            StretchFactor = 0.05f,
            SizeOverLifetime = new ParticleCurve((0, 1), (1, 0)),
            Material = new Material("unlit", BlendMode.Additive) { Name = "talent burst" },
            MaxParticles = 48,
        };

    /// <summary>
    /// A steady, looping stream, unlike Burst. At the highest rate of 14 and the longest life of
    /// 1.4 about 20 motes are alive at once, within the limit of 32.
    /// </summary>
    private static ParticleSystem Motes(Color colour, int rate) =>
        new()
        {
            Looping = true,
            Duration = 2,
            EmissionRate = rate,
            StartLifetime = new MinMax(0.8f, 1.4f),
            StartSpeed = new MinMax(10, 30),
            StartSize = new MinMax(5, 10),
            StartColor = new ColorRange(colour, Color.White),
            Shape = ParticleShape.Sphere,
            ShapeRadius = 40,
            GravityModifier = -30,
            SizeOverLifetime = new ParticleCurve((0, 0.4f), (0.3f, 1), (1, 0)),
            Material = new Material("unlit", BlendMode.Additive) { Name = "talent motes" },
            MaxParticles = 32,
        };

    /// <summary>
    /// Builds the list of total bonuses, the text shown when there are none, and the help button.
    /// </summary>
    private static void Summary(Node page, ShopPropertyPanel panel)
    {
        Image box = Ui.Panel(page, "propertyshow", Anchor.TopRight, -Theme.Space(6), -Top, SideW, 560);
        box.RaycastTarget = false;
        LobbyText.Bind(
            Ui.Label(
                box.Node,
                "txtShowTitle",
                "",
                Anchor.TopLeft,
                Theme.Space(3),
                -Theme.Space(2),
                440,
                48,
                Theme.Heading,
                Theme.Text,
                Alignment.MiddleLeft,
                FontWeight.Heavy
            ),
            TextBonuses
        );
        // Starts 80 below the box's top, under the title, and ends at 544 of the box's 560.
        Node grid = Ui.Rect(box.Node, "proinfo", Anchor.TopLeft, Theme.Space(3), -80, SideW - Theme.Space(6), 464);
        GridLayoutGroup layout = grid.AddComponent<GridLayoutGroup>();
        layout.CellSize = new Vector2(SideW - Theme.Space(6), 40);
        layout.Spacing = new Vector2(0, Theme.Step);
        layout.Constraint = GridConstraint.FixedColumnCount;
        layout.ConstraintCount = 1;
        // Makes one row for each entry of Keys, in that order. The rows are made once and start
        // hidden, so they can be switched on when there is a bonus to show.
        for (int i = 0; i < ProperAllInfoItem.Keys.Length; i++)
        {
            Image row = Ui.Image(
                grid,
                "row" + i,
                null,
                Anchor.TopLeft,
                0,
                0,
                SideW - Theme.Space(6),
                40,
                Theme.PanelRaised.WithAlpha(0.6f)
            );
            row.RaycastTarget = false;
            ProperAllInfoItem item = row.Node.AddComponent<ProperAllInfoItem>();
            item.m_TalentName = Ui.Label(
                row.Node,
                "name",
                "",
                Anchor.Fill,
                0,
                0,
                0,
                0,
                Theme.Body,
                Theme.TextQuiet,
                Alignment.MiddleLeft
            );
            // The name stops 200 short of the row's right edge and the value starts 320 from the
            // left. They are aligned to opposite sides, so long texts grow towards each other.
            item.m_TalentName.Rect.Stretch(Theme.Space(2), 0, 200, 0);
            item.m_TalentValue = Ui.Label(
                row.Node,
                "value",
                "",
                Anchor.Fill,
                0,
                0,
                0,
                0,
                Theme.Label,
                Theme.Health,
                Alignment.MiddleRight,
                FontWeight.Heavy
            );
            item.m_TalentValue.Rect.Stretch(320, 0, Theme.Space(2), 0);
            row.Node.SetActive(false);
        }
        Text empty = Ui.Label(box.Node, "txtEmpty", "", Anchor.Fill, 0, 0, 0, 0, Theme.Body, Theme.TextQuiet);
        // The last inset, 96, is larger than the others and keeps the message below the title.
        empty.Rect.Stretch(Theme.Space(6), Theme.Space(6), Theme.Space(6), 96);
        LobbyText.Bind(empty, TextNoBonus);
        panel.m_EmptyInfo = empty.Node;

        // A child of the page and not of the summary box, placed by page offsets so that it falls
        // in the box's upper right corner. If the box moves, this has to be moved too.
        Image help = Ui.Image(
            page,
            "btnHelp",
            UiSprites.ButtonPlain,
            Anchor.TopRight,
            -Theme.Space(8),
            -Top - Theme.Space(2),
            56,
            56
        );
        Button helpButton = help.Node.AddComponent<Button>();
        helpButton.TargetGraphic = help;
        helpButton.Transition = SelectableTransition.Scale;
        Ui.Image(help.Node, "Icon", LobbyIcons.Info, Anchor.Center, 0, 0, 44, 44).RaycastTarget = false;
    }

    private static void RerollAll(Node page, ShopPropertyPanel panel)
    {
        // Sits Space(2) below the summary. The 560 repeats that box's height, so change both
        // together. The two boxes and the gap come to 784 + Space(2), which is the list's 800 when
        // Space(2) is 16.
        Image box = Ui.Panel(
            page,
            "refreshall",
            Anchor.TopRight,
            -Theme.Space(6),
            -Top - 560 - Theme.Space(2),
            SideW,
            224
        );
        box.RaycastTarget = false;
        Node n = box.Node;

        // The free count and the cost lie in the same place. The free one is active at the start
        // and the cost is hidden, and whoever switches one on must switch the other off.
        Node free = Ui.Rect(n, "freeGroup", Anchor.Top, 0, -Theme.Space(3), SideW - Theme.Space(6), 48);
        LobbyText.Bind(
            Ui.Label(free, "caption", "", Anchor.Fill, 0, 0, 96, 0, Theme.Body, Theme.TextQuiet, Alignment.MiddleLeft),
            TextFreeLeft
        );
        panel.m_TextFreeRefreshTimes = Ui.Label(
            free,
            "txtFreeTimes",
            "5",
            Anchor.Right,
            0,
            0,
            96,
            48,
            Theme.Heading,
            Theme.Health,
            Alignment.MiddleRight,
            FontWeight.Heavy
        );

        Node cost = Ui.Rect(n, "costGroup", Anchor.Top, 0, -Theme.Space(3), SideW - Theme.Space(6), 48);
        // The caption leaves 192 free at the right. The icon is 48 wide and 128 from the edge, so
        // it and the amount take up 176 of that.
        LobbyText.Bind(
            Ui.Label(cost, "caption", "", Anchor.Fill, 0, 0, 192, 0, Theme.Body, Theme.TextQuiet, Alignment.MiddleLeft),
            TextNextCost
        );
        panel.m_ImgCostRefreshIcon = Ui.Image(cost, "imgCost", HudIcons.Diamond, Anchor.Right, -128, 0, 48, 48);
        panel.m_ImgCostRefreshIcon.RaycastTarget = false;
        panel.m_TextCostRefreshTimes = Ui.Label(
            cost,
            "txtCost",
            "0",
            Anchor.Right,
            0,
            0,
            120,
            48,
            Theme.Heading,
            Theme.Selection,
            Alignment.MiddleRight,
            FontWeight.Heavy
        );
        cost.SetActive(false);

        Button all = Ui.Button(
            n,
            "btnRefreshAll",
            "",
            Anchor.Bottom,
            0,
            Theme.Space(3),
            432,
            104,
            ButtonStyle.Blue,
            TalentIcons.Reroll,
            Theme.Heading
        );
        LobbyText.Bind(all.Node.Find("Text")!.GetComponent<Text>()!, TextRerollAll);
        panel.m_RefreshAllButton = all;
    }

    /// <summary>
    /// Builds the prompt that offers a free re-roll, with one button to accept and one to cancel.
    /// It stays hidden until the panel opens it.
    /// </summary>
    private static void FreeTips(Node page, ShopPropertyPanel panel)
    {
        Node prompt = Ui.Fill(page, "freetips");
        // Over the tab bar, like the shop's own popups, so that its dimming covers the whole screen.
        prompt.AddComponent<Canvas>().SortOrder = ShopPanelTemplate.PopupSortOrder;
        panel.m_FreeTipsPanel = prompt;
        Image scrim = Ui.Image(prompt, "scrim", null, Anchor.Fill, 0, 0, 0, 0, Theme.Scrim);
        // Set on purpose, unlike the page's other backgrounds: while the prompt is open the scrim
        // takes the presses beside the plate, so the controls underneath cannot be used.
        scrim.RaycastTarget = true;
        Image plate = Ui.Panel(prompt, "plate", Anchor.Center, 0, 0, 880, 416, raised: true);
        Ui.Image(plate.Node, "icon", TalentIcons.Reroll, Anchor.Top, 0, -Theme.Space(3), 88, 88).RaycastTarget = false;
        LobbyText.Bind(
            Ui.Label(
                plate.Node,
                "title",
                "",
                Anchor.Top,
                0,
                -120,
                800,
                56,
                Theme.Heading,
                Theme.Text,
                weight: FontWeight.Heavy
            ),
            TextFreeTitle
        );
        panel.m_FreeTipsText = Ui.Label(
            plate.Node,
            "txtFreeTips",
            "",
            Anchor.Top,
            0,
            -184,
            784,
            88,
            Theme.Label,
            Theme.TextQuiet
        );
        // The two buttons stand 176 to either side of the centre. Each is 336 wide and so begins 8
        // from the middle, which leaves a gap of 16 between them.
        panel.m_FreeButton = Ui.Button(
            plate.Node,
            "btnFree",
            "",
            Anchor.Bottom,
            176,
            Theme.Space(4),
            336,
            96,
            ButtonStyle.Main,
            textSize: Theme.Heading
        );
        LobbyText.Bind(panel.m_FreeButton.Node.Find("Text")!.GetComponent<Text>()!, TextRerollFree);
        panel.m_FreeCloseButton = Ui.Button(
            plate.Node,
            "btnClose",
            "",
            Anchor.Bottom,
            -176,
            Theme.Space(4),
            336,
            96,
            ButtonStyle.Plain,
            textSize: Theme.Heading
        );
        LobbyText.Bind(panel.m_FreeCloseButton.Node.Find("Text")!.GetComponent<Text>()!, TextCancel);
        prompt.SetActive(false);
    }
}
