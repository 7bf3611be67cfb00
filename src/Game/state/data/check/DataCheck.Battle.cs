/*
 * Cross-checks the battle and skill tables after loading: ids that point into another table, map
 * geometry, and rows looked up by fixed number or name. CheckBattleMaps, CheckEnemies and
 * CheckSkills are separate passes over dictionaries held by gm, SkillModel and BuffModel, so those
 * must be filled first. A finding carries the table name, a row label and a message through
 * Expect, which takes the condition that must hold, or through Problem, used where the code has
 * already branched on the failure. Most checks are independent of one another; the map checks are
 * ordered, because later ones index by what earlier ones verified.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Game.State;

public sealed partial class DataCheck
{
    private void CheckBattleMaps()
    {
        foreach (var (section, groups) in gm.dicBattleMapData)
            foreach (var (group, maps) in groups)
                for (int m = 0; m < maps.Count; m++)
                    CheckBattleMap($"\"{section}\" \"{group}\" {m}", maps[m]);
        // Only the first map of group "H" has its size compared. TryGetValue and the count test
        // come first, so a section without the group, or with an empty one, is reported instead of
        // throwing on room[0].
        foreach (var (section, groups) in gm.dicBattleMapData)
            Expect(groups.TryGetValue("H", out var room) && room.Count > 0 && room[0].mapSizeIndex == BattleDefine.SURPRISE_PLAY_MAP_SIZE_INDEX,
                "BattleMapData", $"\"{section}\"", "group \"H\" does not start with the surprise room's map");
    }

    /// <summary>
    /// The size index is tested before it is used to read LST_MAP_SIZE, and the grid shape before
    /// any cell is read. Both failures return, since every later check depends on cols, lines and a
    /// full grid.
    /// </summary>
    private void CheckBattleMap(string row, BattleMapData map)
    {
        if (map.mapSizeIndex < 0 || map.mapSizeIndex >= BattleDefine.LST_MAP_SIZE.Length)
        {
            Problem("BattleMapData", row, $"mapSizeIndex {map.mapSizeIndex} is not a map size");
            return;
        }
        var (cols, lines) = BattleDefine.LST_MAP_SIZE[map.mapSizeIndex];
        // The outer list holds columns and each inner list the lines of one column. A size of 7 x
        // 9 therefore needs 7 lists of exactly 9 flags, and a single shorter column fails the
        // whole map.
        if (map.lstMapGridCanThrough.Count != cols || map.lstMapGridCanThrough.Any(c => c.Count != lines))
        {
            Problem("BattleMapData", row, $"the passable grid is not {cols} x {lines}");
            return;
        }
        // Positions count from zero and the upper bounds are exclusive: with 7 columns, column 6
        // is inside and column 7 is not.
        bool Inside(int c, int l) => c >= 0 && c < cols && l >= 0 && l < lines;
        // More groups than waves are accepted; only a wave without a group of its own is reported.
        Expect(map.lstEnemyData.Count >= map.enemyWave, "BattleMapData", row, $"{map.enemyWave} waves but {map.lstEnemyData.Count} enemy groups");
        foreach (var o in map.lstObstacleData)
            Expect(Inside(o.gridColumn, o.gridLine), "BattleMapData", row, $"obstacle {o.name} lies outside the map");
        foreach (var e in map.lstEnemyData.SelectMany(g => g))
        {
            Expect(gm.dicEnemyData.ContainsKey(e.enemyId), "BattleMapData", row, $"enemy {e.enemyId} has no row in Data/EnemyData");
            // The bounds test has to precede the grid lookup, which would throw for a position
            // outside the lists. A blocked cell is accepted only for an enemy that does not move.
            if (!Inside(e.gridColumn, e.gridLine)) Problem("BattleMapData", row, $"enemy {e.enemyId} lies outside the map");
            else Expect(map.lstMapGridCanThrough[e.gridColumn][e.gridLine] || IsStatic(e.enemyId), "BattleMapData", row,
                $"enemy {e.enemyId} stands on a blocked cell ({e.gridColumn}, {e.gridLine})");
        }
        // Reached only when the grid really measures cols x lines, so the callee can rely on those
        // two numbers.
        CheckReach(row, map, cols, lines);
    }

    /// <summary>
    /// An id without a row counts as moving, so an unknown enemy on a blocked cell gives two
    /// findings: the missing row and the cell.
    /// </summary>
    private bool IsStatic(int enemyId) => gm.dicEnemyData.TryGetValue(enemyId, out var e) && e.moveSpeed <= 0;

    /// <summary>
    /// Picks attack ids straight out of the tree's text without parsing its structure. Spaces
    /// around the colon and a minus sign are accepted, so "enemyAttackId" : -5 captures -5; a
    /// number in quotes does not match.
    /// </summary>
    private static readonly Regex AttackIdInTree = new("\"enemyAttackId\"\\s*:\\s*(-?\\d+)", RegexOptions.CultureInvariant);

    private void CheckEnemies()
    {
        foreach (var e in gm.dicEnemyData.Values)
        {
            var row = $"id {e.id}";
            Expect(e.attackId == 0 || gm.dicEnemyAttackData.ContainsKey(e.attackId), "EnemyData", row, $"attackId {e.attackId} has no row in Data/EnemyAttackData");
            Expect(e.evolveEnemyId == 0 || gm.dicEnemyData.ContainsKey(e.evolveEnemyId), "EnemyData", row, $"evolveEnemyId {e.evolveEnemyId} has no row");
            // dieEffectValue1 is an enemy id and dieEffectValue3 a count only under this effect
            // type, so other types are left alone here.
            if (e.dieEffectType == EnemyDieEffectType.CREATE_ENEMY)
                Expect(gm.dicEnemyData.ContainsKey(e.dieEffectValue1) && e.dieEffectValue3 >= 1, "EnemyData", row,
                    $"creates enemy {e.dieEffectValue1} at death, which has no row (or a count below 1)");
            // The text is loaded only if the behaviour dictionary has a non-null entry under this
            // name. An absent key, a null entry and a null text all end in the same "missing"
            // report, after which the loop moves on to the next enemy.
            var tree = gm.dicEnemyExternalBehavior.GetValueOrDefault(e.behaviorTreeName) != null
                ? Engine.AssetStore.LoadText(string.Format(CultureInfo.InvariantCulture, GameManager.BehaviorTreePath, e.behaviorTreeName))
                : null;
            if (tree == null)
            {
                Problem("EnemyData", row, $"behaviour tree \"{e.behaviorTreeName}\" is missing");
                continue;
            }
            foreach (Match m in AttackIdInTree.Matches(tree))
            {
                int id = int.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
                Expect(id == 0 || gm.dicEnemyAttackData.ContainsKey(id), "EnemyData", row,
                    $"behaviour tree \"{e.behaviorTreeName}\" names attack {id}, which has no row in Data/EnemyAttackData");
            }
        }
        // Joins the ids gm already holds with those found now in the current enemy rows. Concat
        // keeps duplicates, so an id present in both is reported twice.
        foreach (var id in gm.lstDeathChainCycleEnemy.Concat(EnemyDeathChain.FindCycles(gm.dicEnemyData)))
            Problem("EnemyData", $"id {id}", "creates at death an enemy whose chain leads back to it");
        foreach (var a in gm.dicEnemyAttackData.Values)
        {
            var row = $"attackId {a.attackId}";
            // attackType decides which table linkId points into: a SHOOT attack with linkId 12
            // needs shoot row 12, and a charge row 12 does not help. Types not listed pass
            // unchecked, so a new type with a linked table needs its own arm.
            bool linked = a.attackType switch
            {
                EnemyAttackType.CHARGE => gm.dicAttackChargeData.ContainsKey(a.linkId),
                EnemyAttackType.SHOOT => gm.dicAttackShootData.ContainsKey(a.linkId),
                EnemyAttackType.SUMMON_ENEMY => gm.dicAttackSummonData.ContainsKey(a.linkId),
                _ => true,
            };
            Expect(linked, "EnemyAttackData", row, $"linkId {a.linkId} has no {a.attackType} row");
            Expect(a.attackAlarmId <= 0 || gm.dicAttackAlarmData.ContainsKey(a.attackAlarmId), "EnemyAttackData", row,
                $"attackAlarmId {a.attackAlarmId} has no row in Data/AttackAlarmData");
        }
        foreach (var s in gm.dicAttackShootData.Values)
        {
            Expect(gm.dicBulletData.ContainsKey(s.bulletId), "AttackShootData", $"shootId {s.shootId}", $"bulletId {s.bulletId} has no row in Data/BulletData");
            Expect(s.lstFirePosIndex.Count > 0, "AttackShootData", $"shootId {s.shootId}", "lstFirePosIndex is empty");
        }
        foreach (var s in gm.dicAttackSummonData.Values)
        {
            Expect(gm.dicEnemyData.ContainsKey(s.summonEnemyId), "AttackSummonData", $"summonId {s.summonId}", $"summonEnemyId {s.summonEnemyId} has no row");
            Expect(s.summonPositionBulletId <= 0 || gm.dicBulletData.ContainsKey(s.summonPositionBulletId), "AttackSummonData",
                $"summonId {s.summonId}", $"summonPositionBulletId {s.summonPositionBulletId} has no row in Data/BulletData");
        }
        foreach (var b in gm.dicBulletData.Values)
        {
            var row = $"bulletId {b.bulletId}";
            // destroyEffectValue changes meaning with the effect type: a shoot id here, an enemy
            // id in the next check.
            if (b.destroyEffectType == BulletDestroyEffectType.SHOOT)
                Expect(gm.dicAttackShootData.ContainsKey(b.destroyEffectValue), "BulletData", row, $"ends in shoot {b.destroyEffectValue}, which has no row");
            if (b.destroyEffectType == BulletDestroyEffectType.CREATE_ENEMY)
                Expect(gm.dicEnemyData.ContainsKey(b.destroyEffectValue), "BulletData", row, $"ends in enemy {b.destroyEffectValue}, which has no row");
        }
        foreach (var trap in new[] { 501011, 503011, 502011, 502012, 502013, 502014, 502015 })
            Expect(gm.dicBulletData.ContainsKey(trap), "BulletData", $"bulletId {trap}", "the trap bullet is missing");
        // The markers are searched by attackAlarmName, from AttackAlarm1 to AttackAlarm8, and not
        // by the id that keys the dictionary.
        for (int i = 1; i <= 8; i++)
            Expect(gm.dicAttackAlarmData.Values.Any(a => a.attackAlarmName == $"AttackAlarm{i}"), "AttackAlarmData", $"AttackAlarm{i}", "the marker is missing");
    }

    private void CheckSkills()
    {
        var skills = SkillModel.inst;
        var buffs = BuffModel.inst.dicBuffData;
        foreach (var s in skills.dicSkillData.Values)
        {
            Expect(skills.dicSkillEffectData.ContainsKey(s.effectId), "SkillData", $"skillId {s.skillId}", $"effectId {s.effectId} has no row in Data/SkillEffectData");
            Expect(s.filterSkillGroup <= 0 || skills.dicSkillGroupData.ContainsKey(s.filterSkillGroup), "SkillData", $"skillId {s.skillId}",
                $"filterSkillGroup {s.filterSkillGroup} has no row in Data/SkillGroupData");
        }
        foreach (var st in skills.dicSkillStackData.Values.SelectMany(l => l))
        {
            Expect(skills.dicSkillData.ContainsKey(st.skillId), "SkillStackData", $"skillId {st.skillId}", "no such skill");
            Expect(st.effectId <= 0 || skills.dicSkillEffectData.ContainsKey(st.effectId), "SkillStackData", $"skillId {st.skillId}",
                $"effectId {st.effectId} has no row in Data/SkillEffectData");
        }
        foreach (var ef in skills.dicSkillEffectData.Values.SelectMany(l => l))
        {
            var row = $"effectId {ef.effectId}";
            // The effect type decides what the values mean. For BUFF the first value must be a
            // buff id, so even 0 is looked up, while the second is optional and skipped at 0 or
            // below. For CREATE_BULLET the first value is a hero bullet id instead.
            if (ef.skillEffectType == SkillEffectType.BUFF)
            {
                Expect(buffs.ContainsKey((int)ef.skillEffectValue1), "SkillEffectData", row, $"buff {(int)ef.skillEffectValue1} has no row in Data/BuffData");
                Expect(ef.skillEffectValue2 <= 0 || buffs.ContainsKey((int)ef.skillEffectValue2), "SkillEffectData", row,
                    $"buff {(int)ef.skillEffectValue2} has no row in Data/BuffData");
            }
            if (ef.skillEffectType == SkillEffectType.CREATE_BULLET)
                Expect(gm.dicPlayerBulletData.ContainsKey((int)ef.skillEffectValue1), "SkillEffectData", row,
                    $"hero bullet {(int)ef.skillEffectValue1} has no row in Data/PlayerBulletData");
        }
        foreach (var g in skills.dicSkillGroupData.Values.SelectMany(l => l))
            Expect(skills.dicSkillData.ContainsKey(g.skillId), "SkillGroupData", $"group {g.skillGroup}", $"skill {g.skillId} has no row in Data/SkillData");
        foreach (var pool in new[] { 1, 2, 3, 4, 101 })
            Expect(skills.dicSkillGroupData.ContainsKey(pool), "SkillGroupData", $"group {pool}", "the offer pool is empty");
        foreach (var id in new[] { 101, 102, 103, 1000, 1001, 1002, 1003, 1015, 1061, 1064, 1065, 1066 })
            Expect(buffs.ContainsKey(id), "BuffData", $"buffId {id}", "a buff the battle names is missing");
        foreach (var pb in gm.dicPlayerBulletData.Values)
            Expect(pb.hitBuffId <= 0 || buffs.ContainsKey(pb.hitBuffId), "PlayerBulletData", $"id {pb.id}", $"hitBuffId {pb.hitBuffId} has no row in Data/BuffData");
        // Heroes refer to these rows by position: CheckHeroesAndEquipment accepts a superSkillId
        // from 0 to Count - 1, which is 9 with ten rows.
        Expect(gm.lstSuperSkillData.Count == 10, "SuperSkillData", "rows", $"{gm.lstSuperSkillData.Count} super skills instead of 10");
    }
}
