namespace Harrowdeep.Game;

/// <summary>One price in gold and diamonds.</summary>
public sealed class Store
{
    public int Id;
    public string? Name;
    public int Scoins;
    public int Gcoins;
}
