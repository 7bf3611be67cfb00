/*
 * Checks how granting a skill through BattleTool.GetSkill changes the battle state held in Model,
 * on the hero and on the stage. A test first declares its rows with Skill and Effect, since a
 * grant looks its skill up by id, then grants it and reads the result back from Model's counters
 * and effect lists or from the fake hero, stage and enemies. Effects with a trigger are also
 * driven by hand, through the interval poll or the Fire and Apply calls, with the time taken from
 * the test's own clock. The later tests cover what survives ClearHeldSkills and what only
 * EnterSection resets.
 */
using System.Numerics;
using Engine;
using Xunit;

namespace Game.Tests;

public sealed class HeldSkillTests : BattleTest
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so this section entry runs ahead of every
    /// one of them and a test starts from a newly entered battle.
    /// </summary>
    public HeldSkillTests() => Model.EnterSection(5);

    /// <summary>
    /// Turns the forward axis by the rotation and measures its heading on the ground plane, so 0
    /// faces +Z and 90 faces +X. Atan2 gives -180 to 180; adding 360 before the remainder brings
    /// that to 0 up to 360, so -90 becomes 270.
    /// </summary>
    private static float Yaw(Quaternion q)
    {
        var f = Vector3.Transform(Vector3.UnitZ, q);
        return (MathF.Atan2(f.X, f.Z) * 180 / MathF.PI + 360) % 360;
    }

    /// <summary>
    /// The list is returned empty and fills as messages arrive, so call this before the action
    /// under test. It keeps the argument of each message in order of arrival.
    /// </summary>
    private List<object?> Listen(MsgType type)
    {
        var got = new List<object?>();
        Message.AddListener(type, got.Add);
        return got;
    }

    [Fact]
    public void A_skill_held_to_its_maximum_leaves_every_pool_and_a_further_grant_is_refused_silently()
    {
        Skill(90001, 91001, getCountMax: 2);
        Effect(91001, SkillEffectType.NONE, trigger: SkillTriggerType.KILL_ENEMY);
        // Two rows per pool make the later count telling: removing one row leaves one, while
        // removing by id would leave none.
        foreach (var pool in new[] { Model.lstUpgradeSkill, Model.lstAngelSkill, Model.lstLuckyStarSkill })
        {
            pool.Add(new SkillGroupData { skillId = 90001 });
            pool.Add(new SkillGroupData { skillId = 90001 });
        }
        var shown = Listen(MsgType.SHOW_GET_SKILL_EFFECT);
        BattleTool.GetSkill(90001, true, false, false);
        // The first grant brings the count to 1 of 2, below the maximum, so the pools must still
        // be untouched. Only the grant that reaches 2 takes rows out.
        Assert.Equal(2, Model.lstUpgradeSkill.Count(g => g.skillId == 90001));
        BattleTool.GetSkill(90001, true, false, false);
        // One row leaves each pool.
        Assert.All(new[] { Model.lstUpgradeSkill, Model.lstAngelSkill, Model.lstLuckyStarSkill }, p => Assert.Single(p, g => g.skillId == 90001));
        Assert.False(Model.CanGetSkill(90001));
        BattleTool.GetSkill(90001, true, true, false);
        // Exactly two messages for three calls: the refused third grant must not show its effect,
        // although it is called with the same first flag as the two that did.
        Assert.Equal(new object?[] { 90001, 90001 }, shown);
        Assert.Equal(2, Model.GetSkillAcquireCount(90001));
        Assert.Equal(2, Model.lstBattleSkillId.Count(id => id == 90001));
    }

    [Fact]
    public void A_skill_that_keeps_its_latest_stage_holds_three_grants_with_only_the_third_stage_live()
    {
        Skill(90002, 91002, stack: SkillStackType.STACK_MAX_EFFECT);
        Effect(91002, SkillEffectType.DAMAGE, 1, trigger: SkillTriggerType.KILL_ENEMY);
        Effect(91003, SkillEffectType.DAMAGE, 2, trigger: SkillTriggerType.KILL_ENEMY);
        Effect(91003, SkillEffectType.DAMAGE, 2.5f, trigger: SkillTriggerType.BULLET_HIT_ENEMY);
        Effect(91004, SkillEffectType.DAMAGE, 3, trigger: SkillTriggerType.KILL_ENEMY);
        // Rows exist for stages 2 and 3 only. The first grant therefore runs on the skill's own
        // effect 91002, the second on 91003 and the third on 91004.
        SkillModel.inst.dicSkillStackData[90002] =
        [
            new SkillStackData { skillId = 90002, stackCount = 2, effectId = 91003 },
            new SkillStackData { skillId = 90002, stackCount = 3, effectId = 91004 },
        ];
        var live = new List<string>();
        for (int i = 0; i < 3; i++)
        {
            BattleTool.GetSkill(90002, false, false, false);
            // Joins the live values of the two triggers, kill first, after each grant. Stage 2 has
            // one effect on each trigger and gives "2,2.5"; a stage that failed to retire its
            // predecessor would give a longer text such as "1,2,2.5".
            live.Add(string.Join(",", Model.GetSkillEffectInfos(SkillTriggerType.KILL_ENEMY).Concat(Model.GetSkillEffectInfos(SkillTriggerType.BULLET_HIT_ENEMY))
                .Select(e => e.effectData.skillEffectValue1)));
        }
        Assert.Equal(new[] { "1", "2,2.5", "3" }, live);
        Assert.Equal(3, Model.GetSkillAcquireCount(90002));
        // HasSkillEffect stays true for a trigger that once had an effect, even when the stage
        // holding it has been replaced. Callers must therefore cope with an empty list after a
        // true answer.
        Assert.True(Model.HasSkillEffect(SkillTriggerType.BULLET_HIT_ENEMY));
        Assert.Empty(Model.GetSkillEffectInfos(SkillTriggerType.BULLET_HIT_ENEMY));
    }

    /// <summary>
    /// Skill 90003 has no stack rows, so its second grant falls back on effect 91005 and replaces
    /// the first: one live effect. Skill 90004 has the default stacking, so two grants leave two. A
    /// trigger that was never granted gives an empty list, not null.
    /// </summary>
    [Fact]
    public void A_stage_without_its_row_uses_the_skills_own_effects_and_normal_skills_add_up()
    {
        Skill(90003, 91005, stack: SkillStackType.STACK_MAX_EFFECT);
        Skill(90004, 91006);
        Effect(91005, SkillEffectType.DAMAGE, 1, trigger: SkillTriggerType.KILL_ENEMY);
        Effect(91006, SkillEffectType.BUFF, 1, trigger: SkillTriggerType.ROLL_START);
        BattleTool.GetSkill(90003, false, false, false);
        BattleTool.GetSkill(90003, false, false, false);
        BattleTool.GetSkill(90004, false, false, false);
        BattleTool.GetSkill(90004, false, false, false);
        Assert.Single(Model.GetSkillEffectInfos(SkillTriggerType.KILL_ENEMY));
        Assert.Equal(2, Model.GetSkillEffectInfos(SkillTriggerType.ROLL_START).Count);
        Assert.Empty(Model.GetSkillEffectInfos(SkillTriggerType.MOVING));
        Assert.False(Model.HasSkillEffect(SkillTriggerType.MOVING));
    }

    /// <summary>
    /// Three grants are enough to run into the lower limits: parallel and dartle bullets end at 2,
    /// slanting bullets and wall bounces at 3. Catapult starts from the configured 5 and ends at 7,
    /// and tracing is a plain switch that repeated grants leave on.
    /// </summary>
    [Theory]
    [InlineData(SkillStrengthenBulletType.PARALLEL_BULLET, "2")]
    [InlineData(SkillStrengthenBulletType.DARTLE, "2")]
    [InlineData(SkillStrengthenBulletType.SLANTING_BULLET, "3")]
    [InlineData(SkillStrengthenBulletType.CATAPULT, "7")]
    [InlineData(SkillStrengthenBulletType.WALL_BOUNCE, "3")]
    [InlineData(SkillStrengthenBulletType.TRACE, "True")]
    public void Three_grants_strengthen_the_bullets_within_their_limits(SkillStrengthenBulletType kind, string after)
    {
        GameConfig.inst.catapulzCountInit = 5;
        Skill(90005, 91007);
        Effect(91007, SkillEffectType.STRENGTHEN_BULLET, (int)kind);
        for (int i = 0; i < 3; i++) BattleTool.GetSkill(90005, false, false, false);
        // Reads only the counter that belongs to the kind, as text, so that the counts and the
        // tracing flag can share one expected column.
        string value = kind switch
        {
            SkillStrengthenBulletType.PARALLEL_BULLET => Model.parallelBulletCount.ToString(),
            SkillStrengthenBulletType.DARTLE => Model.dartleCount.ToString(),
            SkillStrengthenBulletType.SLANTING_BULLET => Model.slantingBulletCount.ToString(),
            SkillStrengthenBulletType.CATAPULT => Model.catapulzCountMax.ToString(),
            SkillStrengthenBulletType.WALL_BOUNCE => Model.wallBounceCount.ToString(),
            _ => Model.bulletCanTrace.ToString(),
        };
        Assert.Equal(after, value);
    }

    [Fact]
    public void Body_size_changes_add_up_and_never_go_below_a_tenth()
    {
        Skill(90006, 91008);
        Skill(90007, 91009);
        Effect(91008, SkillEffectType.ENLARGE_BODY_SIZE, 30.9f);
        Effect(91009, SkillEffectType.REDUCE_BODY_SIZE, 200);
        for (int i = 0; i < 3; i++) BattleTool.GetSkill(90006, false, false, false);
        // 30.9 counts as 30 whole percent per grant: 1 + 3 × 0.3 = 1.9. Keeping the fraction would
        // give 1.927, and rounding to 31 would give 1.93.
        Assert.Equal(1.9f, Model.bodyScale, 4);
        BattleTool.GetSkill(90007, false, false, false);
        // 1.9 less 200 percent would be -0.1, so the floor of 0.1 applies. The hero must be shown
        // at the limited value too, not at the raw sum.
        Assert.Equal(0.1f, Model.bodyScale, 4);
        Assert.Equal(0.1f, hero.shownBodyScale, 4);
    }

    /// <summary>
    /// With bInit set, the grant only restores what the hero holds, so one-off gains are left out:
    /// no heal, and the revive count stays at 1 instead of rising to 2.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 2)]
    [InlineData(true, 0, 1)]
    public void Re_granting_at_the_heros_creation_neither_heals_nor_adds_revives(bool bInit, int heals, int revives)
    {
        Skill(90008, 91010);
        Effect(91010, SkillEffectType.RESTORE_HP, 0, 300);
        Effect(91010, SkillEffectType.ADD_EXTRA_REVIVE_COUNT);
        Model.hpRestorAddFixedValue = 20;
        Model.hpRestorRatio = 1.5f;
        BattleTool.GetSkill(90008, false, false, bInit);
        Assert.Equal(heals, hero.heals.Count);
        // The fixed bonus is added before the ratio is applied: (300 + 20) × 1.5 = 480. The other
        // order would give 470.
        if (heals > 0) Assert.Equal(480, hero.heals[0]);
        Assert.Equal(revives, Model.leftReviveTimes);
    }

    [Fact]
    public void A_shield_or_globe_still_out_is_not_called_again_when_the_hero_is_made_again()
    {
        Skill(90009, 91011);
        Effect(91011, SkillEffectType.SHIELD);
        Effect(91011, SkillEffectType.CALL_SKILL_BALL, (int)SkillBallType.ICE_BALL);
        int rotate = 0, ice = 0;
        EventCenter.AddListener(SelfEventType.ROTATETHESHIELD, () => rotate++);
        // The event must carry the effect's id. A wrong id adds 100 instead of 1, so it shows up
        // in the count rather than passing as a normal call.
        EventCenter.AddListener<int>(SelfEventType.IceGlobe, id => ice += id == 91011 ? 1 : 100);

        BattleTool.GetSkill(90009, false, false, true);
        Model.ClearHeldSkills(); // the hero is made again
        // ClearHeldSkills drops the held skills but not the knowledge that the shield and the
        // globe are out, so this bInit grant calls neither again and the three counts stay at 1.
        BattleTool.GetSkill(90009, false, false, true);
        Assert.Equal((1, 1, 1), (stage.shields, rotate, ice));

        BattleTool.GetSkill(90009, true, true, false); // a second grant in the run calls a second one
        Assert.Equal((2, 2, 2), (stage.shields, rotate, ice));

        Model.EnterSection(5); // a new battle starts without them
        BattleTool.GetSkill(90009, false, false, true);
        Assert.Equal((3, 3, 3), (stage.shields, rotate, ice));
    }

    /// <summary>
    /// The step between bullets is cut to whole degrees before it is multiplied. For 7 bullets 360
    /// / 7 = 51.4 becomes 51, so the fourth stands at 153, not 154, and the gap after the last one
    /// is 54 degrees.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 0f, 120f, 240f })]
    [InlineData(7, new[] { 0f, 51f, 102f, 153f, 204f, 255f, 306f })]
    public void Skill_bullets_spread_evenly_in_whole_degrees(int count, float[] yaws)
    {
        var row = gm.dicPlayerBulletData.Values.First();
        Skill(90010, 91012);
        Effect(91012, SkillEffectType.CREATE_BULLET, row.id, 0, count);
        hero.position = new Vector3(2, 0, 3);
        BattleTool.GetSkill(90010, false, false, false);
        Assert.Equal(yaws, stage.bullets.Select(b => MathF.Round(Yaw(b.rotation), 2)));
        // Bullets leave from the hero's x and z but at height 0.5, whatever their heading. The
        // folder spelling in the path is part of the expected value and has to match the assets.
        Assert.All(stage.bullets, b => Assert.Equal((row.id, "Perfabs/PlayerButtle/" + row.resourceName, new Vector3(2, 0.5f, 3)), (b.bulletId, b.templatePath, b.position)));
    }

    /// <summary>
    /// The enemy stands at (5, 1, 0). A bullet that moves towards it starts at x 0 and is turned to
    /// 90 degrees, which is +X; one shown on the target starts at the enemy's x and z with no turn.
    /// Both use height 0.5 instead of the enemy's 1.
    /// </summary>
    [Theory]
    [InlineData(PassiveBulletMoveType.MOVE_TOWARDS_TARGET, 0, 0.5f, 0, 90f)]
    [InlineData(PassiveBulletMoveType.SHOW_ON_TARGET_POSITION, 5, 0.5f, 0, 0f)]
    public void Skill_bullets_at_an_enemy_start_by_their_move_kind(PassiveBulletMoveType move, float x, float y, float z, float yaw)
    {
        var row = gm.dicPlayerBulletData.Values.First();
        // The row belongs to gm's table, not to this test, so its move type is put back in the
        // finally block even when an assertion throws.
        var kept = row.moveType;
        row.moveType = move;
        try
        {
            var e = Effect(91013, SkillEffectType.CREATE_BULLET, row.id, 0, 1, SkillTriggerType.KILL_ENEMY, SkillTargetType.TARGET_ENEMY);
            var enemy = new FakeEnemy(77, new Vector3(5, 1, 0));
            BattleTool.HandleCreateBulletSkillToEnemy(e, enemy);
            var b = Assert.Single(stage.bullets);
            Assert.Equal(new Vector3(x, y, z), b.position);
            Assert.Equal(yaw, MathF.Round(Yaw(b.rotation), 2));
            // The bullet also receives the enemy's id and its full position, height included,
            // unlike its own start point.
            Assert.Equal((77, enemy.position), (b.targetId, b.targetPosition));
        }
        finally { row.moveType = kept; }
    }

    [Fact]
    public void An_interval_effect_on_the_hero_fires_at_its_grant_one_on_enemies_an_interval_later_then_both_every_interval()
    {
        Skill(90011, 91014);
        Effect(91014, SkillEffectType.ADD_HIT_ENEMY_RESTOR_HP, 1, trigger: SkillTriggerType.INTERVAL, triggerValue: 2);
        Effect(91014, SkillEffectType.DAMAGE, 1, trigger: SkillTriggerType.INTERVAL, target: SkillTargetType.FULL_SCREEN_ENEMY, triggerValue: 2);
        var enemies = Enumerable.Range(1, 3).Select(i => new FakeEnemy(i, Vector3.Zero)).ToList();
        stage.enemies.AddRange(enemies);
        Model.atk = 100;
        BattleTool.GetSkill(90011, false, false, false);
        // The hero's effect has fired once at the grant itself, while the one aimed at enemies has
        // done no damage yet and waits for its first full interval.
        Assert.Equal(1, Model.hitEnemyRestorHp);
        Assert.All(enemies, e => Assert.Empty(e.damage));

        var fired = new List<float>();
        float start = FrameClock.time;
        // The frames have to run past 6 s but stop short of 8 s, so that an interval of 2 s fires
        // exactly three times.
        for (int frame = 0; frame < 65; frame++)
        {
            Host.Step();
            // The poll reports nothing back here, so a firing is recognised by the counter rising
            // across the call. The clock is stepped first, so the poll sees the new time.
            float before = Model.hitEnemyRestorHp;
            BattleTool.UpdateIntervalSkills(FrameClock.time);
            if (Model.hitEnemyRestorHp > before) fired.Add(FrameClock.time - start);
        }
        Assert.Equal(3, fired.Count);
        for (int i = 0; i < 3; i++) Assert.InRange(fired[i], 2 * (i + 1) - 0.01f, 2 * (i + 1) + 0.11f);
        // One firing at the grant and three from the poll. The enemies show only the three polled
        // ones, each worth attack 100 × 1.
        Assert.Equal(4, Model.hitEnemyRestorHp);
        Assert.All(enemies, e => Assert.Equal(new[] { 100f, 100f, 100f }, e.damage));
    }

    /// <summary>
    /// A first value of 1 ties the effect to a fight, so a passed map holds it back; with 0 it
    /// fires there as well. A boss being shown or a dying hero holds back even the unrestricted
    /// effect.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 0, false, 1)]
    [InlineData(1f, true, 0, false, 0)]
    [InlineData(0f, true, 0, false, 1)]
    [InlineData(0f, false, 1, false, 0)]
    [InlineData(0f, false, 0, true, 0)]
    public void Interval_effects_wait_while_a_boss_shows_the_hero_dies_or_a_fight_only_effect_has_no_fight(
        float onlyInFights, bool mapPassed, int bossShow, bool dying, int firings)
    {
        Skill(90012, 91015);
        Effect(91015, SkillEffectType.ADD_HIT_ENEMY_RESTOR_HP, 1, trigger: SkillTriggerType.INTERVAL, triggerValue: 1, triggerValue2: onlyInFights);
        BattleTool.GetSkill(90012, false, false, false);
        // The grant's own firing comes whatever the state; the poll's are what waits.
        Assert.Equal(1, Model.hitEnemyRestorHp);
        Model.currMapPassed = mapPassed;
        Model.bossShowStage = bossShow;
        Model.isHeroDead = dying;
        // 1.5 s lies past the 1 s interval but short of a second one, so a single poll can fire
        // once at most.
        Seconds(1.5f);
        BattleTool.UpdateIntervalSkills(FrameClock.time);
        Assert.Equal(firings, Model.hitEnemyRestorHp - 1);
    }

    /// <summary>
    /// The threshold is looked at during the grant. The first grant finds the hero above 0.3 and
    /// leaves the slow at 0; the second finds 300 hit points, at or below the threshold, and the
    /// slow becomes 0.25.
    /// </summary>
    [Fact]
    public void A_below_hit_point_effect_applies_at_the_grant_only_when_the_hero_is_already_low()
    {
        Skill(90013, 91016);
        Effect(91016, SkillEffectType.ENEMY_BULLET_SLOW, 0.25f, trigger: SkillTriggerType.BELOW_HP_RATIO, triggerValue: 0.3f);
        BattleTool.GetSkill(90013, false, false, false);
        Assert.Equal(0, Model.enemyBulletSpeedSlowRatio);
        hero.currHp = 300;
        BattleTool.GetSkill(90013, false, false, false);
        Assert.Equal(0.25f, Model.enemyBulletSpeedSlowRatio);
    }

    [Fact]
    public void An_unknown_skill_is_logged_and_ignored()
    {
        BattleTool.GetSkill(424242, true, true, false);
        // Assert.Single also proves that the call logged no second error. It runs before AddSkill,
        // whose answer for an unknown id is null with nothing added to the held list.
        Assert.Equal("error: GetSkill invalid skillId = 424242", Assert.Single(LogTexts(LogKind.Error)));
        Assert.Null(Model.AddSkill(424242));
        Assert.Empty(Model.lstBattleSkillId);
    }

    [Fact]
    public void A_base_passive_skill_removes_its_filtered_group_from_the_pools()
    {
        // The link runs from the skill's filterSkillGroup, 9999, to the group's rows, and from
        // their skillId to the pools. Skill 90015 is never granted or declared; being listed in
        // the group is enough to remove it.
        Skill(90014, 91017).filterSkillGroup = 9999;
        SkillModel.inst.dicSkillGroupData[9999] = [new SkillGroupData { skillGroup = 9999, skillId = 90015 }];
        Model.lstUpgradeSkill.Add(new SkillGroupData { skillId = 90015 });
        Model.lstDevilSkill.Add(new SkillGroupData { skillId = 90015 });
        BattleTool.InitSkillsFilterRandomSkills([90014]);
        Assert.DoesNotContain(Model.lstUpgradeSkill, g => g.skillId == 90015);
        Assert.DoesNotContain(Model.lstDevilSkill, g => g.skillId == 90015);
    }

    [Fact]
    public void Triggered_effects_find_their_enemy_by_identity_then_the_heros_target_then_the_nearest()
    {
        // Height is ignored: this enemy is 5 up but only 1 away on the ground plane, which makes
        // it as near as the third one and keeps it inside the range of 1 used below.
        var near = new FakeEnemy(1, new Vector3(1, 5, 0));
        var far = new FakeEnemy(2, new Vector3(0, 0, 4));
        var tie = new FakeEnemy(3, new Vector3(0, 0, 1));
        stage.enemies.AddRange([near, far, tie]);
        var e = Effect(91018, SkillEffectType.BUFF, 55, 56, trigger: SkillTriggerType.KILL_ENEMY, target: SkillTargetType.TARGET_ENEMY);
        BattleTool.ApplyTriggeredEffect(e, targetId: 2);
        Assert.Equal(new[] { 55, 56 }, far.buffs);
        BattleTool.ApplyTriggeredEffect(e);
        Assert.Equal(new[] { 55, 56 }, tie.buffs); // the later of two equally near enemies
        hero.targetEnemy = near;
        // No enemy has id 99, so the lookup falls through to the hero's target, which goes ahead
        // of the nearest enemy. The exact match also shows that the earlier calls never reached
        // this one.
        BattleTool.ApplyTriggeredEffect(e, targetId: 99);
        Assert.Equal(new[] { 55, 56 }, near.buffs);

        var ranged = Effect(91019, SkillEffectType.DAMAGE, 1, trigger: SkillTriggerType.GET_DAMAGE, target: SkillTargetType.HERO_RANGE_ENEMY);
        ranged.skillRange = 1;
        Model.atk = 10;
        BattleTool.ApplyTriggeredEffect(ranged);
        // The range includes its edge: two enemies at distance 1 are hit with a range of 1, and
        // the one at distance 4 is not.
        Assert.Equal((1, 0, 1), (near.damage.Count, far.damage.Count, tie.damage.Count));
        // The ids passed are skipped in the search. With all three enemies excluded the answer is
        // null, which a caller has to handle.
        Assert.Null(BattleTool.GetNearestEnemy(Vector3.Zero, [1, 2, 3]));
    }

    [Fact]
    public void A_bullet_hit_adds_crit_by_the_enemys_wounds_and_routes_its_other_effects()
    {
        Skill(90016, 91020);
        Effect(91020, SkillEffectType.ADD_FOLLOW_TARGET_HP_CRIT, 0.1f, 0.5f, trigger: SkillTriggerType.BULLET_HIT_ENEMY);
        Effect(91020, SkillEffectType.BUFF, 61, trigger: SkillTriggerType.BULLET_HIT_ENEMY, target: SkillTargetType.TARGET_ENEMY);
        Effect(91020, SkillEffectType.ADD_HIT_ENEMY_RESTOR_HP, 2, trigger: SkillTriggerType.BULLET_HIT_ENEMY);
        BattleTool.GetSkill(90016, false, false, false);
        var enemy = new FakeEnemy(5, Vector3.Zero) { hpRatio = 0.5f };
        // The two effect values are the ends of a scale and the hit point ratio picks the place
        // between them: 0.1 + (0.5 - 0.1) × 0.5 = 0.3. The crit is returned to the caller, while
        // the buff goes to the enemy and the restore to the hero.
        Assert.Equal(0.3f, BattleTool.FireBulletHitEnemy(enemy, 7.5f), 5);
        Assert.Equal(new[] { 61 }, enemy.buffs);
        Assert.Equal(2, Model.hitEnemyRestorHp);
        Assert.All(Model.GetSkillEffectInfos(SkillTriggerType.BULLET_HIT_ENEMY), e => Assert.Equal(7.5f, e.lastTriggerTime));
    }

    /// <summary>
    /// Both effects carry 3 as trigger value, but only the per-wave trigger compares it with the
    /// hits: 3 fires and 2 does not, while a kill or first hit fires with 0. Hero effects take part
    /// only on a kill.
    /// </summary>
    [Theory]
    [InlineData(SkillTriggerType.KILL_ENEMY, 0, 1, 1)]
    [InlineData(SkillTriggerType.FIRST_HIT_ENEMY, 0, 0, 1)]
    [InlineData(SkillTriggerType.PER_WAVE_SPECIFY_HIT, 3, 0, 1)]
    [InlineData(SkillTriggerType.PER_WAVE_SPECIFY_HIT, 2, 0, 0)]
    public void Triggers_with_a_known_enemy_reach_the_hero_only_on_a_kill(SkillTriggerType trigger, int hits, int heroEffects, int enemyEffects)
    {
        Skill(90017, 91021);
        Effect(91021, SkillEffectType.ADD_HIT_ENEMY_RESTOR_HP, 1, trigger: trigger, triggerValue: 3);
        Effect(91021, SkillEffectType.BUFF, 62, trigger: trigger, target: SkillTargetType.TARGET_ENEMY, triggerValue: 3);
        BattleTool.GetSkill(90017, false, false, false);
        var enemy = new FakeEnemy(6, Vector3.Zero);
        BattleTool.FireEnemyTrigger(trigger, enemy, hits);
        Assert.Equal((heroEffects, enemyEffects), ((int)Model.hitEnemyRestorHp, enemy.buffs.Count));
    }

    // Grants before a clear (a hero made again, a new entry), then grants after it: the records handed out again
    // must hold only the new grants, each live effect its own and stamped with the new grant's time.
    [Theory]
    [InlineData(new[] { 90020, 90020, 90021 }, new[] { 90021, 90022 })]
    [InlineData(new[] { 90022, 90022, 90022 }, new[] { 90020, 90020, 90020, 90022 })]
    [InlineData(new int[0], new[] { 90020, 90021, 90022, 90020 })]
    public void Grants_after_a_clear_hold_only_their_own_effects_as_a_fresh_run_would(int[] before, int[] after)
    {
        Skill(90020, 91020, stack: SkillStackType.STACK_MAX_EFFECT);
        Skill(90021, 91021);
        Skill(90022, 91022);
        Effect(91020, SkillEffectType.DAMAGE, 1, trigger: SkillTriggerType.KILL_ENEMY);
        Effect(91030, SkillEffectType.DAMAGE, 2, trigger: SkillTriggerType.KILL_ENEMY);
        Effect(91030, SkillEffectType.DAMAGE, 3, trigger: SkillTriggerType.FIRST_HIT_ENEMY);
        Effect(91021, SkillEffectType.DAMAGE, 4, trigger: SkillTriggerType.BULLET_HIT_ENEMY);
        Effect(91022, SkillEffectType.DAMAGE, 5, trigger: SkillTriggerType.KILL_ENEMY);
        Effect(91022, SkillEffectType.DAMAGE, 6, trigger: SkillTriggerType.BULLET_HIT_ENEMY);
        // Only stage 2 has a row. In the second case the third grant of 90020 therefore leaves
        // stage 2 again and goes back to the skill's own effect 91020.
        SkillModel.inst.dicSkillStackData[90020] = [new SkillStackData { skillId = 90020, stackCount = 2, effectId = 91030 }];
        var triggers = new[] { SkillTriggerType.KILL_ENEMY, SkillTriggerType.FIRST_HIT_ENEMY, SkillTriggerType.BULLET_HIT_ENEMY };

        // Writes the effects per trigger with their value, creation time and last trigger time. A
        // reused record that kept the earlier grant's time of 1 would differ here from the
        // expected 7.5.
        string Live() => string.Join(" | ", triggers.Select(t =>
            $"{t}:{Model.HasSkillEffect(t)}:{string.Join(",", Model.GetSkillEffectInfos(t).Select(e => $"{e.effectData.skillEffectValue1}@{e.createTime}/{e.lastTriggerTime}"))}"));
        string Counts() => string.Join(",", new[] { 90020, 90021, 90022 }.Select(Model.GetSkillAcquireCount));

        // What a run that only ever held the later grants shows, at the later grants' time.
        Model.ClearHeldSkills();
        float now = 7.5f;
        foreach (int id in after) Model.AddSkill(id, now);
        var fresh = (Live(), Counts());

        // A new battle separates the reference run from the tested one, so the second half cannot
        // profit from what the first left behind.
        Model.EnterSection(5);
        foreach (int id in before) Model.AddSkill(id, 1f);
        Model.ClearHeldSkills();
        foreach (int id in after) Model.AddSkill(id, now);

        Assert.Equal(fresh, (Live(), Counts()));
        Assert.Equal(after, Model.lstBattleSkillId);
        var all = triggers.SelectMany(Model.GetSkillEffectInfos).ToList();
        Assert.Equal(all.Count, all.Distinct().Count()); // no record handed out twice
    }

    // The pools in their fixed order, each with the skill twice among others: a grant at the maximum takes out the
    // first row of it in every pool and nothing else.
    [Fact]
    public void A_skill_at_its_maximum_leaves_each_of_the_seven_pools_once_keeping_the_others_in_order()
    {
        Skill(90030, 91040, getCountMax: 1);
        Effect(91040, SkillEffectType.NONE, trigger: SkillTriggerType.KILL_ENEMY);
        // The position in this array matters: the expected text below singles out index 5, which
        // is lstDevilSkill.
        var pools = new[]
        {
            Model.lstPriorityUpgradeSkill, Model.lstPriorityAngelSkill, Model.lstPriorityDevilSkill, Model.lstUpgradeSkill,
            Model.lstAngelSkill, Model.lstDevilSkill, Model.lstLuckyStarSkill,
        };
        for (int p = 0; p < pools.Length; p++)
        {
            pools[p].Clear();
            // The weights tell rows apart: the first row carries its pool's index, and 10 and 20
            // mark the two rows of the skill. A remaining 20 proves that the earlier row was the
            // one taken out.
            pools[p].AddRange([
                new SkillGroupData { skillId = 1, weight = p }, new SkillGroupData { skillId = 90030, weight = 10 },
                new SkillGroupData { skillId = 2 }, new SkillGroupData { skillId = 90030, weight = 20 },
            ]);
        }
        Model.lstDevilSkill.RemoveAll(g => g.skillId == 90030); // a pool without it is left as it is
        BattleTool.GetSkill(90030, false, false, false);
        for (int p = 0; p < pools.Length; p++)
        {
            var left = string.Join(",", pools[p].Select(g => $"{g.skillId}:{g.weight}"));
            Assert.Equal(p == 5 ? "1:5,2:0" : $"1:{p},2:0,90030:20", left);
        }
    }
}
