using System.Collections;

namespace Harrowdeep.Game;

/// <summary>
/// A queue pool of copies of one template. It never refuses: a take from an empty queue makes a new copy,
/// which joins the pool when it exits.
/// </summary>
public sealed class ObjPool
{
    /// <summary>Where parked objects stand, away from the arenas.</summary>
    public static readonly Vector3 posout = new(-12, 0, 134);

    public static readonly List<int> SycnEffectIds = [0, 1, 5, 6, 8];
    public static readonly List<int> SycnRogueEffectIds = [0];

    public readonly Queue<BaseObj> baseObjs = new(10);
    public int _id;
    public int _type;

    /// <summary>The template path; null for a pool without a template, which gives nothing.</summary>
    public string? _temp;

    /// <summary>Fills the pool: at once up to 10 objects, otherwise 5 now and 5 more at the end of each frame.</summary>
    public void Init(int type, int id, string? template, int count)
    {
        _temp = template;
        _id = id;
        _type = type;
        if (count > 10)
        {
            TimeUtil host = TimeUtil.Instance ?? throw new InvalidOperationException("No routine host.");
            host.StartRoutine(CreatObj(count));
            return;
        }
        for (int i = 0; i < count; i++)
            Park();
    }

    public IEnumerator CreatObj(int count)
    {
        int left = count;
        while (left > 0)
        {
            int batch = Math.Min(5, left);
            for (int i = 0; i < batch; i++)
                Park();
            left -= batch;
            yield return Wait.EndOfFrame;
        }
    }

    private void Park()
    {
        BaseObj? obj = Instanceobj();
        if (obj != null)
            PushObj(obj);
    }

    /// <summary>A new wrapper of the pool's class around a fresh copy of the template, or null for a type without a class.</summary>
    public BaseObj? Instanceobj()
    {
        if (_temp == null)
            return null;
        BaseObj? obj = _type switch
        {
            BaseObjType.bullet => _id switch
            {
                6 => new BallLaserBullet(),
                2 => new LaserBullet(),
                _ => new Bullet(),
            },
            BaseObjType.enemy => new EnemyObj(),
            BaseObjType.enemybullet => new EnemyBullet(),
            BaseObjType.enemyboom => new BaseObj(),
            BaseObjType.item => new ItemObj(),
            BaseObjType.blood => new BloodValue(),
            BaseObjType.angryfx => new AngryFx(),
            BaseObjType.enemyBoss => new PlayerBossControl(),
            BaseObjType.enemyBossBullet => _id switch
            {
                6 => new EnemyBallLaserBullet(),
                2 => new EnemyLaserBullet(),
                _ => new EnemyBullet(),
            },
            BaseObjType.skillstatus => new SkillStatusFx(),
            BaseObjType.roguePrefab => InstanceRoguePrefab(_id),
            BaseObjType.enemyEffectFx => InstanceEffectFx(_id),
            BaseObjType.rogueEffectFx => InstanceRogueEffectFx(_id),
            _ => null,
        };
        if (obj == null)
            return null;
        Node copy = Templates.Instantiate(_temp) ?? throw new InvalidOperationException("No template at " + _temp);
        obj.Init(_type, _id, copy);
        return obj;
    }

    private static BaseObj? InstanceRoguePrefab(int id) =>
        id switch
        {
            0 => new BallObj(),
            1 => new BaseObj(),
            2 or 4 => new CommonBullet(),
            3 => new HellMine(),
            5 => new HellFireBackPack(),
            _ => null,
        };

    private static BaseEffectFx InstanceEffectFx(int id) =>
        SycnEffectIds.Contains(id) ? new SyncEffectFx()
        : id == 7 ? new AniEffectFx()
        : new AsyncEffectFx();

    private static BaseEffectFx InstanceRogueEffectFx(int id) =>
        SycnRogueEffectIds.Contains(id) ? new SyncEffectFx() : new AsyncEffectFx();

    /// <summary>Parks the object (when its scene object still exists) and queues it.</summary>
    public void PushObj(BaseObj obj)
    {
        if (!obj.gameObject.IsDestroyed)
        {
            obj.transform.Position = posout;
            obj.gameObject.SetActive(false);
        }
        baseObjs.Enqueue(obj);
    }

    /// <summary>The oldest parked object, or a new one; a stale wrapper whose scene object was destroyed is replaced.</summary>
    public BaseObj? GetObj()
    {
        if (_temp == null)
            return null;
        BaseObj? obj = baseObjs.Count > 0 ? baseObjs.Dequeue() : Instanceobj();
        if (obj != null && obj.gameObject.IsDestroyed)
            obj = Instanceobj();
        if (obj == null)
            return null;
        obj.gameObject.SetActive(true);
        obj.Idle();
        return obj;
    }
}
