/*
 * Checks the hit rules of passive skill bullets with rows made for each test, so the results do
 * not hang on the game's own tables. Row must come before Spawn, because a spawn carries only the
 * row's id and the bullet finds its data in gm.dicPlayerBulletData. The chain tests call DoEffect
 * by hand to fix the order of hits, while the others let time run and leave hits to the scene's
 * contacts. LiveBullets is read afresh after each hit, since a chain replaces the bullet that
 * struck with another one from the pool.
 */
using System.Numerics;
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>Passive skill bullets in the battle scene: repeat hits, locked targets, resting on a point, chains.</summary>
public sealed class SkillBulletTests : HeroTest
{
    private const string PATH = "Perfabs/PlayerButtle/IceBolt";

    /// <summary>
    /// Starts from a bullet that deals its damage once and is removed by the hit; set then
    /// overrides what the test is about. The row replaces any other with the same id, so each test
    /// takes its own number from 9001 up.
    /// </summary>
    private PlayerBulletData Row(int id, Action<PlayerBulletData> set)
    {
        var row = new PlayerBulletData { id = id, resourceName = "IceBolt", damageRatio = 1, damageRemove = 1 };
        set(row);
        gm.dicPlayerBulletData[id] = row;
        return row;
    }

    private PlayerPassiveSkillBulletBehaviour Spawn(PlayerBulletData row, Vector3 at, Vector3 target = default, int targetId = 0, Quaternion? facing = null)
    {
        HeroSkillStage.inst.SpawnSkillBullet(new SkillBulletSpawn(row.id, PATH, at, facing ?? Quaternion.Identity, target, targetId));
        return LiveBullets().Last();
    }

    /// <summary>
    /// Pooled bullets stay out of the result through the live and active checks. ToList takes a
    /// snapshot, so later hits do not change a list already read.
    /// </summary>
    private List<PlayerPassiveSkillBulletBehaviour> LiveBullets() =>
        Manager.bullets.transform.Children.Select(c => c.gameObject.GetComponent<PlayerPassiveSkillBulletBehaviour>())
            .OfType<PlayerPassiveSkillBulletBehaviour>().Where(b => b.isLive && b.gameObject.activeSelf).ToList();

    [Fact]
    public void The_battle_rules_see_the_living_enemies_of_the_scene()
    {
        EnterBattle();
        var a = Dummy(Open + new Vector3(0, 0, 3));
        var b = Dummy(Open + new Vector3(0, 0, 6));
        // The dead enemy is still in the scene, so the list of enemies has to filter by state and
        // not by presence.
        b.dead = true;
        Assert.Same(BattleTool.stage, HeroSkillStage.inst);
        Assert.Equal([a], BattleTool.GetAllEnemys());
        Assert.Same(a, BattleTool.GetNearestEnemy(Open));
    }

    [Fact]
    public void A_chain_between_two_enemies_goes_from_A_to_B_and_back_to_A()
    {
        EnterBattle();
        var a = Dummy(Open + new Vector3(0, 0, 3));
        var b = Dummy(Open + new Vector3(2, 0, 3));
        var row = Row(9001, r => r.catapult = 2);
        // The bullet starts 0.5 above the enemy's position. The copy must keep that height,
        // although its targetPos is the next enemy's own position.
        var first = Spawn(row, a.position + new Vector3(0, 0.5f, 0), a.position, a.objectId);
        Assert.Equal(2, first.catapultCount);

        // Each DoEffect hits, spends one jump and puts a single new bullet in place of the old:
        // catapultCount goes 2, 1, 0.
        first.DoEffect(a);
        var toB = LiveBullets().Single();
        Assert.Equal((b.objectId, 1), (toB.targetId, toB.catapultCount));
        Assert.Equal(b.position, toB.targetPos);
        // B lies 2 units from A along X, so a copy turned to B has a forward X close to 1.
        Assert.True(toB.transform.forward.X > 0.9f, "the copy faces the next enemy");
        Assert.Equal(0.5f, toB.transform.position.Y);

        // A has already been hit, but with no other enemy left the chain may return to it.
        toB.DoEffect(b);
        var backToA = LiveBullets().Single();
        Assert.Equal((a.objectId, 0), (backToA.targetId, backToA.catapultCount));
        // The list of enemies hit is handed on by reference, so all links of one chain write to
        // the same list.
        Assert.Same(toB.lstCatapultId, backToA.lstCatapultId);

        // No jumps are left, so this hit ends the chain: A was struck twice and B once.
        backToA.DoEffect(a);
        Assert.Empty(LiveBullets());
        Assert.Equal((2, 1), (a.hits.Count, b.hits.Count));
    }

    [Fact]
    public void A_chain_among_three_enemies_visits_the_nearest_then_the_remaining_one()
    {
        EnterBattle();
        var a = Dummy(Open + new Vector3(0, 0, 3));
        var b = Dummy(Open + new Vector3(5, 0, 3));
        var c = Dummy(Open + new Vector3(-2, 0, 3));
        var first = Spawn(Row(9002, r => r.catapult = 2), a.position, a.position, a.objectId);
        first.DoEffect(a);
        var toC = LiveBullets().Single();
        Assert.Equal(c.objectId, toC.targetId);
        // Seen from C, A is 2 units away and B 7. B is still chosen, because an enemy not yet hit
        // goes before a nearer one that was.
        toC.DoEffect(c);
        Assert.Equal(b.objectId, LiveBullets().Single().targetId);
    }

    [Fact]
    public void A_chain_on_a_reused_bullet_starts_with_no_enemy_hit_and_jumps_to_the_nearest()
    {
        EnterBattle();
        var b = Dummy(Open + new Vector3(0, 0, 3));
        var a = Dummy(b.position + new Vector3(2, 0, 0));
        var c = Dummy(b.position + new Vector3(-7, 0, 0));
        var row = Row(9006, r => r.catapult = 1);

        // A first chain from A to B: both bullets go back to the pool with A on their list.
        var first = Spawn(row, a.position, a.position, a.objectId);
        first.DoEffect(a);
        var toB = LiveBullets().Single();
        Assert.Equal(b.objectId, toB.targetId);
        toB.DoEffect(b);
        Assert.Empty(LiveBullets());

        // A new chain starting on B, on one of those copies: A is the nearest, C lies 7 units off.
        var second = Spawn(row, b.position, b.position, b.objectId);
        // Without a reused bullet the checks below would prove nothing, so the reuse itself is
        // asserted.
        Assert.True(ReferenceEquals(second, first) || ReferenceEquals(second, toB), "the chain runs on a pooled copy");
        second.DoEffect(b);
        var next = LiveBullets().Single();
        // Had A stayed on the list from the first chain, it would count as hit and the bullet
        // would go to C, 7 units off, instead of A, 2 units off.
        Assert.Equal(a.objectId, next.targetId);
        Assert.NotEqual(c.objectId, next.targetId);
        Assert.Equal([b.objectId], next.lstCatapultId!);
    }

    [Fact]
    public void A_bullet_with_a_repeat_interval_hits_on_entry_and_then_every_half_second_while_the_enemy_stays()
    {
        EnterBattle();
        var a = Dummy(Open + new Vector3(0, 0, 3));
        var row = Row(9003, r =>
        {
            // A hit every 0.5 s, no removal by a hit, and no limit on the life, which is what 0
            // stands for here.
            r.damageInterval = 0.5f;
            r.damageRemove = 0;
            r.activeTimeMax = 0;
        });
        var bullet = Spawn(row, a.position);
        // Long enough for the hit at 1.0 s and too short for the next one at 1.5 s.
        Seconds(1.3f);
        Assert.Equal(3, a.hits.Count); // at 0, 0.5 and 1.0
        // Leaving forgets the hit time: coming back hits at once.
        a.transform.position = Open + new Vector3(0, 0, 20);
        Seconds(0.2f);
        a.transform.position = bullet.transform.position;
        Seconds(0.1f);
        Assert.Equal(4, a.hits.Count);
        Assert.True(bullet.isLive, "no lifetime and no removal on hit: it stays");
    }

    [Fact]
    public void A_locked_bullet_passes_through_other_enemies_and_strikes_only_its_target()
    {
        EnterBattle();
        var other = Dummy(Open + new Vector3(0, 0, 3));
        var target = Dummy(Open + new Vector3(0, 0, 8));
        // The bullet appears right on the other enemy, so it touches it from the start and only
        // the lock can prevent a hit.
        var bullet = Spawn(Row(9004, r => r.lockTarget = 1), other.position, target.position, target.objectId);
        Seconds(0.3f);
        Assert.Empty(other.hits);
        Assert.True(bullet.isLive);
        // The test carries the bullet onto its target. The row's damageRemove of 1 then takes it
        // away with the hit.
        bullet.transform.position = target.position;
        Seconds(0.1f);
        Assert.Single(target.hits);
        Assert.False(bullet.isLive);
    }

    [Fact]
    public void A_bullet_toward_a_target_point_stops_there_and_rests_until_its_life_ends()
    {
        EnterBattle();
        var row = Row(9005, r =>
        {
            r.moveType = PassiveBulletMoveType.MOVE_TOWARDS_TARGET_POSITION;
            r.moveSpeed = 6;
            r.activeTimeMax = 3;
        });
        var start = Open + new Vector3(0, 0.5f, 0);
        var bullet = Spawn(row, start, start + new Vector3(0, 0, 4));
        // At speed 6 the 4 units take about 0.67 s, so by now the bullet has long come to rest.
        Seconds(1.5f);
        var rest = bullet.transform.position;
        Assert.Equal(0, bullet.moveSpeed);
        // It may stop short of the point by up to the root of 0.2, about 0.45 units, but must not
        // run past it.
        Assert.InRange(4 - (rest.Z - start.Z), 0, MathF.Sqrt(0.2f));
        Seconds(1.0f);
        Assert.Equal(rest, bullet.transform.position);
        // 3.5 s in all, beyond the life of 3 s: resting does not stop the lifetime.
        Seconds(1.0f);
        Assert.False(bullet.isLive);
    }

    [Fact]
    public void A_held_skill_fires_its_bullets_from_the_hero_toward_the_enemy()
    {
        EnterBattle();
        var a = Dummy(Open + new Vector3(0, 0, 5));
        var effect = SkillModel.inst.GetSkillEffectData(SkillModel.inst.GetSkillData(130)!.effectId)[0];
        BattleTool.HandleCreateBulletSkillToEnemy(effect, a);
        var meteors = LiveBullets();
        // The effect's third value is the number of bullets; the cast drops the fraction.
        Assert.Equal((int)effect.skillEffectValue3, meteors.Count);
        // Meteors show on the enemy.
        Assert.All(meteors, m => Assert.Equal(new Vector3(a.position.X, 0.5f, a.position.Z), m.transform.position));
    }
}
