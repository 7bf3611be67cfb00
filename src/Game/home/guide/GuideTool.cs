/*
 * Chooses one guide step from a fixed chain and publishes it through GuideModel. Callers either
 * mark a step done with SetGuideComplete or ask for a fresh choice with CheckCurrGuide; both end
 * in ChooseCurrGuide, which returns the first open key or null. The static link properties let
 * features report their state without the guide knowing them. They are shared by the whole process
 * and go back to Never when the registered reset runs.
 */
namespace Game.Home;

/// <summary>
/// Picks the current guide step: the first step of the chain that is not done and whose test holds. The
/// features the chain asks about fill in their links; until a feature exists its steps stay closed.
/// </summary>
public static partial class GuideTool
{
    static GuideTool() => Singletons.Register(ResetLinks);

    /// <summary>
    /// Must stay above the properties below: static initializers run in textual order, so placed
    /// after them it would leave the links null and calling one would throw.
    /// </summary>
    public static readonly Func<bool> Never = () => false;

    public static Func<bool> HasDrawMatchTokenReward { get; set; } = Never;
    public static Func<bool> HasAchievementReward { get; set; } = Never;
    public static Func<bool> IsBarOpen { get; set; } = Never;
    public static Func<bool> IsExpeditionOpened { get; set; } = Never;
    public static Func<bool> IsOpenSuperRoulette { get; set; } = Never;

    /// <summary>
    /// Drops delegates that could point into features of a finished session; a feature has to fill
    /// its link again afterwards.
    /// </summary>
    private static void ResetLinks()
    {
        HasDrawMatchTokenReward = HasAchievementReward = Never;
        IsBarOpen = IsExpeditionOpened = IsOpenSuperRoulette = Never;
    }

    /// <summary>
    /// Looked up on each use, so a model replaced after a singleton reset is picked up.
    /// </summary>
    private static GuideModel Guide => GuideModel.inst;

    /// <summary>Marks a step done and chooses the current step again at once.</summary>
    public static void SetGuideComplete(string guideKey)
    {
        // Stored first, because choosing before that could return the same step again.
        Guide.SetGuideComplete(guideKey);
        CheckCurrGuide();
    }

    /// <summary>
    /// Can run as often as wanted: the setter ignores an unchanged key, so listeners hear only real
    /// changes.
    /// </summary>
    public static void CheckCurrGuide() => Guide.currGuideKey = ChooseCurrGuide();

    private static bool Open(string key, bool test) => test && !Guide.IsGuideComplete(key);

    /// <summary>
    /// The order of these lines is the priority. If both the free blue chest and a talent upgrade
    /// are open, the chest wins; when it is done or closed, the next check falls through to the
    /// later lines.
    /// </summary>
    public static string? ChooseCurrGuide()
    {
        if (Open(GuideKey.OpenStoreEquipChestBlue, OpenStoreEquipChestBlueGuideOpen())) return GuideKey.OpenStoreEquipChestBlue;
        if (Open(GuideKey.EquipFirstWeapon, EquipFirstWeaponGuideOpen())) return GuideKey.EquipFirstWeapon;
        if (Open(GuideKey.PutOnEquipmentToEmptySlot1, PutOnEquipmentToEmptySlotGuideOpen())) return GuideKey.PutOnEquipmentToEmptySlot1;
        if (Open(GuideKey.EnterBattle, EnterBattleGuideOpen())) return GuideKey.EnterBattle;
        if (Open(GuideKey.TalentUpgrade, TalentUpgradeGuideOpen())) return GuideKey.TalentUpgrade;
        // Nothing beyond the second start step until it is done.
        if (!Guide.IsGuideComplete(GuideKey.EnterBattle2)) return GuideKey.EnterBattle2;
        // From here on EnterBattle2 is known to be done.
        if (Open(GuideKey.GetMatchTokenReward, GetMatchTokenRewardGuideOpen())) return GuideKey.GetMatchTokenReward;
        if (Open(GuideKey.GetAchievementReward, GetAchievementRewardGuideOpen())) return GuideKey.GetAchievementReward;
        if (Open(GuideKey.EnterBattle3, EnterBattle3GuideOpen())) return GuideKey.EnterBattle3;
        if (Open(GuideKey.HeroChange, HeroChangeGuideOpen())) return GuideKey.HeroChange;
        if (Open(GuideKey.GoToActivitySection, GoToActivitySectionGuideOpen())) return GuideKey.GoToActivitySection;
        // Shares its test with PutOnEquipmentToEmptySlot1. While that one is not done it returns
        // first, so this step can show only after it.
        if (Open(GuideKey.PutOnEquipmentToEmptySlot2, PutOnEquipmentToEmptySlotGuideOpen())) return GuideKey.PutOnEquipmentToEmptySlot2;
        if (Open(GuideKey.GoToHeroModeSection, GoToHeroModeSectionGuideOpen())) return GuideKey.GoToHeroModeSection;
        if (Open(GuideKey.EquipUpgrade, EquipUpgradeGuideOpen())) return GuideKey.EquipUpgrade;
        if (Open(GuideKey.EquipCompound, EquipCompoundGuideOpen())) return GuideKey.EquipCompound;
        if (Open(GuideKey.HeroUpgrade, HeroUpgradeGuideOpen())) return GuideKey.HeroUpgrade;
        if (Open(GuideKey.GoToBar, IsBarOpen())) return GuideKey.GoToBar;
        if (Open(GuideKey.GoToExpedition, GoToExpeditionGuideOpen())) return GuideKey.GoToExpedition;
        // Nothing is open, so there is no current step.
        return null;
    }
}
