using System.Globalization;

namespace Bench;

/// <summary>
/// A bench command's options read strictly: each named option is taken with its values, what is left must be plain
/// values, and anything else stops the command with its usage line (a misspelt option must not quietly measure
/// something else).
/// </summary>
public sealed class BenchArgs
{
    /// <summary>The exit code of a command given an option it does not know.</summary>
    public const int BadUsage = 2;

    private readonly List<string> rest;

    public BenchArgs(IEnumerable<string> args) => rest = new List<string>(args);

    /// <summary>The values after <paramref name="name"/>, taken out; null when it is not given.</summary>
    public string[]? Take(string name, int count)
    {
        int at = rest.IndexOf(name);
        if (at < 0) return null;
        var values = rest.Skip(at + 1).Take(count).ToArray();
        rest.RemoveRange(at, Math.Min(count + 1, rest.Count - at));
        if (values.Length < count || values.Any(v => v.StartsWith("--", StringComparison.Ordinal)))
            throw new UsageException($"{name} needs {count} value(s)");
        return values;
    }

    public bool Flag(string name) => rest.Remove(name);

    /// <summary>The plain values once every option is taken; an option left over is refused.</summary>
    public List<string> Plain()
    {
        var unknown = rest.FirstOrDefault(a => a.StartsWith("--", StringComparison.Ordinal));
        if (unknown != null) throw new UsageException($"unknown option {unknown}");
        return rest;
    }

    public static int Int(string text, string what) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : throw new UsageException($"{what} is not a whole number: {text}");

    public static double Number(string text, string what) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : throw new UsageException($"{what} is not a number: {text}");

    /// <summary>Runs a command; a wrong option prints the reason and the usage line and answers <see cref="BadUsage"/>.</summary>
    public static int Guard(string usage, Func<int> command)
    {
        try
        {
            return command();
        }
        catch (UsageException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine("usage: " + usage);
            return BadUsage;
        }
    }
}

public sealed class UsageException(string message) : Exception(message);
