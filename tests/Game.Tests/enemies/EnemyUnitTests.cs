/*
 * Spawns enemies in a test scene and checks how they take damage, die, split, hold buffs, show
 * their head bar and bind their behaviour trees. A typical test edits a row of gm.dicEnemyData,
 * calls the inherited Spawn, acts through ReduceBlood or CreateBuff, lets time pass with
 * Host.RunFrames or Seconds, and then reads the enemy or inherited records such as texts, spawns
 * and enemyDeaths. Row edits come before the spawn, so that the enemy is set up from them. Tests
 * that look at a running behaviour tree pass keepTrees: true.
 */
using System.Numerics;
using Engine;
using Xunit;

namespace Game.Tests;

public sealed class EnemyUnitTests : EnemySceneTest
{
    /// <summary>
    /// Each row samples one point inside a phase, not its limit: 20% lost is still phase 1 and 35%
    /// is already phase 2, so a limit between the two could move without failing here.
    /// </summary>
    [Theory]
    [InlineData(0.2, 1)]
    [InlineData(0.35, 2)]
    [InlineData(0.65, 3)]
    [InlineData(0.9, 4)] // one big hit skips straight to the last phase
    public void The_phase_follows_the_lost_hit_points_and_a_big_hit_skips_phases(double lost, int phase)
    {
        var e = Spawn([1001]).Single();
        // The cast cuts off the fraction, so the share really lost can be slightly below the one
        // in the row.
        e.ReduceBlood(DamageSource.BULLET, (int)(e.GetHpMax() * lost), KnockBackParam.NONE, 0, false);
        Host.RunFrames(1);
        Assert.Equal(phase, e.phase);
        // A full bar would mean phase 1 if the phase were simply worked out anew, and the next
        // frame gives the enemy the chance to do that.
        e.hpBar.value = e.hpBar.max; // healing never lowers it
        Host.RunFrames(1);
        Assert.Equal(phase, e.phase);
    }

    [Theory]
    [InlineData(0.5)] // drawn half size: its body still reaches the height the shots fly at
    [InlineData(1.0)]
    [InlineData(1.4)]
    public void The_hero_s_own_shots_hit_an_enemy_of_any_drawn_size(double scale)
    {
        gm.dicEnemyData[1001].enemyScale = (float)scale;
        var e = Spawn([1001]).Single();
        Assert.Equal((float)scale, e.transform.localScale.X, 3);
        // The hero stands four units from the enemy along Z and at the same X, so the drawn size
        // is what varies between the rows.
        PlaceHero(e.transform.position - new Vector3(0, 0, 4));
        Manager.hero!.GetComponent<MoveController>()!.enabled = true;
        Seconds(3);
        // Counting hits first lets a plain miss fail with its own message before the hit points
        // are compared.
        Assert.True(e.reduceHpCount > 0, "no shot touched the enemy");
        Assert.True(e.GetCurrHp() < e.GetHpMax());
    }

    [Theory]
    [InlineData(1001, true)]
    [InlineData(3001, false)] // the boss's hit points show on the battle screen's boss bar
    public void The_head_bar_shows_the_hit_points_over_every_enemy_but_a_boss(int id, bool shown)
    {
        var e = Spawn([id]).Single();
        e.ReduceBlood(DamageSource.BULLET, e.GetHpMax() / 4, KnockBackParam.NONE, 0, false);
        Host.RunFrames(1);
        // The argument true includes inactive objects; without it the boss's hidden bar would not
        // be found and the checks below could not run for it.
        var bar = e.gameObject.GetComponentInChildren<HeroHeadBar>(true)!;
        Assert.Equal(shown, bar.gameObject.activeSelf);
        // Checked for the boss too: its bar is hidden but still has to follow the hit points.
        Assert.Equal(e.hpBar.value, bar.barTop.value);
        Assert.True(bar.barMiddle.value > bar.barTop.value); // the lagging band still shows the loss
        Assert.Equal(e.GetEnemyData().headBarPosY, bar.transform.position.Y - e.transform.position.Y, 3);
    }

    [Fact]
    public void The_head_bar_faces_the_camera_whenever_the_enemy_or_the_camera_turns()
    {
        var e = Spawn([1001]).Single();
        var bar = e.gameObject.GetComponentInChildren<HeroHeadBar>(true)!.transform;
        var camera = Camera.mainOfFrame!.transform;
        var start = camera.rotation;
        // The steps run in order and each leaves its rotation in place for the next. The idle
        // steps catch a bar that is right only in the frame of a turn, and the last one goes back
        // to heading 70, which would expose a facing remembered from the earlier visit.
        var turns = new (string What, Action Turn)[]
        {
            ("nothing turns", () => { }),
            ("nothing turns again", () => { }),
            ("the enemy turns", () => e.transform.rotation = MathUtil.FromEuler(0, 70, 0)),
            ("the enemy stays turned", () => { }),
            ("the camera turns", () => camera.rotation = MathUtil.FromEuler(40, 25, 0)),
            ("both turn", () => { e.transform.rotation = MathUtil.FromEuler(0, -20, 0); camera.rotation = start; }),
            ("the enemy turns back to an earlier heading", () => e.transform.rotation = MathUtil.FromEuler(0, 70, 0)),
        };
        foreach (var (what, turn) in turns)
        {
            turn();
            Host.RunFrames(1);
            // A quaternion and its negative are the same rotation, hence the absolute value. The
            // dot product is the cosine of half the angle between the two, so 0.99999 allows about
            // half a degree.
            float off = MathF.Abs(Quaternion.Dot(Quaternion.Normalize(bar.rotation), Quaternion.Normalize(camera.rotation)));
            Assert.True(off > 0.99999f, $"{what}: the bar is off the camera's facing ({off})");
        }
    }

    [Theory]
    [InlineData(1001, "#e8443a", true)]
    [InlineData(2001, "#ffb030", true)] // an elite's bar has its own colour
    [InlineData(3001, "#e8443a", false)] // a boss's bar stays hidden
    public void A_head_bar_made_with_the_copy_while_the_battle_loads_shows_only_once_the_enemy_appears_and_draws_like_a_new_one(
        int id, string top, bool shown)
    {
        // Speed and range are set to zero before the load, so that the enemy has no reason to
        // leave its place during the second waited below.
        gm.dicEnemyData[id].moveSpeed = 0;
        gm.dicEnemyData[id].atkRange = 0;
        // The game's own spawn, so the load readies the pooled copies.
        Enter(1, m =>
        {
            OneWave(m, [id]);
            BattleManager.initEnemy = EnemyBehaviour.Attach;
        });
        var list = World.Service<RenderList>();
        // The waiting copies are inactive, so the search has to include those, and the parent
        // filter drops bars that belong to no enemy. The list is kept because the bar of the enemy
        // that appears is looked up in it later.
        var waiting = Engine.Object.FindAllOfType<HeroHeadBar>(includeInactive: true).Where(b => b.GetComponentInParent<EnemyBehaviour>() != null).ToList();
        // Without this the loop below would pass on an empty list and prove nothing.
        Assert.NotEmpty(waiting);
        foreach (var bar in waiting)
        {
            Assert.False(bar.gameObject.activeInHierarchy);
            Assert.All(bar.GetComponentsInChildren<MeshRenderer>(true), r => Assert.False(r.gameObject.activeInHierarchy));
        }
        // An inactive object must also be missing from the render list, which is a separate record
        // from the active flags checked above.
        Assert.DoesNotContain(list.Renderers, r => r.GetComponentInParent<HeroHeadBar>() != null && r.GetComponentInParent<EnemyBehaviour>() != null);

        // A hit during this second would change the bar, and it could then no longer be compared
        // with a fresh, full one.
        HoldHeroFire();
        Seconds(1);
        var e = Enemies().Single();
        // Single also fails if a second bar was added to the enemy when it appeared.
        var made = e.GetComponentsInChildren<HeroHeadBar>(true).Single();
        Assert.Contains(made, waiting); // the bar made at the load, not a second one

        // A bar made now on a shown object: the readied one must be listed and drawn as that one is.
        var fresh = new GameObject("fresh").AddComponent<HeroHeadBar>();
        // Width and colour are given before Build, so the parts are made with them.
        fresh.width = 1f;
        fresh.topColour = Color.FromHtml(top);
        fresh.Build();
        var want = fresh.GetComponentsInChildren<MeshRenderer>();
        // Inactive parts are included here because the boss's bar is hidden; the fresh bar is on a
        // shown object and needs no such flag.
        var got = made.GetComponentsInChildren<MeshRenderer>(true);
        // The parts are compared in order, and materials by surface key and tint, so two separate
        // material objects that draw alike count as equal.
        Assert.Equal(want.Select(r => (r.gameObject.name, r.gameObject.layer, r.size, r.lit, SurfaceKey.Of(r.DrawMaterial), SurfaceKey.TintOf(r.DrawMaterial))),
            got.Select(r => (r.gameObject.name, r.gameObject.layer, r.size, r.lit, SurfaceKey.Of(r.DrawMaterial), SurfaceKey.TintOf(r.DrawMaterial))));
        Assert.Equal(shown, made.gameObject.activeInHierarchy);
        // Listing must agree with visibility in both directions: the parts of a shown bar are in
        // the render list, those of the boss's hidden bar are not.
        Assert.All(got, r => Assert.Equal(shown, list.Renderers.Contains(r)));
    }

    [Fact]
    public void A_live_enemy_is_saved_with_its_place_colour_and_hit_point_share_and_a_dying_one_not_at_all()
    {
        var list = Spawn([1001, 1002]);
        list[0].ReduceBlood(DamageSource.BULLET, list[0].GetHpMax() / 2, KnockBackParam.NONE, 0, false);
        // No frame runs between this kill and the snapshot, so the enemy is dying but has not yet
        // left the field.
        list[1].ReduceBlood(DamageSource.BULLET, 1_000_000, KnockBackParam.NONE, 0, false);
        var saved = EnemyBehaviour.Snapshot(list[0].gameObject)!;
        Assert.Equal((1001, list[0].colorIndex), (saved.enemyId, saved.enemyColorIndex));
        // Halving an integer can leave one point over, so the share is not exactly a half: of 101
        // points 50 are lost and 51 remain, which is 0.505 and still within the tolerance.
        Assert.Equal(0.5f, saved.enemyHpRatio, 0.01f);
        Assert.Equal(list[0].transform.position.Z, saved.enemyPosZ);
        Assert.Null(EnemyBehaviour.Snapshot(list[1].gameObject));
    }

    [Fact]
    public void A_head_shot_takes_all_hit_points_for_a_damage_of_one_and_says_so()
    {
        // A ratio of 1 makes the head shot certain, so the test does not depend on chance.
        var e = Spawn([1001], prepare: m => m.normalEnemyHeadShotRatio = 1).Single();
        // A precondition on the row: if this enemy could not be head shot, the failure should show
        // here and not as a wrong damage amount.
        Assert.True(e.GetEnemyData().canHeadShot);
        e.ReduceBlood(DamageSource.BULLET, 1, KnockBackParam.DEFAULT, 0, false);
        Assert.True(e.isDead);
        // The whole list is compared, so a "-1" text beside the head shot text would fail.
        Assert.Equal([(GameText.HEAD_SHOT, DamageTextType.HEAD_SHOT)], texts);
        Seconds(2);
        Assert.Equal(1, enemyDeaths);
    }

    /// <summary>
    /// The last row shows that a critical hit decides the text type over the source: SUPER_SKILL
    /// with crit gives CRIT and an added exclamation mark.
    /// </summary>
    [Theory]
    [InlineData(DamageSource.BULLET, false, "-40", DamageTextType.NORMAL)]
    [InlineData(DamageSource.SKILL, false, "-40", DamageTextType.SKILL)]
    [InlineData(DamageSource.SUPER_SKILL, true, "-40!", DamageTextType.CRIT)]
    public void Damage_texts_name_the_amount_and_kind(DamageSource source, bool crit, string text, DamageTextType type)
    {
        var e = Spawn([1001]).Single();
        e.ReduceBlood(source, 40, KnockBackParam.NONE, 0, crit);
        Assert.Equal([(text, type)], texts);
        // The same 40 points go in the critical row as well, so ReduceBlood takes the amount as
        // given and the flag alters only the text.
        Assert.Equal(e.GetHpMax() - 40, e.GetCurrHp());
    }

    [Fact]
    public void A_boss_overkill_lowers_the_boss_hit_points_by_exactly_what_the_boss_had()
    {
        var boss = Spawn([3001]).Single();
        double before = Model.bossHp;
        int hp = boss.GetCurrHp();
        // The 300 points too many must not reach the shared total: a boss with 1000 left that
        // takes 1300 lowers Model.bossHp by 1000.
        boss.ReduceBlood(DamageSource.BULLET, hp + 300, KnockBackParam.NONE, 0, false);
        Assert.True(boss.isDead);
        Assert.Equal(before - hp, Model.bossHp, 2);
    }

    [Fact]
    public void The_last_boss_slows_the_battle_and_takes_every_other_enemy_with_it()
    {
        var list = Spawn([3001, 1001, 1002]);
        var boss = list.Single(e => e.GetEnemyType() == EnemyType.BOSS);
        int allBoss = 0;
        Action<object?> l = _ => allBoss++;
        Message.AddListener(MsgType.KILL_ALL_BOSS, l);
        boss.ReduceBlood(DamageSource.BULLET, boss.GetCurrHp() + 1, KnockBackParam.NONE, 0, false);
        Seconds(1.2f);
        // Message is static, so the listener goes before the assertions; a failing one would
        // otherwise leave it registered for later tests.
        Message.RemoveListener(MsgType.KILL_ALL_BOSS, l);
        Assert.Equal(1, allBoss);
        Assert.Equal(EnemyBehaviour.BOSS_SLOW_SCALE, FrameClock.timeScale, 3);
        // Only the boss was hit, so the two normal enemies can be dead here only through the
        // boss's end.
        Assert.All(list, e => Assert.True(e.isDead));
    }

    [Fact]
    public void A_normal_kill_without_bosses_never_starts_the_boss_end()
    {
        var list = Spawn([1001, 1002]);
        int allBoss = 0;
        Action<object?> l = _ => allBoss++;
        Message.AddListener(MsgType.KILL_ALL_BOSS, l);
        list[0].ReduceBlood(DamageSource.BULLET, 100000, KnockBackParam.NONE, 0, false);
        // Longer than the 1.2 seconds in which the boss test sees its message, so a wrongly
        // started boss end would have time to show.
        Seconds(2);
        Message.RemoveListener(MsgType.KILL_ALL_BOSS, l);
        Assert.Equal(0, allBoss);
        Assert.Equal(1, FrameClock.timeScale);
        Assert.False(list[1].isDead);
    }

    // The wait is timed on the battle clock; the kill is counted, dropped and pooled in the first frame past it.
    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    [InlineData(1f)]
    public void A_killed_enemy_stands_for_its_death_delay_then_is_counted_and_leaves_the_field(float delay)
    {
        gm.dicEnemyData[1001].enemyDieDelayTime = delay;
        var list = Spawn([1001, 1002]);
        var e = list[0];
        int live = Manager.liveEnemyCount;
        double killedAt = FrameClock.timeExact;
        e.ReduceBlood(DamageSource.BULLET, 1_000_000, KnockBackParam.NONE, 0, false);
        Assert.True(e.isDead);
        // Until the kill is counted, each pass checks that the enemy still stands and still counts
        // as live. The time limit of one second past the delay turns a kill that is never counted
        // into a failure and not an endless loop.
        while (enemyDeaths == 0 && FrameClock.timeExact - killedAt < delay + 1)
        {
            Assert.Equal(live, Manager.liveEnemyCount);
            Assert.True(e.gameObject.activeInHierarchy);
            Host.RunFrames(1);
        }
        Assert.Equal(1, enemyDeaths);
        // With a delay of 0.3 the count may come no earlier than 0.3 seconds and at most one frame
        // later; the tiny extra absorbs rounding in the clock.
        Assert.InRange(FrameClock.timeExact - killedAt, delay, delay + Host.FrameSeconds + 1e-6);
        Assert.Equal(live - 1, Manager.liveEnemyCount);
        Assert.False(e.gameObject.activeInHierarchy);
        Assert.False(list[1].isDead);
        // A few more frames show that the enemy is not counted a second time once it has left.
        Host.RunFrames(5);
        Assert.Equal(1, enemyDeaths);
    }

    /// <summary>
    /// Item i goes to child i % children. With 4 items and 3 children, item 3 wraps round to child
    /// 0, giving 2, 1, 1; with 2 items the third child gets an empty list, not a missing one.
    /// </summary>
    [Theory]
    [InlineData(4, 3, new[] { 2, 1, 1 })]
    [InlineData(2, 3, new[] { 1, 1, 0 })]
    [InlineData(5, 1, new[] { 5 })]
    public void Items_are_dealt_to_the_children_in_turn(int items, int children, int[] counts)
    {
        // Each item has a different count, so they can be told apart even if they are compared by
        // value.
        var list = Enumerable.Range(0, items).Select(i => new DropInfo { dropItemId = 1, dropItemCount = i }).ToList();
        var dealt = EnemyBehaviour.DealItems(list, children);
        Assert.Equal(counts, dealt.Select(d => d.Count));
        for (int i = 0; i < items; i++) Assert.Contains(list[i], dealt[i % children]);
    }

    [Fact]
    public void A_splitting_enemy_hands_its_items_coins_and_energy_to_three_children()
    {
        gm.dicEnemyData[1006].dieEffectValue3 = 3;
        var e = Spawn([1006]).Single();
        var items = Enumerable.Range(0, 4).Select(i => new DropInfo { dropItemId = 1, dropItemCount = i + 1 }).ToList();
        // Set after the spawn, so these replace whatever the spawn gave the enemy to drop.
        e.lstDropItems = items;
        e.dropCoin = 30;
        e.dropEnergy = 9;
        // Drops the record of the parent's own spawn, so that index 0 below is the first child.
        spawns.Clear();
        e.ReduceBlood(DamageSource.BULLET, 100000, KnockBackParam.NONE, 0, false);
        Seconds(4);
        Assert.Equal(3, spawns.Count);
        Assert.All(spawns, s => Assert.Equal(1007, s.enemyId));
        // Dealing in turn gives child 0 the items 0 and 3. Coins and energy are split evenly: 30 /
        // 3 = 10 and 9 / 3 = 3.
        Assert.Equal([items[0], items[3]], spawns[0].lstDropItems);
        Assert.Equal([items[1]], spawns[1].lstDropItems);
        Assert.Equal([items[2]], spawns[2].lstDropItems);
        Assert.All(spawns, s => Assert.Equal(10, s.dropCoin, 3));
        Assert.All(spawns, s => Assert.Equal(3, s.dropEnergy, 3));
        Assert.False(Model.currMapPassed); // the children hold the wave open
    }

    [Fact]
    public void A_freeze_stops_the_tree_until_it_ends_and_its_immunity_outlasts_it()
    {
        var e = Spawn([1001], keepTrees: true).Single();
        e.CreateBuff(301);
        Host.RunFrames(1);
        Assert.False(e.behaviorTree!.enabled);
        Assert.True(e.buffContainer.HasBuffId(EnemyBehaviour.FROZE_IMMUNE_BUFF));
        // Read one frame into the freeze, so a lower value later proves that the cooldown ran
        // while the tree was stopped.
        float cd = e.leftTraceCd;
        Seconds(1.7f); // the freeze lasts 1.5 s
        Assert.True(e.behaviorTree.enabled);
        Assert.True(e.leftTraceCd < cd); // cooldowns ran on while frozen
        e.CreateBuff(301); // refused while immune
        Assert.False(e.buffContainer.HasBuffType(BuffType.FROZE));
        // That makes 1.7 + 2.5 = 4.2 seconds since the freeze, just past the 4 seconds of
        // immunity; the refused buff above came at 1.7, well inside them.
        Seconds(2.5f); // immune 1.5 + 2.5 s from the freeze
        Assert.False(e.buffContainer.HasBuffId(EnemyBehaviour.FROZE_IMMUNE_BUFF));
    }

    [Theory]
    [InlineData(1064)] // the white hit flash, 0.1 s
    [InlineData(1065)] // a coloured tint, 1 s
    public void A_colour_buff_tints_the_figure_and_once_it_ends_every_part_is_back_to_its_own_colour_and_brightness(int buffId)
    {
        var e = Spawn([1001]).Single();
        var parts = e.GetComponentsInChildren<MeshRenderer>(true).Where(r => r.material != null).ToList();
        Assert.NotEmpty(parts);
        // Taken before the buff is created, since afterwards the materials hold the tinted values.
        var own = parts.Select(r => (r.material.GetColor("_Color"), Light(r))).ToList();
        e.CreateBuff(buffId);
        Host.RunFrames(1);
        Assert.Contains(parts, r => r.material.GetColor("_Color") != own[parts.IndexOf(r)].Item1);
        // Long enough for both rows, whose buffs last 0.1 and 1 second.
        Seconds(1.6f);
        Assert.False(e.buffContainer.HasBuffType(BuffType.CHANGE_MODEL_COLOR));
        for (int i = 0; i < parts.Count; i++)
        {
            Assert.Equal(own[i].Item1, parts[i].material.GetColor("_Color"));
            Assert.Equal(own[i].Item2, Light(parts[i]), 3);
        }

        // A material without a light value counts as 1 both before and after, so it passes without
        // being read.
        static float Light(MeshRenderer r) => r.material.HasFloat(Material.LightValue) ? r.material.GetFloat(Material.LightValue) : 1;
    }

    [Theory]
    [InlineData(301, false)] // freeze with no strength for bosses
    [InlineData(1015, true)] // paralysis that also holds bosses
    public void A_boss_takes_only_the_control_buffs_meant_for_bosses(int buffId, bool taken)
    {
        var boss = Spawn([3001]).Single();
        boss.CreateBuff(buffId);
        // The type comes from the buff's own row, so one assertion serves the freeze and the
        // paralysis.
        var type = BuffModel.inst.GetBuffData(buffId)!.buffType;
        Assert.Equal(taken, boss.buffContainer.HasBuffType(type));
    }

    [Fact]
    public void Knockback_pushes_back_once_at_a_time_and_not_on_the_killing_hit()
    {
        var e = Spawn([1001], prepare: m => m.enemyKnockbackSpeed = 10).Single();
        var start = e.transform.position;
        e.ReduceBlood(DamageSource.BULLET, 1, KnockBackParam.SPECIAL, 2, false);
        // No frame has run since the first push, so that one is still going. The distance must
        // come out as 2, not 5 or the sum of 7.
        e.ReduceBlood(DamageSource.BULLET, 1, KnockBackParam.SPECIAL, 5, false); // ignored: one runs
        Seconds(1);
        Assert.Equal(2, Vector3.Distance(start, e.transform.position), 2);
        var at = e.transform.position;
        e.ReduceBlood(DamageSource.BULLET, 100000, KnockBackParam.SPECIAL, 2, false);
        Host.RunFrames(3);
        // The comparison is exact, so even a small push in the three frames after the killing hit
        // would fail.
        Assert.Equal(at, e.transform.position);
    }

    [Fact]
    public void Touching_the_hero_deals_contact_damage()
    {
        var e = Spawn([1001]).Single();
        PlaceHero(e.transform.position);
        Host.RunFrames(2);
        // Contains is used because contact may hurt the hero more than once in two frames; the
        // caster ties the hit to this enemy.
        Assert.Contains(heroHits, h => h.Type == EnemyDamageType.COLLIDE && h.Caster == e.objectId);
    }
}

public sealed class EnemyTreeTests : EnemySceneTest
{
    [Fact]
    public void Every_shipped_enemy_runs_a_tree_of_registered_tasks_whose_attacks_all_have_rows()
    {
        // The ids come from the loaded rows, so a newly added enemy is covered without a change
        // here.
        var ids = gm.dicEnemyData.Keys.ToArray();
        var list = Spawn(ids, keepTrees: true);
        Assert.Equal(ids.Length, list.Count);
        foreach (var e in list)
        {
            var tree = e.behaviorTree!;
            Assert.NotNull(tree.externalBehavior);
            var choose = tree.FindTask<EnemyConditionalEnterAttack>();
            Assert.NotNull(choose);
            Assert.False(choose.hasInvalidData, e.GetEnemyData().behaviorTreeName);
            Assert.All(tree.externalBehavior!.tasks, t => Assert.Contains(t.taskName, EnemyTasks.Names));
        }
        // Problems collects logged messages. The two Chinese phrases mean "does not exist" and "no
        // data", so a missing task or row fails the test even when nothing throws.
        Assert.DoesNotContain(Problems, p => p.Contains("@BehaviorTree", StringComparison.Ordinal) || p.Contains("@Enemy", StringComparison.Ordinal)
                                             || p.Contains("不存在", StringComparison.Ordinal) || p.Contains("没有数据", StringComparison.Ordinal));
    }

    [Fact]
    public void Attacks_are_made_with_the_trees_the_load_builds_and_serve_the_enemy_that_wakes_them()
    {
        var ids = gm.dicEnemyData.Keys.ToArray();
        var list = Spawn(ids, keepTrees: true);
        var picked = 0;
        foreach (var e in list)
        {
            var tree = e.behaviorTree!;
            var kind = e.GetEnemyData();
            // Gathers the rows this enemy's tree can choose from, keeping only CHARGE and SHOOT
            // attacks. An id without a row yields null, fails the pattern and is skipped.
            var may = new HashSet<EnemyAttackData>();
            foreach (var enter in tree.FindTasks<EnemyConditionalEnterAttack>())
                foreach (int id in enter.AttackIds(kind))
                    if (gm.dicEnemyAttackData.GetValueOrDefault(id) is { attackType: EnemyAttackType.CHARGE or EnemyAttackType.SHOOT } row)
                        may.Add(row);
            foreach (var attack in tree.FindTasks<EnemyActionAttack>())
            {
                foreach (var p in attack.keptAttacks)
                {
                    // Made at the load for no enemy: the wake must have handed every one over to this enemy.
                    Assert.Same(e, p.enemyBehaviour);
                    Assert.Same(e.transform, p.transform);
                    Assert.Same(e.animator, p.animator);
                    Assert.Same(kind, p.enemyData);
                }
                // Only a task that takes the id chosen at run time has to hold each candidate
                // ready.
                if (!attack.useSelectAttackId) continue;
                var kept = attack.keptAttacks.Select(p => p.enemyAttackData).ToHashSet();
                // A subset is enough: the task may keep attacks that this enemy does not choose.
                Assert.True(may.IsSubsetOf(kept), kind.behaviorTreeName);
                picked += may.Count;
            }
        }
        // Guards against a pass in which no tree had anything to choose from.
        Assert.True(picked > 0);

        // A tree still waiting for an enemy holds its attacks made already, bound to none.
        int waiting = 0;
        // The enemies spawned above have taken their trees, so this looks at the spares that are
        // left. An asset may be null and is then passed over.
        foreach (var asset in gm.dicEnemyExternalBehavior.Values)
            asset?.ReadySpares(tasks =>
            {
                foreach (var attack in tasks.OfType<EnemyActionAttack>())
                {
                    Assert.All(attack.keptAttacks, p => Assert.Null(p.enemyBehaviour));
                    waiting += attack.keptAttacks.Count;
                }
            });
        Assert.True(waiting > 0);
    }

    [Fact]
    public void Two_rows_with_the_same_tree_share_one_loaded_asset()
    {
        var byName = gm.dicEnemyData.Values.GroupBy(r => r.behaviorTreeName).Where(g => g.Count() > 1).ToList();
        // The test means nothing unless at least two rows share a tree, so the data is checked for
        // that first.
        Assert.NotEmpty(byName);
        // Rows naming trees A, A and B must give two loaded assets, not three.
        Assert.Equal(gm.dicEnemyData.Values.Select(r => r.behaviorTreeName).Distinct().Count(), gm.dicEnemyExternalBehavior.Count);
    }
}
