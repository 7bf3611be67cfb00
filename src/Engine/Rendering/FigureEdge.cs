namespace Engine;

/// <summary>
/// The dark edge and lit-side rim a posed figure is drawn with, by the tag of the figure's root: the edge is
/// each part's own colour times <see cref="Shade"/>, <see cref="WidthPixels"/> wide on screen. Figures whose
/// tag has no style are drawn plain.
/// </summary>
public readonly record struct FigureEdge(float Shade, float WidthPixels)
{
    private static readonly Dictionary<string, FigureEdge> byTag = new(StringComparer.Ordinal);
    private static readonly object gate = new();

    /// <summary>Gives figures tagged <paramref name="tag"/> an edge; a second call for the tag replaces the first.</summary>
    public static void Set(string tag, FigureEdge edge)
    {
        lock (gate) byTag[tag] = edge with { Shade = Math.Clamp(edge.Shade, 0f, 1f), WidthPixels = Math.Max(0f, edge.WidthPixels) };
    }

    public static FigureEdge? ForTag(string? tag)
    {
        if (string.IsNullOrEmpty(tag)) return null;
        lock (gate) return byTag.TryGetValue(tag, out var e) ? e : null;
    }
}
