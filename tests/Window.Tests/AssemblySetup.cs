// Each window test runs the game in a process and a virtual display of its own on the fixed step, so a few can run
// at once without changing what they see; the ones that also use this process's world share one collection.
[assembly: Xunit.CollectionBehavior(MaxParallelThreads = 3)]

namespace Window.Tests;

/// <summary>The window tests that set up this process's world, which is one static world, run one after another.</summary>
[Xunit.CollectionDefinition(Name)]
public sealed class WorldCollection
{
    public const string Name = "world";
}
