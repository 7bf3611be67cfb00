using Engine;

namespace Game.Services;

/// <summary>Receives advert-mediation notices by name and hands their text on; nothing creates it in play.</summary>
public sealed class MediationListener : RoutineBehaviour, IDeviceMessageReceiver
{
    private Action<string>? _calleeAdListener;

    public void AddAdListenter(Action<string> handler) => _calleeAdListener += handler;

    public void onMediationEventReceived(string text) => _calleeAdListener?.Invoke(text);

    public bool OnDeviceMessage(string method, string text)
    {
        if (method != nameof(onMediationEventReceived)) return false;
        onMediationEventReceived(text);
        return true;
    }
}
