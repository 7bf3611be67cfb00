/*
 * Checks the code and ui tables of each offered language except zh_CN. CodeSources and
 * TableSources gather texts from the game's code and data for the code table, and PackageSources
 * gathers the Chinese texts of the screen packages for the ui table. The tests run once per
 * language: two look for source texts without an entry, and the third compares the placeholders
 * and markup of each pair.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>Every offered language's tables translate every source text the game shows.</summary>
public partial class LanguageTableTests : EngineTest
{
    /// <summary>
    /// Captures the literal of a _("...") call, stepping over escaped quotes. The word boundary
    /// keeps out longer names that end in an underscore.
    /// </summary>
    [GeneratedRegex("""\b_\("((?:[^"\\]|\\.)*)"\)""")]
    private static partial Regex SourceCall();

    /// <summary>
    /// Chinese characters: the main block, extension A and the compatibility ideographs. One of
    /// them is enough to mark a package text as source language.
    /// </summary>
    [GeneratedRegex(@"[\u3400-\u4dbf\u4e00-\u9fff\uf900-\ufaff]")]
    private static partial Regex Han();

    // What a translation keeps of its source: placeholders, template variables (by name) and markup tags.
    [GeneratedRegex(@"\{[^{}]*\}|\[/?[a-zA-Z]+(?:=[^\]]*)?\]|<[^<>]+>")]
    private static partial Regex Marks();

    /// <summary>
    /// Simplified Chinese is left out because it is the source language, so a new entry in OFFERED
    /// is tested without a change here.
    /// </summary>
    public static TheoryData<string> Translated() => new(LangueModel.OFFERED.Where(c => c != LangueCode.zh_CN));

    /// <summary>
    /// Loads and parses one table, failing with the table's name when it is missing or unreadable,
    /// so that callers never get null.
    /// </summary>
    private static List<(string Source, string Text)> Table(string code, string kind)
    {
        var xml = AssetStore.LoadText($"Langue/{code}_{kind}");
        Assert.True(xml != null, $"Langue/{code}_{kind} is missing");
        var pairs = LangueModel.ParseCodeText(xml, code);
        Assert.True(pairs != null, $"Langue/{code}_{kind} is not readable");
        return pairs;
    }

    /// <summary>
    /// Source texts only, as a set for exact lookups; a difference in spacing or punctuation counts
    /// as a missing entry.
    /// </summary>
    private static HashSet<string> Sources(string code, string kind) => Table(code, kind).Select(p => p.Source).ToHashSet();

    /// <summary>Every text the code passes to the translator: the properties, then literal calls in the sources.</summary>
    private static IEnumerable<(string Where, string Source)> CodeSources()
    {
        // With no table loaded every property yields its own source text.
        foreach (var p in typeof(GameText).GetProperties(BindingFlags.Public | BindingFlags.Static))
            yield return ("GameText." + p.Name, (string)p.GetValue(null)!);
        // Literals are unescaped after capture, so that an escaped line break in the code equals
        // the real one in the table.
        var src = Path.Combine(RepoRoot(), "src", "Game");
        foreach (var file in Directory.EnumerateFiles(src, "*.cs", SearchOption.AllDirectories))
            foreach (Match m in SourceCall().Matches(File.ReadAllText(file)))
                yield return (Path.GetFileName(file), Regex.Unescape(m.Groups[1].Value));
    }

    /// <summary>
    /// The file name travels with each text, so a failure points to the table that needs an entry.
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
    /// Searches nested objects and arrays for marked members. EnglishTableTests has the same walk,
    /// so a new naming rule for translated members belongs in both.
    /// </summary>
    private static IEnumerable<string> TranslatedMembers(JsonElement e)
    {
        if (e.ValueKind == JsonValueKind.Object)
        {
            foreach (var m in e.EnumerateObject())
            {
                if ((m.Name.EndsWith("_t", StringComparison.Ordinal) || RawTextMembers.Contains(m.Name)) && m.Value.ValueKind == JsonValueKind.String)
                {
                    // An empty marked text is dropped here, since it needs no entry.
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
    /// Throws instead of returning null, so a run outside the repository fails with a clear message
    /// and not with an empty search.
    /// </summary>
    private static string RepoRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Game.slnx"))) return dir.FullName;
        throw new InvalidOperationException("the repository root (Game.slnx) was not found above the test binaries");
    }

    // The developers' sample package is shown only by developer builds' scenes.
    private static readonly HashSet<string> DeveloperPackages = ["Sample.json"];

    /// <summary>The package texts in the source language: texts, titles, word glyphs and text gear pages.</summary>
    private static IEnumerable<(string Where, string Source)> PackageSources()
    {
        // Only texts with a Chinese character are kept, so numbers and Latin labels in a package
        // need no entry.
        foreach (var file in Directory.EnumerateFiles(Path.Combine(Application.assetsPath, "UI"), "*.json"))
        {
            if (DeveloperPackages.Contains(Path.GetFileName(file))) continue;
            using var doc = JsonDocument.Parse(File.ReadAllText(file));
            foreach (var text in PackageTexts.Shown(doc.RootElement).Where(t => Han().IsMatch(t)))
                yield return (Path.GetFileName(file), text);
        }
    }

    [Theory]
    [MemberData(nameof(Translated))]
    public void Every_source_text_of_the_code_and_the_tables_has_an_entry(string code)
    {
        var table = Sources(code, "code");
        // The sources are the same for each language; only the table they are checked against
        // changes.
        var sources = CodeSources().Concat(TableSources()).ToList();
        Assert.NotEmpty(sources);

        // Lists all missing texts with their place in one failure, so a translator can fill them
        // in a single pass.
        var missing = sources.Where(s => !table.Contains(s.Source)).Select(s => $"{s.Where}: {s.Source}").Distinct().ToList();

        Assert.True(missing.Count == 0, $"no {code} text for:\n" + string.Join("\n", missing));
    }

    [Theory]
    [MemberData(nameof(Translated))]
    public void Every_text_of_the_screen_packages_has_an_entry(string code)
    {
        // Package texts are looked up in the ui table only; an entry in the code table does not
        // count.
        var table = Sources(code, "ui");
        var sources = PackageSources().ToList();
        Assert.Contains(sources, s => s.Source == "推荐"); // a word glyph counts as a text

        var missing = sources.Where(s => !table.Contains(s.Source)).Select(s => $"{s.Where}: {s.Source}").Distinct().ToList();

        Assert.True(missing.Count == 0, $"no {code} text for:\n" + string.Join("\n", missing));
    }

    [Theory]
    [MemberData(nameof(Translated))]
    public void Entries_keep_the_placeholders_and_markup_of_their_source(string code)
    {
        // Reduces a text to its sorted marks, so order is free but number and content are not. For
        // a variable with a default only the name counts: "{n=5}" and "{n=7}" both become "{n=}",
        // while "{0}" and tags are compared whole.
        static string Sorted(string s) =>
            string.Join(",", Marks().Matches(s).Select(m => Regex.Replace(m.Value, @"^\{([^{}=]*)=.*\}$", "{$1=}")).Order());

        foreach (var kind in new[] { "code", "ui" })
        {
            var pairs = Table(code, kind);
            var broken = pairs.Where(p => Sorted(p.Source) != Sorted(p.Text)).Select(p => $"{p.Source} -> {p.Text}").ToList();

            Assert.True(broken.Count == 0, $"{code}_{kind}:\n" + string.Join("\n", broken));
            // Trimmed first, so a translation of nothing but spaces fails as well.
            Assert.DoesNotContain(pairs, p => p.Text.Trim().Length == 0);
        }
    }
}
