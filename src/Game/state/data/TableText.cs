namespace Game.State;

/// <summary>
/// The bridge from a row's Chinese source text to the text shown in the current language. Nothing is
/// cached: a row read after a language change reads in the new language.
/// </summary>
public static class TableText
{
    static TableText() => Singletons.Register(() => Translate = CurrentLanguage);

    /// <summary>Source text to shown text; the language model unless a test puts something else here.</summary>
    public static Func<string, string> Translate { get; set; } = CurrentLanguage;

    /// <summary>Whether a source text has an entry in the language tables; null while they are not loaded.</summary>
    public static Func<string, bool>? HasSource { get; set; }

    public static string Get(string? source) => string.IsNullOrEmpty(source) ? "" : Translate(source);

    private static string CurrentLanguage(string source) => LangueModel.inst.Translation(source);
}
