using System.Globalization;

namespace Game.Framework;

/// <summary>
/// Resource paths made from a pattern and a name ("Perfabs/X/{0}"), each made once and kept: the battle asks
/// for the same effect and sound paths on every hit, shot and explosion.
/// </summary>
public static class PathOf
{
    /// <summary>Paths kept at most; past that many different ones a path is made each time.</summary>
    public const int Kept = 4096;

    private static readonly Dictionary<(string, string), string> kept = new();

    public static string Format(string pattern, string name)
    {
        if (kept.TryGetValue((pattern, name), out var path)) return path;
        path = string.Format(CultureInfo.InvariantCulture, pattern, name);
        if (kept.Count < Kept) kept[(pattern, name)] = path;
        return path;
    }
}
