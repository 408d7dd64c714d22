using System.Collections;

namespace Harrowdeep.Game;

/// <summary>
/// Delayed calls on the tween clock, and the host of multi-frame routines for code that has no component
/// of its own. One instance lives on the persistent start-up object.
/// </summary>
public sealed class TimeUtil : Component
{
    public static TimeUtil? Instance;

    private readonly Dictionary<IEnumerator, Routine> running = new(ReferenceEqualityComparer.Instance);

    protected override void Awake() => Instance = this;

    /// <summary>
    /// Runs the action once, after the given seconds of scaled game time, no sooner than the tweens' next
    /// update. Keep the returned tween to pause the call through its time scale.
    /// </summary>
    public static Tween DelayInvoke(Action? action, float time) => Tweens.DelayedCall(time, action);

    /// <summary>Runs a routine on the host.</summary>
    public static Routine StartACoroutine(IEnumerator routine)
    {
        TimeUtil host = Instance ?? throw new InvalidOperationException("No routine host.");
        host.Forget();
        Routine r = host.StartRoutine(routine);
        if (r.IsRunning)
            host.running[routine] = r;
        return r;
    }

    /// <summary>Stops the routine started on the host with this iterator; any other iterator is left alone.</summary>
    public static void StopACoroutine(IEnumerator routine)
    {
        TimeUtil? host = Instance;
        if (host == null || !host.running.Remove(routine, out Routine? r))
            return;
        host.StopRoutine(r);
    }

    public static IEnumerator DelayCall(Action? action, float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        action?.Invoke();
    }

    public static Routine StartDelayCall(Action? action, float time) => StartACoroutine(DelayCall(action, time));

    /// <summary>Whole hours and minutes, left out when 0, then seconds with two decimals: 65 gives 1m5.00s.</summary>
    public static string ConvertToHMS(float seconds)
    {
        int hours = (int)(seconds / 3600);
        int minutes = (int)(seconds % 3600 / 60);
        float rest = seconds % 60;
        var text = new System.Text.StringBuilder();
        if (hours != 0)
            text.Append(hours.ToString(CultureInfo.InvariantCulture)).Append('h');
        if (minutes != 0)
            text.Append(minutes.ToString(CultureInfo.InvariantCulture)).Append('m');
        text.Append(rest.ToString("0.00", CultureInfo.InvariantCulture)).Append('s');
        return text.ToString();
    }

    private void Forget()
    {
        if (running.Count == 0)
            return;
        List<IEnumerator>? done = null;
        foreach (var (key, r) in running)
            if (!r.IsRunning)
                (done ??= []).Add(key);
        if (done != null)
            foreach (IEnumerator key in done)
                running.Remove(key);
    }
}
