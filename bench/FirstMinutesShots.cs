using Engine;
using Engine.RaylibHost;
using Game.Testing;

namespace Bench;

/// <summary>
/// A true first start played by the bot in a window, with pictures of what a new player meets: the angel's line,
/// each tutorial hint, the level-up choice as it opens and the walk into the map after the first fight.
/// <c>xvfb-run -a -s "-screen 0 1280x1440x24" dotnet bench/bin/Release/net10.0/Bench.dll first-shots DIR [SECTION [LANGUAGE]]</c>
/// (SECTION 0, the default, for the tutorial from a true first start; LANGUAGE a code such as en_US, the default,
/// or zh_CN). One run per process: the window's textures do not outlive a second start in it.
/// </summary>
public static class FirstMinutesShots
{
    public const string Command = "first-shots";
    public const double FrameSeconds = 0.05;

    public static int Run(string[] args)
    {
        string dir = Path.GetFullPath(args.Length > 0 ? args[0] : "first-shots");
        int section = args.Length > 1 && int.TryParse(args[1], out int n) ? n : 0;
        string language = args.Length > 2 ? args[2] : "en_US";
        Directory.CreateDirectory(dir);
        return Play(dir, language, section);
    }

    /// <summary>The tutorial from a true first start (section 0), or a section entered from home.</summary>
    private static int Play(string dir, string language, int section)
    {
        // The language is stored before the start-up reads it; set later, the tutorial would speak the system's.
        using var game = new GameHarness(new GameHarnessOptions { TutorialDone = section != 0, Langue = language });
        string prefix = section == 0 ? "tutorial-" : $"section{section}-";
        var host = new RaylibHost(game.World);
        var ui = new Engine.RaylibHost.UI.UiPass();
        host.AddPass(ui);
        host.AddPass(new DebugGuiPass(ui));
        if (!host.Open(new WindowOptions()))
        {
            Console.Error.WriteLine("no display: run under xvfb-run");
            return 1;
        }
        var pending = new List<(int frame, string name)>();
        void Later(double seconds, string name) => pending.Add((game.Frame + (int)Math.Round(seconds / FrameSeconds), name));

        if (section != 0)
        {
            if (!game.RunUntilScene(GlobalDef.MAIN_SCENE, 900)) return Fail(host, "the home scene never opened");
            var gm = GameManager.GetInstance()!;
            gm.SetPower(gm.dicSectionData[section].cosrPower);
            GameTool.TryEnterBattle(gm.dicSectionData[section]);
        }
        if (!game.RunUntil(() => BattleManager.inst?.hasRun == true, 900)) return Fail(host, "the battle never started");
        game.Host.FrameSeconds = FrameSeconds;
        var bot = new BattleBot(game);
        var model = BattleModel.inst;
        // The bot answers a lesson or a choice at once; it waits a while so that the picture shows what a player reads.
        int waitUntil = 0;
        void Wait(double seconds) => waitUntil = Math.Max(waitUntil, game.Frame + (int)Math.Round(seconds / FrameSeconds));
        Action<object?> onStep = _ =>
        {
            Later(0.8, "hint-" + model.battleGuideStep);
            Wait(1.2);
        };
        model.AddListener(BattleEvent.BATTLE_GUIDE_STEP_CHANGE, onStep);
        bool dialog = false, choice = false, entered2 = false;
        int choices = 0, passedShot = -1;
        for (int i = 0; i < 4000 && GameManager.GetInstance()?.Section == section && !bot.finished && model.currMapIndex < 4; i++)
        {
            if (game.Frame < waitUntil) game.Step();
            else bot.Step();
            if (!dialog && WindowManager.IsOpened(WindowId.BATTLE_GUIDE_DIALOG))
            {
                dialog = true;
                Later(0.5, "dialog");
            }
            bool choosing = WindowManager.IsOpened(WindowId.BATTLE_SELECT_SKILL);
            if (choosing && !choice && ++choices == 1)
            {
                Later(0, "levelup-0.00s");
                Later(0.1, "levelup-0.10s");
                Later(0.25, "levelup-0.25s");
                Later(0.5, "levelup-0.50s");
                Later(1.5, "levelup-1.50s");
                Wait(2);
            }
            choice = choosing;
            // The walk on from the first two maps (map 1 and 2 as the player counts them).
            if (model.currMapPassed && model.currMapIndex <= 1 && passedShot < model.currMapIndex)
            {
                passedShot = model.currMapIndex;
                for (int s = 1; s <= 8; s++) Later(s, $"after-map{passedShot + 1}-{s}s");
            }
            if (!entered2 && model.currMapIndex == 2)
            {
                entered2 = true;
                Later(3, "map2-fight-3s");
            }
            foreach (var (frame, name) in pending.Where(p => p.frame <= game.Frame).ToList())
            {
                pending.Remove((frame, name));
                string file = Path.Combine(dir, prefix + name + ".png");
                host.Draw(file);
                Console.WriteLine($"{name}: frame {game.Frame}, step {model.battleGuideStep}, map {model.currMapIndex} -> {file}");
            }
        }
        model.RemoveListener(BattleEvent.BATTLE_GUIDE_STEP_CHANGE, onStep);
        host.Close();
        return 0;
    }

    private static int Fail(RaylibHost host, string why)
    {
        Console.Error.WriteLine(why);
        host.Close();
        return 1;
    }
}
