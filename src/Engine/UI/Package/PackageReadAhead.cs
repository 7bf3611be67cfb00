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

    private static readonly TextReadAhead<string, JsonDocument> ahead = new(drop: doc => doc.Dispose());

    internal static JsonDocument Parse(string json) => JsonDocument.Parse(json, Options);

    /// <summary>Starts parsing the package at the resource path ("UI/Common") on a worker thread.</summary>
    public static void Start(string assetPath) =>
        ahead.Start(assetPath, () => AssetStore.IsSafePath(assetPath) ? AssetStore.LoadText(assetPath) : null, Parse);

    /// <summary>The document parsed ahead from this very text, or null.</summary>
    internal static JsonDocument? Take(string assetPath, string json) => ahead.Take(assetPath, json);

    /// <summary>Packages parsed ahead and not yet taken.</summary>
    public static int Pending => ahead.Pending;

    /// <summary>Drops every package parsed ahead and not taken.</summary>
    public static void Forget() => ahead.Forget();
}
