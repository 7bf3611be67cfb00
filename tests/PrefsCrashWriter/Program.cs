using Engine;

namespace PrefsCrashWriter;

/// <summary>
/// Writes numbered records into the settings file given as the argument, forever, and prints each number
/// once its set has returned. The parent kills it at a moment of its choosing.
/// </summary>
public static class Program
{
    public const int Slots = 8;

    /// <summary>The text stored for write number n: self-checking, about 4 KB.</summary>
    public static string Record(long n) => $"{n}:{new string((char)('a' + n % 26), 4000)}:{n}";

    public static int Main(string[] args)
    {
        if (args.Length != 1) return 2;
        Log.Sink = null;
        SettingsStore.UseFile(args[0]);
        for (long n = 1; ; n++)
        {
            SettingsStore.SetString($"slot{n % Slots}", Record(n));
            SettingsStore.SetInt("last", (int)n);
            Console.Out.WriteLine(n);
            Console.Out.Flush();
        }
    }
}
