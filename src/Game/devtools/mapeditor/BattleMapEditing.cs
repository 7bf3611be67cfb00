namespace Game.DevTools;

/// <summary>
/// The editing rules of one battle map: new maps, size changes, enemy groups, placing, turning and deleting
/// on a cell, and the checks before saving. The screen calls these and only draws what they leave.
/// </summary>
public static class BattleMapEditing
{
    /// <summary>Most enemy groups and waves a map may have; typed or loaded counts are clamped to it.</summary>
    public const int MaxGroups = 50;

    public const float ObstacleStartAngle = 180;

    public static int ClampCount(int n) => Math.Clamp(n, 0, MaxGroups);

    public static BattleMapData NewMap(int sizeIndex, int waves, int groupCount)
    {
        var map = new BattleMapData { mapSizeIndex = sizeIndex, enemyWave = ClampCount(waves), lstMapGridCanThrough = AllWalkable(sizeIndex) };
        SetGroupCount(map, groupCount);
        return map;
    }

    public static List<List<bool>> AllWalkable(int sizeIndex)
    {
        var (columns, lines) = BattleMapEditorGrid.SizeOf(sizeIndex);
        return Enumerable.Range(0, columns).Select(_ => Enumerable.Repeat(true, lines).ToList()).ToList();
    }

    /// <summary>Cuts or extends every column to the new size and drops whatever now stands outside it.</summary>
    public static void Resize(BattleMapData map, int sizeIndex)
    {
        map.mapSizeIndex = sizeIndex;
        var (columns, lines) = BattleMapEditorGrid.SizeOf(sizeIndex);
        var grid = map.lstMapGridCanThrough;
        while (grid.Count > columns) grid.RemoveAt(grid.Count - 1);
        while (grid.Count < columns) grid.Add(new List<bool>());
        foreach (var column in grid)
        {
            if (column.Count > lines) column.RemoveRange(lines, column.Count - lines);
            while (column.Count < lines) column.Add(true);
        }
        bool Outside(int c, int l) => c >= columns || l >= lines;
        for (int i = map.lstObstacleData.Count - 1; i >= 0; i--)
            if (Outside(map.lstObstacleData[i].gridColumn, map.lstObstacleData[i].gridLine)) map.lstObstacleData.RemoveAt(i);
        foreach (var group in map.lstEnemyData)
            for (int i = group.Count - 1; i >= 0; i--)
                if (Outside(group[i].gridColumn, group[i].gridLine)) group.RemoveAt(i);
    }

    /// <summary>Adds empty groups or removes groups from the end until there are n (none for n of 0 or less).</summary>
    public static int SetGroupCount(BattleMapData map, int n)
    {
        n = ClampCount(n);
        while (map.lstEnemyData.Count > n) map.lstEnemyData.RemoveAt(map.lstEnemyData.Count - 1);
        while (map.lstEnemyData.Count < n) map.lstEnemyData.Add(new List<BattleMapEnemyData>());
        return n;
    }

    public static int LastObstacleAt(BattleMapData map, int column, int line) =>
        map.lstObstacleData.FindLastIndex(o => o.gridColumn == column && o.gridLine == line);

    public static int FirstEnemyAt(BattleMapData map, int group, int column, int line) =>
        group >= 0 && group < map.lstEnemyData.Count ? map.lstEnemyData[group].FindIndex(e => e.gridColumn == column && e.gridLine == line) : -1;

    /// <summary>Replaces the last obstacle on the cell with the picked one, facing the start angle.</summary>
    public static BattleMapObstacleData PlaceObstacle(BattleMapData map, string group, string name, int column, int line)
    {
        int old = LastObstacleAt(map, column, line);
        if (old >= 0) map.lstObstacleData.RemoveAt(old);
        var placed = new BattleMapObstacleData { group = group, name = name, gridColumn = column, gridLine = line, angelY = ObstacleStartAngle };
        map.lstObstacleData.Add(placed);
        return placed;
    }

    /// <summary>Replaces the first enemy of the group on the cell; null when the map has no such group.</summary>
    public static BattleMapEnemyData? PlaceEnemy(BattleMapData map, int group, int enemyId, int color, int column, int line)
    {
        if (group < 0 || group >= map.lstEnemyData.Count) return null;
        int old = FirstEnemyAt(map, group, column, line);
        if (old >= 0) map.lstEnemyData[group].RemoveAt(old);
        var placed = new BattleMapEnemyData { enemyId = enemyId, enemyColor = color, gridColumn = column, gridLine = line };
        map.lstEnemyData[group].Add(placed);
        return placed;
    }

    /// <summary>A quarter turn of the last obstacle on the cell; null when there is none.</summary>
    public static BattleMapObstacleData? TurnObstacle(BattleMapData map, int column, int line)
    {
        int i = LastObstacleAt(map, column, line);
        if (i < 0) return null;
        var o = map.lstObstacleData[i];
        o.angelY = (o.angelY + 90) % 360;
        if (o.angelY < 0) o.angelY += 360;
        return o;
    }

    /// <summary>Removes the last obstacle on the cell and the first enemy of the current group there.</summary>
    public static void DeleteAt(BattleMapData map, int group, int column, int line)
    {
        int o = LastObstacleAt(map, column, line);
        if (o >= 0) map.lstObstacleData.RemoveAt(o);
        int e = FirstEnemyAt(map, group, column, line);
        if (e >= 0) map.lstEnemyData[group].RemoveAt(e);
    }

    /// <summary>Why the map cannot be saved yet, or null.</summary>
    public static string? SaveRefusal(BattleMapData map)
    {
        if (map.lstEnemyData.Count < map.enemyWave) return "数据保存失败：怪物波次大于怪物组数";
        int empty = map.lstEnemyData.FindIndex(g => g.Count == 0);
        return empty >= 0 ? $"数据保存失败：怪物组{empty + 1}怪物数量为0" : null;
    }

    /// <summary>
    /// Which cells can be walked: an obstacle blocks by its name's prefix ("C_" its cell and both side cells,
    /// "K_", "L_", "M_" its line, "N_" its line and all above, others its cell), decorations block nothing, and
    /// every cell above a column's highest blocked cell is blocked too.
    /// </summary>
    public static void WorkOutWalkability(BattleMapData map, Func<BattleMapObstacleData, bool> blocksNothing)
    {
        var (columns, lines) = BattleMapEditorGrid.SizeOf(map.mapSizeIndex);
        var grid = AllWalkable(map.mapSizeIndex);
        void Block(int c, int l)
        {
            if (c >= 0 && c < columns && l >= 0 && l < lines) grid[c][l] = false;
        }
        foreach (var o in map.lstObstacleData)
        {
            if (blocksNothing(o)) continue;
            int c = o.gridColumn, l = o.gridLine;
            if (o.name.StartsWith("C_", StringComparison.Ordinal))
                for (int d = -1; d <= 1; d++) Block(c + d, l);
            else if (o.name.StartsWith("K_", StringComparison.Ordinal) || o.name.StartsWith("L_", StringComparison.Ordinal) || o.name.StartsWith("M_", StringComparison.Ordinal))
                for (int x = 0; x < columns; x++) Block(x, l);
            else if (o.name.StartsWith("N_", StringComparison.Ordinal))
                for (int y = Math.Max(l, 0); y < lines; y++)
                    for (int x = 0; x < columns; x++) Block(x, y);
            else Block(c, l);
        }
        for (int c = 0; c < columns; c++)
        {
            int top = grid[c].LastIndexOf(false);
            for (int l = top + 1; top >= 0 && l < lines; l++) grid[c][l] = false;
        }
        map.lstMapGridCanThrough = grid;
    }

    /// <summary>Moves every obstacle whose name also exists in the section's own group into that group.</summary>
    public static bool ReplaceObstacles(BattleMapData map, string sectionText, IReadOnlyDictionary<string, List<string>> groups)
    {
        if (!groups.TryGetValue("Section" + sectionText, out var own)) return false;
        foreach (var o in map.lstObstacleData)
            if (o.group != "Universal" && own.Contains(o.name)) o.group = "Section" + sectionText;
        return true;
    }
}
