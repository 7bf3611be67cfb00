// Made by tools/gen_home_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.Home;

/// <summary>Makes the toolkit build each bound item of the AchievementReward package as its own class.</summary>
public static class AchievementRewardBinder
{
    public static void BindAll()
    {
        UIObjectFactory.SetPackageItemExtension(UIAchievementRewardFrame.URL, () => new UIAchievementRewardFrame());
        UIObjectFactory.SetPackageItemExtension(UIAchievementTargetGrid.URL, () => new UIAchievementTargetGrid());
        UIObjectFactory.SetPackageItemExtension(UIAchievementRewardGrid.URL, () => new UIAchievementRewardGrid());
    }
}
