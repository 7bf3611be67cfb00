using Engine;

namespace Game.Services;

// Windows shown and closed, and the first uses of the home screen's pages. "time" is always battles entered.
public static partial class AnalysticsUtil
{
    public static void CollectUIShowShopPageEvent() => Build("UI_SHOW_SHOP_PAGE", 0, static (_, _) => { });

    /// <summary>Where the buy-match-token window was opened from.</summary>
    public static void CollectUIShowBuyMatchTokenEvent(int openType) => Build("UI_SHOW_BUY_MATCH_TOKEN", openType, static (p, v) => p["type"] = v);

    /// <summary>Stars chosen (index + 1), or -1 when the rating window closed without a choice.</summary>
    public static void CollectUICloseEvaluateEvent(int star) => StarEvent("UI_CLOSE_EVALUATE", star);

    public static void CollectUIShowContactUsEvent(int star) => StarEvent("UI_SHOW_CONTACTUS", star);

    public static void CollectUICloseContactUsEvent(int star) => StarEvent("UI_CLOSE_CONTACTUS", star);

    /// <summary>Where the hero page was last opened from (normal 0, expedition 1).</summary>
    public static void CollectSelectHeroWindowUIShowEvent(int openSrc) =>
        Build("UI_SHOW_SELECT_HERO_WINDOW", openSrc, static (p, v) => p["open_src"] = v);

    /// <summary>The selected gift group, sent counted from 1.</summary>
    public static void CollectOpenDailyGiftEvent(int groupIndex) =>
        Build("UI_SHOW_DAILYBOX", groupIndex, static (p, v) => p["type"] = v + 1);

    public static void CollectVampireGiftUIShowEvent() => Build("UI_SHOW_VAMPIRE_GIFT", 0, static (_, _) => { });

    public static void CollectShowHomeEvent(int time, int chapter, int num, int powerCount) =>
        HomeProgressEvent("SHOW_HOME", time, chapter, num, powerCount);

    public static void CollectFirstClickStorePage(int time) => TimeEvent("FIRST_CLICK_STORE_PAGE", time, LogKind.Log);

    public static void CollectFirstClickEquipPage(int time) => TimeEvent("FIRST_CLICK_EQUIP_PAGE", time, LogKind.Log);

    /// <summary>The character page tapped with section 3 never entered; callers pass 0 as num.</summary>
    public static void CollectClickEquipPage(int time, int chapter, int num) => SectionEvent("CLICK_EQUIP_PAGE", time, chapter, num);

    public static void CollectFirstClickTalentPage(int time) => TimeEvent("FIRST_CLICK_TALENT_PAGE", time, LogKind.Log);

    public static void CollectFirstClickActivityPage(int time, int chapter, int num, int powerCount) =>
        HomeProgressEvent("FIRST_CLICK_ACTIVITY_PAGE", time, chapter, num, powerCount);

    public static void CollectFirstChangeHeroModeSectionGroup(int time, int chapter, int num, int powerCount) =>
        HomeProgressEvent("FIRST_CHANGE_HERO_MODE", time, chapter, num, powerCount);

    public static void CollectEnterChangeHeroPage(int time, int chapter, int num) => SectionEvent("ENTER_CHANGE_HERO_PAGE", time, chapter, num);

    public static void CollectFirstClickHeroGrid(int time, int chapter, int num) => SectionEvent("FIRST_CLICK_HERO_GRID", time, chapter, num);

    public static void CollectClickHeroGrid(int time, int chapter, int num) => SectionEvent("CLICK_HERO_GRID", time, chapter, num);

    public static void CollectFirstChangeHero(int time, int chapter, int num) => SectionEvent("FIRST_CHANGE_HERO", time, chapter, num);

    private static void StarEvent(string eventName, int star) => Build(eventName, star, static (p, v) => p["star"] = v);

    // The first-use events of the home screen log their failures at the ordinary level.
    private static void SectionEvent(string eventName, int time, int chapter, int num) =>
        Build(eventName, (time, chapter, num), static (p, v) =>
        {
            p["time"] = v.time;
            p["chapter"] = v.chapter;
            p["num"] = v.num;
        }, LogKind.Log);

    private static void HomeProgressEvent(string eventName, int time, int chapter, int num, int powerCount) =>
        Build(eventName, (time, chapter, num, powerCount), static (p, v) =>
        {
            p["time"] = v.time;
            p["chapter"] = v.chapter;
            p["num"] = v.num;
            p["powerCount"] = v.powerCount;
        }, LogKind.Log);
}
