/*
 * Pins down what the AnalysticsUtil builders hand to the send operation, using the recording sink
 * and settable figures of AnalyticsTest. Cases lists builder calls with the name and the flat key
 * and value list expected from them, and Parameterless covers events that carry nothing. Failures
 * and the last test make the sink or a game figure throw, and check that the error is logged and
 * the caller carries on. The table rows hold delegates, which run inside the test method, after
 * the constructors have reset the static state and set the figures.
 */
using Engine;
using Xunit;
using static Game.Services.AnalysticsUtil;

namespace Game.Tests;

/// <summary>
/// Names, keys, key order and value kinds are what the analytics back end reads: a boxed int is not a long
/// and a float is not a double, so the expected values below check the kind as well.
/// </summary>
public class EventParameterTests : AnalyticsTest
{
    public EventParameterTests()
    {
        // With the readiness flag up, builders that would otherwise hold their event, such as the
        // battle start, send it at once and reach the sink.
        Sources.ThirdDependencesOver = true;
        // These three figures come back in the expected rows without being passed to a builder: 4
        // as "chapter" and 2001 as "heroChapter" in the money events, and 9 as "time" in the chest
        // opening. Changing one here means changing those rows.
        Sources.BestNormal = 4;
        Sources.BestHero = 2001;
        Sources.EnterBattleCount = 9;
    }

    /// <summary>
    /// Takes keys and values by turns. The literal's suffix sets the kind that is compared: 3 is an
    /// int, 3L a long, 59f a float.
    /// </summary>
    private static object[] P(params object[] keysAndValues) => keysAndValues;

    /// <summary>
    /// Each row has a reason, a call, the event name and the expected pairs. Several show a value
    /// changed on the way: hp 250.9 becomes 250 and skillAttack -4.7 becomes -4, where rounding
    /// down would give -5. 599,000,000 ticks are 59.9 s and give 59f. Floors and tabs counted from
    /// zero go out counted from one, so horn stage 2 is sent as exp_stage 3 and gift tab 0 as type
    /// 1. An offer of three pieces sends cnt 3 but only id1 and id2. Flags go out as the ints 1 and
    /// 0.
    /// </summary>
    public static TheoryData<string, Action, string, object[]> Cases => new()
    {
        { "base attributes are cut toward zero", () => CollectBattleStartEvent(3, 2, true, 250.9f, 30.5f, -4.7f, 12f), "BATTLE_START",
            P("time", 3, "level", 2, "openType", 1, "hp", 250, "attack", 30, "skillAttack", -4, "armor", 12) },
        { "a battle of 59.9 s lasts 59 whole seconds", () => CollectGameEndEvent(2, 3, 3, "A_3", 5, false, 1, 2, 0,
            BattleSeconds(1_000, 1_000 + 599_000_000), 3, 4, false), "GAME_END",
            P("level", 2, "stage", 3, "usage", 3, "grade", "A_3", "num", 5, "openType", 0, "killed", 1, "active_pause", 2,
              "passive_pause", 0, "duration", 59f, "cause", 3, "skillAttack", 4, "record", 0) },
        { "a map keeps its fractional seconds", () => CollectGameStageEvent(2, 5, 3, 3, "A_3", 40, 1, 0, 1, 59.9f, 6, 2, 1, 3, 4),
            "GAME_STAGE", P("level", 2, "num", 5, "stage", 3, "usage", 3, "grade", "A_3", "hp", 40, "killed", 1, "active_pause", 0,
              "passive_pause", 1, "duration", 59.9f, "monsterAttack", 6, "monsterRangeAttackTimes", 2, "obstacleAttack", 1,
              "skillAttack", 3, "roll", 4) },
        { "boss flag as an int", () => CollectBattleEndEvent(9, 2, false, 2, 4, 4, 1, true, 1), "BATTLE_END",
            P("time", 9, "level", 2, "openType", 0, "cause", 2, "stage", 4, "usage", 4, "isRevive", 1, "isBoss", 1, "bossPass", 1) },
        { "slot keys follow the slot positions", () => CollectChapterFirst1Event(3, 1001, 4, 2f, 6f, 10101, 5, 20101, 5, 0, 0,
            40101, 6, 50101, 8, 0, 0), "CHAPTER_FIRST1",
            P("level", 3, "roleId", 1001, "equipnum", 4, "equipquality", 2f, "equiplevel", 6f, "weaponId", 10101, "weaponLevel", 5,
              "skillId", 20101, "skillLevel", 5, "badgeId", 0, "badgeLevel", 0, "hatId", 40101, "hatLevel", 6, "clothesId", 50101,
              "clothesLevel", 8, "badge2Id", 0, "badge2Level", 0) },
        { "running totals with the purchase total as a float", () => CollectChapterFirst2Event(3, 900, 500, 60, 30, 12, 4, 4.99f, 2,
            5, 3, 1, 0, 2), "CHAPTER_FIRST2",
            P("level", 3, "getcoin", 900, "usecoin", 500, "getgems", 60, "usegems", 30, "getsharp", 12, "usesharp", 4,
              "recharge", 4.99f, "day", 2, "charlevel", 5, "talent", 3, "luckychest", 1, "obsidianchest", 0, "time", 2) },
        { "spending names the best sections", () => CollectUseGoldEvent(MONEY_TYPE.MT_DIAMOND, 200, USE_GOLD_USAGE.USE_GOLD_USAGE_BUY_THEME_GIFT, 7),
            "USE_GOLD", P("type", 1, "num", 200, "usage", 31, "param1", 7, "chapter", 4, "heroChapter", 2001) },
        { "an advert instead of paying", () => CollectUseGoldEvent(MONEY_TYPE.MT_AD, 0, USE_GOLD_USAGE.USE_GOLD_USAGE_AD_REVIEW),
            "USE_GOLD", P("type", 2, "num", 0, "usage", 1, "param1", 0, "chapter", 4, "heroChapter", 2001) },
        { "gains name the best sections", () => CollectGainMoneyEvent(MONEY_TYPE.MT_GOLD, 120, GAIN_MONEY_USAGE.EXPEDITION_REWARD),
            "GAIN_MONEY", P("type", 0, "num", 120, "usage", 33, "chapter", 4, "heroChapter", 2001) },
        { "a hero unlocked before any expedition", () => CollectHeroUnlock(1003, 4, 2, 0, 3, 0, 0, 0, 0, 0), "GAME_HERO_UNLOCK",
            P("heroId", 1003, "chapter", 4, "stage", 2, "heroChapter", 0, "day", 3, "open_src", 0, "exp_stage", 1, "number", 0,
              "line", 0, "type", 0) },
        { "the move to the second floor", () => CollectGoToExpeditionFloorEvent(1, 12, 5, 0, 3), "EXPEDITION_FLOOR_START",
            P("exp_stage", 2, "lv", 12, "chapter", 5, "heroChapter", 0, "heroCount", 3) },
        { "a horn used on a grid", () => CollectExpeditionUseHornEvent(2, 7, 3, 4), "EXPEDITION_USE_HORN",
            P("exp_stage", 3, "number", 7, "line", 3, "type", 4) },
        { "diamonds go before guesses", () => CollectGameCloseSuperRollEvent(2, 9, 5, 300), "GAME_CLOSE_SUPERROLL",
            P("use", 2, "totalUse", 9, "diamond", 300, "guess", 5) },
        { "the first gift tab is type 1", () => CollectOpenDailyGiftEvent(0), "UI_SHOW_DAILYBOX", P("type", 1) },
        { "rating closed without stars", () => CollectUICloseEvaluateEvent(-1), "UI_CLOSE_EVALUATE", P("star", -1) },
        { "one equipment candidate", () => CollectPurchaseEquipUIShowEvent(["20011"]), "UI_SHOW_GUIDE_EQUIP", P("cnt", 1, "id1", "20011") },
        { "an offer shown again with three pieces", () => CollectPurchaseEquipBuyEvent(true, ["a", "b", "c"]), "BUY_GUIDE_EQUIP",
            P("type", 1, "cnt", 3, "id1", "a", "id2", "b") },
        { "a material offer", () => CollectPurchaseMaterialBuyEvent(false, "3002", "300", "301", "302"), "BUY_GUIDE_SHARP",
            P("type", 0, "id", "3002", "iitem1", "300", "iitem2", "301", "iitem3", "302") },
        { "a chest opening counts battles entered", () => CollectGameOpenBoxEvent(1, OPEN_BOX_TYPE.PURPLE_KEY), "GAME_OPENBOX",
            P("boxId", 1, "openType", 2, "time", 9) },
        { "a theme gift bought", () => CollectBuyBoxEvent(BOX_TYPE.THEME_GIFT, 2), "BUY_BOX", P("type", 1, "time", 2) },
        { "a completed purchase", () => CollectIapPurchaseEvent(1, 1, "com.game.gems1", 6, 4, 2, 3, 2001, 1, 1, 0.99f), "RECHARGE",
            P("time", 1, "num", 1, "id", "com.game.gems1", "charlevel", 6, "level", 4, "stage", 2, "enter", 3, "heroChapter", 2001,
              "heroStage", 1, "heroEnter", 1, "af_revenue", 0.99f) },
        { "sign-in day as a long", () => CollectDrawSignInRewardEvent(3), "DRAW_SIN_IN_REWARD", P("drawDay", 3L) },
        { "bar answers as a long", () => CollectBarNpcTalkEvent(2), "BAR_NPC_TALK", P("time", 2L) },
        { "match-token level as text", () => CollectDrawMatchTokenRewardEvent("12", true), "MATCH_TOKEN_REWARD", P("level", "12", "isHigh", 1) },
        { "the repair of the saved currencies", () => CollectCloudFixUserDataEvent(10, 500, 20, 30, 5, 40), "FIRE_STORE_FIX_USER_DATA",
            P("prevDiamond", 10L, "fixDiamond", 500L, "prevMoney", 20L, "fixMoney", 30L, "prevPower", 5L, "fixPower", 40L) },
        { "a deep link", () => CollectSocialDeepLink("campaign/7"), "from_ad", P("source", "campaign/7") },
        { "the home screen shown", () => CollectShowHomeEvent(3, 3, 0, 25), "SHOW_HOME", P("time", 3, "chapter", 3, "num", 0, "powerCount", 25) },
        { "the lucky star offer", () => CollectUIShowBattleLuckyStarEvent(true, false), "UI_SHOW_BATTLE_LUCKY_STAR",
            P("openType", 1, "usage", 0) },
        { "the lucky star taken after an advert", () => CollectAcceptBattleLuckyStarEvent(false), "ACCEPT_LUCKY_STAR", P("openType", 0) },
        { "the angel's two offers", () => CollectAngelSkillListEvent(2015, 1001), "SKILL_SHOW_ANGLE", P("skill1Id", 2015, "skill2Id", 1001) },
        { "the healed share", () => CollectAcceptBattleMysteryManEvent(247), "ACCEPT_MYSTERY_MAN", P("hp", 247) },
        { "a talent upgrade", () => CollectGameTalentUpgradeEvent(8, 3), "GAME_TALENT_UPGRAGE", P("talentId", 8, "talentLevel", 3) },
        { "a level reached", () => CollectPlayerLvUp(5, 2, 4, 3, 1, 800, 300), "CHAR_LEVEL",
            P("lv", 5, "talent", 2, "chapter", 4, "stage", 3, "day", 1, "getcoin", 800, "usecoin", 300) },
    };

    /// <summary>
    /// Runs one builder per row and compares the event's name and its whole parameter list, so a
    /// missing, extra, moved or retyped parameter fails the row.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Builders_send_their_keys_in_order_with_their_kinds(string why, Action collect, string name, object[] expected)
    {
        collect();

        // Exactly one event is required, so a builder that sends twice fails as well as one that
        // sends nothing.
        var sent = Assert.Single(Sink.Events);
        Assert.Equal(name, sent.Name);
        // Flattens the pairs to key, value, key, value, the same shape P gives, so that one
        // sequence comparison covers keys, order, values and kinds.
        var actual = sent.Params!.SelectMany(kv => new[] { kv.Key, kv.Value! }).ToArray();
        // The message is built even when the lists match, so Show runs for each row and needs
        // values that are not null and lists of even length.
        Assert.True(expected.SequenceEqual(actual),
            $"{why}: expected {Show(expected)} but got {Show(actual)}");
    }

    /// <summary>
    /// Adds the type name because 3 and 3L print alike: a wrong kind reads as "drawDay=3 (Int32)"
    /// against "drawDay=3 (Int64)".
    /// </summary>
    private static string Show(object[] pairs) =>
        string.Join(", ", pairs.Chunk(2).Select(kv => $"{kv[0]}={kv[1]} ({kv[1].GetType().Name})"));

    /// <summary>
    /// The flag tells the two forms apart: true means the sink was handed a set with nothing in it,
    /// false that it was handed null.
    /// </summary>
    public static TheoryData<Action, string, bool> Parameterless => new()
    {
        { () => CollectUIShowEvent("SIGN_IN"), "UI_SHOW_SIGN_IN", true },
        { CollectUIShowShopPageEvent, "UI_SHOW_SHOP_PAGE", true },
        { CollectVampireGiftUIShowEvent, "UI_SHOW_VAMPIRE_GIFT", true },
        { NotifyMarkTester, "NOTIFY_MARK_TESTER", true },
        { CollectGameOpenFuncSuperRoll, "GAME_OPEN_FUNC_SUPERROLL", true },
        { CollectPurchaseThemeGiftBuyEvent, "BUY_LOGIN_SPECIALBOX", false },
        { CollectEnterBarEvent, "GAME_ENTER_BAR", false },
        { CollectOpenTexasHoldemPokerEvent, "BAR_OPEN_POKER_PAGE", false },
        { CollectTexasHoldemPokerStartEvent, "BAR_START_POKER", false },
    };

    /// <summary>
    /// The recording sink keeps null as null instead of turning it into an empty list, which is
    /// what lets this test see the difference.
    /// </summary>
    [Theory]
    [MemberData(nameof(Parameterless))]
    public void Events_without_parameters_pass_an_empty_set_or_none_at_all(Action collect, string name, bool passesSet)
    {
        // An event with parameters goes first, so that any of them carried over into the next
        // event would show up in a set that should be empty.
        CollectGainMoneyEvent(MONEY_TYPE.MT_GOLD, 1, GAIN_MONEY_USAGE.GAIN_MONEY_USAGE_PURCHASE);
        collect();

        // Takes the last event, since the first one recorded is the money event sent above.
        var sent = Sink.Events[^1];
        Assert.Equal(name, sent.Name);
        if (passesSet) Assert.Empty(sent.Params!);
        else Assert.Null(sent.Params);
    }

    /// <summary>
    /// Pairs a builder with the level at which it reports a failure. The level differs from builder
    /// to builder: a money gain or a battle start gives an error, while the home screen and the
    /// first-click events give a plain log line. A builder whose level changes needs its row
    /// changed too.
    /// </summary>
    public static TheoryData<Action, LogKind> Failures => new()
    {
        { () => CollectGainMoneyEvent(MONEY_TYPE.MT_GOLD, 1, GAIN_MONEY_USAGE.GAIN_MONEY_USAGE_PURCHASE), LogKind.Error },
        { () => CollectGameStartEvent(1, 1, 1, false, 1001, 1), LogKind.Error },
        { () => CollectFirstTalentUpgrade(3), LogKind.Error },
        { () => CollectSocialDeepLink("x"), LogKind.Error },
        { () => CollectAD("ad_request", "s", "u", "", -1, -1, 0, 0, "", "", -1, 0, 0), LogKind.Error },
        { () => CollectUseMaterialEvent(USE_MATERIAL_TYPE.MATERIAL_USE_BATTLE_REVIVE, 208, 1, 0, 0), LogKind.Log },
        { () => CollectGamePowerEvent(5), LogKind.Log },
        { () => CollectShowHomeEvent(1, 1, 1, 20), LogKind.Log },
        { () => CollectFirstClickStorePage(1), LogKind.Log },
        { () => CollectFirstClickEquipPage(1), LogKind.Log },
        { () => CollectClickEquipPage(1, 3, 0), LogKind.Log },
        { () => CollectFirstClickTalentPage(1), LogKind.Log },
        { () => CollectFirstClickActivityPage(1, 1, 1, 20), LogKind.Log },
        { () => CollectFirstChangeHeroModeSectionGroup(1, 1, 1, 20), LogKind.Log },
        { () => CollectEnterChangeHeroPage(1, 1, 1), LogKind.Log },
        { () => CollectFirstClickHeroGrid(1, 1, 1), LogKind.Log },
        { () => CollectClickHeroGrid(1, 1, 0), LogKind.Log },
        { () => CollectFirstChangeHero(1, 1, 1), LogKind.Log },
    };

    /// <summary>
    /// The thrown exception must end inside the builder, since the game code that calls it does not
    /// expect analytics to fail.
    /// </summary>
    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failure_inside_a_builder_is_logged_at_its_level_and_the_caller_goes_on(Action collect, LogKind level)
    {
        // Refuses every event name. The sink throws before it records anything, and its message,
        // "sink refused" and the name, is what the check below looks for.
        Sink.FailOn = _ => true;

        // There is no catch around this call: an exception that got out of the builder would fail
        // the test here.
        collect();

        // Requires a single line with the sink's message, so a failure that is reported twice, or
        // swallowed without a trace, does not pass.
        var failure = Assert.Single(Logs, l => l.Text.Contains("sink refused"));
        Assert.Equal(level, failure.Kind);
    }

    /// <summary>
    /// Here the failure comes from reading a game figure while the event is being built, not from
    /// sending it.
    /// </summary>
    [Fact]
    public void A_missing_section_row_loses_the_event_and_the_next_one_still_goes_out()
    {
        // Makes GetBestSectionId throw, which the money events call for their "chapter" and
        // "heroChapter" values.
        Sources.BreakSections = true;
        CollectGainMoneyEvent(MONEY_TYPE.MT_GOLD, 1, GAIN_MONEY_USAGE.GAIN_MONEY_USAGE_PURCHASE);
        Sources.BreakSections = false;
        // The amounts 1 and 2 tell the two events apart.
        CollectGainMoneyEvent(MONEY_TYPE.MT_GOLD, 2, GAIN_MONEY_USAGE.GAIN_MONEY_USAGE_PURCHASE);

        Assert.Contains(LogLines(LogKind.Error), l => l.Contains("section row missing"));
        // Only the event with amount 2 may be there: the failed one is neither sent in part nor
        // kept and sent later along with the next.
        Assert.Equal(2, Assert.Single(Sink.Events)["num"]);
    }
}
