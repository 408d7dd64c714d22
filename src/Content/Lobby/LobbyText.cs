using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>The lobby templates' language rows, and the binding of a label to one.</summary>
public static class LobbyText
{
    public const int Supply = 1440;
    public const int Talents = 1441;
    public const int Fight = 1442;
    public const int Weapons = 1443;
    public const int Medals = 1444;
    public const int Attack = 1445;
    public const int Life = 1446;
    public const int Crit = 1447;
    public const int Watch = 1448;
    public const int DailyBoosts = 1449;
    public const int SignIn = 1450;
    public const int Go = 1451;

    /// <summary>Tab names in page order.</summary>
    public static readonly int[] Tabs = [Supply, Talents, Fight, Weapons, Medals];

    /// <summary>Binds the label to a language row; it shows the row's text from its first activation on.</summary>
    public static Text Bind(Text label, int id)
    {
        label.Node.AddComponent(new LanguageTextMono { langeKey = id });
        return label;
    }
}
