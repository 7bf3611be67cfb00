using System.Diagnostics;
using Engine;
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
        Application.persistentDataPath = dataDir;
        var store = new KillingStore(SqlitePrefsStore.Open(Path.Combine(dataDir, PlayerPrefs.FileName)), killBefore);
        PlayerPrefs.Use(store);
        var world = World.Reset();
        GameBoot.Configure(world, new BootOptions(DataDir: dataDir, Seed: 1));
        var host = new HeadlessHost(world);
        for (int frame = 0; frame < 600 && !(GameManager.Current?.isStarted ?? false); frame++)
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
        PlayerPrefs.Close();
        return GameManager.Current?.isStarted ?? false ? 0 : 1;
    }

    private sealed class KillingStore(IPrefsStore inner, int killBefore) : IPrefsStore
    {
        public int Writes;

        private void Commit()
        {
            if (++Writes == killBefore) Process.GetCurrentProcess().Kill();
        }

        public bool TryGet(string key, out PrefValue value) => inner.TryGet(key, out value);
        public void Set(string key, PrefValue value) { Commit(); inner.Set(key, value); }
        public bool Delete(string key) { Commit(); return inner.Delete(key); }
        public void DeleteAll() { Commit(); inner.DeleteAll(); }
        public IReadOnlyCollection<string> Keys => inner.Keys;
        public void Write(IReadOnlyCollection<PrefChange> changes, bool clearFirst) { Commit(); inner.Write(changes, clearFirst); }
        public void Dispose() => inner.Dispose();
    }
}
