namespace Harrowdeep.Game;

/// <summary>The rows of "config/Table_Daily", keyed by <see cref="Daily.Id"/>.</summary>
public sealed class DailyTable : ConfigTable<DailyTable, Daily, int>, IRowKey<Daily, int>
{
    public static int KeyOf(Daily row) => row.Id;
}
