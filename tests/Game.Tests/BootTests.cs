/*
 * Boots the game headless with a fixed seed, runs 60 frames and requires a main camera and no
 * logged error or exception.
 */
using Engine;
using Xunit;

namespace Game.Tests;

public class BootTests : EngineTest
{
    [Fact]
    public void Boot_opens_the_first_scene_headless_without_errors()
    {
        GameBoot.Configure(World, new BootOptions(Seed: 7));
        Host.RunFrames(60);
        Assert.NotNull(Camera.main);
        Assert.DoesNotContain(Logs, l => l.Kind is LogKind.Error or LogKind.Exception);
    }
}
