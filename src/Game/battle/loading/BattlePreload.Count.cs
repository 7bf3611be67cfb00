/*
 * Works out what the coming battle can need before it loads: a number of copies for each template
 * path, and the sound paths. CountPreloadAssets is the entry point and begins with Clear(). It
 * adds the fixed entries itself and leaves the rest to helpers: AddPreloadObstaclesPath reads the
 * planned maps, WeaponRow picks the weapon, AddPreloadEnemysPath handles the enemies, and
 * AddByBattleKind comes last with what depends on battle type, section and saved guide flags. The
 * models are read during the call, so mode, hero, section and map data must be set before it.
 */
using System.Globalization;
using Engine;

namespace Game.Battle;

/// <summary>Counting what the coming battle can need: templates with their copies in advance, and sounds.</summary>
public sealed partial class BattlePreload
{
    /// <summary>
    /// The invariant culture keeps numbers in a path the same under any system language; EnemyPath
    /// builds its paths through this too.
    /// </summary>
    private static string F(string format, params object[] args) => string.Format(CultureInfo.InvariantCulture, format, args);

    public void CountPreloadAssets()
    {
        Clear();
        var m = BattleModel.inst;
        var gm = GameManager.GetInstance();

        // Surprise-chest mode skips the ordinary map pieces, while the surprise map's own pieces
        // below are counted in every mode. The loop passes the index into LST_MAP_SIZE to the
        // path, not the size stored there.
        if (m.sectionMode != SectionMode.SURPRISE_CHEST)
            for (int size = 0; size < BattleDefine.LST_MAP_SIZE.Length; size++) AddPreloadTemplatePath(F(BattleDefine.BATTLE_MAP_PATH, m.mapTextureId, size), 5);
        AddPreloadTemplatePath(F(BattleDefine.BATTLE_MAP_PATH, m.surpriseMapTextureId, BattleDefine.SURPRISE_PLAY_MAP_SIZE_INDEX), 1);
        AddPreloadTemplatePath(F(BattleDefine.BATTLE_MAP_PATH, m.surpriseMapTextureId, 0), 2);

        AddPreloadTemplatePath(BattleDefine.MAP_AIR_WALL_PREFAB_PATH, 3);
        AddPreloadTemplatePath(BattleDefine.BATTLE_MAP_FOG_PATH, 4);
        AddPreloadObstaclesPath();

        AddPreloadTemplatePath(BattleDefine.BATTLE_MAP_START_TRIGGER_PREFAB_PATH, 5);
        AddPreloadTemplatePath(BattleDefine.LANDMARK_PREFAB_PATH, 5);
        foreach (var path in new[]
                 {
                     BattleDefine.CHIEF_PREFAB_PATH, BattleDefine.ANGEL_PREFAB_PATH, BattleDefine.DEVIL_PREFAB_PATH, BattleDefine.BOSS_WHEEL_PREFAB_PATH,
                     BattleDefine.SURPRISE_CHEST_TRANSFER_PREFAB_PATH, BattleDefine.LEAVE_SURPRISE_MAP_TRANSFER_PREFAB_PATH,
                 })
            AddPreloadTemplatePath(path, 1);
        AddPreloadTemplatePath(BattleDefine.SURPRISE_CHEST_PREFAB_PATH, 3);
        AddPreloadTemplatePath(BattleDefine.ADD_HP_MYSTERY_MAN_PREFAB_PATH, 1);
        AddPreloadTemplatePath(BattleDefine.LUCKY_STAR_PREFAB_PATH, 1);
        AddPreloadTemplatePath(BattleDefine.PASSIVE_SKILL_STAR_PREFAB_PATH, 1);
        AddPreloadAudioPath(BattleDefine.SURPRISE_CHEST_OPEN_AUDIO_PATH);
        AddPreloadAudioPath(BattleDefine.PASSIVE_SKILL_STAR_SHOW_AUDIO_PATH);
        AddPreloadAudioPath(BattleDefine.TRIGGER_PASSIVE_SKILL_STAR_AUDIO_PATH);
        AddPreloadAudioPath(BattleDefine.TRANSFER_OPEN_AUDIO_PATH);

        // An expedition battle may bring in every hero of its team, one after the other; a section battle its selected hero.
        var heroes = HeroModel.inst;
        var battle = BattleModel.inst;
        List<string> ids = battle.battleType == BattleType.EXPEDITION_BATTLE
            ? [battle.battleHeroId, .. ExpeditionModel.inst.lstHeroOrder]
            : [heroes.selctedHeroId];
        // The expedition list puts the battle hero in front of the team order, where the same id
        // may stand again; Distinct keeps that hero from being counted twice. Ids without a hero
        // row are passed over.
        foreach (var id in ids.Distinct())
            if (heroes.GetHeroData(id) is { } heroRow) AddPreloadTemplatePath(F(BattleDefine.HERO_PREFAB_PATH, heroRow.resourceName), 1);

        AddPreloadTemplatePath(BattleDefine.CREATE_HERO_EFFECT_PATH, 1);
        AddPreloadAudioPath(BattleDefine.HERO_SHOW_AUDIO1_PATH);
        AddPreloadAudioPath(BattleDefine.HERO_SHOW_AUDIO2_PATH);
        AddPreloadAudioPath(BattleDefine.HERO_RUN_AUDIO_PATH);
        AddPreloadAudioPath(BattleDefine.HERO_ROLL_AUDIO_PATH);

        var weapon = WeaponRow();
        if (weapon != null)
        {
            // An empty name means there is no bullet to load; formatting it would give a path
            // without a name.
            foreach (var name in weapon.arrWeaponBulletName)
                if (name != "") AddPreloadTemplatePath(F(BattleDefine.HERO_BULLET_PREFAB_PATH, name), 30);
            if (weapon.weaponBulletExplosionName != "") AddPreloadTemplatePath(F(BattleDefine.HERO_BULLET_PREFAB_PATH, weapon.weaponBulletExplosionName), 10);
        }

        if (gm != null)
            foreach (var row in gm.dicPlayerBulletData.Values)
            {
                // Normal bullets are left out here; the weapon's bullet names were added from its
                // own row above.
                if (row.bulletType == PlayerBulletType.NORMAL_BULLET) continue;
                if (row.resourceName != "") AddPreloadTemplatePath(F(BattleDefine.HERO_BULLET_PREFAB_PATH, row.resourceName), 10);
                if (row.explosionName != "") AddPreloadTemplatePath(F(BattleDefine.HERO_BULLET_PREFAB_PATH, row.explosionName), 10);
                // The sound name is used as a complete path, unlike the two names above, which are
                // formatted into the bullet prefab path.
                if (row.explosionSoundName != "") AddPreloadAudioPath(row.explosionSoundName);
            }

        // A damage tick's sound, whichever skill brings the tick: loaded with the battle, not at the first tick.
        foreach (var row in BuffModel.inst.dicBuffData.Values)
            if (row.buffType == BuffType.DAMAGE_OVER_TIME && row.buffSound != "") AddPreloadAudioPath(row.buffSound);

        AddPreloadTemplatePath(BattleDefine.HERO_SKILL_BALL_PATH, 1);
        AddPreloadTemplatePath(BattleDefine.SHIELD_PATH, 2);
        AddPreloadTemplatePath(BattleDefine.HERO_FIRE_EFFECT_PATH, 3);
        AddPreloadTemplatePath(BattleDefine.HERO_HIT_EFFECT_PATH, 3);
        // A heal's glow outlives the heal: both heart bursts can land while another heal still glows.
        AddPreloadTemplatePath(BattleDefine.HERO_ADD_BLOOD_EFFECT_PATH, 3);
        if (weapon != null && weapon.weaponFireAudioName != "") AddPreloadAudioPath(F(BattleDefine.HERO_SHOOT_AUDIO_PATH, weapon.weaponFireAudioName));
        foreach (var path in new[]
                 {
                     BattleDefine.HERO_HIT_MALE_AUDIO_PATH, BattleDefine.HERO_HIT_FEMALE_AUDIO_PATH, BattleDefine.HERO_DIE_MALE_AUDIO_PATH,
                     BattleDefine.HERO_DIE_FEMALE_AUDIO_PATH, BattleDefine.HERO_REVIVE_AUDIO_PATH, BattleDefine.ADD_HP_AUDIO_PATH,
                 })
            AddPreloadAudioPath(path);

        AddPreloadEnemysPath();

        // Named because each number is used twice, as pool copies and as listener room: 30 + 1 + 2
        // = 33 listeners. Raise a count here and both follow.
        const int coinBursts = 30, diamondBursts = 1, heartBursts = 2;
        AddPreloadTemplatePath(BattleDefine.DROP_COIN_EFFECT_PATH, coinBursts);
        AddPreloadTemplatePath(BattleDefine.DROP_DIAMOND_EFFECT_PATH, diamondBursts);
        AddPreloadTemplatePath(BattleDefine.DROP_HEART_EFFECT_PATH, heartBursts);
        // Each burst on the field listens for the map's end: room for them all, so a kill's burst grows no list.
        EventCenter.Reserve(SelfEventType.DropItemsFlyStart, coinBursts + diamondBursts + heartBursts);
        AddPreloadTemplatePath(BattleDefine.DROP_ITEM_PREFAB_PATH, 5);
        AddPreloadTemplatePath(BattleDefine.DROP_ITEM_EFFECT_PREFAB_PATH, 5);
        AddPreloadAudioPath(BattleDefine.DROP_COIN_AUDIO_PATH);
        foreach (var path in BattleDefine.DIC_DROP_EQUIP_EFFECT_PATH.Values) AddPreloadTemplatePath(path, 5);

        foreach (var buff in BuffModel.inst.dicBuffData.Values)
            if (buff.buffEffectResourcePath != "")
            {
                // Runs once per buff row, so buffs that share an effect pass the same path again.
                AddPreloadTemplatePath(buff.buffEffectResourcePath, 5);
                BattleAssets.inst.GiveCopiesOwnMaterials(buff.buffEffectResourcePath);
            }
        BattleAssets.inst.GiveCopiesOwnMaterials(EnemyBehaviour.HIT_EFFECT_PATH);

        AddPreloadTemplatePath(BattleDefine.GET_SKILL_EFFECT_PATH, 1);
        AddPreloadAudioPath(BattleDefine.GET_NEW_SKILL_AUDIO_PATH);
        AddPreloadTemplatePath(BattleDefine.MAP_TRANSFER_EFFECT, 1);

        AddByBattleKind(m, gm);
    }

    /// <summary>The weapon's row; an empty weapon slot reads as the default weapon, so loading never trips on it.</summary>
    private EquipData? WeaponRow()
    {
        var equip = EquipModel.inst;
        var piece = equip.GetEquippedEquipInfo(EquipDefine.WEAPON_SLOT_INDEX);
        // The fallback also covers an equipped id that has no row. The result is null only when
        // the default weapon has no row either, which is why the caller checks it before each use.
        return equip.GetEquipData(piece?.equipId) ?? equip.GetEquipData(EquipDefine.DEFAULT_WEAPON_ID);
    }

    private void AddByBattleKind(BattleModel m, GameManager? gm)
    {
        // Expeditions return before the section lookup, so they get the run effect whatever a
        // section row says, and no tutorial or mode guides.
        if (m.battleType == BattleType.EXPEDITION_BATTLE)
        {
            AddPreloadTemplatePath(BattleDefine.HERO_RUN_EFFECT_PATH, 6);
            AddPreloadTemplatePath(BattleDefine.BATTLE_GUIDE_ARROW, 1);
            return;
        }
        var row = gm?.GetSectionData(gm.Section);
        if (row == null) return;
        if (row.showRunEffect) AddPreloadTemplatePath(BattleDefine.HERO_RUN_EFFECT_PATH, 6);
        // Section 0 is the tutorial. Its two floor texts match maps 1 and 2, the maps for which
        // FloorBattleGuideTextBehaviour names steps. The return keeps the single arrow of ordinary
        // sections from being added to the three here.
        if (row.section == 0)
        {
            AddPreloadTemplatePath(BattleDefine.FLOOR_BATTLE_GUIDE_TEXT, 2);
            AddPreloadTemplatePath(BattleDefine.BATTLE_GUIDE_POINT_A, 1);
            AddPreloadTemplatePath(BattleDefine.BATTLE_GUIDE_TRANSFER, 1);
            AddPreloadTemplatePath(BattleDefine.BATTLE_GUIDE_ARROW, 3);
            AddPreloadTemplatePath(BattleDefine.BATTLE_TRANSFER_EFFECT_PATH, 1);
            AddPreloadAudioPath(BattleDefine.BATTLE_TRANSFER_AUDIO_PATH);
            return;
        }
        // Each mode checks its own flag, which ChallengeModeGuideArrowBehaviour sets to 1 when the
        // hero enters the arrow's map. Finishing the guide in one mode therefore still leaves the
        // other mode's arrow to be loaded.
        if ((m.sectionMode == SectionMode.CHALLENGE && SettingsStore.GetInt(SavedKeys.CompleteChallengeModeMoveGuide, 0) == 0)
            || (m.sectionMode == SectionMode.TIME_LIMIT_SURVIVE && SettingsStore.GetInt(SavedKeys.CompleteTimeLimitSurviveModeMoveGuide, 0) == 0))
            AddPreloadTemplatePath(BattleDefine.CHALLENGE_MODE_GUIDE_ARROW, 1);
        AddPreloadTemplatePath(BattleDefine.BATTLE_GUIDE_ARROW, 1);
    }

    /// <summary>
    /// Every obstacle template with the most copies any five consecutive maps place (the maps the scene holds at
    /// once), plus those of the surprise room.
    /// </summary>
    public void AddPreloadObstaclesPath()
    {
        var m = BattleModel.inst;
        var maps = m.lstBattleMapData;
        // With fewer maps than the scene holds, one window covers them all; with no maps k is 0
        // and the loop does not run.
        int k = Math.Min(BattleDefine.SCENE_MAP_COUNT, maps.Count);
        var need = new Dictionary<string, int>();
        var order = new List<string>();
        // Slides a window of k maps along the run: 7 maps with k = 5 give the starts 0, 1 and 2.
        for (int start = 0; k > 0 && start + k <= maps.Count; start++)
        {
            var window = new Dictionary<string, int>();
            for (int i = start; i < start + k; i++)
                foreach (var o in maps[i].lstObstacleData)
                {
                    string path = F(BattleDefine.OBSTACLE_PREFAB_PATH, o.group, o.name);
                    window[path] = window.GetValueOrDefault(path) + 1;
                }
            foreach (var (path, count) in window)
            {
                // Must come before the write to need, which adds the key; order then lists each
                // path once, in the order first met.
                if (!need.ContainsKey(path)) order.Add(path);
                // Takes the largest window, not the sum. If six maps place 2, 0, 0, 0, 0 and 3 of
                // one obstacle and k is 5, the windows hold 2 and 3, so 3 copies are enough.
                need[path] = Math.Max(need.GetValueOrDefault(path), count);
            }
        }
        if (m.surpriseMapBattleMapData != null)
            foreach (var o in m.surpriseMapBattleMapData.lstObstacleData)
            {
                string path = F(BattleDefine.OBSTACLE_PREFAB_PATH, o.group, o.name);
                if (!need.ContainsKey(path)) order.Add(path);
                // The surprise room's obstacles are added on top of the window maximum: a path
                // that needs 3 copies and stands twice in the room ends at 5.
                need[path] = need.GetValueOrDefault(path) + 1;
            }
        // Handed over only now, when each path has its final count.
        foreach (var path in order) AddPreloadTemplatePath(path, need[path]);
        // Our map records share the ordinary exit door; the run's last map shows the final door instead.
        if (need.ContainsKey(BattleDefine.MAP_DOOR_PREFAB_PATH)) AddPreloadTemplatePath(BattleDefine.FINAL_DOOR_PREFAB_PATH, 1);
    }
}
