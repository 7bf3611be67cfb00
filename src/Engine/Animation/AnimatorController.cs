using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine;

public enum AnimatorParameterType { Float, Int, Bool, Trigger }

public enum AnimatorConditionMode { If, IfNot, Greater, Less, Equals, NotEqual }

public sealed class AnimatorParameterDef
{
    public string name { get; set; } = "";
    public AnimatorParameterType type { get; set; }
    [JsonPropertyName("default")] public float defaultValue { get; set; }
}

public sealed class AnimationEventDef
{
    /// <summary>Seconds into the clip.</summary>
    public float time { get; set; }
    [JsonPropertyName("function")] public string functionName { get; set; } = "";
    [JsonPropertyName("int")] public int intParameter { get; set; }
    [JsonPropertyName("float")] public float floatParameter { get; set; }
    [JsonPropertyName("string")] public string stringParameter { get; set; } = "";
}

public sealed class AnimatorStateDef
{
    public string name { get; set; } = "";
    /// <summary>The clip's length in seconds.</summary>
    public float length { get; set; } = 1f;
    public float speed { get; set; } = 1f;
    /// <summary>A float parameter multiplying the speed, when set.</summary>
    public string? speedParameter { get; set; }
    public bool loop { get; set; }
    /// <summary>How the drawing poses a figure in this state: idle, walk, run, shoot, attack, aim, hit, die, roll, shake, none.</summary>
    public string pose { get; set; } = "idle";
    public string tag { get; set; } = "";
    public List<AnimationEventDef> events { get; set; } = new();

    private string? pathLayer, path;

    /// <summary>The transitions out of this state, worked out when an animator first binds the controller.</summary>
    internal Animator.Outgoing? outgoing;

    /// <summary>"Layer.State", made once per layer name so reading a state's info makes no new string.</summary>
    public string FullPath(string layerName)
    {
        if (path == null || !ReferenceEquals(pathLayer, layerName) && pathLayer != layerName)
        {
            pathLayer = layerName;
            path = layerName + "." + name;
        }
        return path;
    }
}

public sealed class AnimatorConditionDef
{
    public string parameter { get; set; } = "";
    public AnimatorConditionMode mode { get; set; } = AnimatorConditionMode.If;
    public float threshold { get; set; }

    // Every animator of a controller tests its conditions each frame; the parameter's place in the controller's
    // table is looked up by name once, and again only when the table or the name is another one.
    private ParameterTable? _placeTable;
    private string? _placeName;
    private int _place = -1;

    /// <summary>The parameter's place in the table, or -1 when the table has no such parameter.</summary>
    internal int PlaceIn(ParameterTable table)
    {
        var name = parameter;
        if (!ReferenceEquals(table, _placeTable) || !ReferenceEquals(name, _placeName))
        {
            _place = name != null && table.index.TryGetValue(name, out int i) ? i : -1;
            _placeName = name;
            _placeTable = table;
        }
        return _place;
    }
}

public sealed class AnimatorTransitionDef
{
    /// <summary>The source state, or "Any" for a transition from any state.</summary>
    public string from { get; set; } = "Any";
    public string to { get; set; } = "";
    /// <summary>Cross-fade length in seconds.</summary>
    public float duration { get; set; }
    /// <summary>Normalised time of the source state the transition waits for; none means it may fire at once.</summary>
    public float? exitTime { get; set; }
    /// <summary>Normalised start time of the target state.</summary>
    public float offset { get; set; }
    public bool canTransitionToSelf { get; set; }
    public List<AnimatorConditionDef> conditions { get; set; } = new();

    internal bool IsFromAny => from == "*" || string.Equals(from, "Any", StringComparison.OrdinalIgnoreCase);
}

public sealed class AnimatorLayerDef
{
    public string name { get; set; } = "Base Layer";
    public float weight { get; set; } = 1f;
    /// <summary>The state the layer starts in; the first state when empty.</summary>
    [JsonPropertyName("default")] public string defaultState { get; set; } = "";
    public List<AnimatorStateDef> states { get; set; } = new();
    public List<AnimatorTransitionDef> transitions { get; set; } = new();

    // "Layer.State" compared piece by piece, without making the joined string.
    private bool IsPathOf(string path, AnimatorStateDef s)
        => path.Length == this.name.Length + 1 + s.name.Length && path[this.name.Length] == '.'
           && path.StartsWith(this.name, StringComparison.Ordinal) && path.EndsWith(s.name, StringComparison.Ordinal);

    public AnimatorStateDef? FindState(string name)
    {
        foreach (var s in states)
            if (s.name == name || IsPathOf(name, s)) return s;
        return null;
    }
}

/// <summary>An animation controller asset: parameters and layers of states joined by transitions.</summary>
public sealed class AnimatorController
{
    private static readonly JsonSerializerOptions options = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: true) },
        // Reading code built at compile time: worked out by reflection, the first controller read cost the
        // start-up a few hundred methods compiled on the spot.
        TypeInfoResolver = AnimatorJsonContext.Default,
    };

    public string name { get; set; } = "";
    public List<AnimatorParameterDef> parameters { get; set; } = new();
    public List<AnimatorLayerDef> layers { get; set; } = new();

    private ParameterTable? table;

    /// <summary>The parameters by name, shared by every animator playing this controller.</summary>
    internal ParameterTable Table
    {
        get
        {
            if (table == null || table.sourceCount != parameters.Count) table = new ParameterTable(parameters);
            return table;
        }
    }

    public static AnimatorController? FromJson(string json, string name = "")
    {
        try
        {
            var c = JsonSerializer.Deserialize<AnimatorController>(json, options);
            if (c == null) return null;
            if (string.IsNullOrEmpty(c.name)) c.name = name;
            if (c.layers.Count == 0) c.layers.Add(new AnimatorLayerDef());
            return c;
        }
        catch (JsonException ex)
        {
            Log.Error($"@AnimatorController {name} is not a valid controller: {ex.Message}");
            return null;
        }
    }

    /// <summary>
    /// A controller under assets/ by extensionless path, through the world's resource cache so a reset world
    /// reads it afresh; null with a log line when missing.
    /// </summary>
    public static AnimatorController? Load(string path)
    {
        var c = AssetStore.Load<AnimatorController>(path);
        if (c == null && !AssetStore.TextExists(path)) Log.Warning($"@AnimatorController no controller at {path}");
        return c;
    }
}

[JsonSerializable(typeof(AnimatorController))]
internal sealed partial class AnimatorJsonContext : JsonSerializerContext;
