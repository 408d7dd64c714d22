namespace Harrowdeep.Game;

// The game's names pair a field and an operation that differ only by case.
#pragma warning disable CA1708
/// <summary>
/// The wrapper of every pooled scene object: its pool key and the one-way exit that hands it back to its
/// pool. It is out of play (<see cref="exit"/> set) from construction until it is taken.
/// </summary>
public class BaseObj
{
    public Node gameObject = null!;
    public Node transform = null!;
    public int _id;
    public int _type;
    public bool exit = true;

    private Action? exitNow;

    /// <summary><see cref="Exit()"/> as a callback, made once: an effect that leaves when its tween ends passes it.</summary>
    public Action ExitNow => exitNow ??= Exit;

    /// <summary>Called once by the pool that made the wrapper: keeps the copy, hangs it under the root and binds.</summary>
    public void Init(int type, int id, Node obj)
    {
        gameObject = obj;
        transform = obj;
        _id = id;
        _type = type;
        transform.SetParent(GameEnter.gamebase, false);
        Bind();
    }

    /// <summary>Runs once after <see cref="Init"/>: subclasses look up their parts here.</summary>
    public virtual void Bind() { }

    /// <summary>Runs each time the object is taken from its pool, after its scene object is active.</summary>
    public virtual void Idle()
    {
        exit = false;
        AddUpdate();
    }

    public virtual void Exit(Action? callback)
    {
        callback?.Invoke();
        Exit();
    }

    /// <summary>Hands the object back to its pool, once per take.</summary>
    public virtual void Exit()
    {
        if (exit)
            return;
        exit = true;
        PoolManager.PushObj(_type, _id, this);
    }

    /// <summary>Subclasses join a <see cref="MonoBase"/> list here.</summary>
    public virtual void AddUpdate() { }

    /// <summary>The tick, from <see cref="MonoBase"/> or the object's own manager.</summary>
    public virtual void Update() { }
}
