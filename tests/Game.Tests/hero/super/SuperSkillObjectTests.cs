/*
 * Checks the damage rhythm, movement and lifetime of the objects that super skills create. Some
 * tests fire the whole skill, while others create one object from its path so that nothing else
 * can hit the dummy. HitTimes reports times relative to firedAt, so a test that measures time
 * without calling Fire must set that field itself. An engine object that has been destroyed
 * compares equal to null, which is why the tests compare with == null to see that it is gone.
 */
using System.Numerics;
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>The objects the super skills leave on the field: how often they hit, how they move and when they go.</summary>
public sealed class SuperSkillObjectTests : SuperSkillTest
{
    [Fact]
    public void An_enemy_inside_the_blast_for_its_whole_life_is_hit_exactly_twice_0_3_s_apart()
    {
        EnterWith(4);
        var d = Enemy(Ahead(0, 2));
        Fire();
        var times = HitTimes(d, 1.2f);
        Assert.Equal(2, times.Count);
        // Hits are noted once per 0.02 s step, so the gap may come out somewhat longer than 0.3 s.
        Assert.InRange(times[1] - times[0], 0.28f, 0.38f);
        Assert.Empty(Live<SmoothBlasting>());
    }

    [Fact]
    public void A_storm_that_rides_on_the_hero_hits_an_enemy_inside_it_each_time_more_than_half_a_second_has_passed()
    {
        EnterWith(5);
        var d = Enemy(Ahead(0, 0.5f));
        var storm = SuperSkillController.Create(SuperSkillController.SKILL5_STORM_PATH, Manager.hero!.transform.position, Quaternion.Identity)!;
        storm.AddComponent<StormSkill>().followPlayer = true;
        // Fire was not called, so the start that HitTimes measures from is set by hand.
        firedAt = FrameClock.time;
        var times = HitTimes(d, 4.2f);
        Assert.InRange(times[0], 0, 0.05f);
        var gaps = times.Zip(times.Skip(1), (a, b) => b - a).ToList();
        Assert.All(gaps, g => Assert.InRange(g, 0.5f, 0.56f));
        // With gaps of about 0.52 s, seven of them take 3.64 s and fit into the storm's 4 s, which
        // makes eight hits. Seven hits are accepted for when the last one falls outside.
        Assert.InRange(times.Count, 7, 8);
        Assert.Empty(Live<StormSkill>());
    }

    [Fact]
    public void The_storm_that_travels_goes_20_units_ahead_in_its_4_s()
    {
        EnterWith(5);
        var start = Manager.hero!.transform.position;
        var storm = SuperSkillController.Create(SuperSkillController.SKILL5_STORM_PATH, start, Quaternion.Identity)!;
        storm.AddComponent<StormSkill>().followPlayer = false;
        Run(3.96f);
        // 20 units in 4 s is 5 units a second, so about 19.8 units are covered after 3.96 s.
        // Stopping just short of 4 s leaves the storm alive to be measured.
        Assert.InRange(storm.transform.position.Z - start.Z, 19.6f, 20.01f);
        Assert.Equal(start.X, storm.transform.position.X, 3);
        // This carries the time to 4.06 s, past the end of the storm's life.
        Run(0.1f);
        Assert.True(storm == null);
    }

    [Fact]
    public void A_star_whose_enemy_stays_inside_it_alone_hits_it_three_times_at_most()
    {
        EnterWith(6);
        var d = Enemy(Ahead(0, 4));
        // The star is attached to the dummy directly, so it is the only one and its enemy cannot
        // leave it.
        Assert.NotNull(SuperSkillController.CreateChild(SuperSkillController.SKILL6_STAR_PATH, d.transform));
        firedAt = FrameClock.time;
        var times = HitTimes(d, 2.6f);
        Assert.InRange(times.Count, 2, 3);
        // The star does no damage in its first 0.7 s.
        Assert.All(times, t => Assert.True(t > 0.7f));
        Assert.Empty(Live<FallingStarsSkill>());
    }

    [Fact]
    public void The_falling_stars_are_placed_on_each_enemy_0_2_s_apart_and_the_skill_completes_long_before()
    {
        EnterWith(6);
        // The dummies stand at x -4, -2, 0, 2 and 4, all 6 units ahead.
        for (int i = 0; i < 5; i++) Enemy(Ahead(i * 2 - 4, 6));
        Fire();
        Run(0.15f);
        Assert.Equal(1, completed);
        Assert.Single(Live<FallingStarsSkill>());
        // Stars 0.2 s apart start at about 0, 0.2, 0.4, 0.6 and 0.8 s, so all five are placed by
        // 0.97 s. Counting five also requires that the first is still alive.
        Run(0.82f);
        Assert.Equal(5, Live<FallingStarsSkill>().Count);
    }

    [Fact]
    public void A_shell_lobbed_16_units_is_highest_after_1_s_and_opens_the_black_hole_where_it_lands()
    {
        EnterWith(7);
        var target = Enemy(Ahead(0, 16));
        // The target is set before the shell is created, so that it is there from the shell's
        // first frame.
        MoveController.targetEnemy = target;
        var shell = SuperSkillController.Create(SuperSkillController.SKILL7_SHELL_PATH, Ahead(0, 0), Quaternion.Identity)!;
        var move = shell.GetComponent<BlackHoleBulletMove>()!;
        Run(Step);
        // Under a steady pull of 9.8 units per second squared, a launch speed of 9.8 is used up
        // after 1 s, which is where the top is expected below.
        Assert.Equal(9.8f, move.verticalSpeed, 2);
        float top = 0, topAt = 0;
        // One step has already been flown, so the start is dated back by that step.
        firedAt = FrameClock.time - Step;
        // The loop ends when the shell is destroyed on landing; the 3 s limit stops it if that
        // does not happen.
        while (shell != null && FrameClock.time - firedAt < 3)
        {
            if (shell.transform.position.Y > top) (top, topAt) = (shell.transform.position.Y, FrameClock.time - firedAt);
            Run(Step);
        }
        Assert.InRange(topAt, 0.97f, 1.03f);
        Assert.True(shell == null, "the shell is gone once it lands");
        var hole = Live<BlackHoleDamage>().Single();
        Assert.Equal("blackHole(Clone)", hole.gameObject.name);
        // The hole opens where the shell comes down, which may be up to 1.2 units from the target.
        Assert.InRange(Vector3.Distance(hole.transform.position, target.transform.position), 0, 1.2f);
    }

    [Fact]
    public void A_shell_that_never_comes_down_is_gone_after_its_lifetime_without_a_black_hole()
    {
        EnterWith(7);
        var shell = SuperSkillController.Create(SuperSkillController.SKILL7_SHELL_PATH, Ahead(0, 1), Quaternion.Identity)!;
        // The previous test finds the launch speed in place after one step, so the speed is
        // replaced only after that step; set earlier, it could be overwritten.
        Run(Step);
        shell.GetComponent<BlackHoleBulletMove>()!.verticalSpeed = 1000;
        Run(BlackHoleBulletMove.LIFETIME + 0.1f);
        Assert.True(shell == null);
        Assert.Empty(Live<BlackHoleDamage>());
    }

    [Fact]
    public void A_riding_bullet_hits_its_living_enemy_at_2_1_3_1_and_4_1_s_and_is_gone_after_4_8_s()
    {
        EnterWith(9);
        // An interval of 1 s puts the hits at 2.1, 3.1 and 4.1 s. A fourth would be due at 5.1 s,
        // after the bullet's 4.8 s are over.
        gm.lstSuperSkillData[9].damageInterval2 = 1;
        var d = Enemy(Ahead(2, 3));
        var rider = Skill9Riders.Create(SuperSkillController.Template(SuperSkillController.SKILL9_RIDER_PATH), d)!;
        firedAt = FrameClock.time;
        // Stops just before 4.8 s, so that the rider still exists when its position is compared.
        var times = HitTimes(d, 4.78f);
        Assert.Equal(3, times.Count);
        Assert.InRange(times[0], 2.1f, 2.14f);
        Assert.InRange(times[1], 3.1f, 3.16f);
        Assert.InRange(times[2], 4.1f, 4.18f);
        Assert.Equal(new Vector3(d.transform.position.X, 2, d.transform.position.Z), rider.transform.position);
        Run(0.1f);
        Assert.True(rider == null);
        Assert.Equal(3, d.hits.Count);
    }

    [Fact]
    public void A_riding_bullet_whose_enemy_dies_is_gone_the_next_frame()
    {
        EnterWith(9);
        var d = Enemy(Ahead(2, 3));
        var rider = Skill9Riders.Create(SuperSkillController.Template(SuperSkillController.SKILL9_RIDER_PATH), d)!;
        Run(0.5f);
        d.dead = true;
        // Two steps leave room for one frame to notice the death and for the removal to take
        // effect.
        Run(Step * 2);
        Assert.True(rider == null);
    }

    [Fact]
    public void The_ring_reaches_each_enemy_once_and_grows_to_16_units_in_1_8_s()
    {
        EnterWith(9);
        var near = Enemy(Ahead(0, 3));
        var far = Enemy(Ahead(0, 14));
        Fire();
        // Steady growth to 16 units in 1.8 s gives a radius of 8 after 0.9 s, which has passed the
        // dummy at 3 units but not the one at 14.
        Run(0.9f);
        var ring = Live<Skill9Bullet1Behaviour>().Single();
        Assert.InRange(ring.radius, 7.6f, 8.6f);
        Assert.Single(near.hits);
        Assert.Empty(far.hits);
        // At 1.9 s in all, the ring has its full radius and passed the far dummy at about 1.6 s. A
        // riding bullet first hits after 2.1 s, so the far dummy's one hit is the ring's.
        Run(1.0f);
        Assert.Equal(16f, ring.radius);
        Assert.Single(far.hits);
        // Both carry a riding bullet; the ring never hits them again.
        Assert.Equal(2, Live<Skill9Bullet2Behaviour>().Count);
        Run(1.2f);
        Assert.Empty(Live<Skill9Bullet1Behaviour>());
    }

    [Fact]
    public void A_sweeping_beam_holds_its_aim_0_8_s_then_swings_toward_its_yaw_and_is_gone_0_5_s_later()
    {
        EnterWith(2);
        var muzzle = Manager.hero!.transform.Find(SuperSkillController.FIRE_POS)!;
        var beam = SuperSkillController.CreateChild(SuperSkillController.SKILL2_SWEEP_BEAM_PATH, muzzle)!;
        beam.GetComponent<LaserSkillButtle>()!.SetRotate(45);
        // Measured from the local rotation, so the angle is relative to the muzzle and the hero's
        // own heading plays no part.
        float Yaw() => MathUtil.SignedAngleY(Vector3.UnitZ, Vector3.Transform(Vector3.UnitZ, beam.transform.localRotation));
        Run(0.7f);
        Assert.Equal(0, Yaw(), 1);
        // At 1.1 s the beam is 0.3 s into its swing, so it has left 0 but need not have reached
        // 45.
        Run(0.4f);
        Assert.InRange(Yaw(), 15, 45);
        // The total is now 1.4 s, past the 0.8 s of holding and the 0.5 s of swinging.
        Run(0.3f);
        Assert.True(beam == null);
    }
}
