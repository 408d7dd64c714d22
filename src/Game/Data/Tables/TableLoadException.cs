namespace Harrowdeep.Game;

/// <summary>A configuration table that cannot be loaded; the message names the table and the key or row at fault.</summary>
public sealed class TableLoadException : Exception
{
    public TableLoadException() { }

    public TableLoadException(string message)
        : base(message) { }

    public TableLoadException(string message, Exception inner)
        : base(message, inner) { }

    public TableLoadException(string table, string message, Exception? inner = null)
        : base("Table " + table + ": " + message, inner)
    {
        TableName = table;
    }

    /// <summary>The row class name of the table at fault ("Weapon").</summary>
    public string TableName { get; } = "";
}
