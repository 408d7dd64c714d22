using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Harrowdeep.Desktop;

/// <summary>
/// Tells, before the audio layer is opened, whether this machine could play sound at all, and keeps the
/// Linux sound library quiet while the layer probes: without a card it writes dozens of lines to stderr.
/// </summary>
internal static unsafe class SoundDevices
{
    /// <summary>
    /// False when nothing can play: on Linux no sound card under /dev/snd and no sound server socket. Other
    /// systems always have an output, or the audio layer says so itself.
    /// </summary>
    public static bool Available()
    {
        if (!OperatingSystem.IsLinux())
            return true;
        return HasCard("/dev/snd") || HasServer(Environment.GetEnvironmentVariable);
    }

    /// <summary>True when a device folder holds a playback device ("pcmC0D0p").</summary>
    public static bool HasCard(string folder)
    {
        if (!Directory.Exists(folder))
            return false;
        try
        {
            foreach (string f in Directory.EnumerateFileSystemEntries(folder, "pcm*p"))
                if (f.Length > 0)
                    return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
        return false;
    }

    /// <summary>True when a sound server is named or has its socket in the user's runtime folder.</summary>
    public static bool HasServer(Func<string, string?> env)
    {
        if (!string.IsNullOrEmpty(env("PULSE_SERVER")))
            return true;
        string? runtime = env("XDG_RUNTIME_DIR");
        if (string.IsNullOrEmpty(runtime))
            return false;
        return File.Exists(Path.Combine(runtime, "pulse", "native"))
            || File.Exists(Path.Combine(runtime, "pipewire-0"));
    }

    /// <summary>Points the Linux sound library's error printer at a function that prints nothing.</summary>
    public static void SilenceNativeErrors()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out IntPtr lib))
            return;
        if (NativeLibrary.TryGetExport(lib, "snd_lib_error_set_handler", out IntPtr set))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, int, IntPtr, int, IntPtr, void>, int>)set)(
                &Ignore
            );
        // The library stays loaded: the audio layer opens the same one, and the handler must outlive it.
    }

    // The printer is variadic in C; a callee that reads only the fixed arguments is safe to call so.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(IntPtr file, int line, IntPtr function, int error, IntPtr format) { }
}
