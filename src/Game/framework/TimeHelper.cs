using Engine;

namespace Game.Framework;

/// <summary>A stopwatch of device time that starts when it is first read.</summary>
public static class TimeHelper
{
    private static DateTime? m_StartTime;

    static TimeHelper() => Singletons.Register(() => m_StartTime = null);

    public static float realtimeSinceStartup
    {
        get
        {
            m_StartTime ??= Clock.Current.UtcNow;
            return (float)(Clock.Current.UtcNow - m_StartTime.Value).TotalSeconds;
        }
    }
}
