using System.Text.Json;

namespace Engine;

/// <summary>
/// Runs a tree asset on its object: the tree is traversed once per frame (Update); running tasks also get
/// PostUpdate and each physics step (StepUpdate). Disabling the component stops the tree (running tasks
/// end); enabling it starts a fresh run when <see cref="startWhenEnabled"/> is set.
/// </summary>
public sealed class BehaviorTree : Behaviour
{
    private BehaviorTreeAsset? asset;
    private TreeBuild? build; // the nodes and tasks, built for this tree or taken from the asset's spares
    private static readonly List<TreeTask> NoTasks = new();
    private TreeNode? root => build?.root;
    private List<TreeTask> allTasks => build?.tasks ?? NoTasks;
    // The frame's lists and the variables go with the build, made to its size once: a spawn makes none of them.
    private List<TreeTask> running => build?.running ?? NoTasks;
    private Dictionary<string, object?> vars => build?.vars ?? (ownVars ??= new());
    private Dictionary<string, object?>? ownVars; // set while no asset is built
    private bool pendingStart;
    // The copies the calls go over still hold the running tasks: nothing has changed them since they were made.
    private bool callsFresh;
    private int stepCount, postCount;
    private TreeTask? soleStep; // the one task taking steps, when only one does (an enemy's move or attack)

    public bool startWhenEnabled { get; set; } = true;
    public bool restartWhenComplete { get; set; }

    /// <summary>Inactive before the first run and after a stop; the root's result after a run that ended.</summary>
    public TreeStatus ExecutionStatus { get; private set; }

    /// <summary>The tree to run; changing it while running starts the new tree from the top.</summary>
    public BehaviorTreeAsset? externalBehavior
    {
        get => asset;
        set
        {
            if (ReferenceEquals(asset, value)) return;
            bool wasRunning = ExecutionStatus == TreeStatus.Running;
            Stop();
            HandBack();
            asset = value;
            ownVars?.Clear();
            if (wasRunning || (startWhenEnabled && isActiveAndEnabled)) pendingStart = true;
        }
    }

    public void EnableBehavior()
    {
        if (!enabled) enabled = true;
        else if (ExecutionStatus != TreeStatus.Running) pendingStart = true;
    }

    public void DisableBehavior() => enabled = false;

    /// <summary>Ends the running tasks and starts from the top on the next frame.</summary>
    public void Restart()
    {
        Stop();
        pendingStart = true;
    }

    public List<T> FindTasks<T>() where T : TreeTask
    {
        EnsureBuilt();
        return allTasks.OfType<T>().ToList();
    }

    /// <summary>Every task of the tree in build order, built if need be; unlike <see cref="FindTasks{T}"/> it makes nothing.</summary>
    public IReadOnlyList<TreeTask> Tasks
    {
        get
        {
            EnsureBuilt();
            return allTasks;
        }
    }

    public T? FindTask<T>() where T : TreeTask => FindTasks<T>().FirstOrDefault();

    /// <summary>The tasks running at the moment, outermost first.</summary>
    public IReadOnlyList<TreeTask> RunningTasks => running;

    public T? GetVariable<T>(string name)
    {
        EnsureBuilt();
        if (!vars.TryGetValue(name, out var v)) return default;
        if (v is T t) return t;
        if (v is JsonElement e)
        {
            try
            {
                var typed = e.Deserialize<T>();
                vars[name] = typed;
                return typed;
            }
            catch (JsonException) { Log.Warning($"@BehaviorTree variable {name} is not a {typeof(T).Name}"); }
        }
        return default;
    }

    public void SetVariable<T>(string name, T value)
    {
        EnsureBuilt();
        vars[name] = value;
    }

    protected override void OnEnable()
    {
        if (startWhenEnabled) pendingStart = true;
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy()
    {
        Stop();
        HandBack();
    }

    // Whoever added it can add it again once it is removed: an enemy's tree, ended at each death, starts at each spawn.
    internal override bool StartOver()
    {
        StartOverAsBehaviour();
        asset = null;
        build = null;
        callsFresh = false;
        soleStep = null;
        ownVars?.Clear();
        pendingStart = false;
        startWhenEnabled = true;
        restartWhenComplete = false;
        ExecutionStatus = TreeStatus.Inactive;
        return true;
    }

    /// <summary>A stopped tree's build goes back to its asset, for the next tree of the asset to run.</summary>
    private void HandBack()
    {
        if (build != null) asset?.GiveBack(build);
        build = null;
        callsFresh = false;
    }

    protected override void Update()
    {
        if (pendingStart) Begin();
        if (root == null || ExecutionStatus != TreeStatus.Running) return;
        int before = TreeNode.switches;
        var s = root.Tick();
        // Only a node entered or left changes what runs (a crowd of enemies mostly keeps on with the same tasks).
        if (TreeNode.switches != before) RefreshRunning();
        if (s == TreeStatus.Running) return;
        ExecutionStatus = s;
        if (restartWhenComplete) pendingStart = true;
    }

    protected override void PostUpdate()
    {
        if (ExecutionStatus != TreeStatus.Running) return;
        // A task may stop the tree or change what runs, so the calls go over a copy (kept, not made anew).
        CopyRunning();
        int n = postCount;
        if (n == 0) return;
        var calls = build?.postCalls!;
        for (int i = 0; i < n; i++)
        {
            try { calls[i].OnPostUpdate(); }
            catch (Exception ex) { Log.Exception(ex); }
        }
    }

    protected override void StepUpdate()
    {
        if (ExecutionStatus != TreeStatus.Running) return;
        CopyRunning();
        int n = stepCount;
        if (n == 0) return;
        if (n == 1)
        {
            // Straight from the tree: no trip through the build to its copy.
            try { soleStep!.OnFixedUpdate(); }
            catch (Exception ex) { Log.Exception(ex); }
            return;
        }
        var calls = build?.calls!;
        for (int i = 0; i < n; i++)
        {
            if (ExecutionStatus != TreeStatus.Running) break;
            try { calls[i].OnFixedUpdate(); }
            catch (Exception ex) { Log.Exception(ex); }
        }
    }

    private void EnsureBuilt()
    {
        // A destroyed tree has handed its build back: it takes no other.
        if (build != null || asset == null || IsDestroyed) return;
        _ = asset.tasks; // reports the asset's faults once, whoever uses it
        build = asset.TakeSpare() ?? asset.NewBuild();
        var tasks = build.tasks;
        build.running.Clear();
        callsFresh = false;
        var vars = build.vars;
        vars.Clear(); // a spare's still hold the last tree's
        foreach (var (k, v) in asset.boxedVariables) vars[k] = v;
        for (int i = 0; i < tasks.Count; i++) tasks[i].owner = this;
        // Called directly: a call object per task would be made on every enemy's spawn. A spare's tasks are woken
        // again here, as new ones would be.
        for (int i = 0; i < tasks.Count; i++)
        {
            try { tasks[i].OnAwake(); }
            catch (Exception ex) { Log.Exception(ex); }
        }
    }

    private void Begin()
    {
        pendingStart = false;
        if (asset == null) return;
        EnsureBuilt();
        ExecutionStatus = TreeStatus.Running;
    }

    private void Stop()
    {
        pendingStart = false;
        if (root != null && root.active) root.Abort();
        running.Clear();
        callsFresh = false;
        if (ExecutionStatus == TreeStatus.Running) ExecutionStatus = TreeStatus.Inactive;
    }

    // The running tasks that take step and late calls, copied for the calls: a task may stop the tree or change
    // what runs. Left filled after the calls (they are the build's own tasks), since clearing them is a write over
    // every enemy's copies on every step.
    private void CopyRunning()
    {
        if (callsFresh) return;
        stepCount = postCount = 0;
        soleStep = null;
        if (build == null) return;
        int n = running.Count;
        if (build.calls.Length < n) build.calls = new TreeTask[n];
        if (build.postCalls.Length < n) build.postCalls = new TreeTask[n];
        for (int i = 0; i < n; i++)
        {
            var t = running[i];
            if (t.stepsEachFrame) build.calls[stepCount++] = t;
            if (t.postsEachFrame) build.postCalls[postCount++] = t;
        }
        soleStep = stepCount == 1 ? build.calls[0] : null;
        callsFresh = true;
    }

    private void RefreshRunning()
    {
        running.Clear();
        root?.CollectRunning(running);
        callsFresh = false;
    }
}
