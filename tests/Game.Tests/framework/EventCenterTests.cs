/*
 * Pins down the rules of EventCenter, which holds listeners by SelfEventType value. The first
 * listener on a value fixes its argument types until the last one is removed, and a mismatched
 * add, remove or broadcast raises EventCenterException with an exact text. The handlers write to a
 * shared list, so a test can compare who ran, in what order and with which arguments. Tests leave
 * listeners registered and reuse event values, so they depend on the table being empty when a test
 * starts.
 */
using Xunit;

namespace Game.Tests;

public class EventCenterTests : EngineTest
{
    private readonly List<string> calls = new();

    /// <summary>
    /// The four handlers differ in their argument lists and so in delegate type, which is what
    /// EventCenter compares. The text each writes shows which one ran.
    /// </summary>
    private void OnInt(int i) => calls.Add($"int {i}");
    private void OnIntBool(int i, bool b) => calls.Add($"int,bool {i} {b}");
    private void OnBool(bool b) => calls.Add($"bool {b}");
    private void OnNone() => calls.Add("none");

    [Fact]
    public void A_listener_of_another_type_is_refused_and_the_first_keeps_working()
    {
        EventCenter.AddListener<int, bool>(SelfEventType.MUSICINDEX, OnIntBool);

        var ex = Assert.Throws<EventCenterException>(() => EventCenter.AddListener<int>(SelfEventType.MUSICINDEX, OnInt));

        // The type names are runtime names: the number after the backtick counts type parameters,
        // so CallBack`2 is the registered int, bool form and CallBack`1 the refused one.
        Assert.Equal("尝试为事件MUSICINDEX添加不同类型的委托，当前事件所对应的委托是CallBack`2，要添加的委托类型为CallBack`1", ex.Message);
        // A broadcast after the refusal shows that the failed add left the existing listener in
        // place.
        EventCenter.Broadcast(SelfEventType.MUSICINDEX, 3, true);
        Assert.Equal(["int,bool 3 True"], calls);
    }

    [Theory]
    [InlineData("remove-never-added", "移除监听错误：没有事件码UPDATECOIN")]
    [InlineData("remove-other-type", "移除监听错误：尝试为事件UPDATECOIN移除不同类型的委托，当前委托类型为CallBack`1，要移除的委托类型为CallBack")]
    [InlineData("broadcast-no-args", "广播事件错误：事件UPDATECOIN对应委托具有不同的类型")]
    [InlineData("broadcast-other-type", "广播事件错误：事件UPDATECOIN对应委托具有不同的类型")]
    public void Misuse_raises_the_exact_text_and_leaves_the_table_as_it_was(string misuse, string text)
    {
        // The first case needs a value without listeners; the other three need a bool listener for
        // the misuse to clash with.
        if (misuse != "remove-never-added") EventCenter.AddListener<bool>(SelfEventType.UPDATECOIN, OnBool);

        Action act = misuse switch
        {
            "remove-never-added" => () => EventCenter.RemoveListener<bool>(SelfEventType.UPDATECOIN, OnBool),
            "remove-other-type" => () => EventCenter.RemoveListener(SelfEventType.UPDATECOIN, OnNone),
            "broadcast-no-args" => () => EventCenter.Broadcast(SelfEventType.UPDATECOIN),
            _ => () => EventCenter.Broadcast(SelfEventType.UPDATECOIN, 5),
        };

        Assert.Equal(text, Assert.Throws<EventCenterException>(act).Message);
        // A correct broadcast after the misuse must neither throw nor lose the listener. In the
        // never-added case nobody listens, so the expected list is empty.
        EventCenter.Broadcast(SelfEventType.UPDATECOIN, true);
        Assert.Equal(misuse == "remove-never-added" ? [] : new[] { "bool True" }, calls);
    }

    [Fact]
    public void Once_the_last_listener_is_gone_a_value_takes_another_argument_list()
    {
        EventCenter.AddListener<bool>(SelfEventType.BOTTOM, OnBool);
        EventCenter.RemoveListener<bool>(SelfEventType.BOTTOM, new CallBack<bool>(OnBool)); // built anew: same listener
        EventCenter.Broadcast(SelfEventType.BOTTOM, true); // nobody listens: nothing happens
        // The text is the one for a value that was never registered: removing the last listener
        // drops the value's entry, not just the delegate.
        Assert.Equal("移除监听错误：没有事件码BOTTOM",
            Assert.Throws<EventCenterException>(() => EventCenter.RemoveListener<bool>(SelfEventType.BOTTOM, OnBool)).Message);

        // This add would be refused if the earlier bool signature were still remembered.
        EventCenter.AddListener<int>(SelfEventType.BOTTOM, OnInt);
        EventCenter.Broadcast(SelfEventType.BOTTOM, 2);

        Assert.Equal(["int 2"], calls);
    }

    [Fact]
    public void A_broadcast_without_listeners_does_nothing()
    {
        // With no listener there is no signature to clash with, so both argument lists pass
        // without an exception.
        EventCenter.Broadcast(SelfEventType.UPDATECOIN, true);
        EventCenter.Broadcast(SelfEventType.SHAKE);
        Assert.Empty(calls);
    }

    [Fact]
    public void Room_made_ahead_for_listeners_is_no_listener()
    {
        // Reserving must not fix the argument types either, or the int listener added below would
        // be refused.
        EventCenter.Reserve(SelfEventType.BOTTOM, 40);
        EventCenter.Broadcast(SelfEventType.BOTTOM); // nobody listens yet: nothing happens
        EventCenter.AddListener<int>(SelfEventType.BOTTOM, OnInt); // the first listener still fixes the arguments
        EventCenter.Reserve(SelfEventType.BOTTOM, 80); // more room on a list in use keeps its listeners
        EventCenter.Broadcast(SelfEventType.BOTTOM, 4);

        Assert.Equal(["int 4"], calls);
    }

    [Fact]
    public void A_listener_added_twice_runs_twice_and_one_removal_leaves_one()
    {
        EventCenter.AddListener(SelfEventType.SHAKE, OnNone);
        EventCenter.AddListener(SelfEventType.SHAKE, OnNone);
        EventCenter.Broadcast(SelfEventType.SHAKE);
        EventCenter.RemoveListener(SelfEventType.SHAKE, OnNone);
        EventCenter.Broadcast(SelfEventType.SHAKE);

        // Two calls from the first broadcast and one after the removal make 3.
        Assert.Equal(3, calls.Count);
    }

    [Fact]
    public void A_broadcast_calls_the_listeners_held_when_it_started()
    {
        // Kept in a variable because removal needs an equal delegate; a lambda written out a
        // second time would not match.
        CallBack second = () => calls.Add("second");
        CallBack late = () => calls.Add("late");
        EventCenter.AddListener(SelfEventType.SHAKE2, () =>
        {
            calls.Add("first");
            EventCenter.RemoveListener(SelfEventType.SHAKE2, second);
            EventCenter.AddListener(SelfEventType.SHAKE2, late);
        });
        // Registered after the first listener, so it has already been removed when its turn comes.
        // It still runs, and the late one does not, because the broadcast works from the list as
        // it stood at the start.
        EventCenter.AddListener(SelfEventType.SHAKE2, second);

        EventCenter.Broadcast(SelfEventType.SHAKE2);

        Assert.Equal(["first", "second"], calls);
    }

    [Fact]
    public void A_throwing_listener_stops_the_rest_and_reaches_the_sender()
    {
        EventCenter.AddListener(SelfEventType.SHAKE3, () => throw new InvalidOperationException("boom"));
        EventCenter.AddListener(SelfEventType.SHAKE3, OnNone);

        // Assert.Throws wants the exact type, so this also shows that the listener's exception is
        // not wrapped in an EventCenterException.
        Assert.Throws<InvalidOperationException>(() => EventCenter.Broadcast(SelfEventType.SHAKE3));
        Assert.Empty(calls);
    }

    [Fact]
    public void Five_arguments_arrive_in_order()
    {
        string? got = null;
        // Five different types and values, so a swapped or dropped argument would change the text.
        EventCenter.AddListener<int, bool, string, float, long>(SelfEventType.REWARD, (a, b, c, d, e) => got = $"{a} {b} {c} {d} {e}");
        EventCenter.Broadcast(SelfEventType.REWARD, 1, true, "x", 2.5f, 9L);
        Assert.Equal("1 True x 2.5 9", got);
    }
}
