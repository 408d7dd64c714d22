namespace Harrowdeep.Game;

/// <summary>
/// Authored data records by resource path ("rogueConfig/auroraHulk/AuroraHulkCfg0"): content registers a
/// builder, the rules load a fresh record of the class they expect.
/// </summary>
public static class DataAssets
{
    private static readonly Dictionary<string, Func<object>> Builders = new(StringComparer.Ordinal);

    public static void Register(string path, Func<object> build) => Builders[path] = build;

    public static bool Has(string path) => Builders.ContainsKey(path);

    /// <summary>A new record at the path, or null when there is none or it is not of the asked class.</summary>
    public static T? Load<T>(string path)
        where T : class => Builders.TryGetValue(path, out Func<object>? build) ? build() as T : null;
}
