using Clock = Harrowdeep.Engine.Time;

namespace Harrowdeep.Engine;

/// <summary>
/// Plays a clip on a node. Its own clock decides where the clip is and when it ends, so timing is the same
/// with a sound device, without one, or with one that fails; the device (if any) only makes it heard.
/// </summary>
public sealed class AudioSource : Component
{
    private static bool deviceFailureLogged;

    private AudioClip? clip;
    private float volume = 1;
    private float pitch = 1;
    private bool playing;
    private bool paused;
    private float time;
    private int playFrame = -1;
    private int voice = -1;
    private IAudioOutput? voiceOutput;
    private float sentVolume = -1;
    private float sentPitch = -1;
    private List<int> oneShots = [];

    /// <summary>The clip to play; changing it stops the one playing.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (clip == value)
                return;
            Stop();
            clip = value;
        }
    }

    /// <summary>Loudness from 0 to 1, before the master volume.</summary>
    public float Volume
    {
        get => volume;
        set => volume = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    }

    /// <summary>Playback rate: 2 plays twice as fast and an octave higher.</summary>
    public float Pitch
    {
        get => pitch;
        set => pitch = float.IsNaN(value) ? 1 : MathF.Max(0, value);
    }

    public bool Loop { get; set; }

    /// <summary>Silences the source while its clock runs on.</summary>
    public bool Mute { get; set; }

    /// <summary>Follow scaled game time instead of real time (real time by default, as a device would).</summary>
    public bool UseScaledTime { get; set; }

    /// <summary>True while the clip plays and is not paused.</summary>
    public bool IsPlaying => playing && !paused;

    public bool IsPaused => playing && paused;

    /// <summary>Seconds into the clip.</summary>
    public float Time
    {
        get => time;
        set
        {
            time = clip == null ? 0 : Math.Clamp(value, 0, clip.Length);
            if (playing && voice >= 0)
            {
                StopVoice(ref voice);
                StartVoice();
            }
        }
    }

    private float EffectiveVolume => Mute ? 0 : volume * Math.Clamp(AudioOutput.MasterVolume, 0, 1);

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        StopVoice(ref voice);
        if (clip == null)
        {
            playing = false;
            return;
        }
        playing = true;
        paused = false;
        time = 0;
        playFrame = Clock.FrameCount;
        StartVoice();
    }

    /// <summary>Stops the clip (and any one-shots) and rewinds.</summary>
    public void Stop()
    {
        StopVoice(ref voice);
        for (int i = 0; i < oneShots.Count; i++)
        {
            int v = oneShots[i];
            StopVoice(ref v);
        }
        oneShots.Clear();
        playing = false;
        paused = false;
        time = 0;
    }

    public void Pause()
    {
        if (!playing || paused)
            return;
        paused = true;
        SetPaused(true);
    }

    public void UnPause()
    {
        if (!paused)
            return;
        paused = false;
        SetPaused(false);
    }

    /// <summary>Plays a clip once over whatever else plays, at this source's volume times a scale.</summary>
    public void PlayOneShot(AudioClip oneShot, float volumeScale = 1)
    {
        IAudioOutput? output = AudioOutput.Current;
        if (output == null || Mute)
            return;
        try
        {
            int v = output.Play(oneShot, EffectiveVolume * Math.Clamp(volumeScale, 0, 1), pitch, false, 0);
            if (v >= 0)
                oneShots.Add(v);
        }
        catch (Exception e)
        {
            DeviceFailed(e);
        }
    }

    internal override void Animate()
    {
        PruneOneShots();
        if (!playing || paused || clip == null)
            return;
        if (playFrame != Clock.FrameCount)
        {
            float dt = UseScaledTime ? Clock.DeltaTime : Clock.UnscaledDeltaTime;
            time += dt * pitch;
            float length = clip.Length;
            if (time >= length)
            {
                if (!Loop || length <= 0)
                {
                    Stop();
                    return;
                }
                time %= length;
                // A device voice started without looping has ended by now; start it again from the top.
                if (voice < 0 || !VoicePlaying(voice))
                {
                    StopVoice(ref voice);
                    StartVoice();
                }
            }
        }
        SyncVoice();
    }

    protected internal override void OnDisable() => Stop();

    internal override void OnCloned()
    {
        oneShots = [];
        voice = -1;
        voiceOutput = null;
        playing = false;
        paused = false;
    }

    private void StartVoice()
    {
        IAudioOutput? output = AudioOutput.Current;
        if (output == null || clip == null)
            return;
        try
        {
            voiceOutput = output;
            sentVolume = EffectiveVolume;
            sentPitch = pitch;
            voice = output.Play(clip, sentVolume, sentPitch, Loop, time);
            if (paused && voice >= 0)
                output.SetPaused(voice, true);
        }
        catch (Exception e)
        {
            voice = -1;
            DeviceFailed(e);
        }
    }

    private void SyncVoice()
    {
        if (voice < 0 || voiceOutput == null)
            return;
        try
        {
            float v = EffectiveVolume;
            if (v != sentVolume)
            {
                voiceOutput.SetVolume(voice, v);
                sentVolume = v;
            }
            if (pitch != sentPitch)
            {
                voiceOutput.SetPitch(voice, pitch);
                sentPitch = pitch;
            }
        }
        catch (Exception e)
        {
            voice = -1;
            DeviceFailed(e);
        }
    }

    private bool VoicePlaying(int v)
    {
        try
        {
            return voiceOutput != null && voiceOutput.IsPlaying(v);
        }
        catch (Exception e)
        {
            DeviceFailed(e);
            return false;
        }
    }

    private void StopVoice(ref int v)
    {
        if (v < 0)
            return;
        IAudioOutput? output = voiceOutput ?? AudioOutput.Current;
        int stopping = v;
        v = -1;
        try
        {
            output?.Stop(stopping);
        }
        catch (Exception e)
        {
            DeviceFailed(e);
        }
    }

    private void SetPaused(bool value)
    {
        IAudioOutput? output = voiceOutput ?? AudioOutput.Current;
        if (output == null)
            return;
        try
        {
            if (voice >= 0)
                output.SetPaused(voice, value);
            for (int i = 0; i < oneShots.Count; i++)
                output.SetPaused(oneShots[i], value);
        }
        catch (Exception e)
        {
            DeviceFailed(e);
        }
    }

    private void PruneOneShots()
    {
        if (oneShots.Count == 0 || paused)
            return;
        IAudioOutput? output = AudioOutput.Current;
        for (int i = oneShots.Count - 1; i >= 0; i--)
        {
            bool alive;
            try
            {
                alive = output != null && output.IsPlaying(oneShots[i]);
            }
            catch (Exception e)
            {
                DeviceFailed(e);
                alive = false;
            }
            if (!alive)
                oneShots.RemoveAt(i);
        }
    }

    private static void DeviceFailed(Exception e)
    {
        // One line is enough: the game plays on silently and keeps its timing.
        if (deviceFailureLogged)
            return;
        deviceFailureLogged = true;
        Log.Warning("Sound output failed, playing on without it: " + e.GetType().Name + ": " + e.Message);
    }
}
