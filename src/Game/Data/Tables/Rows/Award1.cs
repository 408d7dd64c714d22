namespace Harrowdeep.Game;

/// <summary>One grade of the boss chest and its chance.</summary>
public sealed class Award1
{
    public int Id;
    public string? Des;
    public double Probability;
    public int ItemNum;
}
