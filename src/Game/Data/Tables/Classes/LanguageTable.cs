namespace Harrowdeep.Game;

/// <summary>The rows of "config/Table_Language", keyed by <see cref="Language.Id"/>.</summary>
public sealed class LanguageTable : ConfigTable<LanguageTable, Language, int>, IRowKey<Language, int>
{
    public static int KeyOf(Language row) => row.Id;
}
