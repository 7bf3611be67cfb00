/*
 * Drives the map editor through a running game: clicks and typed text build a map, which is saved,
 * read back and compared as JSON. BuildAndSave is the common path for the tests that need a saved
 * map, and returns the file's text. One test swaps the enemy model lists for its own, and the last
 * puts the saved map into a copy of the game's tables and runs the data check on it.
 */
using System.Text.Json.Nodes;
using Engine;
using Game.Testing;
using Xunit;

namespace Game.Tests;

/// <summary>The editor scene driven by taps: placing, saving, reloading, and the saved map taken into the tables.</summary>
public sealed class BattleMapEditorFlowTests : IDisposable
{
    private const string F = "BattleMapEditorFrame/";
    private readonly GameHarness game;
    private readonly BattleMapEditor editor;

    public BattleMapEditorFlowTests()
    {
        // The scene has to be registered first, because the harness starts it by name.
        BattleMapEditorScene.Register();
        game = new GameHarness(new GameHarnessOptions { Scene = BattleMapEditorScene.Name });
        // The scene gets a few frames to start before its editor component is looked up.
        game.RunFrames(5);
        editor = game.FindComponent<BattleMapEditor>()!;
        Assert.NotNull(editor);
    }

    public void Dispose() => game.Dispose();

    private BattleMapEditorState State => editor.state;

    /// <summary>
    /// Clicks a map cell by column and line, turned into its index in the grid list by the size of
    /// the current map. It therefore needs a map to be loaded or created first.
    /// </summary>
    private void Cell(int column, int line)
    {
        var (c, l) = BattleMapEditorGrid.SizeOf(State._battleMapData!.mapSizeIndex);
        game.Click(F + "lstMapGrid/" + BattleMapEditorGrid.ListIndexOf(column, line, c, l));
        game.RunFrames(1);
    }

    private void Tap(string name)
    {
        game.Click(F + name);
        game.RunFrames(1);
    }

    /// <summary>
    /// Taps the field for focus and deletes up to six characters, so the text replaces a short old
    /// value instead of being added to it.
    /// </summary>
    private void Type(string field, string text)
    {
        Tap(field);
        for (int i = 0; i < 6; i++) game.Key(KeyId.Backspace);
        game.Input.AddTyped(text);
        game.RunFrames(2);
    }

    /// <summary>
    /// The name matches the map key 1_A_0 that the editor shows in its log.
    /// </summary>
    private string SavedPath => Path.Combine(game.DataDir, BattleMapFiles.FolderName, "1_A_0.json");

    /// <summary>
    /// Builds a map with two rocks, a bush and two enemy groups, saves it and returns the saved
    /// text. The order of the taps matters, since a cell click acts on the current pick, group and
    /// shift key.
    /// </summary>
    private string BuildAndSave()
    {
        // The inner expression gives the button only if it exists and is shown, so this passes
        // while saving is not yet offered.
        Assert.Null(game.Find(F + "btnSaveData") is { } s && UiTree.IsShown(Engine.UI.GRoot.inst, s) ? s : null);
        Type("txtEnemyGroupCount", "2");
        Type("txtEnemyWave", "2");
        Tap("btnLoadData");
        Assert.Equal("新建地图:1_A_0", State.log);

        Tap("lstObstacle/Stone");
        Tap("lstObstacle/Stone.Rock01");
        Cell(2, 14);
        Cell(8, 18);
        Cell(5, 20);
        Tap("lstObstacle/Decoration");
        Tap("lstObstacle/Decoration.Bush01");
        Cell(4, 4);
        // The list name is the enemy id and a variant counted from 1, while the stored enemyColor
        // counts from 0: 1004_2 is saved with colour 1.
        Tap("lstEnemy/1003_1");
        Cell(5, 6);
        Cell(2, 9);
        // Groups are also numbered from 1 in the field, so enemies placed after the switch land at
        // index 1 of the saved list.
        Type("txtCurrEnemyGroup", "2");
        Tap("btnChangeCurrEnemyGroup");
        Assert.Equal("切换编辑怪物组：2", State.log);
        Tap("lstEnemy/1004_2");
        Cell(7, 10);
        // shift-click drops the pick; then it deletes the later rock, and a plain click turns the other one
        game.Input.SetKey(KeyId.LeftShift, true);
        // With a pick still held, a shift-click only clears it and leaves the cell alone, so this
        // click must come before the one that deletes.
        Cell(0, 0);
        Assert.Equal(MapEditorMode.NONE, State._mapEditorMode);
        Cell(5, 20);
        // Shift is released before the next click, which is meant to turn the rock and not to
        // delete it.
        game.Input.SetKey(KeyId.LeftShift, false);
        Cell(8, 18);

        Tap("btnSaveData");
        Assert.Equal("数据保存成功:1_A_0", State.log);
        return File.ReadAllText(SavedPath);
    }

    [Fact]
    public void The_scale_button_switches_every_variant_of_the_list_between_battle_and_interface_models()
    {
        // an enemy with four battle variants and interface models for the first two
        var row = editor._lstEnemyData[0];
        editor.enemyTemplates = res => res == row.resourceName
            ? (["A_1", "A_2", "A_3", "A_4"], ["A_1_UI", "A_2_UI"])
            : (["B_1"], ["B_1_UI"]);
        string Model(int v) => game.Get($"{F}lstEnemy/{row.id}_{v}/txtModel").text;

        Tap("btnChangeEnemyScale");
        Assert.Equal("怪物缩放：UI", game.Get(F + "btnChangeEnemyScale").text);
        // Variants 3 and 4 have no interface model, so their text is empty, yet they stay in the
        // list.
        Assert.Equal(["A_1_UI", "A_2_UI", "", ""], Enumerable.Range(1, 4).Select(Model));
        Assert.Equal("B_1_UI", game.Get($"{F}lstEnemy/{editor._lstEnemyData[1].id}_1/txtModel").text);

        Tap("btnChangeEnemyScale");
        Assert.Equal("怪物缩放：战斗", game.Get(F + "btnChangeEnemyScale").text);
        Assert.Equal(["A_1", "A_2", "A_3", "A_4"], Enumerable.Range(1, 4).Select(Model));
        Tap($"lstEnemy/{row.id}_4");
        Assert.Equal((MapEditorMode.ENEMY, row.id, 3), (State._mapEditorMode, State._currEditorEnemyData.enemyId, State._currEditorEnemyData.enemyColor));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Obstacles_and_enemies_placed_by_taps_are_saved_and_read_back_the_same()
    {
        var saved = BuildAndSave();
        var map = State._battleMapData!;
        // The rock at (5, 20) is gone and the rest keep the order they were placed in, so index 1
        // is the turned rock from (8, 18).
        Assert.Equal(["Rock01", "Rock01", "Bush01"], map.lstObstacleData.Select(o => o.name));
        Assert.Equal(270, map.lstObstacleData[1].angelY);
        Assert.Equal([[1003, 1003], [1004]], map.lstEnemyData.Select(g => g.Select(e => e.enemyId).ToArray()).ToArray());
        Assert.Equal(1, map.lstEnemyData[1][0].enemyColor);
        // the rock at (2, 14) closes its column from there up; the bush closes nothing
        Assert.False(map.lstMapGridCanThrough[2][14]);
        Assert.False(map.lstMapGridCanThrough[2][25]);
        Assert.True(map.lstMapGridCanThrough[2][13]);
        Assert.True(map.lstMapGridCanThrough[4][4]);
        Assert.Equal("A_0", map.name);

        // Emptying the map in memory first shows that the obstacles found after loading came from
        // the file.
        Tap("btnClearAllObstacle");
        Assert.Empty(State._battleMapData!.lstObstacleData);
        Tap("btnLoadData");
        Assert.Equal("数据读取成功:1_A_0", State.log);
        Assert.Equal(saved, BattleMapFiles.ToJson(State._battleMapData!));
        Assert.Equal("2", editor._frmBattleMapEditor.txtEnemyGroupCount.text);
    }

    [Fact]
    public void A_saved_map_taken_into_a_copy_of_the_tables_passes_the_data_check()
    {
        var saved = BuildAndSave();
        var scratch = Directory.CreateTempSubdirectory("map-tables-").FullName;
        var assets = Application.assetsPath;
        try
        {
            // Everything but Data is linked to save copying. Data gets real copies, because
            // writing through a link would change the game's own table.
            foreach (var entry in Directory.EnumerateFileSystemEntries(assets))
            {
                var target = Path.Combine(scratch, Path.GetFileName(entry));
                if (Path.GetFileName(entry) != "Data") Directory.CreateSymbolicLink(target, entry);
            }
            var data = Directory.CreateDirectory(Path.Combine(scratch, "Data")).FullName;
            foreach (var file in Directory.EnumerateFiles(Path.Combine(assets, "Data"))) File.Copy(file, Path.Combine(data, Path.GetFileName(file)));
            var tablePath = Path.Combine(data, "BattleMapData.json");
            var table = JsonNode.Parse(File.ReadAllText(tablePath))!;
            // The path to the replaced entry, "1", "A" and index 0, is the saved map's key 1_A_0.
            table["1"]!["A"]!.AsArray()[0] = JsonNode.Parse(saved);
            File.WriteAllText(tablePath, table.ToJsonString());

            // The assets path is global, so the data check reads the scratch copy from here until
            // it is put back below.
            Application.assetsPath = scratch;
            var output = new StringWriter();
            int code = DataCheckCommand.Run(output);
            // The check's own output becomes the failure message, so a failed run tells which data
            // it rejected.
            Assert.True(code == 0, output.ToString());
            var read = GameManager.GetInstance()!.dicBattleMapData["1"]["A"][0];
            Assert.Equal(saved, BattleMapFiles.ToJson(read));
        }
        finally
        {
            // The path is restored even after a failure, and before the folder goes. The recursive
            // delete removes the links themselves and leaves their targets in place.
            Application.assetsPath = assets;
            Directory.Delete(scratch, true);
        }
    }
}
