/*
 * Checks how GameManager turns added experience into levels, diamonds, messages and analytics,
 * using a four-row threshold table. LevelledManager prepares a player and clears the recorded
 * messages, updates and analytics, so the assertions see only what AddExperience caused.
 */
using Engine;
using Xunit;

namespace Game.Tests;

public class ExperienceTests : RecordTest
{
    private GameManager LevelledManager(int level, int experience)
    {
        var gm = ManagerWithSections((SectionGroup.NORMAL_MODE, [1, 2, 3]));
        gm.lstPlayerLvData = new[] { 0, 10, 20, 30 }.Select((e, i) => new PlayerLvData { playerLv = i, upgradeExperience = e }).ToList();
        gm.ReadInfo();
        gm.SetPlayerLv(level);
        gm.SetExperience(experience);
        messages.Clear();
        updates.Clear();
        analytics.Clear();
        return gm;
    }

    // level, experience, added → level, experience, levels gained
    [Theory]
    [InlineData(1, 5, 30, 3, 5, 2)]
    [InlineData(1, 5, 4, 1, 9, 0)]
    [InlineData(1, 5, 5, 2, 0, 1)]
    [InlineData(1, 5, 0, 1, 5, 0)]
    [InlineData(3, 5, 100, 3, 105, 0)]
    [InlineData(2, 10, -40, 2, 0, 0)]
    [InlineData(3, int.MaxValue - 1, 100, 3, int.MaxValue, 0)]
    public void Experience_raises_the_level_as_far_as_it_reaches_and_pays_diamonds(int level, int experience, int added,
        int newLevel, int newExperience, int gained)
    {
        var gm = LevelledManager(level, experience);
        int diamonds = gm.GetDiamond();
        Assert.Equal(gained, gm.AddExperience(added));
        Assert.Equal(newLevel, gm.GetPlayerLv());
        Assert.Equal(newExperience, gm.Getexperience());
        Assert.Equal(diamonds + 10 * gained, gm.GetDiamond());
        // Analytics gets one entry per level, while the level message and the diamond event come
        // once however many levels were gained.
        Assert.Equal(gained, analytics.Count(a => a == "CHAR_LEVEL"));
        var expected = gained > 0 ? new[] { MsgType.PLAYER_LEVEL_CHANGE, MsgType.PLAYER_EXP_CHANGE } : [MsgType.PLAYER_EXP_CHANGE];
        Assert.Equal(expected, messages);
        Assert.Equal(gained > 0 ? new[] { (SelfEventType.UPDATE_DIAMOND, false) } : [], updates);
    }

    [Fact]
    public void Level_thresholds_past_the_table_use_its_last_row()
    {
        var gm = LevelledManager(1, 0);
        Assert.Equal(3, gm.GetPlayerMaxLv());
        Assert.Equal(20, gm.GetExperienceMax(2));
        Assert.Equal(30, gm.GetExperienceMax(9));
        Assert.Equal(10, gm.GetexperienceMax());
    }
}
