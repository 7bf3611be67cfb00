/*
 * Forwards SDK log lines to the engine log at three levels, checking NativeConfig.LOG_ENABLE on
 * each call so that a change applies at once.
 */
using System.Globalization;
using Engine;

namespace Game.Services;

/// <summary>The publisher SDK's logger: every line goes to the engine log only while logging is enabled.</summary>
public static class QuorlLogger
{
    public static bool logEnable => NativeConfig.LOG_ENABLE;

    public static void Log(string text) { if (logEnable) Engine.Log.Info(text); }
    public static void LogWarning(string text) { if (logEnable) Engine.Log.Warning(text); }
    public static void LogError(string text) { if (logEnable) Engine.Log.Error(text); }
    /// <summary>
    /// Formatting happens only when logging is on, though the caller's arguments are evaluated
    /// either way. Invariant culture keeps numbers written alike whatever the machine's locale.
    /// </summary>
    public static void LogFormat(string format, params object?[] args) { if (logEnable) Engine.Log.Info(string.Format(CultureInfo.InvariantCulture, format, args)); }
    public static void LogWarningFormat(string format, params object?[] args) { if (logEnable) Engine.Log.Warning(string.Format(CultureInfo.InvariantCulture, format, args)); }
    public static void LogErrorFormat(string format, params object?[] args) { if (logEnable) Engine.Log.Error(string.Format(CultureInfo.InvariantCulture, format, args)); }
}
