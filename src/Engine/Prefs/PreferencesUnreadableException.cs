namespace Harrowdeep.Engine;

/// <summary>A preferences file that is there but cannot be read at all: its content may be whole, so it is left alone.</summary>
public sealed class PreferencesUnreadableException(string path, Exception inner)
    : IOException("The preferences file " + path + " cannot be read: " + inner.Message, inner)
{
    public string Path { get; } = path;
}
