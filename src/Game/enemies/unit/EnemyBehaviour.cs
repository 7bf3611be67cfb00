using System.Collections;
using System.Numerics;
using Engine;

namespace Game.Enemies;

/// <summary>
/// The enemy in battle: its row, hit points and phase, the cooldowns its tree reads and writes, its buffs, and
/// its whole life from spawn to the pool: damage taken, knockback, hit feedback, contact damage and death.
/// </summary>
public sealed partial class EnemyBehaviour : RoutineBehaviour, IHeroTarget
{
    public const int HIT_COLOR_BUFF = 1064, FROZE_IMMUNE_BUFF = 102, PARALYSIS_IMMUNE_BUFF = 103;
    public const float ROUTINE_INTERVAL = 0.1f;
    // Buffs an enemy may hold at once without its container growing: the hit colour, a control and its immunity, one more.
    private const int ReadyBuffs = 4;
    /// <summary>
    /// The physics layer of an enemy's body (its figure keeps its drawing layer). Enemies never touch one another:
    /// nothing answers a contact between two of them, and a packed wave would meet itself in pairs by the thousand.
    /// Steps and lines of fire, which only walls and traps block, leave the layer out.
    /// </summary>
    public const int ENEMY_LAYER = 13;
    /// <summary>What an enemy's step is checked against: neither enemy bullets nor enemies ever block it.</summary>
    public const int STEP_BLOCKER_LAYERS = Physics.DefaultQueryLayers & EnemyBulletCreater.NOT_BULLET_LAYERS & ~(1 << ENEMY_LAYER);

    public int id;
    public int colorIndex;
    public List<Transform> lstFirePos = new();
    public GameObject? selectTag { get; set; }
    public GameObject? eliteEnemyTag;
    public float leftNormalAttackCd;
    public Dictionary<int, float> dicLeftAttackCd = new();
    public float leftTraceCd, leftPatrolCd;
    public int phase = 1;
    public int currSelectAttackId = -1;
    /// <summary>Set once when the enemy starts dying; hits, buffs and deaths after it are ignored.</summary>
    public bool isDead { get; private set; }
    public readonly List<IEnemyBullet> lstCreatedBullet = new();

    private BattleModel? _modelBattle;
    private EnemyData? _enemyData;
    private string _prefabPath = "";
    private bool _isSummonEnemy;
    private bool _isKnockback;
    private BuffContainer _buffContainer = new(null);
    private readonly string[] _lastStates = { "", "" };
    private float _lastPlayHitTime;
    private int _reduceHpCount;
    private readonly EnemyHeadBar _hpBar = new();
    private Transform? _headBarTransform;
    private HeroHeadBar? _headBarView;
    private Collider? _collider;
    private (float Height, Vector3 Centre)? _templateBody;
    private PhysicsBody? _rigidbody;
    private Animator? _animator;
    private BehaviorTree? _behaviorTree;
    private readonly Action<object?> _onKillAllBoss;
    private bool _listening;

    /// <summary>What the death hands on: coins, energy and the items rolled at the wave start.</summary>
    public float dropCoin, dropEnergy;
    public List<DropInfo> lstDropItems = new();
    public bool showDropCoinEffect;

    static EnemyBehaviour() => EnemyTasks.RegisterAll();

    public EnemyBehaviour()
    {
        _onKillAllBoss = _ => SetSelfeDie(true, true);
        _blocksStep = BlocksStep; // made with the pooled copy, not at its first step
        _onCreatedBulletDestroyed = OnCreatedBulletDestroyed; // nor at its first volley
    }

    public EnemyHeadBar hpBar => _hpBar;
    public BuffContainer buffContainer => _buffContainer;
    public BehaviorTree? behaviorTree => _behaviorTree;
    public Animator? animator => _animator;
    public PhysicsBody? body => _rigidbody;
    public bool isSummonEnemy => _isSummonEnemy;
    public string prefabPath => _prefabPath;
    public int reduceHpCount => _reduceHpCount;

    /// <summary>The battle's enemy plug: starts the unit on a spawned object.</summary>
    public static void Attach(GameObject go, EnemySpawn s)
    {
        var e = go.GetComponent<EnemyBehaviour>() ?? go.AddComponent<EnemyBehaviour>();
        if (!e.enabled) e.enabled = true; // readied at the load: on from here, as a new one added now would be
        e.dropCoin = s.dropCoin;
        e.dropEnergy = s.dropEnergy;
        if (s.dropEnergy > 0) _ = EnemyDrops.EnergyBox(s.dropEnergy); // its kill then sends a kept box
        e.lstDropItems = s.lstDropItems;
        e.showDropCoinEffect = s.showDropCoinEffect;
        e.Init(s.enemyId, s.enemyColorIndex, s.enemyHp, s.enemyHpRatio, s.templatePath, s.isSummonEnemy);
    }

    /// <summary>The saved form of a live enemy for an unfinished expedition battle; none for a dying one.</summary>
    public static BattleEnemyInfo? Snapshot(GameObject go)
    {
        if (go.GetComponent<EnemyBehaviour>() is not { isDead: false } e) return null;
        var p = e.transform.position;
        return new BattleEnemyInfo
        {
            enemyId = e.id, enemyColorIndex = e.colorIndex, enemyPosX = p.X, enemyPosZ = p.Z, enemyHpRatio = e.GetHpRatio(),
            // A copy: the enemy's list goes back to the wave's spares at its death, and the saved run keeps its items.
            lstDropItems = new List<DropInfo>(e.lstDropItems), dropCoin = e.dropCoin, dropEnergy = e.dropEnergy,
        };
    }

    /// <summary>
    /// Every live enemy on the field dies at once, the sound only for the last one (end of a survive map). Survive
    /// enemies spawn without their coin burst; at this end each one's coins fly home with it.
    /// </summary>
    public static void KillAll(BattleManager manager)
    {
        var list = manager.enemys.transform.Children.Select(c => c.gameObject.GetComponent<EnemyBehaviour>())
            .OfType<EnemyBehaviour>().Where(e => !e.isDead).ToList();
        for (int i = 0; i < list.Count; i++)
        {
            list[i].showDropCoinEffect = true;
            list[i].SetSelfeDie(false, i == list.Count - 1);
        }
    }

    /// <summary>
    /// An enemy drawn smaller than its template stays as tall for hits: the hero's shots fly at a fixed height, and a
    /// body shrunk under it could never be hit. The width shrinks with the drawing.
    /// </summary>
    private void KeepBodyHeight(float scale)
    {
        if (_collider is not CapsuleCollider body || body.direction != 1) return;
        _templateBody ??= (body.height, body.center);
        var (height, centre) = _templateBody.Value;
        float k = scale < 1 ? 1 / scale : 1;
        body.height = height * k;
        body.center = centre * k;
    }

    public void Init(int id, int colorIndex, float enemyHp, float enemyHpRatio, string prefabPath, bool isSummonEnemy)
    {
        this.id = id;
        this.colorIndex = colorIndex;
        _prefabPath = prefabPath;
        _isSummonEnemy = isSummonEnemy;
        phase = 1;
        _modelBattle = BattleModel.inst;
        _enemyData = GameManager.GetInstance()?.dicEnemyData.GetValueOrDefault(id);
        if (_buffContainer.IsOn(gameObject)) _buffContainer.RemoveAllBuff();
        else
        {
            _buffContainer = new BuffContainer(gameObject);
            _buffContainer.Ready(ReadyBuffs);
        }
        lstCreatedBullet.Clear();
        _reduceHpCount = 0;
        var d = _enemyData ?? new EnemyData();

        leftNormalAttackCd = d.attackCdInit + BattleRandom.Range(-0.5f, 0.5f);
        dicLeftAttackCd.Clear();
        leftTraceCd = leftPatrolCd = 0;
        currSelectAttackId = -1;
        isDead = false;
        _isKnockback = false;
        _lastStates[0] = _lastStates[1] = "";
        _lastPlayHitTime = 0;

        transform.localScale = new Vector3(d.enemyScale > 0 ? d.enemyScale : 1);
        _hpBar.visible = d.enemyType != EnemyType.BOSS;
        _hpBar.enemyTypePage = TypePage(d.enemyType);
        _hpBar.max = enemyHp;
        _hpBar.value = enemyHp * enemyHpRatio;
        _hpBar.middle = _hpBar.value;

        ShowHeadBar(d);
        if (_ownColours.Count == 0) GatherOwnColours();
        if (d.hitAudioName != "") _ = PathOf.Format(HIT_SOUND_PATH, d.hitAudioName); // with the enemy, not its first hit
        selectTag?.SetActive(false);
        eliteEnemyTag?.SetActive(d.enemyType == EnemyType.ELITE);

        _collider = GetComponent<Collider>();
        if (_collider != null)
        {
            _collider.enabled = true;
            _collider.ownLayer = ENEMY_LAYER;
            if (!Physics.LayersApart(ENEMY_LAYER, ENEMY_LAYER)) Physics.SetLayersApart(ENEMY_LAYER, ENEMY_LAYER);
        }
        KeepBodyHeight(d.enemyScale > 0 ? d.enemyScale : 1);
        _rigidbody = GetComponent<PhysicsBody>();
        SetDefaultConstraints();

        _animator = transform.childCount > 0 ? transform.GetChild(0).gameObject.GetComponent<Animator>() : null;
        _animator ??= GetComponent<Animator>();
        _animator?.SetLayerWeight(1, 0.2f);
        ChangeAniamtorState("Idle", 1, 0);
        _animator?.Update(0);

        if (_behaviorTree != null) Destroy(_behaviorTree);
        _behaviorTree = gameObject.AddComponentAgain(_endedTree);
        _behaviorTree.startWhenEnabled = true;
        _behaviorTree.restartWhenComplete = true;
        _behaviorTree.externalBehavior = GameManager.GetInstance()?.dicEnemyExternalBehavior.GetValueOrDefault(d.behaviorTreeName);

        // Every enemy can be pulled into the black hole of the super skill.
        var pull = GetComponent<BlackHoleSkill>() ?? gameObject.AddComponent<BlackHoleSkill>();
        if (!pull.enabled) pull.enabled = true; // readied at the load: on from here, as a new one added now would be
        pull.target = null;

        HaltAllRoutines();
        RunMotionAndBuffs();
        if (!_listening) Message.AddListener(MsgType.KILL_ALL_BOSS, _onKillAllBoss);
        _listening = true;
    }

    /// <summary>The bar over the enemy's head, made once per pooled object; scaled against the enemy's own scale.</summary>
    private void ShowHeadBar(EnemyData d)
    {
        if (_headBarTransform == null) BuildHeadBar(d, waiting: false);
        else if (_headBarWaiting) SwitchOnHeadBar(d);
        float s = d.enemyScale > 0 ? d.enemyScale : 1;
        _headBarTransform.localScale = new Vector3(1 / s);
        _headBarTransform.localPosition = new Vector3(0, d.headBarPosY / s, 0);
        SyncHeadBar();
    }

    private void SyncHeadBar()
    {
        if (_headBarView == null || _headBarTransform == null) return;
        if (_headBarTransform.gameObject.activeSelf != _hpBar.visible) _headBarTransform.gameObject.SetActive(_hpBar.visible);
        _headBarView.barTop.max = _headBarView.barMiddle.max = _hpBar.max;
        _headBarView.barTop.value = _hpBar.value;
        _headBarView.barMiddle.value = _hpBar.middle;
    }

    protected override void PostUpdate()
    {
        SyncHeadBar();
        if (_headBarTransform != null && Camera.mainOfFrame is { } cam) FaceCamera(_headBarTransform, cam.transform.rotation);
    }

    // The bar under the enemy, turned the way the camera faces: worked out again only when the camera or the enemy
    // turned since, or the bar is another one. A crowd mostly walks straight on under a still camera.
    private Transform? _facedBar;
    private Quaternion _facedCamera, _facedOwn;

    private void FaceCamera(Transform bar, Quaternion cameraRotation)
    {
        var own = transform.rotation;
        if (ReferenceEquals(bar, _facedBar) && cameraRotation.Equals(_facedCamera) && own.Equals(_facedOwn)) return;
        bar.rotation = cameraRotation;
        _facedBar = bar;
        _facedCamera = cameraRotation;
        _facedOwn = own;
    }

    public EnemyData GetEnemyData() => _enemyData ?? new EnemyData();
    public EnemyType GetEnemyType() => GetEnemyData().enemyType;
    public int GetHpMax() => (int)_hpBar.max;
    public int GetCurrHp() => (int)_hpBar.value;
    public float GetHpRatio() => _hpBar.max > 0 ? (float)(_hpBar.value / _hpBar.max) : 0;

    // What the battle rules know an enemy by.
    public int objectId => gameObject.GetHashCode();
    public Vector3 position => transform.position;
    public Quaternion rotation => transform.rotation;
    public float hpRatio => GetHpRatio();
    public void AddBuff(int buffId) => CreateBuff(buffId);
    public void ReduceBlood(float damage, DamageSource source, KnockBackParam knockBack, bool isCrit) =>
        ReduceBlood(source, (int)damage, knockBack, 0, isCrit);
    public void ReduceBlood(float damage, DamageSource source, KnockBackParam knockBack, float knockbackDistance, bool isCrit) =>
        ReduceBlood(source, (int)damage, knockBack, knockbackDistance, isCrit);
    public EnemyType enemyType => GetEnemyType();
    public EnemyAtkRange atkRangeType => GetEnemyData().atkRangeType;
    public EnemyMoveWay moveWay => GetEnemyData().moveWay;

    protected override void Update()
    {
        float dt = FrameClock.deltaTime;
        leftNormalAttackCd -= dt;
        // Counted down in place: changing a value through its reference leaves the walk over the keys valid.
        foreach (var k in dicLeftAttackCd.Keys) System.Runtime.InteropServices.CollectionsMarshal.GetValueRefOrNullRef(dicLeftAttackCd, k) -= dt;
        leftTraceCd -= dt;
        leftPatrolCd -= dt;
        UpdatePhase();
        _hpBar.middle += (_hpBar.value - _hpBar.middle) * 0.2;
    }

    /// <summary>The phase rises with lost hit points and never falls; a big hit may skip phases.</summary>
    public void UpdatePhase()
    {
        if (_hpBar.max <= 0) return;
        var d = GetEnemyData();
        double r = _hpBar.value / _hpBar.max;
        if (phase <= 3 && r <= d.phase4HpRatio) phase = 4;
        else if (phase <= 2 && r <= d.phase3HpRatio) phase = 3;
        else if (phase <= 1 && r <= d.phase2HpRatio) phase = 2;
    }

    public void SetDefaultConstraints()
    {
        if (_rigidbody != null) _rigidbody.constraints = BodyConstraints.FreezeRotationX | BodyConstraints.FreezeRotationZ;
    }

    public void ChangeAniamtorState(string stateName, float animatorSpeed, int layer)
    {
        if (layer < 0 || layer > 1) return;
        if (_animator != null)
        {
            if (_lastStates[layer] != "") _animator.ClearTrigger(_lastStates[layer]);
            _animator.FireTrigger(stateName);
            if (layer == 0) _animator.speed = animatorSpeed;
        }
        _lastStates[layer] = stateName;
    }

    public string lastState => _lastStates[0];

    public bool TryTranslate(Vector3 translation)
    {
        if (!CheckCanTranslate(translation)) return false;
        transform.position += translation;
        foreach (var b in lstCreatedBullet)
            if (b.followCreater) b.gameObject.transform.position += translation;
        return true;
    }

    private Func<Collider, bool>? _blocksStep;

    public bool CheckCanTranslate(Vector3 translation)
    {
        float len = translation.Length();
        if (len < 1e-6f) return true;
        float reach = 0.4f * (GetEnemyData().enemyScale > 0 ? GetEnemyData().enemyScale : 1);
        if (_collider is BoxCollider box) reach = box.center.Z + box.size.Z / 2;
        // Asked for every enemy step, so the test is made once per enemy (a member-wise copy carries its original's).
        if (!ReferenceEquals(_blocksStep?.Target, this)) _blocksStep = BlocksStep;
        return !Physics.RayMeets(transform.position + new Vector3(0, 0.3f, 0), translation / len, len + reach, _blocksStep!, STEP_BLOCKER_LAYERS);
    }

    private bool BlocksStep(Collider c)
    {
        if (c.HasTag("Obstacle")) return c.GetComponent<ObstacleBehaviour>() is { } o && o.CanBlockEnemy(GetEnemyData());
        return c.HasTag("Trap") && c.GetComponentInParent<IEnemyBlocker>() is { } t && t.CanBlockEnemy(GetEnemyData());
    }

    public void OnCreatedBulletDestroyed(IEnemyBullet bullet) => lstCreatedBullet.Remove(bullet);

    /// <summary>The same as a call object made once: every released bullet is handed it.</summary>
    public Action<IEnemyBullet> onCreatedBulletDestroyed => _onCreatedBulletDestroyed;

    private readonly Action<IEnemyBullet> _onCreatedBulletDestroyed;

    protected override void OnOverlapBegin(Collider other) => ContactHero(other);
    protected override void OnOverlapStay(Collider other) => ContactHero(other);

    private void ContactHero(Collider other)
    {
        if (isDead || !other.HasTag("Player") || !EnemyLinks.heroCanTakeCollideDamage()) return;
        float dmg = BattleTool.GetMonsterDamage(_modelBattle?.GetEnemyDamageValue(GetEnemyType()) ?? 0, EnemyDamageType.COLLIDE, out bool dodge);
        EnemyLinks.subtractHeroBlood((int)dmg, tag, objectId, EnemyDamageType.COLLIDE, dodge);
    }

    protected override void OnDestroy()
    {
        if (_listening) Message.RemoveListener(MsgType.KILL_ALL_BOSS, _onKillAllBoss);
        _listening = false;
    }
}

/// <summary>A map object that may stand in an enemy's way (traps).</summary>
public interface IEnemyBlocker
{
    bool CanBlockEnemy(EnemyData enemyData);
}
