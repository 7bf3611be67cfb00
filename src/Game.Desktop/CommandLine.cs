/*
 * Turns the program's argument array into one object of options that the start-up reads to choose
 * its kind of run. Parse walks the array once from left to right, and an option with a value pulls
 * the next argument through a local function that moves the same index. The first argument it
 * cannot accept ends the parse with null and a one-line reason, so a caller gets a complete result
 * or none. Flags owned by other code must be in the static set before Parse runs; those found are
 * collected by name for the caller to act on.
 */
using System.Globalization;

namespace Game.Desktop;

/// <summary>The desktop program's options.</summary>
public sealed class CommandLine
{
    public const string Usage = "usage: Game.Desktop [--headless] [--frames N] [--screenshot FILE] [--data-dir DIR] [--seed N] [--scene NAME] [--dev] [--antialias] [--until-home] [--check-data] [--frame-report] [--fixed-step] [--swarm BULLETS[,FIGURES]]";

    public bool Headless { get; private set; }
    /// <summary>
    /// Null means the option was not given, which leaves the default to the run: a headless one
    /// then takes 450 frames.
    /// </summary>
    public int? Frames { get; private set; }
    public string? Screenshot { get; private set; }
    public string? DataDir { get; private set; }
    public int? Seed { get; private set; }
    public string? Scene { get; private set; }
    public bool Dev { get; private set; }
    public bool Antialias { get; private set; }
    public bool UntilHome { get; private set; }

    /// <summary>Prints the frame-time distribution and the draw calls when the run ends (with --frames N).</summary>
    public bool FrameReport { get; private set; }

    /// <summary>Every frame advances the game by the same time, however long it took to draw (for window tests).</summary>
    public bool FixedStep { get; private set; }

    /// <summary>Extra bullets and figures the demo scene adds for measuring the drawing under load.</summary>
    public (int Bullets, int Figures) Swarm { get; private set; }
    public List<string> Commands { get; } = new();

    /// <summary>Flags without a value that subsystems add (for example a data check).</summary>
    public static readonly HashSet<string> ExtraFlags = new();

    /// <summary>Parses the arguments; null (with the reason) when they are not understood.</summary>
    public static CommandLine? Parse(string[] args, out string? error)
    {
        var cl = new CommandLine();
        error = null;
        for (int i = 0; i < args.Length; i++)
        {
            string a = args[i];
            // Advances the loop's own index, so the value is not read again as an option. At the
            // end of the array it gives null, which the checks below turn into that option's
            // error.
            string? Next()
            {
                if (i + 1 >= args.Length) return null;
                return args[++i];
            }
            switch (a)
            {
                case "--headless": cl.Headless = true; break;
                case "--dev": cl.Dev = true; break;
                case "--antialias": cl.Antialias = true; break;
                case StartupReport.Flag: cl.UntilHome = true; break;
                case "--frame-report": cl.FrameReport = true; break;
                case "--fixed-step": cl.FixedStep = true; break;
                case "--swarm":
                    if (!TryParseSwarm(Next(), out var swarm)) { error = "--swarm needs BULLETS or BULLETS,FIGURES (counts of 0 or more)"; return null; }
                    cl.Swarm = swarm; break;
                case "--frames":
                    if (!int.TryParse(Next(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var f) || f <= 0) { error = "--frames needs a positive number"; return null; }
                    cl.Frames = f; break;
                case "--seed":
                    // A leading sign is accepted, so -5 is a valid seed, while a missing value
                    // fails the parse as null.
                    if (!int.TryParse(Next(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var s)) { error = "--seed needs a number"; return null; }
                    cl.Seed = s; break;
                case "--screenshot":
                    cl.Screenshot = Next(); if (string.IsNullOrEmpty(cl.Screenshot)) { error = "--screenshot needs a file"; return null; }
                    break;
                case "--data-dir":
                    cl.DataDir = Next(); if (string.IsNullOrEmpty(cl.DataDir)) { error = "--data-dir needs a folder"; return null; }
                    break;
                case "--scene":
                    cl.Scene = Next(); if (string.IsNullOrEmpty(cl.Scene)) { error = "--scene needs a name"; return null; }
                    break;
                default:
                    if (ExtraFlags.Contains(a)) { cl.Commands.Add(a); break; }
                    error = $"unknown option {a}";
                    return null;
            }
        }
        return cl;
    }

    /// <summary>
    /// "200,30" gives (200, 30) and "200" gives (200, 0), since figures keeps its starting zero.
    /// "200," fails on its empty second part, and "1,2,3" on having three.
    /// </summary>
    private static bool TryParseSwarm(string? text, out (int Bullets, int Figures) swarm)
    {
        swarm = default;
        if (string.IsNullOrEmpty(text)) return false;
        var parts = text.Split(',');
        if (parts.Length > 2) return false;
        int figures = 0;
        // NumberStyles.None admits digits only, so a sign or a space fails here and no count can
        // be negative.
        if (!int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var bullets)) return false;
        if (parts.Length == 2 && !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out figures)) return false;
        swarm = (bullets, figures);
        return true;
    }
}
