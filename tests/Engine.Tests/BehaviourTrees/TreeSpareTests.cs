using Xunit;

namespace Engine.Tests.BehaviourTrees;

/// <summary>
/// A tree that ended hands its built nodes and tasks back to its asset, and the next tree of the asset runs them:
/// it must run exactly the ticks a tree built afresh runs, whatever the ended tree was doing when it stopped.
/// </summary>
public class TreeSpareTests : EngineTest
{
    public TreeSpareTests()
    {
        Journal.Reset();
        Journal.RegisterAll();
        FrameClock.stepDelta = Frame; // one physics step per frame, exactly, so the fixed hooks are compared too
    }

    private const float Frame = 0.0625f;

    private const string Guarded = """
        { "root": { "selector": [
            { "sequence": [ { "task": "TestCheck", "abort": "lowerPriority", "fields": { "key": "near" } },
                            { "task": "TestAct", "fields": { "key": "attack", "frames": 3 } } ] },
            { "sequence": [ { "task": "TestCheck", "fields": { "key": "sees" } },
                            { "task": "TestAct", "fields": { "key": "trace", "frames": 4 } } ], "abort": "self" },
            { "task": "TestAct", "fields": { "key": "patrol", "frames": 2 } } ] } }
        """;

    private const string Busy = """
        { "root": { "sequence": [
            { "parallel": [ { "task": "TestAct", "fields": { "key": "a", "frames": 2 } },
                            { "repeater": { "task": "TestAct", "fields": { "key": "r", "frames": 1 } }, "count": 3 } ] },
            { "inverter": { "task": "TestCheck", "fields": { "key": "near" } } },
            { "task": "TestAct", "fields": { "key": "b", "frames": 2 } } ] } }
        """;

    // What the tasks answer on each frame of a run: the answers change mid-branch, so aborts fire.
    private static readonly (string Key, bool Yes)[][] Script =
    [
        [], [("sees", true)], [], [("near", true)], [], [("near", false)], [("sees", false)], [], [("near", true)], [], [], [],
    ];

    public enum Ending { ComponentDestroyed, ObjectDestroyed, OtherAsset }

    public static TheoryData<string, int, Ending> Cases => new()
    {
        { Guarded, 0, Ending.ComponentDestroyed },  // never ran
        { Guarded, 2, Ending.ComponentDestroyed },  // a lower branch running
        { Guarded, 4, Ending.ObjectDestroyed },     // the guarded branch running after an abort
        { Guarded, 7, Ending.OtherAsset },
        { Busy, 1, Ending.ObjectDestroyed },        // inside the parallel and the repeater
        { Busy, 5, Ending.ComponentDestroyed },
        { Busy, 9, Ending.OtherAsset },
    };

    private static BehaviorTreeAsset Asset(string json) => BehaviorTreeAsset.Parse(json, "spare")!;

    private static BehaviorTree Tree(BehaviorTreeAsset asset, string name)
    {
        var tree = new GameObject(name).AddComponent<BehaviorTree>();
        tree.restartWhenComplete = true;
        tree.externalBehavior = asset;
        return tree;
    }

    /// <summary>The journal of each frame of a new tree's run, the tree gone afterwards.</summary>
    private List<string> PlayFresh(string json, int frames)
    {
        var tree = Tree(Asset(json), "fresh");
        var seen = Play(frames);
        Engine.Object.Destroy(tree.gameObject);
        World.Tick(Frame);
        Journal.Reset();
        return seen;
    }

    /// <summary>The journal of each frame of a run that follows the script.</summary>
    private List<string> Play(int frames)
    {
        Journal.answers.Clear();
        var seen = new List<string>();
        for (int f = 0; f < frames; f++)
        {
            foreach (var (key, yes) in Script[f % Script.Length]) Journal.answers[key] = yes;
            World.Tick(Frame);
            seen.Add(Journal.Take());
        }
        return seen;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_tree_running_a_handed_back_build_runs_the_ticks_of_a_new_one(string json, int framesBefore, Ending ending)
    {
        var fresh = PlayFresh(json, Script.Length * 2);

        var asset = Asset(json);
        var first = Tree(asset, "first");
        Play(framesBefore);
        var tasks = first.FindTasks<TreeTask>();
        switch (ending)
        {
            case Ending.ComponentDestroyed: Engine.Object.Destroy(first); break;
            case Ending.ObjectDestroyed: Engine.Object.Destroy(first.gameObject); break;
            case Ending.OtherAsset: first.externalBehavior = Asset("""{ "root": { "task": "Idle" } }"""); break;
        }
        World.Tick(Frame); // the end of the frame carries out the destroys
        Assert.Equal(1, asset.spareCount);
        Journal.Reset();

        var second = Tree(asset, "second");
        var reused = Play(Script.Length * 2);
        Assert.Equal(fresh, reused);
        Assert.Equal(0, asset.spareCount);
        Assert.Equal(tasks, second.FindTasks<TreeTask>()); // the very tasks of the first tree, woken again
        Assert.All(tasks, t => Assert.Same(second, t.owner));
    }

    [Theory]
    [InlineData(Guarded, 0, false)]
    [InlineData(Guarded, 4, true)]  // switched off, and destroyed mid-branch
    [InlineData(Busy, 1, false)]
    [InlineData(Busy, 5, true)]
    public void A_tree_component_added_again_after_its_removal_runs_the_ticks_of_a_new_one(string json, int framesBefore, bool switchedOff)
    {
        var fresh = PlayFresh(json, Script.Length * 2);

        var asset = Asset(json);
        var first = Tree(asset, "first");
        var go = first.gameObject;
        Play(framesBefore);
        if (switchedOff) first.DisableBehavior();
        Engine.Object.Destroy(first);
        Assert.NotSame(first, go.AddComponentAgain(first)); // not yet taken off its object: a new one comes instead
        Engine.Object.Destroy(go.GetComponent<BehaviorTree>());
        World.Tick(Frame); // the end of the frame carries out the destroys
        Journal.Reset();

        var again = go.AddComponentAgain(first);
        Assert.Same(first, again);
        Assert.True(again.enabled);
        Assert.Same(again, go.GetComponent<BehaviorTree>());
        Assert.Null(again.externalBehavior);
        Assert.Equal(TreeStatus.Inactive, again.ExecutionStatus);
        again.restartWhenComplete = true;
        again.externalBehavior = asset;
        Assert.Equal(fresh, Play(Script.Length * 2));
        Assert.Single(go.Components.ToList().OfType<BehaviorTree>());
    }

    [Fact]
    public void A_component_made_and_never_added_is_added_as_it_is_and_one_in_use_is_not_taken()
    {
        var made = new BehaviorTree();
        var go = new GameObject("made");
        Assert.Same(made, go.AddComponentAgain(made));
        Assert.Same(made, go.GetComponent<BehaviorTree>());
        var other = new GameObject("other");
        var second = other.AddComponentAgain(made); // still on its object
        Assert.NotSame(made, second);
        Assert.Same(go, made.gameObject);
        Assert.NotNull(other.AddComponentAgain<BehaviorTree>(null));
    }

    [Theory]
    [InlineData(Guarded, 1)]
    [InlineData(Busy, 3)]
    public void Spares_made_ahead_are_taken_first_and_run_as_new_trees(string json, int spares)
    {
        var fresh = PlayFresh(json, Script.Length);

        var asset = Asset(json);
        asset.MakeSpares(spares);
        Assert.Equal(spares, asset.spareCount);
        Assert.Equal("", Journal.Take()); // built, not woken
        asset.MakeSpares(spares - 1);
        Assert.Equal(spares, asset.spareCount); // tops up, never grows past the count asked for

        Tree(asset, "taker");
        Assert.Equal(fresh, Play(Script.Length));
        Assert.Equal(spares - 1, asset.spareCount);
        asset.DropSpares();
        Assert.Equal(0, asset.spareCount);
    }

    [Theory]
    [InlineData(Guarded, 1)]
    [InlineData(Busy, 3)]
    public void A_spare_s_tasks_readied_ahead_are_the_ones_its_taker_runs_and_the_run_is_a_new_tree_s(string json, int spares)
    {
        var fresh = PlayFresh(json, Script.Length);

        var asset = Asset(json);
        asset.MakeSpares(spares);
        var handed = new List<IReadOnlyList<TreeTask>>();
        asset.ReadySpares(tasks =>
        {
            Assert.All(tasks, t => Assert.Null(t.owner)); // in no tree yet
            handed.Add(tasks.ToList());
        });
        Assert.Equal(spares, handed.Count);
        Assert.Equal("", Journal.Take()); // handed out, not woken
        Assert.Equal(asset.tasks.Select(t => t.taskName), handed[0].Select(t => t.taskName)); // in build order

        var taker = Tree(asset, "taker");
        Assert.Equal(fresh, Play(Script.Length));
        Assert.Contains(handed, tasks => tasks.SequenceEqual(taker.Tasks));
        Assert.Equal(taker.FindTasks<TreeTask>(), taker.Tasks);
    }

    [Theory]
    [InlineData(Ending.ComponentDestroyed)]
    [InlineData(Ending.OtherAsset)]
    public void A_handed_back_build_starts_with_the_assets_variables_not_the_last_trees(Ending ending)
    {
        var asset = Asset("""{ "root": { "task": "TestAct", "fields": { "key": "v" } }, "variables": { "hp": 5, "name": "a" } }""");
        var first = Tree(asset, "first");
        first.SetVariable("hp", 9);
        first.SetVariable("extra", 1.5f);
        World.Tick(Frame);
        if (ending == Ending.ComponentDestroyed) Engine.Object.Destroy(first);
        else first.externalBehavior = Asset("""{ "root": { "task": "Idle" } }""");
        World.Tick(Frame);
        Assert.Equal(1, asset.spareCount);

        var second = Tree(asset, "second");
        Assert.Equal(5, second.GetVariable<int>("hp"));
        Assert.Equal("a", second.GetVariable<string>("name"));
        Assert.Equal(0f, second.GetVariable<float>("extra"));
        Assert.Empty(second.RunningTasks);
        World.Tick(Frame);
        Assert.Single(second.RunningTasks);
        Assert.Equal(0, asset.spareCount);
    }
}
