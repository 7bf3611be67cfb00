using System.Collections.Concurrent;
using System.Text.Json;
using Engine;

namespace Game.State;

/// <summary>
/// Reads the shipped JSON tables. Rows have one member per JSON member, so an unknown member is a data
/// error rather than something silently dropped.
/// </summary>
public static class TableReader
{
    /// <summary>The reading options, with the reading code of every table shape built in.</summary>
    public static JsonSerializerOptions Options => TableJsonContext.Default.Options;

    /// <summary>Raised with each table path as it is requested, in reading order.</summary>
    public static event Action<string>? TableRequested;

    /// <summary>The table's text, or null after a warning naming the path when the resource is missing.</summary>
    public static string? LoadText(string path)
    {
        TableRequested?.Invoke(path);
        var text = AssetStore.LoadText(path);
        if (text == null) Log.Warning($"@TableReader missing table resource: {path}");
        return text;
    }

    // The game cannot run on an empty table in place of a missing one: that is a read error like any other.
    private static string RequireText(string path) => LoadText(path) ?? throw new DataReadException(path, "is missing");

    /// <summary>A list table in file order.</summary>
    public static List<T> ReadList<T>(string path)
    {
        var text = RequireText(path);
        var rows = Parse<List<T>>(path, text) ?? throw new DataReadException(path, "is not a list of rows");
        for (int i = 0; i < rows.Count; i++)
            if (rows[i] == null) throw new DataReadException(path, $"has an empty row at position {i}");
        return rows;
    }

    /// <summary>A keyed table (JSON object of rows) in file order.</summary>
    public static Dictionary<string, T> ReadKeyed<T>(string path)
    {
        var text = RequireText(path);
        var rows = Parse<Dictionary<string, T>>(path, text) ?? throw new DataReadException(path, "is not an object of rows");
        foreach (var (key, row) in rows)
            if (row == null) throw new DataReadException(path, $"has an empty row under the key {key}");
        return rows;
    }

    public static T? Parse<T>(string path, string text)
    {
        if (TakeReadAhead<T>(path, text, out var ready)) return ready;
        try
        {
            return JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (JsonException ex)
        {
            throw new DataReadException(path, $"is not a valid table: {ex.Message}");
        }
    }

    // A table parsed on a worker thread while the program was still starting: the text it was parsed from
    // and the rows, or null rows when it could not be read or parsed (the reading then parses it again and
    // reports the problem in its turn).
    private static readonly TextReadAhead<(string Path, Type Shape), object> ahead = new();

    /// <summary>Tables parsed ahead and not yet taken by a reading.</summary>
    public static int ReadAheadPending => ahead.Pending;

    /// <summary>Starts parsing a list table on a worker thread; the reading takes the rows if the text is unchanged.</summary>
    public static void ReadListAhead<T>(string path) => ReadAhead<List<T>>(path);

    /// <summary>Starts parsing a keyed table on a worker thread; the reading takes the rows if the text is unchanged.</summary>
    public static void ReadKeyedAhead<T>(string path) => ReadAhead<Dictionary<string, T>>(path);

    /// <summary>Waits until every table parsed ahead is parsed (or failed).</summary>
    public static void AwaitReadAhead() => ahead.WaitAll();

    /// <summary>Drops every table parsed ahead and not taken.</summary>
    public static void ForgetReadAhead() => ahead.Forget();

    // Quiet on purpose: a missing or broken table is reported once, by the reading itself.
    private static void ReadAhead<T>(string path) => ahead.Start((path, typeof(T)), () =>
    {
        var file = AssetStore.IsSafePath(path) ? AssetStore.FindFile(path, [".json"]) : null;
        return file == null ? null : File.ReadAllText(file);
    }, text => JsonSerializer.Deserialize<T>(text, Options));

    private static bool TakeReadAhead<T>(string path, string text, out T? rows)
    {
        rows = default;
        if (ahead.Take((path, typeof(T)), text) is not T parsed) return false;
        rows = parsed;
        return true;
    }

    /// <summary>Rows by a key that must not repeat; a repeat stops the reading.</summary>
    public static Dictionary<TKey, T> Unique<TKey, T>(string path, IEnumerable<T> rows, Func<T, TKey> key) where TKey : notnull
    {
        var dic = new Dictionary<TKey, T>();
        foreach (var row in rows)
        {
            var k = key(row);
            if (k is null) throw new DataReadException(path, "has a row without its key");
            if (!dic.TryAdd(k, row)) throw new DataReadException(path, $"repeats the key {k}");
        }
        return dic;
    }

    /// <summary>A list table by a key that must not repeat.</summary>
    public static Dictionary<TKey, T> ReadUnique<T, TKey>(string path, Func<T, TKey> key) where TKey : notnull =>
        Unique(path, ReadList<T>(path), key);

    /// <summary>Stops the reading at the first row that breaks the rule, naming it by its position.</summary>
    public static void Require<T>(string path, IReadOnlyList<T> rows, Func<T, bool> rule, string broken)
    {
        for (int i = 0; i < rows.Count; i++)
            if (!rule(rows[i])) throw new DataReadException(path, $"row {i} {broken}");
    }

    /// <summary>Rows by a key where a later row replaces an earlier one.</summary>
    public static Dictionary<TKey, T> LastWins<TKey, T>(IEnumerable<T> rows, Func<T, TKey> key) where TKey : notnull
    {
        var dic = new Dictionary<TKey, T>();
        foreach (var row in rows) dic[key(row)] = row;
        return dic;
    }

    /// <summary>Rows grouped by a key, each list in table order, keys in order of first appearance.</summary>
    public static Dictionary<TKey, List<T>> Group<TKey, T>(IEnumerable<T> rows, Func<T, TKey> key) where TKey : notnull
    {
        var dic = new Dictionary<TKey, List<T>>();
        foreach (var row in rows)
        {
            var k = key(row);
            if (!dic.TryGetValue(k, out var list)) dic[k] = list = new List<T>();
            list.Add(row);
        }
        return dic;
    }

    /// <summary>Two-level grouping: by the outer key, then by the inner key, lists in table order.</summary>
    public static Dictionary<TOuter, Dictionary<TInner, List<T>>> Group2<TOuter, TInner, T>(IEnumerable<T> rows,
        Func<T, TOuter> outer, Func<T, TInner> inner) where TOuter : notnull where TInner : notnull
    {
        var dic = new Dictionary<TOuter, Dictionary<TInner, List<T>>>();
        foreach (var row in rows)
        {
            var o = outer(row);
            if (!dic.TryGetValue(o, out var byInner)) dic[o] = byInner = new Dictionary<TInner, List<T>>();
            var i = inner(row);
            if (!byInner.TryGetValue(i, out var list)) byInner[i] = list = new List<T>();
            list.Add(row);
        }
        return dic;
    }
}
