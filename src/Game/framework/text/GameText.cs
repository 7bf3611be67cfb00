namespace Game.Framework;

/// <summary>
/// Every text the code shows, by its Chinese source text; each property gives the current language's
/// translation. Placeholders are filled by the caller after translation.
/// </summary>
public static partial class GameText
{
    /// <summary>The current language's text for a source text, or the source text itself.</summary>
    public static string _(string? sourceText) => LangueModel.inst.Translation(sourceText);

    // General texts: levels, currencies, sections, store and rewards.
    public static string LEVEL => _("等级：{0}/{1}");
    public static string LEVEL_MAX => _("等级已达到最大值");
    public static string LEVEL_2 => _("等级.{0}");
    public static string LEVEL_MAX_2 => _("满级");
    public static string LEVEL_UPGRADE_CONGRATULATION => _("恭喜等级达到{0}级");
    public static string CANT_UPGRADE_TIP => _("{0}不足，无法升级");
    // What is held and what is needed in words: "25/2" reads as a fraction.
    public static string ITEM_NEED_COUNT => _("{0}：{1}（需要{2}）");
    public static string ITEM_NEED_COUNT_LACK => _("{0}：[color=#ff0000]{1}（需要{2}）[/color]");
    public static string STORE_KEY_PRICE => _("x1（拥有{0}）");
    public static string ITEM_NEED_MAXLEVEL => _("{0}: 已满级");
    public static string COIN => _("金币");
    public static string DIAMOND => _("钻石");
    public static string SECTION => _("章节 {0}");
    public static string CURR_CHECK_POINT => _("最高层数：{0}/{1}");
    public static string RESULT_RANK => _("击败了全球{0}%的玩家！");
    public static string CAN_UPGRADE_COUNT => _("可升级{0}次");
    public static string AD_NOT_READY => _("广告尚未准备好");
    public static string TIME_REWARD_TIME => _("———— 挂机时间 {0} ————");
    public static string ADD_PER_MINUTE => _("+{0}/分钟");
    public static string TIME_LATER => _("{0}后");
    public static string DAY_HOUR => _("{0}天 {1}时");
    public static string DIAMOND_NOT_ENOUGH => _("钻石不足");
    public static string BUY_SUCCESS => _("购买成功");
    public static string BUY_FAILED => _("购买失败");
    public static string COIN_NOT_ENOUGH => _("金币不足");
    public static string NOT_UNLOCK => _("尚未解锁");
    public static string NEW_CHALLENGE => _("新的挑战");
    public static string PASSED => _("已通关");
    public static string SECTION_GIFT_TITLE1 => _("超值优惠!限购一次!");
    public static string SECTION_GIFT_TITLE2 => _("第{0}章超值冒险礼包");
    public static string PASS_SECTION_UNLOCK => _("关卡{0}解锁");
    public static string SUPER_ROLL_UNLOCK => _("超级转盘解锁");
    public static string PASS_SECTION_OPEN_APP_PURCHASE => _("通关第{0}章开放购买");
    public static string COMMONG_SOON => _("即将推出，敬请期待");
    public static string BUY => _("购买");
    public static string GET_DOUBLE => _("获得双倍");
    public static string FREE_GET => _("谢谢！免费领取！");
    public static string DOUBLE_GET => _("双倍领取！");
    public static string GET_POWER_AD_FREE_COUNT => _("今天剩余次数: {0}");
}
