/*
 * Checks how GameManager picks the health and attack factor of a map list for a wave. WithRows
 * fills both tables by hand for map list 5, so no data files are read.
 */
using Engine;
using Xunit;

namespace Game.Tests;

public class CorrectionFactorTests : EngineTest
{
    private GameManager WithRows()
    {
        var gm = new GameObject("GameManager").AddComponent<GameManager>();
        gm.dicMapHpCorrectionFactor[5] =
        [
            new MapCorrectionFactor { mapBriefDataId = 5, totalEnemyWave = 1, correctionFactor = 1.0f },
            new MapCorrectionFactor { mapBriefDataId = 5, totalEnemyWave = 6, correctionFactor = 1.2f },
        ];
        gm.dicMapAttackCorrectionFactor[5] = [new MapCorrectionFactor { mapBriefDataId = 5, totalEnemyWave = 3, correctionFactor = 1.5f }];
        return gm;
    }

    /// <summary>
    /// A row counts from its totalEnemyWave onwards. Wave 5 is still below the health row at 6 and
    /// gets 1.0, while wave 6 gets 1.2. Wave 2 lies before the only attack row, at 3, and so gets
    /// 1. Wave 40 keeps the last row.
    /// </summary>
    [Theory]
    [InlineData(5, 1.0f, 1.5f)]
    [InlineData(6, 1.2f, 1.5f)]
    [InlineData(2, 1.0f, 1f)]
    [InlineData(40, 1.2f, 1.5f)]
    public void The_last_row_reached_gives_the_factor(int wave, float hp, float attack)
    {
        var gm = WithRows();
        Assert.Equal(hp, gm.GetMapHpCorrectionFactor(5, wave));
        Assert.Equal(attack, gm.GetMapAttackCorrectionFactor(5, wave));
        Assert.Empty(LogTexts(LogKind.Error));
    }

    [Fact]
    public void A_missing_correction_list_gives_factor_one_with_a_log_line()
    {
        var gm = WithRows();
        Assert.Equal(1f, gm.GetMapHpCorrectionFactor(77, 3));
        Assert.Equal(1f, gm.GetMapAttackCorrectionFactor(77, 3));
        Assert.Equal(["章节血量修正系数表id 77 不存在", "章节攻击修正系数表id 77 不存在"], LogTexts(LogKind.Error));
    }
}
