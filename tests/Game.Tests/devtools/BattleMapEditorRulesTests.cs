/*
 * Exercises the map editor's rules at three levels: pure grid arithmetic and edits on a map
 * object, the file reader and writer, and the editor state driven through its button handlers.
 * Edit tests build a map with NewMap and compare its lists directly. File tests mostly start from
 * WithOneEnemy, save or load, then check the log line, the files on disk and whether the state
 * still holds the same map object. That reference check is how a refused load is recognised. Files
 * go under a temporary directory that belongs to one test and is deleted after it.
 */
using Engine;
using Engine.Testing;
using Xunit;

namespace Game.Tests;

public sealed class BattleMapEditorRulesTests : EngineTest
{
    /// <summary>
    /// xUnit builds a new instance of the class for every test case, so no two cases share this
    /// directory. The maps folder inside it is just a path here; it does not exist until a save or
    /// the test itself creates it.
    /// </summary>
    private readonly string scratch = Directory.CreateTempSubdirectory("map-editor-").FullName;
    private string folder => Path.Combine(scratch, "maps");

    /// <summary>
    /// The recursive delete also takes away the links and pipes that some tests leave in the
    /// directory.
    /// </summary>
    public override void Dispose()
    {
        Directory.Delete(scratch, true);
        base.Dispose();
    }

    /// <summary>
    /// Uses the shipped section data and obstacle catalogue, but points the folder into the scratch
    /// directory, so saves never touch the real maps.
    /// </summary>
    private BattleMapEditorState NewState()
    {
        var gm = DataCheckTests.ReadShipped();
        return new BattleMapEditorState(BattleMapObstacleCatalogue.Read(), gm.dicSectionData) { folder = folder };
    }

    [Theory]
    [InlineData(0, 0, 25, 1 + 25 * 11)]
    [InlineData(285, 10, 0, 11)]
    [InlineData(275, 0, 0, 1)]
    [InlineData(10, 10, 25, 286)]
    public void List_indices_stand_for_cells_counted_from_the_bottom_left(int index, int column, int line, int number)
    {
        var (c, l) = BattleDefine.LST_MAP_SIZE[0];
        Assert.Equal((column, line), BattleMapEditorGrid.CellOf(index, c, l));
        Assert.Equal(index, BattleMapEditorGrid.ListIndexOf(column, line, c, l));
        Assert.Equal(number, BattleMapEditorGrid.CellNumber(column, line, c));
    }

    /// <summary>
    /// Obstacles go straight into the list instead of through PlaceObstacle, so the result depends
    /// on the walkability pass alone. That pass has to come last, because it reads the finished
    /// list.
    /// </summary>
    private static BattleMapData Walked(params BattleMapObstacleData[] obstacles)
    {
        var map = BattleMapEditing.NewMap(0, 1, 1);
        map.lstObstacleData.AddRange(obstacles);
        BattleMapEditing.WorkOutWalkability(map, BattleMapObstacleCatalogue.Read().IsDecoration);
        return map;
    }

    /// <summary>
    /// The outer list holds columns and the inner one lines, so a pair is (column, line). Returning
    /// a set lets the tests compare cells without caring about order.
    /// </summary>
    private static HashSet<(int, int)> Blocked(BattleMapData map) =>
        Enumerable.Range(0, map.lstMapGridCanThrough.Count)
            .SelectMany(c => Enumerable.Range(0, map.lstMapGridCanThrough[c].Count).Where(l => !map.lstMapGridCanThrough[c][l]).Select(l => (c, l)))
            .ToHashSet();

    private static BattleMapObstacleData At(string group, string name, int c, int l) => new() { group = group, name = name, gridColumn = c, gridLine = l };

    private static IEnumerable<(int, int)> Column(int c, int from) => Enumerable.Range(from, 26 - from).Select(l => (c, l));

    [Fact]
    public void Obstacles_block_by_the_start_of_their_names_and_everything_above()
    {
        // a side obstacle at the edge blocks its cell and the one beside it, and both columns up to the top
        Assert.Equal(Column(0, 5).Concat(Column(1, 5)).ToHashSet(), Blocked(Walked(At("Stone", "C_Rock", 0, 5))));
        // Column 10 is the last one, so the neighbour that gets blocked is column 9, the inward
        // side, just as column 0 blocks column 1.
        Assert.Equal(Column(9, 5).Concat(Column(10, 5)).ToHashSet(), Blocked(Walked(At("Stone", "C_Rock", 10, 5))));
        // a top obstacle on line 5 closes lines 5 and up everywhere
        Assert.Equal(Enumerable.Range(0, 11).SelectMany(c => Column(c, 5)).ToHashSet(), Blocked(Walked(At("Stone", "N_Wall", 3, 5))));
        // A K_ name closes whole lines as an N_ name does; the column it stands in, 3, makes no
        // difference.
        Assert.Equal(Enumerable.Range(0, 11).SelectMany(c => Column(c, 7)).ToHashSet(), Blocked(Walked(At("Stone", "K_Wall", 3, 7))));
        // Without one of those prefixes an obstacle closes just its own column, from its line
        // upwards.
        Assert.Equal(Column(4, 10).ToHashSet(), Blocked(Walked(At("Stone", "Rock01", 4, 10))));
        // The decoration test passed to the walkability pass exempts this one, so not even its own
        // cell is blocked.
        Assert.Empty(Blocked(Walked(At("Decoration", "Bush01", 4, 10))));
    }

    [Fact]
    public void Shrinking_drops_what_stands_beyond_the_new_top_and_growing_adds_walkable_cells()
    {
        var map = BattleMapEditing.NewMap(0, 1, 2);
        BattleMapEditing.PlaceObstacle(map, "Stone", "Rock01", 3, 16);
        BattleMapEditing.PlaceObstacle(map, "Stone", "Rock02", 3, 17);
        BattleMapEditing.PlaceEnemy(map, 0, 1003, 0, 5, 25);
        BattleMapEditing.PlaceEnemy(map, 1, 1003, 0, 5, 2);
        // A mark set by hand on the last kept line. It must outlive both resizes, which shows that
        // existing cells are carried over and not reset, while the lines added by growing start
        // walkable.
        map.lstMapGridCanThrough[2][16] = false;
        BattleMapEditing.Resize(map, 2);
        Assert.All(map.lstMapGridCanThrough, c => Assert.Equal(17, c.Count));
        Assert.Equal(["Rock01"], map.lstObstacleData.Select(o => o.name));
        Assert.Empty(map.lstEnemyData[0]);
        Assert.Single(map.lstEnemyData[1]);
        BattleMapEditing.Resize(map, 0);
        Assert.All(map.lstMapGridCanThrough, c => Assert.Equal(26, c.Count));
        Assert.False(map.lstMapGridCanThrough[2][16]);
        Assert.True(map.lstMapGridCanThrough[2][25]);
    }

    [Fact]
    public void Placing_replaces_the_later_obstacle_turning_comes_round_and_deleting_takes_one_of_each()
    {
        var map = BattleMapEditing.NewMap(0, 1, 1);
        map.lstObstacleData.Add(At("Stone", "Rock01", 2, 2));
        map.lstObstacleData.Add(At("Stone", "Rock02", 2, 2));
        // Two obstacles already share the cell. The one later in the list gives way and the
        // earlier one stays, so the list still has two entries.
        BattleMapEditing.PlaceObstacle(map, "Wood", "Crate01", 2, 2);
        Assert.Equal(["Rock01", "Crate01"], map.lstObstacleData.Select(o => o.name));
        // Four turns leave the angle at 180 and the fifth returns 270. TurnObstacle acts on the
        // later obstacle of the cell, which is entry 1.
        for (int i = 0; i < 4; i++) BattleMapEditing.TurnObstacle(map, 2, 2);
        Assert.Equal(180, map.lstObstacleData[1].angelY);
        Assert.Equal(270, BattleMapEditing.TurnObstacle(map, 2, 2)!.angelY);
        BattleMapEditing.PlaceEnemy(map, 0, 1003, 0, 2, 2);
        // Same group and same cell, so this enemy takes the place of 1003 instead of standing
        // beside it.
        BattleMapEditing.PlaceEnemy(map, 0, 1004, 1, 2, 2);
        Assert.Equal([1004], map.lstEnemyData[0].Select(e => e.enemyId));
        // One call removes the later obstacle and the enemy of group 0; the obstacle underneath
        // needs a second call.
        BattleMapEditing.DeleteAt(map, 0, 2, 2);
        Assert.Equal(["Rock01"], map.lstObstacleData.Select(o => o.name));
        Assert.Empty(map.lstEnemyData[0]);
    }

    [Fact]
    public void Saving_is_refused_with_fewer_groups_than_waves_or_an_empty_group()
    {
        // Four waves against three groups. The wave check answers first, although the groups are
        // empty as well.
        var map = BattleMapEditing.NewMap(0, 4, 3);
        Assert.Equal("数据保存失败：怪物波次大于怪物组数", BattleMapEditing.SaveRefusal(map));
        map.enemyWave = 3;
        BattleMapEditing.PlaceEnemy(map, 0, 1003, 0, 1, 1);
        // Groups 0 and 2 are filled, which leaves index 1 empty. The message counts from one, so
        // it names group 2.
        BattleMapEditing.PlaceEnemy(map, 2, 1003, 0, 1, 1);
        Assert.Equal("数据保存失败：怪物组2怪物数量为0", BattleMapEditing.SaveRefusal(map));
        // The returned value is the count after clamping: 900 comes down to the maximum and -3 up
        // to 0.
        Assert.Equal(BattleMapEditing.MaxGroups, BattleMapEditing.SetGroupCount(map, 900));
        Assert.Equal(0, BattleMapEditing.SetGroupCount(map, -3));
    }

    /// <summary>
    /// Sets the text fields and nothing more; they take effect when a load or save handler reads
    /// them.
    /// </summary>
    private static void Fill(BattleMapEditorState s, string section, string group, string index)
    {
        s.txtSectionId = section;
        s.txtBattleMapGroup = group;
        s.txtBattleMapIndex = index;
    }

    /// <summary>
    /// No file exists yet, so the load leaves an empty map to edit under the default name 1_A_0.
    /// One enemy in the single group is what lets a later save pass the refusal for empty groups.
    /// </summary>
    private BattleMapEditorState WithOneEnemy()
    {
        var s = NewState();
        s.OnLoadDataBtnClick();
        s.PickEnemy(1003, 0);
        s.OnMapGridClick(5, 3);
        return s;
    }

    [Fact]
    public void An_index_typed_with_a_leading_zero_is_written_as_a_number()
    {
        var s = WithOneEnemy();
        // Both typed parts are normalised before the name is built: "b" becomes "B" and "07"
        // becomes 7. The section is in the file name but not in the map's own name.
        Fill(s, "2", "b", "07");
        s.OnSaveDataBtnClick();
        Assert.Equal("数据保存成功:2_B_7", s.log);
        var map = BattleMapFiles.Read(Path.Combine(folder, "2_B_7.json"), out var error);
        Assert.True(map != null, error);
        Assert.Equal("B_7", map.name);
    }

    /// <summary>
    /// Every row spoils one of the three parts and leaves the other two valid, so a refusal can be
    /// traced to that part.
    /// </summary>
    [Theory]
    [InlineData("1", "../x", "0")]
    [InlineData("1", "/tmp/x", "0")]
    [InlineData("1", "A/B", "0")]
    [InlineData("../1", "A", "0")]
    [InlineData("/etc", "A", "0")]
    [InlineData("1", "A", "-1")]
    [InlineData("1", "A", "1/2")]
    [InlineData("1", "ABCDE", "0")]
    public void Names_that_are_not_plain_parts_are_refused_and_write_nothing(string section, string group, string index)
    {
        var s = WithOneEnemy();
        var before = s._battleMapData;
        Fill(s, section, group, index);
        s.OnSaveDataBtnClick();
        Assert.DoesNotContain("成功", s.log);
        // Looks through the whole scratch directory and not just the maps folder, so a file
        // written one level up would be noticed. It also shows that the refused save did not
        // create the folder.
        Assert.Empty(Directory.EnumerateFileSystemEntries(scratch, "*", SearchOption.AllDirectories));
        // The same fields are refused on loading, and the map being edited stays the same object.
        s.OnLoadDataBtnClick();
        Assert.Same(before, s._battleMapData);
    }

    /// <summary>
    /// PathIn answers null for a name that resolves outside the folder, and otherwise appends the
    /// .json ending itself.
    /// </summary>
    [Fact]
    public void A_path_that_leaves_the_folder_is_refused()
    {
        Assert.Null(BattleMapFiles.PathIn(folder, "../1_A_0"));
        Assert.Null(BattleMapFiles.PathIn(folder, "/tmp/1_A_0"));
        Assert.Equal(Path.Combine(folder, "1_A_0.json"), BattleMapFiles.PathIn(folder, "1_A_0"));
    }

    [Fact]
    public void A_link_planted_where_a_save_writes_cannot_take_the_save_out_of_the_folder()
    {
        var s = WithOneEnemy();
        Directory.CreateDirectory(folder);
        var outside = Path.Combine(scratch, "outside.txt");
        var target = Path.Combine(scratch, "target.txt");
        File.WriteAllText(target, "keep");
        // This link points to a file that does not exist yet, so the file appearing later would
        // prove a write went through the link. The second link points to an existing file, whose
        // text would change instead.
        File.CreateSymbolicLink(Path.Combine(folder, "1_A_0.json.tmp"), outside);
        File.CreateSymbolicLink(Path.Combine(folder, "1_A_0.json"), target);

        s.OnSaveDataBtnClick();

        Assert.Equal("数据保存成功:1_A_0", s.log);
        Assert.False(File.Exists(outside), "the save followed the planted link");
        Assert.Equal("keep", File.ReadAllText(target));
        var saved = new FileInfo(Path.Combine(folder, "1_A_0.json"));
        Assert.Null(saved.LinkTarget); // the map file replaced the link
        Assert.Contains("\"enemyId\": 1003", File.ReadAllText(saved.FullName));
        // nothing is left behind but the planted link
        Assert.Equal(["1_A_0.json", "1_A_0.json.tmp"], Directory.EnumerateFileSystemEntries(folder).Select(Path.GetFileName).Order());
    }

    // What may stand in the place of a map file: each is refused at once, reads nothing and keeps the map.
    public static TheoryData<string> PlantedFiles => new() { "link to an endless device", "pipe", "file past the cap", "link to a map outside" };

    [Theory]
    [MemberData(nameof(PlantedFiles))]
    public void A_planted_map_file_is_read_only_when_it_is_a_plain_file_within_the_cap(string planted)
    {
        var s = WithOneEnemy();
        s.OnSaveDataBtnClick();
        var path = Path.Combine(folder, "1_A_0.json");
        var outside = Path.Combine(scratch, "outside.json");
        // The valid map is moved out, so the link case points at content that would load. Its
        // refusal then comes from the link and not from bad data.
        File.Move(path, outside);
        switch (planted)
        {
            case "link to an endless device": File.CreateSymbolicLink(path, "/dev/zero"); break;
            case "link to a map outside": File.CreateSymbolicLink(path, outside); break;
            // JSON allows leading spaces, so the text is still a valid map and its length is the
            // one thing wrong with it.
            case "file past the cap": File.WriteAllText(path, new string(' ', BattleMapFiles.MaxFileBytes) + File.ReadAllText(outside)); break;
            default:
                // Opening a pipe for reading blocks until something writes to it, so a loader that
                // opened it without checking would hang the test. This case needs the mkfifo
                // command on the machine.
                using (var p = System.Diagnostics.Process.Start("mkfifo", path)!) p.WaitForExit();
                break;
        }
        var current = s._battleMapData;
        s.OnLoadDataBtnClick();
        Assert.Same(current, s._battleMapData);
        Assert.StartsWith("地图文件无法读取：1_A_0", s.log);
    }

    [Fact]
    public void A_map_folder_that_is_a_link_is_refused_and_nothing_is_written_where_it_points()
    {
        var s = WithOneEnemy();
        var elsewhere = Directory.CreateDirectory(Path.Combine(scratch, "elsewhere")).FullName;
        // The link is made after WithOneEnemy, so the state already holds a map and the refusals
        // below concern the folder alone.
        Directory.CreateSymbolicLink(folder, elsewhere);
        s.OnSaveDataBtnClick();
        Assert.Equal("地图文件夹是链接，不读写：" + folder, s.log);
        Assert.Empty(Directory.EnumerateFileSystemEntries(elsewhere));
        var current = s._battleMapData;
        s.OnLoadDataBtnClick();
        Assert.Same(current, s._battleMapData);
        Assert.Equal("地图文件夹是链接，不读写：" + folder, s.log);
    }

    [Fact]
    public void The_ground_is_the_sections_texture_at_the_maps_size_and_a_missing_one_is_a_log_line()
    {
        var s = NewState();
        s.OnLoadDataBtnClick();
        // section "1" is first named by the section row 0, whose first texture is 1
        Assert.Equal("Perfabs/Map/Map1_0", s.groundTemplate);
        // The size index is the last part of the ground's path, so changing the size alone picks
        // another template.
        s.OnMapSizeChange(2);
        Assert.Equal("Perfabs/Map/Map1_2", s.groundTemplate);

        var seen = new List<string>();
        // Replaces the existence check with one that records what it was asked and answers no,
        // which stands for a missing template.
        s.groundExists = path => { seen.Add(path); return false; };
        s.OnMapSizeChange(3);
        Assert.Equal("地面预制体不存在：Perfabs/Map/Map1_3", s.log);
        Assert.Equal("Perfabs/Map/Map1_2", s.groundTemplate); // the ground stays as it was
        Assert.Equal(["Perfabs/Map/Map1_3"], seen);
    }

    /// <summary>
    /// Each entry turns a good saved file into one with a single defect. Column 11 is one past the
    /// last column, 10, and dropping the first "true," leaves a column one cell short.
    /// </summary>
    public static TheoryData<string, Func<string, string>> Damage => new()
    {
        { "bad JSON", json => json[..(json.Length / 2)] },
        { "size 7", json => json.Replace("\"mapSizeIndex\": 0", "\"mapSizeIndex\": 7") },
        { "off the grid", json => json.Replace("\"gridColumn\": 5", "\"gridColumn\": 11") },
        { "short column", json => new System.Text.RegularExpressions.Regex("true,").Replace(json, "", 1) },
        { "unknown key", json => json.Replace("\"enemyWave\"", "\"enemyWaves\"") },
        { "null list", json => json.Replace("\"lstObstacleData\": []", "\"lstObstacleData\": null") },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_file_loads_nothing_and_keeps_the_current_map(string name, Func<string, string> damage)
    {
        var s = WithOneEnemy();
        s.OnSaveDataBtnClick();
        var path = Path.Combine(folder, "1_A_0.json");
        var json = File.ReadAllText(path);
        var damaged = damage(json);
        // The replacements rely on the exact text the writer produces. If that text changes, a
        // replacement may match nothing, and this line then names the entry that no longer does
        // damage.
        Assert.True(damaged != json, name);
        File.WriteAllText(path, damaged);
        var current = s._battleMapData;
        s.OnLoadDataBtnClick();
        Assert.Same(current, s._battleMapData);
        Assert.StartsWith("地图文件无法读取：1_A_0", s.log);
    }

    [Fact]
    public void Loaded_counts_are_clamped()
    {
        var s = WithOneEnemy();
        s.OnSaveDataBtnClick();
        var path = Path.Combine(folder, "1_A_0.json");
        // A wave count out of range does not make the file unreadable, unlike the defects above;
        // it is cut to the maximum, 50, and the text field shows the cut value.
        File.WriteAllText(path, File.ReadAllText(path).Replace("\"enemyWave\": 1", "\"enemyWave\": 9000"));
        s.OnLoadDataBtnClick();
        Assert.Equal(BattleMapEditing.MaxGroups, s._battleMapData!.enemyWave);
        Assert.Equal("50", s.txtEnemyWave);
    }

    [Fact]
    public void Group_choice_beyond_the_count_and_enemies_without_groups_are_refused()
    {
        var s = WithOneEnemy();
        // The field counts from one and the index from zero, so "2" asks for index 1 while there
        // is one group. The choice stays at index 0.
        s.txtCurrEnemyGroup = "2";
        s.OnChangeCurrEnemyGroupBtnClick();
        Assert.Equal("当前编辑怪物组超出怪物总组数", s.log);
        Assert.Equal(0, s._currEditorEnemyGroupIndex);
        s.txtEnemyGroupCount = "0";
        s.OnChangeEnemyGroupCountBtnClick();
        // The enemy picked in WithOneEnemy is still selected, so this click would add it if there
        // were a group to hold it.
        s.OnMapGridClick(1, 1);
        Assert.Equal("怪物组数为0，无法添加怪物", s.log);
        s.txtSectionId = "9";
        s.OnReplaceObstaclesBtnClick();
        Assert.Equal("章节9没有阻挡", s.log);
    }

    [Fact]
    public void Usage_counts_an_enemy_once_per_group()
    {
        var map = BattleMapEditing.NewMap(0, 1, 2);
        BattleMapEditing.PlaceEnemy(map, 0, 7, 0, 1, 1);
        BattleMapEditing.PlaceEnemy(map, 0, 7, 0, 2, 1);
        BattleMapEditing.PlaceEnemy(map, 1, 7, 0, 1, 1);
        var table = new Dictionary<string, Dictionary<string, List<BattleMapData>>>
        {
            ["2"] = new() { ["A"] = [map] },
            ["1"] = new() { ["B"] = [map] },
        };
        // Enemy 7 stands twice in group 0 and once in group 1, which counts as 2 for the map. The
        // map is listed under two sections, giving 4 in total and 2 for section "2". The first
        // section is "1" although "2" was added first.
        var usage = BattleMapUsage.Count(table, "2");
        Assert.Equal("1", usage.dicEnemyFirstSection[7]);
        Assert.Equal(4, usage.dicEnemyUseCount[7]);
        Assert.Equal(2, usage.dicEnemySectionUseCount[7]);
    }
}
