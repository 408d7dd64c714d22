namespace Harrowdeep.Game;

/// <summary>One level of the hell ladder: which waves it draws and whether it moves to another arena.</summary>
public sealed class LevelMG
{
    public int LevelNum;
    public List<int>? LevelRandom;
    public string? Transition;
    public int Map;
    public int MapPoint;
}
