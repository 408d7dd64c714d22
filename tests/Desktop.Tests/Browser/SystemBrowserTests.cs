/*
 * Checks which addresses SystemBrowser turns into a process start and which it refuses with null.
 * The tests only inspect the start information and launch nothing.
 */
using Harrowdeep.Game;

namespace Harrowdeep.Desktop.Tests.Browser;

public class SystemBrowserTests
{
    [Theory]
    [InlineData("https://example.com/page?a=1&b=2")]
    [InlineData("http://example.com/a b;echo hi")]
    public void A_web_address_is_one_argument_without_a_shell(string url)
    {
        var start = SystemBrowser.StartInfo(new Uri(url))!;

        Assert.False(start.UseShellExecute);
        Assert.Equal("xdg-open", start.FileName);
        // The whole address is one list entry in its escaped form, so the space in the second case
        // arrives as %20 and the semicolon cannot split it into a second command.
        Assert.Equal([new Uri(url).AbsoluteUri], start.ArgumentList);
        Assert.Equal("", start.Arguments);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.com/")]
    public void Anything_else_starts_nothing(string url) => Assert.Null(SystemBrowser.StartInfo(new Uri(url)));

    [Fact]
    public void The_games_own_pages_open_as_their_file_and_no_other_file_does()
    {
        Uri page = LocalPages.Address(PageKind.Permissions);
        var start = SystemBrowser.StartInfo(new Uri(page.AbsoluteUri + "?package=x#top"))!;
        Assert.False(start.UseShellExecute);
        // The query and fragment added above must be dropped, leaving the bare page address.
        Assert.Equal([page.AbsoluteUri], start.ArgumentList);

        string folder = LocalPages.Folder;
        Assert.Null(SystemBrowser.StartInfo(new Uri(Path.Combine(folder, "en", "nothing-here.html"))));
        // The two parent steps lead out of the pages folder, so a path that merely begins with
        // that folder must not pass.
        Assert.Null(
            SystemBrowser.StartInfo(new Uri(Path.Combine(folder, "en", "..", "..", "Config", "Table_Weapon.json")))
        );
    }
}
