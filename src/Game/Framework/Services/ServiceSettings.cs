using System.Text.Json;

namespace Harrowdeep.Game;

/// <summary>
/// The service accounts and page addresses of the build, read from "services.json" beside the program.
/// The ids and keys are empty unless the file sets them. A page address the file leaves out (or sets to
/// null) is the game's own page; one it sets to "" means no page.
/// </summary>
public sealed class ServiceSettings
{
    public const string FileName = "services.json";

    public string adAppId = "";
    public string adAppkey = "";
    public string adVideoId = "";
    public string devKey = "";
    public string textHost = "";
    public string? privacyUrl;
    public string? agreementUrl;
    public string? ageTipsUrl;
    public string? sdkListUrl;
    public string? permissionsUrl;
    public string? personalInfoUrl;
    public string package = "";
    public string stash_no = "";
    public string os = "";

    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    private static ServiceSettings? current;

    /// <summary>The settings beside the program, read on first use.</summary>
    public static ServiceSettings Current
    {
        get => current ??= Load(AppContext.BaseDirectory);
        set => current = value;
    }

    /// <summary>The settings of the file in a folder; a missing or unreadable file gives empty settings.</summary>
    public static ServiceSettings Load(string folder)
    {
        string path = Path.Combine(folder, FileName);
        if (!File.Exists(path))
            return new ServiceSettings();
        try
        {
            return JsonSerializer.Deserialize<ServiceSettings>(File.ReadAllText(path), Options)
                ?? new ServiceSettings();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning("Service settings unreadable, using none: " + e.Message);
            return new ServiceSettings();
        }
    }

    /// <summary>
    /// Where a page opens: the address the file gives (a publisher page with its query keys), nothing for an
    /// address set to "", or the game's own page in the game's language.
    /// </summary>
    public string PageAddress(PageKind page)
    {
        string? set = page switch
        {
            PageKind.Privacy => privacyUrl,
            PageKind.Agreement => agreementUrl,
            PageKind.AgeTips => ageTipsUrl,
            PageKind.SoftwareList => sdkListUrl,
            PageKind.Permissions => permissionsUrl,
            _ => personalInfoUrl,
        };
        if (set == null)
            return LocalPages.Address(page).AbsoluteUri;
        // The policy and the agreement are the maker's pages; only the publisher's take the query keys.
        return page is PageKind.Privacy or PageKind.Agreement ? set : PublisherPage(set);
    }

    /// <summary>A publisher page with its query keys, or empty when the page has no address.</summary>
    public string PublisherPage(string address) =>
        address.Length == 0
            ? ""
            : address
                + (address.Contains('?', StringComparison.Ordinal) ? "&" : "?")
                + "package="
                + Uri.EscapeDataString(package)
                + "&stash_no="
                + Uri.EscapeDataString(stash_no)
                + "&os="
                + Uri.EscapeDataString(os);
}
