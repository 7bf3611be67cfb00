/*
 * Gives the home screens one place to take their settings-store key names from, such as the
 * idle-reward time that MainInit checks at start. Keys that alias SavedKeys follow its text.
 */
namespace Game.Home;

/// <summary>Stored keys that the home screens read or write.</summary>
public static class HomeKeys
{
    public const string BATTLE_PROGRESS_INFO = SavedKeys.BattleProgressInfo;
    public const string LAST_AUTO_OPEN_TIME_REWARD_TIME = SavedKeys.LastAutoOpenTimeRewardTime;
    public const string VAMPIRE_GIFT_LAST_OPEN_TIME = SavedKeys.VampireGiftWindowLastOpenTime;
    public const string VAMPIRE_GIFT_AUTO_POPUP = SavedKeys.VampireGiftAutoPopupWindow;
    public const string CLICK_VAMPIRE_GIFT = SavedKeys.ClickVampireGiftWindow;
    public const string FIRST_CHANGE_HERO_MODE_GROUP = SavedKeys.FirstChangeHeroModeSectionGroup;
    public const string FIRST_CLICK_STORE_PAGE = SavedKeys.FirstClickStorePage;
    public const string FIRST_CLICK_EQUIP_PAGE = SavedKeys.FirstClickEquipPage;
    /// <summary>
    /// Spelled out here, not taken from SavedKeys; with different text, a value stored under the
    /// old name would no longer be found.
    /// </summary>
    public const string FINISH_SECTION2_CLICK_EQUIP_PAGE = "FinishSection2ClickEquipPage";
    public const string FIRST_CLICK_TALENT_PAGE = "FirstClickTalentPage";
    public const string FIRST_CLICK_ACTIVITY_PAGE = SavedKeys.FirstClickActivityPage;
    public const string GUIDE_INFO = SavedKeys.GuideInfo;
}
