/*
 * Checks how many copies of each template a section's battle asks for before it starts, and that
 * loading really makes them. Count enters a section, lets the test change the model or the game
 * tables, and only then runs the counting pass on a new BattlePreload. That order matters, because
 * entering a section fills the map lists that several tests replace. Results are read from the
 * preload's templates, templateOrder and audios; the test over shipped sections goes on to
 * LoadAssets and compares the pools with the counts.
 */
using Engine;
using Xunit;

namespace Game.Tests;

public sealed class PreloadTests : BattleTest
{
    /// <summary>
    /// Only counts; nothing is loaded until the caller runs LoadAssets on the result. Changes made
    /// in prepare come after EnterSection and so are what the count sees.
    /// </summary>
    private BattlePreload Count(int section, Action<BattleModel>? prepare = null)
    {
        Model.EnterSection(section);
        prepare?.Invoke(Model);
        var preload = new BattlePreload();
        preload.CountPreloadAssets();
        return preload;
    }

    /// <summary>
    /// Requests combine by maximum, not by sum: A stays at 5 instead of reaching 6, and B rises
    /// from 1 to 3 without moving in the order.
    /// </summary>
    [Fact]
    public void A_path_asked_for_twice_keeps_the_larger_count_and_its_first_place()
    {
        var p = new BattlePreload();
        p.AddPreloadTemplatePath("Perfabs/A", 5);
        p.AddPreloadTemplatePath("Perfabs/B", 1);
        p.AddPreloadTemplatePath("Perfabs/A", 1);
        p.AddPreloadTemplatePath("Perfabs/B", 3);
        Assert.Equal(5, p.templates["Perfabs/A"]);
        Assert.Equal(3, p.templates["Perfabs/B"]);
        Assert.Equal(["Perfabs/A", "Perfabs/B"], p.templateOrder);
    }

    [Fact]
    public void A_section_lists_its_grounds_furniture_enemies_and_effects_with_their_counts()
    {
        var p = Count(1);
        string tex = Model.mapTextureId;
        // Sizes 0 to 4 get five copies each, one for each of the five maps that can stand at once.
        for (int size = 0; size < 5; size++) Assert.Equal(5, p.templates[$"Perfabs/Map/Map{tex}_{size}"]);
        // A count of 1 also needs the surprise room's texture to differ from the section's; with
        // the same one, this path would be the size 4 ground that was just found to have five.
        Assert.Equal(1, p.templates[$"Perfabs/Map/Map{Model.surpriseMapTextureId}_4"]);
        Assert.Equal(3, p.templates[BattleDefine.MAP_AIR_WALL_PREFAB_PATH]);
        Assert.Equal(4, p.templates[BattleDefine.BATTLE_MAP_FOG_PATH]);
        Assert.Equal(30, p.templates[BattleDefine.DROP_COIN_EFFECT_PATH]);
        Assert.Equal(20, p.templates[BattleDefine.CREATE_ENEMY_EFFECT_PATH + "_1"]);
        // One door a map, five maps at once, and the surprise room's own.
        Assert.Equal(6, p.templates[BattleDefine.MAP_DOOR_PREFAB_PATH]);
        // Zip pairs a map with the info of the same slot, whose group indices tell which of the
        // map's enemy groups this run uses.
        foreach (var (map, info) in Model.lstBattleMapData.Zip(Model.lstBattleMapInfo))
            foreach (int g in info.lstEnemyGroupIndex)
                foreach (var e in map.lstEnemyData[g])
                {
                    var res = gm.dicEnemyData[e.enemyId].resourceName;
                    // Colours count from 0 and prefab names from 1, so colour 0 is looked up with
                    // the suffix _1.
                    Assert.Equal(20, p.templates[$"Perfabs/Enemys/{res}/{res}_{e.enemyColor + 1}"]);
                }
        Assert.Contains(BattleDefine.TRANSFER_OPEN_AUDIO_PATH, p.audios);
        Assert.DoesNotContain(BattleDefine.CHALLENGE_MODE_GUIDE_ARROW, p.templates.Keys);
        Assert.Equal(1, p.templates[BattleDefine.BATTLE_GUIDE_ARROW]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(2001)]
    [InlineData(3001)]
    [InlineData(3003)]
    public void Every_template_a_shipped_section_asks_for_exists_and_gets_its_pool(int section)
    {
        var p = Count(section);
        p.LoadAssets();
        // The prefix reads "resource does not exist". The idle counts below then show that each
        // pool holds exactly the number counted for it.
        Assert.DoesNotContain(LogTexts(LogKind.Error), l => l.StartsWith("资源不存在", StringComparison.Ordinal));
        foreach (var (path, count) in p.templates) Assert.Equal(count, BattleAssets.inst.IdleCount(path));
    }

    [Fact]
    public void The_tutorial_adds_its_guides_and_keeps_three_arrows()
    {
        var p = Count(0);
        // The tutorial needs three where section 1 gets one.
        Assert.Equal(3, p.templates[BattleDefine.BATTLE_GUIDE_ARROW]);
        Assert.Equal(2, p.templates[BattleDefine.FLOOR_BATTLE_GUIDE_TEXT]);
        Assert.Contains(BattleDefine.BATTLE_TRANSFER_AUDIO_PATH, p.audios);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_challenge_section_shows_its_move_guide_until_it_was_done(int done, bool listed)
    {
        // Has to be stored before Count runs: 0 leaves the guide listed, 1 drops it.
        SettingsStore.SetInt("CompleteChallengeModeMoveGuide", done);
        var p = Count(3001);
        Assert.Equal(listed, p.templates.ContainsKey(BattleDefine.CHALLENGE_MODE_GUIDE_ARROW));
    }

    [Fact]
    public void Obstacles_get_the_most_any_five_maps_in_a_row_place_plus_the_surprise_room()
    {
        // The rocks share one prefab and differ only in column, so the count for that path is the
        // number of rocks.
        static BattleMapData Map(int rocks) => new()
        {
            lstObstacleData = Enumerable.Range(0, rocks).Select(i => new BattleMapObstacleData { group = "Stone", name = "Rock01", gridColumn = i }).ToList(),
        };
        var p = Count(1, m =>
        {
            // The runs of five maps place 3+2+0+0+0 = 5, 2+0+0+0+0 = 2 and 0+0+0+0+4 = 4. The
            // largest is 5, and the surprise room's rock makes 6; adding up the whole section
            // would give 10.
            m.lstBattleMapData = [Map(3), Map(2), Map(0), Map(0), Map(0), Map(0), Map(4)];
            // Replaced together with the maps, since the two lists are matched slot by slot.
            m.lstBattleMapInfo = m.lstBattleMapData.Select(_ => new BattleMapInfo()).ToList();
            m.surpriseMapBattleMapData = Map(1);
        });
        Assert.Equal(6, p.templates["Perfabs/Obstacles/Stone/Rock01"]); // 3 + 2 in the first five, plus the room's one

        var three = Count(1, m =>
        {
            // Fewer maps than the five that stand at once: all three count, and a null surprise
            // room adds nothing.
            m.lstBattleMapData = [Map(1), Map(1), Map(1)];
            m.lstBattleMapInfo = m.lstBattleMapData.Select(_ => new BattleMapInfo()).ToList();
            m.surpriseMapBattleMapData = null;
        });
        Assert.Equal(3, three.templates["Perfabs/Obstacles/Stone/Rock01"]);
    }

    [Fact]
    public void Enemies_that_create_each_other_on_death_are_followed_once_and_the_count_ends()
    {
        var p = Count(1, m =>
        {
            // 9001 creates 9002 on death and 9002 creates 9001, so a walk that doesn't remember
            // the ids it has seen would never end. The test places only 9001 on a map; 9002 has to
            // be found through the death effect.
            gm.dicEnemyData[9001] = new EnemyData { id = 9001, resourceName = "E01", dieEffectType = EnemyDieEffectType.CREATE_ENEMY, dieEffectValue1 = 9002, dieEffectValue2 = 2, dieEffectValue3 = 2 };
            gm.dicEnemyData[9002] = new EnemyData { id = 9002, resourceName = "E02", dieEffectType = EnemyDieEffectType.CREATE_ENEMY, dieEffectValue1 = 9001, dieEffectValue2 = 1, dieEffectValue3 = 2 };
            m.lstBattleMapData[0].lstEnemyData[m.lstBattleMapInfo[0].lstEnemyGroupIndex[0]].Add(new BattleMapEnemyData { enemyId = 9001 });
        });
        Assert.Equal(20, p.templates["Perfabs/Enemys/E02/E02_2"]);
        Assert.Equal(20, p.templates["Perfabs/Enemys/E01/E01_1"]);
    }

    [Fact]
    public void A_bullet_s_pool_holds_two_of_its_largest_volleys_before_the_battle_starts()
    {
        // Rings of forty: the first volley must find its bullets (and their hit effects) made already. The shipped
        // volleys fit pools of twenty; made forty, what the section's enemies shoot gets eighty, the traps' twenty.
        var p = Count(1, _ =>
        {
            foreach (var shoot in gm.dicAttackShootData.Values) shoot.bulletCreateCount = 40;
        });
        var bullets = p.templates.Where(t => t.Key.StartsWith("Perfabs/EnemyBullets/", StringComparison.Ordinal)).ToList();
        Assert.All(bullets, t => Assert.Contains(t.Value, new[] { 20, 80 }));
        // Needed because the check above would also pass if every pool had stayed at twenty.
        Assert.Contains(bullets, t => t.Value == 80);
        // A hit effect is pooled under the same folder as the bullets and needs as many copies as
        // its bullet. Bullets this section doesn't count give 0 here and are skipped.
        foreach (var b in gm.dicBulletData.Values)
            if (p.templates.GetValueOrDefault($"Perfabs/EnemyBullets/{b.resourceName}") == 80 && b.explosionEffectName != "")
                Assert.Equal(80, p.templates[$"Perfabs/EnemyBullets/{b.explosionEffectName}"]);
    }

    /// <summary>
    /// Markers come to (enemies + 1) * laid: 2 * 3 = 6, 5 * 3 = 15, 9 * 1 = 9. Stripes are chargers
    /// + 1 but at least five: 2 gives 5, 7 stays 7, 3 gives 5.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 1, 6, 5)] // one shooter: two of its volleys; the stripes keep the plain kinds' five
    [InlineData(4, 3, 6, 15, 7)] // a wave laying all at once, and one enemy laying again
    [InlineData(8, 1, 2, 9, 5)]
    public void A_wave_s_markers_are_all_made_before_the_battle(int enemies, int laid, int chargers, int markers, int stripes)
    {
        // Markers of their own kinds, laid by every wave of the section: one of shooters, one of chargers.
        EnemyData? shooter = null, charger = null;
        var p = Count(1, m =>
        {
            m.enemyCanEvolve = false;
            // The chargers' alarm uses the name of a plain kind, which has a floor of five copies;
            // the shooters' alarm has a name of its own, so its count comes from the waves alone.
            gm.dicAttackAlarmData[9901] = new AttackAlarmData { id = 9901, attackAlarmName = "AttackAlarm1" };
            gm.dicAttackAlarmData[9902] = new AttackAlarmData { id = 9902, attackAlarmName = "ShotMarkerForTest" };
            // Ordered by id so that the same two enemies are picked on each run, whatever order
            // the dictionary yields.
            foreach (var row in gm.dicEnemyData.Values.Where(r => r.atkRange > 0.00001f).OrderBy(r => r.id))
            {
                var kinds = BattlePreload.TreeAttackIds(row).Select(id => gm.dicEnemyAttackData.GetValueOrDefault(id)?.attackType).ToList();
                // Neither pick may have the other's kind of attack, or one enemy would add to both
                // marker counts.
                if (shooter == null && kinds.Contains(EnemyAttackType.SHOOT) && !kinds.Contains(EnemyAttackType.CHARGE)) shooter = row;
                if (charger == null && kinds.Contains(EnemyAttackType.CHARGE) && !kinds.Contains(EnemyAttackType.SHOOT)) charger = row;
            }
            Assert.NotNull(shooter);
            Assert.NotNull(charger);
            foreach (var (row, alarm) in new[] { (shooter!, 9902), (charger!, 9901) })
                foreach (int id in BattlePreload.TreeAttackIds(row))
                {
                    var attack = gm.dicEnemyAttackData[id];
                    attack.attackAlarmId = alarm;
                    // A volley lays a marker for each bullet, so the bullet count sets how many
                    // one attack needs.
                    if (attack.attackType == EnemyAttackType.SHOOT) gm.dicAttackShootData[attack.linkId].bulletCreateCount = laid;
                }
            // Replaces every group of every map, so the wave is the same whichever groups the run
            // has drawn.
            foreach (var map in m.lstBattleMapData)
                for (int g = 0; g < map.lstEnemyData.Count; g++)
                    map.lstEnemyData[g] = Enumerable.Repeat(shooter!.id, enemies).Concat(Enumerable.Repeat(charger!.id, chargers))
                        .Select(id => new BattleMapEnemyData { enemyId = id }).ToList();
        });
        Assert.Equal(markers, p.templates[PathOf.Format(BattleDefine.ATTACK_ALARM_PREFABS_PATH, "ShotMarkerForTest")]);
        Assert.Equal(stripes, p.templates[PathOf.Format(BattleDefine.ATTACK_ALARM_PREFABS_PATH, "AttackAlarm1")]);
    }

    [Fact]
    public void An_empty_weapon_slot_loads_the_default_weapon_s_bullets()
    {
        // Emptied before Count, so the counting pass has to fall back to the default weapon by
        // itself; the lookup below only supplies the expected bullet name.
        EquipModel.inst.lstEquippedEquipInfo[EquipDefine.WEAPON_SLOT_INDEX] = null;
        var p = Count(1);
        var weapon = EquipModel.inst.GetEquipData(EquipDefine.DEFAULT_WEAPON_ID)!;
        Assert.Equal(30, p.templates[$"Perfabs/PlayerButtle/{weapon.arrWeaponBulletName[0]}"]);
    }
}
