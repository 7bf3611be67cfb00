using BenchmarkDotNet.Attributes;
using Engine;
using Game;

namespace Bench;

/// <summary>Reading all 42 data tables at start-up; the whole start-up budget is 1 s, so this should stay far below.</summary>
[MemoryDiagnoser]
public class DataTablesBench
{
    private GameManager gm = null!;

    [GlobalSetup]
    public void Setup()
    {
        Log.Sink = null;
        World.Reset();
        gm = new GameObject("GameManager").AddComponent<GameManager>();
    }

    [Benchmark]
    public bool ReadAllTables() => gm.ReadData();
}
