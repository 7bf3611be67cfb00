/*
 * Holds the scene half of the partial BattleDefine as compile-time constants, plus one lookup
 * table built when the class is initialised. Most entries are resource paths under three roots,
 * Perfabs, Effect and Sound, and the code that places an object or plays a sound picks the entry.
 * Paths with numbered slots are templates to be filled first, while the others are complete.
 * Spelling, case and spaces all belong to a path, so an edit here asks for a different resource.
 * Assemblies that use a const copy its value when compiled, so they need rebuilding after a
 * change.
 */
namespace Game.State;

/// <summary>Battle constants of the scene: the strip, the waves and the resource paths of what the battle places.</summary>
public static partial class BattleDefine
{
    public const int SCENE_MAP_COUNT = 5;
    public const float CHALLENGE_MODE_CREATE_ENEMY_INTERVAL = 15f;
    /// <summary>
    /// Agrees with the x of 20 that BattleCameraBehaviour.posX takes in the surprise room. The
    /// camera follows along Z only, so changing one value without the other leaves the room off the
    /// camera's line.
    /// </summary>
    public const float SURPRISE_PLAY_MAP_POS_X = 20f;

    // Maps and map objects.
    public const string BATTLE_MAP_PATH = "Perfabs/Map/Map{0}_{1}";
    public const string MAP_AIR_WALL_PREFAB_PATH = "Perfabs/Obstacles/Universal/MapAirWall";
    public const string BATTLE_MAP_FOG_PATH = "Perfabs/Fog";
    /// <summary>
    /// Two slots, folder then prefab: "Universal" and "Door_1" give the same path as
    /// MAP_DOOR_PREFAB_PATH. The fixed paths into Universal therefore name prefabs this template
    /// can reach as well.
    /// </summary>
    public const string OBSTACLE_PREFAB_PATH = "Perfabs/Obstacles/{0}/{1}";
    public const string BATTLE_MAP_START_TRIGGER_PREFAB_PATH = "Perfabs/Obstacles/Universal/MapStartTrigger";
    public const string LANDMARK_PREFAB_PATH = "Perfabs/Obstacles/Universal/Floor_1";
    public const string MAP_TRANSFER_EFFECT = "Perfabs/TransferEffect";

    /// <summary>The ordinary exit door that our map records place, and the final door the run's last map gets instead.</summary>
    public const string MAP_DOOR_PREFAB_PATH = "Perfabs/Obstacles/Universal/Door_1";
    /// <summary>
    /// Differs from the ordinary door only in the last path segment, so both prefabs must stay in
    /// the Universal folder unless their constants change too.
    /// </summary>
    public const string FINAL_DOOR_PREFAB_PATH = "Perfabs/Obstacles/Universal/FinalDoor_1";

    // Non-player characters.
    public const string CHIEF_PREFAB_PATH = "Perfabs/Obstacles/Universal/Chief_1";
    public const string ANGEL_PREFAB_PATH = "Perfabs/Obstacles/Universal/Angel_1";
    public const string DEVIL_PREFAB_PATH = "Perfabs/Obstacles/Universal/Demon_1";
    public const string BOSS_WHEEL_PREFAB_PATH = "Perfabs/Obstacles/Universal/Turntable_1";
    public const string SURPRISE_CHEST_TRANSFER_PREFAB_PATH = "Perfabs/Obstacles/Universal/SurpriseChestTransfer_1";
    public const string LEAVE_SURPRISE_MAP_TRANSFER_PREFAB_PATH = "Perfabs/Obstacles/Universal/LeaveSurpriseMapTransfer_1";
    public const string ADD_HP_MYSTERY_MAN_PREFAB_PATH = "Perfabs/Obstacles/Universal/AddHpMysteryMan_1";
    public const string LUCKY_STAR_PREFAB_PATH = "Perfabs/Obstacles/Universal/LuckyStar_1";
    public const string PASSIVE_SKILL_STAR_PREFAB_PATH = "Perfabs/Obstacles/Universal/PassiveSkillStar_1";
    public const string SURPRISE_CHEST_PREFAB_PATH = "Perfabs/Obstacles/Universal/SurpriseChest_1";

    // Tutorial and guides.
    public const string BATTLE_GUIDE_ANGEL_PREFAB_PATH = "Perfabs/BattleGuideAngel";
    public const string FLOOR_BATTLE_GUIDE_TEXT = "Perfabs/Obstacles/BattleGuide/FloorBattleGuideText";
    public const string BATTLE_GUIDE_POINT_A = "Perfabs/Obstacles/BattleGuide/BattleGuidePointA";
    public const string BATTLE_GUIDE_TRANSFER = "Perfabs/Obstacles/BattleGuide/BattleGuideTransfer";
    public const string BATTLE_GUIDE_ARROW = "Perfabs/Obstacles/BattleGuide/BattleGuideArrow";
    public const string CHALLENGE_MODE_GUIDE_ARROW = "Perfabs/Obstacles/BattleGuide/ChallengeModeGuideArrow";

    // Battle flow effects and sounds.
    public const string BATTLE_WIN_EFFECT = "Effect/WinEffect/Prefabs/UI_SL01";
    /// <summary>
    /// A separate effect from MAP_TRANSFER_EFFECT, and from CREATE_HERO_EFFECT_PATH, whose path
    /// differs from this one only in its final digit.
    /// </summary>
    public const string BATTLE_TRANSFER_EFFECT_PATH = "Perfabs/XEP_chuansong01";
    public const string BATTLE_TRANSFER_AUDIO_PATH = "Sound/Battle/Transfer";
    public const string TRANSFER_OPEN_AUDIO_PATH = "Sound/Battle/TransferOpen";
    public const string PASSIVE_SKILL_STAR_SHOW_AUDIO_PATH = "Sound/Battle/PassiveSkillStarShow";
    public const string TRIGGER_PASSIVE_SKILL_STAR_AUDIO_PATH = "Sound/Battle/TriggerPassiveSkillStar";
    public const string SURPRISE_CHEST_OPEN_AUDIO_PATH = "Sound/Battle/SurpriseMap/SurpriseChestOpen";

    // Hero.
    public const string CREATE_HERO_EFFECT_PATH = "Perfabs/XEP_chuansong02";
    public const string HERO_SHOW_AUDIO1_PATH = "Sound/Battle/HeroShow1";
    public const string HERO_SHOW_AUDIO2_PATH = "Sound/Battle/HeroShow2";
    /// <summary>
    /// One slot for the hero's prefab name. string.Format throws if no argument is given for the
    /// slot, and using the template unfilled would look for a path with literal braces.
    /// </summary>
    public const string HERO_PREFAB_PATH = "Perfabs/Player/{0}";
    public const string HERO_BULLET_PREFAB_PATH = "Perfabs/PlayerButtle/{0}";
    /// <summary>
    /// The slot takes only the sound's name, as the folder is already in the template: "Bow" gives
    /// "Sound/Battle/HeroShoot/Bow".
    /// </summary>
    public const string HERO_SHOOT_AUDIO_PATH = "Sound/Battle/HeroShoot/{0}";
    public const string HERO_FIRE_EFFECT_PATH = "Perfabs/FireEffect";
    public const string HERO_HIT_EFFECT_PATH = "Perfabs/playerkouxue";
    /// <summary>
    /// The hit and die sounds come in male and female pairs with no slot, so the caller has to
    /// choose the constant; a further voice would need its own pair.
    /// </summary>
    public const string HERO_HIT_MALE_AUDIO_PATH = "Sound/Battle/HeroHit/HeroHitMale";
    public const string HERO_HIT_FEMALE_AUDIO_PATH = "Sound/Battle/HeroHit/HeroHitFemale";
    public const string HERO_DIE_MALE_AUDIO_PATH = "Sound/Battle/HeroDie/HeroDieMale";
    public const string HERO_DIE_FEMALE_AUDIO_PATH = "Sound/Battle/HeroDie/HeroDieFemale";
    public const string HERO_REVIVE_AUDIO_PATH = "Sound/Battle/HeroRevive";
    public const string HERO_ADD_BLOOD_EFFECT_PATH = "Perfabs/AddBloodEffect";
    /// <summary>
    /// Lies in the folder of HERO_BULLET_PREFAB_PATH, so that template filled with "SkillGrob"
    /// yields this same path. Moving the hero bullets means changing both.
    /// </summary>
    public const string HERO_SKILL_BALL_PATH = "Perfabs/PlayerButtle/SkillGrob";
    public const string HERO_RUN_EFFECT_PATH = "Perfabs/SmokeExplosionWhite";
    public const string HERO_RUN_AUDIO_PATH = "Sound/Battle/HeroRun";
    public const string HERO_ROLL_AUDIO_PATH = "Sound/Battle/HeroRoll";
    public const string GET_SKILL_EFFECT_PATH = "Perfabs/LightMuzzleBig";
    public const string GET_NEW_SKILL_AUDIO_PATH = "Sound/Battle/GetNewSkill";
    public const string ADD_HP_AUDIO_PATH = "Sound/Battle/AddHp";

    // Enemies.
    public const string CREATE_ENEMY_EFFECT_PATH = "Effect/EffectBriths/EffectOfBirthFour/Prefabs/effect_guangshu01";
    public const string ENEMY_EVOLOVE_EFFECT_PATH = "Perfabs/EnemyEvoloveEffect";
    public const string ENEMY_SHOW_ALARM_AUDIO_PATH = "Sound/Battle/EnemyShowAlarm";
    public const string BOSS_SHOW_ALARM_AUDIO_PATH = "Sound/Battle/BossShowAlarm";
    /// <summary>
    /// Three slots: a folder, then two parts joined by an underscore. Arguments "A", 3 and 1 give
    /// "Perfabs/Enemys/A/3_1"; swapping the last two asks for "1_3" instead.
    /// </summary>
    public const string ENEMY_PREFAB_PATH = "Perfabs/Enemys/{0}/{1}_{2}";
    public const string ENEMY_BULLETS_PREFAB_PATH = "Perfabs/EnemyBullets/{0}";
    public const string ENEMY_ATTACK_AUDIO_PATH = "Sound/Battle/EnemyAttack/{0}";
    /// <summary>
    /// Kept under the Effect root, unlike the enemy prefabs and bullets, so the name in the slot is
    /// resolved in a different tree from theirs.
    /// </summary>
    public const string ATTACK_ALARM_PREFABS_PATH = "Effect/AttackAlarms/Prefabs/{0}";
    public const string ENEMY_HIT_EFFECT1_PATH = "Perfabs/Hit";
    public const string ENEMY_HIT_EFFECT2_PATH = "Perfabs/enemykouxue";
    public const string ENEMY_HIT_AUDIO_PATH = "Sound/Battle/EnemyHit/{0}";
    /// <summary>
    /// The spaces and digits at the end are part of the resource name and must not be trimmed.
    /// </summary>
    public const string NORMAL_ENEMY_DIE_EFFECT1_PATH = "Perfabs/EnemyDie/GreenBloodExplosion 1 1 1";
    public const string NORMAL_ENEMY_DIE_EFFECT2_PATH = "Perfabs/EnemyDie/CloudExplosionGreenSkull";
    public const string BOSS_DIE_EFFECT1_PATH = "Perfabs/EnemyDie/effect_boom01";
    public const string BOSS_DIE_EFFECT2_PATH = "Perfabs/EnemyDie/BossDieEffect";
    /// <summary>
    /// Not interchangeable with NORMAL_ENEMY_DIE_EFFECT2_PATH despite the similar name: the two
    /// point at different prefabs.
    /// </summary>
    public const string ENEMY_DIE_EFFECT2_PATH = "Perfabs/EnemyDie/baozha";
    /// <summary>
    /// The boss's two death effects each have a sound of matching number, so replacing one effect
    /// calls for checking its partner here.
    /// </summary>
    public const string BOSS_DIE_EFFECT1_AUDIO_PATH = "Sound/Battle/EnemyDie/BossDieEffect1";
    public const string BOSS_DIE_EFFECT2_AUDIO_PATH = "Sound/Battle/EnemyDie/BossDieEffect2";
    public const string NORMAL_ENEMY_DIE_EFFECT1_AUDIO_PATH = "Sound/Battle/EnemyDie/EnemyDieEffect";

    // Drops.
    public const string DROP_COIN_EFFECT_PATH = "Effect/MoneyEffect/XEP_jinbi01";
    public const string DROP_DIAMOND_EFFECT_PATH = "Effect/MoneyEffect/XEP_Diamond01";
    public const string DROP_COIN_AUDIO_PATH = "Sound/Battle/DropCoin";
    public const string DROP_HEART_EFFECT_PATH = "Perfabs/HeartEffect";
    public const string DROP_ITEM_PREFAB_PATH = "Perfabs/DropItem/DropItem";
    public const string DROP_ITEM_EFFECT_PREFAB_PATH = "Perfabs/DropItem/DropItemEffect";

    /// <summary>
    /// Picks the drop effect by item quality. PURPLE_GOLDEN shares the purple effect, so six keys
    /// lead to five prefabs. Indexing with a quality that has no entry throws KeyNotFoundException,
    /// so a new quality that can drop needs a row here or a TryGetValue at the caller. The
    /// read-only interface keeps callers from adding rows through it.
    /// </summary>
    public static readonly IReadOnlyDictionary<ItemQuality, string> DIC_DROP_EQUIP_EFFECT_PATH = new Dictionary<ItemQuality, string>
    {
        [ItemQuality.WHITE] = "Perfabs/DropItem/DropWeaponWhite",
        [ItemQuality.GREEN] = "Perfabs/DropItem/DropWeaponGreen",
        [ItemQuality.BLUE] = "Perfabs/DropItem/DropWeaponBlue",
        [ItemQuality.PURPLE] = "Perfabs/DropItem/DropWeaponPurple",
        [ItemQuality.PURPLE_GOLDEN] = "Perfabs/DropItem/DropWeaponPurple",
        [ItemQuality.GOLDEN] = "Perfabs/DropItem/DropWeaponGolden",
    };
}
