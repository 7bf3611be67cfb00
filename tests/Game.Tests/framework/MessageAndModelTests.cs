using Xunit;

namespace Game.Tests;

public class MessageAndModelTests : EngineTest
{
    private enum OtherEvent { A = 25 }

    private enum TestModelEvent { CHANGED, OTHER }

    private sealed class TestModel : ModelBase
    {
        public void Changed(object? arg) => SendEvent(TestModelEvent.CHANGED, arg);
    }

    private readonly List<string> calls = new();

    private void OnA(object? p) => calls.Add($"A {p}");
    private void OnB(object? p) => calls.Add($"B {p}");

    [Fact]
    public void Messages_of_two_enumerations_with_equal_numbers_never_meet()
    {
        Message.AddListener(MsgType.PASS_MAP, OnA);
        Message.Send(OtherEvent.A, "other");
        Assert.Empty(calls);

        Message.Send(MsgType.PASS_MAP, "pass");
        Assert.Equal(["A pass"], calls);
    }

    [Fact]
    public void A_message_listener_added_twice_runs_twice_and_removal_goes_one_at_a_time()
    {
        Message.AddListener(MsgType.GO_TO_STORE, OnA);
        Message.AddListener(MsgType.GO_TO_STORE, OnA);
        Message.Send(MsgType.GO_TO_STORE);
        Message.RemoveListener(MsgType.GO_TO_STORE, OnA);
        Message.Send(MsgType.GO_TO_STORE, 1);
        Message.RemoveListener(MsgType.GO_TO_STORE, OnA);
        Message.RemoveListener(MsgType.GO_TO_STORE, OnA); // not registered any more: silent
        Message.Send(MsgType.GO_TO_STORE, 2);

        Assert.Equal(["A ", "A ", "A 1"], calls);
    }

    [Fact]
    public void A_message_listener_removed_by_an_earlier_one_still_runs_in_that_send()
    {
        Message.AddListener(MsgType.ENEMY_DIE, _ => { calls.Add("first"); Message.RemoveListener(MsgType.ENEMY_DIE, OnB); });
        Message.AddListener(MsgType.ENEMY_DIE, OnB);

        Message.Send(MsgType.ENEMY_DIE);
        Message.Send(MsgType.ENEMY_DIE);

        Assert.Equal(["first", "B ", "first"], calls);
    }

    [Fact]
    public void A_model_holds_a_listener_once_and_re_adding_moves_it_to_the_end()
    {
        var model = new TestModel();
        model.AddListener(TestModelEvent.CHANGED, OnA);
        model.AddListener(TestModelEvent.CHANGED, OnB);
        model.AddListener(TestModelEvent.CHANGED, OnA);

        model.Changed(7);

        Assert.Equal(["B 7", "A 7"], calls);
    }

    [Fact]
    public void A_model_event_reaches_only_its_value_and_dispose_drops_every_listener()
    {
        var model = new TestModel();
        model.AddListener(TestModelEvent.OTHER, OnB);
        model.AddListener(TestModelEvent.CHANGED, OnA);
        model.RemoveListener(TestModelEvent.CHANGED, OnB); // never added: silent

        model.Changed(1);
        model.Dispose();
        model.Changed(2);
        model.SendEvent(TestModelEvent.OTHER);

        Assert.Equal(["A 1"], calls);
    }

    // Whole numbers sent as message arguments come from kept boxes: the same box for a value, its value and type
    // kept, and a table past its bound starts again rather than hand out a wrong box.
    [Theory]
    [InlineData(0)]
    [InlineData(101)]
    [InlineData(-7)]
    [InlineData(int.MaxValue)]
    public void Kept_whole_number_boxes_are_shared_and_keep_their_value(int value)
    {
        var box = KeptBoxes.OfInt(value);
        Assert.Same(box, KeptBoxes.OfInt(value));
        Assert.Equal(value, Assert.IsType<int>(box));
        for (int i = 0; i < KeptBoxes.KeptInts + 10; i++) Assert.Equal(i + 20000, (int)KeptBoxes.OfInt(i + 20000));
        Assert.Equal(value, (int)KeptBoxes.OfInt(value));
        var got = new List<object?>();
        Message.AddListener(MsgType.SHOW_GET_SKILL_DESC, got.Add);
        Message.Send(MsgType.SHOW_GET_SKILL_DESC, KeptBoxes.OfInt(value));
        Assert.Equal(new object?[] { value }, got);
    }
}
