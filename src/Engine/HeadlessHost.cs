namespace Engine;

/// <summary>Runs the world without a window on a fixed-step clock: every frame lasts the same time.</summary>
public sealed class HeadlessHost
{
    public HeadlessHost(World world, double frameSeconds = 1.0 / 45.0)
    {
        World = world;
        FrameSeconds = frameSeconds;
        world.Dispatcher.MainThreadId = Environment.CurrentManagedThreadId;
    }

    public World World { get; }
    public double FrameSeconds { get; set; }

    /// <summary>Called after every frame, to look at where the run stands.</summary>
    public Action? AfterStep { get; set; }

    public void Step()
    {
        World.Tick(FrameSeconds);
        AfterStep?.Invoke();
    }

    public void RunFrames(int frames)
    {
        for (int i = 0; i < frames && !Application.QuitRequested; i++) Step();
    }

    /// <summary>Runs until the condition holds (checked before each frame); false if it never did.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }
}
