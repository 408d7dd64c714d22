namespace Harrowdeep.Engine;

/// <summary>The frame clock. Game time is scaled; a stall counts as at most <see cref="MaxDelta"/>.</summary>
public static class Time
{
    /// <summary>Length of one physics step, in seconds.</summary>
    public const float FixedDeltaTime = 0.02f;

    /// <summary>The longest frame the clock will count.</summary>
    public const float MaxDelta = 0.1f;

    /// <summary>Scaled seconds of the current frame.</summary>
    public static float DeltaTime { get; internal set; }

    /// <summary>Real seconds of the current frame, clamped like the scaled one.</summary>
    public static float UnscaledDeltaTime { get; internal set; }

    /// <summary>Scaled seconds since the process started.</summary>
    public static float GameTime { get; internal set; }

    /// <summary>Real seconds since the process started.</summary>
    public static float RealTime { get; internal set; }

    /// <summary>Frames run so far; the first frame is 1.</summary>
    public static int FrameCount { get; internal set; }

    /// <summary>Multiplier of game time; 0 freezes it.</summary>
    public static float TimeScale
    {
        get => timeScale;
        set => timeScale = value < 0 || float.IsNaN(value) ? 0 : value;
    }

    /// <summary>Frames per second the program aims for.</summary>
    public static int TargetFrameRate { get; set; } = 30;

    /// <summary>True while physics steps run: <see cref="DeltaTime"/> is then the step length.</summary>
    public static bool InFixedStep { get; internal set; }

    private static float timeScale = 1;
}
