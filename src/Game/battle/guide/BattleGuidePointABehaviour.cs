using Engine;

namespace Game.Battle;

/// <summary>
/// The tutorial's point A on map 2: the hero stepping on it is drawn onto it and, 2 s later, the roll lesson
/// starts. It acts once and stays on the floor.
/// </summary>
public class BattleGuidePointABehaviour : ObstacleBehaviourBase
{
    public const float PULL_SECONDS = 0.3f;
    public const float ROLL_DELAY = 2f;

    private BattleModel _modelBattle = null!;
    private Collider? _collider;

    protected override void Awake()
    {
        _modelBattle = BattleModel.inst;
        _collider = gameObject.GetComponent<Collider>();
    }

    // Its timer and pull belong to it: handed back to the pools, it leaves the step where it was.
    protected override void OnDisable()
    {
        TimeManager.Remove(this);
        Tweens.Kill(this);
    }

    public override void Init(string prefabPath, int mapIndex)
    {
        base.Init(prefabPath, mapIndex);
        if (_collider != null) _collider.enabled = true;
    }

    public bool used => _collider != null && !_collider.enabled;

    protected override void OnOverlapBegin(Collider other)
    {
        if (!IsHero(other) || used) return;
        _modelBattle.battleGuideStep = BattleGuideStep.BEFORE_ROLL;
        _modelBattle.battleGuideState = BattleGuideState.WAIT_COMPLETE;
        var hero = other.transform;
        var to = transform.position;
        Tweens.To(() => hero.position, p => hero.position = p, to, PULL_SECONDS).SetEase(Ease.Linear).SetTarget(this);
        TimeManager.Add(ROLL_DELAY, () => _modelBattle.battleGuideStep = BattleGuideStep.ROLL, 1, this);
        if (_collider != null) _collider.enabled = false;
    }
}
