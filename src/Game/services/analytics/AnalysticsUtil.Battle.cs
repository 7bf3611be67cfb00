/*
 * Sends the analytics events of a section battle, from its start through each map and choice
 * window to its end, and those of a first clear. Each public method packs its arguments into one
 * value and hands it to Build with the event name and a static fill, which copies the value into
 * the event's parameters. The fills capture nothing, so whatever an event needs must travel in
 * that value, and the caller supplies all the figures. Key names are reused with different
 * meanings, so a key can be read only together with its event. AddStage, SelectSkill and
 * AdReadyEvent hold the key sets that several events share.
 */
namespace Game.Services;

// Events of a section battle, of the first clear of a section and of the battle's choice windows.
public static partial class AnalysticsUtil
{
    public static void CollectGameStartEvent(int enterBattleCount, int section, int sectionEnterCount, bool bContinue,
        int heroId, int heroLv) =>
        Build("GAME_START", (enterBattleCount, section, sectionEnterCount, bContinue, heroId, heroLv), static (p, v) =>
        {
            // "time" is a count of battles entered, not a clock value. The section's own entry
            // count is under "num" here, while BATTLE_START and BATTLE_END send that count as
            // "time".
            p["time"] = v.enterBattleCount;
            p["level"] = v.section;
            p["num"] = v.sectionEnterCount;
            p["openType"] = Flag(v.bContinue);
            p["heroId"] = v.heroId;
            p["heroLv"] = v.heroLv;
        });

    /// <summary>The four base attributes are cut toward zero to whole numbers.</summary>
    public static void CollectBattleStartEvent(int sectionEnterCount, int section, bool bContinue, float hp, float attack,
        float skillAttack, float armor) =>
        Build("BATTLE_START", (sectionEnterCount, section, bContinue, hp, attack, skillAttack, armor), static (p, v) =>
        {
            p["time"] = v.sectionEnterCount;
            p["level"] = v.section;
            p["openType"] = Flag(v.bContinue);
            // The cast drops the fraction and does not round: 149.9 goes out as 149.
            p["hp"] = (int)v.hp;
            p["attack"] = (int)v.attack;
            p["skillAttack"] = (int)v.skillAttack;
            p["armor"] = (int)v.armor;
        });

    /// <summary>
    /// Sends just the five keys of AddStage, the same ones that open GAME_STAGE, so the entry to a
    /// map and its result can be matched on them.
    /// </summary>
    public static void CollectGameStageEnterEvent(int section, int sectionEnterCount, int stageIndex, int stageShowNumber,
        string grade) =>
        Build("GAME_ENTER", (section, sectionEnterCount, stageIndex, stageShowNumber, grade), static (p, v) =>
            AddStage(p, v.section, v.sectionEnterCount, v.stageIndex, v.stageShowNumber, v.grade));

    /// <summary>
    /// The tuple must agree with the type of FillStage in order as well as in types. Names do not
    /// protect it: two neighbouring ints swapped here still compile and go out under each other's
    /// keys. A new figure therefore needs the same position in the tuple and in the field's type,
    /// and a line in the fill.
    /// </summary>
    public static void CollectGameStageEvent(int section, int sectionEnterCount, int stageIndex, int stageShowNumber,
        string grade, int hp, int killed, int activePause, int passivePause, float duration, int monsterAttack,
        int monsterRangeAttackTimes, int obstacleAttack, int skillAttack, int roll) =>
        Build("GAME_STAGE", (section, sectionEnterCount, stageIndex, stageShowNumber, grade, hp, killed, activePause,
            passivePause, duration, monsterAttack, monsterRangeAttackTimes, obstacleAttack, skillAttack, roll), FillStage);

    // Sent at every cleared map, in the kill's frame: its fill is made with the class.
    private static readonly Action<EventParams, (int section, int sectionEnterCount, int stageIndex, int stageShowNumber, string grade,
        int hp, int killed, int activePause, int passivePause, float duration, int monsterAttack, int monsterRangeAttackTimes,
        int obstacleAttack, int skillAttack, int roll)> FillStage = static (p, v) =>
    {
        // Writes the five keys that identify the map; the ten lines below add what happened on it.
        AddStage(p, v.section, v.sectionEnterCount, v.stageIndex, v.stageShowNumber, v.grade);
        p["hp"] = v.hp;
        p["killed"] = v.killed;
        p["active_pause"] = v.activePause;
        p["passive_pause"] = v.passivePause;
        // Goes out as the float it was given, fraction included, unlike the duration of GAME_END.
        p["duration"] = v.duration;
        p["monsterAttack"] = v.monsterAttack;
        p["monsterRangeAttackTimes"] = v.monsterRangeAttackTimes;
        p["obstacleAttack"] = v.obstacleAttack;
        p["skillAttack"] = v.skillAttack;
        p["roll"] = v.roll;
    };

    /// <summary>The whole battle's duration goes out in whole seconds (see <see cref="BattleSeconds"/>).</summary>
    public static void CollectGameEndEvent(int section, int stageIndex, int stageShowNumber, string grade,
        int sectionEnterCount, bool bContinue, int killed, int activePause, int passivePause, float duration, int cause,
        int skillAttack, bool bNewRecord) =>
        Build("GAME_END", (section, stageIndex, stageShowNumber, grade, sectionEnterCount, bContinue, killed, activePause,
            passivePause, duration, cause, skillAttack, bNewRecord), static (p, v) =>
        {
            // The section, map and grade keys mean the same as in AddStage but are written out
            // here, so a change to that helper does not reach this event.
            p["level"] = v.section;
            p["stage"] = v.stageIndex;
            p["usage"] = v.stageShowNumber;
            p["grade"] = v.grade;
            p["num"] = v.sectionEnterCount;
            p["openType"] = Flag(v.bContinue);
            p["killed"] = v.killed;
            p["active_pause"] = v.activePause;
            p["passive_pause"] = v.passivePause;
            // Nothing is cut here; the caller has to pass a value from BattleSeconds. That method
            // divides as integers before converting to float, so 29,900,000 ticks give 2 and not
            // 2.99.
            p["duration"] = v.duration;
            p["cause"] = v.cause;
            p["skillAttack"] = v.skillAttack;
            p["record"] = Flag(v.bNewRecord);
        });

    /// <summary>Whole seconds between two clock readings in ticks, the fraction dropped, as the battle reports them.</summary>
    public static float BattleSeconds(long startTicks, long endTicks) => (endTicks - startTicks) / TimeSpan.TicksPerSecond;

    /// <summary>
    /// Of the four yes-or-no looking values, bContinue and isBoss are bools and pass through Flag,
    /// while isRevive and bossPass are ints and go out exactly as the caller gives them.
    /// </summary>
    public static void CollectBattleEndEvent(int sectionEnterCount, int section, bool bContinue, int cause, int stageIndex,
        int stageShowNumber, int isRevive, bool isBoss, int bossPass) =>
        Build("BATTLE_END", (sectionEnterCount, section, bContinue, cause, stageIndex, stageShowNumber, isRevive, isBoss,
            bossPass), static (p, v) =>
        {
            p["time"] = v.sectionEnterCount;
            p["level"] = v.section;
            p["openType"] = Flag(v.bContinue);
            p["cause"] = v.cause;
            p["stage"] = v.stageIndex;
            p["usage"] = v.stageShowNumber;
            p["isRevive"] = v.isRevive;
            p["isBoss"] = Flag(v.isBoss);
            p["bossPass"] = v.bossPass;
        });

    /// <summary>The best sections, read by the caller after the new progress was saved. Not held.</summary>
    public static void CollectPlayerChapterUpdate(int chapter, int heroChapter) =>
        Build("CHAR_CHAPTER", (chapter, heroChapter), static (p, v) =>
        {
            p["chapter"] = v.chapter;
            p["heroChapter"] = v.heroChapter;
        });

    /// <summary>
    /// The equipment of a first clear. The keys follow the six slot positions, so "skillId" carries the boots
    /// slot and "badge2Id" the second badge; an empty slot is id 0 and level 0.
    /// </summary>
    public static void CollectChapterFirst1Event(int level, int roleId, int equipnum, float equipquality, float equiplevel,
        int weaponId, int weaponLevel, int skillId, int skillLevel, int badgeId, int badgeLevel, int hatId, int hatLevel,
        int clothesId, int clothesLevel, int badge2Id, int badge2Level) =>
        Build("CHAPTER_FIRST1", (level, roleId, equipnum, equipquality, equiplevel, weaponId, weaponLevel, skillId,
            skillLevel, badgeId, badgeLevel, hatId, hatLevel, clothesId, clothesLevel, badge2Id, badge2Level), static (p, v) =>
        {
            p["level"] = v.level;
            p["roleId"] = v.roleId;
            p["equipnum"] = v.equipnum;
            // Quality and level are floats and keep their fraction, unlike the attributes of
            // BATTLE_START.
            p["equipquality"] = v.equipquality;
            p["equiplevel"] = v.equiplevel;
            p["weaponId"] = v.weaponId;
            p["weaponLevel"] = v.weaponLevel;
            // The SELECT_SKILL events use this same key for a chosen skill's id, so the two must
            // not be read as one series.
            p["skillId"] = v.skillId;
            p["skillLevel"] = v.skillLevel;
            p["badgeId"] = v.badgeId;
            p["badgeLevel"] = v.badgeLevel;
            p["hatId"] = v.hatId;
            p["hatLevel"] = v.hatLevel;
            p["clothesId"] = v.clothesId;
            p["clothesLevel"] = v.clothesLevel;
            p["badge2Id"] = v.badge2Id;
            p["badge2Level"] = v.badge2Level;
        });

    /// <summary>
    /// Thirteen of the fourteen parameters are ints and only recharge is a float, so arguments
    /// passed in the wrong order mostly compile without complaint. Named arguments at the call keep
    /// each gain beside its own spending.
    /// </summary>
    public static void CollectChapterFirst2Event(int level, int getcoin, int usecoin, int getgems, int usegems, int getsharp,
        int usesharp, float recharge, int day, int charlevel, int talent, int luckychest, int obsidianchest, int time) =>
        Build("CHAPTER_FIRST2", (level, getcoin, usecoin, getgems, usegems, getsharp, usesharp, recharge, day, charlevel,
            talent, luckychest, obsidianchest, time), static (p, v) =>
        {
            p["level"] = v.level;
            p["getcoin"] = v.getcoin;
            p["usecoin"] = v.usecoin;
            p["getgems"] = v.getgems;
            p["usegems"] = v.usegems;
            p["getsharp"] = v.getsharp;
            p["usesharp"] = v.usesharp;
            p["recharge"] = v.recharge;
            p["day"] = v.day;
            p["charlevel"] = v.charlevel;
            p["talent"] = v.talent;
            p["luckychest"] = v.luckychest;
            p["obsidianchest"] = v.obsidianchest;
            p["time"] = v.time;
        });

    /// <summary>
    /// "level" is in all three CHAPTER_FIRST events and "roleId" in the first and third; they can
    /// be matched only if the caller passes the same values to each.
    /// </summary>
    public static void CollectChapterFirst3Event(int level, int roleId, int rolenum, float rolelv) =>
        Build("CHAPTER_FIRST3", (level, roleId, rolenum, rolelv), static (p, v) =>
        {
            p["level"] = v.level;
            p["roleId"] = v.roleId;
            p["rolenum"] = v.rolenum;
            p["rolelv"] = v.rolelv;
        });

    /// <summary>The first three skills of a level-up offer, in the order shown.</summary>
    public static void CollectSkillListEvent(int skill1Id, int skill2Id, int skill3Id) =>
        Build("SKILL_SHOW", (skill1Id, skill2Id, skill3Id), FillSkillList);

    // The fills of the events a choice sends in a battle frame, made with the class rather than at their first event.
    private static readonly Action<EventParams, (int skill1Id, int skill2Id, int skill3Id)> FillSkillList = static (p, v) =>
    {
        p["skill1Id"] = v.skill1Id;
        p["skill2Id"] = v.skill2Id;
        p["skill3Id"] = v.skill3Id;
    };

    /// <summary>
    /// A level-up, angel or devil choice sends the same three keys through SelectSkill, so the
    /// event name alone tells them apart.
    /// </summary>
    public static void CollectSelectSkillEvent(int skillId, int level, int time) => SelectSkill("SELECT_SKILL", skillId, level, time);

    /// <summary>The angel's offer and its fixed second offer.</summary>
    public static void CollectAngelSkillListEvent(int skill1Id, int skill2Id) =>
        Build("SKILL_SHOW_ANGLE", (skill1Id, skill2Id), static (p, v) =>
        {
            p["skill1Id"] = v.skill1Id;
            p["skill2Id"] = v.skill2Id;
        });

    /// <summary>
    /// ANGLE is part of the event name that is sent, here and in SKILL_SHOW_ANGLE, so changing the
    /// spelling would start a separate event.
    /// </summary>
    public static void CollectSelectAngleSkillEvent(int skillId, int level, int time) =>
        SelectSkill("SELECT_SKILL_ANGLE", skillId, level, time);

    /// <summary>
    /// With a single value there is no tuple: v is the skill id itself.
    /// </summary>
    public static void CollectDevilSkillListEvent(int skillId) =>
        Build("SKILL_SHOW_DEVIL", skillId, static (p, v) => p["skillId"] = v);

    public static void CollectSelectDevilSkillEvent(int skillId, int level, int time) =>
        SelectSkill("SELECT_SKILL_DEVIL", skillId, level, time);

    /// <summary>
    /// "usage" says here whether an advert was ready, whereas in the stage events the same key
    /// holds the map's shown number.
    /// </summary>
    public static void CollectUIShowReviveEvent(bool adReady) => AdReadyEvent("UI_SHOW_REVIVE", adReady);

    public static void CollectUIShowBossWheelEvent(bool adReady) => AdReadyEvent("UI_SHOW_BOSS_WHEEL", adReady);

    public static void CollectUIShowMysteryManAddHpEvent(bool adReady) => AdReadyEvent("UI_SHOW_BATTLE_MYSTERY_MAN", adReady);

    /// <summary>The hero's share of hit points before healing, in thousandths (0 to 1000).</summary>
    public static void CollectAcceptBattleMysteryManEvent(int hp) =>
        Build("ACCEPT_MYSTERY_MAN", hp, static (p, v) => p["hp"] = v);

    public static void CollectUIShowBattleLuckyStarEvent(bool hasMatchToken, bool adReady) =>
        Build("UI_SHOW_BATTLE_LUCKY_STAR", (hasMatchToken, adReady), static (p, v) =>
        {
            // Needs its own fill because of this second flag. "openType" tells about the match
            // token here, but about a continued battle in the start and end events.
            p["openType"] = Flag(v.hasMatchToken);
            p["usage"] = Flag(v.adReady);
        });

    /// <summary>True when the skill was taken for free, false when taken after an advert.</summary>
    public static void CollectAcceptBattleLuckyStarEvent(bool free) =>
        Build("ACCEPT_LUCKY_STAR", free, static (p, v) => p["openType"] = Flag(v));

    /// <summary>
    /// Adds to p without clearing it, so a caller may set further keys before or after. Section 3
    /// entered for the second time gives "level" 3 and "num" 2.
    /// </summary>
    private static void AddStage(EventParams p, int section, int sectionEnterCount, int stageIndex,
        int stageShowNumber, string grade)
    {
        p["level"] = section;
        p["num"] = sectionEnterCount;
        p["stage"] = stageIndex;
        p["usage"] = stageShowNumber;
        p["grade"] = grade;
    }

    private static void SelectSkill(string eventName, int skillId, int level, int time) =>
        Build(eventName, (skillId, level, time), FillSelectSkill);

    /// <summary>
    /// One delegate serves all three choice events. It holds no state, so a value that differs
    /// between them must come in through the tuple.
    /// </summary>
    private static readonly Action<EventParams, (int skillId, int level, int time)> FillSelectSkill = static (p, v) =>
    {
        p["skillId"] = v.skillId;
        p["level"] = v.level;
        p["time"] = v.time;
    };

    /// <summary>
    /// For windows whose only figure is the advert's readiness; an event with a second value needs
    /// its own fill, as the lucky star's has.
    /// </summary>
    private static void AdReadyEvent(string eventName, bool adReady) =>
        Build(eventName, adReady, static (p, v) => p["usage"] = Flag(v));
}
