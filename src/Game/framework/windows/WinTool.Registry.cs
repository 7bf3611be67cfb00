namespace Game.Framework;

public static partial class WinTool
{
    /// <summary>
    /// One window of the table: identifier, window class, screen component, multi-open. The classes are named by
    /// type, so a renamed or moved class stops the build; a window still to be written has no classes yet and
    /// keeps the names it will have.
    /// </summary>
    internal readonly record struct Entry(WindowId id, Type? windowType, Type? uiType, bool multiOpen, string? laterWindow = null, string? laterUi = null)
    {
        /// <summary>A window whose classes do not exist yet: it stays unregistered until they are written and named here.</summary>
        public static Entry Later(WindowId id, string windowClass, string uiClass, bool multiOpen) => new(id, null, null, multiOpen, windowClass, uiClass);
    }

    /// <summary>A screen package: its binder (when it has one) and its windows in registration order.</summary>
    internal sealed record Package(string name, Type? binderType, Action? bindAll, Entry[] entries);

    /// <summary>Every window of the game, package by package, in registration order.</summary>
    internal static readonly Package[] Table =
    [
        new("GameStartAnimation", typeof(GameStartAnimationBinder), GameStartAnimationBinder.BindAll,
        [
            new(WindowId.GAME_START_ANIMATION, typeof(GameStartAnimationWindow), typeof(UIGameStartAnimationFrame), false),
        ]),
        new("Common", typeof(CommonBinder), CommonBinder.BindAll,
        [
            new(WindowId.GET_ITEM, typeof(GetItemWindow), typeof(UIGetItemFrame), false),
            new(WindowId.CONTINUE_BATTLE, typeof(ContinueBattleWindow), typeof(UIContinueBattleFrame), false),
            new(WindowId.FIX_USER_DATA, typeof(FixUserDataWindow), typeof(UIFixUserDataFrame), false),
            new(WindowId.FLY_DIAMOND, typeof(FlyDiamondWindow), typeof(UIFlyCurrencyFrame), true),
            new(WindowId.FLY_COIN, typeof(FlyCoinWindow), typeof(UIFlyCurrencyFrame), true),
            new(WindowId.FLY_POWER, typeof(FlyPowerWindow), typeof(UIFlyCurrencyFrame), true),
            new(WindowId.MAIN_BUY_POWER, typeof(BuyPowerWindow), typeof(UIBuyPowerFrame), false),
            new(WindowId.BATTLE_GUIDE_DIALOG, typeof(BattleGuideDialogWindow), typeof(UIGuideDialogFrame), false),
            new(WindowId.TEXAS_HOLDEM_POKER_GUIDE_DIALOG, typeof(TexasHoldemPokerGuideDialogWindow), typeof(UIGuideDialogFrame), false),
            new(WindowId.ASK, typeof(AskWindow), typeof(UIAskFrame), false),
        ]),
        new("EnterSceneLoad", typeof(EnterSceneLoadBinder), EnterSceneLoadBinder.BindAll,
        [
            new(WindowId.ENTER_MAIN_LOAD, typeof(EnterMainLoadWindow), typeof(UIEnterSceneLoadFrame), false),
            new(WindowId.ENTER_BATTLE_LOAD, typeof(EnterBattleLoadWindow), typeof(UIEnterSceneLoadFrame), false),
            new(WindowId.ENTER_BAR_LOAD, typeof(EnterBarLoadWindow), typeof(UIEnterSceneLoadFrame), false),
        ]),
        new("Main", typeof(MainBinder), MainBinder.BindAll,
        [
            new(WindowId.SECTION_SELECT, typeof(SectionSelectWindow), typeof(UISectionSelectFrame), false),
        ]),
        new("Equip", typeof(EquipBinder), EquipBinder.BindAll,
        [
            new(WindowId.MATERIAL_INFO, typeof(MaterialInfoWindow), typeof(UIMaterialInfoFrame), false),
            new(WindowId.EQUIP_INFO, typeof(EquipInfoWindow), typeof(UIEquipInfoFrame), false),
            new(WindowId.EQUIP_COMPOUND, typeof(EquipCompoundWindow), typeof(UIEquipCompoundFrame), false),
            new(WindowId.EQUIP_COMPOUND_SUCCESS, typeof(EquipCompoundSuccessWindow), typeof(UIEquipCompoundSuccessFrame), false),
            new(WindowId.EQUIP_DECOMPOSE, typeof(EquipDecomposeWindow), typeof(UIEquipDecomposeFrame), false),
            new(WindowId.EQUIP_DECOMPOSE_COMPLETE, typeof(EquipDecomposeCompleteWindow), typeof(UIEquipDecomposeCompleteFrame), false),
        ]),
        new("TimeReward", typeof(TimeRewardBinder), TimeRewardBinder.BindAll,
        [
            new(WindowId.TIME_REWARD, typeof(TimeRewardWindow), typeof(UITimeRewardFrame), false),
            new(WindowId.TIME_REWARD_SHOW, typeof(TimeRewardShowWindow), typeof(UITimeRewardShowFrame), false),
        ]),
        new("Setting", typeof(SettingBinder), SettingBinder.BindAll,
        [
            new(WindowId.SETTING, typeof(SettingWindow), typeof(UISettingFrame), false),
        ]),
        new("Hero", typeof(HeroBinder), HeroBinder.BindAll,
        [
            new(WindowId.HERO_ONLINE_NOTIFY, typeof(HeroOnlineNotifyWindow), typeof(UIHeroOnlineNotifyFrame), false),
            new(WindowId.HERO_SELECT, typeof(HeroSelectWindow), typeof(UIHeroSelectFrame), false),
            new(WindowId.HERO_UPGRADE, typeof(HeroUpgradeWindow), typeof(UIHeroUpgradeInfoFrame), false),
            new(WindowId.HERO_NEW_HERO, typeof(NewHeroWindow), typeof(UINewHeroFrame), false),
        ]),
        new("Talent", typeof(TalentBinder), TalentBinder.BindAll,
        [
            new(WindowId.TALENT_UPGRADE_COMPLETE, typeof(TalentUpgradeCompleteWindow), typeof(UITalentUpgradeCompleteFrame), false),
        ]),
        new("Store", typeof(StoreBinder), StoreBinder.BindAll,
        [
            new(WindowId.STORE_EQUIP_CHEST_OPEN_ONE, typeof(StoreEquipChestOpenOneWindow), typeof(UIStoreEquipChestOpenOneFrame), false),
            new(WindowId.STORE_EQUIP_CHEST_OPEN_MULTI, typeof(StoreEquipChestOpenMultiWindow), typeof(UIStoreEquipChestOpenMultiFrame), false),
            new(WindowId.STORE_EQUIP_CHEST_SHOW, typeof(StoreEquipChestShowWindow), typeof(UIStoreEquipChestShowFrame), false),
            new(WindowId.STORE_THEME_GIFT_PURCHASE, typeof(PurchaseThemeGiftWindow), typeof(UIPurchaseThemeGiftFrame), false),
            new(WindowId.STORE_SALE_PURCHASE, typeof(PurchaseStoreSaleWindow), typeof(UIStoreSaleFrame), false),
            new(WindowId.BUY_DIAMOND, typeof(BuyDiamondWindow), typeof(UIBuyDiamondFrame), false),
        ]),
        new("Battle", typeof(BattleBinder), BattleBinder.BindAll,
        [
            new(WindowId.SURPRISE_CHEST, typeof(SurpriseChestWindow), typeof(UISurpriseChestFrame), false),
            new(WindowId.BATTLE_LUCKY_WHEEL1, typeof(BattleLuckyWheel1Window), typeof(UIBattleLuckyWheel1Frame), false),
            new(WindowId.BATTLE_LUCKY_WHEEL2, typeof(BattleLuckyWheel2Window), typeof(UIBattleLuckyWheel2Frame), false),
            new(WindowId.BATTLE_PAUSE, typeof(BattlePauseWindow), typeof(UIBattlePauseFrame), false),
            new(WindowId.BATTLE_SELECT_SKILL, typeof(BattleSelectSkillWindow), typeof(UIBattleSelectSkillFrame), false),
            new(WindowId.BATTLE_SELECT_5_SKILL, typeof(BattleSelect5SkillWindow), typeof(UIBattleSelect5SkillFrame), false),
            new(WindowId.GO_HOME, typeof(GoHomeWindow), typeof(UIGoHomeFrame), false),
            new(WindowId.BATTLE_RELIVE, typeof(BattleReliveWindow), typeof(UIBattleReliveFrame), false),
            new(WindowId.BATTLE_ANGEL, typeof(BattleAngelWindow), typeof(UIBattleAngelFrame), false),
            new(WindowId.BATTLE_DEVIL, typeof(BattleDevilWindow), typeof(UIBattleDevilFrame), false),
            new(WindowId.BATTLE_MYSTERY_MAN, typeof(BattleMysteryManWindow), typeof(UIBattleMysteryManFrame), false),
            new(WindowId.BATTLE_LUCKY_STAR, typeof(BattleLuckyStarWindow), typeof(UIBattleLuckyStarFrame), false),
            new(WindowId.HERO_SUPER_SKILL_TACHIE, typeof(HeroSuperSkillTachieWindow), typeof(UIHeroSuperSkillTachieFrame), false),
            new(WindowId.TIME_LIMIT_SURVIVE_PASS_MAP_EFFECT, typeof(TimeLimitSurvivePassMapEffectWindow), typeof(UITimeLimitSurvivePassMapEffectFrame), false),
        ]),
        new("HandDirectionSelect", typeof(HandDirectionSelectBinder), HandDirectionSelectBinder.BindAll,
        [
            new(WindowId.HAND_DIRECTION_SELECT, typeof(HandDirectionSelectWindow), typeof(UIHandDirectionSelectFrame), false),
        ]),
        new("Result", typeof(ResultBinder), ResultBinder.BindAll,
        [
            new(WindowId.RESULT_WIN_EFFECT, typeof(ResultWinEffectWindow), typeof(UIResultWinEffectFrame), false),
            new(WindowId.RESULT, typeof(ResultWindow), typeof(UIResultFrame), false),
            new(WindowId.RESULTCHALLENGE, typeof(ResultChallengeWindow), typeof(UIResultChallengeFrame), false),
            new(WindowId.RESULT_NEXT_SECTION_SKILL, typeof(ResultPassiveSkillWindow), typeof(UIResultPassiveSkillFrame), false),
            new(WindowId.RESULT_PLAYER_UPGRADE, typeof(ResultPlayerUpgradeWindow), typeof(UIResultPlayerUpgradeFrame), false),
            new(WindowId.EXPEDITION_BATTLE_FAIL, typeof(ExpeditionBattleFailWindow), typeof(UIExpeditionBattleFailFrame), false),
        ]),
        new("DiamondToCoin", typeof(DiamondToCoinBinder), DiamondToCoinBinder.BindAll,
        [
            new(WindowId.DIAMOND_TO_COIN, typeof(DiamondToCoinWindow), typeof(UIDiamondToCoinFrame), false),
        ]),
        new("AchievementReward", typeof(AchievementRewardBinder), AchievementRewardBinder.BindAll,
        [
            new(WindowId.ACHIEVEMENT_REWARD, typeof(AchievementRewardWindow), typeof(UIAchievementRewardFrame), false),
        ]),
        new("Evaluate", typeof(EvaluateBinder), EvaluateBinder.BindAll,
        [
            new(WindowId.EVALUATE, typeof(EvaluateWindow), typeof(UIEvaluateFrame), false),
            new(WindowId.CONTACT_US, typeof(ContactUsWindow), typeof(UIContactUsFrame), false),
        ]),
        new("MatchToken", typeof(MatchTokenBinder), MatchTokenBinder.BindAll,
        [
            new(WindowId.MATCH_TOKEN, typeof(MatchTokenWindow), typeof(UIMatchTokenFrame), false),
            new(WindowId.BUY_MATCH_TOKEN, typeof(BuyMatchTokenWindow), typeof(UIBuyMatchTokenFrame), false),
        ]),
        new("DailyGift", typeof(DailyGiftBinder), DailyGiftBinder.BindAll,
        [
            new(WindowId.DAILY_GIFT, typeof(DailyGiftWindow), typeof(UIDailyGiftFrame), false),
        ]),
        new("PurchaseWindow", typeof(PurchaseWindowBinder), PurchaseWindowBinder.BindAll,
        [
            new(WindowId.PURCHASE_WINDOW_GOLD, typeof(PurchaseWindowGoldWindow), typeof(UIPurchaseWindowGoldFrame), false),
            new(WindowId.PURCHASE_WINDOW_EQUIP, typeof(PurchaseWindowEquipWindow), typeof(UIPurchaseWindowEquipFrame), false),
            new(WindowId.PURCHASE_WINDOW_MATERIAL, typeof(PurchaseWindowMaterialWindow), typeof(UIPurchaseWindowMaterialFrame), false),
            new(WindowId.STORE_VAMPIRE_GIFT_PURCHASE, typeof(PurchaseVampireGiftWindow), typeof(UIPurchaseWindowVampireGift), false),
        ]),
        new("Roulette", typeof(RouletteBinder), RouletteBinder.BindAll,
        [
            new(WindowId.SUPER_ROULETTE, typeof(SuperRouletteWindow), typeof(UISuperRouletteFrame), false),
            new(WindowId.SUPER_ROULETTE_SHOW_ITEM, typeof(SuperRouletteShowItemWindow), typeof(UISuperRouletteShowItemFrame), false),
            new(WindowId.SUPER_ROULETTE_CLOSE_CONFIRM, typeof(SuperRouletteConfirmCloseWindow), typeof(UISuperRouletteConfirmCloseFrame), false),
            new(WindowId.SUPER_ROULETTE_ITEM_PACKAGE, typeof(SuperRouletteItemPackageWindow), typeof(UISuperRouletteItemPackageFrame), false),
        ]),
        new("SignIn", typeof(SignInBinder), SignInBinder.BindAll,
        [
            new(WindowId.SIGN_IN, typeof(SignInWindow), typeof(UISignInFrame), false),
        ]),
        new("Bar", typeof(BarBinder), BarBinder.BindAll,
        [
            new(WindowId.BAR_DIALOG_UNIVERSAL, typeof(BarDialogUniversalWindow), typeof(UIBarDialogUniversalFrame), false),
            new(WindowId.BAR_DIALOG_POKER, typeof(BarDialogPokerWindow), typeof(UIBarDialogPokerFrame), false),
            new(WindowId.BAR_DIALOG_ROULETTE, typeof(BarDialogRouletteWindow), typeof(UIBarDialogRouletteFrame), false),
            new(WindowId.BAR_DIALOG_MYSTERY_MAN, typeof(BarDialogMysteryShopWindow), typeof(UIBarDialogMysteryShopFrame), false),
        ]),
        new("TexasHoldemPoker", typeof(TexasHoldemPokerBinder), TexasHoldemPokerBinder.BindAll,
        [
            new(WindowId.TEXAS_HOLDEM_POKER, typeof(TexasHoldemPokerWindow), typeof(UITexasHoldemPokerFrame), false),
            new(WindowId.TEXAS_HOLDEM_POKER_RULES, typeof(TexasHoldemPokerRulesWindow), typeof(UITexasHoldemPokerRulesFrame), false),
        ]),
        new("Expedition", typeof(ExpeditionBinder), ExpeditionBinder.BindAll,
        [
            new(WindowId.EXPEDITION, typeof(ExpeditionWindow), typeof(UIExpeditionFrame), false),
            new(WindowId.EXPEDITION_HERO_SELECT, typeof(ExpeditionHeroSelectWindow), typeof(UIExpeditionHeroSelectFrame), false),
            new(WindowId.EXPEDITION_USE_HORN, typeof(ExpeditionUseHornWindow), typeof(UIExpeditionUseHornFrame), false),
            new(WindowId.EXPEDITION_SKILL, typeof(ExpeditionSkillWindow), typeof(UIExpeditionSkillFrame), false),
            new(WindowId.EXPEDITION_GO_TO_BATTLE, typeof(ExpeditionGoToBattleWindow), typeof(UIExpeditionGoToBattleFrame), false),
            new(WindowId.EXPEDITION_GO_TO_NPC, typeof(ExpeditionGoToNpcWindow), typeof(UIExpeditionGoToNpcFrame), false),
            new(WindowId.EXPEDITION_GO_TO_LIMIT_TIME_SURVIVE, typeof(ExpeditionGoToLimitTimeSurviveWindow), typeof(UIExpeditionGoToLimitTimeSurviveFrame), false),
            new(WindowId.EXPEDITION_GO_TO_SURPRISE_CHEST, typeof(ExpeditionGoToSurpriseChestWindow), typeof(UIExpeditionGoToSurpriseChestFrame), false),
            new(WindowId.EXPEDITION_RESTORE_HP, typeof(ExpeditionRestoreHpWindow), typeof(UIExpeditionRestoreHpFrame), false),
            new(WindowId.EXPEDITION_ANGEL, typeof(ExpeditionAngelWindow), typeof(UIExpeditionAngelFrame), false),
            new(WindowId.EXPEDITION_DEVIL, typeof(ExpeditionDevilWindow), typeof(UIExpeditionDevilFrame), false),
            new(WindowId.EXPEDITION_GO_TO_NEXT_FLOOR, typeof(ExpeditionGoToNextFloorWindow), typeof(UIExpeditionGoToNextFloorFrame), false),
            new(WindowId.EXPEDITION_REVIVE, typeof(ExpeditionReviveWindow), typeof(UIExpeditionReviveFrame), false),
        ]),
    ];
}
