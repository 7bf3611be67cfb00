using System.Globalization;
using Engine;

namespace Game.State;

/// <summary>How strong the enemies of the current battle are: by section, map list, wave and consecutive failures.</summary>
public partial class GameManager
{
    /// <summary>The enemy hit-point factor of the current battle.</summary>
    public float GetBloodMultiply()
    {
        var battle = ProgressLinks.Battle;
        if (battle.IsExpeditionBattle)
            return ExpeditionNormalRow(battle).hpRatio * (battle.ExpeditionGrid?.enemyHpCorrectionFactor ?? 1);
        if (GetSectionData(Section) == null) return 1;
        int mapBriefId = GetSectionMapBriefId(Section);
        if (!dicMapHpCorrectionFactor.TryGetValue(mapBriefId, out var corrections))
            Log.Error(string.Format(CultureInfo.InvariantCulture, "章节血量修正系数表id {0} 不存在", mapBriefId));
        float h = DifficultyRow().hpRatio;
        return h * WaveCorrection(corrections, battle.totalEnemyWaveIndex);
    }

    /// <summary>The damage of one hit of an enemy of that type in the current battle.</summary>
    public int GetMonsterDamage(EnemyType enemyType)
    {
        var battle = ProgressLinks.Battle;
        if (battle.IsExpeditionBattle)
            return (int)(ExpeditionNormalRow(battle).GetSectionEnemyDamage(enemyType) * (battle.ExpeditionGrid?.enemyDamageCorrectionFactor ?? 1));
        if (GetSectionData(Section) == null) return 1;
        int mapBriefId = GetSectionMapBriefId(Section);
        if (!dicMapAttackCorrectionFactor.TryGetValue(mapBriefId, out var corrections))
            Log.Error(string.Format(CultureInfo.InvariantCulture, "章节攻击修正系数表id {0} 不存在", mapBriefId));
        float d = DifficultyRow().GetSectionEnemyDamage(enemyType) * WaveCorrection(corrections, battle.totalEnemyWaveIndex);
        return (int)(d * battle.monsterDamageDynamicCorrectionFactor);
    }

    /// <summary>The easing of a section after <paramref name="consecutiveFailCount"/> failed runs; section -1 serves every section.</summary>
    public float GetSectionDynamicCorrectionFactor(SectionDynamicCorrectionFactorType dynamicCorrectionFactorType, int section, int consecutiveFailCount)
    {
        if (!dicSectionDynamicCorrectionFactorData.TryGetValue(dynamicCorrectionFactorType, out var bySection)
            || !(bySection.TryGetValue(section, out var rows) || bySection.TryGetValue(-1, out rows)))
        {
            Log.Error($"@GameManager no dynamic correction rows of {dynamicCorrectionFactorType} for section {section}");
            return 1;
        }
        for (int i = rows.Count - 1; i >= 0; i--)
            if (rows[i].consecutiveFailCount <= consecutiveFailCount) return rows[i].dynamicCorrectionFactor;
        return 1;
    }

    // A missing list (already logged) leaves the value uncorrected.
    private static float WaveCorrection(List<MapCorrectionFactor>? corrections, int waveIndex)
    {
        if (corrections == null) return 1;
        for (int i = corrections.Count - 1; i >= 0; i--)
            if (waveIndex + 1 >= corrections[i].totalEnemyWave) return corrections[i].correctionFactor;
        return 1;
    }

    // Sections with dynamic difficulty follow the player's normal-mode progress instead of their own row.
    private SectionData DifficultyRow() => RowFollowed(dicSectionData[Section]);

    /// <summary>
    /// The map section a run of this row draws its maps from: a section whose strength follows the player's normal
    /// progress meets that progress's enemies too, not the late ones at a beginner's strength.
    /// </summary>
    public string MapSectionOf(SectionData row)
    {
        string followed = RowFollowed(row).battleMapDataSectionId;
        return dicBattleMapData.ContainsKey(followed) ? followed : row.battleMapDataSectionId;
    }

    private SectionData RowFollowed(SectionData row)
    {
        if (row.dynamicDifficultyType == SectionDynamicDifficultyType.NOT_DYNAMIC_DIFFICULTY) return row;
        int normalIndex = GetSectionPassInfo(SectionGroup.NORMAL_MODE).currSectionIndex;
        return row.dynamicDifficultyType switch
        {
            SectionDynamicDifficultyType.SAME_AS_LAST_TWO_SECTION_OF_CURR_SECTION => NormalRow(Math.Max(0, normalIndex - 2)),
            SectionDynamicDifficultyType.SAME_AS_CURR_NORMAL_SECTION => NormalRow(normalIndex),
            _ => row,
        };
    }

    private SectionData ExpeditionNormalRow(IBattleProgress battle) => NormalRow(battle.ExpeditionNormalSectionIndex);

    private SectionData NormalRow(int index)
    {
        var rows = dicGroupSectionData[SectionGroup.NORMAL_MODE];
        return rows[Math.Clamp(index, 0, rows.Count - 1)];
    }
}
