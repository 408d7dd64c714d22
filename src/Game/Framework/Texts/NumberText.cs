namespace Harrowdeep.Game;

/// <summary>
/// Numbers as invariant strings, kept in a small table by value: the combat text shows the same few values
/// again and again, so a hit reuses the string (and with it the texture of its text) instead of making one.
/// </summary>
public static class NumberText
{
    private const int Slots = 4096;
    private static readonly long[] Values = new long[Slots];
    private static readonly string?[] Strings = new string?[Slots];

    public static string Of(long value)
    {
        int slot = (int)((ulong)value % Slots);
        if (Strings[slot] is { } s && Values[slot] == value)
            return s;
        s = value.ToString(CultureInfo.InvariantCulture);
        Values[slot] = value;
        Strings[slot] = s;
        return s;
    }
}
