// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

/// <summary>Makes the toolkit build each bound item of the Battle package as its own class.</summary>
public static class BattleBinder
{
    public static void BindAll()
    {
        UIObjectFactory.SetPackageItemExtension(UIAdTrippleBtn.URL, () => new UIAdTrippleBtn());
        UIObjectFactory.SetPackageItemExtension(UIAngelHeroHpBar.URL, () => new UIAngelHeroHpBar());
        UIObjectFactory.SetPackageItemExtension(UIAwardGrid.URL, () => new UIAwardGrid());
        UIObjectFactory.SetPackageItemExtension(UIBattleAngelFrame.URL, () => new UIBattleAngelFrame());
        UIObjectFactory.SetPackageItemExtension(UIBattleDevilFrame.URL, () => new UIBattleDevilFrame());
        UIObjectFactory.SetPackageItemExtension(UIBattleFrame.URL, () => new UIBattleFrame());
        UIObjectFactory.SetPackageItemExtension(UIBattleGuideArrow.URL, () => new UIBattleGuideArrow());
        UIObjectFactory.SetPackageItemExtension(UIBattleGuideFrame.URL, () => new UIBattleGuideFrame());
        UIObjectFactory.SetPackageItemExtension(UIBattleGuideMask.URL, () => new UIBattleGuideMask());
        UIObjectFactory.SetPackageItemExtension(UIBattleKillText.URL, () => new UIBattleKillText());
        UIObjectFactory.SetPackageItemExtension(UIBattleLevelFrame.URL, () => new UIBattleLevelFrame());
        UIObjectFactory.SetPackageItemExtension(UIBattleLuckyStarFrame.URL, () => new UIBattleLuckyStarFrame());
        UIObjectFactory.SetPackageItemExtension(UIBattleLuckyWheel1Frame.URL, () => new UIBattleLuckyWheel1Frame());
        UIObjectFactory.SetPackageItemExtension(UIBattleLuckyWheel2Frame.URL, () => new UIBattleLuckyWheel2Frame());
        UIObjectFactory.SetPackageItemExtension(UIBattleMysteryManFrame.URL, () => new UIBattleMysteryManFrame());
        UIObjectFactory.SetPackageItemExtension(UIBattleProgressGrid.URL, () => new UIBattleProgressGrid());
        UIObjectFactory.SetPackageItemExtension(UIBattleSelect5SkillFrame.URL, () => new UIBattleSelect5SkillFrame());
        UIObjectFactory.SetPackageItemExtension(UIBattleSelectSkillFrame.URL, () => new UIBattleSelectSkillFrame());
        UIObjectFactory.SetPackageItemExtension(UIBossHpBar.URL, () => new UIBossHpBar());
        UIObjectFactory.SetPackageItemExtension(UIBossHpFrame.URL, () => new UIBossHpFrame());
        UIObjectFactory.SetPackageItemExtension(UIChallengeModeGuideArrow.URL, () => new UIChallengeModeGuideArrow());
        UIObjectFactory.SetPackageItemExtension(UIDamageTextFrame.URL, () => new UIDamageTextFrame());
        UIObjectFactory.SetPackageItemExtension(UIDropItem.URL, () => new UIDropItem());
        UIObjectFactory.SetPackageItemExtension(UIEnemyHeadBar.URL, () => new UIEnemyHeadBar());
        UIObjectFactory.SetPackageItemExtension(UIEnemyShowAlarmFrame.URL, () => new UIEnemyShowAlarmFrame());
        UIObjectFactory.SetPackageItemExtension(UIEnemyWaveFrame.URL, () => new UIEnemyWaveFrame());
        UIObjectFactory.SetPackageItemExtension(UIFloorBattleGuideText.URL, () => new UIFloorBattleGuideText());
        UIObjectFactory.SetPackageItemExtension(UIGetNewSkillFrame.URL, () => new UIGetNewSkillFrame());
        UIObjectFactory.SetPackageItemExtension(UIHeroHeadBar.URL, () => new UIHeroHeadBar());
        UIObjectFactory.SetPackageItemExtension(UIHeroSuperSkillTachieFrame.URL, () => new UIHeroSuperSkillTachieFrame());
        UIObjectFactory.SetPackageItemExtension(UIHpBar.URL, () => new UIHpBar());
        UIObjectFactory.SetPackageItemExtension(UILandmarkFrame.URL, () => new UILandmarkFrame());
        UIObjectFactory.SetPackageItemExtension(UILuckyWheel1AwardGrid.URL, () => new UILuckyWheel1AwardGrid());
        UIObjectFactory.SetPackageItemExtension(UILuckyWheel2.URL, () => new UILuckyWheel2());
        UIObjectFactory.SetPackageItemExtension(UILuckyWheel2AwardGrid.URL, () => new UILuckyWheel2AwardGrid());
        UIObjectFactory.SetPackageItemExtension(UIPassiveSkillDescFrame.URL, () => new UIPassiveSkillDescFrame());
        UIObjectFactory.SetPackageItemExtension(UIPassiveSkillGrid.URL, () => new UIPassiveSkillGrid());
        UIObjectFactory.SetPackageItemExtension(UISkillTipIconGrid.URL, () => new UISkillTipIconGrid());
        UIObjectFactory.SetPackageItemExtension(UISuperSkillBtn.URL, () => new UISuperSkillBtn());
        UIObjectFactory.SetPackageItemExtension(UISurpriseChestFrame.URL, () => new UISurpriseChestFrame());
        UIObjectFactory.SetPackageItemExtension(UITimeLimitFrame.URL, () => new UITimeLimitFrame());
        UIObjectFactory.SetPackageItemExtension(UITimeLimitFrame2.URL, () => new UITimeLimitFrame2());
        UIObjectFactory.SetPackageItemExtension(UITimeLimitSurvivePassMapEffectFrame.URL, () => new UITimeLimitSurvivePassMapEffectFrame());
        UIObjectFactory.SetPackageItemExtension(UIWheelButtonStart.URL, () => new UIWheelButtonStart());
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
