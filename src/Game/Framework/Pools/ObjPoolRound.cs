namespace Harrowdeep.Game;

/// <summary>A ring of ten copies of one template, handed out in turn and never given back.</summary>
public sealed class ObjPoolRound
{
    public readonly List<BaseObj> baseObjs = new(10);
    public int _id;
    public int _type;
    public string? _temp;

    /// <summary>The next element to hand out.</summary>
    public int index;

    public int count = 10;

    /// <summary>Makes the ring's objects, inactive where they were made.</summary>
    public void Init(int type, int id, string template, int count)
    {
        _type = type;
        _id = id;
        _temp = template;
        for (int i = 0; i < count; i++)
        {
            BaseObj? obj = Instanceobj();
            if (obj == null)
                return;
            baseObjs.Add(obj);
        }
    }

    /// <summary>A new wrapper of the ring's class around a fresh copy, or null for a type without one.</summary>
    public BaseObj? Instanceobj()
    {
        BaseObj? obj = _type switch
        {
            BaseObjType.skillstatus => new SkillStatusFx(),
            BaseObjType.diefx => new DieFx(),
            BaseObjType.bulletfx => new BulletFx(),
            _ => null,
        };
        if (obj == null || _temp == null)
            return null;
        Node copy = Templates.Instantiate(_temp) ?? throw new InvalidOperationException("No template at " + _temp);
        obj.Init(_type, _id, copy);
        copy.SetActive(false);
        return obj;
    }

    /// <summary>The next element of the ring, even one still showing.</summary>
    public BaseObj GetObj()
    {
        BaseObj obj = baseObjs[index];
        index++;
        if (index >= count)
            index = 0;
        obj.gameObject.SetActive(true);
        obj.Idle();
        return obj;
    }
}
