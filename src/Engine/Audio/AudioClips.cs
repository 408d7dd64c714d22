namespace Harrowdeep.Engine;

/// <summary>Packaged audio clips by resource path ("sound/voice_rifle"); content registers them at start.</summary>
public static class AudioClips
{
    private static readonly Dictionary<string, AudioClip> Clips = new(StringComparer.Ordinal);

    public static void Register(string path, AudioClip clip) => Clips[path] = clip;

    /// <summary>The clip at a path, or null when there is none.</summary>
    public static AudioClip? Get(string path) => Clips.TryGetValue(path, out AudioClip? c) ? c : null;

    public static IEnumerable<string> Paths => Clips.Keys;
}
