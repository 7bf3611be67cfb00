namespace Game.Services;

/// <summary>Raised when a device-side class or method does not exist or fails.</summary>
public sealed class DeviceCallException(string message) : Exception(message);

/// <summary>The desktop's implementation of one device-side class, called by method name.</summary>
public interface IDeviceClass
{
    object? CallStatic(string method, object?[] args);
    object? GetStatic(string field) => throw new DeviceCallException($"no static field {field}");
}

/// <summary>
/// A handle to a device-side class, reached by its full name as on the phone. On the desktop the classes are
/// stand-ins registered in <see cref="DeviceSide"/>; an unknown class fails as a missing one would.
/// </summary>
public sealed class DeviceClass : IDisposable
{
    private readonly IDeviceClass impl;

    public DeviceClass(string className)
    {
        ClassName = className;
        impl = DeviceSide.Find(className) ?? throw new DeviceCallException($"device class not found: {className}");
    }

    public string ClassName { get; }

    public void CallStatic(string method, params object?[] args) => impl.CallStatic(method, args);

    public T CallStatic<T>(string method, params object?[] args)
    {
        var result = impl.CallStatic(method, args);
        if (result is T t) return t;
        if (result == null && default(T) == null) return default!;
        throw new DeviceCallException($"{ClassName}.{method} answered {result?.GetType().Name ?? "nothing"}, not {typeof(T).Name}");
    }

    public T GetStatic<T>(string field) => impl.GetStatic(field) is T t ? t : throw new DeviceCallException($"{ClassName}.{field} is not a {typeof(T).Name}");

    public void Dispose() { }
}

/// <summary>The device-side classes present on this machine, by name. Tests may put their own in place.</summary>
public static class DeviceSide
{
    public const string PlayerClass = "studio.quiverquest.GamePlayer";
    private static readonly object gate = new();
    private static Dictionary<string, Func<IDeviceClass>> classes = Defaults();
    private static readonly Dictionary<string, IDeviceClass> live = new();

    static DeviceSide() => Singletons.Register(() =>
    {
        lock (gate)
        {
            classes = Defaults();
            live.Clear();
        }
    });

    /// <summary>Puts a class in place (or removes it with none) for the rest of the run.</summary>
    public static void Register(string className, Func<IDeviceClass>? make)
    {
        lock (gate)
        {
            live.Remove(className);
            if (make == null) classes.Remove(className);
            else classes[className] = make;
        }
    }

    /// <summary>The live stand-in of a class (made on first use), or none.</summary>
    public static IDeviceClass? Find(string className)
    {
        lock (gate)
        {
            if (live.TryGetValue(className, out var c)) return c;
            if (!classes.TryGetValue(className, out var make)) return null;
            return live[className] = make();
        }
    }

    public static T? Get<T>(string className) where T : class, IDeviceClass => Find(className) as T;

    /// <summary>The current activity, the first argument of the studio's device helpers.</summary>
    public static object CurrentActivity() => new DeviceClass(PlayerClass).GetStatic<object>("currentActivity");

    private static Dictionary<string, Func<IDeviceClass>> Defaults() => new()
    {
        [PlayerClass] = () => new DesktopPlayerClass(),
        [ThirdScreenAdaptUtil.DEVICE_CLASS] = () => new DesktopScreenAdaptClass(),
        [LocalUtil.DEVICE_CLASS] = () => new DesktopLocaleHelperClass(),
        [NativeMgr.SDK_HELPER_CLASS] = () => new DesktopSdkHelperClass(),
        [AndroidEventMgr.JAVA_CLASS] = () => new DesktopEventHelperClass(),
        [AndroidAdMgr.JAVA_CLASS] = () => new AdSimulator(),
    };
}

/// <summary>The engine's player class on the device; only its activity is read.</summary>
internal sealed class DesktopPlayerClass : IDeviceClass
{
    private readonly object activity = new();

    public object? CallStatic(string method, object?[] args) => throw new DeviceCallException($"no method {method}");

    public object? GetStatic(string field) => field == "currentActivity" ? activity : throw new DeviceCallException($"no static field {field}");
}
