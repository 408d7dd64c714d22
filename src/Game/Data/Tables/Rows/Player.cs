namespace Harrowdeep.Game;

/// <summary>One base value of the player (move speed, hit points, experience curve, rage gauge), read by row position.</summary>
public sealed class Player
{
    public int Id;
    public string? Name;
    public double IniData;
    public double ExpUp;
    public double ExpK;
    public int Max;
}
