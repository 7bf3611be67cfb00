using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>A whole run of section 1 played headless to its exit, its result handed on and its progress stored.</summary>
public sealed class SectionEndFlowTests : BattleSceneTest
{
    [Fact]
    public void A_run_of_section_one_played_to_the_exit_hands_its_result_and_stores_the_new_frontier()
    {
        var handed = new List<BattleResult>();
        ResultFlowLinks.OnBattleEnd = handed.Add;
        int material = int.Parse(ItemModel.inst.dicItemData.First(p => p.Value.itemType == ItemType.MATERIAL).Key);
        Enter(1);
        Seconds(1);
        // The last slot is the exit room: it has no start trigger, its door opens with the one before it.
        int last = Model.lstBattleMapData.Count - 2;
        for (int map = 0; map <= last; map++)
        {
            for (int w = Math.Max(0, Model.currEnemyWaveIndex); w < Model.lstBattleMapData[map].enemyWave && !Model.currMapPassed; w++) KillWave();
            Seconds(1);
            Assert.True(Model.currMapPassed);
            // The stand-in enemies carry nothing: the loot a dying enemy would record.
            BattleTool.RecordLoot(new DropInfo(material, 1));
            Model.getedCoin += 1.25f;
            Model.waitSelectSkillTimes = 0; // the skill choices a player would make
            if (!Model.currMapNpcDialogComplete)
            {
                Model.currMapNpcDialogComplete = true; // the character's dialog, read to its end
                Message.Send(MsgType.OPEN_MAP_DOOR);
            }
            if (map < last) TouchStartTrigger(map + 1);
        }
        Seconds(1);
        var portal = Manager.obstacles.transform.Children.Select(c => c.gameObject.GetComponentInChildren<FinalPortalBehaviour>(true))
            .OfType<FinalPortalBehaviour>().Single();
        Manager.hero!.transform.position = portal.transform.position;
        Seconds(1);

        var result = Assert.Single(handed);
        Assert.True(result.success && result.newRecord && result.firstPass);
        Assert.Equal(1, result.section);
        Assert.Equal(Model.GetPassMapCount(), result.passMapCount);
        Assert.Equal(BattleTool.GetResultDropInfo().Select(d => (d.dropItemId, d.dropItemCount)),
            result.lstResultDropInfo.Select(d => (d.dropItemId, d.dropItemCount)));
        // 1.25 coins a fought map (the boss map included), the fraction dropped
        Assert.Equal([(ItemDefine.COIN_ITEM_ID, (int)(1.25f * (last + 1))), (material, last + 1)], result.lstResultDropInfo.Select(d => (d.dropItemId, d.dropItemCount)));
        // What a restart reads back: the frontier past section 1 and no run to resume.
        Assert.Equal((1, 0), (GameManager.ReadSectionPassInfo()[nameof(SectionGroup.NORMAL_MODE)].currSectionIndex,
            GameManager.ReadSectionPassInfo()[nameof(SectionGroup.NORMAL_MODE)].passMapCount));
        Assert.False(SettingsStore.HasKey(BattleModel.BattleInitInfoKey) || SettingsStore.HasKey(BattleModel.BattleProgressInfoKey));
        Assert.Equal(0, Model.GetConsecutiveFailCount(1));
    }

    [Fact]
    public void Closing_the_application_mid_run_reports_the_finish_once_and_keeps_the_run_to_resume()
    {
        Enter(1);
        Seconds(1);
        World.BroadcastQuit();
        World.BroadcastQuit();
        Assert.True(Model.battleFinish);
        Assert.Equal((int)BattleFinishType.PLAYER_QUIT_APP_CLOSE, SDKMgr.inst.Cause);
        Assert.True(SettingsStore.HasKey(BattleModel.BattleInitInfoKey));
    }
}
