using Harrowdeep.Engine;

namespace Harrowdeep.Content;

/// <summary>Registers the guide pictures and the templates of the image guides, the help sheets and the operation guide.</summary>
public static class GuideTemplates
{
    public static void RegisterAll()
    {
        GuideArt.RegisterAll();
        Templates.Register("prefab/GuidePanel", GuidePanelTemplate.Build);
        Templates.Register("prefab/HelpPanel", HelpPanelTemplate.Build);
        Templates.Register("prefab/NewPlayerPanel", NewPlayerPanelTemplate.Build);
        Templates.Register("prefab/OperationGuidePanel", OperationGuidePanelTemplate.Build);
    }

    /// <summary>A full-window graphic that takes every tap and answers it as a button, without a look of its own.</summary>
    public static Button TapArea(Node parent, string name, Color color)
    {
        Image area = Ui.Box(parent, name, color, Anchor.Fill, 0, 0, 0, 0);
        Button b = area.Node.AddComponent<Button>();
        b.TargetGraphic = area;
        b.Transition = SelectableTransition.None;
        return b;
    }

    /// <summary>A label that reads a template text.</summary>
    public static Text Keyed(Text t, int key)
    {
        t.Node.AddComponent(new Game.LanguageTextMono { langeKey = key });
        return t;
    }

    /// <summary>A key cap with its letter.</summary>
    public static void Key(Node parent, string name, string letter, float x, float y)
    {
        Image cap = Ui.Image(parent, name, GuideArt.KeyCap, Anchor.Left, x, y, 64, 64);
        cap.RaycastTarget = false;
        Ui.Label(
            cap.Node,
            "letter",
            letter,
            Anchor.Fill,
            0,
            4,
            0,
            0,
            Theme.Label,
            Theme.Text,
            weight: FontWeight.Heavy
        );
    }
}
