using Engine;

namespace Game.Hero;

/// <summary>What the ring and the riding bullets of super skill 9 share: each of their hits heals the hero, up to a limit per use.</summary>
public abstract class Skill9BulletBase : RoutineBehaviour
{
    public const float RESTORE_HP_RATIO_MAX = 0.1f;
    public const float RESTORE_RATIO_NORMAL = 0.01f, RESTORE_RATIO_BOSS = 0.025f;
    public const string ADD_HP_SOUND_PATH = "Sound/Battle/AddHp";

    /// <summary>The share of the hero's maximum hit points healed so far in the current use.</summary>
    public static float restoredHpRatio;

    static Skill9BulletBase() => Singletons.Register(() => restoredHpRatio = 0);

    public static void TryRestoreHeroHp(EnemyType hitEnemyType)
    {
        if (restoredHpRatio - RESTORE_HP_RATIO_MAX > -0.000001f) return;
        float share = Math.Min(hitEnemyType == EnemyType.BOSS ? RESTORE_RATIO_BOSS : RESTORE_RATIO_NORMAL, RESTORE_HP_RATIO_MAX - restoredHpRatio);
        if (BattleTool.moveController is { } hero) hero.ReplyBloodValue(share * hero.GetHpMax());
        if (restoredHpRatio < 0.00001f) SoundTool.inst.PlaySoundEffect(BattleAssets.inst.GetPreloadedAudio(ADD_HP_SOUND_PATH, true));
        restoredHpRatio += share;
    }
}
