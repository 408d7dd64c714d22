namespace Harrowdeep.Game;

/// <summary>
/// Texts and picture names by id in the current language, with visible fallbacks, and the bindings that
/// follow a language change.
/// </summary>
public static class LocalizeCore
{
    public static readonly List<LanguageText> languageTexts = [];
    public static readonly List<LanguageImg> languageImgs = [];

    /// <summary>The text of a language row: "t_" and the id without a row or language, "k_" and the id for an empty cell.</summary>
    public static string Get(int key)
    {
        Language? row = LanguageTable.Find(key);
        return Pick(row != null, row?.Chinese, row?.English, key);
    }

    /// <summary>The sprite name of a picture row, with the same fallbacks.</summary>
    public static string GetPictureName(int key)
    {
        Picture? row = PictureTable.Find(key);
        return Pick(row != null, row?.Chinese, row?.English, key);
    }

    /// <summary>A text by a string key, formatted with the values; a key that is a number reads the language table.</summary>
    public static string Get(string key, params object[] values)
    {
        string text = int.TryParse(key, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id) ? Get(id) : key;
        return text.Length == 0 || values.Length == 0
            ? text
            : string.Format(CultureInfo.InvariantCulture, text, values);
    }

    private static string Pick(bool found, string? chinese, string? english, int key)
    {
        string? cell;
        if (found && SettingCore.langetype == 0)
            cell = chinese;
        else if (found && SettingCore.langetype == 1)
            cell = english;
        else
            return "t_" + key.ToString(CultureInfo.InvariantCulture);
        return string.IsNullOrEmpty(cell) ? "k_" + key.ToString(CultureInfo.InvariantCulture) : cell;
    }

    public static void AddText(LanguageText text) => languageTexts.Add(text);

    public static void AddImg(LanguageImg img) => languageImgs.Add(img);

    /// <summary>After a language change: every text binding, then every image binding, in creation order.</summary>
    public static void OnRefresh()
    {
        for (int i = 0; i < languageTexts.Count; i++)
            languageTexts[i].Refresh();
        for (int i = 0; i < languageImgs.Count; i++)
            languageImgs[i].Refresh();
        Msger.Broadcast(GMsg.OnRefreshText);
    }
}
