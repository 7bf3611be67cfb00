/*
 * Describes hero-side skill bullets as plain table rows: the two enums choose a bullet's kind and
 * its movement, and the row carries the numbers and resource names.
 */
namespace Game.State;

public enum PlayerBulletType { NORMAL_BULLET = 1, PASSIVE_SKILL_BULLET = 2, SUPER_SKILL_BULLET = 3 }

public enum PassiveBulletMoveType { MOVE_TOWARDS_TARGET = 0, SHOW_ON_TARGET_POSITION = 1, MOVE_TOWARDS_TARGET_POSITION = 2 }

/// <summary>A hero-side skill bullet (passive skills, the revive blast).</summary>
public sealed class PlayerBulletData
{
    public int id;
    /// <summary>
    /// A row that omits the type stays a passive-skill bullet; without this initializer it would be
    /// 0, which names no PlayerBulletType.
    /// </summary>
    public PlayerBulletType bulletType = PlayerBulletType.PASSIVE_SKILL_BULLET;
    public float moveSpeed;
    public PassiveBulletMoveType moveType;
    public float damageRatio;
    public float damageAffectTime;
    public float damageInterval;
    public int hitBuffId;
    public float lockTarget;
    public float traceTarget;
    public float activeTimeMax;
    public int damageRemove;
    public int knockback;
    public int catapult;
    public float catapultRange;
    public bool canDestroyEnemyBullet;
    public string resourceName = "";
    public string explosionName = "";
    public string soundName = "";
    public string explosionSoundName = "";
}
