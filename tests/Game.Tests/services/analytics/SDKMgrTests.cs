/*
 * Fills the SDKMgr counters, starts a stage or a battle and checks which counters survive. Stage
 * and Totals read the two groups as arrays, so a counter that moves between the groups or is added
 * must be entered there and in Played.
 */
using Engine;
using Xunit;

namespace Game.Tests;

public class SDKMgrTests : EngineTest
{
    /// <summary>
    /// Gives each counter that is compared later a non-zero value, so one that is not cleared is
    /// noticed.
    /// </summary>
    private static SDKMgr Played()
    {
        var sdk = SDKMgr.inst;
        sdk.SkillAttackTimes = sdk.TotalSkillAttackTimes = 2;
        sdk.ReduceHp = 120;
        sdk.RollCountCurStage = 3;
        sdk.MonsterAttackTimes = sdk.MonsterRangeAttackTimes = sdk.ObstacleAttackTimes = 1;
        sdk.killedTimes = sdk.TotalKilledTimes = 1;
        sdk.ActivePauseTimes = sdk.TotalActivePauseTimes = 4;
        sdk.PassivePauseTimes = sdk.TotalPassivePauseTimes = 5;
        return sdk;
    }

    private static int[] Stage(SDKMgr s) =>
        [s.SkillAttackTimes, s.ReduceHp, s.RollCountCurStage, s.MonsterAttackTimes, s.MonsterRangeAttackTimes,
         s.ObstacleAttackTimes, s.killedTimes, s.ActivePauseTimes, s.PassivePauseTimes];

    private static int[] Totals(SDKMgr s) =>
        [s.TotalSkillAttackTimes, s.TotalKilledTimes, s.TotalActivePauseTimes, s.TotalPassivePauseTimes];

    [Fact]
    public void Entering_the_next_map_clears_the_stage_counters_but_keeps_the_battle_totals()
    {
        var sdk = Played();

        // The map index counts from zero and Progress from one: index 2 gives 3.
        sdk.StartStage(mapIndex: 2, mapName: "A_3");

        Assert.All(Stage(sdk), v => Assert.Equal(0, v));
        Assert.Equal([2, 1, 4, 5], Totals(sdk));
        Assert.Equal(3, sdk.Progress);
        Assert.Equal("A_3", sdk.RealMapIndex);
    }

    [Fact]
    public void A_battle_start_clears_both_and_a_finish_records_cause_and_clock()
    {
        // Read before any battle starts: a fresh instance already stands at 1.
        Assert.Equal(1, SDKMgr.inst.Progress);
        var sdk = Played();

        sdk.StartBattle(nowTicks: 1_000, mapIndex: 0, mapName: "A_0");
        // The clock is in ticks of 100 ns: 600001000 - 1000 = 600000000 ticks, which is 60
        // seconds.
        sdk.FinishBattle(cause: 3, nowTicks: 600_001_000);

        Assert.All(Stage(sdk).Concat(Totals(sdk)), v => Assert.Equal(0, v));
        Assert.Equal(1, sdk.Progress);
        Assert.Equal(3, sdk.Cause);
        Assert.Equal(60f, AnalysticsUtil.BattleSeconds(sdk.GameStartTotalTime, sdk.GameEndTotalTime));
    }
}
