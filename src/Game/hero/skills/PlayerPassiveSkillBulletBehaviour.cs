/*
 * Runs one pooled skill bullet from Init to RemoveSelf. The spawner places the object and sets its
 * target position, then Init loads the row, starts the lifetime and calls the add-ons. Physics
 * steps move the bullet, and the overlap callbacks pass living enemies to DoEffect, which may
 * chain a copy or end the bullet. Init raises the _live flag and RemoveSelf lowers it; steps and
 * hits are ignored while it is down.
 */
using System.Collections;
using System.Numerics;
using Engine;

namespace Game.Hero;

/// <summary>
/// A bullet a held skill fires of its own: it flies, rests on its target point or stands where it was put,
/// may home in on its target, deals skill damage (again every interval while an enemy stays inside), puts a
/// buff on what it hits, may chain copies of itself from enemy to enemy, and leaves its explosion when it goes.
/// </summary>
public class PlayerPassiveSkillBulletBehaviour : RoutineBehaviour
{
    public const string TAG = "PlayerPassiveSkillBullet";
    /// <summary>
    /// ARRIVED_SQUARED is compared with a squared distance, so 0.2 means within about 0.45 units.
    /// </summary>
    public const float CHAIN_HEIGHT = 0.5f, ARRIVED_SQUARED = 0.2f, TRACE_DEGREES_PER_SECOND = 500f;

    /// <summary>
    /// After Init this is the table's own row object, shared by the bullets of that id: changing a
    /// field here would change them all.
    /// </summary>
    public PlayerBulletData bulletData = new();
    public Vector3 targetPos;
    public int targetId;
    /// <summary>
    /// Add-ons subscribe once, in Awake, and stay subscribed while the object is reused, so Init
    /// must not clear these.
    /// </summary>
    public Action? initCallback, deinitCallback;
    public float moveSpeed;
    public int catapultCount;
    public List<int>? lstCatapultId;

    private string _path = "";
    private float _createTime;
    /// <summary>
    /// Time of the last hit by enemy objectId, written only for rows with a damage interval.
    /// </summary>
    private Dictionary<int, float> _dicObjTriggerTime = new();
    private bool _live;

    public string path => _path;
    public bool isLive => _live;

    protected override void Awake()
    {
        if (gameObject.tag == "Untagged") gameObject.tag = TAG;
        if (GetComponent<PhysicsBody>() == null) gameObject.AddComponent<PhysicsBody>().isKinematic = true;
    }

    /// <summary>
    /// Set position and targetPos before calling this, because add-ons read them in initCallback.
    /// The callback comes last so that an add-on can override what the row set, as the fire ball
    /// does when it zeroes moveSpeed.
    /// </summary>
    public void Init(int bulletId, string path)
    {
        HaltAllRoutines();
        _createTime = FrameClock.time;
        _dicObjTriggerTime = new Dictionary<int, float>();
        var row = GameManager.GetInstance()?.dicPlayerBulletData.GetValueOrDefault(bulletId);
        if (row == null) Log.Error($"@PlayerPassiveSkillBulletBehaviour no row {bulletId} in Data/PlayerBulletData");
        bulletData = row ?? new PlayerBulletData { id = bulletId };
        moveSpeed = bulletData.moveSpeed;
        _path = path;
        catapultCount = bulletData.catapult;
        // A new chain starts with no enemy hit; a chain step hands its list on after this.
        lstCatapultId = null;
        _live = true;
        if (bulletData.soundName.Length > 0) SoundTool.inst.PlaySoundEffect(bulletData.soundName);
        // With activeTimeMax 0 no timer runs, and the bullet lasts until a hit or a caller removes
        // it.
        if (bulletData.activeTimeMax != 0) RunRoutine(Life(bulletData.activeTimeMax));
        initCallback?.Invoke();
    }

    private IEnumerator Life(float seconds)
    {
        yield return new HoldSeconds(seconds);
        RemoveSelf();
    }

    protected override void StepUpdate() => Step(FrameClock.stepDelta);

    /// <summary>One physics step of flight.</summary>
    public void Step(float dt)
    {
        if (!_live) return;
        var t = transform;
        if (bulletData.traceTarget > 0 && targetId != 0 && BattleTool.GetEnemyById(targetId) is { } enemy)
        {
            var at = enemy.position;
            // The target point follows the enemy only across the ground and keeps its own height,
            // while the turn below aims at the enemy's full position.
            targetPos = new Vector3(at.X, targetPos.Y, at.Z);
            var dir = at - t.position;
            if (dir.LengthSquared() > 1e-8f)
                t.rotation = RotateTowards(t.rotation, MathUtil.LookRotation(Vector3.Normalize(dir), Vector3.UnitY), TRACE_DEGREES_PER_SECOND * dt);
        }
        if (bulletData.moveType == PassiveBulletMoveType.MOVE_TOWARDS_TARGET_POSITION)
        {
            var p = t.position;
            float dx = p.X - targetPos.X, dz = p.Z - targetPos.Z;
            // Arrival ignores height. The zeroed speed stays zero, so a bullet that has arrived
            // rests there even if its target point moves on.
            if (dx * dx + dz * dz <= ARRIVED_SQUARED) moveSpeed = 0;
        }
        if (moveSpeed != 0) t.position += t.forward * (moveSpeed * dt);
    }

    /// <summary>Turns from one rotation toward another by at most <paramref name="maxDegrees"/>.</summary>
    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        // Abs treats a quaternion and its negative as the same rotation, which gives the shorter
        // angle; Min keeps rounding from pushing Acos out of its range. For a 90 degree turn and a
        // 10 degree limit, Slerp gets 10 / 90, about 0.11. A zero angle returns early, before the
        // division.
        float dot = Math.Min(1, Math.Abs(Quaternion.Dot(from, to)));
        float angle = 2 * MathF.Acos(dot) * 180 / MathF.PI;
        return angle <= maxDegrees ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (EnemyOf(other) is not { } enemy) return;
        if (bulletData.lockTarget > 0 && enemy.objectId != targetId) return;
        DoEffect(enemy);
    }

    protected override void OnOverlapStay(Collider other)
    {
        if (bulletData.damageInterval == 0 || EnemyOf(other) is not { } enemy) return;
        // Needs a first hit recorded by OnOverlapBegin, so an enemy that lockTarget turned away is
        // not hit here either. With an interval of 0.5 and a hit at 2.0, the next lands on the
        // first call at 2.5 or later.
        if (_dicObjTriggerTime.TryGetValue(enemy.objectId, out float last) && FrameClock.time - last >= bulletData.damageInterval) DoEffect(enemy);
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (bulletData.damageInterval == 0 || EnemyOf(other) is not { } enemy) return;
        // Forgetting the time stops interval hits until the enemy enters again, which hits it at
        // once.
        _dicObjTriggerTime.Remove(enemy.objectId);
    }

    private IHeroTarget? EnemyOf(Collider other)
    {
        if (!_live || other.gameObject.tag != "Enemy") return null;
        var enemy = other.gameObject.GetComponentInParent<IHeroTarget>();
        return enemy is { isDead: false } ? enemy : null;
    }

    /// <summary>Whether hits still deal damage: always, or only within the row's damage time.</summary>
    public bool CanDoDamageNow() => bulletData.damageAffectTime == 0 || FrameClock.time - _createTime < bulletData.damageAffectTime;

    /// <summary>The hit on one enemy: damage, buff, hit time, chain, and removal when the row says so.</summary>
    public void DoEffect(IHeroTarget enemy)
    {
        // Past the damage time only the damage stops; buff, hit time, chain and removal still
        // apply.
        if (!_live) return;
        var row = bulletData;
        if (row.damageRatio > 0 && CanDoDamageNow())
        {
            float damage = MathF.Truncate(BattleTool.GetSkillDamage(row.damageRatio));
            enemy.ReduceBlood(damage, DamageSource.SKILL, row.knockback == 1 ? KnockBackParam.DEFAULT : KnockBackParam.NONE, 0, false);
        }
        if (row.hitBuffId > 0) enemy.AddBuff(row.hitBuffId);
        if (row.damageInterval > 0) _dicObjTriggerTime[enemy.objectId] = FrameClock.time;
        // Must come before RemoveSelf, so the copy is taken from the pool while this object is
        // still in use and its position is still that of the hit.
        if (catapultCount > 0) Chain(enemy);
        if (row.damageRemove > 0) RemoveSelf();
    }

    private void Chain(IHeroTarget enemy)
    {
        var list = lstCatapultId ??= new List<int>();
        list.Add(enemy.objectId);
        var from = transform.position;
        var next = BattleTool.GetNearestEnemy(from, list);
        if (next == null)
        {
            // Back to enemies hit before, but never straight back to this one.
            list.Clear();
            list.Add(enemy.objectId);
            next = BattleTool.GetNearestEnemy(from, list);
        }
        if (next == null) return;
        var go = BattleAssets.inst.GetGameObjectFromPool(_path);
        var copy = go?.GetComponent<PlayerPassiveSkillBulletBehaviour>();
        if (go == null || copy == null) return;
        go.transform.SetParent(transform.parent);
        var at = new Vector3(from.X, CHAIN_HEIGHT, from.Z);
        go.transform.position = at;
        var dir = next.position - at;
        if (dir.LengthSquared() > 1e-8f) go.transform.rotation = MathUtil.LookRotation(Vector3.Normalize(dir), Vector3.UnitY);
        copy.targetPos = next.position;
        // Init resets the chain count and list, so both are set after it. A row with catapult 2
        // gives copies carrying 1, then 0, and the last does not chain. The list is handed on
        // itself, not copied, so the whole chain shares one record of enemies hit.
        copy.Init(bulletData.id, _path);
        copy.targetId = next.objectId;
        copy.catapultCount = catapultCount - 1;
        copy.lstCatapultId = list;
    }

    public void RemoveSelf()
    {
        if (!_live) return;
        // Lowered first, so a second call, even one made from deinitCallback, returns at once and
        // the object is pooled only once.
        _live = false;
        HaltAllRoutines();
        deinitCallback?.Invoke();
        // Read before the object goes back to the pool, so the explosion appears where the bullet
        // ended.
        var at = transform.position;
        BattleAssets.inst.PushGameObjectToPool(_path, gameObject);
        CreateExplosion(at);
    }

    public void CreateExplosion() => CreateExplosion(transform.position);

    private void CreateExplosion(Vector3 at)
    {
        var row = bulletData;
        if (row.explosionName.Length > 0)
        {
            string path = PathOf.Format(BattleDefine.HERO_BULLET_PREFAB_PATH, row.explosionName);
            var go = BattleAssets.inst.GetGameObjectFromPool(path);
            if (go != null)
            {
                go.transform.SetParent(null);
                go.transform.position = at;
                (go.GetComponent<AutoPushEffectToPool>() ?? go.AddComponent<AutoPushEffectToPool>()).path = path;
            }
        }
        if (row.explosionSoundName.Length > 0) SoundTool.inst.PlaySoundEffect(row.explosionSoundName);
    }
}
