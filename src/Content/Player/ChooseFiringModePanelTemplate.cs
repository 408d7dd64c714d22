/*
 * Builds the screen where the player picks manual or automatic fire. Build lays a scrim over the
 * whole canvas and calls Card twice, passing the node names, the icon and a horizontal offset. The
 * texts are left empty here, so they have to be filled in before the cards say anything.
 */
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>The fire-mode choice: a dimmed backdrop and two cards, manual aim and auto-aim, each a button.</summary>
public static class ChooseFiringModePanelTemplate
{
    public const int SortOrder = 40;

    public static Node Build()
    {
        Node root = Ui.Canvas(nameof(ChooseFiringModePanel), SortOrder);
        Ui.Box(root, "scrim", Theme.Scrim, Anchor.Fill, 0, 0, 0, 0);
        // Cards are 480 wide and centred at -300 and 300, which leaves 120 between them.
        Card(root, -300, "btnManualFire", "txtManualFireName", "txtManualFireDes", TouchSprites.AimKnob);
        Card(root, 300, "btnAutoFire", "txtAutoFireName", "txtAutoFireDes", TouchSprites.AutoFire);
        return root;
    }

    private static void Card(Node root, float x, string button, string name, string description, string icon)
    {
        Button b = Ui.Button(root, button, "", Anchor.Center, x, 0, 480, 560, ButtonStyle.Plain);
        // The icon ignores the pointer, so a press on it reaches the button that forms the card.
        Ui.Image(b.Node, "icon", icon, Anchor.Top, 0, -Theme.Space(6), 200, 200).RaycastTarget = false;
        Ui.Label(b.Node, name, "", Anchor.Center, 0, -40, 420, 64, Theme.Heading, Theme.Text, weight: FontWeight.Heavy);
        Ui.Label(b.Node, description, "", Anchor.Bottom, 0, Theme.Space(6), 420, 160, Theme.Body, Theme.TextQuiet);
    }
}
