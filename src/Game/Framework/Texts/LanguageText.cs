namespace Harrowdeep.Game;

/// <summary>A label bound to a language id; it shows the id's text now and after every language change.</summary>
public sealed class LanguageText
{
    public Text _Text;
    public int key;
    public Action? action;

    public LanguageText(Text t, int k, Action? _action)
    {
        _Text = t;
        key = k;
        action = _action;
        LocalizeCore.AddText(this);
        Refresh();
    }

    public void Refresh()
    {
        _Text.Value = LocalizeCore.Get(key);
        action?.Invoke();
    }

    public void ChangeKey(int id)
    {
        key = id;
        Refresh();
    }
}
