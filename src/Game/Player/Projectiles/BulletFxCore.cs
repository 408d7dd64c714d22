namespace Harrowdeep.Game;

/// <summary>The rings of hit effects per weapon object id and the three rings of wall effects.</summary>
public static class BulletFxCore
{
    /// <summary>Hit-effect rings by weapon object id; the sword's id has none.</summary>
    public static readonly Dictionary<int, ObjPoolRound?> fxpool = [];

    public static readonly List<ObjPoolRound> wallfxpool = [];

    public static void Init() => throw new NotImplementedException();

    /// <summary>The next hit effect of a weapon object id.</summary>
    public static BulletFx? GetObj(int id) => throw new NotImplementedException();

    /// <summary>The next effect of wall ring 0..2.</summary>
    public static BulletFx GetWallFx(int id) => throw new NotImplementedException();
}
