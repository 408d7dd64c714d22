namespace Harrowdeep.Game;

/// <summary>One sound row's clip, loaded on first use, and the effect channel the row last played on.</summary>
public sealed class ClipBase
{
    public AudioClip? _clip;
    public Sound data;

    /// <summary>The channel of the row's last effect play; cleared by a stop, not by recycling.</summary>
    public AudioBase? audio;

    public string key;

    public ClipBase(Sound sound)
    {
        data = sound;
        key = "sound/" + sound.Name;
    }

    public static ClipBase Create(Sound sound, int index) => new(sound);

    /// <summary>The clip, loaded now if it was not; a failed load is tried again next time.</summary>
    public AudioClip? clip => _clip ??= AudioClips.Get(key);
}
