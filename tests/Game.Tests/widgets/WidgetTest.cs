using Engine;
using Engine.UI;
using Xunit;

namespace Game.Tests.widgets;

/// <summary>The Common and icon packages on a portrait stage, a game manager and a clock that moves when told.</summary>
public abstract class WidgetTest : EngineTest
{
    protected readonly FakeClock clock = new(new DateTime(2026, 12, 26, 10, 0, 0, DateTimeKind.Utc), TimeZoneInfo.Utc);
    protected readonly GameManager gm;

    protected WidgetTest()
    {
        SettingsStore.UseMemory();
        Clock.Current = clock;
        Screen.SetSize(1080, 1920);
        Host.Step();
        WidgetGalleryScene.LoadPackages();
        gm = new GameObject("GameManager").AddComponent<GameManager>();
        Assert.True(gm.ReadData());
    }

    /// <summary>A tap at a point of the root, through the real input.</summary>
    protected void Tap(float x, float y)
    {
        var input = World.Service<InputState>();
        float k = GRoot.inst.contentScaleFactor;
        var p = new System.Numerics.Vector2(x * k, Screen.height - y * k);
        input.SetPointer(p, true);
        Host.Step();
        input.SetPointer(p, false);
        Host.Step();
    }

    /// <summary>Advances the timer service by whole steps of the given length.</summary>
    protected static void Tick(float seconds, int steps = 1)
    {
        for (int i = 0; i < steps; i++) TimeManager.Update(seconds);
    }
}
