/*
 * Runs the game over a real SQLite file, fills the write-ahead journal, then opens a scene and
 * checks that the journal is empty and the main file complete.
 */
using Engine;
using Game.Testing;
using Xunit;

namespace Game.Tests;

/// <summary>The record's file on the disk while the game runs.</summary>
public sealed class RecordFileTests
{
    [Fact]
    public void At_each_change_of_scene_the_journal_is_folded_into_the_file_which_then_holds_the_record_alone()
    {
        using var game = new GameHarness(new GameHarnessOptions { FileStore = true });
        Assert.True(game.RunUntilScene(GlobalDef.MAIN_SCENE, 400));
        var journal = new FileInfo(Path.Combine(game.DataDir, SettingsStore.FileName + "-wal"));
        // 100 values of 3000 characters in one batch take the journal past 300,000 bytes.
        SettingsStore.Batch(() =>
        {
            for (int i = 0; i < 100; i++) SettingsStore.SetString(string.Format(System.Globalization.CultureInfo.InvariantCulture, SavedKeys.BattleMapFilterInfo, i), new string('m', 3000));
        });
        // FileInfo caches the length, so it must be refreshed before each reading.
        journal.Refresh();
        Assert.True(journal.Length > 300_000);

        game.World.Scenes.OpenScene(GlobalDef.MAIN_SCENE);
        game.RunFrames(5);
        journal.Refresh();
        Assert.Equal(0, journal.Length);
        // The main file is copied without its journal, so the rows found in the copy can only come
        // from the file itself.
        var copy = Path.Combine(game.DataDir, "copy.sqlite");
        File.Copy(Path.Combine(game.DataDir, SettingsStore.FileName), copy);
        // Without pooling, disposing the connection also releases the copy's file handle.
        using var c = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={copy};Pooling=False");
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = "SELECT count(*) FROM prefs WHERE key LIKE 'BattleMapFilterInfo_%'";
        Assert.Equal(100L, cmd.ExecuteScalar());
    }
}
