/*
 * Checks enemy bullets from placing to removal: where a volley stands, how bullets move, what ends
 * them and what they leave behind. The placing rules are static calls on EnemyBulletCreater and
 * need no battle. The flight tests call Battle, register a row with Row, launch it with Fly and
 * advance the frames or call WallHit and Touch by hand. Rows live in the shared gm tables and
 * bullets come from pools, so several tests launch the same object twice to show that nothing
 * carries over. A second class lets whole bosses shoot.
 */
using System.Numerics;
using Engine;
using Xunit;

namespace Game.Tests;

public sealed class EnemyBulletTests : EnemySceneTest
{
    /// <summary>
    /// The two ids share a number but are keys of different tables, dicBulletData and
    /// dicAttackShootData. Ids just above ROW hold further bullet rows; ROW + 1 is the bullet of
    /// the end volley.
    /// </summary>
    private const int ROW = 9001, END_SHOOT = 9001;

    /// <summary>A test bullet row drawn from the red orb, changed by the test.</summary>
    private BulletData Row(Action<BulletData>? change = null, int id = ROW)
    {
        var r = new BulletData
        {
            bulletId = id, moveType = BulletMoveType.NORMAL, forwardVelocity1 = 5, forwardVelocity2 = 5, activeTimeMax = 10,
            colliderActiveTimeMax = 10, damageInterval = 0.5f, moveDistanceMax = 30, resourceName = "EnemyBulletRed",
            explosionEffectName = "EnemyBulletHit", canBeDestroyedByPlayerSkillBullet = true,
        };
        // The change runs before the row is stored and before the pools are made, so a test that
        // swaps a resource name gets the pool for the new name.
        change?.Invoke(r);
        gm.dicBulletData[id] = r;
        foreach (var n in new[] { r.resourceName, r.explosionEffectName })
        {
            string path = string.Format(EnemyBulletCreater.BULLET_PREFAB_PATH, n);
            // A negative idle count marks a path without a pool. Only then is one made, so calling
            // Row again leaves an existing pool alone; an empty name gets none.
            if (n != "" && BattleAssets.inst.IdleCount(path) < 0) BattleAssets.inst.AddTemplatePool(path, 4);
        }
        return r;
    }

    /// <summary>
    /// Launches a bullet of the given row. Position, heading and target are set before Init, so the
    /// flight starts from them. The 7 is the caster id that comes back in heroHits. Yaw is in
    /// degrees: 0 flies towards +Z, 180 towards -Z.
    /// </summary>
    private EnemyBulletBehaviour Fly(BulletData row, Vector3 at, float yaw = 0, EnemyType creater = EnemyType.NORMAL, Vector3? target = null)
    {
        var b = EnemyBulletCreater.CreateBullet(row.bulletId)!;
        b.transform.position = at;
        b.transform.rotation = MathUtil.FromEuler(0, yaw, 0);
        if (target is { } t)
        {
            b.hasTargetPos = true;
            b.targetPos = t;
        }
        b.Init(row.bulletId, 7, creater);
        return b;
    }

    /// <summary>
    /// Lists the launched bullets under the battle's bullet parent; idle or merely readied ones are
    /// left out through isFlying.
    /// </summary>
    private List<EnemyBulletBehaviour> Flying() =>
        Manager.bullets.transform.Children.Select(c => c.gameObject.GetComponent<EnemyBulletBehaviour>()).OfType<EnemyBulletBehaviour>()
            .Where(b => b.isFlying).ToList();

    private static Transform Bare() => new GameObject("probe").transform;

    /// <summary>
    /// Gives a bullet test its battle. The hero stands 6 units behind the first map's position
    /// while the tests launch their bullets at or beyond it, so a bullet with yaw 0 flies away from
    /// the hero.
    /// </summary>
    private void Battle()
    {
        Spawn([1001]);
        PlaceHero(new Vector3(0, 0, Model.lstMapPosZ[0] - 6));
    }

    [Fact]
    public void A_self_circle_volley_of_five_stands_two_units_out_at_bearings_72_apart()
    {
        var s = new AttackShootData { bulletCreateRangeType = BulletCreateRangeType.SELF_CIRCLE, bulletCreateCount = 5, bulletCreateRange1 = 2, bulletCreateRange2 = 2,
            bulletCreateIntervalParam = 72, bulletCreateYPos = 0.6f };
        // The thrower is turned by 30 degrees on purpose: the bearings are expected in world
        // terms, and the turn must not show. For i = 1 the point is 1 + 2 * sin 72 = 2.90 in X and
        // 3 + 2 * cos 72 = 3.62 in Z.
        var self = new BulletFrame(new Vector3(1, 0, 3), MathUtil.FromEuler(0, 30, 0));
        for (int i = 0; i < 5; i++)
        {
            var t = Bare();
            EnemyBulletCreater.UpateBulletCreatePosAndDir(t, s, null, self, BulletFrame.At(Vector3.Zero), i);
            float a = 72 * i * MathUtil.Deg2Rad;
            Assert.Equal(1 + 2 * MathF.Sin(a), t.position.X, 3);
            Assert.Equal(3 + 2 * MathF.Cos(a), t.position.Z, 3);
            Assert.Equal(0.6f, t.position.Y, 4);
            Assert.Equal(Quaternion.Identity, t.rotation);
        }
    }

    /// <summary>
    /// Equal bounds mean a fixed start plus a step per bullet, so index 3 gives 10 + 3 * 5 = 25.
    /// Bounds that differ mean a value between them, without a step. 10.000001 is the next float
    /// above 10, so the comparison must allow a tiny difference.
    /// </summary>
    [Theory]
    [InlineData(10f, 10.000001f, true)]
    [InlineData(10f, 10.0001f, false)]
    public void The_spread_steps_only_when_its_two_bounds_meet(float p1, float p2, bool steps)
    {
        var s = new AttackShootData { bulletCreateInitIntervalParam1 = p1, bulletCreateInitIntervalParam2 = p2, bulletCreateIntervalParam = 5 };
        float third = EnemyBulletCreater.Spread(s, 3);
        if (steps) Assert.Equal(25, third, 4);
        else Assert.InRange(third, p1, p2);
    }

    /// <summary>
    /// The larger of the two components is always 1, the half side of the square. At 45 degrees the
    /// point is therefore the corner (1, 1), farther out than the side's middle at 0 degrees.
    /// Negative bearings and those above 180 work as well.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(45, 1, 1)]
    [InlineData(90, 1, 0)]
    [InlineData(135, 1, -1)]
    [InlineData(-45, -1, 1)]
    [InlineData(180, 0, -1)]
    [InlineData(270, -1, 0)]
    public void A_self_square_point_is_where_the_bearing_meets_the_outline(float bearing, float x, float z)
    {
        var p = EnemyBulletCreater.UpateSquareRangeBulletPos(new Vector3(2, 0, 5), 1, bearing);
        Assert.Equal(2 + x, p.X, 4);
        Assert.Equal(5 + z, p.Z, 4);
    }

    [Fact]
    public void The_map_cross_line_lies_on_the_side_of_the_farther_of_enemy_and_hero()
    {
        Assert.Equal(6.75f, EnemyBulletCreater.MapLineDistance(20), 4);
        Battle();
        var s = new AttackShootData { bulletCreateRangeType = BulletCreateRangeType.MAP_FORWATD_OR_BACK_LINE, bulletCreateInitIntervalParam1 = 1.5f,
            bulletCreateInitIntervalParam2 = 1.5f, bulletCreateYPos = 0.6f };
        float z0 = Model.lstMapPosZ[Model.currMapIndex];
        float d = EnemyBulletCreater.MapLineDistance(BattleModel.MapSize(Model.lstBattleMapData[Model.currMapIndex]).Lines);
        var t = Bare();
        // The first frame is the enemy's, 3 units ahead of the map's position, and the second the
        // hero's, 3 behind. The line then lies ahead at z0 + d and the bullet faces back. Both
        // bounds are 1.5, which fixes X. The second call swaps the two frames, and side and
        // heading swap with them.
        EnemyBulletCreater.UpateBulletCreatePosAndDir(t, s, null, BulletFrame.At(new Vector3(0, 0, z0 + 3)), BulletFrame.At(new Vector3(0, 0, z0 - 3)), 0);
        Assert.Equal(new Vector3(1.5f, 0.6f, z0 + d), t.position);
        Assert.Equal(-1, t.forward.Z, 3);
        EnemyBulletCreater.UpateBulletCreatePosAndDir(t, s, null, BulletFrame.At(new Vector3(0, 0, z0 - 3)), BulletFrame.At(new Vector3(0, 0, z0 + 3)), 0);
        Assert.Equal(z0 - d, t.position.Z, 4);
        Assert.Equal(1, t.forward.Z, 3);
    }

    [Fact]
    public void A_target_beyond_the_reach_is_pulled_in_from_the_creater_along_the_bullet_to_target_way()
    {
        // The target lies more than 10 from the creater at (3, 0, 0). The way from bullet to
        // target, taken flat, is +Z, so the result is (3, 0, 0) + 10 * (0, 0, 1). The second
        // target is about 8.5 away, within reach, and is returned unchanged.
        var p = EnemyBulletCreater.ClampToReach(new Vector3(0, 0, 20), new Vector3(0, 1, 2), new Vector3(3, 0, 0), 10);
        Assert.Equal(new Vector3(3, 0, 10), p);
        Assert.Equal(new Vector3(0, 0, 8), EnemyBulletCreater.ClampToReach(new Vector3(0, 0, 8), Vector3.Zero, new Vector3(3, 0, 0), 10));
    }

    [Fact]
    public void A_self_forward_target_lies_along_the_heading_after_the_offset()
    {
        var row = new BulletData { directionType = BulletDirectionType.FACE_WORLD_FORWARD, directionOffset = 90, targetType = BulletTargetType.SELF_FORWARD, targetParam = 3, moveDistanceMax = 30 };
        var b = new GameObject("b").AddComponent<EnemyBulletBehaviour>();
        b.transform.position = new Vector3(1, 0.5f, 1);
        // The direction has to be set first, because the target is laid out along the resulting
        // heading. World forward turned by 90 degrees is +X, so 3 units from (1, 1) end at (4, 1).
        EnemyBulletCreater.UpdateBulletDirection(b.transform, row, BulletFrame.At(Vector3.Zero), BulletFrame.At(Vector3.Zero));
        EnemyBulletCreater.UpdateBulletTargetPos(b, row, BulletFrame.At(Vector3.Zero), BulletFrame.At(Vector3.Zero));
        Assert.True(b.hasTargetPos);
        Assert.Equal(4, b.targetPos.X, 3);
        Assert.Equal(1, b.targetPos.Z, 3);
    }

    /// <summary>
    /// ONCE climbs from 2 to 8 in a second and then holds 8. LOOP_VALUE swings back: 5 on the way
    /// down at 1.5 s, 2 at 2 s and 5 again at 2.5 s, so a full cycle takes twice the interval.
    /// </summary>
    [Theory]
    [InlineData(ValueChangeLoopType.ONCE, 0.5f, 5)]
    [InlineData(ValueChangeLoopType.ONCE, 1.0f, 8)]
    [InlineData(ValueChangeLoopType.ONCE, 3.0f, 8)]
    [InlineData(ValueChangeLoopType.LOOP_VALUE, 0.5f, 5)]
    [InlineData(ValueChangeLoopType.LOOP_VALUE, 1.5f, 5)]
    [InlineData(ValueChangeLoopType.LOOP_VALUE, 2.0f, 2)]
    [InlineData(ValueChangeLoopType.LOOP_VALUE, 2.5f, 5)]
    public void A_speed_curve_from_2_to_8_over_a_second(ValueChangeLoopType loop, float at, float expected)
    {
        float v = 0, timer = 0;
        int index = 0;
        int steps = (int)MathF.Round(at / 0.02f);
        // Makes one call more than the number of steps, for example 26 for 0.5 s, because the
        // first call stands for time zero. Value, timer and index live in the caller's variables,
        // so no bullet is needed.
        for (int i = 0; i <= steps; i++) EnemyBulletBehaviour.UpdateLoopChangeValue(2, 8, 1, loop, ref v, ref timer, ref index, 0.02f);
        Assert.Equal(expected, v, 1);
    }

    /// <summary>
    /// The share left is 1 minus the ratio, held at zero from below. A ratio of 0.3 turns a speed
    /// of 10 into 7, and 2.5 gives 0 and not a negative speed.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 7f)]
    [InlineData(0.95f, 0.5f)] // a stack of slows past nine tenths still counts in full
    [InlineData(1f, 0f)]
    [InlineData(2.5f, 0f)] // past the whole speed: the bullet stands, it never turns back
    public void The_hero_s_slowing_skills_take_their_share_of_a_bullet_s_speed_up_to_all_of_it(float ratio, float left)
    {
        Battle();
        Model.enemyBulletSpeedSlowRatio = ratio;
        Assert.Equal(left, BulletMoveProxyBase.Slowed(10), 4);
        var b = Fly(Row(), new Vector3(0, 0.6f, Model.lstMapPosZ[0] + 2));
        float z = b.transform.position.Z;
        Seconds(1);
        // A row speed of 5 is half of the 10 used above, so the distance after one second is half
        // of the expected value, such as 3.5 for a ratio of 0.3.
        Assert.Equal(z + left / 2, b.transform.position.Z, 2); // the row flies 5 units a second
    }

    [Fact]
    public void A_bullet_waits_out_its_start_time_but_its_scale_curve_runs_from_release_and_an_elite_s_is_larger()
    {
        Battle();
        var row = Row(r =>
        {
            r.startMoveTime = 0.5f;
            r.rotateSpeed = 90;
            r.scaleX1 = 1;
            r.scaleX2 = 2;
            r.scaleXChangeInterval = 1;
        });
        var at = new Vector3(0, 0.6f, Model.lstMapPosZ[0] + 2);
        var b = Fly(row, at, creater: EnemyType.ELITE);
        // Still inside the 0.5 s wait: neither the flight nor the 90 degree turning may have
        // begun, while the scale curve has already reached about 1.4.
        Seconds(0.4f);
        Assert.Equal(at, b.transform.position);
        Assert.Equal(0, b.transform.eulerAngles.Y, 2);
        // An elite's factor of 1.3 multiplies the curve, giving about 1.3 * 1.4 = 1.82 in X. Y has
        // no curve here and shows the bare 1.3.
        Assert.InRange(b.transform.localScale.X, 1.3f * 1.3f, 1.3f * 1.5f);
        Assert.Equal(1.3f, b.transform.localScale.Y, 3);
        // One second has now passed, half of it in flight, so the bullet has covered about 2.5
        // units.
        Seconds(0.6f);
        Assert.True(b.transform.position.Z > at.Z + 2);
    }

    [Fact]
    public void A_bouncing_bullet_that_may_turn_back_does_so_at_its_third_wall_and_the_next_wall_ends_it()
    {
        Battle();
        var row = Row(r =>
        {
            r.wallBounceCount = 2;
            r.canBack = true;
        });
        var wall = new GameObject("wall") { tag = "Obstacle" };
        var box = wall.AddComponent<BoxCollider>();
        box.size = new Vector3(1, 2, 1);
        wall.transform.position = new Vector3(0, 0, Model.lstMapPosZ[0] + 6);
        var b = Fly(row, new Vector3(0, 0.6f, Model.lstMapPosZ[0] + 5));
        var ended = new List<IEnemyBullet>();
        b.onDestroyCallback.Add(ended.Add);
        for (int i = 0; i < 2; i++)
        {
            // The hits are called by hand and no frame runs between them, so the bullet stays
            // where it is. Two hits on the same wall turn the direction round twice and leave it
            // pointing to +Z again.
            b.WallHit(box);
            Assert.False(b.isBack);
        }
        Assert.Equal(2, b.wallBouncedCount);
        Assert.True(((BulletMoveNormalProxy)b.moveProxy!).forwardDirection.Z > 0.99f);
        // The two bounces are used up, so this hit spends the one turn back that canBack grants.
        // The next hit finds neither left and ends the flight, which calls the end callback once.
        b.WallHit(box);
        Assert.True(b.isBack);
        Assert.True(b.isFlying);
        b.WallHit(box);
        Assert.False(b.isFlying);
        Assert.Single(ended);
    }

    [Fact]
    public void A_bullet_that_turned_back_starts_its_next_flight_on_its_normal_course()
    {
        Battle();
        var row = Row(r => r.canBack = true);
        var at = new Vector3(2, 0.6f, Model.lstMapPosZ[0] + 2);
        var b = Fly(row, at);
        // This row sets no bounces, so the very first wall already turns the bullet back.
        b.WallHit(new GameObject("w").AddComponent<BoxCollider>());
        Assert.True(b.isBack);
        b.RemoveSelf(false);
        var again = Fly(row, at);
        // The pool has to return the very same object, or the rest would prove nothing about
        // left-over state.
        Assert.Same(b, again);
        Assert.False(again.isBack);
        Seconds(0.5f);
        Assert.Equal(2, again.transform.position.X, 2);
        Assert.True(again.transform.position.Z > at.Z + 2);
    }

    [Fact]
    public void A_pooled_bullet_s_next_flight_waits_speeds_up_and_keeps_its_height_as_its_own_row_says()
    {
        // The bullet keeps its mover from flight to flight: nothing of a lobbed, already running first flight may
        // leak into a straight one that waits before it starts.
        Battle();
        var z0 = Model.lstMapPosZ[0];
        // The two rows get ids of their own, so the lobbed row stays as it is while the straight
        // one is added.
        var lob = Row(r => r.moveType = BulletMoveType.PARABOLIC, ROW + 5);
        var b = Fly(lob, new Vector3(0, 2, z0 + 2), target: new Vector3(0, 0, z0 + 8));
        Seconds(0.3f);
        Assert.True(b.isFlying);
        Assert.True(b.moveProxy!.moveStarted);
        b.RemoveSelf(false);
        var straight = Row(r =>
        {
            r.startMoveTime = 0.5f;
            r.forwardVelocity1 = 2;
            r.forwardVelocity2 = 8;
            r.forwardVelocityChangeInterval = 1;
            r.forwardVelocityChangeLoopType = ValueChangeLoopType.ONCE;
        }, ROW + 6);
        var at = new Vector3(0, 2, z0 + 2);
        var again = Fly(straight, at);
        Assert.Same(b, again);
        Assert.False(again.moveProxy!.moveStarted);
        Seconds(0.4f);
        Assert.Equal(at, again.transform.position);
        // Now 0.6 s after launch, with only 0.1 s of movement, the speed should be near 2 + 6 *
        // 0.1 = 2.6. Had the curve run during the wait it would be about 5.6, outside the range.
        Seconds(0.2f);
        Assert.InRange(again.moveProxy.currForwardVelocity, 2, 3.5f);
        // The speed curve needs one second of movement and has had 1.5, so it rests at 8. Height
        // and X are unchanged, which shows that no fall or target of the lobbed flight is left.
        Seconds(1.4f);
        Assert.Equal(8, again.moveProxy.currForwardVelocity, 2);
        Assert.True(again.transform.position.Z > at.Z + 5);
        Assert.Equal(2, again.transform.position.Y, 3);
        Assert.Equal(0, again.transform.position.X, 3);
    }

    [Theory]
    [InlineData(BulletMoveType.NORMAL)]
    [InlineData(BulletMoveType.PARABOLIC)]
    [InlineData(BulletMoveType.CIRCLE)]
    [InlineData(BulletMoveType.LIFT)]
    public void A_bullet_whose_mover_was_made_in_its_pool_flies_its_first_flight_as_one_made_at_launch(BulletMoveType kind)
    {
        // The loading makes each pooled copy's mover ahead, with no target of its own: the flight must start it afresh.
        Battle();
        var row = Row(r =>
        {
            r.moveType = kind;
            // A circling bullet uses these two speeds for its turn and its radius, so it gets
            // numbers of its own; the other kinds share one set.
            r.forwardVelocity1 = kind == BulletMoveType.CIRCLE ? 90 : 2;
            r.forwardVelocity2 = kind == BulletMoveType.CIRCLE ? 90 : 6;
            r.forwardVelocityChangeInterval = 1;
            r.forwardVelocityChangeLoopType = ValueChangeLoopType.ONCE;
            r.sideVelocity1 = r.sideVelocity2 = kind == BulletMoveType.CIRCLE ? 0.5f : 1;
            r.startMoveTime = 0.2f;
        }, ROW + 7);
        var z0 = Model.lstMapPosZ[0];
        // This bullet leaves the pool before any mover is made ahead and serves as the measure for
        // the other.
        var made = Fly(row, new Vector3(-3, 2, z0 + 2), yaw: 30, target: new Vector3(-2, 0, z0 + 6));
        string path = string.Format(EnemyBulletCreater.BULLET_PREFAB_PATH, row.resourceName);
        // All idle copies are prepared, so the next launch gets a prepared one whichever copy the
        // pool hands out.
        foreach (var idle in BattleAssets.inst.dicGameObjectPool![path].GetAll())
            (idle.GetComponent<EnemyBulletBehaviour>() ?? idle.AddComponent<EnemyBulletBehaviour>()).MakeMoverAhead(row);
        // Heading and target offset (1, -2, 4) match the first bullet's and only the start
        // differs, so both paths must agree once each start is subtracted.
        var readied = Fly(row, new Vector3(3, 2, z0 + 2), yaw: 30, target: new Vector3(4, 0, z0 + 6));
        var (from1, from2) = (made.transform.position, readied.transform.position);
        for (int i = 0; i < 8; i++)
        {
            Seconds(0.1f);
            Assert.Equal(made.isFlying, readied.isFlying);
            // Both have ended at this point, as the line above requires, so there is no flight
            // left to compare.
            if (!made.isFlying) break;
            var gap = (made.transform.position - from1) - (readied.transform.position - from2);
            Assert.True(gap.Length() < 1e-3f, $"{kind} after {i + 1} tenths: apart by {gap}");
            Assert.Equal(made.transform.rotation, readied.transform.rotation);
        }
        Assert.Empty(Logs.Where(l => l.Kind is LogKind.Error or LogKind.Exception).Select(l => l.Text));
    }

    [Fact]
    public void A_bullet_spiralling_inward_is_removed_with_its_end_effect_at_the_centre()
    {
        Battle();
        EndShoot(4);
        // EndShoot gives these bullets a life of 0.05 s; they are made to last and stand still so
        // that they can be counted. This has to follow EndShoot, which writes the row.
        gm.dicBulletData[ROW + 1].activeTimeMax = 10;
        gm.dicBulletData[ROW + 1].forwardVelocity1 = gm.dicBulletData[ROW + 1].forwardVelocity2 = 0;
        var row = Row(r =>
        {
            r.moveType = BulletMoveType.CIRCLE;
            r.forwardVelocity1 = r.forwardVelocity2 = 90;
            r.sideVelocity1 = r.sideVelocity2 = 2;
            r.destroyEffectType = BulletDestroyEffectType.SHOOT;
            r.destroyEffectValue = END_SHOOT;
        });
        var centre = new Vector3(0, 0.6f, Model.lstMapPosZ[0] + 2);
        // Starts 1.5 from the centre and closes in at 2 units a second: 0.5 remain after 0.5 s,
        // and the centre is reached at 0.75 s, before the second check at 0.9 s.
        var b = Fly(row, centre + new Vector3(1.5f, 0, 0), target: centre);
        var ended = new List<IEnemyBullet>();
        b.onDestroyCallback.Add(ended.Add);
        Seconds(0.5f);
        Assert.Empty(ended);
        Assert.Equal(0.5f, Vector3.Distance(b.transform.position, centre), 1);
        Seconds(0.4f);
        Assert.Single(ended);
        Assert.Equal(4, Flying().Count(x => x.bulletData!.bulletId == ROW + 1));
    }

    /// <summary>A bullet that hatches a chaser where it ends.</summary>
    private BulletData HatchRow() => Row(r =>
    {
        // The effect value is read according to the effect type: here it is an enemy id, while for
        // SHOOT it is the id of a shoot row.
        r.destroyEffectType = BulletDestroyEffectType.CREATE_ENEMY;
        r.destroyEffectValue = 1001;
    });

    /// <summary>An end-of-bullet volley of the given size on a circle of radius 1 around where the bullet ended.</summary>
    private AttackShootData EndShoot(int count, float interval = 0)
    {
        // The volley's bullet lives for only 0.05 s unless a test changes the stored row after
        // this call.
        Row(r => r.activeTimeMax = 0.05f, id: ROW + 1);
        // The step of 360 / count closes the circle whatever the size, for example 72 degrees for
        // five bullets. With the default interval of 0 the volley is not spread over time.
        var s = new AttackShootData
        {
            shootId = END_SHOOT, bulletId = ROW + 1, bulletCreateRangeType = BulletCreateRangeType.SELF_CIRCLE, bulletCreateCount = count,
            bulletCreateRange1 = 1, bulletCreateRange2 = 1, bulletCreateIntervalParam = 360f / count, bulletCreateYPos = 0.6f,
            bulletCreateInterval = interval, shootAudioName = "",
        };
        gm.dicAttackShootData[END_SHOOT] = s;
        return s;
    }

    // An end volley whose bullets stand where they are placed and live long enough to be counted.
    private void StillEndShoot(int count)
    {
        // The edits below come after EndShoot because that call stores a fresh row and would undo
        // them.
        EndShoot(count, interval: 0.2f);
        gm.dicBulletData[ROW + 1].activeTimeMax = 10;
        gm.dicBulletData[ROW + 1].forwardVelocity1 = gm.dicBulletData[ROW + 1].forwardVelocity2 = 0;
    }

    [Fact]
    public void A_shoot_end_effect_places_eight_bullets_on_a_circle_and_releases_them_one_per_interval()
    {
        Battle();
        StillEndShoot(8);
        var row = Row(r =>
        {
            r.destroyEffectType = BulletDestroyEffectType.SHOOT;
            r.destroyEffectValue = END_SHOOT;
        });
        var at = new Vector3(1, 0.6f, Model.lstMapPosZ[0] + 3);
        var b = Fly(row, at, creater: EnemyType.ELITE);
        b.RemoveSelf(true);
        // One frame creates the handler and lets the first of the eight bullets go, which leaves
        // seven queued.
        Host.RunFrames(1);
        var handler = Engine.Object.FindFirstOfType<BulletDestroyEffectHandler>()!;
        var proxy = (BulletDestroyCreateBulletProxy)handler.proxy!;
        Assert.Equal(7, proxy.queuedCount);
        // The seven remaining bullets need 7 * 0.2 = 1.4 s, so all are out by now and the handler
        // should have removed itself.
        Seconds(1.5f);
        var spawned = Flying().Where(x => x.bulletData!.bulletId == ROW + 1).ToList();
        Assert.Equal(8, spawned.Count);
        // Dividing and multiplying by 1.3 cancel out: the radius stays 1 even for an elite, whose
        // factor enlarges the bullets and not the circle.
        Assert.All(spawned, x => Assert.Equal(1, Vector3.Distance(x.transform.position, at) / 1.3f * 1.3f, 2));
        Assert.All(spawned, x => Assert.Equal(EnemyType.ELITE, x.createrEnemyType));
        Assert.True(handler.IsDestroyed);
    }

    [Fact]
    public void A_shoot_end_effect_naming_a_missing_row_leaves_nothing_and_a_bullet_ended_without_effect_no_handler()
    {
        Battle();
        var row = Row(r =>
        {
            r.destroyEffectType = BulletDestroyEffectType.SHOOT;
            r.destroyEffectValue = 4444;
        });
        // Ended without its effect, the bullet must not even create a handler. The second one asks
        // for the effect, but shoot row 4444 does not exist, so nothing may remain after two
        // frames.
        Fly(row, new Vector3(0, 0.6f, Model.lstMapPosZ[0] + 3)).RemoveSelf(false);
        Host.RunFrames(1);
        Assert.Null(Engine.Object.FindFirstOfType<BulletDestroyEffectHandler>());
        Fly(row, new Vector3(0, 0.6f, Model.lstMapPosZ[0] + 3)).RemoveSelf(true);
        Host.RunFrames(2);
        Assert.Null(Engine.Object.FindFirstOfType<BulletDestroyEffectHandler>());
    }

    // A finished volley thrown again (as a pattern repeats) is a whole new one from its new spot, for its new thrower.
    [Fact]
    public void A_finished_volley_placed_again_releases_a_whole_volley_from_its_new_spot()
    {
        Battle();
        StillEndShoot(5);
        var first = new Vector3(-2, 0.6f, Model.lstMapPosZ[0] + 3);
        var second = new Vector3(2, 0.6f, Model.lstMapPosZ[0] + 3);
        var proxy = new BulletDestroyCreateBulletProxy(END_SHOOT, BulletFrame.At(first), BulletFrame.At(first), BulletFrame.At(Vector3.Zero), 0, EnemyType.NORMAL);
        // No handler owns this proxy, so the test ticks it once per frame itself. A hundred
        // frames, or 10 s, limit the loop, while five bullets at 0.2 s need about one second.
        for (int i = 0; i < 100 && !proxy.handleComplete; i++) { proxy.Tick(); Host.RunFrames(1); }
        Assert.True(proxy.handleComplete);

        // The new thrower is an elite, which lets the counts below tell the second volley from the
        // first, whose bullets are still standing.
        proxy.Restart(END_SHOOT, BulletFrame.At(second), BulletFrame.At(second), BulletFrame.At(Vector3.Zero), 0, EnemyType.ELITE);
        Assert.False(proxy.handleComplete);
        // All five are queued straight after the restart; the first one leaves only with a Tick.
        Assert.Equal(5, proxy.queuedCount);
        for (int i = 0; i < 100 && !proxy.handleComplete; i++) { proxy.Tick(); Host.RunFrames(1); }
        var again = Flying().Where(x => x.bulletData!.bulletId == ROW + 1 && x.createrEnemyType == EnemyType.ELITE).ToList();
        Assert.Equal(5, again.Count);
        Assert.All(again, x => Assert.Equal(1, Vector3.Distance(x.transform.position, second), 2));
        Assert.Equal(5, Flying().Count(x => x.bulletData!.bulletId == ROW + 1 && x.createrEnemyType == EnemyType.NORMAL));
    }

    [Fact]
    public void Disposing_a_volley_hands_its_queued_bullets_back_without_their_own_end_effects()
    {
        Battle();
        EndShoot(5, interval: 1);
        // The queued bullets get an end effect of their own, so that a Dispose which triggered it
        // would give itself away through a handler.
        gm.dicBulletData[ROW + 1].destroyEffectType = BulletDestroyEffectType.CREATE_ENEMY;
        gm.dicBulletData[ROW + 1].destroyEffectValue = 1001;
        int idle = BattleAssets.inst.IdleCount("Perfabs/EnemyBullets/EnemyBulletRed");
        var proxy = new BulletDestroyCreateBulletProxy(END_SHOOT, BulletFrame.At(new Vector3(0, 0.6f, Model.lstMapPosZ[0])), BulletFrame.At(Vector3.Zero),
            BulletFrame.At(Vector3.Zero), 0, EnemyType.NORMAL);
        // The proxy was never ticked, so the whole volley is still queued. The idle count taken
        // before the volley was made must be reached again.
        proxy.Dispose();
        Host.RunFrames(1);
        Assert.Equal(idle, BattleAssets.inst.IdleCount("Perfabs/EnemyBullets/EnemyBulletRed"));
        Assert.Null(Engine.Object.FindFirstOfType<BulletDestroyEffectHandler>());
    }

    [Fact]
    public void A_create_enemy_end_effect_puts_a_summoned_enemy_on_the_ground_where_the_bullet_ended()
    {
        Battle();
        var row = HatchRow();
        int before = Enemies().Count;
        var at = new Vector3(1, 2, Model.lstMapPosZ[0] + 1);
        Fly(row, at).RemoveSelf(true);
        Seconds(2);
        // Skipping the enemies counted before leaves only the newcomer, and Single also fails if
        // the bullet hatched more than one.
        var born = Enemies().Skip(before).Single();
        Assert.True(born.isSummonEnemy);
        Assert.Empty(born.lstDropItems);
        // The bullet ended at height 2, but the enemy stands at height 0; X and Z are taken over.
        Assert.Equal(new Vector3(1, 0, at.Z), born.transform.position);
    }

    /// <summary>
    /// The comparison includes the limit: a draw of 0.3 against a chance of 0.3 still stops the
    /// bullet, and 0.31 lets it pass.
    /// </summary>
    [Theory]
    [InlineData(0.2f, false)]
    [InlineData(0.3f, false)]
    [InlineData(0.31f, true)]
    public void The_shield_stops_a_bullet_when_its_draw_is_at_most_the_resist_chance(float draw, bool flies)
    {
        Battle();
        GameConfig.inst.shieldResistProbability = 0.3f;
        EnemyBulletBehaviour.shieldDraw = () => draw;
        try
        {
            var shield = new GameObject("Shield") { tag = "Shield" }.AddComponent<SphereCollider>();
            var b = Fly(Row(), new Vector3(0, 0.6f, Model.lstMapPosZ[0]));
            b.Touch(shield);
            Assert.Equal(flies, b.isFlying);
            // A bullet that goes through walls ignores the shield as well, even with a draw that
            // stops the ordinary one.
            var through = Fly(Row(r => r.throughWall = true), new Vector3(0, 0.6f, Model.lstMapPosZ[0]));
            through.Touch(shield);
            Assert.True(through.isFlying);
        }
        finally
        {
            // shieldDraw is static and outlives this test, so the random draw is put back even if
            // an assertion fails; otherwise later tests would run with a fixed draw.
            EnemyBulletBehaviour.shieldDraw = () => BattleRandom.Value;
        }
    }

    /// <summary>
    /// The smallest component that can answer whether a skill object breaks bullets; it is put on
    /// the touching object, where the bullet looks for it.
    /// </summary>
    private sealed class Breaker : RoutineBehaviour, IEnemyBulletBreaker
    {
        public bool canDestroyEnemyBullet { get; set; }
    }

    /// <summary>
    /// An object tagged PlayerSkillButtle needs only the permission of the bullet's row, whatever
    /// its own flag says. One tagged PlayerPassiveSkillBullet needs both the row's permission and
    /// its own canDestroyEnemyBullet.
    /// </summary>
    [Theory]
    [InlineData("PlayerSkillButtle", true, false, false)]
    [InlineData("PlayerSkillButtle", false, false, true)]
    [InlineData("PlayerPassiveSkillBullet", true, true, false)]
    [InlineData("PlayerPassiveSkillBullet", true, false, true)]
    [InlineData("PlayerPassiveSkillBullet", false, true, true)]
    public void The_hero_s_skill_bullets_break_the_bullets_that_allow_it(string tag, bool breakable, bool breaker, bool flies)
    {
        Battle();
        var go = new GameObject("skill") { tag = tag };
        go.AddComponent<Breaker>().canDestroyEnemyBullet = breaker;
        var b = Fly(Row(r => r.canBeDestroyedByPlayerSkillBullet = breakable), new Vector3(0, 0.6f, Model.lstMapPosZ[0]));
        b.Touch(go.AddComponent<SphereCollider>());
        Assert.Equal(flies, b.isFlying);
    }

    [Fact]
    public void A_bullet_flying_into_the_hero_hurts_it_with_the_creater_s_damage_and_ends()
    {
        Battle();
        // Defence and dodging are taken out of the sum, so the hit shows the creater's damage
        // directly: 140.9 arrives as 140, cut off and not rounded.
        Model.def = 0;
        Model.dodge = -1;
        Model.dicEnemyDamage[EnemyType.NORMAL] = 140.9f;
        var heroPos = Manager.hero!.transform.position;
        // Three units at 5 a second take 0.6 s, so the hit falls well inside the second played.
        var b = Fly(Row(), heroPos + new Vector3(0, 0.8f, 3), yaw: 180);
        Seconds(1);
        Assert.False(b.isFlying);
        Assert.Equal((140, EnemyDamageType.BULLET, 7), heroHits.Single());
    }

    // The fight is over when the last boss falls: an end effect would hatch an enemy after the message that ended
    // them all, or fire a volley that can still kill the hero who has won.
    [Theory]
    [InlineData(BulletDestroyEffectType.CREATE_ENEMY)]
    [InlineData(BulletDestroyEffectType.SHOOT)]
    public void When_the_last_boss_falls_every_bullet_goes_and_none_leaves_its_end_effect(BulletDestroyEffectType effect)
    {
        Battle();
        EndShoot(4);
        // Any volley fired by mistake would live for 10 s and so still be there when Flying is
        // checked.
        gm.dicBulletData[ROW + 1].activeTimeMax = 10;
        var row = effect == BulletDestroyEffectType.CREATE_ENEMY ? HatchRow() : Row(r =>
        {
            r.destroyEffectType = BulletDestroyEffectType.SHOOT;
            r.destroyEffectValue = END_SHOOT;
        });
        var list = Enumerable.Range(0, 3).Select(i => Fly(row, new Vector3(i, 0.6f, Model.lstMapPosZ[0] + 4))).ToList();
        int spawned = spawns.Count;
        Message.Send(MsgType.KILL_ALL_BOSS);
        // Checked before a frame runs, because the message itself must clear the bullets without
        // creating a handler. The checks after the next frame catch anything that starts late.
        Assert.Null(Engine.Object.FindFirstOfType<BulletDestroyEffectHandler>());
        Host.RunFrames(1);
        Assert.All(list, b => Assert.False(b.isFlying));
        Assert.Empty(Flying());
        Assert.Equal(spawned, spawns.Count); // no enemy hatched
    }

    [Fact]
    public void The_falling_boss_shot_drops_15_units_a_second_and_goes_a_moment_after_it_touches_something()
    {
        Battle();
        var go = new GameObject("drop");
        go.transform.position = new Vector3(0, 6, 0);
        var drop = go.AddComponent<EnemyBoss6BulletOneMove>();
        Seconds(0.2f);
        // 0.2 s at 15 units a second is a fall of 3, from 6 to 3.
        Assert.Equal(3, go.transform.position.Y, 2);
        // The touch stops the fall at once, while the object itself stays for a moment: the next
        // frame must leave the height alone, and 0.2 s later it is gone.
        drop.Touch(new GameObject("floor").AddComponent<BoxCollider>());
        float y = go.transform.position.Y;
        Host.RunFrames(1);
        Assert.Equal(y, go.transform.position.Y);
        Seconds(0.2f);
        Assert.True(go.IsDestroyed);
    }

    [Fact]
    public void A_lobbed_bullet_comes_down_on_its_target_point()
    {
        Battle();
        var row = Row(r =>
        {
            r.moveType = BulletMoveType.PARABOLIC;
            r.forwardVelocity1 = r.forwardVelocity2 = 8;
        });
        var at = new Vector3(0, 1, Model.lstMapPosZ[0] + 4);
        var target = at + new Vector3(4, -1, 0);
        var b = Fly(row, at, target: target);
        var landed = Vector3.Zero;
        // The landing point is read inside the callback, at the moment the bullet ends, because
        // the pooled object may be moved afterwards.
        b.onDestroyCallback.Add(x => landed = x.gameObject.transform.position);
        Seconds(1);
        Assert.False(b.isFlying);
        // Rounded to whole units, since a frame of a tenth of a second moves the bullet 0.8 units
        // and it may end a little off the point.
        Assert.Equal(target.X, landed.X, 0);
        Assert.Equal(target.Z, landed.Z, 0);
    }
}

/// <summary>
/// Lets a boss run its own behaviour tree in a late phase for 400 frames, or 40 s, and collects the
/// bullet ids in flight. The phase is set by hand, so the fight need not be played up to it. Which
/// patterns come up may vary, so two of the three listed ids are enough.
/// </summary>
public sealed class BossPatternTests : EnemySceneTest
{
    [Theory]
    [InlineData(3003, 3, new[] { 8, 10, 14 })]
    [InlineData(3002, 3, new[] { 9, 11, 13 })]
    [InlineData(3001, 4, new[] { 8, 12, 15 })]
    public void A_boss_late_in_its_fight_throws_its_patterns_at_the_hero_without_a_fault(int bossId, int phase, int[] bulletIds)
    {
        var boss = Spawn([bossId], keepTrees: true).Single();
        boss.phase = phase;
        PlaceHero(boss.transform.position + new Vector3(0, 0, -6));
        var seen = new HashSet<int>();
        int most = 0;
        for (int i = 0; i < 400; i++)
        {
            Host.RunFrames(1);
            var flying = Manager.bullets.transform.Children.Select(c => c.gameObject.GetComponent<EnemyBulletBehaviour>())
                .Where(b => b is { isFlying: true }).ToList();
            // Keeps the largest number in flight during any one frame, which shows that bullets
            // come as patterns and not one at a time.
            most = Math.Max(most, flying.Count);
            foreach (var b in flying) seen.Add(b!.bulletData!.bulletId);
        }
        Assert.True(bulletIds.Count(seen.Contains) >= 2, "patterns seen: " + string.Join(",", seen));
        Assert.True(most >= 6, $"at most {most} bullets at once");
        Assert.Contains(heroHits, h => h.Type == EnemyDamageType.BULLET);
        Assert.Empty(Logs.Where(l => l.Kind is LogKind.Error or LogKind.Exception).Select(l => l.Text));
    }
}
