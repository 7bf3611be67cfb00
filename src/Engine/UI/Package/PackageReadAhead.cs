using System.Collections.Concurrent;
using System.Text.Json;

namespace Engine.UI;

/// <summary>
/// Screen packages parsed on worker threads while the program starts, for <see cref="UIPackage.AddPackage"/>
/// to take when it comes to them: the home scene's packages are a large part of its first frame. A package
/// is taken only while its file holds the text it was parsed from; one that did not parse is parsed (and
/// reported) again by the adding.
/// </summary>
public static class PackageReadAhead
{
    private static readonly JsonDocumentOptions Options = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private static readonly ConcurrentDictionary<string, Task<(string? Text, JsonDocument? Doc)>> ahead = new();

    internal static JsonDocument Parse(string json) => JsonDocument.Parse(json, Options);

    /// <summary>Starts parsing the package at the resource path ("UI/Common") on a worker thread.</summary>
    public static void Start(string assetPath)
    {
        ahead[assetPath] = Task.Run(() =>
        {
            string? text = null;
            try
            {
                text = AssetStore.IsSafePath(assetPath) ? AssetStore.LoadText(assetPath) : null;
                return text == null ? (text, null) : (text, Parse(text));
            }
            catch (Exception ex) when (ex is JsonException or IOException or UnauthorizedAccessException)
            {
                return (text, (JsonDocument?)null);
            }
        });
    }

    /// <summary>The document parsed ahead from this very text, or null.</summary>
    internal static JsonDocument? Take(string assetPath, string json)
    {
        if (ahead.IsEmpty || !ahead.TryRemove(assetPath, out var task)) return null;
        var (text, doc) = task.GetAwaiter().GetResult();
        if (doc != null && string.Equals(text, json, StringComparison.Ordinal)) return doc;
        doc?.Dispose();
        return null;
    }

    /// <summary>Packages parsed ahead and not yet taken.</summary>
    public static int Pending => ahead.Count;

    /// <summary>Drops every package parsed ahead and not taken.</summary>
    public static void Forget()
    {
        foreach (var task in ahead.Values)
            if (task.IsCompletedSuccessfully) task.Result.Doc?.Dispose();
        ahead.Clear();
    }
}
