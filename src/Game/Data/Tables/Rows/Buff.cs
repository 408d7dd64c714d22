namespace Harrowdeep.Game;

/// <summary>A player buff row that the game carries but does not act on.</summary>
public sealed class Buff
{
    public int Id;
    public string? Name;
    public int Type;
    public int Range;
    public int BasOn;
    public double Atk;
    public double LoopTime;
    public double InterTime;
    public double Stun;
    public List<int>? Shape;
    public List<double>? Limit;
    public int Pneed;
}
