/*
 * Pins down how TimeManager schedules callbacks: delays, repeat counts, removal, reuse of records
 * and errors thrown by callbacks. Tests add timers and then push time forward by calling
 * TimeManager.Update with chosen steps, so no real time passes. The last two tests differ: one
 * lets the Core component drive the timers through host frames, the other asks for the remote
 * clock. Timers sit in static state, and a repeat count of -1 means endless.
 */
using Engine;
using Xunit;

namespace Game.Tests;

public class TimeManagerTests : EngineTest
{
    /// <summary>
    /// Counts calls of Fire. The test framework builds a new instance for each test, so it starts
    /// at 0 every time.
    /// </summary>
    private int fires;

    private void Fire() => fires++;

    [Fact]
    public void A_one_shot_fires_when_the_accumulated_time_reaches_its_delay_and_is_then_gone()
    {
        TimeManager.Add(2f, Fire, 1, null);

        // Three steps make 1.5 seconds, short of the delay of 2. The fourth reaches exactly 2.0
        // and fires, so the limit is inclusive.
        for (int i = 0; i < 3; i++) TimeManager.Update(0.5f);
        Assert.Equal(0, fires);
        TimeManager.Update(0.5f);
        Assert.Equal(1, fires);
        Assert.Equal(0, TimeManager.Count);
        TimeManager.Update(5f);
        Assert.Equal(1, fires);
    }

    [Fact]
    public void A_long_frame_fires_an_endless_timer_once_and_again_on_the_next_update()
    {
        TimeManager.Add(1f, Fire, -1, null);

        // The step covers three whole periods but gives one fire. The next tiny update gives one
        // more, and the half second after it none, so missed periods are not all paid back.
        TimeManager.Update(3.5f);
        Assert.Equal(1, fires);
        TimeManager.Update(0.01f);
        Assert.Equal(2, fires);
        TimeManager.Update(0.5f);
        Assert.Equal(2, fires);
    }

    [Fact]
    public void An_update_of_exactly_zero_changes_nothing()
    {
        TimeManager.CallLater(Fire);
        TimeManager.Update(0.01f);
        // An endless timer with no delay would fire on an update that moves time. Update(0f)
        // leaves it alone, so the single fire counted is the earlier CallLater.
        TimeManager.Add(0f, Fire, -1, null);

        TimeManager.Update(0f);

        Assert.Equal(1, fires);
        Assert.Equal(0.01f, TimeManager.GetPlayingTime());
    }

    [Fact]
    public void Repeat_count_forty_gives_forty_fires()
    {
        TimeManager.Add(0.1f, Fire, 40, this);
        // A hundred steps are far more than the 40 fires need, so this also shows that the timer
        // stops once its count is used up.
        for (int i = 0; i < 100; i++) TimeManager.Update(0.1f);
        Assert.Equal(40, fires);
    }

    [Fact]
    public void Call_later_inside_a_callback_fires_on_the_following_update()
    {
        TimeManager.CallLater(() => TimeManager.CallLater(Fire));

        TimeManager.Update(0.02f);
        Assert.Equal(0, fires);
        TimeManager.Update(0.02f);
        Assert.Equal(1, fires);
    }

    [Fact]
    public void A_callback_that_removes_another_due_timer_prevents_its_fire()
    {
        uint victim = 0;
        // The lambda reads victim when it fires, not when it is added, so the id assigned on the
        // next line is the one removed. Both timers are due at 1 second, and the remover runs
        // first because it was added first.
        TimeManager.Add(1f, () => TimeManager.Remove(victim), 1, null);
        victim = TimeManager.Add(1f, Fire, 1, null);

        TimeManager.Update(1f);

        Assert.Equal(0, fires);
    }

    // Removed timers' records serve later timers: a record may come back only once no update can still fire it.
    [Theory]
    [InlineData(false)] // removed between updates
    [InlineData(true)]  // removed by a due timer's callback, and a new timer added in the same update
    public void A_removed_timer_never_fires_again_and_the_timer_after_it_fires_on_its_own_time(bool insideAnUpdate)
    {
        int old = 0, later = 0;
        uint victim = 0;
        if (insideAnUpdate)
            TimeManager.Add(1f, () =>
            {
                TimeManager.Remove(victim); // due in this update too, after this one
                // Added at 1 second with a delay of 0.5, so it is due at 1.5. The other branch
                // adds its timer at 0 with a delay of 1.5, which lets both cases share the checks
                // below.
                TimeManager.Add(0.5f, () => later++, 1, null);
            }, 1, null);
        victim = TimeManager.Add(1f, () => old++, -1, null);
        if (!insideAnUpdate)
        {
            TimeManager.Remove(victim);
            TimeManager.Add(1.5f, () => later++, 1, null);
        }

        TimeManager.Update(1f);
        Assert.Equal(0, old);
        Assert.Equal(0, later);
        TimeManager.Update(0.25f);
        Assert.Equal(0, later);
        TimeManager.Update(0.25f);
        Assert.Equal(1, later);
        // Four more seconds pass, enough for the removed endless timer to fire several times if
        // its record were still live.
        for (int i = 0; i < 8; i++) TimeManager.Update(0.5f);
        Assert.Equal(0, old);
        Assert.Equal(1, later);
        Assert.Equal(0, TimeManager.Count);
    }

    [Fact]
    public void Records_made_ahead_give_timers_the_ids_and_fires_of_new_ones()
    {
        TimeManager.MakeSpareRecords(3);
        Assert.Equal(0, TimeManager.Count);
        uint a = TimeManager.Add(0.5f, Fire, 2, null);
        uint b = TimeManager.Add(1f, Fire, 1, this);
        // Ids go up by one per added timer even when records were prepared beforehand, so making
        // spares uses up no ids.
        Assert.Equal(a + 1, b);
        // Removes the second timer through its owner. The first still fires at 0.5 and 1.0
        // seconds, giving the two fires expected.
        TimeManager.Remove(this);
        for (int i = 0; i < 4; i++) TimeManager.Update(0.5f);
        Assert.Equal(2, fires);
        Assert.Equal(0, TimeManager.Count);
    }

    [Fact]
    public void A_timer_removed_in_an_update_is_not_used_again_by_one_added_in_the_same_update()
    {
        uint victim = 0;
        int late = 0;
        // The victim is still in the update's due list when the new timer is added.
        TimeManager.Add(1f, () =>
        {
            TimeManager.Remove(victim);
            // Added at 1 second, so it is due at 6. The updates below bring the time to 5.9, where
            // it must be silent, and then to 6.1. Taking over the victim's record at once could
            // make it fire in the current update.
            TimeManager.Add(5f, () => late++, 1, null);
        }, 1, null);
        victim = TimeManager.Add(1f, Fire, 1, null);

        TimeManager.Update(1f);
        Assert.Equal(0, fires);
        Assert.Equal(0, late);
        TimeManager.Update(4.9f);
        Assert.Equal(0, late);
        TimeManager.Update(0.2f);
        Assert.Equal(1, late);
        Assert.Equal(0, TimeManager.Count);
    }

    [Fact]
    public void A_timer_added_after_others_ended_starts_as_a_new_one()
    {
        var owner = new object();
        uint first = TimeManager.Add(0.5f, Fire, 2, owner);
        TimeManager.Update(0.5f);
        TimeManager.Update(0.5f);
        Assert.Equal(2, fires);
        Assert.Equal(0, TimeManager.Count);

        int other = 0;
        uint second = TimeManager.Add(1f, () => other++, 3, null);
        Assert.NotEqual(first, second);
        // Neither the ended timer's owner nor its id reaches the new one.
        TimeManager.Remove(owner);
        TimeManager.Remove(first);
        Assert.Equal(1, TimeManager.Count);
        TimeManager.Update(0.5f);
        Assert.Equal(0, other);
        TimeManager.Update(0.5f);
        Assert.Equal(1, other);
        TimeManager.Update(1f);
        TimeManager.Update(1f);
        TimeManager.Update(1f);
        Assert.Equal(3, other);
        Assert.Equal(2, fires);
        Assert.Equal(0, TimeManager.Count);
    }

    [Fact]
    public void A_throwing_callback_loses_every_timer_with_it_and_logs_one_error()
    {
        int thrown = 0;
        Action bad = () => { thrown++; throw new InvalidOperationException("boom"); };
        TimeManager.Add(1f, bad, -1, null);
        TimeManager.Add(1f, Fire, -1, null);
        // Shares the delegate of the timer that throws. It would be due by the second update, at
        // 11 seconds, so thrown staying at 1 shows that it went as well. The Fire timer runs in
        // both updates and is the one left.
        TimeManager.Add(10f, bad, -1, null); // not due yet, goes too

        TimeManager.Update(1f);
        TimeManager.Update(10f);

        Assert.Equal(1, thrown);
        Assert.Equal(2, fires);
        Assert.Equal(1, TimeManager.Count);
        Assert.Contains("boom", Assert.Single(LogTexts(LogKind.Error)));
    }

    [Fact]
    public void Removal_by_owner_and_by_callback()
    {
        var owner = new object();
        TimeManager.Add(1f, Fire, -1, owner);
        TimeManager.Add(1f, () => fires += 10, -1, owner);
        TimeManager.Add(1f, Fire, -1, null);
        TimeManager.Add(1f, Fire, -1, null);

        TimeManager.Remove(owner);
        TimeManager.Remove((object?)null); // no owner: nothing
        Assert.Equal(2, TimeManager.Count);

        // Delegates compare by target and method, so the new Action matches both remaining timers.
        // The call answers 2, the number of matches, yet with false only one leaves: Count goes
        // from 2 to 1.
        Assert.Equal(2, TimeManager.Remove(new Action(Fire), false)); // a handler built anew is the same listener
        Assert.Equal(1, TimeManager.Count);
        Assert.Equal(1, TimeManager.Remove(Fire, true));
        Assert.Equal(0, TimeManager.Remove(Fire, true));
        TimeManager.Remove(999u);
        Assert.Equal(0, TimeManager.Count);
    }

    [Fact]
    public void The_persistent_core_drives_timers_on_unscaled_time_even_while_paused()
    {
        new GameObject("Core").AddComponent<Core>();
        var copy = new GameObject("Core copy").AddComponent<Core>();
        FrameClock.timeScale = 0;
        TimeManager.Add(1f, Fire, 1, null);

        // At 45 frames a second, 44 frames make about 0.98 seconds and two more make about 1.02.
        // Stepping from just below to just above 1 avoids depending on float rounding at exactly
        // 45 frames.
        Host.RunFrames(44);
        Assert.Equal(0, fires);
        Host.RunFrames(2);

        Assert.Equal(1, fires);
        Assert.True(copy == null);
        Assert.NotNull(Core.inst);
        Assert.True(Core.inst!.gameObject.IsPersistent);
    }

    [Fact]
    public void The_remote_clock_is_never_set_so_the_device_clock_answers()
    {
        Clock.Current = new FakeClock(new DateTime(2024, 5, 1, 12, 0, 0));
        // The fake clock stands still between the two calls, so both must give the same second.
        // The fallback to the device clock also logs one error.
        Assert.Equal(TimeTool.GetUtcSecond(), TimeManager.GetNowRemoteSecond());
        Assert.Equal("remote time is invalid", Assert.Single(LogTexts(LogKind.Error)));
    }
}
