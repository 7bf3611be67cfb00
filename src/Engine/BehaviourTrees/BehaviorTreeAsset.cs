using System.Text.Json;

namespace Engine;

/// <summary>
/// A tree read from JSON: <c>{"root": node, "variables": {...}}</c>, where a node is one of
/// <c>{"sequence": [..]}</c>, <c>{"selector": [..]}</c>, <c>{"parallel": [..]}</c>, <c>{"inverter": node}</c>,
/// <c>{"repeater": node, "count": n, "endOnFailure": b}</c> or <c>{"task": "Name", "fields": {..}}</c>; any node
/// may carry <c>"abort": "self" | "lowerPriority" | "both"</c> (on a composite it applies to its conditionals).
/// </summary>
public sealed class BehaviorTreeAsset
{
    private readonly JsonDocument doc; // keeps the task fields' elements alive
    private readonly JsonElement rootNode;
    private List<TreeTask>? template;

    private BehaviorTreeAsset(string name, JsonDocument doc, JsonElement rootNode)
    {
        this.name = name;
        this.doc = doc;
        this.rootNode = rootNode;
        variables = doc.RootElement.TryGetProperty("variables", out var v) && v.ValueKind == JsonValueKind.Object
            ? v.EnumerateObject().ToDictionary(p => p.Name, p => p.Value.Clone())
            : new Dictionary<string, JsonElement>();
    }

    public string name { get; }

    /// <summary>Starting values of the tree's shared variables.</summary>
    public IReadOnlyDictionary<string, JsonElement> variables { get; }

    /// <summary>Reads a tree; null (with a log line) when the text is not a tree.</summary>
    public static BehaviorTreeAsset? Parse(string json, string name)
    {
        try
        {
            var d = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            if (d.RootElement.ValueKind != JsonValueKind.Object || !d.RootElement.TryGetProperty("root", out var root) || root.ValueKind != JsonValueKind.Object)
            {
                Log.Error($"@BehaviorTree {name} has no root node");
                d.Dispose();
                return null;
            }
            return new BehaviorTreeAsset(name, d, root);
        }
        catch (JsonException ex)
        {
            Log.Error($"@BehaviorTree {name} is not valid JSON: {ex.Message}");
            return null;
        }
    }

    /// <summary>The tree at a resource path, read once per world (through the resource cache) and shared by every caller.</summary>
    public static BehaviorTreeAsset? Load(string path)
    {
        var asset = AssetStore.Load<BehaviorTreeAsset>(path);
        if (asset == null) Log.Error($"@BehaviorTree missing or unreadable asset {path}");
        return asset;
    }

    /// <summary>The asset's tasks with their fields read (not awoken, not running), for tools that inspect trees.</summary>
    public IReadOnlyList<TreeTask> tasks
    {
        get
        {
            if (template == null)
            {
                template = new List<TreeTask>();
                Build(template, quiet: false);
            }
            return template;
        }
    }

    public List<T> FindTasks<T>() where T : TreeTask => tasks.OfType<T>().ToList();

    internal TreeNode Build(List<TreeTask> allTasks, bool quiet = true) => BuildNode(rootNode, AbortType.None, allTasks, quiet);

    private TreeNode BuildNode(JsonElement e, AbortType inherited, List<TreeTask> all, bool quiet)
    {
        if (e.ValueKind != JsonValueKind.Object)
        {
            Warn(quiet, "a node that is not an object");
            return new FailNode();
        }
        var abort = e.TryGetProperty("abort", out var a) ? ParseAbort(a.GetString()) : AbortType.None;
        if (e.TryGetProperty("task", out var t))
        {
            string taskName = t.GetString() ?? "";
            var task = TaskRegistry.Create(taskName);
            if (task == null)
            {
                Warn(quiet, $"unknown task {taskName}");
                return new FailNode();
            }
            var f = new TaskFields(e.TryGetProperty("fields", out var fe) ? fe : default, $"{name}/{taskName}");
            task.fields = f;
            var effective = abort != AbortType.None ? abort : inherited;
            task.abortType = task is ConditionalTask ? effective : AbortType.None;
            TaskNode.Call(() => task.ReadFields(f));
            all.Add(task);
            return new TaskNode(task, task.abortType);
        }
        foreach (var kind in new[] { "sequence", "selector", "parallel" })
        {
            if (!e.TryGetProperty(kind, out var list)) continue;
            var kids = list.ValueKind == JsonValueKind.Array
                ? list.EnumerateArray().Select(c => BuildNode(c, abort, all, quiet)).ToList()
                : new List<TreeNode>();
            return kind switch
            {
                "sequence" => new SequenceNode(kids),
                "selector" => new SelectorNode(kids),
                _ => new ParallelNode(kids),
            };
        }
        if (e.TryGetProperty("inverter", out var inv)) return new InverterNode(BuildNode(inv, abort, all, quiet));
        if (e.TryGetProperty("repeater", out var rep))
        {
            int count = e.TryGetProperty("count", out var c) && c.TryGetInt32(out int n) ? n : -1;
            bool endOnFailure = e.TryGetProperty("endOnFailure", out var eof) && eof.ValueKind == JsonValueKind.True;
            return new RepeaterNode(BuildNode(rep, abort, all, quiet), count, endOnFailure);
        }
        Warn(quiet, $"a node of no known kind: {e.GetRawText()}");
        return new FailNode();
    }

    private void Warn(bool quiet, string what)
    {
        if (!quiet) Log.Error($"@BehaviorTree {name}: {what}");
    }

    private static AbortType ParseAbort(string? s) => s?.ToLowerInvariant() switch
    {
        "self" => AbortType.Self,
        "lowerpriority" or "lower_priority" => AbortType.LowerPriority,
        "both" => AbortType.Both,
        _ => AbortType.None,
    };

    public override string ToString() => $"BehaviorTreeAsset({name})";
}
