using System.Collections.Concurrent;

namespace Engine;

/// <summary>
/// Files read and parsed on worker threads while the program starts, for the reading to take when it comes to
/// them. A parse is taken only while the file holds the very text it was parsed from; one that failed, or whose
/// file changed since, is parsed (and reported) again by the reading, so order, checks and log lines stay its own.
/// </summary>
public sealed class TextReadAhead<TKey, TParsed>(Action<TParsed>? drop = null) where TKey : notnull where TParsed : class
{
    private readonly ConcurrentDictionary<TKey, Task<(string? Text, TParsed? Parsed)>> ahead = new();

    /// <summary>Parses not yet taken.</summary>
    public int Pending => ahead.Count;

    /// <summary>
    /// Starts reading (<paramref name="read"/>: the file's text, or null when there is none) and parsing on a
    /// worker thread. Quiet on purpose: what goes wrong here is met and reported by the reading.
    /// </summary>
    public void Start(TKey key, Func<string?> read, Func<string, TParsed?> parse)
    {
        ahead[key] = Task.Run(() =>
        {
            string? text = null;
            try
            {
                text = read();
                return (text, text == null ? null : parse(text));
            }
            catch (Exception)
            {
                return (text, (TParsed?)null);
            }
        });
    }

    /// <summary>What was parsed ahead from this very text, or null (waiting for a parse still under way).</summary>
    public TParsed? Take(TKey key, string text)
    {
        if (ahead.IsEmpty || !ahead.TryRemove(key, out var task)) return null;
        var (read, parsed) = task.GetAwaiter().GetResult();
        if (parsed != null && string.Equals(read, text, StringComparison.Ordinal)) return parsed;
        if (parsed != null) drop?.Invoke(parsed);
        return null;
    }

    /// <summary>Waits until every parse started is done (or failed).</summary>
    public void WaitAll() => Task.WaitAll(ahead.Values.ToArray());

    /// <summary>Drops every parse not taken.</summary>
    public void Forget()
    {
        foreach (var task in ahead.Values)
            if (task.IsCompletedSuccessfully && task.Result.Parsed is { } parsed) drop?.Invoke(parsed);
        ahead.Clear();
    }
}
