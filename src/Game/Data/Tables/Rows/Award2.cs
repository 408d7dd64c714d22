namespace Harrowdeep.Game;

/// <summary>One possible item of the boss chest.</summary>
public sealed class Award2
{
    public int Id;
    public string? Des;
    public double Probability;
    public int Type;
    public int Quantity;
}
