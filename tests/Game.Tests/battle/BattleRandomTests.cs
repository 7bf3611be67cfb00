using Engine;
using Game.Testing;
using Xunit;

namespace Game.Tests;

/// <summary>A run draws from the battle's own dice, so its maps replay from the game's seed whatever else drew first.</summary>
public sealed class BattleRandomTests
{
    private static List<string> MapsOfARun(int seed, int drawsBefore)
    {
        using var game = new GameHarness(new GameHarnessOptions { Seed = seed });
        Assert.True(game.RunUntilScene(GlobalDef.MAIN_SCENE, 400));
        for (int i = 0; i < drawsBefore; i++) Rand.Range(0, 100);
        BattleModel.inst.EnterSection(1);
        return BattleModel.inst.lstBattleMapData.Select(m => m.name).ToList();
    }

    [Fact]
    public void The_same_seed_draws_the_same_maps_however_much_else_drew_before()
    {
        var first = MapsOfARun(7, 0);
        Assert.NotEmpty(first);
        Assert.Equal(first, MapsOfARun(7, 37));
    }
}
