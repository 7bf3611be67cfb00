// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

/// <summary>Makes the toolkit build each bound item of the Battle package as its own class.</summary>
public static class BattleBinder
{
    /// <summary>
    /// Each line ties a package item's URL to a factory for its class. Nothing is built here: the
    /// lambda runs when the toolkit creates such an item, giving a new object each time. Call this
    /// before any Battle item is created, since items made earlier do not get these classes. The
    /// URL and the constructor in a line must name the same class, or the item is built as the
    /// wrong type.
    /// </summary>
    public static void BindAll()
    {
        UIObjectFactory.SetPackageItemExtension(UIAwardGrid.URL, () => new UIAwardGrid());
        // Without this entry the battle screen would be built as a plain component, and
        // UIBattleFrame's ConstructFromResource would not run.
        UIObjectFactory.SetPackageItemExtension(UIBattleFrame.URL, () => new UIBattleFrame());
        UIObjectFactory.SetPackageItemExtension(UIBattleKillText.URL, () => new UIBattleKillText());
        UIObjectFactory.SetPackageItemExtension(UIBattleLevelFrame.URL, () => new UIBattleLevelFrame());
        UIObjectFactory.SetPackageItemExtension(UIBattleProgressGrid.URL, () => new UIBattleProgressGrid());
        // The boss bars need their own class because SetBarColour reaches their colour controller
        // through it.
        UIObjectFactory.SetPackageItemExtension(UIBossHpBar.URL, () => new UIBossHpBar());
        UIObjectFactory.SetPackageItemExtension(UIBossHpFrame.URL, () => new UIBossHpFrame());
        UIObjectFactory.SetPackageItemExtension(UIDamageTextFrame.URL, () => new UIDamageTextFrame());
        UIObjectFactory.SetPackageItemExtension(UIEnemyShowAlarmFrame.URL, () => new UIEnemyShowAlarmFrame());
        UIObjectFactory.SetPackageItemExtension(UIEnemyWaveFrame.URL, () => new UIEnemyWaveFrame());
        UIObjectFactory.SetPackageItemExtension(UIGetNewSkillFrame.URL, () => new UIGetNewSkillFrame());
        UIObjectFactory.SetPackageItemExtension(UIHeroSuperSkillTachieFrame.URL, () => new UIHeroSuperSkillTachieFrame());
        // The battle screen drives this button's energy image, skill pages and full-charge
        // animation through members of the bound class.
        UIObjectFactory.SetPackageItemExtension(UISuperSkillBtn.URL, () => new UISuperSkillBtn());
        UIObjectFactory.SetPackageItemExtension(UITimeLimitFrame.URL, () => new UITimeLimitFrame());
        UIObjectFactory.SetPackageItemExtension(UITimeLimitFrame2.URL, () => new UITimeLimitFrame2());
        UIObjectFactory.SetPackageItemExtension(UITimeLimitSurvivePassMapEffectFrame.URL, () => new UITimeLimitSurvivePassMapEffectFrame());
        UIObjectFactory.SetPackageItemExtension(UIAdReliveBtn.URL, () => new UIAdReliveBtn());
        UIObjectFactory.SetPackageItemExtension(UIBattlePauseFrame.URL, () => new UIBattlePauseFrame());
        UIObjectFactory.SetPackageItemExtension(UIBattleReliveFrame.URL, () => new UIBattleReliveFrame());
        UIObjectFactory.SetPackageItemExtension(UIGoHomeFrame.URL, () => new UIGoHomeFrame());
        UIObjectFactory.SetPackageItemExtension(UIPauseButton1.URL, () => new UIPauseButton1());
        UIObjectFactory.SetPackageItemExtension(UIPauseButton2.URL, () => new UIPauseButton2());
        UIObjectFactory.SetPackageItemExtension(UIPauseCoinShowRatioBtn.URL, () => new UIPauseCoinShowRatioBtn());
        UIObjectFactory.SetPackageItemExtension(UIPauseRollSensitivityFrame.URL, () => new UIPauseRollSensitivityFrame());
    }
}
