using Engine;
using Xunit;

namespace Game.Tests;

public class GarbageRecordTests : RecordTest
{
    private static readonly string[] TextKeys =
    [
        "SectionPassInfo", "FirstEnterTime", "LogTime", "ActivitySectionOpenTime", "EquipEquipInfoList",
        "UnequipEquipInfoList", "HeroInfoDictionary", "GuideInfo",
    ];

    [Fact]
    public void A_store_full_of_garbage_starts_the_game_and_logs_each_reset()
    {
        var intKeys = RecordKey.IntKeys.Select(k => k.Key)
            .Concat(["SelectSectionIndex", "SelectSectionIndexHeroMode", "DataUpdateVersion", "HandDirection"]).ToList();
        foreach (var key in intKeys) PlayerPrefs.SetString(key, "garbage{");
        foreach (var key in RecordKey.SwitchKeys) PlayerPrefs.SetInt(key, 7);
        foreach (var key in TextKeys) PlayerPrefs.SetString(key, "{not: [a record");

        new GameObject("Core").AddComponent<Core>();
        var gm = GameManager.CreateInScene()!;
        Assert.True(gm.isStarted);
        Assert.NotNull(gm.activitySectionManager);
        Host.RunFrames(60);

        foreach (var key in intKeys.Concat(RecordKey.SwitchKeys).Concat(["SectionPassInfo", "FirstEnterTime", "LogTime", "ActivitySectionOpenTime"]))
            Assert.Contains(Warnings, w => w.Contains($"\"{key}\"") && w.Contains("reset"));
        Assert.DoesNotContain(Logs, l => l.Kind is LogKind.Error or LogKind.Exception);

        // Every value reads as its default and the record is usable again.
        Assert.Equal(0, gm.GetMoney());
        Assert.Equal(5, gm.GetAdBuyPowerTimes());
        Assert.Equal(1, gm.GetExpeditionHornCount());
        Assert.True(gm.RollOpen());
        Assert.Equal("false", PlayerPrefs.GetString("音乐开关"));
        Assert.Equal(10, PlayerPrefs.GetInt("DataUpdateVersion"));
        Assert.Equal(SectionGroup.NORMAL_MODE, gm.selectSectionGroup);
        Assert.Equal(0, gm.selectSectionIndex);
        Assert.Equal(clock.Now, gm.firstEnterTime);
        Assert.Equal(SavedValue.FormatDate(clock.Now), PlayerPrefs.GetString("LogTime"));
        Assert.False(PlayerPrefs.HasKey("SectionPassInfo"));
        Assert.False(ActivitySectionModel.inst.isActivitySectionOpen);
        gm.ChangeMoney(100, false, 0);
        Assert.Equal(100, gm.GetMoney());

        // The next start reads the repaired record without a word.
        Logs.Clear();
        gm.ReadInfo();
        Assert.DoesNotContain(Logs, l => l.Kind is LogKind.Warning or LogKind.Error);
    }

    [Theory]
    [InlineData("{\"NORMAL_MODE\":{\"currSectionIndex\":\"two\",\"passMapCount\":0}}")]
    [InlineData("[1,2]")]
    [InlineData("null")]
    [InlineData("{\"NORMAL_MODE\":{\"currSectionIndex\":99999999999,\"passMapCount\":0}}")]
    public void Unreadable_section_progress_starts_from_nothing(string stored)
    {
        PlayerPrefs.SetString("SectionPassInfo", stored);
        var progress = GameManager.ReadSectionPassInfo();
        Assert.All(progress.Values, p => Assert.Equal(0, p.currSectionIndex));
        Assert.Equal(4, progress.Count);
        Assert.Contains(Warnings, w => w.Contains("\"SectionPassInfo\""));
    }

    [Fact]
    public void Progress_beyond_the_section_list_is_kept_within_it()
    {
        var gm = ManagerWithSections((SectionGroup.NORMAL_MODE, [1, 2, 3]), (SectionGroup.HERO_MODE, [2001, 2002]));
        PlayerPrefs.SetInt("是否第一次进入游戏", 1);
        PlayerPrefs.SetInt("DataUpdateVersion", 10);
        PlayerPrefs.SetString("SectionPassInfo", "{\"NORMAL_MODE\":{\"currSectionIndex\":7,\"passMapCount\":-3},\"HERO_MODE\":{\"currSectionIndex\":-1,\"passMapCount\":2}}");
        PlayerPrefs.SetInt("SelectSectionIndex", 12);
        gm.ReadInfo();
        Assert.Equal(2, gm.GetSectionPassInfo(SectionGroup.NORMAL_MODE).currSectionIndex);
        Assert.Equal(0, gm.GetSectionPassInfo(SectionGroup.NORMAL_MODE).passMapCount);
        Assert.Equal(0, gm.GetSectionPassInfo(SectionGroup.HERO_MODE).currSectionIndex);
        Assert.Equal(2, gm.selectSectionIndex);
        Assert.Equal(3, gm.GetBestSectionId(SectionGroup.NORMAL_MODE));
    }
}
