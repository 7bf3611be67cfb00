using Game;

// Every test shares the one static world, so they run one at a time.
[assembly: Xunit.CollectionBehavior(DisableTestParallelization = true)]

namespace Engine.Testing;

public abstract partial class EngineTest
{
    // No game singleton, table or timer leaks from one test into the next.
    partial void SetUpProject() => Singletons.ResetAll();
}
