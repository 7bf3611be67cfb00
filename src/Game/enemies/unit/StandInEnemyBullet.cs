/*
 * Flies one pooled enemy bullet from launch to the hero or to the end of its time. Create takes
 * the object out by its bullet row and leaves it idle, Place gives it a position, a heading and,
 * for a lob, a target point, and Init starts the flight. Init records the current position as the
 * start of the arc, so Place has to run before it. Update then moves the bullet, measures its
 * distance to the hero and ends in RemoveSelf, which runs the destroy callbacks and gives the
 * object back.
 */
using System.Numerics;
using Engine;

namespace Game.Enemies;

/// <summary>
/// Stands in for the enemy bullet until its own flight exists: it flies straight (or lobs to its target point),
/// hurts the hero it reaches and goes back to its pool at the end of its time.
/// </summary>
public sealed class StandInEnemyBullet : MonoBehaviour, IEnemyBullet
{
    /// <summary>
    /// Measured on the ground plane, height ignored; a landed lob reaches 0.6 further, so 1.2 in
    /// all.
    /// </summary>
    public const float HIT_RADIUS = 0.6f;
    /// <summary>
    /// Pool key of the object while it is out; RemoveSelf clears it, so a repeated call cannot push
    /// the object twice.
    /// </summary>
    private string _path = "";
    private float _timer, _lifeTime, _speed;
    private int _createrId;
    private EnemyType _createrType;
    private bool _flying;
    private Vector3 _from;

    public BulletData? bulletData { get; private set; }
    public bool followCreater => bulletData?.followCreater ?? false;
    public bool destroyWhenCreaterDestroy => bulletData?.destroyWhenCreaterDestroy ?? false;
    public bool hasTargetPos { get; set; }
    public Vector3 targetPos { get; set; }
    public List<Action<IEnemyBullet>> onDestroyCallback { get; } = new();

    public static IEnemyBullet? Create(int bulletId)
    {
        var row = GameManager.Current?.dicBulletData.GetValueOrDefault(bulletId);
        if (row == null)
        {
            Log.Error($"@EnemyBullet bullet {bulletId} has no row in Data/BulletData");
            return null;
        }
        string path = string.Format(BattleDefine.ENEMY_BULLETS_PREFAB_PATH, row.resourceName);
        var go = EnemyAttackAlarmBehaviour.TakeOnField(path);
        if (go == null) return null;
        // A reused object may already carry the component, so it is added only where it is
        // missing.
        var b = go.GetComponent<StandInEnemyBullet>() ?? go.AddComponent<StandInEnemyBullet>();
        b._path = path;
        b.bulletData = row;
        // Keeps Update from moving a reused bullet before Init has set it up.
        b._flying = false;
        b.hasTargetPos = row.moveType == BulletMoveType.PARABOLIC;
        return b;
    }

    /// <summary>
    /// From the fire point (or chest height), aimed at the hero and fanned out by the row's per-bullet angle;
    /// a lobbed bullet aims at the hero's feet.
    /// </summary>
    public static void Place(IEnemyBullet bullet, AttackShootData shoot, Transform? firePos, Transform enemy, Vector3 heroPos, int index)
    {
        var t = bullet.gameObject.transform;
        var from = firePos?.position ?? enemy.position + new Vector3(0, shoot.bulletCreateYPos > 0 ? shoot.bulletCreateYPos : 0.8f, 0);
        t.position = from;
        // Equal bounds mean a fixed fan: with both at -15 and an interval of 15, bullets 0, 1 and
        // 2 turn by -15, 0 and 15 degrees. Unequal bounds give a random angle between them and
        // ignore the index.
        float angle = MathF.Abs(shoot.bulletCreateInitIntervalParam1 - shoot.bulletCreateInitIntervalParam2) < 0.00001f
            ? shoot.bulletCreateInitIntervalParam1 + shoot.bulletCreateIntervalParam * index
            : BattleRandom.Range(shoot.bulletCreateInitIntervalParam1, shoot.bulletCreateInitIntervalParam2);
        var dir = heroPos - from;
        dir.Y = 0;
        // With the hero straight above or below the fire point the flat direction is zero and
        // cannot be normalized, so the enemy's own facing is used.
        if (dir.LengthSquared() < 1e-8f) dir = enemy.forward;
        t.rotation = MathUtil.LookRotation(Vector3.Normalize(dir), Vector3.UnitY) * MathUtil.FromEuler(0, angle, 0);
        if (bullet is StandInEnemyBullet b && b.hasTargetPos) b.targetPos = new Vector3(heroPos.X, 0, heroPos.Z);
    }

    public void Init(int bulletId, int createrId, EnemyType createrType)
    {
        // An id without a row keeps the row that Create stored.
        bulletData = GameManager.Current?.dicBulletData.GetValueOrDefault(bulletId) ?? bulletData;
        _createrId = createrId;
        _createrType = createrType;
        _timer = 0;
        _lifeTime = bulletData is { activeTimeMax: > 0 } ? bulletData.activeTimeMax : 4;
        _speed = MathF.Max(4, bulletData?.forwardVelocity1 ?? 8);
        _from = transform.position;
        // A lob lands within one second, however long its row lets it live.
        if (hasTargetPos) _lifeTime = MathF.Min(_lifeTime, 1);
        _flying = true;
    }

    protected override void Update()
    {
        if (!_flying) return;
        float dt = Time.deltaTime;
        _timer += dt;
        if (hasTargetPos)
        {
            float t = MathF.Min(1, _timer / _lifeTime);
            var p = Vector3.Lerp(_from, targetPos, t);
            // The start height fades out while a hump of 2.5 is added: from a height of 0.8 the
            // bullet is at 0.4 + 2.5 = 2.9 halfway and at 0 on landing.
            p.Y = _from.Y * (1 - t) + 2.5f * 4 * t * (1 - t);
            transform.position = p;
        }
        else transform.position += transform.forward * _speed * dt;

        var hero = BattleManager.inst?.hero;
        // A lob can hurt only at the moment it lands; on its way it passes over the hero.
        bool landed = hasTargetPos && _timer >= _lifeTime;
        if (hero != null && (!hasTargetPos || landed))
        {
            var d = hero.transform.position - transform.position;
            d.Y = 0;
            if (d.Length() <= HIT_RADIUS + (landed ? 0.6f : 0))
            {
                float dmg = BattleTool.GetMonsterDamage(BattleModel.inst.GetEnemyDamageValue(_createrType), EnemyDamageType.BULLET, out bool dodge);
                EnemyLinks.subtractHeroBlood((int)dmg, "EnemyBullet", _createrId, EnemyDamageType.BULLET, dodge);
                RemoveSelf(true);
                return;
            }
        }
        if (_timer >= _lifeTime) RemoveSelf(true);
    }

    public void RemoveSelf(bool withDestroyEffect)
    {
        if (!gameObject.activeSelf && !_flying && _path == "") return;
        _flying = false;
        // The list is copied and emptied first, so a callback may change it or remove the bullet
        // again without any callback running twice.
        var callbacks = onDestroyCallback.ToArray();
        onDestroyCallback.Clear();
        foreach (var c in callbacks) c(this);
        if (_path != "") BattleAssets.inst.PushGameObjectToPool(_path, gameObject);
        _path = "";
    }
}
