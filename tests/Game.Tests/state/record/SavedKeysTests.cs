/*
 * Treats the string constants of SavedKeys as the list of permitted keys and checks it from three
 * sides. Reflection finds duplicates, a text search of the source tree finds keys spelled out
 * elsewhere, and a bot playing through the tutorial shows which keys the running game writes.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Engine;
using Game.Testing;
using Xunit;

namespace Game.Tests;

/// <summary>Every key of the saved record is spelled once, in <see cref="SavedKeys"/>, and the game writes no other.</summary>
public sealed class SavedKeysTests
{
    /// <summary>
    /// IsLiteral keeps only const fields. The array retains duplicates, which the first test
    /// depends on.
    /// </summary>
    private static readonly string[] Catalogue = typeof(SavedKeys).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(f => f.IsLiteral && f.FieldType == typeof(string)).Select(f => (string)f.GetRawConstantValue()!).ToArray();

    [Fact]
    public void No_key_is_declared_twice()
    {
        var twice = Catalogue.GroupBy(k => k).Where(g => g.Count() > 1).Select(g => g.Key).ToList();
        Assert.Empty(twice);
    }

    [Fact]
    public void No_key_is_spelled_outside_the_catalogue()
    {
        var keys = Catalogue.ToHashSet();
        // Matches a string literal on one line, stepping over escaped characters such as \". A
        // quote that directly follows @ or $ doesn't start a match.
        var literal = new Regex("(?<![@$])\"((?:[^\"\\\\\\n]|\\\\.)*)\"");
        var found = new List<string>();
        var src = Path.Combine(RepoRoot(), "src");
        foreach (var file in Directory.EnumerateFiles(src, "*.cs", SearchOption.AllDirectories))
        {
            // Generated sources under obj and the catalogue itself are left out; the catalogue
            // would otherwise report all its own entries.
            if (file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}") || Path.GetFileName(file) == "SavedKeys.cs") continue;
            int line = 0;
            foreach (var text in File.ReadLines(file))
            {
                line++;
                // Comment lines may name a key in quotes.
                if (text.TrimStart().StartsWith("//", StringComparison.Ordinal)) continue;
                foreach (Match m in literal.Matches(text))
                    if (keys.Contains(m.Groups[1].Value)) found.Add($"{Path.GetRelativePath(src, file)}:{line} \"{m.Groups[1].Value}\"");
            }
        }
        Assert.Empty(found);
    }

    [Fact]
    public void A_first_start_through_the_tutorial_into_home_writes_only_catalogued_keys()
    {
        // A key with a {0} placeholder stands for a family: "Key_{0}" would match "Key_12" and
        // "Key_-1". The anchors prevent a longer key from passing because it contains a known one.
        var patterns = Catalogue.Select(k => new Regex("^" + Regex.Escape(k).Replace(@"\{0}", "-?[0-9]+") + "$")).ToList();
        using var game = new GameHarness(new GameHarnessOptions { TutorialDone = false });
        Assert.True(game.RunUntilScene(GlobalDef.BATTLE_SCENE, 600));
        game.Host.FrameSeconds = 0.05;
        var bot = new BattleBot(game, seed: 7);
        bool inSection1 = false;
        // The limit of 6000 steps ends the run if the bot gets stuck; the assertion below then
        // prints where it had been.
        for (int i = 0; i < 6000 && !inSection1; i++)
        {
            bot.Step();
            inSection1 = game.SceneName == GlobalDef.BATTLE_SCENE && GameManager.GetInstance()!.Section == 1 && BattleManager.inst?.hasRun == true;
        }
        Assert.True(inSection1, "the tutorial ended at: " + string.Join(" > ", bot.seen));
        // Sorted so that a failure lists the strays in the same order each time.
        var strays = SettingsStore.Store.Keys.Where(k => !patterns.Exists(p => p.IsMatch(k))).Order(StringComparer.Ordinal).ToList();
        Assert.Empty(strays);
    }

    /// <summary>
    /// Walks up from the test binaries to the folder that holds Game.slnx, so the test doesn't
    /// depend on the working directory.
    /// </summary>
    private static string RepoRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Game.slnx"))) return dir.FullName;
        throw new InvalidOperationException("the repository root (Game.slnx) was not found above the test binaries");
    }
}
