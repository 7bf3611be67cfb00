/*
 * Words the messages of a fight: hit results, skill choice, level-up, revival, kill praise and
 * control hints. Each property hands its text to _ anew on every read and keeps nothing. None
 * takes a value, so {0} and {1} are left for the caller to fill.
 */
namespace Game.Framework;

// Texts shown in battle.
public static partial class GameText
{
    public static string IMMUNE_DAMAGE => _("免疫");
    public static string DODGE => _("闪避");
    public static string HEAD_SHOT => _("爆头");
    public static string BATTLE_SELECT_INIT_SKILL => _("请选择你的初始技能");
    public static string BATTLE_LEVEL_UPGRADE => _("恭喜！此次冒险升到{0}级");
    public static string BATTLE_RELIVE_COUNT => _("剩余复活次数：{0}");
    public static string BATTLE_FREE_RELIVE_COUNT => _("剩余：{0}次");
    /// <summary>
    /// {0} is what grows and {1} by how much: 金币 and 5 read 金币增加5.
    /// </summary>
    public static string BATTLE_WHEEL_CURRENCY_ADD => _("{0}增加{1}");
    public static string BATTLE_DEVIL_LOSS_MAX_HP => _("失去{0}生命上限,获得新技能");
    public static string BATTLE_DEVIL_LOSS_MAX_HP_SKILL => _("减掉生命上限");
    public static string BATTLE_KILL_TEXT_KILL_MONSTER => _("你一次击杀了{0}只怪");
    public static string BATTLE_KILL_TEXT_KILL_BOSS => _("你成功击杀了boss");
    /// <summary>
    /// The kill count is only in the names, 2 to 6; a caller picks by it, and 1 or 7 has no title
    /// here.
    /// </summary>
    public static string BATTLE_KILL_TEXT_TITLE_KILL2 => _("很好!");
    public static string BATTLE_KILL_TEXT_TITLE_KILL3 => _("漂亮!");
    public static string BATTLE_KILL_TEXT_TITLE_KILL4 => _("棒极了!");
    public static string BATTLE_KILL_TEXT_TITLE_KILL5 => _("太优秀了!");
    public static string BATTLE_KILL_TEXT_TITLE_KILL6 => _("刮目相看!");
    public static string BATTLE_KILL_TEXT_TITLE_BOSS => _("无与伦比!");
    public static string BATTLE_GUIDE_MOVE => _("拖动屏幕移动");
    public static string BATTLE_GUIDE_ROLL => _("快速滑动屏幕翻滚");
    public static string BATTLE_GUIDE_SUPER_SKILL => _("点击释放超级技能");
}
