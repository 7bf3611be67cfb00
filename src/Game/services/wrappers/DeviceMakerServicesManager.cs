/*
 * Accepts start, resume and event calls and does nothing with them; hasInitComplete is constantly
 * false, whatever was called before.
 */
namespace Game.Services;

/// <summary>The device maker's services; nothing is used.</summary>
public sealed class DeviceMakerServicesManager
{
    public static DeviceMakerServicesManager inst => Singleton<DeviceMakerServicesManager>.inst;

    public bool hasInitComplete => false;

    public void Init() { }
    public void OnActive() { }
    public void SendAnalyticsEvent(string name, IReadOnlyDictionary<string, object?>? parameters) { }
}
