using Engine;
using Xunit;

namespace Game.Tests;

public class StartupFlowTests : ServicesTest
{
    [Fact]
    public void Loader_fills_its_bar_a_point_a_frame_then_the_home_scene_takes_over()
    {
        GameBoot.Configure(World, new BootOptions());
        var loader = Engine.Object.FindObjectOfType<LoadScenes>();
        Assert.NotNull(loader);
        var seen = new List<uint>();
        int frames = 0;
        while (World.Scenes.GetActiveScene().name != GlobalDef.MAIN_SCENE && frames < 400)
        {
            Cloud.WaitIdle();
            Host.Step();
            frames++;
            if (loader) seen.Add(loader.Progress);
        }
        Assert.Equal(GlobalDef.MAIN_SCENE, World.Scenes.GetActiveScene().name);
        Assert.True(frames >= 100, $"home scene after {frames} frames");
        Assert.Equal(100u, seen.Max());
        Assert.All(seen.Zip(seen.Skip(1)), p => Assert.InRange(p.Second - p.First, 0u, 1u));
        Assert.NotNull(GameManager.Current);
        Assert.True(GameManager.Current!.isStarted);
        Assert.NotNull(GameInit.Instance); // survives the scene change
        Assert.DoesNotContain(Logs, l => l.Kind is LogKind.Error or LogKind.Exception);
    }

    [Fact]
    public void The_opening_animation_holds_the_scene_change_at_a_full_bar()
    {
        bool animating = true;
        LoadScenes.IsStartAnimationShowing = () => animating;
        GameBoot.Configure(World, new BootOptions());
        var loader = Engine.Object.FindObjectOfType<LoadScenes>()!;
        Settle(() => loader.Progress == 100, 300);
        Host.RunFrames(30);
        Assert.Equal(GlobalDef.LOADER_SCENE, World.Scenes.GetActiveScene().name);
        animating = false;
        Settle(() => World.Scenes.GetActiveScene().name == GlobalDef.MAIN_SCENE, 10);
        Assert.Equal(GlobalDef.MAIN_SCENE, World.Scenes.GetActiveScene().name);
    }

    [Fact]
    public void A_second_home_visit_keeps_the_one_game_manager()
    {
        GameBoot.Configure(World, new BootOptions());
        Settle(() => World.Scenes.GetActiveScene().name == GlobalDef.MAIN_SCENE, 400);
        var first = GameManager.Current;
        World.Scenes.LoadScene(GlobalDef.MAIN_SCENE);
        Host.Step();
        Assert.Same(first, GameManager.Current);
        Assert.Single(Engine.Object.FindObjectsOfType<GameManager>());
    }

    [Theory]
    [InlineData(720, 1280, null, null)]
    [InlineData(1080, 1920, 720, 1280)]
    [InlineData(1440, 3200, 720, 1600)]
    [InlineData(2560, 1440, 2276, 1280)]
    [InlineData(700, 2000, null, null)]
    public void Resolution_is_capped_keeping_the_aspect(int w, int h, int? ew, int? eh)
    {
        var got = GameInit.CappedResolution(w, h);
        Assert.Equal(ew, got?.Width);
        Assert.Equal(eh, got?.Height);
    }
}
