namespace Engine;

/// <summary>
/// Shipped assets by extensionless path under the assets root ("Data/SectionData"). Paths built from saved
/// or table data are confined to the root.
/// </summary>
public static partial class AssetStore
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
        foreach (var ext in extensions)
        {
            var f = baseFull + ext;
            if (File.Exists(f)) return f;
        }
        if (Path.HasExtension(path) && File.Exists(baseFull)) return baseFull;
        return FindIgnoringCase(path, extensions);
    }

    // Paths in code and tables do not always match the files' letter case; the shipped folders do not
    // hold two names that differ only in case, so the first match is the one.
    private static string? FindIgnoringCase(string path, IReadOnlyList<string> extensions)
    {
        var dir = Application.assetsPath;
        var parts = path.Split('/');
        for (int i = 0; i < parts.Length - 1; i++)
        {
            if (!Directory.Exists(dir)) return null;
            var next = Directory.EnumerateDirectories(dir)
                .FirstOrDefault(d => string.Equals(Path.GetFileName(d), parts[i], StringComparison.OrdinalIgnoreCase));
            if (next == null) return null;
            dir = next;
        }
        if (!Directory.Exists(dir)) return null;
        var files = Directory.EnumerateFiles(dir).ToList();
        foreach (var ext in extensions)
        {
            var hit = files.FirstOrDefault(f => string.Equals(Path.GetFileName(f), parts[^1] + ext, StringComparison.OrdinalIgnoreCase));
            if (hit != null) return hit;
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
