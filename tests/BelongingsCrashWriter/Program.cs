using System.Globalization;
using Engine;
using Engine.Testing;
using Game.Bar;
using Game.Expedition;
using Game.ProgressionScreens;
using Game.Services;
using Game.State;
using Game.Testing;

namespace BelongingsCrashWriter;

/// <summary>
/// "run DIR OP [N]": starts the game on the data folder, prepares what the operation needs (uncounted), then runs
/// the operation and prints what the player holds then and, on the last line, how many commits of the settings
/// store it made; with N it kills itself just before its N-th commit. "describe DIR": starts the game on the folder and prints one line with everything the player
/// holds, as the game loaded it.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length < 2) return 2;
        string mode = args[0], dir = args[1];
        KillingStore? store = null;
        int killBefore = mode == "run" && args.Length > 3 ? int.Parse(args[3], CultureInfo.InvariantCulture) : 0;
        using var game = new GameHarness(new GameHarnessOptions
        {
            DataDir = dir,
            FileStore = true,
            WrapStore = s => store = new KillingStore(s, killBefore) { Armed = false },
        });
        if (!game.RunUntilScene(GlobalDef.MAIN_SCENE, 900)) return 3;
        game.RunFrames(10);
        if (mode == "describe")
        {
            Console.Out.WriteLine(Belongings.Describe());
            SettingsStore.Close();
            return 0;
        }
        if (mode != "run" || args.Length < 3 || !Operations.All.TryGetValue(args[2], out var op)) return 2;
        Rand.Seed(77);
        TexasHoldemPokerModel.inst.random = new RandomStream(78);
        TexasHoldemPokerTool.returnToDealer = _ => { };
        SettingsStore.Batch(() => op.Prepare());
        CloudBackend.inst.WaitIdle();
        store!.Armed = true;
        op.Act();
        store.Armed = false;
        Console.Out.WriteLine(Belongings.Held());
        Console.Out.WriteLine(store.Writes.ToString(CultureInfo.InvariantCulture));
        Console.Out.Flush();
        SettingsStore.Close();
        return 0;
    }
}
