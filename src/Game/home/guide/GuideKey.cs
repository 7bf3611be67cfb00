/*
 * Names the guide steps and the event raised when the current step changes; GuideTool walks the
 * keys, and GuideModel stores finished ones as JSON property names, so changing a string makes a
 * step already done read as not done.
 */
namespace Game.Home;

/// <summary>The steps of the guide outside battle, in chain order, as they are stored.</summary>
public static class GuideKey
{
    public const string OpenStoreEquipChestBlue = "OpenStoreEquipChestBlue";
    public const string EquipFirstWeapon = "EquipFirstWeapon";
    public const string PutOnEquipmentToEmptySlot1 = "PutOnEquipmentToEmptySlot1";
    public const string EnterBattle = "EnterBattle";
    public const string TalentUpgrade = "TalentUpgrade";
    /// <summary>
    /// Has no open test: while it is not done, ChooseCurrGuide returns it and looks at nothing
    /// later.
    /// </summary>
    public const string EnterBattle2 = "EnterBattle2";
    public const string GetMatchTokenReward = "GetMatchTokenReward";
    public const string GetAchievementReward = "GetAchievementReward";
    public const string EnterBattle3 = "EnterBattle3";
    public const string HeroChange = "HeroChange";
    public const string GoToActivitySection = "GoToActivitySection";
    public const string PutOnEquipmentToEmptySlot2 = "PutOnEquipmentToEmptySlot2";
    public const string GoToHeroModeSection = "GoToHeroModeSection";
    public const string EquipUpgrade = "EquipUpgrade";
    public const string EquipCompound = "EquipCompound";
    public const string HeroUpgrade = "HeroUpgrade";
    public const string GoToBar = "GoToBar";
    public const string GoToExpedition = "GoToExpedition";
    public const string GoToSuperRoulette = "GoToSuperRoulette";
}

/// <summary>
/// Sent by GuideModel's currGuideKey setter, after the new value is in place.
/// </summary>
public enum GuideEvent
{
    CURR_GUIDE_CHANGE = 0,
}
