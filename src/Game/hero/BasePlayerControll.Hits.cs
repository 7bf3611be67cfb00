using Engine;

namespace Game.Hero;

/// <summary>Counting the hero's hits on enemies in a wave, and the heals nothing in the game calls.</summary>
public partial class BasePlayerControll
{
    /// <summary>Every damage an enemy takes: the wave's hit count, and the effects waiting for that count.</summary>
    public void OnHitEnemy(IBattleEnemy enemy)
    {
        hitEnemyCurWave++;
        var effects = modelBattle.GetSkillEffectInfos(SkillTriggerType.PER_WAVE_SPECIFY_HIT);
        for (int i = 0; i < effects.Count; i++)
        {
            var live = effects[i];
            var e = live.effectData;
            if ((int)e.triggerValue != hitEnemyCurWave) continue;
            live.lastTriggerTime = FrameClock.time;
            if (BattleTool.Roll(e.triggerProbability) && e.skillRangeType == SkillTargetType.TARGET_ENEMY)
                BattleTool.HandleSkilleffectToSingleEnemy(e, enemy);
        }
    }

    public System.Collections.IEnumerator ReplyBloodValues()
    {
        for (int i = 0; i < 3; i++)
        {
            ReplyBloodValue(50);
            yield return new HoldSeconds(0.5f);
        }
    }

    /// <summary>A heal without effect, text or sound.</summary>
    public void ChangeBloodValue(int amount)
    {
        if (IsDying) return;
        var top = hpBar.barTop;
        top.value = Math.Min(top.value + amount, top.max);
        modelBattle.currHpRatio = (float)(top.value / top.max);
    }

    public void SetGuideShootScope() => ShootScope = 1;
}
