/*
 * Checks that the files and texts named by table rows exist. CheckResources pulls paths from
 * ResourcePaths and looks each one up through AssetStore, while CheckTexts pulls strings from
 * Texts and tests them against a lookup. Both sources are lazy iterators that carry the table and
 * row along with the value, so a problem can say where the bad name stands. A new resource or text
 * field is covered once its iterator yields it. The tables must be loaded first, since the
 * iterators read gm and the models.
 */
using System.Globalization;
using Engine;

namespace Game.State;

public sealed partial class DataCheck
{
    /// <summary>
    /// Extensions handed to FindFile, since built paths such as Perfabs/Map/Map3_0 end without one.
    /// </summary>
    private static readonly string[] ResourceExtensions = [".json", ".wav", ".ogg", ".mp3", ".png"];

    private void CheckResources()
    {
        foreach (var (table, row, path) in ResourcePaths())
        {
            // The path's form is tested before the disk is searched, and the continue keeps a
            // malformed path from being reported a second time as missing.
            if (!AssetStore.IsSafePath(path))
            {
                Problem(table, row, $"resource path \"{path}\" is not a path under assets/");
                continue;
            }
            if (AssetStore.FindFile(path, ResourceExtensions) != null) continue;
            Problem(table, row, $"resource \"{path}\" does not exist");
        }
    }

    /// <summary>
    /// Builds each path from a fixed folder and the name in the row, so a folder that moves must be
    /// changed here too. Names compared with "" are optional and skipped when empty; the others
    /// must have a file. A path can come up several times, for instance when two maps place the
    /// same enemy.
    /// </summary>
    private IEnumerable<(string Table, string Row, string Path)> ResourcePaths()
    {
        // The suffix is the position in LST_MAP_SIZE, not the size itself: texture 3 with two
        // sizes needs Map3_0 and Map3_1.
        foreach (var s in gm.dicSectionData.Values)
            foreach (var tex in s.lstMapTextureId)
                for (int size = 0; size < BattleDefine.LST_MAP_SIZE.Length; size++)
                    yield return ("SectionData", $"section {s.section}", $"Perfabs/Map/Map{tex}_{size}");
        // A section holds groups, a group holds maps and a map holds obstacles, so two flattening
        // steps lead to the obstacles.
        foreach (var (section, groups) in gm.dicBattleMapData)
            foreach (var o in groups.Values.SelectMany(m => m).SelectMany(m => m.lstObstacleData))
                yield return ("BattleMapData", $"\"{section}\"", $"Perfabs/Obstacles/{o.group}/{o.name}");
        // Enemies lie one list deeper than obstacles, hence the third SelectMany. An enemy id
        // without a row is passed over because its resourceName is unknown. File numbers start at
        // 1, so enemyColor 0 asks for the name ending in _1.
        foreach (var (section, groups) in gm.dicBattleMapData)
            foreach (var e in groups.Values.SelectMany(m => m).SelectMany(m => m.lstEnemyData).SelectMany(g => g))
                if (gm.dicEnemyData.TryGetValue(e.enemyId, out var row))
                    yield return ("BattleMapData", $"\"{section}\"", $"Perfabs/Enemys/{row.resourceName}/{row.resourceName}_{e.enemyColor + 1}");
        foreach (var e in gm.dicEnemyData.Values)
        {
            // BehaviorTreePath is a format string that takes the tree's name, and the tree is
            // required for every enemy row.
            yield return ("EnemyData", $"id {e.id}", string.Format(CultureInfo.InvariantCulture, GameManager.BehaviorTreePath, e.behaviorTreeName));
            if (e.hitAudioName != "") yield return ("EnemyData", $"id {e.id}", $"Sound/Battle/EnemyHit/{e.hitAudioName}");
        }
        // Attack, charge and shoot sounds share the EnemyAttack folder, so the table name in the
        // report tells them apart.
        foreach (var a in gm.dicEnemyAttackData.Values.Where(a => a.attackReadyAudioName != ""))
            yield return ("EnemyAttackData", $"attackId {a.attackId}", $"Sound/Battle/EnemyAttack/{a.attackReadyAudioName}");
        foreach (var c in gm.dicAttackChargeData.Values.Where(c => c.chargeAudioName != ""))
            yield return ("AttackChargeData", $"chargeId {c.chargeId}", $"Sound/Battle/EnemyAttack/{c.chargeAudioName}");
        foreach (var s in gm.dicAttackShootData.Values.Where(s => s.shootAudioName != ""))
            yield return ("AttackShootData", $"shootId {s.shootId}", $"Sound/Battle/EnemyAttack/{s.shootAudioName}");
        foreach (var a in gm.dicAttackAlarmData.Values)
            yield return ("AttackAlarmData", $"id {a.id}", $"Effect/AttackAlarms/Prefabs/{a.attackAlarmName}");
        foreach (var b in gm.dicBulletData.Values)
            foreach (var name in new[] { b.resourceName, b.fireEffectName, b.explosionEffectName }.Where(n => n != ""))
                yield return ("BulletData", $"bulletId {b.bulletId}", $"Perfabs/EnemyBullets/{name}");
        foreach (var b in gm.dicPlayerBulletData.Values)
        {
            foreach (var name in new[] { b.resourceName, b.explosionName }.Where(n => n != ""))
                yield return ("PlayerBulletData", $"id {b.id}", $"Perfabs/PlayerButtle/{name}");
            // These sound fields are yielded as they stand, with no folder added, so the row must
            // hold the whole path. The two buff fields below work the same way.
            foreach (var sound in new[] { b.soundName, b.explosionSoundName }.Where(n => n != ""))
                yield return ("PlayerBulletData", $"id {b.id}", sound);
        }
        foreach (var b in BuffModel.inst.dicBuffData.Values)
            foreach (var path in new[] { b.buffEffectResourcePath, b.buffSound }.Where(n => n != ""))
                yield return ("BuffData", $"buffId {b.buffId}", path);
        foreach (var e in EquipModel.inst.dicEquipData.Values)
        {
            // The explosion effect is appended to the bullet names because both are looked up in
            // the folder that player bullets use.
            foreach (var name in e.arrWeaponBulletName.Append(e.weaponBulletExplosionName).Where(n => n != ""))
                yield return ("EquipData", $"equipment \"{e.equipId}\"", $"Perfabs/PlayerButtle/{name}");
            if (e.weaponFireAudioName != "") yield return ("EquipData", $"equipment \"{e.equipId}\"", $"Sound/Battle/HeroShoot/{e.weaponFireAudioName}");
        }
        // Equipment needs two files under the same itemIcon name, one in Equip and one in
        // EquipDisplay. The icon picture itself is checked in CheckIcons.
        foreach (var i in ItemModel.inst.dicItemData.Values.Where(i => i.itemType == ItemType.EQUIP))
        {
            yield return ("ItemData", $"item \"{i.itemId}\"", $"Perfabs/Equip/{i.itemIcon}");
            yield return ("ItemData", $"item \"{i.itemId}\"", $"Perfabs/EquipDisplay/{i.itemIcon}");
        }
        foreach (var h in HeroModel.inst.dicHeroData.Values)
        {
            var row = $"hero \"{h.heroId}\"";
            // The empty suffix stands for the plain resourceName. All eight files are required, so
            // a hero lacking only _3 is still reported.
            foreach (var suffix in new[] { "", "_show", "_UI", "_Bar", "_0", "_1", "_2", "_3" })
                yield return ("HeroData", row, $"{HeroAssets.FolderPath}/{h.resourceName}{suffix}");
            if (h.specialBgName != "") yield return ("HeroData", row, $"{HeroAssets.FolderPath}/{h.specialBgName}");
        }
    }

    /// <summary>
    /// Every source text must be filled and have an entry in the source language table (or in the lookup set
    /// as <see cref="TableText.HasSource"/>).
    /// </summary>
    private void CheckTexts()
    {
        // A lookup already set in HasSource wins; the language file is read only when there is
        // none.
        var has = TableText.HasSource ?? SourceTableLookup();
        foreach (var (table, row, text, required) in Texts())
        {
            // An empty text ends here either way: it is a problem if required and accepted if
            // optional, and it is not looked up.
            if (text == "")
            {
                Expect(!required, table, row, "a text is empty");
                continue;
            }
            // The lookup is null when the language table could not be read. That has been reported
            // once, so the texts are not each reported as missing too.
            if (has != null && !has(text)) Problem(table, row, $"text \"{text}\" has no entry in the language tables");
        }
    }

    /// <summary>The texts of the shipped source language table; null (and a problem line) when it cannot be read.</summary>
    private Func<string, bool>? SourceTableLookup()
    {
        var path = string.Format(CultureInfo.InvariantCulture, LangueModel.CODE_TEXTS_PATH, LangueCode.zh_CN);
        var pairs = AssetStore.LoadText(path) is { } xml ? LangueModel.ParseCodeText(xml, LangueCode.zh_CN) : null;
        if (pairs == null)
        {
            Problem(path, "", "the source language table cannot be read");
            return null;
        }
        // Ordinal comparison makes the match exact, so a text differing by one space or letter
        // case counts as missing. The returned delegate keeps the set alive for the later lookups.
        var sources = pairs.Select(p => p.Source).ToHashSet(StringComparer.Ordinal);
        return sources.Contains;
    }

    private IEnumerable<(string Table, string Row, string Text, bool Required)> Texts()
    {
        foreach (var s in gm.dicSectionData.Values)
        {
            yield return ("SectionData", $"section {s.section}", s._sectionName, true);
            yield return ("SectionData", $"section {s.section}", s._sectionDesc, true);
        }
        foreach (var s in SkillModel.inst.dicSkillData.Values)
        {
            yield return ("SkillData", $"skillId {s.skillId}", s._skillName, true);
            yield return ("SkillData", $"skillId {s.skillId}", s._skillDesc, true);
        }
        foreach (var s in SkillModel.inst.dicSkillStackData.Values.SelectMany(l => l))
            yield return ("SkillStackData", $"skillId {s.skillId}", s._skillDesc, true);
        // Super skills are labelled by their position in the list, counted from 0.
        for (int i = 0; i < gm.lstSuperSkillData.Count; i++)
            yield return ("SuperSkillData", $"position {i}", gm.lstSuperSkillData[i]._skillDesc, true);
        foreach (var i in ItemModel.inst.dicItemData.Values)
        {
            yield return ("ItemData", $"item \"{i.itemId}\"", i._itemName, true);
            yield return ("ItemData", $"item \"{i.itemId}\"", i._itemDesc, true);
        }
        foreach (var h in HeroModel.inst.dicHeroData.Values)
        {
            yield return ("HeroData", $"hero \"{h.heroId}\"", h._heroName, true);
            yield return ("HeroData", $"hero \"{h.heroId}\"", h._heroDesc, true);
        }
        foreach (var d in BarModel.inst.dicNpcDialogData.Values)
        {
            yield return ("BarNpcDialogData", $"dialog \"{d.dialogId}\"", d._dialogContent, true);
            // The two answers are optional, so a dialog may leave either or both empty.
            yield return ("BarNpcDialogData", $"dialog \"{d.dialogId}\"", d._answer1, false);
            yield return ("BarNpcDialogData", $"dialog \"{d.dialogId}\"", d._answer2, false);
        }
    }
}
