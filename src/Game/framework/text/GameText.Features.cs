/*
 * Holds the wording of the features around the fights, from chapter rewards and the season track
 * to the wheel, sign-in, the bar's card game and the expedition. Variants of one message are
 * separate properties, so the caller chooses by mode or state and the text itself decides nothing.
 * Numbers go into {0} and {1} afterwards, which makes their order part of the contract with each
 * caller.
 */
namespace Game.Framework;

// Texts of achievements, the season track, the wheel, sign-in, the bar and the expedition.
public static partial class GameText
{
    /// <summary>
    /// {0} is the chapter and {1} the floor: 3 and 10 read 通过章节3第10层. The CHALLENGE forms count
    /// waves (波) instead of floors (层), the HERO forms name hero chapters, and the BOTTOM forms add
    /// that the reward can then be claimed.
    /// </summary>
    public static string ARICHIEVEMENT_REWARD_TOP => _("通过章节{0}第{1}层");
    public static string ARICHIEVEMENT_REWARD_HERO_TOP => _("通过英雄章节{0}第{1}层");
    public static string ARICHIEVEMENT_REWARD_TOP_CHALLENGE => _("通过章节{0}第{1}波");
    public static string ARICHIEVEMENT_REWARD_HERO_TOP_CHALLENGE => _("通过英雄章节{0}第{1}波");
    public static string ARICHIEVEMENT_REWARD_BOTTOM => _("通过章节{0}第{1}层可领取");
    public static string ARICHIEVEMENT_REWARD_HERO_BOTTOM => _("通过英雄章节{0}第{1}层可领取");
    public static string ARICHIEVEMENT_REWARD_BOTTOM_CHALLENGE => _("通过章节{0}第{1}波可领取");
    public static string ARICHIEVEMENT_REWARD_HERO_BOTTOM_CHALLENGE => _("通过英雄章节{0}第{1}波可领取");
    public static string ARICHIEVEMENT_REWARD_GETED => _("已领取");
    public static string EMAIL_BODY => _("请不要删除下面的重要信息!");
    public static string MATCH_TOKEN_BTN_DESC => _("第{0}赛季");
    public static string MATCH_TOKEN_MATCH_INFO_DESC => _("狂野令牌第{0}赛季");
    /// <summary>
    /// Days go first, then the hours left over, not the total: 50 hours are passed as 2 and 2.
    /// </summary>
    public static string MATCH_TOKEN_REMAIN_TIME_DESC => _("离本赛季结束还有{0}天{1}时");
    /// <summary>
    /// Takes the kills still missing, not those made: 30 of 100 done is passed as 70.
    /// </summary>
    public static string MATCH_TOKEN_MATCH_REMAIN_KILL_DESC => _("再击杀{0}只");
    /// <summary>
    /// The name ends in a lower-case l, and callers must spell it so.
    /// </summary>
    public static string MATCH_TOKEN_MATCH_MAX_LEVEl_DESC => _("已达到满级");
    public static string MATCH_TOKEN_REWARD_LOCK_DESC => _("级别不足，无法解锁");
    public static string MATCH_TOKEN_REWARD_DRAW_DESC => _("已领取");
    public static string MATCH_TOKEN_DIAMOND_UNLOCK_DESC => _("解锁成功");
    public static string MATCH_TOKEN_HIGH_REWARD_LOCK_DESC => _("购买令牌可解锁获得");
    public static string SUPER_ROULETTE_SHOW_GUESS_CORRECT => _("厉害！猜中啦！");
    public static string SUPER_ROULETTE_SHOW_GET => _("恭喜获得");
    public static string SUPER_ROULETTE_FREE_DESC => _("免费{0}次");
    /// <summary>
    /// Worded like SUPER_ROULETTE_FREE_DESC, so the text does not show which kind of free turn is
    /// meant.
    /// </summary>
    public static string SUPER_ROULETTE_AD_FREE_DESC => _("免费{0}次");
    public static string SUPER_ROULETTE_HERO_TITLE => _("连续抽取{0}次可免费领取英雄");
    /// <summary>
    /// Takes the draws still to go, whereas the title above takes the whole number required.
    /// </summary>
    public static string SUPER_ROULETTE_HERO_DESC => _("还需：{0}次");
    public static string SIGN_IN_DAY_DESC => _("第{0}天");
    public static string SIGN_IN_DRAW_BTN_DESC => _("领取");
    public static string LEAVE_BAR_ASK => _("是否离开酒吧？");
    public static string BAR_DIALOG_POKER_WIN => _("Hey！手气不错，是否继续？");
    public static string BAR_DIALOG_POKER_LOSE => _("Hey！别气馁，下一把赢回来！");
    public static string TEXAS_HOLDEM_POKER_LEAVE_ASK => _("是否放弃本局游戏？");
    public static string TEXAS_HOLDEM_POKER_FREE_OPEN => _("免费");
    public static string TEXAS_HOLDEM_POKER_START_GUIDE => _("在10张牌中，您与庄家各分5张。哪方牌大哪方胜出。");
    /// <summary>
    /// The hand names run from strongest to weakest and are English in the source strings, though
    /// they pass through _ like the Chinese ones.
    /// </summary>
    public static string TEXAS_HOLDEM_POKER_CARD_TYPE_ROYAL_FLUSH => _("Royal Flush");
    public static string TEXAS_HOLDEM_POKER_CARD_TYPE_STRAIGHT_FLUSH => _("Straight Flush");
    public static string TEXAS_HOLDEM_POKER_CARD_TYPE_FOUR_OF_A_KIND => _("Four of a Kind");
    public static string TEXAS_HOLDEM_POKER_CARD_TYPE_FULL_HOUSE => _("Full House");
    public static string TEXAS_HOLDEM_POKER_CARD_TYPE_FLUSH => _("Flush");
    public static string TEXAS_HOLDEM_POKER_CARD_TYPE_STRAIGHT => _("Straight");
    public static string TEXAS_HOLDEM_POKER_CARD_TYPE_THREE_OF_A_KIND => _("Three of a Kind");
    public static string TEXAS_HOLDEM_POKER_CARD_TYPE_TWO_PAIR => _("Two Pair");
    public static string TEXAS_HOLDEM_POKER_CARD_TYPE_PAIR => _("Pair");
    public static string TEXAS_HOLDEM_POKER_CARD_TYPE_HIGH_CARD => _("High Card");
    public static string EXPEDITION_HERO_RESTORE_HP_COMPLETE => _("英雄回血成功");
    public static string EXPEDITION_HERO_REVIVE_COMPLETE => _("英雄复活成功");
    public static string EXPEDITION_NO_HERO_CAN_ENTER_BATTLE => _("没有英雄可进入战斗");
    public static string EXPEDITION_USE_HORN_TIP1 => _("无号角，无法复活");
    public static string EXPEDITION_USE_HORN_TIP2 => _("没有需要复活的英雄");
    public static string EXPEDITION_NO_SKILL_TO_OFFER => _("这里已没有可以给你的技能");
}
