/*
 * Answers, for the guide steps, whether the game state lets a step be shown now. ChooseCurrGuide
 * passes each result to Open, which adds the check that the step is not done yet. The result is
 * computed before Open runs, so a test is evaluated even for a finished step; with the one-second
 * timer behind it, a test should stay cheap and change nothing. Some tests read models directly,
 * some require earlier steps, and some call links that other features fill in.
 */
namespace Game.Home;

/// <summary>The open test of each guide step.</summary>
public static partial class GuideTool
{
    /// <summary>The store's screens exist: their chest window is what the store's steps lead to.</summary>
    public static bool StoreScreensBuilt() => WindowManager.IsRegistered(WindowId.STORE_EQUIP_CHEST_OPEN_ONE);

    // A step that leads to a store page that cannot open the chest would hold the chain there for good.
    public static bool OpenStoreEquipChestBlueGuideOpen() => StoreScreensBuilt() && StoreModel.inst.isChestBlueFree;

    /// <summary>
    /// True while the first equipped piece is still "1001" and a weapon of quality above 0 lies
    /// unequipped. Once another weapon takes that slot the test fails, even if the step was never
    /// marked done.
    /// </summary>
    public static bool EquipFirstWeaponGuideOpen()
    {
        var model = EquipModel.inst;
        // The list may be empty or hold null for an empty slot; both give null and close the step.
        var weapon = model.lstEquippedEquipInfo.Count > 0 ? model.lstEquippedEquipInfo[0] : null;
        if (weapon == null || weapon.equipId != "1001") return false;
        foreach (var piece in model.lstUnequippedEquipInfo)
        {
            // A piece without equipment data fails this pattern too and is skipped.
            if (model.GetEquipData(piece.equipId) is not { equipPart: EquipPart.WEAPON }) continue;
            if (ItemModel.inst.GetItemData(piece.itemId) is { } item && (int)item.itemQuality > 0) return true;
        }
        return false;
    }

    public static bool PutOnEquipmentToEmptySlotGuideOpen() => EquipTool.CanPutOnEquipmentToEmptySlot();

    public static bool EnterBattleGuideOpen() => Guide.IsGuideComplete(GuideKey.EquipFirstWeapon);

    public static bool TalentUpgradeGuideOpen() => TalentTool.TalentOpen() && TalentTool.GetCanUpgradeTimes(true) > 0;

    public static bool GetMatchTokenRewardGuideOpen() => HasDrawMatchTokenReward();

    public static bool GetAchievementRewardGuideOpen() => HasAchievementReward();

    public static bool EnterBattle3GuideOpen() =>
        Guide.IsGuideComplete(GuideKey.GetMatchTokenReward) && Guide.IsGuideComplete(GuideKey.GetAchievementReward);

    public static bool HeroChangeGuideOpen() => HeroModel.inst.GetHeroUnlockNum() > 1;

    public static bool GoToActivitySectionGuideOpen() => ActivitySectionModel.inst.isActivitySectionOpen;

    public static bool GoToHeroModeSectionGuideOpen() => GameManager.IsHeroModeOpen();

    /// <summary>
    /// Needs section 2, or section 1 with a map passed, and then one equipped piece that CanUpgrade
    /// accepts.
    /// </summary>
    public static bool EquipUpgradeGuideOpen()
    {
        if (!NormalProgressAtLeast(2)) return false;
        foreach (var piece in EquipModel.inst.lstEquippedEquipInfo)
            if (piece != null && EquipTool.CanUpgrade(piece, true)) return true;
        return false;
    }

    /// <summary>
    /// The cheap checks come first, so the equipment is searched only once progress and the
    /// EquipUpgrade step allow it.
    /// </summary>
    public static bool EquipCompoundGuideOpen() =>
        NormalProgressAtLeast(3) && Guide.IsGuideComplete(GuideKey.EquipUpgrade) && EquipModel.inst.HasCanCompoundEquip();

    /// <summary>
    /// Any earlier hero upgrade closes this step for good, whether or not the guide led to it.
    /// </summary>
    public static bool HeroUpgradeGuideOpen() =>
        Guide.IsGuideComplete(GuideKey.HeroChange) && NormalProgressAtLeast(3)
        && !HeroModel.inst.HasHeroUpgradeBefore() && HeroModel.inst.HasAnyHeroCanUpgrade();

    public static bool GoToExpeditionGuideOpen() => IsExpeditionOpened();

    public static bool GoToSuperRouletteGuideOpen() => IsOpenSuperRoulette();

    // At least one map passed in the group's section at position (sectionIndex - 1), or further.
    private static bool NormalProgressAtLeast(int sectionIndex)
    {
        // Without a started game there is no progress to read, so steps that depend on it stay
        // closed.
        if (GameManager.GetInstance() is not { isStarted: true } gm) return false;
        var p = gm.GetSectionPassInfo(SectionGroup.NORMAL_MODE);
        // For sectionIndex 3: index 3 passes with no maps, index 2 passes with one map, index 2
        // with none fails.
        return p.currSectionIndex >= sectionIndex || (p.currSectionIndex == sectionIndex - 1 && p.passMapCount >= 1);
    }
}
