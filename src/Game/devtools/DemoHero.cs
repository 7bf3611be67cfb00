/*
 * Moves the hero along its circle, turns it to the nearest living enemy and times its shots.
 * Update only fires the Shoot trigger; the bullet leaves later, when the clip's event calls Fire.
 * Fire looks for the nearest enemy again, since the earlier one may have fallen by then.
 */
using System.Numerics;
using Engine;

namespace Game.DevTools;

/// <summary>Walks the demo hero round a circle; its shoot clip's event fires a bullet at the nearest living enemy.</summary>
public sealed class DemoHero : Behaviour
{
    public List<DemoEnemy> targets = new();
    public float radius = 3.4f;
    public float angularSpeed = 0.55f;
    public float shootEvery = 0.3f;
    private float angle = 3.7f;
    private float nextShot = 0.2f;
    private Animator? anim;

    protected override void Start() => anim = GetComponent<Animator>();

    protected override void Update()
    {
        angle += angularSpeed * FrameClock.deltaTime;
        var centre = new Vector3(0, 0, 1.2f);
        var pos = centre + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * radius;
        transform.position = pos;
        var target = Nearest();
        // Without a target it faces along its path: (-sin, cos) is the direction of travel while
        // angularSpeed is positive.
        var face = target != null ? target.transform.position - pos : new Vector3(-MathF.Sin(angle), 0, MathF.Cos(angle));
        face.Y = 0;
        // Normalizing a zero vector gives NaN, so a near-zero direction keeps the last rotation.
        if (face.LengthSquared() > 1e-4f) transform.rotation = MathUtil.LookRotation(Vector3.Normalize(face), Vector3.UnitY);
        if (anim == null) return;
        anim.SetFloat("Speed", 1);
        if (FrameClock.time >= nextShot && target != null)
        {
            nextShot = FrameClock.time + shootEvery;
            anim.FireTrigger("Shoot");
        }
    }

    private DemoEnemy? Nearest()
    {
        DemoEnemy? best = null;
        float bd = float.MaxValue;
        foreach (var e in targets)
        {
            if (e == null || !e.Alive) continue;
            // Squared distance gives the same order without a root; on a tie the earlier entry
            // wins.
            float d = Vector3.DistanceSquared(e.transform.position, transform.position);
            if (d < bd) { bd = d; best = e; }
        }
        return best;
    }

    /// <summary>Answers the shoot clip's event.</summary>
    public void Fire()
    {
        var target = Nearest();
        if (target == null) return;
        // The front end of the bow built in DemoFigures: centre z 0.38 plus half its 0.85 length
        // is about 0.8. Move both together.
        var from = transform.TransformPoint(new Vector3(0.36f, 0.85f, 0.8f));
        DemoBullet.Shoot(from, target);
    }
}
