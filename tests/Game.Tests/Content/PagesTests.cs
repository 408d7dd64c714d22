/*
 * Opens each in-game page in English and then Chinese and checks it against the running game's own
 * tables. The test loads the tables, switches the language, asks LocalPages for each page's
 * address, and reads that file from disk. Problems with a page are gathered as text and asserted
 * together at the end, so one run reports them all.
 */
using System.Text.RegularExpressions;
using Harrowdeep.Engine;
using Harrowdeep.Testing;
using Xunit;

namespace Harrowdeep.Game.Tests.Content;

/// <summary>The game's own pages: one of each in both languages, titled as the button that opens it, and self-contained.</summary>
public partial class PagesTests
{
    /// <summary>
    /// Each caption is a text id, not the text itself, so the expected heading follows the table in
    /// whichever language is set.
    /// </summary>
    private static readonly (PageKind Page, int Caption)[] Captions =
    [
        (PageKind.Privacy, 21),
        (PageKind.Agreement, 22),
        (PageKind.AgeTips, 18),
        (PageKind.SoftwareList, 24),
        (PageKind.Permissions, 25),
        (PageKind.Collection, 26),
    ];

    [Fact]
    public void Every_page_ships_in_both_languages_under_its_buttons_caption_and_loads_nothing_from_elsewhere() =>
        Isolated.Run(static () =>
        {
            // The root moves to the test's output folder only when the current one has no Config
            // folder, and this comes before the tables load.
            if (!Directory.Exists(Path.Combine(TextAssets.Root, "Config")))
                TextAssets.Root = AppContext.BaseDirectory;
            Table.Init();
            var faults = new List<string>();
            foreach ((int lang, string folder) in (ReadOnlySpan<(int, string)>)[(1, "en"), (0, "zh")])
            {
                // Both the page folder and the caption text are looked up after this switch, so it
                // must come first in each round.
                SettingCore.langetype = lang;
                Assert.Equal(folder, LocalPages.LanguageFolder);
                foreach ((PageKind page, int caption) in Captions)
                {
                    string path = LocalPages.Address(page).LocalPath;
                    string name = folder + "/" + Path.GetFileName(path);
                    if (!File.Exists(path))
                    {
                        faults.Add(name + " is missing");
                        continue;
                    }
                    string html = File.ReadAllText(path);
                    if (!html.Contains("<h1>" + LocalizeCore.Get(caption) + "</h1>", StringComparison.Ordinal))
                        faults.Add(name + " is not titled '" + LocalizeCore.Get(caption) + "'");
                    if (Outside().Match(html) is { Success: true } m)
                        faults.Add(name + " reaches outside itself: " + m.Value);
                    foreach (Match link in Href().Matches(html))
                    {
                        // A link is resolved against its page's own folder: "../zh/a.html" in an
                        // en page becomes the full path of zh/a.html.
                        string target = Path.GetFullPath(
                            Path.Combine(Path.GetDirectoryName(path)!, link.Groups[1].Value)
                        );
                        if (!LocalPages.Holds(new Uri(target)))
                            faults.Add(name + " links to " + link.Groups[1].Value + ", which is not one of the pages");
                    }
                }
            }
            Assert.Empty(faults);
        });

    // Scripts, handlers, loaded files, style imports, and addresses with a scheme or a host.
    [GeneratedRegex(
        @"<script|<link|<iframe|<img|\son\w+\s*=|\ssrc\s*=|@import|url\(|[a-z]+://|href=""//",
        RegexOptions.IgnoreCase
    )]
    private static partial Regex Outside();

    [GeneratedRegex(@"href=""([^""]*)""")]
    private static partial Regex Href();
}
