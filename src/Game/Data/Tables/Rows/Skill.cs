/*
 * Holds one skill row as plain data; whole-number fields such as Cd reject a fraction, while
 * double fields such as LoopTime take 2 or 2.5.
 */
namespace Harrowdeep.Game;

/// <summary>One of the player's four active skills.</summary>
public sealed class Skill
{
    public int Id;
    public string? Name;
    public int Type;
    public int Range;
    public int BasOn;
    public double Atk;
    public double LoopTime;
    public double InterTime;
    public int status;
    public double Stun;
    public int Shape;
    public List<double>? Limit;
    public int Pneed;
    public int Cd;
    public int BCd;
}
