using Xunit;

namespace Game.Tests;

/// <summary>
/// Where a run is fought: a section on its own region's ground with its own region's enemies, every time, and a
/// section whose strength follows the player (the activities) among the enemies of the player's section too.
/// </summary>
public sealed class SectionRegionTests : BattleTest
{
    /// <summary>The map section whose groups hold every map of the run just entered, or null when none holds them all.</summary>
    private string? MapSectionOfRun() =>
        gm.dicBattleMapData.FirstOrDefault(s => Model.lstBattleMapData.All(map => s.Value.Values.Any(g => g.Contains(map)))).Key;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(7)]
    [InlineData(10)]
    public void Every_run_of_a_section_plays_on_its_regions_ground_among_its_regions_enemies(int section)
    {
        var row = gm.dicSectionData[section];
        // The dice of a run follow its entry count: a dozen entries meet every pick the table could make.
        for (int entry = 0; entry < 12; entry++)
        {
            Model.AddEnterCount(section);
            Model.EnterSection(section);
            Assert.Equal(section.ToString(System.Globalization.CultureInfo.InvariantCulture), Model.mapTextureId);
            Assert.Equal(row.battleMapDataSectionId, MapSectionOfRun());
        }
        Assert.Empty(Problems);
    }

    [Fact]
    public void The_desert_fights_enemies_of_its_own_not_the_forests()
    {
        string forest = gm.dicSectionData[1].battleMapDataSectionId, desert = gm.dicSectionData[2].battleMapDataSectionId;
        Assert.NotEqual(forest, desert);
        Model.EnterSection(2);
        Assert.Equal(desert, MapSectionOfRun());
    }

    // The survival follows the section two before the player's, the others the player's own.
    [Theory]
    [InlineData(3001, 1, 1)]
    [InlineData(3002, 1, 1)]
    [InlineData(3003, 1, 1)]
    [InlineData(3002, 5, 5)]
    [InlineData(3003, 5, 3)]
    [InlineData(3003, 9, 7)]
    [InlineData(3001, 10, 10)]
    public void An_activity_meets_the_enemies_of_the_section_its_strength_follows(int activity, int reached, int followed)
    {
        gm.SaveSectionPassInfo(SectionGroup.NORMAL_MODE, reached - 1, 0);
        Model.EnterSection(activity);
        Assert.Equal(gm.dicSectionData[followed].battleMapDataSectionId, MapSectionOfRun());
        Assert.Equal(gm.dicSectionData[followed].hpRatio, gm.GetBloodMultiply());
        Assert.Empty(Problems);
    }
}
