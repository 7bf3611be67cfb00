/*
 * Reads and sets the timing held in the current world's TimeState, fetched anew on each access, so
 * values and settings change with the world.
 */
namespace Engine;

/// <summary>Frame time as the game reads it. Values are those of the frame being run.</summary>
public static class FrameClock
{
    internal static TimeState S => World.Current.TimeState;

    /// <summary>
    /// Within a fixed step this gives the step's length, 0.02 by default, so movement code works
    /// unchanged there.
    /// </summary>
    public static float deltaTime => S.InFixedStep ? S.FixedDeltaTime : (float)S.DeltaTime;
    public static float plainDeltaTime => (float)S.UnscaledDeltaTime;
    public static float time => (float)S.Time;
    public static double timeExact => S.Time;
    public static float plainTime => (float)S.UnscaledTime;
    public static float realtimeSinceStartup => (float)S.Realtime;
    public static double realtimeSinceStartupExact => S.Realtime;
    public static int frameCount => S.FrameCount;
    /// <summary>
    /// The floor keeps a step above zero: setting 0 stores 0.0001.
    /// </summary>
    public static float stepDelta { get => S.FixedDeltaTime; set => S.FixedDeltaTime = Math.Max(0.0001f, value); }
    public static float stepClock => (float)S.FixedTime;
    public static float deltaTimeCap { get => S.MaximumDeltaTime; set => S.MaximumDeltaTime = value; }

    public static float timeScale
    {
        get => S.TimeScale;
        // Negative scales become 0, so -1 stores 0.
        set => S.TimeScale = value < 0 ? 0 : value;
    }
}

internal sealed class TimeState
{
    public double DeltaTime;
    public double UnscaledDeltaTime;
    /// <summary>
    /// Kept as double because a float near 131072 seconds only resolves 1/64 second.
    /// </summary>
    public double Time;
    public double UnscaledTime;
    public double Realtime;
    public int FrameCount;
    public float TimeScale = 1f;
    public float FixedDeltaTime = 0.02f;
    public float MaximumDeltaTime = 1f / 3f;
    public double FixedTime;
    public double FixedAccumulator;
    public bool InFixedStep;
}
