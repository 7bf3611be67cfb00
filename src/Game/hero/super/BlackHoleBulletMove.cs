using System.Numerics;
using Engine;

namespace Game.Hero;

/// <summary>
/// The black-hole shell: lobbed on a parabola at the hero's target (or straight up without one), tipping from
/// nose-up to nose-down; it opens the black hole where it touches an untagged collider or reaches the ground,
/// and is gone after its lifetime even when it met nothing.
/// </summary>
public sealed class BlackHoleBulletMove : RoutineBehaviour
{
    public const float g = 9.8f;

    /// <summary>Height of the shell above the floor at which it counts as landed, and the longest flight.</summary>
    public const float GROUND_HEIGHT = 0.25f, LIFETIME = 6f;

    public float speed = 8f;
    public int offectx, offectz;
    public Transform? target;
    public float verticalSpeed;
    public Vector3 moveDirection;
    public float angleSpeed;
    public float angle;
    public Transform tagpos = null!;
    public float time;
    private bool _opened;

    protected override void Awake()
    {
        target = (MoveController.targetEnemy as Component)?.transform;
        tagpos = target ?? transform;
    }

    protected override void Start()
    {
        var p = transform.position;
        var aim = tagpos.position;
        var landing = new Vector3(aim.X + offectx, 0, aim.Z + offectz);
        float d = Vector3.Distance(p, landing);
        float t = d / speed * 0.5f;
        verticalSpeed = t * g;
        if ((aim - p).LengthSquared() > 1e-10f) transform.LookAt(aim);
        angle = MathF.Atan(verticalSpeed / speed) * MathUtil.Rad2Deg;
        SetPitch(-angle);
        angleSpeed = t > 0 ? angle / t : 0;
        moveDirection = new Vector3(aim.X + offectx, 0.5f, aim.Z + offectz) - p;
        Destroy(gameObject, LIFETIME);
    }

    protected override void StepUpdate() => Step(FrameClock.stepDelta);

    /// <summary>One physics step of flight.</summary>
    public void Step(float s)
    {
        if (_opened) return;
        time += s;
        float before = transform.position.Y;
        var dir = moveDirection.LengthSquared() > 1e-10f ? Vector3.Normalize(moveDirection) : Vector3.Zero;
        var p = transform.position + dir * (speed * s);
        p.Y += (verticalSpeed - g * time) * s;
        transform.position = p;
        SetPitch(angleSpeed * time - angle);
        if (p.Y < before && p.Y <= GROUND_HEIGHT) OpenHole();
    }

    private void SetPitch(float pitch)
    {
        var e = transform.eulerAngles;
        transform.eulerAngles = new Vector3(pitch, e.Y, e.Z);
    }

    protected override void OnOverlapBegin(Collider other)
    {
        var go = other.gameObject;
        if (go.tag != "Untagged" || go.name == "hudun") return;
        OpenHole();
    }

    private void OpenHole()
    {
        if (_opened) return;
        _opened = true;
        var at = transform.position;
        SuperSkillController.Create(SuperSkillController.SKILL7_HOLE_PATH, new Vector3(at.X, 0, at.Z), Quaternion.Identity);
        Destroy(gameObject);
    }
}
