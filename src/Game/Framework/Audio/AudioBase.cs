namespace Harrowdeep.Game;

/// <summary>One sound channel: an audio source on a node under the persistent root.</summary>
public sealed class AudioBase
{
    public Node gameObject;
    public AudioSource audioSource;
    public bool loop;

    private AudioBase(Node node, AudioSource source)
    {
        gameObject = node;
        audioSource = source;
    }

    public static AudioBase Create()
    {
        var node = new Node("audio", GameEnter.gamebase);
        if (GameEnter.gamebase == null)
            node.KeepAcrossLoads();
        return new AudioBase(node, node.AddComponent<AudioSource>());
    }

    public void Play(AudioClip clip, bool lp, float audioPitch)
    {
        audioSource.Enabled = true;
        loop = lp;
        audioSource.Clip = null;
        audioSource.Clip = clip;
        audioSource.Loop = lp;
        audioSource.Volume = (float)SettingCore.m_SoundValue;
        audioSource.Pitch = audioPitch;
        audioSource.Play();
    }

    /// <summary>Silences the channel and hands it back to the free pool.</summary>
    public void Stop()
    {
        MusicManager.RemoveAudio(this);
        loop = false;
        audioSource.Enabled = false;
    }

    public void Pause() => audioSource.Pause();

    public void Resume() => audioSource.UnPause();

    /// <summary>True while the channel sounds the given clip.</summary>
    public bool IsPlaying(AudioClip? clip) => clip != null && audioSource.IsPlaying && audioSource.Clip == clip;
}
