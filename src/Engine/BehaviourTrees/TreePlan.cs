/*
 * Turns a tree's JSON into a plan that BehaviorTreeAsset keeps and builds nodes from repeatedly.
 * Read descends recursively and tests the keys in a fixed order: task, composites, inverter,
 * repeater. An unrecognised node becomes a Fail plan carrying its fault text, so the rest of the
 * tree still loads. Builds share the plan and its TaskFields, so neither should change after
 * reading.
 */
using System.Text.Json;

namespace Engine;

/// <summary>
/// A tree's nodes as read from its JSON once: their kinds, aborts, task names and fields. Every enemy that
/// spawns builds its own nodes and tasks from it, instead of walking and reading the JSON again.
/// </summary>
internal sealed class TreePlan
{
    /// <summary>
    /// Task must stay first, because Read leaves kind at its default for tasks, and the three
    /// composites must stay consecutive in the order of CompositeKinds.
    /// </summary>
    public enum Kind : byte { Task, Sequence, Selector, Parallel, Inverter, Repeater, Fail }

    private static readonly string[] CompositeKinds = ["sequence", "selector", "parallel"];

    public Kind kind;
    /// <summary>
    /// On a composite, inverter or repeater this reaches only direct child tasks that set no abort
    /// themselves; it is not passed further down.
    /// </summary>
    public AbortType abort;
    public string taskName = "";
    public TaskFields? fields;
    public TreePlan[] kids = [];
    public int count;
    public bool endOnFailure;
    /// <summary>What a builder that reports faults says about a node it cannot build.</summary>
    public string? fault;

    public static TreePlan Read(JsonElement e, string treeName)
    {
        if (e.ValueKind != JsonValueKind.Object) return new TreePlan { kind = Kind.Fail, fault = "a node that is not an object" };
        var plan = new TreePlan { abort = e.TryGetProperty("abort", out var a) ? ParseAbort(a.GetString()) : AbortType.None };
        if (e.TryGetProperty("task", out var t))
        {
            plan.taskName = t.GetString() ?? "";
            plan.fields = new TaskFields(e.TryGetProperty("fields", out var fe) ? fe : default, $"{treeName}/{plan.taskName}");
            return plan;
        }
        for (int k = 0; k < CompositeKinds.Length; k++)
        {
            if (!e.TryGetProperty(CompositeKinds[k], out var list)) continue;
            // Index to kind: "selector" is at 1, and 1 + 1 gives Selector.
            plan.kind = (Kind)(k + (int)Kind.Sequence);
            // A value that is not an array leaves no children, so a sequence succeeds at once and
            // a selector fails.
            if (list.ValueKind == JsonValueKind.Array)
            {
                var kids = new List<TreePlan>();
                foreach (var c in list.EnumerateArray()) kids.Add(Read(c, treeName));
                plan.kids = kids.ToArray();
            }
            return plan;
        }
        if (e.TryGetProperty("inverter", out var inv))
        {
            plan.kind = Kind.Inverter;
            plan.kids = [Read(inv, treeName)];
            return plan;
        }
        if (e.TryGetProperty("repeater", out var rep))
        {
            plan.kind = Kind.Repeater;
            // A missing count, or a number that is no 32-bit integer, becomes -1, which repeats
            // forever.
            plan.count = e.TryGetProperty("count", out var c) && c.TryGetInt32(out int n) ? n : -1;
            plan.endOnFailure = e.TryGetProperty("endOnFailure", out var eof) && eof.ValueKind == JsonValueKind.True;
            plan.kids = [Read(rep, treeName)];
            return plan;
        }
        plan.kind = Kind.Fail;
        plan.fault = $"a node of no known kind: {e.GetRawText()}";
        return plan;
    }

    private static AbortType ParseAbort(string? s) => s?.ToLowerInvariant() switch
    {
        "self" => AbortType.Self,
        "lowerpriority" or "lower_priority" => AbortType.LowerPriority,
        "both" => AbortType.Both,
        _ => AbortType.None,
    };
}
