namespace Game.State;

/// <summary>
/// The bridge from a row's Chinese source text to its translation. The language tables plug in here;
/// until they do, a source text reads as itself.
/// </summary>
public static class TableText
{
    /// <summary>Source text to shown text.</summary>
    public static Func<string, string> Translate { get; set; } = s => s;

    /// <summary>Whether a source text has an entry in the language tables; null while they are not loaded.</summary>
    public static Func<string, bool>? HasSource { get; set; }

    public static string Get(string? source) => string.IsNullOrEmpty(source) ? "" : Translate(source);
}
