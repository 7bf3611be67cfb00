using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Shape outlines kept between frames: a panel that keeps its size reuses the polygon it was drawn with, and
/// outlines nobody asked for over a while go back to a pool, so a steady screen builds and allocates nothing.
/// </summary>
public sealed class OutlineCache
{
    private readonly record struct Key(SkinShape Shape, float W, float H, float Radius, float Inset);

    // The most corners an outline has (an ellipse's), so a pooled list never grows for another shape.
    private const int MostPoints = 64;

    private sealed class Entry
    {
        public readonly List<Vector2> points = new(MostPoints);
        public int lastUsed;
    }

    private readonly Dictionary<Key, Entry> entries;
    private readonly Stack<Entry> pool;
    private readonly List<Key> stale;
    private int frame;

    /// <param name="room">Outlines made up front: until a frame uses more, no new outline allocates.</param>
    public OutlineCache(int room = 0)
    {
        entries = new Dictionary<Key, Entry>(room);
        pool = new Stack<Entry>(room);
        stale = new List<Key>(room);
        for (int i = 0; i < room; i++) pool.Push(new Entry());
    }

    /// <summary>Frames an outline may go unused before it is dropped.</summary>
    public int KeepFrames { get; init; } = 30;

    public int Count => entries.Count;

    /// <summary>The outline for these measures; the list belongs to the cache and stays valid until <see cref="EndFrame"/> drops it.</summary>
    public List<Vector2> Get(SkinShape shape, float w, float h, float radius, float inset = 0)
    {
        var key = new Key(shape, w, h, radius, inset);
        if (!entries.TryGetValue(key, out var e))
        {
            e = pool.Count > 0 ? pool.Pop() : new Entry();
            ShapeGeometry.Outline(shape, w, h, radius, inset, e.points);
            entries.Add(key, e);
        }
        e.lastUsed = frame;
        return e.points;
    }

    /// <summary>Ends a frame: every few frames, outlines not used within <see cref="KeepFrames"/> are recycled.</summary>
    public void EndFrame()
    {
        frame++;
        if (frame % 8 != 0) return;
        foreach (var (key, e) in entries)
            if (frame - e.lastUsed > KeepFrames) stale.Add(key);
        foreach (var key in stale)
        {
            pool.Push(entries[key]);
            entries.Remove(key);
        }
        stale.Clear();
    }
}
