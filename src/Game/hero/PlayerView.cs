using System.Numerics;
using Engine;

namespace Game.Hero;

/// <summary>An effect's sound that is heard only while the effect is on screen.</summary>
public sealed class PlayerView : RoutineBehaviour
{
    private SoundPlayer? _audio;

    protected override void Awake() => _audio = GetComponent<SoundPlayer>();

    protected override void Update()
    {
        if (_audio == null) return;
        var cam = Camera.main;
        _audio.enabled = cam != null && InView(cam, transform.position);
    }

    /// <summary>In front of the camera and inside its viewport, edges included.</summary>
    public static bool InView(Camera cam, Vector3 position)
    {
        var to = position - cam.transform.position;
        if (to.LengthSquared() < 1e-12f || Vector3.Dot(cam.transform.forward, Vector3.Normalize(to)) <= 0) return false;
        var v = cam.WorldToViewport(position);
        return v.X is >= 0 and <= 1 && v.Y is >= 0 and <= 1;
    }
}

/// <summary>Named by effect templates; it waits a second each time it is switched on and changes nothing.</summary>
public sealed class HideEffect : RoutineBehaviour
{
    protected override void OnEnable() => RunRoutine(Wait());

    private static System.Collections.IEnumerator Wait()
    {
        yield return new HoldSeconds(1);
    }
}
