namespace Harrowdeep.Game;

/// <summary>
/// The controls sheet: the touch or the desktop variant, each with four labelled items; play waits while it
/// is open. Nothing in the game opens it by itself.
/// </summary>
public sealed class NewPlayerPanel : HudBase
{
    /// <summary>The items' texts: choosing a weapon, releasing a skill, moving and shooting.</summary>
    public static readonly (string Node, int Key)[] Items =
    [
        ("chooseweapon", 12),
        ("releaseskill", 13),
        ("movement", 14),
        ("shoot", 15),
    ];

    public Button? btnclose;
    public Node? mobileobj;
    public Node? pcobj;

    public override void BindElement()
    {
        base.BindElement();
        btnclose = Find<Button>("Imagebg");
        btnclose?.OnClick.AddListener(ClickClose);
        mobileobj = Find("mobile");
        pcobj = Find("pc");
        mobileobj?.SetActive(AppTag.ismobile);
        pcobj?.SetActive(!AppTag.ismobile);
        Node? shown = AppTag.ismobile ? mobileobj : pcobj;
        if (shown == null)
            return;
        foreach ((string node, int key) in Items)
            if (shown.FindDeep(node)?.GetComponent<Text>() is { } text)
                _ = new LanguageText(text, key, null);
    }

    public override void Show()
    {
        base.Show();
        if (canvas != null)
            canvas.Enabled = true;
        LevelSmoething.SetGamePlay(false);
    }

    public void ClickClose()
    {
        LevelSmoething.SetGamePlay(true);
        Close();
    }
}
