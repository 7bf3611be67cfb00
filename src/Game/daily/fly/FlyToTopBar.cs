using System.Collections;
using System.Numerics;
using Engine;

namespace Game.Daily;

/// <summary>
/// A burst of gained currency that rests for a moment, then flies into its icon on the top bar; the icon
/// flashes once, when the nearest particle should have arrived or at the latest when the burst goes.
/// Distances and speeds are in the burst's own units (its scale), so the look does not depend on the holder.
/// </summary>
public abstract class FlyToTopBar : RoutineBehaviour
{
    /// <summary>How long the burst rests before it flies, and how long the whole effect lives after that.</summary>
    public const float WAIT = 0.5f;
    public const float LIFE_AFTER_WAIT = 3;
    public const float ARRIVE_SQUARED = 0.1f;

    public ParticleSystem? par;
    public Particle[] arrPar = [];
    public int arrCount;

    private FlyFlash? _flash;

    public bool IsFly => _flash?.IsFly ?? false;
    public bool bInitEvent => _flash?.bInitEvent ?? false;
    public bool bSendEvent => _flash?.bSendEvent ?? false;

    /// <summary>The top bar's icon this burst flies to, in root coordinates.</summary>
    protected abstract Vector3 TargetRootPosition { get; }

    protected abstract MsgType FlashMessage { get; }

    protected override void Awake()
    {
        par = GetComponent<ParticleSystem>();
        _flash = new FlyFlash(FlashMessage);
    }

    public void SetMaxParticles(int count)
    {
        if (par != null) par.main.maxParticles = count;
        arrPar = new Particle[Math.Max(count, 0)];
        WaitPlay();
    }

    public void WaitPlay()
    {
        par?.Play(true);
        RunRoutine(onwait());
    }

    private IEnumerator onwait()
    {
        yield return new HoldSeconds(WAIT);
        _flash?.StartFlying();
        var effect = transform.parent != null ? transform.parent.gameObject : gameObject;
        Destroy(effect, LIFE_AFTER_WAIT);
    }

    /// <summary>Scale of the burst: its units in the space its particles live in.</summary>
    private float Unit => Math.Max(transform.lossyScale.X, 0.0001f);

    /// <summary>
    /// The target in the particles' space. A burst shown in a screen holder lives in the holder's space: one unit
    /// per design unit with y up from the holder's top-left corner, which is the root's corner for a full screen.
    /// </summary>
    public Vector3 TargetWorld()
    {
        var root = transform.parent?.parent;
        var origin = root != null ? root.position : Vector3.Zero;
        var t = TargetRootPosition;
        return origin + new Vector3(t.X, -t.Y, transform.localPosition.Z + (transform.parent?.localPosition.Z ?? 0));
    }

    protected override void Update()
    {
        if (par == null || !par.isPlaying || !IsFly || _flash == null) return;
        arrCount = par.GetParticles(arrPar);
        var target = TargetWorld();
        float unit = Unit;
        if (!_flash.bInitEvent)
        {
            float? nearest = null;
            for (int i = 0; i < arrCount; i++)
            {
                float d = Vector3.Distance(arrPar[i].position, target) / unit;
                if (nearest == null || d < nearest) nearest = d;
            }
            _flash.ArmFlash(nearest);
        }
        float step = FlyFlash.FLY_SPEED * unit * FrameClock.deltaTime;
        for (int i = 0; i < arrCount; i++)
        {
            var p = arrPar[i].position;
            var to = target - p;
            float len = to.Length();
            p = len <= step ? target : p + to / len * step;
            arrPar[i].position = p;
            arrPar[i].velocity = Vector3.Zero;
            if (Vector3.DistanceSquared(p, target) / (unit * unit) <= ARRIVE_SQUARED) arrPar[i].remainingLifetime = 0;
        }
        par.SetParticles(arrPar, arrCount);
    }

    protected override void OnDestroy() => _flash?.Destroyed();
}
