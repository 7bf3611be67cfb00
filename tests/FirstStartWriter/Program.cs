using Engine;
using Engine.Testing;
using Game.Services;
using Game.State;

namespace FirstStartWriter;

/// <summary>
/// Starts the game headless on the data folder given as the first argument until the home scene's manager
/// has read the record, then prints how many writes of the settings file it made. With a second argument n,
/// it kills itself just before its n-th write, as a power cut or a killed process would stop it.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length is < 1 or > 2) return 2;
        int killBefore = args.Length == 2 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 0;
        Log.Sink = null;
        var dataDir = Path.GetFullPath(args[0]);
        Application.dataFolder = dataDir;
        var store = new KillingStore(SqlitePrefsStore.Open(Path.Combine(dataDir, SettingsStore.FileName)), killBefore);
        SettingsStore.Use(store);
        var world = World.Reset();
        GameBoot.Configure(world, new BootOptions(DataDir: dataDir, Seed: 1));
        var host = new HeadlessHost(world);
        for (int frame = 0; frame < 600 && !(GameManager.GetInstance()?.isStarted ?? false); frame++)
        {
            CloudBackend.inst.WaitIdle();
            host.Step();
        }
        for (int frame = 0; frame < 10; frame++)
        {
            CloudBackend.inst.WaitIdle();
            host.Step();
        }
        world.BroadcastQuit();
        CloudBackend.inst.WaitIdle();
        Console.Out.WriteLine(store.Writes);
        SettingsStore.Close();
        return GameManager.GetInstance()?.isStarted ?? false ? 0 : 1;
    }
}
