/*
 * Stores, for each cooldown length in seconds, the clock time it last started, and compares that
 * with ADUtil's clock.
 */
namespace Game.Services;

/// <summary>Cooldowns keyed by their length: every group with the same cooldown shares one.</summary>
public static class AdMonitor
{
    private static readonly Dictionary<int, float> _dictGlobalGroupLastShowSec = new();

    static AdMonitor() => Singletons.Register(_dictGlobalGroupLastShowSec.Clear);

    public static void OnGroupInit(int cooldown)
    {
        if (cooldown > 0) _dictGlobalGroupLastShowSec[cooldown] = cooldown;
    }

    public static void OnGroupShow(int cooldown)
    {
        if (cooldown > 0) _dictGlobalGroupLastShowSec[cooldown] = ADUtil.realtimeSinceStartup;
    }

    public static void OnGroupClose(int cooldown)
    {
        // Closing restarts the cooldown, so the wait counts from the end of the advert, not from
        // its start.
        if (cooldown > 0) _dictGlobalGroupLastShowSec[cooldown] = ADUtil.realtimeSinceStartup;
    }

    public static bool InGlobalGroupShowCD(int cooldown)
    {
        if (cooldown < 1) return false;
        // A length not recorded yet counts from 0, so a cooldown of 30 holds during the clock's
        // first 30 seconds.
        float from = _dictGlobalGroupLastShowSec.TryGetValue(cooldown, out var t) ? t : 0;
        return ADUtil.realtimeSinceStartup - from < cooldown;
    }

    /// <summary>-1 means now.</summary>
    public static void SetGlobalGroupShowSec(float time)
    {
        if (time == -1) time = ADUtil.realtimeSinceStartup;
        // Only lengths already recorded are changed.
        foreach (var k in _dictGlobalGroupLastShowSec.Keys.Where(k => k > 0).ToList()) _dictGlobalGroupLastShowSec[k] = time;
    }
}
