namespace Engine;

/// <summary>A node of a built tree. Enter on the first tick of a run, Exit when it finishes or is aborted.</summary>
internal abstract class TreeNode
{
    public bool active;

    /// <summary>Counts every node entered or left on this thread: a tick that moved none of it leaves the set of
    /// running tasks as it was, so the tree need not gather them again.</summary>
    [ThreadStatic] internal static int switches;

    /// <summary>Uses the counter once: its first use on a thread makes the thread's room for it, which a level's
    /// load should pay rather than the first tick of its first wave.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    internal static void ReadyCounter() => switches += 0;

    public TreeStatus Tick()
    {
        if (!active)
        {
            active = true;
            switches++;
            Enter();
        }
        var s = Execute();
        if (s != TreeStatus.Running && active)
        {
            active = false;
            switches++;
            Exit();
        }
        return s;
    }

    public void Abort()
    {
        if (!active) return;
        var kids = Children;
        for (int i = 0; i < kids.Count; i++) kids[i].Abort();
        active = false;
        switches++;
        Exit();
    }

    protected virtual void Enter() { }
    protected abstract TreeStatus Execute();
    protected virtual void Exit() { }

    // Walked by index on every tick, so no enumerator or array is made per visit.
    public virtual IReadOnlyList<TreeNode> Children => NoChildren;
    private static readonly TreeNode[] NoChildren = [];

    public void CollectRunning(List<TreeTask> into)
    {
        if (!active) return;
        if (this is TaskNode t) into.Add(t.task);
        var kids = Children;
        for (int i = 0; i < kids.Count; i++) kids[i].CollectRunning(into);
    }

    public void ForgetResults()
    {
        if (this is TaskNode t) t.lastStatus = TreeStatus.Inactive;
        var kids = Children;
        for (int i = 0; i < kids.Count; i++) kids[i].ForgetResults();
    }

    /// <summary>Conditionals in this subtree that watch lower-priority branches.</summary>
    public void CollectGuards(AbortType kind, List<TaskNode> into)
    {
        if (this is TaskNode t && t.Watches(kind)) into.Add(t);
        var kids = Children;
        for (int i = 0; i < kids.Count; i++) kids[i].CollectGuards(kind, into);
    }
}

internal sealed class TaskNode : TreeNode
{
    public readonly TreeTask task;
    public readonly AbortType abort;
    public TreeStatus lastStatus;

    public TaskNode(TreeTask task, AbortType abort)
    {
        this.task = task;
        this.abort = abort;
    }

    public bool Watches(AbortType kind) => task is ConditionalTask && (abort == kind || abort == AbortType.Both);

    protected override void Enter()
    {
        try { task.OnStart(); }
        catch (Exception ex) { Log.Exception(ex); }
    }

    protected override TreeStatus Execute()
    {
        var s = Update();
        lastStatus = s;
        return s;
    }

    protected override void Exit()
    {
        try { task.OnEnd(); }
        catch (Exception ex) { Log.Exception(ex); }
    }

    /// <summary>Asks a watching conditional again; true when its answer differs from the one it gave last.</summary>
    public bool Reevaluate()
    {
        if (lastStatus == TreeStatus.Inactive) return false;
        var s = Update();
        bool changed = s != lastStatus;
        lastStatus = s;
        return changed;
    }

    private TreeStatus Update()
    {
        try
        {
            var s = task.OnUpdate();
            return s == TreeStatus.Inactive ? TreeStatus.Failure : s;
        }
        catch (Exception ex)
        {
            Log.Exception(ex);
            return TreeStatus.Failure;
        }
    }

    public static void Call(System.Action a)
    {
        try { a(); }
        catch (Exception ex) { Log.Exception(ex); }
    }
}

/// <summary>Stands in for a task the asset names but the game never registered.</summary>
internal sealed class FailNode : TreeNode
{
    protected override TreeStatus Execute() => TreeStatus.Failure;
}

internal abstract class CompositeNode : TreeNode
{
    protected readonly List<TreeNode> children;
    protected int index;
    // Per child, the watching conditionals CheckAborts asks while a later child runs, in the order it asks them. The
    // tree never changes once built, so they are gathered here once instead of by a walk of the subtree every tick.
    private readonly TaskNode[][] guardsOf;

    protected CompositeNode(List<TreeNode> children, bool lowerPriority)
    {
        this.children = children;
        guardsOf = new TaskNode[children.Count][];
        var guards = new List<TaskNode>();
        for (int j = 0; j < children.Count; j++)
        {
            guards.Clear();
            if (children[j] is TaskNode t && t.Watches(AbortType.Self)) guards.Add(t);
            if (lowerPriority) children[j].CollectGuards(AbortType.LowerPriority, guards);
            guardsOf[j] = guards.Count == 0 ? [] : guards.ToArray();
        }
    }

    public override IReadOnlyList<TreeNode> Children => children;

    protected override void Enter()
    {
        index = 0;
        ForgetResults();
    }

    /// <summary>While child <see cref="index"/> runs, earlier children whose watching conditionals changed their answer
    /// take over again: their own conditionals (self) and, for selectors, those of higher-priority branches.</summary>
    protected void CheckAborts()
    {
        if (index <= 0 || index >= children.Count || !children[index].active) return;
        for (int j = 0; j < index; j++)
        {
            var guards = guardsOf[j];
            for (int k = 0; k < guards.Length; k++)
            {
                if (!guards[k].Reevaluate()) continue;
                children[index].Abort();
                index = j;
                return;
            }
        }
    }
}

internal sealed class SequenceNode(List<TreeNode> children) : CompositeNode(children, lowerPriority: false)
{
    protected override TreeStatus Execute()
    {
        CheckAborts();
        while (index < children.Count)
        {
            var s = children[index].Tick();
            if (s == TreeStatus.Running) return s;
            if (s == TreeStatus.Failure) return s;
            index++;
        }
        return TreeStatus.Success;
    }
}

internal sealed class SelectorNode(List<TreeNode> children) : CompositeNode(children, lowerPriority: true)
{
    protected override TreeStatus Execute()
    {
        CheckAborts();
        while (index < children.Count)
        {
            var s = children[index].Tick();
            if (s == TreeStatus.Running) return s;
            if (s == TreeStatus.Success) return s;
            index++;
        }
        return TreeStatus.Failure;
    }
}

/// <summary>Runs every child each tick; fails as soon as one fails, succeeds when all have succeeded.</summary>
internal sealed class ParallelNode(List<TreeNode> children) : CompositeNode(children, lowerPriority: false)
{
    private readonly List<TreeStatus> results = new();

    protected override void Enter()
    {
        base.Enter();
        results.Clear();
        for (int i = 0; i < children.Count; i++) results.Add(TreeStatus.Inactive);
    }

    protected override TreeStatus Execute()
    {
        bool allDone = true;
        for (int i = 0; i < children.Count; i++)
        {
            if (results[i] == TreeStatus.Success) continue;
            var s = children[i].Tick();
            results[i] = s;
            if (s == TreeStatus.Failure)
            {
                for (int k = 0; k < children.Count; k++) children[k].Abort();
                return TreeStatus.Failure;
            }
            if (s == TreeStatus.Running) allDone = false;
        }
        return allDone ? TreeStatus.Success : TreeStatus.Running;
    }
}

internal sealed class InverterNode(TreeNode child) : TreeNode
{
    private readonly TreeNode[] kids = [child];

    public override IReadOnlyList<TreeNode> Children => kids;

    protected override TreeStatus Execute() => child.Tick() switch
    {
        TreeStatus.Success => TreeStatus.Failure,
        TreeStatus.Failure => TreeStatus.Success,
        var s => s,
    };
}

/// <summary>Runs its child again after each finish (one run per tick): count times, or forever when count is negative.</summary>
internal sealed class RepeaterNode(TreeNode child, int count, bool endOnFailure) : TreeNode
{
    private int done;
    private readonly TreeNode[] kids = [child];

    public override IReadOnlyList<TreeNode> Children => kids;

    protected override void Enter() => done = 0;

    protected override TreeStatus Execute()
    {
        var s = child.Tick();
        if (s == TreeStatus.Running) return s;
        done++;
        if (endOnFailure && s == TreeStatus.Failure) return TreeStatus.Failure;
        if (count >= 0 && done >= count) return TreeStatus.Success;
        return TreeStatus.Running;
    }
}
