using Harrowdeep.Playtest;

namespace Harrowdeep.Playtest.Tests.Display;

public sealed class DisplayNumberTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("displays").FullName;

    public DisplayNumberTests() => Directory.CreateDirectory(Path.Combine(root, ".X11-unix"));

    public void Dispose() => Directory.Delete(root, true);

    [Fact]
    public void A_display_is_taken_only_while_its_server_lives()
    {
        Assert.False(Program.Taken(170, root));

        // A killed server's lock and socket stay behind; its number is free again.
        File.WriteAllText(Path.Combine(root, ".X171-lock"), "2147483600\n");
        File.WriteAllText(Path.Combine(root, ".X11-unix", "X171"), "");
        Assert.False(Program.Taken(171, root));

        // A live one (this process stands in for it) holds its number, as does a socket with no lock.
        File.WriteAllText(Path.Combine(root, ".X172-lock"), $"{Environment.ProcessId, 10}\n");
        Assert.True(Program.Taken(172, root));
        File.WriteAllText(Path.Combine(root, ".X11-unix", "X173"), "");
        Assert.True(Program.Taken(173, root));
    }
}
