using Engine;

namespace Game.Hero;

/// <summary>
/// A component beside a passive skill bullet that changes how it looks and moves: it joins the bullet's start
/// (and removal) when it is created, and its tweens die with it.
/// </summary>
public abstract class PassiveSkillBulletAddOn : RoutineBehaviour
{
    protected PlayerPassiveSkillBulletBehaviour? _passiveSkillBulletBehaviour;

    protected override void Awake()
    {
        _passiveSkillBulletBehaviour = GetComponent<PlayerPassiveSkillBulletBehaviour>();
        if (_passiveSkillBulletBehaviour == null) return;
        _passiveSkillBulletBehaviour.initCallback += OnInit;
        _passiveSkillBulletBehaviour.deinitCallback += OnRemove;
    }

    /// <summary>Each start of the bullet, once its row, speed and target are set.</summary>
    public abstract void OnInit();

    /// <summary>The bullet goes back to the pools.</summary>
    public virtual void OnRemove() { }

    protected override void OnDestroy() => Tweens.Kill(this);
}
