/*
 * Checks how an enemy chooses an attack, carries it out and warns of it. Pure rules, such as
 * weighted picks, charge motion and alarm scale, are called directly with numbers. Running attacks
 * go through a proxy, which Drive starts and hands to a ProxyDriver component, so that advancing
 * the frames advances the attack and logs its states. Behaviour tree tasks are instead called by
 * hand through OnStart, OnUpdate and OnEnd. The tests write their own rows into the gm tables
 * before the proxy or task that needs them is started.
 */
using System.Numerics;
using Engine;
using Xunit;

namespace Game.Tests;

public sealed class EnemyAttackTests : EnemySceneTest
{
    private static EnemyConditionalEnterAttack.EnemyNormalAttackInfo Normal(int id, float p) =>
        new() { enemyAttackId = id, attackProbability = p };

    /// <summary>
    /// The weights add up in list order and a draw equal to a running sum still belongs to that
    /// entry: up to 0.3 gives 11, up to 0.3 + 0.5 = 0.8 gives 12. The weights need not reach 1; a
    /// draw beyond their sum, such as 0.9, picks nothing and returns -1.
    /// </summary>
    [Theory]
    [InlineData(0.0f, 11)]
    [InlineData(0.3f, 11)]
    [InlineData(0.6f, 12)]
    [InlineData(0.8f, 12)]
    [InlineData(0.9f, -1)]
    public void Normal_attacks_are_drawn_by_their_weights_in_order(float draw, int picked)
    {
        var c = new EnemyConditionalEnterAttack();
        Assert.Equal(picked, c.PickNormal([Normal(11, 0.3f), Normal(12, 0.5f)], draw));
    }

    /// <summary>
    /// The last column is the divisor for the distance of 5, not the time itself: a speed of 10
    /// must give 5 / 10 = 0.5 s and a speed of 5 must give 1 s. The row's own time of 0 plays no
    /// part for this kind.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 10)]
    [InlineData(5, 0, 5)]
    public void A_charge_of_fixed_speed_takes_distance_over_speed(float speed, float time, float expectedTime)
    {
        var c = new AttackChargeData { chargeSpeedType = AttackChargeSpeedType.FIXED_SPEED, chargeSpeed = speed, chargeTime = time };
        Assert.True(EnemyActionAttackChargeProxy.ChargeMotion(c, 5, out var s, out var t));
        Assert.Equal(speed, s);
        Assert.Equal(5 / expectedTime, t, 4);
    }

    /// <summary>
    /// Over a distance of 5, FIXED_TIME derives the speed (5 / 2 = 2.5), while FIXED_SPEED_AND_TIME
    /// takes both values as given, whatever the distance. A zero in the value that the kind divides
    /// by makes ChargeMotion return false, even when the other value is set.
    /// </summary>
    [Theory]
    [InlineData(AttackChargeSpeedType.FIXED_TIME, 0, 2, true, 2.5f, 2)]
    [InlineData(AttackChargeSpeedType.FIXED_SPEED_AND_TIME, 3, 1, true, 3, 1)]
    [InlineData(AttackChargeSpeedType.FIXED_SPEED, 0, 1, false, 0, 0)]
    [InlineData(AttackChargeSpeedType.FIXED_TIME, 4, 0, false, 0, 0)]
    public void Charge_speed_and_time_by_kind(AttackChargeSpeedType kind, float speed, float time, bool ok, float expSpeed, float expTime)
    {
        var c = new AttackChargeData { chargeSpeedType = kind, chargeSpeed = speed, chargeTime = time };
        Assert.Equal(ok, EnemyActionAttackChargeProxy.ChargeMotion(c, 5, out var s, out var t));
        // A refused charge is judged by its return value alone; the zeros in those data rows are
        // not compared with the out values.
        if (!ok) return;
        Assert.Equal(expSpeed, s, 4);
        Assert.Equal(expTime, t, 4);
    }

    [Fact]
    public void A_fixed_speed_charge_of_10_over_5_units_moves_for_half_a_second()
    {
        gm.dicAttackChargeData[1] = new AttackChargeData
        {
            chargeId = 1, chargeSpeedType = AttackChargeSpeedType.FIXED_SPEED, chargeSpeed = 10,
            chargeDirectionType = AttackChargeDirectionType.FORWARD_ATTACK_TARGET,
        };
        // linkId 1 leads to the charge row stored just above, and a count of 1 keeps the series to
        // a single charge, so the ATTACKING ticks form one unbroken run.
        var row = new EnemyAttackData { attackId = 99, attackType = EnemyAttackType.CHARGE, linkId = 1, attackAniamtorIndex = -1, consecutiveAtkCountMax = 1 };
        var e = Spawn([1001]).Single();
        PlaceHero(e.transform.position + new Vector3(0, 0, -5));
        var driver = Drive(e, new EnemyActionAttackChargeProxy(e.GetEnemyData(), row, new EnemyActionAttack(), e, e.transform, null, null));
        Seconds(1);
        var attacking = driver.ticks.Where(t => t.State == EnemyActionAttackProxyBase.AttackState.ATTACKING).Select(t => t.Time).ToList();
        // The ticks lie a tenth of a second apart and the span from first to last misses one of
        // them: five ticks span 0.4 s and stand for 0.5 s of motion, hence the added 0.1.
        Assert.Equal(0.5f, attacking.Last() - attacking.First() + 0.1f, 2);
    }

    /// <summary>An attack that lands in its first update and records when it was readied and entered.</summary>
    private sealed class RecordingProxy(EnemyData d, EnemyAttackData a, EnemyBehaviour e)
        : EnemyActionAttackProxyBase(d, a, new EnemyActionAttack(), e, e.transform, null, null)
    {
        public readonly List<float> readied = new(), entered = new();
        public override void AttackReady()
        {
            // The base runs first, so the time is noted only once the base class has done its own
            // part of the step.
            base.AttackReady();
            readied.Add(FrameClock.time);
        }
        public override void AttackEnter()
        {
            base.AttackEnter();
            entered.Add(FrameClock.time);
        }
        /// <summary>
        /// Completing in the first update gives the attack no length of its own, so the gaps
        /// between attacks depend only on the row's ready, rest and interval times.
        /// </summary>
        public override void AttackUpdate() => Complete();
    }

    /// <summary>
    /// The gap from entering one attack to readying the next is the longer of interval and rest:
    /// max(1.5, 0.5) = 1.5 and max(0.2, 0.5) = 0.5.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 0.5f, 1.5f)] // the interval counts from entering, not from the end of the rest
    [InlineData(0.2f, 0.5f, 0.5f)] // but the rest is never cut short
    public void The_next_attack_of_a_series_is_readied_its_interval_after_the_last_one_entered(float interval, float rest, float gap)
    {
        var row = new EnemyAttackData
        {
            attackId = 99, attackType = EnemyAttackType.SHOOT, attackAniamtorIndex = -1, consecutiveAtkCountMax = 3,
            consecutiveAtkInterval = interval, attackCompleteWaitTime = rest, attackReadyTime = 0.2f, isNormalAttack = true,
        };
        var e = Spawn([1001]).Single();
        var proxy = new RecordingProxy(e.GetEnemyData(), row, e);
        var driver = Drive(e, proxy);
        // Six seconds cover the slower case: attacks are entered at about 0.2, 1.9 and 3.6 s, and
        // the last rest ends near 4.1 s.
        Seconds(6);
        Assert.Equal(TreeStatus.Success, driver.last);
        Assert.Equal(3, proxy.readied.Count);
        for (int i = 1; i < 3; i++) Assert.Equal(gap, proxy.readied[i] - proxy.entered[i - 1], 2);
        // The cooldown may start up to half a second either side of attackCd, and up to the six
        // simulated seconds may have run off it since, so only a range can be asserted.
        Assert.InRange(e.leftNormalAttackCd, e.GetEnemyData().attackCd - 0.5f - 6, e.GetEnemyData().attackCd + 0.5f);
    }

    private static List<float> Starts(ProxyDriver d, EnemyActionAttackProxyBase.AttackState s)
    {
        var list = new List<float>();
        for (int i = 0; i < d.ticks.Count; i++)
            if (d.ticks[i].State == s && (i == 0 || d.ticks[i - 1].State != s)) list.Add(d.ticks[i].Time);
        return list;
    }

    /// <summary>
    /// Puts a proxy under a driver component on the enemy. OnStart comes before the driver receives
    /// the proxy, so no frame can tick one that was not started. A test that wants to end the proxy
    /// itself first sets driver.proxy to null.
    /// </summary>
    private ProxyDriver Drive(EnemyBehaviour e, EnemyActionAttackProxyBase proxy)
    {
        var driver = e.gameObject.AddComponent<ProxyDriver>();
        proxy.OnStart();
        driver.proxy = proxy;
        return driver;
    }

    /// <summary>
    /// Sets up a five-bullet attack against a hero six units away and starts it. It changes the
    /// first bullet row in place and overwrites shoot row 1, so both edits last for the rest of the
    /// test. The attack row goes straight to the proxy and is not put into dicEnemyAttackData; a
    /// test that runs the attack through a task must add it there.
    /// </summary>
    private (EnemyBehaviour Enemy, ProxyDriver Driver, EnemyActionAttackShootProxy Proxy) Shoot(float interval, BulletMoveType move, int alarm = 0)
    {
        var bullet = gm.dicBulletData.Values.First();
        bullet.moveType = move;
        gm.dicAttackShootData[1] = new AttackShootData
        {
            shootId = 1, bulletId = bullet.bulletId, bulletCreateCount = 5, bulletCreateInterval = interval, shootAudioName = "EnemyShoot",
        };
        var row = new EnemyAttackData
        {
            attackId = 99, attackType = EnemyAttackType.SHOOT, linkId = 1, attackAniamtorIndex = -1, consecutiveAtkCountMax = 1,
            attackReadyTime = 0.3f, attackAlarmId = alarm,
        };
        var e = Spawn([1002]).Single();
        PlaceHero(e.transform.position + new Vector3(0, 0, -6));
        var proxy = new EnemyActionAttackShootProxy(e.GetEnemyData(), row, new EnemyActionAttack(), e, e.transform, null, null);
        return (e, Drive(e, proxy), proxy);
    }

    [Fact]
    public void Five_bullets_leave_a_fifth_of_a_second_apart_each_with_its_sound()
    {
        var (e, driver, proxy) = Shoot(0.2f, BulletMoveType.NORMAL);
        var released = new List<float>();
        int seen = 0;
        // Twenty frames are 2 s, enough for the 0.3 s of readying and the four gaps of 0.2 s.
        for (int f = 0; f < 20; f++)
        {
            Host.RunFrames(1);
            // Notes one time for each newly released bullet, so two bullets leaving in the same
            // frame would show a gap of 0 and fail the check below.
            for (; seen < proxy.releasedCount; seen++) released.Add(FrameClock.time);
        }
        Assert.Equal(5, released.Count);
        for (int i = 1; i < 5; i++) Assert.Equal(0.2f, released[i] - released[i - 1], 2);
        Assert.Equal(5, proxy.shootSoundCount);
        Assert.Equal(TreeStatus.Success, driver.last);
    }

    [Fact]
    public void A_volley_without_interval_leaves_at_once_with_one_sound()
    {
        var (e, driver, proxy) = Shoot(0, BulletMoveType.NORMAL);
        Seconds(1);
        Assert.Equal(5, proxy.releasedCount);
        Assert.Equal(1, proxy.shootSoundCount);
        // A bullet that has already struck the hero is no longer active, so the hits are added to
        // reach the full five.
        Assert.Equal(5, e.lstCreatedBullet.Count(b => b.gameObject.activeSelf) + heroHits.Count);
    }

    [Theory]
    [InlineData(BulletMoveType.PARABOLIC, false)]
    [InlineData(BulletMoveType.NORMAL, true)]
    public void A_lobbed_volley_shows_its_alarms_only_at_release(BulletMoveType move, bool shownWhileReady)
    {
        var (_, _, proxy) = Shoot(0.2f, move, alarm: 2);
        Host.RunFrames(1);
        // One frame is well inside the 0.3 s of readying, so the whole volley is still held, with
        // one alarm per bullet.
        Assert.Equal(5, proxy.heldAlarms.Count);
        Assert.All(proxy.heldAlarms, a => Assert.Equal(shownWhileReady, a.gameObject.activeSelf));
        var first = proxy.heldAlarms.First();
        // This brings the clock to 0.5 s, past the 0.3 s of readying, so the first bullet has left
        // and its alarm must be showing for either kind of movement.
        Seconds(0.4f);
        Assert.True(first.gameObject.activeSelf); // released: it lives out its own time
        Assert.NotNull(first.data);
    }

    [Fact]
    public void An_enemy_shooting_again_starts_its_ended_shot_afresh_without_cutting_the_last_volley_short()
    {
        var (e, driver, first) = Shoot(0.2f, BulletMoveType.NORMAL, alarm: 2);
        // The shot made by the helper is detached and ended, so that only the task below attacks
        // for this enemy. Its row is then stored under 99, where the task can find it by attackId.
        driver.proxy = null;
        first.OnEnd();
        gm.dicEnemyAttackData[99] = first.enemyAttackData;
        var task = new EnemyActionAttack { attackId = 99, enemyBehaviour = e, enemyData = e.GetEnemyData() };

        TreeStatus Run(float seconds)
        {
            var status = TreeStatus.Running;
            // Each turn advances the clock before it updates the task and stops as soon as the
            // task is no longer Running, so the seconds are an upper limit and not a fixed wait.
            for (float t = 0; t < seconds && status == TreeStatus.Running; t += FrameClock.deltaTime)
            {
                Host.RunFrames(1);
                status = task.OnUpdate();
            }
            return status;
        }

        task.OnStart();
        var shot = Assert.IsType<EnemyActionAttackShootProxy>(task.proxy);
        Assert.Equal(TreeStatus.Success, Run(3));
        task.OnEnd();
        Assert.Equal((5, 5), (shot.releasedCount, shot.shootSoundCount));
        // Remembers the first volley's bullets that are still out, to show below that the second
        // volley is built from others.
        var flying = e.lstCreatedBullet.Where(b => b.gameObject.activeSelf).ToList();

        // Started again: the same shot, counting from nothing, readying a volley of its own.
        task.OnStart();
        Assert.Same(shot, task.proxy);
        Assert.Equal((0, 0), (shot.releasedCount, shot.shootSoundCount));
        Host.RunFrames(1);
        task.OnUpdate();
        Assert.Equal(5, shot.heldBullets.Count);
        Assert.Equal(5, shot.heldAlarms.Count);
        Assert.DoesNotContain(shot.heldBullets, b => flying.Contains(b));

        // Started anew while the shot still holds its readied volley (no end came): a new shot, the held one untouched.
        task.OnStart();
        Assert.NotSame(shot, task.proxy);
        Assert.Equal(5, shot.heldBullets.Count);
        task.OnEnd();

        // Interrupted while ready, then started again: nothing of the dropped volley comes back.
        var second = task.proxy!;
        // The OnEnd above has closed this shot, so a new start may reuse it; without that end the
        // task makes another shot, as the step before shows.
        task.OnStart();
        Assert.Same(second, task.proxy);
        Host.RunFrames(1);
        task.OnUpdate();
        task.OnEnd();
        task.OnStart();
        Host.RunFrames(1);
        task.OnUpdate();
        // Five and not ten: the bullets readied before the interruption were given up in OnEnd and
        // do not add to the new volley.
        Assert.Equal(5, ((EnemyActionAttackShootProxy)task.proxy!).heldBullets.Count);
        Assert.Equal(TreeStatus.Success, Run(3));
        task.OnEnd();
        Assert.Equal(5, ((EnemyActionAttackShootProxy)task.proxy!).shootSoundCount);
    }

    [Fact]
    public void Interrupting_a_shot_while_ready_leaves_no_hidden_bullets_or_alarms()
    {
        var (e, driver, proxy) = Shoot(0.2f, BulletMoveType.NORMAL, alarm: 2);
        Host.RunFrames(1);
        // OnEnd empties heldAlarms, so a copy is needed to check that the alarms themselves were
        // switched off. The driver is detached before OnEnd, so that no later frame ticks a
        // finished proxy.
        var alarms = proxy.heldAlarms.ToList();
        driver.proxy = null;
        proxy.OnEnd();
        Assert.Empty(proxy.heldBullets);
        Assert.Empty(proxy.heldAlarms);
        Assert.All(alarms, a => Assert.False(a.gameObject.activeSelf));
        Assert.Empty(e.lstCreatedBullet);
    }

    /// <summary>
    /// The width grows in a straight line from 0.2 to 1 and then holds: after 0.1 s it is 0.2 + 0.8
    /// * 0.1 / 0.5 = 0.36, after 0.25 s it is 0.6, and at 0.8 s it is still 1.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.36f)]
    [InlineData(0.25f, 0.6f)]
    [InlineData(0.5f, 1f)]
    [InlineData(0.8f, 1f)]
    public void An_alarm_widens_to_full_width_in_half_a_second(float t, float x)
    {
        var row = new AttackAlarmData { attackAlarmScaleX1 = 0.2f, attackAlarmScaleX2 = 1, attackAlarmScaleXChangeInterval = 0.5f, attackAlarmActiveTime = 1 };
        Assert.Equal(x, EnemyAttackAlarmBehaviour.ScaleAt(row, t).X, 3);
        Assert.Equal(1, EnemyAttackAlarmBehaviour.ScaleAt(row, t).Z); // no change interval: the second value at once
    }

    [Fact]
    public void An_alarm_is_at_full_width_at_half_a_second_and_gone_after_one()
    {
        gm.dicAttackAlarmData[77] = new AttackAlarmData
        {
            id = 77, attackAlarmName = "AttackAlarm1", attackAlarmScaleX1 = 0.2f, attackAlarmScaleX2 = 1, attackAlarmScaleXChangeInterval = 0.5f,
            attackAlarmActiveTime = 1,
        };
        Spawn([1001]);
        var alarm = EnemyAttackAlarmBehaviour.Take(77, init: true)!;
        var removed = new List<float>();
        // Registered before any time passes, so the list shows that the alarm ended exactly once.
        alarm.onDestroyCallback.Add(_ => removed.Add(alarm.timer));
        var look = alarm.gameObject.GetComponent<AttackAlarmUniversalEffect>()!;
        Seconds(0.5f);
        Assert.Equal(1, alarm.transform.localScale.X, 3);
        Assert.True(alarm.gameObject.activeSelf);
        Assert.Equal(1, look.alpha, 2); // faded in over the first half second
        Seconds(0.6f);
        Assert.False(alarm.gameObject.activeSelf);
        Assert.Single(removed);
        // The blink rises for half a second and falls for the next, so 1.5 s is a peak again, just
        // like 0.5 s.
        Assert.Equal([0f, 1f, 0f, 1f], new[] { 0f, 0.5f, 1f, 1.5f }.Select(AttackAlarmUniversalEffect.BlinkAlpha));
    }

    [Theory]
    [InlineData(1.5f, false)] // exactly at the attack range: it attacks rather than traces
    [InlineData(1.6f, true)]
    [InlineData(8f, true)] // exactly at the alert range it still traces
    [InlineData(8.1f, false)]
    public void Tracing_starts_beyond_the_attack_range_and_within_the_alert_range(float distance, bool traces)
    {
        var e = Spawn([1001], keepTrees: true).Single();
        e.transform.position = new Vector3(0, 0, 0);
        PlaceHero(new Vector3(0, 0, distance));
        var trace = e.behaviorTree!.FindTask<EnemyConditionalEnterTrace>()!;
        // With the trace cooldown at zero, distance alone decides the first result. The boss show
        // set afterwards must then refuse tracing at distances where it was just allowed.
        e.leftTraceCd = 0;
        Assert.Equal(traces ? TreeStatus.Success : TreeStatus.Failure, trace.OnUpdate());
        Model.bossShowStage = 1;
        Assert.Equal(TreeStatus.Failure, trace.OnUpdate());
    }

    [Theory]
    [InlineData(2f, 0f, 0, true)]
    [InlineData(0f, 0f, 0, false)] // no patrol time
    [InlineData(2f, 0.5f, 0, false)] // on cooldown
    [InlineData(2f, 0f, 1, false)] // a boss is being shown
    public void Patrolling_needs_time_no_cooldown_and_no_boss_show(float patrolTime, float cd, int bossShow, bool patrols)
    {
        // The row is changed before the spawn, so the enemy lives with this patrol time from its
        // first moment.
        gm.dicEnemyData[1001].partolTimeMax = patrolTime;
        var e = Spawn([1001], keepTrees: true).Single();
        // If the enemy's own tree has no patrol task, one is built for it, so the rule can be
        // tested whatever tree the enemy ships with.
        var patrol = e.behaviorTree!.FindTask<EnemyConditionalEnterPatrol>() ?? AwakePatrol(e);
        e.leftPatrolCd = cd;
        Model.bossShowStage = bossShow;
        Assert.Equal(patrols ? TreeStatus.Success : TreeStatus.Failure, patrol.OnUpdate());
    }

    /// <summary>
    /// Builds a tree whose only task is the patrol check and returns that task. startWhenEnabled is
    /// switched off before the asset is set, so the tree does not start by itself and the test
    /// makes the only calls.
    /// </summary>
    private static EnemyConditionalEnterPatrol AwakePatrol(EnemyBehaviour e)
    {
        var asset = BehaviorTreeAsset.Parse("{\"root\": {\"task\": \"EnemyConditionalEnterPatrol\"}}", "patrol")!;
        var tree = e.gameObject.AddComponent<BehaviorTree>();
        tree.startWhenEnabled = false;
        tree.externalBehavior = asset;
        return tree.FindTask<EnemyConditionalEnterPatrol>()!;
    }

    [Fact]
    public void A_suicide_attack_kills_the_enemy_at_once_and_succeeds()
    {
        var e = Spawn([1011], keepTrees: true).Single();
        var attack = e.behaviorTree!.FindTask<EnemyActionAttack>()!;
        // Stands in for the choosing step: the attack task reads the id selected on the enemy when
        // it starts. Success must still come from the update after the enemy has died, and the
        // later count shows a single death.
        e.currSelectAttackId = 3009;
        attack.OnStart();
        Assert.True(e.isDead);
        Assert.Equal(TreeStatus.Success, attack.OnUpdate());
        Seconds(1);
        Assert.Equal(1, enemyDeaths);
    }

    [Fact]
    public void Skill_attacks_start_their_first_cooldown_when_first_considered_and_the_first_ready_one_is_taken()
    {
        var e = Spawn([2001], keepTrees: true).Single();
        // The tree is stopped so that nothing but the calls below chooses attacks or changes the
        // selection.
        e.behaviorTree!.DisableBehavior();
        var choose = e.behaviorTree.FindTask<EnemyConditionalEnterAttack>()!;
        PlaceHero(e.transform.position + new Vector3(0, 0, -1));
        e.leftNormalAttackCd = 10;
        Assert.Equal(TreeStatus.Failure, choose.OnUpdate()); // 2002 waits its first cooldown
        Assert.True(e.dicLeftAttackCd[2002] > 0);
        Assert.False(e.dicLeftAttackCd.ContainsKey(2003)); // a phase 2 attack
        e.phase = 2;
        e.dicLeftAttackCd[2002] = 0;
        Assert.Equal(TreeStatus.Success, choose.OnUpdate());
        Assert.Equal(2002, e.currSelectAttackId);
        // With 2002 waiting again and 2003 only now starting its first cooldown, no skill is
        // ready, so the choice falls through to the normal attack, whose cooldown is cleared next.
        e.dicLeftAttackCd[2002] = 5;
        e.leftNormalAttackCd = 0;
        Assert.Equal(TreeStatus.Success, choose.OnUpdate()); // the normal attack, read from the row
        Assert.True(e.dicLeftAttackCd[2003] > 0); // examined on the way: its first cooldown runs
        Assert.Equal(e.GetEnemyData().attackId, e.currSelectAttackId);
    }
}
