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
