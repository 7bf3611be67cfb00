using BenchmarkDotNet.Attributes;

namespace Bench;

/// <summary>
/// The bullet bench's battle frame at the crowds the budgets name, with the bytes it allocates (goals: 50 enemies
/// and 300 bullets within 2 ms at the 95th percentile and 400 with 3,000 within 8 ms; no allocation in either
/// once warm). The scaling table and percentiles come from Bench --bullet-scaling.
/// </summary>
[MemoryDiagnoser]
public class BattleCrowdBench
{
    private EnemyBulletBench bench = null!;

    public static IEnumerable<string> Crowds => ["50,300", "400,3000"];

    /// <summary>Enemies and bullets, as "ENEMIES,BULLETS".</summary>
    [ParamsSource(nameof(Crowds))]
    public string Crowd = "50,300";

    [GlobalSetup]
    public void Setup()
    {
        var parts = Crowd.Split(',');
        bench = new EnemyBulletBench
        {
            Enemies = int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture),
            Count = int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture),
        };
        bench.Setup();
        // Past the pools' and lists' first growth, so what is measured is a steady frame.
        for (int i = 0; i < 300; i++) bench.BulletFrame();
    }

    [Benchmark]
    public void CrowdFrame() => bench.BulletFrame();
}
