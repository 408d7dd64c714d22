namespace Harrowdeep.Game;

/// <summary>The rings of hit effects per weapon object id and the three rings of wall effects.</summary>
public static class BulletFxCore
{
    /// <summary>Hit-effect rings by weapon object id; the sword's id has none.</summary>
    public static readonly Dictionary<int, ObjPoolRound?> fxpool = [];

    public static readonly List<ObjPoolRound> wallfxpool = [];

    /// <summary>Builds ten effects per weapon (none for the sword) and the three wall rings.</summary>
    public static void Init()
    {
        fxpool.Clear();
        wallfxpool.Clear();
        for (int id = 0; id < Config.weaponNum; id++)
        {
            if (id == 5)
            {
                fxpool[id] = null;
                continue;
            }
            fxpool[id] = Ring("fx/" + BaseObjType.bulletfxs + id.ToString(CultureInfo.InvariantCulture), id);
        }
        for (int i = 0; i < 3; i++)
            wallfxpool.Add(Ring("fx/" + BaseObjType.wallfxs + i.ToString(CultureInfo.InvariantCulture), i));
    }

    private static ObjPoolRound Ring(string template, int id)
    {
        var ring = new ObjPoolRound();
        ring.Init(BaseObjType.bulletfx, id, template, 10);
        return ring;
    }

    /// <summary>The next hit effect of a weapon object id; none for the sword.</summary>
    public static BulletFx? GetObj(int id) =>
        fxpool.TryGetValue(id, out ObjPoolRound? ring) && ring != null ? ring.GetObj() as BulletFx : null;

    /// <summary>The next effect of wall ring 0..2.</summary>
    public static BulletFx GetWallFx(int id) => (BulletFx)wallfxpool[id].GetObj();
}
