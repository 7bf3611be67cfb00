using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

public enum TreeStatus { Inactive, Failure, Success, Running }

/// <summary>Which running branches a conditional keeps watching: its own (self), those after it (lower priority), or both.</summary>
public enum AbortType { None, Self, LowerPriority, Both }

/// <summary>
/// A leaf of a behaviour tree. Hooks: OnAwake once when the tree is built, OnStart when entered, OnUpdate each
/// frame while it runs (its result decides), OnPostUpdate and OnFixedUpdate while it runs, OnEnd when left
/// for any reason. A tree that ended hands its tasks back to its asset, and a later tree (on another object,
/// perhaps) wakes them again: OnAwake must set up everything a run reads that ReadFields and OnStart do not.
/// </summary>
public abstract class TreeTask
{
    // Which per-frame calls the task's kind overrides: most tasks have neither, and a crowd's trees would call
    // the empty ones on every step of every enemy.
    internal readonly bool stepsEachFrame, postsEachFrame;
    private static readonly ConcurrentDictionary<Type, (bool Steps, bool Posts)> callsOf = new();

    protected TreeTask() => (stepsEachFrame, postsEachFrame) = callsOf.GetOrAdd(GetType(), static t => (Overrides(t, nameof(OnFixedUpdate)), Overrides(t, nameof(OnPostUpdate))));

    private static bool Overrides(Type t, string method)
        => t.GetMethod(method, BindingFlags.Instance | BindingFlags.Public, Type.EmptyTypes)?.DeclaringType != typeof(TreeTask);

    public BehaviorTree? owner { get; internal set; }
    public GameObject gameObject => owner?.gameObject ?? throw new InvalidOperationException("The task is not in a running tree");
    public Transform transform => gameObject.transform;

    /// <summary>The name the task is registered and written under in tree assets.</summary>
    public string taskName { get; internal set; } = "";

    /// <summary>The task's settings as written in the asset (also available to tools that list a tree's tasks).</summary>
    public TaskFields fields { get; internal set; } = TaskFields.Empty;

    public AbortType abortType { get; internal set; }

    public virtual void OnAwake() { }
    public virtual void OnStart() { }
    public virtual TreeStatus OnUpdate() => TreeStatus.Success;
    public virtual void OnPostUpdate() { }
    public virtual void OnFixedUpdate() { }
    public virtual void OnEnd() { }

    /// <summary>Copies the asset's settings into typed fields; called once, before OnAwake.</summary>
    public virtual void ReadFields(TaskFields f) { }
}

/// <summary>A task that does something over one or more frames.</summary>
public abstract class ActionTask : TreeTask { }

/// <summary>A task that checks something; it may be watched again while later branches run (conditional aborts).</summary>
public abstract class ConditionalTask : TreeTask { }
