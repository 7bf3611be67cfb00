/*
 * Holds one projectile's settings as plain data, with no logic of its own. Forward speed, side
 * speed and the three scales share one shape: two values, a change interval and a loop type.
 */
namespace Game.State;

/// <summary>An enemy-side projectile (or summon marker): flight curves, walls, lifetime, looks, end effect.</summary>
public sealed class BulletData
{
    public int bulletId;
    public BulletMoveType moveType;
    public BulletTargetType targetType;
    public float targetParam;
    public float targetRandomRange;
    public BulletDirectionType directionType;
    public float directionOffset;
    /// <summary>
    /// Speeds have no initializer, so a row that omits them holds 0 for both values.
    /// </summary>
    public float forwardVelocity1;
    public float forwardVelocity2;
    public float forwardVelocityChangeInterval;
    public ValueChangeLoopType forwardVelocityChangeLoopType;
    public float sideVelocity1;
    public float sideVelocity2;
    public float sideVelocityChangeInterval;
    public ValueChangeLoopType sideVelocityChangeLoopType;
    public float traceRotateSpeed;
    /// <summary>
    /// Scales start at 1 because the language default of 0 would shrink the model to nothing. With
    /// both ends at 1, a row that sets neither keeps its size whatever the interval.
    /// </summary>
    public float scaleX1 = 1;
    public float scaleX2 = 1;
    public float scaleXChangeInterval;
    public ValueChangeLoopType scaleXChangeLoopType;
    public float scaleY1 = 1;
    public float scaleY2 = 1;
    public float scaleYChangeInterval;
    public ValueChangeLoopType scaleYChangeLoopType;
    public float scaleZ1 = 1;
    public float scaleZ2 = 1;
    public float scaleZChangeInterval;
    public ValueChangeLoopType scaleZChangeLoopType;
    public float rotateSpeed;
    public float startMoveTime;
    public bool canBack;
    /// <summary>
    /// Flags default to false, so a row must set passing through walls, like the other flags,
    /// explicitly.
    /// </summary>
    public bool throughWall;
    public int wallBounceCount;
    public bool throughPlayer;
    public bool canDestroyPlayerBullet;
    public bool canBeDestroyedByPlayerSkillBullet;
    public float damageInterval;
    public float colliderActiveTimeMax;
    public float activeTimeMax;
    public float moveDistanceMax;
    /// <summary>
    /// Resource names start as empty strings, so an omitted one reads as "" and not null.
    /// </summary>
    public string resourceName = "";
    public string fireEffectName = "";
    public string explosionEffectName = "";
    public float explositonEffectScale = 1;
    public BulletDestroyEffectType destroyEffectType;
    public int destroyEffectValue;
    public bool followCreater;
    public bool destroyWhenCreaterDestroy;
}
