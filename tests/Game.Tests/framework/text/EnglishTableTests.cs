/*
 * Checks the English code table against the source texts found in GameText, in translator calls
 * and in the data tables. CodeSources and TableSources gather those texts with the place each was
 * found, and EnglishSources parses the table into a set of its source texts. The first test
 * reports each text without an entry; the second checks that translations keep placeholders and
 * colour tags and are not empty.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>The English table translates every source text the game shows.</summary>
public partial class EnglishTableTests : EngineTest
{
    /// <summary>
    /// Captures the literal inside a _("...") call. The word boundary rejects names that merely end
    /// in an underscore, and an escaped quote does not end the capture.
    /// </summary>
    [GeneratedRegex("""\b_\("((?:[^"\\]|\\.)*)"\)""")]
    private static partial Regex SourceCall();

    /// <summary>
    /// Keeps only the source side of each pair, as the lookup needs the presence of an entry and
    /// not its translation.
    /// </summary>
    private static HashSet<string> EnglishSources()
    {
        var xml = Resources.LoadText("Langue/en_US_code");
        Assert.NotNull(xml);
        var pairs = LangueModel.ParseCodeText(xml, "en_US");
        Assert.NotNull(pairs);
        return pairs.Select(p => p.Source).ToHashSet();
    }

    /// <summary>Every text the code passes to the translator: the properties, then literal calls in the sources.</summary>
    private static IEnumerable<(string Where, string Source)> CodeSources()
    {
        // With no table loaded every property yields its own source text.
        foreach (var p in typeof(GameText).GetProperties(BindingFlags.Public | BindingFlags.Static))
            yield return ("GameText." + p.Name, (string)p.GetValue(null)!);
        // The captured text is still written as in C# code, so it is unescaped: a backslash
        // followed by n becomes a real line break, as the table's source text is compared exactly.
        var src = Path.Combine(RepoRoot(), "src", "Game");
        foreach (var file in Directory.EnumerateFiles(src, "*.cs", SearchOption.AllDirectories))
            foreach (Match m in SourceCall().Matches(File.ReadAllText(file)))
                yield return (Path.GetFileName(file), Regex.Unescape(m.Groups[1].Value));
    }

    /// <summary>
    /// Searches the JSON files directly in Data and pairs each text with its file name for the
    /// failure message.
    /// </summary>
    private static IEnumerable<(string Where, string Source)> TableSources()
    {
        foreach (var file in Directory.EnumerateFiles(Path.Combine(Application.assetsPath, "Data"), "*.json"))
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(file));
            foreach (var text in TranslatedMembers(doc.RootElement))
                yield return (Path.GetFileName(file), text);
        }
    }

    // The bar's dialog rows keep their translated texts in members without the "_t" ending.
    private static readonly HashSet<string> RawTextMembers = ["_dialogContent", "_answer1", "_answer2"];

    /// <summary>
    /// Walks objects and arrays to any depth and yields the strings of members marked as
    /// translated, by the "_t" ending or by name.
    /// </summary>
    private static IEnumerable<string> TranslatedMembers(JsonElement e)
    {
        if (e.ValueKind == JsonValueKind.Object)
        {
            foreach (var m in e.EnumerateObject())
            {
                // The ending is compared ordinally, so case and culture do not matter to the match
                // beyond the exact characters. A marked member that is not a string is searched
                // like any other.
                if ((m.Name.EndsWith("_t", StringComparison.Ordinal) || RawTextMembers.Contains(m.Name)) && m.Value.ValueKind == JsonValueKind.String)
                {
                    // Empty strings are left out because there is nothing to translate.
                    if (m.Value.GetString() is { Length: > 0 } text) yield return text;
                }
                else
                    foreach (var t in TranslatedMembers(m.Value)) yield return t;
            }
        }
        else if (e.ValueKind == JsonValueKind.Array)
        {
            foreach (var item in e.EnumerateArray())
                foreach (var t in TranslatedMembers(item)) yield return t;
        }
    }

    /// <summary>
    /// Climbs from the test binaries to the first folder that holds Game.slnx, as the sources are
    /// read from the repository.
    /// </summary>
    private static string RepoRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Game.slnx"))) return dir.FullName;
        throw new InvalidOperationException("the repository root (Game.slnx) was not found above the test binaries");
    }

    [Fact]
    public void Every_source_text_of_the_code_and_the_tables_has_an_english_entry()
    {
        var english = EnglishSources();
        var sources = CodeSources().Concat(TableSources()).ToList();
        // Guards against a search that finds nothing, which would pass with nothing missing.
        Assert.NotEmpty(sources);

        // Where and text are joined before Distinct, so a text used in two files is listed for
        // each, but only once per file.
        var missing = sources.Where(s => !english.Contains(s.Source)).Select(s => $"{s.Where}: {s.Source}").Distinct().ToList();

        Assert.True(missing.Count == 0, "no English text for:\n" + string.Join("\n", missing));
    }

    [Fact]
    public void English_entries_keep_the_placeholders_and_colour_tags_of_their_source()
    {
        var pairs = LangueModel.ParseCodeText(Resources.LoadText("Langue/en_US_code")!, "en_US")!;
        var marks = new Regex(@"\{\d\}|\[color=#[0-9a-fA-F]+\]|\[/color\]");
        // Sorting lets a translation reorder its marks while their number and values must match:
        // "{0} of {1}" and "{1}: {0}" both give "{0},{1}".
        static string Sorted(IEnumerable<Match> ms) => string.Join(",", ms.Select(m => m.Value).Order());

        var broken = pairs.Where(p => Sorted(marks.Matches(p.Source)) != Sorted(marks.Matches(p.Text)))
            .Select(p => $"{p.Source} -> {p.Text}").ToList();

        Assert.True(broken.Count == 0, string.Join("\n", broken));
        // An empty translation of a source without marks would pass the comparison above, so it is
        // checked separately.
        Assert.DoesNotContain(pairs, p => p.Text.Length == 0);
    }
}
