using Engine;

namespace Game.Services;

// Events of the player's level, heroes, equipment and talents.
public static partial class AnalysticsUtil
{
    /// <summary>One level reached while experience is added.</summary>
    public static void CollectPlayerLvUp(int lv, int talent, int chapter, int stage, int day, int getcoin, int usecoin) =>
        Build("CHAR_LEVEL", (lv, talent, chapter, stage, day, getcoin, usecoin), static (p, v) =>
        {
            p["lv"] = v.lv;
            p["talent"] = v.talent;
            p["chapter"] = v.chapter;
            p["stage"] = v.stage;
            p["day"] = v.day;
            p["getcoin"] = v.getcoin;
            p["usecoin"] = v.usecoin;
        });

    /// <summary>The level is the hero's level before this upgrade.</summary>
    public static void CollectHeroUpgrade(int id, int level, int material, int gold) =>
        Build("GAME_HERO_UPGRADE", (id, level, material, gold), static (p, v) =>
        {
            p["id"] = v.id;
            p["level"] = v.level;
            p["material"] = v.material;
            p["gold"] = v.gold;
        });

    /// <summary>
    /// A hero became unlocked. The expedition is reported by its floor index and its last chosen grid; before
    /// the expedition was ever opened the caller passes 0 for all four, which goes out as floor 1.
    /// </summary>
    public static void CollectHeroUnlock(int heroId, int chapter, int stage, int heroChapter, int day, int openSrc,
        int floorIndex, int gridNumber, int gridLine, int gridType) =>
        Build("GAME_HERO_UNLOCK", (heroId, chapter, stage, heroChapter, day, openSrc, floorIndex, gridNumber, gridLine,
            gridType), static (p, v) =>
        {
            p["heroId"] = v.heroId;
            p["chapter"] = v.chapter;
            p["stage"] = v.stage;
            p["heroChapter"] = v.heroChapter;
            p["day"] = v.day;
            p["open_src"] = v.openSrc;
            AddGrid(p, v.floorIndex, v.gridNumber, v.gridLine, v.gridType);
        });

    /// <summary>The level is the piece's level after the upgrade.</summary>
    public static void CollectGameUpgrdeEquipEvent(int equipId, int equipLevel) =>
        EquipEvent("GAME_EQUIP_UPGRAGE", equipId, equipLevel);

    public static void CollectGameCompoundEquipEvent(int equipId, int equipLevel) =>
        EquipEvent("GAME_EQUIP_COMPOUND", equipId, equipLevel);

    /// <summary>The talent's index and the level of the upgrade row taken.</summary>
    public static void CollectGameTalentUpgradeEvent(int talentId, int talentLevel) =>
        Build("GAME_TALENT_UPGRAGE", (talentId, talentLevel), static (p, v) =>
        {
            p["talentId"] = v.talentId;
            p["talentLevel"] = v.talentLevel;
        });

    public static void CollectFirstTalentUpgrade(int time) => TimeEvent("FIRST_TALENT_UPGRADE", time);

    public static void CollectFirstEquip(int time) => TimeEvent("FIRST_EQUIP", time);

    public static void CollectFirstEquipUpgrade(int time, int level) => TimeLevelEvent("FIRST_EQUIP_UPGRADE", time, level);

    public static void CollectFirstEquipCompose(int time, int level) => TimeLevelEvent("FIRST_EQUIP_COMPOSE", time, level);

    private static void EquipEvent(string eventName, int equipId, int equipLevel) =>
        Build(eventName, (equipId, equipLevel), static (p, v) =>
        {
            p["equipId"] = v.equipId;
            p["equipLevel"] = v.equipLevel;
        });

    private static void TimeEvent(string eventName, int time, LogKind failureLevel = LogKind.Error) =>
        Build(eventName, time, static (p, v) => p["time"] = v, failureLevel);

    private static void TimeLevelEvent(string eventName, int time, int level) =>
        Build(eventName, (time, level), static (p, v) =>
        {
            p["time"] = v.time;
            p["level"] = v.level;
        });

    /// <summary>An expedition grid: the floor goes out counted from 1.</summary>
    private static void AddGrid(EventParams p, int floorIndex, int gridNumber, int gridLine, int gridType)
    {
        p["exp_stage"] = floorIndex + 1;
        p["number"] = gridNumber;
        p["line"] = gridLine;
        p["type"] = gridType;
    }
}
