/*
 * Plays whole maps with real waves and watches spawning, hits on the hero, damage, deaths and the
 * passing of a map. The constructor wraps BattleManager.initEnemy, so every enemy made through
 * that hook is noted with its kind and time before it is set up. The first test matches those
 * notes against the casters in heroHits; the second uses the times to measure the spawn rhythm.
 */
using System.Numerics;
using Engine;
using Xunit;

namespace Game.Tests;

public sealed class EnemyBattleFlowTests : EnemySceneTest
{
    private readonly Dictionary<int, string> kindOf = new();
    private readonly List<float> spawnTimes = new();

    public EnemyBattleFlowTests()
    {
        // The base constructor has already run, so this captures the hook then in place. It must
        // still be called, or the enemies would not be set up.
        var inner = BattleManager.initEnemy;
        BattleManager.initEnemy = (go, s) =>
        {
            // Keyed by the game object's hash code, because a hero hit carries its caster as an
            // int that is looked up here.
            kindOf[go.GetHashCode()] = gm.dicEnemyData[s.enemyId].behaviorTreeName;
            spawnTimes.Add(FrameClock.time);
            inner(go, s);
        };
    }

    [Fact]
    public void On_shipped_maps_every_kind_of_enemy_attacks_the_hero_its_own_way_takes_damage_and_dies_wave_after_wave()
    {
        // section 4: its first maps already bring three kinds of walker (the runs of sections 1 to 3 start lighter)
        Enter(4);
        HoldHeroFire();
        var hits = new Dictionary<string, HashSet<EnemyDamageType>>();
        var blewUp = new HashSet<string>();
        var wavesSeen = new HashSet<(int, int)>();
        for (int map = 0; map < 3; map++)
        {
            // One turn takes up to 1.5 + 6 + 2.5 = 10 s, and thirty turns are the limit, so a map
            // that cannot be passed fails the assertion below and does not loop for ever.
            for (int guard = 0; !Model.currMapPassed && guard < 30; guard++)
            {
                Seconds(1.5f);
                var field = Enemies();
                if (field.Count == 0) continue;
                wavesSeen.Add((map, Model.currEnemyWaveIndex));
                // The hero stands among them and lets them come.
                PlaceHero(field.Aggregate(Vector3.Zero, (a, e) => a + e.transform.position) / field.Count);
                Seconds(6);
                foreach (var (damage, type, caster) in heroHits)
                    if (kindOf.TryGetValue(caster, out var kind))
                        (hits.TryGetValue(kind, out var set) ? set : hits[kind] = new()).Add(type);
                // The hits are already sorted by kind, so they are cleared to keep the next turn
                // from counting them again.
                heroHits.Clear();
                foreach (var e in field)
                {
                    // Nothing in this test has shot at this enemy yet, so one that is already dead
                    // died by its own attack. Its kind counts as having attacked even without a
                    // recorded hit.
                    if (e.isDead)
                    {
                        blewUp.Add(e.GetEnemyData().behaviorTreeName);
                        continue;
                    }
                    // A small hit first shows that health goes down; the second is far larger so
                    // that it surely kills.
                    e.ReduceBlood(DamageSource.BULLET, 50, KnockBackParam.DEFAULT, 0, false);
                    Assert.True(e.GetCurrHp() < e.GetHpMax());
                    e.ReduceBlood(DamageSource.BULLET, 1_000_000, KnockBackParam.NONE, 0, false);
                    Assert.True(e.isDead);
                }
                Seconds(2.5f); // deaths, splits and boss ends play out
            }
            Assert.True(Model.currMapPassed, $"map {map} was not passed");
            TouchStartTrigger(map + 1);
        }
        int waves = wavesSeen.Count;
        Assert.True(waves >= 3);
        var kinds = kindOf.Values.ToHashSet();
        Assert.True(kinds.Count >= 3);
        foreach (var kind in kinds)
            Assert.True(hits.ContainsKey(kind) || blewUp.Contains(kind), $"{kind} never reached the hero");
        Assert.Contains(hits.Values, s => s.Contains(EnemyDamageType.COLLIDE));
        Assert.Contains(hits.Values, s => s.Contains(EnemyDamageType.BULLET));
        Assert.Empty(Logs.Where(l => l.Kind is LogKind.Error or LogKind.Exception).Select(l => l.Text));
    }

    [Fact]
    public void A_survive_map_spawns_each_walker_every_seven_seconds_while_its_time_lasts()
    {
        Assert.Equal(7, gm.dicEnemyData[1001].createInterval);
        Assert.Equal(0, gm.dicEnemyData[3001].createInterval);
        GameConfig.inst.lstTimeLimitSurviveLimitTime = [60];
        Enter(3003, m => OneWave(m, [1001]));
        Seconds(59);
        var offsets = spawnTimes.Select(t => t - spawnTimes[0]).ToList();
        Assert.Equal(8, offsets.Count);
        // Eight spawns, the last one 7 * 7 = 49 s after the first; a ninth at 56 s does not come
        // within the 59 s played.
        for (int k = 0; k < 8; k++) Assert.Equal(7f * k, offsets[k], 0.15f); // 0, 7, ..., 49 within a frame
    }
}
