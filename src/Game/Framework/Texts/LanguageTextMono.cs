namespace Harrowdeep.Game;

/// <summary>Binds the label of its own object to the language id set on the template.</summary>
public sealed class LanguageTextMono : Component
{
    public int langeKey;
    public LanguageText? languageText;
    public Text? text;

    protected override void Awake()
    {
        text = Node.GetComponent<Text>();
        if (text != null)
            languageText = new LanguageText(text, langeKey, null);
    }
}
