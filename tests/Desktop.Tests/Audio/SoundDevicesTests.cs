/*
 * Checks how SoundDevices finds a sound card from a device folder and a sound server from
 * environment variables. Both tests build a temporary folder and remove it, so the devices of the
 * machine running them do not affect the result.
 */
namespace Harrowdeep.Desktop.Tests.Audio;

public class SoundDevicesTests
{
    /// <summary>
    /// In these device names a final p marks playback and a final c capture, so a card that can
    /// only record must not count.
    /// </summary>
    [Theory]
    [InlineData(new string[0], false)]
    [InlineData(new[] { "controlC0", "timer", "pcmC0D0c" }, false)]
    [InlineData(new[] { "controlC0", "pcmC0D0c", "pcmC0D3p" }, true)]
    public void A_card_counts_only_with_a_playback_device(string[] entries, bool expected)
    {
        string folder = Directory.CreateTempSubdirectory("snd").FullName;
        try
        {
            foreach (string e in entries)
                File.WriteAllText(Path.Combine(folder, e), "");
            Assert.Equal(expected, SoundDevices.HasCard(folder));
        }
        finally
        {
            Directory.Delete(folder, true);
        }
        // The folder is gone by now: a missing folder must give false and not throw.
        Assert.False(SoundDevices.HasCard(folder));
    }

    [Theory]
    [InlineData(null, null, false)]
    [InlineData("unix:/run/sound", null, true)]
    [InlineData(null, "pulse/native", true)]
    [InlineData(null, "pipewire-0", true)]
    [InlineData(null, "other", false)]
    public void A_sound_server_is_named_or_has_its_socket(string? server, string? socket, bool expected)
    {
        string runtime = Directory.CreateTempSubdirectory("run").FullName;
        try
        {
            if (socket != null)
            {
                // A socket name such as pulse/native has a folder of its own, which must exist
                // before the file can be written.
                string path = Path.Combine(runtime, socket);
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllText(path, "");
            }
            // Stands in for the process environment, so no real variable is read or changed.
            string? Env(string name) =>
                name switch
                {
                    "PULSE_SERVER" => server,
                    "XDG_RUNTIME_DIR" => runtime,
                    _ => null,
                };
            Assert.Equal(expected, SoundDevices.HasServer(Env));
        }
        finally
        {
            Directory.Delete(runtime, true);
        }
    }
}
