namespace Harrowdeep.Game;

/// <summary>
/// The frame driver: ticks the registered per-frame and physics-step pooled objects from the last to the
/// first, then the core managers. One instance lives on the persistent start-up object.
/// </summary>
public sealed class MonoBase : Component
{
    public static MonoBase? Instance;

    /// <summary>Lets two voice cues play at most once per frame; cleared as every frame begins.</summary>
    public static bool MusicMask;

    public static readonly List<BaseObj> baseObjs = new(50);
    public static readonly List<BaseObj> fixeobjs = new(50);
    public static int _count = -1;
    public static int _fixecount = -1;

    protected override void Awake() => Instance = this;

    protected override void Update()
    {
        MusicMask = false;
        if (LevelSmoething.IsGamePlay)
        {
            Walk(baseObjs, _count);
            EnemyManager.Update();
            BattleUtil.Update();
            SkillCore.Update();
            JoystickCore.Update();
            TweenCore.Update();
            AutoAim.Instance.Update();
            WorldRule.Update();
        }
        SceneCore.Update();
        MusicManager.Update();
    }

    protected override void FixedUpdate()
    {
        if (LevelSmoething.IsGamePlay)
            Walk(fixeobjs, _fixecount);
    }

    /// <summary>
    /// Walks down from a cached last index. An object may leave during its own tick; when a tick removes
    /// several objects below it, the walk carries on from the new end instead of reading past it.
    /// </summary>
    private static void Walk(List<BaseObj> list, int last)
    {
        for (int i = last; i >= 0; i--)
        {
            if (i >= list.Count)
            {
                i = list.Count;
                continue;
            }
            list[i].Update();
        }
    }

    public static void AddUpdate(BaseObj obj)
    {
        baseObjs.Add(obj);
        _count = baseObjs.Count - 1;
    }

    public static void AddfixeUpdate(BaseObj obj)
    {
        fixeobjs.Add(obj);
        _fixecount = fixeobjs.Count - 1;
    }

    public static void RemoveUpdate(BaseObj obj)
    {
        baseObjs.Remove(obj);
        _count = baseObjs.Count - 1;
    }

    public static void RemovefixeUpdate(BaseObj obj)
    {
        fixeobjs.Remove(obj);
        _fixecount = fixeobjs.Count - 1;
    }

    /// <summary>
    /// Sends every registered object back to its pool when a run is thrown away and empties both lists, so that
    /// nothing of the old run (a mine on the ground, a bullet in flight) is left in the next one.
    /// </summary>
    public static void ReSetUpdate()
    {
        ExitAll(baseObjs);
        _count = -1;
        ExitAll(fixeobjs);
        _fixecount = -1;
    }

    public static void ClearBullet()
    {
        ExitAll(fixeobjs);
        _fixecount = -1;
    }

    /// <summary>
    /// Last to first, each object is taken off the list before its exit, so an exit that leaves it listed cannot
    /// keep it; objects an exit takes from a pool are exited too, within a bound that stops an exit that always
    /// takes a new one.
    /// </summary>
    private static void ExitAll(List<BaseObj> list)
    {
        for (int budget = list.Count * 4 + 64; list.Count > 0 && budget > 0; budget--)
        {
            int last = list.Count - 1;
            BaseObj obj = list[last];
            list.RemoveAt(last);
            obj.Exit();
        }
        list.Clear();
    }
}
