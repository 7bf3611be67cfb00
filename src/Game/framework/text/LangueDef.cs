/*
 * Finds a language code in a fixed table and returns the name stored for it; null or a code
 * outside the table is logged as an error and gives an empty string.
 */
using Engine;

namespace Game.Framework;

/// <summary>Each language's name in its own language, for the settings screen's language button.</summary>
public static class LangueDef
{
    /// <summary>
    /// Of the LangueCode constants only "default" has no entry here, so asking for its name takes
    /// the error path.
    /// </summary>
    private static readonly Dictionary<string, string> Names = new()
    {
        [LangueCode.en_US] = "English",
        [LangueCode.zh_CN] = "简体中文",
        [LangueCode.zh_TW] = "繁體中文",
        [LangueCode.pt] = "Português",
        [LangueCode.es] = "Español",
        [LangueCode.ja] = "日本語",
        [LangueCode.ko] = "한국어",
        [LangueCode.ru] = "русский язык",
        [LangueCode.id] = "Indonesia",
        [LangueCode.de] = "Deutsche",
        [LangueCode.ms] = "Melayu",
        [LangueCode.th] = "ไทย",
        [LangueCode.vi] = "Tiếng việt",
        [LangueCode.ar] = "العربية",
        [LangueCode.it] = "Italiano",
        [LangueCode.fr] = "Le français",
        [LangueCode.tr] = "Türk dili",
        [LangueCode.uk] = "Українська",
        [LangueCode.pl] = "Polski",
        [LangueCode.nl] = "Nederlands",
    };

    public static string GetLangueName(string langueCode)
    {
        // The null test comes first because TryGetValue throws on a null key.
        if (langueCode != null && Names.TryGetValue(langueCode, out var name)) return name;
        Log.Error("@LangueDefine un handle langue name: " + langueCode);
        return "";
    }
}
