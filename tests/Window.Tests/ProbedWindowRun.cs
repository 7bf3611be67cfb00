using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using Xunit;

namespace Window.Tests;

/// <summary>
/// The game in a virtual display of its own on the fixed step, played with real pointer events sent through the X
/// server by xdotool, its UI tree read through the test host's probe on standard input and output. The display is
/// started here rather than by xvfb-run, so that xdotool can reach it.
/// </summary>
public sealed class ProbedWindowRun : IDisposable
{
    /// <summary>Null when these tests can run here; else why not.</summary>
    public static readonly string? Missing =
        !OnPath("Xvfb") ? "Xvfb is not installed (apt-get install xvfb); window test not run"
        : !OnPath("xdotool") ? "xdotool is not installed (apt-get install xdotool); window test not run"
        : null;

    /// <summary>Frames a click has to be taken in once xdotool has handed it to the server.</summary>
    public const int TakenWithinFrames = 90;

    // Only a guard against a hung run: every answer the probe gives waits on the game's frames, not the clock.
    private static readonly TimeSpan AnswerGuard = TimeSpan.FromMinutes(3);

    private readonly Process xvfb;
    private readonly Process game;
    private readonly BlockingCollection<string> answers = new();
    private readonly ConcurrentQueue<string> log = new();
    private readonly string display;
    private string? windowId;

    /// <param name="scene">The probe's scene: a true first start, or a player past the tutorial battle on the home page.</param>
    public ProbedWindowRun(string scene)
    {
        if (Missing != null) throw new InvalidOperationException(Missing);
        var dir = Directory.CreateDirectory(Path.Combine(TestDataFolder.Path, "probed-" + Guid.NewGuid().ToString("N")));
        // The server picks a free display itself and writes its number once it takes connections.
        xvfb = Start("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x1440x24", "-nolisten", "tcp"], null);
        var number = xvfb.StandardOutput.ReadLine();
        if (string.IsNullOrWhiteSpace(number)) throw new InvalidOperationException("Xvfb did not start: " + xvfb.StandardError.ReadToEnd());
        display = ":" + number.Trim();
        DataDir = Path.Combine(dir.FullName, "data");
        game = Start("dotnet", [DesktopRun.ProgramFor(scene), "--scene", scene, "--fixed-step", "--frames", "100000",
            "--seed", DesktopRun.DefaultSeed.ToString(CultureInfo.InvariantCulture), "--data-dir", DataDir], display);
        game.OutputDataReceived += (_, e) => Received(e.Data);
        game.ErrorDataReceived += (_, e) => Received(e.Data);
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
    }

    /// <summary>The run's own data folder.</summary>
    public string DataDir { get; }

    /// <summary>Ends the game (its record is then on disk) and waits for it.</summary>
    public void Quit()
    {
        Ask("quit");
        Assert.True(game.WaitForExit(60_000), "the game did not end");
    }

    /// <summary>Everything the game wrote so far.</summary>
    public string Log => string.Join('\n', log);

    private void Received(string? line)
    {
        if (line == null) return;
        log.Enqueue(line);
        if (line.StartsWith(ProbePrefix, StringComparison.Ordinal)) answers.Add(line[ProbePrefix.Length..].Trim());
    }

    private const string ProbePrefix = "@UiProbe";

    /// <summary>Sends a probe command and returns its answer.</summary>
    public string Ask(string command)
    {
        game.StandardInput.WriteLine(command);
        game.StandardInput.Flush();
        if (!answers.TryTake(out var answer, AnswerGuard))
            throw new TimeoutException($"no answer to \"{command}\"; the game wrote:\n{Tail()}");
        return answer;
    }

    /// <summary>Waits until the object stands shown and within reach; its centre in window pixels.</summary>
    public (int X, int Y) WaitFor(string path)
    {
        var words = Ask("at " + path).Split(' ');
        Assert.True(words is ["at", _, _, _], $"unexpected answer for {path}: {string.Join(' ', words)}");
        return (int.Parse(words[2], CultureInfo.InvariantCulture), int.Parse(words[3], CultureInfo.InvariantCulture));
    }

    /// <summary>Moves the pointer onto the object, then runs the xdotool commands that press and release there.</summary>
    public void Tap(string path, params string[] press)
    {
        var (x, y) = WaitFor(path);
        windowId ??= Xdotool(["search", "--sync", "--name", "^Quiver Quest$"]).Split('\n')[0].Trim();
        Xdotool(["mousemove", "--window", windowId, x.ToString(CultureInfo.InvariantCulture), y.ToString(CultureInfo.InvariantCulture), .. press]);
    }

    /// <summary>Whether a touch at the object's centre stops reaching it (it closed, hid or went untouchable) in time.</summary>
    public bool Leaves(string path) => Ask($"leaves {path} {TakenWithinFrames}") == "left " + path;

    private string Xdotool(string[] args)
    {
        using var p = Start("xdotool", args, display);
        var output = p.StandardOutput.ReadToEnd();
        if (!p.WaitForExit(60_000)) throw new TimeoutException("xdotool did not finish");
        Assert.True(p.ExitCode == 0, $"xdotool {string.Join(' ', args)} failed: {p.StandardError.ReadToEnd()}");
        return output;
    }

    private string Tail() => string.Join('\n', log.TakeLast(40));

    private static Process Start(string exe, IEnumerable<string> args, string? display)
    {
        var psi = new ProcessStartInfo(exe)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var a in args) psi.ArgumentList.Add(a);
        if (display != null) psi.Environment["DISPLAY"] = display;
        return Process.Start(psi)!;
    }

    public void Dispose()
    {
        try
        {
            if (!game.HasExited)
            {
                game.StandardInput.WriteLine("quit");
                game.StandardInput.Flush();
                if (!game.WaitForExit(30_000)) game.Kill(true);
            }
        }
        catch (IOException) { }
        finally
        {
            game.Dispose();
            if (!xvfb.HasExited) xvfb.Kill();
            xvfb.WaitForExit(10_000);
            xvfb.Dispose();
            answers.Dispose();
        }
    }

    private static bool OnPath(string exe) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Any(d => File.Exists(Path.Combine(d, exe)));
}

/// <summary>A window test played with xdotool; skipped, with the reason, where Xvfb or xdotool is missing.</summary>
public sealed class ProbedWindowFactAttribute : FactAttribute
{
    public ProbedWindowFactAttribute()
    {
        if (ProbedWindowRun.Missing != null) Skip = ProbedWindowRun.Missing;
    }
}
