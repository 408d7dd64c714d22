/*
 * Registers a builder for the weapon offer's popup, which adds a glowing stand, an icon and a name
 * line to the shared frame; icon and name start empty.
 */
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>"prefab/WeaponTrialPanel": a weapon the player does not own, large on a lit stand, with its name.</summary>
public static class WeaponTrialPanelTemplate
{
    public const int TitleKey = 3811;
    public const int LineKey = 3812;

    private const float PanelW = 880;
    private const float PanelH = 824;

    public static void RegisterAll() => Templates.Register("prefab/" + HudTag.WeaponTrialPanel, Build);

    private static Node Build()
    {
        (Node root, Node plate) = OfferPopup.Build(
            HudTag.WeaponTrialPanel,
            PanelW,
            PanelH,
            HudIcons.Weapon,
            TitleKey,
            LineKey,
            OfferPopup.TipOneKey
        );
        // Offsets from the top edge are negative going down, so the stand, glow, icon and name all
        // measure from this one value.
        float top = -OfferPopup.ContentTop;
        Ui.Panel(plate, "Stand", Anchor.Top, 0, top, 640, 288, raised: true).RaycastTarget = false;
        Ui.Image(
            plate,
            "StandGlow",
            UiSprites.Glow,
            Anchor.Top,
            0,
            top,
            640,
            288,
            Theme.Selection.WithAlpha(0.3f)
        ).RaycastTarget = false;
        // The null sprite skips the lookup and its error log, leaving a plain white image until
        // one is assigned. Starting 16 below the stand's top, the 272 height ends exactly at its
        // bottom, 288 down.
        Ui.Image(plate, "imgWponIcon", null, Anchor.Top, 0, top - Theme.Space(2), 544, 272).RaycastTarget = false;
        // Sits 8 below the stand, 752 wide; best fit can shrink a long name from Heading down to
        // Theme.Small.
        Ui.Label(
            plate,
            "txtWponName",
            "",
            Anchor.Top,
            0,
            top - 288 - Theme.Space(1),
            PanelW - Theme.Space(16),
            64,
            Theme.Heading,
            Theme.Gold,
            Alignment.MiddleCenter,
            FontWeight.Heavy
        );
        return root;
    }
}
