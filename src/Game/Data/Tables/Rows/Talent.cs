namespace Harrowdeep.Game;

/// <summary>One talent that the shop can roll into a talent slot.</summary>
public sealed class Talent
{
    public int Id;
    public string? Name;
    public int FrontID;
    public int NameID;
    public int Quality;
    public int Type;
    public double Probability;
    public string? Describe;
    public int DescribeID;
    public List<double>? IncreaseProb;
    public List<double>? Increase;
    public List<double>? GIncrease;
}
