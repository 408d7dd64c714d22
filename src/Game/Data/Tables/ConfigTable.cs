using System.Text.Json;

namespace Harrowdeep.Game;

/// <summary>
/// The one loader behind all 34 tables: a table class names its row type and key, and gets a class-wide
/// <c>list</c> in document order, a <c>dic</c> by key, and <c>Init</c>, <c>Find</c> and <c>Clear</c>.
/// </summary>
public abstract class ConfigTable<TTable, TRow, TKey>
    where TTable : ConfigTable<TTable, TRow, TKey>, IRowKey<TRow, TKey>
    where TRow : class
    where TKey : notnull
{
    /// <summary>The document's "ls" array as read; only the loader uses it.</summary>
    public List<TRow>? ls;

    /// <summary>All rows in document order: the very list the document produced.</summary>
    public static List<TRow>? list;

    public static readonly Dictionary<TKey, TRow> dic = [];

    /// <summary>The name that follows "config/Table_" in the resource path.</summary>
    public static string Name => typeof(TRow).Name;

    public static string ResourcePath => "config/Table_" + Name;

    private static Task<TTable?>? ahead;

    /// <summary>
    /// Starts reading and parsing the document on a worker thread, so that <see cref="Init"/> finds it done;
    /// a fault is kept for <see cref="Init"/> to throw.
    /// </summary>
    public static void ReadAhead() => ahead = Task.Run(Read);

    /// <summary>Loads the document and fills <c>list</c> and <c>dic</c>; any fault throws <see cref="TableLoadException"/>.</summary>
    public static void Init()
    {
        Task<TTable?>? read = ahead;
        ahead = null;
        TTable? doc = read != null ? read.GetAwaiter().GetResult() : Read();
        if (doc?.ls == null)
            throw new TableLoadException(Name, "the document has no \"ls\" list of rows");

        // Loading again replaces the rows: a second start in one process reads the tables afresh.
        dic.Clear();
        list = doc.ls;
        for (int i = 0; i < list.Count; i++)
        {
            TRow? row = list[i];
            if (row == null)
                throw new TableLoadException(Name, "row " + i + " is null");
            TKey key = TTable.KeyOf(row);
            if (key == null)
                throw new TableLoadException(Name, "row " + i + " has no key");
            if (!dic.TryAdd(key, row))
                throw new TableLoadException(Name, "row " + i + " repeats the key " + key);
        }
    }

    private static TTable? Read()
    {
        string text;
        try
        {
            text = Txt.Get(ResourcePath);
        }
        catch (FileNotFoundException e)
        {
            throw new TableLoadException(Name, "no text resource \"" + ResourcePath + "\"", e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A file that is there but cannot be read is as fatal as a missing one, and must be named as such.
            throw new TableLoadException(Name, "the text resource \"" + ResourcePath + "\" cannot be read", e);
        }
        try
        {
            return JsonSerializer.Deserialize<TTable>(text, TableJson.Options);
        }
        catch (JsonException e)
        {
            throw new TableLoadException(Name, Describe(e), e);
        }
    }

    /// <summary>The row of a key, or null.</summary>
    public static TRow? Find(TKey id) => dic.TryGetValue(id, out TRow? row) ? row : null;

    public static void Clear()
    {
        dic.Clear();
        list?.Clear();
    }

    // Rows sit one to a line, so the line and the JSON path point the editor at the cell.
    private static string Describe(JsonException e)
    {
        string where = e.Path is { Length: > 0 } p ? " at " + p : "";
        string line = e.LineNumber is long l ? " (line " + (l + 1) + ")" : "";
        return (e.Message.Split(" Path:")[0]) + where + line;
    }
}
