namespace Harrowdeep.Game;

/// <summary>The beacon ability's asset: how long it pulls, how long its blast stuns and the blast's shape sizes.</summary>
public sealed class RogueAuroraHulkBeaconCfg : BaseAuroHulkCfg
{
    public float attractDur;
    public float vertigoDur;
    public List<float> explodeRange = [];
}
