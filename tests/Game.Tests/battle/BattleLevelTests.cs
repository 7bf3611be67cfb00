/*
 * Checks how experience from passed maps becomes battle levels, and what each level gained then
 * brings. The first two tests call ThreeThresholds, which rewrites the level table and enters the
 * section, then add experience and compare level, remaining experience and owed skill choices as
 * one tuple. The last two set the model's fields by hand and ask BattleTool whether the door may
 * open and whether the hero is healed. All of them act on the shared BattleModel that the base
 * class prepares.
 */
using Xunit;

namespace Game.Tests;

public sealed class BattleLevelTests : BattleTest
{
    private const int Section = 5;

    /// <summary>Section 5's level table becomes thresholds 100, 150 and 200 at levels 1 to 3, with 120 experience a map.</summary>
    private void ThreeThresholds()
    {
        // The table rows must be in place before EnterSection, because battleLvMax is 3 right
        // after the run is entered. The list index serves as the level, so row 0 is the filler for
        // level 0.
        int id = gm.dicSectionData[Section].battleLevelDataId;
        gm.dicBattleLevelData[id] = new[] { 0, 100, 150, 200 }.Select((x, lv) => new BattleLevelData { id = id, battleLevel = lv, upgradeExperience = x }).ToList();
        GameConfig.inst.battleExperiencePerMap = 120;
        Model.EnterSection(Section);
        // Entering this section already owes one choice, so the count is cleared to leave just
        // those earned by levels.
        Model.waitSelectSkillTimes = 0;
    }

    [Fact]
    public void Passed_maps_raise_the_battle_level_and_owe_one_choice_per_level()
    {
        ThreeThresholds();
        Assert.Equal(3, Model.battleLvMax);
        int messages = 0;
        // Counts one message per call, including the second pass, which gains no level.
        Message.AddListener(MsgType.ADD_BATTLE_EXPERIENCE, _ => messages++);
        var seen = new List<(int, int, int)>();
        for (int pass = 0; pass < 3; pass++)
        {
            Model.AddBattleExperienceHandle();
            seen.Add((Model.currBattleLv, Model.currBattleExperience, Model.waitSelectSkillTimes));
        }
        // Each level takes its threshold off: 120 - 100 leaves 20 at level 2, 20 + 120 = 140 stays
        // below 150, and 140 + 120 - 150 leaves 110 at level 3.
        Assert.Equal(new[] { (2, 20, 1), (2, 140, 1), (3, 110, 2) }, seen);
        Assert.Equal(3, messages);
        // The top level keeps the experience without further levels.
        Model.AddBattleExperienceHandle();
        Model.AddBattleExperienceHandle();
        // From 110, two more passes of 120 give 350; level and owed choices stay put.
        Assert.Equal((3, 350, 2), (Model.currBattleLv, Model.currBattleExperience, Model.waitSelectSkillTimes));
    }

    [Fact]
    public void One_pass_over_two_thresholds_owes_two_choices()
    {
        ThreeThresholds();
        GameConfig.inst.battleExperiencePerMap = 260;
        // The return value is the number of levels gained: 260 - 100 = 160, then 160 - 150 = 10.
        Assert.Equal(2, Model.AddBattleExperienceHandle());
        Assert.Equal((3, 10, 2), (Model.currBattleLv, Model.currBattleExperience, Model.waitSelectSkillTimes));
    }

    [Theory]
    [InlineData(0, true, true)]
    [InlineData(1, true, false)]
    [InlineData(0, false, false)]
    public void The_door_opens_once_choices_are_made_and_the_character_is_done(int owed, bool npcDone, bool opens)
    {
        Model.waitSelectSkillTimes = owed;
        Model.currMapNpcDialogComplete = npcDone;
        Assert.Equal(opens, BattleTool.CanOpenMapDoor());
    }

    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(2, 0, false)]
    [InlineData(2, 1, true)]
    public void A_level_gained_heals_only_past_level_one_and_with_the_talent(int battleLevel, int talentLevel, bool heals)
    {
        Model.EnterSection(Section);
        while (TalentModel.inst.lstTalentInfo.Count <= TalentDefine.BATTLE_LEVEL_UP_RESTORE_HP_TALENT) TalentModel.inst.lstTalentInfo.Add(TalentInfo.CreateDefaultInfo());
        // The loop above pads the talent list with default entries, so this index exists.
        TalentModel.inst.lstTalentInfo[TalentDefine.BATTLE_LEVEL_UP_RESTORE_HP_TALENT].talentLv = talentLevel;
        Model.battleLevelUpRestoreHp = 230.5f;
        Model.currBattleLv = battleLevel;
        BattleTool.OnPlayerBattleLevelUpgrade();
        // With the talent, the one heal carries the exact stored amount; otherwise the hero's list
        // stays empty.
        Assert.Equal(heals ? new[] { 230.5f } : [], hero.heals);
    }
}
