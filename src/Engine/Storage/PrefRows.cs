using System.Text;

namespace Engine;

/// <summary>
/// The rows a store keeps in memory. A text set as UTF-8 bytes stays those bytes, in a buffer the key keeps for
/// its next such set, and becomes a string only when it is read: the season track is saved on every kill, and a
/// new string per kill would be garbage in the battle.
/// </summary>
internal sealed class PrefRows
{
    private readonly Dictionary<string, PrefValue> values = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Utf8Text> texts = new(StringComparer.Ordinal);

    public bool TryGet(string key, out PrefValue value)
    {
        if (texts.TryGetValue(key, out var t) && t.live)
        {
            value = PrefValue.Of(t.Text);
            return true;
        }
        return values.TryGetValue(key, out value);
    }

    /// <summary>Whether the row already holds this value.</summary>
    public bool Holds(string key, PrefValue value) => TryGet(key, out var held) && held.Equals(value);

    /// <summary>Whether the row already holds this text, set as the same bytes.</summary>
    public bool Holds(string key, ReadOnlySpan<byte> utf8) => texts.TryGetValue(key, out var t) && t.live && t.Bytes.SequenceEqual(utf8);

    public void Set(string key, PrefValue value)
    {
        values[key] = value;
        if (texts.TryGetValue(key, out var t)) t.live = false;
    }

    public void Set(string key, ReadOnlySpan<byte> utf8)
    {
        if (!texts.TryGetValue(key, out var t)) texts[key] = t = new Utf8Text();
        t.Assign(utf8);
        values.Remove(key);
    }

    /// <summary>A text row that is not there yet gets its buffer; it stays unset until a text is set.</summary>
    public void MakeRoom(string key, int bytes)
    {
        if (!texts.TryGetValue(key, out var t)) texts[key] = t = new Utf8Text();
        t.MakeRoom(bytes);
    }

    public bool Remove(string key)
    {
        bool had = values.Remove(key);
        if (texts.TryGetValue(key, out var t) && t.live)
        {
            t.live = false;
            had = true;
        }
        return had;
    }

    public void Clear()
    {
        values.Clear();
        texts.Clear();
    }

    /// <summary>Applies a multi-key write.</summary>
    public void ApplyAll(IReadOnlyCollection<PrefChange> changes, bool clearFirst)
    {
        if (clearFirst) Clear();
        Each(changes, this, static (c, rows) =>
        {
            if (c.Value is { } v) rows.Set(c.Key, v);
            else rows.Remove(c.Key);
        });
    }

    /// <summary>Each change in order; a list is walked by index, since a walk through the collection's own enumerator boxes it.</summary>
    public static void Each<TState>(IReadOnlyCollection<PrefChange> changes, TState state, Action<PrefChange, TState> each)
    {
        if (changes is IReadOnlyList<PrefChange> list)
        {
            for (int i = 0; i < list.Count; i++) each(list[i], state);
            return;
        }
        foreach (var c in changes) each(c, state);
    }

    public string[] Keys()
    {
        var keys = new List<string>(values.Keys);
        foreach (var (key, t) in texts)
            if (t.live) keys.Add(key);
        return keys.ToArray();
    }

    private sealed class Utf8Text
    {
        private byte[] bytes = [];
        private int length;
        private string? text;
        public bool live;

        public ReadOnlySpan<byte> Bytes => bytes.AsSpan(0, length);

        public string Text => text ??= Encoding.UTF8.GetString(Bytes);

        public void MakeRoom(int room)
        {
            if (bytes.Length < room) Array.Resize(ref bytes, room);
        }

        public void Assign(ReadOnlySpan<byte> utf8)
        {
            // Room to spare: the track's text grows by a digit now and then.
            if (bytes.Length < utf8.Length) bytes = new byte[Math.Max(utf8.Length + 32, bytes.Length * 2)];
            utf8.CopyTo(bytes);
            length = utf8.Length;
            text = null;
            live = true;
        }
    }
}
