namespace Engine.UI;

/// <summary>
/// Spans of marked-up words read before, shared read-only by every field that shows the same words in the same
/// style: a battle's figures and banners come back again and again, and reading their markup anew made garbage
/// in each frame one was laid out. A full store starts over.
/// </summary>
internal static class MarkupSpans
{
    // Room for a battle's figures read while it loads (see GTextField.ReadAhead) and the screens' own words.
    private const int Kept = 2048;
    // What the store is made with: the screens' own words; a battle's read-ahead grows it while it loads.
    private const int Room = 512;

    // Everything a field's reading of markup depends on: its words, its kind and markup switch, the bracket
    // parser in use and the parts of its style the readers copy into spans.
    private readonly record struct Key(string Source, Type Field, bool Ubb, UBBParser Parser,
        Color Color, float Size, bool Bold, bool Italic, bool Underline);

    // Per thread: tests run worlds side by side.
    [ThreadStatic] private static Dictionary<Key, List<TextSpan>>? read;
    // The inline pictures read so far, one span per look: every crit figure shows the same icon, and a span of
    // its own per figure would keep a copy of it and its address for each.
    [ThreadStatic] private static List<TextSpan>? pictures;

    /// <summary>Makes the thread's store; the first text field made does, so a battle's first markup does not.</summary>
    public static void Ready() => read ??= new Dictionary<Key, List<TextSpan>>(Room);

    /// <summary>
    /// Room for <paramref name="count"/> more readings without the store starting over midway, so none of a
    /// read-ahead is lost to its own last entries; a store too full for them starts over now.
    /// </summary>
    public static void MakeRoom(int count)
    {
        Ready();
        var store = read!;
        int n = Math.Clamp(count, 0, Kept);
        if (store.Count + n > Kept) store.Clear();
        store.EnsureCapacity(store.Count + n);
    }

    public static List<TextSpan> Of(GTextField field, string source)
    {
        var f = field.textFormat;
        var key = new Key(source, field.GetType(), field.UBBEnabled, UBBParser.inst, f.color, f.size, f.bold, f.italic, f.underline);
        Ready();
        var store = read!;
        if (store.TryGetValue(key, out var spans)) return spans;
        spans = field.ReadMarkup(source);
        for (int i = 0; i < spans.Count; i++)
            if (spans[i].imageSrc != null) spans[i] = Picture(spans[i]);
        if (store.Count >= Kept) store.Clear();
        store[key] = spans;
        return spans;
    }

    private static TextSpan Picture(TextSpan span)
    {
        var kept = pictures ??= new List<TextSpan>(8);
        foreach (var p in kept)
            if (p.imageSrc == span.imageSrc && p.imageWidth == span.imageWidth && p.imageHeight == span.imageHeight
                && p.size == span.size && p.link == span.link)
                return p;
        if (kept.Count < 64) kept.Add(span);
        return span;
    }
}
