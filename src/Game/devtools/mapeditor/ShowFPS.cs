using Engine;

namespace Game.DevTools;

/// <summary>The frame rate over the last second, against the rate a developer build should hold.</summary>
public sealed class ShowFPS : RoutineBehaviour
{
    public int fpsTarget = 45;

    private int _frames;
    private float _since = -1;

    public int fps { get; private set; }

    public bool belowTarget => fps > 0 && fps < fpsTarget;

    public string text => $"FPS {fps} / {fpsTarget}";

    protected override void Start()
    {
    }

    protected override void Update()
    {
        float now = FrameClock.realtimeSinceStartup;
        if (_since < 0) _since = now;
        _frames++;
        if (now - _since < 1) return;
        fps = (int)MathF.Round(_frames / (now - _since));
        _frames = 0;
        _since = now;
    }
}
