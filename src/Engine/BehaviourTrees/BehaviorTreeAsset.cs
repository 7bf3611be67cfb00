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

    // The variables' starting values as the trees hold them, boxed once for every tree built from the asset.
    private KeyValuePair<string, object?>[]? boxed;

    internal KeyValuePair<string, object?>[] boxedVariables =>
        boxed ??= variables.Select(p => new KeyValuePair<string, object?>(p.Key, p.Value)).ToArray();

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

    // Read from the JSON at the first build and kept: every later build makes its nodes from it.
    private TreePlan? plan;

    // Builds that trees of the asset handed back when they ended (their object died, or took another tree),
    // stopped with every node inactive. A tree that starts takes one rather than building: nodes, tasks and the
    // tasks' fields are then made once per enemy the battle holds at once, not once per spawn.
    private readonly Stack<TreeBuild> spares = new();

    /// <summary>The builds waiting for a tree to take them.</summary>
    public int spareCount => spares.Count;

    /// <summary>
    /// Builds spares until <paramref name="count"/> wait (while a level loads), with room for that many handed
    /// back, so the first trees of the level build nothing.
    /// </summary>
    public void MakeSpares(int count)
    {
        _ = tasks; // the faults are reported, and the tools' copy made, now too
        spares.EnsureCapacity(count);
        while (spares.Count < count) spares.Push(NewBuild());
        TreeNode.ReadyCounter(); // on the thread the trees will tick on

    }

    /// <summary>Lets the spares go (a level ends: their tasks still point at its objects).</summary>
    public void DropSpares()
    {
        spares.Clear();
        spares.TrimExcess();
    }

    /// <summary>
    /// Hands each waiting spare's tasks, in build order, to <paramref name="ready"/> (while a level loads), so the
    /// game can make what their first run would make. The tasks belong to no tree yet.
    /// </summary>
    public void ReadySpares(Action<IReadOnlyList<TreeTask>> ready)
    {
        foreach (var b in spares) ready(b.tasks);
    }

    internal TreeBuild? TakeSpare() => spares.TryPop(out var b) ? b : null;

    internal void GiveBack(TreeBuild b)
    {
        if (b.root.active) b.root.Abort(); // a tree hands back only a stopped build; this keeps a spare clean whatever
        spares.Push(b);
    }

    internal TreeBuild NewBuild()
    {
        var tasks = new List<TreeTask>();
        var root = Build(tasks);
        return new TreeBuild(root, tasks, boxedVariables.Length);
    }

    internal TreeNode Build(List<TreeTask> allTasks, bool quiet = true) => BuildNode(plan ??= TreePlan.Read(rootNode, name), AbortType.None, allTasks, quiet);

    private TreeNode BuildNode(TreePlan p, AbortType inherited, List<TreeTask> all, bool quiet)
    {
        switch (p.kind)
        {
            case TreePlan.Kind.Task:
            {
                var task = TaskRegistry.Create(p.taskName);
                if (task == null)
                {
                    Warn(quiet, $"unknown task {p.taskName}");
                    return new FailNode();
                }
                var f = p.fields!;
                task.fields = f;
                var effective = p.abort != AbortType.None ? p.abort : inherited;
                task.abortType = task is ConditionalTask ? effective : AbortType.None;
                try { task.ReadFields(f); }
                catch (Exception ex) { Log.Exception(ex); }
                all.Add(task);
                return new TaskNode(task, task.abortType);
            }
            case TreePlan.Kind.Sequence:
            case TreePlan.Kind.Selector:
            case TreePlan.Kind.Parallel:
            {
                var kids = new List<TreeNode>(p.kids.Length);
                foreach (var c in p.kids) kids.Add(BuildNode(c, p.abort, all, quiet));
                return p.kind switch
                {
                    TreePlan.Kind.Sequence => new SequenceNode(kids),
                    TreePlan.Kind.Selector => new SelectorNode(kids),
                    _ => new ParallelNode(kids),
                };
            }
            case TreePlan.Kind.Inverter: return new InverterNode(BuildNode(p.kids[0], p.abort, all, quiet));
            case TreePlan.Kind.Repeater: return new RepeaterNode(BuildNode(p.kids[0], p.abort, all, quiet), p.count, p.endOnFailure);
            default:
                Warn(quiet, p.fault ?? "");
                return new FailNode();
        }
    }

    private void Warn(bool quiet, string what)
    {
        if (!quiet) Log.Error($"@BehaviorTree {name}: {what}");
    }

    public override string ToString() => $"BehaviorTreeAsset({name})";
}

/// <summary>
/// A tree's built nodes and its tasks, in build order, with what the tree running them refills: the running
/// tasks, the copy its calls go over (at most every task runs at once) and the shared variables.
/// </summary>
internal sealed class TreeBuild(TreeNode root, List<TreeTask> tasks, int variables)
{
    public readonly TreeNode root = root;
    public readonly List<TreeTask> tasks = tasks;
    public readonly List<TreeTask> running = new(tasks.Count);
    public TreeTask[] calls = new TreeTask[tasks.Count];
    public TreeTask[] postCalls = new TreeTask[tasks.Count];
    public readonly Dictionary<string, object?> vars = new(variables);
}
