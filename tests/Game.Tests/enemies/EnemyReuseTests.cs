using System.Numerics;
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>
/// A pooled enemy comes back with the parts of its last run started over (its tree, its routines, its death's
/// steps, its wave's item list): the second run must be the first one again.
/// </summary>
public sealed class EnemyReuseTests : EnemySceneTest
{
    private void KillAllOnField()
    {
        foreach (var e in Enemies()) e.ReduceBlood(DamageSource.BULLET, e.GetCurrHp() + 1, KnockBackParam.NONE, 0, false);
    }

    // What a run shows of an enemy a second after it appears.
    private static string Shown(EnemyBehaviour e)
    {
        var p = e.transform.position;
        var tree = e.behaviorTree;
        return string.Join(" ", e.id, e.GetCurrHp(), e.phase, e.isDead, $"{p.X:F2},{p.Z:F2}", tree?.ExecutionStatus,
            tree?.externalBehavior?.name, tree?.enabled, tree?.RunningTasks.Count, e.gameObject.GetComponents<BehaviorTree>().Count);
    }

    [Fact]
    public void A_wave_spawned_again_on_the_copies_of_the_last_one_shows_the_enemies_it_showed_then()
    {
        int[] ids = [1001, 1002, 1003];
        var first = Spawn(ids, prepare: m => m.lstWaveDropInfo[0] = [new DropInfo { dropItemId = 1, dropItemCount = 1 }, new DropInfo { dropItemId = 1, dropItemCount = 2 }]);
        Assert.Equal(2, first.Sum(e => e.lstDropItems.Count));
        var shownFirst = first.OrderBy(e => e.id).Select(Shown).ToList();
        var trees = first.ToDictionary(e => e, e => e.behaviorTree);
        var lists = first.Select(e => e.lstDropItems).ToList();
        Assert.All(first, e => Assert.Equal(TreeStatus.Running, e.behaviorTree!.ExecutionStatus));

        KillAllOnField();
        Seconds(1.5f);
        Assert.Empty(Enemies());
        Manager.CreateEnemys(Model.currMapIndex, 0);
        Seconds(1);

        var second = Enemies();
        Assert.Equal(shownFirst, second.OrderBy(e => e.id).Select(Shown));
        // The same pooled copies, each running its own tree component again, not a new one.
        Assert.All(second, e => Assert.True(trees.TryGetValue(e, out var tree) && ReferenceEquals(tree, e.behaviorTree)));
        // Each spawn carries a list of its own; the dead ones' lists came back empty.
        Assert.Equal(second.Count, second.Select(e => e.lstDropItems).Distinct(ReferenceEqualityComparer.Instance).Count());
        Assert.Equal(2, second.Sum(e => e.lstDropItems.Count));
        Assert.All(lists.Where(l => !second.Any(e => ReferenceEquals(e.lstDropItems, l))), l => Assert.Empty(l));
    }

    [Fact]
    public void A_knockback_and_a_timed_buff_still_play_on_an_enemy_spawned_a_second_time()
    {
        var e = Spawn([1001]).Single();
        KillAllOnField();
        Seconds(1.5f);
        Manager.CreateEnemys(Model.currMapIndex, 0);
        Seconds(1);
        var again = Enemies().Single();
        Assert.Same(e, again);

        var from = again.transform.position;
        again.Knockback(1);
        Seconds(0.5f);
        Assert.True(Vector3.Distance(from, again.transform.position) > 0.5f); // the motion routine runs again

        again.CreateBuff(1065); // a tint of a second
        Assert.True(again.buffContainer.HasBuffType(BuffType.CHANGE_MODEL_COLOR));
        Seconds(1.6f);
        Assert.False(again.buffContainer.HasBuffType(BuffType.CHANGE_MODEL_COLOR)); // so does the buff routine
    }

    [Fact]
    public void A_splitting_enemy_killed_a_second_time_splits_as_it_did_the_first()
    {
        gm.dicEnemyData[1006].dieEffectValue3 = 3;
        var e = Spawn([1006]).Single();
        var at = e.transform.position;

        // The children, their coins and where each came out against where the dying one stood, turned as it was.
        List<(int Id, float Coin, float Off)> Split(EnemyBehaviour unit)
        {
            unit.dropCoin = 30;
            unit.lstDropItems = Enumerable.Range(1, 4).Select(k => new DropInfo { dropItemId = 1, dropItemCount = k }).ToList();
            var side = unit.transform.position + unit.transform.right * 0.2f;
            spawns.Clear();
            unit.ReduceBlood(DamageSource.BULLET, unit.GetCurrHp() + 1, KnockBackParam.NONE, 0, false);
            Seconds(4);
            var children = spawns.Select(s => (s.enemyId, s.dropCoin, Vector3.Distance(side, s.position))).ToList();
            var shares = spawns.Select(s => s.lstDropItems).ToList();
            Assert.Equal([2, 1, 1], shares.Select(l => l.Count));
            KillAllOnField();
            Seconds(1.5f);
            Assert.All(shares, l => Assert.Empty(l)); // each child's share went back to the wave's spares at its death
            return children;
        }

        var firstSplit = Split(e);
        Manager.CreateEnemy(1006, 0, 1, at, 0, 0, new List<DropInfo>(), false, 1, 0, 0);
        Seconds(1);
        var again = Enemies().Single(u => u.id == 1006);
        Assert.Same(e, again);
        var secondSplit = Split(again);

        Assert.Equal(3, firstSplit.Count);
        Assert.Equal(firstSplit.Select(c => (c.Id, c.Coin)), secondSplit.Select(c => (c.Id, c.Coin)));
        // Both times the shake's last stroke ends to the enemy's right, and the children come out there.
        Assert.All(firstSplit.Concat(secondSplit), c => Assert.True(c.Off < 1e-3f, $"{c.Off}"));
    }

    [Fact]
    public void A_second_boss_fight_ends_its_slow_motion_as_the_first_did()
    {
        var boss = Spawn([3001]).Single();
        for (int fight = 0; fight < 2; fight++)
        {
            if (fight > 0)
            {
                Manager.CreateEnemys(Model.currMapIndex, 0);
                Seconds(1);
                Assert.Same(boss, Enemies().Single());
            }
            KillAllOnField();
            Seconds(1.2f); // past the boss's death delay
            Assert.Equal(EnemyBehaviour.BOSS_SLOW_SCALE, FrameClock.timeScale, 3);
            Host.RunFrames((int)(EnemyBehaviour.BOSS_SLOW_SECONDS / Host.FrameSeconds) + 5); // real time
            Assert.Equal(1, FrameClock.timeScale);
            Seconds(3);
            Assert.Equal(fight + 1, enemyDeaths);
            Assert.Empty(Enemies());
        }
    }
}
