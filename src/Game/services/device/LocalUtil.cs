namespace Game.Services;

/// <summary>The device's country code, with a fallback from the system language.</summary>
public static class LocalUtil
{
    public const string DEVICE_CLASS = "cn.mervale.LocaleHelper";

    /// <summary>The device locale's country; empty when the call fails.</summary>
    public static string CurCountryCode => Ask() ?? "";

    /// <summary>The device locale's country, or the one the system language points to.</summary>
    public static string CurFixedCountryCode
    {
        get
        {
            var code = Ask();
            return string.IsNullOrEmpty(code) ? Lang2CountryCode : code;
        }
    }

    public static string Lang2CountryCode
    {
        get
        {
            var culture = DeviceInfo.systemLanguage;
            var name = culture.Name;
            switch (culture.TwoLetterISOLanguageName)
            {
                case "zh":
                    bool traditional = name.Contains("Hant", StringComparison.OrdinalIgnoreCase)
                        || name.EndsWith("-TW", StringComparison.OrdinalIgnoreCase)
                        || name.EndsWith("-HK", StringComparison.OrdinalIgnoreCase)
                        || name.EndsWith("-MO", StringComparison.OrdinalIgnoreCase);
                    return traditional ? "TW" : "CN";
                case "ko": return "KR";
                case "pt": return "BR";
                case "ru": return "RU";
                default: return "";
            }
        }
    }

    /// <summary>Nothing asks for tracking permission on this platform.</summary>
    public static void RequestIDFAPermission() { }

    /// <summary>The device side's answer to a tracking-permission request.</summary>
    public static void onReqIDFAPermissionCallback(bool granted)
        => ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_IDFA_PERMISSION_REQ_COMPLETE, granted);

    private static string? Ask()
    {
        try
        {
            using var helper = new DeviceClass(DEVICE_CLASS);
            return helper.CallStatic<string>("countryCode", DeviceSide.CurrentActivity());
        }
        catch (Exception)
        {
            return null;
        }
    }
}

/// <summary>Native callback of the tracking-permission request.</summary>
public delegate void ReqIDFAPermissionCallback(bool granted);
