/*
 * Checks the blue chest that is paid for by watching an ad. The constructor uses up the free first
 * chest, lets the interval pass and runs frames until a video is available, so the theory starts
 * with one piece and one opening already counted. The theory then asks for the chest, ends the
 * simulated video one way or the other and compares the totals.
 */
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>The free blue chest after the first one, paid by a rewarded video of the desktop simulator.</summary>
public sealed class BlueChestVideoTests : StoreTest
{
    public BlueChestVideoTests()
    {
        Store.LoadStoreInfo();
        new GameObject("Core").AddComponent<Core>();
        RmtCfgDef.InitDefault();
        var agent = new GameObject("AdAgent").AddComponent<AdAgent>();
        agent.InitAd();
        agent.AppStart();
        Assert.True(StoreTool.TryOpenEquipChestBlue(false, true)); // the very first, free at once
        Advance(StoreDefine.CHEST_BLUE_FREE_INTERVAL_FIRST_TIME);
        Assert.True(RunUntil(() => ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_OPEN_EQUIP_CHEST_BLUE)));
    }

    private static AdSimulator Sim => AdSimulator.Current!;

    /// <summary>
    /// Tests the condition before a frame and once more after the loop, so one met by the last
    /// frame still counts. The default 900 frames are 20 s of game time.
    /// </summary>
    private bool RunUntil(Func<bool> until, int frames = 900)
    {
        for (int i = 0; i < frames && !until(); i++)
        {
            Time.AdvanceSeconds(1.0 / 45);
            Host.Step();
        }
        return until();
    }

    [Theory]
    [InlineData(true, 2, 2)]
    [InlineData(false, 1, 1)]
    public void The_video_pays_for_the_free_chest_and_only_a_rewarded_one_grants_it(bool watchToEnd, int pieces, int opened)
    {
        AchievementRewardModel.inst.blueKeyCount = 3;

        Assert.True(StoreTool.TryOpenEquipChestBlue(false, true));
        Assert.True(RunUntil(() => Sim.Showing != null));
        Assert.Equal(1, EquipCount(WhiteEquip)); // nothing before the video ends
        if (watchToEnd) Sim.WatchToEnd();
        else Sim.CloseEarly();
        // This condition is never met, so 45 frames, one second, go by in which the result can
        // arrive.
        RunUntil(() => false, 45);

        Assert.Equal(pieces, EquipCount(WhiteEquip));
        Assert.Equal(opened, Store.chestBlueOpenTimes);
        Assert.Equal(watchToEnd, !Store.isChestBlueFree);
        Assert.Equal(3, AchievementRewardModel.inst.blueKeyCount);
        Assert.Empty(Tips);
    }
}
