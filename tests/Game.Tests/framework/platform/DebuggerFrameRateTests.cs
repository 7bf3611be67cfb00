using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>The small panel's frame-rate button follows the measured rate, text made only when the rate changes.</summary>
public sealed class DebuggerFrameRateTests : EngineTest
{
    public DebuggerFrameRateTests() => Application.DevFlag = true;

    public override void Dispose()
    {
        Application.DevFlag = false;
        base.Dispose();
    }

    [Fact]
    public void The_frame_rate_button_shows_the_rate_of_the_last_second()
    {
        var d = new GameObject("Debugger").AddComponent<Debugger>();
        for (int i = 0; i < 100; i++) Host.Step(); // a little over two seconds at 45 frames a second
        Assert.InRange(d.fps, 40, 50);
        var commands = World.Service<DebugGui>().Commands;
        Assert.Contains(commands, c => c.Kind == DebugGuiCommand.Kinds.Text && c.Text == "FPS:" + d.fps);
    }
}
