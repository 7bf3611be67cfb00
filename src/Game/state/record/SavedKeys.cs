/*
 * Maps code names to the exact texts that rows of the saved record are stored under. Renaming a
 * constant touches only code, but changing its text leaves rows already saved under the old text
 * unread. The values are const so that RecordKey and RecordVersionGuess can alias them in
 * constants of their own. Kinds, defaults and limits live elsewhere: RecordKey.IntKeys gives what
 * a missing integer reads as, and RecordCounters.Ranges gives the bounds of the counts. Some rows
 * also matter by mere presence: RecordHoldings takes them as proof of past play, and
 * RecordVersionGuess infers a lost migration number from them, so writing an old key again can
 * change both answers.
 */
namespace Game.State;

/// <summary>
/// Every key of the saved record, in one place: readers and writers name the key through this table (or a
/// feature's constant that points here), so no key is spelled twice. A key ending in {0} takes an id.
/// </summary>
public static class SavedKeys
{
    // Record and progress
    public const string ActivitySectionOpenTime = "ActivitySectionOpenTime";
    /// <summary>
    /// A missing row reads as 5 in RecordKey.IntKeys, so deleting the row is not the same as
    /// storing 0.
    /// </summary>
    public const string AdBuyPower = "Ad Buy Power";
    public const string AdCoolDown = "广告冷却中";
    /// <summary>
    /// RecordHoldings.ProgressKey asks only whether this row exists. A stored 0 therefore counts as
    /// progress, although a missing row also reads as 0.
    /// </summary>
    public const string Coin = "拥有金币数量";
    /// <summary>
    /// The migration number, and itself a sign of a played record. When it is lost,
    /// RecordVersionGuess.Guess works it out from the other rows, or answers the latest number if
    /// none of them has an older form.
    /// </summary>
    public const string DataUpdateVersion = "DataUpdateVersion";
    public const string Diamond = "拥有钻石数量";
    public const string EquipCompoundFirstTime = "EquipCompoundFirstTime";
    /// <summary>
    /// Read as a JSON array by RecordVersionGuess. One piece with no itemId text, or with an old
    /// equipId that the loaded equipment table lacks, means step 1 has not run, so the guess is 0.
    /// Text that does not parse gives no evidence either way.
    /// </summary>
    public const string EquipEquipInfoList = "EquipEquipInfoList";
    public const string EquipFirstTime = "EquipFirstTime";
    public const string EquipUpgradeFirstTime = "EquipUpgradeFirstTime";
    /// <summary>
    /// Missing reads as 1, not 0, so a stored 0 must stay in the record to be read as 0.
    /// </summary>
    public const string ExpeditionHornCount = "拥有远征号角数量";
    public const string Experience = "当前经验值";
    /// <summary>
    /// An input of step 4: if no earlier step's input is found and the step 2 mark exists, its
    /// presence makes the guessed version 3.
    /// </summary>
    public const string FireStoreLockInfo = "FireStoreLockInfo";
    /// <summary>
    /// A missing row reads as 0. ProgressKey leaves this flag out on purpose of its check, relying
    /// on rows such as coins and level, so losing the flag alone does not make a played record look
    /// new.
    /// </summary>
    public const string FirstEnterGame = "是否第一次进入游戏";
    public const string FirstEnterTime = "FirstEnterTime";
    public const string FreeReviveCount = "拥有免费复活次数";
    /// <summary>
    /// Holds an integer that GameModel compares with 1 only, so any other stored integer loads as
    /// the right hand.
    /// </summary>
    public const string HandDirection = "HandDirection";
    public const string HeroInfoDictionary = "HeroInfoDictionary";
    public const string ItemInfo = "ItemInfo";
    /// <summary>
    /// Either this key or "languageType" shows that step 6 has not run. With no earlier input
    /// present and the step 2 mark stored, the guess is 5.
    /// </summary>
    public const string Language = "language";
    public const string LanguageType = "languageType";
    public const string LastEnterBattleTime = "LastEnterBattleTime";
    public const string LogTime = "LogTime";
    public const string MaterialInfo = "MaterialInfo";
    /// <summary>
    /// The text means "music switch", yet the stored value follows the constant's name: "false"
    /// means the music is on.
    /// </summary>
    public const string MusicOff = "音乐开关";
    public const string OldPassMap = "最高闯过数";
    /// <summary>
    /// The only mark that a record went past step 2, so it must stay in the record after that step.
    /// If an input of step 3 or later is found without it, Guess answers
    /// DataVersionUpdateTool.DefaultNumber instead of step - 1.
    /// </summary>
    public const string OldRollAllowed = "是否允许翻滚";
    /// <summary>
    /// Presence counts three ways: as progress, as a finished tutorial, and as input of step 3. For
    /// example, with this row, the step 2 mark and no old equipment, the guess is 2.
    /// </summary>
    public const string OldSection = "正在进行的章节";
    public const string OldSelectedHero = "玩家当前选择的英雄";
    /// <summary>
    /// An integer above 1 proves the tutorial finished: 2 does, while 1 leaves the decision to the
    /// section rows.
    /// </summary>
    public const string PlayerLv = "当前等级";
    public const string Power = "拥有体力值";
    public const string PowerCountDown = "PowerCountDown";
    /// <summary>
    /// Missing reads as 1, so a record without this row behaves as if 1 were stored.
    /// </summary>
    public const string RollOpen = "RollOpen";
    /// <summary>
    /// TutorialFinished checks only that the row exists and does not look inside, so storing even
    /// an empty document marks the tutorial as finished.
    /// </summary>
    public const string SectionPassInfo = "SectionPassInfo";
    /// <summary>
    /// An old key read as input of step 3, distinct from SelectSectionIndex and SelectSectionGroup.
    /// Current code that wrote it would make a record with a lost number look older than step 3.
    /// </summary>
    public const string SelectSection = "SelectSection";
    public const string SelectSectionGroup = "SelectSectionGroup";
    public const string SelectSectionIndex = "SelectSectionIndex";
    public const string SelectSectionIndexHeroMode = "SelectSectionIndexHeroMode";
    public const string SelectedHeroId = "SelectedHeroId";
    public const string ShopAdTimes = "商城当天可看广告次数";
    public const string SoundOff = "音效开关";
    public const string TalentInfo = "TalentInfo";
    /// <summary>
    /// RecordCounters.Check raises a negative total to 0: a stored -5 becomes 0, with a log line.
    /// </summary>
    public const string TotalGetCoin = "TotalGetCoin";
    public const string TotalGetDiamond = "TotalGetDiamond";
    public const string TotalGetMaterialCount = "TotalGetMaterialCount";
    public const string TotalUseCoin = "TotalUseCoin";
    public const string TotalUseDiamond = "TotalUseDiamond";
    public const string TotalUseMaterialCount = "TotalUseMaterialCount";
    public const string UnequipEquipInfoList = "UnequipEquipInfoList";

    // Battle
    public const string BattleInitIno = "BattleInitIno";
    /// <summary>
    /// The id replaces {0}, so id 3 gives "BattleMapFilterInfo_3" and each id has its own row.
    /// </summary>
    public const string BattleMapFilterInfo = "BattleMapFilterInfo_{0}";
    public const string CompleteChallengeModeMoveGuide = "CompleteChallengeModeMoveGuide";
    public const string CompleteTimeLimitSurviveModeMoveGuide = "CompleteTimeLimitSurviveModeMoveGuide";
    public const string DropCoinShowRatio = "DropCoinShowRatio";
    public const string EnterBattleFirstTime = "EnterBattleFirstTime";
    public const string LastEnterSection = "LastEnterSection";
    /// <summary>
    /// A JSON object keyed by section id. An enterCount above 0 under any id but "0" proves the
    /// tutorial finished: {"1":{"enterCount":1}} does, the same count under "0" does not.
    /// </summary>
    public const string SectionInfo = "SectionInfo";
    public const string SuperSkillGuideTimes = "SuperSkillGuideTimes";

    // Home, guides and the season track
    public const string AchievementRewardProgress = "AchievementRewardProgress";
    public const string AchievementRewardProgressHero = "AchievementRewardProgressHero";
    public const string BattleProgressInfo = "BattleProgressInfo";
    public const string BlueKeyCount = "BlueKeyCount";
    public const string ClickVampireGiftWindow = "ClickVampireGiftWindow";
    public const string FirstChangeHeroModeSectionGroup = "FirstChangeHeroModeSectionGroup";
    public const string FirstClickActivityPage = "FirstClickActivityPage";
    public const string FirstClickEquipPage = "FirstClickEquipPage";
    public const string FirstClickStorePage = "FirstClickStorePage";
    /// <summary>
    /// If this object still has the member "EquipFirstSuperSkill", step 1 has not run and the
    /// guessed version is 0.
    /// </summary>
    public const string GuideInfo = "GuideInfo";
    public const string MatchTokeDrawRecord = "MatchTokeDrawRecord";
    public const string MatchTokeInfo = "MatchTokeInfo";
    public const string PurpleKeyCount = "PurpleKeyCount";
    public const string VampireGiftAutoPopupWindow = "VampireGiftAutoPopupWindow";
    public const string VampireGiftWindowLastOpenTime = "VampireGiftWindowLastOpenTime";

    // Daily features
    public const string BoughtDailyGiftGoods = "BoughtDailyGiftGoods";
    public const string BoughtWeeklyGiftGoods = "BoughtWeeklyGiftGoods";
    public const string DailyGiftLastResetTime = "DailyGiftLastResetTime";
    public const string DailyGiftRolls = "DailyGiftRolls";
    public const string FirstPayGiftRoll = "FirstPayGiftRoll";
    public const string GetedDailyFreeGift = "GetedDailyFreeGift";
    public const string GetedFirstPayGift = "GetedFirstPayGift";
    public const string LastAutoOpenTimeRewardTime = "LastAutoOpenTimeRewardTime";
    public const string SignInInfo = "SignInInfo";
    public const string TimeRewardDropedItem = "TimeRewardDropedItem";
    public const string TimeRewardLastAddCoinTime = "TimeRewardLastAddCoinTime";
    public const string TimeRewardLastDropItemTime = "TimeRewardLastDropItemTime";
    public const string TimeRewardLastRewardTime = "TimeRewardLastRewardTime";
    public const string TimeRewardRewardCoin = "TimeRewardRewardCoin";
    public const string WeeklyGiftLastResetTime = "WeeklyGiftLastResetTime";
    public const string WeeklyGiftRolls = "WeeklyGiftRolls";

    // Store
    public const string HasBuyNoAd = "hasBuyNoAd";
    public const string HasIap = "has_iap";
    public const string IapPurchaseCount = "IapPurchaseCount";
    public const string PurchaseWindowInfo = "PurchaseWindowInfo";
    public const string ShownGoodsRolls = "ShownGoodsRolls";
    public const string StoreChestBlueLastFreeOpenTime = "StoreChestBlueLastFreeOpenTime";
    /// <summary>
    /// Holds a count despite its name: RecordCounters keeps it at 0 or more.
    /// </summary>
    public const string StoreChestBlueOpenTime = "StoreChestBlueOpenTime";
    public const string StoreChestPurpleGuaranteedDropTime = "StoreChestPurpleGuaranteedDropTime";
    /// <summary>
    /// A countdown kept from 0 to StoreDefine.CHEST_PURPLE_GUARANTEED_NEED_OPEN_TIMES; a larger
    /// stored value is lowered to that limit, not reset to 0.
    /// </summary>
    public const string StoreChestPurpleGuaranteedLeftOpenTime = "StoreChestPurpleGuaranteedLeftOpenTime";
    public const string StoreChestPurpleIsFirstOpen = "StoreChestPurpleIsFirstOpen";
    public const string StoreChestPurpleLastFreeOpenTime = "StoreChestPurpleLastFreeOpenTime";
    public const string StoreChestPurpleOpenTimes = "StoreChestPurpleOpenTimes";
    public const string StoreFreeCoinGetTimes = "StoreFreeCoinGetTimes";
    public const string StoreFreeCoinLastResetTime = "StoreFreeCoinLastResetTime";
    /// <summary>
    /// Needs an id in place of {0} before use: id 12 gives "StoreGoodsBuyTimes_12".
    /// </summary>
    public const string StoreGoodsBuyTimes = "StoreGoodsBuyTimes_{0}";
    public const string StoreShowedThemeGift = "StoreShowedThemeGift";
    public const string StoreShowedThemeGiftTip = "StoreShowedThemeGiftTip";
    public const string StoreThemeGiftInfo = "StoreThemeGiftInfo";
    public const string TotalPayAmount = "TotalPayAmount";

    // Bar, poker and roulette
    public const string BarEnterCountLastUpdateTime = "BarEnterCountLastUpdateTime";
    public const string BarEnterCountToday = "BarEnterCountToday";
    public const string BarGuideComplete = "BarGuideComplete";
    public const string BarNpcShowedDialog = "BarNpcShowedDialog";
    public const string SuperRouletteFirstGuess = "SuperRouletteFirstGuess";
    public const string SuperRouletteGuessGuide = "SuperRouletteGuessGuide";
    public const string SuperRouletteLastOpenTime = "SuperRouletteLastOpenTime";
    public const string SuperRoulettePendingHero = "SuperRoulettePendingHero";
    public const string SuperRoulettePendingSpin = "SuperRoulettePendingSpin";
    public const string SuperRouletteTodayAdRollCount = "SuperRouletteTodayAdRollCount";
    public const string SuperRouletteTodayDiamondRollCount = "SuperRouletteTodayDiamondRollCount";
    public const string SuperRouletteTodayEnterCount = "SuperRouletteTodayEnterCount";
    public const string SuperRouletteUseInfo = "SuperRouletteUseInfo";
    public const string TexasHoldemPokerCardPoolInfo = "TexasHoldemPokerCardPoolInfo";
    public const string TexasHoldemPokerCurrentGame = "TexasHoldemPokerCurrentGame";
    public const string TexasHoldemPokerFirstTime = "TexasHoldemPokerFirstTime";
    /// <summary>
    /// Kept from 0 to TexasHoldemPokerDefine.GUARANTEED_TIMES, so changing that constant also
    /// changes which stored values are corrected.
    /// </summary>
    public const string TexasHoldemPokerGuaranteedLeftTime = "TexasHoldemPokerGuaranteedLeftTime";
    public const string TexasHoldemPokerShowedOpenCardGuide = "TexasHoldemPokerShowedOpenCardGuide";
    public const string TexasHoldemPokerShowedStartGuide = "TexasHoldemPokerShowedStartGuide";
    public const string UnlockBarBGM = "UnlockBarBGM";

    // Expedition
    public const string ExpeditionBattleProgress = "ExpeditionBattleProgress";
    public const string ExpeditionFloorPassGuideComplete = "ExpeditionFloorPassGuideComplete";
    public const string ExpeditionGridIno = "ExpeditionGridIno";
    public const string ExpeditionInfo = "ExpeditionInfo";
    public const string ExpeditionInfoLastResetTime = "ExpeditionInfoLastResetTime";
    public const string ExpeditionOpenedSurpriseChest = "ExpeditionOpenedSurpriseChest";
    public const string ExpeditionSelectHeroGuideComplete = "ExpeditionSelectHeroGuideComplete";
    public const string IsExpeditionOpened = "IsExpeditionOpened";

    // Sound, language and settings
    public const string BackMusicIndex = "BackMusicIndex";
    /// <summary>
    /// Not an input of RecordVersionGuess, unlike "language" and "languageType", so its presence
    /// does not make a record look old.
    /// </summary>
    public const string LangueCode = "LangueCode";
    /// <summary>
    /// A separate row from MusicOff, so writing one does not change the other.
    /// </summary>
    public const string MusicMute = "music_mute";
    public const string SfxMute = "sfx_mute";
    public const string Vibrate = "vibrate";

    // Services
    public const string FireStoreCacheInfo = "FireStoreCacheInfo";
    public const string FireStoreInfo = "FireStoreInfo";
    public const string FreshRecordCloudCheck = "FreshRecordCloudCheck";

    // Widgets
    public const string PowerTime = "PowerTime";

    // Battle screens
    public const string Evaluate = "evaluate";
    public const string RollSensitivity = "RollSensitivity";
    public const string SurpriseChestGuideTimes = "SurpriseChestGuideTimes";

    // Heroes, equipment and talents
    public const string EquipSortWay = "EquipSortWay";
    public const string FirstClickHeroGrid = "FirstClickHeroGrid";
    public const string FirstClickSelectHero = "FirstClickSelectHero";
    public const string NotifyHeroFunctionOnline = "NotifyHeroFunctionOnline";
    public const string NotifyHeroFunctionOnlineGift = "NotifyHeroFunctionOnlineGift";
}
