using Game.DevTools;
using Xunit;
using Xunit.Abstractions;

namespace Window.Tests;

/// <summary>
/// Text fields keep their lines, runs and read markup between layouts and draw wrapped runs straight from their
/// words: a screen whose texts were shown with other words and then changed must look exactly like the same screen
/// made with those words, and not like what it showed before.
/// </summary>
public sealed class TextChangesWindowTests
{
    private readonly ITestOutputHelper output;

    public TextChangesWindowTests(ITestOutputHelper output) => this.output = output;

    [WindowFact]
    public void Texts_given_new_words_draw_as_texts_made_with_them()
    {
        // Frame 5 still shows the first words; the change comes at frame 12 and everything holds still long before 40.
        var fresh = PngImage.Load(DesktopRun.Screenshot(TextChangesScene.Fresh, 40, out _));
        var changed = PngImage.Load(DesktopRun.Screenshot(TextChangesScene.Changed, 40, out _));
        var before = PngImage.Load(DesktopRun.Screenshot(TextChangesScene.Changed, 5, out _));
        Assert.Equal((fresh.Width, fresh.Height), (changed.Width, changed.Height));
        int differing = 0, fromBefore = 0;
        for (int y = 0; y < fresh.Height; y++)
            for (int x = 0; x < fresh.Width; x++)
            {
                if (fresh[x, y] != changed[x, y]) differing++;
                if (before[x, y] != changed[x, y]) fromBefore++;
            }
        output.WriteLine($"{differing} pixels differ from the fresh screen, {fromBefore} from the first words");
        Assert.Equal(0, differing);
        Assert.True(fromBefore > 5000, $"only {fromBefore} pixels changed with the new words");
    }
}
