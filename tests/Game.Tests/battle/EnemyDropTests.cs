/*
 * Checks what EnemyDrops gives for a dying enemy. Coin particles depend on a share kept in the
 * settings, on the enemy's type and on its hit points. Hearts depend on the run's state in
 * BattleModel, which Map resets to a known start before each heart test, and on the limits in
 * config. HeartCount also changes that state when a normal enemy drops hearts, so the order of
 * calls within a test matters.
 */
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>What a dying enemy shows and gives: coin particles by the stored share, hearts by the run's rules.</summary>
public sealed class EnemyDropTests : BattleTest
{
    /// <summary>
    /// Own limits instead of the game's settings: more than 3 waves between drops, one heart at low
    /// health and two at very low health.
    /// </summary>
    private readonly GameConfig config = new() { dropHeartClearEnemyTimeIntervalMin = 3, triggerDrop1HeartHpRatio = 0.5f, triggerDrop2HeartHpRatio = 0.2f };

    [Theory]
    [InlineData(50, EnemyType.NORMAL, 800, 4)]
    [InlineData(50, EnemyType.BOSS, 800, 12)]
    [InlineData(100, EnemyType.NORMAL, 600, 4)]
    [InlineData(100, EnemyType.NORMAL, 1000, 8)]
    [InlineData(100, EnemyType.NORMAL, 1001, 12)]
    [InlineData(25, EnemyType.NORMAL, 2000, 3)]
    [InlineData(25, EnemyType.NORMAL, 100, 1)]
    [InlineData(0, EnemyType.BOSS, 5000, 0)]
    public void Coin_particles_are_the_stored_share_of_the_enemys_full_burst(int ratio, EnemyType type, int hp, int particles)
    {
        SettingsStore.SetInt(BattleDefine.DROP_COIN_SHOW_RATIO_KEY, ratio);
        // At the full share a normal enemy gives 4 at 600 hit points, 8 at 1000 and 12 at 1001, so
        // 1000 still belongs to the lower step. A quarter of 12 is 3.
        Assert.Equal(particles, EnemyDrops.GetMoneyEffectParticleCount(new EnemyData { enemyType = type, hp = hp }));
    }

    [Theory]
    [InlineData(30, 100)]
    [InlineData(-5, 100)]
    [InlineData(1000, 100)]
    [InlineData(25, 25)]
    public void A_stored_share_that_is_not_offered_reads_as_the_full_one(int stored, int read)
    {
        SettingsStore.SetInt(BattleDefine.DROP_COIN_SHOW_RATIO_KEY, stored);
        // A value outside the offered set, negative or too large included, falls back to 100
        // instead of being rounded to a near one.
        Assert.Equal(read, EnemyDrops.DropCoinShowRatio());
    }

    private void Map(string group)
    {
        Model.battleType = BattleType.SECTION_BATTLE;
        Model.lstMapBriefData = [new SectionMapBriefData { battleMapGroup = group }];
        Model.currMapIndex = 0;
        // Room for two drops, with the last one at wave -1 and the run at wave 5: the gap of 6
        // exceeds the interval of 3, so the first drop is not held back.
        Model.leftDropHeartCount = 2;
        Model.lastDropHeartEnemyWave = -1;
        Model.totalEnemyWaveIndex = 5;
    }

    [Theory]
    [InlineData(0.1f, 2)]
    [InlineData(0.3f, 1)]
    [InlineData(0.6f, 0)]
    public void A_normal_enemy_drops_hearts_by_the_heros_health(float hpRatio, int hearts)
    {
        Map("A");
        Model.currHpRatio = hpRatio;
        // Health 0.1 is under the 0.2 limit and gives two, 0.3 is under 0.5 and gives one, 0.6
        // gives none.
        Assert.Equal(hearts, EnemyDrops.HeartCount(Model, EnemyType.NORMAL, false, false, config));
        // The counter falls by one per drop, not per heart: two hearts also leave 1.
        Assert.Equal(hearts > 0 ? 1 : 2, Model.leftDropHeartCount);
    }

    [Fact]
    public void After_a_heart_the_next_needs_more_waves_than_the_interval()
    {
        Map("A");
        Model.currHpRatio = 0.3f;
        Assert.Equal(1, EnemyDrops.HeartCount(Model, EnemyType.NORMAL, false, false, config));
        Model.totalEnemyWaveIndex = 8; // three waves later: not more than the interval
        // The drop at wave 5 was remembered, and 8 - 5 = 3 is not above 3; one wave later the gap
        // is 4.
        Assert.Equal(0, EnemyDrops.HeartCount(Model, EnemyType.NORMAL, false, false, config));
        Model.totalEnemyWaveIndex = 9;
        Assert.Equal(1, EnemyDrops.HeartCount(Model, EnemyType.NORMAL, false, false, config));
        Assert.Equal(0, Model.leftDropHeartCount);
        Model.totalEnemyWaveIndex = 20;
        // Eleven waves have gone by, but both drops are used up.
        Assert.Equal(0, EnemyDrops.HeartCount(Model, EnemyType.NORMAL, false, false, config));
    }

    [Fact]
    public void The_last_boss_drops_two_hearts_whatever_the_health_and_touches_no_counter()
    {
        Map("A");
        Model.currHpRatio = 1;
        Assert.Equal(2, EnemyDrops.HeartCount(Model, EnemyType.BOSS, true, false, config));
        // Without the last-boss flag a boss at full health gives nothing.
        Assert.Equal(0, EnemyDrops.HeartCount(Model, EnemyType.BOSS, false, false, config));
        Assert.Equal((2, -1), (Model.leftDropHeartCount, Model.lastDropHeartEnemyWave));
    }

    [Theory]
    [InlineData("G", false, BattleType.SECTION_BATTLE)]
    [InlineData("A", true, BattleType.SECTION_BATTLE)]
    [InlineData("A", false, BattleType.EXPEDITION_BATTLE)]
    public void No_hearts_on_heart_free_maps_from_summoned_enemies_or_in_an_expedition(string group, bool summoned, BattleType type)
    {
        Map(group);
        Model.battleType = type;
        Model.currHpRatio = 0.1f;
        // Health is low enough for two hearts, so a zero here comes from the map group, the
        // summoned flag or the battle type.
        Assert.Equal(0, EnemyDrops.HeartCount(Model, EnemyType.NORMAL, false, summoned, config));
        // These bans also outrank the last boss's two hearts.
        Assert.Equal(0, EnemyDrops.HeartCount(Model, EnemyType.BOSS, true, summoned, config));
    }
}
