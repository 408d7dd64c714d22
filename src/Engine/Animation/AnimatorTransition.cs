namespace Harrowdeep.Engine;

/// <summary>A move from one state (or any state) to another when all its conditions hold, crossfading over a time.</summary>
public sealed class AnimatorTransition
{
    private readonly List<(int Parameter, AnimatorCondition Mode, int Threshold)> conditions = [];
    private readonly AnimatorController controller;

    internal AnimatorTransition(AnimatorController controller, int from, int to, float duration)
    {
        this.controller = controller;
        From = from;
        To = to;
        Duration = duration;
    }

    /// <summary>Index of the source state, or -1 for any state.</summary>
    public int From { get; }

    public int To { get; }

    /// <summary>Crossfade seconds.</summary>
    public float Duration { get; set; }

    /// <summary>When set, the transition waits until the source state's normalised time reaches it.</summary>
    public float? ExitTime { get; set; }

    /// <summary>Adds a condition on an integer parameter of the controller.</summary>
    public AnimatorTransition When(string parameter, AnimatorCondition mode, int threshold)
    {
        int index = controller.ParameterIndex(parameter);
        if (index < 0)
            throw new ArgumentException("No parameter named '" + parameter + "'.", nameof(parameter));
        conditions.Add((index, mode, threshold));
        return this;
    }

    /// <summary>Waits for the source state to reach a normalised time (1 = its end) before moving.</summary>
    public AnimatorTransition AfterExitTime(float normalizedTime)
    {
        ExitTime = normalizedTime;
        return this;
    }

    internal bool Holds(int[] parameters, float normalizedTime)
    {
        if (ExitTime is float exit && normalizedTime < exit)
            return false;
        if (conditions.Count == 0 && ExitTime == null)
            return false;
        foreach (var (p, mode, threshold) in conditions)
        {
            int v = parameters[p];
            bool ok = mode switch
            {
                AnimatorCondition.Equals => v == threshold,
                AnimatorCondition.NotEqual => v != threshold,
                AnimatorCondition.Greater => v > threshold,
                _ => v < threshold,
            };
            if (!ok)
                return false;
        }
        return true;
    }
}
