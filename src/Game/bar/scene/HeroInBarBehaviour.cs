/*
 * Moves the hero each frame from the request that BarMoveInput leaves in BarModel. Update passes
 * the frame time to Step, which turns the figure, tries each axis separately through TryTranslate,
 * and updates the blend and the floor marker; the blend then goes to the Animator. Awake looks up
 * the figure and capsule once, so both must be in place before this component is added.
 */
using System.Numerics;
using Engine;

namespace Game.Bar;

/// <summary>Walks the hero in the bar as the player drags or holds the keys, sliding along what blocks one axis.</summary>
public sealed class HeroInBarBehaviour : RoutineBehaviour
{
    public const string OBSTACLE_TAG = "BarObstacle";
    /// <summary>
    /// At 75 per second the blend covers its full 0 to 7.5 in 0.1 seconds, either way.
    /// </summary>
    public const float BLEND_MAX = 7.5f, BLEND_RATE = 75f;

    public Transform? moveTag;
    private readonly BarModel _modelBar = BarModel.inst;
    private float _moveSpeed;
    private Transform? _modelTransform;
    private CapsuleCollider? _capsuleCollider;
    private Animator? _animator;

    /// <summary>The idle-to-run blend of the hero's figure.</summary>
    public float blend;

    /// <summary>Casts the hero's way; tests put a fake here.</summary>
    public Func<Vector3, Vector3, float, IEnumerable<Collider>> castAll = static (origin, dir, length) =>
        Physics.CastRayAll(origin, dir, length).Select(h => h.collider);

    protected override void Awake()
    {
        // A configured speed of zero or less is replaced by 5.
        _moveSpeed = GameConfig.inst.heroMoveSpeed > 0 ? GameConfig.inst.heroMoveSpeed : 5f;
        _modelTransform = transform.childCount > 0 ? transform.GetChild(0) : null;
        _capsuleCollider = GetComponent<CapsuleCollider>();
        _animator = _modelTransform?.gameObject.GetComponent<Animator>();
        if (_modelTransform != null && HeroModel.inst.GetHeroData(HeroModel.inst.selctedHeroId) is { } hero)
            _modelTransform.localScale = new Vector3(hero.scale);
    }

    protected override void Start() => _animator?.Play(HeroAnim.STAY);

    protected override void Update()
    {
        Step(FrameClock.deltaTime);
        _animator?.SetFloat(HeroAnim.BLEND, blend);
    }

    public void Step(float dt)
    {
        if (!_modelBar.isHeroMoving)
        {
            blend = Math.Max(blend - dt * BLEND_RATE, 0);
            if (moveTag != null) moveTag.gameObject.SetActive(false);
            return;
        }
        var step = _modelBar.heroMoveDirection * _moveSpeed * dt;
        // Skips steps shorter than about 0.003 units, which also keeps a zero vector away from
        // Normalize.
        if (step.LengthSquared() > 0.00001f)
        {
            if (_modelTransform != null) _modelTransform.localRotation = MathUtil.LookRotation(Vector3.Normalize(step), Vector3.UnitY);
            // Separate tries let one axis go on when the other is blocked. For direction (0.6, 0,
            // 0.8), speed 5 and dt 0.02, Z moves 0.064 and X 0.06, the latter tested from the
            // place Z has reached.
            TryTranslate(new Vector3(0, 0, step.Z * 0.8f));
            TryTranslate(new Vector3(step.X, 0, 0));
        }
        blend = Math.Min(blend + dt * BLEND_RATE, BLEND_MAX);
        if (moveTag != null)
        {
            moveTag.gameObject.SetActive(true);
            // For a unit direction the marker lies 1 to 2 units ahead: a drag of 125 pixels gives
            // 1.5, and 250 or more gives 2.
            var ahead = transform.position + _modelBar.heroMoveDirection * (1 + Math.Clamp(BarMoveInput.touchMoveDistance / 250f, 0, 1));
            moveTag.position = new Vector3(ahead.X, 0.01f, ahead.Z);
        }
    }

    /// <summary>Moves by <paramref name="t"/> unless an obstacle lies within the hero's reach along it.</summary>
    public bool TryTranslate(Vector3 t)
    {
        float len = t.Length();
        if (len <= 0) return false;
        // For BarScene's capsule this is 0 + 0.4, so a step of 0.08 casts 0.48 ahead.
        float reach = _capsuleCollider != null ? _capsuleCollider.center.Z + _capsuleCollider.radius : 0.5f;
        var origin = transform.position + new Vector3(0, 0.3f, 0);
        // Each hit is checked, so an untagged collider in front, such as the door's trigger,
        // cannot hide an obstacle behind it.
        foreach (var c in castAll(origin, t / len, len + reach))
            if (c != null && c.gameObject.HasTag(OBSTACLE_TAG)) return false;
        transform.position += t;
        return true;
    }
}
