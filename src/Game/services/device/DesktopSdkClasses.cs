namespace Game.Services;

/// <summary>The publisher SDK's device side on the desktop: it takes the start texts and keeps only their order.</summary>
public sealed class DesktopSdkHelperClass : IDeviceClass
{
    public List<string> Calls { get; } = new();

    public object? CallStatic(string method, object?[] args)
    {
        if (method is not ("SetAdConfig" or "Init")) throw new DeviceCallException($"no method {method}");
        if (args.Length != 1 || args[0] is not string) throw new DeviceCallException($"{method} takes one text");
        Calls.Add(method);
        return null;
    }
}

/// <summary>The SDK's event logging on the desktop: events go to the local analytics log as "publisher".</summary>
public sealed class DesktopEventHelperClass : IDeviceClass
{
    public int InitCount { get; private set; }

    public object? CallStatic(string method, object?[] args)
    {
        switch (method)
        {
            case "Init":
                InitCount++;
                return null;
            case "LogEvent" when args.Length == 2:
                CloudBackend.inst.Analytics.LogServiceEvent("publisher", args[0] as string ?? "",
                    new Dictionary<string, string> { ["params"] = args[1] as string ?? "" });
                return null;
            case "SetEventUserProperty" or "user_set" or "user_setOnce" or "user_add" or "user_append" or "user_unset" or "user_delete":
                return null;
            default:
                throw new DeviceCallException($"no method {method}");
        }
    }
}
