namespace Harrowdeep.Game;

/// <summary>The rows of "config/Table_Ads", keyed by <see cref="Ads.Id"/>.</summary>
public sealed class AdsTable : ConfigTable<AdsTable, Ads, int>, IRowKey<Ads, int>
{
    public static int KeyOf(Ads row) => row.Id;
}
