/*
 * Opens the sound device, then lets the device's callback pull samples out of a voice mixer while
 * callers start and change voices in that same mixer. Open is the way to an instance, since the
 * constructor is private, and its null result means the program runs without heard sound. The
 * callback is static, so it finds the mixer through a static field, which Open sets before
 * attaching the callback and Dispose clears before unloading the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Harrowdeep.Desktop;

/// <summary>
/// The engine's audio output on the sound device: one mono float stream at 44.1 kHz, filled from the
/// audio thread by the voice mixer.
/// </summary>
internal sealed unsafe class RaylibAudioOutput : IAudioOutput, IDisposable
{
    /// <summary>
    /// Shared with the native callback, which receives no instance. Opening a second output would
    /// point Fill at the newer mixer.
    /// </summary>
    private static VoiceMixer? active;
    private readonly VoiceMixer mixer = new();
    private AudioStream stream;

    private RaylibAudioOutput() { }

    /// <summary>Opens the device; null (with one line in the log) when there is none.</summary>
    public static RaylibAudioOutput? Open()
    {
        if (!SoundDevices.Available())
        {
            Log.Info("No audio device: sounds keep their timing but are not heard.");
            return null;
        }
        SoundDevices.SilenceNativeErrors();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("No audio device could be opened: sounds keep their timing but are not heard.");
            return null;
        }
        var output = new RaylibAudioOutput();
        // Set before the stream is loaded, because it applies to streams made afterwards; 1024
        // frames at 44.1 kHz last about 23 ms.
        Raylib.SetAudioStreamBufferSizeDefault(1024);
        output.stream = Raylib.LoadAudioStream(AudioClip.SampleRate, 32, 1);
        active = output.mixer;
        Raylib.SetAudioStreamCallback(output.stream, &Fill);
        Raylib.PlayAudioStream(output.stream);
        return output;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames)
    {
        // With one channel of 32-bit floats, a frame is exactly one float, so the frame count is
        // also the span's length.
        var span = new Span<float>(buffer, (int)frames);
        if (active == null)
        {
            span.Clear();
            return;
        }
        active.MasterVolume = AudioOutput.MasterVolume;
        active.Mix(span);
    }

    public int Play(AudioClip clip, float volume, float pitch, bool loop, float startSeconds) =>
        mixer.Play(clip.Made, volume, pitch, loop, startSeconds);

    public void Stop(int voice) => mixer.Stop(voice);

    public void SetPaused(int voice, bool paused) => mixer.Change(voice, paused: paused);

    public void SetVolume(int voice, float volume) => mixer.Change(voice, volume: volume);

    public void SetPitch(int voice, float pitch) => mixer.Change(voice, pitch: pitch);

    public bool IsPlaying(int voice) => mixer.IsPlaying(voice);

    public void Dispose()
    {
        // Cleared first, so a callback that begins after this writes silence while the stream is
        // being taken down.
        active = null;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }
}
