/*
 * Checks how the presence of sound output is decided, from the names of device files and sound
 * server sockets and from environment variables. Each case builds its own small directory tree in
 * a temporary folder and passes the paths and a variable lookup in, so the machine's real devices
 * play no part.
 */
using Xunit;

namespace Engine.Tests;

public sealed class PlaybackDevicesTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("playback-").FullName;

    [Theory]
    [InlineData(new string[0], null, false)]                                  // no card, no server: silent
    [InlineData(new[] { "snd/controlC0", "snd/pcmC0D0c" }, null, false)]      // a capture device only
    [InlineData(new[] { "snd/pcmC0D0p" }, null, true)]                        // a playback device
    [InlineData(new[] { "snd/pcmC1D3p", "snd/timer" }, null, true)]
    [InlineData(new[] { "run/pulse/native" }, null, true)]                    // a sound server's socket
    [InlineData(new[] { "run/pipewire-0" }, null, true)]
    [InlineData(new string[0], "tcp:sound.local", true)]                      // a server by address
    public void Sound_plays_only_where_a_playback_device_or_a_sound_server_exists(string[] files, string? pulseServer, bool expected)
    {
        foreach (var f in files)
        {
            var path = Path.Combine(root, f);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // Empty files suffice, since the case turns on names: a trailing p marks a playback
            // device, a trailing c a capture device.
            File.WriteAllText(path, "");
        }
        var env = new Dictionary<string, string?> { ["PULSE_SERVER"] = pulseServer, ["XDG_RUNTIME_DIR"] = Path.Combine(root, "run") };
        // The lookup gives null for a variable that is not listed.
        Assert.Equal(expected, PlaybackDevices.Exist(k => env.GetValueOrDefault(k), Path.Combine(root, "snd")));
    }

    public void Dispose() => Directory.Delete(root, recursive: true);
}
