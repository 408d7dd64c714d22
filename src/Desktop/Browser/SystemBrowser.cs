using System.ComponentModel;
using System.Diagnostics;
using Harrowdeep.Game;

namespace Harrowdeep.Desktop;

/// <summary>
/// Opens a web address, or one of the game's own pages, in the system's browser: the address is one plain
/// argument, never a shell line.
/// </summary>
internal static class SystemBrowser
{
    public static void Open(Uri address)
    {
        ProcessStartInfo? start = StartInfo(address);
        if (start == null)
            return;
        try
        {
            using Process? _ = Process.Start(start);
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            Log.Warning("The browser could not be started: " + e.Message);
        }
    }

    /// <summary>
    /// How the browser is started for an address; null for anything but an absolute http or https one or one
    /// of the game's own pages.
    /// </summary>
    public static ProcessStartInfo? StartInfo(Uri address)
    {
        // The game checks the address before it calls; checked again here because Windows hands the text to
        // its shell, which would run any other file or another scheme's handler.
        if (!BrowerCore.Opens(address))
            return null;
        string url = address.IsFile ? LocalPages.Clean(address).AbsoluteUri : address.AbsoluteUri;
        if (OperatingSystem.IsWindows())
            return new ProcessStartInfo(url) { UseShellExecute = true };
        var start = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
        start.ArgumentList.Add(url);
        return start;
    }
}
