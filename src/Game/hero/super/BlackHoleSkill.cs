using System.Numerics;
using Engine;

namespace Game.Hero;

/// <summary>
/// On every enemy: once it touches a black hole it slides toward the hole's centre each frame, easing in as it
/// nears, never through what blocks it, and stops as soon as the hole is gone. The last hole touched wins.
/// </summary>
public sealed class BlackHoleSkill : RoutineBehaviour
{
    public const string HOLE_NAME = "blackHole(Clone)";

    public GameObject? target;

    /// <summary>Seconds over which the pull closes most of the gap to the hole.</summary>
    public float xifuTime = 2f;

    protected override void OnDisable() => target = null;

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.isTrigger && other.gameObject.name == HOLE_NAME) target = other.gameObject;
    }

    protected override void Update()
    {
        if (target == null)
        {
            target = null;
            return;
        }
        var enemy = GetComponent<IHeroTarget>();
        if (enemy is { isDead: true }) return;
        var p = transform.position;
        var hole = target.transform.position;
        var gap = new Vector3(hole.X - p.X, 0, hole.Z - p.Z);
        if (gap.LengthSquared() < 1e-8f) return;
        Move(gap * Math.Min(1, 2 * FrameClock.deltaTime / Math.Max(0.01f, xifuTime)));
    }

    // A wall across the pull still lets the enemy slide along the other axis.
    private void Move(Vector3 step)
    {
        if (GetComponent<EnemyBehaviour>() is not { } unit)
        {
            transform.position += step;
            return;
        }
        if (unit.TryTranslate(step)) return;
        unit.TryTranslate(new Vector3(step.X, 0, 0));
        unit.TryTranslate(new Vector3(0, 0, step.Z));
    }
}
