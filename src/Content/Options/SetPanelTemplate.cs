using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// "prefab/SetPanel", the settings: over a dimmed backdrop a plate ("All") with one row per setting, each an
/// icon and a name on the left and its control on the right: two volume sliders with their percentages, the
/// two languages, and the four render levels above a meter. The privacy pages and "Done" close it.
/// </summary>
public static class SetPanelTemplate
{
    /// <summary>Above the lobby and the pause menu, below the message box and the reward popups.</summary>
    public const int SortOrder = 60;

    private const float PlateW = 1280;
    private const float PlateH = 928;
    private const float Margin = 64;
    private const float ControlX = 496;
    private const float ControlW = PlateW - ControlX - Margin;
    private const float ChoiceH = 88;
    private const float Gap = 24;

    public static void RegisterAll() => Templates.Register("prefab/" + HudTag.SetPanel, Build);

    private static Node Build()
    {
        Node root = Ui.Canvas(HudTag.SetPanel, SortOrder);
        Ui.Box(root, "Scrim", Theme.Scrim, Anchor.Fill, 0, 0, 0, 0);
        Image plate = Ui.Panel(root, "All", Anchor.Center, 0, 0, PlateW, PlateH);
        Ui.Image(plate.Node, "Edge", UiSprites.Frame, Anchor.Fill, 0, 0, 0, 0, Theme.Edge).RaycastTarget = false;
        Node p = plate.Node;
        OptionsText.Bind(
            Ui.Label(
                p,
                "Title",
                "",
                Anchor.Top,
                0,
                -Theme.Space(5),
                PlateW - Theme.Space(16),
                72,
                Theme.Title,
                Theme.Text,
                Alignment.MiddleCenter,
                FontWeight.Heavy
            ),
            OptionsText.Settings
        );

        VolumeRow(p, 152, OptionIcons.Sound, OptionsText.Sound, "soundslider", "txtSoundValue");
        VolumeRow(p, 280, OptionIcons.Music, OptionsText.Music, "musicslider", "txtMusicValue");
        LanguageRow(p, 408);
        DetailRow(p, 536);

        Button privacy = Ui.Button(
            p,
            "btn_privacy",
            "",
            Anchor.BottomLeft,
            Margin,
            Theme.Space(6),
            400,
            96,
            ButtonStyle.Plain,
            null,
            Theme.Body
        );
        privacy.Node.Find("Text")!.Name = "text_privacy";
        Button done = Ui.Button(
            p,
            "btnclose",
            "",
            Anchor.BottomRight,
            -Margin,
            Theme.Space(6),
            400,
            96,
            ButtonStyle.Main
        );
        OptionsText.Bind(done.Node.Find("Text")!.GetComponent<Text>()!, OptionsText.Done);
        return root;
    }

    /// <summary>A row's icon and name; <paramref name="top"/> is the row's distance from the plate's top.</summary>
    private static void Caption(Node p, float top, float height, string icon, int key)
    {
        Ui.Image(p, "Icon" + key, icon, Anchor.TopLeft, Margin, -(top + (height - 72) / 2), 72, 72).RaycastTarget =
            false;
        OptionsText.Bind(
            Ui.Label(
                p,
                "Name" + key,
                "",
                Anchor.TopLeft,
                Margin + 96,
                -(top + (height - 56) / 2),
                ControlX - Margin - 96 - Theme.Space(2),
                56,
                Theme.Label,
                Theme.Text,
                Alignment.MiddleLeft,
                FontWeight.Bold
            ),
            key
        );
    }

    private static void VolumeRow(Node p, float top, string icon, int key, string slider, string value)
    {
        const float h = 112;
        Caption(p, top, h, icon, key);
        const float valueW = 136;
        Slider s = Ui.Slider(
            p,
            slider,
            Anchor.TopLeft,
            ControlX,
            -(top + (h - 48) / 2),
            ControlW - valueW - Theme.Space(3),
            48
        );
        s.MinValue = 0;
        s.MaxValue = 1;
        Ui.Label(
            p,
            value,
            "",
            Anchor.TopRight,
            -Margin,
            -(top + (h - 56) / 2),
            valueW,
            56,
            Theme.Label,
            Theme.Selection,
            Alignment.MiddleRight,
            FontWeight.Bold
        );
    }

    private static void LanguageRow(Node p, float top)
    {
        const float h = 112;
        Caption(p, top, h, OptionIcons.Language, OptionsText.Language);
        float w = (ControlW - Gap) / 2;
        for (int i = 0; i < OptionsText.LanguageNames.Length; i++)
            Choice(
                p,
                "btnlange" + i,
                ControlX + i * (w + Gap),
                -(top + (h - ChoiceH) / 2),
                w,
                OptionsText.LanguageNames[i]
            );
    }

    // The finest level sits on the right, so the meter grows towards it; the meter runs from the first
    // button's centre to the last one's, where the fills 0 and 1 end.
    private static void DetailRow(Node p, float top)
    {
        const float h = 112;
        Caption(p, top, h, OptionIcons.Detail, OptionsText.Detail);
        int levels = OptionsText.Levels.Length;
        float w = (ControlW - Gap * (levels - 1)) / levels;
        float y = -(top + (h - ChoiceH) / 2);
        for (int slot = 0; slot < levels; slot++)
        {
            int level = levels - 1 - slot;
            Choice(p, "screenlevel" + level, ControlX + slot * (w + Gap), y, w, OptionsText.Levels[level]);
        }
        float meterTop = y - ChoiceH - Theme.Space(3);
        Ui.Image(
            p,
            "screenback",
            OptionIcons.Track,
            Anchor.TopLeft,
            ControlX + w / 2,
            meterTop,
            ControlW - w,
            OptionIcons.TrackH,
            Theme.Backdrop
        ).RaycastTarget = false;
        Image fill = Ui.Image(
            p,
            "screenvalue",
            OptionIcons.Track,
            Anchor.TopLeft,
            ControlX + w / 2,
            meterTop,
            ControlW - w,
            OptionIcons.TrackH,
            Theme.Selection
        );
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = FillOrigin.Left;
        fill.RaycastTarget = false;
        OptionsText.Bind(
            Ui.Label(
                p,
                "DetailHint",
                "",
                Anchor.TopLeft,
                ControlX,
                meterTop - OptionIcons.TrackH - Theme.Space(2),
                ControlW,
                64,
                Theme.Small,
                Theme.TextQuiet,
                Alignment.MiddleLeft
            ),
            OptionsText.DetailHint
        );
    }

    /// <summary>A choice button: the current choice does not answer and is lit in the selection colour instead.</summary>
    private static void Choice(Node p, string name, float x, float y, float w, int key)
    {
        Button b = Ui.Button(p, name, "", Anchor.TopLeft, x, y, w, ChoiceH, ButtonStyle.Plain);
        b.DisabledScale = 1;
        OptionsText.Bind(b.Node.Find("Text")!.GetComponent<Text>()!, key);
        Image mark = Ui.Image(b.Node, SetPanel.SelectedMark, UiSprites.ButtonBlue, Anchor.Fill, 0, 0, 0, 0);
        mark.RaycastTarget = false;
        Ui.Image(mark.Node, "Edge", UiSprites.Frame, Anchor.Fill, 0, 0, 0, 0, Theme.Selection).RaycastTarget = false;
        // Under the label, which stays readable on the lit plate.
        mark.Node.SetAsFirstSibling();
        mark.Node.SetActive(false);
    }
}
