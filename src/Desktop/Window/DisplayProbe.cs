using System.Runtime.InteropServices;

namespace Harrowdeep.Desktop;

/// <summary>
/// Asks the X server named by DISPLAY whether it answers before the window library is started: that
/// library does not survive a display it cannot reach (the process dies in native code), so a stale or
/// mistyped DISPLAY would otherwise end the game with no word.
/// </summary>
internal static class DisplayProbe
{
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate IntPtr OpenDisplay(IntPtr name);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int CloseDisplay(IntPtr display);

    /// <summary>
    /// False only when the X client library is there and the display refused it; true when it answered
    /// or when there is no client library to ask with (the window library then reports for itself).
    /// </summary>
    public static bool Reaches(string display)
    {
        if (
            !NativeLibrary.TryLoad("libX11.so.6", out IntPtr library)
            && !NativeLibrary.TryLoad("libX11.so", out library)
        )
            return true;
        try
        {
            if (
                !NativeLibrary.TryGetExport(library, "XOpenDisplay", out IntPtr open)
                || !NativeLibrary.TryGetExport(library, "XCloseDisplay", out IntPtr close)
            )
                return true;
            IntPtr name = Marshal.StringToCoTaskMemUTF8(display);
            try
            {
                IntPtr connection = Marshal.GetDelegateForFunctionPointer<OpenDisplay>(open)(name);
                if (connection == IntPtr.Zero)
                    return false;
                _ = Marshal.GetDelegateForFunctionPointer<CloseDisplay>(close)(connection);
                return true;
            }
            finally
            {
                Marshal.FreeCoTaskMem(name);
            }
        }
        finally
        {
            NativeLibrary.Free(library);
        }
    }
}
