namespace Engine;

/// <summary>
/// Whether the machine can play sound at all, asked before a device is opened: on Linux the sound library
/// prints dozens of lines while it hunts for a card that is not there.
/// </summary>
public static class PlaybackDevices
{
    public static bool Exist() =>
        !OperatingSystem.IsLinux() || Exist(Environment.GetEnvironmentVariable, "/dev/snd");

    /// <summary>
    /// A sound server the device may go through (its socket or its address), or a kernel playback device
    /// (pcmC{card}D{device}p) under the sound device folder.
    /// </summary>
    public static bool Exist(Func<string, string?> env, string soundDeviceFolder)
    {
        if (!string.IsNullOrEmpty(env("PULSE_SERVER"))) return true;
        var runtime = env("XDG_RUNTIME_DIR");
        if (!string.IsNullOrEmpty(runtime) &&
            (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0"))))
            return true;
        try
        {
            return Directory.Exists(soundDeviceFolder) &&
                   Directory.EnumerateFileSystemEntries(soundDeviceFolder, "pcmC*D*p").Any();
        }
        catch (IOException) { return false; }
        catch (UnauthorizedAccessException) { return false; }
    }
}
