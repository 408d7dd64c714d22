namespace Harrowdeep.Desktop.Tests.Window;

public class DisplayProbeTests
{
    // The window is an X client on Linux; the probe is only asked there.
    [Fact]
    public void A_display_with_no_server_behind_it_does_not_answer()
    {
        // Pick a local display number that no server has claimed on this machine.
        int number = 5100;
        while (File.Exists("/tmp/.X11-unix/X" + number) || File.Exists("/tmp/.X" + number + "-lock"))
            number++;
        Assert.False(DisplayProbe.Reaches(":" + number));
    }
}
