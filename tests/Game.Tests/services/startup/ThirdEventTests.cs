/*
 * Checks the ThirdEvent bus, which hands every event to a poster instead of calling the listener
 * directly. The constructor gives it the dispatcher's Post, so a sent event waits until Host.Step
 * runs the dispatcher. Listener collects the payloads in got. The last test covers the separate
 * list of ignored event names.
 */
using Xunit;

namespace Game.Tests;

public class ThirdEventTests : ServicesTest
{
    private readonly List<object?> got = new();

    private void Listener(object? payload) => got.Add(payload);

    public ThirdEventTests() => ThirdEvent.inst.Init(World.Dispatcher.Post);

    [Fact]
    public void A_send_is_delivered_at_the_next_dispatcher_pass_never_inside_the_call()
    {
        ThirdEvent.inst.AddListener(THIRD_EVENT_TYPE.TET_SOCIAL_SHARE, Listener);
        ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_SOCIAL_SHARE, "a");
        Assert.Empty(got);
        Host.Step();
        Assert.Equal(["a"], got);
    }

    [Fact]
    public void A_listener_added_twice_is_called_once_and_the_last_removal_drops_the_entry()
    {
        var bus = ThirdEvent.inst;
        bus.AddListener(THIRD_EVENT_TYPE.TET_SOCIAL_SHARE, Listener);
        bus.AddListener(THIRD_EVENT_TYPE.TET_SOCIAL_SHARE, Listener);
        bus.SendEvent(THIRD_EVENT_TYPE.TET_SOCIAL_SHARE, 1);
        Host.Step();
        Assert.Single(got);

        bus.RemoveListener(THIRD_EVENT_TYPE.TET_SOCIAL_SHARE, Listener);
        // One removal is enough after two adds, because the second add of the same listener
        // changed nothing.
        Assert.False(bus.HasListener(THIRD_EVENT_TYPE.TET_SOCIAL_SHARE));
        bus.SendEvent(THIRD_EVENT_TYPE.TET_SOCIAL_SHARE, 2);
        Host.Step();
        Assert.Single(got);
    }

    [Fact]
    public void The_listener_is_looked_up_when_the_delivery_runs()
    {
        // No listener exists yet at this point, so the event must not be discarded at the time of
        // sending.
        ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_SOCIAL_INVITE, "late");
        ThirdEvent.inst.AddListener(THIRD_EVENT_TYPE.TET_SOCIAL_INVITE, Listener);
        Host.Step();
        Assert.Equal(["late"], got);
    }

    [Fact]
    public void Events_from_a_worker_thread_arrive_on_the_main_thread_and_without_a_poster_are_dropped()
    {
        int thread = -1;
        ThirdEvent.inst.AddListener(THIRD_EVENT_TYPE.TET_SOCIAL_SHARE, _ => thread = Environment.CurrentManagedThreadId);
        var worker = new Thread(() => ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_SOCIAL_SHARE, null));
        worker.Start();
        // Waits for the worker, so that the event is certainly queued before the step below.
        worker.Join();
        Host.Step();
        Assert.Equal(Environment.CurrentManagedThreadId, thread);

        // Replaces the bus with a new one on which Init was not called, so it has no poster.
        Singletons.ResetAll();
        ThirdEvent.inst.AddListener(THIRD_EVENT_TYPE.TET_SOCIAL_SHARE, Listener);
        ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_SOCIAL_SHARE, "dropped");
        Host.Step();
        Assert.Empty(got);
    }

    /// <summary>
    /// The doubled comma leaves an empty entry in the list, and the empty name counts as ignored. A
    /// trailing space is enough to make a name different.
    /// </summary>
    [Theory]
    [InlineData("ad_check", true)]
    [InlineData("ad_check ", false)]
    [InlineData("", true)]
    [InlineData("ad_scene_show", true)]
    public void The_ignore_list_matches_names_exactly(string name, bool ignored)
    {
        CommonManager.inst.SetIgnoreEvent("ad_check,,ad_scene_show");
        Assert.Equal(ignored, CommonManager.inst.IsIgnoreEvent(name));
    }
}
