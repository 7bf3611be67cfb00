/*
 * Lists the obstacle templates on disk by folder and answers questions about single templates from
 * their JSON. Read walks the folders and collects names only, without opening a template.
 * Questions about a tag, decoration or bullets go through Template, which parses a file the first
 * time it is asked for and keeps the answer for the life of the instance. The editor state passes
 * IsDecoration to the walkability step and dicObstacleName to the replacement of obstacles.
 */
using System.Text.Json;
using Engine;

namespace Game.DevTools;

/// <summary>
/// The obstacles a map may use: group name to obstacle names, with each template's engine tag and kind read
/// from the template file. The groups are the folders of the obstacle templates.
/// </summary>
public sealed class BattleMapObstacleCatalogue
{
    public const string OBSTACLE_TEMPLATE_FOLDER = "Perfabs/Obstacles";

    public readonly Dictionary<string, List<string>> dicObstacleName = new();
    /// <summary>
    /// The keys of dicObstacleName in ordinal order, filled once at the end of Read; a group added
    /// to the dictionary later does not appear here by itself.
    /// </summary>
    public readonly List<string> lstObstacleGroupName = new();
    /// <summary>
    /// Keyed by TemplatePath. Failed lookups are kept too, as two empty strings and false.
    /// </summary>
    private readonly Dictionary<string, (string Tag, string Kind, bool BlocksBullet)> _templates = new();

    public static BattleMapObstacleCatalogue Read()
    {
        var catalogue = new BattleMapObstacleCatalogue();
        var root = Path.Combine(Application.assetsPath, OBSTACLE_TEMPLATE_FOLDER);
        // Without the folder the caller gets an empty catalogue and a warning, not an exception.
        if (!Directory.Exists(root))
        {
            Log.Warning("@MapEditor no obstacle templates under " + OBSTACLE_TEMPLATE_FOLDER);
            return catalogue;
        }
        foreach (var dir in Directory.EnumerateDirectories(root))
        {
            // Directory enumeration promises no order, so the names are sorted to keep the list
            // the same on every machine.
            var names = Directory.EnumerateFiles(dir, "*.json").Select(Path.GetFileNameWithoutExtension).OfType<string>()
                .Order(StringComparer.Ordinal).ToList();
            // A folder without JSON files still becomes a group, with an empty list.
            catalogue.dicObstacleName[Path.GetFileName(dir)] = names;
        }
        catalogue.lstObstacleGroupName.AddRange(catalogue.dicObstacleName.Keys.Order(StringComparer.Ordinal));
        return catalogue;
    }

    public static string TemplatePath(string group, string name) => $"{OBSTACLE_TEMPLATE_FOLDER}/{group}/{name}";

    public string TagOf(string group, string name) => Template(group, name).Tag;

    /// <summary>Decorations stand on the map without blocking anything.</summary>
    public bool IsDecoration(BattleMapObstacleData o)
    {
        var (tag, kind, _) = Template(o.group, o.name);
        return tag == "Obstacle" && kind == nameof(ObstacleType.DECORATION);
    }

    /// <summary>
    /// Whether the object stops the hero's bullets: a plain obstacle other than water or ground, or a trap made to
    /// (an unreadable template stops nothing).
    /// </summary>
    public bool StopsBullets(string group, string name)
    {
        var (tag, kind, blocks) = Template(group, name);
        // An obstacle whose kind was not found ("") stops nothing, and canBlockBullet counts only
        // for the tag "Trap"; an object with another tag lets bullets pass.
        return tag == "Obstacle" ? kind is not ("" or nameof(ObstacleType.WATER) or nameof(ObstacleType.GROUND)) : tag == "Trap" && blocks;
    }

    private (string Tag, string Kind, bool BlocksBullet) Template(string group, string name)
    {
        var path = TemplatePath(group, name);
        if (_templates.TryGetValue(path, out var known)) return known;
        (string, string, bool) found = ("", "", false);
        var text = AssetStore.IsSafePath(path) ? AssetStore.LoadText(path) : null;
        if (text != null)
        {
            try
            {
                using var doc = JsonDocument.Parse(text);
                var root = doc.RootElement;
                string tag = root.TryGetProperty("tag", out var t) && t.ValueKind == JsonValueKind.String ? t.GetString()! : "";
                string kind = "";
                bool blocks = false;
                if (root.TryGetProperty("components", out var comps) && comps.ValueKind == JsonValueKind.Array)
                    foreach (var c in comps.EnumerateArray())
                    {
                        if (!c.TryGetProperty("fields", out var f) || f.ValueKind != JsonValueKind.Object) continue;
                        // The last component with a string obstacleType decides the kind, while a
                        // single true canBlockBullet in the array is enough to set blocks.
                        if (f.TryGetProperty("obstacleType", out var k) && k.ValueKind == JsonValueKind.String) kind = k.GetString()!;
                        if (f.TryGetProperty("canBlockBullet", out var b) && b.ValueKind == JsonValueKind.True) blocks = true;
                    }
                found = (tag, kind, blocks);
            }
            catch (JsonException)
            {
                Log.Warning("@MapEditor unreadable obstacle template " + path);
            }
        }
        // Stored even when loading or parsing failed, so a bad file is parsed and warned about
        // once; a template changed on disk is seen only by a new catalogue.
        _templates[path] = found;
        return found;
    }
}
