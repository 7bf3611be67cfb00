using Game;

namespace Engine.Testing;

public abstract partial class EngineTest
{
    // No game singleton, table or timer leaks from one test into the next.
    partial void SetUpProject() => Singletons.ResetAll();
}
