namespace Harrowdeep.Game;

/// <summary>The saved profile document under "userdata"; its field names are the document's keys.</summary>
public sealed class Userdata
{
    public ulong Gold;
    public ulong Diamond;
    public TalentData? PlayerProperty = new();
    public WeaponData? PlayerWeapon = new();
    public TaskData? PlayerTask;
    public Dictionary<string, uint>? TaskDic;
    public SignInData? SignInData;
    public bool AgreePrivacy;
    public List<bool>? ShowedGuide = [false, false, false];
    public int GameDiffiLevel;
}
