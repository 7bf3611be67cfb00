using System.Diagnostics;
using System.Globalization;
using Xunit;

namespace Game.Tests;

/// <summary>
/// Every change of the player's belongings, killed just before each of its commits in a child process and
/// started again on the same folder: the player holds either what they held before or what the change gives,
/// never a mix. The operations are listed in tests/BelongingsCrashWriter; a new one is one more entry there.
/// </summary>
public sealed class BelongingsCrashTests
{
    private static (int Exit, string Output) Child(params string[] args)
    {
        var host = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? Environment.ProcessPath! : "dotnet";
        var psi = new ProcessStartInfo(host) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        psi.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "BelongingsCrashWriter.dll"));
        foreach (var a in args) psi.ArgumentList.Add(a);
        using var child = Process.Start(psi)!;
        var error = child.StandardError.ReadToEndAsync();
        var output = child.StandardOutput.ReadToEnd();
        if (!child.WaitForExit(120_000))
        {
            child.Kill(true);
            throw new TimeoutException($"child {string.Join(" ", args)} did not end");
        }
        return (child.ExitCode, (output + error.Result).Trim());
    }

    private static string Describe(string dir)
    {
        var (exit, output) = Child("describe", dir);
        Assert.True(exit == 0, $"describe failed ({exit}): {output}");
        return output;
    }

    /// <summary>A returning player's folder: every run starts from a copy of it, so all share one record.</summary>
    public static string MakeTemplate(string root)
    {
        var dir = Path.Combine(root, "template");
        Directory.CreateDirectory(dir);
        Describe(dir);
        return dir;
    }

    private static string CopyOf(string template, string root, string name)
    {
        var dir = Path.Combine(root, name);
        Directory.CreateDirectory(dir);
        foreach (var file in Directory.GetFiles(template)) File.Copy(file, Path.Combine(dir, Path.GetFileName(file)));
        return dir;
    }

    [Fact]
    public void Every_operation_killed_before_any_of_its_commits_restarts_with_the_belongings_before_or_after_it()
    {
        // The operations run side by side, each with its kill points side by side: one child is about a second.
        var root = Directory.CreateTempSubdirectory("qq-belongings-crash-").FullName;
        try
        {
            var template = MakeTemplate(root);
            var failures = new System.Collections.Concurrent.ConcurrentBag<string>();
            Parallel.ForEach(BelongingsCrashWriter.Operations.All.Keys, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(2, Environment.ProcessorCount / 3) }, op =>
            {
                try
                {
                    if (Check(op, template) is { } failure) failures.Add(failure);
                }
                catch (Exception ex)
                {
                    failures.Add($"{op}: {ex.Message}");
                }
            });
            Assert.True(failures.IsEmpty, string.Join("\n\n", failures));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>
    /// Runs the operation once whole and once killed before each of its commits, each on a copy of the
    /// <paramref name="template"/> folder; after each kill the game starts again on that folder. Null when every restart holds the
    /// belongings of the state before or of the whole run, else what went wrong.
    /// </summary>
    public static string? Check(string operation, string template)
    {
        var root = Directory.CreateTempSubdirectory("qq-belongings-crash-").FullName;
        try
        {
            var full = CopyOf(template, root, "full");
            var first = CopyOf(template, root, "1");
            // The whole run and the kill before the first commit (the state before) side by side.
            var runs = new (int Exit, string Output)[2];
            Parallel.Invoke(() => runs[0] = Child("run", full, operation), () => runs[1] = Child("run", first, operation, "1"));
            if (runs[0].Exit != 0) return $"{operation} failed ({runs[0].Exit}): {runs[0].Output}";
            if (runs[1].Exit == 0) return $"{operation} was not killed before its first commit: {runs[1].Output}";
            int commits = int.Parse(runs[0].Output.Split('\n')[^1], CultureInfo.InvariantCulture);
            if (commits < 1) return $"{operation} made no commit";

            var states = new string[commits + 1];
            Parallel.For(0, commits + 1, n =>
            {
                if (n == 0) states[0] = Describe(full);
                else if (n == 1) states[1] = Describe(first);
                else
                {
                    var dir = CopyOf(template, root, n.ToString(CultureInfo.InvariantCulture));
                    var killed = Child("run", dir, operation, n.ToString(CultureInfo.InvariantCulture));
                    states[n] = killed.Exit == 0 ? $"(not killed: {killed.Output})" : Describe(dir);
                }
            });
            string after = states[0], before = states[1];
            for (int n = 2; n <= commits; n++)
                if (states[n] != before && states[n] != after)
                    return $"{operation} killed before commit {n} of {commits} left\n{states[n]}\nbefore:\n{before}\nafter:\n{after}";
            // Nothing is due to a later start: it neither pays nor takes anything the stopped process did not hold.
            var lines = runs[0].Output.Split('\n');
            string held = lines[^2].Trim(), restarted = after.Split('\n')[0].Trim();
            if (BelongingsCrashWriter.Operations.All[operation].SettlesNothing && held != restarted)
                return $"{operation}: the start after it changed the belongings\n{restarted}\nthe process held:\n{held}";
            return null;
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }
}
