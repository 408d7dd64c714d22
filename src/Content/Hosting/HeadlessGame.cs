using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// Runs the real game without a window, a frame of 1/30 s at a time as fast as it can: the same content,
/// scenes and profile as the program, a data folder of its own, a fixed date and one seed, so the same
/// input gives the same run. Tests and the playtest tool drive it.
/// </summary>
public sealed class HeadlessGame : IDisposable
{
    public const float FrameSeconds = 1f / 30;

    /// <summary>The date a run sees unless told otherwise; daily counters and sign-in read it.</summary>
    public static readonly DateTimeOffset DefaultDate = new(2025, 3, 3, 12, 0, 0, TimeSpan.Zero);

    private readonly bool ownsFolder;
    private bool booted;
    private bool disposed;

    /// <summary>
    /// Prepares the screen, the text measurer, the clock, the seed and the preferences of the data folder
    /// (a new temporary one when none is given, removed again on dispose). The saved profile can be
    /// written into <see cref="Preferences"/> between this and <see cref="Boot"/>.
    /// </summary>
    public HeadlessGame(
        int seed,
        string? dataDir = null,
        int width = 1280,
        int height = 720,
        ITextMeasurer? measurer = null,
        DateTimeOffset? date = null
    )
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        ownsFolder = dataDir == null;
        DataDir = dataDir ?? Directory.CreateTempSubdirectory("harrowdeep-").FullName;
        Screen.Width = width;
        Screen.Height = height;
        if (measurer != null)
            TextMetrics.Measurer = measurer;
        UserData.Clock = new FixedClock(date ?? DefaultDate);
        Rand.Seed(seed);
        PreferencesFile.Open(DataDir);
    }

    public string DataDir { get; }

    /// <summary>Frames run since <see cref="Boot"/>.</summary>
    public int Frames { get; private set; }

    /// <summary>Seconds of frames run since <see cref="Boot"/>.</summary>
    public float Seconds => Frames * FrameSeconds;

    /// <summary>Registers the game's content and loads the logo scene, as the program does at start.</summary>
    public void Boot()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (booted)
            throw new InvalidOperationException("The game is already booted.");
        booted = true;
        Content.Boot.RegisterAll();
        SceneLoader.Load(LogoScene.Name);
    }

    /// <summary>Runs frames; <paramref name="beforeFrame"/> may set the input of each.</summary>
    public void Tick(int frames = 1, Action? beforeFrame = null)
    {
        if (!booted)
            throw new InvalidOperationException("Boot the game first.");
        for (int i = 0; i < frames; i++)
        {
            beforeFrame?.Invoke();
            World.Tick(FrameSeconds);
            Frames++;
        }
    }

    /// <summary>Runs frames until <paramref name="done"/> holds, at most <paramref name="maxFrames"/>; true when it held.</summary>
    public bool RunUntil(Func<bool> done, int maxFrames)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (done())
                return true;
            Tick();
        }
        return done();
    }

    /// <summary>Writes the preferences out and removes a temporary data folder.</summary>
    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        PreferencesFile.Flush();
        if (!ownsFolder)
            return;
        try
        {
            Directory.Delete(DataDir, true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("The temporary data folder " + DataDir + " could not be removed: " + e.Message);
        }
    }
}
