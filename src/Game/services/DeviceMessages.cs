using Engine;

namespace Game.Services;

/// <summary>A scene object's component that takes text messages from the device side by method name.</summary>
public interface IDeviceMessageReceiver
{
    /// <summary>False when the component has no such method.</summary>
    bool OnDeviceMessage(string method, string text);
}

/// <summary>
/// The engine's delivery of device-side text messages to a named scene object: posted to the main thread,
/// then handed to the first receiver on the object that knows the method.
/// </summary>
public static class DeviceMessages
{
    public static void Post(string objectName, string method, string text)
        => World.Current.Dispatcher.Post(() => Deliver(objectName, method, text));

    public static bool Deliver(string objectName, string method, string text)
    {
        var target = GameObject.Find(objectName);
        if (target == null)
        {
            Log.Warning($"device message {method} has no receiver object {objectName}");
            return false;
        }
        foreach (var c in target.Components)
            if (c is IDeviceMessageReceiver r && !c.IsDestroyed && r.OnDeviceMessage(method, text)) return true;
        Log.Warning($"device message {method} was not taken by {objectName}");
        return false;
    }
}
