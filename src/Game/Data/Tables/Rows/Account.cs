namespace Harrowdeep.Game;

/// <summary>One settlement step of the result panel.</summary>
public sealed class Account
{
    public int Id;
    public string? Name;
    public int Type;
    public int Quantity;
    public double Multiple;
}
