/*
 * Gives engine tests a common start: the constructor replaces the world, clock, random seed and
 * log sink, then collects log messages until Dispose. That state is shared by the whole process,
 * so the assembly runs its tests one after another.
 */
using Engine;

[assembly: Xunit.CollectionBehavior(DisableTestParallelization = true)]

namespace Window.Tests;

/// <summary>Each test starts a fresh world and records what the log says.</summary>
public abstract class EngineTest : IDisposable
{
    protected readonly List<(LogKind Kind, string Text)> Logs = new();
    private readonly Action<LogKind, string, string> hook;

    protected EngineTest()
    {
        World = World.Reset();
        Host = new HeadlessHost(World);
        Clock.Current = new SystemClock();
        Rand.Seed(1234);
        Log.Sink = null;
        hook = (k, t, _) => { lock (Logs) Logs.Add((k, t)); };
        Log.MessageReceived += hook;
    }

    protected World World { get; }
    protected HeadlessHost Host { get; }

    protected IEnumerable<string> LogTexts(LogKind kind) => Logs.Where(l => l.Kind == kind).Select(l => l.Text);

    public virtual void Dispose()
    {
        // Left subscribed, the handler would keep this test alive and go on collecting later
        // tests' messages.
        Log.MessageReceived -= hook;
        GC.SuppressFinalize(this);
    }
}
