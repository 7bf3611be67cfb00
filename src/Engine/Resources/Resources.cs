namespace Engine;

/// <summary>
/// Shipped assets by extensionless path under the assets root ("Data/SectionData"). Paths built from saved
/// or table data are confined to the root.
/// </summary>
public static partial class Resources
{
    private static readonly string[] TextExtensions = [".json", ".xml", ".txt", ".bytes"];

    /// <summary>False (with a log line) for rooted paths, "..", back-slashes and drive letters.</summary>
    public static bool IsSafePath(string? path)
    {
        if (string.IsNullOrWhiteSpace(path)) return false;
        if (path.Contains('\\') || path.Contains(':') || path.StartsWith('/') || Path.IsPathRooted(path)) return false;
        foreach (var part in path.Split('/'))
            if (part == ".." || part == ".") return false;
        return path.IndexOf('\0') < 0;
    }

    /// <summary>The file behind a resource path with one of the given extensions, or null.</summary>
    public static string? FindFile(string path, IReadOnlyList<string> extensions)
    {
        if (!IsSafePath(path))
        {
            Log.Error($"@Resources refused path outside the assets root: {path}");
            return null;
        }
        var baseFull = Path.Combine(Application.assetsPath, path);
        if (Path.HasExtension(path) && File.Exists(baseFull)) return baseFull;
        foreach (var ext in extensions)
        {
            var f = baseFull + ext;
            if (File.Exists(f)) return f;
        }
        return null;
    }

    /// <summary>The text of a JSON, XML or plain text asset, or null when there is none.</summary>
    public static string? LoadText(string path)
    {
        var file = FindFile(path, TextExtensions);
        if (file == null) return null;
        try { return File.ReadAllText(file); }
        catch (IOException ex)
        {
            Log.Error($"@Resources could not read {path}: {ex.Message}");
            return null;
        }
    }

    public static bool TextExists(string path) => IsSafePath(path) && FindFile(path, TextExtensions) != null;
}
