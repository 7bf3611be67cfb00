using Engine;
using Engine.RaylibHost;

namespace Bench;

/// <summary>A screen opened in the 720 × 1280 window the way a developer run draws it (with the debug overlay).</summary>
internal static class ScreenRun
{
    /// <summary>Short names for the screens the comparison times: the home page and the store's first page.</summary>
    private static readonly Dictionary<string, string> Aliases = new()
    {
        ["home"] = GlobalDef.MAIN_SCENE,
        ["store"] = StoreShowcaseScene.Pages[0],
    };

    /// <summary>The window on <paramref name="scene"/> with the given passes over the 3D scene; null without a display
    /// or for a scene nobody registered (which would time an empty window).</summary>
    public static RaylibHost? Open(string scene, params IDrawPass[] passes)
    {
        Log.Sink = null;
        Application.DevFlag = true; // the debug overlay, as in a developer run
        var world = World.Reset();
        DevScenes.Register(); // the galleries, whatever the build
        scene = Aliases.GetValueOrDefault(scene, scene);
        // A fresh data folder each run: a battle left saved by an earlier run would open its continue prompt.
        var data = Directory.CreateTempSubdirectory("screen-run-").FullName;
        // The demo under the battle's load, as its --swarm option sets it: BENCH_SWARM=BULLETS,FIGURES.
        if (Environment.GetEnvironmentVariable("BENCH_SWARM") is { } swarm && swarm.Split(',') is [var b, var f])
            (DemoScene.SwarmBullets, DemoScene.SwarmFigures) = (int.Parse(b, System.Globalization.CultureInfo.InvariantCulture), int.Parse(f, System.Globalization.CultureInfo.InvariantCulture));
        GameBoot.Configure(world, new BootOptions(DataDir: data, Scene: scene));
        if (!world.Scenes.IsRegistered(scene))
        {
            Console.Error.WriteLine($"no scene named {scene}; names: {string.Join(", ", Aliases.Keys)} or a registered scene");
            return null;
        }
        var host = new RaylibHost(world);
        foreach (var p in passes) host.AddPass(p);
        if (host.Open(new WindowOptions())) return host;
        Console.Error.WriteLine("no display: run under xvfb-run");
        return null;
    }
}
