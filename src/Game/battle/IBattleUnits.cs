using System.Numerics;

namespace Game.Battle;

/// <summary>What the battle rules read and change of the live hero.</summary>
public interface IBattleHero
{
    BuffContainer buffContainer { get; }
    Vector3 position { get; }
    Quaternion rotation { get; }
    float GetCurrHp();
    float GetHpMax();

    /// <summary>The enemy the hero aims at, or null.</summary>
    IBattleEnemy? targetEnemy { get; }

    /// <summary>The hero's buff creation.</summary>
    void AddBuff(int buffId);

    /// <summary>Heals the hero.</summary>
    void ReplyBloodValue(float amount);

    /// <summary>Shows the run's body scale on the hero.</summary>
    void ApplyBodyScale(float bodyScale);
}

/// <summary>What the battle rules read and change of a live enemy.</summary>
public interface IBattleEnemy
{
    /// <summary>The identity bullets, skills and the hero know the enemy by.</summary>
    int objectId { get; }
    Vector3 position { get; }
    Quaternion rotation { get; }
    float hpRatio { get; }

    /// <summary>The enemy's buff creation.</summary>
    void AddBuff(int buffId);

    void ReduceBlood(float damage, DamageSource source, KnockBackParam knockBack, bool isCrit);
}

/// <summary>Where a skill bullet starts and what it aims at.</summary>
public readonly record struct SkillBulletSpawn(int bulletId, string templatePath, Vector3 position, Quaternion rotation,
    Vector3 targetPosition, int targetId);

/// <summary>The battle scene as the rules see it: its enemies and the objects skills call into it.</summary>
public interface IBattleStage
{
    /// <summary>The live enemies in the order of the enemy container.</summary>
    IReadOnlyList<IBattleEnemy> Enemies { get; }

    /// <summary>Creates a shield around the hero.</summary>
    void CreateShield();

    void SpawnSkillBullet(in SkillBulletSpawn spawn);
}

/// <summary>No battle scene: no enemies, and calls into it do nothing.</summary>
public sealed class NoBattleStage : IBattleStage
{
    public static readonly NoBattleStage inst = new();
    public IReadOnlyList<IBattleEnemy> Enemies => Array.Empty<IBattleEnemy>();
    public void CreateShield() { }
    public void SpawnSkillBullet(in SkillBulletSpawn spawn) { }
}
