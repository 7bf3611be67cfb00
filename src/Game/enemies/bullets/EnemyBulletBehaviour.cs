using System.Numerics;
using Engine;

namespace Game.Enemies;

/// <summary>
/// An enemy or trap bullet in flight: its mover, scale curves and spin, its lifetime, walls, the hero and the
/// hero's skill bullets and shield; at the end it goes back to its pool and may leave an end effect behind.
/// </summary>
public sealed partial class EnemyBulletBehaviour : RoutineBehaviour, IEnemyBullet, IHeroBulletBreakable
{
    public const string UNKNOWN_MOVE = "未处理的子弹移动类型";
    public const string UNKNOWN_LOOP = "未处理的子弹速度变化类型";
    public const string HANDLER_NAME = "BulletDestroyEffectHandler";
    public const float ELITE_SCALE = 1.3f;

    public bool hasTargetPos { get; set; }
    public Vector3 targetPos { get; set; }
    public bool canDestroyPlayerBullet { get; private set; }
    public EnemyType createrEnemyType;
    public int createrId;
    // Room made with the pooled copy: its first shot in a battle grows no list.
    public readonly List<Action<IEnemyBullet>> destroyCallback = new(2);
    public bool followCreater { get; private set; }
    public bool destroyWhenCreaterDestroy { get; private set; }
    public bool isBack;
    public Vector3 lastPosition;
    public string prefabPath = "";
    public bool isLineBullet;

    private BulletData? _bulletData;
    private float _activeTimer;
    private float _lastDamageTime = float.NegativeInfinity;
    private BulletMoveProxyBase? _moveProxy;
    private float _scaleXChangeTimer, _scaleYChangeTimer, _scaleZChangeTimer;
    private int _scaleXChangeLoopIndex, _scaleYChangeLoopIndex, _scaleZChangeLoopIndex;
    private float _currScaleX = 1, _currScaleY = 1, _currScaleZ = 1;
    private bool _wallBouncing;
    private int _wallBouncedCount;
    private bool _flying, _listening;
    private Collider? _collider;
    private readonly List<TrailRenderer> _trailRenderers = new();
    private readonly Action<object?> _onKillAllBoss;

    public EnemyBulletBehaviour() => _onKillAllBoss = OnKillAllBoss;

    public BulletData? bulletData => _bulletData;
    public List<Action<IEnemyBullet>> onDestroyCallback => destroyCallback;
    public BulletMoveProxyBase? moveProxy => _moveProxy;
    public bool isFlying => _flying;
    public int wallBouncedCount => _wallBouncedCount;
    public float activeTimer => _activeTimer;

    protected override void Awake()
    {
        _collider = GetComponent<Collider>();
        gameObject.GetComponentsInChildren(true, _trailRenderers); // into the list made with the pooled copy
    }

    /// <summary>Taken from the pool for a row: not flying, no target yet, the row known to the attack that placed it.</summary>
    public void Prepare(BulletData row)
    {
        EndFlight();
        _bulletData = row;
        hasTargetPos = false;
        targetPos = Vector3.Zero;
        isBack = false;
    }

    public void Init(int bulletId, int createrId, EnemyType createrEnemyType)
    {
        var row = GameManager.GetInstance()?.dicBulletData.GetValueOrDefault(bulletId) ?? _bulletData;
        if (row == null)
        {
            Log.Error($"@EnemyBullet bullet {bulletId} has no row in Data/BulletData");
            RemoveSelf(false);
            return;
        }
        EndFlight();
        _bulletData = row;
        this.createrEnemyType = createrEnemyType;
        this.createrId = createrId;
        _activeTimer = 0;
        _lastDamageTime = float.NegativeInfinity;
        canDestroyPlayerBullet = row.canDestroyPlayerBullet;
        _moveProxy = MoverFor(row);
        followCreater = row.followCreater;
        destroyWhenCreaterDestroy = row.destroyWhenCreaterDestroy;
        _scaleXChangeTimer = _scaleYChangeTimer = _scaleZChangeTimer = 0;
        _scaleXChangeLoopIndex = _scaleYChangeLoopIndex = _scaleZChangeLoopIndex = 0;
        _currScaleX = row.scaleX1;
        _currScaleY = row.scaleY1;
        _currScaleZ = row.scaleZ1;
        _wallBouncedCount = 0;
        isBack = false;
        _wallBouncing = false;
        lastPosition = transform.position;
        if (_collider != null) _collider.enabled = true;
        ClearAllTrails();
        if (row.fireEffectName != "") PlaceEffect(row.fireEffectName, transform.position, transform.rotation, null);
        _flying = true;
        Listen(true);
        _moveProxy?.Launch();
        ApplyScale();
    }

    // One mover of each kind per bullet, made on its first flight of that kind and started afresh on the next.
    private BulletMoveNormalProxy? _normalMover;
    private BulletMoveCircleProxy? _circleMover;
    private BulletMoveLiftProxy? _liftMover;

    private BulletMoveProxyBase? MoverFor(BulletData row)
    {
        switch (row.moveType)
        {
            case BulletMoveType.NORMAL:
            case BulletMoveType.PARABOLIC:
                bool parabolic = row.moveType == BulletMoveType.PARABOLIC;
                if (_normalMover == null) _normalMover = new BulletMoveNormalProxy(row, hasTargetPos, targetPos, transform, this, parabolic);
                else _normalMover.Begin(row, hasTargetPos, targetPos, parabolic);
                return _normalMover;
            case BulletMoveType.CIRCLE:
                if (_circleMover == null) _circleMover = new BulletMoveCircleProxy(row, hasTargetPos, targetPos, transform, this);
                else _circleMover.Begin(row, hasTargetPos, targetPos);
                return _circleMover;
            case BulletMoveType.LIFT:
                if (_liftMover == null) _liftMover = new BulletMoveLiftProxy(row, hasTargetPos, targetPos, transform, this);
                else _liftMover.Begin(row, hasTargetPos, targetPos);
                return _liftMover;
            case BulletMoveType.NONE:
                return null;
            default:
                return Unknown(row.moveType);
        }
    }

    /// <summary>
    /// Makes the mover of the row's kind while the copy waits in its pool (the battle's loading), so its first flight
    /// makes none; each flight starts it afresh with its own target.
    /// </summary>
    public void MakeMoverAhead(BulletData row)
    {
        switch (row.moveType)
        {
            case BulletMoveType.NORMAL:
            case BulletMoveType.PARABOLIC:
                _normalMover ??= new BulletMoveNormalProxy(row, true, Vector3.Zero, transform, this, row.moveType == BulletMoveType.PARABOLIC);
                break;
            case BulletMoveType.CIRCLE:
                _circleMover ??= new BulletMoveCircleProxy(row, true, Vector3.Zero, transform, this);
                break;
            case BulletMoveType.LIFT:
                _liftMover ??= new BulletMoveLiftProxy(row, true, Vector3.Zero, transform, this);
                break;
        }
    }

    private static BulletMoveProxyBase? Unknown(BulletMoveType t)
    {
        Log.Error(UNKNOWN_MOVE + (int)t);
        return null;
    }

    /// <summary>6 (bullet and trap) for a trap's bullet, else 2 (bullet).</summary>
    public int GetDamageType() => createrEnemyType == EnemyType.TRAP
        ? (int)(EnemyDamageType.BULLET | EnemyDamageType.TRAP)
        : (int)EnemyDamageType.BULLET;

    protected override void OnEnable()
    {
        if (_flying) Listen(true);
    }

    protected override void OnDisable() => Listen(false);

    protected override void OnDestroy() => Listen(false);

    private void Listen(bool on)
    {
        if (on == _listening) return;
        _listening = on;
        if (on) Message.AddListener(MsgType.KILL_ALL_BOSS, _onKillAllBoss);
        else Message.RemoveListener(MsgType.KILL_ALL_BOSS, _onKillAllBoss);
    }

    /// <summary>
    /// The last boss is down: every bullet goes, and none leaves a volley or a summon behind. The fight is over:
    /// a hatched enemy would stand after the message that ended them all, a volley could still kill the winner.
    /// </summary>
    public void OnKillAllBoss(object? argument)
    {
        if (_flying) RemoveSelf(false);
    }

    protected override void Update()
    {
        var row = _bulletData;
        if (!_flying || row == null) return;
        if (_activeTimer >= row.activeTimeMax)
        {
            RemoveSelf(true);
            return;
        }
        if (_collider is { enabled: true } && _activeTimer >= row.colliderActiveTimeMax) _collider.enabled = false;
        _activeTimer += FrameClock.deltaTime;
    }

    protected override void StepUpdate()
    {
        var row = _bulletData;
        if (!_flying || row == null) return;
        float dt = FrameClock.stepDelta;
        _moveProxy?.Step(dt);
        if (!_flying) return;
        lastPosition = transform.position;
        _wallBouncing = false;
        UpdateLoopChangeValue(row.scaleX1, row.scaleX2, row.scaleXChangeInterval, row.scaleXChangeLoopType, ref _currScaleX, ref _scaleXChangeTimer, ref _scaleXChangeLoopIndex, dt);
        UpdateLoopChangeValue(row.scaleY1, row.scaleY2, row.scaleYChangeInterval, row.scaleYChangeLoopType, ref _currScaleY, ref _scaleYChangeTimer, ref _scaleYChangeLoopIndex, dt);
        UpdateLoopChangeValue(row.scaleZ1, row.scaleZ2, row.scaleZChangeInterval, row.scaleZChangeLoopType, ref _currScaleZ, ref _scaleZChangeTimer, ref _scaleZChangeLoopIndex, dt);
        ApplyScale();
        if (_activeTimer >= row.startMoveTime && MathF.Abs(row.rotateSpeed) > 0)
        {
            // The step's turn is the same every step of a row, so it is worked out once.
            if (_spinSpeed != row.rotateSpeed || _spinDt != dt)
            {
                (_spinSpeed, _spinDt) = (row.rotateSpeed, dt);
                _spinStep = MathUtil.FromEuler(0, row.rotateSpeed * dt, 0);
            }
            transform.rotation *= _spinStep;
        }
    }

    private float _spinSpeed = float.NaN, _spinDt;
    private Quaternion _spinStep = Quaternion.Identity;

    private void ApplyScale()
    {
        float k = createrEnemyType == EnemyType.ELITE ? ELITE_SCALE : 1;
        transform.localScale = new Vector3(_currScaleX * k, _currScaleY * k, _currScaleZ * k);
    }

    /// <summary>Advances one value curve by one step: ONCE goes from the first value to the second and stays, LOOP_VALUE swings between them.</summary>
    public static void UpdateLoopChangeValue(float value1, float value2, float interval, ValueChangeLoopType loopType,
        ref float current, ref float timer, ref int loopIndex, float step)
    {
        if (MathF.Abs(interval) < 0.00001f)
        {
            current = value1;
            return;
        }
        switch (loopType)
        {
            case ValueChangeLoopType.LOOP_VALUE:
                if (timer >= interval)
                {
                    timer -= interval;
                    loopIndex = 1 - loopIndex;
                }
                current = loopIndex == 0 ? MathUtil.Lerp(value1, value2, timer / interval) : MathUtil.Lerp(value2, value1, timer / interval);
                break;
            case ValueChangeLoopType.ONCE:
                current = timer >= interval ? value2 : MathUtil.Lerp(value1, value2, timer / interval);
                break;
            default:
                Log.Error(UNKNOWN_LOOP);
                break;
        }
        timer += step;
    }

    public void ClearAllTrails()
    {
        foreach (var t in _trailRenderers) t.Clear();
    }

    public void CreateExplosion()
    {
        var row = _bulletData;
        if (row == null || row.explosionEffectName == "") return;
        PlaceEffect(row.explosionEffectName, transform.position, null, row.explositonEffectScale);
    }

    private static void PlaceEffect(string name, Vector3 at, Quaternion? rotation, float? scale)
    {
        string path = PathOf.Format(EnemyBulletCreater.BULLET_PREFAB_PATH, name);
        var go = BattleAssets.inst.GetGameObjectFromPool(path);
        if (go == null) return;
        go.transform.position = at;
        if (rotation is { } r) go.transform.rotation = r;
        if (scale is { } s) go.transform.localScale = new Vector3(s);
        var auto = go.GetComponent<AutoPushEffectToPool>() ?? go.AddComponent<AutoPushEffectToPool>();
        auto.path = path;
    }

    /// <summary>Ends the flight: back to the pool, the listeners told, and the row's end effect where it ended when asked.</summary>
    public void RemoveSelf(bool triggerDestroyEffect)
    {
        bool wasFlying = _flying;
        var at = transform.position;
        var rot = transform.rotation;
        EndFlight();
        if (prefabPath != "") BattleAssets.inst.PushGameObjectToPool(prefabPath, gameObject);
        prefabPath = "";
        Callbacks.CallOnceAndClear<IEnemyBullet>(destroyCallback, this);
        var row = _bulletData;
        if (triggerDestroyEffect && wasFlying && row != null && row.destroyEffectType != BulletDestroyEffectType.NONE)
        {
            var go = new GameObject(HANDLER_NAME);
            go.transform.position = at;
            go.transform.rotation = rot;
            go.AddComponent<BulletDestroyEffectHandler>().Init(row.destroyEffectType, row.destroyEffectValue, createrId, createrEnemyType);
        }
    }

    /// <summary>Drops everything one flight owned, so a reused bullet starts clean.</summary>
    private void EndFlight()
    {
        _moveProxy?.Dispose();
        _moveProxy = null;
        _flying = false;
        isBack = false;
        Listen(false);
    }
}
