/*
 * Turns skill rows into changes of the running battle. GetSkill records the skill in BattleModel,
 * drops it from the offer pools at its cap, then applies at once those of its effects that act on
 * the hero. Effects with other triggers come in later through ApplyTriggeredEffect and the Fire
 * methods, which call the hero or enemy handlers here. Those handlers switch on the effect kind,
 * and a kind without a case does nothing. Lasting results live in BattleModel's fields, while
 * bullets and the shield go to the stage and globes are announced through EventCenter.
 */
using System.Numerics;
using Engine;

namespace Game.Battle;

/// <summary>Granting skills, the offer pools, and what each effect kind does to the hero or to enemies.</summary>
public static partial class BattleTool
{
    /// <summary>
    /// Grants a skill. <paramref name="bInit"/> marks the re-grant when the hero is created: it neither heals,
    /// nor adds revives, nor calls a second shield or globe that already exists.
    /// </summary>
    public static void GetSkill(int skillId, bool showGetSkillEffect, bool showGetSkillDesc, bool bInit)
    {
        // The row is looked up before the model is touched, so an unknown id is logged and changes
        // nothing. A null from AddSkill also ends the grant, with no pool change, effect or
        // message.
        var skill = SkillModel.inst.GetSkillData(skillId);
        if (skill == null)
        {
            Log.Error($"error: GetSkill invalid skillId = {skillId}");
            return;
        }
        var m = Model;
        var info = m.AddSkill(skillId);
        if (info == null) return;
        // A getCountMax of 0 or less means no cap, so the skill stays on offer however often it is
        // taken.
        if (skill.getCountMax > 0 && m.GetSkillAcquireCount(skillId) >= skill.getCountMax) RemoveSkillFromAllSkillPool(skillId);

        float now = FrameClock.time;
        foreach (var effect in info.lstEffectInfo)
        {
            // The re-grant skips heals and revives only when they have no trigger; one with an
            // INTERVAL or BELOW_HP_RATIO trigger goes on to the tests below.
            var e = effect.effectData;
            if (bInit && e.triggerType == SkillTriggerType.NONE
                      && e.skillEffectType is SkillEffectType.RESTORE_HP or SkillEffectType.ADD_EXTRA_REVIVE_COUNT)
                continue;
            // Only HERO effects run at the grant. Every other range kind, HERO_AROUND_POSITION
            // included, waits for its trigger.
            if (e.skillRangeType != SkillTargetType.HERO || !AppliesAtGrant(e)) continue;
            if (!Roll(e.triggerProbability)) continue;
            // Stamped only once the roll has passed. UpdateIntervalSkills measures the next
            // interval from this time, so without it an interval effect could fire again right
            // after the grant.
            effect.lastTriggerTime = now;
            HandleSkillEffectToHero(e, bInit);
        }

        if (showGetSkillEffect) Message.Send(MsgType.SHOW_GET_SKILL_EFFECT, KeptBoxes.OfInt(skillId));
        if (showGetSkillDesc) Message.Send(MsgType.SHOW_GET_SKILL_DESC, KeptBoxes.OfInt(skillId));
    }

    // An interval effect on the hero fires at its grant too, so its first turn never waits a whole interval.
    private static bool AppliesAtGrant(SkillEffectData e) => e.triggerType switch
    {
        SkillTriggerType.NONE or SkillTriggerType.INTERVAL => true,
        SkillTriggerType.BELOW_HP_RATIO => HeroHpRatio() <= e.triggerValue,
        _ => false,
    };

    /// <summary>
    /// Uses the model's ratio while no live hero is linked. A maximum of 0 or less gives 0 instead
    /// of a division by zero, and that counts as below any threshold from 0 up.
    /// </summary>
    private static float HeroHpRatio()
    {
        var hero = moveController;
        if (hero == null) return Model.currHpRatio;
        float max = hero.GetHpMax();
        return max > 0 ? hero.GetCurrHp() / max : 0;
    }

    /// <summary>Removes the skill's first row from each of the seven pools.</summary>
    public static void RemoveSkillFromAllSkillPool(int skillId)
    {
        Model.RemoveOfferFromPools(skillId);
    }

    /// <summary>The base passive skills' filtered groups leave the offer pools.</summary>
    public static void InitSkillsFilterRandomSkills(List<int> lstInitSkill)
    {
        var skills = SkillModel.inst;
        foreach (var id in lstInitSkill)
        {
            var skill = skills.GetSkillData(id);
            // A filter group of 0 or less, or one without a table entry, removes nothing for that
            // skill and the loop goes on to the next.
            if (skill == null || skill.filterSkillGroup <= 0 || !skills.dicSkillGroupData.ContainsKey(skill.filterSkillGroup)) continue;
            foreach (var row in skills.GetSkillGroupDataList(skill.filterSkillGroup)) RemoveSkillFromAllSkillPool(row.skillId);
        }
    }

    /// <summary>
    /// The entry for effects fired by a trigger. With bInit false, a shield or globe effect is
    /// carried out even if the model already has one.
    /// </summary>
    public static void HandleSkillEffectToHero(SkillEffectData e) => HandleSkillEffectToHero(e, false);

    private static void HandleSkillEffectToHero(SkillEffectData e, bool bInit)
    {
        // Only some cases need the live hero: without one, buffs, heals and bullets are skipped,
        // while changes to the model's fields still take effect.
        var m = Model;
        var hero = moveController;
        switch (e.skillEffectType)
        {
            case SkillEffectType.BUFF:
                hero?.AddBuff((int)e.skillEffectValue1);
                break;
            case SkillEffectType.STRENGTHEN_BULLET:
                HandleStrengthenBulletSkillEffect(e);
                break;
            case SkillEffectType.CALL_SKILL_BALL:
                CallSkillBall(e, bInit);
                break;
            case SkillEffectType.SHIELD:
                // CallShield stands first so that it runs on every path. Swapping the operands
                // would skip it for a normal grant and leave the model untold of the shield.
                if (m.CallShield() || !bInit)
                {
                    stage.CreateShield();
                    EventCenter.Broadcast(SelfEventType.ROTATETHESHIELD);
                }
                break;
            case SkillEffectType.RESTORE_HP:
                HandleRestoreHeroHpSkillEffect(e);
                break;
            case SkillEffectType.ADD_EXTRA_REVIVE_COUNT:
                HandleAddExtraReviveCountSkillEffect();
                break;
            case SkillEffectType.ADD_HIT_ENEMY_RESTOR_HP:
                m.hitEnemyRestorHp += e.skillEffectValue1;
                break;
            case SkillEffectType.THROUGH_OBSTACLE:
                if ((int)e.skillEffectValue1 == 1) m.canThroughWall = true;
                else if ((int)e.skillEffectValue1 == 2) m.canThroughWater = true;
                break;
            case SkillEffectType.CREATE_BULLET:
                if (hero == null) break;
                // One random point at skillRange from the hero is drawn per effect, so all its
                // bullets start there. Otherwise no enemy is passed and the bullets leave from the
                // hero, turned from its own facing.
                if (e.skillRangeType == SkillTargetType.HERO_AROUND_POSITION)
                    HandleCreateBulletSkillToPosition(e, GetRandomPointOnCircle(hero.position, e.skillRange));
                else HandleCreateBulletSkillToEnemy(e, null);
                break;
            case SkillEffectType.REDUCE_BODY_SIZE:
            case SkillEffectType.ENLARGE_BODY_SIZE:
                // The value is in whole percentage points, its fraction dropped: a reduction of 20
                // takes a scale of 1 to 0.8. Steps add up rather than multiply, and the floor of
                // 0.1 keeps repeated reductions from reaching zero or below. The hero is given the
                // resulting total, not the step.
                int step = (int)e.skillEffectValue1;
                m.bodyScale += (e.skillEffectType == SkillEffectType.REDUCE_BODY_SIZE ? -step : step) / 100f;
                m.bodyScale = MathF.Max(0.1f, m.bodyScale);
                hero?.ApplyBodyScale(m.bodyScale);
                break;
            case SkillEffectType.ENEMY_BULLET_SLOW:
                m.enemyBulletSpeedSlowRatio += e.skillEffectValue1;
                break;
        }
    }

    private static void CallSkillBall(SkillEffectData e, bool bInit)
    {
        // A value outside the four kinds maps to null and returns before the model is told of a
        // globe.
        var kind = (SkillBallType)(int)e.skillEffectValue1;
        var message = kind switch
        {
            SkillBallType.ICE_BALL => SelfEventType.IceGlobe,
            SkillBallType.FIRE_BALL => SelfEventType.FireGlobe,
            SkillBallType.POISION_BALL => SelfEventType.PoisonGlobe,
            SkillBallType.THUNDER_BALL => SelfEventType.ThunderGlobe,
            _ => (SelfEventType?)null,
        };
        if (message == null) return;
        // The hero's creation re-grants every skill; a globe that is still out is not called twice.
        if (!Model.CallSkillBall(kind) && bInit) return;
        EventCenter.Broadcast(message.Value, e.effectId);
    }

    /// <summary>
    /// Flags stay the same when granted again, while counters stack. Only the parallel and dartle
    /// counts are capped here.
    /// </summary>
    public static void HandleStrengthenBulletSkillEffect(SkillEffectData e)
    {
        var m = Model;
        switch ((SkillStrengthenBulletType)(int)e.skillEffectValue1)
        {
            case SkillStrengthenBulletType.PARALLEL_BULLET:
                if (m.parallelBulletCount < BattleDefine.PARALLEL_BULLET_COUNT_MAX) m.parallelBulletCount++;
                break;
            case SkillStrengthenBulletType.SLANTING_BULLET: m.slantingBulletCount++; break;
            case SkillStrengthenBulletType.DARTLE:
                if (m.dartleCount < BattleDefine.DARTLE_COUNT_MAX) m.dartleCount++;
                break;
            case SkillStrengthenBulletType.TWO_SIDE_BULLET: m.twoSideBullet = true; break;
            case SkillStrengthenBulletType.THROUGH: m.bulletThroughTarget = true; break;
            case SkillStrengthenBulletType.CATAPULT:
                // The first grant adds the configured start count and each later one adds 1: with
                // a start of 3, the count goes 0, 3, 4.
                m.catapulzCountMax += m.catapulzCountMax == 0 ? Config.catapulzCountInit : 1;
                break;
            case SkillStrengthenBulletType.BACK_TO_PLAYER: m.bulletCanBackToPlayer = true; break;
            case SkillStrengthenBulletType.TRACE: m.bulletCanTrace = true; break;
            case SkillStrengthenBulletType.BACKWARD_BULLET: m.backwardBulletCount++; break;
            case SkillStrengthenBulletType.WALL_BOUNCE: m.wallBounceCount++; break;
        }
    }

    public static void HandleRestoreHeroHpSkillEffect(SkillEffectData e)
    {
        var hero = moveController;
        if (hero == null) return;
        // A non-zero value1 makes value2 a share of the hero's final hit points; zero makes it a
        // flat amount. The fixed bonus is left out for kill heals, which can come in quick
        // succession, and the ratio scales the whole sum. With 1000 hit points, a share of 0.1, a
        // bonus of 20 and a ratio of 1.5, the heal is 180, or 150 on a kill.
        float amount = e.skillEffectValue1 != 0 ? GetHeroFinalHp() * e.skillEffectValue2 : e.skillEffectValue2;
        if (e.triggerType != SkillTriggerType.KILL_ENEMY) amount += GetHeroHpRestoreAddFixedValue();
        hero.ReplyBloodValue(amount * GetHeroHpRestoreRatio());
    }

    public static void HandleAddExtraReviveCountSkillEffect()
    {
        Model.leftReviveTimes++;
        Model.leftFreeReviveTimes++;
    }

    public static void HandleSkilleffectToSingleEnemy(SkillEffectData e, IBattleEnemy enemy)
    {
        switch (e.skillEffectType)
        {
            case SkillEffectType.BUFF:
                HandleAddBuffSkillToEnemy(e, enemy);
                break;
            case SkillEffectType.DAMAGE:
                HandleDamageSkillToEnemy(e, enemy, KnockBackParam.NONE);
                break;
            case SkillEffectType.CREATE_BULLET:
                HandleCreateBulletSkillToEnemy(e, enemy);
                break;
        }
    }

    /// <summary>
    /// Pass a list of its own, as GetAllEnemys and GetEnemyInRange build, not the stage's live
    /// collection: an effect may change that collection during the loop.
    /// </summary>
    public static void HandleSkillEffectToEnemys(SkillEffectData e, IEnumerable<IBattleEnemy> enemies)
    {
        foreach (var enemy in enemies) HandleSkilleffectToSingleEnemy(e, enemy);
    }

    public static void HandleDamageSkillToEnemy(SkillEffectData e, IBattleEnemy enemy, KnockBackParam knockBack) =>
        enemy.ReduceBlood(GetSkillDamage(e.skillEffectValue1), DamageSource.SKILL, knockBack, false);

    public static void HandleAddBuffSkillToEnemy(SkillEffectData e, IBattleEnemy enemy)
    {
        enemy.AddBuff((int)e.skillEffectValue1);
        // The second buff is optional, and a value of 0 or less means there is none.
        if (e.skillEffectValue2 > 0) enemy.AddBuff((int)e.skillEffectValue2);
    }

    /// <summary>Skill bullets from the hero toward the enemy (or on it), spread evenly about the vertical axis.</summary>
    public static void HandleCreateBulletSkillToEnemy(SkillEffectData e, IBattleEnemy? enemy)
    {
        var hero = moveController;
        if (hero == null) return;
        if (!TrySkillBulletRow(e, out var row, out string path, out int count)) return;
        var heroAt = new Vector3(hero.position.X, 0.5f, hero.position.Z);
        for (int i = 0; i < count; i++)
        {
            // These defaults hold for a HERO effect or when no enemy is given: start at the hero,
            // face as it does, with target id 0 for no target.
            Vector3 at = heroAt;
            Quaternion facing = hero.rotation;
            Vector3 target = Vector3.Zero;
            int targetId = 0;
            if (e.skillRangeType != SkillTargetType.HERO && enemy != null)
            {
                target = enemy.position;
                targetId = enemy.objectId;
                // This move type places the bullet on the enemy with the enemy's rotation; the
                // others start at the hero and are aimed at the enemy.
                if (row.moveType == PassiveBulletMoveType.SHOW_ON_TARGET_POSITION)
                {
                    at = new Vector3(enemy.position.X, 0.5f, enemy.position.Z);
                    facing = enemy.rotation;
                }
                else facing = Facing(heroAt, enemy.position);
            }
            stage.SpawnSkillBullet(new SkillBulletSpawn(row.id, path, at, Spread(facing, count, i), target, targetId));
        }
    }

    public static void HandleCreateBulletSkillToPosition(SkillEffectData e, Vector3 position)
    {
        // Needs no live hero. The bullets fan out from a fixed world direction and carry no
        // target.
        if (!TrySkillBulletRow(e, out var row, out string path, out int count)) return;
        var at = new Vector3(position.X, 0.5f, position.Z);
        for (int i = 0; i < count; i++)
            stage.SpawnSkillBullet(new SkillBulletSpawn(row.id, path, at, Spread(Quaternion.Identity, count, i), Vector3.Zero, 0));
    }

    /// <summary>The turn of the i-th of count bullets: (360 / count, whole degrees) x i about the vertical axis.</summary>
    public static int SpreadDegrees(int count, int i) => 360 / count * i;

    /// <summary>
    /// Bullet 0 keeps the given facing. The step is a whole number of degrees, so 7 bullets stand
    /// 51 apart, the last at 306, leaving a gap of 54 before the first.
    /// </summary>
    private static Quaternion Spread(Quaternion facing, int count, int i) =>
        facing * Quaternion.CreateFromAxisAngle(Vector3.UnitY, SpreadDegrees(count, i) * MathF.PI / 180);

    private static Quaternion Facing(Vector3 from, Vector3 to)
    {
        // Height is dropped so bullets fly level. Points closer than 0.0001 units give no usable
        // direction, and normalizing a zero vector would yield NaN, so the identity is returned.
        var d = new Vector3(to.X - from.X, 0, to.Z - from.Z);
        return d.LengthSquared() < 1e-8f ? Quaternion.Identity : MathUtil.LookRotation(Vector3.Normalize(d), Vector3.UnitY);
    }

    /// <summary>
    /// On false the row is null despite its type, so callers must return before using it. A count
    /// below 1 fails silently, while a missing row, or no GameManager, is logged.
    /// </summary>
    private static bool TrySkillBulletRow(SkillEffectData e, out PlayerBulletData row, out string path, out int count)
    {
        count = (int)e.skillEffectValue3;
        path = "";
        row = null!;
        if (count <= 0) return false;
        var found = GameManager.GetInstance()?.dicPlayerBulletData.GetValueOrDefault((int)e.skillEffectValue1);
        if (found == null)
        {
            Log.Error($"@BattleTool skill bullet {(int)e.skillEffectValue1} of effect {e.effectId} has no row in Data/PlayerBulletData");
            return false;
        }
        row = found;
        path = "Perfabs/PlayerButtle/" + row.resourceName;
        return true;
    }
}
