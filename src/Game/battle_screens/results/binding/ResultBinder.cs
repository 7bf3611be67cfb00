// Made by tools/gen_result_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

/// <summary>Makes the toolkit build each bound item of the Result package as its own class.</summary>
public static class ResultBinder
{
    public static void BindAll()
    {
        UIObjectFactory.SetPackageItemExtension(UIResultFrame.URL, () => new UIResultFrame());
        UIObjectFactory.SetPackageItemExtension(UIResultInfoFrame.URL, () => new UIResultInfoFrame());
        UIObjectFactory.SetPackageItemExtension(UIResultChallengeFrame.URL, () => new UIResultChallengeFrame());
        UIObjectFactory.SetPackageItemExtension(UIResultChallengeInfoFrame.URL, () => new UIResultChallengeInfoFrame());
        UIObjectFactory.SetPackageItemExtension(UIResultRewardList.URL, () => new UIResultRewardList());
        UIObjectFactory.SetPackageItemExtension(UIResultWinEffectFrame.URL, () => new UIResultWinEffectFrame());
        UIObjectFactory.SetPackageItemExtension(UIResultPlayerUpgradeFrame.URL, () => new UIResultPlayerUpgradeFrame());
        UIObjectFactory.SetPackageItemExtension(UIResultPassiveSkillFrame.URL, () => new UIResultPassiveSkillFrame());
        UIObjectFactory.SetPackageItemExtension(UIResultSkillGrid.URL, () => new UIResultSkillGrid());
    }
}
