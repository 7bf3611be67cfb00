using Engine;
using Engine.UI;
using Xunit;

namespace Game.Tests.widgets;

/// <summary>The widget gallery, a busy screen that holds still, run headless as the game runs it.</summary>
public sealed class GalleryFrameTests : EngineTest
{
    public GalleryFrameTests()
    {
        Application.DevFlag = true; // with the debug overlay, as a developer sees the gallery
        WidgetGalleryScene.Register();
        // The top bar's clock stands still, so nothing on the screen changes from frame to frame.
        Clock.Current = new FakeClock(new DateTime(2026, 12, 26, 10, 0, 0, DateTimeKind.Utc), TimeZoneInfo.Utc);
    }

    public override void Dispose()
    {
        Application.DevFlag = false;
        base.Dispose();
    }

    /// <summary>
    /// Only the top bar's once-a-second countdown refresh makes anything (its new text); every other frame of the
    /// screen, with its looping guide animation and 3D figure, allocates nothing.
    /// </summary>
    [Fact]
    public void Gallery_frames_allocate_nothing_but_the_countdown_refresh_once_a_second()
    {
        Screen.SetSize(720, 1280);
        GameBoot.Configure(World, new BootOptions(Scene: WidgetGalleryScene.Name));
        Assert.NotNull(GRoot.inst.GetChild("Gallery"));
        for (int i = 0; i < 90; i++) Host.Step(); // windows open, tips settle, the guide's loop starts over
        var touched = new List<int>();
        for (int i = 0; i < 90; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Host.Step();
            if (GC.GetAllocatedBytesForCurrentThread() != before) touched.Add(i);
        }
        // 90 frames at 45 a second: two refreshes, a second apart.
        Assert.True(touched.Count <= 2 && touched.All(f => f % 45 == touched[0] % 45), $"frames that allocated: {string.Join(", ", touched)}");
        Assert.Empty(LogTexts(LogKind.Error));
    }
}
