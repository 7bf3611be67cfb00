using Engine;

namespace Game.State;

/// <summary>What the command line asks of a run.</summary>
public sealed record BootOptions(string? DataDir = null, int? Seed = null, string? Scene = null);

/// <summary>Registers the game's scenes and opens the first one.</summary>
public static class GameBoot
{
    /// <summary>Scenes that exist only in developer builds or for developers' checks, by name.</summary>
    public static readonly Dictionary<string, Action<Scene>> ExtraScenes = new();

    public static void Configure(World world, BootOptions options)
    {
        if (options.Seed.HasValue) Rand.Seed(options.Seed.Value);
        if (!string.IsNullOrEmpty(options.DataDir)) Application.persistentDataPath = Path.GetFullPath(options.DataDir);
        world.Scenes.Register(GlobalDef.LOADER_SCENE, 0, LoaderScene.Build);
        world.Scenes.Register(GlobalDef.MAIN_SCENE, 1, MainScene.Build);
        ExtraScenes.TryAdd("UiSample", UiSampleScene.Build);
        ExtraScenes.TryAdd("UiSampleList", UiSampleListScene.Build);
        ExtraScenes.TryAdd(AdSimulatorScene.Name, AdSimulatorScene.Build);
        WidgetGalleryScene.Register();
        TextSampleScene.Register();
        int index = 100;
        foreach (var (name, build) in ExtraScenes) world.Scenes.Register(name, index++, build);
        Debugger.CreateForDevBuild();
        var first = options.Scene ?? GlobalDef.LOADER_SCENE;
        world.Scenes.LoadScene(first);
    }
}
