namespace Harrowdeep.Engine;

/// <summary>
/// Packaged text resources by path ("config/Table_Weapon"), looked up without regard to case or file
/// ending under the content folder beside the program.
/// </summary>
public static class TextAssets
{
    private static Dictionary<string, string>? index;
    private static string root = Path.Combine(AppContext.BaseDirectory, "Content");

    /// <summary>The folder that holds the packaged files.</summary>
    public static string Root
    {
        get => root;
        set
        {
            root = value;
            index = null;
        }
    }

    /// <summary>The text of a resource, or null when there is none.</summary>
    public static string? Get(string path)
    {
        index ??= BuildIndex();
        return index.TryGetValue(Key(path), out string? file) ? File.ReadAllText(file) : null;
    }

    public static bool Has(string path)
    {
        index ??= BuildIndex();
        return index.ContainsKey(Key(path));
    }

    /// <summary>Every resource path under a folder, for content checks.</summary>
    public static IEnumerable<string> Under(string folder)
    {
        index ??= BuildIndex();
        string prefix = Key(folder).TrimEnd('/') + "/";
        foreach (string k in index.Keys)
            if (k.StartsWith(prefix, StringComparison.Ordinal))
                yield return k;
    }

    /// <summary>The file behind a resource path, or null.</summary>
    public static string? FileOf(string path)
    {
        index ??= BuildIndex();
        return index.TryGetValue(Key(path), out string? file) ? file : null;
    }

    private static string Key(string path)
    {
        string p = path.Replace('\\', '/').TrimStart('/');
        string ext = System.IO.Path.GetExtension(p);
        if (ext.Length > 0 && ext.Length <= 5)
            p = p[..^ext.Length];
        return p.ToLowerInvariant();
    }

    private static Dictionary<string, string> BuildIndex()
    {
        var map = new Dictionary<string, string>(StringComparer.Ordinal);
        if (!Directory.Exists(root))
            return map;
        foreach (string file in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories))
        {
            string rel = System.IO.Path.GetRelativePath(root, file);
            map.TryAdd(Key(rel), file);
        }
        return map;
    }
}
