namespace Harrowdeep.Game;

/// <summary>
/// A reusable area test on the ground plane: remembers an origin, an orientation, an offset, the shape's sizes
/// and the object to test; the owner moves it, points it at one target after another and reads the outcome.
/// </summary>
public class BaseShapeChecker
{
    public Vector3 centerPos;
    public Quaternion rotation = Quaternion.Identity;
    public Node? target;
    public Vector3 offset;
    public Action<bool>? callBack;
    public bool checkOutCome;
    public List<float>? selectorData;

    public void Init(
        Vector3 pos,
        Quaternion rotation,
        Action<bool>? callBack,
        List<float>? selectorData,
        Vector3 offset
    )
    {
        centerPos = pos;
        this.rotation = rotation;
        this.callBack = callBack;
        this.selectorData = selectorData;
        this.offset = offset;
        InitShapeData();
    }

    public void SetSelectorData(List<float>? selectorData)
    {
        this.selectorData = selectorData;
        InitShapeData();
    }

    public void SetPosAndRot(Vector3 pos, Quaternion rotation)
    {
        centerPos = pos;
        this.rotation = rotation;
    }

    public void SetTarget(Node? target) => this.target = target;

    public bool ShapeRangeCheck()
    {
        Check();
        HandleOutCome();
        return checkOutCome;
    }

    /// <summary>Reads the sizes from <see cref="selectorData"/>; a list too short leaves them as they were.</summary>
    public virtual void InitShapeData() { }

    /// <summary>The shape's debug outline, drawn in debug mode only; nothing in the running game asks for it.</summary>
    public virtual void DrawOutLine() { }

    public virtual void Check() { }

    public virtual void HandleOutCome() => callBack?.Invoke(checkOutCome);

    /// <summary>The list's entry, or false when the list is shorter than <paramref name="needed"/>.</summary>
    protected bool HasSizes(int needed) => selectorData != null && selectorData.Count >= needed;
}
