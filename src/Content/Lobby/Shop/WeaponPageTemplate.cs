/*
 * Builds the shop's weapon page in code: Build creates the nodes, stores references to them in the
 * fields of one ShopWeaponPanel, and attaches that component last. Card, Actions, Slot, List and
 * Cell each create one region and fill in their share of the same page object. Labels start empty
 * apart from the try count, and alternative controls start inactive, so what the player sees
 * depends on the page component. Weapons are known by index throughout, so the meshes,
 * ShopIcons.Weapons and WeaponMeshes.MuzzleZ must keep one common order. Later siblings lie over
 * earlier ones, so the order of creation is also the layering.
 */
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// The weapon page under the shop frame's root "All2": the armoury backdrop, the weapon on show floating over
/// a lit plinth (a drag turns it), its card on the right with name, description, five stat rows and the
/// slot and buttons, and the list of the seven weapons along the bottom.
/// </summary>
public static class WeaponPageTemplate
{
    /// <summary>Canvas units per metre of the weapon models.</summary>
    public const float ModelScale = 560;

    /// <summary>
    /// Offset from the page's centre, with y pointing up. The light, the models, the drag area and
    /// the purchase effect are all placed from it, so the whole display moves together when this
    /// changes.
    /// </summary>
    private static readonly Vector2 StageAt = new(-440, 120);
    /// <summary>
    /// Fixed offsets inside the card rely on this width: the stat bars end at 320 + 320 = 640, and
    /// the foot holds a 200 wide slot and a 448 wide button group, which leaves 72 for both margins
    /// and the gap between them.
    /// </summary>
    private const float CardW = 720;
    private const float CardH = 620;
    /// <summary>
    /// Must stay below ListH: 176 in a 200 high row leaves 12 above and 12 below, as the row
    /// centres its cells vertically.
    /// </summary>
    private const float CellSize = 176;
    private const float ListH = 200;

    // The seven weapon models, made on a worker while the game starts (MakeAhead) and taken by the first
    // page built; plain data, so any thread may make them.
    private static Task<Mesh[]>? ahead;

    /// <summary>Starts making the page's weapon models on a worker. Safe to call again.</summary>
    public static void MakeAhead() => ahead ??= AheadWork.Run(MakeModels);

    private static Mesh[] MakeModels()
    {
        // One mesh per icon name, at the same index. A weapon added to ShopIcons.Weapons therefore
        // also needs a model in WeaponMeshes.Build and an entry in WeaponMeshes.MuzzleZ, which
        // Model reads with this index.
        var meshes = new Mesh[ShopIcons.Weapons.Length];
        for (int i = 0; i < meshes.Length; i++)
            meshes[i] = WeaponMeshes.Build(i);
        return meshes;
    }

    /// <summary>
    /// Hands over the field by reference together with the maker, so Build itself does not have to
    /// check whether MakeAhead ran.
    /// </summary>
    private static Mesh[] TakeModels() => AheadWork.Take(ref ahead, MakeModels);

    public static Node Build(Node all2)
    {
        Node pageNode = Ui.Fill(all2, "weaponinfoPanel");
        // A plain object until the end of Build: the helpers set its fields first and it is
        // attached afterwards, so nothing that runs on attaching can meet a half-filled page.
        var page = new ShopWeaponPanel();
        Ui.Image(pageNode, "bg", ShopArt.ArmouryBackdrop, Anchor.Fill, 0, 0, 0, 0).RaycastTarget = false;

        // Centred 90 units above the stage point, at y = 210, and created before the stage so that
        // the weapon is drawn over it.
        Image light = Ui.Image(
            pageNode,
            ShopArt.StageLight,
            ShopArt.StageLight,
            Anchor.Center,
            StageAt.X,
            StageAt.Y + 90,
            960,
            720
        );
        light.RaycastTarget = false;
        light.Rect.Pivot = new Vector2(0.5f, 0.5f);
        page.m_StageLight = light.Node;

        // The 10 by 10 rect is only a point to hang the 3D nodes on; the models get their size
        // from ModelScale, not from this rect.
        Node stage = Ui.Rect(pageNode, "modelStage", Anchor.Center, StageAt.X, StageAt.Y, 10, 10);
        stage.Rect!.Pivot = new Vector2(0.5f, 0.5f);
        stage.AddComponent<UiScene3D>();
        // Common parent of the models. The page and the drag control both hold this node and not a
        // single weapon, so neither needs a new reference when another weapon goes on show.
        var models = new Node("ModelContent", stage);
        Mesh[] meshes = TakeModels();
        for (int i = 0; i < meshes.Length; i++)
            Model(models, i, meshes[i]);
        page.m_ModelContent = models;

        // Invisible, yet left as a raycast target, unlike the decorative images, because it has to
        // receive the drag. It covers 900 by 560 around the stage point, so the player need not
        // hit the weapon's outline.
        Image drag = Ui.Image(pageNode, "dragControl", null, Anchor.Center, StageAt.X, StageAt.Y, 900, 560);
        drag.Color = Color.Clear;
        drag.Rect.Pivot = new Vector2(0.5f, 0.5f);
        drag.Node.AddComponent(new OnDragControl { m_WeaponModel = models });

        // Both particle systems hang under this one node, so switching it on or off covers the
        // whole effect. It starts inactive, which keeps the bursts from showing when the page is
        // built.
        Node fx = Ui.Rect(pageNode, "fxPurchaseWeapon", Anchor.Center, StageAt.X, StageAt.Y, 10, 10);
        fx.Rect!.Pivot = new Vector2(0.5f, 0.5f);
        fx.AddComponent<UiScene3D>();
        new Node("sparks", fx).AddComponent(Sparks());
        new Node("glints", fx).AddComponent(Glints());
        fx.SetActive(false);
        page.m_FXPurchaseWeapon = fx;

        // Added after the drag area, so the card and the list lie over it where they overlap and
        // get the pointer first.
        Node ui = Ui.Fill(pageNode, "uiCanvas");
        Card(ui, page);
        List(ui, pageNode, page);
        pageNode.AddComponent(page);
        return pageNode;
    }

    // One weapon model, named after its model name, turned three-quarters towards the viewer.
    private static void Model(Node models, int index, Mesh model)
    {
        // Two nodes per weapon: the holder carries scale and turn, the mesh node inside carries
        // only the centring shift, which therefore runs along the model's own axis whatever the
        // turn. Index 5 is the sword, shown at 560 * 0.8 = 448 units per metre.
        var holder = new Node(ShopIcons.Weapons[index], models)
        {
            LocalScale = new Vector3(index == 5 ? ModelScale * 0.8f : ModelScale),
            // The sword's blade lies flat: it is stood on its edge to show its face.
            LocalEuler = index == 5 ? new Vector3(0, 62, -80) : new Vector3(0, 62, -10),
        };
        // Shifts the mesh back so that the point 45 percent of the way to the muzzle lies on the
        // holder's origin, about which it turns. With a muzzle at z = 1 the shift is 0.45 metres,
        // or 252 canvas units at full ModelScale.
        var mesh = new Node("mesh", holder) { LocalPosition = new Vector3(0, 0, -WeaponMeshes.MuzzleZ[index] * 0.45f) };
        var lit = new Material("lit") { Name = "shop weapon" };
        // A showcase: the metal is lifted well above the scene light so that its shape reads on the dark page.
        lit.SetFloat("_Emission", 0.9f);
        mesh.AddComponent(
            new MeshRenderer
            {
                Mesh = model,
                Material = lit,
                CastShadow = false,
            }
        );
        // Exactly one model starts visible, index 0, the same weapon whose icon Slot and Cell
        // begin with.
        holder.SetActive(index == 0);
    }

    /// <summary>
    /// One burst of 60 at the start and no steady emission, so the cap of 80 is not reached. The
    /// longest-lived spark is gone after 1.1 seconds, inside the 1.6 second duration, and each
    /// shrinks to nothing over its life.
    /// </summary>
    private static ParticleSystem Sparks() =>
        new()
        {
            Looping = false,
            Duration = 1.6f,
            EmissionRate = 0,
            Bursts = { new ParticleBurst(0, 60) },
            StartLifetime = new MinMax(0.5f, 1.1f),
            StartSpeed = new MinMax(420, 900),
            StartSize = new MinMax(10, 20),
            StartColor = new ColorRange(Color.FromHex("#FFE08A"), Color.FromHex("#FFB020")),
            GravityModifier = 60,
            Shape = ParticleShape.Sphere,
            ShapeRadius = 60,
            RenderMode = ParticleRenderMode.Stretched,
            StretchFactor = 0.05f,
            Material = new Material("unlit", BlendMode.Additive) { Name = "shop purchase sparks" },
            MaxParticles = 80,
            SizeOverLifetime = new ParticleCurve((0, 1), (1, 0)),
        };

    /// <summary>
    /// Slower companion to the sparks, spread over a radius of 320 instead of 60. The burst comes
    /// 0.1 seconds in, so the last glint ends by 1.4 seconds, still within the duration. Size grows
    /// from zero to full at 0.3 of the lifetime and then fades out, so glints neither pop in nor
    /// cut off.
    /// </summary>
    private static ParticleSystem Glints() =>
        new()
        {
            Looping = false,
            Duration = 1.6f,
            EmissionRate = 0,
            Bursts = { new ParticleBurst(0.1f, 30) },
            StartLifetime = new MinMax(0.6f, 1.3f),
            StartSpeed = new MinMax(30, 90),
            StartSize = new MinMax(14, 28),
            StartColor = new ColorRange(Color.FromHex("#35D6FF"), Color.FromHex("#E8FBFF")),
            Shape = ParticleShape.Sphere,
            ShapeRadius = 320,
            Material = new Material("unlit", BlendMode.Additive) { Name = "shop purchase glints" },
            MaxParticles = 40,
            SizeOverLifetime = new ParticleCurve((0, 0), (0.3f, 1), (1, 0)),
        };

    // The weapon's card: name, kind, description, stats, and the slot with the buttons.
    private static void Card(Node ui, ShopWeaponPanel page)
    {
        // The pivot on the middle of the right edge makes the x offset a margin from the page's
        // right side and lets the card extend 310 above and below its y of 130.
        Image card = Ui.Panel(ui, "infoCard", Anchor.Right, -Theme.Space(17), 130, CardW, CardH);
        card.Rect.Pivot = new Vector2(1, 0.5f);
        Node c = card.Node;
        // Leaves Space(3) on each side of the centred labels, the same left margin the stat labels
        // use below.
        float inner = CardW - Theme.Space(6);
        page.m_WeaponName = Ui.Label(
            c,
            "txtWeaponName",
            "",
            Anchor.Top,
            0,
            -Theme.Space(3),
            inner,
            64,
            Theme.Title,
            Theme.Text,
            Alignment.MiddleLeft,
            FontWeight.Heavy
        );
        page.m_InfoTitle = Ui.Label(
            c,
            "txtInfoTitle",
            "",
            Anchor.Top,
            0,
            -Theme.Space(11),
            inner,
            40,
            Theme.Label,
            Theme.Gold,
            Alignment.MiddleLeft,
            FontWeight.Bold
        );
        page.m_RightInfoDescribeText = Ui.Label(
            c,
            "txtDescribe",
            "",
            Anchor.Top,
            0,
            -Theme.Space(17),
            inner,
            84,
            Theme.Body,
            Theme.TextQuiet,
            Alignment.UpperLeft
        );
        // Collects the row labels so that they can be given to the named page fields after the
        // loop.
        Text?[] labels = new Text?[5];
        for (int r = 0; r < 5; r++)
        {
            // Rows are 44 apart and labels 40 high, so 4 units separate them; the fifth row starts
            // 176 below the first.
            float y = -Theme.Space(29) - r * 44;
            labels[r] = Ui.Label(
                c,
                "txtStat" + r,
                "",
                Anchor.TopLeft,
                Theme.Space(3),
                y,
                280,
                40,
                Theme.Body,
                Theme.Text,
                Alignment.MiddleLeft,
                FontWeight.Bold
            );
            // The 20 high bar starts 10 below the label's top, which centres it on the 40 high
            // label. The slots node holds the dark backing and is made before the pips node, so
            // the coloured pips cover it. Both are 4 * 80 wide and have to be widened if
            // PipsPerRow grows beyond four.
            Node slots = Ui.Rect(c, "statSlots" + r, Anchor.TopLeft, 320, y - 10, 4 * 80, 20);
            Node pips = Ui.Rect(c, "statPips" + r, Anchor.TopLeft, 320, y - 10, 4 * 80, 20);
            for (int p = 0; p < ShopWeaponPanel.PipsPerRow; p++)
            {
                // Slot and pip share the same place and size: 68 wide on a step of 80, leaving a
                // gap of 12.
                Ui.Image(
                    slots,
                    "slot" + p,
                    UiSprites.Bar,
                    Anchor.Left,
                    p * 80,
                    0,
                    68,
                    20,
                    Theme.Backdrop
                ).RaycastTarget = false;
                Ui.Image(
                    pips,
                    "pip" + p,
                    UiSprites.Bar,
                    Anchor.Left,
                    p * 80,
                    0,
                    68,
                    20,
                    Theme.Selection
                ).RaycastTarget = false;
            }
            // Only the pips are listed, in row order, so entry r belongs to labels[r]; the backing
            // slots stay as they are.
            page.m_InfoImageList.Add(pips);
        }
        // This order ties each row to its stat: power, range, attack speed, fend, cap. Changing it
        // also changes which entry of m_InfoImageList belongs to which text.
        page.m_PowerText = labels[0];
        page.m_RangeText = labels[1];
        page.m_AtkSpeedText = labels[2];
        page.m_FendText = labels[3];
        page.m_CapText = labels[4];
        Actions(c, page);
    }

    // Along the card's foot: the equip slot, then the try and buy buttons (or the equip button).
    private static void Actions(Node card, ShopWeaponPanel page)
    {
        const float h = 128;
        const float y = 24;
        Slot(card, page, h, y);

        // Holds the try and buy buttons, so the pair can be shown or hidden as one. Its width is
        // 200 for try, 232 for buy and 16 between them. The pivot in the bottom right corner makes
        // the offsets margins from the card's corner.
        Node group = Ui.Rect(card, "tryandbuybtn", Anchor.BottomRight, -Theme.Space(3), y, 448, h);
        group.Rect!.Pivot = new Vector2(1, 0);
        page.m_TryBuyUseButton = group;

        Button tryButton = Ui.Button(group, "trybtn", "", Anchor.BottomLeft, 0, 0, 200, h, ButtonStyle.Blue);
        page.m_BtnTry = tryButton;
        // Ui.Button names its label node "Text"; the lookup has no fallback, so a renamed child
        // would throw here. The label is stretched with a wide left inset to clear the video icon.
        Node tryText = tryButton.Node.Find("Text")!;
        tryText.Rect!.Stretch(Theme.Space(9), Theme.Space(6), Theme.Space(1), Theme.Step);
        page.m_TryBtn = tryText.GetComponent<Text>();
        Ui.Image(tryButton.Node, "imgVideo", HudIcons.Video, Anchor.Left, Theme.Space(2), 18, 56, 56).RaycastTarget =
            false;
        page.m_TryUseText = Ui.Label(
            tryButton.Node,
            "txtTryCount",
            "(0/1)",
            Anchor.Bottom,
            0,
            Theme.Space(2),
            180,
            36,
            Theme.Small,
            Theme.Text,
            weight: FontWeight.Bold
        );

        Image buy = Ui.Image(group, "buybtn", ShopArt.BuyPlate, Anchor.BottomRight, 0, 0, 232, h);
        // Centred, so that the label's two heights (over a price, over a video count) read from its middle.
        buy.Rect.Pivot = new Vector2(0.5f, 0.5f);
        // With the pivot in the centre, half the size has to be added back to keep the plate in
        // the group's corner: 232 / 2 = 116 and 128 / 2 = 64.
        buy.Rect.AnchoredPosition = new Vector2(-116, h / 2);
        Button buyButton = buy.Node.AddComponent<Button>();
        buyButton.TargetGraphic = buy;
        buyButton.Transition = SelectableTransition.Scale;
        page.m_BtnBuy = buyButton;
        page.m_ImgBtnBuy = buy;
        Text buyLabel = Ui.Label(
            buy.Node,
            "txtBuy",
            "",
            Anchor.Center,
            0,
            35,
            208,
            44,
            Theme.Label,
            Theme.Backdrop,
            weight: FontWeight.Heavy
        );
        buyLabel.OutlineWidth = 0;
        buyLabel.Rect.Pivot = new Vector2(0.5f, 0.5f);
        page.m_BuyBtn = buyLabel;
        // Price and video count sit at the same height, 26 below the centre, as two alternatives
        // for the line under the buy label; both are created active.
        Node price = Ui.Rect(buy.Node, "price", Anchor.Center, 0, -26, 208, 44);
        price.Rect!.Pivot = new Vector2(0.5f, 0.5f);
        page.m_ImageCount = Ui.Image(price, "imgPrice", "img_window_jb", Anchor.Left, 16, 0, 44, 44);
        page.m_ImageCount.RaycastTarget = false;
        Text need = Ui.Label(
            price,
            "txtPrice",
            "",
            Anchor.Fill,
            0,
            0,
            0,
            0,
            Theme.Label,
            Theme.Backdrop,
            Alignment.MiddleCenter,
            FontWeight.Heavy
        );
        need.OutlineWidth = 0;
        // The icon ends at 16 + 44 = 60, so an inset of 64 keeps the number clear of it.
        need.Rect.Stretch(64, 0, 8, 0);
        page.m_NeedCount = need;
        Text count = Ui.Label(
            buy.Node,
            "txtVideoCount",
            "",
            Anchor.Center,
            0,
            -26,
            208,
            40,
            Theme.Body,
            Theme.Backdrop,
            weight: FontWeight.Bold
        );
        count.Rect.Pivot = new Vector2(0.5f, 0.5f);
        page.m_BuyBtnText = count;

        // Has the same corner and size as the buy plate and is created later, so it covers that
        // button completely when active.
        Image note = Ui.Image(group, "signInNote", UiSprites.PanelRaised, Anchor.BottomRight, 0, 0, 232, h);
        note.RaycastTarget = false;
        Ui.Image(note.Node, "imgCalendar", LobbyIcons.Calendar, Anchor.Top, 0, -Theme.Space(1), 56, 56).RaycastTarget =
            false;
        page.m_TxtSignInReward = Ui.Label(
            note.Node,
            "txtSignIn",
            "",
            Anchor.Bottom,
            0,
            Theme.Space(1),
            216,
            56,
            Theme.Small,
            Theme.Text,
            weight: FontWeight.Bold
        );
        note.Node.SetActive(false);

        // The equip button takes the corner where the try and buy group stands, so the two are
        // meant to be shown in turn; it starts inactive while the group starts active.
        Button use = Ui.Button(card, "usebtn", "", Anchor.BottomRight, -Theme.Space(3), y, 232, h, ButtonStyle.Main);
        use.Node.Rect!.Pivot = new Vector2(1, 0);
        page.m_BtnUse = use;
        page.m_UseButton = use.Node;
        page.m_UseBtn = use.Node.Find("Text")!.GetComponent<Text>();
        use.Node.SetActive(false);

        // Third choice for the same corner: plain text without a button, for a weapon already in
        // hand.
        Node inUse = Ui.Rect(card, "useShow", Anchor.BottomRight, -Theme.Space(3), y, 232, h);
        page.m_UseShowText = Ui.Label(
            inUse,
            "txtInUse",
            "",
            Anchor.Fill,
            0,
            0,
            0,
            0,
            Theme.Label,
            Theme.Health,
            weight: FontWeight.Heavy
        );
        inUse.SetActive(false);
    }

    // The equip slot: the weapon in hand; pressing it puts the weapon on show in hand when that is allowed.
    private static void Slot(Node card, ShopWeaponPanel page, float h, float y)
    {
        Image plate = Ui.Image(
            card,
            "rightWeapon",
            UiSprites.PanelRaised,
            Anchor.BottomLeft,
            Theme.Space(3),
            y,
            200,
            h
        );
        // Filled first and attached at the end, in the same way as the page itself.
        var slot = new ShopRightWeaponItem();
        // The highlight frame does not take the pointer, so presses reach the plate, which carries
        // the button.
        Image glow = Ui.Image(plate.Node, "imgChange", UiSprites.Frame, Anchor.Fill, 0, 0, 0, 0, Theme.Selection);
        glow.RaycastTarget = false;
        glow.Node.SetActive(false);
        slot.m_ChangeImageBg = glow.Node;
        slot.m_ChangeText = Ui.Label(
            plate.Node,
            "txtChange",
            "",
            Anchor.Top,
            0,
            -Theme.Step,
            184,
            32,
            Theme.Small,
            Theme.TextQuiet,
            weight: FontWeight.Bold
        );
        Node iconBox = Ui.Rect(plate.Node, "iconBox", Anchor.Bottom, 0, Theme.Space(1), 184, 88);
        Image icon = Ui.Image(
            iconBox,
            "imgWeapon",
            ShopIcons.Weapons[0],
            Anchor.Center,
            0,
            0,
            ShopIcons.WeaponW,
            ShopIcons.WeaponH
        );
        icon.RaycastTarget = false;
        icon.Rect.Pivot = new Vector2(0.5f, 0.5f);
        icon.Node.LocalScale = new Vector3(0.8f);
        slot.m_WeaponIcon = icon;
        Button button = plate.Node.AddComponent<Button>();
        button.TargetGraphic = plate;
        button.Transition = SelectableTransition.Scale;
        slot.m_Button = button;
        plate.Node.AddComponent(slot);
        // The page gets the node, not the component, so the slot's ShopRightWeaponItem has to be
        // fetched from it.
        page.m_RightWeaponItem = plate.Node;
    }

    // The seven cells along the bottom, with the hint that the list slides.
    private static void List(Node ui, Node pageNode, ShopWeaponPanel page)
    {
        // Raised by the bar's height plus a gap, so the list stands clear of the bar at the bottom
        // of the screen.
        Node down = Ui.Rect(
            ui,
            "down",
            Anchor.BottomStretch,
            0,
            TopUIPanelTemplate.BarHeight + Theme.Space(2),
            0,
            ListH
        );
        ScrollRect scroll = Ui.Scroll(down, "Scroll View", Anchor.Fill, 0, 0, 0, 0, vertical: false);
        scroll.Node.Rect!.Stretch(Theme.Space(25), 0, Theme.Space(25), 0);
        RectTransform content = scroll.Content!;
        var row = content.Node.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = Theme.Space(2);
        row.ChildAlignment = Alignment.MiddleLeft;
        row.Padding = new Padding(Theme.Space(1), Theme.Space(1), 0, 0);
        // Lets the content grow with the number of cells, which gives the scroll view its range.
        // Only the width is fitted; the height is set by hand on the next line.
        content.Node.AddComponent(new ContentSizeFitter { HorizontalFit = FitMode.PreferredSize });
        content.SizeDelta = new Vector2(0, ListH);
        page.m_ScrollRect = scroll;
        page.m_DownWeaponContent = content.Node;

        Image hint = Ui.Image(down, "weaponSlideSym", ShopArt.SlideHint, Anchor.Right, -Theme.Space(13), 0, 72, 72);
        hint.RaycastTarget = false;
        page.m_SlideSymAni = hint.Node;

        // Parented to the page and not to the scrolled content, so the template never takes part
        // in the row's layout or width.
        page.m_DownWeaponItem = Cell(pageNode);
    }

    // The cell template, kept hidden beside the list; the page copies it once per weapon.
    private static Node Cell(Node pageNode)
    {
        Image bg = Ui.Image(pageNode, "weaponCell", ShopArt.Cells[1].Name, Anchor.Left, 0, 0, CellSize, CellSize);
        // The references point into the template's own children, so a copy is usable only if they
        // lead to the copied children.
        var cell = new ShopDownWeaponItem { m_Bg = bg };
        Image icon = Ui.Image(
            bg.Node,
            "imgIcon",
            ShopIcons.Weapons[0],
            Anchor.Center,
            0,
            16,
            ShopIcons.WeaponW,
            ShopIcons.WeaponH
        );
        icon.RaycastTarget = false;
        icon.Rect.Pivot = new Vector2(0.5f, 0.5f);
        icon.Node.LocalScale = new Vector3(0.85f);
        cell.m_WeaponIcon = icon;
        Text state = Ui.Label(
            bg.Node,
            "txtState",
            "",
            Anchor.Bottom,
            0,
            Theme.Space(1),
            CellSize - Theme.Space(2),
            40,
            Theme.Body,
            Theme.Text,
            weight: FontWeight.Heavy
        );
        // One label serves both fields, so a change made through either shows in the other.
        cell.m_WeaponStateText = state;
        cell.m_OutlineText = state;
        Image badge = Ui.Image(bg.Node, "imgHot", ShopArt.TagBadge, Anchor.TopRight, -Theme.Step, -Theme.Step, 48, 48);
        badge.RaycastTarget = false;
        cell.m_HotSprite = badge;
        Image mark = Ui.Image(bg.Node, "imgCurrent", UiSprites.Frame, Anchor.Fill, 0, 0, 0, 0, Theme.Selection);
        mark.RaycastTarget = false;
        mark.Node.SetActive(false);
        cell.m_CurrentSprite = mark;
        Button button = bg.Node.AddComponent<Button>();
        button.TargetGraphic = bg;
        button.Transition = SelectableTransition.Scale;
        cell.m_Button = button;
        bg.Node.AddComponent(cell);
        // Hidden last; a copy made from an inactive template has to be switched on before it
        // shows.
        bg.Node.SetActive(false);
        return bg.Node;
    }
}
