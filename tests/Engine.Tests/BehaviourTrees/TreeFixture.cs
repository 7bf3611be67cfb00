/*
 * Two of these test tasks write each hook call to a static journal, which a test reads back as one
 * string to compare the order of calls. A shared answers table, changed by the test between ticks,
 * steers what they do. Both collections outlive a test, so a test resets them before it builds its
 * trees.
 */
namespace Engine.Tests.BehaviourTrees;

/// <summary>Tasks that write every hook they receive to one shared journal, and answer as a test tells them.</summary>
internal static class Journal
{
    public static readonly List<string> lines = new();
    public static readonly Dictionary<string, bool> answers = new();

    public static void Reset()
    {
        lines.Clear();
        answers.Clear();
    }

    public static string Take()
    {
        // Taking also empties the lines, so each call gives only what was written since the last
        // one, and "" when nothing was. The answers stay.
        var s = string.Join(" ", lines);
        lines.Clear();
        return s;
    }

    public static void RegisterAll()
    {
        TaskRegistry.Register<TestCheck>();
        TaskRegistry.Register<TestAct>();
        TaskRegistry.Register<TestTyped>();
    }
}

/// <summary>Succeeds while its answer (by its "key" field) is true.</summary>
internal sealed class TestCheck : ConditionalTask
{
    public string key = "";

    public override void ReadFields(TaskFields f) => key = f.String("key");
    public override TreeStatus OnUpdate()
    {
        // A key without an answer reads as false, so a check fails until a test sets it.
        bool yes = Journal.answers.GetValueOrDefault(key);
        Journal.lines.Add($"{key}?{(yes ? "y" : "n")}");
        return yes ? TreeStatus.Success : TreeStatus.Failure;
    }
}

/// <summary>Runs for "frames" updates (forever when 0), then ends with "result".</summary>
internal sealed class TestAct : ActionTask
{
    public string key = "";
    public int frames;
    public bool fail;
    private int count;

    public override void ReadFields(TaskFields f)
    {
        key = f.String("key");
        frames = f.Int("frames");
        fail = f.String("result") == "failure";
    }

    public override void OnAwake() => Journal.lines.Add($"{key}:awake");
    public override void OnStart()
    {
        // Counting restarts at each start, so a task that is run again lasts its full number of
        // updates.
        count = 0;
        Journal.lines.Add($"{key}:start");
    }

    public override TreeStatus OnUpdate()
    {
        count++;
        Journal.lines.Add($"{key}:update");
        // The count already includes this update: with frames 3 it gives Running, Running, then
        // the result.
        if (frames == 0 || count < frames) return TreeStatus.Running;
        return fail ? TreeStatus.Failure : TreeStatus.Success;
    }

    public override void OnFixedUpdate()
    {
        Journal.lines.Add($"{key}:fixed");
        // The line is written before the tree is switched off, so it precedes any lines the stop
        // itself causes.
        if (Journal.answers.GetValueOrDefault(key + ":stops")) owner?.DisableBehavior();
    }

    public override void OnPostUpdate()
    {
        if (Journal.answers.GetValueOrDefault(key + ":late")) Journal.lines.Add($"{key}:post");
    }
    public override void OnEnd() => Journal.lines.Add($"{key}:end");
}

internal sealed class AttackEntry
{
    public int enemyAttackId { get; set; }
    public bool enemyAttackIdReadFromEnemyData { get; set; }
    public float attackProbability { get; set; }
}

internal sealed class TestTyped : ConditionalTask
{
    public int attackId;
    public bool useSelectAttackId;
    public float range;
    public List<AttackEntry> entries = new();
    public List<int> ids = new();

    public override void ReadFields(TaskFields f)
    {
        attackId = f.Int("attackId");
        useSelectAttackId = f.Bool("useSelectAttackId");
        range = f.Float("range", 2.5f);
        entries = f.List<AttackEntry>("lstNormalAttackInfo1");
        ids = f.List<int>("_lstAttackId");
    }
}
