using BenchmarkDotNet.Attributes;
using Engine;
using Game;

namespace Bench;

/// <summary>
/// Cost of building one event. The shared parameter set is reused, so a builder should allocate only the
/// boxed values themselves.
/// </summary>
[MemoryDiagnoser]
public class AnalyticsBench
{
    private static void Discard(string name, IReadOnlyDictionary<string, object?>? parameters) { }

    [GlobalSetup]
    public void Setup()
    {
        Log.Sink = null;
        AnalysticsUtil.Reset();
        AnalysticsUtil.Init(Discard);
    }

    [Benchmark]
    public void GainMoney() =>
        AnalysticsUtil.CollectGainMoneyEvent(AnalysticsUtil.MONEY_TYPE.MT_GOLD, 120, AnalysticsUtil.GAIN_MONEY_USAGE.GAIN_MONEY_USAGE_CHAPTER_DROP);

    [Benchmark]
    public void PurchaseWithElevenParameters() =>
        AnalysticsUtil.CollectIapPurchaseEvent(1, 1, "gems1", 6, 4, 2, 3, 2001, 1, 1, 0.99f);
}
