namespace Harrowdeep.Game;

/// <summary>One run save slot: a snapshot of a run taken from the pause menu; its property names are the document's keys.</summary>
public sealed class LocalDataInfo
{
    public bool isSave { get; set; }
    public int level { get; set; }
    public int rexp { get; set; }
    public int moveexp { get; set; }
    public int hpexp { get; set; }
    public int spawncount { get; set; }
    public int killcount { get; set; }
    public List<double>? skillPower { get; set; }
    public int Rolehp { get; set; }

    /// <summary>The run's level number when the snapshot was taken.</summary>
    public int SLEVEL { get; set; }
    public bool spawnboss { get; set; }
    public int posx { get; set; }
    public int posz { get; set; }
    public int spawnindex { get; set; }
    public List<int>? atkexp { get; set; }
    public List<int>? fspeedexp { get; set; }
    public List<int>? changeexp { get; set; }
    public List<int>? ammoexp { get; set; }
    public List<int>? rangeexp { get; set; }
}
