/*
 * Runs behaviour trees parsed from JSON and compares the exact order of calls their tasks receive.
 * The test tasks write to the static Journal (awake, start, update, fixed, post, end, and a key
 * with ?y or ?n for a condition), and read from Journal.answers what to reply. A test changes an
 * answer or the tree, ticks the world once and takes the journal, so each expected string is one
 * frame. Because the order is compared as text, a change in when the tree asks, ends or starts a
 * task shows up here.
 */
using Xunit;

namespace Engine.Tests.BehaviourTrees;

public class BehaviorTreeTests : EngineTest
{
    /// <summary>
    /// The journal is static, so it is cleared before each test; RegisterAll makes the test tasks
    /// known by name before any JSON that uses them is parsed.
    /// </summary>
    public BehaviorTreeTests()
    {
        Journal.Reset();
        Journal.RegisterAll();
        FrameClock.stepDelta = 1f; // no physics steps unless a test asks for them
    }

    /// <summary>
    /// Sets the restart flag before the asset is given, and fails at once if the text does not
    /// parse.
    /// </summary>
    private BehaviorTree Run(string json, bool restart = false)
    {
        var asset = BehaviorTreeAsset.Parse(json, "test");
        Assert.NotNull(asset);
        var go = new GameObject("enemy");
        var tree = go.AddComponent<BehaviorTree>();
        tree.restartWhenComplete = restart;
        tree.externalBehavior = asset;
        return tree;
    }

    private void Frame() => World.Tick(0.05);

    [Fact]
    public void Higher_priority_conditional_aborts_the_running_lower_branch()
    {
        Run("""
        { "root": { "selector": [
            { "sequence": [ { "task": "TestCheck", "abort": "lowerPriority", "fields": { "key": "near" } },
                            { "task": "TestAct", "fields": { "key": "attack", "frames": 2 } } ] },
            { "task": "TestAct", "fields": { "key": "patrol" } } ] } }
        """, restart: true);

        Frame();
        // The acting tasks are awoken in tree order before the first one runs. The condition then
        // fails its sequence, and the selector falls through to patrol in the same frame.
        Assert.Equal("attack:awake patrol:awake near?n patrol:start patrol:update", Journal.Take());
        Frame();
        // The watching condition is asked before the running task is updated, in every frame that
        // patrol runs.
        Assert.Equal("near?n patrol:update", Journal.Take());
        Journal.answers["near"] = true;
        Frame();
        // The condition is asked twice: first as the abort check, which ends patrol, and then as
        // the first task of the sequence that takes over.
        Assert.Equal("near?y patrol:end near?y attack:start attack:update", Journal.Take());
        Frame();
        // The attack is in the running branch itself: no abort check of its own conditional.
        Assert.Equal("attack:update attack:end", Journal.Take());
        Journal.answers["near"] = false;
        Frame();
        Assert.Equal("near?n patrol:start patrol:update", Journal.Take()); // restarted from the top
    }

    [Fact]
    public void Self_abort_leaves_its_own_branch_when_the_condition_fails()
    {
        Journal.answers["sees"] = true;
        Run("""
        { "root": { "selector": [
            { "sequence": [ { "task": "TestCheck", "fields": { "key": "sees" } },
                            { "task": "TestAct", "fields": { "key": "trace" } } ], "abort": "self" },
            { "task": "TestAct", "fields": { "key": "idle" } } ] } }
        """);
        Frame();
        Frame();
        // Two frames in one string. The first sees? is the sequence running its condition, the
        // second is the self abort asking again while trace runs.
        Assert.Equal("trace:awake idle:awake sees?y trace:start trace:update sees?y trace:update", Journal.Take());
        Journal.answers["sees"] = false;
        Frame();
        // The failed check ends trace; the sequence then asks the condition again, fails, and the
        // selector moves on to idle in the same frame.
        Assert.Equal("sees?n trace:end sees?n idle:start idle:update", Journal.Take());
        Journal.answers["sees"] = true;
        Frame();
        Assert.Equal("idle:update", Journal.Take()); // a self abort does not watch from lower branches
    }

    /// <summary>
    /// Each row is a node, the status it must end with, and its journal with a bar between frames.
    /// In the second row the failure of b ends the parallel, so a, which has no frame limit, gets
    /// an end call. The repeater starts its child once a frame, and a task name nobody registered
    /// counts as a failure, so the task after it in the sequence is never started.
    /// </summary>
    public static TheoryData<string, TreeStatus, string> Composites => new()
    {
        { """{ "parallel": [ { "task": "TestAct", "fields": { "key": "a", "frames": 1 } }, { "task": "TestAct", "fields": { "key": "b", "frames": 2 } } ] }""",
          TreeStatus.Success, "a:start a:update a:end b:start b:update | b:update b:end" },
        { """{ "parallel": [ { "task": "TestAct", "fields": { "key": "a" } }, { "task": "TestAct", "fields": { "key": "b", "frames": 2, "result": "failure" } } ] }""",
          TreeStatus.Failure, "a:start a:update b:start b:update | a:update b:update b:end a:end" },
        { """{ "inverter": { "task": "TestCheck", "fields": { "key": "x" } } }""", TreeStatus.Success, "x?n" },
        { """{ "repeater": { "task": "TestAct", "fields": { "key": "r", "frames": 1 } }, "count": 2 }""",
          TreeStatus.Success, "r:start r:update r:end | r:start r:update r:end" },
        { """{ "repeater": { "task": "TestAct", "fields": { "key": "r", "frames": 1, "result": "failure" } }, "endOnFailure": true }""",
          TreeStatus.Failure, "r:start r:update r:end" },
        { """{ "sequence": [ { "task": "NoSuchTask" }, { "task": "TestAct", "fields": { "key": "never" } } ] }""", TreeStatus.Failure, "" },
    };

    [Theory]
    [MemberData(nameof(Composites))]
    public void Composites_and_decorators_finish_as_expected(string node, TreeStatus result, string frames)
    {
        // With two dollar signs only the doubled braces insert the node; the single ones are JSON.
        var tree = Run($$"""{ "root": {{node}} }""");
        var seen = new List<string>();
        // Stops at the expected status, or after four frames, so a tree that never finishes fails
        // the assertion and does not hang.
        for (int i = 0; i < 4 && tree.ExecutionStatus != result; i++)
        {
            Frame();
            // The awake lines are left out because the rows describe only how the nodes run.
            seen.Add(string.Join(" ", Journal.lines.Where(l => !l.EndsWith(":awake"))));
            Journal.lines.Clear();
        }
        Assert.Equal(result, tree.ExecutionStatus);
        Assert.Equal(frames, string.Join(" | ", seen));
    }

    [Fact]
    public void Disable_ends_the_running_task_enable_starts_fresh_and_fixed_steps_reach_running_tasks()
    {
        var tree = Run("""{ "root": { "task": "TestAct", "fields": { "key": "move" } } }""");
        FrameClock.stepDelta = 0.0625f; // one physics step per frame, exactly
        World.Tick(0.0625);
        Assert.Equal("move:awake move:start move:update", Journal.Take());
        World.Tick(0.0625);
        // The first frame had no fixed call, since nothing was running when its physics step came;
        // from the second frame on it comes before the update.
        Assert.Equal("move:fixed move:update", Journal.Take());
        tree.DisableBehavior();
        World.Tick(0.0625);
        // The end call is the only entry although the world was ticked: a disabled tree gets
        // neither step nor update.
        Assert.Equal("move:end", Journal.Take());
        tree.EnableBehavior();
        World.Tick(0.0625);
        // Starting afresh means start without awake; that call came once, in the first frame.
        Assert.Equal("move:start move:update", Journal.Take());
        tree.Restart();
        // Taken without a tick in between, so Restart itself ends the running task and the next
        // frame starts it again.
        Assert.Equal("move:end", Journal.Take());
        World.Tick(0.0625);
        Assert.Equal("move:start move:update", Journal.Take());
    }

    [Fact]
    public void Running_tasks_get_their_steps_and_late_calls_in_order_until_one_of_them_stops_the_tree()
    {
        // With its late answer set, a task writes post in the late call, after the updates of the
        // frame.
        Journal.answers["a:late"] = Journal.answers["b:late"] = true;
        var tree = Run("""{ "root": { "parallel": [ { "task": "TestAct", "fields": { "key": "a" } }, { "task": "TestAct", "fields": { "key": "b" } } ] } }""");
        FrameClock.stepDelta = 0.0625f; // one physics step per frame, exactly
        // Each row gives a change made before the tick and the journal of that one frame. When a
        // stops the tree in its step, b gets no fixed call but still its end, and no updates
        // follow. When b stops it, a has already had its step.
        var frames = new (string change, Action act, string journal)[]
        {
            ("both start", () => { }, "a:awake b:awake a:start a:update b:start b:update a:post b:post"),
            ("both run", () => { }, "a:fixed b:fixed a:update b:update a:post b:post"),
            ("the first stops the tree in its step", () => Journal.answers["a:stops"] = true, "a:fixed a:end b:end"),
            ("nothing runs", () => { }, ""),
            ("started again, the first lets it be", () => { Journal.answers["a:stops"] = false; tree.EnableBehavior(); }, "a:start a:update b:start b:update a:post b:post"),
            ("the second stops it", () => Journal.answers["b:stops"] = true, "a:fixed b:fixed a:end b:end"),
        };
        foreach (var (change, act, journal) in frames)
        {
            // Applied before the tick, so the frame's physics step already sees the change.
            act();
            World.Tick(0.0625);
            Assert.True(journal == Journal.Take(), $"{change}: {string.Join(" ", Journal.lines)}");
        }
    }

    [Fact]
    public void Steps_and_late_calls_follow_the_running_set_through_aborts_finishes_and_quiet_frames()
    {
        foreach (var k in new[] { "a", "b", "patrol" }) Journal.answers[k + ":late"] = true;
        var tree = Run("""
        { "root": { "selector": [
            { "sequence": [ { "task": "TestCheck", "abort": "lowerPriority", "fields": { "key": "near" } },
                            { "task": "TestAct", "fields": { "key": "a", "frames": 2 } },
                            { "task": "TestAct", "fields": { "key": "b" } } ] },
            { "task": "TestAct", "fields": { "key": "patrol" } } ] } }
        """);
        FrameClock.stepDelta = 0.0625f; // one physics step per frame, exactly
        // The last column lists the tasks still running after the frame. When a finishes its
        // second update, b starts in the same frame and gets its late call, but no fixed call, as
        // that frame's physics step is over. The condition near is asked while patrol runs and not
        // while a or b does, because those belong to its own sequence.
        var frames = new (string change, Action act, string journal, string running)[]
        {
            ("the low branch starts", () => { }, "a:awake b:awake patrol:awake near?n patrol:start patrol:update patrol:post", "patrol"),
            ("a quiet frame", () => { }, "patrol:fixed near?n patrol:update patrol:post", "patrol"),
            ("another quiet frame", () => { }, "patrol:fixed near?n patrol:update patrol:post", "patrol"),
            ("the high branch takes over", () => Journal.answers["near"] = true,
                "patrol:fixed near?y patrol:end near?y a:start a:update a:post", "a"),
            ("the first of the sequence goes on", () => { }, "a:fixed a:update a:end b:start b:update b:post", "b"),
            ("the next one runs on its own", () => { }, "b:fixed b:update b:post", "b"),
            ("the stop comes from outside", () => tree.Restart(), "b:end near?y a:start a:update a:post", "a"),
            ("a disabled tree gets no calls", () => tree.DisableBehavior(), "a:end", ""),
            ("and starts afresh", () => { Journal.answers["near"] = false; tree.EnableBehavior(); },
                "near?n patrol:start patrol:update patrol:post", "patrol"),
        };
        foreach (var (change, act, journal, running) in frames)
        {
            act();
            World.Tick(0.0625);
            // Taken once and kept, since the failure message needs the text as well.
            string seen = Journal.Take();
            Assert.True(journal == seen, $"{change}: {seen}");
            // The cast holds because the composites are not among the running tasks; a disabled
            // tree gives an empty list.
            Assert.Equal(running, string.Join(" ", tree.RunningTasks.Select(t => ((TestAct)t).key)));
        }
    }

    [Fact]
    public void Fields_are_typed_from_the_asset_and_tasks_are_listed_by_type()
    {
        // The first task has readable values of each kind, including a list of numbers and a list
        // of objects. The second has a text where a number belongs, and leaves the rest out.
        var asset = BehaviorTreeAsset.Parse("""
        { "root": { "sequence": [
            { "task": "TestTyped", "fields": { "attackId": 1001, "useSelectAttackId": true, "_lstAttackId": [3, 4],
              "lstNormalAttackInfo1": [ { "enemyAttackId": 7, "attackProbability": 0.25 }, { "enemyAttackIdReadFromEnemyData": true } ] } },
            { "task": "TestTyped", "fields": { "attackId": "oops", "range": 4 } },
            { "task": "TestAct" } ] } }
        """, "typed")!;

        var typed = asset.FindTasks<TestTyped>();
        Assert.Equal(2, typed.Count);
        Assert.Equal(1001, typed[0].attackId);
        Assert.True(typed[0].useSelectAttackId);
        // The asset's _lstAttackId fills a field that is called ids in the task, so the two names
        // are tied together by the task type and not by spelling.
        Assert.Equal([3, 4], typed[0].ids);
        Assert.Equal(7, typed[0].entries[0].enemyAttackId);
        Assert.Equal(0.25f, typed[0].entries[0].attackProbability);
        Assert.True(typed[0].entries[1].enemyAttackIdReadFromEnemyData);
        Assert.Equal(2.5f, typed[0].range);              // absent: the task's default
        Assert.Equal(0, typed[1].attackId);               // unreadable: default and a warning
        Assert.Equal(4f, typed[1].range);
        Assert.Contains(LogTexts(LogKind.Warning), l => l.Contains("attackId"));
        Assert.Single(asset.FindTasks<TestAct>());
        // The sequence is not counted: only the three leaf tasks are listed.
        Assert.Equal(3, asset.tasks.Count);
        // The raw fields stay available under the names used in the asset.
        Assert.True(typed[0].fields.Has("_lstAttackId"));
    }

    [Fact]
    public void Trees_built_from_one_asset_each_run_their_own_tasks_and_its_faults_are_told_once()
    {
        // The third child has no recognised key, which is the fault that must be logged once for
        // an asset.
        const string json = """
        { "root": { "sequence": [ { "task": "TestAct", "fields": { "key": "a", "frames": 2 } },
                                  { "task": "TestAct", "fields": { "key": "b", "frames": 1 } },
                                  { "oops": 1 } ] } }
        """;
        var alone = new List<string>();
        // One tree on its own gives the journal of each of the four frames. It does not restart on
        // completion, so it stays quiet while the three others run below.
        Run(json);
        for (int i = 0; i < 4; i++)
        {
            Frame();
            alone.Add(Journal.Take());
        }

        var asset = BehaviorTreeAsset.Parse(json, "shared")!;
        var trees = new List<BehaviorTree>();
        for (int i = 0; i < 3; i++)
        {
            var tree = new GameObject("enemy" + i).AddComponent<BehaviorTree>();
            tree.externalBehavior = asset;
            trees.Add(tree);
        }
        for (int i = 0; i < 4; i++)
        {
            // Each frame must hold the lone tree's lines three times over. Trim is for the frames
            // without lines, where joining three empty strings would leave only spaces.
            Frame();
            // Tasks that were shared would count each other's updates and end early.
            Assert.Equal(string.Join(" ", Enumerable.Repeat(alone[i], 3)).Trim(), Journal.Take());
        }
        // Three trees with two such tasks each make six different objects, so no two trees share a
        // task.
        Assert.Equal(6, trees.SelectMany(t => t.FindTasks<TestAct>()).Distinct().Count());
        // One error comes from the asset that Run parsed and one from the shared asset.
        Assert.Equal(2, LogTexts(LogKind.Error).Count(l => l.Contains("no known kind")));  // once for each asset, however many trees
    }

    [Fact]
    public void Assets_are_read_once_per_path_and_faults_are_logged()
    {
        var dir = Directory.CreateTempSubdirectory();
        // The assets path is static, so it is kept here and put back in the finally block even
        // when an assertion fails.
        var assets = Application.assetsPath;
        try
        {
            Application.assetsPath = dir.FullName;
            Directory.CreateDirectory(Path.Combine(dir.FullName, "BehaviorTrees", "Enemy"));
            File.WriteAllText(Path.Combine(dir.FullName, "BehaviorTrees", "Enemy", "Melee.json"), """{ "root": { "task": "Idle" } }""");
            File.WriteAllText(Path.Combine(dir.FullName, "BehaviorTrees", "Enemy", "Broken.json"), """{ "root": [ """);

            var first = BehaviorTreeAsset.Load("BehaviorTrees/Enemy/Melee");
            Assert.NotNull(first);
            // The second load returns the same object, so whoever loads this path shares one
            // asset.
            Assert.Same(first, BehaviorTreeAsset.Load("BehaviorTrees/Enemy/Melee"));
            // Both faults give null, not an exception, and each leaves an error that names the
            // asset.
            Assert.Null(BehaviorTreeAsset.Load("BehaviorTrees/Enemy/Broken"));
            Assert.Null(BehaviorTreeAsset.Load("BehaviorTrees/Enemy/Missing"));
            Assert.Contains(LogTexts(LogKind.Error), l => l.Contains("Broken is not valid JSON"));
            Assert.Contains(LogTexts(LogKind.Error), l => l.Contains("unreadable asset BehaviorTrees/Enemy/Missing"));
            // The text parses although the task is unknown; reading the tasks makes sure they have
            // been built before the log is searched.
            _ = BehaviorTreeAsset.Parse("""{ "root": { "task": "Nope" } }""", "x")!.tasks;
            Assert.Contains(LogTexts(LogKind.Error), l => l.Contains("unknown task Nope"));
        }
        finally
        {
            Application.assetsPath = assets;
            dir.Delete(true);
        }
    }
}
