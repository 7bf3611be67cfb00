/*
 * Places pooled traps in an enemy scene and checks when turrets fire, what they shoot, when spikes
 * hurt the hero and what each trap blocks. Each test calls Battle first to set up an enemy and the
 * hero, then Place to put a trap at an offset from a map's start. Turrets are followed through
 * firedCount or the bullets in flight, and spikes through the hits that TrapHits picks from the
 * inherited list.
 */
using System.Numerics;
using Engine;
using Xunit;

namespace Game.Tests;

public sealed class TrapTests : EnemySceneTest
{
    private const string TRAPS = "Perfabs/Obstacles/Trap/";

    private T Place<T>(string name, int mapIndex, Vector3 offset) where T : TrapBehaviourBase
    {
        string path = TRAPS + name;
        // A negative idle count means the path has no pool yet, so one is added before the first
        // object is taken from it. A second Place of the same trap skips this.
        if (BattleAssets.inst.IdleCount(path) < 0) BattleAssets.inst.AddTemplatePool(path, 1);
        var go = BattleAssets.inst.GetGameObjectFromPool(path)!;
        // Maps follow one another along z, so the offset counts from the start of the chosen map.
        go.transform.position = new Vector3(0, 0, Model.lstMapPosZ[mapIndex]) + offset;
        var t = go.GetComponent<T>()!;
        t.Init(path, mapIndex);
        return t;
    }

    /// <summary>
    /// Puts the hero away from the places where traps are set, with no defence and a dodge value
    /// below zero, so that a trap's damage arrives in full.
    /// </summary>
    private void Battle()
    {
        Spawn([1001]);
        PlaceHero(new Vector3(-4, 0, Model.lstMapPosZ[0] - 6));
        Model.def = 0;
        Model.dodge = -1;
    }

    /// <summary>The game times at which a turret fired, sampled every frame over a span.</summary>
    private List<float> FireTimes(TrapTurretBehaviour t, float seconds)
    {
        var times = new List<float>();
        int last = t.firedCount;
        // Twenty frames a second holds when the caller has set FrameSeconds to 0.05: 12 seconds
        // are then 240 frames. With another frame length the span would differ.
        for (int i = 0; i < seconds * 20; i++)
        {
            Host.RunFrames(1);
            // A volley fired within one frame adds one time, however far it raises the count.
            if (t.firedCount != last) times.Add(FrameClock.time);
            last = t.firedCount;
        }
        return times;
    }

    private List<(int Damage, EnemyDamageType Type, int Caster)> TrapHits() => heroHits.Where(h => h.Type == EnemyDamageType.TRAP).ToList();

    [Theory]
    [InlineData("Turret1_1", 3.0f, 4)]
    [InlineData("Turret2_1", 3.65f, 1)]
    [InlineData("Turret3_1", 3.15f, 1)]
    public void A_turret_on_the_current_map_fires_once_a_cycle(string name, float cycle, int perShot)
    {
        Battle();
        Host.FrameSeconds = 0.05;
        var t = Place<TrapTurretBehaviour>(name, 0, new Vector3(3, 0, 2));
        var times = FireTimes(t, 12);
        Assert.True(times.Count >= 3);
        // The tolerance is smaller than one 0.05-second frame, so a cycle one frame off fails:
        // 3.65 seconds must be exactly 73 frames.
        for (int i = 1; i < times.Count; i++) Assert.InRange(times[i] - times[i - 1], cycle - 0.03f, cycle + 0.03f);
        // Holds when all shots of a volley leave in the same frame: three volleys of the four-shot
        // turret give three times and a count of 12.
        Assert.Equal(perShot * times.Count, t.firedCount);
    }

    [Fact]
    public void A_turret_ahead_of_the_hero_waits_and_one_on_a_passed_map_falls_silent()
    {
        Battle();
        var ahead = Place<Trap1Behaviour>("Turret1_1", 1, new Vector3(3, 0, 0));
        Seconds(5);
        Assert.Equal(0, ahead.firedCount);
        var here = Place<Trap1Behaviour>("Turret1_1", 0, new Vector3(3, 0, 2));
        Seconds(2.2f);
        Assert.Equal(4, here.firedCount);
        Model.currMapPassed = true;
        Seconds(6);
        // A volley already under way when the map is passed may still go off, so 4 or 8 shots are
        // accepted. The next 6 seconds, two full cycles, must add none.
        Assert.InRange(here.firedCount, 4, 8);
        int silent = here.firedCount;
        Seconds(6);
        Assert.Equal(silent, here.firedCount);
    }

    [Fact]
    public void The_cross_turret_turns_45_degrees_a_cycle_so_its_shots_alternate_between_a_cross_and_a_plus()
    {
        Battle();
        Place<Trap1Behaviour>("Turret1_1", 0, new Vector3(3, 0, 2));
        var yaws = new List<float>();
        for (int i = 0; i < 70; i++)
        {
            Host.RunFrames(1);
            // The age limit picks bullets that have just left the turret; without it the same yaw
            // would be added again on later frames of the flight.
            foreach (var c in Manager.bullets.transform.Children)
                if (c.gameObject.GetComponent<EnemyBulletBehaviour>() is { isFlying: true, activeTimer: < 0.05f } b && b.bulletData!.bulletId == Trap1Behaviour.BULLET_ID)
                    yaws.Add(MathF.Round(b.transform.eulerAngles.Y) % 360);
        }
        // Yaws are sorted within each group of four, so the order inside a volley does not matter.
        // Adding 45 degrees turns 45, 135, 225, 315 into 90, 180, 270 and 360, which is 0.
        Assert.Equal(new float[] { 45, 135, 225, 315 }, yaws.Take(4).Order());
        Assert.Equal(new float[] { 0, 90, 180, 270 }, yaws.Skip(4).Take(4).Order());
    }

    [Fact]
    public void The_arrow_turret_fires_the_arrow_its_template_names()
    {
        Battle();
        var t = Place<Trap2Behaviour>("Turret2_2", 0, new Vector3(-3, 0, 2));
        Assert.Equal(3, t.bulletIndex);
        Seconds(2.3f);
        var flying = Manager.bullets.transform.Children.Select(c => c.gameObject.GetComponent<EnemyBulletBehaviour>()).Where(b => b is { isFlying: true }).ToList();
        var arrow = flying.Single();
        Assert.True(arrow!.transform.position.X > t.transform.position.X);
        Assert.Equal(502014, arrow!.bulletData!.bulletId);
        Assert.Equal(EnemyType.TRAP, arrow.createrEnemyType);
        Assert.Equal(6, arrow.GetDamageType());
    }

    [Fact]
    public void Spikes_hurt_a_hero_who_walks_in_while_they_are_up_and_not_one_who_stands_there_while_they_are_down()
    {
        Battle();
        // The fraction shows how damage becomes whole: 130.7 must arrive as 130, cut off and not
        // rounded to 131.
        Model.dicEnemyDamage[EnemyType.TRAP] = 130.7f;
        var spikes = Place<SpineTrapBehaviour>("Spine_1", 0, new Vector3(3, 0, -4));
        var hero = Manager.hero!.transform;
        // down for the first half second: standing on them does nothing
        hero.position = spikes.transform.position;
        Seconds(0.3f);
        Assert.False(spikes.isHurting);
        Assert.Empty(TrapHits());
        // they come up under the hero: one hit, none while it stays
        Seconds(1.5f);
        Assert.True(spikes.isHurting);
        Assert.Equal(0, spikes.transform.GetChild(0).localPosition.Y, 2);
        Assert.Equal((130, EnemyDamageType.TRAP, 0), TrapHits().Single());
        // stepping off and back on while they are up hurts again
        hero.position += new Vector3(3, 0, 0);
        Seconds(0.2f);
        hero.position = spikes.transform.position;
        Seconds(0.2f);
        Assert.Equal(2, TrapHits().Count);
        // down again: walking over them is safe
        hero.position += new Vector3(3, 0, 0);
        // By now about 3.2 seconds have passed since placing, and the spikes are down. The half
        // second spent on them afterwards must end before they rise again.
        Seconds(1.0f);
        Assert.False(spikes.isHurting);
        hero.position = spikes.transform.position;
        Seconds(0.5f);
        Assert.Equal(2, TrapHits().Count);
    }

    [Fact]
    public void What_a_trap_blocks_comes_from_its_template()
    {
        Battle();
        var turret = Place<Trap1Behaviour>("Turret1_1", 0, new Vector3(3, 0, 2));
        var spikes = Place<SpineTrapBehaviour>("Spine_1", 0, new Vector3(-3, 0, 2));
        var walker = new EnemyData { moveWay = EnemyMoveWay.ON_GROUND };
        var flyer = new EnemyData { moveWay = (EnemyMoveWay)2 };
        Assert.True(turret.CanBlockEnemy(walker));
        Assert.False(turret.CanBlockEnemy(flyer));
        Assert.False(spikes.CanBlockEnemy(walker));
        Assert.True(turret.canBlockBullet);
        Assert.False(spikes.canBlockBullet);
        // Five seconds of life and a range of 30 leave the bullet plenty to spare, and no frame
        // runs in between, so Touch alone decides whether it stops.
        var row = new BulletData
        {
            bulletId = 9100, moveType = BulletMoveType.NORMAL, forwardVelocity1 = 5, forwardVelocity2 = 5, activeTimeMax = 5, colliderActiveTimeMax = 5,
            resourceName = "TrapBolt", moveDistanceMax = 30,
        };
        gm.dicBulletData[9100] = row;
        var b = EnemyBulletCreater.CreateBullet(9100)!;
        b.Init(9100, 0, EnemyType.NORMAL);
        // The spikes come first because a bullet already stopped by the turret could not show that
        // they let it pass.
        b.Touch(spikes.GetComponent<Collider>()!);
        Assert.True(b.isFlying);
        b.Touch(turret.GetComponent<Collider>()!);
        Assert.False(b.isFlying);
    }
}
