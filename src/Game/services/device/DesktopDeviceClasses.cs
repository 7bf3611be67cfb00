using System.Globalization;

namespace Game.Services;

/// <summary>The desktop has no notch: every maker's query answers no notch and height 0.</summary>
internal sealed class DesktopScreenAdaptClass : IDeviceClass
{
    public object? CallStatic(string method, object?[] args) => method switch
    {
        "hasNotchInScreenAtHuawei" or "hasNotchInScreenAtXiaomi" or "hasNotchInScreenAtOppo" or "hasNotchInScreenAtVivo" => false,
        "getNotchSizeAtHuawei" or "getNotchSizeAtXiaomi" => 0,
        _ => throw new DeviceCallException($"no method {method}"),
    };
}

/// <summary>The country of the operating system's region; empty when the region is not a country.</summary>
internal sealed class DesktopLocaleHelperClass : IDeviceClass
{
    public object? CallStatic(string method, object?[] args)
    {
        if (method != "countryCode") throw new DeviceCallException($"no method {method}");
        try
        {
            var code = RegionInfo.CurrentRegion.TwoLetterISORegionName;
            return code.Length == 2 && code != "IV" ? code.ToUpperInvariant() : "";
        }
        catch (ArgumentException)
        {
            return "";
        }
    }
}
