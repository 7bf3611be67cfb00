using System.Numerics;
using System.Text.Json;

namespace Engine;

/// <summary>One component of a template: its registered type name and its fields as written.</summary>
public sealed record ComponentSpec(string Type, IReadOnlyDictionary<string, JsonElement> Fields);

/// <summary>
/// An object template ("prefab") read from JSON: a node of the object tree with its look, components, other
/// keys and children. It can be read (tag, a component's field) without making anything, and
/// <see cref="Instantiate"/> builds the tree.
/// </summary>
public sealed partial class ObjectTemplate
{
    private static readonly HashSet<string> OwnKeys = ["name", "tag", "layer", "active", "xy", "position", "rotation", "scale", "look", "components", "children"];
    private static readonly HashSet<string> LookKeys = ["mesh", "size", "colour", "color", "offset"];

    private readonly List<ComponentSpec> components = new();
    private readonly List<ObjectTemplate> children = new();
    private readonly Dictionary<string, JsonElement> keys = new(StringComparer.Ordinal);
    private readonly Dictionary<string, JsonElement> lookKeys = new(StringComparer.Ordinal);

    public string name { get; private set; } = "GameObject";
    public string tag { get; private set; } = "Untagged";
    public int layer { get; private set; }
    public bool activeSelf { get; private set; } = true;
    public Vector3 localPosition { get; private set; }
    public Vector3 localEulerAngles { get; private set; }
    public Vector3 localScale { get; private set; } = Vector3.One;

    /// <summary>The resource path the template was loaded from (for log lines).</summary>
    public string Path { get; private set; } = "";

    public ObjectTemplate? Parent { get; private set; }
    public IReadOnlyList<ComponentSpec> Components => components;
    public IReadOnlyList<ObjectTemplate> Children => children;

    /// <summary>Keys other than the ones the engine builds itself ("colliders", "ui", ...), as written.</summary>
    public IReadOnlyDictionary<string, JsonElement> Keys => keys;

    /// <summary>Whether the template has a look, and its primitive.</summary>
    public bool HasLook { get; private set; }
    public PrimitiveType LookMesh { get; private set; } = PrimitiveType.Cube;
    public Vector3 LookSize { get; private set; } = Vector3.One;
    public Vector3 LookOffset { get; private set; }
    public Color LookColor { get; private set; } = Color.white;

    /// <summary>Keys of the look other than mesh, size, colour and offset ("animator", "particles", "texture").</summary>
    public IReadOnlyDictionary<string, JsonElement> LookKeysExtra => lookKeys;

    public static ObjectTemplate? FromFile(string file, string path) => Parse(File.ReadAllText(file), path);

    /// <summary>Reads a template; null with a log line when the text is not a template.</summary>
    public static ObjectTemplate? Parse(string json, string path = "")
    {
        try
        {
            using var doc = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                Log.Error($"@ObjectTemplate {path} is not a JSON object");
                return null;
            }
            return ReadNode(doc.RootElement, path, null);
        }
        catch (JsonException ex)
        {
            Log.Error($"@ObjectTemplate {path} could not be read: {ex.Message}");
            return null;
        }
        catch (Exception ex) when (ex is FormatException or InvalidOperationException)
        {
            Log.Error($"@ObjectTemplate {path} has a bad value: {ex.Message}");
            return null;
        }
    }

    private static ObjectTemplate ReadNode(JsonElement e, string path, ObjectTemplate? parent)
    {
        var t = new ObjectTemplate { Path = path, Parent = parent };
        foreach (var p in e.EnumerateObject())
        {
            var v = p.Value;
            switch (p.Name)
            {
                case "name": t.name = v.GetString() ?? t.name; break;
                case "tag": t.tag = v.GetString() ?? t.tag; break;
                case "layer": t.layer = v.GetInt32(); break;
                case "active": t.activeSelf = v.GetBoolean(); break;
                case "xy" or "position": t.localPosition = TemplateValues.ReadVector3(v, 0f); break;
                case "rotation": t.localEulerAngles = TemplateValues.ReadVector3(v, 0f); break;
                case "scale": t.localScale = v.ValueKind == JsonValueKind.Number ? new Vector3(v.GetSingle()) : TemplateValues.ReadVector3(v, 1f); break;
                case "look": t.ReadLook(v); break;
                case "components":
                    foreach (var c in v.EnumerateArray()) t.components.Add(ReadComponent(c));
                    break;
                case "children":
                    foreach (var c in v.EnumerateArray()) t.children.Add(ReadNode(c, path, t));
                    break;
                default: t.keys[p.Name] = v.Clone(); break;
            }
        }
        return t;
    }

    private void ReadLook(JsonElement v)
    {
        HasLook = true;
        foreach (var p in v.EnumerateObject())
        {
            switch (p.Name)
            {
                case "mesh":
                    var m = p.Value.GetString() ?? "";
                    if (!Enum.TryParse<PrimitiveType>(m, true, out var mesh)) throw new FormatException($"unknown mesh \"{m}\"");
                    LookMesh = mesh;
                    break;
                case "size": LookSize = p.Value.ValueKind == JsonValueKind.Number ? new Vector3(p.Value.GetSingle()) : TemplateValues.ReadVector3(p.Value, 1f); break;
                case "offset": LookOffset = TemplateValues.ReadVector3(p.Value, 0f); break;
                case "colour" or "color": LookColor = TemplateValues.ReadColor(p.Value); break;
                default: lookKeys[p.Name] = p.Value.Clone(); break;
            }
        }
    }

    private static ComponentSpec ReadComponent(JsonElement c)
    {
        var type = (c.TryGetProperty("type", out var t) ? t.GetString() : null) ?? throw new FormatException("a component without a type");
        var fields = new Dictionary<string, JsonElement>(StringComparer.Ordinal);
        if (c.TryGetProperty("fields", out var f))
            foreach (var p in f.EnumerateObject()) fields[p.Name] = p.Value.Clone();
        return new ComponentSpec(type, fields);
    }

    /// <summary>A child node by name or "a/b" path.</summary>
    public ObjectTemplate? Find(string childPath)
    {
        var node = this;
        foreach (var part in childPath.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            node = node.children.FirstOrDefault(c => c.name == part);
            if (node == null) return null;
        }
        return node;
    }

    public bool HasTag(string t) => tag == t;

    /// <summary>The first component of the given registered type name on this node.</summary>
    public ComponentSpec? GetComponentSpec(string type) => components.FirstOrDefault(c => c.Type == type);

    /// <summary>A field of a component as written in the file, or null.</summary>
    public JsonElement? GetField(string componentType, string field)
        => GetComponentSpec(componentType)?.Fields.TryGetValue(field, out var v) == true ? v : null;

    public override string ToString() => string.IsNullOrEmpty(Path) ? name : Path;
}
