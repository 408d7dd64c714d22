/*
 * Collects tracks and events through chaining methods, then turns them into a ClipBinding for one
 * node. Bind finds each track's target by path and turns each event into a ready delegate, so
 * playing needs no further lookup by name. The clip itself holds no playing state, which is why
 * many nodes can share it. A binding's arrays are filled once, so finish adding tracks and events
 * before the clip is first bound.
 */
using System.Reflection;

namespace Harrowdeep.Engine;

/// <summary>
/// Keyframed tracks on the nodes below an animated node, and events at times, with a length and a loop
/// flag. Built in code with the chaining methods; shared by every node it animates.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<AnimationTrack> tracks = [];
    private readonly List<AnimationEvent> events = [];
    /// <summary>
    /// Seconds set by hand; zero or less means Length works it out from the content.
    /// </summary>
    private float length;

    /// <param name="length">Seconds; zero takes the time of the last key.</param>
    public AnimationClip(string name, float length = 0, bool loop = false)
    {
        Name = name;
        this.length = length;
        Loop = loop;
    }

    public string Name { get; }

    public bool Loop { get; set; }

    public float Length
    {
        get
        {
            // Without a set length this scans the tracks and events on each read: last key at 0.8
            // and an event at 1.2 give 1.2. An empty clip gives 0.
            if (length > 0)
                return length;
            float l = 0;
            foreach (AnimationTrack t in tracks)
                l = MathF.Max(l, t.Length);
            foreach (AnimationEvent e in events)
                l = MathF.Max(l, e.Time);
            return l;
        }
        // A negative value is stored as 0, which returns the clip to the derived length.
        set => length = MathF.Max(0, value);
    }

    public IReadOnlyList<AnimationTrack> Tracks => tracks;

    /// <summary>Events in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    public AnimationClip Add(AnimationTrack track)
    {
        tracks.Add(track);
        return this;
    }

    public AnimationClip Position(string path, params (float Time, Vector3 Value)[] keys) =>
        Add(new TransformTrack(path, TransformChannel.Position, keys));

    public AnimationClip Scale(string path, params (float Time, Vector3 Value)[] keys) =>
        Add(new TransformTrack(path, TransformChannel.Scale, keys));

    /// <summary>Rotation keys as Euler degrees (z, then x, then y), interpolated as angles.</summary>
    public AnimationClip Euler(string path, params (float Time, Vector3 Value)[] keys) =>
        Add(new TransformTrack(path, TransformChannel.Euler, keys));

    public AnimationClip Rotation(string path, params (float Time, Quaternion Value)[] keys) =>
        Add(new RotationTrack(path, keys));

    public AnimationClip Active(string path, params (float Time, bool Value)[] keys) =>
        Add(new ActiveTrack(path, keys));

    /// <summary>
    /// The Property overloads differ only in value type and in the blend function handed to the
    /// track.
    /// </summary>
    public AnimationClip Property<T>(
        string path,
        Func<T, float> get,
        Action<T, float> set,
        params (float Time, float Value)[] keys
    )
        where T : class => Add(new PropertyTrack<T, float>(path, get, set, MathEx.Lerp, keys));

    public AnimationClip Property<T>(
        string path,
        Func<T, Vector2> get,
        Action<T, Vector2> set,
        params (float Time, Vector2 Value)[] keys
    )
        where T : class => Add(new PropertyTrack<T, Vector2>(path, get, set, Vector2.Lerp, keys));

    public AnimationClip Property<T>(
        string path,
        Func<T, Color> get,
        Action<T, Color> set,
        params (float Time, Color Value)[] keys
    )
        where T : class => Add(new PropertyTrack<T, Color>(path, get, set, Color.Lerp, keys));

    /// <summary>Calls a method (no argument, or one int, float, string or object) of a component on the animated node.</summary>
    public AnimationClip Event(float time, string method, object? argument = null)
    {
        var e = new AnimationEvent(time, method, argument);
        int at = events.Count;
        // Walks back past strictly later events, which keeps the list sorted and leaves equal
        // times in the order they were added: a second event at 0.2 goes after the first and
        // before one at 0.5.
        while (at > 0 && events[at - 1].Time > time)
            at--;
        events.Insert(at, e);
        return this;
    }

    /// <summary>Resolves every track and event against a node, once; reflection happens here only.</summary>
    internal ClipBinding Bind(Node node, bool withEvents = true)
    {
        var bound = new List<BoundTrack>(tracks.Count);
        foreach (AnimationTrack t in tracks)
        {
            // A track whose node is missing, or that cannot bind, is left out without a message;
            // the rest of the clip still plays.
            Node? target = t.Path.Length == 0 ? node : node.Find(t.Path);
            BoundTrack? b = target == null ? null : t.Bind(target);
            if (b != null)
                bound.Add(b);
        }
        // Index i here must match event i of the clip, so an event without a receiver keeps its
        // place as null.
        var calls = new Action?[withEvents ? events.Count : 0];
        for (int i = 0; i < calls.Length; i++)
        {
            calls[i] = FindReceiver(node, events[i]);
            if (calls[i] == null)
                Log.Warning(
                    "Animation event " + events[i].Method + " of clip " + Name + " has no receiver on " + node.Name
                );
        }
        return new ClipBinding(this, [.. bound], calls);
    }

    /// <summary>
    /// Takes the first fitting void method in component order. Only components present at this
    /// moment are searched, and reflection does not list private methods inherited from a base
    /// class.
    /// </summary>
    private static Action? FindReceiver(Node node, AnimationEvent e)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (Component c in node.Components)
        {
            foreach (MethodInfo m in c.GetType().GetMethods(flags))
            {
                if (m.Name != e.Method || m.ReturnType != typeof(void))
                    continue;
                ParameterInfo[] ps = m.GetParameters();
                // A method without parameters fits whatever argument the event carries; the
                // argument is then dropped.
                if (ps.Length == 0)
                    return (Action)Delegate.CreateDelegate(typeof(Action), c, m);
                if (ps.Length != 1)
                    continue;
                Type p = ps[0].ParameterType;
                object? arg = e.Argument;
                if (p == typeof(int) && arg is int i)
                {
                    // The delegate is tied to the component now, so firing the event does not go
                    // through reflection.
                    var call = (Action<int>)Delegate.CreateDelegate(typeof(Action<int>), c, m);
                    return () => call(i);
                }
                // An int argument also suits a float parameter: 2 is passed as 2.0.
                if (p == typeof(float) && arg is float or int)
                {
                    float f = Convert.ToSingle(arg, CultureInfo.InvariantCulture);
                    var call = (Action<float>)Delegate.CreateDelegate(typeof(Action<float>), c, m);
                    return () => call(f);
                }
                // A null argument fits here and arrives as an empty string; int and float
                // parameters refuse null and the search goes on.
                if (p == typeof(string) && arg is string or null)
                {
                    string s = (string?)arg ?? "";
                    var call = (Action<string>)Delegate.CreateDelegate(typeof(Action<string>), c, m);
                    return () => call(s);
                }
                // An object parameter accepts any argument, null included, unchanged.
                if (p == typeof(object))
                {
                    var call = (Action<object?>)Delegate.CreateDelegate(typeof(Action<object?>), c, m);
                    return () => call(arg);
                }
            }
        }
        return null;
    }
}
