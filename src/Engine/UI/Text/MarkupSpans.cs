namespace Engine.UI;

/// <summary>
/// Spans of marked-up words read before, shared read-only by every field that shows the same words in the same
/// style: a battle's figures and banners come back again and again, and reading their markup anew made garbage
/// in each frame one was laid out. A full store starts over.
/// </summary>
internal static class MarkupSpans
{
    private const int Kept = 512;

    // Everything a field's reading of markup depends on: its words, its kind and markup switch, the bracket
    // parser in use and the parts of its style the readers copy into spans.
    private readonly record struct Key(string Source, Type Field, bool Ubb, UBBParser Parser,
        Color Color, float Size, bool Bold, bool Italic, bool Underline);

    // Per thread: tests run worlds side by side.
    [ThreadStatic] private static Dictionary<Key, List<TextSpan>>? read;

    /// <summary>Makes the thread's store; the first text field made does, so a battle's first markup does not.</summary>
    public static void Ready() => read ??= new Dictionary<Key, List<TextSpan>>(Kept);

    public static List<TextSpan> Of(GTextField field, string source)
    {
        var f = field.textFormat;
        var key = new Key(source, field.GetType(), field.UBBEnabled, UBBParser.inst, f.color, f.size, f.bold, f.italic, f.underline);
        Ready();
        var store = read!;
        if (store.TryGetValue(key, out var spans)) return spans;
        spans = field.ReadMarkup(source);
        if (store.Count >= Kept) store.Clear();
        store[key] = spans;
        return spans;
    }
}
