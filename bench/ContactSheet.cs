using Engine;
using Engine.RaylibHost;
using Engine.RaylibHost.UI;
using Game.Testing;

namespace Bench;

/// <summary>
/// One picture per registered window and main scene, taken in the window by the screen check's own sweep over its
/// representative record, so the whole look can be judged at once:
/// <c>xvfb-run -a -s "-screen 0 1280x1440x24" dotnet bench/bin/Release/net10.0/Bench.dll contact-sheet [FOLDER] [LANGUAGE|-] [WINDOW ...]</c>
/// writes FOLDER/NN_NAME.png and FOLDER/index.txt (the screens in order).
/// </summary>
public static class ContactSheet
{
    public const string Command = "contact-sheet";

    public static int Run(string[] args)
    {
        string folder = args.Length > 0 ? args[0] : "contact-sheet";
        string? langue = args.Length > 1 && args[1] != "-" ? args[1] : null;
        // Further names pick the windows to take (the scenes and pages are always taken).
        var only = args.Skip(2).ToHashSet();
        Directory.CreateDirectory(folder);
        var dataDir = Directory.CreateTempSubdirectory("contact-sheet-").FullName;
        Log.Sink = null;
        var world = World.Reset();
        Singletons.ResetAll();
        Engine.Clock.Current = new FakeClock(GameHarness.StartDate);
        SettingsStore.UseMemory();
        if (langue != null) SettingsStore.SetString(LangueModel.PREFS_KEY, langue);
        Action<GameManager> finishTutorial = gm => gm.SetNewPlayers(1);
        GameManager.ReadingInfo += finishTutorial;
        GameBoot.Configure(world, new BootOptions(dataDir, 1234));
        var ui = new UiPass();
        var host = new RaylibHost(world);
        host.AddPass(ui);
        host.AddPass(new DebugGuiPass(ui));
        if (!host.Open(new WindowOptions()))
        {
            Console.Error.WriteLine("no display: run under xvfb-run");
            return 1;
        }
        const double dt = 1.0 / 60;
        var names = new List<string>();
        void Step()
        {
            CloudBackend.inst.WaitIdle();
            host.Frame(dt);
            ((FakeClock)Engine.Clock.Current).AdvanceSeconds(dt);
        }
        var sweep = new ScreenSweep(Step, (name, _) =>
        {
            names.Add(name);
            var file = Path.Combine(folder, $"{names.Count:000}_{FileName(name)}.png");
            CloudBackend.inst.WaitIdle();
            host.Frame(dt, file);
        });
        int code = 0;
        try { sweep.RunAll(only.Count == 0 ? null : w => only.Contains(ScreenSweep.NameOf(w))); }
        catch (InvalidOperationException ex)
        {
            Console.Error.WriteLine("the sweep stopped: " + ex.Message);
            code = 1;
        }
        File.WriteAllLines(Path.Combine(folder, "index.txt"), names.Select((n, i) => $"{i + 1:000} {n}"));
        GameManager.ReadingInfo -= finishTutorial;
        host.Close();
        try { Directory.Delete(dataDir, recursive: true); }
        catch (IOException) { }
        Console.WriteLine($"wrote {names.Count} pictures to {folder}");
        return code;
    }

    private static string FileName(string name) => string.Concat(name.Select(c => char.IsLetterOrDigit(c) ? c : '_'));
}
