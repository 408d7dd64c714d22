/*
 * Builds the node tree of the shop window and registers it as a template, together with the
 * pictures it draws. RegisterAll hands Build to the template registry as a delegate, so no shop
 * node exists until the registry calls it. Build hangs the three pages under full-size roots, then
 * adds a nested canvas holding both popups. Each popup takes its backdrop and plate from Popup,
 * gets its labels and buttons, and only then has its ShopPopup attached to the plate. The popups
 * start hidden with empty messages, so showing and filling them is left to other code.
 */
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// "prefab/ShopPanel", the shop frame: the talent, weapon and video goods pages under their roots "All1",
/// "All2" and "All3", and the two popups on a layer of their own above the tab bar: the buy-confirm popup
/// and the short-of-currency popup that offers a video.
/// </summary>
public static class ShopPanelTemplate
{
    /// <summary>
    /// A canvas numbered between this and PopupSortOrder draws over the shop's pages yet under its
    /// popups.
    /// </summary>
    public const int SortOrder = 12;

    /// <summary>Above the tab bar, under the reward popup and the message box.</summary>
    public const int PopupSortOrder = 200;

    // Template texts of the popups' buttons.
    public const int KeyConfirm = 3002;
    public const int KeyCancel = 3003;
    public const int KeyOk = 3004;

    /// <summary>
    /// Both popups share this plate size and cut their text widths from it. A wider plate widens
    /// the texts, but the buttons and prices keep their fixed offsets from the middle.
    /// </summary>
    private const float PlateW = 840;
    private const float PlateH = 560;

    public static void RegisterAll()
    {
        // The pictures come ahead of the template, so that sprite names used in Build, such as
        // img_window_jb and img_shop_jb, are known by the time a shop is built.
        ShopIcons.RegisterAll();
        ShopArt.RegisterAll();
        Templates.Register("prefab/" + HudTag.ShopPanel, Build);
    }

    private static Node Build()
    {
        Node root = Ui.Canvas(HudTag.ShopPanel, SortOrder);
        TalentPageTemplate.Build(Ui.Fill(root, "All1"));
        WeaponPageTemplate.Build(Ui.Fill(root, "All2"));
        SupplyPageTemplate.Build(Ui.Fill(root, "All3"));
        // Left empty and hidden here. It fills the frame and is added after the pages, so once
        // shown it lies over them.
        Ui.Fill(root, "allinfoPanel").SetActive(false);

        Node layer = Ui.Fill(root, "popups");
        // The nested canvas lifts both popups as a group while they stay in the shop's tree, so
        // hiding the root still hides them.
        layer.AddComponent<Canvas>().SortOrder = PopupSortOrder;
        ConfirmPopup(layer);
        ShortPopup(layer);
        return root;
    }

    // A dimmed, blocking backdrop and the plate over it; the plate is the popup root that scales.
    private static (Image Plate, ShopPopup Popup) Popup(Node layer, string name, string scrimName)
    {
        // Scrim and plate are siblings, scrim first: the plate draws over it, and scaling the
        // plate leaves the dimming at full size. Hiding one does not hide the other, which is why
        // the popup keeps the scrim in m_Scrim.
        Image scrim = Ui.Box(layer, scrimName, Theme.Scrim, Anchor.Fill, 0, 0, 0, 0);
        scrim.Node.SetActive(false);
        Image plate = Ui.Panel(layer, name, Anchor.Center, 0, 0, PlateW, PlateH);
        plate.Rect.Pivot = new Vector2(0.5f, 0.5f);
        Ui.Image(plate.Node, "Edge", UiSprites.Frame, Anchor.Fill, 0, 0, 0, 0, Theme.Edge).RaycastTarget = false;
        // Not attached yet: the caller first adds its guarded button, then has to put the
        // component on the plate itself.
        var popup = new ShopPopup { m_Scrim = scrim.Node };
        plate.Node.SetActive(false);
        return (plate, popup);
    }

    /// <summary>
    /// The cross is its own target graphic, so a press scales the picture. No click handler is set
    /// here and both callers drop the returned button, so the name is what tells the two crosses
    /// apart.
    /// </summary>
    private static Button CloseCross(Node plate, string name)
    {
        Image cross = Ui.Image(
            plate,
            name,
            ShopArt.CloseIcon,
            Anchor.TopRight,
            -Theme.Space(2),
            -Theme.Space(2),
            80,
            80
        );
        Button b = cross.Node.AddComponent<Button>();
        b.TargetGraphic = cross;
        b.Transition = SelectableTransition.Scale;
        return b;
    }

    /// <summary>
    /// Relies on Ui.Button giving its node a child called "Text" that carries a Text component. The
    /// "!" marks only quiet the compiler: a renamed child fails here with a null reference while
    /// the shop is being built.
    /// </summary>
    private static Text ButtonText(Button b) => b.Node.Find("Text")!.GetComponent<Text>()!;

    private static void ConfirmPopup(Node layer)
    {
        (Image plate, ShopPopup popup) = Popup(layer, "tipspanel", "tipsScrim");
        Node p = plate.Node;
        float textW = PlateW - Theme.Space(20);
        Ui.Label(
            p,
            "tipsdescribe",
            "",
            Anchor.Top,
            0,
            -Theme.Space(4),
            textW,
            72,
            Theme.Title,
            Theme.Gold,
            weight: FontWeight.Heavy
        );
        Ui.Label(
            p,
            "tipsdescribe3",
            "",
            Anchor.Top,
            0,
            -Theme.Space(15),
            textW,
            96,
            Theme.Heading,
            Theme.Text,
            weight: FontWeight.Bold
        );

        // Shares its row with the gold and diamond pair below, which start hidden, so the default
        // view is a single price. Showing the pair without hiding this node draws them over each
        // other.
        Node single = Ui.Rect(p, "priceOne", Anchor.Center, 0, -Theme.Space(4), 400, 88);
        single.Rect!.Pivot = new Vector2(0.5f, 0.5f);
        Ui.Image(single, "needsprite", "img_2nd_coin1", Anchor.Left, 40, 0, 88, 88).RaycastTarget = false;
        // The left inset of 152 clears the coin, which starts at 40 and is 88 wide: it ends at
        // 128, leaving a gap of 24.
        Ui.Label(
                single,
                "tipsdescribe2",
                "",
                Anchor.Fill,
                0,
                0,
                0,
                0,
                Theme.Title,
                Theme.Text,
                Alignment.MiddleLeft,
                FontWeight.Heavy
            )
            .Rect.Stretch(152, 0, 0, 0);
        // The groups are 300 wide and centred on their offsets, so they span -320 to -20 and 20 to
        // 320: 40 apart, and within the plate's half width of 420.
        Price(p, "priceGold", "tipsdescribe2_1", "img_window_jb", -170);
        Price(p, "priceDiamond", "tipsdescribe2_2", "img_window_zs", 170);

        Button cancel = Ui.Button(p, "btnclose2", "", Anchor.Bottom, -200, Theme.Space(5), 320, 104, ButtonStyle.Plain);
        LobbyText.Bind(ButtonText(cancel), KeyCancel);
        Button confirm = Ui.Button(
            p,
            "btnGet",
            "",
            Anchor.Bottom,
            200,
            Theme.Space(5),
            320,
            104,
            ButtonStyle.Main,
            textSize: Theme.Heading
        );
        LobbyText.Bind(ButtonText(confirm), KeyConfirm);
        CloseCross(p, "btnclose");
        popup.m_Guarded.Add(confirm);
        p.AddComponent(popup);
    }

    /// <summary>
    /// One currency of a two-currency price. The amount starts at 96, 16 past the 80-wide icon. The
    /// group itself ends hidden, so setting its text is not enough to show it.
    /// </summary>
    private static void Price(Node plate, string group, string text, string icon, float x)
    {
        Node g = Ui.Rect(plate, group, Anchor.Center, x, -Theme.Space(4), 300, 80);
        g.Rect!.Pivot = new Vector2(0.5f, 0.5f);
        Ui.Image(g, "icon", icon, Anchor.Left, 0, 0, 80, 80).RaycastTarget = false;
        Ui.Label(g, text, "", Anchor.Fill, 0, 0, 0, 0, Theme.Title, Theme.Text, Alignment.MiddleLeft, FontWeight.Heavy)
            .Rect.Stretch(96, 0, 0, 0);
        g.SetActive(false);
    }

    private static void ShortPopup(Node layer)
    {
        (Image plate, ShopPopup popup) = Popup(layer, "adtipsPanel", "adtipsScrim");
        Node p = plate.Node;
        // Clear of the closing cross in the corner.
        float textW = PlateW - Theme.Space(28);
        Ui.Label(
            p,
            "adtipsdescribe",
            "",
            Anchor.Top,
            0,
            -Theme.Space(4),
            textW,
            120,
            Theme.Heading,
            Theme.Text,
            weight: FontWeight.Bold
        );
        // Added before the icon so that it lies behind it. Both share a centre, and 220 against
        // 140 leaves 40 units of glow on each side.
        Image glow = Ui.Image(p, "halo", UiSprites.Glow, Anchor.Center, 0, 40, 220, 220, Theme.Gold.WithAlpha(0.45f));
        glow.RaycastTarget = false;
        glow.Rect.Pivot = new Vector2(0.5f, 0.5f);
        Image icon = Ui.Image(p, "adtipsneedsprite1", "img_shop_jb", Anchor.Center, 0, 40, 140, 140);
        icon.RaycastTarget = false;
        icon.Rect.Pivot = new Vector2(0.5f, 0.5f);
        Node reward = Ui.Rect(p, "adtipsreward", Anchor.Center, 0, -80, 280, 72);
        reward.Rect!.Pivot = new Vector2(0.5f, 0.5f);
        Ui.Label(
                reward,
                "adtipsdescribe2_1",
                "",
                Anchor.Fill,
                0,
                0,
                0,
                0,
                Theme.Title,
                Theme.Gold,
                Alignment.MiddleLeft,
                FontWeight.Heavy
            )
            .Rect.Stretch(108, 0, 0, 0);
        // Starts at 60 and is 48 wide, so it ends at 108, exactly where the amount's inset begins.
        Ui.Label(reward, "plus", "+", Anchor.Left, 60, 0, 48, 72, Theme.Title, Theme.Gold, weight: FontWeight.Heavy);

        Button later = Ui.Button(
            p,
            "adtipsbtnclose2",
            "",
            Anchor.Bottom,
            -200,
            Theme.Space(5),
            320,
            104,
            ButtonStyle.Plain
        );
        Button watch = Ui.Button(
            p,
            "adtipsbtnGet",
            "",
            Anchor.Bottom,
            200,
            Theme.Space(5),
            320,
            104,
            ButtonStyle.Main,
            HudIcons.Video,
            Theme.Heading
        );
        // Stands 200 units from each of the two buttons above while being 320 wide, so it would
        // overlap both by 120. It therefore starts hidden, and whoever shows it has to hide the
        // other two.
        Button ok = Ui.Button(
            p,
            "btnContinue",
            "",
            Anchor.Bottom,
            0,
            Theme.Space(5),
            320,
            104,
            ButtonStyle.Main,
            textSize: Theme.Heading
        );
        LobbyText.Bind(ButtonText(ok), KeyOk);
        ok.Node.SetActive(false);
        _ = later;
        CloseCross(p, "adtipsbtnclose");
        popup.m_Guarded.Add(watch);
        p.AddComponent(popup);
    }
}
