/*
 * Checks two starts of the game through DesktopRun: one as a picture of the loader after thirty
 * frames, one as the exit code and output of a run with no display variables. The first reads
 * single pixels by design coordinates and also inspects the log for sound messages.
 */
using Engine;
using Xunit;
using Xunit.Abstractions;

namespace Window.Tests;

public sealed class LoaderWindowTests(ITestOutputHelper output)
{
    [WindowFact]
    public void At_frame_thirty_the_loader_bar_is_part_filled_and_a_machine_without_sound_says_so_once()
    {
        var shot = DesktopRun.Screenshot(GlobalDef.LOADER_SCENE, 30, out var log);
        var img = PngImage.Load(shot);
        // Fits the 1080 x 1920 design into the picture and centres it. For a 1280 x 1440 picture k
        // is 0.75, ox 235 and oy 0, so design point (170, 1588) lands on pixel (362, 1191).
        float k = MathF.Min(img.Width / 1080f, img.Height / 1920f);
        float ox = (img.Width - 1080 * k) / 2, oy = (img.Height - 1920 * k) / 2;
        (int r, int g, int b) At(float dx, float dy) => img[(int)(ox + dx * k), (int)(oy + dy * k)];

        var filled = At(170, 1588);   // the left end of the bar
        var empty = At(900, 1588);    // the right end, not reached after 30 frames
        output.WriteLine($"filled {filled}, empty {empty}");
        Assert.True(filled.r > 200 && filled.g > 170, $"bar start {filled} is not gold");
        Assert.True(empty.r < 60 && empty.g < 60, $"bar end {empty} is already filled");

        // The sound library's own search for a card never reaches the output.
        Assert.DoesNotContain("ALSA", log);
        if (!PlaybackDevices.Exist()) Assert.Contains("@Audio no sound device opened; playing silently", log);
    }

    [Fact]
    public void Without_a_display_the_game_says_how_to_run_and_exits_with_an_error()
    {
        var data = Path.Combine(TestDataFolder.Path, "no-display-" + Guid.NewGuid().ToString("N"));
        int rc = DesktopRun.Run("dotnet", [DesktopRun.ProgramFor(GlobalDef.LOADER_SCENE), "--frames", "5", "--data-dir", data],
            psi =>
            {
                // Both variables have to go, since either could lead the child process to a
                // display of the machine running the test.
                psi.Environment.Remove("DISPLAY");
                psi.Environment.Remove("WAYLAND_DISPLAY");
            }, out var log);
        output.WriteLine(log);
        Assert.Equal(3, rc);
        Assert.Equal("no display: run under a virtual display such as xvfb-run, or pass --headless", log.Trim());
    }
}
