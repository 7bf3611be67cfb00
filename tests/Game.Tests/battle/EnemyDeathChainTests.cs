/*
 * Checks the tally of enemies released when one dies and creates others, and the handling of
 * chains that lead back to themselves. The first two tests pass small hand-made dictionaries to
 * EnemyDeathChain. The last edits the enemy table through a fixture, lets GameManager read it and
 * looks at the logged error, the repaired data and the data check.
 */
using Engine;
using Xunit;

namespace Game.Tests;

public sealed class EnemyDeathChainTests : EngineTest
{
    /// <summary>
    /// An enemy with no creates value gets the NONE effect and so ends a chain.
    /// </summary>
    private static EnemyData Enemy(int id, int creates = 0, int count = 0) => new()
    {
        id = id, dieEffectType = creates > 0 ? EnemyDieEffectType.CREATE_ENEMY : EnemyDieEffectType.NONE,
        dieEffectValue1 = creates, dieEffectValue3 = count,
    };

    [Fact]
    public void A_death_releases_every_enemy_down_its_chain_once_per_parent()
    {
        var enemies = new[] { Enemy(1, 2, 2), Enemy(2, 3, 3), Enemy(3) }.ToDictionary(e => e.id);
        // Counts multiply down the chain: 1 releases two of 2, and each of those three of 3,
        // giving 2 * 3 = 6. The dying enemy itself is not counted.
        Assert.Equal(new Dictionary<int, long> { [2] = 2, [3] = 6 }, EnemyDeathChain.TallyReleased(enemies, 1));
        Assert.Empty(EnemyDeathChain.TallyReleased(enemies, 3));
    }

    [Fact]
    public void A_chain_that_comes_back_stops_where_it_would_repeat()
    {
        var enemies = new[] { Enemy(1, 2, 2), Enemy(2, 1, 2) }.ToDictionary(e => e.id);
        // Enemy 2 would release 1 again, so the tally ends after two of 2.
        Assert.Equal(new Dictionary<int, long> { [2] = 2 }, EnemyDeathChain.TallyReleased(enemies, 1));
        Assert.Equal(new[] { 1, 2 }, EnemyDeathChain.FindCycles(enemies));
    }

    [Fact]
    public void A_cycle_in_the_shipped_enemy_table_is_broken_when_read_and_reported_by_the_data_check()
    {
        using var tables = new TableFixture();
        var rows = tables.Read("Data/EnemyData").AsArray();
        // 1006 already creates 1007 in the table, so pointing 1007 back at 1006 closes a loop.
        var created = rows.Single(r => (int)r!["id"]! == 1007)!;
        created["dieEffectType"] = 1;
        created["dieEffectValue1"] = 1006;
        created["dieEffectValue3"] = 1;
        tables.Write("Data/EnemyData", rows);

        // Must come after the write, since ReadData takes the edited table; this is why the class
        // does not build on BattleTest, whose constructor reads the data first.
        var gm = new GameObject("GameManager").AddComponent<GameManager>();
        Assert.True(gm.ReadData(), gm.dataReadError);
        Assert.Single(LogTexts(LogKind.Error), l => l.Contains("enemy 1006 creates enemy 1007 at death, which leads back to it"));
        // One link is cut, at 1006, which is enough to end the loop; 1007 keeps its effect.
        Assert.Equal(EnemyDieEffectType.NONE, gm.dicEnemyData[1006].dieEffectType);
        Assert.Equal(EnemyDieEffectType.CREATE_ENEMY, gm.dicEnemyData[1007].dieEffectType);
        Assert.Empty(EnemyDeathChain.FindCycles(gm.dicEnemyData));
        // The check still names 1006 although the loaded data no longer holds a cycle.
        Assert.Contains(DataCheck.Check(gm), p => p.StartsWith("Data/EnemyData id 1006") && p.Contains("leads back"));
    }
}
