/*
 * Checks that a reward and its claimed mark reach the disk together, whichever write the process
 * dies before. A full run reports how many writes a claim makes; the test then kills a fresh child
 * before each of them, reads the file, and runs the claim again on it. The child is a separate
 * program, so nothing in memory survives the kill, and the store is opened here only between runs.
 */
using System.Diagnostics;
using System.Globalization;
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>A claim killed before each of its writes, in a child process, then run again on the same file.</summary>
public sealed class ClaimCrashTests
{
    private static (int Exit, string Output) RunChild(string file, string kind, int killBefore)
    {
        // Reuses the running dotnet executable when the tests are hosted by it, and otherwise
        // leaves the name to be found on the path.
        var host = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? Environment.ProcessPath! : "dotnet";
        var psi = new ProcessStartInfo(host) { RedirectStandardOutput = true, UseShellExecute = false };
        psi.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "ClaimCrashWriter.dll"));
        psi.ArgumentList.Add(file);
        psi.ArgumentList.Add(kind);
        // Zero passes no third argument, which lets the child run to its end.
        if (killBefore > 0) psi.ArgumentList.Add(killBefore.ToString(CultureInfo.InvariantCulture));
        using var child = Process.Start(psi)!;
        // Output is drained before waiting; a child blocked on a full pipe would otherwise never
        // exit.
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return (child.ExitCode, output.Trim());
    }

    /// <summary>The materials held and whether the claim's mark is on disk.</summary>
    private static (int Materials, bool Marked) Read(string file, string kind)
    {
        using var store = SqlitePrefsStore.Open(file);
        int materials = 0;
        if (store.TryGet(ItemModel.ItemInfoKey, out var items) && items.Text is { } text)
            materials = System.Text.Json.Nodes.JsonNode.Parse(text)?["101"]?["itemCount"]?.GetValue<int>() ?? 0;
        // The sign-in mark is the mere presence of its key, while the idle claim is marked by an
        // emptied list of held items, so there the text matters too.
        bool marked = kind == "signin"
            ? store.TryGet(SignInModel.KEY_SIGN_IN_INFO, out _)
            : store.TryGet(TimeRewardModel.KEY_DROPED_ITEM, out var held) && held.Text == "[]";
        return (materials, marked);
    }

    [Theory]
    [InlineData("signin", 1)]
    [InlineData("idle", 3)]
    public void A_claim_killed_at_any_write_grants_either_nothing_with_no_mark_or_both_and_never_twice(string kind, int granted)
    {
        var root = Directory.CreateTempSubdirectory("qq-claim-crash-").FullName;
        try
        {
            var full = RunChild(Path.Combine(root, "full.sqlite"), kind, 0);
            Assert.Equal(0, full.Exit);
            int writes = int.Parse(full.Output, CultureInfo.InvariantCulture);
            // At least one write is required, or the kill loop below would pass without testing
            // anything.
            Assert.InRange(writes, 1, 20);
            Assert.Equal((granted, true), Read(Path.Combine(root, "full.sqlite"), kind));

            for (int n = 1; n <= writes; n++)
            {
                var file = Path.Combine(root, $"{n}.sqlite");
                // A non-zero exit shows the child was really stopped at write n rather than
                // finishing normally.
                Assert.NotEqual(0, RunChild(file, kind, n).Exit);
                var afterKill = Read(file, kind);
                // For "idle" only (0, false) and (3, true) pass: (3, false) would let the reward
                // be claimed again, and (0, true) would lose it.
                Assert.True(afterKill == (0, false) || afterKill == (granted, true), $"killed before write {n}: {afterKill}");

                Assert.Equal(0, RunChild(file, kind, 0).Exit); // started again: whatever is due is claimed once
                Assert.Equal((granted, true), Read(file, kind));
            }
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }
}
