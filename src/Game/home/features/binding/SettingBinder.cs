// Made by tools/gen_home_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.Home;

/// <summary>Makes the toolkit build each bound item of the Setting package as its own class.</summary>
public static class SettingBinder
{
    public static void BindAll()
    {
        UIObjectFactory.SetPackageItemExtension(UISettingFrame.URL, () => new UISettingFrame());
        UIObjectFactory.SetPackageItemExtension(UISettingOnOffBtn.URL, () => new UISettingOnOffBtn());
    }
}
