/*
 * Holds one enemy's settings as plain data; attacks and a further enemy are named by id and not
 * nested, so the ids must match rows in their own tables.
 */
namespace Game.State;

/// <summary>What an enemy is: strength, movement, attacks, looks and death effect.</summary>
public sealed class EnemyData
{
    public int id;
    /// <summary>
    /// EnemyType, EnemyAtkRange and EnemyMoveWay start at 1, so their fields need initializers to
    /// hold a named member when a row omits them.
    /// </summary>
    public EnemyType enemyType = EnemyType.NORMAL;
    public int hp;
    public float moveSpeed;
    /// <summary>
    /// Multipliers start at 1, which leaves the base value unchanged; 0 would cancel it.
    /// </summary>
    public float moveAnimatorSpeed = 1;
    public EnemyAtkRange atkRangeType = EnemyAtkRange.SHORT_RANGE;
    public EnemyMoveWay moveWay = EnemyMoveWay.ON_GROUND;
    public float knockbackResistance;
    public bool canHeadShot;
    public float createInterval;
    public string resourceName = "";
    public string behaviorTreeName = "";
    public float atkRange;
    public int attackId;
    public float attackCdInit;
    public float attackCd;
    public float alertRange;
    public float traceTimeMax;
    public float traceCd;
    public float partolTimeMax;
    public float patrolCd;
    public float phase2HpRatio;
    public float phase3HpRatio;
    public float phase4HpRatio;
    public float enemyScale = 1;
    public float enemyUIScale = 1;
    public float headBarPosY;
    public float selectTagScale = 1;
    public float eliteTagScale = 1;
    public bool changeScaleWhenHit;
    /// <summary>
    /// At 1 on both axes the hit scale equals the normal size, so an omitted limit adds no stretch.
    /// </summary>
    public float hitScaleXMax = 1;
    public float hitScaleZMax = 1;
    public float enemyDieDelayTime;
    public string hitAudioName = "";
    public bool showBloodExplosionEffect;
    public int evolveEnemyId;
    public EnemyDieEffectType dieEffectType;
    public int dieEffectValue1;
    public int dieEffectValue2;
    public int dieEffectValue3;
}
