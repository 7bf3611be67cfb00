/*
 * Checks the sections with the tables they lean on, and the level tables with the lengths the game
 * needs. CheckSections follows each section's ids to its map lists, battle maps, level list and
 * drops, then checks the order of rows in the correction tables. CheckLevels compares row counts
 * with the highest level or total that must be reachable. The two share no state and can run in
 * either order once the tables are loaded.
 */
namespace Game.State;

public sealed partial class DataCheck
{
    private void CheckSections()
    {
        foreach (var group in new[] { SectionGroup.NEWBIE_GUIDE, SectionGroup.NORMAL_MODE, SectionGroup.HERO_MODE, SectionGroup.ACTIVITY })
            Expect(gm.dicGroupSectionData.ContainsKey(group), "SectionData", group.ToString(), "the group has no sections");
        // The out variable is read only if the id was found, so a missing section and one in the
        // wrong group end in the same problem.
        foreach (var id in new[] { 3001, 3002, 3003 })
            Expect(gm.dicSectionData.TryGetValue(id, out var a) && a.sectionGroup == SectionGroup.ACTIVITY,
                "SectionData", $"section {id}", "the activity section is missing");
        // A missing normal group has been reported above, so the count is compared only when there
        // is one. Opening exactly as many sections as exist is allowed.
        if (gm.dicGroupSectionData.TryGetValue(SectionGroup.NORMAL_MODE, out var normal))
            Expect(normal.Count >= GameConfig.inst.openedSectionCount, "GameConfig", "opened.section.count",
                $"opens {GameConfig.inst.openedSectionCount} sections but the normal mode has {normal.Count}");

        foreach (var s in gm.dicSectionData.Values)
        {
            var row = $"section {s.section}";
            // A section names two map lists and both get the same checks. If the first has no row,
            // the second is still looked at.
            foreach (var bid in new[] { s.mapBriefDataId1, s.mapBriefDataId2 })
            {
                if (!gm.dicSectionMapBriefData.TryGetValue(bid, out var slots))
                {
                    Problem("SectionData", row, $"map list {bid} has no row in Data/SectionMapBriefData");
                    continue;
                }
                // Both correction tables are keyed by the map list's id, not by the section's.
                Expect(gm.dicMapHpCorrectionFactor.ContainsKey(bid), "SectionData", row, $"map list {bid} has no row in Data/SectionHpCorrectionFactor");
                Expect(gm.dicMapAttackCorrectionFactor.ContainsKey(bid), "SectionData", row, $"map list {bid} has no row in Data/SectionAtackCorrectionFactor");
                // The star settles a choice an expedition owes; a section opens its choice window by itself, so a star
                // taken there settles one nobody owed and the map's door never opens.
                foreach (var slot in slots)
                    Expect(slot.npcType != NpcType.PASSIVE_SKILL_STAR, "SectionMapBriefData", $"id {bid}",
                        $"map {slot.showMapNumber}: a passive-skill star in a section's map list");
                // Without the map section no group could be found and each slot would be reported.
                // It is skipped here because the check after this loop reports the missing map
                // section once.
                if (!gm.dicBattleMapData.TryGetValue(s.battleMapDataSectionId, out var groups)) continue;
                // A group that exists but holds no maps fails as well, since the slot would have
                // nothing to choose from.
                foreach (var slot in slots)
                    Expect(groups.TryGetValue(slot.battleMapGroup, out var maps) && maps.Count > 0, "SectionMapBriefData",
                        $"id {bid}", $"group \"{slot.battleMapGroup}\" has no maps in map section \"{s.battleMapDataSectionId}\"");
            }
            Expect(gm.dicBattleLevelData.ContainsKey(s.battleLevelDataId), "SectionData", row,
                $"battleLevelDataId {s.battleLevelDataId} has no row in Data/BattleLevelData");
            Expect(gm.dicBattleMapData.ContainsKey(s.battleMapDataSectionId), "SectionData", row,
                $"battleMapDataSectionId \"{s.battleMapDataSectionId}\" has no entry in Data/BattleMapData");
            Expect(s.lstMapTextureId.Count > 0, "SectionData", row, "lstMapTextureId is empty");
            RequiredDrop(s.dropId, "SectionData", row, "dropId");
            OptionalDrop(s.surpriseDropId, "SectionData", row, "surpriseDropId");
            OptionalDrop(s.timeRewardDropId, "SectionData", row, "timeRewardDropId");
            Expect(Engine.Color.TryParseHtml(s.fogColor, out _), "SectionData", row, $"fogColor \"{s.fogColor}\" is not a colour");
        }

        // Each row is compared with the one before it and must be strictly greater: waves 5, 10,
        // 10 fail at the third row. Lists of no rows or one row pass.
        foreach (var (table, dic) in new[] { ("SectionHpCorrectionFactor", gm.dicMapHpCorrectionFactor), ("SectionAtackCorrectionFactor", gm.dicMapAttackCorrectionFactor) })
            foreach (var (id, rows) in dic)
                for (int i = 1; i < rows.Count; i++)
                    Expect(rows[i].totalEnemyWave > rows[i - 1].totalEnemyWave, table, $"id {id}", "waves are not ascending");
        foreach (var type in Enum.GetValues<SectionDynamicCorrectionFactorType>())
        {
            // Each type in the enum needs rows under -1. When they are missing, the type's other
            // sections are not examined either.
            if (!gm.dicSectionDynamicCorrectionFactorData.TryGetValue(type, out var bySection) || !bySection.ContainsKey(-1))
            {
                Problem("SectionDynamicCorrectionFactorData", type.ToString(), "no rows for section -1");
                continue;
            }
            foreach (var (section, rows) in bySection)
            {
                // -1 is the one key that needs no matching section row.
                Expect(section == -1 || gm.dicSectionData.ContainsKey(section), "SectionDynamicCorrectionFactorData", $"{type} section {section}", "no such section");
                for (int i = 1; i < rows.Count; i++)
                    Expect(rows[i].consecutiveFailCount > rows[i - 1].consecutiveFailCount, "SectionDynamicCorrectionFactorData",
                        $"{type} section {section}", "fail counts are not ascending");
            }
        }
    }

    private void CheckLevels()
    {
        // Position 0 is not counted as a level, so 60 levels take 61 rows. For the same reason the
        // loop below starts at 1 and asks nothing of the first row.
        Expect(gm.lstPlayerLvData.Count >= 61, "PlayerLvData", "rows", $"{gm.lstPlayerLvData.Count - 1} player levels, fewer than 60");
        for (int i = 1; i < gm.lstPlayerLvData.Count; i++)
            Expect(gm.lstPlayerLvData[i].upgradeExperience > 0, "PlayerLvData", $"position {i}", "needs no experience");
        Expect(gm.dicBattleLevelData.ContainsKey(BattleDefine.EXPEDITION_BATTLE_LEVEL_DATA_ID), "BattleLevelData", "id 101", "the expedition's level list is missing");
        foreach (var (id, rows) in gm.dicBattleLevelData)
        {
            // The first row is the starting level, so a list needs a second one to offer any
            // level-up. Its own experience is not checked.
            Expect(rows.Count >= 2, "BattleLevelData", $"id {id}", "no level beyond the first");
            for (int i = 1; i < rows.Count; i++)
                Expect(rows[i].upgradeExperience > 0, "BattleLevelData", $"id {id} position {i}", "needs no experience");
        }
        // The last position is the highest player level: 61 rows give 60. The hero and talent
        // checks below measure against it.
        int maxLevel = gm.lstPlayerLvData.Count - 1;
        Expect(HeroModel.inst.lstHeroUpgradeData.Count >= maxLevel, "HeroUpgradeData", "rows", $"heroes cannot reach level {maxLevel}");
        Expect(EquipModel.inst.lstEquipUpgradeData.Count >= 61, "EquipUpgradeData", "rows", "golden pieces cannot reach level 60");
        int talents = TalentModel.inst.lstTalentData.Count;
        // Index 8 exists only from nine rows on, hence more than 8.
        Expect(talents > 8, "TalentData", "rows", "talent index 8 (battle level-up heal) is missing");
        // The list is indexed by the total of talent levels, ten per talent, and position 0 is
        // extra. Nine talents give totals 1 to 90 and so need at least 91 rows.
        Expect(TalentModel.inst.lstTalentUpgradeData.Count > 10 * talents, "TalentUpgradeData", "rows",
            $"needs a price for every total from 1 to {10 * talents}");
        // Position 0 is skipped because it is no upgrade. A limit equal to the highest level
        // passes, while one above it could not be met by any player.
        foreach (var row in TalentModel.inst.lstTalentUpgradeData.Skip(1))
            Expect(row.playerLvLimit <= maxLevel, "TalentUpgradeData", $"talentLv {row.talentLv}", "needs a player level beyond the highest");
    }
}
