namespace Harrowdeep.Game;

/// <summary>The ball ability's asset: its hit radius and the lengths and durations of its two dashes.</summary>
public sealed class RogueAuroraHulkBallCfg : BaseAuroHulkCfg
{
    public float atkRadius;
    public float straightDis;
    public float atkDur;
    public float backStraightDis;
    public float backAtkDur;
}
