/*
 * Holds the app id for crash reporting and nothing more: the other methods have empty bodies, so
 * recording an exception has no effect.
 */
namespace Game.Services;

/// <summary>Crash reports; it only keeps its settings.</summary>
public sealed class CrashReportManager
{
    public static CrashReportManager inst => Singleton<CrashReportManager>.inst;

    public string appId { get; private set; } = "";

    public void Init() { }
    public void OnActive() { }
    public void RecordException(string name, string reason, string stackTrace) { }
    public void SetCrashReportConfig(string id) => appId = id ?? "";
}
