/*
 * Checks how an expedition run is written to the settings store and read back, working directly on
 * the model with a clock the tests set. The usual course is to load or create a run, change and
 * save it, move the clock or damage the stored text, and then call Reload and look at the model it
 * returns. The run, its grids, its start time and the battle snapshot have separate keys. A
 * damaged run or grid record starts the run afresh, whereas a damaged snapshot is dropped on its
 * own.
 */
using System.Text.Json;
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>The stored run: its exact form, the opening rule, the catch-up reset and damaged records.</summary>
public class ExpeditionRecordTests : ExpeditionTest
{
    /// <summary>
    /// Compared as a sequence, so the order of the members is part of the stored form as well as
    /// their names. A member that is added, removed or moved has to be changed here too.
    /// </summary>
    private static readonly string[] InfoKeys =
    [
        "normalSectionIndex", "currFloorIndex", "lstSelectGridIndex", "nextGridColumnIndex", "getedCurrFloorPassReward",
        "dicHeroInfo", "lstHeroOrder", "lstReduceHpRatio", "lstPriorityBattleLv", "lstPriorityUpgradeSkill",
        "lstPriorityAngelSkill", "lstPriorityDevilSkill", "lstUpgradeSkill", "lstAngelSkill", "lstDevilSkill",
        "lstLuckyStarSkill", "lstSelectedSkill", "currLv", "currExperience", "currEnergyRatio", "passedBattleGrid",
    ];

    /// <summary>
    /// Loading with nothing stored creates a run and writes it at once, so the text can be read
    /// without a call to save.
    /// </summary>
    [Fact]
    public void A_fresh_run_is_stored_with_lists_as_json_text_an_empty_team_and_no_chosen_grid()
    {
        Model.LoadExpeditionInfo();
        Assert.True(Model.expeditionOpened);
        var text = StoredText("ExpeditionInfo");
        using var doc = JsonDocument.Parse(text);
        Assert.Equal(InfoKeys, doc.RootElement.EnumerateObject().Select(p => p.Name));
        Assert.Contains("\"lstSelectGridIndex\":\"[0]\"", text);
        Assert.Contains("\"nextGridColumnIndex\":-1", text);
        Assert.Contains("\"lstHeroOrder\":\"[]\"", text);
        // The heroes are a JSON object kept as text, so their quotes are escaped. All of them
        // start alive and at full health.
        Assert.Contains("\"dicHeroInfo\":\"{\\\"1001\\\":{\\\"heroId\\\":\\\"1001\\\",\\\"isAlive\\\":true,\\\"hpRatio\\\":1}", text);
        // Lists are held as strings and plain numbers as numbers; a reader that expected a real
        // array would refuse the record.
        Assert.Equal(JsonValueKind.String, doc.RootElement.GetProperty("lstUpgradeSkill").ValueKind);
        Assert.Equal(JsonValueKind.Number, doc.RootElement.GetProperty("currEnergyRatio").ValueKind);
        Assert.Equal("03/02/2026 09:00:00", StoredText("ExpeditionInfoLastResetTime"));
        Assert.Equal(1, SettingsStore.GetInt("IsExpeditionOpened"));
        // A snapshot exists only once a battle has been recorded, so a fresh run has no such key.
        Assert.Equal("<absent>", StoredText("ExpeditionBattleProgress"));
        Assert.StartsWith("[[[{\"battleMapDataSection\":\"\",\"battleMapDataGroup\":\"\",\"battleMapDataIndex\":0,\"lstEnemyGroupIndex\":null,\"mapTextureId\":\"\",\"sectionMode\":1,\"fogColor\":null}],[{\"battleMapDataSection\":\"s1\"",
            StoredText("ExpeditionGridIno"));
    }

    [Fact]
    public void Saving_then_loading_restores_every_field()
    {
        Model.LoadExpeditionInfo();
        // Nearly all values differ from those of a fresh run, so a field that is not stored or not
        // read shows up in the comparison.
        Model.currFloorIndex = 0;
        Model.lstSelectGridIndex = [0, 1, 1];
        Model.nextGridColumnIndex = -1;
        Model.getedCurrFloorPassReward = true;
        Model.dicHeroInfo["1002"] = new ExpeditionHeroInfo { heroId = "1002", isAlive = false, hpRatio = 0 };
        Model.dicHeroInfo["1003"].hpRatio = 0.37f;
        Model.lstHeroOrder = ["1003", "1001"];
        Model.lstReduceHpRatio = [0.1f, 0.25f];
        Model.lstUpgradeSkill.Add(new SkillGroupData { skillGroup = 1, skillId = 55, weight = 7 });
        Model.lstLuckyStarSkill.Add(new SkillGroupData { skillGroup = 4, skillId = 66, weight = 2 });
        Model.lstSelectedSkill = [55, 55, 12];
        Model.currLv = 4;
        Model.currExperience = 130;
        Model.currEnergyRatio = 0.1f;
        Model.passedBattleGrid = true;
        Model.SaveExpeditionInfo();
        // Assigning the snapshot stores it right away, as the text is read back below without
        // another save.
        Model.expeditionBattleProgress = new ExpeditionBattleProgress
        {
            currMapIndex = 1, currMapBattleTime = 12.5f, heroPosX = 3, heroPosZ = -2, currEnemyWaveIndex = 2,
            lstEnemyOutputCoefficient = [0.5f, 0.5f], canDropCoin = 90, lstWaveDropInfo = [[new DropInfo(101, 2)], []],
            lstBattleEnemyInfo = [new BattleEnemyInfo { enemyId = 7, enemyColorIndex = 1, enemyHpRatio = 0.4f, lstDropItems = [new DropInfo(102, 3)], dropCoin = 2.5f }],
        };
        Assert.StartsWith("{\"currMapIndex\":1,\"currMapBattleTime\":12.5,\"waitSelectSkillTimes\":0,\"heroPosX\":3,\"heroPosZ\":-2,\"currEnemyWaveIndex\":2,\"currEnemyWaveTime\":0,\"lstBattleEnemyInfo\":[{\"enemyId\":7,",
            StoredText("ExpeditionBattleProgress"));
        // One hour short of the two days, so the reload restores the run and does not reset it.
        AdvanceHours(47);

        var back = Reload();
        Assert.Equal([0, 1, 1], back.lstSelectGridIndex);
        Assert.Equal(-1, back.nextGridColumnIndex);
        Assert.True(back.getedCurrFloorPassReward);
        Assert.False(back.dicHeroInfo["1002"].isAlive);
        Assert.Equal(0.37f, back.dicHeroInfo["1003"].hpRatio);
        Assert.Equal(["1003", "1001"], back.lstHeroOrder);
        Assert.Equal([0.1f, 0.25f], back.lstReduceHpRatio);
        // Not set by this test, so the loaded list is compared with the one the first model holds.
        Assert.Equal(Model.lstPriorityBattleLv, back.lstPriorityBattleLv);
        Assert.Equal(55, Assert.Single(back.lstUpgradeSkill).skillId);
        Assert.Equal(2, Assert.Single(back.lstLuckyStarSkill).weight);
        Assert.Equal([55, 55, 12], back.lstSelectedSkill);
        Assert.Equal((4, 130, 0.1f, true), (back.currLv, back.currExperience, back.currEnergyRatio, back.passedBattleGrid));
        Assert.Equal(Model.lastResetTime, back.lastResetTime);
        // The grids are compared through their written form, which covers all stored members at
        // every level in one check.
        Assert.Equal(ExpeditionRecord.WriteGridInfo(Model.lstExpeditionGridInfo), ExpeditionRecord.WriteGridInfo(back.lstExpeditionGridInfo));
        var progress = Assert.IsType<ExpeditionBattleProgress>(back.expeditionBattleProgress);
        Assert.Equal((1, 12.5f, 2, 90), (progress.currMapIndex, progress.currMapBattleTime, progress.currEnemyWaveIndex, progress.canDropCoin));
        Assert.Equal(101, progress.lstWaveDropInfo[0][0].dropItemId);
        var enemy = Assert.Single(progress.lstBattleEnemyInfo);
        Assert.Equal((7, 1, 0.4f, 2.5f, 102), (enemy.enemyId, enemy.enemyColorIndex, enemy.enemyHpRatio, enemy.dropCoin, enemy.lstDropItems[0].dropItemId));
    }

    /// <summary>
    /// A hundred hours hold two full rounds of 48, which makes 96, so the new run counts as started
    /// 4 hours ago and has 44 hours left. Counting from the moment of opening would show 48 hours
    /// instead.
    /// </summary>
    [Fact]
    public void Opening_a_hundred_hours_later_starts_one_run_whose_start_keeps_the_two_day_rhythm()
    {
        Model.LoadExpeditionInfo();
        Model.lstSelectGridIndex = [0, 1];
        Model.SaveExpeditionInfo();
        AdvanceHours(100);

        var back = Reload();
        Assert.Equal(Clock.Current.Now.AddHours(-4), back.lastResetTime);
        // The old path [0, 1] is gone and the team is back at the start.
        Assert.Equal([0], back.lstSelectGridIndex);
        Assert.Equal("44:00:00", ExpeditionModel.FormatCountDown(back.GetResetCountDown(Clock.Current.Now)));
        // The shifted start is stored too, so that the next load goes on from it and not from the
        // old run.
        Assert.Equal("03/06/2026 09:00:00", StoredText("ExpeditionInfoLastResetTime"));
    }

    /// <summary>
    /// The rhythm is measured in real seconds. A difference of local times would be wrong by the
    /// shift when the clocks change within the two days.
    /// </summary>
    [Theory]
    [MemberData(nameof(DaylightSavingChanges.All), MemberType = typeof(DaylightSavingChanges))]
    public void Across_a_daylight_saving_change_a_run_resets_after_two_real_days_and_keeps_their_rhythm(string zoneId, DateTime changeUtc)
    {
        // Starting twelve hours before the change puts it well inside the run's two days.
        var start = changeUtc.AddHours(-12);
        // The clock has to be set before the load, because the new run takes its start time from
        // it.
        DaylightSavingChanges.SetClock(Time, zoneId, start);
        Model.LoadExpeditionInfo();
        Assert.Equal(Clock.Current.Now, Model.lastResetTime);

        // One second short of 172800, so there is no reset yet and the countdown reads one second.
        Time.UtcNow = start.AddSeconds(172799);
        Assert.False(Model.CheckResetExpeditionInfo(Clock.Current.Now));
        Assert.Equal("00:00:01", ExpeditionModel.FormatCountDown(Model.GetResetCountDown(Clock.Current.Now)));

        // Started again three hours late: the new run counts from two real days after the old one.
        Time.UtcNow = start.AddSeconds(172800 + 3 * 3600);
        var back = Reload();
        // The start is kept as local time, so the expected moment is worked out in UTC and
        // converted afterwards. Three of the 48 hours have passed, which leaves 45.
        Assert.Equal(TimeTool.ToLocal(start.AddSeconds(172800)), back.lastResetTime);
        Assert.Equal("45:00:00", ExpeditionModel.FormatCountDown(back.GetResetCountDown(Clock.Current.Now)));
    }

    [Fact]
    public void A_hero_added_to_the_table_joins_the_run_alive_without_a_reset()
    {
        Model.LoadExpeditionInfo();
        Model.lstSelectGridIndex = [0, 1];
        Model.SaveExpeditionInfo();
        // Added between saving and loading, so the stored run has no record of this hero.
        HeroModel.inst.dicHeroData["1004"] = new HeroData { heroId = "1004" };

        var back = Reload();
        Assert.Equal([0, 1], back.lstSelectGridIndex);
        // The new hero joins behind the stored ones and the path is kept, so a larger table does
        // not cost the player his run.
        Assert.Equal(["1001", "1002", "1003", "1004"], back.dicHeroInfo.Keys);
        Assert.True(back.dicHeroInfo["1004"] is { isAlive: true, hpRatio: 1 });
    }

    /// <summary>
    /// The section index must have reached 3. At 2 the mode stays closed and the load writes none
    /// of its keys.
    /// </summary>
    [Theory]
    [InlineData(3, true)]   // sections 1 to 3 passed
    [InlineData(2, false)]  // section 3 is the current one, not passed
    public void The_mode_opens_at_start_up_once_section_three_was_passed(int currSectionIndex, bool opens)
    {
        Progress(currSectionIndex);
        Model.LoadExpeditionInfo();
        Assert.Equal(opens, Model.expeditionOpened);
        Assert.Equal(opens, SettingsStore.HasKey("ExpeditionInfo"));
        Assert.Equal(opens, SettingsStore.HasKey("ExpeditionGridIno"));
        Assert.Equal(opens, SettingsStore.HasKey("ExpeditionInfoLastResetTime"));
        // Holds for both rows, as opening the mode does not start a battle.
        Assert.False(SettingsStore.HasKey("ExpeditionBattleProgress"));
    }

    /// <summary>
    /// Each entry pairs a name for the failure message with an action that spoils one stored
    /// record. The edits rely on the state the test saves first: path [0, 1], floor 0, no chosen
    /// grid and an empty team.
    /// </summary>
    public static TheoryData<string, Action> Damages => new()
    {
        { "grid content of another shape", () => SettingsStore.SetString("ExpeditionGridIno", "[[]]") },
        { "grid content that is no JSON", () => SettingsStore.SetString("ExpeditionGridIno", "{oops") },
        { "a path column off the floor", () => Edit("\"lstSelectGridIndex\":\"[0,1]\"", "\"lstSelectGridIndex\":\"[0,5]\"") },
        { "a path longer than the floor", () => Edit("\"lstSelectGridIndex\":\"[0,1]\"", "\"lstSelectGridIndex\":\"[0,0,0,0,0,0,0,0,0,0,0,0]\"") },
        { "a floor past the table", () => Edit("\"currFloorIndex\":0", "\"currFloorIndex\":4") },
        { "a chosen column off the next line", () => Edit("\"nextGridColumnIndex\":-1", "\"nextGridColumnIndex\":3") },
        { "a list that is not text", () => Edit("\"lstHeroOrder\":\"[]\"", "\"lstHeroOrder\":[]") },
        { "a missing member", () => Edit(",\"currLv\":1", "") },
        { "a team hero without a record", () => Edit("\"lstHeroOrder\":\"[]\"", "\"lstHeroOrder\":\"[\\\"9\\\"]\"") },
        { "a run that is no JSON", () => SettingsStore.SetString("ExpeditionInfo", "not json") },
        { "a run that is missing", () => SettingsStore.DeleteKey("ExpeditionInfo") },
    };

    /// <summary>
    /// Makes sure that the text to be replaced is there. Without this check a change in the stored
    /// form would leave the record whole and the case would test nothing.
    /// </summary>
    private static void Edit(string from, string to)
    {
        var text = SettingsStore.GetString("ExpeditionInfo");
        Assert.Contains(from, text);
        SettingsStore.SetString("ExpeditionInfo", text.Replace(from, to));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_stored_run_that_does_not_fit_the_table_starts_afresh_with_a_log_line(string name, Action damage)
    {
        Model.LoadExpeditionInfo();
        Model.lstSelectGridIndex = [0, 1];
        Model.SaveExpeditionInfo();
        // Five hours set the old start apart from the present, which lets the test tell which of
        // the two the new run takes.
        AdvanceHours(5);
        damage();

        var back = Reload();
        Assert.True(back.expeditionOpened, name);
        Assert.Equal([0], back.lstSelectGridIndex);
        // The new run keeps the old start time, so damage to the record does not give the player a
        // fresh two days.
        Assert.Equal(Time.Now.AddHours(-5), back.lastResetTime);
        Assert.Contains(LogTexts(LogKind.Warning), l => l.Contains("does not fit the table"));
        // The grids are made anew as well and have as many columns on each line as the table.
        Assert.Equal(Model.lstExpeditionData[0].Select(l => l.Count), back.lstExpeditionGridInfo[0].Select(l => l.Count));
        Assert.Equal([0], Reload().lstSelectGridIndex); // the new run was stored whole
    }

    [Fact]
    public void An_unreadable_battle_snapshot_is_dropped_and_the_run_kept()
    {
        Model.LoadExpeditionInfo();
        Model.lstSelectGridIndex = [0, 1];
        Model.SaveExpeditionInfo();
        // Valid JSON, but with text where a number belongs, so it is the reading of the member
        // that fails.
        SettingsStore.SetString("ExpeditionBattleProgress", "{\"currMapIndex\":\"x\"}");

        var back = Reload();
        Assert.Equal([0, 1], back.lstSelectGridIndex);
        Assert.Null(back.expeditionBattleProgress);
        // The key is deleted along with the value, so the next start does not meet the same broken
        // snapshot again.
        Assert.False(SettingsStore.HasKey("ExpeditionBattleProgress"));
    }
}
