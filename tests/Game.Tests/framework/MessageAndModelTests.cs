/*
 * Checks the static Message bus, the listeners a ModelBase instance holds for itself, and
 * KeptBoxes, which reuses boxed ints and enum names. The two event systems differ on duplicates:
 * Message keeps a listener twice, while a model holds it once and moves it to the end. Message
 * sends to the listeners present when the send began, and a send made inside a listener needs its
 * own such snapshot; the ChainEvent tests nest sends to various depths and widths to check this.
 * Most tests record calls as text and compare the order.
 */
using Xunit;

namespace Game.Tests;

public class MessageAndModelTests : EngineTest
{
    /// <summary>
    /// The number must equal that of MsgType.PASS_MAP, or the test of colliding numbers proves
    /// nothing.
    /// </summary>
    private enum OtherEvent { A = 25 }

    private enum TestModelEvent { CHANGED, OTHER }

    // One message per level of a chain of sends made from inside listeners.
    private enum ChainEvent { L0, L1, L2, L3, L4, L5, L6, L7, L8, L9, L10, L11 }

    private sealed class TestModel : ModelBase
    {
        /// <summary>
        /// Sends with the concrete enum type, while some tests call SendEvent with a value held as
        /// Enum; both must find the same listeners.
        /// </summary>
        public void Changed(object? arg) => SendEvent(TestModelEvent.CHANGED, arg);
    }

    private readonly List<string> calls = new();

    /// <summary>
    /// A null argument prints as nothing, so a send without an argument is recorded as "A " with
    /// the trailing space.
    /// </summary>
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

        // The first send runs both registrations, the second runs the one left, and the send of 2
        // finds none.
        Assert.Equal(["A ", "A ", "A 1"], calls);
    }

    [Fact]
    public void A_message_listener_removed_by_an_earlier_one_still_runs_in_that_send()
    {
        Message.AddListener(MsgType.ENEMY_DIE, _ => { calls.Add("first"); Message.RemoveListener(MsgType.ENEMY_DIE, OnB); });
        Message.AddListener(MsgType.ENEMY_DIE, OnB);

        Message.Send(MsgType.ENEMY_DIE);
        Message.Send(MsgType.ENEMY_DIE);

        // In the first send OnB runs although it was just removed, because the send uses its
        // snapshot; the second send no longer has it.
        Assert.Equal(["first", "B ", "first"], calls);
    }

    [Fact]
    public void A_model_holds_a_listener_once_and_re_adding_moves_it_to_the_end()
    {
        var model = new TestModel();
        model.AddListener(TestModelEvent.CHANGED, OnA);
        model.AddListener(TestModelEvent.CHANGED, OnB);
        // Adding A again takes it out of first place, so the order becomes B, A.
        model.AddListener(TestModelEvent.CHANGED, OnA);

        model.Changed(7);

        Assert.Equal(["B 7", "A 7"], calls);
    }

    [Fact]
    public void A_model_event_is_one_key_whether_it_comes_typed_or_as_an_enum_and_room_adds_no_listener()
    {
        var model = new TestModel();
        // Held as the base type Enum, the value is boxed and reaches the model by another static
        // type than the typed calls below.
        Enum asEnum = TestModelEvent.CHANGED;
        model.ReserveListeners(TestModelEvent.CHANGED, 4);
        // Sent after room is reserved but before a listener exists, so 0 must not show up in the
        // calls.
        model.Changed(0);
        model.AddListener(asEnum, OnA);
        model.AddListener(TestModelEvent.CHANGED, OnB);
        model.AddListener(TestModelEvent.CHANGED, OnA); // the one added as an enum moves to the end
        model.Changed(1);
        model.RemoveListener(TestModelEvent.CHANGED, OnB);
        // Removes through the Enum form a listener whose latest add was typed, so the key has to
        // match in this direction too.
        model.RemoveListener(asEnum, OnA);
        model.Changed(2);
        model.ReserveListeners(TestModelEvent.OTHER, 4);
        model.SendEvent(asEnum, 3);

        Assert.Equal(["B 1", "A 1"], calls);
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
        // Dispose clears the other event's listeners as well, and sending afterwards is silent
        // rather than an error.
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
        // Asks for more distinct values than the table keeps, which pushes it past its bound. Each
        // box is checked on the way, so a wrong box after the restart would show.
        for (int i = 0; i < KeptBoxes.KeptInts + 10; i++) Assert.Equal(i + 20000, (int)KeptBoxes.OfInt(i + 20000));
        // Compares the value and not the box, since the restart may have replaced the object taken
        // above.
        Assert.Equal(value, (int)KeptBoxes.OfInt(value));
        var got = new List<object?>();
        Message.AddListener(MsgType.SHOW_GET_SKILL_DESC, got.Add);
        Message.Send(MsgType.SHOW_GET_SKILL_DESC, KeptBoxes.OfInt(value));
        Assert.Equal(new object?[] { value }, got);
    }

    [Theory]
    [InlineData(SectionGroup.NORMAL_MODE)]
    [InlineData(SectionGroup.NEWBIE_GUIDE)]
    [InlineData((SectionGroup)977)] // no such group: its number, as ToString gives it
    public void A_kept_name_is_the_value_s_own_name_made_once(SectionGroup group)
    {
        string name = KeptBoxes.NameOf(group);
        Assert.Equal(group.ToString(), name);
        // The same string object must come back, also for 977, which has no name in the
        // enumeration and is kept as its number.
        Assert.Same(name, KeptBoxes.NameOf(group));
        Assert.Equal(EnemyType.BOSS.ToString(), KeptBoxes.NameOf(EnemyType.BOSS)); // each kind keeps its own names
    }

    // Level d has `width` listeners; its middle one sends level d + 1 before the rest of level d run.
    private void ListenChain(int depth, int width, Action<int, int> heard)
    {
        // Depth may go past the named events: with 17, levels 12 to 16 are plain numbers cast to
        // ChainEvent, which C# allows and which still work as keys.
        for (int d = 0; d < depth; d++)
            for (int i = 0; i < width; i++)
            {
                // The lambda needs copies made inside the loop; it would otherwise capture the
                // loop variables themselves and see their final values.
                int level = d, at = i;
                Message.AddListener((ChainEvent)d, p =>
                {
                    // The chain is started with 0 and hands the same argument down, so the sum
                    // equals the position unless the argument was changed on the way.
                    heard(level, at + (int)p!);
                    // Integer division picks the middle: position 2 of 5, or 0 of 1. The depth
                    // check ends the chain at the last level.
                    if (at == width / 2 && level + 1 < depth) Message.Send((ChainEvent)(level + 1), p);
                });
            }
    }

    /// <summary>
    /// Builds the order by the same nesting. For depth 2 and width 3 it gives 0:0, 0:1, 1:0, 1:1,
    /// 1:2, 0:2: the inner level runs in full before the outer one goes on.
    /// </summary>
    private static void ExpectedChain(List<string> into, int level, int depth, int width)
    {
        for (int i = 0; i < width; i++)
        {
            into.Add($"{level}:{i}");
            if (i == width / 2 && level + 1 < depth) ExpectedChain(into, level + 1, depth, width);
        }
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 5)]
    [InlineData(8, 32)]  // at the kept room
    [InlineData(9, 40)]  // wider than the kept room
    [InlineData(12, 3)]
    [InlineData(17, 3)]  // past the kept depths
    public void Sends_made_inside_listeners_each_reach_their_own_listeners_and_the_outer_send_goes_on(int depth, int width)
    {
        ListenChain(depth, width, (level, at) => calls.Add($"{level}:{at}"));

        Message.Send(ChainEvent.L0, 0);
        Message.Send(ChainEvent.L0, 0); // the grown snapshots serve a second chain the same way

        var expected = new List<string>();
        ExpectedChain(expected, 0, depth, width);
        ExpectedChain(expected, 0, depth, width);
        Assert.Equal(expected, calls);
    }

    [Fact]
    public void After_a_listener_throws_deep_in_a_chain_the_next_chain_still_reaches_all_and_allocates_nothing()
    {
        const int depth = 8, width = 32;
        // Counters in an array instead of recorded text, because building strings would allocate
        // inside the measured send.
        var heard = new int[depth];
        bool fail = true;
        object zero = 0; // boxed once, outside the measured send
        ListenChain(depth, width, (level, _) => heard[level]++);
        // Added after the 32 counting listeners of the deepest level, so it throws last there,
        // with all eight sends still open. It does not count itself, so the expected number stays
        // 32.
        Message.AddListener(ChainEvent.L7, _ => { if (fail) throw new InvalidOperationException("listener failed"); });

        Assert.Throws<InvalidOperationException>(() => Message.Send(ChainEvent.L0, zero));
        fail = false;
        Array.Clear(heard);
        // First-time allocations happen in this unmeasured send, and the counters are cleared
        // again after it.
        Message.Send(ChainEvent.L0, zero); // warms the keys' kept boxes
        Array.Clear(heard);

        // Counts the current thread's allocations, so other threads do not disturb it. Keep
        // everything except the send outside the two readings.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Message.Send(ChainEvent.L0, zero);
        long made = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(Enumerable.Repeat(width, depth), heard);
        Assert.Equal(0, made);
    }
}
