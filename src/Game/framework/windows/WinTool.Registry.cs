namespace Game.Framework;

public static partial class WinTool
{
    /// <summary>One registered window by class names: identifier, window class, screen component, multi-open.</summary>
    internal readonly record struct Entry(WindowId id, string windowType, string uiType, bool multiOpen);

    /// <summary>Every window of the game, package by package, in registration order.</summary>
    internal static readonly (string package, Entry[] entries)[] Table =
    [
        ("GameStartAnimation",
        [
            new(WindowId.GAME_START_ANIMATION, "GameStartAnimationWindow", "UIGameStartAnimationFrame", false),
        ]),
        ("Common",
        [
            new(WindowId.GET_ITEM, "GetItemWindow", "UIGetItemFrame", false),
            new(WindowId.CONTINUE_BATTLE, "ContinueBattleWindow", "UIContinueBattleFrame", false),
            new(WindowId.FIX_USER_DATA, "FixUserDataWindow", "UIFixUserDataFrame", false),
            new(WindowId.FLY_DIAMOND, "FlyDiamondWindow", "UIFlyCurrencyFrame", true),
            new(WindowId.FLY_COIN, "FlyCoinWindow", "UIFlyCurrencyFrame", true),
            new(WindowId.FLY_POWER, "FlyPowerWindow", "UIFlyCurrencyFrame", true),
            new(WindowId.MAIN_BUY_POWER, "BuyPowerWindow", "UIBuyPowerFrame", false),
            new(WindowId.BATTLE_GUIDE_DIALOG, "BattleGuideDialogWindow", "UIGuideDialogFrame", false),
            new(WindowId.TEXAS_HOLDEM_POKER_GUIDE_DIALOG, "TexasHoldemPokerGuideDialogWindow", "UIGuideDialogFrame", false),
            new(WindowId.ASK, "AskWindow", "UIAskFrame", false),
        ]),
        ("EnterSceneLoad",
        [
            new(WindowId.ENTER_MAIN_LOAD, "EnterMainLoadWindow", "UIEnterSceneLoadFrame", false),
            new(WindowId.ENTER_BATTLE_LOAD, "EnterBattleLoadWindow", "UIEnterSceneLoadFrame", false),
            new(WindowId.ENTER_BAR_LOAD, "EnterBarLoadWindow", "UIEnterSceneLoadFrame", false),
        ]),
        ("Main",
        [
            new(WindowId.SECTION_SELECT, "SectionSelectWindow", "UISectionSelectFrame", false),
        ]),
        ("Equip",
        [
            new(WindowId.EQUIP_INFO, "EquipInfoWindow", "UIEquipInfoFrame", false),
            new(WindowId.EQUIP_COMPOUND, "EquipCompoundWindow", "UIEquipCompoundFrame", false),
            new(WindowId.EQUIP_COMPOUND_SUCCESS, "EquipCompoundSuccessWindow", "UIEquipCompoundSuccessFrame", false),
            new(WindowId.EQUIP_DECOMPOSE, "EquipDecomposeWindow", "UIEquipDecomposeFrame", false),
            new(WindowId.EQUIP_DECOMPOSE_COMPLETE, "EquipDecomposeCompleteWindow", "UIEquipDecomposeCompleteFrame", false),
            new(WindowId.MATERIAL_INFO, "MaterialInfoWindow", "UIMaterialInfoFrame", false),
        ]),
        ("TimeReward",
        [
            new(WindowId.TIME_REWARD, "TimeRewardWindow", "UITimeRewardFrame", false),
            new(WindowId.TIME_REWARD_SHOW, "TimeRewardShowWindow", "UITimeRewardShowFrame", false),
        ]),
        ("Setting",
        [
            new(WindowId.SETTING, "SettingWindow", "UISettingFrame", false),
        ]),
        ("Hero",
        [
            new(WindowId.HERO_ONLINE_NOTIFY, "HeroOnlineNotifyWindow", "UIHeroOnlineNotifyFrame", false),
            new(WindowId.HERO_SELECT, "HeroSelectWindow", "UIHeroSelectFrame", false),
            new(WindowId.HERO_UPGRADE, "HeroUpgradeWindow", "UIHeroUpgradeInfoFrame", false),
            new(WindowId.HERO_NEW_HERO, "NewHeroWindow", "UINewHeroFrame", false),
        ]),
        ("Talent",
        [
            new(WindowId.TALENT_UPGRADE_COMPLETE, "TalentUpgradeCompleteWindow", "UITalentUpgradeCompleteFrame", false),
        ]),
        ("Store",
        [
            new(WindowId.STORE_EQUIP_CHEST_OPEN_ONE, "StoreEquipChestOpenOneWindow", "UIStoreEquipChestOpenOneFrame", false),
            new(WindowId.STORE_EQUIP_CHEST_OPEN_MULTI, "StoreEquipChestOpenMultiWindow", "UIStoreEquipChestOpenMultiFrame", false),
            new(WindowId.STORE_EQUIP_CHEST_SHOW, "StoreEquipChestShowWindow", "UIStoreEquipChestShowFrame", false),
            new(WindowId.STORE_THEME_GIFT_PURCHASE, "PurchaseThemeGiftWindow", "UIPurchaseThemeGiftFrame", false),
            new(WindowId.STORE_SALE_PURCHASE, "PurchaseStoreSaleWindow", "UIStoreSaleFrame", false),
            new(WindowId.BUY_DIAMOND, "BuyDiamondWindow", "UIBuyDiamondFrame", false),
        ]),
        ("Battle",
        [
            new(WindowId.SURPRISE_CHEST, "SurpriseChestWindow", "UISurpriseChestFrame", false),
            new(WindowId.BATTLE_LUCKY_WHEEL1, "BattleLuckyWheel1Window", "UIBattleLuckyWheel1Frame", false),
            new(WindowId.BATTLE_LUCKY_WHEEL2, "BattleLuckyWheel2Window", "UIBattleLuckyWheel2Frame", false),
            new(WindowId.BATTLE_PAUSE, "BattlePauseWindow", "UIBattlePauseFrame", false),
            new(WindowId.BATTLE_SELECT_SKILL, "BattleSelectSkillWindow", "UIBattleSelectSkillFrame", false),
            new(WindowId.BATTLE_SELECT_5_SKILL, "BattleSelect5SkillWindow", "UIBattleSelect5SkillFrame", false),
            new(WindowId.GO_HOME, "GoHomeWindow", "UIGoHomeFrame", false),
            new(WindowId.BATTLE_RELIVE, "BattleReliveWindow", "UIBattleReliveFrame", false),
            new(WindowId.BATTLE_ANGEL, "BattleAngelWindow", "UIBattleAngelFrame", false),
            new(WindowId.BATTLE_DEVIL, "BattleDevilWindow", "UIBattleDevilFrame", false),
            new(WindowId.BATTLE_MYSTERY_MAN, "BattleMysteryManWindow", "UIBattleMysteryManFrame", false),
            new(WindowId.BATTLE_LUCKY_STAR, "BattleLuckyStarWindow", "UIBattleLuckyStarFrame", false),
            new(WindowId.HERO_SUPER_SKILL_TACHIE, "HeroSuperSkillTachieWindow", "UIHeroSuperSkillTachieFrame", false),
            new(WindowId.TIME_LIMIT_SURVIVE_PASS_MAP_EFFECT, "TimeLimitSurvivePassMapEffectWindow", "UITimeLimitSurvivePassMapEffectFrame", false),
        ]),
        ("HandDirectionSelect",
        [
            new(WindowId.HAND_DIRECTION_SELECT, "HandDirectionSelectWindow", "UIHandDirectionSelectFrame", false),
        ]),
        ("Result",
        [
            new(WindowId.RESULT_WIN_EFFECT, "ResultWinEffectWindow", "UIResultWinEffectFrame", false),
            new(WindowId.RESULT, "ResultWindow", "UIResultFrame", false),
            new(WindowId.RESULTCHALLENGE, "ResultChallengeWindow", "UIResultChallengeFrame", false),
            new(WindowId.RESULT_NEXT_SECTION_SKILL, "ResultPassiveSkillWindow", "UIResultPassiveSkillFrame", false),
            new(WindowId.RESULT_PLAYER_UPGRADE, "ResultPlayerUpgradeWindow", "UIResultPlayerUpgradeFrame", false),
            new(WindowId.EXPEDITION_BATTLE_FAIL, "ExpeditionBattleFailWindow", "UIExpeditionBattleFailFrame", false),
        ]),
        ("DiamondToCoin",
        [
            new(WindowId.DIAMOND_TO_COIN, "DiamondToCoinWindow", "UIDiamondToCoinFrame", false),
        ]),
        ("AchievementReward",
        [
            new(WindowId.ACHIEVEMENT_REWARD, "AchievementRewardWindow", "UIAchievementRewardFrame", false),
        ]),
        ("Evaluate",
        [
            new(WindowId.EVALUATE, "EvaluateWindow", "UIEvaluateFrame", false),
            new(WindowId.CONTACT_US, "ContactUsWindow", "UIContactUsFrame", false),
        ]),
        ("MatchToken",
        [
            new(WindowId.MATCH_TOKEN, "MatchTokenWindow", "UIMatchTokenFrame", false),
            new(WindowId.BUY_MATCH_TOKEN, "BuyMatchTokenWindow", "UIBuyMatchTokenFrame", false),
        ]),
        ("DailyGift",
        [
            new(WindowId.DAILY_GIFT, "DailyGiftWindow", "UIDailyGiftFrame", false),
        ]),
        ("PurchaseWindow",
        [
            new(WindowId.PURCHASE_WINDOW_GOLD, "PurchaseWindowGoldWindow", "UIPurchaseWindowGoldFrame", false),
            new(WindowId.PURCHASE_WINDOW_EQUIP, "PurchaseWindowEquipWindow", "UIPurchaseWindowEquipFrame", false),
            new(WindowId.PURCHASE_WINDOW_MATERIAL, "PurchaseWindowMaterialWindow", "UIPurchaseWindowMaterialFrame", false),
            new(WindowId.STORE_VAMPIRE_GIFT_PURCHASE, "PurchaseVampireGiftWindow", "UIPurchaseWindowVampireGift", false),
        ]),
        ("Roulette",
        [
            new(WindowId.SUPER_ROULETTE, "SuperRouletteWindow", "UISuperRouletteFrame", false),
            new(WindowId.SUPER_ROULETTE_SHOW_ITEM, "SuperRouletteShowItemWindow", "UISuperRouletteShowItemFrame", false),
            new(WindowId.SUPER_ROULETTE_CLOSE_CONFIRM, "SuperRouletteConfirmCloseWindow", "UISuperRouletteConfirmCloseFrame", false),
            new(WindowId.SUPER_ROULETTE_ITEM_PACKAGE, "SuperRouletteItemPackageWindow", "UISuperRouletteItemPackageFrame", false),
        ]),
        ("SignIn",
        [
            new(WindowId.SIGN_IN, "SignInWindow", "UISignInFrame", false),
        ]),
        ("Bar",
        [
            new(WindowId.BAR_DIALOG_UNIVERSAL, "BarDialogUniversalWindow", "UIBarDialogUniversalFrame", false),
            new(WindowId.BAR_DIALOG_POKER, "BarDialogPokerWindow", "UIBarDialogPokerFrame", false),
            new(WindowId.BAR_DIALOG_ROULETTE, "BarDialogRouletteWindow", "UIBarDialogRouletteFrame", false),
            new(WindowId.BAR_DIALOG_MYSTERY_MAN, "BarDialogMysteryShopWindow", "UIBarDialogMysteryShopFrame", false),
        ]),
        ("TexasHoldemPoker",
        [
            new(WindowId.TEXAS_HOLDEM_POKER, "TexasHoldemPokerWindow", "UITexasHoldemPokerFrame", false),
            new(WindowId.TEXAS_HOLDEM_POKER_RULES, "TexasHoldemPokerRulesWindow", "UITexasHoldemPokerRulesFrame", false),
        ]),
        ("Expedition",
        [
            new(WindowId.EXPEDITION, "ExpeditionWindow", "UIExpeditionFrame", false),
            new(WindowId.EXPEDITION_HERO_SELECT, "ExpeditionHeroSelectWindow", "UIExpeditionHeroSelectFrame", false),
            new(WindowId.EXPEDITION_USE_HORN, "ExpeditionUseHornWindow", "UIExpeditionUseHornFrame", false),
            new(WindowId.EXPEDITION_SKILL, "ExpeditionSkillWindow", "UIExpeditionSkillFrame", false),
            new(WindowId.EXPEDITION_GO_TO_BATTLE, "ExpeditionGoToBattleWindow", "UIExpeditionGoToBattleFrame", false),
            new(WindowId.EXPEDITION_GO_TO_NPC, "ExpeditionGoToNpcWindow", "UIExpeditionGoToNpcFrame", false),
            new(WindowId.EXPEDITION_GO_TO_LIMIT_TIME_SURVIVE, "ExpeditionGoToLimitTimeSurviveWindow", "UIExpeditionGoToLimitTimeSurviveFrame", false),
            new(WindowId.EXPEDITION_GO_TO_SURPRISE_CHEST, "ExpeditionGoToSurpriseChestWindow", "UIExpeditionGoToSurpriseChestFrame", false),
            new(WindowId.EXPEDITION_RESTORE_HP, "ExpeditionRestoreHpWindow", "UIExpeditionRestoreHpFrame", false),
            new(WindowId.EXPEDITION_ANGEL, "ExpeditionAngelWindow", "UIExpeditionAngelFrame", false),
            new(WindowId.EXPEDITION_DEVIL, "ExpeditionDevilWindow", "UIExpeditionDevilFrame", false),
            new(WindowId.EXPEDITION_GO_TO_NEXT_FLOOR, "ExpeditionGoToNextFloorWindow", "UIExpeditionGoToNextFloorFrame", false),
            new(WindowId.EXPEDITION_REVIVE, "ExpeditionReviveWindow", "UIExpeditionReviveFrame", false),
        ]),
    ];
}
