namespace Harrowdeep.Game;

/// <summary>The tuning of the rage gauge.</summary>
public sealed class Killmod
{
    public int Id;
    public string? Name;
    public double ModReduce;
    public double ModIncrease;
    public double BehitReduce;
    public double ZBehitReduce;
}
