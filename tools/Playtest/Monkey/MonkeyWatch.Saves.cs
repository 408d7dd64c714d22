/*
 * Compares what one life saved with what the next one reads. Snapshot is taken as a life closes
 * and travels in its report to the next life's orders; there CompareSaved runs before the game
 * boots, and CompareProfile once the profile has loaded. Both report under the same fault kind,
 * and Fault keeps one per kind, so a life records only its first mismatch.
 */
using System.Text.Json;
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Playtest;

/// <summary>The watch's checks on a restart: what the life before saved must come back equal.</summary>
internal sealed partial class MonkeyWatch
{
    /// <summary>Every preference as text.</summary>
    public static Dictionary<string, string> Snapshot()
    {
        var all = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (string key in Preferences.Keys)
            all[key] = Preferences.GetString(key);
        return all;
    }

    /// <summary>The preferences read back from the folder must be those the last life held as it closed.</summary>
    public void CompareSaved(Dictionary<string, string> saved)
    {
        Dictionary<string, string> now = Snapshot();
        foreach ((string key, string value) in saved)
            if (!now.TryGetValue(key, out string? read))
                Fault("save not loaded back", "the preference " + key + " is gone");
            else if (read != value)
                Fault(
                    "save not loaded back",
                    "the preference " + key + " reads " + Clip(read) + ", not " + Clip(value)
                );
        foreach (string key in now.Keys)
            if (!saved.ContainsKey(key))
                Fault("save not loaded back", "the preference " + key + " appeared from nowhere");
    }

    /// <summary>The profile the game loaded, written out again, must be the document it was loaded from.</summary>
    public void CompareProfile(string saved)
    {
        // The profile must be loaded by now, which Play ensures by waiting for the instance.
        // Saving overwrites the preference under SaveKey, so the old document has to come in as
        // the argument.
        UserData.instance!.SaveData();
        string again = Preferences.GetString(UserData.SaveKey);
        if (again == saved)
            return;
        using JsonDocument a = JsonDocument.Parse(saved);
        using JsonDocument b = JsonDocument.Parse(again);
        var differences = new List<string>();
        // Texts that differ may still hold equal data, for instance with properties in another
        // order, so the documents are compared by property name.
        Differ("", a.RootElement, b.RootElement, differences);
        // A weapon on trial when the game closed is handed back at the next start, by design.
        if (OnTrial(a.RootElement))
            differences.RemoveAll(static d => d.StartsWith(".PlayerWeapon.UseWeaponList", StringComparison.Ordinal));
        if (differences.Count == 0)
            return;
        Fault("save not loaded back", "the profile loads back changed: " + string.Join("; ", differences.Take(6)));
    }

    /// <summary>
    /// True when a weapon in use is not among those owned: with 1 and 2 owned, using 1 and 5 gives
    /// true because of 5. If either list is missing or not an array the answer is false, and no
    /// difference is dropped.
    /// </summary>
    private static bool OnTrial(JsonElement doc)
    {
        if (
            !doc.TryGetProperty("PlayerWeapon", out JsonElement w)
            || !w.TryGetProperty("UseWeaponList", out JsonElement use)
            || !w.TryGetProperty("WeaponIdList", out JsonElement owned)
            || use.ValueKind != JsonValueKind.Array
            || owned.ValueKind != JsonValueKind.Array
        )
            return false;
        var have = new HashSet<int>();
        foreach (JsonElement id in owned.EnumerateArray())
            have.Add(id.GetInt32());
        foreach (JsonElement id in use.EnumerateArray())
            if (!have.Contains(id.GetInt32()))
                return true;
        return false;
    }

    /// <summary>
    /// Walks both documents together and adds one line per difference. The root path is empty, so
    /// nested paths start with a dot, as in ".PlayerWeapon.UseWeaponList", the prefix
    /// CompareProfile filters on.
    /// </summary>
    private static void Differ(string path, JsonElement a, JsonElement b, List<string> into)
    {
        if (a.ValueKind == JsonValueKind.Object && b.ValueKind == JsonValueKind.Object)
        {
            var names = new SortedSet<string>(StringComparer.Ordinal);
            foreach (JsonProperty p in a.EnumerateObject())
                names.Add(p.Name);
            foreach (JsonProperty p in b.EnumerateObject())
                names.Add(p.Name);
            // The union of names from both sides is what lets a property found on one side only
            // show up as lost or added.
            foreach (string n in names)
            {
                bool inA = a.TryGetProperty(n, out JsonElement x);
                bool inB = b.TryGetProperty(n, out JsonElement y);
                if (inA && inB)
                    Differ(path + "." + n, x, y, into);
                else
                    into.Add(path + "." + n + (inA ? " lost" : " added"));
            }
            return;
        }
        // Arrays and plain values are compared whole, as raw text: one changed element reports the
        // entire array, and 1 differs from 1.0.
        string ta = a.GetRawText(),
            tb = b.GetRawText();
        if (ta != tb)
            into.Add(path + " was " + Clip(ta) + ", is " + Clip(tb));
    }

    private static string Clip(string s) => s.Length <= 80 ? s : s[..80] + "...";
}
