/*
 * Fixes the integers that analytics events send for kinds of money, materials and chests and for
 * the reasons they were gained or spent. The money and material events cast the member to int, so
 * a member can be renamed without changing the data, but a changed number changes what is
 * reported. Each member states its value, so adding or moving a line shifts no other code. The
 * tables overlap: 4 is a gain reason in one and a spending reason in another, so a number means
 * something only with its event and key.
 */
namespace Game.Services;

// The value tables of the events; the int value is what goes out. Gaps in the numbering are deliberate:
// retired codes are never reused, so the back end's history stays readable.
public static partial class AnalysticsUtil
{
    public enum MONEY_TYPE
    {
        /// <summary>
        /// A variable left unset is 0, which is MT_GOLD and not NONE, so "no money" has to be
        /// assigned explicitly.
        /// </summary>
        NONE = -1,
        MT_GOLD = 0,
        MT_DIAMOND = 1,
        /// <summary>An advert watched instead of paying; sent with amount 0.</summary>
        MT_AD = 2,
    }

    public enum GAIN_MONEY_USAGE
    {
        /// <summary>
        /// NONE is not the default here either: an unset usage is 0 and would count as a first
        /// clear.
        /// </summary>
        NONE = -1,
        GAIN_MONEY_USAGE_FIRST_CLEAR = 0,
        GAIN_MONEY_USAGE_BOSS_WHEEL = 1,
        GAIN_MONEY_USAGE_AD = 2,
        GAIN_MONEY_USAGE_PURCHASE = 3,
        GAIN_MONEY_USAGE_DIAMOND_ONE = 4,
        GAIN_MONEY_USAGE_DIAMOND_TWO = 5,
        GAIN_MONEY_USAGE_DIAMOND_THREE = 6,
        GAIN_MONEY_USAGE_CHAPTER_DROP = 7,
        GAIN_MONEY_USAGE_CHIEF_WHEEL = 8,
        GAIN_MONEY_USAGE_STORE_FREE = 9,
        GAIN_MONEY_USAGE_TIME_DIAMOND = 10,
        GAIN_MONEY_USAGE_DIAMOND_TO_COIN = 11,
        GAIN_MONEY_USAGE_TIME_COMMON = 12,
        GAIN_MONEY_USAGE_TIME_AD = 13,
        GAIN_MONEY_USAGE_EQUIP_DECOMPOSE = 14,
        GAIN_MONEY_USAGE_EQUIP_COMPOUND = 15,
        GAIN_MONEY_USAGE_ACHIEVEMENT_REWARD = 16,
        GAIN_MONEY_USAGE_DAILY_FREE_REWARD = 17,
        GAIN_MONEY_USAGE_SUPER_ROLL_GET_DIAMOND = 20,
        /// <summary>
        /// The common prefix is no longer kept from here on, but these members continue the same
        /// number sequence.
        /// </summary>
        GAIN_MONEY_SIGN_IN_GET = 21,
        BAR_NPC_DIALOG_REWARD = 22,
        MATCH_TOKEN_AWARD_GET = 23,
        SURPRISE_CHEST_GAIN = 24,
        PLAYER_LEVEL_UP_GAIN_DIAMOND = 25,
        FIRST_CHARGE_GIFT = 26,
        SECTION_GIFT = 27,
        DAILY_GIFT_REWARD = 28,
        WEEKLY_GIFT_REWARD = 29,
        HERO_SPECIAL_GIFT_REWARD = 30,
        MATCH_TOKEN_TIME_RESET_AUTO_AWARD = 31,
        HERO_ONLINE_OLD_PLAYER_GIFT = 32,
        /// <summary>
        /// The highest code of this table; a new reason takes 34, not the unused 18 or 19.
        /// </summary>
        EXPEDITION_REWARD = 33,
    }

    public enum USE_GOLD_USAGE
    {
        NONE = -1,
        USE_GOLD_USAGE_DIAMOND_REVIEW = 0,
        /// <summary>
        /// Adverts are told apart by usage, as their amount is 0: this one sent with MT_AD gives
        /// "type" 2, "num" 0 and "usage" 1.
        /// </summary>
        USE_GOLD_USAGE_AD_REVIEW = 1,
        USE_GOLD_USAGE_AD_BUY_POWER = 2,
        USE_GOLD_USAGE_AD_SKILL_CHANGE = 3,
        USE_GOLD_USAGE_DIAMOND_ONE = 4,
        USE_GOLD_USAGE_DIAMOND_TWO = 5,
        USE_GOLD_USAGE_DIAMOND_THREE = 6,
        USE_GOLD_USAGE_DIAMOND_SKILL_CHANGE = 7,
        USE_GOLD_USAGE_DIAMOND_BUY_POWER = 8,
        /// <summary>
        /// 9, 10 and 12 have no member, nor do 24 to 29; new codes go on from 36.
        /// </summary>
        USE_GOLD_USAGE_DIAMOND_TO_COIN = 11,
        USE_GOLD_USAGE_AD_BLUE_BOX = 13,
        USE_GOLD_USAGE_DIAMOND_BLUE_BOX = 14,
        USE_GOLD_USAGE_DIAMOND_PURPLR_BOX = 15,
        USE_GOLD_USAGE_DIAMOND_PURPLE_GOLDEN_BOX = 16,
        USE_GOLD_USAGE_TALENT_UPGRADE = 17,
        USE_GOLD_USAGE_EQUIP_UPGRADE = 18,
        USE_GOLD_USAGE_HERO_UPGRADE = 19,
        USE_GOLD_USAGE_COIN_BUY_HERO = 20,
        USE_GOLD_USAGE_DIAMOND_ROLL_SUPERROLL = 21,
        USE_GOLD_USAGE_DIAMOND_TIME_REWARD = 22,
        DIAMOND_MATCH_TOKEN_UNLOCK_NEXT = 23,
        USE_GOLD_USAGE_BUY_PURCHASE_EQUIP = 30,
        /// <summary>"param1" carries the theme gift's id.</summary>
        USE_GOLD_USAGE_BUY_THEME_GIFT = 31,
        USE_GOLD_USAGE_DIAMOND_BUY_HERO = 32,
        USE_GOLD_USAGE_AD_ROLL_SUPERROULETTE = 33,
        USE_GOLD_USAGE_BAR_POKER = 34,
        USE_GOLD_USAGE_BAR_MYSTERY_MAN_BUY = 35,
    }

    /// <summary>Where materials came from; -1 tells the granting path to send nothing.</summary>
    public enum GAIN_MATERIAL_TYPE
    {
        /// <summary>
        /// CollectGainMaterialEvent does not test for this value, so the caller must check it
        /// first; passed on, it would go out as "type" -1.
        /// </summary>
        NONE = -1,
        MATERIAL_GAIN_EQUIP_DECOMPOSE = 1,
        MATERIAL_GAIN_EQUIP_COMPOUND = 2,
        MATERIAL_GAIN_SIGNIN = 3,
        MATERIAL_GAIN_MATCH_TOKEN = 4,
        MATERIAL_GAIN_IN_APP_PURCHASE = 5,
        MATERIAL_GAIN_MATCH_TOKEN_RESET = 6,
        MATERIAL_GAIN_CHAPTER_DROP = 7,
        MATERIAL_GAIN_EXPEDITION_REWARD = 8,
        MATERIAL_GAIN_TIME_INGAME_REWARD = 9,
        MATERIAL_GAIN_THEME_GIFT = 10,
        MATERIAL_GAIN_HERO_ONLINE_OLD_PLAYER_GIFT = 11,
        MATERIAL_GAIN_SUPER_ROLL_REWARD = 12,
        MATERIAL_GAIN_BAR_MYSTERY_MAN_BUY = 13,
        MATERIAL_GAIN_BAR_NPC_DIALOG_REWARD = 14,
        MATERIAL_GAIN_PURCHASE_EQUIP = 15,
        MATERIAL_GAIN_TEXAS_POKER = 16,
        MATERIAL_GAIN_DAILY_FREE_REWARD = 17,
        MATERIAL_GAIN_FIRST_CHARGE_GIFT = 18,
        MATERIAL_GAIN_ACHIEVEMENT_REWARD = 19,
    }

    public enum USE_MATERIAL_TYPE
    {
        /// <summary>
        /// Codes start at 1, so an unset value is 0 and matches no member.
        /// </summary>
        NONE = -1,
        MATERIAL_USE_EQUIP_UPGRADE = 1,
        MATERIAL_USE_HERO_UPGRADE = 2,
        MATERIAL_USE_OPEN_BOX = 3,
        MATERIAL_USE_BATTLE_REVIVE = 4,
        MATERIAL_USE_EXPEDITION_REVIVE = 5,
    }

    /// <summary>How a store chest was opened.</summary>
    public enum OPEN_BOX_TYPE
    {
        /// <summary>
        /// This table has no NONE, and an unset value reads as an advert.
        /// </summary>
        AD = 0,
        BLUE_KEY = 1,
        PURPLE_KEY = 2,
        DIAMOND = 3,
        FREE = 4,
    }

    public enum BOX_TYPE
    {
        /// <summary>
        /// Starts at 1, which leaves an unset 0 distinct from a real chest.
        /// </summary>
        THEME_GIFT = 1,
    }
}
