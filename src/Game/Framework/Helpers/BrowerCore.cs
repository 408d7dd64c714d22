namespace Harrowdeep.Game;

/// <summary>Opens web pages and the game's own pages in the system browser, through the program's opener.</summary>
public static class BrowerCore
{
    /// <summary>Set by the program: hands an address to the system browser without a shell.</summary>
    public static Action<Uri>? opener;

    /// <summary>
    /// Opens only absolute http and https addresses and the game's own shipped pages; anything else opens
    /// nothing and says why in the log.
    /// </summary>
    public static void OpenUrl(string url)
    {
        if (string.IsNullOrWhiteSpace(url))
        {
            Log.Warning("Page not opened: it has no address");
            return;
        }
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? uri) || !Opens(uri))
        {
            Log.Warning("Page not opened: not a web address nor one of the game's pages");
            return;
        }
        if (opener == null)
        {
            Log.Warning("Page not opened: no browser");
            return;
        }
        opener(uri);
    }

    /// <summary>An address the browser may be given: http, https, or one of the game's own pages.</summary>
    public static bool Opens(Uri uri) =>
        uri.IsAbsoluteUri
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps || LocalPages.Holds(uri));
}
