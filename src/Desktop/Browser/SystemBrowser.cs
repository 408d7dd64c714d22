using System.ComponentModel;
using System.Diagnostics;

namespace Harrowdeep.Desktop;

/// <summary>Opens a web address in the system's browser: the address is one plain argument, never a shell line.</summary>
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

    /// <summary>How the browser is started for an address; null for anything but an absolute http or https one.</summary>
    public static ProcessStartInfo? StartInfo(Uri address)
    {
        // The game checks the scheme before it calls; checked again here because Windows hands the text to
        // its shell, which would run a file path or another scheme's handler.
        if (!address.IsAbsoluteUri || (address.Scheme != Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps))
            return null;
        string url = address.AbsoluteUri;
        if (OperatingSystem.IsWindows())
            return new ProcessStartInfo(url) { UseShellExecute = true };
        var start = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
        start.ArgumentList.Add(url);
        return start;
    }
}
