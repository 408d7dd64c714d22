/*
 * Builds the controls sheet: a tap area behind everything, a title, a tip, and two card groups
 * named "pc" and "mobile". Variant lays out one group from Items and calls Picture to fill each
 * card's art area by index and variant. The title and tip get their wording from text keys, while
 * the card captions are left empty, to be found by the names in Items.
 */
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// "prefab/NewPlayerPanel": the controls sheet in two variants, the touch controls and the desktop's keys
/// and mouse, each with four items (weapon, skills, movement, fire) in a row of cards. A tap anywhere closes it.
/// </summary>
public static class NewPlayerPanelTemplate
{
    public const int SortOrder = 46;
    public const int TitleKey = 4000;
    public const int TipKey = 4008;

    private const float CardW = 400;
    private const float CardH = 440;

    /// <summary>
    /// The order is the card order and must match the cases in Picture. The entries are also the
    /// node names of the caption labels, so renaming one breaks any lookup by that name.
    /// </summary>
    private static readonly string[] Items = ["chooseweapon", "releaseskill", "movement", "shoot"];

    public static Node Build()
    {
        Node root = Ui.Canvas(nameof(NewPlayerPanel), SortOrder);
        // Comes first so that it lies behind the rest. Cards and pictures have RaycastTarget off,
        // so a tap on them still lands here.
        GuideTemplates.TapArea(root, "Imagebg", Theme.Scrim);
        Text title = Ui.Label(
            root,
            "title",
            "",
            Anchor.Top,
            0,
            -Theme.Space(16),
            1200,
            80,
            Theme.Title,
            Theme.Text,
            weight: FontWeight.Heavy
        );
        GuideTemplates.Keyed(title, TitleKey);
        Text tip = Ui.Label(root, "tip", "", Anchor.Bottom, 0, Theme.Space(10), 1200, 48, Theme.Body, Theme.TextQuiet);
        GuideTemplates.Keyed(tip, TipKey);
        // Both groups fill the same space and are left active here, so one has to be switched off
        // for the other to be readable. They use the same child names, so a search for a card must
        // start from its group.
        Variant(root, "pc", desktop: true);
        Variant(root, "mobile", desktop: false);
        return root;
    }

    private static void Variant(Node root, string name, bool desktop)
    {
        Node group = Ui.Fill(root, name);
        for (int i = 0; i < Items.Length; i++)
        {
            // Centres the row: indices 0 to 3 give -1.5, -0.5, 0.5 and 1.5 pitches. The 1.5 is
            // half of the last index, so it must change if Items gets longer or shorter.
            float x = (i - 1.5f) * (CardW + Theme.Space(4));
            Image card = Ui.Panel(group, "card" + i, Anchor.Center, x, 0, CardW, CardH, raised: true);
            card.RaycastTarget = false;
            Node art = Ui.Rect(card.Node, "art", Anchor.Top, 0, -Theme.Space(4), CardW - Theme.Space(8), 208);
            Picture(art, i, desktop);
            Ui.Label(
                card.Node,
                Items[i],
                "",
                Anchor.Bottom,
                0,
                Theme.Space(4),
                CardW - Theme.Space(6),
                160,
                Theme.Body,
                Theme.Text
            );
        }
    }

    private static void Picture(Node art, int item, bool desktop)
    {
        // The guarded desktop cases must stand before the plain case of the same number, which
        // then means touch. Default is item 3 on touch, and would also catch an index past the end
        // of Items.
        switch (item)
        {
            case 0:
                Centre(art, HudIcons.Weapon, 176);
                break;
            case 1 when desktop:
                GuideTemplates.Key(art, "z", "Z", 56, 0);
                GuideTemplates.Key(art, "x", "X", 144, 0);
                GuideTemplates.Key(art, "c", "C", 232, 0);
                break;
            case 1:
                Centre(art, TouchSprites.SkillShock, 160);
                break;
            case 2 when desktop:
                GuideTemplates.Key(art, "w", "W", 144, 44);
                GuideTemplates.Key(art, "a", "A", 56, -40);
                GuideTemplates.Key(art, "s", "S", 144, -40);
                GuideTemplates.Key(art, "d", "D", 232, -40);
                break;
            case 2:
                // Ring first, then the smaller knob, so that the knob shows on top.
                Centre(art, TouchSprites.StickRing, 200);
                Centre(art, TouchSprites.StickKnob, 88);
                break;
            case 3 when desktop:
                Ui.Image(art, "mouse", GuideArt.Mouse, Anchor.Center, -72, 0, 120, 160).RaycastTarget = false;
                Ui.Image(art, "auto", TouchSprites.AutoFire, Anchor.Center, 80, 0, 160, 160).RaycastTarget = false;
                break;
            default:
                Centre(art, TouchSprites.AutoFire, 176);
                break;
        }
    }

    private static void Centre(Node art, string sprite, float size) =>
        Ui.Image(art, "pic", sprite, Anchor.Center, 0, 0, size, size).RaycastTarget = false;
}
