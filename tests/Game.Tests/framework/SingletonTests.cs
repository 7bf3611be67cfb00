/*
 * Exercises the singleton bases: a plain object built on first use, a component that survives
 * scene changes, one that is looked up in the scene, and one that keeps its own object alive.
 * Their instances live in static state, so Singletons.ResetAll has to drop them. Component tests
 * run Host.Step before they check that an object is gone.
 */
using Engine;
using Xunit;

namespace Game.Tests;

public class SingletonTests : EngineTest
{
    private sealed class Counter : Singleton<Counter>
    {
        public int value;
    }

    private sealed class Host1 : SceneSingleton<Host1> { }

    private sealed class SceneOnly : Singletons<SceneOnly> { }

    private sealed class Keeper : DonDestrorySelf { }

    [Fact]
    public void A_plain_singleton_is_made_once_even_from_many_threads_and_dropped_by_a_reset()
    {
        var seen = new Counter[16];
        // Sixteen racing reads of inst must all yield one object; a second construction would
        // leave a different reference in the array.
        Parallel.For(0, seen.Length, i => seen[i] = Counter.inst);
        Assert.All(seen, c => Assert.Same(seen[0], c));
        Counter.inst.value = 5;

        Singletons.ResetAll();

        Assert.NotSame(seen[0], Counter.inst);
        Assert.Equal(0, Counter.inst.value);
    }

    [Fact]
    public void A_scene_singleton_is_made_on_demand_survives_scene_changes_and_refuses_a_second_copy()
    {
        var first = Host1.inst;
        Assert.Equal("Host1", first.gameObject.name);
        Assert.True(first.gameObject.IsPersistent);

        var second = new GameObject("copy").AddComponent<Host1>();
        Host.Step();

        // The variable still holds a reference, so the test relies on the engine's own == to
        // report a destroyed component as null; Assert.Null would look at the bare reference.
        Assert.True(second == null);
        Assert.Same(first, Host1.inst);
    }

    [Fact]
    public void A_scene_bound_singleton_is_found_in_the_scene_and_not_kept_alive()
    {
        var placed = new GameObject("placed").AddComponent<SceneOnly>();
        Assert.Same(placed, SceneOnly.inst);
        Assert.False(placed.gameObject.IsPersistent);

        Engine.Object.Destroy(placed.gameObject);
        Host.Step();
        Assert.NotSame(placed, SceneOnly.inst);
    }

    [Fact]
    public void The_first_self_keeping_object_stays_and_a_later_copy_goes()
    {
        var first = new GameObject("ui root").AddComponent<Keeper>();
        Host.Step();
        var again = new GameObject("ui root").AddComponent<Keeper>();
        Host.Step();

        Assert.Same(first, DonDestrorySelf.instance);
        Assert.True(first.gameObject.IsPersistent);
        Assert.True(again == null);
    }

    [Fact]
    public void A_reset_drops_the_tables_timers_and_component_singletons()
    {
        int calls = 0;
        Message.AddListener(MsgType.HERO_DIE, _ => calls++);
        EventCenter.AddListener(SelfEventType.SHAKE, () => calls++);
        // With delay 0 and endless repeats this timer would fire on the Update(1f) below, so zero
        // calls proves the reset removed it.
        TimeManager.Add(0f, () => calls++, -1, null);
        var oldHost = Host1.inst;

        Singletons.ResetAll();
        World.Reset();

        Message.Send(MsgType.HERO_DIE);
        EventCenter.Broadcast(SelfEventType.SHAKE);
        TimeManager.Update(1f);
        Assert.Equal(0, calls);
        Assert.Equal(0, TimeManager.Count);
        Assert.NotSame(oldHost, Host1.inst);
    }
}
