/*
 * Keeps the hero's hit points on the head bar and mirrors them as a ratio in modelBattle.
 * SubtractBlood passes a hit through its guards and triggered effects, then takes the points; at
 * zero, Die marks the hero dead and starts a routine that calls OpenResultWindow after a delay.
 * That either brings in the next hero, revives, asks the player or reports defeat. Revive undoes
 * the marks set by Die, and while they stand, hits and heals are ignored.
 */
using Engine;
using Game.BattleScreens;

namespace Game.Hero;

/// <summary>Damage taken with its guards, heals, death, revive and the decision that follows a death.</summary>
public partial class BasePlayerControll
{
    /// <summary>Seconds from the fatal hit to the death decision: 1 when the hero was already at none.</summary>
    public const float DEATH_DELAY_AT_ZERO = 1f, DEATH_DELAY = 2f;

    public float GetHpMax() => (float)hpBar.barTop.max;

    public float GetCurrHp() => (float)hpBar.barTop.value;

    /// <summary>
    /// Die sets both the animator flag and the model flag, and Revive clears both; either one alone
    /// is enough to block hits and heals.
    /// </summary>
    private bool IsDying => player.GetBool(HeroAnim.IS_DIE) || modelBattle.isHeroDead;

    /// <summary>Hands an effect fired by the hero to its targets.</summary>
    public void HandleSkillEffect(SkillEffectData effect, string tag, int objectId)
    {
        IBattleEnemy? source = null;
        // The attacker is looked up only for effects aimed back at it, and only when the tag names
        // an enemy or its bullet. A trap, or an id of 0, leaves source null.
        if (effect.skillRangeType == SkillTargetType.DAMAGE_SOURCE_ENEMY && objectId != 0 && tag is "Enemy" or "EnemyBullet")
            source = BattleTool.GetEnemyById(objectId);
        // Only a TARGET_ENEMY effect passes the id on as its target; the other range types get 0.
        int target = effect.skillRangeType == SkillTargetType.TARGET_ENEMY ? objectId : 0;
        BattleTool.ApplyTriggeredEffect(effect, target, source);
    }

    /// <summary>Tries every held effect of a trigger in order, each by its own chance.</summary>
    public void TryTriggerEffects(SkillTriggerType trigger, string tag = "", int casterId = 0)
    {
        if (!modelBattle.HasSkillEffect(trigger)) return;
        var effects = modelBattle.GetSkillEffectInfos(trigger);
        for (int i = 0; i < effects.Count; i++)
        {
            var e = effects[i].effectData;
            if (BattleTool.Roll(e.triggerProbability)) HandleSkillEffect(e, tag, casterId);
        }
    }

    /// <summary>
    /// Takes one hit. The caller has already decided isDodge. Hits stopped by the first guards, the
    /// bullet immunity or a dodge return before the GET_DAMAGE effects and the attack counters, so
    /// they trigger and count nothing.
    /// </summary>
    public void SubtractBlood(int damage, string tag, int casterId, int enemyDamageType, bool isDodge)
    {
        // A dying hero takes no further hits.
        if (IsDying) return;
        // A hit that lands adds GET_DAMAGE_BUFF_ID further down; as long as the hero holds that
        // buff, later hits end here.
        if (IsShield || buffContainer.HasBuffId(BuffDefine.GET_DAMAGE_BUFF_ID)) return;
        if ((enemyDamageType & (int)EnemyDamageType.BULLET) != 0 && buffContainer.HasBuffType(BuffType.IMMUNE_BULLET_DAMAGE))
        {
            // Each blocked bullet uses up one immunity buff, so two held buffs stop two bullets.
            // HasBuffType above ensures there is a first entry.
            buffContainer.RemoveBuff(buffContainer.GetBuffsByType(BuffType.IMMUNE_BULLET_DAMAGE)[0]);
            ShowText(GameText.IMMUNE_DAMAGE, DamageTextType.IMMUNE);
            return;
        }
        if (isDodge)
        {
            ShowText(GameText.DODGE, DamageTextType.DODGE);
            return;
        }
        TryTriggerEffects(SkillTriggerType.GET_DAMAGE, tag, casterId);
        // Tested before any points are taken: with 30 left, a hit of 30 or more fires WILL_DIE,
        // giving those effects a chance to act before the loss.
        if (hpBar.barTop.value <= damage) TryTriggerEffects(SkillTriggerType.WILL_DIE, tag, casterId);
        var sdk = SDKMgr.inst;
        switch (tag)
        {
            case "EnemyBullet": sdk.MonsterRangeAttackTimes++; break;
            case "Enemy": sdk.MonsterAttackTimes++; break;
            case "Trap": sdk.ObstacleAttackTimes++; break;
        }
        CheckInvincible();
        // Asked a second time because the effects triggered above may have changed the hero's
        // state. A hit stopped here has already been counted by its tag.
        if (IsShield) return;

        CreateBuff(BuffDefine.GET_DAMAGE_BUFF_ID);
        EventCenter.Broadcast(SelfEventType.SHAKE2);
        if ((enemyDamageType & (int)EnemyDamageType.COLLIDE) != 0) _collideDeltaTime = 0;
        ShowText(DamageFigures.Loss(damage), DamageTextType.NORMAL);
        AttachEffect(BattleDefine.HERO_HIT_EFFECT_PATH, new System.Numerics.Vector3(0, 1, 0), 0.5f);
        if (player.HasParameter(HeroAnim.HIT)) player.FireTrigger(HeroAnim.HIT);

        var top = hpBar.barTop;
        if (top.value <= 0)
        {
            top.value = 0;
            Die(DEATH_DELAY_AT_ZERO);
            return;
        }
        double old = top.value;
        top.value -= damage;
        modelBattle.currHpRatio = (float)(top.value / top.max);
        // Comes after the ratio is updated but before the death test. The hero is not marked dead
        // yet, so a heal fired here still works and can keep the bar above 0.
        CheckHpTriggerSkill(old);
        if (top.value > 0)
        {
            sdk.ReduceHp += damage;
            return;
        }
        // A fatal hit counts only the points that were left: 30 left and a hit of 50 add 30, not
        // 50.
        sdk.ReduceHp += (int)old;
        top.value = 0;
        Die(DEATH_DELAY);
    }

    /// <summary>The hero of a resumed run that was saved at 0 hit points falls again at once.</summary>
    protected void ResumeFallen()
    {
        hpBar.barTop.value = hpBar.barMiddle.value = 0;
        Die(DEATH_DELAY_AT_ZERO);
    }

    /// <summary>
    /// Marks the hero dead at once, which makes IsDying true, and turns off the collider. HERO_DIE
    /// is sent right away, while the decision about what follows waits for the delay.
    /// </summary>
    private void Die(float delay)
    {
        modelBattle.currHpRatio = 0;
        modelBattle.isHeroDead = true;
        player.SetBool(HeroAnim.IS_DIE, true);
        player.SetBool(HeroAnim.IS_SHOOT, false);
        player.BlendToSeconds(HeroAnim.DIE, 0.2f);
        if (capsuleCollider != null) capsuleCollider.enabled = false;
        RunRoutine(DecideAfter(delay));
        Message.Send(MsgType.HERO_DIE);
    }

    private System.Collections.IEnumerator DecideAfter(float delay)
    {
        yield return new HoldSeconds(delay);
        OpenResultWindow();
    }

    /// <summary>
    /// Fires BELOW_HP_RATIO effects when the ratio crosses their value, not while it stays below.
    /// With a maximum of 100 and a trigger at 0.3, falling from 40 to 25 fires; falling on from 25
    /// to 10 does not, as the old ratio was already under 0.3. The caller must have updated
    /// currHpRatio and pass the points from before the hit.
    /// </summary>
    protected void CheckHpTriggerSkill(double old)
    {
        if (!modelBattle.HasSkillEffect(SkillTriggerType.BELOW_HP_RATIO)) return;
        double max = hpBar.barTop.max;
        var effects = modelBattle.GetSkillEffectInfos(SkillTriggerType.BELOW_HP_RATIO);
        for (int i = 0; i < effects.Count; i++)
        {
            var e = effects[i].effectData;
            if (modelBattle.currHpRatio <= e.triggerValue && old / max > e.triggerValue && BattleTool.Roll(e.triggerProbability))
                HandleSkillEffect(e, "", 0);
        }
    }

    /// <summary>The death decision: the expedition's next hero, a free revive, the relive window, or defeat.</summary>
    public void OpenResultWindow()
    {
        if (modelBattle.battleType == BattleType.EXPEDITION_BATTLE)
        {
            // The first of the party has fallen; the next one in the order takes over.
            var expedition = ExpeditionModel.inst;
            if (expedition.lstHeroOrder.Count > 0)
            {
                if (expedition.dicHeroInfo.TryGetValue(expedition.lstHeroOrder[0], out var fallen))
                {
                    fallen.isAlive = false;
                    fallen.hpRatio = 0;
                }
                expedition.lstHeroOrder.RemoveAt(0);
            }
            // Asked again after the removal: when the fallen hero was the last in the order,
            // control drops to the defeat broadcast at the end.
            if (expedition.lstHeroOrder.Count > 0)
            {
                BattleManager.inst?.ChangeHero(expedition.lstHeroOrder[0]);
                return;
            }
        }
        else
        {
            var sdk = SDKMgr.inst;
            sdk.killedTimes++;
            sdk.TotalKilledTimes++;
            if (modelBattle.leftReviveTimes > 0)
            {
                if (modelBattle.leftFreeReviveTimes != 0)
                {
                    modelBattle.leftReviveTimes--;
                    modelBattle.leftFreeReviveTimes--;
                    // Saved after both counters have dropped, so the stored progress already
                    // includes the revive being spent.
                    modelBattle.SaveBattleProgressInfo(true);
                    Revive();
                }
                else HeroLinks.openReliveWindow();
                return;
            }
        }
        EventCenter.Broadcast(SelfEventType.RESULT, false);
    }

    /// <summary>
    /// Reverses what Die did: ratio, dead flag, animator flag and collider. Leaving either flag set
    /// would keep IsDying true, and the hero would ignore every hit and heal.
    /// </summary>
    public void Revive()
    {
        CreateBuff(BuffDefine.REVIVE_INVINCIBLE_BUFF_ID);
        hpBar.barTop.value = hpBar.barTop.max;
        modelBattle.currHpRatio = 1;
        modelBattle.isHeroDead = false;
        player.SetBool(HeroAnim.IS_DIE, false);
        player.Play(HeroAnim.STAY);
        if (capsuleCollider != null) capsuleCollider.enabled = true;
        BattleSound.Play(BattleDefine.HERO_REVIVE_AUDIO_PATH);
        CreateReviveExplosion();
        Message.Send(MsgType.HERO_REVIVE);
    }

    /// <summary>The blast around a revived hero: the revive's passive skill bullet.</summary>
    public void CreateReviveExplosion()
    {
        const int reviveBulletId = 2018;
        var row = GameManager.GetInstance()?.dicPlayerBulletData.GetValueOrDefault(reviveBulletId);
        if (row == null) return;
        string path = PathOf.Format(BattleDefine.HERO_BULLET_PREFAB_PATH, row.resourceName);
        var go = battleAssets.GetGameObjectFromPool(path);
        if (go == null) return;
        go.transform.SetParent(BattleManager.inst?.bullets?.transform);
        go.transform.position = new System.Numerics.Vector3(transform.position.X, 0.5f, transform.position.Z);
        go.transform.rotation = System.Numerics.Quaternion.Identity;
        var blast = go.GetComponent<PlayerPassiveSkillBulletBehaviour>();
        // An object with the bullet behaviour gets its id and pool path through Init. Any other
        // gets a component that carries the path, unless it already has one.
        if (blast != null) blast.Init(reviveBulletId, path);
        else if (go.GetComponent<AutoPushEffectToPool>() == null) go.AddComponent<AutoPushEffectToPool>().path = path;
    }

    /// <summary>
    /// Adds points up to the maximum and updates the ratio before looking for buffs that end above
    /// a certain ratio, since that check reads the new value.
    /// </summary>
    public void ReplyBloodValue(float amount)
    {
        if (IsDying) return;
        var top = hpBar.barTop;
        top.value = Math.Min(top.value + amount, top.max);
        modelBattle.currHpRatio = (float)(top.value / top.max);
        AttachEffect(BattleDefine.HERO_ADD_BLOOD_EFFECT_PATH, System.Numerics.Vector3.Zero, 10f);
        // Small heals stay without text and sound: with a maximum of 1000, 50 shows them and 49
        // does not. The share is taken from the amount asked for, even when the cap let less
        // through.
        if (amount / top.max >= 0.05)
        {
            ShowText(HealText(amount), DamageTextType.ADD_HP);
            BattleSound.Play(BattleDefine.ADD_HP_AUDIO_PATH);
        }
        CheckRemoveBelowHpRatioBuff();
    }

    /// <summary>A heal's floating text: the whole points regained, the same on every device.</summary>
    public static string HealText(float amount) => DamageFigures.Gain((int)amount);

    private void CheckRemoveBelowHpRatioBuff()
    {
        bool any = false;
        // By index over the live list, stepping back over each buff taken out of it: every heal asks.
        var buffs = buffContainer.GetAllBuffs();
        for (int i = 0; i < buffs.Count; i++)
        {
            var b = buffs[i];
            var row = BuffModel.inst.GetBuffData(b.buffId);
            // A buff goes only when the ratio is strictly above its limit: with a limit of 0.5 it
            // stays at 0.5 and ends at 0.6.
            if (row == null || row.buffRemoveType != BuffRemoveType.ABOVE_HP_RATIP || row.buffRemoveValue >= modelBattle.currHpRatio) continue;
            buffContainer.RemoveBuff(b);
            // Steps back only if another buff has moved into slot i, so that one is not skipped.
            // If b were still there, stepping back would visit it again without end.
            if (i < buffs.Count && !ReferenceEquals(buffs[i], b)) i--;
            any = true;
        }
        if (any) CheckInvincible();
    }

    /// <summary>
    /// Sets a new maximum and fills the bars from the ratio kept in modelBattle, whatever the bars
    /// showed before.
    /// </summary>
    public void SetBloodValue(int max)
    {
        hpBar.barTop.max = hpBar.barMiddle.max = max;
        hpBar.barTop.value = hpBar.barMiddle.value = modelBattle.currHpRatio * max;
        SetBarWidth(max);
    }

    public void ChangeBloodMaxValue()
    {
        double max = BattleTool.GetHeroFinalHp();
        var top = hpBar.barTop;
        // Keeps the share the bar shows now: 60 of 100 becomes 90 of 150. A bar without a maximum
        // yet starts full, which also avoids dividing by zero.
        double value = top.max > 0 ? top.value / top.max * max : max;
        top.max = hpBar.barMiddle.max = max;
        top.value = hpBar.barMiddle.value = value;
        SetBarWidth(max);
    }

    /// <summary>A hero stronger than its base gets a wider bar, up to 1.3 times.</summary>
    private void SetBarWidth(double max)
    {
        // With a base of 100, a maximum of 120 gives 1.2 times the initial width, 200 is held at
        // 1.3 and 80 narrows it to 0.8. Without a base the maximum divides itself, giving the
        // initial width.
        float baseHp = modelBattle.hp > 0 ? modelBattle.hp : (float)max;
        hpBar.width = Math.Min((float)max / baseHp, 1.3f) * hpBarInitWidth;
    }

    private void ShowText(string text, DamageTextType type) =>
        HeroLinks.showDamageText?.Invoke(text, type, _headBarTransform?.position ?? transform.position);

    /// <summary>A pooled effect on the hero that returns to its pool by itself.</summary>
    protected void AttachEffect(string path, System.Numerics.Vector3 localPosition, float scale)
    {
        // When the pool gives no object the effect is simply left out; the hit or heal goes on
        // without it.
        var go = battleAssets.GetGameObjectFromPool(path);
        if (go == null) return;
        go.transform.SetParent(transform, false);
        go.transform.localPosition = localPosition;
        go.transform.localScale = new System.Numerics.Vector3(scale, scale, scale);
        (go.GetComponent<AutoPushEffectToPool>() ?? go.AddComponent<AutoPushEffectToPool>()).path = path;
    }
}
