namespace Harrowdeep.Game;

/// <summary>Opens web pages in the system browser, through the program's opener.</summary>
public static class BrowerCore
{
    /// <summary>Set by the program: hands an absolute web address to the system browser without a shell.</summary>
    public static Action<Uri>? opener;

    /// <summary>Opens only absolute http and https addresses; anything else opens nothing and says why in the log.</summary>
    public static void OpenUrl(string url)
    {
        if (string.IsNullOrWhiteSpace(url))
        {
            Log.Warning("Page not opened: it has no address");
            return;
        }
        if (
            !Uri.TryCreate(url, UriKind.Absolute, out Uri? uri)
            || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
        )
        {
            Log.Warning("Page not opened: not a web address");
            return;
        }
        if (opener == null)
        {
            Log.Warning("Page not opened: no browser");
            return;
        }
        opener(uri);
    }
}
