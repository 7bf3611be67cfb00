/*
 * Works out the phone maker from the device's model text and picks that maker's notch query. The
 * maker is derived again on each read, so a changed `DeviceInfo.deviceModel` takes effect at once.
 * Queries that need the device go through `Ask`, which turns an exception into a per-query
 * fallback; the other answers are constants.
 */
namespace Game.Services;

/// <summary>Notch queries through the studio's device helper, by phone maker. Every failed call falls back quietly.</summary>
public static class ThirdScreenAdaptUtil
{
    public const string DEVICE_CLASS = "cn.mervale.ScreenAdaptUtil";

    public static ManufacturerType manufacturer => MakerOf(DeviceInfo.deviceModel);

    /// <summary>Samsung is tested first, so a text naming two makers gives Samsung.</summary>
    public static ManufacturerType MakerOf(string model)
    {
        if (model == "n/a") return ManufacturerType.NONE;
        // Invariant casing matters: under Turkish rules the "i" of "xiaomi" would become a dotted
        // capital and miss "XIAOMI".
        var m = model.ToUpperInvariant();
        if (m.Contains("SAMSUNG")) return ManufacturerType.SAMSUNG;
        if (m.Contains("HUAWEI")) return ManufacturerType.HUAWEI;
        if (m.Contains("VIVO")) return ManufacturerType.VIVO;
        if (m.Contains("OPPO")) return ManufacturerType.OPPO;
        if (m.Contains("XIAOMI")) return ManufacturerType.XIAOMI;
        return ManufacturerType.NONE;
    }

    /// <summary>
    /// Samsung is recognised but has no query here, so it ends in the default arm with false.
    /// </summary>
    public static bool HasCutoutInScreen => manufacturer switch
    {
        ManufacturerType.HUAWEI => HasCutoutInHuaWei,
        ManufacturerType.XIAOMI => HasCutoutInXiaomi,
        ManufacturerType.OPPO => HasCutoutInOppo,
        ManufacturerType.VIVO => HasCutoutInVivo,
        _ => false,
    };

    /// <summary>Given whether or not the device reports a notch.</summary>
    public static int CutoutSize => manufacturer switch
    {
        ManufacturerType.HUAWEI => CutoutSizeInHuaWei,
        ManufacturerType.XIAOMI => CutoutSizeInXiaomi,
        ManufacturerType.OPPO => CutoutSizeInOppo,
        ManufacturerType.VIVO => CutoutSizeInVivo,
        _ => 0,
    };

    public static bool HasCutoutInHuaWei => Ask("hasNotchInScreenAtHuawei", false);
    public static bool HasCutoutInXiaomi => Ask("hasNotchInScreenAtXiaomi", false);
    public static bool HasCutoutInOppo => Ask("hasNotchInScreenAtOppo", false);
    public static bool HasCutoutInVivo => Ask("hasNotchInScreenAtVivo", false);
    public static int CutoutSizeInHuaWei => Ask("getNotchSizeAtHuawei", 0);
    /// <summary>
    /// A failed call gives 89 here, so the size can be nonzero while `HasCutoutInXiaomi` falls back
    /// to false.
    /// </summary>
    public static int CutoutSizeInXiaomi => Ask("getNotchSizeAtXiaomi", 89);
    public static int CutoutSizeInOppo => 80;
    public static int CutoutSizeInVivo => 32;
    public static bool IsPad => false;
    public static bool IsAS => false;
    public static int StandDpi => 160;
    public static bool hasBangs => false;

    /// <summary>
    /// `T` must be the type the device method returns, as it selects the `CallStatic` conversion.
    /// </summary>
    internal static T Ask<T>(string method, T fallback)
    {
        try
        {
            // `using` disposes the helper on the normal return and when the call throws.
            using var helper = new DeviceClass(DEVICE_CLASS);
            return helper.CallStatic<T>(method, DeviceSide.CurrentActivity());
        }
        catch (Exception)
        {
            return fallback;
        }
    }
}
