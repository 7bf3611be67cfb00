using Engine;

namespace Game.Tests;

/// <summary>One event as the facade received it: the parameters copied at the moment of the call.</summary>
public sealed record SentEvent(string Name, IReadOnlyList<KeyValuePair<string, object?>>? Params)
{
    public object this[string key] => Params!.Single(kv => kv.Key == key).Value!;
    public IEnumerable<string> Keys => Params!.Select(kv => kv.Key);
}

/// <summary>Stands where the facade's send operation goes and keeps what it was handed, in order.</summary>
public sealed class RecordingSink
{
    public readonly List<SentEvent> Events = new();
    public Func<string, bool> FailOn { get; set; } = _ => false;

    public void Send(string name, IReadOnlyDictionary<string, object?>? parameters)
    {
        if (FailOn(name)) throw new InvalidOperationException("sink refused " + name);
        Events.Add(new SentEvent(name, parameters?.ToList()));
    }

    public IEnumerable<string> Names => Events.Select(e => e.Name);
}

/// <summary>Game figures a test can set.</summary>
public sealed class FakeSources : IAnalyticsSources
{
    public bool ThirdDependencesOver { get; set; }
    public int BestNormal { get; set; }
    public int BestHero { get; set; }
    public int NormalPassMaps { get; set; }
    public int HeroPassMaps { get; set; }
    public Dictionary<int, int> EnterCounts { get; } = new();
    public int EnterBattleCount { get; set; }
    public int CurrentSection { get; set; }
    public int CurMapNumber { get; set; }
    public bool IsSectionBattle { get; set; }
    /// <summary>Item id → (item type, currency kind).</summary>
    public Dictionary<int, (int Type, int Currency)> Items { get; } = new();
    public bool BreakSections { get; set; }

    public int GetBestSectionId(bool heroMode) =>
        BreakSections ? throw new KeyNotFoundException("section row missing") : heroMode ? BestHero : BestNormal;

    public int GetPassMapCount(bool heroMode) => heroMode ? HeroPassMaps : NormalPassMaps;
    public int GetSectionEnterCount(int section) => EnterCounts.TryGetValue(section, out var n) ? n : 0;

    public bool TryGetItemKind(int itemId, out int itemType, out int currencyType)
    {
        var found = Items.TryGetValue(itemId, out var kind);
        (itemType, currencyType) = kind;
        return found;
    }
}

/// <summary>Analytics bound to a recording sink and settable figures; the static state is dropped afterwards.</summary>
public abstract class AnalyticsTest : EngineTest
{
    protected readonly RecordingSink Sink = new();
    protected readonly FakeSources Sources = new();

    protected AnalyticsTest()
    {
        AnalysticsUtil.Reset();
        AnalysticsUtil.Sources = Sources;
        AnalysticsUtil.Init(Sink.Send);
    }

    protected IEnumerable<string> LogLines(LogKind kind) => Logs.Where(l => l.Kind == kind).Select(l => l.Text);

    public override void Dispose()
    {
        AnalysticsUtil.Reset();
        base.Dispose();
    }
}
