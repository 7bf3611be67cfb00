/*
 * Checks that each sound named by the data tables, by literals in the game sources or by the music
 * track pattern can be loaded, and that the shipped wav files have the expected format.
 * TableSounds walks the JSON tables, CodeSounds searches the source tree, and the first test joins
 * both with the track paths and tries to load each distinct one. The second test reads the wav
 * files from disk and the tracks through the game's own loader.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>The shipped sounds: every sound the tables or the code name is there, in the shipped format.</summary>
public partial class SoundAssetTests : EngineTest
{
    /// <summary>
    /// Maps a JSON member to the folder its bare sound name belongs in; a sound member that is not
    /// listed here goes unchecked.
    /// </summary>
    private static readonly Dictionary<string, string> SoundMembers = new()
    {
        ["weaponFireAudioName"] = "Sound/Battle/HeroShoot/",
        ["hitAudioName"] = "Sound/Battle/EnemyHit/",
        ["attackReadyAudioName"] = "Sound/Battle/EnemyAttack/",
        ["chargeAudioName"] = "Sound/Battle/EnemyAttack/",
        ["shootAudioName"] = "Sound/Battle/EnemyAttack/",
    };

    /// <summary>
    /// Matches a whole quoted path that starts with Sound/. Braces are excluded, so format patterns
    /// are not taken for real paths.
    /// </summary>
    [GeneratedRegex("\"(Sound/[^\"{}]+)\"")]
    private static partial Regex SoundLiteral();

    private static IEnumerable<string> TableSounds()
    {
        foreach (var file in Directory.EnumerateFiles(Path.Combine(Application.assetsPath, "Data"), "*.json"))
        {
            // The iterator keeps the document open until this file's names have been consumed, as
            // its elements cannot be read after disposal.
            using var doc = JsonDocument.Parse(File.ReadAllText(file));
            bool heroes = Path.GetFileNameWithoutExtension(file) == "HeroData";
            foreach (var path in Named(doc.RootElement, heroes)) yield return path;
        }
    }

    /// <summary>
    /// Walks arrays and objects to any depth and yields full asset paths. The heroes flag is passed
    /// down unchanged, because resourceName names a sound only in HeroData.
    /// </summary>
    private static IEnumerable<string> Named(JsonElement e, bool heroes)
    {
        if (e.ValueKind == JsonValueKind.Array)
            foreach (var item in e.EnumerateArray())
                foreach (var p in Named(item, heroes)) yield return p;
        if (e.ValueKind != JsonValueKind.Object) yield break;
        foreach (var m in e.EnumerateObject())
        {
            // An empty string means no sound: it falls to the else branch, where the recursive
            // call yields nothing for a string.
            if (m.Value.ValueKind == JsonValueKind.String && m.Value.GetString() is { Length: > 0 } name)
            {
                if (SoundMembers.TryGetValue(m.Name, out var folder)) yield return folder + name;
                else if (heroes && m.Name == "resourceName") yield return "Sound/Player/" + name;
            }
            else
                foreach (var p in Named(m.Value, heroes)) yield return p;
        }
    }

    private static IEnumerable<string> CodeSounds()
    {
        // Climbs from the test binaries to the folder that holds Game.slnx, since the sources are
        // read from the repository and not from the build output.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Game.slnx"))) dir = dir.Parent;
        Assert.NotNull(dir);
        foreach (var file in Directory.EnumerateFiles(Path.Combine(dir.FullName, "src", "Game"), "*.cs", SearchOption.AllDirectories))
            foreach (Match m in SoundLiteral().Matches(File.ReadAllText(file)))
                yield return m.Groups[1].Value;
    }

    [Fact]
    public void Every_sound_the_tables_and_the_code_name_is_shipped()
    {
        // The numbered tracks come from a format pattern that the literal search skips, so paths 0
        // to 6 are built here.
        var named = TableSounds().Concat(CodeSounds())
            .Concat(Enumerable.Range(0, 7).Select(i => string.Format(GameAudioControl.TRACK_PATH, i)))
            .Distinct().ToList();
        // Guards the test itself: a scan that found nothing would otherwise report nothing
        // missing.
        Assert.Contains("Sound/Battle/HeroShoot/ShootPistol", named);

        var missing = named.Where(p => AssetStore.Load<SoundClip>(p) == null).ToList();

        Assert.True(missing.Count == 0, "not shipped: " + string.Join(", ", missing));
    }

    [Fact]
    public void Shipped_sounds_are_mono_at_22050_hz_and_music_loops_are_ten_to_twenty_seconds()
    {
        var root = Path.Combine(Application.assetsPath, "Sound");
        foreach (var file in Directory.EnumerateFiles(root, "*.wav", SearchOption.AllDirectories))
        {
            var info = AudioFileInfo.Read(file);
            Assert.NotNull(info);
            // Compared as a pair, so a failure shows both the channel count and the sample rate.
            Assert.Equal((1, 22050), (info.Value.Channels, info.Value.Frequency));
            Assert.True(info.Value.Frames > 0, file);
        }
        foreach (var track in GameAudioControl.LoadTracks())
        {
            Assert.NotNull(track);
            Assert.InRange(track.length, 10f, 20f);
        }
    }
}
