namespace Harrowdeep.Engine;

/// <summary>
/// The sound device as the engine sees it: voices that play clips. The program supplies one; with none
/// (tests, no device) sources still keep their timing.
/// </summary>
public interface IAudioOutput
{
    /// <summary>Starts a clip on a new voice and returns its handle.</summary>
    int Play(AudioClip clip, float volume, float pitch, bool loop, float startSeconds);

    void Stop(int voice);

    void SetPaused(int voice, bool paused);

    void SetVolume(int voice, float volume);

    void SetPitch(int voice, float pitch);

    /// <summary>True while a voice is still sounding.</summary>
    bool IsPlaying(int voice);
}

/// <summary>The output sources play through; null plays nothing.</summary>
public static class AudioOutput
{
    public static IAudioOutput? Current { get; set; }

    /// <summary>Volume of every voice, 0 to 1.</summary>
    public static float MasterVolume { get; set; } = 1;
}
