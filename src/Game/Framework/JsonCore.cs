using System.Text.Json;
using System.Text.Json.Nodes;

namespace Harrowdeep.Game;

/// <summary>The JSON wrapper of every saved document: public fields and properties by name, invariant numbers.</summary>
public static class JsonCore
{
    public static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    /// <summary>The JSON text of an object, or null for null.</summary>
    public static string? ToJson(object? obj) =>
        obj == null ? null : JsonSerializer.Serialize(obj, obj.GetType(), Options);

    /// <summary>The object a text describes; T's default for null or empty text. Bad text throws <see cref="JsonException"/>.</summary>
    public static T? ToObject<T>(string? text) =>
        string.IsNullOrEmpty(text) ? default : JsonSerializer.Deserialize<T>(text, Options);

    /// <summary>The object that the text form of <paramref name="obj"/> describes.</summary>
    public static T? ToObject<T>(object? obj) => obj == null ? default : ToObject<T>(obj.ToString());

    /// <summary>The generic JSON tree of a text, or null for null or empty text.</summary>
    public static JsonNode? ToJsondata(string? text) => string.IsNullOrEmpty(text) ? null : JsonNode.Parse(text);
}
