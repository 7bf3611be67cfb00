/*
 * Picks a starting language from the device culture, and asks for the country code only when the
 * culture's language has no case here. LangueModel uses the result while no language is stored,
 * and falls back to English if it is not one it offers.
 */
using System.Globalization;

namespace Game.Framework;

/// <summary>The device's default language and the reading direction of a language.</summary>
public static class LangueTool
{
    public static string GetSystemDefaultLangue() => FromCulture(DeviceInfo.systemLanguage) ?? CountryDefault();

    public static bool IsRTL(string code) => code == LangueCode.ar;

    /// <summary>
    /// Region counts for Chinese only: "pt-PT" and "pt-BR" both give pt. English has no case, so it
    /// yields null and goes on to CountryDefault, where "MY" gives ms.
    /// </summary>
    private static string? FromCulture(CultureInfo culture) => culture.TwoLetterISOLanguageName switch
    {
        "ar" => LangueCode.ar,
        "zh" => IsTraditional(culture.Name) ? LangueCode.zh_TW : LangueCode.zh_CN,
        "fr" => LangueCode.fr,
        "de" => LangueCode.de,
        "id" => LangueCode.id,
        "it" => LangueCode.it,
        "ja" => LangueCode.ja,
        "ko" => LangueCode.ko,
        "pt" => LangueCode.pt,
        "ru" => LangueCode.ru,
        "es" => LangueCode.es,
        "th" => LangueCode.th,
        "vi" => LangueCode.vi,
        _ => null,
    };

    // Traditional Chinese by script, or by the regions that write it.
    private static bool IsTraditional(string name) =>
        name.Contains("Hant", StringComparison.OrdinalIgnoreCase)
        || name.EndsWith("-TW", StringComparison.OrdinalIgnoreCase)
        || name.EndsWith("-HK", StringComparison.OrdinalIgnoreCase)
        || name.EndsWith("-MO", StringComparison.OrdinalIgnoreCase);

    private static string CountryDefault() => ThirdSDK.inst.GetCurFixedCountryCode() == "MY" ? LangueCode.ms : LangueCode.en_US;
}
