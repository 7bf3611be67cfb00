/*
 * Drives the Collect calls with the readiness flag in Sources off, then switches it on and calls
 * SendTempEvents to replay what was held. Sink records what is really sent and HeldEventCount
 * tells what still waits, so each test reads both sides of the queue. The flag alone releases
 * nothing here: the held events go out in the SendTempEvents call that follows it.
 */
using Engine;
using Xunit;
using static Game.Services.AnalysticsUtil;

namespace Game.Tests;

public class HeldEventTests : AnalyticsTest
{
    [Fact]
    public void Game_start_built_before_readiness_goes_out_after_it_with_its_original_values()
    {
        CollectGameStartEvent(enterBattleCount: 4, section: 2, sectionEnterCount: 3, bContinue: true, heroId: 1002, heroLv: 7);
        // Later builders reuse the shared set; the held copy must not see their values.
        CollectGainMoneyEvent(MONEY_TYPE.MT_GOLD, 150, GAIN_MONEY_USAGE.GAIN_MONEY_USAGE_CHAPTER_DROP);
        CollectUIShowEvent("SIGN_IN");
        Assert.Equal(["GAIN_MONEY", "UI_SHOW_SIGN_IN"], Sink.Names);

        Sources.ThirdDependencesOver = true;
        SendTempEvents();

        Assert.Equal(["GAIN_MONEY", "UI_SHOW_SIGN_IN", "GAME_START"], Sink.Names);
        // The start event was built first but sits at index 2, because the two events that are not
        // held were sent while it waited.
        var start = Sink.Events[2];
        Assert.Equal(["time", "level", "num", "openType", "heroId", "heroLv"], start.Keys);
        // The values follow the key order, not the argument order by name: bContinue true arrives
        // as openType 1.
        Assert.Equal(new object[] { 4, 2, 3, 1, 1002, 7 }, start.Params!.Select(kv => kv.Value));
    }

    [Fact]
    public void A_second_readiness_message_sends_nothing_again_and_later_battle_events_go_out_at_once()
    {
        CollectGameStageEnterEvent(1, 1, 2, 2, "A_2");
        CollectChapterFirst3Event(1, 1001, 2, 1.5f);
        Assert.Empty(Sink.Events);

        Sources.ThirdDependencesOver = true;
        SendTempEvents();
        // The second call finds the queue already emptied, so the two names below must not appear
        // twice.
        SendTempEvents();
        Assert.Equal(["GAME_ENTER", "CHAPTER_FIRST3"], Sink.Names);
        Assert.Equal(0, HeldEventCount);

        CollectBattleEndEvent(1, 1, false, 1, 3, 3, 0, true, 1);
        Assert.Equal("BATTLE_END", Sink.Events[^1].Name);
        Assert.Equal(0, HeldEventCount);
    }

    /// <summary>
    /// Calls ten builders with readiness off. Only CHAR_CHAPTER, from CollectPlayerChapterUpdate,
    /// reaches the sink, which leaves nine held; a builder that changes sides alters both asserts.
    /// </summary>
    [Fact]
    public void Every_held_kind_is_held_while_the_services_are_not_ready_and_others_are_not()
    {
        CollectGameStartEvent(1, 1, 1, false, 1001, 1);
        CollectBattleStartEvent(1, 1, false, 100, 10, 5, 2);
        CollectGameStageEnterEvent(1, 1, 2, 2, "A_2");
        CollectGameStageEvent(1, 1, 1, 1, "A_1", 0, 0, 0, 0, 1.5f, 0, 0, 0, 0, 0);
        CollectGameEndEvent(1, 1, 1, "A_1", 1, false, 0, 0, 0, 20, 1, 0, true);
        CollectBattleEndEvent(1, 1, false, 1, 1, 1, 0, false, 0);
        CollectChapterFirst1Event(1, 1001, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);
        CollectChapterFirst2Event(1, 0, 0, 0, 0, 0, 0, 0, 0, 1, 0, 0, 0, 1);
        CollectChapterFirst3Event(1, 1001, 1, 1);
        CollectPlayerChapterUpdate(2, 0);

        Assert.Equal(["CHAR_CHAPTER"], Sink.Names);
        Assert.Equal(9, HeldEventCount);
    }

    [Fact]
    public void Nothing_is_sent_held_or_logged_before_the_facade_is_bound()
    {
        // After Reset only Sources is put back, so the three calls run without a sink. Binding it
        // and replaying afterwards proves that they were dropped rather than queued.
        Reset();
        AnalysticsUtil.Sources = Sources;
        CollectGameStartEvent(1, 1, 1, false, 1001, 1);
        CollectGainMoneyEvent(MONEY_TYPE.MT_DIAMOND, 10, GAIN_MONEY_USAGE.GAIN_MONEY_USAGE_PURCHASE);
        CollectGainMaterialEvent(GAIN_MATERIAL_TYPE.MATERIAL_GAIN_SIGNIN, [(300, 1)]);

        Init(Sink.Send);
        Sources.ThirdDependencesOver = true;
        SendTempEvents();

        Assert.Empty(Sink.Events);
        Assert.Empty(Logs);
    }

    [Fact]
    public void A_failing_replay_stops_at_that_event_logs_once_and_never_sends_twice()
    {
        for (var stage = 1; stage <= 5; stage++) CollectGameStageEnterEvent(1, 1, stage, stage, "A_" + stage);
        // The condition is true once two events are recorded, so the send of stage 3 fails. The
        // count then stays at 2, and a replay that went on would fail for stages 4 and 5 too; the
        // single error line shows that it stopped.
        Sink.FailOn = _ => Sink.Events.Count == 2;
        Sources.ThirdDependencesOver = true;

        SendTempEvents();

        Assert.Equal([1, 2], Sink.Events.Select(e => (int)e["stage"]));
        Assert.Single(LogLines(LogKind.Error));

        // The failed one is lost; the two after it were never sent and go out on the next replay only.
        Sink.FailOn = _ => false;
        SendTempEvents();
        // A further replay with an empty queue, to show that stages 4 and 5 are removed once sent.
        SendTempEvents();
        Assert.Equal([1, 2, 4, 5], Sink.Events.Select(e => (int)e["stage"]));
    }
}
