using System.Numerics;
using Engine;

namespace Game.Battle;

/// <summary>
/// One burst of coins, diamonds or hearts that spreads at a drop point and then flies into the hero. Coins and
/// diamonds are credited when they drop, so their flight is only shown and waits for the map to be passed;
/// hearts fly on their own and heal when they arrive.
/// </summary>
public class FlyMoneyEffect : RoutineBehaviour
{
    /// <summary>How fast a particle closes on the hero, in units per second.</summary>
    public const float FLY_SPEED = 25;

    /// <summary>Squared distance at which a particle has arrived.</summary>
    public const float ARRIVE_DISTANCE_SQUARED = 0.01f;

    /// <summary>The pool path of the whole effect object; set by the creator after taking it from the pool.</summary>
    public string prefabPath = "";

    // A burst whose particles have all died out has stopped playing; it still counts as arrived, so it is not
    // left out of the pool, and a paused one stands still.

    /// <summary>Set on the heart template: its burst heals. The object's marker, not its name, tells a heart.</summary>
    public bool isHeart;

    public ParticleSystem? par;
    // Made with the pooled copy, room for the largest burst a kill or a chest drops: a copy's first burst in a
    // battle then makes nothing. A larger one grows it once.
    public Particle[] arrPar = new Particle[ReadyParticles];
    private const int ReadyParticles = 24;
    public int arrCount;
    public Transform? target;
    public int BloodCounts;

    private bool _flying, _startAniComplete;
    private readonly CallBack _onFlyStart;

    // The burst's waits (half a second to play, half a second to spread, and for hearts half a second more),
    // checked after the frame's updates as a routine would be: coins drop on every kill, so no routine is started.
    private enum Wait : byte { None, ToPlay, ToSpread, ToGo }

    private Wait _wait;
    private double _waitUntil;

    public FlyMoneyEffect() => _onFlyStart = DropItemStartFly;

    public bool flying => _flying;
    public bool startAniComplete => _startAniComplete;

    /// <summary>
    /// Places a burst of <paramref name="count"/> particles from the pool of <paramref name="path"/> at a drop
    /// point: what a dying enemy or an opened chest calls for its coins, diamonds or hearts. Null without a pool.
    /// </summary>
    public static FlyMoneyEffect? CreateBurst(string path, Vector3 at, int count)
    {
        var root = BattleAssets.inst.GetGameObjectFromPool(path);
        var effect = root?.GetComponentInChildren<FlyMoneyEffect>(true);
        if (root == null || effect == null)
        {
            Log.Error($"@FlyMoneyEffect the effect \"{path}\" has no flying burst");
            return null;
        }
        root.transform.position = at;
        effect.SetMaxParticles(count);
        effect.prefabPath = path;
        return effect;
    }

    protected override void Awake()
    {
        par = GetComponent<ParticleSystem>();
    }

    protected override void OnEnable()
    {
        _flying = _startAniComplete = false;
        _wait = Wait.None;
        EventCenter.AddListener(SelfEventType.DropItemsFlyStart, _onFlyStart);
    }

    protected override void OnDisable() => EventCenter.RemoveListener(SelfEventType.DropItemsFlyStart, _onFlyStart);

    /// <summary>Sizes the burst (for hearts: the number of hearts), aims it at the hero and plays it 0.5 s later.</summary>
    public void SetMaxParticles(int count)
    {
        target = BattleManager.inst?.hero?.transform;
        if (par != null) par.main.maxParticles = count;
        BloodCounts = count;
        // Only ever grown: a pooled burst is sized again on every drop, and at most count particles live.
        Room(count);
        WaitFor(Wait.ToPlay);
    }

    private void Room(int particles)
    {
        if (arrPar.Length < particles) arrPar = new Particle[particles];
    }

    private void WaitFor(Wait wait)
    {
        _wait = wait;
        _waitUntil = FrameClock.timeExact + 0.5f;
    }

    public void WaitPlay()
    {
        par?.Play(true);
        WaitFor(Wait.ToSpread);
    }

    protected override void PostUpdate()
    {
        if (_wait == Wait.None || FrameClock.timeExact < _waitUntil) return;
        switch (_wait)
        {
            case Wait.ToPlay:
                WaitPlay();
                break;
            case Wait.ToSpread when isHeart:
                WaitFor(Wait.ToGo);
                break;
            case Wait.ToSpread:
                _wait = Wait.None;
                _startAniComplete = true;
                break;
            default:
                _wait = Wait.None;
                _flying = _startAniComplete = true;
                break;
        }
    }

    public void DropItemStartFly() => _flying = true;

    public void SetTarget(Transform transform)
    {
        target = transform;
        if (par == null) return;
        par.main.simulationSpace = ParticleSystemSimulationSpace.Custom;
        par.main.customSimulationSpace = transform;
    }

    public void Play(Transform transform)
    {
        SetTarget(transform);
        Play();
    }

    public void Play()
    {
        if (par != null && par.isStopped) par.Play(true);
    }

    protected override void Update()
    {
        if (target == null || target.gameObject.IsDestroyed || par == null || par.isPaused || !_startAniComplete || !_flying) return;
        Room(par.main.maxParticles); // every live particle is moved
        arrCount = par.GetParticles(arrPar);
        var to = target.position;
        float step = FLY_SPEED * FrameClock.deltaTime;
        bool allArrived = true;
        for (int i = 0; i < arrCount; i++)
        {
            var p = arrPar[i].position;
            if (p.Y < 0) p.Y = 0;
            var gap = to - p;
            float length = gap.Length();
            p = length <= step ? to : p + gap / length * step;
            arrPar[i].position = p;
            if (Vector3.DistanceSquared(p, to) > ARRIVE_DISTANCE_SQUARED) allArrived = false;
        }
        par.SetParticles(arrPar, arrCount);
        if (!allArrived) return;
        if (isHeart) BattleTool.moveController?.ReplyBloodValue(HeartHeal(BattleTool.GetHeroFinalHp(), GameConfig.inst.dropHeartRestoreHpRatio, BloodCounts));
        RemoveSelf();
    }

    /// <summary>What a burst of hearts restores: a share of the hero's maximum per heart, to whole hit points.</summary>
    public static int HeartHeal(float heroHpMax, float ratio, int hearts) => (int)(heroHpMax * ratio * hearts);

    public void RemoveSelf() => BattleAssets.inst.PushGameObjectToPool(prefabPath, transform.parent?.gameObject ?? gameObject);
}
