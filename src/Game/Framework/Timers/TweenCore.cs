namespace Harrowdeep.Game;

/// <summary>The running <see cref="MonoTween"/> timers, ticked by the frame driver while a run is played.</summary>
public static class TweenCore
{
    public static readonly List<MonoTween> monoTweens = [];
    public static int tweencount;

    public static void AddUpdate(MonoTween t)
    {
        monoTweens.Add(t);
        tweencount = monoTweens.Count;
    }

    public static void RemoveUpdate(MonoTween t)
    {
        monoTweens.Remove(t);
        tweencount = monoTweens.Count;
    }

    /// <summary>Forgets every timer; their running flags stay as they are.</summary>
    public static void Clear()
    {
        monoTweens.Clear();
        tweencount = 0;
    }

    /// <summary>
    /// Walks from the last timer down; one that finishes unregisters itself safely, and when a timer's
    /// action clears the list or removes timers below it, the walk carries on from the new end.
    /// </summary>
    public static void Update()
    {
        for (int i = tweencount - 1; i >= 0; i--)
        {
            if (i >= monoTweens.Count)
            {
                i = monoTweens.Count;
                continue;
            }
            monoTweens[i].Update();
        }
    }
}
