/*
 * Runs one demo target: Update works out from the frame number whether the figure is down, passes
 * a change to Alive and the animator, then starts a lunge once its own clock reaches nextAttack.
 * DemoHero reads Alive to choose whom to shoot. TakeHit only sets off a reaction, so hits never
 * bring the figure down.
 */
using Engine;

namespace Game.DevTools;

/// <summary>Stands, flashes when hit, lunges now and then, and (when told to) falls with a burst and gets up again.</summary>
public sealed class DemoEnemy : Behaviour
{
    public ParticleSystem? burst;
    /// <summary>Falls every so many frames (counted in frames so a screenshot at a set frame catches it).</summary>
    public int dieEveryFrames;
    public int dieAtFrame;
    public float attackEvery;
    public Transform? aimAt;
    public Animator? shakeOnDeath;
    private float clock;
    private float nextAttack = 0.8f;
    private Animator? anim;

    public bool Alive { get; private set; } = true;

    protected override void Start() => anim = GetComponent<Animator>();

    protected override void Update()
    {
        if (anim == null) return;
        clock += FrameClock.deltaTime;
        if (dieEveryFrames > 0)
        {
            int frame = FrameClock.frameCount;
            // With dieEveryFrames 150 and dieAtFrame 72 it is down for frames 72 to 161
            // (remainders 0 to 89), up from 162 and down again at 222.
            bool dead = frame >= dieAtFrame && (frame - dieAtFrame) % dieEveryFrames < dieEveryFrames * 0.6f;
            if (dead != !Alive)
            {
                Alive = !dead;
                anim.SetBool("Die", dead);
                if (dead)
                {
                    burst?.Play();
                    shakeOnDeath?.Play("CameraDou");
                }
            }
        }
        if (attackEvery > 0 && Alive && clock >= nextAttack)
        {
            // Counted from now, so lunges missed while down are not made up.
            nextAttack = clock + attackEvery;
            anim.FireTrigger("Attack");
            if (aimAt != null) FireFan();
        }
    }

    private void FireFan()
    {
        var from = transform.position + new System.Numerics.Vector3(0, 0.6f, 0);
        var to = aimAt!.position - transform.position;
        to.Y = 0;
        // X before Z measures the angle from +Z, matching Sin for X and Cos for Z in the loop.
        float baseAngle = MathF.Atan2(to.X, to.Z);
        for (int i = -2; i <= 2; i++)
        {
            float a = baseAngle + i * 0.28f;
            DemoBullet.Orb(from, new System.Numerics.Vector3(MathF.Sin(a), 0, MathF.Cos(a)));
        }
    }

    public void TakeHit()
    {
        if (Alive) anim?.FireTrigger("Hit");
    }
}
