/*
 * Checks how the battle model counts passed maps and bosses from the current slot, and how its
 * guide step and state notify listeners, using a four-slot section that the constructor puts in
 * the inherited Model before each case.
 */
using Xunit;

namespace Game.Tests;

public sealed class PassedMapsTests : BattleTest
{
    public PassedMapsTests()
    {
        // Shown numbers 1, 0 (an unnumbered room), 2, 3; a boss on the second and the fourth slot.
        Model.lstMapBriefData = new[] { 1, 0, 2, 3 }.Select(n => new SectionMapBriefData { showMapNumber = n }).ToList();
        Model.lstBattleMapInfo = new[] { false, true, false, true }.Select(b => new BattleMapInfo { isBossMap = b }).ToList();
    }

    /// <summary>
    /// With slot 2 not yet passed, slots 0 and 1 lie behind; the unnumbered one adds nothing, so
    /// one map and one boss count. Slot 3 passed includes itself, giving 3 and 2. Slot 4 is past
    /// the end: shown number 0, no boss.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0, 0, 1)]
    [InlineData(0, true, 1, 0, 1)]
    [InlineData(1, false, 1, 0, 0)]
    [InlineData(2, false, 1, 1, 2)]
    [InlineData(3, true, 3, 2, 3)]
    [InlineData(4, false, 3, 2, 0)]
    public void Passed_maps_and_bosses_count_back_from_the_current_slot(int slot, bool passed, int passedNumber, int bosses, int shown)
    {
        Model.currMapIndex = slot;
        Model.currMapPassed = passed;
        Assert.Equal(passedNumber, Model.GetPassMapCount());
        Assert.Equal(bosses, Model.GetPassBossCount());
        Assert.Equal(shown, Model.GetCurMapNumber());
        Assert.Equal(slot is 1 or 3, Model.IsBossNow());
    }

    [Fact]
    public void Guide_steps_notify_and_wait_for_completion()
    {
        var events = new List<string>();
        Model.AddListener(BattleEvent.BATTLE_GUIDE_STEP_CHANGE, _ => events.Add("step"));
        Model.AddListener(BattleEvent.BATTLE_GUIDE_STATE_CHANGE, _ => events.Add("state"));
        Model.battleGuideStep = BattleGuideStep.MOVE;
        Assert.Equal(BattleGuideState.WAIT_COMPLETE, Model.battleGuideState);
        Model.battleGuideState = BattleGuideState.COMPLETE;
        // Setting the step first moves the state to WAIT_COMPLETE, so "state" is heard before
        // "step".
        Assert.Equal(new[] { "state", "step", "state" }, events);
        Model.EnterSection(1);
        Assert.Equal((BattleGuideStep.NONE, BattleGuideState.COMPLETE), (Model.battleGuideStep, Model.battleGuideState));
        // Still three: entering a section resets both values without these listeners hearing of
        // it.
        Assert.Equal(3, events.Count);
    }
}
