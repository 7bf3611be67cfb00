/*
 * Labels the home screen's pages and chapter groups, with the notes shown while a page is locked.
 */
namespace Game.Framework;

/// <summary>Texts of the home screens that change with their state.</summary>
public static partial class GameText
{
    public static string PAGE_SHOP => _("商店");
    /// <summary>
    /// The second battle is written into the words, so a changed unlock rule needs this string
    /// changed too; the chapter below is a placeholder.
    /// </summary>
    public static string BOTTOM_TALENT_LOCKED => _("进行第二场战斗后开启天赋");
    public static string BOTTOM_ACTIVITY_LOCKED => _("通关第{0}章后开启活动");
    public static string PAGE_CHAR => _("角色");
    public static string PAGE_HOME => _("冒险");
    public static string PAGE_TALENT => _("天赋");
    public static string PAGE_ACTIVITY => _("活动");
    public static string PAGE_LOCKED => _("未解锁");
    public static string GROUP_NORMAL => _("普通模式");
    public static string GROUP_HERO => _("英雄模式");
}
