using Engine;
using Xunit;

namespace Game.Tests;

public class DataTablesTests : EngineTest
{
    private static GameManager NewManager() => new GameObject("GameManager").AddComponent<GameManager>();

    [Fact]
    public void Shipped_tables_read_completely_without_warnings()
    {
        var gm = NewManager();
        Assert.True(gm.ReadData(), gm.dataReadError);
        Assert.DoesNotContain(Logs, l => l.Kind is LogKind.Error or LogKind.Exception or LogKind.Warning);

        Assert.Equal(24, gm.dicSectionData.Count);
        Assert.Equal(new[] { 0 }, gm.dicGroupSectionData[SectionGroup.NEWBIE_GUIDE].Select(s => s.section));
        Assert.Equal(Enumerable.Range(1, 10), gm.dicGroupSectionData[SectionGroup.NORMAL_MODE].Select(s => s.section));
        Assert.Equal(Enumerable.Range(2001, 10), gm.dicGroupSectionData[SectionGroup.HERO_MODE].Select(s => s.section));
        Assert.Equal(new[] { 3001, 3002, 3003 }, gm.dicGroupSectionData[SectionGroup.ACTIVITY].Select(s => s.section));
        Assert.True(gm.lstPlayerLvData.Count >= 61);
        Assert.Equal(10, gm.lstSuperSkillData.Count);
        Assert.Contains(101, gm.dicBattleLevelData.Keys);
        Assert.True(HeroModel.inst.dicHeroData.Count >= 6);
        Assert.NotNull(ItemModel.inst.GetItemDataByEquipId("1001"));
        Assert.NotEmpty(ExpeditionModel.inst.lstExpeditionData);
        Assert.Equal(ExpeditionModel.inst.lstExpeditionData.Count, ExpeditionModel.inst.lstFinalRewardDropId.Count);
        Assert.Equal(10, GameConfig.inst.openedSectionCount);
    }
}
