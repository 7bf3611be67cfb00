using Xunit;

namespace Engine.Tests.Core;

public class ServiceTests : EngineTest
{
    private sealed class Grid { }
    private sealed class Sounds { }

    // The modules are kept per world and per kind: a lookup must never hand one world's module to another world,
    // nor one kind's to another, whatever order they were asked for, made, replaced and reset in.
    [Fact]
    public void Each_world_hands_out_its_own_module_of_each_kind_until_it_is_replaced()
    {
        var first = World.Current;
        Assert.Null(first.TryService<Grid>());
        var grid = first.Service<Grid>();
        Assert.Same(grid, first.Service<Grid>());
        Assert.Same(grid, first.TryService<Grid>());
        Assert.Null(first.TryService<Sounds>());

        var replaced = new Grid();
        first.SetService(replaced);
        Assert.Same(replaced, first.Service<Grid>());
        Assert.Same(replaced, first.TryService<Grid>());

        var second = World.Reset();
        Assert.Null(second.TryService<Grid>());
        var fresh = second.Service<Grid>();
        Assert.NotSame(replaced, fresh);
        Assert.Same(fresh, second.Service<Grid>());
        var sounds = new Sounds();
        second.SetService(sounds);
        Assert.Same(sounds, second.TryService<Sounds>());

        // The old world still answers with its own, after the new one cached others.
        Assert.Same(replaced, first.Service<Grid>());
        Assert.Null(first.TryService<Sounds>());
        Assert.Same(fresh, second.TryService<Grid>());
    }
}
