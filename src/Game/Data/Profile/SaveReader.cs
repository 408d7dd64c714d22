/*
 * Walks parsed JSON by reflection: Read parses the text, Fill matches each key to a public member,
 * and TryRead turns the value into that member's type. TryRead goes back to Fill for nested
 * records and to itself for the entries of string-keyed dictionaries, and leaves other values to
 * the JSON library. Faults are added to the caller's list, those of single values with their
 * dotted path.
 */
using System.Reflection;
using System.Text.Json;

namespace Harrowdeep.Game;

/// <summary>
/// Reads a saved document value by value, so one damaged value costs only itself: a value that does not fit
/// keeps the record's constructor value and is noted, an unknown key is skipped, nested records and counter
/// maps are read member by member.
/// </summary>
internal static class SaveReader
{
    public static T Read<T>(string text, List<string> faults)
        where T : class, new()
    {
        var result = new T();
        try
        {
            using JsonDocument doc = JsonDocument.Parse(text);
            // The whole text is parsed before anything is filled in, so text that is not JSON
            // leaves the result at its constructor values.
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
                faults.Add("the document is not a JSON object");
            else
                Fill(result, doc.RootElement, "", faults);
        }
        catch (JsonException e)
        {
            faults.Add("the text is not JSON (" + e.Message.Split(" Path:")[0] + ")");
        }
        return result;
    }

    private static void Fill(object target, JsonElement obj, string path, List<string> faults)
    {
        Type type = target.GetType();
        foreach (JsonProperty p in obj.EnumerateObject())
        {
            // Names must match in case, and a field goes before a property. A repeated key is
            // applied again, so its last readable value wins.
            FieldInfo? field = type.GetField(p.Name, BindingFlags.Public | BindingFlags.Instance);
            PropertyInfo? prop =
                field == null ? type.GetProperty(p.Name, BindingFlags.Public | BindingFlags.Instance) : null;
            Type? memberType = field?.FieldType ?? (prop is { CanWrite: true } ? prop.PropertyType : null);
            if (memberType == null)
                continue;
            string at = path.Length == 0 ? p.Name : path + "." + p.Name;
            if (!TryRead(memberType, p.Value, at, faults, out object? value))
                continue;
            if (field != null)
                field.SetValue(target, value);
            else
                prop!.SetValue(target, value);
        }
    }

    private static bool TryRead(Type type, JsonElement e, string at, List<string> faults, out object? value)
    {
        if (e.ValueKind == JsonValueKind.Object && IsRecord(type))
        {
            // Built anew, so members absent from the document get this type's own constructor
            // values. Damage inside is noted by Fill and the record is still kept.
            value = Activator.CreateInstance(type)!;
            Fill(value, e, at, faults);
            return true;
        }
        if (e.ValueKind == JsonValueKind.Object && IsCounterMap(type, out Type? itemType))
        {
            var map = (System.Collections.IDictionary)Activator.CreateInstance(type)!;
            // A damaged entry is left out and the others stay. A list is read whole further down,
            // so one bad element costs the entire list.
            foreach (JsonProperty entry in e.EnumerateObject())
                if (TryRead(itemType!, entry.Value, at + "." + entry.Name, faults, out object? item))
                    map[entry.Name] = item;
            value = map;
            return true;
        }
        try
        {
            value = e.Deserialize(type, JsonCore.Options);
            // Null counts as a fault for value types, nullable ones included. For a reference type
            // it is passed on and replaces the constructor value, so callers must expect null
            // members.
            if (value == null && type.IsValueType)
                throw new JsonException("null");
            return true;
        }
        catch (Exception ex) when (ex is JsonException or InvalidOperationException or FormatException)
        {
            faults.Add(at + " holds " + Shorten(e.GetRawText()) + ", which is not a " + Describe(type));
            value = null;
            return false;
        }
    }

    private static bool IsRecord(Type type) =>
        type.IsClass && type.Namespace == typeof(SaveReader).Namespace && type.GetConstructor(Type.EmptyTypes) != null;

    private static bool IsCounterMap(Type type, out Type? itemType)
    {
        itemType = null;
        if (!type.IsGenericType || type.GetGenericTypeDefinition() != typeof(Dictionary<,>))
            return false;
        Type[] args = type.GetGenericArguments();
        if (args[0] != typeof(string))
            return false;
        itemType = args[1];
        return true;
    }

    /// <summary>
    /// Names a list of int as "List of Int32"; a dictionary is named by its value type.
    /// </summary>
    private static string Describe(Type type)
    {
        Type inner = Nullable.GetUnderlyingType(type) ?? type;
        return inner.IsGenericType
            ? inner.Name.Split('`')[0] + " of " + inner.GetGenericArguments()[^1].Name
            : inner.Name;
    }

    private static string Shorten(string raw) => raw.Length <= 40 ? raw : raw[..40] + "...";
}
