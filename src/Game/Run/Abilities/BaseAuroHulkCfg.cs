namespace Harrowdeep.Game;

/// <summary>
/// The authored numbers of one aurora ability slot: trigger, cooldown, damage, target choice and the effects
/// of its pre-deploy and deploy steps. One asset per slot, loaded by resource path.
/// </summary>
public class BaseAuroHulkCfg
{
    /// <summary>The slot number; it picks the selector origin, the deploy sound and the card of the damage tally.</summary>
    public int id;
    public string name = "";
    public AuroraHulkType type;
    public AuroraHulkTargetType tagetType;
    public float cd;
    public float reduceCd;
    public int baseProbability;
    public int addProbability;
    public int baseTargetNum;
    public int addTargetNum;
    public int baseAtk;
    public int addAtk;
    public int triggerRange;
    public AuroraHulkSelector selector;
    public List<float> selectorData = [];
    public Vector3 selectorOffset;
    public int preFxId = -1;
    public float preDeployDur;
    public FxOffset preFxOffsetType;
    public int deployFxId = -1;
    public float deployDur;
    public FxOffset deployFxOffsetType;
}
