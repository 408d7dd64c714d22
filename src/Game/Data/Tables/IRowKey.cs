namespace Harrowdeep.Game;

/// <summary>Says which field of a row is its table key.</summary>
public interface IRowKey<TRow, TKey>
{
    static abstract TKey KeyOf(TRow row);
}
