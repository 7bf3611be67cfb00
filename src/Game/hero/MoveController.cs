/*
 * Turns the run's movement values into the hero's motion and keeps his animator in step. Init must
 * run first: it publishes the controller in BattleTool, restores skills and subscribes to
 * messages. From then on Update rolls or walks the hero through TryTranslate, passes the run blend
 * to the animator and ends in StateCheck, which picks the target and starts or stops the shoot
 * clip. The clip's events then call back into OnShoot and the other handlers. The target and the
 * run flag are static, so they outlive a single controller.
 */
using System.Collections;
using System.Numerics;
using Engine;

namespace Game.Hero;

/// <summary>
/// The hero on the battlefield: walks under the joystick's values with obstacle checks, rolls, aims at the
/// nearest enemy with a free line of fire and shoots while standing; the shoot clip's events fire the volleys.
/// </summary>
public partial class MoveController : BasePlayerControll, IBattleHero
{
    public GameObject? moveTag;
    /// <summary>
    /// Written by the clip events: 1 when the run starts, 2 when it stops. OnRunAStep stays silent
    /// at 2.
    /// </summary>
    public static int IsRun;
    private float _moveSpeed;
    public static IHeroTarget? targetEnemy;
    /// <summary>
    /// Frame time of the last volley; 0 means none since Init, which lets StateCheck start shooting
    /// without waiting out the interval.
    /// </summary>
    private float _lastShootTime;
    private float _lastMoveEffectTime;
    public AboutVFXGhostTrail? ghost;

    /// <summary>Roll speed in world units per second along the joystick direction.</summary>
    public const float ROLL_SPEED = 10f;

    /// <summary>Seconds from a roll's start to its end effects.</summary>
    public const float ROLL_END_DELAY = 0.5f;

    /// <summary>
    /// Kept in fields because removing a listener needs the same delegate that was added; a fresh
    /// lambda would not match.
    /// </summary>
    private readonly Action<object?> _onShowGetSkillEffect, _onRollStart;
    private static readonly List<CastHit> _hits = new();

    static MoveController() => Singletons.Register(() =>
    {
        IsRun = 0;
        targetEnemy = null;
    });

    public MoveController()
    {
        _onShowGetSkillEffect = _ => ShowGetSkillEffect();
        _onRollStart = _ => OnRollStart();
    }

    public override void Init(string path)
    {
        base.Init(path);
        BattleTool.moveController = this;
        _moveSpeed = GameConfig.inst.heroMoveSpeed;
        _lastMoveEffectTime = 0;
        _lastShootTime = 0;
        // The cast drops the fraction, so 120.9 becomes 120.
        SetBloodValue((int)BattleTool.GetHeroFinalHp());
        // Both loops walk a copy, because changing a list during its own foreach throws, and
        // GetSkill works on the run's skills. Ids of 0 or below are skipped.
        foreach (int id in modelBattle.lstInitBattleSkill.ToArray())
            if (id > 0) BattleTool.GetSkill(id, false, false, true);
        foreach (int id in modelBattle.lstSelectedBattleSkill.ToArray())
            if (id > 0) BattleTool.GetSkill(id, false, false, true);
        // Unsubscribes first so that a repeated Init does not leave the handlers registered twice.
        StopListening();
        Message.AddListener(MsgType.SHOW_GET_SKILL_EFFECT, _onShowGetSkillEffect);
        Message.AddListener(MsgType.PLAYER_ROLL_START, _onRollStart);
        moveTag = transform.Find(HeroFigure.MOVE_TAG)?.gameObject;
        ghost = GetComponentInChildren<AboutVFXGhostTrail>();
        if (ghost != null) ghost.openGhostTrail = false;
        RegisterAnimationEvents();
        // A run saved after the hero fell goes on at the fall: the revive offer or the loss, never a hero alive at 0.
        if (modelBattle.enterNotCompleteBattle && hpBar.barTop.value <= 0) ResumeFallen();
    }

    private void StopListening()
    {
        Message.RemoveListener(MsgType.SHOW_GET_SKILL_EFFECT, _onShowGetSkillEffect);
        Message.RemoveListener(MsgType.PLAYER_ROLL_START, _onRollStart);
    }

    public override void RemoveSelf()
    {
        StopListening();
        // Cleared just when it still points here, so a controller that has already taken over
        // stays published.
        if (ReferenceEquals(BattleTool.moveController, this)) BattleTool.moveController = null;
        base.RemoveSelf();
    }

    protected override void OnDestroy()
    {
        StopListening();
        if (ReferenceEquals(BattleTool.moveController, this)) BattleTool.moveController = null;
    }

    private bool IsRolling => player.CurrentStateOf(0).IsName(HeroAnim.ROLL_FULL);

    protected override void Update()
    {
        if (player == null || !player.hasController) return;
        var m = modelBattle;
        float dt = FrameClock.deltaTime;
        bool dead = player.GetBool(HeroAnim.IS_DIE);
        if (IsRolling && !dead)
        {
            if (ghost != null) ghost.openGhostTrail = true;
            // A zero direction gives no facing, so the hero keeps the one he has.
            if (m.playerMoveDirection.LengthSquared() > 1e-6f) transform.rotation = MathUtil.LookRotation(m.playerMoveDirection, Vector3.UnitY);
            // A roll moves in one piece, unlike the walk below: a blocked step is dropped whole,
            // without sliding. At full stick and a 0.02 s frame the step is 0.2 units.
            TryTranslate(m.playerMoveDirection * ROLL_SPEED * dt);
        }
        else
        {
            if (ghost != null) ghost.openGhostTrail = false;
            // Walking is still allowed at boss stage 1, while StateCheck permits shooting at stage
            // 0 alone.
            if (m.isPlayerMoving && m.bossShowStage <= 1 && m.battleGuideStep != BattleGuideStep.BEFORE_ROLL && !dead)
            {
                var v = m.playerMoveDirection * _moveSpeed * dt;
                if (v.LengthSquared() > 0.00001f)
                {
                    transform.rotation = MathUtil.LookRotation(v, Vector3.UnitY);
                    // Split axes: a wall across one of them still lets the hero slide along the other.
                    TryTranslate(new Vector3(0, 0, v.Z * 1.22f));
                    // Starts from wherever the Z move ended. A step of (0.03, 0, 0.04) tries
                    // 0.0488 along Z, then 0.03 along X; the facing above comes from the unscaled
                    // step.
                    TryTranslate(new Vector3(v.X, 0, 0));
                }
            }
        }
        // Must come before StateCheck, which reads this blend back to decide whether the hero
        // stands still enough to shoot.
        player.SetFloat(HeroAnim.BLEND, m.playerIdleRunBlend);
        UpdateMoveTag();
        StateCheck();
        // The middle bar closes a fifth of its gap to the top bar per update: with the top at 50
        // it goes from 100 to 90, then 82.
        hpBar.barMiddle.value = hpBar.barMiddle.value + (hpBar.barTop.value - hpBar.barMiddle.value) * 0.2;
    }

    private void UpdateMoveTag()
    {
        var m = modelBattle;
        if (!m.isPlayerMoving)
        {
            moveTag?.SetActive(false);
            return;
        }
        if (moveTag != null)
        {
            moveTag.SetActive(true);
            var parent = moveTag.transform.parent?.position ?? transform.position;
            // For a direction of length 1 the tag sits 1 to 2 units out: a stick distance of 125
            // gives 1.5, and 250 or more gives 2.
            var p = parent + m.playerMoveDirection * (1 + Math.Clamp(HeroJoystick.touchMoveDistance / 250f, 0, 1));
            moveTag.transform.position = new Vector3(p.X, 0.01f, p.Z);
        }
        // The time is stamped when an effect exists, so a moving skill gained late need not wait a
        // full interval.
        if (FrameClock.time - _lastMoveEffectTime > GameConfig.inst.heroMoveEffectInterval && m.HasSkillEffect(SkillTriggerType.MOVING))
        {
            _lastMoveEffectTime = FrameClock.time;
            TryTriggerEffects(SkillTriggerType.MOVING);
        }
    }

    protected override void PostUpdate()
    {
        var cam = Camera.main;
        if (_headBarTransform != null && cam != null) _headBarTransform.rotation = cam.transform.rotation;
    }

    /// <summary>Moves the hero by a translation unless an obstacle or trap that blocks the hero lies on the way.</summary>
    public bool TryTranslate(Vector3 t)
    {
        // A zero step counts as done, which also keeps the division by len below from failing.
        float len = t.Length();
        if (len <= 0) return true;
        var origin = transform.position + new Vector3(0, 0.3f, 0);
        // The ray starts at the hero's centre, so the capsule's forward offset and radius are
        // added: a 0.1 step with radius 0.3 and no offset looks 0.4 ahead.
        float reach = len + (capsuleCollider?.center.Z ?? 0) + (capsuleCollider?.radius ?? 0);
        Physics.CastRayInto(origin, t / len, _hits, reach, Physics.AllLayers, TriggerQuery.Collide);
        foreach (var hit in _hits)
            if (BlocksHero(hit.collider)) return false;
        transform.position += t;
        return true;
    }

    /// <summary>
    /// The tag is read from the collider's own object, but the component may sit on a parent. A
    /// tagged object without the component does not block.
    /// </summary>
    private static bool BlocksHero(Collider c)
    {
        var go = c.gameObject;
        if (go.tag == "Obstacle") return go.GetComponentInParent<ObstacleBehaviour>()?.CanBlockHero() ?? false;
        if (go.tag == "Trap") return go.GetComponentInParent<IHeroBlockingTrap>()?.canBlockHero ?? false;
        return false;
    }

    private void OnRollStart()
    {
        if (player.GetBool(HeroAnim.IS_DIE) || IsRolling) return;
        // Without this the shoot flag would stay set during the roll; StateCheck does not set it
        // again while IsRolling holds.
        player.SetBool(HeroAnim.IS_SHOOT, false);
        player.Play(HeroAnim.ROLL, 0, 0);
        // A zero-time update makes the roll the current state now, so IsRolling is already true
        // for what follows.
        player.Update(0);
        BattleSound.Play(BattleDefine.HERO_ROLL_AUDIO_PATH);
        TryTriggerEffects(SkillTriggerType.ROLL_START);
        RunRoutine(WaitTriggerRollEndSkills());
        SDKMgr.inst.RollCountCurStage++;
    }

    /// <summary>
    /// The end effects follow the clock from the roll's start, not the end of the clip.
    /// </summary>
    private IEnumerator WaitTriggerRollEndSkills()
    {
        yield return new HoldSeconds(ROLL_END_DELAY);
        TryTriggerEffects(SkillTriggerType.ROLL_END);
    }

    private void ShowGetSkillEffect()
    {
        BattleSound.Play(BattleDefine.GET_NEW_SKILL_AUDIO_PATH);
        AttachEffect(BattleDefine.GET_SKILL_EFFECT_PATH, Vector3.Zero, 1.3f);
    }

    // ---- what the battle rules read of the hero ----
    Vector3 IBattleHero.position => transform.position;
    Quaternion IBattleHero.rotation => transform.rotation;
    IBattleEnemy? IBattleHero.targetEnemy => targetEnemy;
    void IBattleHero.AddBuff(int buffId) => CreateBuff(buffId);
    void IBattleHero.ApplyBodyScale(float bodyScale) => ChangeBodyScale();
}
