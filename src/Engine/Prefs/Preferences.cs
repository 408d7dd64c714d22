namespace Harrowdeep.Engine;

/// <summary>
/// The key-value preferences store of strings and integers. Values live in memory; when the program has
/// opened a data folder, changes also reach "preferences.json" there (see <see cref="PreferencesFile"/>).
/// </summary>
public static class Preferences
{
    private static readonly Dictionary<string, PrefValue> Values = new(StringComparer.Ordinal);

    /// <summary>Raised after any change; the file store listens to write within a second.</summary>
    internal static event Action? Changed;

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") =>
        Values.TryGetValue(key, out PrefValue v) ? v.Text ?? v.Number.ToString(CultureInfo.InvariantCulture) : fallback;

    public static int GetInt(string key, int fallback = 0)
    {
        if (!Values.TryGetValue(key, out PrefValue v))
            return fallback;
        if (v.Text == null)
            return v.Number;
        return int.TryParse(v.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : fallback;
    }

    public static void SetString(string key, string value)
    {
        Values[key] = new PrefValue(value, 0);
        Changed?.Invoke();
    }

    public static void SetInt(string key, int value)
    {
        Values[key] = new PrefValue(null, value);
        Changed?.Invoke();
    }

    public static void DeleteKey(string key)
    {
        if (Values.Remove(key))
            Changed?.Invoke();
    }

    public static void DeleteAll()
    {
        Values.Clear();
        Changed?.Invoke();
    }

    /// <summary>A copy of every entry: text values, or integers.</summary>
    internal static Dictionary<string, PrefValue> Snapshot() => new(Values, StringComparer.Ordinal);

    internal static void Replace(Dictionary<string, PrefValue> values)
    {
        Values.Clear();
        foreach (var kv in values)
            Values[kv.Key] = kv.Value;
    }

    public static IEnumerable<string> Keys => Values.Keys;
}

/// <summary>A stored value: text, or an integer when <see cref="Text"/> is null.</summary>
internal readonly record struct PrefValue(string? Text, int Number);
