/*
 * Times SettingsStore.SetString on a file in a uniquely named temporary directory, which Cleanup
 * deletes after closing the store.
 */
using BenchmarkDotNet.Attributes;
using Engine;

namespace Bench;

/// <summary>A durable settings write of a 4 KB record (budget: median 1 ms).</summary>
[MedianColumn]
public class PrefsWriteBench
{
    private string dir = "";
    private string record = "";
    private int n;

    [GlobalSetup]
    public void Setup()
    {
        Log.Sink = null;
        dir = Path.Combine(Path.GetTempPath(), "prefs-bench-" + Guid.NewGuid().ToString("N"));
        SettingsStore.UseFile(Path.Combine(dir, SettingsStore.FileName));
        record = new string('x', 4096);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        SettingsStore.Close();
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }

    /// <summary>
    /// The mask cycles the last character through 0 to 7, so successive values differ while the
    /// length stays 4,097.
    /// </summary>
    [Benchmark]
    public void DurableWrite4KB() => SettingsStore.SetString("HeroInfo", record + (n++ & 7));
}
