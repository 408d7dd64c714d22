namespace Harrowdeep.Game;

/// <summary>A loading-screen tip label, bound to its text so that it follows a language change.</summary>
public sealed class TxtLoadTip : Component
{
    public const int TipKey = 407;

    public Text? txtLoadTip;

    protected override void Start()
    {
        txtLoadTip ??= Node.GetComponent<Text>();
        if (txtLoadTip != null)
            _ = new LanguageText(txtLoadTip, TipKey, null);
    }
}
