namespace Game.Services;

/// <summary>Whether the device reports any network reachability. The desktop is online unless told otherwise.</summary>
public static class DeviceNetwork
{
    private static volatile bool reachable = true;

    static DeviceNetwork() => Singletons.Register(() => reachable = true);

    public static bool IsReachable
    {
        get => reachable;
        set => reachable = value;
    }
}
