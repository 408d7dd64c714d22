/*
 * Turns LifeOrders and LifeReport into JSON text and back, member by member, so that they can
 * cross between copies of the tool as plain strings. Each Write overload has a reader that looks
 * members up by the same literal names, so a name or type must change on both sides at once. The
 * readers copy everything out of the parsed document before it is disposed, and a required member
 * that is absent makes them throw.
 */
using System.Globalization;
using System.Text.Json;

namespace Harrowdeep.Playtest;

/// <summary>
/// Writes and reads the orders and reports of a life by hand. The serializer's shared caches would hold on
/// to the fresh copy's types and keep every copy loaded, so nothing here goes through them.
/// </summary>
internal static class LifeJson
{
    public static string Write(LifeOrders o) =>
        JsonLine.Object(json =>
        {
            json.WriteNumber("seed", o.Seed);
            json.WriteNumber("life", o.Life);
            json.WriteString("dataDir", o.DataDir);
            json.WriteNumber("frames", o.Frames);
            // A null profile is written as a JSON null rather than left out, so the member is
            // there for ReadOrders, which gets null back from GetString.
            json.WriteString("profile", o.Profile);
            json.WriteNumber("mode", o.Mode);
            // The round-trip format keeps the offset and the full fraction of a second, so the
            // next life's clock starts at exactly the instant given.
            json.WriteString("date", o.Date.ToString("O", CultureInfo.InvariantCulture));
            // Null is shown by leaving the member out: ReadOrders then returns null, while an
            // empty map is written as an empty object and comes back empty, not null.
            if (o.Saved != null)
                WriteMap(json, "saved", o.Saved);
        });

    public static LifeOrders ReadOrders(string text)
    {
        using JsonDocument doc = JsonDocument.Parse(text);
        JsonElement r = doc.RootElement;
        return new LifeOrders
        {
            Seed = r.GetProperty("seed").GetInt32(),
            Life = r.GetProperty("life").GetInt32(),
            DataDir = r.GetProperty("dataDir").GetString()!,
            Frames = r.GetProperty("frames").GetInt32(),
            Profile = r.GetProperty("profile").GetString(),
            Mode = r.GetProperty("mode").GetInt32(),
            Date = DateTimeOffset.Parse(r.GetProperty("date").GetString()!, CultureInfo.InvariantCulture),
            Saved = r.TryGetProperty("saved", out JsonElement s) ? ReadMap(s) : null,
        };
    }

    public static string Write(LifeReport p) =>
        JsonLine.Object(json =>
        {
            json.WriteNumber("frames", p.Frames);
            json.WriteNumber("errors", p.Errors);
            json.WriteNumber("runs", p.Runs);
            json.WriteNumber("actions", p.Actions);
            json.WriteString("date", p.Date.ToString("O", CultureInfo.InvariantCulture));
            JsonLine.Strings(json, "faults", p.Faults);
            JsonLine.Strings(json, "panels", p.Panels);
            // Written without a null check, unlike in the orders, because ReadReport requires the
            // member.
            WriteMap(json, "saved", p.Saved);
        });

    public static LifeReport ReadReport(string text)
    {
        using JsonDocument doc = JsonDocument.Parse(text);
        JsonElement r = doc.RootElement;
        return new LifeReport
        {
            Frames = r.GetProperty("frames").GetInt32(),
            Errors = r.GetProperty("errors").GetInt32(),
            Runs = r.GetProperty("runs").GetInt32(),
            Actions = r.GetProperty("actions").GetInt32(),
            Date = DateTimeOffset.Parse(r.GetProperty("date").GetString()!, CultureInfo.InvariantCulture),
            Faults = ReadList(r.GetProperty("faults")),
            Panels = ReadList(r.GetProperty("panels")),
            Saved = ReadMap(r.GetProperty("saved")),
        };
    }

    private static List<string> ReadList(JsonElement e)
    {
        // Filled at once rather than lazily, since the elements cannot be read after the caller
        // disposes its document.
        var list = new List<string>();
        foreach (JsonElement s in e.EnumerateArray())
            list.Add(s.GetString()!);
        return list;
    }

    private static void WriteMap(Utf8JsonWriter json, string name, Dictionary<string, string> map)
    {
        json.WriteStartObject(name);
        foreach ((string key, string value) in map)
            json.WriteString(key, value);
        json.WriteEndObject();
    }

    private static Dictionary<string, string> ReadMap(JsonElement e)
    {
        // Keys compare by exact characters, so two that differ only in case stay apart; if a name
        // appears twice, the later value wins.
        var map = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (JsonProperty p in e.EnumerateObject())
            map[p.Name] = p.Value.GetString()!;
        return map;
    }
}
