namespace Harrowdeep.Game;

/// <summary>
/// The sound channels: one music channel and a pool of effect channels, prepared one per frame and
/// recycled every frame once their sound ends; at most 51 effects play at once.
/// </summary>
public static class MusicManager
{
    /// <summary>More effects than this in use and a new one is dropped.</summary>
    public const int MaxInUse = 50;

    public static readonly List<AudioBase> audioBasesPool = new(20);
    public static readonly List<AudioBase> UseAudio = new(10);
    public static readonly Dictionary<string, AudioBase> audioDic = [];
    public static AudioBase? Music;
    public static int basecount = 20;

    /// <summary>Start-up: the music channel, then the clip holders of the sound rows.</summary>
    public static void Init()
    {
        Music = AudioBase.Create();
        SoundCore.Init();
    }

    /// <summary>Every frame: recycles finished effect channels, then prepares one more while any are due.</summary>
    public static void Update()
    {
        for (int i = UseAudio.Count - 1; i >= 0; i--)
        {
            if (i >= UseAudio.Count)
                continue;
            if (!UseAudio[i].audioSource.IsPlaying)
                UseAudio[i].Stop();
        }
        if (basecount > 0)
            CreaterAudio();
    }

    public static void OnRefresh()
    {
        if (Music != null)
            Music.audioSource.Volume = (float)SettingCore.m_MusicValue;
        for (int i = UseAudio.Count - 1; i >= 0; i--)
            UseAudio[i].audioSource.Volume = (float)SettingCore.m_SoundValue;
    }

    /// <summary>Puts a clip on the music channel; the clip already there is neither restarted nor resumed.</summary>
    public static void PlayMusic(AudioClip? clip, bool loop)
    {
        if (Music == null || clip == null || Music.audioSource.Clip == clip)
            return;
        AudioSource source = Music.audioSource;
        source.Enabled = true;
        source.Clip = clip;
        source.Loop = loop;
        Music.loop = loop;
        source.Volume = (float)SettingCore.m_MusicValue;
        source.Play();
    }

    public static void StopMusic() => Music?.audioSource.Stop();

    public static void PasueMusic() => Music?.audioSource.Pause();

    public static void ResumeMusic() => Music?.audioSource.UnPause();

    public static AudioBase? PlayAudio(AudioClip? clip, bool loop) => PlayAudioLock(clip, loop, 1);

    public static AudioBase? PlayAudioLock(AudioClip? clip, bool loop, float audioPitch)
    {
        if (clip == null || UseAudio.Count > MaxInUse)
            return null;
        AudioBase channel;
        if (audioBasesPool.Count > 0)
        {
            channel = audioBasesPool[0];
            audioBasesPool.RemoveAt(0);
        }
        else
        {
            channel = AudioBase.Create();
        }
        channel.Play(clip, loop, audioPitch);
        UseAudio.Add(channel);
        return channel;
    }

    /// <summary>Stops every effect channel in use and frees it (the player's death).</summary>
    public static void StopAllAudio()
    {
        for (int i = UseAudio.Count - 1; i >= 0; i--)
            UseAudio[i].Stop();
    }

    public static void RemoveAudio(AudioBase audio)
    {
        if (audioBasesPool.Contains(audio))
            return;
        audioBasesPool.Add(audio);
        UseAudio.Remove(audio);
    }

    public static void CreaterAudio()
    {
        audioBasesPool.Add(AudioBase.Create());
        basecount--;
    }

    public static void Addaudio(AudioBase audio)
    {
        if (UseAudio.Contains(audio))
            Log.Error(audio.audioSource.Clip?.Name ?? "");
        else
            UseAudio.Add(audio);
    }
}
