/*
 * Checks how a wave becomes enemies: who spawns, what each one carries, what the boss bar totals,
 * and when the map counts as passed. Most tests replace slot 0 of the model with a hand-made wave
 * inside Enter's callback, let time run with Seconds, and then read the recorded spawns. The
 * recorder is a wrapper around BattleManager.initEnemy, put in place by the constructor before a
 * test enters a section. Other tests call the manager directly for single spawns, replayed waves,
 * random cells and start triggers.
 */
using System.Numerics;
using Engine;
using Xunit;

namespace Game.Tests;

public sealed class WaveTests : BattleSceneTest
{
    private readonly List<EnemySpawn> spawns = new();

    public WaveTests()
    {
        // The earlier delegate is held in a local first; calling BattleManager.initEnemy from
        // inside the new one would call itself without end.
        var record = BattleManager.initEnemy;
        BattleManager.initEnemy = (go, spawn) =>
        {
            spawns.Add(spawn);
            record(go, spawn);
        };
    }

    /// <summary>The current map plays one wave of the given enemies, with the given items pre-rolled for it.</summary>
    private static void OneWave(BattleModel m, int[] enemyIds, int items = 0)
    {
        var map = new BattleMapData
        {
            name = "T_0", mapSizeIndex = 2, enemyWave = 1,
            lstMapGridCanThrough = Enumerable.Range(0, 11).Select(_ => Enumerable.Repeat(true, 17).ToList()).ToList(),
            lstEnemyData = [enemyIds.Select((id, i) => new BattleMapEnemyData { enemyId = id, gridColumn = i + 2, gridLine = 10 }).ToList()],
        };
        m.lstBattleMapData[0] = map;
        m.lstBattleMapInfo[0] = new BattleMapInfo { lstEnemyGroupIndex = [0] };
        // All items share id 1 and differ by count: three items have the counts 1, 2 and 3. Slot 0
        // must match in the three lists, as the map, its group index and its drops are read
        // together.
        m.lstWaveDropInfo[0] = Enumerable.Range(0, items).Select(i => new DropInfo { dropItemId = 1, dropItemCount = i + 1 }).ToList();
    }

    [Fact]
    public void With_a_boss_only_the_boss_carries_the_coins_every_enemy_its_share_of_energy_and_the_boss_all_items()
    {
        Enter(1, m => OneWave(m, [1001, 1003, 3001, 1007, 1011], items: 3));
        Seconds(1);
        Assert.Equal(5, spawns.Count);
        float share = Model.lstEnemyOutputCoefficient[0];
        var boss = spawns.Single(s => s.enemyId == 3001);
        // The boss gets the wave's whole coin share, while energy is split by head: with five
        // enemies each one carries a fifth.
        Assert.Equal(share * Model.canDropCoin, boss.dropCoin, 3);
        Assert.All(spawns.Where(s => s != boss), s => Assert.Equal(0, s.dropCoin));
        Assert.All(spawns, s => Assert.Equal(share * Model.canDropEnergy / 5, s.dropEnergy, 3));
        Assert.Equal(3, boss.lstDropItems.Count);
        Assert.Equal(gm.GetBloodMultiply() * gm.dicEnemyData[3001].hp * Model.bossHpDynamicCorrectionFactor, Model.bossHpMax, 1);
    }

    [Fact]
    public void A_boss_that_splits_into_two_bosses_counts_their_hit_points_in_the_wave_s_boss_bar()
    {
        Enter(1, m =>
        {
            // On death the boss creates dieEffectValue3 enemies of the kind in dieEffectValue1,
            // here two of 3002. The table has to be changed inside the callback, before the wave's
            // boss total is worked out.
            gm.dicEnemyData[3001].dieEffectType = EnemyDieEffectType.CREATE_ENEMY;
            gm.dicEnemyData[3001].dieEffectValue1 = 3002;
            gm.dicEnemyData[3001].dieEffectValue3 = 2;
            OneWave(m, [3001]);
        });
        float k = gm.GetBloodMultiply() * Model.bossHpDynamicCorrectionFactor;
        // No time has run since Enter, so the total already includes the two bosses that do not
        // exist yet: one 3001 plus two 3002, each scaled by k.
        Assert.Equal(k * (gm.dicEnemyData[3001].hp + 2 * gm.dicEnemyData[3002].hp), Model.bossHpMax, 0);
    }

    [Fact]
    public void A_boss_chain_that_creates_itself_stops_with_a_log_line()
    {
        Enter(1, m =>
        {
            gm.dicEnemyData[3001].dieEffectType = EnemyDieEffectType.CREATE_ENEMY;
            // The boss names itself as the enemy it creates, so following the chain to add up hit
            // points would never end by itself. The test asks for a logged error and a total that
            // is still above zero.
            gm.dicEnemyData[3001].dieEffectValue1 = 3001;
            gm.dicEnemyData[3001].dieEffectValue3 = 1;
            OneWave(m, [3001]);
        });
        Assert.Contains(LogTexts(LogKind.Error), l => l.Contains("does not end", StringComparison.Ordinal));
        Assert.True(Model.bossHpMax > 0);
    }

    [Fact]
    public void Without_a_boss_coins_are_shared_evenly_and_items_land_on_random_enemies()
    {
        Enter(1, m => OneWave(m, [1001, 1003, 1007], items: 4));
        Seconds(1);
        float share = Model.lstEnemyOutputCoefficient[0];
        Assert.All(spawns, s => Assert.Equal(share * Model.canDropCoin / 3, s.dropCoin, 3));
        // Only the sum is fixed, because each item lands on a random enemy and one enemy may hold
        // several or none.
        Assert.Equal(4, spawns.Sum(s => s.lstDropItems.Count));
        Assert.Equal(0, Model.bossHpMax);
    }

    [Theory]
    [InlineData(new[] { 1001, 1003, 1007 }, 4)]
    [InlineData(new[] { 1001 }, 2)]
    [InlineData(new[] { 3001, 1001, 1003 }, 3)] // a boss takes every item
    public void Each_wave_s_spawns_get_item_lists_of_their_own_and_the_last_wave_s_keep_theirs(int[] ids, int items)
    {
        Enter(1, m => OneWave(m, ids, items));
        Seconds(1);
        // The first wave's spawns are copied out because the recorder goes on using the same list,
        // which is cleared for the second wave.
        var first = spawns.ToList();
        spawns.Clear();
        Manager.CreateEnemys(Model.currMapIndex, 0); // the same wave again, while the first still stands
        Seconds(1);
        Assert.Equal(ids.Length, first.Count);
        Assert.Equal(ids.Length, spawns.Count);
        var lists = first.Concat(spawns).Select(s => s.lstDropItems).ToList();
        // Compared by reference, two waves of three enemies must give six separate lists. If a
        // list were shared or reused, the second wave would change what the first still carries.
        Assert.Equal(lists.Count, lists.Distinct(ReferenceEqualityComparer.Instance).Count());
        Assert.Equal(items, first.Sum(s => s.lstDropItems.Count));
        Assert.Equal(items, spawns.Sum(s => s.lstDropItems.Count));
    }

    [Theory]
    [InlineData(true, new[] { 1006, 1005, 1003 })]  // group "B" evolves its two strongest: 1001 (200) and 1002 (160)
    [InlineData(false, new[] { 1001, 1002, 1003 })]
    public void In_a_group_that_evolves_the_strongest_spawn_as_their_evolved_kinds(bool canEvolve, int[] expected)
    {
        Enter(1, m =>
        {
            // The weakest enemy comes first, so evolving simply the first two of the list would
            // change 1003 and fail. With evolving on, 1001 and 1002 give way to 1006 and 1005, and
            // 1003 stays.
            OneWave(m, [1003, 1001, 1002]);
            m.lstMapBriefData[0] = new SectionMapBriefData { battleMapGroup = "B", showMapNumber = 1 };
            m.enemyCanEvolve = canEvolve;
        });
        Seconds(1);
        // Both sides are sorted, so the order in which the enemies appear does not matter.
        Assert.Equal(expected.Order(), spawns.Select(s => s.enemyId).Order());
    }

    [Fact]
    public void Single_spawns_come_at_their_interval_after_the_delay_all_counted_alive_at_once_sharing_one_item_list()
    {
        Enter(1);
        Seconds(1);
        spawns.Clear();
        int alive = Manager.liveEnemyCount;
        var items = new List<DropInfo>();
        // The last three arguments are the count, the interval and the delay. The spawns start at
        // 1, 1.5 and 2 s and take 0.3 s of birth, so they are recorded at 1.3, 1.8 and 2.3 s: one
        // by the check at 1.4 s, three by the one at 2.4 s.
        Manager.CreateEnemy(1003, 0, 1, new Vector3(0, 0, 2), 6, 3, items, true, 3, 0.5f, 1f);
        // All three count as alive from the call on, though none is on the field yet; they sit in
        // waitCreateEnemyInfos until their turn.
        Assert.Equal(alive + 3, Manager.liveEnemyCount);
        Assert.Equal(3, Manager.waitCreateEnemyInfos.Count);
        Seconds(1.4f); // the first waits 1 s, then 0.3 s of birth
        Assert.Single(spawns);
        Seconds(1);
        Assert.Equal(3, spawns.Count);
        Assert.All(spawns, s => Assert.Same(items, s.lstDropItems));
        Assert.All(spawns, s => Assert.True(s.isSummonEnemy));
        Assert.Empty(Manager.waitCreateEnemyInfos);
    }

    [Fact]
    public void A_survive_map_is_not_passed_by_an_empty_field_only_when_its_time_runs_out()
    {
        Enter(3003, m =>
        {
            Assert.Equal(SectionMode.TIME_LIMIT_SURVIVE, m.sectionMode);
            OneWave(m, [1003]);
            gm.dicEnemyData[1003].createInterval = 7;
        });
        float seconds = BattleTool.GetCurrMapLimitTime();
        // With an interval of 7 s, more than 14 s means at least two enemies, so one is still
        // waiting after the first is killed.
        Assert.True(seconds > 14);
        Seconds(1);
        foreach (var e in Field()) e.Die();
        Seconds(1);
        Assert.False(Model.currMapPassed);
        // A limit of 20 s would give (int)(20 / 7) = 2 enemies, and one killed leaves 1. That
        // waiting enemy is counted as alive while the field is empty.
        Assert.Equal((int)(seconds / 7) - 1, Manager.liveEnemyCount); // the rest wait their turn

        // Two seconds have already passed, so a further full limit is sure to go beyond the end of
        // the timer.
        Seconds(seconds);
        Assert.True(Model.currMapPassed);
        Assert.Equal(0, Manager.liveEnemyCount);
        Assert.Contains("PASS_MAP", events);
    }

    [Fact]
    public void The_next_map_gets_a_start_trigger_the_last_map_none_and_a_challenge_map_one_over_its_upper_half()
    {
        // Starting at Count - 3 makes n - 2 the next map and n - 1 the last, so one scene shows
        // both the map that gets a trigger and the one that gets none.
        Enter(3001, m => m.currMapIndex = m.lstBattleMapData.Count - 3);
        var triggers = Manager.obstacles.transform.Children.Select(c => c.gameObject.GetComponent<MapStartTriggerBehaviour>()).OfType<MapStartTriggerBehaviour>().ToList();
        int n = Model.lstBattleMapData.Count;
        Assert.Equal([n - 2], triggers.Select(t => t.mapIndex));
        var data = Model.lstBattleMapData[n - 2];
        var (_, lines) = BattleModel.MapSize(data);
        var box = triggers[0].gameObject.GetComponent<BoxCollider>()!;
        if (data.enemyWave > 1)
        {
            // A map of 20 lines at 0.9 each is 18 deep: the trigger's centre lies 4.5 beyond the
            // map's position and its depth is 9, which covers 0 to 9, the upper half.
            Assert.Equal(Model.lstMapPosZ[n - 2] + lines * 0.9f * 0.25f, triggers[0].transform.position.Z, 3);
            Assert.Equal(lines * 0.9f * 0.5f, box.size.Z, 3);
        }
        else Assert.Equal(1f, box.size.Z);
        // The run's last map shows the final door where our maps keep their ordinary door.
        var last = Manager.obstacles.transform.Children.Select(c => c.gameObject.GetComponent<ObstacleBehaviourBase>()!).Where(o => o.mapIndex == n - 1).ToList();
        Assert.Contains(last, o => o is FinalDoorBehaviour);
        Assert.DoesNotContain(last, o => o is DoorBehaviour);
    }

    [Fact]
    public void Random_cells_come_from_passable_cells_distinct_until_they_run_out()
    {
        Enter(1);
        var data = Model.lstBattleMapData[0];
        var grid = MapGrid.Of(data, Model.lstMapPosZ[0]);
        var near = grid.CellCentre(5, 8);
        // At 0.9 a cell, a radius of 0.95 reaches the cell itself and its four side neighbours,
        // while the diagonals are about 1.27 away. Nine are asked for and five at most exist, so
        // repeats must follow once the distinct cells are used up.
        var cells = Manager.RandomCanThroughPositionList(near, 0.95f, 9);
        int candidates = new[] { (5, 8), (5, 9), (5, 7), (4, 8), (6, 8) }.Count(c => data.lstMapGridCanThrough[c.Item1][c.Item2]);
        Assert.Equal(9, cells.Count);
        Assert.Equal(candidates, cells.Take(candidates).Distinct().Count());
        Assert.All(cells, c => Assert.True(Vector3.Distance(c, near) <= 0.95f));
        var any = Manager.RandomCanThroughPosition();
        var (col, line) = grid.CellOf(any);
        Assert.True(data.lstMapGridCanThrough[col][line]);

        // A kind that CreateNpc does not handle is reported in the error log, and the call returns
        // normally.
        Manager.CreateNpc(0, NpcType.NONE);
        Assert.Contains("未处理的Noc类型NONE", LogTexts(LogKind.Error));
    }
}
