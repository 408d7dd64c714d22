using Harrowdeep.Engine;

namespace Harrowdeep.Content;

/// <summary>The pieces the battle's popups share: a dimmed, blocking backdrop with a lit cut-corner plate, a title and a close cross.</summary>
public static class HudPopup
{
    /// <summary>The canvas, its scrim (which takes every tap behind the popup) and the centred plate.</summary>
    public static Image Plate(Node root, float w, float h, float y = 0)
    {
        Ui.Box(root, "Scrim", Theme.Scrim, Anchor.Fill, 0, 0, 0, 0);
        Image plate = Ui.Panel(root, "Frame", Anchor.Center, 0, y, w, h);
        Ui.Image(plate.Node, "Edge", UiSprites.Frame, Anchor.Fill, 0, 0, 0, 0, Theme.Edge).RaycastTarget = false;
        return plate;
    }

    /// <summary>A heavy title along the plate's top, reading a template text.</summary>
    public static Text Title(Node plate, string name, int key, float w, Color? color = null)
    {
        Text title = Ui.Label(
            plate,
            name,
            "",
            Anchor.Top,
            0,
            -Theme.Space(5),
            w,
            72,
            Theme.Title,
            color ?? Theme.Text,
            Alignment.MiddleCenter,
            FontWeight.Heavy
        );
        title.Node.AddComponent(new Game.LanguageTextMono { langeKey = key });
        return title;
    }

    /// <summary>The cross in the plate's top right corner.</summary>
    public static Button Cross(Node plate, string name)
    {
        Image cross = Ui.Image(plate, name, PanelArt.Close, Anchor.TopRight, -Theme.Space(3), -Theme.Space(3), 80, 80);
        Button b = cross.Node.AddComponent<Button>();
        b.TargetGraphic = cross;
        b.Transition = SelectableTransition.Scale;
        return b;
    }
}
