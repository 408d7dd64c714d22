namespace Harrowdeep.Engine;

/// <summary>A clip resolved against one animated node: its tracks' targets and its events' receivers.</summary>
internal sealed class ClipBinding(AnimationClip clip, BoundTrack[] tracks, Action?[] events)
{
    public AnimationClip Clip { get; } = clip;

    /// <summary>Writes the pose at a time into the clip (already wrapped or clamped), blended by weight.</summary>
    public void Apply(float time, float weight)
    {
        for (int i = 0; i < tracks.Length; i++)
            tracks[i].Apply(time, weight);
    }

    /// <summary>Fires the events whose times lie in (from, to], both in unwrapped clip time.</summary>
    public void FireEvents(float from, float to, bool loop, float length, Animator animator, int layer, int version)
    {
        IReadOnlyList<AnimationEvent> list = Clip.Events;
        if (list.Count == 0 || to <= from)
            return;
        if (!loop || length <= 0)
        {
            for (int i = 0; i < list.Count; i++)
            {
                float t = list[i].Time;
                if (t > from && t <= to && !Fire(i, animator, layer, version))
                    return;
            }
            return;
        }
        int first = (int)MathF.Floor(from / length),
            last = (int)MathF.Floor(to / length);
        // A long stall still fires each event at most a few times.
        first = Math.Max(first, last - 3);
        for (int cycle = first; cycle <= last; cycle++)
        for (int i = 0; i < list.Count; i++)
        {
            float t = cycle * length + list[i].Time;
            if (t > from && t <= to && !Fire(i, animator, layer, version))
                return;
        }
    }

    private bool Fire(int i, Animator animator, int layer, int version)
    {
        Action? call = i < events.Length ? events[i] : null;
        if (call == null)
            return true;
        try
        {
            call();
        }
        catch (Exception e)
        {
            Log.Error("Animation event " + Clip.Events[i].Method + " of clip " + Clip.Name + " failed", e);
        }
        // An event that changed the state ends the old state's events.
        return animator.LayerVersion(layer) == version;
    }
}
