using Engine;
using Engine.UI;

namespace Game.Tests.widgets;

/// <summary>The Common and icon packages on a portrait stage, a game manager and a clock that moves when told.</summary>
public abstract class WidgetTest : EngineTest
{
    protected readonly FakeClock clock = new(new DateTime(2026, 12, 26, 10, 0, 0, DateTimeKind.Utc), TimeZoneInfo.Utc);
    protected readonly GameManager gm;

    protected WidgetTest()
    {
        PlayerPrefs.UseMemory();
        Clock.Current = clock;
        Screen.SetSize(1080, 1920);
        Host.Step();
        WidgetGalleryScene.LoadPackages();
        gm = new GameObject("GameManager").AddComponent<GameManager>();
    }

    /// <summary>Advances the timer service by whole steps of the given length.</summary>
    protected static void Tick(float seconds, int steps = 1)
    {
        for (int i = 0; i < steps; i++) TimeManager.Update(seconds);
    }
}
