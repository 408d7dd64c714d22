using System.Text;
using System.Text.Json;

namespace Harrowdeep.Playtest;

/// <summary>The tool's results as JSON text: one object whose members a body writes, and lists of strings in it.</summary>
internal static class JsonLine
{
    public static string Object(Action<Utf8JsonWriter> body)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            body(json);
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    public static void Strings(Utf8JsonWriter json, string name, IEnumerable<string> list)
    {
        json.WriteStartArray(name);
        foreach (string s in list)
            json.WriteStringValue(s);
        json.WriteEndArray();
    }
}
