using System.Numerics;
using Engine;

namespace Game.Hero;

/// <summary>
/// The motion of a super-skill look: spins its object about the vertical axis, grows (or shrinks) it from one
/// scale to another, and lets it fall from a height to its place, each over the given seconds.
/// </summary>
public sealed class SuperSkillLook : RoutineBehaviour
{
    public float spin;
    public Vector3 growFrom = Vector3.One, growTo = Vector3.One;
    public float growTime;
    public float fallHeight, fallTime;
    private float _age;
    private Vector3 _home;

    protected override void Start()
    {
        _home = transform.localPosition;
        Apply();
    }

    protected override void Update()
    {
        _age += FrameClock.deltaTime;
        Apply();
    }

    private void Apply()
    {
        if (spin != 0) transform.localRotation *= MathUtil.FromEuler(0, spin * FrameClock.deltaTime, 0);
        if (growTime > 0) transform.localScale = Vector3.Lerp(growFrom, growTo, Math.Min(1, _age / growTime));
        if (fallTime > 0)
        {
            float k = Math.Min(1, _age / fallTime);
            transform.localPosition = _home + new Vector3(0, fallHeight * (1 - k * k), 0);
        }
    }
}
