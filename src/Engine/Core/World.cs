using System.Reflection;

namespace Harrowdeep.Engine;

/// <summary>
/// The live scene graph and the frame. One frame: input; the physics steps that are due; first-frame hooks;
/// per-frame hooks; tweens; routines; animation and particles; late hooks; end-of-frame routines; deferred
/// destruction; then the program draws.
/// </summary>
public static class World
{
    [Flags]
    private enum Hooks
    {
        None = 0,
        Update = 1,
        Fixed = 2,
        Late = 4,
        Animate = 8,
    }

    private static readonly List<Node> Roots = [];
    private static readonly List<Node> HeldNodes = [];
    private static readonly List<Component?> Updaters = [];
    private static readonly List<Component?> FixedUpdaters = [];
    private static readonly List<Component?> LateUpdaters = [];
    private static readonly List<Component?> Animators = [];
    private static readonly List<Component> StartQueue = [];
    private static readonly List<object> DestroyQueue = [];
    private static readonly Dictionary<Type, Hooks> HookCache = [];
    private static readonly List<Action>[] PhaseHooks =
    [
        [],
        [],
    ];
    private static readonly List<Node> Scratch = [];
    private static float fixedAccumulator;
    private static int holes;

    internal static int HoldDepth { get; private set; }

    // Open apart scopes by thread, and how many threads have one open. Not a thread-static field: the tests
    // load the engine into collectible contexts, and the runtime's thread statics of an unloaded one brought
    // down the collector.
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<int, int> ApartDepths = new();
    private static int apartThreads;

    /// <summary>True while nodes made on this thread stay apart from the world (<see cref="Apart"/>).</summary>
    internal static bool BuildingApart =>
        Volatile.Read(ref apartThreads) > 0 && ApartDepths.ContainsKey(Environment.CurrentManagedThreadId);

    /// <summary>The scene that a new root node joins.</summary>
    internal static Scene SceneForNewRoots => SceneLoader.SceneForNewRoots;

    /// <summary>Root nodes of every loaded scene, the kept ones included.</summary>
    public static IReadOnlyList<Node> RootNodes => Roots;

    /// <summary>Components that have a per-frame hook and are enabled; for tools and leak checks.</summary>
    public static int LiveUpdaterCount => Updaters.Count - holes;

    // ---------------------------------------------------------------- holds

    /// <summary>
    /// While a hold is open, new nodes stay dormant. When the outermost hold closes, every held node that
    /// is active wakes, parents before children, so a template's components see it whole.
    /// </summary>
    public static HoldScope Hold()
    {
        HoldDepth++;
        return new HoldScope();
    }

    /// <summary>Closes a hold opened by <see cref="Hold"/>.</summary>
    public readonly struct HoldScope : IDisposable
    {
        public void Dispose() => Release();
    }

    internal static void NoteHeld(Node node) => HeldNodes.Add(node);

    /// <summary>
    /// While open, nodes made on this thread never join the world: no scene holds them, nothing wakes,
    /// updates, draws or destroys them, and they are dropped with their last reference. Such a tree is plain
    /// data (the bones of a model to bake), so a worker thread may build and pose it; it cannot be hung
    /// under a node of the world, nor one of the world under it.
    /// </summary>
    public static ApartScope Apart()
    {
        if (ApartDepths.AddOrUpdate(Environment.CurrentManagedThreadId, 1, static (_, d) => d + 1) == 1)
            Interlocked.Increment(ref apartThreads);
        return new ApartScope();
    }

    /// <summary>Closes a scope opened by <see cref="Apart"/>.</summary>
    public readonly struct ApartScope : IDisposable
    {
        public void Dispose()
        {
            int thread = Environment.CurrentManagedThreadId;
            if (ApartDepths.AddOrUpdate(thread, 0, static (_, d) => d - 1) > 0)
                return;
            ApartDepths.TryRemove(thread, out _);
            Interlocked.Decrement(ref apartThreads);
        }
    }

    private static void Release()
    {
        if (--HoldDepth > 0)
            return;
        if (HeldNodes.Count == 0)
            return;
        WakeHeld(TakeHeld());
    }

    /// <summary>Builds nodes that stay dormant until <see cref="WakeHeld"/>; used for scenes loaded ahead.</summary>
    internal static Node[] BuildDormant(Action build)
    {
        HoldDepth++;
        try
        {
            build();
        }
        finally
        {
            HoldDepth--;
        }
        return HoldDepth == 0 ? TakeHeld() : [];
    }

    private static Node[] TakeHeld()
    {
        var held = HeldNodes.ToArray();
        HeldNodes.Clear();
        return held;
    }

    internal static void WakeHeld(Node[] held)
    {
        foreach (Node n in held)
            n.Live = true;
        foreach (Node n in held)
        {
            if (n.IsDestroyed)
                continue;
            Node? p = n.Parent;
            bool parentHeld = p != null && Array.IndexOf(held, p) >= 0;
            if (!parentHeld && n.ActiveInHierarchy)
                WakeTree(n);
        }
    }

    // ---------------------------------------------------------------- roots

    internal static void AddRoot(Node node)
    {
        if (!Roots.Contains(node))
            Roots.Add(node);
    }

    internal static void RemoveRoot(Node node) => Roots.Remove(node);

    internal static void CollectRoots(Scene scene, List<Node> into)
    {
        for (int i = 0; i < Roots.Count; i++)
            if (Roots[i].Scene == scene)
                into.Add(Roots[i]);
    }

    // ---------------------------------------------------------------- activation

    internal static void ActiveChanged(Node node, bool wasActive)
    {
        bool isActive = node.ActiveInHierarchy;
        if (isActive == wasActive || !node.Live)
            return;
        if (isActive)
            WakeTree(node);
        else
            SleepTree(node);
    }

    private static void WakeTree(Node node)
    {
        if (!node.ActiveInHierarchy)
            return;
        var comps = node.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            Wake(comps[i]);
            if (!node.ActiveInHierarchy)
                return;
        }
        var kids = node.Children;
        for (int i = 0; i < kids.Count; i++)
            if (kids[i].ActiveSelf)
                WakeTree(kids[i]);
    }

    private static void SleepTree(Node node)
    {
        var comps = node.Components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i].Enlisted)
                Discharge(comps[i]);
        var kids = node.Children;
        for (int i = 0; i < kids.Count; i++)
            if (kids[i].ActiveSelf)
                SleepTree(kids[i]);
    }

    internal static void Wake(Component c)
    {
        if (c.DestroyedFlag)
            return;
        if (!c.Awoken)
        {
            c.Awoken = true;
            Guard(c, static x => x.Awake(), "Awake");
        }
        if (c.Enabled && !c.Enlisted && !c.DestroyedFlag && c.Node.ActiveInHierarchy)
            Enlist(c);
    }

    internal static void Enlist(Component c)
    {
        c.Enlisted = true;
        Hooks hooks = HooksOf(c.GetType());
        if ((hooks & Hooks.Update) != 0)
            c.UpdateSlot = Add(Updaters, c);
        if ((hooks & Hooks.Fixed) != 0)
            c.FixedSlot = Add(FixedUpdaters, c);
        if ((hooks & Hooks.Late) != 0)
            c.LateSlot = Add(LateUpdaters, c);
        if ((hooks & Hooks.Animate) != 0)
            c.AnimateSlot = Add(Animators, c);
        if (!c.Started && !c.StartQueued)
        {
            c.StartQueued = true;
            StartQueue.Add(c);
        }
        Guard(c, static x => x.OnEnable(), "OnEnable");
    }

    internal static void Discharge(Component c)
    {
        if (!c.Enlisted)
            return;
        c.Enlisted = false;
        Remove(Updaters, ref c.UpdateSlot);
        Remove(FixedUpdaters, ref c.FixedSlot);
        Remove(LateUpdaters, ref c.LateSlot);
        Remove(Animators, ref c.AnimateSlot);
        Routines.StopAll(c);
        Guard(c, static x => x.OnDisable(), "OnDisable");
    }

    private static int Add(List<Component?> list, Component c)
    {
        list.Add(c);
        return list.Count - 1;
    }

    private static void Remove(List<Component?> list, ref int slot)
    {
        if (slot < 0)
            return;
        list[slot] = null;
        slot = -1;
        holes++;
    }

    private static Hooks HooksOf(Type t)
    {
        if (HookCache.TryGetValue(t, out Hooks h))
            return h;
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        h = Hooks.None;
        if (t.GetMethod(nameof(Component.Update), flags, Type.EmptyTypes)!.DeclaringType != typeof(Component))
            h |= Hooks.Update;
        if (t.GetMethod(nameof(Component.FixedUpdate), flags, Type.EmptyTypes)!.DeclaringType != typeof(Component))
            h |= Hooks.Fixed;
        if (t.GetMethod(nameof(Component.LateUpdate), flags, Type.EmptyTypes)!.DeclaringType != typeof(Component))
            h |= Hooks.Late;
        if (t.GetMethod(nameof(Component.Animate), flags, Type.EmptyTypes)!.DeclaringType != typeof(Component))
            h |= Hooks.Animate;
        HookCache[t] = h;
        return h;
    }

    // ---------------------------------------------------------------- destruction

    internal static void QueueDestroy(object target)
    {
        if (!DestroyQueue.Contains(target))
            DestroyQueue.Add(target);
    }

    internal static void DestroyComponent(Component c)
    {
        if (c.DestroyedFlag)
            return;
        if (c.Enlisted)
            Discharge(c);
        Routines.StopAll(c);
        if (c.Awoken)
            Guard(c, static x => x.OnDestroy(), "OnDestroy");
        c.DestroyedFlag = true;
    }

    private static void FlushDestroyed()
    {
        // Destruction may queue more destruction; a bounded number of passes settles it.
        for (int pass = 0; pass < 8 && DestroyQueue.Count > 0; pass++)
        {
            var batch = DestroyQueue.ToArray();
            DestroyQueue.Clear();
            foreach (object o in batch)
            {
                if (o is Node n)
                    n.DestroyNow();
                else if (o is Component c && !c.DestroyedFlag)
                {
                    DestroyComponent(c);
                    c.NodeOrNull?.RemoveComponentEntry(c);
                }
            }
        }
    }

    // ---------------------------------------------------------------- phases

    /// <summary>Adds a system hook that runs every frame at a phase, in the order added.</summary>
    /// <summary>Phase hooks of every phase; for leak checks.</summary>
    public static int PhaseHookCount
    {
        get
        {
            int n = 0;
            foreach (List<Action> hooks in PhaseHooks)
                n += hooks.Count;
            return n;
        }
    }

    public static void AddPhaseHook(FramePhase phase, Action hook) => PhaseHooks[(int)phase].Add(hook);

    private static void RunPhase(FramePhase phase)
    {
        var hooks = PhaseHooks[(int)phase];
        for (int i = 0; i < hooks.Count; i++)
        {
            try
            {
                hooks[i]();
            }
            catch (Exception e)
            {
                Log.Error("Frame hook " + phase + " failed", e);
            }
        }
    }

    // ---------------------------------------------------------------- the frame

    /// <summary>Runs one frame of <paramref name="realSeconds"/> real time (clamped to 0.1 s).</summary>
    public static void Tick(float realSeconds)
    {
        if (float.IsNaN(realSeconds) || realSeconds < 0)
            realSeconds = 0;
        float real = MathF.Min(realSeconds, Time.MaxDelta);
        Time.FrameCount++;
        Time.UnscaledDeltaTime = real;
        Time.RealTime += real;
        float scaled = real * Time.TimeScale;

        Input.Latch();
        SceneLoader.Advance();
        RunPhase(FramePhase.Input);

        fixedAccumulator += scaled;
        Time.InFixedStep = true;
        Time.DeltaTime = Time.FixedDeltaTime;
        while (fixedAccumulator >= Time.FixedDeltaTime - 1e-6f)
        {
            fixedAccumulator -= Time.FixedDeltaTime;
            Walk(FixedUpdaters, static c => c.FixedUpdate(), "FixedUpdate");
        }
        Time.InFixedStep = false;
        Time.DeltaTime = scaled;
        Time.GameTime += scaled;

        RunStarts();
        Walk(Updaters, static c => c.Update(), "Update");
        Tweens.Advance();
        Routines.Advance(RoutinePhase.Frame);
        Walk(Animators, static c => c.Animate(), "Animate");
        Walk(LateUpdaters, static c => c.LateUpdate(), "LateUpdate");
        Routines.Advance(RoutinePhase.EndOfFrame);
        FlushDestroyed();
        Compact();
        RunPhase(FramePhase.BeforeDraw);
    }

    private static void RunStarts()
    {
        // Starts queued by a Start run in the same phase, so a spawned helper is ready this frame.
        for (int i = 0; i < StartQueue.Count; i++)
        {
            Component c = StartQueue[i];
            c.StartQueued = false;
            if (c.Started || c.DestroyedFlag || !c.Enlisted)
                continue;
            c.Started = true;
            Guard(c, static x => x.Start(), "Start");
        }
        StartQueue.Clear();
    }

    private static void Walk(List<Component?> list, Action<Component> hook, string what)
    {
        int count = list.Count;
        for (int i = 0; i < count && i < list.Count; i++)
        {
            Component? c = list[i];
            if (c == null || !c.Started)
                continue;
            try
            {
                hook(c);
            }
            catch (Exception e)
            {
                Log.Error(what + " of " + c.GetType().Name + " on " + c.NodeOrNull?.Name + " failed", e);
            }
        }
    }

    private static void Compact()
    {
        if (holes < 64)
            return;
        CompactList(Updaters, static (c, i) => c.UpdateSlot = i);
        CompactList(FixedUpdaters, static (c, i) => c.FixedSlot = i);
        CompactList(LateUpdaters, static (c, i) => c.LateSlot = i);
        CompactList(Animators, static (c, i) => c.AnimateSlot = i);
        holes = 0;
    }

    private static void CompactList(List<Component?> list, Action<Component, int> setSlot)
    {
        int w = 0;
        for (int r = 0; r < list.Count; r++)
        {
            Component? c = list[r];
            if (c == null)
                continue;
            list[w] = c;
            setSlot(c, w);
            w++;
        }
        list.RemoveRange(w, list.Count - w);
    }

    private static void Guard(Component c, Action<Component> hook, string what)
    {
        try
        {
            hook(c);
        }
        catch (Exception e)
        {
            Log.Error(what + " of " + c.GetType().Name + " on " + c.NodeOrNull?.Name + " failed", e);
        }
    }

    /// <summary>Every node of every loaded scene, for tools; allocates.</summary>
    public static List<Node> AllNodes()
    {
        Scratch.Clear();
        for (int i = 0; i < Roots.Count; i++)
            Roots[i].CollectSubtree(Scratch);
        return [.. Scratch];
    }
}
