namespace Harrowdeep.Game;

/// <summary>
/// The game's own privacy, agreement, age and information pages: HTML files shipped in the content folder,
/// one set per language, opened in the system browser wherever the build's settings give no address.
/// </summary>
public static class LocalPages
{
    public const string FolderName = "Pages";

    /// <summary>The folder of the page sets, "en" and "zh" inside it.</summary>
    public static string Folder => Path.Combine(TextAssets.Root, FolderName);

    public static string FileName(PageKind page) =>
        page switch
        {
            PageKind.Privacy => "privacy.html",
            PageKind.Agreement => "agreement.html",
            PageKind.AgeTips => "age.html",
            PageKind.SoftwareList => "software.html",
            PageKind.Permissions => "permissions.html",
            _ => "collected.html",
        };

    /// <summary>The set of the game's language: Chinese or English.</summary>
    public static string LanguageFolder => SettingCore.langetype == 0 ? "zh" : "en";

    /// <summary>The file address of a page in the game's language.</summary>
    public static Uri Address(PageKind page) => new(Path.Combine(Folder, LanguageFolder, FileName(page)));

    /// <summary>
    /// True for the address of one of the shipped pages, and only for that: a local file address whose path,
    /// made whole, lies inside the pages' folder, names an HTML file and exists. Anything else that a settings
    /// file or a link could hand over (another file, a share, a way out with "..") is not ours to open.
    /// </summary>
    public static bool Holds(Uri address)
    {
        if (!address.IsAbsoluteUri || !address.IsFile || address.IsUnc)
            return false;
        string path;
        try
        {
            path = Path.GetFullPath(address.LocalPath);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return false;
        }
        string root = Path.GetFullPath(Folder).TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar;
        StringComparison names = OperatingSystem.IsWindows()
            ? StringComparison.OrdinalIgnoreCase
            : StringComparison.Ordinal;
        return path.StartsWith(root, names)
            && path.EndsWith(".html", StringComparison.OrdinalIgnoreCase)
            && File.Exists(path);
    }

    /// <summary>The page's file address as the browser is to get it: without a query or a fragment.</summary>
    public static Uri Clean(Uri address) => new(Path.GetFullPath(address.LocalPath));
}
