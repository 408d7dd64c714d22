/*
 * Builds the node tree of the screen that closes a run. Build lays a scrim, a plate with six
 * result rows made from parallel arrays, a video button on the plate, a speed button in the
 * screen's corner and a column of leave buttons made by LeaveButton. Many children get specific
 * names, and renaming a button's "Text" child comes after it has been found. Nothing is counted or
 * shown in steps here: the values start at "0" and the upgrade hints start hidden.
 */
using Harrowdeep.Engine;

namespace Harrowdeep.Content;

/// <summary>
/// The result panel: a dimmed battle, a title, six result rows with icons that appear one after another,
/// the doubling video, the speed button while counting, and the ways out once the count is done.
/// </summary>
public static class DeadPanelTemplate
{
    /// <summary>
    /// Lower than the owned cards at 45 and the leave confirmation at 50, so either of those draws
    /// over this panel.
    /// </summary>
    public const int SortOrder = 40;

    /// <summary>
    /// The distance from one row's top to the next. A row is Theme.Step less high, which leaves the
    /// gap between plates, and the six rows make the content 528 high.
    /// </summary>
    private const float RowH = 88;

    public static void RegisterAll() => Templates.Register("prefab/DeadPanel", Build);

    /// <summary>
    /// Language keys for the captions that stay the same in every run; the other two rows have no
    /// key here.
    /// </summary>
    private const int KeyKills = 3627;
    private const int KeyBestCard = 4401;
    private const int KeyGold = 4402;
    private const int KeyDiamonds = 4403;

    private static Node Build()
    {
        Node root = Ui.Canvas("DeadPanel", SortOrder);
        Ui.Box(root, "Scrim", Theme.Scrim, Anchor.Fill, 0, 0, 0, 0);
        Image bg = Ui.Panel(root, "imgContentBg", Anchor.Center, 0, -16, 880, 784, raised: false);
        // The title is the same however the run ended, so it is the trooper's tags rather than a skull.
        Image title = Ui.Image(root, "Imageover", HudIcons.Tags, Anchor.Center, 0, 400, 144, 144);
        title.RaycastTarget = false;
        Node content = Ui.Rect(bg.Node, "killcontent", Anchor.Top, 0, -Theme.Space(10), 784, 6 * RowH);
        // Six arrays share one index, so an entry added, removed or moved in one must be matched
        // in the others, and the 6 in the content's height with them. Index 4, for example, is the
        // "Gold" row with the coin icon, "GoldText", KeyGold, "GoldCountText" and gold ink.
        string[] rows = ["Kill", "Mvp", "TimeOrLevel", "PlayerLevel", "Gold", "Dia"];
        string[] icons =
        [
            HudIcons.Skull,
            HudIcons.Card,
            HudIcons.Clock,
            HudIcons.Star,
            HudIcons.Gold,
            HudIcons.Diamond,
        ];
        string[] captions = ["KillText", "MvpText", "TimeOrLevelText", "txtCharacter", "GoldText", "DiaText"];
        // The rows the panel does not caption itself wear a fixed caption of their own.
        int[] captionKeys = [KeyKills, KeyBestCard, 0, 0, KeyGold, KeyDiamonds];
        string[] values =
        [
            "killscorecount",
            "MvpNameText",
            "TimeOrLevelCountText",
            "PlayerLevelCountText",
            "GoldCountText",
            "DiaCountText",
        ];
        Color[] inks = [Theme.Danger, Theme.Gold, Theme.Text, Theme.Selection, Theme.Gold, Theme.Selection];
        for (int i = 0; i < rows.Length; i++)
        {
            // Rows hang from the top of the content and go down by RowH: row 0 at 0, row 3 at
            // -264, row 5 at -440.
            Node row = Ui.Rect(content, rows[i], Anchor.TopStretch, 0, -i * RowH, 0, RowH - Theme.Step);
            Ui.Image(row, "Plate", UiSprites.PanelRaised, Anchor.Fill, 0, 0, 0, 0).RaycastTarget = false;
            Ui.Image(row, "Icon", icons[i], Anchor.Left, Theme.Space(2), 0, 64, 64).RaycastTarget = false;
            Text caption = Ui.Label(
                row,
                captions[i],
                "",
                Anchor.Left,
                96,
                0,
                320,
                64,
                Theme.Body,
                Theme.TextQuiet,
                Alignment.MiddleLeft,
                FontWeight.Bold
            );
            // Zero means no fixed caption: the TimeOrLevel and PlayerLevel captions stay empty
            // until something else fills them.
            if (captionKeys[i] != 0)
                caption.Node.AddComponent(new Game.LanguageTextMono { langeKey = captionKeys[i] });
            Ui.Label(
                row,
                values[i],
                "0",
                Anchor.Right,
                -Theme.Space(3),
                0,
                360,
                64,
                Theme.Heading,
                inks[i],
                Alignment.MiddleRight,
                FontWeight.Heavy
            );
        }

        Button ad = Ui.Button(
            bg.Node,
            "AdGoldAddBtn",
            "",
            Anchor.Bottom,
            0,
            Theme.Space(3),
            560,
            88,
            ButtonStyle.Main,
            HudIcons.Video
        );
        // Find needs the child's first name, so the lookup comes before the rename. The lookups
        // are not checked for null, so a button without this child would fail here.
        Text tips = ad.Node.Find("Text")!.GetComponent<Text>()!;
        tips.Node.Name = "AdGoldTips";
        Button speed = Ui.Button(
            root,
            "SpeedBtn",
            "",
            Anchor.BottomRight,
            -Theme.Space(4),
            Theme.Space(4),
            112,
            88,
            ButtonStyle.Plain,
            HudIcons.Speed
        );
        _ = speed;

        // One parent for the ways out, so the column can be shown or hidden as a whole. Buttons
        // step by 112, a height of 96 and a gap of 16; from home to the first upgrade the step is
        // 152, the extra 40 being the height of "txtWeapon".
        Node right = Ui.Rect(root, "rightBtns", Anchor.Right, -Theme.Space(4), 0, 360, 560);
        LeaveButton(right, "btnrestart", "textrestart", 0, ButtonStyle.Plain, null);
        LeaveButton(right, "btnhome", "texthome", -112, ButtonStyle.Plain, null);
        LeaveButton(right, "btnUpgradeGene", "txtUpGene", -264, ButtonStyle.Green, HudIcons.Talent);
        LeaveButton(right, "btnUpgradeWeapon", "txtUpWeapon", -376, ButtonStyle.Blue, HudIcons.Weapon);
        Ui.Label(
            right,
            "txtWeapon",
            "",
            Anchor.Top,
            0,
            -216,
            360,
            40,
            Theme.Small,
            Theme.TextQuiet,
            weight: FontWeight.Bold
        );
        return root;
    }

    /// <summary>A leave button whose label is named for its language binding; the upgrade ones carry a hint dot.</summary>
    private static void LeaveButton(Node parent, string name, string label, float y, ButtonStyle style, string? icon)
    {
        // The 16 taken off y moves each button down in the column, so the first, given 0, sits at
        // -16.
        Button b = Ui.Button(parent, name, "", Anchor.Top, 0, y - 16, 360, 96, style, icon, Theme.Label);
        Node text = b.Node.Find("Text")!;
        text.Name = label;
        if (icon == null)
            return;
        // The hint must be the button's second child: the icon comes first.
        Image hint = Ui.Image(b.Node, "Hint", UiSprites.Dot, Anchor.TopRight, 8, 8, 32, 32, Theme.Danger);
        hint.RaycastTarget = false;
        // The hint is created last; moving it to index 1 puts it between the icon and the label.
        // It has to be there for code that fetches it by position.
        hint.Node.SetSiblingIndex(1);
        hint.Node.SetActive(false);
    }
}
