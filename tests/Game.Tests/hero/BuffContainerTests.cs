/*
 * Checks how BuffContainer adds, stacks, refuses, times out and removes buffs, and how it hands
 * their visuals back to a pool. A test first writes rows into the shared BuffModel table with Row,
 * then adds buffs by id and moves the clock on in steps of 0.1 s. Timed-out buffs leave when
 * CheckTimeoutRemoveBuff is called, and that call also returns them. Besides the full list, the
 * container answers by id and by type, so the tests check that these views agree after a removal.
 */
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>Visual objects handed out and taken back by template path.</summary>
public sealed class FakeVisualPool : IBuffVisualPool
{
    /// <summary>
    /// Both lists keep the order and repeats of the calls, so a test can see how often a path was
    /// used.
    /// </summary>
    public readonly List<string> taken = new();
    public readonly List<string> stored = new();
    public GameObject? Take(string path)
    {
        taken.Add(path);
        // Hands out a new object on every call, so two buffs with the same path do not share a
        // visual.
        return new GameObject(path);
    }
    public void Store(string path, GameObject visual) => stored.Add(path);
}

public sealed class BuffContainerTests : EngineTest
{
    private readonly GameObject owner = new("Enemy");
    private readonly BuffContainer buffs;
    private readonly FakeVisualPool pool = new();

    public BuffContainerTests()
    {
        // Ten frames make a second, which the Seconds helper relies on when it multiplies by ten.
        Host.FrameSeconds = 0.1;
        BuffContainer.visualPool = pool;
        // The scale is uneven on purpose of the size test: a visual must undo each axis separately
        // to keep its own size.
        owner.transform.localScale = new System.Numerics.Vector3(2, 2, 4);
        buffs = new BuffContainer(owner);
    }

    /// <summary>
    /// Writes the row under its id and replaces one already there. It must run before AddBuff,
    /// which otherwise logs the id as not found.
    /// </summary>
    private static void Row(int id, BuffType type = BuffType.NONE, BuffStackType stack = BuffStackType.None, float stackValue = 0,
        BuffRemoveType remove = BuffRemoveType.NONE, float removeValue = 0, string visual = "", float v1 = 0, float v2 = 0, float v3 = 0, float v4 = 0) =>
        BuffModel.inst.dicBuffData[id] = new BuffData
        {
            buffId = id, buffType = type, buffStackType = stack, stackValue = stackValue, buffRemoveType = remove, buffRemoveValue = removeValue,
            buffEffectResourcePath = visual, buffValue1 = v1, buffValue2 = v2, buffValue3 = v3, buffValue4 = v4,
        };

    private void Apply(int id, int times)
    {
        for (int i = 0; i < times; i++) buffs.AddBuff(id);
    }

    /// <summary>
    /// A limit of 3 holds five applications at 3, while a limit of 0 means no limit and gives 5.
    /// The other two rules stay at one however often the buff is added.
    /// </summary>
    [Theory]
    [InlineData(BuffStackType.StackCount, 3f, 5, 3)]
    [InlineData(BuffStackType.StackCount, 0f, 5, 5)]
    [InlineData(BuffStackType.Replace, 3f, 5, 1)]
    [InlineData(BuffStackType.None, 3f, 5, 1)]
    public void A_second_application_stacks_by_the_rows_rule(BuffStackType stack, float stackValue, int times, int count)
    {
        Row(1, stack: stack, stackValue: stackValue);
        Apply(1, times);
        Assert.Equal(count, Assert.Single(buffs.GetAllBuffs()).buffCount);
    }

    [Fact]
    public void Stacked_time_grows_by_the_duration_up_to_its_limit()
    {
        Row(2, stack: BuffStackType.StackTime, stackValue: 10, remove: BuffRemoveType.TIMEOUT, removeValue: 4);
        var lengths = new List<float>();
        for (int i = 0; i < 3; i++)
        {
            buffs.AddBuff(2);
            var b = buffs.GetAllBuffs()[0];
            lengths.Add(b.destroyTime - b.createTime);
        }
        // Each application adds 4 s: 4, then 8, then 12 cut to the limit of 10.
        Assert.Equal(new[] { 4f, 8f, 10f }, lengths);
        // 99 frames reach 9.9 s, just short of the limit; two more bring the clock to 10.1 s.
        Seconds(9.9f);
        Assert.Empty(buffs.CheckTimeoutRemoveBuff());
        Seconds(0.2f);
        Assert.Equal(2, Assert.Single(buffs.CheckTimeoutRemoveBuff()).buffId);
        Assert.False(buffs.HasBuffId(2));
    }

    [Fact]
    public void A_replaced_buff_keeps_its_first_timeout()
    {
        Row(3, stack: BuffStackType.Replace, remove: BuffRemoveType.TIMEOUT, removeValue: 2);
        buffs.AddBuff(3);
        Seconds(1);
        buffs.AddBuff(3);
        Seconds(1.1f);
        // The clock stands at 2.1 s. Counted from the first application the 2 s are over; counted
        // from the second only 1.1 s would have passed.
        Assert.Single(buffs.CheckTimeoutRemoveBuff());
    }

    [Fact]
    public void Buffs_that_exist_side_by_side_each_show_a_visual_at_their_own_size()
    {
        Row(4, BuffType.ADD_FIXED_ATTRIBUTE, BuffStackType.ExistAll, visual: "Effect/Glow");
        Apply(4, 2);
        Assert.Equal(2, buffs.GetAllBuffs().Count);
        Assert.Equal(2, buffs.GetBuffsByType(BuffType.ADD_FIXED_ATTRIBUTE).Count);
        var visual = buffs.GetAllBuffs()[0].buffEffect!;
        Assert.Same(owner.transform, visual.transform.parent);
        // One divided by the owner's scale of (2, 2, 4), so the visual appears at its own size
        // under the scaled parent.
        Assert.Equal(new System.Numerics.Vector3(0.5f, 0.5f, 0.25f), visual.transform.localScale);
        // Removing by id takes away both instances, and each returns its visual to the pool.
        buffs.RemoveBuff(4);
        Assert.Equal(new[] { "Effect/Glow", "Effect/Glow" }, pool.stored);
        Assert.False(buffs.HasBuffType(BuffType.ADD_FIXED_ATTRIBUTE));
        Assert.Empty(buffs.GetBuffsByType(BuffType.ADD_FIXED_ATTRIBUTE));
    }

    /// <summary>
    /// Immunity to control covers both freezing and paralysis, while the two narrow immunities
    /// block just their own kind, as the last two rows show.
    /// </summary>
    [Theory]
    [InlineData(BuffType.IMMUNE_FROZE, BuffType.FROZE, false)]
    [InlineData(BuffType.IMMUNE_CONTROL, BuffType.FROZE, false)]
    [InlineData(BuffType.IMMUNE_CONTROL, BuffType.PARALYSIS, false)]
    [InlineData(BuffType.IMMUNE_PARALYSIS, BuffType.PARALYSIS, false)]
    [InlineData(BuffType.IMMUNE_FROZE, BuffType.PARALYSIS, true)]
    [InlineData(BuffType.IMMUNE_PARALYSIS, BuffType.FROZE, true)]
    public void An_immunity_refuses_the_control_it_names_without_a_word(BuffType immunity, BuffType control, bool added)
    {
        Row(10, immunity);
        Row(11, control);
        buffs.AddBuff(10);
        buffs.AddBuff(11);
        Assert.Equal(added, buffs.HasBuffType(control));
        Assert.Empty(LogTexts(LogKind.Error));
    }

    [Fact]
    public void An_unknown_buff_is_logged_and_removing_one_that_is_not_live_does_nothing()
    {
        buffs.AddBuff(404);
        Assert.Equal("error: BuffContainer AddBuff Failed, buff not found, buffId = 404", Assert.Single(LogTexts(LogKind.Error)));
        Row(5);
        buffs.RemoveBuff(5);
        buffs.AddBuff(5);
        buffs.RemoveBuff(buffs.GetAllBuffs()[0]);
        // This object shares the id but was never in the container, so removing it must change
        // nothing.
        buffs.RemoveBuff(new BuffInfo { buffId = 5 });
        Assert.Empty(buffs.GetAllBuffs());
    }

    // A readied container (room made for fewer, as many or more buffs than it gets) starts empty and keeps the same order.
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(4)]
    public void Timeouts_are_removed_in_the_order_the_buffs_were_added(int readied)
    {
        if (readied > 0) buffs.Ready(readied);
        Assert.Empty(buffs.GetAllBuffs());
        Assert.Empty(buffs.CheckTimeoutRemoveBuff());
        Row(6, remove: BuffRemoveType.TIMEOUT, removeValue: 1);
        Row(7, remove: BuffRemoveType.TIMEOUT, removeValue: 0.5f);
        Row(8, remove: BuffRemoveType.NONE);
        buffs.AddBuff(6);
        buffs.AddBuff(7);
        buffs.AddBuff(8);
        // Buff 6 is live and its row does not stack, so this call adds no second entry and does
        // not move it in the order.
        buffs.AddBuff(6, 3);
        // 10.5 frames round to 10, so about 1 s passes, just the duration of buff 6.
        Seconds(1.05f);
        // Buff 7 ran out first, at 0.5 s, yet it comes second because the result follows the order
        // of adding.
        Assert.Equal(new[] { 6, 7 }, buffs.CheckTimeoutRemoveBuff().Select(b => b.buffId));
        Assert.Equal(new[] { 8 }, buffs.GetAllBuffs().Select(b => b.buffId));
        buffs.AddBuff(7);
        // A buff that was removed and added again goes to the end of the list.
        Assert.Equal(new[] { 8, 7 }, buffs.GetAllBuffs().Select(b => b.buffId));
        Assert.True(buffs.HasBuffId(7) && !buffs.HasBuffId(6));
    }

    [Theory]
    [InlineData(0f, new[] { 0f, 1f, 2f })]
    [InlineData(0.5f, new[] { 0.5f, 1.5f, 2.5f })]
    public void Damage_over_time_ticks_by_its_interval_after_its_delay_and_stops_at_its_count(float delay, float[] at)
    {
        // Here v1 is the interval, v3 the delay and v4 the number of ticks: a delay of 0.5 gives
        // 0.5, 1.5 and 2.5 s.
        Row(9, BuffType.DAMAGE_OVER_TIME, v1: 1, v2: 0.3f, v3: delay, v4: 3);
        buffs.AddBuff(9);
        var dot = buffs.GetAllBuffs()[0];
        var ticks = new List<float>();
        // The owner's poll every 0.1 s.
        for (int frame = 0; frame < 60; frame++)
        {
            // The buff only answers whether a tick is due. The caller has to record the time and
            // raise the count, or the interval and the limit would not advance.
            if (dot.CanTriggerTimeEffect())
            {
                ticks.Add(FrameClock.time - dot.createTime);
                dot.lastTriggerTime = FrameClock.time;
                dot.effectTriggerCount++;
            }
            Host.Step();
        }
        Assert.Equal(at.Length, ticks.Count);
        // Polling every 0.1 s can notice a tick up to one frame late; the extra 0.01 absorbs float
        // error.
        for (int i = 0; i < at.Length; i++) Assert.InRange(ticks[i], at[i] - 0.01f, at[i] + 0.11f);
    }

    [Fact]
    public void Removing_all_buffs_returns_every_visual_and_empties_both_indexes()
    {
        Row(12, BuffType.INVINCIBLE, visual: "Effect/Shield");
        Row(13, BuffType.FROZE);
        buffs.AddBuff(12);
        buffs.AddBuff(13);
        buffs.RemoveAllBuff();
        // Buff 13 has no visual path, so a single object goes back to the pool.
        Assert.Equal(new[] { "Effect/Shield" }, pool.stored);
        Assert.Empty(buffs.GetAllBuffs());
        Assert.False(buffs.HasBuffId(12) || buffs.HasBuffType(BuffType.FROZE));
    }

    /// <summary>
    /// Rounds to the nearest frame, so times finer than 0.1 s are not kept.
    /// </summary>
    private void Seconds(float seconds) => Host.RunFrames((int)MathF.Round(seconds * 10));
}
