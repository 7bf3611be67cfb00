using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using Engine;

namespace Game.DevTools;

/// <summary>
/// The editor's map files: one JSON file per map, named "{section}_{group}_{index}.json", in a folder under
/// the game's data folder. Names come from text fields, so each part is checked and the path must stay in the
/// folder; a folder that is a link (which would take every save elsewhere) is refused; a file is read only when it
/// is a plain file within <see cref="MaxFileBytes"/>, typed and checked against its size before it replaces the
/// map being edited.
/// </summary>
public static partial class BattleMapFiles
{
    public const string FolderName = "战斗地图数据";

    public static string DefaultFolder => Path.Combine(Application.dataFolder, FolderName);

    /// <summary>The largest map file read: the largest map's file is some tens of kilobytes.</summary>
    public const int MaxFileBytes = 1 << 20;

    /// <summary>Why the folder cannot hold the maps (it is a link, or something else than a folder stands there), or null.</summary>
    public static string? FolderRefusal(string folder)
    {
        var info = new DirectoryInfo(folder);
        if (info.LinkTarget != null) return "地图文件夹是链接，不读写：" + folder;
        if (File.Exists(folder)) return "地图文件夹不是文件夹：" + folder;
        return null;
    }

    [GeneratedRegex("^[0-9]{1,9}$", RegexOptions.CultureInvariant)]
    private static partial Regex SectionDigits();

    [GeneratedRegex("^[A-Z0-9]{1,4}$", RegexOptions.CultureInvariant)]
    private static partial Regex GroupText();

    /// <summary>The file's name without extension, or a refusal for the log.</summary>
    public static bool TryName(string sectionText, string groupText, string indexText, IEnumerable<string> sectionIds,
        out string baseName, out int index, out string refusal)
    {
        baseName = "";
        index = 0;
        refusal = "";
        sectionText = sectionText.Trim();
        groupText = groupText.Trim();
        if (!SectionDigits().IsMatch(sectionText) && !sectionIds.Contains(sectionText))
        {
            refusal = "章节编号无效：" + sectionText;
            return false;
        }
        if (!GroupText().IsMatch(groupText))
        {
            refusal = "地图组无效：" + groupText;
            return false;
        }
        if (!int.TryParse(indexText.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out index))
        {
            refusal = "地图序号无效：" + indexText;
            return false;
        }
        baseName = $"{sectionText}_{groupText}_{index}";
        return true;
    }

    /// <summary>The file's full path inside the folder, or null when the name would lead anywhere else.</summary>
    public static string? PathIn(string folder, string baseName)
    {
        var fileName = baseName + ".json";
        if (fileName.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0 || fileName.Contains('/') || fileName.Contains('\\')) return null;
        var root = Path.GetFullPath(folder);
        var full = Path.GetFullPath(Path.Combine(root, fileName));
        var inside = root.EndsWith(Path.DirectorySeparatorChar) ? root : root + Path.DirectorySeparatorChar;
        if (!full.StartsWith(inside, StringComparison.Ordinal) || Path.GetFileName(full) != fileName) return null;
        return full;
    }

    public static string ToJson(BattleMapData map) => JsonSerializer.Serialize(map, BattleMapFileJson.Default.BattleMapData);

    /// <summary>Writes the map, replacing an older file; false with the reason when the disk refuses.</summary>
    public static bool Write(string path, BattleMapData map, out string error)
    {
        error = "";
        string? temp = null;
        try
        {
            var dir = Path.GetDirectoryName(path)!;
            Directory.CreateDirectory(dir);
            // A fresh random name made only if nothing stands there (not even a link), so a planted link cannot
            // take the save elsewhere; the rename then replaces the map file (or a link in its place) at once.
            var name = Path.Combine(dir, $".{Path.GetFileName(path)}.{Guid.NewGuid():N}.tmp");
            using (var stream = new FileStream(name, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                temp = name; // ours from here on, to remove if the save goes no further
                using var writer = new StreamWriter(stream, new System.Text.UTF8Encoding(false));
                writer.Write(ToJson(map));
            }
            File.Move(temp, path, true);
            temp = null;
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            error = ex.Message;
            return false;
        }
        finally
        {
            if (temp != null) TryDelete(temp);
        }
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"@BattleMapFiles the unfinished save {file} stays: {ex.Message}");
        }
    }

    /// <summary>The map in the file, or null with the reason when it cannot be read as a map of its size.</summary>
    public static BattleMapData? Read(string path, out string error)
    {
        error = "";
        BattleMapData? map;
        var bytes = RegularFile.ReadCapped(path, MaxFileBytes, out var refusal);
        if (bytes == null)
        {
            error = refusal ?? "unreadable";
            return null;
        }
        try
        {
            // A file saved by hand with a byte-order mark reads as one saved here.
            var json = bytes.AsSpan();
            if (json.StartsWith("\uFEFF"u8)) json = json[3..];
            map = JsonSerializer.Deserialize(json, BattleMapFileJson.Default.BattleMapData);
        }
        catch (Exception ex) when (ex is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            error = ex.Message;
            return null;
        }
        if (map == null)
        {
            error = "empty file";
            return null;
        }
        error = Problem(map) ?? "";
        if (error != "") return null;
        map.enemyWave = BattleMapEditing.ClampCount(map.enemyWave);
        if (map.lstEnemyData.Count > BattleMapEditing.MaxGroups) map.lstEnemyData.RemoveRange(BattleMapEditing.MaxGroups, map.lstEnemyData.Count - BattleMapEditing.MaxGroups);
        return map;
    }

    /// <summary>What makes a read map unusable: a size that does not exist, a grid of another size, something off the grid.</summary>
    public static string? Problem(BattleMapData map)
    {
        if (!BattleMapEditorGrid.IsSizeIndex(map.mapSizeIndex)) return $"mapSizeIndex {map.mapSizeIndex} is not a map size";
        var (columns, lines) = BattleMapEditorGrid.SizeOf(map.mapSizeIndex);
        if (map.lstMapGridCanThrough == null || map.lstMapGridCanThrough.Count != columns || map.lstMapGridCanThrough.Any(c => c == null || c.Count != lines))
            return $"the grid is not {columns} x {lines}";
        if (map.lstObstacleData == null || map.lstEnemyData == null || map.lstEnemyData.Any(g => g == null)) return "a list is missing";
        map.name ??= "";
        bool Inside(int c, int l) => c >= 0 && c < columns && l >= 0 && l < lines;
        foreach (var o in map.lstObstacleData)
        {
            if (o == null || string.IsNullOrEmpty(o.group) || string.IsNullOrEmpty(o.name)) return "an obstacle has no name";
            if (!Inside(o.gridColumn, o.gridLine)) return $"obstacle {o.name} at ({o.gridColumn}, {o.gridLine}) is off the grid";
            if (!float.IsFinite(o.angelY)) return $"obstacle {o.name} has no angle";
        }
        foreach (var e in map.lstEnemyData.SelectMany(g => g))
        {
            if (e == null) return "an enemy is missing";
            if (!Inside(e.gridColumn, e.gridLine)) return $"enemy {e.enemyId} at ({e.gridColumn}, {e.gridLine}) is off the grid";
            if (e.enemyColor < 0) return $"enemy {e.enemyId} has colour {e.enemyColor}";
        }
        return null;
    }
}
